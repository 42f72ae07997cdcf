namespace Bramblo.Game.Shop;

/// <summary>One outfit pack on the dressing room's poster.</summary>
public sealed record PackCostume(string Pack, Drawing? Picture);

/// <summary>The dressing room's poster of outfit packs. Every pack it would show is owned, so it keeps out of sight.</summary>
public sealed class PackIAPPoster : Component
{
    public PackCostume[] packCostumes = [];

    public void UpdatePack() => Node.Hide();

    protected override void Shown() => UpdatePack();
}
