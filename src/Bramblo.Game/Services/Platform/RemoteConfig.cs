using System.Text.Json;

namespace Bramblo.Game.Services.Platform;

/// <summary>Where the settings that change without a new version come from. Every fetch asks afresh.</summary>
public interface IRemoteConfig
{
    /// <summary>Whether the service can run here at all; 0 means it can.</summary>
    Task<int> CheckDependencies() => Task.FromResult(0);

    /// <summary>The values by key, as texts. Throws when they could not be had, and is cancelled on a timeout.</summary>
    Task<IReadOnlyDictionary<string, string>> Fetch(CancellationToken cancel);
}

/// <summary>
/// The values that ship with the game's content, for a machine with no server to ask. They are read at once, so a
/// run without a window sees them on the same tick every time.
/// </summary>
public sealed class ShippedRemoteConfig(Library library) : IRemoteConfig
{
    public const string FilePath = "Services/remote-settings.json";

    public Task<IReadOnlyDictionary<string, string>> Fetch(CancellationToken cancel)
    {
        try
        {
            var file = library.Files(FilePath).FirstOrDefault() ?? throw new RemoteConfigException($"the game has no {FilePath}");
            return Task.FromResult(RemoteValues.Parse(file.ReadText()));
        }
        catch (Exception fault) when (fault is RemoteConfigException or IOException)
        {
            return Task.FromException<IReadOnlyDictionary<string, string>>(fault);
        }
    }
}

public sealed class RemoteConfigException(string message) : Exception(message);

/// <summary>Reads the one form the remote values take: a JSON object of texts, truth values and numbers.</summary>
public static class RemoteValues
{
    public static IReadOnlyDictionary<string, string> Parse(string json)
    {
        try
        {
            using var document = JsonDocument.Parse(json);
            if (document.RootElement.ValueKind != JsonValueKind.Object)
                throw new RemoteConfigException("the remote settings are not a JSON object");
            Dictionary<string, string> values = [];
            foreach (var each in document.RootElement.EnumerateObject())
            {
                values[each.Name] = each.Value.ValueKind switch
                {
                    JsonValueKind.String => each.Value.GetString()!,
                    JsonValueKind.True => "true",
                    JsonValueKind.False => "false",
                    JsonValueKind.Number => each.Value.GetRawText(),
                    _ => throw new RemoteConfigException($"the remote setting '{each.Name}' is neither a text, a truth value nor a number"),
                };
            }
            return values;
        }
        catch (JsonException fault)
        {
            throw new RemoteConfigException($"the remote settings are not JSON ({fault.Message})");
        }
    }
}

public sealed partial class GameServices
{
    public IRemoteConfig RemoteConfig { get => field ??= new ShippedRemoteConfig(Stage.Current.Library); init; }

    /// <summary>This installation's own random id, under which analytics counts it.</summary>
    public string DeviceId { get; init; } = "this-device";
}
