namespace Bramblo.Game.Places.House.Bathroom;

/// <summary>The bathroom's door, whose shape follows its leaf: at once, and again once the leaf has swung.</summary>
public sealed class BathroomDoor : AnimatedMachine
{
    protected override bool NeedsSwitchEvent => true;

    protected override void ShowState(bool initState)
    {
        SetPair(IsOn);
        base.ShowState(initState);
    }

    protected override void OnSwitchEvent() => SetPair(IsOn);
}
