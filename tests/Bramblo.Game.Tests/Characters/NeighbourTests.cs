using Bramblo.Game.Characters;
using Bramblo.Game.Characters.Looks;

namespace Bramblo.Game.Tests.Characters;

public sealed class NeighbourTests : IDisposable
{
    readonly Play game = Play.In("GameRoom1");

    public void Dispose() => game.Dispose();

    Dictionary<int, string> Looks() => game.All<CharacterObject>()
        .ToDictionary(each => each.characterBase.idCharacter, each => string.Join('+', each.characterBase.skinHandle.skinSlots));

    [Fact]
    public void The_two_neighbours_who_drop_in_wear_their_own_looks_and_are_still_there_after_a_restart()
    {
        var presets = SkinCustom.instance.npcList;
        var looks = Looks();

        Assert.Equal([100, 110], looks.Keys.Order());
        Assert.True(game.Find("BackButton").IsLive);
        Assert.Equal(string.Join('+', presets[0].skinSlots), looks[100]);
        Assert.Equal(string.Join('+', presets[10].skinSlots), looks[110]);

        game.Wait(1.5).Restart();

        Assert.Equal(looks, Looks());
        Assert.All(game.All<CharacterObject>(), figure => Assert.Equal(3, figure.Parts.Count(part => part.Part.Record.guidParent == figure.GuidObject)));
    }

    [Fact]
    public void Characters_come_back_to_a_room_that_has_nothing_else_to_make()
    {
        using var upstairs = Play.In("GameRoom2");
        var guids = upstairs.All<CharacterObject>().Select(each => each.GuidObject).Order().ToList();
        Assert.Equal(2, guids.Count);

        upstairs.Wait(1.5).Restart();

        Assert.Equal(guids, upstairs.All<CharacterObject>().Select(each => each.GuidObject).Order());
    }
}
