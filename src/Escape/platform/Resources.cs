namespace Escape.Platform;

/// <summary>
/// Pictures by resource path. A picture "Sprites/B0005" is the file content/Sprites/B0005.png or .svg (PNG wins).
/// A sheet "Puzzles/zeros" is the folder content/Puzzles/zeros: its pictures in the order of the number that ends
/// each file name ("zeros_0", "zeros_1", ..., "zeros_10").
/// </summary>
public sealed class Resources
{
    private readonly Dictionary<string, Picture> _cache = new();
    private readonly Dictionary<string, Picture[]> _sheets = new();

    public Resources(string contentRoot) { ContentRoot = contentRoot; }

    public string ContentRoot { get; }

    /// <summary>Paths asked for that have no picture, in the order first asked.</summary>
    public List<string> Missing { get; } = new();

    /// <summary>The file behind a picture path, or null.</summary>
    public string? FileOf(string path)
    {
        var baseName = System.IO.Path.Combine(ContentRoot, path);
        if (File.Exists(baseName + ".png")) return baseName + ".png";
        if (File.Exists(baseName + ".svg")) return baseName + ".svg";
        return null;
    }

    public bool Exists(string path) => FileOf(path) is not null;

    /// <summary>
    /// The picture at a path. A path without a file is noted as missing and gives a picture that draws nothing but
    /// keeps its name, so state read back from picture names does not depend on the art being there.
    /// </summary>
    public Picture Load(string path)
    {
        if (_cache.TryGetValue(path, out var known)) { if (known.IsMissing) NoteMissing(path); return known; }
        var pic = new Picture(path) { IsMissing = !Exists(path) };
        _cache[path] = pic;
        if (pic.IsMissing) NoteMissing(path);
        return pic;
    }

    /// <summary>All pictures of a sheet, in order; empty (and noted) when there is no such sheet.</summary>
    public Picture[] LoadAll(string sheet)
    {
        if (_sheets.TryGetValue(sheet, out var known)) return known;
        var dir = System.IO.Path.Combine(ContentRoot, sheet);
        Picture[] result = Directory.Exists(dir)
            ? Directory.EnumerateFiles(dir)
                .Where(f => f.EndsWith(".svg", StringComparison.Ordinal) || f.EndsWith(".png", StringComparison.Ordinal))
                .Select(f => System.IO.Path.GetFileNameWithoutExtension(f))
                .Distinct()
                .OrderBy(TrailingNumber).ThenBy(n => n, StringComparer.Ordinal)
                .Select(n => new Picture(sheet + "/" + n))
                .ToArray()
            : Array.Empty<Picture>();
        if (result.Length == 0) NoteMissing(sheet);
        _sheets[sheet] = result;
        return result;
    }

    /// <summary>A picture the game asks for and that is not there is a fault of the content: an error, once a path.</summary>
    private void NoteMissing(string path)
    {
        if (Missing.Contains(path)) return;
        Missing.Add(path);
        Log.Error($"picture '{path}' does not exist in {ContentRoot}");
    }

    internal static int TrailingNumber(string name)
    {
        int i = name.Length;
        while (i > 0 && char.IsAsciiDigit(name[i - 1])) i--;
        return i < name.Length && int.TryParse(name.AsSpan(i), out var n) ? n : -1;
    }

    /// <summary>Finds the content folder: $ESCAPE_CONTENT, else the nearest "content" folder above the program.</summary>
    public static string FindContentRoot()
    {
        var env = Environment.GetEnvironmentVariable("ESCAPE_CONTENT");
        if (!string.IsNullOrEmpty(env))
        {
            if (Directory.Exists(System.IO.Path.Combine(env, "scenes"))) return env;
            throw new DirectoryNotFoundException(Directory.Exists(env)
                ? $"ESCAPE_CONTENT is {env}, which holds no scenes folder: not the game's content folder"
                : $"ESCAPE_CONTENT is {env}, which does not exist");
        }
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir is not null; dir = dir.Parent)
        {
            var candidate = System.IO.Path.Combine(dir.FullName, "content");
            if (Directory.Exists(System.IO.Path.Combine(candidate, "scenes"))) return candidate;
        }
        throw new DirectoryNotFoundException("content folder not found (set ESCAPE_CONTENT)");
    }
}
