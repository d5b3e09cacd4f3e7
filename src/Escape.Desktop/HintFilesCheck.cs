using Escape.Hints;
using Escape.Platform;

namespace Escape.Desktop;

/// <summary>
/// The content check's pass over content/hints: each level's file against its scene (names, texts), and every text
/// drawable in the game's font and short enough for the prompt's hint label.
/// </summary>
public static class HintFilesCheck
{
    /// <summary>Problems, each naming the file; <paramref name="missing"/> gets the levels that have no file yet.</summary>
    public static List<string> Run(string content, SceneSource scenes, Resources resources, List<int> missing)
    {
        var problems = new List<string>();
        foreach (var level in BuildList.LevelNumbersIn(content))
        {
            var name = "Scene" + level;
            if (!scenes.TryGet(name, out var sceneFile, out var json)) continue;
            var path = HintFile.PathOf(content, level);
            if (!File.Exists(path)) { missing.Add(level); continue; }
            var label = $"hints/{HintFile.FileName(level)}";
            HintFile file;
            try { file = HintFile.Read(path, label); }
            catch (HintFormatException ex) { problems.Add(ex.Message); continue; }
            List<GameObject> objects;
            try { objects = SceneFile.Instantiate(sceneFile, json, Scene.Scratch(name), resources); }
            catch (SceneFileException) { continue; } // the scene pass reports it
            problems.AddRange(HintCheck.Problems(file, level, objects, content).Select(p => $"{label}: {p}"));
            problems.AddRange(TextProblems(content, file, objects).Select(p => $"{label}: {p}"));
        }
        return problems;
    }

    private static IEnumerable<string> TextProblems(string content, HintFile file, List<GameObject> objects)
    {
        var label = objects.FirstOrDefault(o => o.Name == "wtsHintText");
        if (label?.GetComponent<TextLabel>() is not { } text) { yield return "the scene's prompt has no hint label 'wtsHintText'"; yield break; }
        if (objects.All(o => o.Name != "Hints" || o.GetComponent<HintKeeper>() is null)) yield return "the scene has no hint keeper 'Hints'";
        var texts = file.goals.SelectMany((g, i) => new[] { ($"goal {i + 1} ('{g.id}') nudge", g.nudge), ($"goal {i + 1} ('{g.id}') clue", g.clue), ($"goal {i + 1} ('{g.id}') step", g.step) });
        if (file.tutorial is { } t) texts = texts.Append(("tutorial", t));
        foreach (var (where, s) in texts)
        {
            if (string.IsNullOrEmpty(s)) continue;
            if (GameFont.CannotDraw(s) is { } font) yield return $"{where}: {font}";
            var size = HintKeeper.SizeFor(s, text.FontSize);
            int room = (int)(label.Size.Y / (size * HintTextFit.LineHeight));
            // A little narrower than the label: the window's font and this measure differ by a hair.
            int lines = HintTextFit.Lines(GameFont.File(content), s, size, label.Size.X * 0.97f);
            if (lines > room) yield return $"{where}: takes {lines} lines, the prompt has room for {room}";
        }
    }
}
