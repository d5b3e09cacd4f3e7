/*
 * Run turns the argument into level numbers and hands them one by one to Level, which reports to
 * the same writer and returns whether the level passed. Level loads the hint file, replays the
 * solutions through HintRun.PlayLevel and collects problems in one list, which decides its result
 * once the file has loaded. Only runs marked main add their faults to that list; other solutions
 * are printed for information, even when they fail.
 */
using Escape.Hints;
using Escape.Platform;

namespace Escape.Desktop;

/// <summary>
/// `hints N|all`: plays each level's solution files with its hints following, prints for each goal the step at which
/// it became done, and fails when a goal is never done on a main solution or is done before an earlier goal.
/// </summary>
public static class HintsCommand
{
    /// <summary>
    /// Returns 0 when no level failed, 1 when at least one did, 2 for bad arguments, which include
    /// a number the content has no level for.
    /// </summary>
    public static int Run(string[] args, TextWriter output)
    {
        var content = Resources.FindContentRoot();
        Log.EchoToStderr = false;
        IEnumerable<int> levels;
        if (args.Length > 0 && args[0] == "all") levels = BuildList.LevelNumbersIn(content);
        else if (args.Length > 0 && int.TryParse(args[0], out var n) && BuildList.LevelNumbersIn(content).Contains(n)) levels = new[] { n };
        else { output.WriteLine("usage: hints N|all"); return 2; }

        int failed = 0;
        foreach (var level in levels)
            if (!Level(content, level, output)) failed++;
        return failed == 0 ? 0 : 1;
    }

    private static bool Level(string content, int level, TextWriter output)
    {
        var scene = "Scene" + level;
        HintFile? hints;
        try { hints = HintFile.Load(content, level); }
        catch (HintFormatException ex) { output.WriteLine($"{scene}: {ex.Message}"); return false; }
        // A missing hint file fails the level, so `all` returns 1 until every level has one.
        if (hints is null) { output.WriteLine($"{scene}: no hint file ({HintFile.FileName(level)})"); return false; }

        var faults = new List<string>();
        // Bare, case-sensitive file names: a main solution listed with a folder would count as
        // missing.
        var files = Solutions.ForLevel(content, level).Select(j => Path.GetFileName(j.File)).ToHashSet();
        foreach (var main in hints.MainSolutions)
            if (!files.Contains(main)) faults.Add($"main solution {main} does not exist");
        foreach (var run in HintRun.PlayLevel(content, hints))
        {
            var name = Path.GetFileName(run.File);
            if (run.Main)
            {
                output.WriteLine($"{scene} {name} (main):");
                for (int g = 0; g < hints.goals.Count; g++)
                {
                    var d = run.Done[g];
                    var where = d is null ? "never" : $"line {d.Line,-4} {d.Step}";
                    output.WriteLine($"  {g + 1,2} {hints.goals[g].id,-16} {where}");
                }
                faults.AddRange(run.Faults().Select(f => $"{name}: {f}"));
            }
            else
            {
                // Indexes become 1-based goal numbers: with three goals and only the second null,
                // this prints "1 3".
                var done = Enumerable.Range(0, run.Done.Count).Where(g => run.Done[g] is not null).Select(g => (g + 1).ToString());
                output.WriteLine($"{scene} {name}: goals done {string.Join(" ", done)} (of {hints.goals.Count})" +
                                 (run.Result.Ok ? "" : $"; the solution fails: {run.Result.Message}"));
            }
        }
        foreach (var f in faults) output.WriteLine($"{scene}: {f}");
        output.WriteLine(faults.Count == 0 ? $"{scene}: hints follow the main path ({hints.goals.Count} goals)" : $"{scene}: {faults.Count} problems");
        return faults.Count == 0;
    }
}
