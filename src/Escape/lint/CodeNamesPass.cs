using Escape.Platform;

namespace Escape.Lint;

/// <summary>
/// Every name the level's classes write as a string resolves: an object of the scene (sound objects among them), a
/// picture or sheet (by path, or a view, item or close-up code), a mode, an item of the level file, or a scene. A part
/// the code joins to others ("lock" + k, code + "b", "Sprites/R002" + n) must begin or end such a name; a string with
/// a space in it that names nothing is taken for a text shown to the player. The level file's "deadNames" pass: names
/// the game's code answers to although nothing of the level has them.
/// </summary>
public sealed class CodeNamesPass : ILevelLintPass
{
    private static readonly string[] Folders = ["Sprites", "Inventory items", "Puzzles", "levels"];

    public IEnumerable<string> Problems(LevelLintContext c)
    {
        var paths = PicturePaths(c.ContentRoot);
        var names = c.ByName.Keys.Concat(c.File.Items).Concat(c.File.ItemList).Concat(c.File.ShowableItems)
            .Concat(paths.Select(p => p[(p.LastIndexOf('/') + 1)..])).ToHashSet();
        foreach (var type in c.Types)
            foreach (var (where, text) in CodeStrings.Of(type).Distinct())
                if (!Resolves(c, text, paths, names))
                    yield return $"{c.SceneName}: {where} names \"{text.Replace("\n", "\\n")}\": no object, picture, mode or item of that name";
    }

    private static bool Resolves(LevelLintContext c, string s, List<string> paths, HashSet<string> names)
    {
        if (s.Length == 0 || c.File.DeadNames.Contains(s) || c.IsObject(s) || c.IsMode(s) || c.IsItem(s) || BuildList.Names.Contains(s)) return true;
        if (s.Contains('/')) return c.Picture(s.TrimEnd('/')) || paths.Any(p => p.StartsWith(s, StringComparison.Ordinal));
        if (Folders.Any(f => c.Picture(f + "/" + s))) return true;
        if (!s.Any(char.IsLetter)) return true; // a number or a separator, not a name
        if (names.Any(n => n.StartsWith(s, StringComparison.Ordinal) || n.EndsWith(s, StringComparison.Ordinal))) return true;
        // A text for the player (a bubble, a caption) has words in it.
        return s.Contains(' ') || s.Contains('\n');
    }

    private static List<string> PicturePaths(string content) =>
        Folders.Where(f => Directory.Exists(Path.Combine(content, f)))
            .SelectMany(f => Directory.EnumerateFiles(Path.Combine(content, f), "*.*", SearchOption.AllDirectories))
            .Where(p => p.EndsWith(".svg", StringComparison.Ordinal) || p.EndsWith(".png", StringComparison.Ordinal))
            .Select(p => Path.ChangeExtension(Path.GetRelativePath(content, p), null).Replace('\\', '/'))
            .ToList();
}
