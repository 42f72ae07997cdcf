using System.Globalization;

namespace Bramblo.Game.Core.World;

/// <summary>The seven-day calendar, on the root of its template.</summary>
public interface IDailyRewardPanel
{
    void ShowDailyTimeReward(int day, bool isCanGet);
}

// Which daily-reward panel opens, and when.
public sealed partial class SDKManager
{
    const int RewardDays = 7;

    (string Panel, string Keys) Season =>
        isSummerEvent ? (" SummerEvent", "Summer") : isHalloweenEvent ? (" HLW", "HLW") : isChrismasEvent ? (" Noel", "Xmas") : ("", "");

    /// <summary>A time that does not parse counts as two days ago.</summary>
    public static DateTimeOffset ConvertToDateTime(string value) =>
        DateTimeOffset.TryParseExact(value, "o", CultureInfo.InvariantCulture, DateTimeStyles.None, out var time)
            ? time
            : Stage.Current.Clock.Calendar.AddDays(-2);

    public string Pref_TimeDayOpenedDailyReward() => "TimeDayOpenedDailyReward" + Season.Keys;

    public string Pref_DayOpenedDailyReward() => "DayOpenedDailyReward" + Season.Keys;

    /// <summary>Blocks the world now and opens the panel later. The gate is given back whether or not one opens.</summary>
    public void InvokeDailyReward(float time, Node? blockUI)
    {
        isBlockRaycast.Hold(Node);
        After(time, () =>
        {
            isBlockRaycast.Release(Node);
            blockUI.OrNone()?.Hide();
            if (!isLoadScene) ShowPanelDailyReward(autoShow: true);
        });
    }

    /// <summary>Whether the season's calendar is there to be opened.</summary>
    public bool HasDailyRewardPanel => Stage.Library.Find<Template>(DailyRewardPanel) is not null;

    string DailyRewardPanel => "UI/DailyReward" + Season.Panel;

    public void ShowPanelDailyReward(bool autoShow)
    {
        if (DailyRewardToShow(autoShow) is not var (day, isCanGet)) return;
        Stage.Library.Find<Template>(DailyRewardPanel)
            ?.Create(Stage).Need<IDailyRewardPanel>().ShowDailyTimeReward(day, isCanGet);
    }

    /// <summary>The day the panel would show. A finished calendar opens only when the player asks for it.</summary>
    public (int Day, bool IsCanGet)? DailyRewardToShow(bool autoShow)
    {
        if (!Preferences.Has(Pref_TimeDayOpenedDailyReward())) return (0, true);
        var day = Preferences.GetInt(Pref_DayOpenedDailyReward());
        if (day >= RewardDays) return autoShow ? null : (RewardDays, false);
        return (day, (Clock.Calendar - ConvertToDateTime(Preferences.GetText(Pref_TimeDayOpenedDailyReward()))).TotalDays > 1);
    }
}
