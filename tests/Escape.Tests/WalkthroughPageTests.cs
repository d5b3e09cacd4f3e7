/*
 * Plays each level's solution beside the walkthrough pages made from it, then drives the panel
 * that shows those pages. The first test pairs the two by position: recorded tap k must fall
 * inside the ring of page k, so the order of the steps and the number of taps both matter. The
 * second opens a level from the menu's list, turns pages by button and key, and compares the drawn
 * ring and the video button with the page data and the settings.
 */
using Escape.Platform;
using Xunit;

namespace Escape.Tests;

/// <summary>The game's own walkthrough: pages made from each level's solution, and the panel that shows them.</summary>
public class WalkthroughPageTests
{
    public static IEnumerable<object[]> Levels() => Enumerable.Range(1, BuildList.LevelCount).Select(n => new object[] { n });

    /// <summary>The solution's steps as the runner reads them (comments and blank lines left out).</summary>
    private static string[] Steps(int level) =>
        File.ReadAllLines(Path.Combine(Resources.FindContentRoot(), "solutions", WalkthroughPages.SolutionOf(level)))
            .Select(l => (l.IndexOf('#') is var i && i >= 0 ? l[..i] : l).Trim()).Where(l => l.Length > 0).ToArray();

    [Theory]
    [MemberData(nameof(Levels))]
    public void Every_level_has_pages_whose_rings_lie_on_what_reacts_and_is_tapped_at_their_step(int level)
    {
        var book = WalkthroughPages.Make(Resources.FindContentRoot(), level);
        Assert.Null(book.Problem);
        Assert.NotEmpty(book.Pages);
        Assert.All(book.Pages, p => Assert.Contains(p.Items, i => i.Picture is not null));
        Assert.All(book.Pages, p => Assert.False(string.IsNullOrWhiteSpace(p.Say), "a page says nothing"));

        // The level played again beside its pages: before the step that makes tap k, the middle of ring k reacts,
        // and the tap lands inside the ring.
        using var g = new TestGame();
        g.Start("Scene" + level);
        var scene = g.Game.Scenes.ActiveScene;
        var taps = new List<System.Numerics.Vector2>();
        // Runs as a frame ends and keeps the press position only while the scene that was active
        // at the start still is. A press seen in another scene adds nothing and so needs no page.
        g.Game.FrameEnded += () => { if (g.Game.PressedAt is { } at && ReferenceEquals(g.Game.Scenes.ActiveScene, scene)) taps.Add(at); };
        // Each step with the expectations after it, which look back at what the step did.
        var chunks = new List<string[]>();
        // An expectation joins the step before it: 'tap a', 'expect b', 'tap c' give two chunks,
        // ['tap a', 'expect b'] and ['tap c']. One with no step before it forms a chunk of its
        // own.
        foreach (var line in Steps(level))
            if (line.StartsWith("expect ", StringComparison.Ordinal) && chunks.Count > 0) chunks[^1] = [.. chunks[^1], line];
            else chunks.Add([line]);
        foreach (var chunk in chunks)
        {
            var step = chunk[0];
            int k = taps.Count;
            // Asked before the step is played, because the step may change what lies under the
            // ring. With k taps recorded so far, page k is the next one due.
            bool reacts = k < book.Pages.Count && g.Game.ReactsAt(Ring(book.Pages[k]).Center);
            g.Play(chunk);
            // A step that recorded no tap has no page to check, and k stays as it was for the next
            // chunk. A tap beyond the last page is passed over here and makes the final count
            // differ.
            if (taps.Count == k || k >= book.Pages.Count) continue;
            Assert.True(reacts, $"level {level} page {k + 1} ('{step}'): nothing reacts at the ring's middle");
            Assert.True(Ring(book.Pages[k]).Contains(taps[k]), $"level {level} page {k + 1} ('{step}'): the tap at {taps[k]} is outside the ring");
        }
        Assert.Equal(taps.Count, book.Pages.Count);
    }

