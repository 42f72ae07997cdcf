namespace Bramblo.Game.Tests.Core.Objects;

/// <summary>Every kind that has a template can be made in a room, falls, is saved, comes back and goes again.</summary>
public sealed class EveryKindTests
{
    // Figures are made from their looks, not dropped in as things.
    static readonly ID[] MadeOtherwise = [ID.None, ID.Player_Obj, ID.Pet_Obj];

    static List<ID> BuiltKinds(Play game) =>
        Enum.GetValues<ID>().Except(MadeOtherwise).Where(kind => game.Stage.Library.Find<Template>(kind.ToString()) is not null).ToList();

    [Fact]
    public void Each_built_kind_is_made_lands_is_restored_and_is_destroyed_with_its_record()
    {
        using var game = Play.In("GameRoom1");
        var room = game.Settle().Room;
        var kinds = BuiltKinds(game);
        var before = game.Stage.Scenes.All<ObjectBase>(hiddenToo: true).Select(thing => thing.GuidObject).ToHashSet();

        // Spread along the floor, so that nothing lands in another.
        for (var i = 0; i < kinds.Count; i++) room.CreateNewObject(kinds[i], null, new Vector2(-20 + i * 100f / kinds.Count, 2), isForce: true);
        game.Wait(4);

        var made = game.Stage.Scenes.All<ObjectBase>(hiddenToo: true).Where(thing => !before.Contains(thing.GuidObject)).ToList();
        Assert.Empty(kinds.Except(made.Select(thing => thing.objectID)));
        // A garment is only ever made with the name of its look, and stays hidden and asleep without it.
        made.RemoveAll(thing => !thing.Node.IsShown);
        Assert.Empty(made.Where(thing => thing.dragAndDrop?.IsAirborne == true).Select(thing => thing.objectID));
        var guids = made.ToDictionary(thing => thing.GuidObject, thing => thing.objectID);

        game.Wait(2).Restart().Settle();
        foreach (var (guid, kind) in guids) Assert.Equal(kind, game.FindByGuid(guid).objectID);

        foreach (var guid in guids.Keys) game.FindByGuid(guid).Node.Destroy();
        game.Wait(2).Restart().Settle();
        Assert.Empty(guids.Where(each => game.Room.dictObjectData.ContainsKey(each.Key)).Select(each => each.Value));
    }
}
