/*
 * Follows a walkthrough request from the menu's list button or a direct call to its opener,
 * through the web view panel, to the browser, and checks the settings that supply the addresses.
 * Most tests start a headless game with made-up links, act through solution steps or components,
 * then read what the fake web view, browser and audio recorded. Opening the panel and launching
 * the browser are recorded apart, since the browser is asked only when the video button is
 * pressed. The settings tests read variables through a lookup function, so they need no real
 * environment.
 */
using Escape.Platform;
using Xunit;

namespace Escape.Tests;

/// <summary>The walkthrough list, the opener, the web view panel, the browser rule and the settings behind them.</summary>
public class WalkthroughTests
{
    /// <summary>How many levels the game has: one walkthrough each.</summary>
    private static readonly int Levels = BuildList.LevelCount;

    /// <summary>
    /// Each level gets a different address ending in its number, so a test can tell from the
    /// address alone which level was opened. The bar colour and back text are set too, to be found
    /// again in the options passed to the web view.
    /// </summary>
    private static Settings Links() => new()
    {
        WalkthroughLinks = Enumerable.Range(1, Levels).Select(n => $"https://videos.test/wt/{n}").ToArray(),
        WebViewBarColor = 0x11223344,
        WebViewBackText = "Back to the game",
    };

    [Fact]
    public void The_list_button_of_level_1_opens_its_page_and_shows_its_pressed_picture_for_one_frame()
    {
        using var g = new TestGame(settings: Links());
        g.Start();
        g.Play("press-op OPTIONS", "press-op WaTh", "expect shown WT1");
        // Taken before the press, so that only sounds from this frame on are counted and those of
        // the menu steps above are left out.
        var since = g.Game.FrameCount;

        // Holds the button down for one frame without releasing it, so the pressed picture can
        // still be read below; a full tap would already have put the normal one back.
        g.PressDown("WT1");
        var (url, options) = Assert.Single(g.Host.WebView.Opened);
        Assert.Equal("https://videos.test/wt/1", url);
        Assert.Equal("Walkthrough Video Level 1", options.Title);
        Assert.Equal(0x11223344u, options.BarColor);
        Assert.Equal("Back to the game", options.BackText);
        Assert.True(g.Host.WebView.IsShown);
        Assert.Equal("Walkthrough Video Level 1", g.Host.WebView.Title);
        Assert.Equal(new[] { "play" }, g.AudioSince(since, "Buttons"));
        Assert.Equal("lvlbg1_0", g.Picture("WT1")); // the frame drawn after the press

        g.Release();
        Assert.Equal("lvlbg_0", g.Picture("WT1"));
        g.Host.Frames(3);
        Assert.Equal("lvlbg_0", g.Picture("WT1"));
    }

    /// <summary>
    /// A count of -1 stores no progress at all, so level 2 is tried on a fresh game. With 5 levels
    /// reached, level 9 is still too far. Level 13 needs its flag as well as the count.
    /// </summary>
    [Theory]
    [InlineData(-1, "", 2)]
    [InlineData(13, "", 13)]     // level 13 reached by count, but its flag is 0
    [InlineData(5, "", 9)]
    public void A_locked_list_button_does_nothing(int count, string flags, int level)
    {
        using var g = new TestGame(settings: Links());
        if (count >= 0) g.Progress(count, flags);
        g.Start();
        g.Play("press-op OPTIONS", "press-op WaTh");
        var since = g.Game.FrameCount;
        g.Play($"press WT{level}", "frames 1");
        Assert.Empty(g.Host.WebView.Opened);
        Assert.Empty(g.AudioSince(since, "Buttons"));
        Assert.Equal("xlvl_bg", g.Picture($"WT{level}"));
    }

    /// <summary>
    /// The argument counts from 0, so 6 opens level 7 and Levels - 1 opens the last level. Levels
    /// and -1 lie just outside the range on either side and, like 555, open nothing.
    /// </summary>
    public static TheoryData<int, string?> Openings => new()
    {
        { 0, "Walkthrough Video Level 1" },
        { 6, "Walkthrough Video Level 7" },
        { Levels - 1, $"Walkthrough Video Level {Levels}" },
        { 555, null },   // a level exit asks for no walkthrough
        { Levels, null },
        { -1, null },
    };

