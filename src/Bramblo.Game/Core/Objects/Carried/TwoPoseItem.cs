namespace Bramblo.Game.Core.Objects.Carried;

/// <summary>Stands upright in its holders and lies anywhere else. While carried it is drawn upright.</summary>
public class TwoPoseItem : ObjectBase
{
    /// <summary>The upright picture, then the lying one.</summary>
    public required Sprite[] sprOnOff;

    /// <summary>The upright shape, then the lying one.</summary>
    public required Collider[] arrayPoly;

    /// <summary>The kinds it stands upright in.</summary>
    public ID[] holders = [];

    public override void Check(Inspection inspection) =>
        inspection.Require(sprOnOff.Length == 2 && arrayPoly.Length == 2, "expected an upright and a lying picture and shape");

    public void Stand(bool upright)
    {
        (sprOnOff[0].Enabled, sprOnOff[1].Enabled) = (upright, !upright);
        (arrayPoly[0].Enabled, arrayPoly[1].Enabled) = (upright, !upright);
    }

    public override void StartDrag()
    {
        base.StartDrag();
        Stand(true);
    }

    public override void OnDropped()
    {
        base.OnDropped();
        Stand(StandsIn(parentCache));
    }

    public override void ActionWhenBecameChild()
    {
        base.ActionWhenBecameChild();
        Stand(StandsIn(parentCache));
    }

    protected virtual bool StandsIn(ObjectBase? container) => container is not null && holders.Contains(container.objectID);

    protected override void OnStart()
    {
        base.OnStart();
        // In a container it keeps the pose it has until it is put somewhere.
        if (parentCache is null) Stand(false);
    }
}
