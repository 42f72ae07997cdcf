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

    void ITriggerListener.Stayed(Collider other) { }

    void ITriggerListener.Left(Collider other)
    {
        if (other.Is(tagPlant)) objectBase?.OffState(false);
    }
}
