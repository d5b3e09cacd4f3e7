using Escape.Platform;
using System.Text.Json;

namespace Escape.Hints;

/// <summary>
/// A level's hint file, content/hints/levelNN.json: the ordered goals of the level's path, the text shown in a
/// tutorial mode, and which solution files are the level's main path (the ones every goal must be done on, in order).
/// </summary>
public sealed class HintFile
{
    public int level { get; set; }
    /// <summary>Shown instead of a goal's hint while the level is in its tutorial mode.</summary>
    public string? tutorial { get; set; }
    public List<HintGoal> goals { get; set; } = new();
    /// <summary>The main solution files; none given means "levelNN.sol".</summary>
    public List<string>? main { get; set; }

    private static readonly JsonSerializerOptions Options = new()
    {
        ReadCommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
        UnmappedMemberHandling = System.Text.Json.Serialization.JsonUnmappedMemberHandling.Disallow,
        TypeInfoResolver = HintJson.Default,
    };

    public static string FileName(int level) => $"level{level:00}.json";

    public static string PathOf(string contentRoot, int level) => Path.Combine(contentRoot, "hints", FileName(level));

    /// <summary>The file it was read from, for messages.</summary>
    [System.Text.Json.Serialization.JsonIgnore]
    public string Source { get; private set; } = "";

    /// <summary>Each goal's condition, parsed; throws <see cref="HintFormatException"/> naming the file and the goal.</summary>
    public HintCondition[] Conditions() => goals.Select((g, i) =>
    {
        try { return HintCondition.Parse(g.done); }
        catch (HintFormatException ex) { throw new HintFormatException($"{Source}: goal {i + 1} ('{g.id}'): done: {ex.Message}"); }
    }).ToArray();

    /// <summary>The main solution files of the level, by file name.</summary>
    public IReadOnlyList<string> MainSolutions => main is { Count: > 0 } ? main : new[] { $"level{level:00}.sol" };

    /// <summary>Far beyond any level's hints: a file or a text past these is broken, not long.</summary>
    public const int MaxChars = 1024 * 1024, MaxGoals = 500, MaxTextLength = 2000;

    /// <summary>Reads a hint file; throws <see cref="HintFormatException"/> naming the file and the place when it cannot be used.</summary>
    public static HintFile Parse(string file, string json)
    {
        if (json.Length > MaxChars) throw new HintFormatException($"{file}: larger than {MaxChars} characters: not a hint file");
        HintFile? parsed;
        try { parsed = JsonSerializer.Deserialize<HintFile>(json, Options); }
        catch (JsonException ex)
        {
            var place = ex.LineNumber is long line ? $" at line {line + 1}, byte {ex.BytePositionInLine + 1}" : "";
            var path = string.IsNullOrEmpty(ex.Path) || ex.Path == "$" ? "" : $" ({ex.Path})";
            throw new HintFormatException($"{file}: not a hint file{place}{path}: {ex.Message.Split(" Path:")[0].Split(" LineNumber:")[0]}");
        }
        catch (Exception ex) when (ex is NotSupportedException or InvalidOperationException or ArgumentException)
        {
            throw new HintFormatException($"{file}: not a hint file: {ex.Message}");
        }
        if (parsed is null) throw new HintFormatException($"{file}: empty");
        parsed.Validate(file);
        parsed.Source = file;
        return parsed;
    }

    /// <summary>What the JSON reader lets through but no hint file may hold: missing lists, nulls, a level out of range, texts past any sense.</summary>
    private void Validate(string file)
    {
        if (level < 1 || level > BuildList.LevelCount) throw new HintFormatException($"{file}: level {level} is not a level of the game (1 to {BuildList.LevelCount})");
        if (goals is null) throw new HintFormatException($"{file}: goals: missing (a list, possibly empty)");
        if (goals.Count > MaxGoals) throw new HintFormatException($"{file}: goals: more than {MaxGoals}");
        Text(tutorial, "tutorial", optional: true);
        for (int i = 0; i < goals.Count; i++)
        {
            var g = goals[i] ?? throw new HintFormatException($"{file}: goal {i + 1}: null, not a goal");
            var at = $"goal {i + 1} ('{g.id}')";
            Text(g.id, $"goal {i + 1}: id");
            Text(g.done, at + ": done");
            Text(g.nudge, at + ": nudge");
            Text(g.clue, at + ": clue");
            Text(g.step, at + ": step");
        }
        if (main is not null)
            for (int i = 0; i < main.Count; i++)
                if (string.IsNullOrEmpty(main[i]) || main[i].IndexOfAny(new[] { '/', '\\' }) >= 0 || !main[i].EndsWith(".sol", StringComparison.Ordinal))
                    throw new HintFormatException($"{file}: main {i + 1}: '{main[i]}' is not the name of a solution file");

        void Text(string? value, string where, bool optional = false)
        {
            if (value is null && !optional) throw new HintFormatException($"{file}: {where}: missing (null)");
            if (value is { Length: > MaxTextLength }) throw new HintFormatException($"{file}: {where}: longer than {MaxTextLength} characters");
        }
    }

    /// <summary>Reads and parses the file at a path; an unreadable file is a <see cref="HintFormatException"/> too.</summary>
    public static HintFile Read(string path, string? label = null)
    {
        string json;
        try
        {
            if (new FileInfo(path).Length > MaxChars * 4L) throw new IOException("far too large for a hint file");
            json = File.ReadAllText(path);
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            throw new HintFormatException($"{label ?? path}: cannot be read: {ex.Message}");
        }
        return Parse(label ?? path, json);
    }

    /// <summary>The level's hint file, or null when it has none.</summary>
    public static HintFile? Load(string contentRoot, int level)
    {
        var path = PathOf(contentRoot, level);
        return File.Exists(path) ? Read(path) : null;
    }
}

/// <summary>The hint file's JSON metadata, made when the game is built (no reflection while a level loads).</summary>
[System.Text.Json.Serialization.JsonSerializable(typeof(HintFile))]
internal sealed partial class HintJson : System.Text.Json.Serialization.JsonSerializerContext;
