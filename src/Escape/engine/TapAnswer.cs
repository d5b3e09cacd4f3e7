using System.Collections.Concurrent;
using System.Reflection;
using System.Text;
using System.Text.RegularExpressions;
using Escape.Platform;

namespace Escape;

/// <summary>
/// How the room answers a try that does not work: a tap on something that reacts but cannot be used yet, or an item
/// used where it does nothing. The view shakes (or the selected item's slot and the close-up do), the "no" sound
/// plays, and where the level's table of lines knows why, a short line shows at the bottom of the view. Lock pieces
/// light as they are pressed. All of it is drawn only: the level's state is what the tap left.
/// </summary>
public static partial class TapAnswer
{
    /// <summary>The line of a pick-up with no empty slot left.</summary>
    public const string BagFull = "Your bag is full.";
    /// <summary>The sound object of the "no".</summary>
    public const string NoSound = "Nope";

    /// <summary>
    /// Everything a tap can leave behind except its sound: the fingerprint of the scene, where its objects are and
    /// how they are turned, the mode, the scenes asked for (the exit), and the plain fields of the level's scripts
    /// (a tap that only counts, or only remembers, did something too).
    /// </summary>
    public static string StateOf(SceneManagerBase holder, IReadOnlyDictionary<string, bool> itemState, string? mode)
    {
        var sb = new StringBuilder(LevelFingerprint.State(holder, itemState)).Append('#').Append(mode).Append('#')
            .Append(Game.Current.Scenes.LoadRequests).Append('#');
        var seenStatics = new HashSet<Type>();
        foreach (var o in holder.Owner.Scene?.AllObjects() ?? Enumerable.Empty<GameObject>())
        {
            // A drum that rolls or a dial that turns moves its piece: that too is something done.
            sb.Append(o.LocalPosition).Append(o.Rotation).Append(':');
            foreach (var s in o.Components.OfType<Script>())
            {
                foreach (var f in InstanceFields(s.GetType())) Append(sb, f.GetValue(s));
                if (seenStatics.Add(s.GetType())) foreach (var f in StaticFields(s.GetType())) Append(sb, f.GetValue(null));
                sb.Append(';');
            }
        }
        return sb.ToString();
    }

    private static void Append(StringBuilder sb, object? v)
    {
        if (v is Array a) { foreach (var e in a) sb.Append(e).Append(','); }
        else sb.Append(v);
        sb.Append('/');
    }

    private static readonly ConcurrentDictionary<Type, FieldInfo[]> Instance = new(), Static = new();

    private static FieldInfo[] InstanceFields(Type t) => Instance.GetOrAdd(t, _ => Plain(t, BindingFlags.Instance));
    private static FieldInfo[] StaticFields(Type t) => Static.GetOrAdd(t, _ => Plain(t, BindingFlags.Static));

