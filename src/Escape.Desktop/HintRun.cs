using Escape.Hints;
using Escape.Platform;
using Escape.Solutions;

namespace Escape.Desktop;

/// <summary>When a goal became done while a solution file played: the step's line and text, and the frame.</summary>
public sealed record GoalDone(int Line, string Step, long Frame);

/// <summary>
/// A solution file played headlessly with the level's hints following it: for each goal, the step at which it became
/// done. On a main solution every goal must become done, and none before an earlier one.
/// </summary>
public sealed class HintRun
{
    public required string File { get; init; }
    public required bool Main { get; init; }
    public required HintFile Hints { get; init; }
    public required SolutionResult Result { get; init; }
    /// <summary>Per goal, when it became done; null: never.</summary>
    public required IReadOnlyList<GoalDone?> Done { get; init; }
    public string? StartProblem { get; init; }

    /// <summary>What is wrong with this run for a main solution (empty when all is well).</summary>
    public List<string> Faults()
    {
        var faults = new List<string>();
        if (StartProblem is not null) { faults.Add(StartProblem); return faults; }
        if (!Result.Ok) faults.Add("the solution fails: " + Result.Message);
        for (int j = 0; j < Done.Count; j++)
        {
            var g = Hints.goals[j];
            if (Done[j] is not { } dj) { faults.Add($"goal {j + 1} '{g.id}' is never done"); continue; }
            for (int i = 0; i < j; i++)
                if (Done[i] is not { } di || di.Frame > dj.Frame)
                {
                    faults.Add($"goal {j + 1} '{g.id}' is done at line {dj.Line} ('{dj.Step}') before goal {i + 1} '{Hints.goals[i].id}'");
                    break;
                }
        }
        return faults;
    }

    public static HintRun Play(string content, HintFile hints, string scene, string file, bool main)
    {
        Escape.Data.ResetStatics();
        var host = new HeadlessHost(content, images: new SkiaImageDecoder());
        var done = new GoalDone?[hints.goals.Count];
        try
        {
            var runner = new SolutionRunner(new HeadlessDriver(host));
            var err = runner.Start(scene);
            if (err is not null) return Make(new SolutionResult(false, 0, "start: " + err), "start: " + err);
            if (HintKeeper.Of(host.Game) is not { Ladder: { } ladder } keeper || keeper.File is null)
                return Make(new SolutionResult(false, 0, "no hints"), $"{scene} has no hint keeper with a hint file");
            runner.AfterStep = (line, step) =>
            {
                keeper.Evaluate();
                for (int g = 0; g < done.Length && g < ladder.Count; g++)
                    if (done[g] is null && ladder.IsDone(g)) done[g] = new GoalDone(line, step, ladder.DoneAt(g));
            };
            return Make(runner.Play(System.IO.File.ReadAllLines(file)), null);
        }
        finally
        {
            try { Directory.Delete(host.DataPath, recursive: true); } catch (IOException) { }
        }

        HintRun Make(SolutionResult r, string? startProblem) =>
            new() { File = file, Main = main, Hints = hints, Result = r, Done = done, StartProblem = startProblem };
    }

    /// <summary>Every solution file of the level, the main ones marked.</summary>
    public static IEnumerable<HintRun> PlayLevel(string content, HintFile hints)
    {
        foreach (var (scene, file) in Solutions.ForLevel(content, hints.level))
            yield return Play(content, hints, scene, file, hints.MainSolutions.Contains(Path.GetFileName(file)));
    }
}
