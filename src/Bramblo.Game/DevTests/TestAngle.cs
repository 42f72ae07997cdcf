namespace Bramblo.Game.DevTests;

/// <summary>Logs the tangent of an angle in degrees.</summary>
public sealed class TestAngle : Component
{
    public float angle;

    protected override void Tick() =>
        Log.Info(FormattableString.Invariant($"Angle:{MathF.Tan(float.DegreesToRadians(angle))}"));
}
