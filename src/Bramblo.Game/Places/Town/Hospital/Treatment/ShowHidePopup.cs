namespace Bramblo.Game.Places.Town.Hospital.Treatment;

/// <summary>A treatment's close button: it switches the bedside machine off and sends the treatment away, injury and all.</summary>
public sealed class ShowHidePopup : PanelButton
{
    /// <summary>The bedside machine; the bed's of the treatment it lies in unless given.</summary>
    public MachineFix? machineFix;

    /// <summary>What it closes; the treatment it lies in unless given.</summary>
    public TreatmentPanel[] trnObject = [];

    protected override void Fire()
    {
        TreatmentPanel[] panels = trnObject.Length > 0 ? trnObject : Node.Above<TreatmentPanel>() is { } own ? [own] : [];
        foreach (var panel in panels.Where(panel => panel.IsShowing))
        {
            (machineFix ?? panel.surgicalBed?.objMachine)?.OffState(false);
            panel.DisableObject();
        }
    }
}
