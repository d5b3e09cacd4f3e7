using System.Diagnostics;
using System.Globalization;
using Escape.Platform;

namespace Escape.Desktop;

/// <summary>
/// Performance figures, one a line (`name value`, `name SCENE value`), all from one run: the headless game, a bare
/// window as the floor of the stack, and the game in its window (start-up cold and warm, every level's load cold
/// and warm, frame times and peak memory while every level is played). Each windowed figure comes from a process
/// of its own, timed from its start by this one. "Cold" is an empty picture cache; the play figures without a
/// suffix are a second play through, with the cache the first one left (as every start after the first plays).
/// </summary>
public static class Bench
{
    private const int Runs = 3;

    public static int Run(string[] args)
    {
        var content = Resources.FindContentRoot();
        Log.EchoToStderr = false;
        Headless(content);

        var work = Path.Combine(Path.GetTempPath(), "escape-bench-" + Environment.ProcessId);
        Directory.CreateDirectory(work);
        try { Windowed(work); }
        finally { try { Directory.Delete(work, true); } catch (IOException) { } }
        Console.WriteLine($"peak_memory_headless_mb {DesktopHost.PeakMemoryBytes() / 1048576.0:F1}");
        return 0;
    }

    private static void Headless(string content)
    {
        var sinceStart = DateTime.Now - Process.GetCurrentProcess().StartTime;
        // Headless start-up: boot scene to the menu's first frame.
        Escape.Data.ResetStatics();
        var sw = Stopwatch.StartNew();
        var host = new HeadlessHost(content, images: new SkiaImageDecoder());
        host.Boot();
        host.RunUntil(() => host.ActiveScene?.Name == BuildList.Menu);
        host.Frames(1);
        Print("startup_to_menu_headless_ms", (sinceStart + sw.Elapsed).TotalMilliseconds, "F1");

        // Load time of each scene that exists: the frame in which it is made and started.
        foreach (var name in BuildList.Names)
        {
            if (!host.Game.SceneSource.TryGet(name, out _, out _)) continue;
            host.Game.Scenes.LoadScene(name);
            var t = Stopwatch.StartNew();
            host.Frames(1);
            t.Stop();
            Console.WriteLine($"scene_load_ms {name} {t.Elapsed.TotalMilliseconds.ToString("F2", CultureInfo.InvariantCulture)}");
        }

        // Menu frame time, game logic only.
        host.Game.Scenes.LoadScene(BuildList.Menu);
        host.Frames(5);
        var times = new List<double>(600);
        for (int i = 0; i < 600; i++)
        {
            var w = Stopwatch.StartNew();
            host.Frames(1);
            times.Add(w.Elapsed.TotalMilliseconds);
        }
        Print("menu_frame_headless_ms_median", Percentile(times, 0.5), "F3");
        Print("menu_frame_headless_ms_p99", Percentile(times, 0.99), "F3");
        try { Directory.Delete(host.DataPath, true); } catch (IOException) { }
    }

