namespace Escape.Platform;

/// <summary>
/// Records kept for tests and tools (sounds asked for, pages opened) hold the recent past only: a game left running
/// for days must not keep every click it ever heard.
/// </summary>
internal static class Recent
{
    /// <summary>Far more than any test or solution looks back over.</summary>
    public const int Keep = 10_000;

    /// <summary>Adds the item; past twice <see cref="Keep"/>, the oldest go (in one batch, so adding stays cheap).</summary>
    public static void AddKept<T>(this List<T> list, T item)
    {
        list.Add(item);
        if (list.Count >= 2 * Keep) list.RemoveRange(0, list.Count - Keep);
    }
}
