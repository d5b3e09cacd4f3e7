using System.Collections.Concurrent;
using System.Text.Json;
using System.Text.Json.Serialization;
using Escape.Platform;

namespace Escape;

/// <summary>
/// A level's tables as data, content/rooms/levelNN.json: where it starts, its items, its lock solutions, how leaving it
/// counts as progress, its back-button rows and its close-up combination rows. The engine reads it; the level's code
/// keeps only the hot spots and the hooks the rows name. The format is in content/rooms/README.md.
/// </summary>
public sealed class LevelFile
{
    public int Level { get; set; }
    /// <summary>The room's short name, shown with its number ("The Smithy").</summary>
    public string Name { get; set; } = "";
    /// <summary>The view code shown first ("G0001").</summary>
    public string FirstView { get; set; } = "";
    public string StartMode { get; set; } = "Normal1";
    /// <summary>How many lock panels ("Lock1".."LockN") the shared start finds and hides.</summary>
    public int LockCount { get; set; }
    /// <summary>The items lying in the level at the start (the state holder's itemExist).</summary>
    public string[] Items { get; set; } = [];
    /// <summary>The items the bar can select (UIDisplay's itemList).</summary>
    public string[] ItemList { get; set; } = [];
    /// <summary>The items whose slot opens a close-up (UIDisplay's showableItems).</summary>
    public string[] ShowableItems { get; set; } = [];
    public LockSolution[] Locks { get; set; } = [];
    /// <summary>What leaving the level records: "openLevels" (the reached-level count grows), "flag" (the next level's flag is set) or "none".</summary>
    public string Progress { get; set; } = ProgressOpenLevels;
    /// <summary>The preference key that opens this level in the grid ("lvl13"), for levels opened by a flag of their own.</summary>
    public string? Flag { get; set; }
    /// <summary>The level's grid button shows the level's picture as soon as any level has been reached.</summary>
    public bool AlwaysOpen { get; set; }
    /// <summary>The bar is emptied when the level's item objects start.</summary>
    public bool ClearsBarAtStart { get; set; }
    /// <summary>Leaving calls the walkthrough opener (with the value that opens nothing).</summary>
    public bool CallsWalkthroughOpener { get; set; }
    public bool PlaysArrivalSound { get; set; } = true;
    /// <summary>The start switches the close-up camera's sound listener by the sound switch.</summary>
    public bool SetsListener { get; set; } = true;
    /// <summary>Modes in which the return button is hidden.</summary>
    public string[] ReturnHidden { get; set; } = ["Normal1"];
    /// <summary>The mode of a guided tutorial, in which hints only point to the guide.</summary>
    public string? TutorialMode { get; set; }
    /// <summary>Modes the level's code sets in which no hot spot of the view answers (a prompt, a guide, a far view).</summary>
    public string[] QuietModes { get; set; } = [];
    /// <summary>Listed items that never come into the bar, so they have no bar picture (kept as the game lists them).</summary>
    public string[] NotInBar { get; set; } = [];
    /// <summary>Names the level's code answers to that nothing of the level has (a hot spot case the game keeps from another level).</summary>
    public string[] DeadNames { get; set; } = [];
    public BackRow[] Back { get; set; } = [];
    public CloseUpRow[] CloseUps { get; set; } = [];
    public CloseUpClosing? CloseUpClosed { get; set; }
    /// <summary>What the room says when a try does not work.</summary>
    public LineRow[] Lines { get; set; } = [];
    /// <summary>Close-ups the level's own code changes on a tap (the rows' close-ups need no listing).</summary>
    public string[] TapCloseUps { get; set; } = [];

    public const string ProgressOpenLevels = "openLevels", ProgressFlag = "flag", ProgressNone = "none";

