namespace Escape.Platform;

/// <summary>What a mark over the game shows: a pressed button, a glint on a slot.</summary>
public enum MarkKind { Press, Glint }

/// <summary>One short-lived mark: its kind, where and since when.</summary>
public readonly record struct Mark(MarkKind Kind, Rect Area, double At);

/// <summary>
/// The game's answers a player sees but no rule reads: the line at the bottom of the view, the banner over a room
/// just reached, the short marks on buttons and slots, the eye drawn to the close button, and the shake of the whole
/// view (an item leaving the bar fades by its own <see cref="Leaving"/>). The game writes them; the host draws them. Nothing here changes what a tap reaches or what a check reads.
/// </summary>
public sealed class Feedback
{
    /// <summary>How long a line stays up unless the next tap takes it away.</summary>
    public const double LineSeconds = 2.0;
    /// <summary>The banner's whole life: fade in, stay, fade out.</summary>
    public const double BannerSeconds = 2.6, BannerFade = 0.4;
    public const double PressSeconds = 0.3, GlintSeconds = 0.9;
    /// <summary>The view's shake: long and wide enough to be seen, short enough not to be in the way.</summary>
    public const double ShakeSeconds = 0.6;
    public const float ShakeAmplitude = 14f;
    private const int ShakeSwings = 4;

    private readonly Game _game;
    private double _lineAt = double.NegativeInfinity, _bannerAt = double.NegativeInfinity, _shakeAt = double.NegativeInfinity,
        _attentionAt = double.NegativeInfinity;
    private string? _line;
    private Scene? _shaking;
    private readonly List<Mark> _marks = new();
    private Func<bool>? _attentionWhile;

    public Feedback(Game game) => _game = game;

    /// <summary>
    /// Shows none of the passing answers (lines, banner, marks, shake): for pictures of the state alone, such as a
    /// level's contact sheet, where a tap's answer would still be up from a tap a moment before.
    /// </summary>
    public bool Quiet { get; set; }

    /// <summary>The line shown now, if any.</summary>
    public string? Line => !Quiet && _line is not null && _game.Time - _lineAt < LineSeconds ? _line : null;

    /// <summary>Puts up a line for <see cref="LineSeconds"/>, replacing any line shown.</summary>
    public void Say(string text)
    {
        _line = text;
        _lineAt = _game.Time;
    }

    /// <summary>Takes the line down (the next tap does).</summary>
    public void ClearLine() => _line = null;

    /// <summary>The banner's two lines ("Room 6 escaped", the room's name).</summary>
    public (string Title, string Subtitle)? Banner { get; private set; }

    public void ShowBanner(string title, string subtitle)
    {
        Banner = (title, subtitle);
        _bannerAt = _game.Time;
    }

    /// <summary>How much of the banner shows now, 0 to 1: it fades in, stays and fades out.</summary>
    public float BannerOpacity
    {
        get
        {
            double t = _game.Time - _bannerAt;
            if (Quiet || Banner is null || t < 0 || t >= BannerSeconds) return 0;
            double edge = Math.Min(t, BannerSeconds - t);
            return (float)Math.Clamp(edge / BannerFade, 0, 1);
        }
    }

    public void Press(Rect area) => Add(new Mark(MarkKind.Press, area, _game.Time));
    public void Glint(Rect area) => Add(new Mark(MarkKind.Glint, area, _game.Time));

    private void Add(Mark m)
    {
        _marks.RemoveAll(old => Progress(old) >= 1);
        _marks.Add(m);
    }

    public static double Length(MarkKind kind) => kind == MarkKind.Press ? PressSeconds : GlintSeconds;

    /// <summary>How far a mark has run, 0 to 1 (1: over).</summary>
    public float Progress(Mark m) => (float)Math.Clamp((_game.Time - m.At) / Length(m.Kind), 0, 1);

    /// <summary>The marks still running, with how far each has run.</summary>
    public IEnumerable<(Mark Mark, float Progress)> Marks() =>
        Quiet ? [] : _marks.Select(m => (m, Progress(m))).Where(p => p.Item2 < 1);

    /// <summary>Draws the eye to <paramref name="obj"/> (the close button) while <paramref name="holds"/> is true.</summary>
    public void DrawEyeTo(GameObject obj, Func<bool> holds)
    {
        Attention = obj;
        _attentionWhile = holds;
        _attentionAt = _game.Time;
    }

    /// <summary>How long the eye is drawn by a beat before the mark stands still.</summary>
    public const double AttentionBeatSeconds = 3;

    /// <summary>The beat of the mark on the close button, 0 to 1: it breathes for a few seconds, then stays full.</summary>
    public float AttentionPulse
    {
        get
        {
            double t = _game.Time - _attentionAt;
            return t >= AttentionBeatSeconds ? 1f : (float)(0.5 + 0.5 * Math.Cos(t * 5));
        }
    }

    /// <summary>The object the eye is drawn to now, if any.</summary>
    public GameObject? Attention { get; private set; }

    public GameObject? AttentionNow =>
        Attention is { ActiveInHierarchy: true, IsDestroyed: false } && _attentionWhile?.Invoke() == true ? Attention : null;

    /// <summary>Shakes every object of <paramref name="scene"/> that is drawn in the world (not the bar, not the close-up).</summary>
    public void ShakeView(Scene? scene)
    {
        _shaking = scene;
        _shakeAt = _game.Time;
    }

    /// <summary>Whether the view of <paramref name="scene"/> is shaking now.</summary>
    public bool Shaking(Scene? scene) => !Quiet && scene is not null && scene == _shaking && _game.Time - _shakeAt < ShakeSeconds;

    /// <summary>The view's sideways offset now for an object of <paramref name="scene"/>: swings that die away.</summary>
    public float ShakeOffset(Scene? scene)
    {
        if (!Shaking(scene)) return 0;
        double t = (_game.Time - _shakeAt) / ShakeSeconds;
        return (float)(ShakeAmplitude * (1 - t * 0.7) * Math.Sin(2 * Math.PI * ShakeSwings * t));
    }

    /// <summary>Whether anything here moves or fades now (the host redraws while it does).</summary>
    public bool Running => Line is not null || BannerOpacity > 0 || Marks().Any() || Shaking(_shaking)
                           || (AttentionNow is not null && _game.Time - _attentionAt < AttentionBeatSeconds);

    /// <summary>A new scene: marks and lines of the last one go (a banner set for the new room stays).</summary>
    public void SceneChanged()
    {
        _line = null;
        _marks.Clear();
        Attention = null;
        _attentionWhile = null;
        _shaking = null;
    }
}
