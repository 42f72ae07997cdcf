namespace Bramblo.Game.Core.Objects.Machines;

/// <summary>A door that swings open and shows the shelves behind it once it is open far enough.</summary>
public class CabinetDoorWithAnimation : AnimatedMachine
{
    public ObjectBase[] listObjectChild = [];

    protected override bool NeedsSwitchEvent => true;

    public override void Check(Inspection inspection)
    {
        base.Check(inspection);
        inspection.Require(arrayPoly.Length == 2, "expected a collider for the shut door and one for the open door");
    }

    protected override void ShowState(bool initState)
    {
        SetPair(IsOn);
        base.ShowState(initState);
        if (initState) ShowContents();
    }

    protected override void OnSwitchEvent()
    {
        SetPair(IsOn);
        ShowContents();
    }

    /// <summary>What lies on the shelves vanishes with them and keeps its place and record.</summary>
    protected virtual void ShowContents()
    {
        foreach (var shelf in listObjectChild)
        {
            shelf.trnContainChildren?.Show(IsOn);
            shelf.SetActiveCollision(IsOn);
        }
    }
}
