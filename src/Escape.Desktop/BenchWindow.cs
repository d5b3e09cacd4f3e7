using System.Diagnostics;
using Escape.Platform;
using Escape.Solutions;

namespace Escape.Desktop;

/// <summary>
/// The bench's window processes: each starts the real game in a window and prints raw figures, one a line, for
/// the bench to gather. "start" stops at the first menu frame; "loads" opens every level from the level grid;
/// "play" plays every level's main solution file; "idle" leaves the menu and a level's first view alone and
/// taps the still menu through the X server.
/// </summary>
public static class BenchWindow
{
    /// <summary>Printed the moment the first usable frame is on screen; the bench times the process up to it.</summary>
    public const string ReadyLine = "ready";

    public static int Run(string[] args)
    {
        Log.EchoToStderr = false;
        var mode = args.Length > 0 ? args[0] : "start";
        using var host = new DesktopHost(Resources.FindContentRoot());
        host.TargetFps = 0;
        host.Game.Scenes.LoadScene(0);
        int guard = 0;
        // The menu takes taps once it is the active scene (the frame that saw it become active handled its input):
        // that frame, fully drawn, is the first a player can use.
        while (guard++ < 5000)
        {
            host.Frame();
            if (host.Game.Scenes.ActiveScene?.Name == BuildList.Menu && host.LastFrameComplete) break;
        }
        Console.WriteLine(ReadyLine);
        Console.Out.Flush();
        if (mode is "loads" or "play") Levels(host, play: mode == "play");
        else if (mode == "idle") Idle(host);
        // As a player would stay on the menu a moment: the pictures it warmed get made, so the next start is warm.
        else for (int i = 0; i < 600 && host.Pictures.Pending > 0; i++) host.Frame();
        Console.WriteLine($"peak_memory_mb {DesktopHost.PeakMemoryBytes() / 1048576.0:F1}");
        var gc = GC.GetGCMemoryInfo();
        Console.WriteLine($"managed_heap_mb {gc.HeapSizeBytes / 1048576.0:F1}");
        Console.WriteLine($"managed_committed_mb {gc.TotalCommittedBytes / 1048576.0:F1}");
        Console.WriteLine($"textures_mb {host.TextureBytes / 1048576.0:F1}");
        return 0;
    }

    private static readonly TimeSpan IdleSpan = TimeSpan.FromSeconds(20);

    private static void Idle(DesktopHost host)
    {
        host.TargetFps = 60;
        Settle(host);
        Console.WriteLine($"idle_cpu_menu_pct {CpuShareWhile(host, IdleSpan):F2}");
        Taps(host);

        host.Restart();
        var driver = new WindowDriver(host);
        if (new SolutionRunner(driver).Start("Scene1") is { } err) { Console.WriteLine($"error idle Scene1 {err}"); return; }
        host.Injected = null;
        Settle(host);
        Console.WriteLine($"idle_cpu_level_pct {CpuShareWhile(host, IdleSpan):F2}");
    }

    /// <summary>Frames until no picture is on its way and the view has been still long enough to rest.</summary>
    private static void Settle(DesktopHost host)
    {
        long rests = host.Rests;
        var clock = Stopwatch.StartNew();
        while (host.Rests == rests && clock.Elapsed < TimeSpan.FromSeconds(30)) host.Frame();
        if (host.Rests == rests) Console.WriteLine("error idle the view never came to rest");
    }

    /// <summary>The process's processor time over a span of the window's own loop, as a percentage of one core.</summary>
    private static double CpuShareWhile(DesktopHost host, TimeSpan span)
    {
        using var self = Process.GetCurrentProcess();
        var cpu = self.TotalProcessorTime;
        var clock = Stopwatch.StartNew();
        while (clock.Elapsed < span) host.Frame();
        self.Refresh();
        return (self.TotalProcessorTime - cpu).TotalMilliseconds / clock.Elapsed.TotalMilliseconds * 100;
    }

    /// <summary>
    /// Taps on the still menu, on a spot that reaches nothing, sent through the X server as a player's would come:
    /// the time from each tap's sending to the end of the frame that saw it.
    /// </summary>
    private static void Taps(DesktopHost host)
    {
        const int count = 15;
        var game = host.Game;
        var targets = game.TapTargets();
        var spot = Enumerable.Range(1, 17).SelectMany(y => Enumerable.Range(1, 31).Select(x => new System.Numerics.Vector2(x * 40, y * 40)))
            .FirstOrDefault(p => !targets.Any(t => t.Area.Contains(p)) && !(game.ClickTargetAt(p) is { } o && Game.IsPressable(o)));
        var window = Raylib_cs.Raylib.GetWindowPosition();
        var screen = host.WorldToScreen(spot) + window;
        using var taps = XTaps.TryOpen();
        if (taps is null) { Console.WriteLine("input_to_frame_unmeasured no XTest on this display"); return; }
        taps.MoveTo((int)screen.X, (int)screen.Y);
        Settle(host);
        var sent = new System.Collections.Concurrent.ConcurrentQueue<long>();
        var tapper = new Thread(() =>
        {
            for (int i = 0; i < count; i++)
            {
                Thread.Sleep(700);   // long enough for the view to come to rest again
                sent.Enqueue(Stopwatch.GetTimestamp());
                taps.Click();
            }
        }) { IsBackground = true };
        var times = new List<double>();
        int afterRest = 0;
        var scene = game.Scenes.ActiveScene?.Name;
        tapper.Start();
        var clock = Stopwatch.StartNew();
        while (times.Count < count && clock.Elapsed < TimeSpan.FromSeconds(count * 2))
        {
            host.Frame();
            if (!game.Pointer.Pressed || !sent.TryDequeue(out var at)) continue;
            times.Add(Stopwatch.GetElapsedTime(at, host.FrameDoneAt).TotalMilliseconds);
            if (host.FollowsRest == StillRest.Wake.Input) afterRest++;
        }
        tapper.Join();
        if (times.Count < count) Console.WriteLine($"error idle {count - times.Count} of {count} taps on the still menu were not seen");
        if (game.Scenes.ActiveScene?.Name != scene) Console.WriteLine("error idle a tap on the still menu changed the scene");
        Console.WriteLine($"input_to_frame_ms_max {Bench.Percentile(times, 1):F1}");
        Console.WriteLine($"input_to_frame_ms_median {Bench.Percentile(times, 0.5):F1}");
        Console.WriteLine($"input_taps_woke_rest {afterRest}");
    }

