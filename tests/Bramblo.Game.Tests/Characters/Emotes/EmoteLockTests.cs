/*
 * Plays the room with a panel whose first emote, `hug`, is locked behind `ads`, and follows it
 * from badge to opened to played. Each test sets the ticket count, taps the neighbour to open the
 * circle, then taps the emote's button. The badge, the saved mark and the neighbour's animation
 * show how far the emote has come. The buttons and sample emotes come from the helpers of
 * `EmotePanelTests`.
 */
using Bramblo.Game.Characters;
using Bramblo.Game.Characters.Emotes;
using Bramblo.Game.Tests.Services;

namespace Bramblo.Game.Tests.Characters.Emotes;

/// <summary>Locked emotes: a ticket opens one for good, and without tickets an ad does; opening never plays it.</summary>
public sealed class EmoteLockTests : IDisposable
{
    const double Opening = 0.3;
    /// <summary>
    /// The save holds 1 under this key once `hug` is open, and reads as 0 while it is still locked.
    /// </summary>
    const string Mark = "EmoUnlock_adshug";

    readonly Play game = Play.In("GameRoom1");
    readonly EmoGroupControl_View panel;
    readonly Emo locked;

    public EmoteLockTests()
    {
        panel = game.Find<EmoGroupControl_View>();
        locked = new Emo("hug", 0, condition: "ads", icon: EmotePanelTests.Drawing(game, "emote-circle/wave"));
        // `hug` stands before `dance1` and `dance2`, and three emotes fit on one page, so its
        // button is in sight as soon as the circle opens.
        panel.standardEmoList = [locked, .. EmotePanelTests.Emotes(game, "dance", 2)];
    }

    public void Dispose() => game.Dispose();

    CharacterObject Neighbour => game.All<CharacterObject>().Find(each => each.characterBase.idCharacter == 110)!;

    SDKManager Global => SDKManager.THIS;

    EmoButton Button(string name) => EmotePanelTests.Buttons(game).Find(button => button.emo.animationName == name)!;

    /// <summary>
    /// Null means that the button is there without a lock drawn on it. A button that is missing
    /// altogether throws instead, so a null badge cannot come from an emote that is not offered.
    /// </summary>
    string? Badge(string name) => Button(name).ads?.Drawing?.Name;

    [Fact]
    public void With_two_tickets_a_tap_spends_one_and_opens_the_emote_for_good_and_the_next_tap_plays_it()
    {
        Global.numberTicket = 2;
        game.Tap(Neighbour).Wait(Opening);
        Assert.Equal("locks/ticket", Badge("hug"));

        // This tap only pays: tickets go from 2 to 1, the badge goes and the circle stays open,
        // but the neighbour does not play `hug`. The next tap plays it and leaves the count at 1.
        game.Tap(Button("hug")).Wait(Opening);
        Assert.Equal(1, Global.numberTicket);
        Assert.NotEqual("hug", Neighbour.currentAnim);
        Assert.True(panel.emoTabs.IsOpen);
        Assert.Null(Badge("hug"));

        game.Tap(Button("hug"));
        Assert.Equal(("hug", 1), (Neighbour.currentAnim, Global.numberTicket));

        game.Kill();
        // Read after the kill, so both the mark and the lowered ticket count must already have
        // reached the save.
        Assert.Equal((1, 1), (game.Stage.Save.Plain.GetInt(Mark), game.Stage.Save.Plain.GetInt(SDKManager.TicketKey)));
    }

    [Fact]
    public void Without_tickets_a_tap_asks_for_an_ad_and_the_emote_opens_only_when_the_ad_pays_out()
    {
        Global.numberTicket = 0;
        var ads = SDKManager.mobileAdsController;
        game.Tap(Neighbour).Wait(Opening);
        Assert.Equal("locks/clip", Badge("hug"));

        // The first ask of a run offers tickets first, and the ad after.
        game.Tap(Button("hug")).Wait(Opening);
        Assert.Equal((1f, locked.icon), (ads.cgTicketRec.Alpha, ads.iconOnPopupTicketRec.Drawing));
        game.Tap(ads.cgTicketRec.Node.Find("TicketWatch")!).Wait(Opening);
        // Choosing the clip closes the offer and notes what the reward is for, but the mark is
        // still 0 and the badge stays. Only the payout below changes them.
        Assert.Equal((0f, RewardAdsType.UnlockAnimation), (ads.cgTicketRec.Alpha, ads.currentRewardAdsType));
        Assert.Equal(0, game.Stage.Save.Plain.GetInt(Mark));
        Assert.Equal("locks/clip", Badge("hug"));

        game.WatchClip();
        Assert.Equal(1, game.Stage.Save.Plain.GetInt(Mark));
        Assert.Null(Badge("hug"));
        Assert.NotEqual("hug", Neighbour.currentAnim);
    }

    /// <summary>
    /// `swim3` is open although its condition is `ads`, `wave` has no condition, and `bow` waits on
    /// a condition that tickets do not meet. The count stays at 2 in all three cases.
    /// </summary>
    [Theory]
    [InlineData("swim3", "ads", true)]
    [InlineData("wave", "", true)]
    [InlineData("bow", "shop", false)]
    public void Only_the_ads_lock_costs_anything_the_water_park_s_first_emotes_are_open_and_other_locks_never_open(
        string name, string condition, bool isOpen)
    {
        Global.numberTicket = 2;
        panel.standardEmoList = [new Emo(name, 0, condition: condition, icon: locked.icon)];
        game.Tap(Neighbour).Wait(Opening);
        Assert.Equal(isOpen, Badge(name) is null);

        game.Tap(Button(name)).Wait(Opening);

        Assert.Equal(isOpen, Neighbour.currentAnim == name);
        Assert.Equal(2, Global.numberTicket);
    }
}
