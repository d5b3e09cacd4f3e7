namespace Escape.Platform;

/// <summary>
/// A short sideways shake of an object and everything under it, the game's soft "no". It moves only what is drawn:
/// the object's rectangle, hit area, pictures and state stay as they are, so nothing a tap or a check reads changes.
/// </summary>
public sealed class Wiggle : Component
{
    /// <summary>Length of one shake in seconds of game time.</summary>
    public const double Duration = 0.6;
    /// <summary>Largest sideways swing in world pixels.</summary>
    public const float Amplitude = 12f;
    private const int Swings = 3;

    private double _started = double.NegativeInfinity;

    /// <summary>Starts the shake of <paramref name="obj"/> now, or starts it again from the beginning.</summary>
    public static void Start(GameObject? obj)
    {
        if (obj is null) return;
        var wiggle = obj.GetComponent<Wiggle>() ?? obj.AddComponent(new Wiggle());
        wiggle._started = Game.Current.Time;
    }

    /// <summary>Whether the object is shaking at game time <paramref name="now"/>.</summary>
    public bool RunningAt(double now) => now >= _started && now - _started < Duration;

    /// <summary>Whether the object itself is shaking now.</summary>
    public static bool IsRunning(GameObject? obj) =>
        obj?.GetComponent<Wiggle>() is { } w && Game.CurrentOrNull is { } g && w.RunningAt(g.Time);

    /// <summary>The sideways offset at game time <paramref name="now"/>: a few swings that die away.</summary>
    public float OffsetAt(double now)
    {
        if (!RunningAt(now)) return 0;
        double t = (now - _started) / Duration;
        return (float)(Amplitude * (1 - t) * Math.Sin(2 * Math.PI * Swings * t));
    }

    /// <summary>
    /// The rectangle an object is drawn in now: its own, carried along by the shakes of it and its parents, and by
    /// the shake of the whole view when it is drawn in the world (under no canvas).
    /// </summary>
    public static Rect DrawRect(GameObject obj)
    {
        var r = obj.WorldRect;
        if (Game.CurrentOrNull is not { } game || game.Feedback.Quiet) return r;
        float dx = 0;
        bool onCanvas = false;
        for (var o = obj; o is not null; o = o.Parent)
        {
            if (o.GetComponent<Wiggle>() is { } w) dx += w.OffsetAt(game.Time);
            onCanvas |= o.GetComponent<Canvas>() is not null;
        }
        if (!onCanvas) dx += game.Feedback.ShakeOffset(obj.Scene);
        return dx == 0 ? r : r with { X = r.X + dx };
    }
}
