namespace Bramblo.Engine.Interface;

/// <summary>Clicked by a press and a release on its box or, without one, on what its branch shows.</summary>
public sealed class Button : Component
{
    /// <summary>To hold the configured actions back, a component keeps this and puts a new one here.</summary>
    public Signal Clicked { get; set; } = new();

    public bool Interactable { get; set; } = true;

    internal bool Answers => IsRunning && Interactable && CanvasGroup.LetsAnswer(Node);
}