    private static Rect Ring(WalkthroughPage p) => new(p.RingX, p.RingY, p.RingW, p.RingH);

    /// <summary>
    /// Videos(7) gives level 7 an address of its own and leaves the other levels at the default
    /// base followed by their number.
    /// </summary>
    private static Settings Videos(params int[] levels) => new()
    {
        WalkthroughLinks = Enumerable.Range(1, BuildList.LevelCount)
            .Select(n => levels.Contains(n) ? $"https://videos.test/wt/{n}" : Settings.DefaultWalkthroughBase + n).ToArray(),
    };

    /// <summary>Every text the panel shows now.</summary>
    private static IEnumerable<string> PanelTexts(TestGame g) =>
        g.Game.Scenes.Overlay.AllObjects().Where(o => o.ActiveInHierarchy)
            .Select(o => o.GetComponent<TextLabel>()).Where(t => t is { enabled: true }).Select(t => t!.text);

    [Theory]
    [InlineData(3, false)]
    [InlineData(7, true)]
    public void The_list_opens_the_levels_pages_under_the_openers_title_with_turning_by_button_and_key(int level, bool video)
    {
        using var g = new TestGame(settings: Videos(video ? [level] : []));
        g.Progress(20, "lvl13,lvl14,lvl16,lvl17,lvl19,lvl20");
        g.Start();
        g.Play("press-op OPTIONS", "press-op WaTh", $"press WT{level}", "expect shown WebViewPanel");
        var panel = g.Host.WebView;
        Assert.Equal($"Walkthrough Video Level {level}", panel.Title);
        // The pages may not be there when the panel opens, so frames run until the book is set,
        // for up to 60 seconds.
        Assert.True(g.RunUntilReal(() => { g.Host.Frames(1); return panel.Book is not null; }, 60), "the pages did not come");
        int n = panel.Book!.Pages.Count;
        Assert.Equal(level, panel.Level);
        Assert.Equal(0, panel.PageIndex);
        Assert.Contains($"Step 1 of {n}", PanelTexts(g));
        Assert.Equal(panel.Book.Pages[0].Say, panel.Say);

        // Button and key move the same index: Next and Right take it from 0 to 2, Left to 1, Back
        // to 0.
        g.Play("press WalkthroughNext", "key Right");
        Assert.Equal(2, panel.PageIndex);
        g.Play("key Left");
        Assert.Equal(1, panel.PageIndex);
        g.Play("press WalkthroughBack");
        Assert.Equal(0, panel.PageIndex);
        Assert.False(Game.IsPressable(g.Obj("WalkthroughBack")), "back on the first page");
        // The ring drawn where the page's place lies, scaled into the page.
        var ring = panel.RingShown!.Value;
        var page = g.Obj("WalkthroughPage").WorldRect;
        var p0 = panel.Book.Pages[0];
        // The drawn ring starts 8 units left of and above the page's ring, before scaling: a RingX
        // of 100 is drawn 92 * PageScale from the page's left edge.
        Assert.Equal(page.X + (p0.RingX - 8) * WebViewPanel.PageScale, ring.X, 2);
        Assert.Equal(page.Y + (p0.RingY - 8) * WebViewPanel.PageScale, ring.Y, 2);

        // A level left at its default link gets no video button, and the panel's texts show no
        // address in either case.
        Assert.Equal(video, g.Shown("WalkthroughVideo"));
        Assert.DoesNotContain(PanelTexts(g), t => t.Contains(Settings.DefaultWalkthroughBase) || t.Contains("://"));
        if (video)
        {
            g.Play("press WalkthroughVideo", "frames 2");
            Assert.Equal(new[] { $"https://videos.test/wt/{level}" }, g.Host.Browser.Launched);
        }
        else Assert.Empty(g.Host.Browser.Launched);

        g.Play("key Escape", "expect hidden WebViewPanel", "expect shown WT");
    }
}
