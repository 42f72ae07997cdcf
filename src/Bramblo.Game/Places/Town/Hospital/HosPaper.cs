namespace Bramblo.Game.Places.Town.Hospital;

/// <summary>A sheet from the printer.</summary>
public sealed class HosPaper : Supply
{
    protected override ItemPool Pool => Room.queuePaper;
}
