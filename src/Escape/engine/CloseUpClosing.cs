namespace Escape;

/// <summary>
/// What closing the close-up also does in a level (its level file's "closeUpClosed"): panels drawn over the close-up
/// hidden, the level's hook, then the hot spots that belong to the close-up switched off, in that order.
/// </summary>
public sealed class CloseUpClosing
{
    public string[] Hide { get; set; } = [];
    /// <summary>A method of the level's ButtonScript (or "Class.Method" of another level class).</summary>
    public string? Hook { get; set; }
    public string[] Off { get; set; } = [];
}
