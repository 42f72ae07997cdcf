namespace Bramblo.Game.Places.House.Garden;

/// <summary>A spot in the flower bed where the seed bag plants one seed.</summary>
public sealed class FlowerSlot : OnlyContainOneChild
{
    public Sound? audioDrop;

    // The seed comes once its template is ready; until then a second touch of the bag must not plant another.
    bool isWaitingForSeed;

    public override void Check(Inspection inspection) => inspection.Makes(nameof(ID.Seeds));

    public override void SpawnSeed()
    {
        if (IsContainChildren || isWaitingForSeed) return;
        isWaitingForSeed = true;
        if (audioDrop is { } sound) PlaySound(sound, isLoop: false);
        Room.CreateNewObject(ID.Seeds, this, Vector2.Zero, isForce: false, indexProgress: Seed.Unwatered);
    }

    public override void ActionWhenAddChild()
    {
        base.ActionWhenAddChild();
        isWaitingForSeed = false;
    }
}
