using System.Text;
using System.Text.Json;

namespace Escape.Platform;

/// <summary>The per-user data folder: $XDG_DATA_HOME/Escape, else ~/.local/share/Escape (overridable with $ESCAPE_DATA_DIR).</summary>
public static class DataFolder
{
    public static string Default()
    {
        var overrideDir = Environment.GetEnvironmentVariable("ESCAPE_DATA_DIR");
        if (!string.IsNullOrEmpty(overrideDir)) return overrideDir;
        if (OperatingSystem.IsWindows() || OperatingSystem.IsMacOS())
            return Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData), "Escape");
        var xdg = Environment.GetEnvironmentVariable("XDG_DATA_HOME");
        var root = !string.IsNullOrEmpty(xdg) ? xdg
            : Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.UserProfile), ".local", "share");
        return Path.Combine(root, "Escape");
    }
}

/// <summary>File writes that never leave half a file: write a temporary file beside it, flush, rename over.</summary>
public static class AtomicFile
{
    public static void WriteAllBytes(string path, byte[] bytes)
    {
        var dir = Path.GetDirectoryName(path)!;
        Directory.CreateDirectory(dir);
        var tmp = Path.Combine(dir, "." + Path.GetFileName(path) + "." + Environment.ProcessId + ".tmp");
        using (var fs = new FileStream(tmp, FileMode.Create, FileAccess.Write, FileShare.None))
        {
            fs.Write(bytes);
            fs.Flush(flushToDisk: true);
        }
        File.Move(tmp, path, overwrite: true);
    }
}

/// <summary>Integer preferences with a key-presence test, kept in one JSON file of the data folder.</summary>
public sealed class PreferenceStore
{
    private readonly string _file;
    private readonly Dictionary<string, int> _values = new(StringComparer.Ordinal);

    public PreferenceStore(string folder)
    {
        _file = Path.Combine(folder, "preferences.json");
        try
        {
            if (File.Exists(_file))
            {
                var parsed = JsonSerializer.Deserialize<Dictionary<string, int>>(File.ReadAllText(_file, Encoding.UTF8));
                if (parsed is null) throw new JsonException("the file holds no object of preferences");
                foreach (var kv in parsed) _values[kv.Key] = kv.Value;
            }
        }
        catch (Exception ex) when (ex is IOException or JsonException or UnauthorizedAccessException)
        {
            // Keep the broken file until a real value is written over it.
            Log.Warning($"preferences {_file} unreadable, using defaults: {ex.Message}");
        }
    }

    public bool HasKey(string key) => _values.ContainsKey(key);

    public int GetInt(string key, int fallback = 0) => _values.TryGetValue(key, out var v) ? v : fallback;

    /// <summary>Sets a value; the file is rewritten only when the value changes.</summary>
    public void SetInt(string key, int value)
    {
        if (_values.TryGetValue(key, out var old) && old == value) return;
        _values[key] = value;
        try
        {
            AtomicFile.WriteAllBytes(_file, JsonSerializer.SerializeToUtf8Bytes(
                new SortedDictionary<string, int>(_values, StringComparer.Ordinal), new JsonSerializerOptions { WriteIndented = true }));
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            Log.Error($"preferences {_file} not written: {ex.Message}");
        }
    }
}
