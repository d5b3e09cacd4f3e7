namespace Escape.Desktop;

/// <summary>
/// One picture at one drawn size in window pixels: what is rendered, cached and uploaded as a texture.
/// Pictures that are not SVG (PNG) have one size of their own and carry 0 x 0.
/// </summary>
public readonly record struct PictureKey(string Path, int Width, int Height, bool KeepAspect)
{
    /// <summary>The key of a picture file drawn at a size in pixels: an SVG at that size, anything else at its own.</summary>
    public static PictureKey For(string path, string? file, int width, int height, bool keepAspect) =>
        file is not null && file.EndsWith(".svg", StringComparison.Ordinal)
            ? new PictureKey(path, Math.Max(1, width), Math.Max(1, height), keepAspect)
            : new PictureKey(path, 0, 0, false);

    public override string ToString() => $"{Path}@{Width}x{Height}{(KeepAspect ? " (aspect)" : "")}";
}
