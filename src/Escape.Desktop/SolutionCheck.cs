using Escape.Platform;
using Escape.Solutions;

namespace Escape.Desktop;

/// <summary>
/// Every solution file is well formed (see <see cref="SolutionSyntax"/>) and names only what exists: its start scene
/// and the scenes it expects, objects that some scene has, operations that some button is bound to. A misspelt name
/// would otherwise fail only when played, or, in `expect hidden`, pass for ever.
/// </summary>
public static class SolutionCheck
{
    private static readonly HashSet<string> NameSteps = new(StringComparer.Ordinal) { "tap", "press", "point", "tab-to" };
    private static readonly HashSet<string> NameExpectations = new(StringComparer.Ordinal)
        { "shown", "hidden", "sound", "revealed", "unrevealed", "focus" };

    /// <param name="objects">Names of every object of every scene.</param>
    /// <param name="operations">Every operation a button of some scene is bound to.</param>
    public static IEnumerable<string> Problems(string content, ISet<string> objects, ISet<string> operations)
    {
        var folder = Path.Combine(content, "solutions");
        if (!Directory.Exists(folder)) yield break;
        foreach (var file in Directory.GetFiles(folder, "*.sol").Order(StringComparer.Ordinal))
        {
            var label = Path.Combine("solutions", Path.GetFileName(file));
            string[] lines;
            try { lines = SolutionSyntax.ReadLines(file); }
            catch (Exception ex) when (ex is FormatException or IOException or UnauthorizedAccessException) { lines = Array.Empty<string>(); }
            if (lines.Length == 0) { yield return $"{label}: empty or unreadable"; continue; }
            var start = Solutions.SceneOf(file);
            if (BuildList.IndexOf(start) < 0) yield return $"{label}: starts in '{start}', which is no scene of the game";
            foreach (var p in SolutionSyntax.Problems(lines)) yield return $"{label}: line {p.Line}: '{p.Text}': {p.Message}";
            for (int i = 0; i < lines.Length; i++)
            {
                var step = SolutionSyntax.StepText(lines[i]);
                if (step.Length == 0 || SolutionSyntax.Problem(step) is not null) continue;
                var unknown = UnknownName(step, objects, operations);
                if (unknown is not null) yield return $"{label}: line {i + 1}: '{step}': {unknown}";
            }
        }
    }

    private static string? UnknownName(string step, ISet<string> objects, ISet<string> operations)
    {
        var parts = step.Split(' ', 3, StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
        var verb = parts[0];
        var rest = step[verb.Length..].Trim();
        if (NameSteps.Contains(verb)) return objects.Contains(rest) ? null : $"no scene has an object '{rest}'";
        if (verb == "press-op") return operations.Contains(rest) ? null : $"no button of any scene is bound to '{rest}'";
        if (verb != "expect" || parts.Length < 3) return null;
        var what = parts[1];
        var arg = parts[2];
        if (what == "scene") return arg == SolutionRunner.NextScene || BuildList.IndexOf(arg) >= 0 ? null : $"'{arg}' is no scene of the game";
        if (NameExpectations.Contains(what)) return objects.Contains(arg) ? null : $"no scene has an object '{arg}'";
        return null;
    }
}
