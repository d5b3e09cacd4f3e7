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
    };

    public static string FileName(int level) => $"level{level:00}.json";

    public static string PathOf(string contentRoot, int level) => Path.Combine(contentRoot, "hints", FileName(level));

    /// <summary>The main solution files of the level, by file name.</summary>
    public IReadOnlyList<string> MainSolutions => main is { Count: > 0 } ? main : new[] { $"level{level:00}.sol" };

    /// <summary>Reads a hint file; throws <see cref="HintFormatException"/> naming the file when it cannot be used.</summary>
    public static HintFile Parse(string file, string json)
    {
        HintFile? parsed;
        try { parsed = JsonSerializer.Deserialize<HintFile>(json, Options); }
        catch (JsonException ex) { throw new HintFormatException($"{file}: not a hint file: {ex.Message}"); }
        if (parsed is null) throw new HintFormatException($"{file}: empty");
        return parsed;
    }

    /// <summary>The level's hint file, or null when it has none.</summary>
    public static HintFile? Load(string contentRoot, int level)
    {
        var path = PathOf(contentRoot, level);
        return File.Exists(path) ? Parse(path, File.ReadAllText(path)) : null;
    }
}
