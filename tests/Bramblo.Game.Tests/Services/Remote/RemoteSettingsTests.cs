/*
 * Checks how the game fetches its remote settings and applies them, and when analytics starts.
 * ToldConfig plays the server: the dependency check stays pending until a test completes it, and
 * each fetch runs the current Answer. Start leaves the check as the test set it, while Ready
 * completes it first and then ticks, so that a test begins after the first fetch. Results are read
 * from SDKManager.THIS, RemoteSettingsController.instance and the recorded analytics lines. The
 * last two tests use the settings shipped with the game instead.
 */
using Bramblo.Game.Services.Platform;

namespace Bramblo.Game.Tests.Services.Remote;

public sealed class RemoteSettingsTests
{
    const string Scene = "DevSettings";

    /// <summary>Answers as a test tells it to, and notes the game time of each fetch.</summary>
    sealed class ToldConfig : IRemoteConfig
    {
        public TaskCompletionSource<int> Dependencies { get; } = new();
        public Func<Task<IReadOnlyDictionary<string, string>>> Answer { get; set; } = () => Task.FromResult(Values("{}"));
        public List<double> FetchedAt { get; } = [];

        public Task<int> CheckDependencies() => Dependencies.Task;

        public Task<IReadOnlyDictionary<string, string>> Fetch(CancellationToken cancel)
        {
            // Game time, not real time, so the gaps between fetches can be compared with the time
            // a test waits.
            FetchedAt.Add(Stage.Current.Clock.Now);
            return Answer();
        }
    }

    static IReadOnlyDictionary<string, string> Values(string json) => RemoteValues.Parse(json);

    static Play Start(ToldConfig config) =>
        Play.In(Scene, new PlayOptions { Services = () => new GameServices { RemoteConfig = config, DeviceId = "install-7" } });

    static Play Ready(ToldConfig config)
    {
        config.Dependencies.SetResult(0);
        return Start(config).Tick(2);
    }

    [Fact]
    public void Events_before_analytics_is_on_are_dropped_and_those_after_it_are_sent_under_the_installation_id()
    {
        var config = new ToldConfig();
        using var game = Start(config);
        var recorded = GameServices.Present.Recorded;
        // Sent while the check is pending, so it is dropped and not kept for later: the recorded
        // lines hold the second event alone.
        InstanceLoading.instance.CallEventTracking("early");

        config.Dependencies.SetResult(0);
        game.Tick(2);
        InstanceLoading.instance.CallEventTracking("rate_[ver]_click");

        Assert.Equal([$"rate_{InstanceLoading.instance.version}_click"], recorded.Lines);
        Assert.Equal("install-7", recorded.UserId);
    }

    [Fact]
    public void A_failed_dependency_check_leaves_analytics_off_and_fetches_nothing_for_the_whole_run()
    {
        var config = new ToldConfig();
        using var game = Start(config);

        config.Dependencies.SetResult(2);
        // Long enough for retries at 16 and 48 seconds to show, had the failed check led to any
        // fetch.
        game.Wait(100);
        InstanceLoading.instance.CallEventTracking("rate_[ver]_click");

        Assert.Empty(GameServices.Present.Recorded.Lines);
        Assert.Empty(config.FetchedAt);
        Assert.False(SDKManager.THIS.isChrismasEvent);
        Assert.Contains(game.Logged, line => line.Contains("dependency status is 2", StringComparison.Ordinal));
    }

    [Fact]
    public void A_failed_fetch_is_tried_again_after_16_32_and_64_seconds_then_every_64_and_the_seasons_wait_for_a_success()
    {
        var config = new ToldConfig { Answer = () => Task.FromException<IReadOnlyDictionary<string, string>>(new RemoteConfigException("offline")) };
        using var game = Ready(config);

        // Fetches fall at about 0, 16, 48, 112 and 176 seconds, so 177 seconds hold five fetches
        // and four gaps. The next is due at about 240, which the later wait of 64 seconds, to 241,
        // takes in.
        game.Wait(16 + 32 + 64 + 64 + 1);
        Assert.Equal([16, 32, 64, 64], config.FetchedAt.Zip(config.FetchedAt.Skip(1), (a, b) => Math.Round(b - a)));
        Assert.False(SDKManager.THIS.isChrismasEvent);

        config.Answer = () => Task.FromResult(Values("""{ "isHalloweenEvent": true }"""));
        game.Wait(64);
        Assert.Equal((true, true), (SDKManager.THIS.isHalloweenEvent, SDKManager.THIS.isChrismasEvent));
        Assert.Equal(8, RemoteSettingsController.instance.retryAttempt);
    }

    /// <summary>
    /// Each value falls back by itself and leaves the others alone, even within the paired setting:
    /// "1|0" gives true and 0, "1|many" keeps the true but takes the default 1, and "0" has no
    /// second part, so it takes 1 as well. The text "0" does not read as a switch, so Christmas
    /// keeps its default of true.
    /// </summary>
    [Theory]
    [InlineData("{}", true, false, false, true, false, 1, "")]
    [InlineData("""{ "isChrismasEvent": false, "isSummerEvent": true, "startEvent": "2026-06-01" }""", false, false, true, true, false, 1, "2026-06-01")]
    [InlineData("""{ "onOffAOA_DoubleNative_InterNative": "1|0", "tetHoliday": false }""", true, false, false, false, true, 0, "")]
    [InlineData("""{ "onOffAOA_DoubleNative_InterNative": "0" }""", true, false, false, true, false, 1, "")]
    [InlineData("""{ "onOffAOA_DoubleNative_InterNative": "1|many" }""", true, false, false, true, true, 1, "")]
    [InlineData("""{ "isHalloweenEvent": "yes", "isChrismasEvent": "0" }""", true, false, false, true, false, 1, "")]
    public void What_the_fetch_leaves_out_or_gets_wrong_takes_its_built_in_default(
        string json, bool christmas, bool halloween, bool summer, bool tet, bool openAd, int ads, string summerStart)
    {
        var config = new ToldConfig { Answer = () => Task.FromResult(Values(json)) };
        using var game = Ready(config);
        var (global, remote) = (SDKManager.THIS, RemoteSettingsController.instance);

        Assert.Equal((christmas, halloween, summer, tet), (global.isChrismasEvent, global.isHalloweenEvent, global.isSummerEvent, remote.tetHoliday));
        Assert.Equal((openAd, ads, summerStart), (remote.isOnOpenAd, remote.doubleNative_InterNative_All, remote.startEvent));
    }

    [Fact]
    public void With_no_server_the_shipped_settings_leave_christmas_off_so_the_ordinary_calendar_opens()
    {
        using var game = Play.In(Scene).Tick(2);

        // An empty fetched answer gives true here, so false shows that the shipped values were the
        // ones applied.
        Assert.False(SDKManager.THIS.isChrismasEvent);
        Assert.True(RemoteSettingsController.instance.tetHoliday);
        Assert.Equal("DayOpenedDailyReward", SDKManager.THIS.Pref_DayOpenedDailyReward());
    }

    [Fact]
    public void Check_names_shipped_settings_that_do_not_read()
    {
        // The JSON breaks off after the colon; the check must end with code 1 and a message rather
        // than throw or pass over it.
        var (code, said) = GameContent.CheckWith(ShippedRemoteConfig.FilePath, _ => """{ "isChrismasEvent": """);

        Assert.Equal(1, code);
        Assert.Contains("the shipped remote settings do not read: the remote settings are not JSON", said, StringComparison.Ordinal);
    }
}
