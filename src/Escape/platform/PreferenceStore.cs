using System.Globalization;
using System.Text;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Escape.Platform;

/// <summary>
/// Integer preferences with a key-presence test, kept in one JSON file of the data folder. The values are progress,
/// which only grows: every write re-reads the file under the folder's lock and keeps the higher of each value, so two
/// copies of the game on one folder never undo each other. A file that cannot be read whole is kept aside
/// ("preferences.json.broken-20270103T171300") before anything is written, and what it still held is read back.
/// A file that cannot be read at all, or kept aside, stops every write of this run: its bytes are the player's.
/// </summary>
public sealed class PreferenceStore
{
    /// <summary>Larger than any store the game writes by far: anything bigger is not ours, and only this much is read.</summary>
    public const int MaxFileBytes = 64 * 1024;

    /// <summary>How many damaged files are kept aside; older ones are removed.</summary>
    public const int KeptBrokenCopies = 5;

    public const string FileName = "preferences.json";
    public const string BrokenSuffix = ".broken-";

    private static readonly byte[] Utf8Bom = { 0xEF, 0xBB, 0xBF };
    private readonly string _folder;
    private readonly string _file;
    private readonly Dictionary<string, int> _values = new(StringComparer.Ordinal);
    private readonly Dictionary<string, (int Min, int Max)> _bounds = new(StringComparer.Ordinal);

    public PreferenceStore(string folder)
    {
        _folder = folder;
        _file = Path.Combine(folder, FileName);
        AtomicFile.RemoveStaleTemporaryFiles(folder);
        using var held = FolderLock.Take(folder);
        if (ReadStored() is { } stored) foreach (var kv in stored) _values[kv.Key] = kv.Value;
    }

    /// <summary>Set when the file was damaged: where its bytes were kept and how many values were read back from it.</summary>
    public StoreRecovery? Recovery { get; private set; }

    /// <summary>True when this run writes nothing: the file could not be read, or could not be kept aside, or the game said so.</summary>
    public bool WritesStopped { get; private set; }

    /// <summary>No write from now on in this run (the game could not load what the values mean).</summary>
    public void StopWrites(string why)
    {
        if (WritesStopped) return;
        WritesStopped = true;
        Log.Warning($"preferences {_file}: nothing is saved in this run: {why}");
    }

    /// <summary>The preferences a file holds: a JSON object of integers. Throws <see cref="FormatException"/> for anything else.</summary>
    public static Dictionary<string, int> Parse(byte[] bytes)
    {
        if (bytes.Length > MaxFileBytes) throw new FormatException($"the file is larger than {MaxFileBytes} bytes");
        try
        {
            return JsonSerializer.Deserialize(Text(bytes), PreferenceJson.Default.DictionaryStringInt32)
                   ?? throw new FormatException("the file holds no object of preferences");
        }
        catch (Exception ex) when (ex is JsonException or NotSupportedException or ArgumentException or InvalidOperationException)
        {
            throw new FormatException(ex.Message, ex);
        }
    }

    /// <summary>
    /// What a damaged file still holds: every complete "key": integer pair of its object before the first damage, in
    /// the order written. A pair cut off by the end of the bytes is not complete. Integral numbers beyond the
    /// integer range read as the nearest integer (1e9 is 1000000000); other values are passed over.
    /// </summary>
    public static Dictionary<string, int> Salvage(byte[] bytes)
    {
        var found = new Dictionary<string, int>(StringComparer.Ordinal);
        var utf8 = Encoding.UTF8.GetBytes(Text(bytes));
        // Not the final block: a token that runs to the end of the bytes may have been cut, so it is never read.
        var reader = new Utf8JsonReader(utf8, isFinalBlock: false, state: default);
        try
        {
            if (!reader.Read() || reader.TokenType != JsonTokenType.StartObject) return found;
            while (reader.Read() && reader.TokenType == JsonTokenType.PropertyName)
            {
                var key = reader.GetString()!;
                if (!reader.Read()) break;
                switch (reader.TokenType)
                {
                    case JsonTokenType.Number:
                        if (AsInteger(ref reader) is { } v) found[key] = found.TryGetValue(key, out var had) ? Math.Max(had, v) : v;
                        break;
                    case JsonTokenType.StartObject or JsonTokenType.StartArray:
                        if (!reader.TrySkip()) return found;
                        break;
                }
            }
        }
        catch (JsonException) { }
        return found;
    }

    private static int? AsInteger(ref Utf8JsonReader reader)
    {
        if (reader.TryGetInt32(out var i)) return i;
        if (!reader.TryGetDouble(out var d) || !double.IsFinite(d) || d != Math.Floor(d)) return null;
        return d >= int.MaxValue ? int.MaxValue : d <= int.MinValue ? int.MinValue : (int)d;
    }

