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
        IReadOnlyList<int> numbers;
        try
        {
            var list = LevelList.Read(contentRoot);
            problems.AddRange(LevelList.Problems(list, BuildList.LevelFilesIn(contentRoot)));
            numbers = list.Select(r => r.Number).Where(n => File.Exists(LevelFile.PathOf(contentRoot, n))).ToArray();
            foreach (var r in list.Where(r => !numbers.Contains(r.Number)))
                problems.Add($"{LevelList.FileName}: level {r.Number} has no level file rooms/{LevelFile.FileName(r.Number)}");
        }
        catch (FormatException ex) { problems.Add(ex.Message); return problems; }
        foreach (var n in LevelDef.All.Keys.Where(n => !numbers.Contains(n)))
            problems.Add($"level {n} has classes but no level file rooms/{LevelFile.FileName(n)}");
        var files = new List<(int Number, LevelFile File)>();
        foreach (var n in numbers)
        {
            try { files.Add((n, Read(contentRoot, n))); }
            catch (LevelFileException ex) { problems.Add(ex.Message); }
        }
        var all = files.Select(f => f.File).ToArray();
        foreach (var (n, file) in files)
        {
            var label = "rooms/" + LevelFile.FileName(n);
            if (file.Level != n) { problems.Add($"{label}: \"level\" is {file.Level}, the file is level {n}'s"); continue; }
            var context = ContextFor(contentRoot, n, file, all);
            if (context is null) { problems.Add($"{label}: the level has no scene Scene{n}"); continue; }
            foreach (var pass in Passes) problems.AddRange(pass.Problems(context));
        }
        return problems;
    }

    /// <summary>A level file read afresh (not the game's cached copy), named as the check names it.</summary>
    public static LevelFile Read(string contentRoot, int level) =>
        LevelFile.Parse("rooms/" + LevelFile.FileName(level), File.ReadAllText(LevelFile.PathOf(contentRoot, level)));

    /// <summary>
    /// The level as the passes see it, with its scene's objects; null when it has no scene, or one that does not load
    /// (the scene pass of the check reports that). <paramref name="types"/> replaces the level's classes.
    /// </summary>
    public static LevelLintContext? ContextFor(string contentRoot, int level, LevelFile file, IReadOnlyList<LevelFile> allFiles,
        IReadOnlyList<Type>? types = null)
    {
        var scenes = new SceneSource(Path.Combine(contentRoot, "scenes"));
        if (!scenes.TryGet("Scene" + level, out var sceneFile, out var json)) return null;
        List<GameObject> objects;
        try { objects = SceneFile.Instantiate(sceneFile, json, Scene.Scratch("Scene" + level), new Resources(contentRoot)); }
        catch (SceneFileException) { return null; }
        return new LevelLintContext(level, file, LevelDef.All.GetValueOrDefault(level), objects, contentRoot, allFiles, types);
    }
}
