using System.Collections;
using System.Reflection;
using System.Text;
using Escape.Platform;

namespace Escape;

/// <summary>
/// The whole state of the running level in one comparable text: what every object of its scene shows, the level mode,
/// the close-up, the bar and selection, and the state holder's own fields (locks, flags, enums). Two equal texts mean
/// a player could tell the two levels apart by nothing.
/// </summary>
public static class LevelState
{
    /// <summary>The state of the active level, or null when no level is the active scene.</summary>
    public static string? Of(Game game)
    {
        if (LevelDef.Active() is not { } level) return null;
        var holder = game.Scenes.ActiveScene?.AllObjects().FirstOrDefault(o => o.Name == level.HolderName)?.GetComponent<SceneManagerBase>();
        if (holder is null) return null;
        var sb = new StringBuilder();
        // Without the count of sounds ever started: that belongs to the run, not to the level.
        sb.Append(LevelFingerprint.State(holder, level.Statics.itemState)).Append('#');
        sb.Append(level.Statics.LayerName).Append('#').Append(Pictures.NameOf(level.Statics.UIPic)).Append('#');
        foreach (var f in holder.GetType().GetFields(BindingFlags.Public | BindingFlags.Instance).OrderBy(f => f.Name, StringComparer.Ordinal))
        {
            var text = Plain(f.GetValue(holder));
            if (text is not null) sb.Append(f.Name).Append('=').Append(text).Append(';');
        }
        return sb.ToString();
    }

    /// <summary>A value as text when it is plain data (numbers, flags, enums, texts and arrays of them); null otherwise.</summary>
    private static string? Plain(object? v) => v switch
    {
        null => "null",
        string s => s,
        bool or int or long or float or double or Enum => Convert.ToString(v, System.Globalization.CultureInfo.InvariantCulture),
        Array a when a.GetType().GetElementType() is { } t && (t.IsPrimitive || t.IsEnum || t == typeof(string)) =>
            "[" + string.Join(",", a.Cast<object?>().Select(Plain)) + "]",
        IList l when l.GetType().IsGenericType && l.GetType().GetGenericArguments()[0] is { } t && (t.IsPrimitive || t.IsEnum || t == typeof(string)) =>
            "[" + string.Join(",", l.Cast<object?>().Select(Plain)) + "]",
        _ => null,
    };

    /// <summary>A short digest of a state text, to keep beside a saved game.</summary>
    public static string Digest(string state)
    {
        ulong h = 14695981039346656037UL;
        foreach (char c in state) { h ^= c; h *= 1099511628211UL; }
        return h.ToString("x16");
    }
}
