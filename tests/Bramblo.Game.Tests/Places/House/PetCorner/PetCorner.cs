using Bramblo.Game.Characters.Pets;

namespace Bramblo.Game.Tests.Places.House.PetCorner;

static class PetCorner
{
    /// <summary>The main house, looked at in its pet corner.</summary>
    public static Play Open(float x = 76)
    {
        var game = Play.In("GameRoom1");
        game.Room.SetCameraPos(new Vector2(x, 0));
        return game.Settle();
    }

    /// <summary>The pet, also where it cannot be seen.</summary>
    public static PetObject Pet(this Play game, int id) =>
        game.Stage.Scenes.All<PetObject>(hiddenToo: true).Single(each => each.petBase.idCharacter == id);

    public static T Find<T>(this Play game, ID kind, int nth = 1) where T : ObjectBase => (T)game.Find(kind, nth);

    /// <summary>Opens the pets' present and waits until every cat in it has landed.</summary>
    public static Play OpenPresent(this Play game) => game.Tap(game.Find(ID.FancyPackPetBig)).Wait(2).UntilLanded();
}
