using System.Numerics;

namespace Escape.Platform;

/// <summary>
/// The in-app view the walkthrough opener opens: the game's own illustrated walkthrough of the level, page by page
/// (the level as the game draws it before each tap of its solution, the place to tap ringed, what to do in words),
/// under the title the opener set, with back, next and close (also the arrow keys and Esc). Where a video address is
/// configured for the level it also offers "Watch the video", which opens the address in the system browser; the
/// placeholder addresses are never shown.
/// </summary>
public sealed class WebViewPanel : IWebView
{
    /// <summary>The page drawn at this part of the world's size.</summary>
    public const float PageScale = 0.55f;
    public const string Preparing = "Preparing the walkthrough…";
    public const string NotAvailable = "This walkthrough could not be made.";

    private readonly Game _game;
    private readonly Func<int, Task<WalkthroughBook?>> _pages;
    private readonly GameObject _root, _page, _video;
    private readonly TextLabel _title, _say, _count;
    private readonly GameObject _back, _next;
    private Task<WalkthroughBook?>? _loading;
    private readonly List<GameObject> _drawn = new();
    private readonly PanelSteps _script;

    /// <summary>The panel's own steps: following the pages' arrival, opening the video.</summary>
    private sealed class PanelSteps(WebViewPanel panel) : Script
    {
        public override void Update() => panel.Update();
    }

    /// <param name="pages">Where a level's pages come from (by level number); the isolated replay unless given.</param>
    public WebViewPanel(Game game, Func<int, Task<WalkthroughBook?>>? pages = null)
    {
        _game = game;
        _pages = pages ?? (level => IsolatedWalkthrough.Pages(game.Resources.ContentRoot, level));
        var scene = game.Scenes.Overlay;
        _root = OverlayParts.Make(scene, null, "WebViewPanel", new Rect(0, 0, 1280, 720));
        _root.AddComponent(new UIImage { Color = 0x000000C0, BlocksClicks = true });
        _script = _root.AddComponent(new PanelSteps(this));
        var window = OverlayParts.Make(scene, _root, "WebViewWindow", new Rect(80, 12, 1120, 696));
        window.AddComponent(new UIImage { sprite = game.Resources.Load("Sprites/panel"), BlocksClicks = true });
        _title = OverlayParts.Label(scene, window, "WebViewTitle", new Rect(60, 40, 1000, 44), 32);
        float pw = 1280 * PageScale, ph = 720 * PageScale;
        _page = OverlayParts.Make(scene, window, "WalkthroughPage", new Rect((1120 - pw) / 2, 90, pw, ph));
        _page.AddComponent(new UIImage { Color = 0x0C0E12FF });
        _say = OverlayParts.Label(scene, window, "WalkthroughSay", new Rect(70, 92 + ph, 980, 60), 22);
        _count = OverlayParts.Label(scene, window, "WalkthroughCount", new Rect(70, 152 + ph, 980, 26), 19, 0xC9BFA6FF);
        float y = 182 + ph;
        _back = OverlayParts.Button(game, window, "WalkthroughBack", new Rect(60, y, 190, 60), "Back", () => Turn(-1), operation: "PageBack");
        _next = OverlayParts.Button(game, window, "WalkthroughNext", new Rect(262, y, 190, 60), "Next", () => Turn(+1), operation: "PageNext");
        _video = OverlayParts.Button(game, window, "WalkthroughVideo", new Rect(530, y, 320, 60), "Watch the video", WatchVideo, operation: "watchVideo");
        OverlayParts.Button(game, window, "WebViewClose", new Rect(870, y, 190, 60), game.Settings.WebViewBackText, Close, operation: "close");
        _root.SetActive(false);
    }

    /// <summary>The pages asked for, in order (the recent past: see <see cref="Recent"/>).</summary>
    public List<(string Url, WebViewOptions Options)> Opened { get; } = new();
    public int CacheClears { get; private set; }
    public bool IsShown => _root.ActiveSelf;
    public string? CurrentUrl { get; private set; }
    public string Title => _title.text;
    /// <summary>The level shown (1..20), or 0.</summary>
    public int Level { get; private set; }
    public WalkthroughBook? Book { get; private set; }
    /// <summary>The page shown (0-based).</summary>
    public int PageIndex { get; private set; }
    public string Say => _say.text;
    /// <summary>Whether the level has a video of its own to offer.</summary>
    public bool OffersVideo => _video.ActiveSelf;

