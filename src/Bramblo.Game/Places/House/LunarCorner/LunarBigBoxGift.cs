namespace Bramblo.Game.Places.House.LunarCorner;

/// <summary>The big lunar gift box, which lets out the first thing it holds.</summary>
public sealed class LunarBigBoxGift : PackBox
{
    protected override IEnumerable<ObjectBase> Released(IReadOnlyList<ObjectBase> inside) => inside.Take(1);
}
