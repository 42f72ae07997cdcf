namespace Bramblo.Game.Places.Town.MakeupStore;

/// <summary>A sheet of face stickers: hearts, stars and moons for the cheeks.</summary>
public sealed class MakeupFace : MakeupSheet
{
    protected override ItemPool Pool => Room.queueMakeupFace;

    protected override ID ItemKind => ID.MakeupFaceItem;
}
