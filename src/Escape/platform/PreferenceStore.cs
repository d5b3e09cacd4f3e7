using System.Text;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Escape.Platform;

/// <summary>
/// Integer preferences with a key-presence test, kept in one JSON file of the data folder. Opening the store clears
/// away what a write cut short left behind; a folder that cannot be written keeps the values for this run only.
/// </summary>
public sealed class PreferenceStore
{
    /// <summary>Larger than any store the game writes by far: anything bigger is not ours.</summary>
    public const long MaxFileBytes = 64 * 1024;

    private static readonly byte[] Utf8Bom = { 0xEF, 0xBB, 0xBF };
    private readonly string _file;
    private readonly Dictionary<string, int> _values = new(StringComparer.Ordinal);

    public PreferenceStore(string folder)
    {
        _file = Path.Combine(folder, "preferences.json");
        AtomicFile.RemoveStaleTemporaryFiles(folder);
        try
        {
            if (File.Exists(_file))
            {
                foreach (var kv in Parse(File.ReadAllBytes(_file))) _values[kv.Key] = kv.Value;
            }
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException or FormatException)
        {
            // Keep the broken file until a real value is written over it.
            Log.Warning($"preferences {_file} unreadable, using defaults: {ex.Message}");
        }
    }

    /// <summary>The preferences a file holds: a JSON object of integers. Throws <see cref="FormatException"/> for anything else.</summary>
    public static Dictionary<string, int> Parse(byte[] bytes)
    {
        if (bytes.Length > MaxFileBytes) throw new FormatException($"the file is larger than {MaxFileBytes} bytes");
        try
        {
            var start = bytes.AsSpan().StartsWith(Utf8Bom) ? Utf8Bom.Length : 0;
            var text = Encoding.UTF8.GetString(bytes, start, bytes.Length - start);
            return JsonSerializer.Deserialize(text, PreferenceJson.Default.DictionaryStringInt32)
                   ?? throw new FormatException("the file holds no object of preferences");
        }
        catch (Exception ex) when (ex is JsonException or NotSupportedException or ArgumentException or InvalidOperationException)
        {
            throw new FormatException(ex.Message, ex);
        }
    }

    /// <summary>
    /// The file's bytes for the values: an indented JSON object, keys in ordinal order, as the JSON serializer writes
    /// it. Formatted here, not by the serializer, whose first use costs a frame's time on the window's thread.
    /// </summary>
    public static byte[] Format(IReadOnlyDictionary<string, int> values)
    {
        if (values.Count == 0) return "{}"u8.ToArray();
        var text = new StringBuilder("{");
        bool first = true;
        foreach (var key in values.Keys.Order(StringComparer.Ordinal))
        {
            text.Append(first ? "\n  \"" : ",\n  \"");
            first = false;
            foreach (var c in key)
            {
                // What the serializer escapes by default: quotes, controls, HTML-sensitive signs and anything not ASCII.
                if (c is < ' ' or > '~' or '"' or '\\' or '<' or '>' or '&' or '\'' or '+' or '`') text.Append($"\\u{(int)c:X4}");
                else text.Append(c);
            }
            text.Append("\": ").Append(values[key].ToString(System.Globalization.CultureInfo.InvariantCulture));
        }
        return Encoding.UTF8.GetBytes(text.Append("\n}").ToString());
    }

    public bool HasKey(string key) => _values.ContainsKey(key);

    public int GetInt(string key, int fallback = 0) => _values.TryGetValue(key, out var v) ? v : fallback;

    /// <summary>Sets a value; the file is rewritten only when the value changes.</summary>
    public void SetInt(string key, int value)
    {
        if (_values.TryGetValue(key, out var old) && old == value) return;
        _values[key] = value;
        AtomicFile.TryWriteAllBytes(_file, Format(_values));
    }
}

/// <summary>The store's JSON, worked out when the game is built rather than by reflection while it starts.</summary>
[JsonSerializable(typeof(Dictionary<string, int>))]
internal sealed partial class PreferenceJson : JsonSerializerContext;
