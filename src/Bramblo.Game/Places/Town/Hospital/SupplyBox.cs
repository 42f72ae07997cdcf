namespace Bramblo.Game.Places.Town.Hospital;

/// <summary>
/// A box of the hospital's supplies, which hands them out at a quick tap. A box that comes in several colours gives
/// its own colour, to new ones and to those it takes back; one taken back keeps that colour after a restart.
/// </summary>
public abstract class SupplyBox : TapDispenser
{
    protected abstract ID Kind { get; }

    protected override ID[] Kinds => [Kind];

    protected override int NextSprite() => variants is null ? 0 : IndexSprite;

    protected override void Recycled(ObjectBase item)
    {
        if (variants is null || item.variants is null) return;
        item.IndexSprite = IndexSprite;
        item.spriteRender?.Drawing = item.variants[IndexSprite];
    }
}
