namespace Escape.Hints;

/// <summary>One step of a level's path: when it counts as done, and the three rungs of its hint.</summary>
public sealed class HintGoal
{
    public string id { get; set; } = "";
    /// <summary>The condition that makes the goal done (latched from the first frame it holds).</summary>
    public string done { get; set; } = "";
    public string nudge { get; set; } = "";
    public string clue { get; set; } = "";
    public string step { get; set; } = "";

    /// <summary>The text of rung 1 (nudge), 2 (clue) or 3 (step).</summary>
    public string Rung(int rung) => rung switch { 1 => nudge, 2 => clue, _ => step };
}
