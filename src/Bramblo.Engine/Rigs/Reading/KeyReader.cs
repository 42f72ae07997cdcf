namespace Bramblo.Engine.Rigs.Reading;

/// <summary>Reads a line of keys: poses by their times.</summary>
sealed class KeyReader(PoseReader poses, Reader reader)
{
    public IEnumerable<(float Time, Data Data)> Timed(Data line) =>
        reader.Fields(line).Entries.Select(entry => (Time: TimeOf(entry.Key, entry.Value), entry.Value))
            .OrderBy(key => key.Time);

    /// <param name="held">What the keys start from, where it differs from the set-up.</param>
    public IEnumerable<Channel> Channels(Data line, Dictionary<int, float> held, float length, Ease usual)
    {
        var keys = Timed(line).Select(key => (
            Share: length > 0 ? key.Time / length : 0,
            Values: poses.Read(key.Data, "ease"),
            Ease: (key.Data as Mapping)?["ease"] is { } ease ? reader.Read<Ease>(ease) : usual,
            // A named pose is the whole picture: what it leaves out goes back. Other keys speak only of what they name.
            IsWhole: key.Data is not Mapping map || map["like"] is not null)).ToList();

        foreach (var cell in keys.SelectMany(key => key.Values.Keys).Distinct())
        {
            var rest = held.GetValueOrDefault(cell, poses.SetUp[cell]);
            var course = keys.Where(key => key.IsWhole || key.Values.ContainsKey(cell))
                .Select(key => new Channel.Key(key.Share, key.Values.GetValueOrDefault(cell, rest), key.Ease)).ToList();
            if (course[0].Share > 0) course.Insert(0, new Channel.Key(0, rest));
            yield return new Channel(cell, [.. course]);
        }
    }

    float TimeOf(string text, Data key)
    {
        var written = new Scalar(key.Place, text);
        return reader.Read<float>(written) is >= 0 and var time
            ? time : reader.Expected(written, "a time in seconds", 0);
    }
}
