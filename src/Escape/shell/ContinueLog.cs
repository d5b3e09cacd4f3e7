using System.Numerics;
using System.Runtime.CompilerServices;
using System.Text.Json;
using Escape.Platform;

namespace Escape;

/// <summary>
/// The level the player left unfinished, kept as the taps that brought it where it is. The game replays exactly, so
/// the taps replayed (with the frames and game time between them) are the saved game: the file is rewritten, whole
/// and atomically, after every tap that changed nothing but the level. Resume on a fresh menu loads the level and
/// replays them in one go, silently, then checks that it came out as it was saved; a log that does not (the room's
/// content changed) or cannot be read is dropped with a notice.
/// </summary>
public sealed class ContinueLog
{
    public const string FileName = "continue.json";
    /// <summary>A longer pause between two taps is replayed in this many frames: the level has long come to rest.</summary>
    public const int MaxGapFrames = 600;
    public const string DroppedNotice = "The room you left has changed since, so it starts afresh.";
    public const string DamagedNotice = "The room you left could not be read back, so it is not offered.";

    private static readonly ConditionalWeakTable<Game, ContinueLog> Logs = new();

    private readonly Game _game;
    private Saved? _saved;
    private Scene? _scene;
    private long _lastFrame, _loadRequests;
    private double _lastTime;
    private Saved? _toReplay;
    private bool _replaying;

    /// <summary>What is kept: the level, the taps (frames and seconds since the one before, world point) and the outcome.</summary>
    public sealed class Saved
    {
        public int level { get; set; }
        public List<double[]> steps { get; set; } = new();
        public string state { get; set; } = "";
    }

    private ContinueLog(Game game)
    {
        _game = game;
        _saved = Read();
        game.FrameEnded += AfterFrame;
    }

    /// <summary>The log of this game, made (and the stored one read) the first time it is asked for.</summary>
    public static ContinueLog Of(Game game) => Logs.GetValue(game, g => new ContinueLog(g));

    public string Path => System.IO.Path.Combine(_game.DataPath, FileName);

    /// <summary>The unfinished level Resume would continue, or 0.</summary>
    public int Level => _saved?.level ?? 0;

    /// <summary>Whether Resume on a menu with no level under it continues a level.</summary>
    public bool CanContinue => _saved is not null && !_replaying && _toReplay is null;

    /// <summary>Loads the unfinished level; its taps are replayed once it is the active scene.</summary>
    public void Continue()
    {
        if (_saved is null) return;
        _toReplay = _saved;
        SceneLoader.LoadScene("Scene" + _saved.level);
    }

    private Saved? Read()
    {
        FileWriter.Of(Path).Wait();
        if (!File.Exists(Path)) return null;
        try
        {
            var saved = JsonSerializer.Deserialize(File.ReadAllBytes(Path), ContinueJson.Default.Saved);
            if (saved is not null && LevelDef.All.ContainsKey(saved.level) && saved.steps.All(s => s.Length == 4 && s[0] >= 1 && s[1] >= 0))
                return saved;
        }
        catch (Exception ex) when (ex is JsonException or IOException or UnauthorizedAccessException or NotSupportedException) { }
        Log.Warning("the unfinished level's log is damaged; dropped");
        Drop(DamagedNotice);
        return null;
    }

    private void Drop(string notice)
    {
        _saved = null;
        TryDelete();
        _game.Notice.Show(notice);
    }

    private void AfterFrame()
    {
        if (_replaying) return;
        var active = _game.Scenes.ActiveScene;
        bool askedForLoad = _game.Scenes.LoadRequests != _loadRequests;
        _loadRequests = _game.Scenes.LoadRequests;
        if (active?.Name == BuildList.Ending)
        {
            if (_saved is not null || _scene is not null) { _saved = null; TryDelete(); }
            _scene = null;
            return;
        }
        if (active is null || LevelOf(active) is not int level) return;
        if (!ReferenceEquals(active, _scene))
        {
            // A level has just become the active scene: continued, or started afresh.
            _scene = active;
            var replay = _toReplay;
            _toReplay = null;
            if (replay is not null && replay.level == level) { Replay(replay); return; }
            _saved = new Saved { level = level };
            Mark();
            Write();
            return;
        }
        // A tap that asked for a scene (the settings button, the exit) is not part of the level's state.
        if (_game.PressedAt is not { } at || askedForLoad || _saved is null) return;
        _saved.steps.Add([_game.FrameCount - _lastFrame, _game.Time - _lastTime, at.X, at.Y]);
        Mark();
        Write();
    }

    private void Mark() { _lastFrame = _game.FrameCount; _lastTime = _game.Time; }

