namespace Escape.Desktop;

/// <summary>The game's one font as the window loads it: the file and the characters it can draw.</summary>
public static class GameFont
{
    /// <summary>Latin-1 and the few signs the texts use (ellipsis, apostrophe, star).</summary>
    public static readonly int[] Codepoints = Enumerable.Range(32, 224).Append(0x2026).Append(0x2019).Append(0x2605).ToArray();

    public static string File(string contentRoot) => Path.Combine(contentRoot, "fonts", "DejaVuSans.ttf");

    public static bool CanDraw(char c) => Array.IndexOf(Codepoints, (int)c) >= 0;

    /// <summary>What the check says of a text with letters the font lacks, naming them; null when it can draw them all.</summary>
    public static string? CannotDraw(string text)
    {
        var bad = text.Where(c => !CanDraw(c)).Distinct().ToArray();
        return bad.Length == 0 ? null : $"the game's font cannot draw {string.Join(" ", bad.Select(c => $"'{c}' (U+{(int)c:X4})"))}";
    }
}
