using Bramblo.Game.Characters;
using Bramblo.Game.Characters.Looks;
using Bramblo.Game.Core.Activities;

namespace Bramblo.Game.Places.Leisure.Spa.Massage;

/// <summary>
/// The spa's face massage: a panel that drops in over the room with its own copy of the figure on the bed, lying face
/// up, and leads the child through ten steps. At the end, or when closed, it rises away and the figure climbs off.
/// </summary>
public sealed partial class MassageController : ActivityPanel
{
    const float DropSeconds = 1, RestHeight = 0.5f, AwayHeight = 15;
    const float EndSeconds = 2, DropCharacterSeconds = 0.5f, HappySeconds = 2.4f;
    const int PanelSize = 2;

    static readonly StageLocal<MassageController?> Current = new(() => null);

    public static MassageController THIS => Present ?? throw new InvalidOperationException("This scene has no massage.");

    public static MassageController? Present => Current.Value.OrNone();

    /// <summary>Where the step marker stands for each step, the first step first.</summary>
    public required Node[] trnSteps;

    public required Node trnCurrentStepShow;
    public required Node objStep1, objStep2, objStep3, objStep4, objStep5, objStep6, objStep7, objStep8, objStep9;

    /// <summary>The foam, the lit face parts, the mask and the final layer.</summary>
    public required Node objCompleteStep2, objCompleteStep4, objCompleteStep6, objCompleteStep9;

    public required Node objCucumber1, objCucumber2;
    public required MassageStep5 massageStep5;
    public required MassageStep7 massageStep7;
    public required Collider polyEye1, polyEye2, polygonStep9;
    public required Particles parComplete;
    public required RigSkinHandle rigSkinCharacter;
    public required Sound audioCucumber, audioComplete, audioAppear;
    public required Sprite[] spriteRenderListPartStep4;
    public required Node onboard;
    public required Rig skeletonAnimBubble, skeletonAnimCharacter;

    /// <summary>The bed whose figure is being massaged; the bed sets it as it opens the panel.</summary>
    public MassageBed? massageBed { get => field.OrNone(); set; }

    public int numberStep5Complete, numberStep7Complete, currentStep;

    /// <summary>Switched off while the card drops in, so that nothing of it is touched before it is there.</summary>
    List<Collider> arriving = [];

    Sprite sprCompleteStep2 = null!, sprCompleteStep6 = null!, sprCompleteStep9 = null!;
    bool doNothing;
    Routine? waitAnim;

    Node[] Steps => [objStep1, objStep2, objStep3, objStep4, objStep5, objStep6, objStep7, objStep8, objStep9];

    CharacterObject? Figure => massageBed?.characterObject;

    public override void Check(Inspection inspection)
    {
        inspection.Require(trnSteps.Length >= 9, $"the step bar has {trnSteps.Length} marks of the 9 it needs");
        inspection.Require(spriteRenderListPartStep4.Length >= 9, $"the face has {spriteRenderListPartStep4.Length} parts of the 9 to light");
        inspection.NeedsAnimations(skeletonAnimCharacter, "massage_face1", "massage_face2", "massage_face3", "massage_face4", "massage_idle",
            "massage_happy", "idle");
        inspection.NeedsAnimations(skeletonAnimBubble, "appear", "idle", "disappear");
    }

    protected override void Created()
    {
        Current.Value = this;
        Log.Info("Here");
    }

    protected override void Opened()
    {
        doNothing = true;
        SetSkinCharacter();
        DisableStep();
        onboard.Hide();
        Stage.Save.Plain.Set("Onboard_Massage", 1);

        Node.MoveLocallyTo(Node.LocalPosition with { Y = RestHeight }, DropSeconds).Then(() =>
        {
            Arrived();
            objStep1.Show();
            PlaySound(audioAppear);
            skeletonAnimCharacter.Play("massage_face4", loop: true);
        });
        skeletonAnimBubble.Play("disappear");

        foreach (var layer in (Node[])[objCompleteStep2, objCompleteStep4, objCompleteStep6, objCompleteStep9, objCucumber1, objCucumber2])
            layer.Hide();
        sprCompleteStep2 = objCompleteStep2.Get<Sprite>()!;
        sprCompleteStep6 = objCompleteStep6.Get<Sprite>()!;
        sprCompleteStep9 = objCompleteStep9.Get<Sprite>()!;
        sprCompleteStep2.Color = Color.White;
        sprCompleteStep6.Color = Faded(0);
        sprCompleteStep9.Color = Faded(0);
        foreach (var part in spriteRenderListPartStep4) part.Color = Color.White;

        numberStep5Complete = numberStep7Complete = 0;
        (polyEye1.Enabled, polyEye2.Enabled, polygonStep9.Enabled) = (false, false, false);
        objStep9.Scale = Vector2.One;
        objCompleteStep9.Scale = Vector2.One;
        SetPosStep(1);

        arriving = [.. Node.Below<Collider>().Where(collider => collider.Enabled)];
        foreach (var collider in arriving) collider.Enabled = false;
    }

