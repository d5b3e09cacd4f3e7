using System.Text.Json;
using Escape.Platform;

namespace Escape.Lint;

/// <summary>
/// The table of things whose state changes (the <see cref="StateOverlay"/> rows with a thing): every view that shows
/// a thing (a view picture there is) has exactly one row for each of the thing's states, a state has the same conditions in every view, a row
/// that draws the thing (its picture, or the view's own) knows where it is drawn (the box the art script wrote in
/// boxes/levelNN.json) and that box lies inside the hot spot that reaches the thing there.
/// </summary>
public sealed class ThingsPass : ILevelLintPass
{
    /// <summary>
    /// Things drawn where no hot spot that reaches them lies, known and waiting for their level's art to be mended
    /// ("Scene14 N0001 nhammer"). Each entry silences only that problem; an entry that is no longer needed is a problem.
    /// </summary>
    public static readonly HashSet<string> Unreached = new(StringComparer.Ordinal)
    {
    };

    /// <summary>The boxes file of a level: view, thing, state ("*": every state), [x, y, width, height].</summary>
    public static string BoxesPath(string contentRoot, int level) => Path.Combine(contentRoot, "boxes", $"level{level:00}.json");

    public IEnumerable<string> Problems(LevelLintContext c) => Problems(c, ReadBoxes(BoxesPath(c.ContentRoot, c.Level), out var bad), Unreached, bad);

    public static Dictionary<string, Dictionary<string, Dictionary<string, float[]>>>? ReadBoxes(string path, out string? problem)
    {
        problem = null;
        if (!File.Exists(path)) return null;
        try
        {
            return JsonSerializer.Deserialize(File.ReadAllText(path), BoxesJson.Default.DictionaryStringDictionaryStringDictionaryStringSingleArray);
        }
        catch (JsonException ex)
        {
            problem = $"{Path.GetFileName(Path.GetDirectoryName(path))}/{Path.GetFileName(path)}: {ex.Message}";
            return null;
        }
    }

    public static IEnumerable<string> Problems(LevelLintContext c,
        Dictionary<string, Dictionary<string, Dictionary<string, float[]>>>? boxes, IReadOnlySet<string> unreached, string? boxesProblem = null)
    {
        if (boxesProblem is not null) yield return boxesProblem;
        var rows = c.Objects.Select(o => (Object: o, Row: o.GetComponent<StateOverlay>())).Where(r => r.Row is { thing.Length: > 0 }).ToList();
        var boxesLabel = $"boxes/level{c.Level:00}.json";
        var usedAllow = new HashSet<string>(StringComparer.Ordinal);
        // The view is the holder's picture: a row drawn at or below its order is hidden under it.
        var holderName = c.Def?.HolderName ?? "sceneManager" + c.Level;
        int? viewOrder = c.Objects.FirstOrDefault(o => o.Name == holderName)?.GetComponent<SpriteRenderer>()?.sortingOrder;
        foreach (var thing in rows.GroupBy(r => r.Row!.thing))
        {
            var at = $"{c.SceneName}: thing '{thing.Key}'";
            foreach (var (o, _) in thing)
                if (viewOrder is { } vo && o.GetComponent<SpriteRenderer>() is { sprite: not null } pic && pic.sortingOrder <= vo)
                    yield return $"{at}: row '{o.Name}' is drawn at order {pic.sortingOrder}, under the view (order {vo})";
            var states = thing.Select(r => r.Row!.state).Distinct().ToList();
            foreach (var (o, r) in thing)
            {
                if (r!.state.Length == 0) yield return $"{at}: row '{o.Name}' names no state";
                if (r.views.Length == 0) yield return $"{at}: row '{o.Name}' names no view";
                if (r.byView && o.GetComponent<SpriteRenderer>()?.sprite is not null)
                    yield return $"{at}: row '{o.Name}' is drawn by the view and has a picture too";
                if (r.reach.Length > 0 && r.reach != StateOverlay.NoReach && !c.Objects.Any(x => x.Name == r.reach && x.GetComponent<HitArea>() is not null))
                    yield return $"{at}: row '{o.Name}': reach '{r.reach}' is no object of {c.SceneName} with a hit area";
            }
            foreach (var state in thing.GroupBy(r => r.Row!.state))
            {
                var conditions = state.Select(r => string.Join(" & ", r.Row!.when.Order(StringComparer.Ordinal))).Distinct().ToList();
                if (conditions.Count > 1) yield return $"{at}: state '{state.Key}' has different conditions in different views ({string.Join(" / ", conditions)})";
            }
            foreach (var view in thing.SelectMany(r => r.Row!.views).Distinct())
            {
                if (!c.Picture("Sprites/" + view)) yield return $"{at}: view '{view}': no picture Sprites/{view}";
                foreach (var state in states)
                {
                    var here = thing.Where(r => r.Row!.state == state && r.Row.views.Contains(view)).ToList();
                    if (here.Count == 0) yield return $"{at}: view '{view}' shows it but has no picture for its state '{state}'";
                    if (here.Count > 1) yield return $"{at}: view '{view}' has {here.Count} pictures for its state '{state}' ({string.Join(", ", here.Select(h => h.Object.Name))})";
                    if (here.Count != 1) continue;
                    var (o, r) = here[0];
                    bool drawn = r!.byView || o.GetComponent<SpriteRenderer>()?.sprite is not null;
                    // "-": by the level's rules no tap reaches the thing in these views (the room seen through a fire).
                    if (!drawn || r.reach == StateOverlay.NoReach) continue;
                    var box = BoxOf(boxes, view, thing.Key, state);
                    if (box is null) { yield return $"{at}: view '{view}', state '{state}': {boxesLabel} gives no drawn box"; continue; }
                    var problem = Reached(c, r, box.Value);
                    if (problem is null) continue;
                    var key = $"{c.SceneName} {view} {thing.Key}";
                    if (unreached.Contains(key)) { usedAllow.Add(key); continue; }
                    yield return $"{at}: view '{view}', state '{state}': drawn at {Show(box.Value)}, {problem}";
                }
            }
        }
        foreach (var key in unreached.Where(k => k.StartsWith(c.SceneName + " ", StringComparison.Ordinal) && !usedAllow.Contains(k)))
            yield return $"{c.SceneName}: '{key}' is on the list of things no hot spot reaches, and none is left to excuse: take it off";
        foreach (var (view, things) in boxes ?? new())
            foreach (var name in things.Keys)
                if (!rows.Any(r => r.Row!.thing == name && r.Row.views.Contains(view)))
                    yield return $"{boxesLabel}: view '{view}', thing '{name}': no row of the table shows it there";
    }

