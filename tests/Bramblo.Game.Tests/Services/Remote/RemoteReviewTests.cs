/*
 * Checks what the game does when the player is asked to rate it: it prepares a store review,
 * launches it, and falls back to a store page link when that cannot be done. The tests script a
 * ToldReview or leave the review out, call RateAndReview and tick the game on, then compare the
 * recorded calls, links and done signals. Start sets this up for all but the last test, which
 * plays the rating pop-up in a small scene of its own.
 */
using Bramblo.Game.Services.Platform;

namespace Bramblo.Game.Tests.Services.Remote;

public sealed class RemoteReviewTests
{
    const string StorePage = "https://store.example.org/bramblo";

    /// <summary>A store whose answers the test gives, one preparation and one launch at a time.</summary>
    sealed class ToldReview : IReview
    {
        readonly Queue<TaskCompletionSource<object>> requests = [];
        public List<string> Calls { get; } = [];
        public Func<Task> Launching { get; set; } = () => Task.CompletedTask;

        /// <summary>
        /// The source that the coming request will take. A request swaps in a new one, so
        /// completing Next before the game starts answers the start-up preparation, and completing
        /// it afterwards answers the request that follows.
        /// </summary>
        public TaskCompletionSource<object> Next { get; private set; } = new();

        public Task<object> RequestReview(CancellationToken cancel)
        {
            Calls.Add("prepare");
            var request = Next;
            Next = new();
            requests.Enqueue(request);
            return request.Task;
        }

        public Task Launch(object? request)
        {
            Calls.Add($"launch {request}");
            return Launching();
        }
    }

    static (Play Game, List<string> Links, List<string> Done) Start(IReview? review = null, string storePage = StorePage)
    {
        List<string> links = [];
        var game = Play.In("DevSettings", new PlayOptions
        {
            Settings = new Dictionary<string, string> { [AppRating.StorePageSetting] = storePage },
            OpenLink = link =>
            {
                links.Add(link);
                return true;
            },
            Services = review is null ? null : () => new GameServices { Review = review },
        });
        List<string> done = [];
        // Added once the game is running, so the list counts the done signals from then on.
        InstanceLoading.onRateDone.Add(InstanceLoading.instance, () => done.Add("done"));
        return (game, links, done);
    }

    [Fact]
    public void A_launch_before_the_start_up_preparation_has_answered_prepares_afresh_and_then_launches()
    {
        var review = new ToldReview();
        var (game, links, done) = Start(review);
        using var _ = game;

        // The start-up request has already taken the first source, which stays unanswered; this
        // completes the second. The launch can therefore get "fresh" only by preparing again, not
        // by waiting for the first.
        review.Next.SetResult("fresh");
        SDKManager.appRating.RateAndReview();
        game.Tick(3);

        Assert.Equal(["prepare", "prepare", "launch fresh"], review.Calls);
        Assert.Equal(["done"], done);
        Assert.Empty(links);
    }

    [Fact]
    public void Each_launch_uses_up_its_request_so_the_next_one_prepares_again()
    {
        var review = new ToldReview();
        review.Next.SetResult("first");
        var (game, _, done) = Start(review);
        using var __ = game;

        SDKManager.appRating.RateAndReview();
        game.Tick(3);
        review.Next.SetResult("second");
        SDKManager.appRating.RateAndReview();
        game.Tick(3);

        // Had the game prepared again straight after the first launch, that request would have
        // taken the source before "second" was set on it, and a third prepare would be needed.
        Assert.Equal(["prepare", "launch first", "prepare", "launch second"], review.Calls);
        Assert.Equal(["done", "done"], done);
    }

    [Fact]
    public void Where_the_store_has_no_review_the_store_page_opens_once_and_nothing_is_launched()
    {
        var (game, links, done) = Start();
        using var _ = game;

        SDKManager.appRating.RateAndReview();
        game.Tick(3);
        SDKManager.appRating.RateAndReview();
        game.Tick(3);

        Assert.Equal([StorePage, StorePage], links);
        Assert.Equal(["done", "done"], done);
    }

    [Fact]
    public void A_launch_that_fails_opens_the_store_page_once_after_the_review_is_done()
    {
        var review = new ToldReview { Launching = () => Task.FromException(new InvalidOperationException("the store said no")) };
        review.Next.SetResult("ready");
        var (game, links, done) = Start(review);
        using var _ = game;

        SDKManager.appRating.RateAndReview();
        game.Tick(3);

        Assert.Equal(["prepare", "launch ready"], review.Calls);
        Assert.Equal(["done"], done);
        Assert.Equal([StorePage], links);
    }

    /// <summary>
    /// The http case has the same host and path as the good address, so the scheme alone rules it
    /// out. The done signal still comes, so whoever waits for the end of the rating is not left
    /// waiting.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("http://store.example.org/bramblo")]
    [InlineData("file:///etc/passwd")]
    [InlineData("javascript:alert(1)")]
    public void A_store_page_that_is_missing_or_not_a_web_or_mail_address_is_not_handed_out(string storePage)
    {
        var (game, links, done) = Start(storePage: storePage);
        using var _ = game;

        SDKManager.appRating.RateAndReview();
        game.Tick(3);

        Assert.Empty(links);
        Assert.Equal(["done"], done);
    }

    [Fact]
    public void Four_stars_launch_the_review_and_the_rate_button_can_no_longer_be_pressed_then_or_after_a_restart()
    {
        var review = new ToldReview();
        review.Next.SetResult("ready");
        var library = GameContent.With([GameContent.Scene("RateCorner",
            "children:\n  Openers: { Canvas:, children: { Rate: { Box: { size: 1 }, Button:, RateButton: } } }\n")]);
        using var game = Play.In("RateCorner", new PlayOptions { Library = library, Services = () => new GameServices { Review = review } });
        // Looked up anew at each call, because a button kept from before Restart would not tell
        // the state of the new scene.
        Button RateButton() => game.Find<RateButton>().Node.Need<Button>();
        Assert.True(RateButton().Interactable);

        var popup = game.Stage.Library.Get<Template>("RatePopup").Create(game.Stage);
        game.Wait(1).Tap(popup.Find("S4")!).Wait(0.3).Tap(popup.Find("Ok")!).Wait(1.5);

        Assert.Equal(["prepare", "launch ready"], review.Calls);
        Assert.False(RateButton().Interactable);
        game.Restart();
        Assert.False(RateButton().Interactable);
    }
}
