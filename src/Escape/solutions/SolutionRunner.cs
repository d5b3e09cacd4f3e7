using System.Globalization;
using System.Numerics;
using Escape.Hints;
using Escape.Platform;

namespace Escape.Solutions;

/// <summary>Drives a game for a solution file: frames and taps through the real pointer path.</summary>
public interface ISolutionDriver
{
    Game Game { get; }
    void Frames(int n);
    /// <summary>Button down at the world point for one frame, then up for one frame.</summary>
    void Tap(Vector2 world);
    /// <summary>The pointer rests at the world point, no button down, for one frame.</summary>
    void Point(Vector2 world);
    bool HasClip(string clip);
    /// <summary>Sound objects played since the given frame.</summary>
    IEnumerable<string> SoundsSince(long frame);
    /// <summary>Writes preferences before the game boots (the progress that opens a level).</summary>
    PreferenceStore Preferences { get; }
}

/// <summary>Reads the level state that `expect view/mode/bar/closeup` check; the level engine supplies it.</summary>
public interface ILevelProbe
{
    string? View(Game game);
    string? Mode(Game game);
    IReadOnlyList<string>? Bar(Game game);
    string? Closeup(Game game);
}

public sealed record SolutionResult(bool Ok, int Steps, string Message);

/// <summary>
/// Plays a solution file: one step a line, '#' starts a comment.
/// tap NAME | press NAME | press-op OPERATION | slot N | frames N | seconds S |
/// expect view CODE | expect mode NAME | expect bar A B ... | expect closeup PIC | expect scene NAME |
/// expect shown NAME | expect hidden NAME | expect sound NAME |
/// key Escape|Tab|Shift+Tab|Return|Space | tab-to NAME | point NAME | expect cursor hand|arrow |
/// expect revealed NAME | expect unrevealed NAME | expect focus NAME |
/// hint | expect hint RUNG | expect goal K.
/// `expect scene NAME` for a scene that is not built yet holds when that scene was the last one asked for;
/// `expect scene next` expects the scene after the level being played in the level list (content/levels.json).
/// `hint` asks for a hint as a player does: the help button if the prompt is not open, then the prompt's "Hint"
/// button (the prompt stays open; `press-op watchLater` closes it). `expect hint RUNG`: the prompt shows rung RUNG
/// (1 nudge, 2 clue, 3 step) of a goal's hint. `expect goal K`: the level's current goal is the K-th (1-based).
/// </summary>
public sealed class SolutionRunner
{
    public static ILevelProbe? Probe { get; set; } = new LevelProbe();

    private readonly ISolutionDriver _d;
    private long _stepFrame;
    private int _missingSeen;
    private int _errorsSeen;

    /// <summary>`expect scene next`: the scene after the level being played, in the level list.</summary>
    public const string NextScene = "next";

    /// <summary>The level <see cref="Start"/> opened, or else the last level scene a step began in.</summary>
    private string? _level, _lastLevelScene;

    public SolutionRunner(ISolutionDriver driver) { _d = driver; _errorsSeen = Log.ErrorCount; }

    /// <summary>Called after every step that passed, with its line number and text (the `hints` command listens).</summary>
    public Action<int, string>? AfterStep { get; set; }

    private Game G => _d.Game;

    /// <summary>The game booted, the menu up, and (for a level) the level opened through its grid button.</summary>
    public string? Start(string sceneName)
    {
        int level = sceneName.StartsWith("Scene", StringComparison.Ordinal) && int.TryParse(sceneName.AsSpan(5), out var n) ? n : 0;
        _level = level > 0 ? sceneName : null;
        if (level > 0) OpenProgress(level);
        G.Scenes.LoadScene(0);
        if (!RunUntil(() => G.Scenes.ActiveScene?.Name == BuildList.Menu, 1200)) return "the menu did not come up";
        _d.Frames(3);
        if (sceneName == BuildList.Menu) return CheckErrors();
        if (level == 0)
        {
            G.Scenes.LoadScene(sceneName);
            return RunUntil(() => G.Scenes.ActiveScene?.Name == sceneName, 10) ? CheckErrors() : $"scene {sceneName} did not load";
        }
        var err = PressOp("PLAY");
        if (err is not null) return err;
        var grid = G.Find("SelectLevel");
        var button = grid?.GetChild(level - 1);
        if (button is null) return $"the level grid has no button {level}";
        var e2 = PressObject(button);
        if (e2 is not null) return e2;
        if (!RunUntil(() => G.Scenes.ActiveScene?.Name == sceneName, 10))
            return $"the grid button of level {level} did not load {sceneName} (asked for: {G.Scenes.LastRequested})";
        _d.Frames(2);
        return CheckErrors();
    }