    private void Write()
    {
        // A run whose store stopped its writes (damaged and not kept aside, or a level file broken) leaves the log
        // of the run before it as it was, like the rest of the player's files.
        if (_saved is null || _game.Preferences.WritesStopped) return;
        _saved.state = LevelState.Of(_game) is { } s ? LevelState.Digest(s) : "";
        FileWriter.Of(Path).Put(JsonSerializer.SerializeToUtf8Bytes(_saved, ContinueJson.Default.Saved));
    }

    private void TryDelete()
    {
        if (!_game.Preferences.WritesStopped) FileWriter.Of(Path).Put(null);
    }

    /// <summary>Until every log handed to the writers is on disk (the program's end; tests that read the file).</summary>
    public static void WaitForWrites() => FileWriter.WaitAll();

    /// <summary>
    /// Writes a file on a worker, whole and atomically, the newest content only: a tap must not wait for the disk,
    /// and content that is out of date before its turn comes is never written. Null content removes the file.
    /// </summary>
    private sealed class FileWriter
    {
        private static readonly Dictionary<string, FileWriter> All = new(StringComparer.Ordinal);
        private readonly string _path;
        private readonly object _gate = new();
        private byte[]? _next;
        private bool _waiting;
        private Task _running = Task.CompletedTask;

        private FileWriter(string path) { _path = path; }

        public static FileWriter Of(string path)
        {
            lock (All)
            {
                if (!All.TryGetValue(path, out var w)) All[path] = w = new FileWriter(path);
                return w;
            }
        }

        public static void WaitAll()
        {
            FileWriter[] writers;
            lock (All) writers = All.Values.ToArray();
            foreach (var w in writers) w.Wait();
        }

        public void Put(byte[]? content)
        {
            lock (_gate)
            {
                _next = content;
                _waiting = true;
                if (_running.IsCompleted) _running = Task.Run(Drain);
            }
        }

        public void Wait()
        {
            Task t;
            lock (_gate) t = _running;
            t.Wait();
        }

        private void Drain()
        {
            while (true)
            {
                byte[]? content;
                lock (_gate)
                {
                    if (!_waiting) return;
                    content = _next;
                    _waiting = false;
                }
                if (content is not null) AtomicFile.TryWriteAllBytes(_path, content);
                else try { File.Delete(_path); } catch (Exception ex) when (ex is IOException or UnauthorizedAccessException) { }
            }
        }
    }

    /// <summary>
    /// The saved taps replayed through the real pointer, frame by frame with the same game time between them, with
    /// no sound; then the outcome is compared with the one saved.
    /// </summary>
    private void Replay(Saved saved)
    {
        _replaying = true;
        var pointer = _game.Pointer;
        var (pressed, held, position) = (pointer.Pressed, pointer.Held, pointer.Position);
        var quiet = _game.Audio as RecordingAudio;
        bool wasQuiet = quiet?.Quiet ?? false;
        if (quiet is not null) quiet.Quiet = true;
        _game.Replaying = true;
        bool ok = true;
        try
        {
            foreach (var step in saved.steps)
            {
                int frames = (int)Math.Min(step[0], MaxGapFrames);
                double dt = step[1] / frames;
                for (int i = 1; i <= frames && ok; i++)
                {
                    bool press = i == frames;
                    pointer.Pressed = press;
                    pointer.Held = press;
                    pointer.Position = _game.WorldToScreen(new Vector2((float)step[2], (float)step[3]));
                    _game.Frame(dt <= 0 ? 1.0 / 60 : dt);
                    // Content that now leaves the level at a tap the saved game stayed in.
                    if (!ReferenceEquals(_game.Scenes.ActiveScene, _scene) || _game.Scenes.LoadRequests != _loadRequests) ok = false;
                }
                if (!ok) break;
            }
        }
        finally
        {
            (pointer.Pressed, pointer.Held, pointer.Position) = (pressed, held, position);
            if (quiet is not null) quiet.Quiet = wasQuiet;
            _game.Replaying = false;
            _replaying = false;
        }
        var now = LevelState.Of(_game);
        if (!ok || now is null || LevelState.Digest(now) != saved.state)
        {
            Log.Warning($"the unfinished level {saved.level} no longer replays; it starts afresh");
            Drop(DroppedNotice);
            _scene = null;
            SceneLoader.LoadScene("Scene" + saved.level);
            return;
        }
        _saved = saved;
        Mark();
        _loadRequests = _game.Scenes.LoadRequests;
    }

    private static int? LevelOf(Scene scene) =>
        scene.Name.StartsWith("Scene", StringComparison.Ordinal) && int.TryParse(scene.Name.AsSpan(5), out var n) && LevelDef.All.ContainsKey(n) ? n : null;
}

[System.Text.Json.Serialization.JsonSerializable(typeof(ContinueLog.Saved))]
internal sealed partial class ContinueJson : System.Text.Json.Serialization.JsonSerializerContext;
