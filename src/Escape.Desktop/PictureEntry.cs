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

    [ThreadStatic] private static MemoryStream? _scratch;

    /// <summary>Writes an entry to a stream, packing straight into it (no copy of the whole entry in memory).</summary>
    public static void Write(Stream stream, PixelBuffer pixels)
    {
        long start = stream.Position;
        Span<byte> header = stackalloc byte[HeaderSize];
        Magic.CopyTo(header);
        BinaryPrimitives.WriteInt32LittleEndian(header[4..], pixels.Width);
        BinaryPrimitives.WriteInt32LittleEndian(header[8..], pixels.Height);
        stream.Write(header);
        using (var z = new ZLibStream(stream, CompressionLevel.Fastest, leaveOpen: true)) z.Write(pixels.Span);
        long end = stream.Position;
        BinaryPrimitives.WriteInt32LittleEndian(header[12..], checked((int)(end - start - HeaderSize)));
        stream.Position = start + 12;
        stream.Write(header.Slice(12, 4));
        stream.Position = end;
    }

    /// <summary>Reads an entry from a stream of <paramref name="length"/> bytes; null when it is damaged in any way.</summary>
    public static PixelBuffer? Read(Stream stream, long length, int expectWidth = 0, int expectHeight = 0)
    {
        Span<byte> header = stackalloc byte[HeaderSize];
        if (length < HeaderSize || stream.ReadAtLeast(header, HeaderSize, throwOnEndOfStream: false) < HeaderSize) return null;
        if (!header[..4].SequenceEqual(Magic)) return null;
        int w = BinaryPrimitives.ReadInt32LittleEndian(header[4..]);
        int h = BinaryPrimitives.ReadInt32LittleEndian(header[8..]);
        int payload = BinaryPrimitives.ReadInt32LittleEndian(header[12..]);
        if (w <= 0 || h <= 0 || w > MaxSide || h > MaxSide || payload != length - HeaderSize) return null;
        if (expectWidth > 0 && (w != expectWidth || h != expectHeight)) return null;
        return Unpack(stream, w, h);
    }

    private static PixelBuffer? Unpack(Stream payload, int w, int h)
    {
        var px = PixelBuffer.Allocate(w, h);
        try
        {
            using var z = new ZLibStream(payload, CompressionMode.Decompress, leaveOpen: true);
            z.ReadExactly(px.Span);
            // Nothing may follow the pixels; reading on also makes zlib check the checksum at the end.
            Span<byte> extra = stackalloc byte[1];
            if (z.Read(extra) != 0) { px.Dispose(); return null; }
            return px;
        }
        catch (Exception e) when (e is InvalidDataException or EndOfStreamException or IOException)
        {
            px.Dispose();
            return null;
        }
    }

    public static byte[] Encode(PixelBuffer pixels)
    {
        // One growing buffer per thread: packing many pictures leaves one array behind, not one per picture.
        var ms = _scratch ??= new MemoryStream(1 << 20);
        ms.SetLength(0);
        ms.Write(stackalloc byte[HeaderSize]);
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
        return Unpack(new MemoryStream(entry, HeaderSize, payload, writable: false), w, h);
    }
}