    private static readonly JsonSerializerOptions Options = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        ReadCommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        TypeInfoResolver = LevelJson.Default,
    };

    public static string FileName(int level) => $"level{level:00}.json";
    public static string Folder(string contentRoot) => Path.Combine(contentRoot, "rooms");
    public static string PathOf(string contentRoot, int level) => Path.Combine(Folder(contentRoot), FileName(level));

    /// <summary>The numbers of the level files in the content folder, in order.</summary>
    public static IReadOnlyList<int> Numbers(string contentRoot) => BuildList.LevelNumbersIn(contentRoot);

    /// <summary>Reads a level file; throws <see cref="LevelFileException"/> naming the file when it cannot be used.</summary>
    public static LevelFile Parse(string file, string json)
    {
        LevelFile? parsed;
        try { parsed = JsonSerializer.Deserialize<LevelFile>(json, Options); }
        catch (JsonException ex) { throw new LevelFileException($"{file}: {Place(ex)}: {Reason(ex)}"); }
        return parsed ?? throw new LevelFileException($"{file}: empty");
    }

    /// <summary>"line 4, field 'items[1]'": where the reader stopped, counted from 1 as an editor counts.</summary>
    private static string Place(JsonException ex)
    {
        var field = string.IsNullOrEmpty(ex.Path) || ex.Path == "$" ? "-" : ex.Path.StartsWith("$.", StringComparison.Ordinal) ? ex.Path[2..] : ex.Path;
        return ex.LineNumber is { } line ? $"line {line + 1}, field '{field}'" : $"field '{field}'";
    }

    /// <summary>The reader's own words, without the place it appends (given once, by <see cref="Place"/>).</summary>
    private static string Reason(JsonException ex)
    {
        var text = ex.Message;
        foreach (var tail in new[] { " Path: ", " LineNumber: " })
            if (text.IndexOf(tail, StringComparison.Ordinal) is var at and > 0) text = text[..at];
        return text.TrimEnd();
    }

    /// <summary>Every level file of the content folder that cannot be used, each as a line naming the file and the place.</summary>
    public static IReadOnlyList<string> Problems(string contentRoot)
    {
        var problems = new List<string>();
        foreach (var n in Numbers(contentRoot))
        {
            try { _ = Of(contentRoot, n); }
            catch (LevelFileException ex) { problems.Add(ex.Message); }
            catch (Exception ex) when (ex is IOException or UnauthorizedAccessException) { problems.Add($"{PathOf(contentRoot, n)}: cannot be read: {ex.Message}"); }
        }
        return problems;
    }

    private static readonly ConcurrentDictionary<(string Root, int Level), LevelFile> Loaded = new();

    /// <summary>The level's file in that content folder, read once.</summary>
    public static LevelFile Of(string contentRoot, int level) => Loaded.GetOrAdd((contentRoot, level), key =>
    {
        var path = PathOf(key.Root, key.Level);
        if (!File.Exists(path)) throw new LevelFileException($"{path}: level {key.Level} has no level file");
        return Parse(path, File.ReadAllText(path));
    });

    /// <summary>The level's file in that content folder, or null when it has none.</summary>
    public static LevelFile? Find(string contentRoot, int level) =>
        File.Exists(PathOf(contentRoot, level)) ? Of(contentRoot, level) : null;

    /// <summary>The level's file, or null when it has none or it cannot be read (<see cref="Problems"/> names why).</summary>
    public static LevelFile? TryFind(string contentRoot, int level)
    {
        try { return Find(contentRoot, level); }
        catch (Exception ex) when (ex is LevelFileException or IOException or UnauthorizedAccessException) { return null; }
    }

    /// <summary>The level files of the content folder that can be read, in level order.</summary>
    public static IEnumerable<LevelFile> Readable(string contentRoot) =>
        Numbers(contentRoot).Select(n => TryFind(contentRoot, n)).OfType<LevelFile>();

    /// <summary>Every level file of the content folder, in level order.</summary>
    public static IEnumerable<LevelFile> All(string contentRoot) => Numbers(contentRoot).Select(n => Of(contentRoot, n));

    /// <summary>The solution (or code) of the lock ("Lock1").</summary>
    public int[] SolutionOf(string lockName) =>
        Locks.FirstOrDefault(l => l.Lock == lockName)?.Code ?? throw new LevelFileException($"{FileName(Level)}: no lock '{lockName}'");
}

/// <summary>
/// The level file's JSON metadata, made when the game is built (no reflection while a level loads). Its rows have
/// plain setters: generated code would overwrite the defaults of init-only properties a file leaves out.
/// </summary>
[JsonSerializable(typeof(LevelFile))]
internal sealed partial class LevelJson : JsonSerializerContext;