    [Theory]
    [MemberData(nameof(Openings))]
    public void The_opener_shows_level_x_plus_1_and_555_opens_nothing(int x, string? title)
    {
        using var g = new TestGame(settings: Links());
        g.Start();
        var opener = g.Game.Find("AdsManager")!.GetComponent<AdManager>()!;
        opener.PlayInterstitialAd(x);
        if (title is null)
        {
            Assert.Empty(g.Host.WebView.Opened);
            Assert.False(g.Host.WebView.IsShown);
            return;
        }
        var (url, options) = Assert.Single(g.Host.WebView.Opened);
        Assert.Equal($"https://videos.test/wt/{x + 1}", url);
        Assert.Equal(title, options.Title);
    }

    /// <summary>
    /// The title carries the index as given, with no space before it, while the address still
    /// belongs to the level one higher: 6 gives 'Level6' and the address ending in 7.
    /// </summary>
    [Theory]
    [InlineData(6, "Walkthrough Video Level6")]
    [InlineData(0, "Walkthrough Video Level0")]
    public void The_menus_video_handler_names_the_index_itself(int x, string title)
    {
        using var g = new TestGame(settings: Links());
        g.Start();
        g.Play("expect hidden YoutubeAdvanced2", "expect hidden Walkthroughobject2");
        g.Obj("StartWTHandler").GetComponent<StartWTHandler>()!.Playme(x);
        var (url, options) = Assert.Single(g.Host.WebView.Opened);
        Assert.Equal(title, options.Title);
        Assert.Equal($"https://videos.test/wt/{x + 1}", url);
    }

    [Fact]
    public void The_walkthrough_panel_opens_the_levels_video_in_the_browser_and_covers_the_menu_until_closed()
    {
        using var g = new TestGame(settings: Links());
        g.Start();
        g.Play("press-op OPTIONS", "press-op WaTh", "press WT1", "expect shown WebViewPanel");

        // The list's return button is tried both as a solution step, which must fail, and as a raw
        // tap at its centre, which must leave the menu in its WT state. Once the panel is closed
        // the same step works.
        var covered = g.TryPlay("press-op OnClickReturnButton");
        Assert.False(covered.Ok);
        g.Tap(g.Obj("Return").WorldRect.Center.X, g.Obj("Return").WorldRect.Center.Y);
        Assert.Equal(UIManager.State.WT, g.Menu.CurrentState);

        g.Play("press WalkthroughVideo", "frames 1");
        Assert.Equal(new[] { "https://videos.test/wt/1" }, g.Host.Browser.Launched);
        g.Play("press WebViewClose", "expect hidden WebViewPanel", "press-op OnClickReturnButton", "expect shown OptionsMenu");
        // Still one launch: closing the panel and going back must not open the address again.
        Assert.Single(g.Host.Browser.Launched);
    }

    [Theory]
    [InlineData("file:///etc/passwd")]
    [InlineData("javascript:alert(1)")]
    [InlineData("/etc/passwd")]
    [InlineData("videos.test/wt/1")]
    [InlineData("ftp://videos.test/wt/1")]
    [InlineData("mailto:someone@videos.test")]
    public void An_address_that_is_not_http_or_https_never_reaches_the_browser(string address)
    {
        // The same address is given to each level, so the list button pressed below is sure to
        // meet it.
        var settings = Links() with { WalkthroughLinks = Enumerable.Repeat(address, Levels).ToArray() };
        using var g = new TestGame(settings: settings);
        g.Start();
        // No video is offered for such an address, and asked to open it anyway, the browser refuses it.
        g.Play("press-op OPTIONS", "press-op WaTh", "press WT1", "expect shown WebViewPanel", "expect hidden WalkthroughVideo");
        // Calls the browser directly, past the panel that hides its button, so the refusal is
        // checked on its own and must leave a warning in the log.
        Browser.OpenURL(address);
        Assert.Empty(g.Host.Browser.Launched);
        Assert.Contains(g.Warnings, w => w.Contains("refused"));
    }

