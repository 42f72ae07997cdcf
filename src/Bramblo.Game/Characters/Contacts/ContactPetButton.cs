using Bramblo.Game.Characters.Pets;

namespace Bramblo.Game.Characters.Contacts;

/// <summary>A pet on the contact list, in its own fur and clothes. A tap calls it in, or sends it home.</summary>
public sealed class ContactPetButton : ContactButton
{
    public required PetBase petBase;

    public override int FigureId => petBase.idCharacter;

    // It shows its pet, and has no character to be checked for.
    public override void Check(Inspection inspection) { }

    public override void SetUpCharacter(int id)
    {
        petBase.isInitDone = true;
        petBase.LoadPetFrom(id);
        CheckFilterAlready();
    }

    protected override List<int> PresentHere => Social.listMyPetInHere;

    protected override void CallIn(int id) => Social.AddPetOnScene(id);

    protected override void SendHome(int id) => Social.RemovePetOnScene(id);
}
