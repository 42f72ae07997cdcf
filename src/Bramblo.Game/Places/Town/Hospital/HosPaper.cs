using Bramblo.Game.Core.Objects.Dispensers;

namespace Bramblo.Game.Places.Town.Hospital;

/// <summary>A sheet from the printer.</summary>
public sealed class HosPaper : DispensedItem
{
    protected override ItemPool Pool => Room.queuePaper;
}
