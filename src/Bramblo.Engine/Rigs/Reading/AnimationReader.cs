/*
 * Builds the rig's animations by name. Named reads each one once and calls itself through Read for
 * those it is like, so bases are finished before what builds on them, whatever their order in the
 * source. Read then lays the animation's own pose, keys and movements over the inherited ones.
 * Mistakes go to the reader, and a name that can't be resolved yields Rig.Nothing.
 */
namespace Bramblo.Engine.Rigs.Reading;

/// <summary>Reads a rig's <c>animations</c>.</summary>
sealed class AnimationReader(RigSource source, PoseReader poses, Reader reader)
{
    static readonly string[] Fields = ["like", "backwards", "length", "pose", "keys", "ease", "events"];

    readonly Dictionary<string, RigAnimation?> done = [];
    readonly KeyReader keys = new(poses, reader);
    readonly MovementReader movements = new(poses, reader);

    public OrderedDictionary<string, RigAnimation> Read()
    {
        poses.ReadAll();
        return new(source.Animations.Select(entry => KeyValuePair.Create(entry.Key, Named(entry.Key, entry.Value))));
    }

    RigAnimation Named(string name, Data use)
    {
        // The null entry marks an animation as being read. If its bases lead back to it, TryAdd
        // fails and the null is found, which ends the recursion with a report. A finished one is
        // taken from the dictionary.
        if (source.Animations.TryGetValue(name, out var data) && done.TryAdd(name, null)) done[name] = Read(name, data);
        if (!done.TryGetValue(name, out var animation)) reader.Unknown(use, "animation", name, source.Animations.Keys);
        else if (animation is null) reader.Report(use, "this is like itself in the end");
        return animation ?? Rig.Nothing;
    }

    RigAnimation Read(string name, Data data)
    {
        // Anything but a mapping counts as the pose alone.
        var body = data as Mapping ?? new Mapping(data.Place, new() { ["pose"] = data });
        string[] known = [.. Fields, .. MovementReader.Shapes.Keys];
        foreach (var key in body.Entries.Keys.Except(known)) reader.Unknown(body[key]!, "field", key, known);

        var bases = body["like"].Items().Select(like => Named(reader.Read<string>(like) ?? "", like)).ToList();
        var isBackwards = body["backwards"] is { } backwards && reader.Read<bool>(backwards);
        var moves = movements.Read(body);
        // The length has to be known before the keys are read, since the key reader is given it.
        var length = Length(body, bases, moves.Count > 0);
        var held = poses.Read(body["pose"]);
        var ease = body["ease"] is { } given ? reader.Read<Ease>(given) : Ease.InOutSine;

        // Of several that say the same thing, the last one counts.
        Channel[] channels =
        [
            .. bases.SelectMany(under => under.Channels)
                .Select(c => c with { IsBackwards = c.IsBackwards != isBackwards }),
            .. held.Select(value => new Channel(value.Key, [new Channel.Key(0, value.Value)])),
            .. body["keys"].Items().SelectMany(line => keys.Channels(line, held, length, ease)),
        ];
        // Turning round twice cancels out: a backwards animation like a backwards one plays its
        // inherited parts forwards. Its own parts are not turned.
        var inherited = bases.SelectMany(under => under.Movements)
            .Select(move => move with { IsBackwards = move.IsBackwards != isBackwards });
        // DistinctBy keeps the first it meets, so both lists are reversed to let later entries
        // win: keys over pose over bases. Movements clash only when kind and piece both match, so
        // one piece can swing and bob at once.
        return new RigAnimation(name, length)
        {
            Channels = [.. Enumerable.Reverse(channels).DistinctBy(channel => channel.Cell)],
            Movements = [.. inherited.Concat(moves).Reverse().DistinctBy(move => (move.Kind, move.Piece))],
            Events = [.. Events(body, bases, length, isBackwards).Distinct().OrderBy(cue => cue.Time)],
        };
    }

    /// <summary>
    /// Without a given length, the latest key, event or base decides: keys up to 1.2 and a base of
    /// 0.8 give 1.2. Movements have no times of their own, so alone they get one second.
    /// </summary>
    float Length(Mapping body, List<RigAnimation> bases, bool hasMovements)
    {
        var times = body["keys"].Items().Concat(body["events"].Items()).SelectMany(keys.Timed).ToList();
        if (body["length"] is not { } given)
        {
            var longest = times.Select(key => key.Time).Concat(bases.Select(under => under.Length)).Append(0).Max();
            return longest == 0 && hasMovements ? 1 : longest;
        }

        var length = reader.Read<float>(given);
        if (length < 0) length = reader.Expected(given, "a length in seconds", 0);
        foreach (var (time, late) in times.Where(key => key.Time > length))
            reader.Report(late, "this comes after the animation's end");
        return length;
    }

    /// <summary>
    /// An animation's own events replace the inherited ones instead of joining them, and late ones
    /// are pulled back to the end. Inherited events keep their share of the length: one at 0.5 in a
    /// base of 2 seconds has share 0.25, and lands at 3 in a backwards animation of 4 seconds. A
    /// base without length puts its events at share 0.
    /// </summary>
    IEnumerable<(float Time, string Name)> Events(
        Mapping body, List<RigAnimation> bases, float length, bool backwards) =>
        body["events"] is { } own
            ? keys.Timed(own).SelectMany(cue => reader.Words(cue.Data)
                .Select(name => (Math.Min(cue.Time, length), name)))
            : from under in bases
              from cue in under.Events
              let share = under.Length > 0 ? cue.Time / under.Length : 0
              select ((backwards ? 1 - share : share) * length, cue.Name);
}
