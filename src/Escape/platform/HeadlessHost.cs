using System.Numerics;

namespace Escape.Platform;

/// <summary>Records the addresses the game sent to the system browser.</summary>
public sealed class RecordingBrowser : IBrowserLauncher
{
    /// <summary>The addresses, in order (the recent past: see <see cref="Recent"/>).</summary>
    public List<string> Launched { get; } = new();
    /// <summary>Whether a browser starts (a machine without one: false).</summary>
    public bool Works { get; set; } = true;
    public Task<bool> Launch(string url)
    {
        Launched.AddKept(url);
        return Task.FromResult(Works);
    }
}

/// <summary>HTTP that never reaches a network: every request fails.</summary>
public sealed class OfflineHttp : IHttp
{
    public Task<byte[]?> GetAsync(string url, long maxBytes, TimeSpan timeout) => Task.FromResult<byte[]?>(null);
}

/// <summary>
/// Runs the game with no window, frame by frame, on a clock the caller advances a fixed step per frame.
/// Records what the game asked of audio, the web view and the browser.
/// </summary>
public sealed class HeadlessHost
{
    public const double FrameStep = 1.0 / 60;

    public HeadlessHost(string? contentRoot = null, string? dataPath = null, IHttp? http = null,
        IImageDecoder? images = null, Settings? settings = null, SceneSource? scenes = null)
    {
        ContentRoot = contentRoot ?? Platform.Resources.FindContentRoot();
        DataPath = dataPath ?? Path.Combine(Path.GetTempPath(), "escape-headless-" + Guid.NewGuid().ToString("N"));
        var resources = new Resources(ContentRoot);
        Audio = new RecordingAudio(clip => ClipFiles.Find(ContentRoot, clip) != null);
        Browser = new RecordingBrowser();
        Game = new Game(new GameServices
        {
            Resources = resources,
            Scenes = scenes ?? new SceneSource(Path.Combine(ContentRoot, "scenes")),
            Audio = Audio,
            Preferences = new PreferenceStore(DataPath),
            DataPath = DataPath,
            Browser = Browser,
            Http = http ?? new OfflineHttp(),
            Images = images ?? new NoImages(),
            Settings = settings ?? new Settings(),
        });
    }

    public string ContentRoot { get; }
    public string DataPath { get; }
    public Game Game { get; }
    public RecordingAudio Audio { get; }
    public RecordingBrowser Browser { get; }
    public WebViewPanel WebView => (WebViewPanel)Game.WebView;

    /// <summary>Starts the game as a player does: the boot scene.</summary>
    public void Boot() => Game.Scenes.LoadScene(0);

    public void Frames(int n = 1)
    {
        Game.MakeCurrent();
        for (int i = 0; i < n; i++) Game.Frame(FrameStep);
    }

    public void Seconds(double seconds) => Frames((int)Math.Ceiling(seconds / FrameStep - 1e-9));

    /// <summary>Runs frames until the condition holds; false if it did not within the limit.</summary>
    public bool RunUntil(Func<bool> condition, int maxFrames = 2000)
    {
        for (int i = 0; i < maxFrames; i++) { if (condition()) return true; Frames(); }
        return condition();
    }

    /// <summary>A click at a world point: the button goes down for one frame, then up.</summary>
    public void Tap(Vector2 world)
    {
        var p = Game.Pointer;
        p.Position = world; p.Pressed = true; p.Held = true;
        Frames();
        p.Pressed = false; p.Held = false;
        Frames();
    }

    /// <summary>The pointer moves to a world point and rests there, no button down, for one frame.</summary>
    public void Point(Vector2 world)
    {
        var p = Game.Pointer;
        p.Position = world; p.Pressed = false; p.Held = false;
        Frames();
    }

    /// <summary>Holds the button down at a point for some frames without releasing.</summary>
    public void Hold(Vector2 world, int frames)
    {
        var p = Game.Pointer;
        p.Position = world; p.Pressed = true; p.Held = true;
        Frames();
        p.Pressed = false;
        Frames(Math.Max(0, frames - 1));
    }

    public void Release()
    {
        Game.Pointer.Held = false;
        Game.Pointer.Pressed = false;
        Frames();
    }

    public Scene? ActiveScene => Game.Scenes.ActiveScene;

    private sealed class NoImages : IImageDecoder
    {
        public Picture? Decode(byte[] bytes, string pseudoPath) => null;
    }
}
