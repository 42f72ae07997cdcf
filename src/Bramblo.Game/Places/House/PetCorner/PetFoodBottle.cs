namespace Bramblo.Game.Places.House.PetCorner;

/// <summary>A treat shaker: each tap shakes out a treat of its own sort, where it was shaken.</summary>
public sealed class PetFoodBottle : SpawnObjectBox
{
    protected override int NextSprite() => indexSprite;

    protected override Vector2 SpawnPosition(Vector2 tapped) => tapped;
}
