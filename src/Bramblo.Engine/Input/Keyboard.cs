namespace Bramblo.Engine.Input;

/// <summary>The one key the game listens to.</summary>
public sealed class Keyboard
{
    bool isReported;

    /// <summary>Whether the space bar went down in this tick.</summary>
    public bool SpaceWasPressed { get; private set; }

    public void PressSpace() => isReported = true;

    internal void Advance() => (SpaceWasPressed, isReported) = (isReported, false);
}
