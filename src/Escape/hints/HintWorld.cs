using System.Globalization;
using System.Reflection;
using Escape.Platform;

namespace Escape.Hints;

/// <summary>
/// Answers a condition's atoms for one loaded level: its bar, objects (shown or hidden), view, mode, close-up, the
/// fields of its state holder and the active scene. Object names are looked up in the level's own scene, hidden
/// objects included, once; the answers are read fresh on every call.
/// </summary>
public sealed class HintWorld
{
    private readonly Game _game;
    private readonly LevelDef _level;
    private readonly Scene _scene;
    private readonly Dictionary<string, GameObject[]> _byName;
    private readonly Dictionary<string, Func<object?>?> _fields = new();
    private SceneManagerBase? _holder;

    public HintWorld(Game game, LevelDef level, Scene scene)
    {
        _game = game;
        _level = level;
        _scene = scene;
        _byName = scene.AllObjects().GroupBy(o => o.Name).ToDictionary(g => g.Key, g => g.ToArray());
    }

    private SceneManagerBase? Holder =>
        _holder ??= Objects(_level.HolderName).Select(o => o.GetComponent<SceneManagerBase>()).FirstOrDefault(h => h is not null);

    private GameObject[] Objects(string name) => _byName.TryGetValue(name, out var list) ? list : Array.Empty<GameObject>();

    private static bool IsShown(GameObject o) => !o.IsDestroyed && o.ActiveInHierarchy;

    public bool Holds(HintAtom atom) => atom.Kind switch
    {
        HintAtomKind.Has => Bar().Contains(atom.Name),
        HintAtomKind.Shown => Objects(atom.Name).Any(IsShown),
        HintAtomKind.Hidden => Objects(atom.Name) is { Length: > 0 } list && !list.Any(IsShown),
        HintAtomKind.View => Pictures.NameOf(Holder?.Owner) == atom.Name,
        HintAtomKind.Mode => _level.Statics.LayerName == atom.Name,
        HintAtomKind.Closeup => Pictures.NameOf(_level.Statics.UIPic) == atom.Name,
        HintAtomKind.Picture => Objects(atom.Name).Any(o => PictureOf(o) == atom.Value),
        HintAtomKind.State => StateHolds(atom.Name, atom.Value),
        HintAtomKind.Scene => SceneNamed(atom.Name) is var scene && (_game.Scenes.ActiveScene?.Name == scene || _game.Scenes.LastRequested == scene),
        _ => false,
    };

    /// <summary>A scene a condition names: "next" is the scene after this level in the level list.</summary>
    private string SceneNamed(string name) =>
        name == HintAtom.NextScene ? BuildList.NextAfter(_level.SceneName) ?? "" : name;

    /// <summary>The bar's items in slot order.</summary>
    public IReadOnlyList<string> Bar() =>
        InventoryFun.Items(_level.Statics.InventorySlots ?? Objects("Slots").FirstOrDefault());

    /// <summary>The picture an object shows: its interface image, picture renderer or mask.</summary>
    public static string PictureOf(GameObject o) =>
        o.GetComponent<UIImage>()?.PictureName ?? o.GetComponent<SpriteRenderer>()?.PictureName
        ?? o.GetComponent<SpriteMask>()?.sprite?.Name ?? "";

    private bool StateHolds(string field, string? expected)
    {
        if (!_fields.TryGetValue(field, out var read)) _fields[field] = read = Holder is { } h ? Reader(h, field) : null;
        if (read is null) return false;
        var value = read();
        return expected is null ? IsSet(value) : string.Equals(TextOf(value), expected, StringComparison.Ordinal);
    }

    /// <summary>True for true, a non-zero number, an enum past its first member, a non-empty text, an object.</summary>
    public static bool IsSet(object? value) => value switch
    {
        null => false,
        bool b => b,
        Enum e => Convert.ToInt64(e, CultureInfo.InvariantCulture) != 0,
        string s => s.Length > 0,
        IConvertible c when value.GetType().IsPrimitive => c.ToDouble(CultureInfo.InvariantCulture) != 0,
        _ => true,
    };

    /// <summary>How "state FIELD = VALUE" spells a value: true/false, a number, an enum member's name.</summary>
    public static string TextOf(object? value) => value switch
    {
        null => "null",
        bool b => b ? "true" : "false",
        IFormattable f when value is not Enum => f.ToString(null, CultureInfo.InvariantCulture),
        _ => value.ToString() ?? "",
    };

    /// <summary>A reader of the holder's public field or property of that name (its own or inherited, static or not).</summary>
    public static Func<object?>? Reader(object holder, string field)
    {
        var member = Member(holder.GetType(), field);
        return member switch
        {
            FieldInfo f => () => f.GetValue(f.IsStatic ? null : holder),
            PropertyInfo p => () => p.GetValue(p.GetMethod!.IsStatic ? null : holder),
            _ => null,
        };
    }

    /// <summary>The public field or readable property of that name on a state holder type.</summary>
    public static MemberInfo? Member(Type holderType, string field)
    {
        const BindingFlags flags = BindingFlags.Public | BindingFlags.Instance | BindingFlags.Static | BindingFlags.FlattenHierarchy;
        if (holderType.GetField(field, flags) is { } f) return f;
        return holderType.GetProperty(field, flags) is { CanRead: true, GetMethod.IsPublic: true } p ? p : null;
    }
}
