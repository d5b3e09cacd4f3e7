namespace Escape.Lint;

/// <summary>
/// The close-up rows: the close-up and the picture shown exist, the sound is a sound object of the scene, every item
/// a row names is in an item list, one row per close-up, the hook is a method of the level's UIDisplay.
/// </summary>
public sealed class CloseUpRowsPass : ILevelLintPass
{
    public IEnumerable<string> Problems(LevelLintContext c)
    {
        var f = c.File;
        var listed = f.ItemList.Concat(f.ShowableItems).ToHashSet();
        var slots = c.TypeNamed("UIDisplay");
        for (int i = 0; i < f.CloseUps.Length; i++)
        {
            var r = f.CloseUps[i];
            var at = $"{c.FileLabel}: close-up row {i + 1} ('{r.CloseUp}')";
            if (f.CloseUps.Take(i).Any(o => o.CloseUp == r.CloseUp)) yield return $"{at}: an earlier row has the same close-up";
            if (!c.Picture("Inventory items/" + r.CloseUp)) yield return $"{at}: no close-up picture Inventory items/{r.CloseUp}";
            if (!c.Picture("Inventory items/" + r.Show)) yield return $"{at}: show '{r.Show}': no picture Inventory items/{r.Show}";
            if (!c.Sounds.Contains(r.Sound)) yield return $"{at}: sound '{r.Sound}': no sound object of that name in {c.SceneName}";
            var items = new[] { ("with", r.With) }.Concat(r.Spend.Select(s => ("spend", (string?)s)))
                .Concat(r.Change.SelectMany(kv => new[] { ("change", (string?)kv.Key), ("change", (string?)kv.Value) }));
            foreach (var (field, item) in items)
                if (item is not null && !listed.Contains(item)) yield return $"{at}: {field} '{item}' is in neither itemList nor showableItems";
            if (r.Hook is { } hook && (slots is null ? "the level has no UIDisplay" : LevelHooks.Resolve(slots, hook).Problem) is { } p)
                yield return $"{at}: hook '{hook}': {p}";
        }
    }
}