    private static void Levels(DesktopHost host, bool play)
    {
        var content = host.ContentRoot;
        var driver = new WindowDriver(host);
        var runner = new SolutionRunner(driver);
        var watch = new LoadWatch(host);
        var playFrames = new List<double>();
        var drawnFrames = new List<double>();
        var allFrames = new List<double>();
        bool playing = false;
        long standIns = 0, incomplete = 0, drawn = 0, kept = 0;
        long keptBefore = 0;
        driver.FrameDone = dt =>
        {
            bool loading = watch.AfterFrame();
            bool wasKept = host.FramesKept > keptBefore;
            keptBefore = host.FramesKept;
            if (!playing) return;
            allFrames.Add(dt.TotalMilliseconds);
            if (loading) return;
            playFrames.Add(dt.TotalMilliseconds);
            if (!host.LastFrameComplete) incomplete++;
            if (wasKept) kept++; else { drawn++; drawnFrames.Add(dt.TotalMilliseconds); }
        };
        foreach (var level in BuildList.LevelNumbersIn(Resources.FindContentRoot()))
        {
            var scene = "Scene" + level;
            host.Restart();
            watch.Expect(scene);
            var err = runner.Start(scene);
            if (err is not null) { Console.WriteLine($"error {scene} {err}"); continue; }
            for (int i = 0; i < 600 && watch.Waiting; i++) driver.Frames(1);
            if (watch.Result is { } ms) Console.WriteLine($"load {scene} {ms:F1}");
            if (!play) continue;
            var file = MainSolution(content, level);
            if (file is null) continue;
            playing = true;
            long before = host.StandIns;
            var result = runner.Play(File.ReadAllLines(file));
            standIns += host.StandIns - before;
            playing = false;
            if (!result.Ok) Console.WriteLine($"error {scene} {result.Message}");
        }
        if (!play) return;
        Console.WriteLine($"play_frames {playFrames.Count}");
        Console.WriteLine($"play_frames_incomplete {incomplete}");
        Console.WriteLine($"play_frames_drawn {drawn}");
        Console.WriteLine($"play_frames_kept {kept}");
        Console.WriteLine($"play_stand_ins {standIns}");
        Console.WriteLine($"pictures_rendered {host.Pictures.Renders}");
        Console.WriteLine($"pictures_from_disk {host.Pictures.DiskHits}");
        Console.WriteLine($"play_frame_ms_median {Bench.Percentile(playFrames, 0.5):F3}");
        Console.WriteLine($"play_frame_drawn_ms_median {Bench.Percentile(drawnFrames, 0.5):F3}");
        Console.WriteLine($"play_frame_ms_p99 {Bench.Percentile(playFrames, 0.99):F3}");
        Console.WriteLine($"play_frame_ms_max {Bench.Percentile(playFrames, 1):F3}");
        Console.WriteLine($"play_frame_ms_max_with_loads {Bench.Percentile(allFrames, 1):F3}");
    }

    /// <summary>A level's main solution file: levelNN.sol, else its guided tour, else the first of its files.</summary>
    private static string? MainSolution(string content, int level)
    {
        var files = Solutions.ForLevel(content, level).Select(f => f.File).ToList();
        return files.FirstOrDefault(f => Path.GetFileName(f) == $"level{level:00}.sol")
               ?? files.FirstOrDefault(f => Path.GetFileName(f) == $"level{level:00}-tutorial.sol")
               ?? files.FirstOrDefault();
    }

    /// <summary>
    /// Follows scene loads frame by frame: a load runs from the end of the frame that asked for the scene to the end
    /// of the first frame that shows it with every picture at full quality. Times the load of the scene expected.
    /// </summary>
    private sealed class LoadWatch(DesktopHost host)
    {
        private string? _scene;
        private string? _lastRequest;
        private string? _pending;
        private long _pendingAt;
        private int _pendingFrames;

        public bool Waiting => _scene is not null && Result is null;
        public double? Result { get; private set; }

        public void Expect(string scene) { _scene = scene; Result = null; }

        /// <summary>Call after each frame; true when that frame belonged to a load.</summary>
        public bool AfterFrame()
        {
            var scenes = host.Game.Scenes;
            var request = scenes.LastRequested;
            if (request != _lastRequest)
            {
                _lastRequest = request;
                _pending = request;
                _pendingAt = Stopwatch.GetTimestamp();
                _pendingFrames = 0;
                return true;
            }
            if (_pending is null) return false;
            if (scenes.ActiveScene?.Name == _pending && host.LastFrameComplete)
            {
                if (_pending == _scene && Result is null) Result = Stopwatch.GetElapsedTime(_pendingAt).TotalMilliseconds;
                _pending = null;
            }
            else if (++_pendingFrames > 600) _pending = null; // a load that never finishes is reported by the game
            return true;
        }
    }
}
