namespace Bramblo.Game.Places.House.Garden;

/// <summary>Where the seed bag pours: it plants in each empty spot it touches, and tips the bag over the bed.</summary>
public sealed class SeedBagCollision : Component, ITriggerListener
{
    public TagEnum tagFlowerSlot = TagEnum.FlowerSlot, tagFlowerLand = TagEnum.FlowerLand;

    ObjectBase? Bag => Node.Parent?.Above<ObjectBase>();

    void ITriggerListener.Entered(Collider other)
    {
        if (other.Is(tagFlowerSlot)) other.Node.Above<ObjectBase>()?.SpawnSeed();
        else if (other.Is(tagFlowerLand)) Bag?.OnState(false);
    }

    void ITriggerListener.Stayed(Collider other) { }

    void ITriggerListener.Left(Collider other)
    {
        if (other.Is(tagFlowerLand)) Bag?.OffState(false);
    }
}
