/*
 * Keeps the calendar button hidden until the stored visit count reaches 3, then lights its dot
 * from the saved day and claim time.
 */
namespace Bramblo.Game.Shop.DailyReward;

/// <summary>The map's calendar button. Its dot says a new day's reward is waiting.</summary>
public sealed class DailyRewardButton : Component
{
    const int ShownFromVisit = 3, LastDay = 6;

    public required Node objNotification;

    PreferenceStore Preferences => Stage.Save.Plain;

    public void ShowRewardPanel()
    {
        InstanceBgm.instance.PlayClickSFX();
        SDKManager.THIS.ShowPanelDailyReward(autoShow: false);
    }

    protected override void FirstTick()
    {
        if (Preferences.GetInt("FirstTimeBuild") < ShownFromVisit)
        {
            Node.Hide();
            return;
        }
        var global = SDKManager.THIS;
        if (Preferences.GetInt(global.Pref_DayOpenedDailyReward()) > LastDay) return;
        var lastClaim = SDKManager.ConvertToDateTime(Preferences.GetText(global.Pref_TimeDayOpenedDailyReward()));
        // TotalDays measures elapsed time, not a change of date: a gap of 23 hours gives about
        // 0.96, so the dot stays hidden.
        objNotification.Show((Clock.Calendar - lastClaim).TotalDays >= 1);
    }
}
