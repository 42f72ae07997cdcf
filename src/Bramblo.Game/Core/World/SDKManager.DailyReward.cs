using System.Globalization;

namespace Bramblo.Game.Core.World;

/// <summary>The seven-day calendar, on its template or below it.</summary>
public interface IDailyRewardPanel
{
    void ShowDailyTimeReward(int day, bool isCanGet);
}

// Which daily-reward panel opens, and when.
public sealed partial class SDKManager
{
    public const string SummerSeason = "Summer", HalloweenSeason = "HLW", ChristmasSeason = "Xmas";

    const int RewardDays = 7;

    // Read afresh each time, since a season may come or go while the game runs.
    (string Panel, string Keys) Season =>
        isSummerEvent ? (" SummerEvent", SummerSeason) : isHalloweenEvent ? (" HLW", HalloweenSeason)
        : isChrismasEvent ? (" Noel", ChristmasSeason) : ("", "");

    /// <summary>A time that does not parse counts as two days ago, and so does one ahead of a clock set back.</summary>
    public static DateTimeOffset ConvertToDateTime(string value)
    {
        var stage = Stage.Current;
        var twoDaysAgo = stage.Clock.Calendar.AddDays(-2);
        if (!DateTimeOffset.TryParseExact(value, "o", CultureInfo.InvariantCulture, DateTimeStyles.None, out var time)) return twoDaysAgo;
        if (time <= stage.Clock.Calendar) return time;
        BadInput.Tell(stage, $"The time {value} lies ahead of the clock, which must have been set back, so it counts as two days ago.");
        return twoDaysAgo;
    }

    public string Pref_TimeDayOpenedDailyReward() => DailyRewardTimeKey(Season.Keys);

    public string Pref_DayOpenedDailyReward() => DailyRewardDayKey(Season.Keys);

    /// <summary>When that season's calendar was last claimed.</summary>
    public static string DailyRewardTimeKey(string season) => "TimeDayOpenedDailyReward" + season;

    /// <summary>How many days of that season's calendar have been claimed.</summary>
    public static string DailyRewardDayKey(string season) => "DayOpenedDailyReward" + season;

    /// <summary>Takes the child to the main house with the Christmas present in it, added now if it is not yet.</summary>
    public void OpenChristmasDailyPack()
    {
        Seeding.Merge(Pack.Christmas);
        InstanceLoading.instance.Node.Show();
        LoadGameRoom1();
    }

    /// <summary>
    /// Blocks the world now and opens the panel later, unless the child has gone elsewhere meanwhile. The gate is
    /// given back whether or not one opens.
    /// </summary>
    public void InvokeDailyReward(float time, Node? blockUI)
    {
        var scene = Stage.Scenes.Active;
        isBlockRaycast.Hold(Node);
        After(time, () =>
        {
            isBlockRaycast.Release(Node);
            blockUI.OrNone()?.Hide();
            if (!isLoadScene && !Stage.Scenes.IsChanging && Stage.Scenes.Active == scene) ShowPanelDailyReward(autoShow: true);
        });
    }

    /// <summary>Whether the season's calendar is there to be opened.</summary>
    public bool HasDailyRewardPanel => Stage.Library.Find<Template>(DailyRewardPanel) is not null;

    string DailyRewardPanel => "UI/DailyReward" + Season.Panel;

    public void ShowPanelDailyReward(bool autoShow)
    {
        if (DailyRewardToShow(autoShow) is not var (day, isCanGet)) return;
        Stage.Library.Find<Template>(DailyRewardPanel)
            ?.Create(Stage).Below<IDailyRewardPanel>(hiddenToo: true)[0].ShowDailyTimeReward(day, isCanGet);
    }

    /// <summary>The day the panel would show. A finished calendar opens only when the player asks for it.</summary>
    public (int Day, bool IsCanGet)? DailyRewardToShow(bool autoShow)
    {
        if (!Preferences.Has(Pref_TimeDayOpenedDailyReward())) return (0, true);
        // A damaged counter starts the calendar again rather than leave it with no day to claim.
        var day = Math.Max(Preferences.GetInt(Pref_DayOpenedDailyReward()), 0);
        if (day >= RewardDays) return autoShow ? null : (RewardDays, false);
        return (day, (Clock.Calendar - ConvertToDateTime(Preferences.GetText(Pref_TimeDayOpenedDailyReward()))).TotalDays > 1);
    }
}
