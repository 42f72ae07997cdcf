/*
 * Checks how a locked item is opened: by a ticket, by a watched video or by the daily reward. The
 * tests set the number of tickets, pick cells by their lock condition, tap them, and compare the
 * slot worn with the unlock key in the store. xUnit makes a new instance for each test, so each
 * one starts with a fresh editor and closes it in Dispose. Cells show their lock as of the time
 * the grid was built, so a key written by hand is followed by a visit to another tab and back.
 */
using Bramblo.Game.Characters.Looks;
using Bramblo.Game.Tests.Services;
using Bramblo.Game.Ui.Customize;
using static Bramblo.Game.Characters.Looks.SkinList.SkinType;

namespace Bramblo.Game.Tests.Ui.Customize;

public sealed class LockTests : IDisposable
{
    readonly Editor editor = new();

    public void Dispose() => editor.Dispose();

    SDKManager Global => SDKManager.THIS;

    /// <summary>
    /// The count is kept both in the store and in the running global, and both are set so that they
    /// agree. The ticket bars are refreshed last, when the new number is in place.
    /// </summary>
    void GiveTickets(int count)
    {
        editor.Plain.Set(SDKManager.TicketKey, count);
        Global.numberTicket = count;
        Global.UpdateAllTicketBarValue();
    }

    /// <summary>
    /// Reads (true, false, true) for a lock that takes a ticket and (true, true, false) for one
    /// that shows a video or calendar picture.
    /// </summary>
    static (bool Badge, bool Video, bool Ticket) Badge(ButtonSkinEquip cell) =>
        (cell.adsIcon!.IsShown, cell.adsType!.Node.IsShown, cell.ticketType!.IsShown);

    /// <summary>
    /// The slot is shown first because the cell list holds only the grid on display.
    /// </summary>
    ButtonSkinEquip[] Locked(SkinList.SkinType slot, string condition) =>
        [.. editor.Show(slot).Cells.Where(cell => cell.thisCondtion == condition)];

    [Fact]
    public void A_ticket_opens_an_item_for_good_and_puts_it_on_and_the_spending_and_the_opening_land_together()
    {
        GiveTickets(1);
        var locked = Locked(Hat, ButtonSkinEquip.Ads);
        Assert.All(locked, cell => Assert.Equal((true, false, true), Badge(cell)));
        var hat = locked[0].thisSkin;

        editor.Tap(locked[0].Node);
        Assert.Equal((0, hat), (Global.numberTicket, editor.Look.skinSlots[(int)Hat]));
        Assert.False(locked[0].adsIcon!.IsShown);
        // The last ticket is gone: the other locks now ask for a video.
        Assert.Equal((true, true, false), Badge(locked[1]));

        editor.Game.Kill();
        var plain = editor.Game.Stage.Save.Plain;
        // Both values are read after the kill: a ticket spent without the item, or an item opened
        // with the ticket kept, would fail here.
        Assert.Equal((0, 1), (plain.GetInt(SDKManager.TicketKey), plain.GetInt(ButtonSkinEquip.UnlockKey(ButtonSkinEquip.Ads, hat))));
    }

    [Fact]
    public void Without_tickets_the_item_opens_only_once_the_video_asked_for_has_paid()
    {
        GiveTickets(0);
        var cell = Locked(Hat, ButtonSkinEquip.Ads)[0];
        var before = editor.Look.skinSlots[(int)Hat];
        editor.Tap(cell.Node);
        // This only asks for the video. The item stays locked and unworn until the clip has been
        // watched.
        Global.ContinueWatchAds();
        Assert.Equal(before, editor.Look.skinSlots[(int)Hat]);
        Assert.True(cell.adsIcon!.IsShown);

        editor.Game.WatchClip();
        Assert.Equal(cell.thisSkin, editor.Look.skinSlots[(int)Hat]);
        Assert.False(cell.adsIcon.IsShown);
        Assert.Equal(1, editor.Plain.GetInt(ButtonSkinEquip.UnlockKey(ButtonSkinEquip.Ads, cell.thisSkin)));
    }

    [Fact]
    public void A_daily_item_shows_the_calendar_whatever_the_tickets_and_a_tap_only_tells_of_the_daily_reward_until_it_is_given()
    {
        GiveTickets(3);
        var cell = Locked(Hat, ButtonSkinEquip.Daily)[0];
        Assert.Equal((true, true, false), Badge(cell));
        // Video and calendar share one image node, so the drawing is what tells them apart.
        Assert.Equal(cell.iconDaily, cell.adsType!.Drawing);
        var before = editor.Look.skinSlots[(int)Hat];
        editor.Tap(cell.Node);
        var ads = SDKManager.mobileAdsController;
        Assert.Equal((1f, "DailyRewardItem"), (ads.cgRestorePurchaseNoti.Alpha, ads.lcPurchaseNotification.Word));
        Assert.Equal(before, editor.Look.skinSlots[(int)Hat]);
        ads.OffNotificationRestorePurchase();

        editor.Plain.Set(ButtonSkinEquip.UnlockKey(ButtonSkinEquip.Daily, cell.thisSkin), 1);
        // Going to Glasses and back builds the hats again, so the cell has to be looked up anew by
        // its skin.
        cell = editor.Show(Glasses).Show(Hat).Cell(each => each.thisSkin == cell.thisSkin);
        Assert.False(cell.adsIcon!.IsShown);
        editor.Tap(cell.Node);
        Assert.Equal(cell.thisSkin, editor.Look.skinSlots[(int)Hat]);
    }

    [Fact]
    public void A_second_daily_item_is_listed_only_once_given_and_is_then_free()
    {
        // The skin list does return ungiven items of this kind, so it is the grid that leaves them
        // out.
        var given = SkinCustom.instance.skinList.GetListSkinOfType(Hat, false, false).First(skin => skin.condition == ButtonSkinEquip.Daily2);
        Assert.DoesNotContain(editor.Show(Hat).Cells, cell => cell.thisSkin == given.skinRig);

        editor.Plain.Set(ButtonSkinEquip.UnlockKey(ButtonSkinEquip.Daily2, given.skinRig), 1);
        var cell = editor.Show(Glasses).Show(Hat).Cell(each => each.thisSkin == given.skinRig);
        Assert.False(cell.adsIcon!.IsShown);
    }
}
