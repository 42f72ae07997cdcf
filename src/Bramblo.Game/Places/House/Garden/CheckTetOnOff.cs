namespace Bramblo.Game.Places.House.Garden;

/// <summary>Puts out the lunar new year's decorations only in its season.</summary>
public sealed class CheckTetOnOff : Component
{
    protected override void FirstTick() => Node.Show(RemoteSettingsController.instance.tetHoliday);
}
