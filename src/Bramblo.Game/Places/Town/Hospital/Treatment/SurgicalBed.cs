namespace Bramblo.Game.Places.Town.Hospital.Treatment;

/// <summary>
/// The operating bed: an injured figure laid on it has the curtain drawn, the bedside machine switched on and the
/// treatment for its injury brought into view. A room opened with an injured patient on it starts the treatment again.
/// </summary>
public sealed class SurgicalBed : ObjectBase, IActivityOpener
{
    const float GrowSeconds = 0.5f;

    public MachineFix? objMachine;

    /// <summary>By injury: what grows to its height when the treatment starts again after the room opens.</summary>
    public Node?[] objSick = [];

    public Sick1Control? sick1;
    public Sick2Control? sick2;
    public Sick3Control? sick3;

    /// <summary>The injury of the patient last laid here or found here; 0 none.</summary>
    public int indexNeedFixed;

    /// <summary>Shown once the treatment has started again after the room opened.</summary>
    public Node? objHideShow;

    public Sound? audioPopup;
    public HospitalCurtain? hosCurtain;

    public override void ActionWhenAddChild()
    {
        base.ActionWhenAddChild();
        SetActiveCollision(false);
        // Put back as it was left, the patient waits for the room: the restart below opens the treatment once.
        if (Room.IsRestoring() || this.PatientIn() is not { } patient) return;
        indexNeedFixed = patient.IndexSprite;
        if (!IsTreatable(indexNeedFixed)) return;
        PlayPopupSound();
        hosCurtain?.OffState(false);
        patient.isStaticObject = true;
        objMachine?.OnState(false);
    }

    public override void ActionWhenRemoveChild()
    {
        base.ActionWhenRemoveChild();
        SetActiveCollision(true);
        if (indexNeedFixed == 0)
        {
            objMachine?.OffState(true);
            return;
        }
        PlayPopupSound();
        objMachine?.OffState(false);
        PanelOf(indexNeedFixed)?.DisableObject();
    }

    public void ShowPopup()
    {
        indexNeedFixed = this.PatientIn()?.IndexSprite ?? 0;
        if (PanelOf(indexNeedFixed) is not { } panel) return;
        PlayPopupSound();
        panel.ShowStartFix();
    }

    public void HidePopup()
    {
        if (PanelOf(indexNeedFixed) is not { IsShowing: true } panel) return;
        PlayPopupSound();
        panel.DisableObject();
    }

    /// <summary>Injuries 1 to 4 have a treatment: 1 the tooth's, 2 the stomach's, 3 and 4 the bone's.</summary>
    public TreatmentPanel? PanelOf(int index) => index switch
    {
        1 => sick1,
        2 => sick2,
        3 or 4 => sick3,
        _ => null,
    };

    public static bool IsTreatable(int index) => index is >= 1 and <= 4;

    /// <summary>Only a patient with something to mend brings a treatment down.</summary>
    public bool Begins(ObjectBase figure) => IsTreatable(figure.IndexSprite);

    // One patient at a time.
    public override void SetActiveCollision(bool isActive) => base.SetActiveCollision(isActive && !IsContainChildren);

    protected override void OnStart()
    {
        base.OnStart();
        SetActiveCollision(true);
    }

    // Once for each opening of the room, not for every figure called in later.
    protected override void OnRoomRestored()
    {
        if (this.PatientIn() is not { } patient) return;
        indexNeedFixed = patient.IndexSprite;
        if (!IsTreatable(indexNeedFixed)) return;
        patient.isStaticObject = true;
        objMachine?.OnState(true);
        if (indexNeedFixed < objSick.Length && objSick[indexNeedFixed] is { } sick)
        {
            sick.Scale = sick.Scale with { Y = 0 };
            sick.Show();
            sick.ScaleTo(sick.Scale with { Y = 1 }, GrowSeconds).Then(() => objHideShow?.Show());
        }
        else objHideShow?.Show();
    }

    void PlayPopupSound()
    {
        if (audioPopup is { } pop) InstanceBgm.instance.PlaySoundFX(pop, loop: false);
    }
}
