namespace Escape.Platform;

/// <summary>
/// Turns what a window library reports about the primary button since the last frame into this frame's tap and
/// hold. Some libraries only report "went down" when the button is still down at the frame's poll, so a click whose
/// press and release both land between two frames (a touchpad tap, a quick click) would be lost; their "went up"
/// report does see it. A release of a button that was not held at the last frame is therefore a tap too, at the
/// release position. Several clicks within one frame make one tap.
/// </summary>
public sealed class PointerEdges
{
    private bool _heldBefore;

    /// <summary>
    /// One frame. <paramref name="down"/>: the button is down now; <paramref name="wentDown"/> and
    /// <paramref name="wentUp"/>: the library saw it go down / up since the last frame.
    /// </summary>
    public (bool Tap, bool Held) Next(bool down, bool wentDown, bool wentUp)
    {
        bool tap = wentDown || (wentUp && !_heldBefore);
        _heldBefore = down;
        return (tap, down);
    }
}
