namespace Escape.Platform;

/// <summary>A picture by resource path ("Sprites/B0005"), or pixels made at run time (a downloaded image).</summary>
public sealed class Picture
{
    public Picture(string path, string? name = null)
    {
        Path = path;
        Name = name ?? path[(path.LastIndexOf('/') + 1)..];
    }

    /// <summary>Resource path without extension; for run-time pictures a unique pseudo path.</summary>
    public string Path { get; }
    /// <summary>The last component of the path: what the game compares to read state back.</summary>
    public string Name { get; }
    /// <summary>RGBA pixels for run-time pictures; null for pictures on disk.</summary>
    public byte[]? Pixels { get; init; }
    public int Width { get; init; }
    public int Height { get; init; }
    /// <summary>No file stands behind the path: the picture draws nothing.</summary>
    public bool IsMissing { get; init; }

    public override string ToString() => Path;
}
