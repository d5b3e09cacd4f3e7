using System.Reflection;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Escape.Lint;

/// <summary>
/// What <see cref="CodeStrings"/> and <see cref="CodeModes"/> read from the level classes' IL, written down ahead for
/// a program compiled natively ahead of time, which keeps no method bodies: tools/publish.sh writes the file from the
/// build with IL (`Escape.Desktop codestrings FILE`) beside the release's program, and both readers take their answers
/// from it wherever the IL cannot be read. A class the file does not name is an error there, never an empty answer.
/// </summary>
public static class CodeRecord
{
    public const string FileName = "codestrings.json";

    /// <summary>One class: each literal with the method that uses it, and the modes its code switches to.</summary>
    public sealed class Entry
    {
        public List<string[]> strings { get; set; } = new();
        public List<string> modes { get; set; } = new();
    }

    private static readonly Lock Gate = new();
    private static Dictionary<string, Entry>? _used;
    private static bool _chosen;

    /// <summary>Whether this program can read its own IL (false when it was compiled natively ahead of time).</summary>
    public static bool BodiesKept { get; } = ReadsOwnIL();

    private static bool ReadsOwnIL()
    {
        try
        {
            var probe = typeof(CodeRecord).GetMethod(nameof(ReadsOwnIL), BindingFlags.NonPublic | BindingFlags.Static);
            return probe?.GetMethodBody()?.GetILAsByteArray() is { Length: > 0 };
        }
        catch (Exception ex) when (ex is NotSupportedException or InvalidOperationException or PlatformNotSupportedException)
        {
            return false;
        }
    }

    /// <summary>
    /// The recorded entry of a class, or null where the IL is to be read. Under a program without IL the file beside
    /// it is read (once); a missing file or a class it does not name throws.
    /// </summary>
    internal static Entry? Of(Type type)
    {
        var record = Recorded();
        if (record is null) return null;
        return record.TryGetValue(Key(type), out var entry) ? entry
            : throw new InvalidOperationException($"{type.Name}: its code cannot be read here and {FileName} does not name it");
    }

    private static Dictionary<string, Entry>? Recorded()
    {
        lock (Gate)
        {
            if (_chosen) return _used;
            _chosen = true;
            if (BodiesKept) return _used = null;
            var path = Path.Combine(AppContext.BaseDirectory, FileName);
            if (!File.Exists(path)) throw new InvalidOperationException($"the level code cannot be read here and {path} is missing");
            return _used = Read(path);
        }
    }

    /// <summary>Answers from this file from now on, whether or not the IL can be read (null: back to the IL).</summary>
    internal static void Use(string? path)
    {
        lock (Gate)
        {
            _used = path is null ? null : Read(path);
            _chosen = path is not null;
        }
    }

    private static string Key(Type type) => type.FullName ?? type.Name;

    public static Dictionary<string, Entry> Read(string path) =>
        JsonSerializer.Deserialize(File.ReadAllBytes(path), CodeRecordJson.Default.DictionaryStringEntry)
        ?? throw new InvalidDataException($"{path}: empty");

    /// <summary>The classes the level checks ask about: every level's definition and its named classes.</summary>
    public static IEnumerable<Type> LevelTypes() =>
        typeof(LevelDef).Assembly.GetTypes()
            .Where(t => !t.IsNested && t.Namespace == "Escape"
                && ((typeof(LevelDef).IsAssignableFrom(t) && !t.IsAbstract)
                    || LevelLintContext.ClassNames.Any(n => t.Name.StartsWith(n, StringComparison.Ordinal))))
            .OrderBy(Key, StringComparer.Ordinal);

    /// <summary>Reads the classes' IL and writes what it finds to <paramref name="path"/>; 0 when it could.</summary>
    public static int Write(string path, IEnumerable<Type> types)
    {
        if (!BodiesKept)
        {
            Console.Error.WriteLine($"codestrings: this program keeps no IL to read; write {FileName} from a build that does");
            return 1;
        }
        var record = new SortedDictionary<string, Entry>(StringComparer.Ordinal);
        foreach (var t in types)
            record[Key(t)] = new Entry
            {
                strings = CodeStrings.Of(t).Select(h => new[] { h.Where, h.Text }).ToList(),
                modes = CodeModes.Of([t]).Order(StringComparer.Ordinal).ToList(),
            };
        File.WriteAllBytes(path, JsonSerializer.SerializeToUtf8Bytes(new Dictionary<string, Entry>(record), CodeRecordJson.Default.DictionaryStringEntry));
        Console.WriteLine($"codestrings: {record.Count} classes, {record.Values.Sum(e => e.strings.Count)} literals -> {path}");
        return 0;
    }
}

[JsonSerializable(typeof(Dictionary<string, CodeRecord.Entry>))]
internal sealed partial class CodeRecordJson : JsonSerializerContext;
