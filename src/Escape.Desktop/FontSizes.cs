using Raylib_cs;

namespace Escape.Desktop;

/// <summary>
/// The game's font rasterised at each pixel size text is drawn at, so text is as sharp in a large window as in a
/// small one. One atlas at a fixed size serves for measuring, so lines break the same way at every window size.
/// </summary>
public sealed class FontSizes : IDisposable
{
    public const int MeasureSize = 64;
    private static readonly int[] Codepoints = Enumerable.Range(32, 224).Append(0x2026).Append(0x2019).Append(0x2605).ToArray();
    private readonly string _file;
    private readonly Dictionary<int, Font> _bySize = new();

    public FontSizes(string file)
    {
        _file = file;
        Measure = Load(MeasureSize);
    }

    /// <summary>The atlas that lays text out (world units do not depend on the window).</summary>
    public Font Measure { get; }

    /// <summary>The atlas for text that appears <paramref name="pixels"/> tall in the window.</summary>
    public Font For(float pixels)
    {
        int px = Math.Clamp((int)MathF.Round(pixels), 6, 512);
        if (px == MeasureSize) return Measure;
        if (!_bySize.TryGetValue(px, out var f)) _bySize[px] = f = Load(px);
        return f;
    }

    private Font Load(int px)
    {
        var f = Raylib.LoadFontEx(_file, px, Codepoints, Codepoints.Length);
        Raylib.SetTextureFilter(f.Texture, TextureFilter.Bilinear);
        return f;
    }

    public void Dispose()
    {
        foreach (var f in _bySize.Values) Raylib.UnloadFont(f);
        _bySize.Clear();
        Raylib.UnloadFont(Measure);
    }
}
