namespace Bramblo.Game.Ui.Shell;

/// <summary>Keeps the world from taking input while its panel is shown.</summary>
public sealed class BlockRaycastUI : Component
{
    protected override void Shown() => SDKManager.THIS.isBlockRaycast.Hold(Node);

    protected override void Hidden() => SDKManager.THIS.isBlockRaycast.Release(Node);
}
