namespace Bramblo.Game.Core.World.Travel;

/// <summary>A staircase that whoever is put on it takes to the floor behind its door, with all they hold.</summary>
public sealed class StairObject : ObjectBase
{
    public required DoorMainController doorMain;

    bool isLoading;

    public override void ActionWhenAddChild()
    {
        base.ActionWhenAddChild();
        if (isLoading || GetItemInside() is not { } rider) return;
        isLoading = true;
        Log.Info("Change Floor Here");
        Room.AddDataCharacterOnScene([.. rider.GetAllObjectBase().Select(each => each.GuidObject)], doorMain.sceneName);
        rider.Node.Destroy();
        doorMain.LoadAnotherFloor(doorMain.sceneName);
    }
}