    /// <summary>Stored progress that opens the level as a player who reached it would have it.</summary>
    private void OpenProgress(int level)
    {
        var prefs = _d.Preferences;
        prefs.SetInt("openLevelsCount", Math.Max(level, Math.Max(1, prefs.GetInt("openLevelsCount"))));
        if (LevelFile.Find(G.Resources.ContentRoot, level)?.Flag is { } flag) prefs.SetInt(flag, 1);
        // A player who got this far has the two switches saved too (on, unless changed).
        foreach (var key in new[] { "BGM", "soundState" })
            if (!File.Exists(SaveFiles.PathOf(G.DataPath, key))) SaveFiles.Write(G.DataPath, key, true);
    }

    public SolutionResult Play(IEnumerable<string> lines)
    {
        var all = lines as IReadOnlyList<string> ?? lines.ToList();
        // A file with a typo or a step out of range fails before it plays: it names the line, and nothing runs for hours.
        if (SolutionSyntax.Problems(all).FirstOrDefault() is { } bad)
            return new SolutionResult(false, 0, $"line {bad.Line}: '{bad.Text}': {bad.Message}");
        lines = all;
        int steps = 0, lineNo = 0;
        _stepFrame = G.FrameCount;
        _missingSeen = G.Resources.Missing.Count;
        _errorsSeen = Log.ErrorCount;
        foreach (var raw in lines)
        {
            lineNo++;
            var hash = raw.IndexOf('#');
            var line = (hash >= 0 ? raw[..hash] : raw).Trim();
            if (line.Length == 0) continue;
            steps++;
            string? error;
            try { error = Step(line); }
            catch (Exception ex) { error = "step threw " + ex.GetType().Name + ": " + ex.Message; }
            error ??= CheckAssets();
            error ??= CheckErrors();
            // A level's table of things says what every view draws: a thing in no state, or in two, draws wrongly.
            error ??= StateOverlay.StateProblems(G.AllObjects()).FirstOrDefault();
            if (error is not null) return new SolutionResult(false, steps, $"line {lineNo}: '{line}': {error}");
            AfterStep?.Invoke(lineNo, line);
        }
        return new SolutionResult(true, steps, $"solved in {steps} steps");
    }

    /// <summary>An error logged while the step played (a step that threw among them) fails it: warnings do not.</summary>
    private string? CheckErrors()
    {
        int count = Log.ErrorCount;
        if (count <= _errorsSeen) return null;
        var first = Log.ErrorsAfter(_errorsSeen).FirstOrDefault() ?? "(no longer kept)";
        var more = count - _errorsSeen > 1 ? $" (and {count - _errorsSeen - 1} more)" : "";
        _errorsSeen = count;
        return $"an error was logged: {first}{more}";
    }

    private string? CheckAssets()
    {
        var missing = G.Resources.Missing;
        if (missing.Count > _missingSeen) { var m = missing[_missingSeen]; _missingSeen = missing.Count; return $"picture '{m}' does not exist"; }
        return null;
    }

    private string? Step(string line)
    {
        var parts = line.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        var arg = parts.Length > 1 ? line[(line.IndexOf(' ') + 1)..].Trim() : "";
        bool isExpect = parts[0] == "expect";
        if (!isExpect)
        {
            _stepFrame = G.FrameCount;
            if (G.Scenes.ActiveScene?.Name is { } scene && BuildList.NextAfter(scene) is not null) _lastLevelScene = scene;
        }
        string? result = parts[0] switch
        {
            // A new step (or expectation) is also named in SolutionSyntax, which checks files before they play.
            "tap" => TapObject(arg),
            "press" => PressNamed(arg),
            "press-op" => PressOp(arg),
            "hint" => AskHint(),
            "slot" => int.TryParse(arg, out var n) ? TapSlot(n) : "slot needs a number",
            "frames" => int.TryParse(arg, out var f) ? Run(f) : "frames needs a number",
            "seconds" => double.TryParse(arg, NumberStyles.Float, CultureInfo.InvariantCulture, out var s)
                ? Run((int)Math.Ceiling(s * 60 - 1e-9)) : "seconds needs a number",
            "key" => PressKey(arg),
            "point" => PointAt(arg),
            "tab-to" => TabTo(arg),
            "expect" => Expect(parts.Length > 1 ? parts[1] : "", parts.Skip(2).ToArray()),
            _ => $"unknown step '{parts[0]}'",
        };
        if (!isExpect && result is null) result = CheckSounds(_stepFrame);
        return result;
    }

