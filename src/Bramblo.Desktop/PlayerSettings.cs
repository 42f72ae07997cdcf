using System.Text.Json;

namespace Bramblo.Desktop;

/// <summary>
/// The player's own settings, in <c>settings.json</c> beside the save: a JSON object of texts by key. A file that
/// is missing gives the defaults; one that cannot be read gives them too, and says why.
/// </summary>
static class PlayerSettings
{
    public const string FileName = "settings.json";

    public static IReadOnlyDictionary<string, string> Read(string folder, Action<string> tell)
    {
        var path = Path.Combine(folder, FileName);
        if (!File.Exists(path)) return new Dictionary<string, string>();
        try
        {
            return JsonSerializer.Deserialize(File.ReadAllText(path), SettingsJson.Default.DictionaryStringString)
                ?? throw new JsonException("it holds null");
        }
        catch (Exception fault) when (fault is JsonException or IOException or UnauthorizedAccessException)
        {
            tell($"The settings in {path} could not be read ({fault.Message}), so the defaults are used.");
            return new Dictionary<string, string>();
        }
    }
}

[System.Text.Json.Serialization.JsonSerializable(typeof(Dictionary<string, string>))]
sealed partial class SettingsJson : System.Text.Json.Serialization.JsonSerializerContext;
