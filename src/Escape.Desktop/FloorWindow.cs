using System.Diagnostics;
using Raylib_cs;

namespace Escape.Desktop;

/// <summary>
/// The floor of our stack: a bare window, opened as the game opens its own, that draws one 1280x720 texture.
/// The bench starts it as a process of its own and compares the game against it. With "idle" it draws its texture
/// every frame at 60 frames a second for a while, as a loop that redraws at game speed does, and prints its
/// processor time.
/// </summary>
public static class FloorWindow
{
    public static int Run(string[] args)
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.VSyncHint);
        Raylib.InitWindow(DesktopHost.CanvasWidth, DesktopHost.CanvasHeight, "Escape floor");
        Raylib.SetTargetFPS(0);
        var image = Raylib.GenImageGradientLinear(DesktopHost.CanvasWidth, DesktopHost.CanvasHeight, 45, Color.DarkBlue, Color.Orange);
        var texture = Raylib.LoadTextureFromImage(image);
        Raylib.UnloadImage(image);

        void Frame()
        {
            Raylib.BeginDrawing();
            Raylib.ClearBackground(Color.Black);
            Raylib.DrawTexture(texture, 0, 0, Color.White);
            Raylib.EndDrawing();
        }

        Frame();
        Console.WriteLine(BenchWindow.ReadyLine);
        var times = new List<double>();
        for (int i = 0; i < 600; i++)
        {
            var t = Stopwatch.GetTimestamp();
            Frame();
            times.Add(Stopwatch.GetElapsedTime(t).TotalMilliseconds);
        }
        Console.WriteLine($"frame_ms_median {Bench.Percentile(times, 0.5):F3}");
        if (args.Contains("idle"))
        {
            using var self = Process.GetCurrentProcess();
            var cpu = self.TotalProcessorTime;
            var clock = Stopwatch.StartNew();
            while (clock.Elapsed.TotalSeconds < 20)
            {
                var t = Stopwatch.GetTimestamp();
                Frame();
                double left = 1.0 / 60 - Stopwatch.GetElapsedTime(t).TotalSeconds;
                if (left > 0) Raylib.WaitTime(left);
            }
            self.Refresh();
            Console.WriteLine($"idle_cpu_pct {(self.TotalProcessorTime - cpu).TotalMilliseconds / clock.Elapsed.TotalMilliseconds * 100:F2}");
        }
        Console.WriteLine($"peak_memory_mb {DesktopHost.PeakMemoryBytes() / 1048576.0:F1}");
        Raylib.UnloadTexture(texture);
        Raylib.CloseWindow();
        return 0;
    }
}
