namespace Bramblo.Game.Places.House.Garden;

/// <summary>Feels the flower bed under the watering can, and starts and stops its spray.</summary>
public sealed class SprinklerCollision : Component, ITriggerListener
{
    public TagEnum tagPlant = TagEnum.FlowerLand;

    ObjectBase? objectBase { get => field.OrNone(); set; }

    protected override void Created() => objectBase = Node.Parent?.Above<ObjectBase>();

    void ITriggerListener.Entered(Collider other)
    {
        if (other.Is(tagPlant)) objectBase?.OnState(false);
    }

    // Picked up where it lay over the bed, it has not come in: it sprays all the same.
    void ITriggerListener.Stayed(Collider other)
    {
        if (other.Is(tagPlant) && objectBase is Sprinkler { isCanPlayParticle: false, dragAndDrop.IsDragging: true } can) can.OnState(false);
    }

    void ITriggerListener.Left(Collider other)
    {
        if (other.Is(tagPlant)) objectBase?.OffState(false);
    }
}
