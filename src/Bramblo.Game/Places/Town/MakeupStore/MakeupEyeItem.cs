using Bramblo.Game.Core.Objects.Dispensers;

namespace Bramblo.Game.Places.Town.MakeupStore;

/// <summary>An eye sticker: put on a face, it gives the figure the sparkly eyes of its design.</summary>
public sealed class MakeupEyeItem : DispensedItem
{
    protected override ItemPool Pool => Room.queueMakeupEye;
}
