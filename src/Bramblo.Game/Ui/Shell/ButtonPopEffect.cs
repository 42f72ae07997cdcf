namespace Bramblo.Game.Ui.Shell;

/// <summary>
/// A button that dips and bounces back before it acts, so that a child sees the press. Presses that come too
/// close together still click, but do nothing more.
/// </summary>
public sealed class ButtonPopEffect : Component
{
    const float RefusalSeconds = 0.25f;

    public float scaleFactor = 0.8f;
    public float duration = 0.1f;

    public Button? button { get; private set; }

    /// <summary>What the button was set up to do, held back until the bounce is over.</summary>
    public Signal eventButton { get; private set; } = new();

    public void OnButtonClicked()
    {
        InstanceBgm.instance.PlayClickSFX();
        var global = SDKManager.THIS;
        if (global.isClicking) return;
        global.Clicking(RefusalSeconds);
        Node.ScaleTo(scaleFactor, duration).Eased(Ease.OutQuad).Then(() =>
            Node.ScaleTo(1, duration).Eased(Ease.OutBounce).Then(eventButton.Raise));
    }

    protected override void FirstTick()
    {
        button = Node.Get<Button>();
        if (button is null) return;
        eventButton = button.Clicked;
        button.Clicked = new Signal();
        button.Clicked.Add(this, OnButtonClicked);
    }
}
