using System.Collections.Concurrent;
using Escape.Platform;

namespace Escape.Lint;

/// <summary>
/// Every level can be reached from the menu: the level grid "SelectLevel" has its button ("Level7") and the
/// walkthrough list "WT" its entry ("WT7"), and both picture sheets of the grid have its picture.
/// </summary>
public sealed class MenuEntryPass : ILevelLintPass
{
    private static readonly ConcurrentDictionary<string, List<GameObject>?> Menus = new();

    public IEnumerable<string> Problems(LevelLintContext c)
    {
        var menu = Menus.GetOrAdd(c.ContentRoot, Load);
        if (menu is null) yield break; // no menu scene: the scene pass of the check says so
        foreach (var (list, child) in new[] { ("SelectLevel", "Level" + c.Level), ("WT", "WT" + c.Level) })
            if (!menu.Any(o => o.Name == child && o.Parent?.Name == list))
                yield return $"{BuildList.Menu}: '{list}' has no '{child}' for {c.FileLabel}";
        foreach (var sheet in new[] { "levels/lvlbg", "levels/lvlbg1" })
        {
            var dir = Path.Combine(c.ContentRoot, sheet);
            int pictures = Directory.Exists(dir) ? Directory.EnumerateFiles(dir).Count(f => f.EndsWith(".svg", StringComparison.Ordinal) || f.EndsWith(".png", StringComparison.Ordinal)) : 0;
            if (pictures < c.Level) yield return $"{sheet}: {pictures} pictures, none for level {c.Level}";
        }
    }

    private static List<GameObject>? Load(string content)
    {
        var scenes = new SceneSource(Path.Combine(content, "scenes"));
        if (!scenes.TryGet(BuildList.Menu, out var file, out var json)) return null;
        try { return SceneFile.Instantiate(file, json, Scene.Scratch(BuildList.Menu), new Resources(content)); }
        catch (SceneFileException) { return null; }
    }
}
