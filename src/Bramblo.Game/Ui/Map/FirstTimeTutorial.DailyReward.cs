namespace Bramblo.Game.Ui.Map;

// Later visits offer the day's reward, once a whole day has passed since the last one was opened.
public sealed partial class FirstTimeTutorial
{
    const float DailyRewardDelay = 3.5f;
    const int LastDayOffered = 6;

    void OfferDailyReward()
    {
        var global = SDKManager.THIS;
        var lastOpened = SDKManager.ConvertToDateTime(Preferences.GetText(global.Pref_TimeDayOpenedDailyReward()));
        var isDue = Preferences.GetInt(global.Pref_DayOpenedDailyReward()) <= LastDayOffered
            && (Clock.Calendar - lastOpened).TotalDays >= 1
            && !global.isBlockRaycast;
        if (!isDue) return;
        blockUI.OrNone()?.Show();
        global.InvokeDailyReward(DailyRewardDelay, blockUI);
    }
}
