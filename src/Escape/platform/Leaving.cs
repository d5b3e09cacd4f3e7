namespace Escape.Platform;

/// <summary>
/// An item that has just left the bar, still drawn for a moment over its emptied slot and fading out, so that what
/// goes goes visibly. Drawn only, like <see cref="Wiggle"/>: the slot is empty at once for every tap and check.
/// </summary>
public sealed class Leaving : Component
{
    /// <summary>How long the item takes to fade out, in seconds of game time.</summary>
    public const double Duration = 0.6;

    private double _started = double.NegativeInfinity;

    /// <summary>The picture that left.</summary>
    public Picture? Gone { get; private set; }

    /// <summary>Starts the fade of <paramref name="gone"/> over <paramref name="obj"/> now.</summary>
    public static void Start(GameObject? obj, Picture? gone)
    {
        if (obj is null || gone is null) return;
        var leaving = obj.GetComponent<Leaving>() ?? obj.AddComponent(new Leaving());
        leaving.Gone = gone;
        leaving._started = Game.Current.Time;
    }

    /// <summary>How much of the picture still shows at game time <paramref name="now"/>: 1 as it leaves, 0 once gone.</summary>
    public float OpacityAt(double now) =>
        now < _started || now - _started >= Duration ? 0f : (float)(1 - (now - _started) / Duration);

    /// <summary>The picture fading over <paramref name="obj"/> now and how much of it shows, or null.</summary>
    public static (Picture Picture, float Opacity)? Now(GameObject obj) =>
        obj.GetComponent<Leaving>() is { Gone: { } p } l && Game.CurrentOrNull is { Feedback.Quiet: false } g && l.OpacityAt(g.Time) is > 0 and var a
            ? (p, a) : null;
}
