/*
 * Checks that the neighbours who appear in a room by themselves keep their identity and looks over
 * a restart. One test uses the class's own game in GameRoom1, the other opens a second one in
 * GameRoom9.
 */
using Bramblo.Game.Characters;
using Bramblo.Game.Characters.Looks;

namespace Bramblo.Game.Tests.Characters;

public sealed class NeighbourTests : IDisposable
{
    readonly Play game = Play.In("GameRoom1");

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Joining the slots into one string lets whole looks be compared by value, and ToDictionary
    /// throws if an id is in the room twice.
    /// </summary>
    Dictionary<int, string> Looks() => game.All<CharacterObject>()
        .ToDictionary(each => each.characterBase.idCharacter, each => string.Join('+', each.characterBase.skinHandle.skinSlots));

    [Fact]
    public void The_two_neighbours_who_drop_in_wear_their_own_looks_and_are_still_there_after_a_restart()
    {
        var presets = SkinCustom.instance.npcList;
        var looks = Looks();

        Assert.Equal([100, 110], looks.Keys.Order());
        Assert.True(game.Find("BackButton").IsLive);
        // A neighbour's look sits in npcList at its id less 100: 100 takes entry 0 and 110 takes
        // entry 10.
        Assert.Equal(string.Join('+', presets[0].skinSlots), looks[100]);
        Assert.Equal(string.Join('+', presets[10].skinSlots), looks[110]);

        game.Wait(1.5).Restart();

        Assert.Equal(looks, Looks());
        Assert.All(game.All<CharacterObject>(), figure => Assert.Equal(3, figure.Parts.Count(part => part.Part.Record.guidParent == figure.GuidObject)));
    }

    [Fact]
    public void Characters_dropped_in_where_the_room_looks_come_back_even_to_a_room_that_has_nothing_else_to_make()
    {
        using var park = Play.In("GameRoom9");
        var guids = park.All<CharacterObject>().Select(each => each.GuidObject).Order().ToList();
        // Dropped in where the room looks, far from where they would be in the main house.
        Assert.All(park.All<CharacterObject>(), figure => Assert.InRange(figure.Node.Position.X, 85, 100));
        Assert.Equal(2, guids.Count);

        park.Wait(1.5).Restart();

        Assert.Equal(guids, park.All<CharacterObject>().Select(each => each.GuidObject).Order());
    }
}
