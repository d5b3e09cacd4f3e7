namespace Escape.Lint;

/// <summary>
/// A level's class names (sceneManager7 ... ButtonScript7, the names its scene's scripts are found by) are its own:
/// no other class of the game has one, the closing scene's ButtonScript21 among them. A level whose classes are not
/// written yet (a level file and a row of the list, nothing more) is told which of its names are taken before the
/// compiler or the scene loader would find two classes of one name.
/// </summary>
public sealed class ClassNamesPass : ILevelLintPass
{
    public IEnumerable<string> Problems(LevelLintContext c)
    {
        var suffix = c.Def?.Suffix ?? c.Level.ToString();
        // Without a level class the names found are someone else's, whatever they are called.
        var own = c.Def is null ? [] : c.Types.ToHashSet();
        var byName = typeof(LevelDef).Assembly.GetTypes().Where(t => !t.IsNested).ToLookup(t => t.Name, StringComparer.Ordinal);
        foreach (var name in LevelLintContext.ClassNames.Append("L").Select(n => n + suffix))
            foreach (var other in byName[name].Where(t => !own.Contains(t)))
                yield return $"{c.FileLabel}: the level's class name {name} is taken by {other.FullName}, which is not level {c.Level}'s: give the level a Suffix of its own";
    }
}