    /// <summary>The file's text: UTF-8 with or without its byte-order mark, or UTF-16 with one.</summary>
    private static string Text(byte[] bytes)
    {
        var span = bytes.AsSpan();
        if (span.StartsWith(Utf8Bom)) return Encoding.UTF8.GetString(span[3..]);
        if (span.Length >= 2 && span[0] == 0xFF && span[1] == 0xFE) return Encoding.Unicode.GetString(span[2..]);
        if (span.Length >= 2 && span[0] == 0xFE && span[1] == 0xFF) return Encoding.BigEndianUnicode.GetString(span[2..]);
        return Encoding.UTF8.GetString(span);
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
            text.Append("\": ").Append(values[key].ToString(CultureInfo.InvariantCulture));
        }
        return Encoding.UTF8.GetBytes(text.Append("\n}").ToString());
    }

    public bool HasKey(string key) => _values.ContainsKey(key);

    public int GetInt(string key, int fallback = 0) => _values.TryGetValue(key, out var v) ? v : fallback;

    /// <summary>
    /// Holds the value under <paramref name="key"/> to <paramref name="min"/>..<paramref name="max"/>, now and in
    /// every merge with the file. A value outside is read as the nearest bound, with one line in the log.
    /// </summary>
    public void Clamp(string key, int min, int max)
    {
        _bounds[key] = (min, max);
        if (!_values.TryGetValue(key, out var v)) return;
        var c = Math.Clamp(v, min, max);
        if (c == v) return;
        Log.Warning($"preference {key} = {v} is outside {min}..{max}; read as {c}");
        _values[key] = c;
        Write();
    }

    /// <summary>
    /// Raises a value: progress only grows, so a value at or below the one held already changes nothing (another
    /// copy of the game may have raised it meanwhile). A new value is merged with what the file holds now, the higher
    /// value of every key winning, and written.
    /// </summary>
    public void SetInt(string key, int value)
    {
        if (_values.TryGetValue(key, out var old) && value <= old) return;
        _values[key] = value;
        Write();
    }

    /// <summary>Merges the values with what the file holds now, under the folder's lock, and writes the file.</summary>
    private void Write()
    {
        if (WritesStopped) return;
        if (!Directory.Exists(_folder))
        {
            AtomicFile.TryWriteAllBytes(_file, Format(_values));
            return;
        }
        using var held = FolderLock.Take(_folder);
        var stored = ReadStored();
        if (WritesStopped) return;
        if (stored is not null)
            foreach (var (k, v) in stored)
                _values[k] = _values.TryGetValue(k, out var mine) ? Math.Max(mine, Bounded(k, v)) : Bounded(k, v);
        AtomicFile.TryWriteAllBytes(_file, Format(_values));
    }

    private int Bounded(string key, int value) => _bounds.TryGetValue(key, out var b) ? Math.Clamp(value, b.Min, b.Max) : value;

    /// <summary>
    /// The values the file holds now (null: no file). A damaged file is kept aside first and what it held is read
    /// back and written again whole; a file that cannot be read, or kept aside, stops the writes.
    /// </summary>
    private Dictionary<string, int>? ReadStored()
    {
        byte[] bytes;
        long length;
        try
        {
            if (!File.Exists(_file)) return null;
            bytes = AtomicFile.ReadAtMost(_file, MaxFileBytes, out length);
        }
        catch (FileNotFoundException) { return null; }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            StopWrites($"the file cannot be read ({ex.Message})");
            return null;
        }
        string damage;
        if (length > MaxFileBytes) damage = $"it is {length} bytes, more than {MaxFileBytes}";
        else
        {
            try { return Parse(bytes); }
            catch (FormatException ex) { damage = ex.Message; }
        }
        var salvaged = Salvage(bytes);
        var aside = KeepAside();
        if (aside is null)
        {
            StopWrites($"the file is damaged ({damage}) and cannot be kept aside");
            Recovery ??= new StoreRecovery(null, salvaged.Count, damage);
            return salvaged;
        }
        Log.Warning($"preferences {_file} damaged ({damage}); kept as {Path.GetFileName(aside)}, {salvaged.Count} values read back");
        Recovery ??= new StoreRecovery(aside, salvaged.Count, damage);
        // The damaged file is replaced whole by what it still held (an empty object when nothing), so a kill at
        // any moment leaves the damaged file or the mended one in place, and its bytes under the copy's name.
        if (!AtomicFile.TryWriteAllBytes(_file, Format(salvaged))) StopWrites("the damaged file cannot be mended");
        return salvaged;
    }

    /// <summary>
    /// Keeps the damaged file's bytes under a name of its own, with the time in UTC (a hard link where it can: a huge
    /// file costs nothing); keeps the newest few by that time. Null if it cannot.
    /// </summary>
    private string? KeepAside()
    {
        var stamp = DateTime.UtcNow.ToString("yyyyMMdd'T'HHmmss", CultureInfo.InvariantCulture);
        var aside = _file + BrokenSuffix + stamp;
        for (int n = 2; File.Exists(aside); n++) aside = _file + BrokenSuffix + stamp + "-" + n;
        try { AtomicFile.KeepCopy(_file, aside); }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"preferences {_file} cannot be kept aside: {ex.Message}");
            return null;
        }
        try
        {
            var old = Directory.GetFiles(_folder, FileName + BrokenSuffix + "*")
                .OrderByDescending(f => f, StringComparer.Ordinal).Skip(KeptBrokenCopies);
            foreach (var f in old) File.Delete(f);
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException) { }
        return aside;
    }
}

/// <summary>What became of a damaged store: where its bytes were kept (null: they could not be), what was read back and why.</summary>
public sealed record StoreRecovery(string? KeptAs, int ValuesRead, string Damage);

/// <summary>The store's JSON, worked out when the game is built rather than by reflection while it starts.</summary>
[JsonSerializable(typeof(Dictionary<string, int>))]
internal sealed partial class PreferenceJson : JsonSerializerContext;
