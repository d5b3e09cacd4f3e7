namespace Escape.Platform;

/// <summary>
/// Shown when a page cannot be opened in a browser: the address written out, already copied to the clipboard,
/// and a button that closes the panel.
/// </summary>
public sealed class AddressPanel
{
    public const string Title = "No browser could be opened";
    public const string Message = "Open this address in a browser. It has been copied to the clipboard.";

    private readonly Game _game;
    private readonly GameObject _root;
    private readonly TextLabel _address;

    public AddressPanel(Game game)
    {
        _game = game;
        var scene = game.Scenes.Overlay;
        _root = OverlayParts.Make(scene, null, "AddressPanel", new Rect(0, 0, 1280, 720));
        _root.AddComponent(new UIImage { Color = 0x000000A0, BlocksClicks = true });
        var window = OverlayParts.Make(scene, _root, "AddressWindow", new Rect(240, 200, 800, 320));
        window.AddComponent(new UIImage { sprite = game.Resources.Load("Sprites/panel"), BlocksClicks = true });
        OverlayParts.Label(scene, window, "AddressTitle", new Rect(60, 40, 680, 44), 32).text = Title;
        OverlayParts.Label(scene, window, "AddressMessage", new Rect(60, 92, 680, 60), 22).text = Message;
        _address = OverlayParts.Label(scene, window, "AddressText", new Rect(60, 156, 680, 40), 22, 0xFFD76AFF);
        OverlayParts.Button(game, window, "AddressClose", new Rect(290, 216, 220, 72), "Close", Close, operation: "close");
        _root.SetActive(false);
    }

    public bool IsShown => _root.ActiveSelf;
    public string Address => _address.text;

    /// <summary>Shows the address and puts it on the clipboard.</summary>
    public void Show(string url)
    {
        _address.text = url;
        _game.Clipboard.SetText(url);
        _root.SetActive(true);
    }

    public void Close() => _root.SetActive(false);
}
