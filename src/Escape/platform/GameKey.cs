namespace Escape.Platform;

/// <summary>The keys the game itself answers (the host keeps fullscreen and the log overlay to itself).</summary>
public enum GameKey
{
    /// <summary>Back: what the close, return, resume or settings button of the place does.</summary>
    Escape,
    /// <summary>Focus the next place that reacts.</summary>
    Tab,
    /// <summary>Focus the previous place that reacts.</summary>
    ShiftTab,
    /// <summary>Tap the focused place.</summary>
    Return,
    /// <summary>The page before (a walkthrough's back button).</summary>
    Left,
    /// <summary>The page after (a walkthrough's next button).</summary>
    Right,
    /// <summary>Held: outline every place that reacts.</summary>
    Space,
}
