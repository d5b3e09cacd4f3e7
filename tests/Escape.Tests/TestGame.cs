using System.Numerics;
using System.Text;
using Escape.Platform;
using Escape.Solutions;
using Xunit;
using Xunit.Sdk;

namespace Escape.Tests;

/// <summary>
/// A headless game on a data folder of its own, started as a player starts it (boot scene, then the menu) and driven
/// by solution steps through the real pointer path. Deletes its data folder when disposed, unless it was given one.
/// </summary>
internal sealed class TestGame : IDisposable
{
    private readonly bool _ownsData;

    public TestGame(string? dataPath = null, IHttp? http = null, IImageDecoder? images = null, Settings? settings = null,
        SceneSource? scenes = null)
    {
        // A new process as far as the game can tell: fresh statics and an empty log.
        Data.ResetStatics();
        Log.EchoToStderr = false;
        Log.Clear();
        _ownsData = dataPath is null;
        Host = new HeadlessHost(dataPath: dataPath ?? TempDir.NewPath(), http: http, images: images, settings: settings, scenes: scenes);
        Runner = new SolutionRunner(new HeadlessDriver(Host));
    }

    public HeadlessHost Host { get; }
    public SolutionRunner Runner { get; }
    public Game Game => Host.Game;
    public PreferenceStore Prefs => Host.Game.Preferences;
    public string DataPath => Host.DataPath;

    /// <summary>Boot, menu, and for a level its grid button, as a solution starts.</summary>
    public void Start(string scene = "Start")
    {
        var err = Runner.Start(scene);
        Assert.True(err is null, $"start of {scene}: {err}");
    }

    public void Play(params string[] lines)
    {
        var r = Runner.Play(lines);
        Assert.True(r.Ok, r.Message);
    }

    public SolutionResult TryPlay(params string[] lines) => Runner.Play(lines);

    /// <summary>Stored progress before the game starts: the reached-level count, "lvl13=1"-style flags, and both switches on.</summary>
    public void Progress(int count, string flags = "")
    {
        Prefs.SetInt("openLevelsCount", count);
        foreach (var f in flags.Split(',', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries))
        {
            var parts = f.Split('=');
            Prefs.SetInt(parts[0], parts.Length > 1 ? int.Parse(parts[1]) : 1);
        }
        SaveFiles.Write(DataPath, "BGM", true);
        SaveFiles.Write(DataPath, "soundState", true);
    }

    /// <summary>The object of that name, shown or hidden (hidden objects cannot be found by name in the game).</summary>
    public GameObject Obj(string name) =>
        Game.AllObjects().FirstOrDefault(o => o.Name == name && !o.IsDestroyed) ?? throw new XunitException($"no object '{name}'");

    public UIImage Image(string name) => Obj(name).GetComponent<UIImage>() ?? throw new XunitException($"'{name}' has no image");

    public string Picture(string name) => Image(name).PictureName;

    public bool Shown(string name) => Game.Find(name) is not null;

    public UIManager Menu => Obj("startBG").GetComponent<UIManager>()!;

    public string? ActiveScene => Game.Scenes.ActiveScene?.Name;

    /// <summary>What the audio device was asked for the object since a frame.</summary>
    public List<string> AudioSince(long frame, string objectName) =>
        Host.Audio.Events.Where(e => e.Frame >= frame && e.ObjectName == objectName).Select(e => e.Kind).ToList();

    /// <summary>The button goes down on the object's centre for one frame and stays down: what the host draws next is
    /// that frame. Release with <see cref="Release"/>.</summary>
    public void PressDown(string name)
    {
        var p = Game.Pointer;
        p.Position = Obj(name).WorldRect.Center;
        p.Pressed = true; p.Held = true;
        Host.Frames(1);
        p.Pressed = false;
    }

    public void Release() => Host.Release();

    public void Tap(float x, float y) => Host.Tap(new Vector2(x, y));

    /// <summary>
    /// Runs frames (with short real pauses, for network answers) until the condition holds or the deadline passes.
    /// A bounded wait, not a measurement.
    /// </summary>
    public bool RunUntilReal(Func<bool> condition, double seconds = 20)
    {
        var deadline = DateTime.UtcNow.AddSeconds(seconds);
        while (DateTime.UtcNow < deadline)
        {
            if (condition()) return true;
            Host.Frames(1);
            Thread.Sleep(5);
        }
        return condition();
    }

    public IEnumerable<string> Warnings => Log.Lines.Where(l => l.StartsWith("[warning]", StringComparison.Ordinal));
    public IEnumerable<string> Errors => Log.Lines.Where(l => l.StartsWith("[error]", StringComparison.Ordinal));

    public void Dispose()
    {
        // The saved level is written on a worker: it is on disk before the folder is looked at or removed.
        ContinueLog.WaitForWrites();
        if (_ownsData) TempDir.Delete(DataPath);
    }
}

/// <summary>A temporary folder, deleted when disposed.</summary>
internal sealed class TempDir : IDisposable
{
    public TempDir() { Path = NewPath(); Directory.CreateDirectory(Path); }

    public string Path { get; }

    public static string NewPath() => System.IO.Path.Combine(System.IO.Path.GetTempPath(), "escape-test-" + Guid.NewGuid().ToString("N"));

    public string File(string name) => System.IO.Path.Combine(Path, name);

    public static void Delete(string path)
    {
        try { if (Directory.Exists(path)) Directory.Delete(path, recursive: true); }
        catch (IOException) { }
    }

    public void Dispose() => Delete(Path);
}

internal static class Bytes
{
    public static readonly byte[] Bom = { 0xEF, 0xBB, 0xBF };

    public static byte[] Utf8(string s) => Encoding.UTF8.GetBytes(s);

    public static byte[] WithBom(string s) => Bom.Concat(Utf8(s)).ToArray();
}
