using System.Buffers.Binary;
using System.IO.Compression;

namespace Escape.Desktop;

/// <summary>
/// The stored form of rendered pixels: a small header (magic, width, height, payload length) and the pixels
/// compressed with zlib, whose checksum catches damaged entries. Flat art packs some twenty to one, and unpacks in a
/// few milliseconds, far less than rendering it again.
/// </summary>
public static class PictureEntry
{
    private const int HeaderSize = 16;
    private const int MaxSide = 8192;
    private static ReadOnlySpan<byte> Magic => "EPX1"u8;

    public static byte[] Encode(PixelBuffer pixels)
    {
        var ms = new MemoryStream(HeaderSize + pixels.Length / 12);
        ms.Write(new byte[HeaderSize]);
        using (var z = new ZLibStream(ms, CompressionLevel.Fastest, leaveOpen: true)) z.Write(pixels.Span);
        var bytes = ms.ToArray();
        Magic.CopyTo(bytes);
        BinaryPrimitives.WriteInt32LittleEndian(bytes.AsSpan(4), pixels.Width);
        BinaryPrimitives.WriteInt32LittleEndian(bytes.AsSpan(8), pixels.Height);
        BinaryPrimitives.WriteInt32LittleEndian(bytes.AsSpan(12), bytes.Length - HeaderSize);
        return bytes;
    }

    /// <summary>The pixels of an entry, or null when it is damaged in any way (or not of the size expected, if given).</summary>
    public static PixelBuffer? Decode(byte[] entry, int expectWidth = 0, int expectHeight = 0)
    {
        if (entry.Length < HeaderSize || !entry.AsSpan(0, 4).SequenceEqual(Magic)) return null;
        int w = BinaryPrimitives.ReadInt32LittleEndian(entry.AsSpan(4));
        int h = BinaryPrimitives.ReadInt32LittleEndian(entry.AsSpan(8));
        int payload = BinaryPrimitives.ReadInt32LittleEndian(entry.AsSpan(12));
        if (w <= 0 || h <= 0 || w > MaxSide || h > MaxSide || payload != entry.Length - HeaderSize) return null;
        if (expectWidth > 0 && (w != expectWidth || h != expectHeight)) return null;
        var px = PixelBuffer.Rent(w, h);
        try
        {
            using var z = new ZLibStream(new MemoryStream(entry, HeaderSize, payload, writable: false), CompressionMode.Decompress);
            z.ReadExactly(px.Span);
            // Nothing may follow the pixels; reading on also makes zlib check the checksum at the end.
            Span<byte> extra = stackalloc byte[1];
            if (z.Read(extra) != 0) { px.Return(); return null; }
            return px;
        }
        catch (Exception e) when (e is InvalidDataException or EndOfStreamException or IOException)
        {
            px.Return();
            return null;
        }
    }
}
