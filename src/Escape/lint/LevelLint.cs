using Escape.Platform;

namespace Escape.Lint;

/// <summary>
/// The content check of the levels: every level file against its level's classes and scene, by every lint pass. The
/// passes are the classes implementing <see cref="ILevelLintPass"/>.
/// </summary>
public static class LevelLint
{
    public static IReadOnlyList<ILevelLintPass> Passes { get; } = typeof(ILevelLintPass).Assembly.GetTypes()
        .Where(t => !t.IsAbstract && !t.IsInterface && typeof(ILevelLintPass).IsAssignableFrom(t))
        .OrderBy(t => t.Name, StringComparer.Ordinal)
        .Select(t => (ILevelLintPass)Activator.CreateInstance(t)!).ToArray();

    /// <summary>Every problem of every level of the content folder.</summary>
    public static List<string> Run(string contentRoot)
    {
        var problems = new List<string>();
        var numbers = LevelFile.Numbers(contentRoot);
        foreach (var (n, _) in LevelDef.All.Where(d => !numbers.Contains(d.Key)))
            problems.Add($"level {n} has classes but no level file rooms/{LevelFile.FileName(n)}");
        var files = new List<(int Number, LevelFile File)>();
        foreach (var n in numbers)
        {
            try { files.Add((n, LevelFile.Parse("rooms/" + LevelFile.FileName(n), File.ReadAllText(LevelFile.PathOf(contentRoot, n))))); }
            catch (LevelFileException ex) { problems.Add(ex.Message); }
        }
        var resources = new Resources(contentRoot);
        var scenes = new SceneSource(Path.Combine(contentRoot, "scenes"));
        var all = files.Select(f => f.File).ToArray();
        foreach (var (n, file) in files)
        {
            var label = "rooms/" + LevelFile.FileName(n);
            if (file.Level != n) { problems.Add($"{label}: \"level\" is {file.Level}, the file is level {n}'s"); continue; }
            if (!scenes.TryGet("Scene" + n, out var sceneFile, out var json)) { problems.Add($"{label}: the level has no scene Scene{n}"); continue; }
            List<GameObject> objects;
            try { objects = SceneFile.Instantiate(sceneFile, json, Scene.Scratch("Scene" + n), resources); }
            catch (SceneFileException) { continue; } // the scene pass of the check reports it
            var context = new LevelLintContext(n, file, LevelDef.All.GetValueOrDefault(n), objects, contentRoot, all);
            foreach (var pass in Passes) problems.AddRange(pass.Problems(context));
        }
        return problems;
    }
}
