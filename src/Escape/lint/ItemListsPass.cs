using System.Reflection;
using Escape.Platform;

namespace Escape.Lint;

/// <summary>
/// The item lists: a selectable or showable item has its bar picture (unless the file says it never comes into the
/// bar), a showable one its close-up picture; no item
/// twice in a list; every item a pick-up object of the scene gives is one of the items lying in the level.
/// </summary>
public sealed class ItemListsPass : ILevelLintPass
{
    public IEnumerable<string> Problems(LevelLintContext c)
    {
        var f = c.File;
        foreach (var (list, items) in new[] { ("items", f.Items), ("itemList", f.ItemList), ("showableItems", f.ShowableItems) })
            foreach (var twice in items.GroupBy(i => i).Where(g => g.Count() > 1))
                yield return $"{c.FileLabel}: {list}: '{twice.Key}' is listed twice";
        foreach (var item in f.NotInBar.Where(i => !f.ItemList.Contains(i) && !f.ShowableItems.Contains(i)))
            yield return $"{c.FileLabel}: notInBar '{item}' is in neither itemList nor showableItems";
        foreach (var item in f.ItemList.Concat(f.ShowableItems).Except(f.NotInBar))
            if (!c.Picture("Inventory items/" + item)) yield return $"{c.FileLabel}: item '{item}': no picture Inventory items/{item}";
        foreach (var item in f.ShowableItems.Except(f.NotInBar))
            if (!c.Picture("Inventory items/" + item + "1")) yield return $"{c.FileLabel}: showable item '{item}': no close-up picture Inventory items/{item}1";
        foreach (var o in c.Objects)
            foreach (var script in o.Components.OfType<Script>())
                if (script.GetType().GetField("SpriteItem", BindingFlags.Public | BindingFlags.Instance)?.GetValue(script) is string { Length: > 0 } item
                    && !f.Items.Contains(item))
                    yield return $"{c.SceneName}: object '{o.Name}' gives item '{item}', which is not in {c.FileLabel}'s items";
    }
}
