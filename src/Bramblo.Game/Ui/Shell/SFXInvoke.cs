namespace Bramblo.Game.Ui.Shell;

/// <summary>Gives buttons that do not pop the click sound all the same.</summary>
public sealed class SFXInvoke : Component
{
    public Button[] listButton = [];

    protected override void FirstTick()
    {
        foreach (var button in listButton) button.Clicked.Add(this, Click);
    }

    static void Click() => InstanceBgm.instance.PlayClickSFX();
}
