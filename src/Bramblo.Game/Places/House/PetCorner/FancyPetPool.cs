namespace Bramblo.Game.Places.House.PetCorner;

/// <summary>A paddling pool with places for floats. A pet let into the water keeps the first place free of floats.</summary>
public sealed class FancyPetPool : ObjectBase
{
    const int PetsPlace = 0;

    public override void ActionWhenAddChild()
    {
        base.ActionWhenAddChild();
        if (GetObjectBaseOnlyTrnChild() is [.., { objectID: ID.Pet_Obj }] && !listIndexFixedPosition.Contains(PetsPlace))
            listIndexFixedPosition.Add(PetsPlace);
    }

    public override void ActionWhenRemoveChild()
    {
        base.ActionWhenRemoveChild();
        var inside = GetObjBaseInChild();
        if (inside.Exists(each => each.objectID == ID.Pet_Obj && each.Node.IsShown)) return;
        // Only the pet's own hold is given up: a float still in its place keeps that place.
        if (!inside.Exists(each => each.parentCache == this && each.indexFixedPosition == PetsPlace))
            listIndexFixedPosition.Remove(PetsPlace);
    }
}
