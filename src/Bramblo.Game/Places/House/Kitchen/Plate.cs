namespace Bramblo.Game.Places.House.Kitchen;

/// <summary>A plate. Plates stack: while another lies on it, what is let go over the pile goes to the top one.</summary>
public sealed class Plate : ObjectBase
{
    bool IsUnderPlate => GetItemInside()?.objectID == ID.Plate;

    public override void ActionWhenAddChild()
    {
        base.ActionWhenAddChild();
        if (IsUnderPlate) SetActiveCollision(false);
    }

    public override void ActionWhenRemoveChild()
    {
        base.ActionWhenRemoveChild();
        if (!IsContainChildren) SetActiveCollision(true);
    }

    // Whatever switches its stands back on, such as its own landing or the room putting the pile back, leaves the
    // lower plate of a pile closed.
    public override void SetActiveCollision(bool isActive) => base.SetActiveCollision(isActive && !IsUnderPlate);
}
