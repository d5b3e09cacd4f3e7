using System.Globalization;
using System.Reflection;
using Escape.Platform;

namespace Escape;

/// <summary>
/// A picture over a view whose rules give one view picture for several states of a place (a room view that shows a
/// bench before and after its hammer is taken): drawn while the view shows one of <see cref="views"/> and every
/// condition of <see cref="when"/> holds on the level's state holder, hidden otherwise. It only draws; it has no hit
/// area and changes no state.
/// </summary>
/// <remarks>
/// Conditions: "lies ITEM" / "taken ITEM" (the holder's itemExist), "FIELD" / "!FIELD" (a bool field or property,
/// "FIELD[K]" for an element of a bool array), "FIELD=VALUE" / "FIELD!=VALUE" (an enum member's or a number's text).
/// A condition that names nothing on the holder fails at the level's start, so the content check reports it.
/// </remarks>
public sealed class StateOverlay : Script
{
    /// <summary>The view pictures (names, "H0001") over which the picture may show; empty: over every view.</summary>
    public string[] views = Array.Empty<string>();
    /// <summary>The conditions that must all hold.</summary>
    public string[] when = Array.Empty<string>();

    // A row of a level's table of things whose state changes (a lid, a drawer, an item lying, a moved crate): the
    // thing, which of its states this is (while `when` holds), and how the views named show it in that state. Every
    // view that shows a thing has one row for each of its states, and exactly one state holds at any time; the
    // content check and the solution runner hold the level to that.

    /// <summary>The thing this row draws ("chest"); empty: a plain overlay of no table.</summary>
    public string thing = "";
    /// <summary>The thing's state this row is for ("open").</summary>
    public string state = "";
    /// <summary>The view's own picture draws the thing so in this state: the row only declares it (no picture).</summary>
    public bool byView;
    /// <summary>
    /// The hot spot that a tap on the thing reaches in these views (the item itself, the spot that opens its close-up);
    /// <see cref="NoReach"/> where by the level's rules nothing there answers a tap on it.
    /// </summary>
    public string reach = "";
    public const string NoReach = "-";

    private SceneManagerBase? _holder;
    private Func<SceneManagerBase, bool>[] _tests = Array.Empty<Func<SceneManagerBase, bool>>();

    public override void Start()
    {
        _holder = Owner.Scene?.AllObjects().Select(o => o.GetComponent<SceneManagerBase>()).FirstOrDefault(h => h is { IsHolder: true });
        if (_holder is null) throw new InvalidOperationException($"StateOverlay on '{Owner.Name}': the scene has no level state holder");
        _tests = when.Select(c => Parse(c, _holder.GetType())).ToArray();
        Apply();
    }

    public override void Update() => Apply();

    /// <summary>Whether the picture shows now.</summary>
    public bool Shown => _holder is not null
                         && (views.Length == 0 || views.Contains(Pictures.NameOf(_holder.View)))
                         && _tests.All(t => t(_holder));

    /// <summary>Whether the conditions hold now, in whatever view (null before the level has started).</summary>
    public bool? Holds => _holder is null ? null : _tests.All(t => t(_holder));

    /// <summary>
    /// The things of the table in <paramref name="objects"/> that are not in exactly one state now ("thing 'chest' is
    /// in no state", "... in states 'shut' and 'open'"); nothing before the level has started.
    /// </summary>
    public static IEnumerable<string> StateProblems(IEnumerable<GameObject> objects) =>
        StateProblems(objects.Select(o => o.GetComponent<StateOverlay>()).OfType<StateOverlay>().Where(r => r.thing.Length > 0)
            .Select(r => (r.thing, r.state, r.Holds)));

    /// <summary>The same over rows given as (thing, state, whether its conditions hold now or null before the start).</summary>
    public static IEnumerable<string> StateProblems(IEnumerable<(string Thing, string State, bool? Holds)> rows)
    {
        foreach (var thing in rows.GroupBy(r => r.Thing))
        {
            var states = thing.GroupBy(r => r.State).Select(g => (State: g.Key, Holds: g.First().Holds)).ToList();
            if (states.Any(s => s.Holds is null)) continue;
            var holding = states.Where(s => s.Holds == true).Select(s => $"'{s.State}'").ToList();
            if (holding.Count == 1) continue;
            yield return holding.Count == 0
                ? $"thing '{thing.Key}' is in none of its states ({string.Join(", ", states.Select(s => $"'{s.State}'"))})"
                : $"thing '{thing.Key}' is in {holding.Count} states at once: {string.Join(" and ", holding)}";
        }
    }

    private void Apply()
    {
        bool on = Shown;
        if (GetComponent<SpriteRenderer>() is { } sprite) sprite.enabled = on;
        if (GetComponent<SpriteMask>() is { } mask) mask.enabled = on;
    }

    /// <summary>Turns one condition into a test on a holder of type <paramref name="holderType"/>.</summary>
    public static Func<SceneManagerBase, bool> Parse(string condition, Type holderType)
    {
        var c = condition.Trim();
        if (c.StartsWith("lies ", StringComparison.Ordinal)) { var item = c[5..].Trim(); return h => h.Exists(item); }
        if (c.StartsWith("taken ", StringComparison.Ordinal)) { var item = c[6..].Trim(); return h => !h.Exists(item); }
        int ne = c.IndexOf("!=", StringComparison.Ordinal), eq = c.IndexOf('=');
        if (ne > 0 || eq > 0)
        {
            var (name, want, negate) = ne > 0 ? (c[..ne], c[(ne + 2)..], true) : (c[..eq], c[(eq + 1)..], false);
            var read = Reader(name.Trim(), holderType, condition);
            want = want.Trim();
            return h => (Convert.ToString(read(h), CultureInfo.InvariantCulture) == want) != negate;
        }
        bool not = c.StartsWith('!');
        var flag = Reader(not ? c[1..].Trim() : c, holderType, condition);
        return h => (flag(h) is true) != not;
    }

    /// <summary>Reads "NAME" or "NAME[K]" from the holder: a public field or property, or an element of an array one.</summary>
    private static Func<SceneManagerBase, object?> Reader(string expr, Type holderType, string condition)
    {
        int k = -1;
        var name = expr;
        int open = expr.IndexOf('[');
        if (open > 0)
        {
            if (!expr.EndsWith(']') || !int.TryParse(expr[(open + 1)..^1], out k) || k < 0)
                throw new InvalidOperationException($"StateOverlay: '{condition}': bad index");
            name = expr[..open];
        }
        const BindingFlags Pub = BindingFlags.Public | BindingFlags.Instance;
        Func<SceneManagerBase, object?> get = holderType.GetField(name, Pub) is { } f ? f.GetValue
            : holderType.GetProperty(name, Pub) is { CanRead: true } p ? p.GetValue
            : throw new InvalidOperationException($"StateOverlay: '{condition}': {holderType.Name} has no field '{name}'");
        if (k < 0) return get;
        return h => get(h) is Array a && k < a.Length ? a.GetValue(k) : null;
    }
}
