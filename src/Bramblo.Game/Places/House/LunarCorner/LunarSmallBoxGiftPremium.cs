namespace Bramblo.Game.Places.House.LunarCorner;

/// <summary>The premium pack's small box: shut, it hides all it holds. Like any tap, one on it while it falls is none.</summary>
public sealed class LunarSmallBoxGiftPremium : LunarBox
{
    protected override bool CanToggle() => WasTapped(TapSeconds);

    protected override bool ShowsWhileShut(ObjectBase item) => false;
}
