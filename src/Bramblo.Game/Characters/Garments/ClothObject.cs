using Bramblo.Game.Characters.Looks;
using Bramblo.Game.Characters.Parts;

namespace Bramblo.Game.Characters.Garments;

/// <summary>
/// A garment lying in a room: it shows the picture of the item its skin name gives, and a figure it is dropped on
/// wears it. Worn on a head it waits hidden in the head's holder until it is taken off again.
/// </summary>
public class ClothObject : ObjectBase
{
    const float OutsideScale = 1, IconOutsideScale = 0.65f, IconScale = 0.7f, WornScale = 1.65f;
    /// <summary>The longer side of a lying garment at the scale of 1.</summary>
    const float LyingSize = 1.6f;

    /// <summary>How far a tiny piece is blown up: further, and its outline would be far coarser than all else.</summary>
    const float MostEnlarged = 2;

    const float SettleOnShowSeconds = 0.6f, SettleSeconds = 0.02f;
    static readonly Vector2 HatOnHead = new(0.5f, -0.1f), GlassesOnHead = new(-0.95f, -0.3f);

    public SkinList.Skin? skin;
    public bool isUnlockByReward;

    /// <summary>The lock badge, for garments that carry a lock of their own.</summary>
    public Sprite? sprAds;

    /// <summary>Shows its lying picture also on a clothes hook.</summary>
    public bool isOnlyOutside;

    Collider? Touch => Node.Get<Collider>();

    bool InHead => parentCache is HandObject { IsHead: true };

    public void OnHaveTicket(bool isHaveTicket)
    {
        if (sprAds is not null) sprAds.Drawing = SpriteManager.THIS.iconReward_Ticket[isHaveTicket ? 1 : 0];
    }

    public override void GetUsingObject()
    {
        base.GetUsingObject();
        IndexProgress = 0;
        isUnlockByReward = true;
        sprAds?.Node.Hide();
        isNotInteractive = false;
    }

    /// <summary>Shows the garment its restore gave; without a skin there is no garment.</summary>
    public void UpdateItemVisual()
    {
        if (skinName == "")
        {
            Node.Destroy();
            return;
        }
        skin = SkinCustom.instance.GetSkin(skinName);
        if (!isFixedWithInteractOther || isOnlyOutside) SetOusideIcon();
        else ShowIcon();
    }

    public void SetOusideIcon()
    {
        if (skin?.outsideIcon is { } outside) Show(outside, OutsideScale);
        else Show(skin?.icon, IconOutsideScale);
    }

    public void ShowIcon() => Show(skin?.icon, IconScale);

    public override void StartDrag()
    {
        if (InHead) ((HandObject)parentCache!).clothesJustTakeOut = this;
        RemoveMask();
        base.StartDrag();
        spriteRender?.Node.Show();
        if (IsContainChildren || isOnlyOutside) SetOusideIcon();
        else ShowIcon();
        Touch?.Enabled = false;
    }

    public override void OffChangeStateDrag()
    {
        base.OffChangeStateDrag();
        if (InHead) Run(SetUpInsideHead(SettleSeconds));
    }

    public override void OnDropped()
    {
        base.OnDropped();
        Touch?.Enabled = true;
        if (IsUnderMask()) SetMaskSelf(Masking.Inside);
        PictureFor(parentCache);
        if (InHead) Run(SetUpInsideHead(SettleSeconds));
    }

    public override void ActionWhenBecameChild()
    {
        base.ActionWhenBecameChild();
        PictureFor(parentCache);
        if (InHead) Run(SetUpInsideHead(SettleSeconds));
    }

    public override void ActionWhenAddChild()
    {
        base.ActionWhenAddChild();
        listIndexFixedPosition.Add(0);
    }

    public override void ActionWhenRemoveChild()
    {
        base.ActionWhenRemoveChild();
        listIndexFixedPosition.Remove(0);
    }

    /// <summary>Hidden, it takes its place and size on the head once the drop has settled.</summary>
    public IEnumerable<Wait> SetUpInsideHead(float time)
    {
        spriteRender?.Node.Hide();
        Touch?.Enabled = false;
        yield return Wait.Tick;
        yield return Wait.Seconds(time);
        Touch?.Enabled = true;
        Node.Scale = new Vector2(WornScale);
        if (objectID == ID.Hat) Node.LocalPosition = HatOnHead;
        else if (objectID is ID.Glasses or ID.Earing) Node.LocalPosition = GlassesOnHead;
        // Found there again after a restart, not where it first went in.
        SavePosObject();
    }

    protected override void OnStart()
    {
        base.OnStart();
        SDKManager.onHaveTicket.Add(this, OnHaveTicket);
        OnHaveTicket(SDKManager.THIS.numberTicket > 0);
    }

    protected override void Shown() => Run(WhenShown());

    IEnumerable<Wait> WhenShown()
    {
        yield return Wait.Tick;
        isUnlockByReward = true;
        skin = SkinCustom.instance.GetSkin(skinName);
        PictureFor(parentCache);
        if (InHead) Run(SetUpInsideHead(SettleOnShowSeconds));
    }

    void PictureFor(ObjectBase? container)
    {
        if (container?.objectID == ID.StudyCloseHook)
        {
            SetActiveCollision(false);
            if (isOnlyOutside) SetOusideIcon();
            else ShowIcon();
        }
        else SetOusideIcon();
    }

    bool IsUnderMask()
    {
        for (ObjectBase? each = this; each is not null; each = each.parentCache)
        {
            if (each.isHaveMask) return true;
        }
        return false;
    }

    /// <summary>
    /// The picture stands on the garment's feet, and the touch outline follows it. Worn pieces are drawn at the
    /// figure's size, a shoe much smaller than a coat, so each is brought to one size first: small hands find them all.
    /// </summary>
    void Show(Drawing? picture, float scale)
    {
        if (spriteRender is null || picture is null) return;
        spriteRender.Drawing = picture;
        var bounds = picture.Extent;
        var reach = scale * LyingSize / MathF.Max(0.01f, MathF.Max(bounds.Width, bounds.Height));
        // An earring is drawn smaller than a coat, but it is still as easy to take.
        scale = MathF.Min(reach, MostEnlarged);
        var picNode = spriteRender.Node;
        picNode.Scale = new Vector2(scale);
        picNode.LocalPosition = new Vector2(-bounds.Centre.X, -bounds.Bottom) * scale;
        Touch?.Shape = Polygon.Box(Rect.Between(new Vector2(-bounds.Width / 2, 0) * reach, new Vector2(bounds.Width / 2, bounds.Height) * reach).Grown(0.1f));
        // It is held, and let go, by its middle.
        dragAndDrop?.offset = new Vector2(0, -bounds.Height * scale / 2);
    }
}
