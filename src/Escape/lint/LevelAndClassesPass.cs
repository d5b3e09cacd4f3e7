/*
 * Checks one level file against the level's classes, scene objects, pictures and the other levels'
 * files, yielding a message per mismatch. LevelLint finds the pass by reflection and runs it on
 * each level's context. Only a missing level class ends it early; the other checks are
 * independent.
 */
namespace Escape.Lint;

/// <summary>The level file has its level's classes, and its start, progress and grid fields make sense.</summary>
public sealed class LevelAndClassesPass : ILevelLintPass
{
    public IEnumerable<string> Problems(LevelLintContext c)
    {
        var f = c.File;
        // Later checks read Def's Suffix and HolderName, so without a Def this one message is the
        // only result.
        if (c.Def is null) { yield return $"{c.FileLabel}: no level class L{c.Level} in the code"; yield break; }
        foreach (var name in LevelLintContext.ClassNames.Where(n => n != "Puzzle" || f.Locks.Length > 0))
            if (c.TypeNamed(name) is null) yield return $"{c.FileLabel}: the level has no class {name}{c.Def.Suffix}";
        if (!c.IsObject(c.Def.HolderName)) yield return $"{c.SceneName}: no state holder object '{c.Def.HolderName}'";
        if (!c.Picture("Sprites/" + f.FirstView)) yield return $"{c.FileLabel}: firstView '{f.FirstView}': no picture Sprites/{f.FirstView}";
        // A null mode is skipped, and IsMode also accepts the file's QuietModes, which need no
        // layer.
        foreach (var (field, mode) in new[] { ("startMode", f.StartMode), ("tutorialMode", f.TutorialMode) }.Concat(f.ReturnHidden.Select(m => ("returnHidden", (string?)m))))
            if (mode is not null && !c.IsMode(mode)) yield return $"{c.FileLabel}: {field} '{mode}': no hot spot of {c.SceneName} lies on that mode's layer";
        // Panels count from 1: a lockCount of 3 needs Lock1, Lock2 and Lock3, and 0 needs none.
        for (int k = 1; k <= f.LockCount; k++)
            if (!c.IsObject("Lock" + k)) yield return $"{c.FileLabel}: lockCount {f.LockCount}: {c.SceneName} has no panel 'Lock{k}'";
        if (f.Progress is not (LevelFile.ProgressOpenLevels or LevelFile.ProgressFlag or LevelFile.ProgressNone))
            yield return $"{c.FileLabel}: progress '{f.Progress}': one of openLevels, flag, none";
        // Null after the last level, or when the next file could not be read; a 'flag' progress is
        // then reported too.
        var next = c.AllFiles.FirstOrDefault(o => o.Level == c.Level + 1);
        if (f.Progress == LevelFile.ProgressFlag && next?.Flag is null)
            yield return $"{c.FileLabel}: progress 'flag', but the next level's file names no flag";
        // The count includes this level's own file, hence more than 1.
        if (f.Flag is { } key && c.AllFiles.Count(o => o.Flag == key) > 1) yield return $"{c.FileLabel}: flag '{key}' is another level's flag too";
        foreach (var name in f.DeadNames.Where(n => c.IsObject(n) || c.IsMode(n)))
            yield return $"{c.FileLabel}: deadNames '{name}' is a name of {c.SceneName}: take it out of deadNames";
        if (f.Flag is not null && f.AlwaysOpen) yield return $"{c.FileLabel}: a level opened by a flag is not alwaysOpen";
    }
}
