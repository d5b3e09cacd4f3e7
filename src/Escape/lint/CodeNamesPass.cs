using Escape.Platform;

namespace Escape.Lint;

/// <summary>
/// Every name the level's classes write as a string resolves: an object of the scene (sound objects among them), a
/// picture or sheet (by path, or a view, item or close-up code), a mode, an item of the level file, or a scene, matched
/// whole: the start or the end of a name is no name, so code that makes names at run time takes them from the level's
/// generated names (Names7.lockN(k)) or from a table of them. A string with a space in it that names nothing is taken
/// for a text shown to the player. The level file's "deadNames" pass: names the game's code answers to although
/// nothing of the level has them.
/// </summary>
public sealed class CodeNamesPass : ILevelLintPass
{
    private static readonly string[] Folders = ["Sprites", "Inventory items", "Puzzles", "levels"];

    public IEnumerable<string> Problems(LevelLintContext c)
    {
        foreach (var type in c.Types)
            foreach (var (where, text) in CodeStrings.Of(type).Distinct())
                if (!Resolves(c, text))
                    yield return $"{c.SceneName}: {where} names \"{text.Replace("\n", "\\n")}\": no object, picture, mode or item of that name";
    }

    private static bool Resolves(LevelLintContext c, string s)
    {
        // The level class's own suffix ("21b") is the one literal of the level that names its classes.
        if (s.Length == 0 || s == c.Def?.Suffix || c.File.DeadNames.Contains(s) || c.IsObject(s) || c.IsMode(s) || c.IsItem(s)
            || BuildList.Names.Contains(s)) return true;
        if (s.Contains('/')) return c.Picture(s);
        if (Folders.Any(f => c.Picture(f + "/" + s))) return true;
        if (!s.Any(char.IsLetter)) return true; // a number or a separator, not a name
        // A text for the player (a bubble, a caption) has words in it.
        return s.Contains(' ') || s.Contains('\n');
    }
}
