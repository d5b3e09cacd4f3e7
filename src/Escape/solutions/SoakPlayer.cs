using System.Numerics;
using Escape.Platform;

namespace Escape.Solutions;

/// <summary>
/// A restless player for long runs: from boot, it taps at random, mostly on what reacts now and sometimes anywhere;
/// presses keys, moves the pointer, waits; opens the menu over a level and resumes; and, on entering a level, often
/// plays all or a stretch of one of that level's solution files, so that a long run goes deep into every level and on
/// to the closing scene. Every choice comes from one seeded generator over a fixed frame step: a seed replays exactly.
/// It counts the steps that threw, the errors logged and the pictures and sounds asked for that do not exist, and keeps
/// the first of them with the tap it followed.
/// </summary>
public sealed class SoakPlayer
{
    /// <summary>Taps spent in one scene before the player goes back to the level grid on purpose.</summary>
    public const int RestlessTaps = 250;

    private readonly CountingDriver _d;
    private readonly Random _rng;
    private readonly IReadOnlyDictionary<int, IReadOnlyList<string[]>> _solutions;
    private Scene? _scene;
    private int _tapsInScene;
    private int _errorsSeen, _exceptionsSeen, _missingSeen;
    private long _eventsSeen;

    /// <param name="solutions">Each level's solution files, as lines; the first of each level is its main one.</param>
    public SoakPlayer(ISolutionDriver driver, int seed, IReadOnlyDictionary<int, IReadOnlyList<string[]>> solutions, int maxTaps = int.MaxValue)
    {
        Seed = seed;
        _rng = new Random(seed);
        _solutions = solutions;
        _d = new CountingDriver(driver, this, maxTaps);
        _errorsSeen = Log.ErrorCount;
        _exceptionsSeen = Log.ExceptionCount;
    }

    public int Seed { get; }
    public int Taps => _d.Taps;
    public int LevelsEntered { get; private set; }
    /// <summary>Levels entered at least once.</summary>
    public SortedSet<int> LevelsReached { get; } = new();
    public bool EndingReached { get; private set; }
    /// <summary>Solution files played to their end.</summary>
    public int SolutionsFinished { get; private set; }
    public int Exceptions { get; private set; }
    public int Errors { get; private set; }
    /// <summary>The first step that threw or error that was logged, with its seed and tap, to replay it.</summary>
    public string? FirstFault { get; private set; }
    /// <summary>The run cannot go on: a frame itself threw, or the tap limit was reached.</summary>
    public bool Stopped => _d.Broken || _d.AtLimit;

    private Game G => _d.Game;

    /// <summary>Starts the game as a player does: the boot scene, until the menu is up.</summary>
    public void Boot()
    {
        G.Scenes.LoadScene(0);
        for (int i = 0; i < 1200 && G.Scenes.ActiveScene?.Name != BuildList.Menu && !Stopped; i++) _d.Frames(1);
        Notice();
    }

    /// <summary>One thing a player does.</summary>
    public void Step()
    {
        if (Stopped) return;
        int roll = _rng.Next(100);
        if (_tapsInScene >= RestlessTaps) GoToTheGrid();
        else if (roll < 64) TapSomethingThatReacts();
        else if (roll < 74) TapAnywhere();
        else if (roll < 80) PressAKey();
        else if (roll < 84) _d.Point(RandomPoint());
        else if (roll < 90) _d.Frames(1 + _rng.Next(_rng.Next(4) == 0 ? 600 : 60));
        else if (roll < 93) MenuOverTheLevel();
        else TapSomethingThatReacts();
        Notice();
    }

    /// <summary>
    /// The places that react now. One function, so what the player aims at follows the game's own answer.
    /// </summary>
    private List<TapTarget> Targets() => G.TapTargets();

    private void TapSomethingThatReacts()
    {
        var targets = Targets();
        if (targets.Count == 0) { TapAnywhere(); return; }
        var t = targets[_rng.Next(targets.Count)];
        // Somewhere inside the area, not always its centre: the inner part, where a player aims.
        var a = t.Area;
        float fx = 0.5f + (float)(_rng.NextDouble() - 0.5) * (t.Round ? 0.6f : 0.8f);
        float fy = 0.5f + (float)(_rng.NextDouble() - 0.5) * (t.Round ? 0.6f : 0.8f);
        _d.Tap(new Vector2(a.X + a.Width * fx, a.Y + a.Height * fy));
    }

    private void TapAnywhere() => _d.Tap(RandomPoint());

    private Vector2 RandomPoint() => new(_rng.Next(1280), _rng.Next(720));

    private void PressAKey()
    {
        var key = (GameKey)_rng.Next(5);
        if (key == GameKey.Space)
        {
            G.Keyboard.RevealHeld = true;
            _d.Frames(1 + _rng.Next(30));
            G.Keyboard.RevealHeld = false;
            _d.Frames(1);
            return;
        }
        G.Keyboard.Press(key);
        _d.Frames(2);
    }

    /// <summary>The settings button of a level, a few taps in the menu, and resume when it is still there.</summary>
    private void MenuOverTheLevel()
    {
        if (!IsLevel(G.Scenes.ActiveScene)) { TapSomethingThatReacts(); return; }
        var runner = new SolutionRunner(_d);
        if (!runner.Play(new[] { "press-op SETTINGS", "frames 2" }).Ok) return;
        for (int i = _rng.Next(5); i > 0 && !Stopped; i--) TapSomethingThatReacts();
        if (G.Scenes.ActiveScene?.Name == BuildList.Menu) runner.Play(new[] { "press-op RESUME", "frames 2" });
    }

