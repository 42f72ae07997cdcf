namespace Bramblo.Game.Ui.Map;

/// <summary>A "new" stamp that shows while its key reads 1, and that the game can find to switch.</summary>
public class NewStampSpecial : Component
{
    public string pref = "";

    protected PreferenceStore Preferences => Stage.Save.Plain;

    public void ShowIfSet() => Node.Show(Preferences.GetInt(pref) == 1);

    protected virtual void Register(SDKManager global) => global.stampNewPet = this;

    protected override void FirstTick()
    {
        Register(SDKManager.THIS);
        ShowIfSet();
    }
}
