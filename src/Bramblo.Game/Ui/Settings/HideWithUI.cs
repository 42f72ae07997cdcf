namespace Bramblo.Game.Ui.Settings;

/// <summary>A room's control that the hide-interface switch takes out of sight, from the moment the room opens.</summary>
public sealed class HideWithUI : Component
{
    protected override void Created() => ControlUI.onSwitched.Add(this, Apply);

    protected override void Shown() => Apply();

    void Apply() => ControlUI.SetLayerRecursively(Node, !ControlUI.IsHidden(Stage));
}
