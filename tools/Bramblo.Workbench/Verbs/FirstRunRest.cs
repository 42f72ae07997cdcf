using Bramblo.Game.Core.World.Saving;
using Bramblo.Workbench.Driver;

namespace Bramblo.Workbench.Verbs;

/// <summary>
/// Opens each furnished room as a first run would and lets it settle. A thing that the contents place must be found
/// where they put it, on the floor or in its holder: one that floats, falls, slides or is pushed aside was placed wrong.
/// The main house is tried with every pack in it.
/// </summary>
static class FirstRunRest
{
    const float Tolerance = 0.05f;

    // Behind where dropped things land there is a strip of floor before the wall, where a room stands its furniture.
    const float BackOfFloor = 1;

    public static void Report(PlayOptions options)
    {
        var library = options.Library;
        var places = library.Names<RoomContents>()
            .SelectMany(name => library.Get<RoomContents>(name).Entries)
            .GroupBy(entry => entry.Record.guidObject)
            .ToDictionary(group => group.Key, group => group.First().Place);
        var rooms = RoomNames.All.Where(room => library.Find<RoomContents>(room) is not null || room == RoomNames.MainHouse);
        // A problem found while a game runs would end the run, so they are told once the rooms are closed.
        List<(Place, string)> found = [];
        foreach (var room in rooms)
        {
            using var game = Play.In(room, options);
            if (room == RoomNames.MainHouse) WinEveryPack(game);
            game.Settle().Wait(3);
            var first = new Seeding(game.Stage).FirstRun(room);
            foreach (var (guid, placed) in first)
            {
                if (!places.TryGetValue(guid, out var place) || placed.objectID is ID.Player_Obj or ID.Pet_Obj) continue;
                if (!game.Room.dictObjectData.TryGetValue(guid, out var now)) continue;
                var moved = Vector2.Distance(placed.LocalPosition(), now.LocalPosition());
                var at = placed.LocalPosition();
                var floor = game.Room.FloorBelow(at with { Y = at.Y - BackOfFloor });
                if (placed.guidParent == "" && (at.Y < floor.Y - Tolerance || at.Y > floor.Y + BackOfFloor + Tolerance))
                    found.Add((place, $"the {placed.objectID} placed here is off the floor of {room}, which at that x is from {game.Room.FloorLimit(floor.X):0.00} up"));
                else if (now.guidParent != placed.guidParent)
                    found.Add((place, $"the {placed.objectID} placed here does not stay in what holds it in {room}"));
                else if (moved > Tolerance)
                    found.Add((place, $"the {placed.objectID} placed here moves by itself in {room}, by {moved:0.00}, to ({now.localPosX:0.00}, {now.localPosY:0.00})"));
            }
        }
        foreach (var (place, problem) in found) library.Problems.Add(place, problem);
    }

    /// <summary>Every pack that a player can be given lands in the main house, so each is tried there.</summary>
    static void WinEveryPack(Play game)
    {
        var seeding = new Seeding(game.Stage);
        if (Pack.All.Count(seeding.Merge) > 0) game.Settle().Restart();
    }
}
