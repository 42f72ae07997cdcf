using Bramblo.Game.Core.Objects.Dispensers;

namespace Bramblo.Game.Places.Town.MakeupStore;

/// <summary>A little sticker: put on a face, it sits beside the eyes.</summary>
public sealed class MakeupStickerItem : DispensedItem
{
    protected override ItemPool Pool => Room.queueMakeupSticker;
}
