using Bramblo.Game.Core.Objects.Dispensers;

namespace Bramblo.Game.Places.Town.MakeupStore;

/// <summary>A face sticker: put on a face, it sits on the cheeks.</summary>
public sealed class MakeupFaceItem : DispensedItem
{
    protected override ItemPool Pool => Room.queueMakeupFace;
}
