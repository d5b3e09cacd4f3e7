/*
 * Checks the more-games panel from end to end: TestServer answers with a feed document and
 * pictures, and the menu's moreGamesScript fetches them through NetHttp and SkiaImageDecoder.
 * After a delay of 15 seconds the feed step reads six elements in order and then loads the
 * featured picture; the two regular pictures load when the panel is opened with the feed already
 * read, or after a retry. Panel bundles server and game, so a test passes the delay, waits with
 * WaitForFeed for the document and with WaitIdle for the pictures, and then reads the slots.
 */
using Escape.Desktop;
using Escape.Platform;
using Escape.Tests.Fixtures;
using SkiaSharp;
using Xunit;

namespace Escape.Tests;

/// <summary>The more-games panel against a real HTTP server on 127.0.0.1: the feed, the pictures and the links.</summary>
public class MoreGamesFeedTests
{
    /// <summary>
    /// The order is the one in which the feed step reads the elements, and Panel.Read lists the
    /// fields in the same order, so an index here also fits there.
    /// </summary>
    private static readonly string[] Elements =
        { "mang1_img", "mang2_img", "mangFeat_img", "mang1_link_and", "mang2_link_and", "mangFeat_link_and" };

    /// <summary>A menu whose feed host is the test server (or a closed port), with the three pictures served.</summary>
    private sealed class Panel : IDisposable
    {
        /// <summary>
        /// With a null feed nothing is served at the feed's path, so the test can set its own
        /// answer before the delay has passed.
        /// </summary>
        public Panel(string? feed, bool closedPort = false, string? start = null)
        {
            Server = new TestServer();
            if (feed is not null) Server.Serve(Feeds.Path, feed.Replace("HOST", Server.Address));
            // Each picture has its own size, so 4x3, 5x3 or 8x4 in a slot tells which one arrived
            // there.
            Server.Serve("/img/one.png", Feeds.Png(4, 3, SKColors.Red), "image/png");
            Server.Serve("/img/two.png", Feeds.Png(5, 3, SKColors.Lime), "image/png");
            Server.Serve("/img/featured.png", Feeds.Png(8, 4, SKColors.Blue), "image/png");
            // With closedPort the game is pointed at a port where nothing listens, while the
            // server still runs and records requests; an empty list then shows that the game asked
            // nothing of it.
            var host = closedPort ? $"http://127.0.0.1:{TestServer.ClosedPort()}" : Server.Address;
            Game = new TestGame(http: new NetHttp(), images: new SkiaImageDecoder(),
                settings: new Settings { FeedHost = host, FeedTimeout = TimeSpan.FromSeconds(2) });
            Game.Start(start ?? "Start");
        }

        public TestServer Server { get; }
        public TestGame Game { get; }
        /// <summary>
        /// Looked up at each use, so that after another start of the menu the script of the present
        /// scene is read.
        /// </summary>
        public moreGamesScript Script => Game.Obj("MoreGamesFeed").GetComponent<moreGamesScript>()!;

        public string?[] Read => new[] { Script.game1_img, Script.game2_img, Script.game3_img, Script.game1_link, Script.game2_link, Script.game3_link };

        /// <summary>What a slot shows: its picture ("8x4" for a downloaded one), whether its placeholder shows, whether its button works.</summary>
        public (string Picture, bool Placeholder, bool Button) Slot(string name)
        {
            var img = Game.Image(name);
            // Pixels tells a downloaded picture from a built-in one, which is reported by its
            // name, such as moregames_slot.
            var picture = img.sprite?.Pixels is not null ? $"{img.sprite.Width}x{img.sprite.Height}" : img.PictureName;
            return (picture, Game.Obj(name + "Placeholder").ActiveSelf, Game.Obj(name).GetComponent<Button>()!.enabled);
        }

        /// <summary>What the placeholders of slot 1, slot 2 and the featured slot say.</summary>
        public string[] Says => new[] { "MoreSlot1", "MoreSlot2", "MoreFeatured" }
            .Select(n => Game.Obj(n + "Placeholder").GetComponent<TextLabel>()!.text).ToArray();

