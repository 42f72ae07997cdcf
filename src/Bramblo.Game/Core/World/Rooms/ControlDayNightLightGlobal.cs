namespace Bramblo.Game.Core.World.Rooms;

/// <summary>Dims the light beside it by night, and plays the sounds of that time of day.</summary>
public sealed class ControlDayNightLightGlobal : Component
{
    /// <summary>By day, then by night.</summary>
    public required Sound[] audioAmbience;

    public override void Check(Inspection inspection) =>
        inspection.Require(audioAmbience.Length == 2, "expected a sound for the day and one for the night");

    protected override void FirstTick()
    {
        var globalLight = Node.Need<Light>();
        globalLight.Color = globalLight.Color.WithAlpha(Stage.IsNight() ? 0.4f : 1);
        Node.Need<Speaker>().PlayEffect(audioAmbience[Stage.IsNight() ? 1 : 0], isLoop: true);
    }
}
