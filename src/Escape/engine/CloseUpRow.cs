namespace Escape;

/// <summary>
/// One row of a level's close-up table: a tap on close-up <see cref="CloseUp"/>, with item <see cref="With"/>
/// selected when one is named, shows <see cref="Show"/> with the sound <see cref="Sound"/>, takes the spent items out
/// of the bar, shows the changed items in their slots, then runs the level's hook if the row names one.
/// </summary>
public sealed class CloseUpRow
{
    public string CloseUp { get; set; } = "";
    public string? With { get; set; }
    /// <summary>The close-up's new picture ("empty_item" shuts it).</summary>
    public string Show { get; set; } = "";
    public string Sound { get; set; } = "";
    public string[] Spend { get; set; } = [];
    /// <summary>Item shown now in place of another, in every slot that holds it: {"gbox": "gbox7"}.</summary>
    public Dictionary<string, string> Change { get; set; } = new();
    /// <summary>A method of the level's UIDisplay, run last.</summary>
    public string? Hook { get; set; }
}
