using System.Diagnostics;
using Escape.Platform;
using Escape.Solutions;

namespace Escape.Desktop;

/// <summary>The command line: no arguments plays the game; check, solve, hints, shot and bench are tools.</summary>
public static class Commands
{
    public static int Run(string[] args)
    {
        if (args.Length == 0) return Play();
        if (args[0] == "--exit-when-shown" && args.Length > 1) return PlayUntilShown(args[1]);
        return args[0] switch
        {
            "check" => Check.Run(Resources.FindContentRoot(), Console.Out),
            "solve" => Solve(args[1..]),
            "hints" => HintsCommand.Run(args[1..], Console.Out),
            "shot" => Shot(args[1..]),
            "bench" => Bench.Run(args[1..]),
            "soak" => Soak.Run(args[1..]),
            "bench-window" => BenchWindow.Run(args[1..]),
            "bench-floor" => FloorWindow.Run(args[1..]),
            "pack" when args.Length > 1 => PicturePack.Make(args[1]),
            "pictures-digest" => PictureCheck.Digest(Resources.FindContentRoot(), Console.Out),
            "codestrings" when args.Length > 1 => Escape.Lint.CodeRecord.Write(args[1], Escape.Lint.CodeRecord.LevelTypes()),
            IsolatedWalkthrough.Command when args.Length > 2 && int.TryParse(args[1], out int level) => WalkthroughPagesOf(level, args[2]),
            "--help" or "-h" or "help" => Usage(0),
            _ => Usage(2),
        };
    }

    private static int Usage(int code)
    {
        Console.WriteLine("usage: Escape.Desktop [check | solve N|all | solve --script FILE [--scene NAME] | hints N|all | shot FILE.png [--scene NAME] [--script FILE] [--frames N] [--size WxH] [--log] [--reveal] | shot FILE.png --sheet LEVEL [--frames N] | bench | soak --seconds S [--seed N] [--taps N] [--window]]");
        return code;
    }

    /// <summary>A level's walkthrough pages as JSON on standard output, for a natively compiled game's walkthrough.</summary>
    private static int WalkthroughPagesOf(int level, string contentRoot)
    {
        Console.Out.Write(WalkthroughPages.MakeJson(contentRoot, level));
        return 0;
    }

    private static int Play()
    {
        using var host = new DesktopHost(Resources.FindContentRoot());
        host.Run();
        return 0;
    }

    /// <summary>
    /// The game as a player gets it, for tests that drive the real window from outside: prints "ready" once the
    /// menu takes taps, and ends (exit 0) as soon as the object <paramref name="name"/> is shown, or after a minute (1).
    /// On the way it prints "resting" each time the window starts to rest on a still view, and "tap WHY" for each
    /// tap it sees: WHY is "Input" when the tap came in the frame right after a rest that the tap itself ended.
    /// </summary>
    private static int PlayUntilShown(string name)
    {
        using var host = new DesktopHost(Resources.FindContentRoot());
        host.Game.Scenes.LoadScene(0);
        var clock = Stopwatch.StartNew();
        bool ready = false, resting = false;
        long rests = 0;
        while (!host.ShouldClose && clock.Elapsed < TimeSpan.FromMinutes(1))
        {
            host.Frame();
            if (host.Game.Pointer.Pressed) Console.WriteLine($"tap {host.FollowsRest?.ToString() ?? "busy"}");
            if (host.Rests != rests && !resting && ready) Console.WriteLine("resting");
            resting = host.Rests != rests;
            rests = host.Rests;
            if (!ready && host.Game.Scenes.ActiveScene?.Name == BuildList.Menu && host.Game.Find("PLAY") is { } play && Game.IsPressable(play))
            {
                ready = true;
                Console.WriteLine("ready");
            }
            if (host.Game.Find(name) is not null) { Console.WriteLine($"shown {name}"); return 0; }
        }
        Console.WriteLine($"{name} was not shown");
        return 1;
    }

    /// <summary>
    /// Gives the argument right after the first occurrence of the name, unexamined, or null when
    /// the name is absent or comes last.
    /// </summary>
    private static string? Option(string[] args, string name)
    {
        int i = Array.IndexOf(args, name);
        return i >= 0 && i + 1 < args.Length ? args[i + 1] : null;
    }

