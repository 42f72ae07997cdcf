using Bramblo.Game.Places.House.LunarCorner;

namespace Bramblo.Game.Places.House.SeasonPacks;

/// <summary>A seasonal present's small box: a tap opens and shuts it, and shut it hides all it holds.</summary>
public sealed class SeasonSmallBoxGift : LunarBox
{
    protected override bool CanToggle() => WasTapped(TapSeconds);

    protected override bool ShowsWhileShut(ObjectBase item) => false;
}
