/*
 * Turns a room's objects, its custom colours and its camera position into JSON and back. The
 * readers parse through Try, which turns a JsonException into null. Seeding takes a null room or
 * colour table as unreadable, sets the text aside and begins that document anew.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Bramblo.Game.Core.World.Saving;

/// <summary>The JSON forms of what a room saves. Text that is not such a form reads as none.</summary>
public static partial class Documents
{
    public static string Write(OrderedDictionary<string, ObjectData> room) => JsonSerializer.Serialize(room, Forms.Default.Room);

    public static string Write(OrderedDictionary<string, List<int>> colours) =>
        JsonSerializer.Serialize(colours, Forms.Default.Colours);

    public static string Write(Vector2 camera) =>
        JsonSerializer.Serialize(new CameraPos(camera.X, camera.Y), Forms.Default.CameraPos);

    public static OrderedDictionary<string, ObjectData>? ReadRoom(string text)
    {
        var room = Try(() => JsonSerializer.Deserialize(text, Forms.Default.Room));
        // With a null room the comparison is false, so the loop is skipped and null is returned.
        for (var i = 0; i < room?.Count; i++)
        {
            var (guid, record) = room.GetAt(i);
            // The sum is NaN or infinite when either part is, and one such record rejects the
            // whole room.
            if (!float.IsFinite(record.localPosX + record.localPosY)) return null;
            // The dictionary key wins over the GUID stored in the record.
            room.SetAt(i, record with { guidObject = guid });
        }
        return room;
    }

    public static OrderedDictionary<string, List<int>>? ReadColours(string text) =>
        Try(() => JsonSerializer.Deserialize(text, Forms.Default.Colours));

    /// <summary>
    /// Reading as a nullable CameraPos makes a failure null, where a plain one would come back as
    /// (0, 0).
    /// </summary>
    public static Vector2? ReadCamera(string text) => text == "" ? null
        : Try<CameraPos?>(() => JsonSerializer.Deserialize(text, Forms.Default.CameraPos)) is var (x, y) ? new Vector2(x, y) : null;

    static T? Try<T>(Func<T?> read)
    {
        try
        {
            return read();
        }
        catch (JsonException)
        {
            return default;
        }
    }

    [JsonSourceGenerationOptions(IncludeFields = true)]
    [JsonSerializable(typeof(OrderedDictionary<string, ObjectData>), TypeInfoPropertyName = "Room")]
    [JsonSerializable(typeof(OrderedDictionary<string, List<int>>), TypeInfoPropertyName = "Colours")]
    [JsonSerializable(typeof(CameraPos))]
    sealed partial class Forms : JsonSerializerContext;
}