    /// <summary>
    /// Opens the walkthrough of the level whose address this is in the walkthrough table (the opener's index, or the
    /// address's place in the table).
    /// </summary>
    public void Open(string url, WebViewOptions options)
    {
        Opened.AddKept((url, options));
        CurrentUrl = url;
        _title.text = options.Title;
        int index = options.Walkthrough ?? Array.IndexOf(Escape.Data.WTLinks, url);
        Level = index + 1;
        _video.SetActive(IsVideo(url));
        Book = null;
        PageIndex = 0;
        _loading = index >= 0 ? _pages(Level) : Task.FromResult<WalkthroughBook?>(null);
        Clear();
        _say.text = Preparing;
        _count.text = "";
        ShowTurns();
        _root.SetActive(true);
        // A panel script follows the pages' arrival; pages made before are shown at once.
        if (_loading.IsCompleted) Arrived(); else _game.Notice.Hide();
    }

    /// <summary>An address of a video of its own: a web address that is not one of the placeholders.</summary>
    public static bool IsVideo(string? url) =>
        Browser.IsWebAddress(url) && !url!.StartsWith(Settings.DefaultWalkthroughBase, StringComparison.Ordinal);

    /// <summary>Once a frame while shown: the pages, once they have been made.</summary>
    internal void Update()
    {
        if (IsShown && Book is null && _loading is { IsCompleted: true }) Arrived();
    }

    private void Arrived()
    {
        Book = _loading!.IsCompletedSuccessfully ? _loading.Result : null;
        if (Book is null || Book.Pages.Count == 0) { _say.text = NotAvailable; ShowTurns(); return; }
        Show(0);
    }

    public void ClearCache() => CacheClears++;

    public void Close() => _root.SetActive(false);

    public void Turn(int by)
    {
        if (Book is null || Book.Pages.Count == 0) return;
        Sound.Play("Buttons");
        Show(Math.Clamp(PageIndex + by, 0, Book.Pages.Count - 1));
    }

    private void WatchVideo()
    {
        Sound.Play("Buttons");
        if (CurrentUrl is not null && IsVideo(CurrentUrl)) _script.StartCoroutine(BrowserFeedback.Open(CurrentUrl));
    }

    private void ShowTurns()
    {
        int n = Book?.Pages.Count ?? 0;
        SetPressable(_back, n > 0 && PageIndex > 0);
        SetPressable(_next, n > 0 && PageIndex < n - 1);
    }

    private static void SetPressable(GameObject button, bool on)
    {
        if (button.GetComponent<Button>() is { } b) b.interactable = on;
        if (button.GetComponent<UIImage>() is { } img) img.Color = on ? 0xFFFFFFFF : 0xFFFFFF66;
        if (button.GetComponent<TextLabel>() is { } t) t.Color = on ? 0xFFFFFFFF : 0xFFFFFF66;
    }

    private void Clear()
    {
        foreach (var o in _drawn) _game.Destroy(o);
        _drawn.Clear();
    }

    /// <summary>Draws page <paramref name="index"/>: its pictures and texts scaled into the page, the ring on top.</summary>
    private void Show(int index)
    {
        PageIndex = index;
        Clear();
        var page = Book!.Pages[index];
        var scene = _game.Scenes.Overlay;
        int i = 0;
        foreach (var item in page.Items)
        {
            var o = OverlayParts.Make(scene, _page, "WalkthroughItem" + i++, Scaled(item.X, item.Y, item.W, item.H));
            o.Rotation = item.Rotation;
            if (item.Text is not null)
                o.AddComponent(new TextLabel { text = item.Text, FontSize = item.FontSize * PageScale, Color = item.Color, Align = (TextAlign)item.Align });
            else
                o.AddComponent(new UIImage { sprite = item.Picture is null ? null : _game.Resources.Load(item.Picture), Color = item.Color, PreserveAspect = item.Aspect });
            _drawn.Add(o);
        }
        const float grow = 8;
        var ring = OverlayParts.Make(scene, _page, "WalkthroughRing",
            Scaled(page.RingX - grow, page.RingY - grow, page.RingW + 2 * grow, page.RingH + 2 * grow));
        ring.AddComponent(new UIImage { sprite = _game.Resources.Load(page.RingRound ? "Sprites/walkthrough_ring" : "Sprites/walkthrough_box") });
        _drawn.Add(ring);
        _say.text = page.Say.Length > 0 ? page.Say : "Tap the place ringed.";
        _count.text = $"Step {index + 1} of {Book.Pages.Count}";
        ShowTurns();
    }

    private static Rect Scaled(float x, float y, float w, float h) => new(x * PageScale, y * PageScale, w * PageScale, h * PageScale);

    /// <summary>The ring of the page shown, in world coordinates of the panel (tests).</summary>
    public Rect? RingShown => _drawn.LastOrDefault() is { Name: "WalkthroughRing" } r ? r.WorldRect : null;
}
