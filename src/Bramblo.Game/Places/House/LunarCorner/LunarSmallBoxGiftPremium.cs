namespace Bramblo.Game.Places.House.LunarCorner;

/// <summary>The premium pack's small box: shut, it hides all it holds. It does not open while it is still falling.</summary>
public sealed class LunarSmallBoxGiftPremium : LunarBox
{
    protected override bool CanToggle() => WasTapped(TapSeconds) && dragAndDrop?.IsDropping != true;

    protected override bool ShowsWhileShut(ObjectBase item) => false;

    protected override void LidMoved(bool isOpen)
    {
        if (isOpen) trnContainChildren?.Show();
    }

    protected override void OnStart()
    {
        base.OnStart();
        ActiveChild();
    }
}
