using Bramblo.Game.Characters.Pets;
using Bramblo.Workbench;

namespace Bramblo.Game.Tests.Characters.Pets;

/// <summary>The game's content with a pet bed of the tests' own, since the house has none yet.</summary>
static class Pets
{
    public static PlayOptions Options { get; } = new() { Library = Build() };

    /// <summary>Where the first two pets live.</summary>
    public const float Corner = 72;

    public static PetObject Pet(this Play game, int id) =>
        game.All<PetObject>().FindAll(each => each.petBase.idCharacter == id) is [var pet] ? pet
            : throw new InvalidOperationException($"pet {id} is not here once");

    /// <summary>Looks at the pet corner, where a pet in sight fidgets now and then.</summary>
    public static Play AtCorner(this Play game)
    {
        game.Room.SetCameraPos(new Vector2(Corner, 0));
        return game;
    }

    static Library Build()
    {
        var fixture = Path.Combine(Repository.Root, "tests", "Bramblo.Game.Tests", "Characters", "Pets", "Fixture");
        return GameContent.With(Directory.EnumerateFiles(fixture).Select(path =>
            new ContentFile("Tests/" + Path.GetFileName(path), () => File.ReadAllBytes(path))));
    }
}