    /// <summary>Prints each level file that cannot be read (file, line, field) and answers whether there was one.</summary>
    private static bool BrokenLevelFiles(string tool, string content)
    {
        var broken = LevelFile.Problems(content);
        foreach (var p in broken) Console.Error.WriteLine($"{tool}: {p}");
        return broken.Count > 0;
    }

    private static int Solve(string[] args)
    {
        var content = Resources.FindContentRoot();
        if (BrokenLevelFiles("solve", content)) return 1;
        Log.EchoToStderr = false;
        var script = Option(args, "--script");
        var jobs = new List<(string Scene, string File)>();
        if (script is not null) jobs.Add((Option(args, "--scene") ?? Solutions.SceneOf(script), script));
        else if (args.Length > 0 && args[0] == "all") jobs.AddRange(Solutions.All(content));
        else if (args.Length > 0 && int.TryParse(args[0], out var level)) jobs.AddRange(Solutions.ForLevel(content, level));
        else return Usage(2);
        if (jobs.Count == 0) { Console.WriteLine("no solution files found"); return 1; }

        int failed = 0;
        foreach (var (scene, file) in jobs)
        {
            var result = Solutions.PlayHeadless(content, scene, file);
            Console.WriteLine($"{scene} ({Path.GetFileName(file)}): {result.Message}");
            if (!result.Ok) failed++;
        }
        return failed == 0 ? 0 : 1;
    }

    private static int Shot(string[] args)
    {
        if (args.Length == 0) return Usage(2);
        var file = args[0];
        if (Option(args, "--sheet") is { } sheet)
            return ContactSheet.Run(file, sheet, int.TryParse(Option(args, "--frames"), out var settle) ? settle : 0);
        var scene = Option(args, "--scene");
        var script = Option(args, "--script");
        int frames = int.TryParse(Option(args, "--frames"), out var f) ? f : 30;
        (int, int)? size = null;
        if (Option(args, "--size") is { } sz)
        {
            if (ParseSize(sz) is not { } parsed) { Console.Error.WriteLine($"shot: --size wants WIDTHxHEIGHT (like 2560x1440), not '{sz}'"); return 2; }
            size = parsed;
        }
        if (BrokenLevelFiles("shot", Resources.FindContentRoot())) return 1;
        using var data = new ToolDataFolder("shot");
        using var host = new DesktopHost(Resources.FindContentRoot(), dataPath: data.Path) { ShowLog = args.Contains("--log") };
        // The picture is drawn at its own size, whatever the window's: the world and the taps stay as they are.
        host.DrawSize = size ?? (Raylib_cs.Raylib.GetScreenWidth(), Raylib_cs.Raylib.GetScreenHeight());
        var driver = new WindowDriver(host);
        var runner = new SolutionRunner(driver);
        var start = scene ?? (script is not null ? Solutions.SceneOf(script) : BuildList.Menu);
        string[] lines = Array.Empty<string>();
        try { if (script is not null) lines = SolutionSyntax.ReadLines(script); }
        catch (Exception ex) when (ex is FormatException or IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine($"shot: {script}: cannot be read: {ex.Message}");
            return 1;
        }
        var err = runner.Start(start);
        if (err is not null) { Console.Error.WriteLine($"shot: {err}"); return 1; }
        if (script is not null)
        {
            var result = runner.Play(lines);
            if (!result.Ok) { Console.Error.WriteLine($"shot: {result.Message}"); host.SaveCanvas(file); return 1; }
        }
        // --reveal: as while Space is held, every place that reacts now is outlined.
        if (args.Contains("--reveal")) host.Game.Keyboard.RevealHeld = true;
        driver.Frames(frames);
        host.SaveCanvas(file);
        Console.WriteLine($"saved {file}");
        return 0;
    }

