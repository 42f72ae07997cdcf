using Bramblo.Game.Characters;
using Bramblo.Game.Characters.Pets;
using Bramblo.Workbench.Driver;

namespace Bramblo.Workbench.Roaming;

/// <summary>The open room as a player would see it again after a restart: what lies where, in what, and its record.</summary>
sealed class Likeness
{
    const float Near = 0.01f;

    readonly Dictionary<string, Pose> poses = [];

    Likeness(Play game)
    {
        foreach (var thing in game.Stage.Scenes.All<ObjectBase>(hiddenToo: true))
        {
            // A character's hands and head, a pet's head, and what they hold, move as the figure breathes.
            var figure = thing.Node.Parent?.Above<CharacterObject>() ?? (ObjectBase?)thing.Node.Parent?.Above<PetObject>();
            var at = figure is null ? thing.Node.Position : Vector2.Zero;
            poses[thing.GuidObject] = new(thing.objectID, thing.parentCache?.GuidObject ?? "", at, thing.Node.IsLive, thing.Record);
        }
    }

    public static Likeness Of(Play game) => new(game);

    /// <returns>The first difference, or null.</returns>
    public string? Differs(Likeness later)
    {
        foreach (var (guid, was) in poses)
        {
            if (!later.poses.TryGetValue(guid, out var now)) return $"{was.Kind} {guid} is missing";
            if (was.Parent != now.Parent) return $"{was.Kind} {guid} lay in '{was.Parent}' and now lies in '{now.Parent}'";
            if (Vector2.Distance(was.At, now.At) > Near)
                return $"{was.Kind} {guid} was at {Census.At(was.At)} and is now at {Census.At(now.At)}";
            if (was.IsShown != now.IsShown) return $"{was.Kind} {guid} was {Seen(was)} and is now {Seen(now)}";
            if (was.Record != now.Record) return $"the record of {was.Kind} {guid} was {was.Record} and is now {now.Record}";
        }
        return later.poses.Keys.FirstOrDefault(guid => !poses.ContainsKey(guid)) is { } added
            ? $"{later.poses[added].Kind} {added} has appeared"
            : null;
    }

    static string Seen(Pose pose) => pose.IsShown ? "in sight" : "hidden";

    readonly record struct Pose(ID Kind, string Parent, Vector2 At, bool IsShown, ObjectData Record);
}
