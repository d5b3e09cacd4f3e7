namespace Escape.Desktop;

/// <summary>
/// The part of a picture that is not fully transparent. Overlays, masks, frames and items are mostly empty around
/// what they show; keeping and drawing only this part saves texture memory and, above all, the blending of empty
/// pixels every frame (an empty close-up frame covered half the window).
/// </summary>
public static class PixelCrop
{
    /// <summary>The bounds of the pixels with any alpha, in pixels; empty (0 x 0) when there are none.</summary>
    public static (int X, int Y, int Width, int Height) Bounds(PixelBuffer px)
    {
        var pixels = System.Runtime.InteropServices.MemoryMarshal.Cast<byte, uint>(px.Span);
        int w = px.Width, h = px.Height;
        const uint alpha = 0xFF000000; // RGBA in memory: alpha is the high byte of each little-endian word
        int top = 0;
        while (top < h && !Any(pixels.Slice(top * w, w))) top++;
        if (top == h) return (0, 0, 0, 0);
        int bottom = h - 1;
        while (bottom > top && !Any(pixels.Slice(bottom * w, w))) bottom--;
        int left = w, right = -1;
        for (int y = top; y <= bottom; y++)
        {
            var row = pixels.Slice(y * w, w);
            for (int x = 0; x < left; x++) if ((row[x] & alpha) != 0) { left = x; break; }
            for (int x = w - 1; x > right; x--) if ((row[x] & alpha) != 0) { right = x; break; }
        }
        return (left, top, right - left + 1, bottom - top + 1);

        static bool Any(ReadOnlySpan<uint> row)
        {
            foreach (var v in row) if ((v & alpha) != 0) return true;
            return false;
        }
    }

    /// <summary>
    /// The picture cut to its visible part, and where that part lies as fractions of the whole picture; the buffer
    /// itself when nothing can be cut; null pixels for a picture with nothing visible.
    /// </summary>
    public static (PixelBuffer? Pixels, CropRect Crop) Cut(PixelBuffer px)
    {
        var (x, y, cw, ch) = Bounds(px);
        if (cw == 0) { px.Dispose(); return (null, CropRect.Nothing); }
        var crop = new CropRect(x / (float)px.Width, y / (float)px.Height, cw / (float)px.Width, ch / (float)px.Height);
        // Only worth a copy when it saves a good part of the picture.
        if ((long)cw * ch > (long)px.Width * px.Height * 9 / 10) return (px, CropRect.Whole);
        var cut = PixelBuffer.Allocate(cw, ch);
        var from = px.Span; var to = cut.Span;
        for (int row = 0; row < ch; row++)
            from.Slice(((y + row) * px.Width + x) * 4, cw * 4).CopyTo(to.Slice(row * cw * 4, cw * 4));
        px.Dispose();
        return (cut, crop);
    }
}

/// <summary>A part of a picture, as fractions of its width and height.</summary>
public readonly record struct CropRect(float X, float Y, float Width, float Height)
{
    public static readonly CropRect Whole = new(0, 0, 1, 1);
    public static readonly CropRect Nothing = new(0, 0, 0, 0);
    public bool IsEmpty => Width <= 0 || Height <= 0;
}
