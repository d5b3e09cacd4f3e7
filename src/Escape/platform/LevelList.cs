using System.Text.Json;

namespace Escape.Platform;

/// <summary>One row of the level list: the level's scene, its number, the scene its exit leads to.</summary>
public sealed record LevelEntry(string Scene, int Number, string Next);

/// <summary>
/// The levels in play order, read from content/levels.json: every place that counts, orders or chains levels reads
/// this list. The last level's next scene is the closing scene.
/// </summary>
public static class LevelList
{
    public const string FileName = "levels.json";

    public static string PathOf(string contentRoot) => Path.Combine(contentRoot, FileName);

    /// <summary>The rows of a content folder's list; none when it has no list. Throws <see cref="FormatException"/> for a list that does not read.</summary>
    public static IReadOnlyList<LevelEntry> Read(string contentRoot)
    {
        var path = PathOf(contentRoot);
        if (!File.Exists(path)) return [];
        try
        {
            using var doc = JsonDocument.Parse(File.ReadAllText(path));
            return doc.RootElement.GetProperty("levels").EnumerateArray()
                .Select(e => new LevelEntry(e.GetProperty("scene").GetString() ?? "", e.GetProperty("number").GetInt32(),
                    e.GetProperty("next").GetString() ?? ""))
                .ToArray();
        }
        catch (Exception ex) when (ex is JsonException or KeyNotFoundException or InvalidOperationException or FormatException)
        {
            throw new FormatException($"{FileName}: {ex.Message}", ex);
        }
    }

    /// <summary>What is wrong with a list: rows out of order, a scene not named after its number, a broken chain.</summary>
    public static List<string> Problems(IReadOnlyList<LevelEntry> rows, IReadOnlyCollection<int> levelFiles)
    {
        var problems = new List<string>();
        if (rows.Count == 0) problems.Add($"{FileName}: no levels");
        for (int k = 0; k < rows.Count; k++)
        {
            var r = rows[k];
            var at = $"{FileName}: row {k + 1} ({r.Scene})";
            if (r.Number != k + 1) problems.Add($"{at}: number {r.Number}, the row is level {k + 1}");
            if (r.Scene != "Scene" + r.Number) problems.Add($"{at}: a level's scene is Scene{r.Number}");
            var next = k + 1 < rows.Count ? rows[k + 1].Scene : BuildList.Ending;
            if (r.Next != next) problems.Add($"{at}: next '{r.Next}', the scene after it is {next}");
        }
        foreach (var n in levelFiles.Where(n => !rows.Any(r => r.Number == n)))
            problems.Add($"{FileName}: no row for level {n} (rooms/level{n:00}.json)");
        return problems;
    }

    /// <summary>The scene after <paramref name="scene"/>'s level, or null when it is no level of the list.</summary>
    public static string? NextAfter(string contentRoot, string? scene) =>
        Read(contentRoot).FirstOrDefault(r => r.Scene == scene)?.Next;
}
