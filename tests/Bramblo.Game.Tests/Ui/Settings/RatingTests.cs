/*
 * Checks the rating pop-up from the choice of a star to what follows it: a high rating is stored,
 * and a low one opens a mail link with a fixed subject and body. Open puts the pop-up on a later
 * visit of the map and catches links in a list, so no mail program is started. Tests then tap
 * stars and the tick, and read the links, the stored key and the tracked events. The last tests
 * cover the pop-up offered by the map itself and the escaping of the link.
 */
using Bramblo.Game.Tests.Core.World.Map;
using Bramblo.Game.Ui.Settings;

namespace Bramblo.Game.Tests.Ui.Settings;

public sealed class RatingTests
{
    const string Address = "makers@example.org";
    /// <summary>
    /// Written already escaped, so it is compared with the link as it stands and does not rely on
    /// the code under test to escape it.
    /// </summary>
    static readonly string Subject = $"Feedback%20Bramblo%20Nest%20World-Version%20{GameSetup.Version}";
    static readonly string Ver = GameSetup.Version.Replace(".", "", StringComparison.Ordinal);

    /// <summary>
    /// Creates the pop-up straight from its template, without waiting for the map to offer it. The
    /// caller owns the returned game and must dispose of it.
    /// </summary>
    static (Play Game, Node Popup, List<string> Links) Open(string address = Address)
    {
        List<string> links = [];
        var game = Play.In("SelectMap", new PlayOptions
        {
            Settings = new Dictionary<string, string> { [FeedbackMail.AddressSetting] = address },
            OpenLink = link =>
            {
                links.Add(link);
                return false;
            },
        }).AsLaterVisit();
        var popup = game.Stage.Library.Get<Template>("RatePopup").Create(game.Stage);
        game.Wait(1);
        return (game, popup, links);
    }

    [Fact]
    public void The_tick_does_nothing_until_a_star_is_chosen_and_the_stars_fill_up_to_it()
    {
        var (game, popup, links) = Open();
        using var _ = game;
        game.Tap(popup.Find("Ok")!).Wait(1);
        Assert.False(popup.IsDestroyed);

        game.Tap(popup.Find("S3")!).Wait(0.3);

        // Reads the five stars in order: a tap on the third fills the first three and leaves the
        // last two empty.
        Assert.Equal([true, true, true, false, false], [.. Enumerable.Range(1, 5).Select(star => popup.Find($"S{star}")!.Find("Full")!.IsShown)]);
        Assert.Empty(links);
    }

    /// <summary>
    /// The rows stand on both sides of the limit: 3 is still low and 4 is already high.
    /// </summary>
    [Theory]
    [InlineData(1, false)]
    [InlineData(3, false)]
    [InlineData(4, true)]
    [InlineData(5, true)]
    public void A_high_rating_is_remembered_and_a_low_one_offers_the_mail_and_either_way_the_pop_up_goes(int stars, bool isHigh)
    {
        var (game, popup, links) = Open();
        using var _ = game;
        List<string> tracked = [];
        InstanceLoading.instance.Tracked.Add(InstanceLoading.instance, tracked.Add);

        game.Tap(popup.Find($"S{stars}")!).Wait(0.3).Tap(popup.Find("Ok")!).Wait(1.5);

        Assert.True(popup.IsDestroyed);
        Assert.Equal(isHigh ? 1 : 0, game.Stage.Save.Plain.GetInt(RateUs_Control.RatedKey));
        // A high rating is tracked with the ending "show" and a low one with "rate", and Single
        // also demands that just one event is sent.
        Assert.Equal(isHigh ? $"rate_{Ver}_show" : $"rate_{Ver}_rate", tracked.Single());
        Assert.Equal(isHigh ? [] : [$"mailto:{Address}?subject={Subject}&body=Please%20tell%20us%20what%20we%20can%20improve%20in%20the%20game."], links);
        Assert.False(SDKManager.THIS.isBlockRaycast);
    }

    [Fact]
    public void Once_rated_high_the_settings_star_can_no_longer_be_pressed()
    {
        var (game, popup, _) = Open();
        using var _ = game;
        // Makes a new settings pop-up for each question, so the button is read as it is set up at
        // that moment, and closes it so that it does not cover the rating.
        bool IsPressable()
        {
            var settings = game.Stage.Library.Get<Template>("SettingsPopup").Create(game.Stage);
            game.Wait(1);
            var isPressable = settings.Find("Rate")!.Need<Button>().Interactable;
            game.Tap(settings.Find("CloseSettings")!).Wait(1);
            return isPressable;
        }

        Assert.True(IsPressable());
        game.Tap(popup.Find("S5")!).Wait(0.3).Tap(popup.Find("Ok")!).Wait(1.5);
        Assert.False(IsPressable());
    }

    /// <summary>
    /// The rows cover an empty address, added link fields after ? and &amp;, angle brackets, a line
    /// break and a missing @. For each the link is dropped, but the pop-up still closes.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("makers@example.org?cc=someone@else.org")]
    [InlineData("makers@example.org&body=hello")]
    [InlineData("<makers@example.org>")]
    [InlineData("makers@example.org\nBcc: x@y.org")]
    [InlineData("makers")]
    public void An_empty_address_or_one_that_could_change_the_link_opens_nothing(string address)
    {
        var (game, popup, links) = Open(address);
        using var _ = game;

        game.Tap(popup.Find("S2")!).Wait(0.3).Tap(popup.Find("Ok")!).Wait(1.5);

        Assert.Empty(links);
        Assert.True(popup.IsDestroyed);
    }

    [Fact]
    public void The_rating_that_the_map_offers_by_itself_frees_the_world_once_it_is_closed()
    {
        using var game = Play.In("SelectMap").AsLaterVisit().Wait(9);
        game.Stage.Save.Plain.Set("FirstTimeBuild", 4);
        // Asks for the check directly; with the visit count set to 4 the pop-up is there after the
        // wait and holds the input.
        InstanceLoading.instance.InvokeCallCheckPopupRate();
        game.Wait(4);
        var popup = game.Find("RatePopup");
        Assert.True(SDKManager.THIS.isBlockRaycast);

        game.Tap(popup.Find("CloseRating")!).Wait(1);

        Assert.True(popup.IsDestroyed);
        Assert.False(SDKManager.THIS.isBlockRaycast);
    }

    [Fact]
    public void The_subject_and_body_are_escaped_so_that_nothing_in_them_can_end_a_field()
    {
        // A space becomes %20, + becomes %2B, & becomes %26, = becomes %3D, ? becomes %3F and #
        // becomes %23, while letters stay.
        Assert.Equal("a%20%2B%20b%26c%3Dd%3F%23", FeedbackMail.Escape("a + b&c=d?#"));
        Assert.StartsWith($"mailto:{Address}?subject={Subject}&body=", FeedbackMail.Link(Address));
        // A plus sign is allowed in an address and is kept as it is, unlike in the escaped subject
        // and body.
        Assert.StartsWith("mailto:first+games@example.org?", FeedbackMail.Link("first+games@example.org"));
    }
}
