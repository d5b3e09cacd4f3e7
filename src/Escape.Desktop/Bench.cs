using System.Diagnostics;
using Escape.Platform;

namespace Escape.Desktop;

/// <summary>Performance figures, one a line: start-up to the first menu frame, scene load times, menu frame CPU time, peak memory.</summary>
public static class Bench
{
    public static int Run(string[] args)
    {
        var content = Resources.FindContentRoot();
        Log.EchoToStderr = false;
        var sinceStart = DateTime.Now - Process.GetCurrentProcess().StartTime;

        // Headless start-up: boot scene to the menu's first frame.
        Escape.Data.ResetStatics();
        var sw = Stopwatch.StartNew();
        var host = new HeadlessHost(content, images: new SkiaImageDecoder());
        host.Boot();
        host.RunUntil(() => host.ActiveScene?.Name == BuildList.Menu);
        host.Frames(1);
        Console.WriteLine($"startup_to_menu_headless_ms {(sinceStart + sw.Elapsed).TotalMilliseconds:F1}");

        // Load time of each scene that exists: the frame in which it is made and started.
        foreach (var name in BuildList.Names)
        {
            if (!host.Game.SceneSource.TryGet(name, out _, out _)) continue;
            host.Game.Scenes.LoadScene(name);
            var t = Stopwatch.StartNew();
            host.Frames(1);
            t.Stop();
            Console.WriteLine($"scene_load_ms {name} {t.Elapsed.TotalMilliseconds:F2}");
        }

        // Menu frame time, game logic only.
        host.Game.Scenes.LoadScene(BuildList.Menu);
        host.Frames(5);
        PrintFrameTimes("menu_frame_headless", () => host.Frames(1));
        try { Directory.Delete(host.DataPath, true); } catch (IOException) { }

        // The window in a separate process, so its start-up is measured from its own process start.
        var exe = Environment.ProcessPath!;
        var psi = new ProcessStartInfo(exe) { RedirectStandardOutput = true, UseShellExecute = false };
        if (!exe.EndsWith("Escape.Desktop", StringComparison.Ordinal) && !exe.EndsWith("Escape.Desktop.exe", StringComparison.Ordinal))
            psi.ArgumentList.Add(typeof(Bench).Assembly.Location);
        psi.ArgumentList.Add("bench-window");
        using (var p = Process.Start(psi)!)
        {
            Console.Write(p.StandardOutput.ReadToEnd());
            p.WaitForExit();
        }
        Console.WriteLine($"peak_memory_headless_mb {DesktopHost.PeakMemoryBytes() / 1048576.0:F1}");
        return 0;
    }

    /// <summary>The windowed figures, from inside the window process.</summary>
    public static int Window()
    {
        Log.EchoToStderr = false;
        using var host = new DesktopHost(Resources.FindContentRoot());
        Raylib_cs.Raylib.SetTargetFPS(0);
        host.Game.Scenes.LoadScene(0);
        int guard = 0;
        while (host.Game.Scenes.ActiveScene?.Name != BuildList.Menu && guard++ < 5000) host.Frame();
        host.Frame();
        var sinceStart = DateTime.Now - Process.GetCurrentProcess().StartTime;
        Console.WriteLine($"startup_to_menu_window_ms {sinceStart.TotalMilliseconds:F1}");
        for (int i = 0; i < 30; i++) host.Frame();
        PrintFrameTimes("menu_frame_window", host.Frame);
        Console.WriteLine($"peak_memory_window_mb {DesktopHost.PeakMemoryBytes() / 1048576.0:F1}");
        return 0;
    }

    /// <summary>Median and 99th percentile of the time one frame's work takes (single-threaded, so its CPU time).</summary>
    private static void PrintFrameTimes(string label, Action frame)
    {
        var times = new List<double>(600);
        for (int i = 0; i < 600; i++)
        {
            var w = Stopwatch.StartNew();
            frame();
            times.Add(w.Elapsed.TotalMilliseconds);
        }
        times.Sort();
        Console.WriteLine($"{label}_ms_median {times[300]:F3}");
        Console.WriteLine($"{label}_ms_p99 {times[593]:F3}");
    }
}
