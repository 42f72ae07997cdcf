namespace Bramblo.Game.Places.House.Kitchen;

/// <summary>The bin's lid: the bin takes things, and gives them back, only while the lid is up.</summary>
public sealed class RubbishBinDoor : AnimatedMachine
{
    public required ObjectBase objectBaseRubbishBin;

    protected override void ShowState(bool initState)
    {
        SetPair(IsOn);
        base.ShowState(initState);
        objectBaseRubbishBin.IsOn = IsOn;
        objectBaseRubbishBin.SetActiveCollision(IsOn);
    }
}