    /// <summary>"2560x1440" as a size in pixels (each side 16 to 8192), else null.</summary>
    public static (int Width, int Height)? ParseSize(string text)
    {
        // Lowercasing lets "2560X1440" through. "2560x1440" splits into 2560 and 1440, while
        // "1x2x3" gives three parts and so null.
        var parts = text.ToLowerInvariant().Split('x');
        if (parts.Length != 2 || !int.TryParse(parts[0], out var w) || !int.TryParse(parts[1], out var h)) return null;
        return w is >= 16 and <= 8192 && h is >= 16 and <= 8192 ? (w, h) : null;
    }
}

/// <summary>Finding and playing solution files.</summary>
public static class Solutions
{
    /// <summary>content/solutions/levelNN*.sol: "level01.sol", "level01-tutorial.sol" and the like.</summary>
    public static IEnumerable<(string Scene, string File)> ForLevel(string content, int level) =>
        Directory.Exists(Path.Combine(content, "solutions"))
            ? Directory.GetFiles(Path.Combine(content, "solutions"), $"level{level:00}*.sol").Order(StringComparer.Ordinal).Select(f => (SceneOf(f), f))
            : Enumerable.Empty<(string, string)>();

    /// <summary>Every level's files in level order, then the others ("menu-keys.sol": the menu on its own).</summary>
    public static IEnumerable<(string Scene, string File)> All(string content) =>
        BuildList.LevelNumbersIn(content).SelectMany(l => ForLevel(content, l)).Concat(Others(content));

    /// <summary>
    /// Names starting with "level" are left to ForLevel, which keeps All from listing a file twice.
    /// A missing solutions folder gives an empty sequence.
    /// </summary>
    private static IEnumerable<(string Scene, string File)> Others(string content) =>
        Directory.Exists(Path.Combine(content, "solutions"))
            ? Directory.GetFiles(Path.Combine(content, "solutions"), "*.sol")
                .Where(f => !Path.GetFileName(f).StartsWith("level", StringComparison.Ordinal))
                .Order(StringComparer.Ordinal).Select(f => (SceneOf(f), f))
            : Enumerable.Empty<(string, string)>();

    /// <summary>The scene a solution file starts in: a "# scene: NAME" line, else the level of its file name.</summary>
    public static string SceneOf(string file)
    {
        string[] lines;
        // A file that can't be read counts as having no lines, so its name decides the scene;
        // whoever plays it reads it again and reports the error.
        try { lines = SolutionSyntax.ReadLines(file); }
        catch (Exception ex) when (ex is FormatException or IOException or UnauthorizedAccessException) { lines = Array.Empty<string>(); }
        foreach (var line in lines)
        {
            var t = line.Trim();
            // The prefix is 8 characters long, so "# scene: Menu" gives "Menu". The first such
            // line wins.
            if (t.StartsWith("# scene:", StringComparison.Ordinal)) return t[8..].Trim();
        }
        var name = Path.GetFileNameWithoutExtension(file);
        // The length test keeps the two-character span inside the name. "level01-tutorial" yields
        // "01", parsed as 1, hence "Scene1"; "menu-keys" fails the prefix test and starts in the
        // menu.
        return name.StartsWith("level", StringComparison.Ordinal) && name.Length >= 7 && int.TryParse(name.AsSpan(5, 2), out var n)
            ? "Scene" + n : BuildList.Menu;
    }

    public static SolutionResult PlayHeadless(string content, string scene, string file)
    {
        // Must come before the host is made, or values left by the previous file's play would
        // carry into this one.
        Escape.Data.ResetStatics();
        var host = new HeadlessHost(content, images: new SkiaImageDecoder());
        try
        {
            var runner = new SolutionRunner(new HeadlessDriver(host));
            var err = runner.Start(scene);
            if (err is not null) return new SolutionResult(false, 0, "start: " + err);
            string[] lines;
            try { lines = SolutionSyntax.ReadLines(file); }
            catch (Exception ex) when (ex is FormatException or IOException or UnauthorizedAccessException)
            {
                return new SolutionResult(false, 0, $"{file}: cannot be read: {ex.Message}");
            }
            return runner.Play(lines);
        }
        finally
        {
            // Runs on each way out, so playing many files doesn't pile up data folders. An
            // IOException while deleting is ignored so that it can't replace the result.
            try { Directory.Delete(host.DataPath, recursive: true); } catch (IOException) { }
        }
    }
}