    private string? CheckSounds(long since)
    {
        foreach (var e in G.Audio is RecordingAudio ra ? ra.Events.Where(e => e.Frame >= since && e.Kind is "play" or "oneshot") : Enumerable.Empty<AudioEvent>())
            if (!_d.HasClip(e.Clip)) return $"sound clip '{e.Clip}' of '{e.ObjectName}' does not exist";
        return null;
    }

    private string? Run(int frames) { _d.Frames(frames); return null; }

    private bool RunUntil(Func<bool> cond, int max)
    {
        for (int i = 0; i < max; i++) { if (cond()) return true; _d.Frames(1); }
        return cond();
    }

    private string? TapObject(string name)
    {
        var obj = G.Find(name);
        if (obj is null) return $"no shown object '{name}'";
        var area = obj.GetComponent<HitArea>();
        if (area is null) return $"'{name}' has no hit area";
        if (!area.enabled) return $"the hit area of '{name}' is switched off";
        var point = area.WorldArea.Center;
        var top = G.HitTest(obj.Layer, point);
        if (top != obj) return $"the centre of '{name}' is covered by '{top?.Name}' on layer {obj.Layer}";
        _d.Tap(point);
        return null;
    }

    /// <summary>A key pressed and let go: the game answers it on the next frame, then one more frame runs.</summary>
    private string? PressKey(string name)
    {
        GameKey? key = name switch
        {
            "Escape" or "Esc" => GameKey.Escape,
            "Tab" => GameKey.Tab,
            "Shift+Tab" => GameKey.ShiftTab,
            "Return" or "Enter" => GameKey.Return,
            "Space" => GameKey.Space,
            "Left" => GameKey.Left,
            "Right" => GameKey.Right,
            _ => null,
        };
        if (key is null) return $"unknown key '{name}' (Escape, Tab, Shift+Tab, Return, Space, Left, Right)";
        if (key == GameKey.Space)
        {
            G.Keyboard.RevealHeld = true;
            _d.Frames(1);
            G.Keyboard.RevealHeld = false;
            _d.Frames(1);
            return null;
        }
        G.Keyboard.Press(key.Value);
        _d.Frames(2);
        return null;
    }

    /// <summary>Tab, as often as it takes, until NAME has the focus; fails when a full round never reaches it.</summary>
    private string? TabTo(string name)
    {
        int places = G.TapTargets().Count;
        for (int i = 0; i <= places; i++)
        {
            G.Keyboard.Press(GameKey.Tab);
            _d.Frames(1);
            if (G.Keyboard.Focus?.Obj.Name == name) return null;
        }
        return $"Tab never reaches '{name}' (places: {string.Join(", ", G.TapTargets().Select(t => t.Obj.Name))})";
    }

    private string? PointAt(string name)
    {
        var obj = G.Find(name);
        if (obj is null) return $"no shown object '{name}'";
        _d.Point(obj.GetComponent<HitArea>()?.WorldArea.Center ?? obj.WorldRect.Center);
        return null;
    }

    private string? TapSlot(int index)
    {
        var slot = G.Find("Slots")?.GetChild(index);
        if (slot is null) return $"no slot {index}";
        return TapObject(slot.Name);
    }

    private string? PressNamed(string name)
    {
        var obj = G.Find(name);
        return obj is null ? $"no shown button '{name}'" : PressObject(obj);
    }

    private string? PressOp(string op)
    {
        var candidates = G.ReachableButtons()
            .Where(o => o.GetComponent<Button>()!.onClick.Any(x => x.Operation == op))
            .ToList();
        if (candidates.Count == 0) return $"no shown, pressable button bound to {op}";
        if (candidates.Count > 1) return $"{candidates.Count} shown buttons are bound to {op}: {string.Join(", ", candidates.Select(c => c.Name))}";
        return PressObject(candidates[0]);
    }