    private static void Windowed(string work)
    {
        // The floor: a bare window with one texture, started like the game.
        var floor = Enumerable.Range(0, Runs).Select(_ => Child(work, "floor", "bench-floor")).ToList();
        double floorFirst = Median(floor.Select(f => f.ReadyMs));
        double floorFrame = Median(floor.Select(f => f.Value("frame_ms_median")));
        double floorPeak = Median(floor.Select(f => f.Value("peak_memory_mb")));
        Print("floor_first_frame_ms", floorFirst, "F1");
        Print("floor_frame_ms_median", floorFrame, "F3");
        Print("floor_peak_memory_mb", floorPeak, "F1");

        // A still view: the bare window redrawing at 60 frames a second, against the menu and a level's first view
        // left alone; then taps on the still menu, each timed to the frame that answers it.
        var floorIdle = Child(work, "floor", "bench-floor", "idle");
        var idle = Child(work, "idle", "bench-window", "idle");
        foreach (var e in idle.Errors) Console.WriteLine("error " + e);
        Print("floor_idle_cpu_pct", floorIdle.Value("idle_cpu_pct"), "F2");
        Print("idle_cpu_menu_pct", idle.Value("idle_cpu_menu_pct"), "F2");
        Print("idle_cpu_level_pct", idle.Value("idle_cpu_level_pct"), "F2");
        Print("input_to_frame_ms_max", idle.Value("input_to_frame_ms_max"), "F1");
        Print("input_to_frame_ms_median", idle.Value("input_to_frame_ms_median"), "F1");
        Print("input_taps_woke_rest", idle.Value("input_taps_woke_rest"), "F0");

        // Start-up: a first start after installing (an empty picture cache, the release's pictures made ahead, if it
        // has them), then with an empty cache and nothing made ahead, then a second start with the cache that left.
        var first = new List<ChildRun>();
        var cold = new List<ChildRun>();
        var warm = new List<ChildRun>();
        for (int i = 0; i < Runs; i++)
        {
            first.Add(Child(work, "first" + i, "bench-window", "start"));
            var cache = "start" + i;
            cold.Add(Child(work, cache, NoPack, "bench-window", "start"));
            warm.Add(Child(work, cache, NoPack, "bench-window", "start"));
        }
        double startCold = Median(cold.Select(c => c.ReadyMs)), startWarm = Median(warm.Select(c => c.ReadyMs));
        double startFirst = Median(first.Select(c => c.ReadyMs));
        Print("pictures_made_ahead", PicturePack.Beside()?.Count ?? 0, "F0");
        Print("startup_to_menu_window_ms_first_install", startFirst, "F1");
        Print("startup_to_menu_window_ms_cold", startCold, "F1");
        Print("startup_to_menu_window_ms_warm", startWarm, "F1");
        Print("peak_memory_start_window_mb_warm", Median(warm.Select(c => c.Value("peak_memory_mb"))), "F1");

        // Every level opened from the level grid: first with an empty cache, then again with the cache it left.
        var loadsCold = Child(work, "loads", "bench-window", "loads");
        var loadsWarm = Child(work, "loads", "bench-window", "loads");
        PrintLoads("level_load_window_ms_cold", loadsCold);
        PrintLoads("level_load_window_ms_warm", loadsWarm);

        // Every level played through its main solution file: first from an empty cache (the hardest case for
        // hitches), then again with the cache that play left, as every later start plays.
        var playCold = Child(work, "play", "bench-window", "play");
        var play = Child(work, "play", "bench-window", "play");
        foreach (var e in playCold.Errors.Concat(play.Errors)) Console.WriteLine("error " + e);
        double playMedian = play.Value("play_frame_ms_median");
        Print("play_frame_window_ms_median", playMedian, "F3");
        // The same over the frames that were drawn (each tap of the solutions draws; a still view does not).
        Print("play_frame_window_ms_median_drawn", play.Value("play_frame_drawn_ms_median"), "F3");
        Print("play_frame_window_ms_p99", play.Value("play_frame_ms_p99"), "F3");
        Print("play_frame_window_ms_max", play.Value("play_frame_ms_max"), "F3");
        Print("play_frame_window_ms_max_with_loads", play.Value("play_frame_ms_max_with_loads"), "F3");
        Print("play_frames_window", play.Value("play_frames"), "F0");
        Print("play_frames_window_not_full_quality", play.Value("play_frames_incomplete"), "F0");
        // A frame that would look exactly like the one on screen is left there undrawn: how many were drawn.
        Print("play_frames_window_drawn", play.Value("play_frames_drawn"), "F0");
        Print("play_frames_window_left_as_they_were", play.Value("play_frames_kept"), "F0");
        Print("play_pictures_rendered_window", play.Value("pictures_rendered"), "F0");
        double peak = play.Value("peak_memory_mb");
        Print("peak_memory_window_mb", peak, "F1");
        Print("play_frame_window_ms_median_cold", playCold.Value("play_frame_ms_median"), "F3");
        Print("play_frame_window_ms_p99_cold", playCold.Value("play_frame_ms_p99"), "F3");
        Print("play_frame_window_ms_max_cold", playCold.Value("play_frame_ms_max"), "F3");
        Print("play_frames_window_not_full_quality_cold", playCold.Value("play_frames_incomplete"), "F0");
        Print("play_pictures_rendered_window_cold", playCold.Value("pictures_rendered"), "F0");
        Print("peak_memory_window_mb_cold", playCold.Value("peak_memory_mb"), "F1");
        Print("picture_cache_mb", DirectorySize(Path.Combine(work, "cache-play")) / 1048576.0, "F1");

        Print("startup_warm_vs_floor", startWarm / floorFirst, "F2");
        Print("startup_cold_vs_floor", startCold / floorFirst, "F2");
        Print("startup_first_install_vs_floor", startFirst / floorFirst, "F2");
        Print("play_frame_median_vs_floor", playMedian / floorFrame, "F2");
        Print("play_frame_median_drawn_vs_floor", play.Value("play_frame_drawn_ms_median") / floorFrame, "F2");
        Print("peak_memory_window_over_floor_mb", peak - floorPeak, "F1");
        Print("peak_memory_window_cold_over_floor_mb", playCold.Value("peak_memory_mb") - floorPeak, "F1");
        Print("level_load_warm_max_ms_vs_goal_50", Max(loadsWarm) / 50, "F2");
        Print("level_load_cold_max_ms_vs_goal_200", Max(loadsCold) / 200, "F2");
    }

