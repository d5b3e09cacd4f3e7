using System.Reflection;
using Escape.Platform;

namespace Escape.Lint;

/// <summary>
/// Every lock solution fits its panel: one position per piece (the panel's children that carry the level's Puzzle
/// script, and as many as the state holder's current positions), or a code whose every digit is the digit of one of the
/// pieces; one entry per lock.
/// </summary>
public sealed class LockSolutionsPass : ILevelLintPass
{
    /// <summary>The state holder's array of the lock's current positions ("currentLock1Index"), as a new holder has it.</summary>
    private static int[]? CurrentPositions(LevelLintContext c, string lockName)
    {
        var holder = c.Objects.SelectMany(o => o.Components).OfType<SceneManagerBase>().FirstOrDefault();
        return holder?.GetType().GetField("current" + lockName + "Index", BindingFlags.Public | BindingFlags.Instance)?.GetValue(holder) as int[];
    }

    public IEnumerable<string> Problems(LevelLintContext c)
    {
        var puzzle = c.TypeNamed("Puzzle");
        for (int i = 0; i < c.File.Locks.Length; i++)
        {
            var l = c.File.Locks[i];
            var at = $"{c.FileLabel}: lock '{l.Lock}'";
            if (c.File.Locks.Take(i).Any(o => o.Lock == l.Lock)) yield return $"{at}: listed twice";
            if ((l.Solution is null) == (l.Digits is null)) { yield return $"{at}: give either solution or digits"; continue; }
            var panels = c.Objects.Where(o => o.Name == l.PanelName).ToList();
            if (panels.Count != 1) { yield return $"{at}: {(panels.Count == 0 ? "no" : panels.Count.ToString())} panel '{l.PanelName}' in {c.SceneName}"; continue; }
            var pieces = panels[0].Children.SelectMany(p => p.Components).Where(s => puzzle is not null && puzzle.IsInstanceOfType(s)).ToList();
            if (l.Solution is { } solution && solution.Length != pieces.Count)
                yield return $"{at}: the solution has {solution.Length} positions, the panel '{l.PanelName}' {pieces.Count} pieces";
            if (l.Solution is { } positions && CurrentPositions(c, l.Lock) is { } current && current.Length != positions.Length)
                yield return $"{at}: the solution has {positions.Length} positions, the state holder's current{l.Lock}Index {current.Length}";
            if (l.Digits is { } digits)
            {
                var field = puzzle?.GetField("digit", BindingFlags.Public | BindingFlags.Instance);
                var known = pieces.Select(p => field?.GetValue(p)).OfType<int>().ToHashSet();
                foreach (var d in digits.Distinct().Where(d => !known.Contains(d)))
                    yield return $"{at}: digit {d} is on none of the panel's pieces";
            }
        }
    }
}