    private static Rect? BoxOf(Dictionary<string, Dictionary<string, Dictionary<string, float[]>>>? boxes, string view, string thing, string state)
    {
        if (boxes is null || !boxes.TryGetValue(view, out var things) || !things.TryGetValue(thing, out var byState)) return null;
        var b = byState.GetValueOrDefault(state) ?? byState.GetValueOrDefault("*");
        return b is { Length: 4 } ? new Rect(b[0], b[1], b[2], b[3]) : null;
    }

    /// <summary>Null when the box lies in the reaching hot spot (its centre inside, and at least half its area); else what is wrong.</summary>
    public static string? Reached(LevelLintContext c, StateOverlay row, Rect box)
    {
        if (row.reach.Length == 0) return "and no hot spot is named to reach it";
        var spots = c.Objects.Where(o => o.Name == row.reach).Select(o => o.GetComponent<HitArea>()).OfType<HitArea>().ToList();
        if (spots.Count == 0) return null; // named wrongly: reported above
        foreach (var spot in spots)
        {
            var a = spot.WorldArea;
            float w = Math.Min(box.X + box.Width, a.X + a.Width) - Math.Max(box.X, a.X);
            float h = Math.Min(box.Y + box.Height, a.Y + a.Height) - Math.Max(box.Y, a.Y);
            float inside = Math.Max(0, w) * Math.Max(0, h);
            if (spot.Contains(box.Center) && inside * 2 >= box.Width * box.Height) return null;
        }
        return $"outside the hot spot '{row.reach}' that reaches it (at {string.Join(", ", spots.Select(s => Show(s.WorldArea)))})";
    }

    private static string Show(Rect r) => $"[{r.X:0}, {r.Y:0}, {r.Width:0}, {r.Height:0}]";
}

[System.Text.Json.Serialization.JsonSerializable(typeof(Dictionary<string, Dictionary<string, Dictionary<string, float[]>>>))]
internal sealed partial class BoxesJson : System.Text.Json.Serialization.JsonSerializerContext;