    protected override void Closed() => Arrived();

    void Arrived()
    {
        foreach (var collider in arriving) collider.Enabled = true;
        arriving = [];
    }

    /// <summary>The panel's figure wears the look of the one on the bed, without glasses or hat, at the biggest size.</summary>
    public void SetSkinCharacter()
    {
        if (Figure?.characterBase.skinHandle is { } real)
        {
            real.skinSlots.CopyTo(rigSkinCharacter.skinSlots, 0);
            real.skinColor.CopyTo(rigSkinCharacter.skinColor, 0);
        }
        rigSkinCharacter.skinSlots[(int)SkinList.SkinType.Glasses] = "";
        rigSkinCharacter.skinSlots[(int)SkinList.SkinType.Hat] = "";
        rigSkinCharacter.currentSize = PanelSize;
        rigSkinCharacter.UpdateCharacterSkin(null);
    }

    public void DisableStep()
    {
        foreach (var step in Steps) step.Hide();
    }

    public void SetPosStep(int step)
    {
        currentStep = step;
        trnCurrentStepShow.LocalPosition = trnSteps[Math.Clamp(step - 1, 0, trnSteps.Length - 1)].LocalPosition;
    }

    /// <summary>After a while with no rubbing, the face goes back to resting, and drops the face the rubbing showed.</summary>
    public IEnumerable<Wait> WaitAnimation(string animName, float timeTrans, bool isResetFace)
    {
        yield return Wait.Seconds(timeTrans);
        skeletonAnimCharacter.Play(animName, loop: true);
        if (isResetFace) rigSkinCharacter.UpdateCharacterSkin(null);
    }

    void FaceRoutine(float seconds)
    {
        waitAnim?.Stop();
        waitAnim = Run(WaitAnimation("massage_face4", seconds, isResetFace: true));
    }

    public void ClosePopup()
    {
        Leave();
        After(DropCharacterSeconds, DropCharacter);
        Node.MoveLocallyTo(Node.LocalPosition with { Y = AwayHeight }, DropSeconds).Then(() =>
        {
            if (doNothing) Figure?.animationControl.CallAnimWithTransaction("idle", "idle", 0, isResetFace: true, isLoop: true);
            else Cheer();
            Node.Hide();
        });
    }

    public void ShowCompleteMassage()
    {
        if (!IsOpen) return;
        Leave();
        parComplete.Play();
        PlaySound(audioComplete);
        After(EndSeconds, ShowCompleteMassageDelay);
    }

    public void ShowCompleteMassageDelay()
    {
        parComplete.Stop();
        After(DropCharacterSeconds, DropCharacter);
        Node.MoveTo(Node.Position with { Y = AwayHeight }, DropSeconds).Then(() =>
        {
            Cheer();
            Node.Hide();
        });
    }

    /// <summary>Nothing a step had pending may run on while the panel rises away, nor may a held tool go on working.</summary>
    void Leave()
    {
        BeginLeaving();
        CancelPending();
        foreach (var tool in Node.Below<TargetMoveMassage>()) tool.dragging = false;
    }

    /// <summary>The figure climbs off the bed and lands in front of it like anything let go.</summary>
    public void DropCharacter()
    {
        if (Figure is not { } figure) return;
        figure.dragAndDrop?.FreeDrop(new Vector2(0, -1));
        figure.Node.Position -= new Vector2(0, 1.5f);
    }

    void Cheer() => Figure?.animationControl.CallAnimWithTransaction("massage_happy", "idle", HappySeconds, isResetFace: true, isLoop: true);

    void PlaySound(Sound sound) => InstanceBgm.instance.PlaySoundFX(sound, loop: false);

    static Color Faded(float alpha) => Color.White with { A = Math.Clamp(alpha, 0, 1) };
}
