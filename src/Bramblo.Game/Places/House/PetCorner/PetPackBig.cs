namespace Bramblo.Game.Places.House.PetCorner;

/// <summary>The big present the pets come in, which lets out everything it holds.</summary>
public sealed class PetPackBig : PackBox
{
    protected override IEnumerable<ObjectBase> Released(IReadOnlyList<ObjectBase> inside) => inside;
}
