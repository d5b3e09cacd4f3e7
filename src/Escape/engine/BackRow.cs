namespace Escape;

/// <summary>
/// One row of a level's back-button table: for the modes in <see cref="From"/> ("*": any mode no other row names),
/// the mode to go to, the view to show, the objects shown and hidden, and the level's own hook where its code decides.
/// The steps run in this order: mode, objects shown, objects lying shown, objects hidden, hit areas queued, view, hook.
/// </summary>
public sealed class BackRow
{
    /// <summary>The value of <see cref="To"/> and <see cref="View"/> that means the remembered mode or view.</summary>
    public const string Remembered = "back";
    public const string AnyMode = "*";

    public string[] From { get; set; } = [];
    /// <summary>The mode after the step, or <see cref="Remembered"/>; none: the mode stays.</summary>
    public string? To { get; set; }
    /// <summary>The view code shown (the queued hit areas wait for the next view change), or <see cref="Remembered"/>.</summary>
    public string? View { get; set; }
    /// <summary>The view code shown with the queued hit areas switched (the view change of showScene1).</summary>
    public string? ShowScene { get; set; }
    /// <summary>Objects switched on and off (found hidden or not: the level's own objects by name).</summary>
    public string[] Show { get; set; } = [];
    public string[] Hide { get; set; } = [];
    /// <summary>Objects named as an item, shown while that item still lies in the level (not picked up).</summary>
    public string[] ShowLying { get; set; } = [];
    /// <summary>Hit areas queued to be switched on and off at the next view change.</summary>
    public string[] On { get; set; } = [];
    public string[] Off { get; set; } = [];
    /// <summary>A method of the level's ButtonScript, run last.</summary>
    public string? Hook { get; set; }
}
