namespace Escape.Platform;

/// <summary>
/// Turns what the host learns about the primary button each frame into this frame's tap and hold, so that no click
/// is lost. A window library that reads the button as a state once a frame misses a press and release that both
/// arrive between two frames (a touchpad tap, a quick click): it may report only the release, or nothing, while the
/// windowing system's own event stream still counts the release. Such a click is one tap, at the release position.
/// Several clicks within one frame make one tap; a held button taps once, when it goes down.
/// </summary>
public sealed class PointerEdges
{
    private bool _heldBefore, _upBefore;

    /// <summary>
    /// One frame. <paramref name="down"/>: the button is down now; <paramref name="wentDown"/> and
    /// <paramref name="wentUp"/>: the library saw it go down / up since the last frame; <paramref name="rawReleases"/>:
    /// releases the event stream counted since the last frame (0 where the host has no such stream).
    /// </summary>
    public (bool Tap, bool Held) Next(bool down, bool wentDown, bool wentUp, int rawReleases = 0)
    {
        // The event stream and the library read the same clicks on their own schedules, up to a frame apart: a raw
        // release counts as a click of its own only when the library saw the button quiet in this frame and the last.
        bool quiet = !down && !wentDown && !wentUp && !_heldBefore && !_upBefore;
        bool tap = wentDown || (wentUp && !_heldBefore) || (rawReleases > 0 && quiet);
        _heldBefore = down;
        _upBefore = wentUp;
        return (tap, down);
    }
}
