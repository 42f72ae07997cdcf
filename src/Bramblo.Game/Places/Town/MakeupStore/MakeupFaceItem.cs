namespace Bramblo.Game.Places.Town.MakeupStore;

/// <summary>A face sticker: put on a face, it sits on the cheeks.</summary>
public sealed class MakeupFaceItem : MakeupSheetItem
{
    protected override ItemPool Pool => Room.queueMakeupFace;
}
