namespace Bramblo.Game.Core.World.Saving;

/// <summary>Contents that are added to the main house once.</summary>
/// <param name="Marker">The preference that says it has been added.</param>
public sealed record Pack(string Marker, params string[] Documents)
{
    public static readonly Pack LunarFree = new("PackFree", "PackFree");
    public static readonly Pack LunarPremium = new("PackPremium", "PackPremium");
    public static readonly Pack Halloween = new("HalloweenDailyPack", "HalloweenDailyPack");
    public static readonly Pack Christmas = new("ChristmasDailyPack", "ChristmasDailyPack");
    public static readonly Pack FancyCat = new("FancyCatPack", "FancyCatPack", "FancyCatOnly");

    public static IReadOnlyList<Pack> All { get; } = [LunarFree, LunarPremium, Halloween, Christmas, FancyCat];
}
