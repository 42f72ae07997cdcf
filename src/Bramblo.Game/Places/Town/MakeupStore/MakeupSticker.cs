namespace Bramblo.Game.Places.Town.MakeupStore;

/// <summary>A sheet of little stickers to wear beside the eyes.</summary>
public sealed class MakeupSticker : MakeupSheet
{
    protected override ItemPool Pool => Room.queueMakeupSticker;

    protected override ID ItemKind => ID.MakeupStickerItem;
}
