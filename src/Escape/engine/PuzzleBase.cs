using Escape.Platform;

namespace Escape;

/// <summary>
/// A piece of a lock (a digit, symbol, switch or pad). It knows its lock by its parent panel ("Lock1".."Lock4") and
/// its entry by its position among the panel's children (piece K is "lockK" at sibling index K).
/// </summary>
public abstract class PuzzleBase<L> : Script where L : LevelDef<L>, new()
{
    /// <summary>The lock panel this piece belongs to ("Lock1").</summary>
    public string LockName => Owner.Parent?.Name ?? "";
    /// <summary>The piece's entry in its lock's arrays.</summary>
    public int Entry => Owner.SiblingIndex;

    /// <summary>The lock's solution from the level file ("Lock1").</summary>
    protected static int[] Solution(string lockName) => Def<L>.Level.File.SolutionOf(lockName);

    /// <summary>Whether the current positions equal the solution, element by element.</summary>
    public static bool Solved(int[] current, int[] solution) => current.AsSpan().SequenceEqual(solution);

    /// <summary>The next symbol index, wrapping round after the last.</summary>
    public static int Next(int index, int count) => count <= 0 ? 0 : (index + 1) % count;
}
