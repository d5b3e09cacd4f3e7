namespace Escape.Lint;

/// <summary>
/// The room's name and its table of lines: the level has a name; each line row names a spot (an object of the scene
/// with a hit area) or a close-up picture, not both; its mode is a mode of the level, its item an item of the
/// level's lists ("*": any); its conditions read fields the state holder has; a line that counts ("{n}") has
/// conditions to count and only such a line has them. The close-ups the level's code changes on a tap exist.
/// Whether the texts fit and can be drawn is the host's check (it has the font).
/// </summary>
public sealed class LinesPass : ILevelLintPass
{
    public IEnumerable<string> Problems(LevelLintContext c)
    {
        var f = c.File;
        if (string.IsNullOrWhiteSpace(f.Name)) yield return $"{c.FileLabel}: the room has no \"name\"";
        var holder = c.TypeNamed("sceneManager");
        for (int i = 0; i < f.Lines.Length; i++)
        {
            var r = f.Lines[i];
            var at = $"{c.FileLabel}: line row {i + 1} ('{r.Spot ?? r.CloseUp}')";
            if ((r.Spot is null) == (r.CloseUp is null)) yield return $"{at}: name a \"spot\" or a \"closeUp\", one of them";
            if (r.Spot is { } spot && !c.Objects.Any(o => o.Name == spot && o.GetComponent<Platform.HitArea>() is not null))
                yield return $"{at}: spot '{spot}': no object of that name with a hit area in {c.SceneName}";
            if (r.CloseUp is { } closeUp && !c.Picture("Inventory items/" + closeUp))
                yield return $"{at}: no close-up picture Inventory items/{closeUp}";
            if (r.Mode is { } mode && !c.IsMode(mode)) yield return $"{at}: mode '{mode}' is no mode of the level";
            if (r.With is { } with && with != LineRow.AnyItem && !c.IsItem(with)) yield return $"{at}: with '{with}' is in none of the item lists";
            if (string.IsNullOrWhiteSpace(r.Line)) yield return $"{at}: no line";
            bool counts = r.Line.Contains(LineRow.CountMark);
            if (counts && r.Count.Length == 0) yield return $"{at}: the line counts ({LineRow.CountMark}) but the row has no \"count\"";
            if (!counts && r.Count.Length > 0) yield return $"{at}: \"count\" is given but the line has no {LineRow.CountMark}";
            foreach (var condition in r.When.Concat(r.Count))
            {
                string? problem = null;
                if (holder is null) problem = "the level has no state holder";
                else
                {
                    try { StateOverlay.Parse(condition, holder); problem = ValueProblem(condition, holder); }
                    catch (InvalidOperationException ex) { problem = ex.Message; }
                }
                if (problem is not null) yield return $"{at}: condition '{condition}': {problem}";
            }
        }
        foreach (var closeUp in f.TapCloseUps)
            if (!c.Picture("Inventory items/" + closeUp)) yield return $"{c.FileLabel}: tapCloseUps '{closeUp}': no close-up picture";
    }

    /// <summary>"FIELD=VALUE" on an enum field: VALUE must be one of its members, or the condition never holds.</summary>
    private static string? ValueProblem(string condition, Type holder)
    {
        var c = condition.Replace("!=", "=");
        int eq = c.IndexOf('=');
        if (eq <= 0) return null;
        var name = c[..eq].Trim();
        var value = c[(eq + 1)..].Trim();
        const System.Reflection.BindingFlags Pub = System.Reflection.BindingFlags.Public | System.Reflection.BindingFlags.Instance;
        var type = holder.GetField(name, Pub)?.FieldType ?? holder.GetProperty(name, Pub)?.PropertyType;
        return type is { IsEnum: true } && !Enum.GetNames(type).Contains(value)
            ? $"'{value}' is not one of {string.Join(", ", Enum.GetNames(type))}" : null;
    }
}
