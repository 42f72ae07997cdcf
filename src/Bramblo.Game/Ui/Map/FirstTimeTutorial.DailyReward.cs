namespace Bramblo.Game.Ui.Map;

// Later visits offer the day's reward, once a whole day has passed since the last one was opened.
public sealed partial class FirstTimeTutorial
{
    const float DailyRewardDelay = 3.5f;
    const int LastDayOffered = 6;

    /// <summary>A time that was never written, or cannot be read, counts as long ago.</summary>
    public bool IsDailyRewardDue()
    {
        var global = SDKManager.THIS;
        var lastOpened = SDKManager.ConvertToDateTime(Preferences.GetText(global.Pref_TimeDayOpenedDailyReward()));
        return Preferences.GetInt(global.Pref_DayOpenedDailyReward()) <= LastDayOffered
            && (Clock.Calendar - lastOpened).TotalDays >= 1
            && !global.isBlockRaycast;
    }

    // Without a calendar to open, the player is not kept waiting for one.
    void OfferDailyReward()
    {
        if (!SDKManager.THIS.HasDailyRewardPanel || !IsDailyRewardDue()) return;
        blockUI.OrNone()?.Show();
        SDKManager.THIS.InvokeDailyReward(DailyRewardDelay, blockUI);
    }
}