    /// <summary>The plain fields (yes/no, numbers, names, enums, arrays of them) of the level's types, not the platform's.</summary>
    private static FieldInfo[] Plain(Type t, BindingFlags kind)
    {
        var list = new List<FieldInfo>();
        for (var ty = t; ty is not null && ty != typeof(Script); ty = ty.BaseType)
            foreach (var f in ty.GetFields(kind | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
            {
                var ft = f.FieldType.IsArray ? f.FieldType.GetElementType()! : f.FieldType;
                if (f.IsLiteral || !(ft == typeof(bool) || ft == typeof(int) || ft == typeof(string) || ft.IsEnum)) continue;
                list.Add(f);
            }
        return list.ToArray();
    }

    /// <summary>The item selected now, if any.</summary>
    public static string? SelectedItem(IReadOnlyDictionary<string, bool> itemState) =>
        itemState.FirstOrDefault(kv => kv.Value).Key;

    /// <summary>The line the level's table gives a tap, if a row fits it.</summary>
    public static string? LineFor(LevelFile file, SceneManagerBase holder, string? spot, string? closeUp, string? mode,
        string? selected, bool didSomething)
    {
        foreach (var row in file.Lines)
        {
            if (didSomething && !row.AfterUse) continue;
            if (row.Spot is not null && row.Spot != spot) continue;
            if (row.CloseUp is not null && row.CloseUp != closeUp) continue;
            if (row.Spot is null && row.CloseUp is null) continue;
            if (row.Mode is not null && row.Mode != mode) continue;
            if (row.With is { } with && (selected is null || (with != LineRow.AnyItem && with != selected))) continue;
            var type = holder.GetType();
            if (!row.When.All(c => StateOverlay.Parse(c, type)(holder))) continue;
            if (!row.Line.Contains(LineRow.CountMark)) return row.Line;
            int n = row.Count.Count(c => StateOverlay.Parse(c, type)(holder));
            return row.Line.Replace(LineRow.CountMark, n.ToString(System.Globalization.CultureInfo.InvariantCulture));
        }
        return null;
    }

    /// <summary>
    /// Whether a tap on the close-up showing <paramref name="closeUp"/> changes it, with <paramref name="selected"/>
    /// selected (null: nothing): a row of the level's close-up table takes it, or the level's code does.
    /// </summary>
    public static bool TakesTap(LevelFile file, string closeUp, string? selected) =>
        file.TapCloseUps.Contains(closeUp)
        || file.CloseUps.Any(r => r.CloseUp == closeUp && (r.With is null || r.With == selected));

    /// <summary>Where the "tap" mark goes now: the close-up of the active level while a tap on it changes it.</summary>
    public static Rect? TapMarkArea()
    {
        if (LevelDef.Active() is not { } level || level.Statics.UIPic is not { ActiveInHierarchy: true } pic) return null;
        // A close-up whose own hot spots answer instead (a box opened in it) takes no tap itself.
        if (pic.GetComponent<HitArea>() is not { enabled: true }) return null;
        var shown = Pictures.NameOf(pic);
        if (shown == Pictures.EmptyItem || shown.Length == 0) return null;
        return TakesTap(level.File, shown, SelectedItem(level.Statics.itemState)) ? pic.WorldRect : null;
    }

    /// <summary>The "no": the sound, the shake of the view and of the objects given (the selected item's slot), the line if there is one.</summary>
    public static void No(Scene? view, IEnumerable<GameObject?> shake, string? line)
    {
        var feedback = Game.Current.Feedback;
        Sound.Play(NoSound);
        foreach (var o in shake.Distinct()) Wiggle.Start(o);
        if (view is not null) feedback.ShakeView(view);
        if (line is not null) feedback.Say(line);
    }

    /// <summary>The panel that holds <paramref name="obj"/>: its topmost parent below the interface's canvas, if any.</summary>
    public static GameObject? PanelOver(GameObject obj)
    {
        var top = obj;
        while (top.Parent is { } p && p.GetComponent<Canvas>() is null) top = p;
        return top == obj ? null : top;
    }

    /// <summary>Whether the object is a piece of a lock panel ("Lock3" its layer or one of its parents).</summary>
    public static bool IsLockPiece(GameObject obj)
    {
        if (LockName().IsMatch(obj.Layer)) return true;
        for (var o = obj.Parent; o is not null; o = o.Parent) if (LockName().IsMatch(o.Name)) return true;
        return false;
    }

    /// <summary>
    /// The lock panel an open button ("Unlock3") belongs to: the "LockN" above it, else the panel named after it;
    /// null for any other object.
    /// </summary>
    public static GameObject? PanelOfOpenButton(GameObject obj)
    {
        var m = OpenButtonName().Match(obj.Name);
        if (!m.Success) return null;
        for (var o = obj.Parent; o is not null; o = o.Parent) if (LockName().IsMatch(o.Name)) return o;
        var name = "Lock" + m.Groups[1].Value;
        return obj.Scene?.AllObjects().FirstOrDefault(o => o.Name == name && !o.IsDestroyed);
    }

    [GeneratedRegex(@"^Lock\d+$")]
    private static partial Regex LockName();

    [GeneratedRegex(@"^Unlock(\d+)$")]
    private static partial Regex OpenButtonName();
}
