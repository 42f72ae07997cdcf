namespace Bramblo.Game.Places.Town.MakeupStore;

/// <summary>A sheet of eye stickers: sparkly eyes.</summary>
public sealed class MakeupEye : MakeupSheet
{
    protected override ItemPool Pool => Room.queueMakeupEye;

    protected override ID ItemKind => ID.MakeupEyeItem;
}