        public void PassFeedDelay() => Game.Host.Seconds(moreGamesScript.FeedDelaySeconds);

        /// <summary>
        /// FeedDone also becomes true when the step gives up, so this wait ends after a failure too
        /// and says nothing about success. Pictures may still be loading then; WaitIdle covers
        /// them.
        /// </summary>
        public void WaitForFeed() => Assert.True(Game.RunUntilReal(() => Script.FeedDone), "the feed step did not end");

        /// <summary>Until every step of the game has ended (the downloads among them).</summary>
        public void WaitIdle() => Assert.True(Game.RunUntilReal(() => Game.Game.Steps.Count == 0), "steps still running");

        public bool Asked(string path) => Server.WasAsked(path);

        public void Dispose()
        {
            Game.Dispose();
            Server.Dispose();
        }
    }

    /// <summary>
    /// What Slot returns for an empty tile: the built-in picture, the placeholder shown and the
    /// button off.
    /// </summary>
    private static readonly (string, bool, bool) Placeholder1 = ("moregames_slot", true, false);
    private static readonly (string, bool, bool) PlaceholderFeatured = ("moregames_feat", true, false);

    [Fact]
    public void The_feed_fills_the_featured_slot_after_15_seconds_and_the_panel_fills_the_other_two()
    {
        using var p = new Panel(Feeds.Good);
        // 14.5 seconds stay short of the delay, and the 0.6 below bring the sum to 15.1, just past
        // it.
        p.Game.Host.Seconds(14.5);
        Assert.False(p.Script.FeedDone);
        Assert.Empty(p.Server.Requests); // nothing is fetched before the delay

        p.Game.Host.Seconds(0.6);
        p.WaitForFeed();
        p.WaitIdle();
        Assert.Equal(Feeds.Path, p.Server.Requests.First());
        var a = p.Server.Address;
        Assert.Equal(new[] { $"{a}/img/one.png", $"{a}/img/two.png", $"{a}/img/featured.png",
            "https://store.test/apps/one", "https://store.test/apps/two", "https://store.test/apps/featured" }, p.Read);
        Assert.Equal(("8x4", false, true), p.Slot("MoreFeatured"));
        var featured = p.Game.Image("MoreFeatured").sprite!;
        // The bytes come in the order red, green, blue, alpha; swapped channels would give 255, 0,
        // 0, 255 and fail.
        Assert.Equal(new byte[] { 0, 0, 255, 255 }, featured.Pixels![..4]); // blue, as served
        Assert.Equal(Placeholder1, p.Slot("MoreSlot1"));
        Assert.False(p.Asked("/img/one.png"));

        p.Game.Play("press-op OPTIONS", "press-op moreGamesDoc", "expect shown moreGames", "expect hidden OptionsMenu");
        Assert.Equal(UIManager.State.WT, p.Game.Menu.CurrentState);
        p.WaitIdle();
        Assert.Equal(("4x3", false, true), p.Slot("MoreSlot1"));
        Assert.Equal(("5x3", false, true), p.Slot("MoreSlot2"));

        p.Game.Play("press MoreSlot1", "press MoreSlot2", "press MoreFeatured");
        Assert.Equal(new[] { "https://store.test/apps/one", "https://store.test/apps/two", "https://store.test/apps/featured" },
            p.Game.Host.Browser.Launched);
        Assert.Empty(p.Game.Errors);
    }

