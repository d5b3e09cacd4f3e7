using Escape.Platform;
using SkiaSharp;
using Svg.Skia;

namespace Escape.Desktop;

/// <summary>Turns picture files into RGBA pixels: SVG rendered at the size it is drawn, PNG decoded.</summary>
public static unsafe class SvgRaster
{
    private static SKTypeface? _font;
    private static string? _fontFile;
    private static readonly HashSet<string> Named = new(StringComparer.Ordinal);

    /// <summary>The shipped font, used for every text an SVG draws.</summary>
    public static void UseFont(string ttfPath)
    {
        _fontFile = File.Exists(ttfPath) ? ttfPath : null;
        _font = null;
    }

    /// <summary>The font file SVG text is drawn with (part of what a rendered picture depends on), if any.</summary>
    public static string? FontFile => _fontFile;

    private static readonly object FontLock = new();

    private static SKTypeface? Font()
    {
        if (_fontFile is null) return null;
        lock (FontLock) return _font ??= SKTypeface.FromFile(_fontFile);
    }

    /// <summary>
    /// The file drawn at width x height pixels (SVG; with <paramref name="keepAspect"/> uniformly scaled and centred),
    /// or at its own size (PNG); null when the file is not a picture it can draw, which is then named in the log, once
    /// however often and at whatever sizes it is asked for. Safe to call from several threads at once.
    /// </summary>
    public static PixelBuffer? Render(string file, int width, int height, bool keepAspect = false) =>
        Render(file, width, height, keepAspect, foldOpacity: true);

    /// <summary>As <see cref="Render(string, int, int, bool)"/>; <paramref name="foldOpacity"/> false draws the file exactly as written (slowly).</summary>
    internal static PixelBuffer? Render(string file, int width, int height, bool keepAspect, bool foldOpacity)
    {
        try
        {
            if (file.EndsWith(".png", StringComparison.OrdinalIgnoreCase)) return DecodePng(file) ?? Broken(file, "not a PNG picture");
            using var svg = new SKSvg();
            if (Font() is { } font) svg.Settings.TypefaceProviders = new List<Svg.Skia.TypefaceProviders.ITypefaceProvider> { new ShippedFont(font) };
            var source = PictureFile.ReadAllText(file);
            using var text = new MemoryStream(System.Text.Encoding.UTF8.GetBytes(foldOpacity ? SvgOpacity.Fold(source) : source));
            var picture = svg.Load(text);
            if (picture is null) return Broken(file, "not an SVG picture");
            width = Math.Max(1, width); height = Math.Max(1, height);
            var px = PixelBuffer.Allocate(width, height);
            Draw(picture, px, keepAspect);
            return px;
        }
        catch (Exception ex)
        {
            return Broken(file, ex.Message);
        }
    }

    private static PixelBuffer? Broken(string file, string why)
    {
        bool first;
        lock (Named) first = Named.Add(file);
        if (first) Log.Warning($"picture {file} could not be drawn, it shows nothing: {why}");
        return null;
    }

    /// <summary>Draws the picture scaled to the buffer.</summary>
    private static void Draw(SKPicture picture, PixelBuffer px, bool keepAspect)
    {
        int width = px.Width, height = px.Height;
        var info = new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using var bitmap = new SKBitmap();
        bitmap.InstallPixels(info, (IntPtr)px.Data, info.RowBytes);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(SKColors.Transparent);
        var bounds = picture.CullRect;
        if (bounds.Width > 0 && bounds.Height > 0)
        {
            float sx = width / bounds.Width, sy = height / bounds.Height;
            if (keepAspect)
            {
                // Uniform scale, centred on whole pixels: the picture keeps its proportions inside the rectangle.
                float k = Math.Min(sx, sy);
                canvas.Translate(MathF.Round((width - bounds.Width * k) / 2), MathF.Round((height - bounds.Height * k) / 2));
                sx = sy = k;
            }
            canvas.Scale(sx, sy);
        }
        canvas.DrawPicture(picture);
        canvas.Flush();
    }

    private static PixelBuffer? DecodePng(string file)
    {
        using var bmp = SKBitmap.Decode(file);
        if (bmp is null || bmp.Width <= 0 || bmp.Height <= 0) return null;
        var px = PixelBuffer.Allocate(bmp.Width, bmp.Height);
        var info = new SKImageInfo(bmp.Width, bmp.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using var pixmap = new SKPixmap(info, (IntPtr)px.Data, info.RowBytes);
        if (!bmp.PeekPixels().ReadPixels(pixmap)) { px.Dispose(); return null; }
        return px;
    }

    private sealed class ShippedFont(SKTypeface typeface) : Svg.Skia.TypefaceProviders.ITypefaceProvider
    {
        public SKTypeface? FromFamilyName(string fontFamily, SKFontStyleWeight fontWeight, SKFontStyleWidth fontWidth, SKFontStyleSlant fontStyle) => typeface;
    }
}

/// <summary>Decodes downloaded bytes with Skia; anything that is not an image gives null.</summary>
public sealed class SkiaImageDecoder : IImageDecoder
{
    public const int MaxSide = 4096;

    public Picture? Decode(byte[] bytes, string pseudoPath)
    {
        try
        {
            using var codec = SKCodec.Create(new SKMemoryStream(bytes));
            if (codec is null) return null;
            var info = codec.Info;
            if (info.Width <= 0 || info.Height <= 0 || info.Width > MaxSide || info.Height > MaxSide) return null;
            using var bmp = new SKBitmap(new SKImageInfo(info.Width, info.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul));
            var result = codec.GetPixels(bmp.Info, bmp.GetPixels());
            if (result is not (SKCodecResult.Success or SKCodecResult.IncompleteInput)) return null;
            return new Picture(pseudoPath) { Pixels = bmp.Bytes, Width = info.Width, Height = info.Height };
        }
        catch (Exception)
        {
            return null;
        }
    }
}
