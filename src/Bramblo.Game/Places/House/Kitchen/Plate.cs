namespace Bramblo.Game.Places.House.Kitchen;

/// <summary>A plate. Plates stack: while another lies on it, what is let go over the pile goes to the top one.</summary>
public sealed class Plate : ObjectBase
{
    public override void ActionWhenAddChild()
    {
        base.ActionWhenAddChild();
        if (GetItemInside()?.objectID == ID.Plate) SetActiveCollision(false);
    }

    public override void ActionWhenRemoveChild()
    {
        base.ActionWhenRemoveChild();
        if (!IsContainChildren) SetActiveCollision(true);
    }
}
