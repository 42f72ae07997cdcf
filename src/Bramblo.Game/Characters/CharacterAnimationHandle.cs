using Bramblo.Game.Characters.Emotes;
using Bramblo.Game.Core.Objects.Water;

namespace Bramblo.Game.Characters;

/// <summary>
/// Chooses a figure's idle pose from where it is and what it holds, and plays poses, transitions and emotes on the
/// rig's first track. The animation last started is kept in the figure's record, so that a restore resumes it.
/// </summary>
public partial class CharacterAnimationHandle : Component
{
    const float FallStartSeconds = 0.2f;
    const float LandingSeconds = 1.7f;
    const float EmoSecondsPerTimer = 3;

    /// <summary>The figure whose rig this plays. A pet's controller has a pet of its own instead.</summary>
    public CharacterObject characterObject = null!;
    public WaterHangPos? waterHang;
    public bool isPet;

    public Idle_Type current_Idle_Type, last_Idle_Type;
    public string idleAnim = "", idleTransAnim = "";
    public float transTime;
    public bool isPutDownStand, isEating, isFallLanding;
    public InteractiveSurfaceParameter? currentSurface;
    public ObjectBase? currentItem;

    protected virtual Rig Rig => characterObject.rig;

    /// <summary>The animation kept in the figure's record: what it plays, or the pose it is on its way to.</summary>
    public virtual string SavedAnim => characterObject.currentAnim;

    public override void Check(Inspection inspection)
    {
        // Not required of every controller, since a pet's has none.
        if (characterObject is null) inspection.Require(false, "a character's controller needs its characterObject");
        else inspection.NeedsAnimations(Rig, Played);
    }

    public virtual void CallIdle()
    {
        last_Idle_Type = current_Idle_Type;
        CheckCurrentPlace();
        CallIdle(current_Idle_Type);
    }

    public virtual void CallIdle(Idle_Type idle_Type)
    {
        current_Idle_Type = idle_Type;
        characterObject.eventHandle?.SetOfAllPartObject();
        var resetsFace = ChooseIdle(idle_Type);
        isPutDownStand = isEating = false;
        characterObject.ChangeColliderMode(idle_Type);
        waterHang?.IsInBobbingPose = idle_Type is Idle_Type.Stand or Idle_Type.Hang or Idle_Type.Idle_Water;
        CallAnimWithTransaction(idleTransAnim, idleAnim, transTime, resetsFace, isLoop: true);
        isFallLanding = false;
        TellEmoPanelOfRest();
        if (KeepsHands()) return;
        characterObject.eventHandle?.SetHandDefault();
        StopItemAnim();
        foreach (var hand in characterObject.hand) hand.ResetItemInside();
    }

    public virtual void CheckCurrentPlace()
    {
        current_Idle_Type = PlaceOf(characterObject, waterHang);
        TellEmoPanelOfPlace();
    }

    public virtual void CallEmo(Emo emo, ObjectBase? item)
    {
        StopItemAnim();
        StopRoutines();
        Run(AnimationHandleTask(emo));
        if (item is not null) currentItem = item;
        if (characterObject.eventHandle is { } events)
        {
            if (emo.eventName != "") events.RunEvent(emo.eventName);
            else
            {
                events.SetHandDefault();
                events.ResetObjectOnHand();
            }
        }
        characterObject.ResetFace();
    }

    public virtual IEnumerable<Wait> AnimationHandleTask(Emo emo)
    {
        Play(emo.animationName, isLoop: true);
        if (emo.timer <= 0) yield break;
        yield return Wait.Seconds(emo.timer * EmoSecondsPerTimer);
        CallIdle();
    }

    public virtual void CallAnimWithTransaction(string animTransName, string animName, float timeTrans, bool isResetFace, bool isLoop)
    {
        var target = PoseOf(animName);
        StopRoutines();
        if (timeTrans > 0)
        {
            Play(animTransName, isLoop: false);
            Run(WaitAnimation(target, timeTrans, isResetFace, isLoop));
        }
        else Play(target, isLoop);
    }

    public virtual IEnumerable<Wait> WaitAnimation(string animName, float timeTrans, bool isResetFace, bool isLoop)
    {
        yield return Wait.Seconds(timeTrans);
        Play(animName, isLoop);
        if (isResetFace) characterObject.ResetFace();
    }

    /// <summary>Let go in the air: it kicks, then falls, and the next idle call plays the landing.</summary>
    public void CallAnimationFalling()
    {
        isFallLanding = true;
        CallAnimWithTransaction("hold", "landing_start", FallStartSeconds, isResetFace: true, isLoop: true);
    }

    public void PlayItemAnim(bool isLoop) => currentItem?.PlayAnimObject(isLoop);

    public void StopItemAnim() => currentItem?.StopAnimObject();

    // A transition's name stands for the pose it leads to; the cheer after a manicure ends in the nail chair's pose.
    static string PoseOf(string name) => name switch
    {
        "idle_to_sit" => "sit1",
        "idle_to_lie1" => "lie1",
        "nail_happy" => "sit_spa",
        _ => name,
    };

    /// <summary>
    /// Saved first, so that a restore in the middle of a transition still knows what was playing; a way into a pose
    /// is saved as the pose, which is what a restore shows, so a room left mid-way reads back as it writes.
    /// </summary>
    void Play(string name, bool isLoop)
    {
        characterObject.CurrentAnim = PoseOf(name);
        if (Rig.Data.Animations.ContainsKey(name)) Rig.Play(name, isLoop);
    }

    bool KeepsHands()
    {
        var (left, right) = (HeldIn(0), HeldIn(1));
        return left is ID.Pet_Obj or ID.StadiumSoccerBall || right is ID.Tray1 or ID.Tray2;
    }

    ID? HeldIn(int index) => characterObject.HeldIn(index)?.objectID;
}
