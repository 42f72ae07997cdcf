namespace Bramblo.Game.Ui.Map;

/// <summary>
/// A "new" stamp on a button, named after the button, that goes at the button's first press. It shows only once
/// something has written its key as 0, so a stamp nobody has asked for stays away.
/// </summary>
public sealed class AutoNewStamp : Component
{
    public string pref { get; private set; } = "";

    PreferenceStore Preferences => Stage.Save.Plain;

    public void TurnOff()
    {
        Preferences.Set(pref, 1);
        Preferences.Commit();
        Node.Hide();
    }

    protected override void Created() => Node.Parent?.Get<Button>()?.Clicked.Add(this, TurnOff);

    protected override void Shown()
    {
        pref = Node.Parent?.Name + "_New";
        if (Preferences.GetInt(pref, missing: 1) != 0) Node.Hide();
    }
}
