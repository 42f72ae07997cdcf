namespace Bramblo.Game.Places.Leisure.Spa.Manicure;

/// <summary>The nail chooser: a ring pulses over each nail not yet decorated; a tap on any nail zooms onto it.</summary>
public sealed class NailStep5 : Component
{
    public required Node[] listObjFocus;
    public required Collider[] listCircleFocus;

    public readonly List<int> listNailFocus = [];

    protected override void Shown()
    {
        listNailFocus.Clear();
        ShowOnlyNailNotInteract();
    }

    public void ShowOnlyNailNotInteract()
    {
        for (var nail = 0; nail < listObjFocus.Length; nail++)
        {
            if (!listNailFocus.Contains(nail)) listObjFocus[nail].Show();
        }
        foreach (var area in listCircleFocus) area.Enabled = true;
    }

    public void ShowAllFocus()
    {
        foreach (var mark in listObjFocus) mark.Show();
        foreach (var area in listCircleFocus) area.Enabled = true;
    }

    public void HideAllFocus()
    {
        foreach (var mark in listObjFocus) mark.Hide();
        foreach (var area in listCircleFocus) area.Enabled = false;
    }
}
