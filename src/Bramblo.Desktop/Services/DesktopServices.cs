/*
 * Builds the game's services from the player's settings, with a local fallback wherever a setting
 * is blank or unusable; an unusable one is also told. Make is the way in: one WebAsk serves both
 * the remote settings and the clock, and one record serves both analytics and attribution. The
 * instance owns the disposable parts, so it must live for as long as its Game is in use.
 */
using System.Globalization;
using System.Net;
using Bramblo.Game.Services.Platform;

namespace Bramblo.Desktop.Services;

/// <summary>
/// The outside services as this machine has them, set up from settings.json. With no settings nothing leaves the
/// machine: analytics goes to a file in the data folder and the remote settings come from the game's own file.
/// </summary>
sealed class DesktopServices : IDisposable
{
    readonly List<IDisposable> owned = [];

    DesktopServices(GameServices game, Func<bool>? reachability) => (Game, Reachability) = (game, reachability);

    public GameServices Game { get; }

    /// <summary>None while no address is set, for then the game needs no network at all.</summary>
    public Func<bool>? Reachability { get; }

    /// <param name="library">The game's content, which holds the remote settings it ships with.</param>
    public static DesktopServices Make(
        string folder, IReadOnlyDictionary<string, string> settings, Library library, Action<string> tell, TimeSpan? timeout = null)
    {
        // A missing key and a blank text both come out as "", which the code below takes as not
        // set.
        string Setting(string key) => settings.GetValueOrDefault(key, "").Trim();
        var (remote, clock) = (Setting(ServiceSettings.RemoteSettings), Setting(ServiceSettings.Clock));
        var environment = Setting(ServiceSettings.AttributionEnvironment);
        var web = new WebAsk(timeout ?? WebAsk.DefaultTimeout);
        var record = new JsonLinesRecord(folder, Cap(Setting(ServiceSettings.AnalyticsCap), tell),
            Setting(ServiceSettings.AttributionToken), environment == "" ? "sandbox" : environment, () => DateTimeOffset.Now, tell);
        var reminders = new DesktopReminders(() => DateTimeOffset.Now, Shower(tell));
        var game = new GameServices
        {
            Analytics = record,
            Attribution = record,
            DeviceId = InstallationId.Read(folder, tell),
            Reminders = reminders,
            RemoteConfig = Remote(remote, web, library, tell),
            WebClock = clock == "" ? new LocalClock() : Clock(clock, web, tell),
        };
        // A file path or a refused address does not count. With remote settings from a file and no
        // clock the list is empty, so no network watch is made and Reachability stays null.
        string[] addresses = [.. new[] { remote, clock }.Where(ServiceSettings.IsWebAddress)];
        if (addresses.Length == 0) return new DesktopServices(game, null) { owned = { web, reminders } };
        var network = new NetworkWatch();
        // With the network down this still holds if every address is on this machine. One loopback
        // address beside an outside one is not enough.
        return new DesktopServices(game, () => network.IsUp || addresses.All(IsLoopback)) { owned = { web, reminders, network } };
    }

    public void Dispose()
    {
        foreach (var each in owned) each.Dispose();
    }

    static Action<Reminder, string> Shower(Action<string> tell)
    {
        // Looked up once, when the services are made. Where it is not found, due reminders go to
        // an action that does nothing, and only Linux is told so.
        if (NotifySend.Find() is { } program) return NotifySend.Shower(program, tell);
        if (OperatingSystem.IsLinux()) tell("This desktop has no notify-send, so reminders that fall due are not shown.");
        return (_, _) => { };
    }

    static IRemoteConfig Remote(string address, WebAsk web, Library library, Action<string> tell)
    {
        if (address == "") return new ShippedRemoteConfig(library);
        var isOther = Uri.TryCreate(address, UriKind.Absolute, out var uri) && !uri.IsFile && !ServiceSettings.IsWebAddress(address);
        if (!isOther) return new FileOrWebRemoteConfig(address, web);
        tell($"The remote settings address '{address}' is neither an http(s) address nor a file, so the game's own are used.");
        return new ShippedRemoteConfig(library);
    }

    static IWebClock Clock(string address, WebAsk web, Action<string> tell)
    {
        if (ServiceSettings.IsWebAddress(address)) return new WebDateClock(address, web, tell);
        tell($"The clock address '{address}' is not an http(s) address, so the machine's clock is used.");
        return new LocalClock();
    }

    // A server on this machine needs no network.
    static bool IsLoopback(string address) =>
        new Uri(address).Host is var host && (host == "localhost" || (IPAddress.TryParse(host.Trim('[', ']'), out var ip) && IPAddress.IsLoopback(ip)));

    static long Cap(string text, Action<string> tell)
    {
        if (text == "") return JsonLinesRecord.DefaultCap;
        // NumberStyles.None takes digits alone, so `-5`, `1,000` and `1e6` give the default, as do
        // 0 and a number too big for a long.
        if (long.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out var cap) && cap > 0) return cap;
        tell($"The analytics cap '{text}' is not a whole number of bytes, so {JsonLinesRecord.DefaultCap} is used.");
        return JsonLinesRecord.DefaultCap;
    }
}
