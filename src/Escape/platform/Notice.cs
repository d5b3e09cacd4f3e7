namespace Escape.Platform;

/// <summary>
/// A one-line notice at the foot of the screen (a screenshot saved, a page opened in the browser); it goes by
/// itself after a few seconds of game time, or when the next one comes.
/// </summary>
public sealed class Notice
{
    public const double ShownSeconds = 3.5;

    private readonly Game _game;
    private readonly GameObject _root;
    private readonly TextLabel _label;
    private double _until;

    public Notice(Game game)
    {
        _game = game;
        var scene = game.Scenes.Overlay;
        _root = OverlayParts.Make(scene, null, "Notice", new Rect(190, 640, 900, 48));
        _root.AddComponent(new UIImage { Color = 0x10141AE6 });
        _label = OverlayParts.Label(scene, _root, "NoticeText", new Rect(16, 6, 868, 36), 22);
        _label.Wrap = false;
        _root.SetActive(false);
    }

    /// <summary>The text shown now, or null.</summary>
    public string? Shown => _root.ActiveSelf ? _label.text : null;

    public void Show(string text)
    {
        _label.text = text;
        _until = _game.Time + ShownSeconds;
        _root.SetActive(true);
    }

    public void Hide() => _root.SetActive(false);

    /// <summary>Once a frame: the notice goes when its time is up.</summary>
    internal void Update()
    {
        if (_root.ActiveSelf && _game.Time >= _until) _root.SetActive(false);
    }
}
