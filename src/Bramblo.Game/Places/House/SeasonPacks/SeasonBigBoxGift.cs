namespace Bramblo.Game.Places.House.SeasonPacks;

/// <summary>A seasonal present, which lets out everything it holds, so that nothing can be left inside as it goes.</summary>
public sealed class SeasonBigBoxGift : PackBox
{
    protected override IEnumerable<ObjectBase> Released(IReadOnlyList<ObjectBase> inside) => inside;
}
