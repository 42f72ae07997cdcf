namespace Bramblo.Game.DevTests;

/// <summary>Lets the water rise for two seconds and fall for two.</summary>
public sealed class ExampleUsage : Component
{
    public required WaterEffectController waterEffectController;

    protected override void Tick() => waterEffectController.SetWaterLevel((float)(1 - Math.Abs(Clock.Now / 2 % 2 - 1)));
}
