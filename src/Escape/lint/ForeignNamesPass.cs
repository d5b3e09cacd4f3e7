namespace Escape.Lint;

/// <summary>
/// A level's code names only its own things: no item of another level's lists (unless it is one of this level's too)
/// and no view of another level (a Sprites code with another level's letter, "G0012" is level 7's). Each level keeps
/// its pictures and items; a name borrowed from another level is a copy-and-paste slip. A name that is also an object
/// of the level's scene is the level's own.
/// </summary>
public sealed class ForeignNamesPass : ILevelLintPass
{
    /// <summary>
    /// Borrowed names the game keeps on purpose ("Scene14 O0015"): level 14's dead "view4" case (its deadNames) shows
    /// another level's picture and item. Each entry silences only that name; an entry no longer needed is a problem.
    /// </summary>
    public static readonly HashSet<string> Borrowed = new(StringComparer.Ordinal)
    {
        "Scene14 O0015",
        "Scene14 O0016",
        "Scene14 ostone",
    };

    public IEnumerable<string> Problems(LevelLintContext c) => Problems(c, Borrowed);

    public static IEnumerable<string> Problems(LevelLintContext c, IReadOnlySet<string> borrowed)
    {
        var own = ViewLetter(c.File.FirstView);
        var letters = c.AllFiles.Where(f => f.Level != c.Level && ViewLetter(f.FirstView) != own)
            .GroupBy(f => ViewLetter(f.FirstView)).ToDictionary(g => g.Key, g => g.First().Level);
        var items = c.AllFiles.Where(f => f.Level != c.Level)
            .SelectMany(f => f.Items.Concat(f.ItemList).Concat(f.ShowableItems).Select(i => (Item: i, f.Level)))
            .Where(x => !c.IsItem(x.Item))
            .GroupBy(x => x.Item).ToDictionary(g => g.Key, g => g.First().Level);
        var used = new HashSet<string>(StringComparer.Ordinal);
        foreach (var (where, text) in c.Types.SelectMany(CodeStrings.Of).Distinct())
        {
            var name = text.StartsWith("Sprites/", StringComparison.Ordinal) ? text["Sprites/".Length..] : text;
            // An object of the level's own scene (a sound, a layer of the room) is its own.
            if (c.IsObject(name)) continue;
            int? other = items.TryGetValue(name, out var level) ? level
                : IsViewCode(name) && letters.TryGetValue(name[0], out var byLetter) ? byLetter : null;
            if (other is null) continue;
            var key = $"{c.SceneName} {name}";
            if (borrowed.Contains(key)) { used.Add(key); continue; }
            yield return $"{c.SceneName}: {where} names \"{text}\", level {other}'s {(items.ContainsKey(name) ? "item" : "view")}";
        }
        foreach (var key in borrowed.Where(k => k.StartsWith(c.SceneName + " ", StringComparison.Ordinal) && !used.Contains(k)))
            yield return $"{c.SceneName}: '{key}' is listed as borrowed, but the level's code no longer names it: take it out of the list";
    }

    /// <summary>The letter of a level's view codes ('G' for "G0001").</summary>
    private static char ViewLetter(string code) => code.Length > 0 ? code[0] : '\0';

    /// <summary>A view code: a capital letter and four digits, perhaps a suffix ("G0012", "I0001B", "O0001b").</summary>
    private static bool IsViewCode(string s) =>
        s.Length >= 5 && char.IsAsciiLetterUpper(s[0]) && s.AsSpan(1, 4).ToArray().All(char.IsAsciiDigit);
}
