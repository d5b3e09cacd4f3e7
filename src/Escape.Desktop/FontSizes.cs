using Raylib_cs;

namespace Escape.Desktop;

/// <summary>
/// The game's font rasterised at each pixel size text is drawn at, so text is as sharp in a large window as in a
/// small one. Glyphs are rasterised on worker threads (only the atlas upload needs the window's thread), sizes a
/// scene will use are started when it loads, and one atlas at a fixed size serves for measuring, so lines break the
/// same way at every window size. <see cref="For"/> belongs to the window's thread; <see cref="Prepare"/> to any.
/// </summary>
public sealed unsafe class FontSizes : IDisposable
{
    public const int MeasureSize = 64;
    private const int Padding = 4;
    private static readonly int[] Codepoints = GameFont.Codepoints;

    /// <summary>Glyphs and their atlas, made off the window's thread.</summary>
    private sealed record Raster(int Size, IntPtr Glyphs, IntPtr Recs, Image Atlas);

    private readonly byte[]? _ttf;
    private readonly Dictionary<int, Task<Raster?>> _making = new();
    private readonly Dictionary<int, Font> _bySize = new();
    private Font? _measure;

    /// <summary>Starts reading the font; the measuring size is rasterised at once, in the background.</summary>
    public FontSizes(string file)
    {
        _ttf = File.Exists(file) ? File.ReadAllBytes(file) : null;
        _making[MeasureSize] = Task.Run(() => Rasterise(MeasureSize));
    }

    /// <summary>
    /// The glyph metrics that lay text out (world units do not depend on the window). Never drawn with, so its
    /// texture is a single pixel (measuring wants one there).
    /// </summary>
    public Font Measure => _measure ??= MetricsOnly();

    private Font MetricsOnly()
    {
        var raster = Take(MeasureSize);
        if (raster is null) return Raylib.GetFontDefault();
        Raylib.UnloadImage(raster.Atlas);
        var pixel = Raylib.GenImageColor(1, 1, Color.Blank);
        var font = FontOf(raster, pixel);
        Raylib.UnloadImage(pixel);
        return font;
    }

    private Raster? Take(int px)
    {
        Prepare(px);
        Task<Raster?> making;
        lock (_making) making = _making[px];
        var raster = making.GetAwaiter().GetResult();
        lock (_making) _making.Remove(px);
        return raster;
    }

    /// <summary>Starts rasterising the size text <paramref name="pixels"/> tall needs, unless it is under way (any thread).</summary>
    public void Prepare(float pixels) => Prepare(SizeOf(pixels));

    private void Prepare(int px)
    {
        lock (_making)
        {
            if (_making.ContainsKey(px)) return;
            lock (_bySize) if (_bySize.ContainsKey(px)) return;
            _making[px] = Task.Run(() => Rasterise(px));
        }
    }

    /// <summary>The atlas for text that appears <paramref name="pixels"/> tall in the window (made now if need be).</summary>
    public Font For(float pixels)
    {
        int px = SizeOf(pixels);
        lock (_bySize) if (_bySize.TryGetValue(px, out var known)) return known;
        var raster = Take(px);
        var f = raster is null ? Raylib.GetFontDefault() : Upload(raster);
        lock (_bySize) _bySize[px] = f;
        return f;
    }

    private static int SizeOf(float pixels) => Math.Clamp((int)MathF.Round(pixels), 6, 512);

    private Raster? Rasterise(int px)
    {
        if (_ttf is null) return null;
        fixed (byte* data = _ttf)
        fixed (int* cps = Codepoints)
        {
            var glyphs = Raylib.LoadFontData(data, _ttf.Length, px, cps, Codepoints.Length, FontType.Default);
            if (glyphs is null) return null;
            Rectangle* recs = null;
            var atlas = Raylib.GenImageFontAtlas(glyphs, &recs, Codepoints.Length, px, Padding, 0);
            return new Raster(px, (IntPtr)glyphs, (IntPtr)recs, atlas);
        }
    }

    /// <summary>A font of the rasterised glyphs, drawn from a texture of <paramref name="picture"/>.</summary>
    private static Font FontOf(Raster r, Image picture) => new()
    {
        BaseSize = r.Size,
        GlyphCount = Codepoints.Length,
        GlyphPadding = Padding,
        Glyphs = (GlyphInfo*)r.Glyphs,
        Recs = (Rectangle*)r.Recs,
        Texture = Raylib.LoadTextureFromImage(picture),
    };

    private static Font Upload(Raster r)
    {
        var font = FontOf(r, r.Atlas);
        Raylib.UnloadImage(r.Atlas);
        Raylib.SetTextureFilter(font.Texture, TextureFilter.Bilinear);
        return font;
    }

    public void Dispose()
    {
        foreach (var t in _making.Values.ToList())
            if (t.GetAwaiter().GetResult() is { } r) { Raylib.UnloadImage(r.Atlas); }
        _making.Clear();
        foreach (var f in _bySize.Values) if (f.Texture.Id != Raylib.GetFontDefault().Texture.Id) Raylib.UnloadFont(f);
        _bySize.Clear();
        if (_measure is { } m) Raylib.UnloadFont(m);
    }
}
