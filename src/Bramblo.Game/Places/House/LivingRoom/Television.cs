namespace Bramblo.Game.Places.House.LivingRoom;

/// <summary>Shows its programmes while it is on. It is heard coming on or going off when the room opens, too.</summary>
public sealed class Television : OnOffMachine
{
    /// <summary>The screen's own light, for a set that has one.</summary>
    public Node? objOn;

    public required Node objVideoPlay, objLight;

    protected override void ShowState(bool initState)
    {
        objOn?.Show(IsOn);
        objVideoPlay.Show(IsOn);
        objLight.Show(IsOn);
    }

    // The room is silent while it is being put back, so the sound waits for the end of that.
    protected override void OnRoomRestored() => PlaySwitchSound(IsOn);
}
