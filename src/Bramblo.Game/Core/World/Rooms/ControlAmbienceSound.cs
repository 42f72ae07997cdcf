/*
 * Loops one ambience sound through its node's Speaker, starting at the first tick.
 */
namespace Bramblo.Game.Core.World.Rooms;

public sealed class ControlAmbienceSound : Component
{
    public required Sound audioAmbience;

    protected override void FirstTick() => Node.Need<Speaker>().PlayEffect(audioAmbience, isLoop: true);
}
