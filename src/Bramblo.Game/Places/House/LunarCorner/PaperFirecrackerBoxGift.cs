namespace Bramblo.Game.Places.House.LunarCorner;

/// <summary>Hands out paper firecrackers; one given again is whole again.</summary>
public sealed class PaperFirecrackerBoxGift : TapDispenser
{
    protected override ItemPool Pool => Room.queuePaperFirecracker;

    protected override ID[] Kinds => [ID.PaperFirecracker];

    protected override void Recycled(ObjectBase item) => (item as PaperFirecracker)?.ResetState();
}
