namespace Bramblo.Game.Ui.Shell;

/// <summary>Something in the world that acts when pressed, unless the world takes no input.</summary>
public sealed class TriggerEvent : Component, IPressable
{
    public Signal events { get; } = new();

    public void Pressed()
    {
        if (!SDKManager.THIS.isBlockRaycast) events.Raise();
    }
}
