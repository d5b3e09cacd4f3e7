using System.Diagnostics;
using Raylib_cs;

namespace Escape.Desktop;

/// <summary>
/// The window's wait while its view is still: the process sleeps and wakes as soon as something could change what
/// the game does (a move or press of the mouse, a key, a resize, the focus, a click the X server reported), or
/// when the time given runs out. It works out no frame and swaps nothing meanwhile, so a view left alone costs
/// next to no processor time. On X11 it sleeps on the server's own word that an input came (a click ends the rest
/// at once; a key or a move of the pointer has the window's events looked at straight away) and looks at them
/// unasked only a few times a second, for what the server does not tell (the focus given away by another
/// program); elsewhere it looks every few milliseconds.
/// </summary>
public sealed class StillRest(X11RawClicks? rawClicks)
{
    /// <summary>How often the window's events are looked at without word of an input: well inside one frame.</summary>
    public const int LookEveryMs = 10;

    /// <summary>The same where the X server tells of every input, and no music wants its buffers filled meanwhile.</summary>
    public const int LookUnaskedEveryMs = 100;

    /// <summary>Why the last rest ended.</summary>
    public enum Wake { Input, Time }

    private readonly Queue<KeyboardKey> _keys = new();
    private (bool Focused, bool Minimized, bool OnScreen) _window;
    private long _lookedAt;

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
        int quiet = rawClicks is not null && eachLook is null ? LookUnaskedEveryMs : LookEveryMs;
        int next = quiet;
        while (true)
        {
            double left = seconds - Stopwatch.GetElapsedTime(start).TotalSeconds;
            if (left <= 0) return Wake.Time;
            int ms = (int)Math.Ceiling(Math.Min(left * 1000, next));
            next = quiet;
            if (rawClicks is null) Thread.Sleep(ms);
            else if (rawClicks.WaitForEvent(ms))
            {
                // A click ends the rest at once. Another input (a key, the pointer moving, maybe over another
                // window) has the window's events looked at now, and once more shortly, in case the window's own
                // word of it comes a moment after the server's; no more often than that while inputs keep coming.
                if (rawClicks.Gather()) return Wake.Input;
                next = LookEveryMs;
                double sinceLook = Stopwatch.GetElapsedTime(_lookedAt).TotalMilliseconds;
                if (sinceLook < LookEveryMs) Thread.Sleep(TimeSpan.FromMilliseconds(LookEveryMs - sinceLook));
            }
            _lookedAt = Stopwatch.GetTimestamp();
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
