namespace Bramblo.Game.Ui.Settings;

/// <summary>The question whether to put the whole world back as it first was.</summary>
public sealed class ResetWorldCanvas : ClosingPopup
{
    public void Confirm()
    {
        if (isClosing) return;
        InstanceLoading.instance.CallEventTracking("house_[ver]_reset");
        ResetDataObject();
        Close();
    }

    public void ResetDataObject() => WorldReset.DeleteKey(Stage);
}