    private string? PressObject(GameObject obj)
    {
        if (obj.GetComponent<Button>() is null) return $"'{obj.Name}' is not a button";
        if (!Game.IsPressable(obj)) return $"button '{obj.Name}' is not shown or not pressable";
        var center = obj.WorldRect.Center;
        var top = G.ClickTargetAt(center);
        if (top != obj) return $"button '{obj.Name}' is covered by '{top?.Name}'";
        _d.Tap(center);
        return null;
    }

    private string? Expect(string what, string[] args)
    {
        var arg = string.Join(' ', args);
        switch (what)
        {
            case "scene":
                if (arg == NextScene)
                {
                    var level = _level ?? _lastLevelScene;
                    arg = (level is null ? null : BuildList.NextAfter(level)) ?? "";
                    if (arg.Length == 0) return level is null ? $"expect scene {NextScene}: no level is being played" : $"expect scene {NextScene}: {level} is no level of the level list";
                }
                var active = G.Scenes.ActiveScene?.Name;
                if (active == arg) return null;
                if (!G.SceneSource.TryGet(arg, out _, out _) && G.Scenes.LastRequested == arg) return null;
                return $"active scene is {active} (last asked for: {G.Scenes.LastRequested})";
            case "shown":
                return G.Find(arg) is not null ? null : $"'{arg}' is not shown";
            case "hidden":
                return G.Find(arg) is null ? null : $"'{arg}' is shown";
            case "sound":
                var played = _d.SoundsSince(_stepFrame).ToList();
                return played.Contains(arg) ? null : $"'{arg}' did not play (played: {string.Join(", ", played)})";
            case "cursor":
                var cursor = G.PointerReacts ? "hand" : "arrow";
                return arg is "hand" or "arrow" ? Compare("cursor", cursor, arg) : "expect cursor needs hand or arrow";
            case "revealed":
            case "unrevealed":
                bool outlined = G.TapTargets().Any(t => t.Obj.Name == arg);
                return outlined == (what == "revealed") ? null : $"'{arg}' is {(outlined ? "" : "not ")}outlined by the reveal";
            case "focus":
                var focused = G.Keyboard.Focus?.Obj.Name ?? "";
                return Compare("focus", focused, arg);
            case "view":
                return Compare("view", Probe?.View(G), arg);
            case "mode":
                return Compare("mode", Probe?.Mode(G), arg);
            case "closeup":
                return Compare("close-up", Probe?.Closeup(G), arg);
            case "hint":
                return ExpectHint(arg);
            case "goal":
                return ExpectGoal(arg);
            case "bar":
                var bar = Probe?.Bar(G);
                if (bar is null) return "no level bar to inspect";
                return bar.SequenceEqual(args) ? null : $"bar holds [{string.Join(' ', bar)}]";
            default:
                return $"unknown expectation '{what}'";
        }
    }

    private string? AskHint()
    {
        if (G.Find("wts") is null && PressOp("HELP") is { } err) return "the help prompt does not open: " + err;
        if (G.Find("wts") is null) return "the help prompt did not open";
        return PressOp(nameof(HintKeeper.Hint));
    }

    private string? ExpectHint(string arg)
    {
        if (!int.TryParse(arg, out var rung) || rung is < 1 or > 3) return "expect hint needs a rung: 1, 2 or 3";
        var keeper = HintKeeper.Of(G);
        if (keeper?.File is not { } file) return "the level has no hints";
        var text = keeper.ShownText;
        if (text is null) return "no hint is shown";
        if (file.goals.Any(g => g.Rung(rung) == text)) return null;
        var (goal, shown) = keeper.Shown;
        return shown > 0 ? $"the prompt shows rung {shown} of goal {goal + 1} ('{file.goals[goal].id}')" : $"the prompt shows '{text}'";
    }

    private string? ExpectGoal(string arg)
    {
        if (!int.TryParse(arg, out var k) || k < 1) return "expect goal needs a goal number, 1 for the first";
        var keeper = HintKeeper.Of(G);
        if (keeper?.File is not { } file || keeper.Ladder is not { } ladder) return "the level has no hints";
        keeper.Evaluate();
        var current = ladder.Current;
        if (current == k - 1) return null;
        return current < 0 ? "every goal is done" : $"the current goal is {current + 1} ('{file.goals[current].id}')";
    }

    private static string? Compare(string what, string? found, string expected) =>
        found == expected ? null : $"{what} is '{found}'";
}
