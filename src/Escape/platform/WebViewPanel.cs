/*
 * Shows a requested page as an overlay panel built once, in the constructor, and reused
 * afterwards. Open fills in the labels and activates the root object, and Close deactivates it, so
 * the root's active flag is the shown state. The browser button goes through Browser.OpenURL,
 * which refuses anything but http and https.
 */
using System.Numerics;

namespace Escape.Platform;

/// <summary>
/// The in-app web view of the desktop game: there is no embedded browser, so a page is shown as a panel over
/// everything with its title and address, a button that opens the address in the system browser, and a close button.
/// </summary>
public sealed class WebViewPanel : IWebView
{
    private readonly GameObject _root;
    private readonly TextLabel _title;
    private readonly TextLabel _address;

    public WebViewPanel(Game game)
    {
        var scene = game.Scenes.Overlay;
        // The root covers the whole 1280 x 720 area and blocks clicks, so taps beside the window
        // do not reach the scene below.
        _root = Make(scene, null, "WebViewPanel", new Rect(0, 0, 1280, 720));
        _root.AddComponent(new UIImage { Color = 0x000000B0, BlocksClicks = true });
        // Centred in the root: 190 + 900 + 190 = 1280 and 110 + 500 + 110 = 720. The rectangles of
        // the parts below are relative to this window.
        var panel = Make(scene, _root, "WebViewWindow", new Rect(190, 110, 900, 500));
        panel.AddComponent(new UIImage { sprite = game.Resources.Load("Sprites/webview_panel"), BlocksClicks = true });
        var title = Make(scene, panel, "WebViewTitle", new Rect(392, 12, 490, 48));
        _title = title.AddComponent(new TextLabel { FontSize = 30, Align = TextAlign.Left });
        var addr = Make(scene, panel, "WebViewAddress", new Rect(56, 96, 790, 40));
        _address = addr.AddComponent(new TextLabel { FontSize = 20, Color = 0x1E2630FF, Align = TextAlign.Left, Wrap = false });
        var open = Make(scene, panel, "WebViewOpen", new Rect(170, 400, 300, 76));
        open.AddComponent(new UIImage { sprite = game.Resources.Load("Sprites/button_wide") });
        open.AddComponent(new TextLabel { text = "Open in browser", FontSize = 26 });
        open.AddComponent(new Button()).onClick.Add(new ButtonBinding("WebViewPanel", "", "open", null) { Invoke = OpenInBrowser });
        var close = Make(scene, panel, "WebViewClose", new Rect(510, 400, 220, 76));
        close.AddComponent(new UIImage { sprite = game.Resources.Load("Sprites/button_wide") });
        // Read once at construction; Open leaves this text as it is.
        var closeText = close.AddComponent(new TextLabel { text = game.Settings.WebViewBackText, FontSize = 26 });
        close.AddComponent(new Button()).onClick.Add(new ButtonBinding("WebViewPanel", "", "close", null) { Invoke = Close });
        _ = closeText;
        // Hidden until the first Open; deactivating the root takes the window and its buttons with
        // it.
        _root.SetActive(false);
    }

    /// <summary>The pages asked for, in order (the recent past: see <see cref="Recent"/>).</summary>
    public List<(string Url, WebViewOptions Options)> Opened { get; } = new();
    public int CacheClears { get; private set; }
    public bool IsShown => _root.ActiveSelf;
    /// <summary>
    /// Null until the first Open; Close keeps the last address.
    /// </summary>
    public string? CurrentUrl { get; private set; }
    public string Title => _title.text;

    /// <summary>
    /// A call while the panel is shown replaces the title and address in place.
    /// </summary>
    public void Open(string url, WebViewOptions options)
    {
        Opened.AddKept((url, options));
        CurrentUrl = url;
        _title.text = options.Title;
        _address.text = url;
        _root.SetActive(true);
    }

    /// <summary>
    /// No page is rendered here, so there is no cache to empty and the call is only counted.
    /// </summary>
    public void ClearCache() => CacheClears++;

    public void Close() => _root.SetActive(false);

    /// <summary>
    /// Does nothing before the first Open, and leaves the panel showing afterwards.
    /// </summary>
    public void OpenInBrowser()
    {
        if (CurrentUrl is not null) Browser.OpenURL(CurrentUrl);
    }

    /// <summary>
    /// Adds the object to the scene under the given parent; a null parent is used for the root.
    /// </summary>
    private static GameObject Make(Scene scene, GameObject? parent, string name, Rect r)
    {
        var o = new GameObject(name) { LocalPosition = new Vector2(r.X, r.Y), Size = new Vector2(r.Width, r.Height), Layer = "Overlay" };
        scene.Add(o, parent);
        return o;
    }
}