    private static double Max(ChildRun run)
    {
        var loads = run.Lines.Where(l => l.StartsWith("load ", StringComparison.Ordinal)).Select(l => double.Parse(l.Split(' ')[2], CultureInfo.InvariantCulture)).ToList();
        return loads.Count > 0 ? loads.Max() : double.NaN;
    }

    private static long DirectorySize(string dir) =>
        Directory.Exists(dir) ? new DirectoryInfo(dir).EnumerateFiles("*", SearchOption.AllDirectories).Sum(f => f.Length) : 0;

    private static void PrintLoads(string name, ChildRun run)
    {
        foreach (var e in run.Errors) Console.WriteLine("error " + e);
        var loads = run.Lines.Where(l => l.StartsWith("load ", StringComparison.Ordinal)).Select(l => l.Split(' ')).ToList();
        foreach (var l in loads) Console.WriteLine($"{name} {l[1]} {l[2]}");
        if (loads.Count > 0) Print(name + "_max", loads.Max(l => double.Parse(l[2], CultureInfo.InvariantCulture)), "F1");
    }

    /// <summary>What one child process printed, and the time from its start to its "ready" line.</summary>
    private sealed record ChildRun(double ReadyMs, List<string> Lines)
    {
        public IEnumerable<string> Errors => Lines.Where(l => l.StartsWith("error ", StringComparison.Ordinal)).Select(l => l[6..]);

        public double Value(string name)
        {
            var line = Lines.LastOrDefault(l => l.StartsWith(name + " ", StringComparison.Ordinal));
            return line is null ? double.NaN : double.Parse(line[(name.Length + 1)..], CultureInfo.InvariantCulture);
        }
    }

    /// <summary>Runs this program with the arguments, its picture cache in work/CACHE and a data folder of its own.</summary>
    private static ChildRun Child(string work, string cache, params string[] args) => Child(work, cache, new Dictionary<string, string>(), args);

    /// <summary>A child that does without the release's pictures made ahead: a start from the sources' build.</summary>
    private static readonly Dictionary<string, string> NoPack = new() { ["ESCAPE_NO_PICTURE_PACK"] = "1" };

    private static ChildRun Child(string work, string cache, Dictionary<string, string> env, params string[] args)
    {
        var exe = Environment.ProcessPath!;
        var psi = new ProcessStartInfo(exe) { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        if (!exe.EndsWith("Escape.Desktop", StringComparison.Ordinal) && !exe.EndsWith("Escape.Desktop.exe", StringComparison.Ordinal))
            psi.ArgumentList.Add(typeof(Bench).Assembly.Location);
        foreach (var a in args) psi.ArgumentList.Add(a);
        psi.Environment["ESCAPE_CACHE_DIR"] = Path.Combine(work, "cache-" + cache);
        psi.Environment["ESCAPE_DATA_DIR"] = Path.Combine(work, "data-" + Guid.NewGuid().ToString("N"));
        foreach (var (k, v) in env) psi.Environment[k] = v;
        var lines = new List<string>();
        double ready = double.NaN;
        var clock = Stopwatch.StartNew();
        using var p = Process.Start(psi)!;
        p.ErrorDataReceived += (_, _) => { };
        p.BeginErrorReadLine();
        while (p.StandardOutput.ReadLine() is { } line)
        {
            if (line == BenchWindow.ReadyLine && double.IsNaN(ready)) ready = clock.Elapsed.TotalMilliseconds;
            else lines.Add(line);
        }
        p.WaitForExit();
        if (p.ExitCode != 0) lines.Add($"error {string.Join(' ', args)} exited with {p.ExitCode}");
        return new ChildRun(ready, lines);
    }

    private static void Print(string name, double value, string format) =>
        Console.WriteLine($"{name} {value.ToString(format, CultureInfo.InvariantCulture)}");

    private static double Median(IEnumerable<double> values) => Percentile(values.ToList(), 0.5);

    /// <summary>The value below which the fraction q of the values lie (nearest rank); 1 gives the largest.</summary>
    public static double Percentile(List<double> values, double q)
    {
        if (values.Count == 0) return double.NaN;
        var sorted = values.Order().ToList();
        int i = (int)Math.Ceiling(q * sorted.Count) - 1;
        return sorted[Math.Clamp(i, 0, sorted.Count - 1)];
    }
}
