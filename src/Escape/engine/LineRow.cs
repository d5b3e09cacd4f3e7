namespace Escape;

/// <summary>
/// One row of a level's table of lines: what the room says when a tap on <see cref="Spot"/> (a hot spot or an item
/// lying there) or on the close-up showing <see cref="CloseUp"/> does nothing, so the player learns why. The first
/// row that fits is said. A row fits when the tap is on its spot or close-up, in its mode if it names one, with its
/// item selected if it names one ("*": any item), and every condition of <see cref="When"/> holds on the level's
/// state holder (the conditions of a state overlay).
/// </summary>
public sealed class LineRow
{
    public string? Spot { get; set; }
    public string? CloseUp { get; set; }
    public string? Mode { get; set; }
    public string? With { get; set; }
    public string[] When { get; set; } = [];
    /// <summary>Conditions counted into the line: "{n}" in <see cref="Line"/> becomes how many of them hold.</summary>
    public string[] Count { get; set; } = [];
    public string Line { get; set; } = "";
    /// <summary>
    /// Said also when the tap did something (an item picked up with another selected, whose use belongs to the
    /// close-up): then the line alone, with no shake and no "no" sound.
    /// </summary>
    public bool AfterUse { get; set; }

    /// <summary>Any item selected.</summary>
    public const string AnyItem = "*";
    public const string CountMark = "{n}";
}