    [Theory]
    [InlineData("early")]          // the options' more-games button within the first 15 seconds
    [InlineData("closing scene")]  // the menu opened on the panel by the closing scene's more-games button
    public void A_panel_shown_before_the_feed_is_read_keeps_its_placeholders_until_it_is_opened_again(string how)
    {
        using var p = new Panel(Feeds.Good, start: how == "early" ? "Start" : "Ending");
        if (how == "early") p.Game.Play("press-op OPTIONS", "press-op moreGamesDoc");
        else p.Game.Play("press-op moreGames", "frames 2", "expect scene Start");
        p.Game.Play("expect shown moreGames", "frames 5");
        Assert.Equal(Placeholder1, p.Slot("MoreSlot1"));
        Assert.Equal(("moregames_slot", true, false), p.Slot("MoreSlot2"));

        Assert.All(p.Says, t => Assert.Equal(moreGamesScript.LoadingText, t));

        // The delay passes with the panel already open: the feed step fills the featured slot
        // itself, while the regular ones wait for the next opening.
        p.PassFeedDelay();
        p.WaitForFeed();
        p.WaitIdle();
        Assert.Equal(("8x4", false, true), p.Slot("MoreFeatured"));
        Assert.Equal(Placeholder1, p.Slot("MoreSlot1"));
        Assert.Equal(("moregames_slot", true, false), p.Slot("MoreSlot2"));
        Assert.False(p.Asked("/img/one.png"));
        // Nothing is on its way to the two regular slots any more: they say how to get their pictures.
        Assert.Equal(new[] { moreGamesScript.ReopenText, moreGamesScript.ReopenText }, p.Says[..2]);

        // Opening the panel a second time starts the two downloads, as the addresses are known by
        // now.
        p.Game.Play("press-op OnClickReturnButton", "press-op moreGamesDoc");
        p.WaitIdle();
        Assert.Equal(("4x3", false, true), p.Slot("MoreSlot1"));
        Assert.Equal(("5x3", false, true), p.Slot("MoreSlot2"));
    }

    [Fact]
    public void Without_a_server_the_feed_step_gives_up_quietly_and_every_slot_keeps_its_placeholder()
    {
        using var p = new Panel(Feeds.Good, closedPort: true);
        p.PassFeedDelay();
        p.WaitForFeed();
        p.WaitIdle();
        Assert.All(p.Read, v => Assert.Null(v));
        Assert.Equal(PlaceholderFeatured, p.Slot("MoreFeatured"));
        p.Game.Play("press-op OPTIONS", "press-op moreGamesDoc", "frames 3");
        Assert.Equal(Placeholder1, p.Slot("MoreSlot1"));
        Assert.Empty(p.Game.Errors);
        Assert.Empty(p.Server.Requests);
    }

    [Theory]
    [InlineData("nothing listens")]
    [InlineData("the server hangs up")]
    [InlineData("server error")]
    [InlineData("no answer before the timeout")]
    public void Once_the_feed_step_gives_up_every_tile_says_there_is_no_connection_until_the_next_menu_start(string how)
    {
        using var p = new Panel(null, closedPort: how == "nothing listens");
        // Two cases fail in the way the server answers, and one through status 500 with a whole,
        // well-formed body. When nothing listens, the answer chosen here does not matter, as the
        // game asks another port.
        var answer = how switch { "the server hangs up" => Answer.HangUp, "no answer before the timeout" => Answer.Silent, _ => Answer.Whole };
        p.Server.Serve(Feeds.Path, Feeds.Good.Replace("HOST", p.Server.Address), status: how == "server error" ? 500 : 200, how: answer);
        p.Game.Play("press-op OPTIONS", "press-op moreGamesDoc");
        Assert.All(p.Says, t => Assert.Equal(moreGamesScript.LoadingText, t));

        p.PassFeedDelay();
        p.WaitForFeed();
        p.WaitIdle();
        var unavailable = Enumerable.Repeat(moreGamesScript.NoConnectionText, 3).ToArray();
        Assert.Equal(unavailable, p.Says);
        Assert.Equal(PlaceholderFeatured, p.Slot("MoreFeatured"));
        p.Game.Play("press-op OnClickReturnButton", "press-op moreGamesDoc", "frames 5");
        Assert.Equal(unavailable, p.Says);

        // The next start of the menu (here: from a level's settings button) fetches the feed again.
        p.Game.Play("press-op OnClickReturnButton", "press-op OnClickReturnButton", "press-op PLAY", "press Level1", "frames 3",
            "expect scene Scene1", "press-op SETTINGS", "frames 3", "expect scene Start");
        Assert.All(p.Says, t => Assert.Equal(moreGamesScript.LoadingText, t));
        // Counted before the second delay, so that a larger number proves a second fetch. The
        // server sees no request when the game asks the closed port, hence the exception below.
        int asked = p.Server.Requests.Count;
        p.PassFeedDelay();
        p.WaitForFeed();
        Assert.Equal(unavailable, p.Says);
        if (how != "nothing listens") Assert.True(p.Server.Requests.Count > asked, "the feed was not fetched again");
        Assert.Empty(p.Game.Errors);
    }

