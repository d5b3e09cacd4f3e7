using Escape.Platform;

namespace Escape.Desktop;

/// <summary>
/// Loads every scene headlessly and names each problem: a scene file that does not load, a picture or sound that
/// does not exist, a scene that fails to start or asks for a missing picture in its first frames, a level file or a
/// name in level code that does not fit its level (the lint passes of <see cref="Escape.Lint.LevelLint"/>), a hint
/// file that does not fit its level, a picture file that cannot be drawn, a solution file that is malformed or names
/// what no scene has.
/// </summary>
public static class Check
{
    public static int Run(string content, TextWriter output)
    {
        var problems = new List<string>();
        Log.EchoToStderr = false;
        // Every scene's start reads the level files: with one broken, each scene would only fail again on it.
        if (LevelFile.Problems(content) is { Count: > 0 } broken)
        {
            foreach (var p in broken) output.WriteLine(p);
            output.WriteLine($"check: {broken.Count} level files cannot be read; scenes not checked");
            return 1;
        }
        var resources = new Resources(content);
        var source = new SceneSource(Path.Combine(content, "scenes"));
        int checkedScenes = 0;
        var notBuilt = new List<string>();
        var objectNames = new HashSet<string>(StringComparer.Ordinal);
        var operations = new HashSet<string>(StringComparer.Ordinal);
        foreach (var name in BuildList.Names)
        {
            if (!source.TryGet(name, out var file, out var json)) { notBuilt.Add(name); continue; }
            checkedScenes++;
            List<GameObject> objects;
            var before = resources.Missing.Count;
            try { objects = SceneFile.Instantiate(file, json, Scene.Scratch(name), resources); }
            catch (SceneFileException ex) { problems.Add($"{name}: {ex.Message}"); continue; }
            foreach (var path in resources.Missing.Skip(before)) problems.Add($"{name}: a picture '{path}' named in the scene does not exist");
            foreach (var o in objects)
            {
                objectNames.Add(o.Name);
                foreach (var b in o.GetComponent<Button>()?.onClick ?? new List<ButtonBinding>()) operations.Add(b.Operation);
                if (o.GetComponent<AudioSource>() is { clip: { } clip } && ClipFiles.Find(content, clip) == null)
                    problems.Add($"{name}: object '{o.Name}': sound clip '{clip}' does not exist");
            }
            problems.AddRange(RunScene(content, name));
        }
        problems.AddRange(Escape.Lint.LevelLint.Run(content));
        var noHints = new List<int>();
        problems.AddRange(HintFilesCheck.Run(content, source, resources, noHints));
        problems.AddRange(RoomTextsCheck.Run(content, source, resources));
        problems.AddRange(PictureCheck.Problems(content));
        problems.AddRange(SolutionCheck.Problems(content, objectNames, operations));
        foreach (var p in problems) output.WriteLine(p);
        output.WriteLine($"check: {checkedScenes} scenes checked, {problems.Count} problems" +
                         (notBuilt.Count > 0 ? $"; not built yet: {string.Join(", ", notBuilt)}" : "") +
                         (noHints.Count > 0 ? $"; no hint file yet: levels {string.Join(", ", noHints)}" : ""));
        return problems.Count == 0 ? 0 : 1;
    }

    /// <summary>Starts the scene as a player reaches it and runs a few seconds; reports errors and missing pictures.</summary>
    private static IEnumerable<string> RunScene(string content, string name)
    {
        var problems = new List<string>();
        Escape.Data.ResetStatics();
        Log.Clear();
        var host = new HeadlessHost(content, images: new SkiaImageDecoder());
        try
        {
            var runner = new Escape.Solutions.SolutionRunner(new Escape.Solutions.HeadlessDriver(host));
            var err = name == BuildList.Boot ? null : runner.Start(name);
            if (name == BuildList.Boot) { host.Boot(); host.Frames(30); }
            if (err is not null) problems.Add($"{name}: does not start: {err}");
            host.Frames(120);
            foreach (var path in host.Game.Resources.Missing) problems.Add($"{name}: the game asked for picture '{path}', which does not exist");
            foreach (var e in host.Audio.Events.Where(e => e.Kind is "play" or "oneshot").Select(e => e.Clip).Distinct())
                if (!host.Audio.HasClip(e)) problems.Add($"{name}: the game played sound clip '{e}', which does not exist");
            foreach (var line in Log.Lines.Where(l => l.StartsWith("[error]")))
                problems.Add($"{name}: {line}");
        }
        finally
        {
            try { Directory.Delete(host.DataPath, recursive: true); } catch (IOException) { }
        }
        return problems;
    }
}
