namespace Bramblo.Game.Ui.Map;

/// <summary>Marks something new until the player has touched it.</summary>
public class NewStamp : Component
{
    public string pref = "";

    protected PreferenceStore Preferences => Stage.Save.Plain;

    /// <summary>Shown exactly while its key is 0.</summary>
    public virtual void ShowIfNew() => Node.Show(Preferences.GetInt(pref) == 0);

    /// <summary>The save is committed later, by whatever the touch leads to.</summary>
    public virtual void TurnOff()
    {
        Preferences.Set(pref, 1);
        Node.Hide();
    }

    public override void Check(Inspection inspection) => inspection.Require(pref != "", "a stamp needs its key");

    protected override void FirstTick() => ShowIfNew();
}
