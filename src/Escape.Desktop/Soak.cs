using System.Diagnostics;
using System.Globalization;
using Escape.Platform;
using Escape.Solutions;

namespace Escape.Desktop;

/// <summary>
/// `soak --seconds S [--seed N] [--taps N] [--window]`: the restless player of <see cref="SoakPlayer"/> for S seconds of
/// wall time (or N taps), headless unless --window, on a data folder of its own (a new player's). Prints the figures
/// and exits 1 when anything threw, an error was logged or the game asked for a picture or sound that does not exist.
/// </summary>
public static class Soak
{
    private const int SampleSeconds = 10;

    public static int Run(string[] args)
    {
        double seconds = double.TryParse(Option(args, "--seconds"), NumberStyles.Float, CultureInfo.InvariantCulture, out var s) ? s : 60;
        int seed = int.TryParse(Option(args, "--seed"), out var n) ? n : 1;
        int taps = int.TryParse(Option(args, "--taps"), out var t) && t > 0 ? t : int.MaxValue;
        bool window = args.Contains("--window");
        if (!double.IsFinite(seconds) || seconds <= 0) { Console.WriteLine("soak: --seconds needs a positive number"); return 2; }

        var content = Resources.FindContentRoot();
        var solutions = BuildList.LevelNumbersIn(content).ToDictionary(l => l, l => (IReadOnlyList<string[]>)Solutions.ForLevel(content, l)
            .OrderBy(j => Path.GetFileNameWithoutExtension(j.File).Length) // levelNN.sol first: the whole level
            .Select(j => SolutionSyntax.ReadLines(j.File)).ToList());
        var data = Path.Combine(Path.GetTempPath(), "escape-soak-" + Guid.NewGuid().ToString("N"));
        Log.EchoToStderr = false;
        Log.Clear();
        Escape.Data.ResetStatics();
        Console.WriteLine($"soak: seed {seed}, {(window ? "window" : "headless")}, {seconds.ToString(CultureInfo.InvariantCulture)} s" +
                          (taps < int.MaxValue ? $", at most {taps} taps" : ""));
        try
        {
            if (window)
            {
                using var host = new DesktopHost(content, visible: true, dataPath: data, browser: new RecordingBrowser(), http: new OfflineHttp())
                    { FixedStep = HeadlessHost.FrameStep };
                return Play(new WindowDriver(host), seed, seconds, taps, solutions);
            }
            var headless = new HeadlessHost(content, data, images: new SkiaImageDecoder());
            return Play(new HeadlessDriver(headless), seed, seconds, taps, solutions);
        }
        finally
        {
            try { Directory.Delete(data, recursive: true); } catch (IOException) { }
        }
    }

    private static int Play(ISolutionDriver driver, int seed, double seconds, int taps, Dictionary<int, IReadOnlyList<string[]>> solutions)
    {
        var player = new SoakPlayer(driver, seed, solutions, taps);
        var clock = Stopwatch.StartNew();
        player.Boot();
        double startMb = MemoryMb(), firstMinuteMb = startMb, nextSample = SampleSeconds;
        bool firstMinuteTaken = false;
        var samples = new List<double>();
        while (clock.Elapsed.TotalSeconds < seconds && !player.Stopped)
        {
            player.Step();
            if (clock.Elapsed.TotalSeconds < nextSample) continue;
            nextSample += SampleSeconds;
            samples.Add(MemoryMb());
            // The first minute's figure (for a run of two minutes or less, its first half's): after start-up's caches have filled.
            if (!firstMinuteTaken && clock.Elapsed.TotalSeconds >= Math.Min(60, seconds / 2))
            {
                firstMinuteMb = samples[^1];
                firstMinuteTaken = true;
            }
        }
        double endMb = MemoryMb();
        if (!firstMinuteTaken) firstMinuteMb = endMb;

        Console.WriteLine($"taps {player.Taps}");
        Console.WriteLine($"levels_entered {player.LevelsEntered}");
        Console.WriteLine($"levels_reached {player.LevelsReached.Count} ({string.Join(' ', player.LevelsReached)})");
        Console.WriteLine($"ending_reached {(player.EndingReached ? "yes" : "no")}");
        Console.WriteLine($"solutions_finished {player.SolutionsFinished}");
        Console.WriteLine($"game_seconds {driver.Game.Time.ToString("F0", CultureInfo.InvariantCulture)}");
        Console.WriteLine($"exceptions {player.Exceptions}");
        Console.WriteLine($"errors {player.Errors}");
        Console.WriteLine($"memory_start_mb {Mb(startMb)}");
        Console.WriteLine($"memory_first_minute_mb {Mb(firstMinuteMb)}");
        Console.WriteLine($"memory_end_mb {Mb(endMb)}");
        Console.WriteLine($"memory_growth_mb {Mb(endMb - firstMinuteMb)}");
        Console.WriteLine($"memory_every_{SampleSeconds}s_mb {string.Join(' ', samples.Select(Mb))}");
        if (player.FirstFault is null) return 0;
        Console.WriteLine($"first fault: {player.FirstFault}");
        return 1;
    }

    /// <summary>The process's resident memory after a full collection, in MB: what stays, not what waits to be collected.</summary>
    private static double MemoryMb()
    {
        // Large buffers (rendered pictures) are compacted too, so a freed one does not count as held.
        System.Runtime.GCSettings.LargeObjectHeapCompactionMode = System.Runtime.GCLargeObjectHeapCompactionMode.CompactOnce;
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        using var p = Process.GetCurrentProcess();
        return p.WorkingSet64 / (1024.0 * 1024.0);
    }

    private static string Mb(double mb) => mb.ToString("F1", CultureInfo.InvariantCulture);

    private static string? Option(string[] args, string name)
    {
        int i = Array.IndexOf(args, name);
        return i >= 0 && i + 1 < args.Length ? args[i + 1] : null;
    }
}
