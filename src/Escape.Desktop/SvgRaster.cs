using Escape.Platform;
using SkiaSharp;
using Svg.Skia;

namespace Escape.Desktop;

/// <summary>Turns picture files into RGBA pixels: SVG rendered at the size it is drawn, PNG decoded.</summary>
public static class SvgRaster
{
    private static SKTypeface? _font;
    private static readonly HashSet<string> Named = new(StringComparer.Ordinal);

    /// <summary>The shipped font, used for every text an SVG draws.</summary>
    public static void UseFont(string ttfPath)
    {
        _font = File.Exists(ttfPath) ? SKTypeface.FromFile(ttfPath) : null;
    }

    /// <summary>
    /// RGBA pixels of the file drawn at width x height (SVG), or at its own size (PNG); null when the file is not a
    /// picture it can draw, which is then named in the log, once however often and at whatever sizes it is asked for.
    /// </summary>
    public static (byte[] Pixels, int Width, int Height)? Render(string file, int width, int height, bool keepAspect = false)
    {
        try
        {
            if (file.EndsWith(".png", StringComparison.OrdinalIgnoreCase))
            {
                using var bmp = SKBitmap.Decode(file);
                return (bmp is null ? null : ToRgba(bmp)) ?? Broken(file, "not a PNG picture");
            }
            using var svg = new SKSvg();
            if (_font is not null) svg.Settings.TypefaceProviders = new List<Svg.Skia.TypefaceProviders.ITypefaceProvider> { new ShippedFont(_font) };
            var picture = svg.Load(file);
            if (picture is null) return Broken(file, "not an SVG picture");
            width = Math.Max(1, width); height = Math.Max(1, height);
            var bounds = picture.CullRect;
            using var bitmap = new SKBitmap(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Unpremul));
            using (var canvas = new SKCanvas(bitmap))
            {
                canvas.Clear(SKColors.Transparent);
                if (bounds.Width > 0 && bounds.Height > 0)
                {
                    float sx = width / bounds.Width, sy = height / bounds.Height;
                    if (keepAspect)
                    {
                        // Uniform scale, centred: the picture keeps its proportions inside the rectangle.
                        float k = Math.Min(sx, sy);
                        canvas.Translate((width - bounds.Width * k) / 2, (height - bounds.Height * k) / 2);
                        sx = sy = k;
                    }
                    canvas.Scale(sx, sy);
                }
                canvas.DrawPicture(picture);
            }
            return (bitmap.Bytes, width, height);
        }
        catch (Exception ex)
        {
            return Broken(file, ex.Message);
        }
    }

    private static (byte[], int, int)? Broken(string file, string why)
    {
        bool first;
        lock (Named) first = Named.Add(file);
        if (first) Log.Warning($"picture {file} could not be drawn, it shows nothing: {why}");
        return null;
    }

    private static (byte[], int, int)? ToRgba(SKBitmap bmp)
    {
        using var converted = bmp.Copy(SKColorType.Rgba8888);
        return converted is null ? null : (converted.Bytes, converted.Width, converted.Height);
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
