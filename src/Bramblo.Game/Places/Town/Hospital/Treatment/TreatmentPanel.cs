using Bramblo.Game.Characters;
using Bramblo.Game.Characters.Emotes;

namespace Bramblo.Game.Places.Town.Hospital.Treatment;

/// <summary>
/// A treatment over the operating bed. It slides down into view with its task set afresh, cures the patient it was
/// opened for when the task is done, and slides away. The room keeps its touch meanwhile.
/// </summary>
public abstract class TreatmentPanel : ActivityPanel
{
    const float SlideSeconds = 0.5f;
    const float CuredSeconds = 1;
    const float LowestStart = -5, HighestStart = -2;

    public SurgicalBed? surgicalBed;

    /// <summary>The close button, shown while the panel is in place.</summary>
    public Node? objShowHide;

    public Sound? audioComplete;

    /// <summary>How far above its place the panel comes from, and goes to, fading as it goes.</summary>
    public float hiddenY = 8;

    CharacterObject? patient { get => field.OrNone(); set; }

    /// <summary>On its way in, in place, or on its way out.</summary>
    public bool IsShowing => Node.IsShown;

    /// <summary>Slides in with its task set afresh, for whoever lies on the bed now.</summary>
    public void ShowStartFix()
    {
        // Hidden and shown again, it ends whatever a showing before still had pending.
        Node.Hide();
        Node.Show();
    }

    public void DisableObject()
    {
        if (!Node.IsShown) return;
        BeginLeaving();
        Leaving();
        objShowHide?.Hide();
        Node.KillTweens();
        Node.FadeTo(0, SlideSeconds);
        Node.MoveLocallyTo(Node.LocalPosition with { Y = hiddenY }, SlideSeconds).Then(Node.Hide);
    }

    protected sealed override void Opened()
    {
        patient = surgicalBed?.PatientIn();
        objShowHide?.Hide();
        ResetTask();
        Node.LocalPosition = Node.LocalPosition with { Y = hiddenY };
        Node.Opacity = 0;
        Node.FadeTo(1, SlideSeconds);
        Node.MoveLocallyTo(Node.LocalPosition with { Y = 0 }, SlideSeconds).Then(() => objShowHide?.Show());
    }

    protected override void Closed() => objShowHide?.Hide();

    // The emote circle would open over the treatment, round the figure just laid down or tapped.
    protected override void Tick()
    {
        if (SceneSocialControl.Present?.emoControlView?.currentSelectedCharacter is not null) EmoteSelection.Deselect();
    }

    /// <summary>The task as it is at the start, with its tool somewhere low on the left.</summary>
    protected abstract void ResetTask();

    /// <summary>The panel begins to leave.</summary>
    protected virtual void Leaving() { }

    protected Vector2 RandomStart(float left, float right) => new(Dice.Between(left, right), Dice.Between(LowestStart, HighestStart));

    protected void PlayComplete()
    {
        if (audioComplete is { } done) InstanceBgm.instance.PlaySoundFX(done, loop: false);
    }

    /// <summary>The curtain opens, the patient it was opened for is well again, and a moment later the panel goes.</summary>
    protected void Cure(bool isCurtainOpen = false)
    {
        if (!isCurtainOpen) surgicalBed?.hosCurtain?.OnState(false);
        if (patient is { } cured && surgicalBed?.PatientIn() == cured)
        {
            cured.isStaticObject = false;
            cured.IndexSprite = 0;
            cured.ShowInjury(0);
        }
        After(CuredSeconds, DisableObject);
    }
}
