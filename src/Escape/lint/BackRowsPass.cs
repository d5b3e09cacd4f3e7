/*
 * Checks a level file's back rows, then its optional closeUpClosed entry, against the scene and
 * yields one message per problem. Objects, HitAreas and Hook do the name checks for both parts.
 * Problems is an iterator, so the checks run only as the caller enumerates the result.
 */
using Escape.Platform;

namespace Escape.Lint;

/// <summary>
/// The back rows and the close-up's closing: every mode is one of the scene's, every view a picture, every object
/// shown or hidden one object of the scene, every hit area named an object with one, every hook a method there is.
/// </summary>
public sealed class BackRowsPass : ILevelLintPass
{
    public IEnumerable<string> Problems(LevelLintContext c)
    {
        var f = c.File;
        var buttons = c.TypeNamed("ButtonScript");
        for (int i = 0; i < f.Back.Length; i++)
        {
            var r = f.Back[i];
            // Prefix of each message for this row, counted from 1: the first row with modes Lock1
            // and Lock2 reads "back row 1 ('Lock1', 'Lock2')" after the file label.
            var at = $"{c.FileLabel}: back row {i + 1} ({string.Join(", ", r.From.Select(m => $"'{m}'"))})";
            if (r.From.Length == 0) yield return $"{at}: no \"from\" mode";
            foreach (var mode in r.From)
            {
                // AnyMode is no real mode, so it skips the scene check, but not the duplicate
                // check below.
                if (mode != BackRow.AnyMode && !c.IsMode(mode)) yield return $"{at}: from '{mode}': no hot spot of {c.SceneName} lies on that mode's layer";
                // Only the later row is reported: if rows 1 and 3 both name 'Box1', the message is
                // for row 3.
                if (f.Back.Take(i).Any(o => o.From.Contains(mode))) yield return $"{at}: '{mode}' has an earlier row";
            }
            // A missing target or the Remembered marker names no fixed mode, so neither is looked
            // up; the view codes below follow the same rule.
            if (r.To is { } to && to != BackRow.Remembered && !c.IsMode(to)) yield return $"{at}: to '{to}': no hot spot of {c.SceneName} lies on that mode's layer";
            foreach (var (field, code) in new[] { ("view", r.View), ("showScene", r.ShowScene) })
                if (code is not null && code != BackRow.Remembered && !c.Picture("Sprites/" + code)) yield return $"{at}: {field} '{code}': no picture Sprites/{code}";
            if (r.View is not null && r.ShowScene is not null) yield return $"{at}: both view and showScene";
            foreach (var p in Objects(c, at, ("show", r.Show), ("hide", r.Hide), ("showLying", r.ShowLying))) yield return p;
            // A showLying name must pass two tests: one object in the scene, checked above, and an
            // entry in the level's items.
            foreach (var item in r.ShowLying)
                if (!f.Items.Contains(item)) yield return $"{at}: showLying '{item}' is not in the level's items";
            foreach (var p in HitAreas(c, at, ("on", r.On), ("off", r.Off))) yield return p;
            if (Hook(c, buttons, r.Hook) is { } hp) yield return $"{at}: hook '{r.Hook}': {hp}";
        }
        if (f.CloseUpClosed is { } closing)
        {
            var at = $"{c.FileLabel}: closeUpClosed";
            foreach (var p in Objects(c, at, ("hide", closing.Hide))) yield return p;
            foreach (var p in HitAreas(c, at, ("off", closing.Off))) yield return p;
            if (Hook(c, buttons, closing.Hook) is { } hp) yield return $"{at}: hook '{closing.Hook}': {hp}";
        }
    }

    /// <summary>
    /// No hook is no problem, whether or not the level has a ButtonScript; the script is needed
    /// only once a hook is named.
    /// </summary>
    private static string? Hook(LevelLintContext c, Type? script, string? hook) =>
        hook is null ? null : script is null ? "the level has no ButtonScript" : LevelHooks.Resolve(script, hook).Problem;

    /// <summary>Names found by name, hidden or not: each must be exactly one object of the scene.</summary>
    private static IEnumerable<string> Objects(LevelLintContext c, string at, params (string Field, string[] Names)[] lists)
    {
        foreach (var (field, names) in lists)
            foreach (var name in names)
            {
                // A name absent from the table counts as 0 and is reported as missing; 2 or more
                // is reported as ambiguous.
                var count = c.ByName.GetValueOrDefault(name);
                if (count == 0) yield return $"{at}: {field} '{name}': no object of that name in {c.SceneName}";
                else if (count > 1) yield return $"{at}: {field} '{name}': {count} objects of {c.SceneName} have that name";
            }
    }

    private static IEnumerable<string> HitAreas(LevelLintContext c, string at, params (string Field, string[] Names)[] lists)
    {
        foreach (var (field, names) in lists)
            foreach (var name in names)
                if (!c.Objects.Any(o => o.Name == name && o.GetComponent<HitArea>() is not null))
                    yield return $"{at}: {field} '{name}': no object of {c.SceneName} with that name has a hit area";
    }
}
