using System.Numerics;

namespace Escape.Platform;

/// <summary>
/// Keyboard play. Every key ends in a tap through the normal pointer path, so no key can do what a click could not:
/// Esc taps the button that means "back" here, Enter taps the focused place, Tab and Shift+Tab move the focus over
/// the places that react now.
/// </summary>
public sealed class KeyboardNav
{
    /// <summary>
    /// The buttons Esc taps, first shown one wins: the web view's close, the close-up's close, the help prompt's
    /// "later", a close view's or a menu panel's return, the menu's resume over a level, a level's settings.
    /// </summary>
    public static readonly string[] BackOperations =
        ["close", "OnClickCloseUIButton", "watchLater", "OnClickReturnButton", "RESUME", "SETTINGS"];

    /// <summary>Buttons of prompts that wait for an answer: while one shows, Esc does nothing.</summary>
    public static readonly string[] AnswerOperations = ["OnClickYes", "OnClickNo", "rate", "Skip"];

    private readonly Game _game;
    private readonly Queue<GameKey> _pressed = new();
    private string _targetsKey = "";

    internal KeyboardNav(Game game) { _game = game; }

    /// <summary>The focused place, if any, as of the last frame.</summary>
    public TapTarget? Focus { get; private set; }

    /// <summary>Space is held: the host or the eye button asks for the outlines.</summary>
    public bool RevealHeld { get; set; }

    /// <summary>The eye button is held this frame (set again every frame it is).</summary>
    public bool RevealByButton { get; internal set; }

    public bool Revealing => RevealHeld || RevealByButton;

    /// <summary>A key press for the next frame.</summary>
    public void Press(GameKey key)
    {
        if (key == GameKey.Space) return; // Space is held, not pressed: see RevealHeld
        _pressed.Enqueue(key);
    }

    /// <summary>Runs the keys pressed since the last frame; returns the world point to tap in this frame, if any.</summary>
    internal Vector2? Run()
    {
        Vector2? tap = null;
        // Finding the places costs a walk over the scene: only while a key waits or something has the focus.
        if (_pressed.Count == 0 && Focus is null) return null;
        var targets = _game.TapTargets();
        Refocus(targets);
        while (_pressed.Count > 0)
        {
            var key = _pressed.Dequeue();
            switch (key)
            {
                case GameKey.Escape: tap ??= BackButton(targets)?.Center; break;
                case GameKey.Tab: Move(targets, +1); break;
                case GameKey.ShiftTab: Move(targets, -1); break;
                case GameKey.Return: tap ??= Focus?.Center; break;
                case GameKey.Left: tap ??= targets.FirstOrDefault(t => BoundTo(t, "PageBack")).Obj is { } b ? b.WorldRect.Center : null; break;
                case GameKey.Right: tap ??= targets.FirstOrDefault(t => BoundTo(t, "PageNext")).Obj is { } n ? n.WorldRect.Center : null; break;
            }
        }
        return tap;
    }

    /// <summary>
    /// The focus resets when the view changes (the hot spots on offer are others) or when the focused place no
    /// longer reacts; buttons coming and going around it do not move it.
    /// </summary>
    private void Refocus(List<TapTarget> targets)
    {
        var key = string.Join('|', targets.Where(t => t.Obj.GetComponent<Button>() is null).Select(t => t.Obj.Name));
        bool viewChanged = key != _targetsKey;
        _targetsKey = key;
        var focused = Focus?.Obj;
        Focus = viewChanged ? null : targets.Cast<TapTarget?>().FirstOrDefault(t => t!.Value.Obj == focused);
    }

    private void Move(List<TapTarget> targets, int step)
    {
        if (targets.Count == 0) { Focus = null; return; }
        int at = Focus is { } f ? targets.FindIndex(t => t.Obj == f.Obj) : -1;
        int next = at < 0 ? (step > 0 ? 0 : targets.Count - 1) : ((at + step) % targets.Count + targets.Count) % targets.Count;
        Focus = targets[next];
    }

    private static bool BoundTo(TapTarget t, string op) => t.Obj?.GetComponent<Button>()?.onClick.Any(b => b.Operation == op) == true;

    private static TapTarget? BackButton(List<TapTarget> targets)
    {
        static bool Bound(TapTarget t, string op) => t.Obj.GetComponent<Button>()?.onClick.Any(b => b.Operation == op) == true;
        if (targets.Any(t => AnswerOperations.Any(op => Bound(t, op)))) return null;
        foreach (var op in BackOperations)
            foreach (var t in targets)
                if (Bound(t, op)) return t;
        return null;
    }
}
