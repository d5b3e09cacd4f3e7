namespace Escape;

/// <summary>
/// A lock's solution in a level file: either one position per piece (<see cref="Solution"/>, as many as the panel has
/// pieces) or a code of entered digits (<see cref="Digits"/>, each the digit of one of the panel's pieces).
/// </summary>
public sealed class LockSolution
{
    /// <summary>The lock ("Lock1").</summary>
    public string Lock { get; set; } = "";
    /// <summary>The object whose children are the pieces, when it is not the lock's own panel.</summary>
    public string? Panel { get; set; }
    public int[]? Solution { get; set; }
    public int[]? Digits { get; set; }

    public string PanelName => Panel ?? Lock;
    public int[] Code => Solution ?? Digits ?? [];
}
