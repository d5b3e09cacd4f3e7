using System.Diagnostics;
using Raylib_cs;

namespace Escape.Desktop;

/// <summary>
/// The window's wait while its view is still: the process sleeps, looks at the window's events every few
/// milliseconds, and wakes as soon as one of them could change what the game does (a move or press of the mouse,
/// a key, a resize, the focus or a click the X server reported), or when the time given runs out. It works out
/// no frame and swaps nothing meanwhile, so a view left alone costs next to no processor time.
/// </summary>
public sealed class StillRest(X11RawClicks? rawClicks)
{
    /// <summary>
    /// How often the window's events are looked at: well inside the one frame an input may wait. A click the X
    /// server reports wakes the rest at once.
    /// </summary>
    public const int LookEveryMs = 10;

    /// <summary>Why the last rest ended.</summary>
    public enum Wake { Input, Time }

    private readonly Queue<KeyboardKey> _keys = new();
    private (bool Focused, bool Minimized, bool OnScreen) _window;

    /// <summary>
    /// The next key from the window's queue of keys that went down: first those a rest took from it while it
    /// looked (the window empties its queue at each look), then the window's own.
    /// </summary>
    public KeyboardKey NextKey() => _keys.Count > 0 ? _keys.Dequeue() : (KeyboardKey)Raylib.GetKeyPressed();

    /// <summary>Sleeps up to <paramref name="seconds"/>, calling <paramref name="eachLook"/> at every look (the music's buffers).</summary>
    public Wake Until(double seconds, Action? eachLook = null)
    {
        long start = Stopwatch.GetTimestamp();
        _window = WindowState();
        while (true)
        {
            double left = seconds - Stopwatch.GetElapsedTime(start).TotalSeconds;
            if (left <= 0) return Wake.Time;
            int ms = (int)Math.Ceiling(Math.Min(left * 1000, LookEveryMs));
            // A click reported by the X server is looked for before the window's own events, which it does not touch.
            if (rawClicks is not null) { if (rawClicks.WaitForEvent(ms)) return Wake.Input; }
            else Thread.Sleep(ms);
            eachLook?.Invoke();
            Raylib.PollInputEvents();
            if (InputArrived()) return Wake.Input;
        }
    }

    private static (bool, bool, bool) WindowState() => (Raylib.IsWindowFocused(), Raylib.IsWindowMinimized(), Raylib.IsCursorOnScreen());

    /// <summary>Whether the look just made saw anything a frame must answer. The keys it sees are kept for <see cref="NextKey"/>.</summary>
    private bool InputArrived()
    {
        bool any = false;
        for (var key = (KeyboardKey)Raylib.GetKeyPressed(); key != KeyboardKey.Null; key = (KeyboardKey)Raylib.GetKeyPressed())
        {
            _keys.Enqueue(key);
            any = true;
        }
        if (any) return true;
        var delta = Raylib.GetMouseDelta();
        if (delta.X != 0 || delta.Y != 0 || Raylib.GetMouseWheelMove() != 0) return true;
        foreach (var b in Buttons)
            if (Raylib.IsMouseButtonPressed(b) || Raylib.IsMouseButtonReleased(b)) return true;
        if (Raylib.IsWindowResized()) return true;
        return WindowState() != _window;
    }

    private static readonly MouseButton[] Buttons = { MouseButton.Left, MouseButton.Right, MouseButton.Middle };
}
