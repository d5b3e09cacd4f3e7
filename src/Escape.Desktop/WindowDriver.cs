using System.Numerics;
using Escape.Platform;
using Escape.Solutions;

namespace Escape.Desktop;

/// <summary>Plays solution steps in the real window: scripted pointer input through the letterbox.</summary>
public sealed class WindowDriver(DesktopHost host) : ISolutionDriver
{
    private Vector2 _last;

    /// <summary>Called after every frame the driver runs, with the time that frame took (the bench listens).</summary>
    public Action<TimeSpan>? FrameDone { get; set; }

    public Game Game => host.Game;
    public PreferenceStore Preferences => host.Game.Preferences;

    public void Frames(int n)
    {
        for (int i = 0; i < n; i++) { host.Injected = (false, false, _last); TimedFrame(); }
    }

    private void TimedFrame()
    {
        long start = System.Diagnostics.Stopwatch.GetTimestamp();
        host.Frame();
        FrameDone?.Invoke(System.Diagnostics.Stopwatch.GetElapsedTime(start));
    }

    public void Tap(Vector2 world)
    {
        _last = host.WorldToScreen(world);
        host.Injected = (true, true, _last);
        TimedFrame();
        host.Injected = (false, false, _last);
        TimedFrame();
    }

    public void Point(Vector2 world)
    {
        _last = host.WorldToScreen(world);
        host.Injected = (false, false, _last);
        TimedFrame();
    }

    public bool HasClip(string clip) => host.Audio.HasClip(clip);
    public IEnumerable<string> SoundsSince(long frame) => host.Audio.PlayedObjects(frame);
}
