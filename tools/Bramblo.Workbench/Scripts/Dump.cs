/*
 * Gathers the active scene, the game's records, the objects on stage and the saved preferences
 * into one indented JSON text, which a script's dump step writes to a file.
 */
using System.Text.Json;

namespace Bramblo.Workbench.Scripts;

/// <summary>The state of a game as JSON.</summary>
static class Dump
{
    static readonly JsonSerializerOptions Readable = new() { WriteIndented = true, IncludeFields = true };

    public static string Of(Stage stage) => JsonSerializer.Serialize(new
    {
        scene = stage.Scenes.Active,
        records = GameManager.Present?.dictObjectData.Values.ToList() ?? [],
        objects = stage.Scenes.All<ObjectBase>(hiddenToo: true).Select(thing => new
        {
            kind = thing.objectID.ToString(),
            guid = thing.GuidObject,
            x = thing.Node.Position.X,
            y = thing.Node.Position.Y,
            visible = thing.Node.IsLive,
        }),
        preferences = Preferences(stage.Save),
    }, Readable);

    static SortedDictionary<string, object> Preferences(SaveFile save)
    {
        SortedDictionary<string, object> all = new(StringComparer.Ordinal);
        // Plain entries come second, so a key held in both stores shows its plain value. Ordinal
        // sorting keeps the order the same under any culture, so two dumps can be compared.
        foreach (var (key, value) in save.Enciphered.Entries.Concat(save.Plain.Entries)) all[key] = value;
        return all;
    }
}
