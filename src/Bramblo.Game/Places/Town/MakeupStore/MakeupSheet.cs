namespace Bramblo.Game.Places.Town.MakeupStore;

/// <summary>
/// A sheet of stickers: each quick tap peels one off, of the sheet's own design, with no pause between taps. At its
/// cap it takes back the oldest sticker of its pool, whichever sheet gave it, in its own design.
/// </summary>
public abstract class MakeupSheet : CappedDispenser
{
    const float TapLimit = 0.1f, PulseScale = 1.1f, PulseSeconds = 0.1f;

    protected abstract ID ItemKind { get; }

    protected override ID[] Kinds => [ItemKind];

    protected override int NextSprite() => IndexSprite;

    protected override void Recycled(ObjectBase item)
    {
        item.IndexSprite = IndexSprite;
        if (item.variants is { } designs) item.spriteRender?.Drawing = designs[IndexSprite];
    }

    public override void OffChangeStateDrag()
    {
        base.OffChangeStateDrag();
        if (!WasTapped(TapLimit)) return;
        Node.ScaleTo(PulseScale, PulseSeconds).Then(() => Node.ScaleTo(1, PulseSeconds));
        Give();
    }
}
