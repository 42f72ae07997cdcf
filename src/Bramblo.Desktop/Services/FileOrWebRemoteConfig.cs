/*
 * Gets the text from the web or the disk, as the address demands, and has RemoteValues parse it.
 * Both ways keep to the same size limit, and their expected failures come out as
 * RemoteConfigException. A cancelled fetch is not among those and ends as a cancellation.
 */
using Bramblo.Game.Services.Platform;

namespace Bramblo.Desktop.Services;

/// <summary>Remote settings from a web address, or from a JSON file of the player's own.</summary>
sealed class FileOrWebRemoteConfig(string address, WebAsk web) : IRemoteConfig
{
    public async Task<IReadOnlyDictionary<string, string>> Fetch(CancellationToken cancel)
    {
        try
        {
            var text = ServiceSettings.IsWebAddress(address) ? await web.Text(address, cancel) : await ReadFile(cancel);
            return RemoteValues.Parse(text);
        }
        catch (Exception fault) when (fault is WebAskException or IOException or UnauthorizedAccessException)
        {
            throw new RemoteConfigException(fault.Message);
        }
    }

    async Task<string> ReadFile(CancellationToken cancel)
    {
        var path = Uri.TryCreate(address, UriKind.Absolute, out var uri) && uri.IsFile ? uri.LocalPath : address;
        // Length throws a FileNotFoundException for a missing file, which Fetch converts as an
        // IOException.
        if (new FileInfo(path).Length > WebAsk.MostBytes)
            throw new RemoteConfigException($"{path} holds more than {WebAsk.MostBytes / 1024} KB");
        return await File.ReadAllTextAsync(path, cancel);
    }
}
