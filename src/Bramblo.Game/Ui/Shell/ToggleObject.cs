namespace Bramblo.Game.Ui.Shell;

/// <summary>Shows what is hidden and hides what is shown.</summary>
public sealed class ToggleObject : Component
{
    public void ToggleGameObject() => Node.Show(!Node.IsShown);
}
