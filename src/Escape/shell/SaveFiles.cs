using System.Text;
using Escape.Platform;

namespace Escape;

/// <summary>
/// Boolean save files: one file per key in the data folder, named as the key, holding the UTF-8 byte-order mark and
/// the JSON literal "true" or "false", nothing else. A value that could not be written is kept in memory and read
/// back from there for the rest of the run, so an unwritable folder costs the next run its switches, not this one.
/// </summary>
public static class SaveFiles
{
    private const int MaxFileBytes = 64;
    private static readonly byte[] Bom = { 0xEF, 0xBB, 0xBF };
    private static readonly Dictionary<string, bool> Unsaved = new(StringComparer.Ordinal);

    public static string PathOf(string folder, string key) => folder + "/" + key;

    public static byte[] Encode(bool value) => Bom.Concat(Encoding.UTF8.GetBytes(value ? "true" : "false")).ToArray();

    /// <summary>Writes the switch, unless its file holds that value already.</summary>
    public static void Write(string folder, string key, bool value)
    {
        var path = PathOf(folder, key);
        if (Stored(path) == value || AtomicFile.TryWriteAllBytes(path, Encode(value))) Unsaved.Remove(path);
        else Unsaved[path] = value;
    }

    /// <summary>The value the file holds, or null when it holds none (missing, unreadable, not a boolean); no warning.</summary>
    public static bool? Stored(string folder, string key) => Stored(PathOf(folder, key));

    /// <summary>The value the file holds, or null: missing, unreadable or not a boolean. Reads a few bytes at most.</summary>
    private static bool? Stored(string path)
    {
        try { return File.Exists(path) ? Decode(AtomicFile.ReadAtMost(path, MaxFileBytes + 1, out _)) : null; }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException) { return null; }
    }

    /// <summary>A new run: nothing is held in memory.</summary>
    internal static void ForgetSession()
    {
        Unsaved.Clear();
        AtomicFile.ForgetWarnings();
    }

    /// <summary>The stored value; a missing or unreadable file yields false with a warning.</summary>
    public static bool Read(string folder, string key)
    {
        var path = PathOf(folder, key);
        if (Unsaved.TryGetValue(path, out var kept)) return kept;
        try
        {
            if (!File.Exists(path)) { Log.Warning($"save file {key} does not exist; reading false"); return false; }
            var bytes = AtomicFile.ReadAtMost(path, MaxFileBytes + 1, out var length);
            if (length > MaxFileBytes) { Log.Warning($"save file {key} holds no boolean; reading false"); return false; }
            var value = Decode(bytes);
            if (value is null) Log.Warning($"save file {key} holds no boolean; reading false");
            return value ?? false;
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"save file {key} unreadable ({ex.Message}); reading false");
            return false;
        }
    }

    /// <summary>The literal a save file holds (with or without the byte-order mark, spaces around it allowed), or null.</summary>
    public static bool? Decode(byte[] bytes)
    {
        var text = Encoding.UTF8.GetString(bytes.AsSpan(bytes.AsSpan().StartsWith(Bom) ? 3 : 0)).Trim();
        return text switch { "true" => true, "false" => false, _ => null };
    }
}
