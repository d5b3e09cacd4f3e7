namespace Escape.Desktop;

/// <summary>
/// One picture at one drawn size in window pixels: what is rendered, cached and uploaded as a texture.
/// Pictures that are not SVG (PNG) have one size of their own and carry 0 x 0.
/// </summary>
public readonly record struct PictureKey(string Path, int Width, int Height, bool KeepAspect)
{
    public override string ToString() => $"{Path}@{Width}x{Height}{(KeepAspect ? " (aspect)" : "")}";
}
