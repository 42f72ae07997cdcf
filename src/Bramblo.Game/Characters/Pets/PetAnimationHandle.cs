using Bramblo.Game.Characters.Emotes;
using Bramblo.Game.Characters.Events;

namespace Bramblo.Game.Characters.Pets;

/// <summary>
/// A pet's poses: the idle of its place, a random idle now and then while it stands about, and emotes. The animation
/// last started is kept in the pet's record, so that a restore resumes it.
/// </summary>
public sealed partial class PetAnimationHandle : CharacterAnimationHandle, IPlaysAlong
{
    const string Idle = "idle1";
    const string Landing = "landing";
    const float LandingSeconds = 0.533f;
    const float EmoSecondsPerTimer = 3;
    const float EatSeconds = 3.2f;
    const float WaitLeast = 3, WaitMost = 5;

    /// <summary>The animation a character and a pet play together; the character's name for it begins so.</summary>
    public const string JointAnimation = "pet_uxo";

    public required PetObject petObject;
    public required PetEventHandle petEvent;

    /// <summary>What the pet plays now and then while it stands about, and for how long each.</summary>
    public string[] randomAnimList = [];

    public float[] timeRandomAnimList = [];

    Routine? randomAnim, waiting;

    /// <summary>The character playing an animation together with this pet. Set by that character.</summary>
    public CharacterAnimationHandle? interactingCharacter { get => field.OrNone(); set; }

    protected override Rig Rig => petObject.rig;

    public override string SavedAnim => petObject.currentAnim;

    public override void Check(Inspection inspection)
    {
        inspection.Require(randomAnimList.Length > 0 && randomAnimList.Length == timeRandomAnimList.Length,
            "a pet needs at least one random idle, and a length for each");
        inspection.NeedsAnimations(Rig, [Idle, Landing, "lie", "hold", "cham_hold", "jump1", "climb", "pet_ong_idle", "pet_ong_4_up_idle", "eat", .. randomAnimList]);
    }

    public override void CallIdle()
    {
        CheckCurrentPlace();
        CallIdle(current_Idle_Type);
    }

    public override void CallIdle(Idle_Type idle_Type)
    {
        current_Idle_Type = idle_Type;
        if (interactingCharacter is { } partner)
        {
            interactingCharacter = null;
            partner.CallIdle();
        }
        StopRandomAnim();
        ChooseIdle(idle_Type);
        Log.Info($"isPutDownStand {isPutDownStand}");
        (idleTransAnim, transTime) = isPutDownStand ? (Landing, LandingSeconds) : (idleAnim, 0);
        CallAnimWithTransaction(idleTransAnim, idleAnim, transTime, isResetFace: false, isLoop: true);
        last_Idle_Type = idle_Type;
        if (idle_Type == Idle_Type.Stand) randomAnim = Run(RandomAnim());
        if (SceneSocialControl.Present?.emoControlView is { } panel && panel.currentSelectedCharacter == this) panel.ResetAll_EmoButton_Highlight();
    }

    public override void CheckCurrentPlace()
    {
        if (petObject.parentCache is null) Log.Info("NullParent");
        current_Idle_Type = PlaceOf(petObject.parentCache);
    }

    public override void CallEmo(Emo emo, ObjectBase? item)
    {
        StopRoutines();
        Run(AnimationHandleTask(emo));
        if (item is not null) currentItem = item;
        if (emo.eventName != "") petEvent.RunEvent(emo.eventName);
    }

    public override IEnumerable<Wait> AnimationHandleTask(Emo emo)
    {
        Log.Info($"Call Emo:{emo.animationName}");
        Play(emo.animationName, isLoop: true);
        if (emo.timer <= 0) yield break;
        yield return Wait.Seconds(emo.timer * EmoSecondsPerTimer);
        CallIdle();
    }

    /// <summary>Unlike a character's, a pet's animations are played by the names they are given.</summary>
    public override void CallAnimWithTransaction(string animTransName, string animName, float timeTrans, bool isResetFace, bool isLoop)
    {
        Log.Info($"Call Anim:{animTransName} {animName}");
        if (timeTrans <= 0)
        {
            StopRandomAnim();
            Play(animName, isLoop);
            return;
        }
        Play(animTransName, isLoop: false);
        waiting?.Stop();
        waiting = Run(WaitAnimation(animName, timeTrans, isResetFace, isLoop));
    }

    public override IEnumerable<Wait> WaitAnimation(string animName, float timeTrans, bool isResetFace, bool isLoop)
    {
        yield return Wait.Seconds(timeTrans);
        Play(animName, isLoop);
    }

    /// <summary>Eats from its bowl, and the food is gone at once. It fidgets again once it has eaten.</summary>
    public void Eat(ObjectBase food)
    {
        isEating = true;
        StopRandomAnim();
        CallAnimWithTransaction("eat", Idle, EatSeconds, isResetFace: false, isLoop: true);
        PetEatTheFood(food);
        randomAnim = After(EatSeconds, () => randomAnim = Run(RandomAnim()));
    }

    public void PetEatTheFood(ObjectBase food)
    {
        petObject.Room.Forget(food.GuidObject);
        isEating = false;
        food.Node.Destroy();
    }

    public void StopRandomAnim() => randomAnim?.Stop();

    // A pet's rig has no meal events: its food is gone as it starts to eat.
    protected override void Created() { }

    /// <summary>A character plays an animation together with the pet, which plays the same one.</summary>
    public void PlayAlong(CharacterObject figure, string animation)
    {
        interactingCharacter = figure.animationControl;
        CallAnimWithTransaction(animation, animation, 0, isResetFace: false, isLoop: true);
    }

    /// <summary>
    /// The character is done. The pet was lifted out of where it was for the animation, with its colliders off: it
    /// comes down where it is, and can be picked up again.
    /// </summary>
    public void LetGo()
    {
        if (interactingCharacter is null) return;
        interactingCharacter = null;
        if (petObject.parentCache is null) petObject.dragAndDrop?.FirstSpawnNewObject(ObjectBase.OrderOnTop);
        else
        {
            petObject.TurnCollider(true);
            CallIdle();
        }
    }

    IEnumerable<Wait> RandomAnim()
    {
        while (randomAnimList.Length > 0)
        {
            Log.Info("CheckRandomAnimator");
            // Nobody sees a pet out of view fidget, and it leaves the dice to what is in view.
            if (!IsInView())
            {
                yield return Wait.Seconds(WaitLeast);
                continue;
            }
            yield return Wait.Seconds(Dice.Between(WaitLeast, WaitMost));
            Log.Info("CheckRandomAnimatorDone");
            var pick = Dice.Whole(0, randomAnimList.Length);
            var seconds = timeRandomAnimList.ElementAtOrDefault(pick);
            // It passes: the pet is saved standing in its idle, which a restore would play again.
            if (Rig.Data.Animations.ContainsKey(randomAnimList[pick])) Rig.Play(randomAnimList[pick]);
            yield return Wait.Seconds(seconds);
            Play(Idle, isLoop: true);
        }
    }

    bool IsInView() => Stage.View.Camera is not { } camera
        || MathF.Abs(petObject.Node.Position.X - camera.Node.Position.X) < camera.HalfWidth + 1;

    /// <summary>Saved first, so that a restore in the middle of a transition still knows what was playing.</summary>
    void Play(string name, bool isLoop)
    {
        if (petObject.currentAnim != name) petObject.CurrentAnim = name;
        if (Rig.Data.Animations.ContainsKey(name)) Rig.Play(name, isLoop);
    }
}
