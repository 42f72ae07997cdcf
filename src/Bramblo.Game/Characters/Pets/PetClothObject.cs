using Bramblo.Game.Characters.Looks;
using Bramblo.Game.Characters.Parts;

namespace Bramblo.Game.Characters.Pets;

/// <summary>
/// A pet's garment lying in a room: a hat, glasses, a shirt, or shoes and necklaces. It shows its catalogue icon with
/// a paw badge. A worn hat or pair of glasses stays in the pet's head as this object, unseen, where the pet's own
/// picture draws it, so that it can be taken off again.
/// </summary>
public sealed class PetClothObject : ObjectBase
{
    const float LyingScale = 0.65f, CarriedScale = 0.7f;
    const float SmallestTouch = 0.6f;
    const float WearSeconds = 0.2f;

    /// <summary>The paw badge that tells a pet's garment from a child's.</summary>
    public Node? objIconPet;

    /// <summary>How tall or wide the icon is at scale 1.</summary>
    public float iconSize = 1;

    public Collider? touch;

    public PetSkinList.PetSkin? skin { get; private set; }

    bool IsInHead => parentCache is HandObject { IsHead: true };

    public override void Check(Inspection inspection) =>
        inspection.Require(spriteRender is not null, "a pet's garment needs a picture for its icon");

    public void UpdateItemVisual()
    {
        Log.Info($"Change:{skinName}");
        if (skinName == "")
        {
            Node.Destroy();
            return;
        }
        skin = SkinCustom.instance.GetPetSkin(skinName);
        if (isFixedWithInteractOther) ShowIcon(CarriedScale);
        else SetOusideIcon();
    }

    public void SetOusideIcon()
    {
        Log.Info($"Set Ouside:{skin?.skinRig}");
        if (skin?.outsideIcon is { } outside) Show(outside, 1);
        else ShowIcon(LyingScale);
    }

    /// <summary>Taken out of a pet's head, it comes off the pet.</summary>
    public override void StartDrag()
    {
        var wearer = IsInHead ? parentCache!.Node.Above<PetObject>() : null;
        objIconPet?.Show();
        RemoveMask();
        base.StartDrag();
        if (wearer is not null && skin is not null)
        {
            wearer.Look.Equip("", skin.type);
            wearer.petBase.SavePet();
        }
        spriteRender?.Node.Show();
        if (IsContainChildren) SetOusideIcon();
        else ShowIcon(CarriedScale);
        touch?.Enabled = false;
    }

    public override void OffChangeStateDrag()
    {
        base.OffChangeStateDrag();
        if (IsInHead) WearInHead();
    }

    public override void OnDropped()
    {
        touch?.Enabled = true;
        Log.Info($"Cloth Stop Drag HERE {parentCache?.Node.Name}");
        if (isHaveMask || IsMasked()) SetMaskSelf(Masking.Inside);
        ShowWhereItLies();
    }

    public override void ActionWhenBecameChild()
    {
        base.ActionWhenBecameChild();
        Log.Info($"Cloth Stop Drag HERE {parentCache?.Node.Name}");
        ShowWhereItLies();
    }

    public override void ActionWhenAddChild() => listIndexFixedPosition.Add(0);

    public override void ActionWhenRemoveChild() => listIndexFixedPosition.Remove(0);

    protected override void Shown() => After(0, ShowWhereItLies);

    void ShowWhereItLies()
    {
        skin = SkinCustom.instance.GetPetSkin(skinName);
        if (parentCache?.objectID == ID.StudyCloseHook)
        {
            // Hung up, it takes nothing in.
            SetActiveCollision(false);
            ShowIcon(CarriedScale);
        }
        else SetOusideIcon();
        if (IsInHead) WearInHead();
    }

    /// <summary>Unseen in the head, where the pet's picture draws it; after a moment it can be pressed to take it off.</summary>
    void WearInHead()
    {
        objIconPet?.Hide();
        spriteRender?.Node.Hide();
        touch?.Enabled = false;
        After(WearSeconds, () =>
        {
            touch?.Enabled = true;
            if (parentCache?.Node.Above<PetObject>()?.animationControl.petEvent is { } anchors)
                WearAt(objectID == ID.Pet_Glasses ? anchors.glassesPos : anchors.hatPos);
        });
    }

    /// <summary>Where the pet's picture draws it, at the pet's own size, so that a press there takes it off.</summary>
    public void WearAt(Node anchor)
    {
        if (Node.Parent is not { } holder) return;
        Node.LocalPosition = holder.ToLocal(anchor.Position);
        (Node.Angle, Node.Scale) = (0, Vector2.One);
        if (skin?.icon is { } worn) Fit(worn, Vector2.Zero, 1);
    }

    void ShowIcon(float scale)
    {
        if (skin?.icon is { } icon) Show(icon, scale);
    }

    /// <summary>The drawing stands on the object's origin, its larger side <see cref="iconSize"/> times the scale.</summary>
    void Show(Drawing drawing, float scale)
    {
        var extent = drawing.Extent;
        var fit = iconSize * scale / MathF.Max(extent.Width, extent.Height);
        Fit(drawing, -new Vector2(extent.Centre.X, extent.Bottom) * fit, fit);
        if (objIconPet is { } badge) badge.LocalPosition = new Vector2(extent.Right - extent.Centre.X, extent.Height) * fit;
    }

    void Fit(Drawing drawing, Vector2 at, float scale)
    {
        if (spriteRender is not { } picture) return;
        picture.Drawing = drawing;
        (picture.Node.LocalPosition, picture.Node.Scale) = (at, new Vector2(scale));
        var drawn = Rect.Between(at + drawing.Extent.Min * scale, at + drawing.Extent.Max * scale);
        var size = Vector2.Max(drawn.Size, new Vector2(SmallestTouch));
        touch?.Shape = Polygon.Box(Rect.Around(drawn.Centre, size));
        if (dragAndDrop is not { } drag) return;
        drag.GetPosLeft = drawn.Centre.X - drawn.Width / 4;
        drag.GetPosRight = drawn.Centre.X + drawn.Width / 4;
        _ = drag.GetWidth;
    }

    bool IsMasked()
    {
        for (var above = parentCache; above is not null; above = above.parentCache)
        {
            if (above.isHaveMask) return true;
        }
        return false;
    }
}
