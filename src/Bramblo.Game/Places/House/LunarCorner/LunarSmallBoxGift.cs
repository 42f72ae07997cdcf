namespace Bramblo.Game.Places.House.LunarCorner;

/// <summary>
/// The free pack's small box, with a lid that lies on it while it is shut. Shut, it shows only the lid and the gift
/// boxes packed in it, and it does not open while such a box is still inside.
/// </summary>
public sealed class LunarSmallBoxGift : LunarBox
{
    const float QuickTap = 0.1f;

    ObjectBase? objTopPart { get => field.OrNone() ?? (field = Contents.FirstOrDefault(IsLid)); set; }

    public bool CanOpen() => !GetObjBaseInChild().Exists(each => each.Node.IsLive && IsGiftBox(each));

    protected override bool CanToggle() => WasTapped(QuickTap) && CanOpen();

    protected override bool ShowsWhileShut(ObjectBase item) => IsLid(item) || IsGiftBox(item);

    protected override bool ShowsWhileOpen(ObjectBase item) => !IsLid(item);

    protected override void LidMoved(bool isOpen) => objTopPart?.Node.Show(!isOpen);

    static bool IsLid(ObjectBase item) => item.objectID == ID.LunarTopPart;

    static bool IsGiftBox(ObjectBase item) => item.objectID is ID.LunarSmallBoxGiftFree or ID.LunarSmallBoxGiftPremium;
}