    [Fact]
    public void Offline_the_panel_offers_a_retry_which_fetches_the_feed_at_once_and_fills_every_tile_with_picture_and_title()
    {
        using var p = new Panel(null);
        p.Server.Serve(Feeds.Path, Array.Empty<byte>(), how: Answer.HangUp);
        p.Game.Play("press-op OPTIONS", "press-op moreGamesDoc", "expect hidden MoreRetry");
        p.PassFeedDelay();
        p.WaitForFeed();
        p.WaitIdle();
        p.Game.Play("expect shown MoreRetry");
        Assert.Equal(Enumerable.Repeat(moreGamesScript.NoConnectionText, 3), p.Says);

        // The connection is back: one press, no new wait of 15 seconds.
        p.Server.Serve(Feeds.Path, Feeds.WithTitles.Replace("HOST", p.Server.Address));
        // The checks right after the press see the state before the answer: the retry label and
        // the tiles say that loading is under way.
        p.Game.Play("press MoreRetry", "expect sound Buttons");
        Assert.Equal(moreGamesScript.RetryingText, p.Game.Obj("MoreRetry").GetComponent<TextLabel>()!.text);
        Assert.All(p.Says, t => Assert.Equal(moreGamesScript.LoadingText, t));
        // The panel is open during the retry, so the regular pictures load too, without a second
        // opening. Idle means that the feed and the pictures are both done.
        p.WaitIdle();
        p.Game.Play("expect hidden MoreRetry");
        Assert.Equal(("4x3", false, true), p.Slot("MoreSlot1"));
        Assert.Equal(("5x3", false, true), p.Slot("MoreSlot2"));
        Assert.Equal(("8x4", false, true), p.Slot("MoreFeatured"));
        Assert.Equal(new[] { "Lighthouse Escape", "Attic Escape", "Castle Escape" },
            new[] { "MoreSlot1Title", "MoreSlot2Title", "MoreFeaturedTitle" }.Select(n => p.Game.Obj(n).GetComponent<TextLabel>()!.text));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_tile_opens_its_game_in_the_browser_or_shows_and_copies_the_address_when_there_is_none(bool browserWorks)
    {
        using var p = new Panel(Feeds.Good);
        p.Game.Host.Browser.Works = browserWorks;
        p.PassFeedDelay();
        p.WaitForFeed();
        p.WaitIdle();
        p.Game.Play("press-op OPTIONS", "press-op moreGamesDoc");
        p.WaitIdle();
        p.Game.Play("press MoreSlot2", "frames 2");
        // The launch is tried in both cases and recorded even when it fails; only after a failure
        // do the address panel and the clipboard come in.
        Assert.Equal(new[] { "https://store.test/apps/two" }, p.Game.Host.Browser.Launched);
        Assert.Equal(!browserWorks, p.Game.Game.AddressPanel.IsShown);
        Assert.Equal(browserWorks ? null : "https://store.test/apps/two", ((RecordingClipboard)p.Game.Game.Clipboard).Text);
        Assert.Equal(browserWorks ? BrowserFeedback.Opened : null, p.Game.Game.Notice.Shown);
    }

    [Fact]
    public void A_picture_that_does_not_come_leaves_its_tile_saying_so()
    {
        using var p = new Panel(Feeds.Good);
        // These answers replace the pictures Panel has served: one fails by its status, the other
        // by a broken connection.
        p.Server.Serve("/img/featured.png", Array.Empty<byte>(), status: 404);
        p.Server.Serve("/img/one.png", Array.Empty<byte>(), how: Answer.HangUp);
        p.PassFeedDelay();
        p.WaitForFeed();
        p.WaitIdle();
        p.Game.Play("press-op OPTIONS", "press-op moreGamesDoc");
        p.WaitIdle();
        // Says reads a label's text even while the label is hidden, so slot 2, whose picture came,
        // still has the loading text.
        Assert.Equal(new[] { moreGamesScript.UnavailableText, moreGamesScript.LoadingText, moreGamesScript.UnavailableText }, p.Says);
        Assert.Equal(("5x3", false, true), p.Slot("MoreSlot2")); // its placeholder went with its picture
        Assert.Equal(PlaceholderFeatured, p.Slot("MoreFeatured"));
    }

    [Theory]
    [InlineData(Answer.Silent)]
    [InlineData(Answer.HalfBody)]
    public void A_server_that_stalls_past_the_timeout_never_stops_the_frames(Answer how)
    {
        using var p = new Panel(null);
        // One case gets no answer and the other only a part of one, so the timeout has to cover
        // the body as well as the wait for an answer.
        p.Server.Serve(Feeds.Path, Feeds.Good.Replace("HOST", p.Server.Address), how: how);
        p.PassFeedDelay();

        int framesWhileWaiting = 0;
        var ended = p.Game.RunUntilReal(() =>
        {
            // Counts the checks made after the request has reached the server and before the step
            // ends; that is the time in which the frames must go on.
            if (p.Asked(Feeds.Path) && !p.Script.FeedDone) framesWhileWaiting++;
            return p.Script.FeedDone;
        });
        Assert.True(ended, "the feed step did not give up after its timeout");
        // Had the fetch held up a frame, the step would have ended inside that one frame.
        Assert.True(framesWhileWaiting >= 3, $"only {framesWhileWaiting} frames ran while the server stalled");
        Assert.All(p.Read, v => Assert.Null(v));
        Assert.Equal(PlaceholderFeatured, p.Slot("MoreFeatured"));
        Assert.Empty(p.Game.Errors);
    }

    public static IEnumerable<object[]> UnusableDocuments()
    {
        yield return new object[] { "malformed", "<mainNode><mang1_img>HOST/img/one.png</mainNode>", 200 };
        yield return new object[] { "not XML", "this is not a feed", 200 };
        yield return new object[] { "empty", "", 200 };
        yield return new object[] { "another root", Feeds.Good.Replace("mainNode", "otherNode"), 200 };
        // The body is a good feed in this row and the next, so the status alone must make it
        // unusable.
        yield return new object[] { "not found", Feeds.Good, 404 };
        yield return new object[] { "server error", Feeds.Good, 500 };
        // The padding of 70,000 characters keeps the document well formed, so only its size can be
        // the reason to refuse it.
        yield return new object[] { "too big", Feeds.Good.Replace("</mainNode>", "<pad>" + new string('x', 70_000) + "</pad></mainNode>"), 200 };
        yield return new object[] { "entity expansion", Feeds.BillionLaughs, 200 };
        yield return new object[] { "external entities", Feeds.ExternalEntities, 200 };
    }

    [Theory]
    [MemberData(nameof(UnusableDocuments))]
    public void An_unusable_feed_document_is_read_as_no_feed(string what, string document, int status)
    {
        using var p = new Panel(null);
        p.Server.Serve(Feeds.Path, document.Replace("HOST", p.Server.Address), status: status);
        p.PassFeedDelay();
        p.WaitForFeed();
        p.WaitIdle();
        Assert.True(p.Asked(Feeds.Path), what);
        Assert.All(p.Read, v => Assert.Null(v));
        Assert.Equal(PlaceholderFeatured, p.Slot("MoreFeatured"));
        // Exactly one request also shows that the step did not try the feed again by itself.
        Assert.Equal(new[] { Feeds.Path }, p.Server.Requests); // no picture, no entity target was fetched
        Assert.Empty(p.Game.Errors);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    public void A_missing_element_ends_the_feed_step_there_keeping_what_was_read_before_it(int missing)
    {
        // For missing = 2 the first two picture addresses are read, the step ends at mangFeat_img,
        // and the four fields from there on stay null.
        using var p = new Panel(Feeds.Without(Elements[missing]));
        p.PassFeedDelay();
        p.WaitForFeed();
        p.WaitIdle();

        var read = p.Read;
        for (int i = 0; i < Elements.Length; i++)
            Assert.True((i < missing) == (read[i] is not null), $"{Elements[i]}: {read[i] ?? "unset"}");
        // This holds also for 3, 4 and 5, where the featured address was read: its download begins
        // only after the sixth element.
        Assert.False(p.Asked("/img/featured.png"));
        Assert.Equal(PlaceholderFeatured, p.Slot("MoreFeatured"));

        // The panel still downloads the slots whose pictures were read.
        p.Game.Play("press-op OPTIONS", "press-op moreGamesDoc");
        p.WaitIdle();
        // Slot 1 needs element 0 and slot 2 element 1, so with missing = 1 only slot 1 gets its
        // picture. The links are not needed for that.
        Assert.Equal(missing > 0, p.Slot("MoreSlot1").Picture == "4x3");
        Assert.Equal(missing > 1, p.Slot("MoreSlot2").Picture == "5x3");
    }

    public static IEnumerable<object[]> NotPictures()
    {
        yield return new object[] { "text", System.Text.Encoding.UTF8.GetBytes("<html>not a picture</html>") };
        yield return new object[] { "empty", Array.Empty<byte>() };
        // A valid picture, one pixel wider than the decoder accepts, so the refusal comes from the
        // limit and not from broken data.
        yield return new object[] { "too large to decode", Feeds.Png(SkiaImageDecoder.MaxSide + 1, 1, SKColors.Blue) };
    }

    [Theory]
    [MemberData(nameof(NotPictures))]
    public void A_picture_that_is_not_an_image_leaves_the_placeholder(string what, byte[] body)
    {
        using var p = new Panel(Feeds.Good);
        p.Server.Serve("/img/featured.png", body, "image/png");
        p.PassFeedDelay();
        p.WaitForFeed();
        p.WaitIdle();
        // Makes sure the picture was fetched; without this, a download that was not even begun
        // would pass as well.
        Assert.True(p.Asked("/img/featured.png"), what);
        Assert.Equal(PlaceholderFeatured, p.Slot("MoreFeatured"));
        Assert.Empty(p.Game.Errors);
    }

    [Fact]
    public void A_feed_document_answers_absolute_paths_under_its_root_only()
    {
        // Parse returns null for a document it refuses, as the checks further down show, so this
        // one has to be accepted for the lookups to work. No server is used here; the host is just
        // text in the document.
        var doc = FeedDocument.Parse(System.Text.Encoding.UTF8.GetBytes(Feeds.Good.Replace("HOST", "https://cdn.test")))!;
        Assert.Equal("https://cdn.test/img/one.png", moreGamesScript.readXML(doc, "mang1_img"));
        Assert.Equal("https://store.test/ios/one", moreGamesScript.readXML(doc, "mang1_link_ios"));
        Assert.Null(moreGamesScript.readXML(doc, "missing"));
        // A name that is not a valid path expression gives null like a missing element, and no
        // exception.
        Assert.Null(moreGamesScript.readXML(doc, "[broken"));
        Assert.Null(FeedDocument.Parse(System.Text.Encoding.UTF8.GetBytes(Feeds.BillionLaughs)));
        Assert.Null(FeedDocument.Parse(System.Text.Encoding.UTF8.GetBytes(Feeds.ExternalEntities)));
        // A lookup on the empty document gives null, just as for a missing name, so a caller can
        // treat both alike.
        Assert.Null(FeedDocument.Empty.Element("mang1_img"));
    }
}
