using Escape.Platform;
using Escape.Solutions;

namespace Escape.Lint;

/// <summary>
/// Every level can be left: one of its solution files, played from a fresh start of the level, ends in the scene after
/// it in the level list (`expect scene next`, or that scene by name). `solve` plays the file, so the exit it reaches is
/// one a player reaches from the first view.
/// </summary>
public sealed class LevelExitPass : ILevelLintPass
{
    public IEnumerable<string> Problems(LevelLintContext c)
    {
        var next = LevelList.Read(c.ContentRoot).FirstOrDefault(r => r.Number == c.Level)?.Next;
        if (next is null) yield break; // the list check names a level without a row
        var folder = Path.Combine(c.ContentRoot, "solutions");
        var files = Directory.Exists(folder)
            ? Directory.GetFiles(folder, $"level{c.Level:00}*.sol").Where(f => IsLevelsOwn(f, c.Level)).Order(StringComparer.Ordinal).ToArray()
            : [];
        if (files.Any(f => ReachesNext(f, next))) yield break;
        yield return files.Length == 0
            ? $"{c.SceneName}: no solution file solutions/level{c.Level:00}*.sol: nothing shows the level can be left"
            : $"{c.SceneName}: no solution file reaches the exit (expect scene next, {next}): nothing shows the level can be left";
    }

    /// <summary>"level07.sol", "level07-keys.sol", not "level070.sol".</summary>
    private static bool IsLevelsOwn(string file, int level)
    {
        var rest = Path.GetFileNameWithoutExtension(file)[$"level{level:00}".Length..];
        return rest.Length == 0 || rest[0] == '-';
    }

    private static bool ReachesNext(string file, string next) =>
        SolutionSyntax.ReadLines(file).Select(SolutionSyntax.StepText)
            .Any(s => s == "expect scene " + SolutionRunner.NextScene || s == "expect scene " + next);
}
