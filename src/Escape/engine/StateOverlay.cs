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