    /// <summary>Too long in one place: back to the grid (through the menu over a level, or the menu itself) and into a reached level.</summary>
    private void GoToTheGrid()
    {
        _tapsInScene = 0;
        var runner = new SolutionRunner(_d);
        var active = G.Scenes.ActiveScene;
        if (IsLevel(active) && !runner.Play(new[] { "press-op SETTINGS", "frames 2" }).Ok) { TapAnywhere(); return; }
        if (active?.Name == BuildList.Ending || G.Scenes.ActiveScene?.Name != BuildList.Menu)
        {
            // The closing scene's buttons (or whatever shows) lead back to the menu.
            TapSomethingThatReacts();
            return;
        }
        if (G.Find("SelectLevel") is null && !runner.Play(new[] { "press-op PLAY" }).Ok) { TapSomethingThatReacts(); return; }
        var open = BuildList.LevelNumbersIn(G.Resources.ContentRoot)
            .Select(n => G.Find("Level" + n))
            .Where(b => b is not null && Game.IsPressable(b) && Pictures.NameOf(b) != "xlvl_bg")
            .ToList();
        if (open.Count == 0) { TapSomethingThatReacts(); return; }
        // Mostly the furthest level reached, so that a long run keeps going deeper.
        var button = _rng.Next(3) > 0 ? open[^1] : open[_rng.Next(open.Count)];
        runner.Play(new[] { "press " + button!.Name, "frames 2" });
    }

    /// <summary>After each action: a new scene entered, and any fault since the last look.</summary>
    private void Notice()
    {
        var active = G.Scenes.ActiveScene;
        if (active is not null && !ReferenceEquals(active, _scene))
        {
            bool resumed = active.Name != BuildList.Menu && _scene?.Name == BuildList.Menu && active.LoadedAtFrame < _scene.LoadedAtFrame;
            _scene = active;
            if (!resumed) { _tapsInScene = 0; Entered(active); }
        }
        LookForFaults();
    }

    private void Entered(Scene scene)
    {
        if (scene.Name == BuildList.Ending) EndingReached = true;
        if (!IsLevel(scene)) return;
        int level = scene.BuildIndex - 1;
        LevelsEntered++;
        LevelsReached.Add(level);
        if (!_solutions.TryGetValue(level, out var files) || files.Count == 0) return;
        int roll = _rng.Next(100);
        if (roll >= 80) return;                                           // play it by hand
        var lines = _rng.Next(2) == 0 ? files[0] : files[_rng.Next(files.Count)];
        bool whole = roll < 55;
        var stretch = whole ? lines : lines.Take(_rng.Next(lines.Length + 1)).ToArray();
        _d.Frames(2); // as a solution starts: the level's first frames have run
        var result = new SolutionRunner(_d).Play(stretch);
        if (result.Ok && whole) SolutionsFinished++;
    }

    private static bool IsLevel(Scene? scene) => scene is not null && BuildList.NextAfter(scene.Name) is not null;

    internal void LookForFaults()
    {
        int errors = Log.ErrorCount, exceptions = Log.ExceptionCount;
        if (errors > _errorsSeen)
        {
            var first = Log.ErrorsAfter(_errorsSeen).FirstOrDefault() ?? "[error] (no longer kept)";
            int newExceptions = exceptions - _exceptionsSeen;
            Exceptions += newExceptions;
            Errors += errors - _errorsSeen - newExceptions;
            Fault(first);
            _errorsSeen = errors;
            _exceptionsSeen = exceptions;
        }
        var missing = G.Resources.Missing;
        if (missing.Count > _missingSeen)
        {
            Errors += missing.Count - _missingSeen;
            Fault($"[missing] the game asked for picture '{missing[_missingSeen]}', which does not exist");
            _missingSeen = missing.Count;
        }
        if (G.Audio is RecordingAudio audio && audio.Recorded != _eventsSeen)
        {
            foreach (var e in audio.RecordedSince(_eventsSeen))
            {
                if (e.Kind is "play" or "oneshot" && !_d.HasClip(e.Clip))
                {
                    Errors++;
                    Fault($"[missing] the game played sound clip '{e.Clip}' of '{e.ObjectName}', which does not exist");
                }
            }
            _eventsSeen = audio.Recorded;
        }
    }

    internal void Escaped(Exception ex)
    {
        Exceptions++;
        Fault($"[exception] a frame threw: {ex}");
    }

    private void Fault(string what) =>
        FirstFault ??= $"seed {Seed}, tap {Taps} (replay: soak --seed {Seed} --taps {Math.Max(1, Taps)}): {what}";

    /// <summary>The player's hands: counts taps, notes faults after each, stops at the tap limit or when a frame threw.</summary>
    private sealed class CountingDriver(ISolutionDriver inner, SoakPlayer player, int maxTaps) : ISolutionDriver
    {
        public int Taps;
        public bool Broken;
        public bool AtLimit => Taps >= maxTaps;

        public Game Game => inner.Game;
        public PreferenceStore Preferences => inner.Preferences;
        public bool HasClip(string clip) => inner.HasClip(clip);
        public IEnumerable<string> SoundsSince(long frame) => inner.SoundsSince(frame);

        public void Frames(int n) { if (!Broken && !AtLimit) Guard(() => inner.Frames(n)); }

        public void Point(Vector2 world) { if (!Broken && !AtLimit) Guard(() => inner.Point(world)); }

        public void Tap(Vector2 world)
        {
            if (Broken || AtLimit) return;
            Taps++;
            Guard(() => inner.Tap(world));
            player.LookForFaults();
        }

        private void Guard(Action a)
        {
            try { a(); }
            catch (Exception ex)
            {
                Broken = true;
                player.Escaped(ex);
            }
        }
    }
}
