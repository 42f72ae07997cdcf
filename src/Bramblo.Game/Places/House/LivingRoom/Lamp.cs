namespace Bramblo.Game.Places.House.LivingRoom;

/// <summary>A lamp whose shade lights up, and that sheds its light on the room while it is on.</summary>
public class Lamp : AnimatedMachine
{
    /// <summary>The light it sheds; a candle's glow is its flame's own.</summary>
    public Node? objLight;

    protected override void ShowState(bool initState)
    {
        base.ShowState(initState);
        objLight?.Show(IsOn);
    }
}