    [Theory]
    [InlineData("https://videos.test/wt/1", true)]
    [InlineData("http://127.0.0.1:8080/page", true)]
    [InlineData("HTTPS://VIDEOS.TEST/", true)]
    [InlineData("", false)]
    [InlineData(null, false)]
    [InlineData("https://", false)]
    [InlineData("data:text/html,hello", false)]
    public void Only_absolute_web_addresses_may_leave_the_game(string? address, bool launched)
    {
        using var g = new TestGame();
        Browser.OpenURL(address);
        Assert.Equal(launched ? new[] { address! } : Array.Empty<string>(), g.Host.Browser.Launched);
    }

    [Fact]
    public void Settings_come_from_variables_with_defaults_for_what_is_not_set()
    {
        var vars = new Dictionary<string, string>
        {
            ["ESCAPE_WALKTHROUGH_BASE"] = "https://cdn.test/wt-",
            ["ESCAPE_WALKTHROUGH_3"] = "https://other.test/three",
            ["ESCAPE_STORE_URL"] = "https://store.test/escape",
            ["ESCAPE_FEED_HOST"] = "http://127.0.0.1:5000/",
            ["ESCAPE_WEBVIEW_BAR_COLOR"] = "#102030",
            ["ESCAPE_WEBVIEW_BACK_TEXT"] = "Done",
            ["ESCAPE_FEED_TIMEOUT_SECONDS"] = "2.5",
        };
        // A level's own variable wins over the base: link 3 (index 2) is the other address, while
        // links 1 and the last are the base plus their number. The feed host loses its closing
        // slash, and the six-digit colour gains FF as its last byte, giving 0x102030FF.
        var s = Settings.FromVariables(k => vars.GetValueOrDefault(k));
        Assert.Equal(Levels, s.WalkthroughLinks.Count);
        Assert.Equal("https://cdn.test/wt-1", s.WalkthroughLinks[0]);
        Assert.Equal("https://other.test/three", s.WalkthroughLinks[2]);
        Assert.Equal($"https://cdn.test/wt-{Levels}", s.WalkthroughLinks[Levels - 1]);
        Assert.Equal("https://store.test/escape", s.StoreUrl);
        Assert.Equal("http://127.0.0.1:5000", s.FeedHost);
        Assert.Equal(0x102030FFu, s.WebViewBarColor);
        Assert.Equal("Done", s.WebViewBackText);
        Assert.Equal(TimeSpan.FromSeconds(2.5), s.FeedTimeout);
    }

    /// <summary>
    /// One variable is set at a time and the rest are absent, so any difference from the defaults
    /// comes from that value: a colour that is no number or has five digits, a negative or wordy
    /// timeout, an empty address.
    /// </summary>
    [Theory]
    [InlineData("ESCAPE_WEBVIEW_BAR_COLOR", "red")]
    [InlineData("ESCAPE_WEBVIEW_BAR_COLOR", "#12345")]
    [InlineData("ESCAPE_FEED_TIMEOUT_SECONDS", "-1")]
    [InlineData("ESCAPE_FEED_TIMEOUT_SECONDS", "soon")]
    [InlineData("ESCAPE_STORE_URL", "")]
    public void A_setting_that_cannot_be_used_keeps_its_default(string name, string value)
    {
        var s = Settings.FromVariables(k => k == name ? value : null);
        var defaults = new Settings();
        // Record equality compares a list by reference, so two equal lists of links would still
        // make the settings differ. The defaults' own list is put in for this comparison, and the
        // links are compared one by one on the next line.
        Assert.Equal(defaults, s with { WalkthroughLinks = defaults.WalkthroughLinks });
        Assert.Equal(defaults.WalkthroughLinks, s.WalkthroughLinks);
    }

    [Fact]
    public void The_default_walkthrough_addresses_are_one_https_page_a_level_and_reach_the_progress_holder()
    {
        var defaults = Settings.FromVariables(_ => null);
        Assert.Equal(Levels, defaults.WalkthroughLinks.Count);
        Assert.All(defaults.WalkthroughLinks, l => Assert.StartsWith("https://", l));
        Assert.Equal(Levels, defaults.WalkthroughLinks.Distinct().Count());

        // Starting the game must copy the links of its settings into the static Data.WTLinks.
        // Links() builds a new array at each call, so the match is by content.
        using var g = new TestGame(settings: Links());
        g.Start();
        Assert.Equal(Links().WalkthroughLinks, Data.WTLinks);
    }
}
