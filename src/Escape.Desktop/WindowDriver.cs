using System.Numerics;
using Escape.Platform;
using Escape.Solutions;

namespace Escape.Desktop;

/// <summary>Plays solution steps in the real window: scripted pointer input through the letterbox.</summary>
public sealed class WindowDriver(DesktopHost host) : ISolutionDriver
{
    private Vector2 _last;

    public Game Game => host.Game;
    public PreferenceStore Preferences => host.Game.Preferences;

    public void Frames(int n)
    {
        for (int i = 0; i < n; i++) { host.Injected = (false, false, _last); host.Frame(); }
    }

    public void Tap(Vector2 world)
    {
        _last = host.WorldToScreen(world);
        host.Injected = (true, true, _last);
        host.Frame();
        host.Injected = (false, false, _last);
        host.Frame();
    }

    public void Point(Vector2 world)
    {
        _last = host.WorldToScreen(world);
        host.Injected = (false, false, _last);
        host.Frame();
    }

    public bool HasClip(string clip) => host.Audio.HasClip(clip);
    public IEnumerable<string> SoundsSince(long frame) => host.Audio.PlayedObjects(frame);
}
