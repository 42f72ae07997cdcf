namespace Bramblo.Game.Places.Town.Hospital.Treatment;

/// <summary>The treatments' close button: it switches the bedside machine off and sends the open treatment away, injury and all.</summary>
public sealed class ShowHidePopup : PanelButton
{
    public MachineFix? machineFix;
    public TreatmentPanel[] trnObject = [];

    protected override void Fire()
    {
        foreach (var panel in trnObject.Where(panel => panel.IsShowing))
        {
            machineFix?.OffState(false);
            panel.DisableObject();
        }
    }
}
