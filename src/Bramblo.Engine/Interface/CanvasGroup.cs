namespace Bramblo.Engine.Interface;

/// <summary>Fades a branch of the interface, or takes it out of the pointer's reach.</summary>
public sealed class CanvasGroup : Component
{
    public float Alpha { get => Node.Opacity; set => Node.Opacity = value; }

    /// <summary>When false, the pointer goes through the branch to whatever lies behind it.</summary>
    public bool BlocksPointer { get; set; } = true;

    /// <summary>When false, the branch still stops the pointer, but its buttons and lists do not answer.</summary>
    public bool Interactable { get; set; } = true;

    internal static bool LetsAnswer(Node? node) => node is null
        || (node.Get<CanvasGroup>() is not { IsRunning: true, Interactable: false } && LetsAnswer(node.Parent));
}
