using Bramblo.Game.Shop.DailyReward;
using Bramblo.Game.Tests.Core.World.Map;
using Bramblo.Workbench;

namespace Bramblo.Game.Tests.Shop.DailyReward;

/// <summary>Each test starts on the map of a child who has never claimed a day, with the calendar button showing.</summary>
public abstract class OnTheCalendar : IDisposable
{
    // Small packs of our own, so that what lands in the main house can be told apart.
    static readonly Library WithPacks = new(
        [
            .. Repository.Library.Files(""),
            ContentFile.OfText("Test/packs.contents.yaml", """
                ChristmasDailyPack: { floor: [{ kind: Bread, at: [30, -4], guid: christmas-present }] }
                HalloweenDailyPack: { floor: [{ kind: Bread, at: [32, -4], guid: halloween-present }] }
                """),
        ],
        typeof(GameSetup).Assembly);

    protected readonly Play game = Play.In("SelectMap", new PlayOptions { Library = WithPacks }).AsLaterVisit().Wait(3);

    protected OnTheCalendar() => Plain.Delete("DayOpenedDailyReward");

    protected PreferenceStore Plain => game.Stage.Save.Plain;

    protected static SDKManager Global => SDKManager.THIS;

    protected DailyRewardController Calendar => game.Find<DailyRewardController>();

    protected PopupDailyRewardConfirm Popup => game.Find<PopupDailyRewardConfirm>();

    protected bool IsHeld => Global.isBlockRaycast.IsSet || Global.isLoadScene.IsSet;

    public void Dispose()
    {
        game.Dispose();
        GC.SuppressFinalize(this);
    }

    protected Play OpenByHand() => game.Tap("Daily").Wait(0.5);

    /// <summary>Taps the day's card, as a child counts them, from 1, and waits for its pop-up to show everything.</summary>
    protected Play Claim(int day) => game.Tap($"D{day}").Wait(2);

    protected Play Confirm() => game.Tap("ConfirmReward").Wait(1);

    protected Play NextDay() => game.Later(TimeSpan.FromDays(1) + TimeSpan.FromSeconds(1));

    protected void Season(string name) =>
        (Global.isSummerEvent, Global.isHalloweenEvent, Global.isChrismasEvent) = (name == "Summer", name == "HLW", name == "Xmas");

    /// <summary>That many days of the season's calendar were claimed, the last one long ago.</summary>
    protected void ClaimedLongAgo(string season, int days)
    {
        Plain.Set("DayOpenedDailyReward" + season, days);
        Plain.Set("TimeDayOpenedDailyReward" + season, "2026-04-01T10:00:00.0000000+00:00");
    }

    protected OrderedDictionary<string, ObjectData> MainHouse => Global.Seeding.ReadRoom("GameRoom1");
}
