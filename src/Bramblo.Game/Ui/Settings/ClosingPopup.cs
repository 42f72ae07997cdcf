using Bramblo.Game.Ui.Shell;

namespace Bramblo.Game.Ui.Settings;

/// <summary>
/// A pop-up that holds the world's input from when it is shown until it is closed, and closes once. The hold is its
/// own, so closing it leaves another pop-up's hold alone.
/// </summary>
public abstract class ClosingPopup : Component
{
    public required UIPopInOut popInOut;

    public bool isClosing { get; private set; }

    public void Close()
    {
        if (isClosing) return;
        isClosing = true;
        InstanceBgm.instance.PlayClickSFX();
        popInOut.GoOut();
        SDKManager.THIS.isBlockRaycast.Release(Node);
    }

    protected override void Shown()
    {
        if (!isClosing) SDKManager.THIS.isBlockRaycast.Hold(Node);
    }

    protected override void Hidden() => SDKManager.THIS.isBlockRaycast.Release(Node);
}
