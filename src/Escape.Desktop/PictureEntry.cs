using System.Buffers.Binary;
using System.IO.Hashing;
using System.Runtime.InteropServices;
using K4os.Compression.LZ4;

namespace Escape.Desktop;

/// <summary>
/// The stored form of rendered pixels: a small header (magic, width, height, payload length, a 64-bit hash of the
/// payload) and the pixels packed with LZ4. Flat art packs several times over, and a full view unpacks in about a
/// millisecond, so a picture first shown during play comes from the cache within the frame; the hash catches
/// damaged entries.
/// </summary>
public static unsafe class PictureEntry
{
    private const int HeaderSize = 24;
    private const int MaxSide = 8192;
    private static ReadOnlySpan<byte> Magic => "EPX2"u8;

    /// <summary>Writes an entry to a stream.</summary>
    public static void Write(Stream stream, PixelBuffer pixels)
    {
        using var packed = Pack(pixels);
        stream.Write(packed.Span);
    }

    /// <summary>Reads an entry from a stream of <paramref name="length"/> bytes; null when it is damaged in any way.</summary>
    public static PixelBuffer? Read(Stream stream, long length, int expectWidth = 0, int expectHeight = 0)
    {
        Span<byte> header = stackalloc byte[HeaderSize];
        if (length < HeaderSize || length > int.MaxValue || stream.ReadAtLeast(header, HeaderSize, throwOnEndOfStream: false) < HeaderSize) return null;
        if (Check(header, length, expectWidth, expectHeight) is not { } h) return null;
        using var payload = new NativeBytes(h.Payload);
        if (stream.ReadAtLeast(payload.Span, h.Payload, throwOnEndOfStream: false) < h.Payload) return null;
        return Unpack(payload.Span, h);
    }

    public static byte[] Encode(PixelBuffer pixels)
    {
        using var packed = Pack(pixels);
        return packed.Span.ToArray();
    }

    /// <summary>The pixels of an entry, or null when it is damaged in any way (or not of the size expected, if given).</summary>
    public static PixelBuffer? Decode(byte[] entry, int expectWidth = 0, int expectHeight = 0)
    {
        if (entry.Length < HeaderSize || Check(entry.AsSpan(0, HeaderSize), entry.Length, expectWidth, expectHeight) is not { } h) return null;
        return Unpack(entry.AsSpan(HeaderSize), h);
    }

    private readonly record struct Header(int Width, int Height, int Payload, ulong Hash);

    private static Header? Check(ReadOnlySpan<byte> header, long length, int expectWidth, int expectHeight)
    {
        if (!header[..4].SequenceEqual(Magic)) return null;
        int w = BinaryPrimitives.ReadInt32LittleEndian(header[4..]);
        int h = BinaryPrimitives.ReadInt32LittleEndian(header[8..]);
        int payload = BinaryPrimitives.ReadInt32LittleEndian(header[12..]);
        if (w <= 0 || h <= 0 || w > MaxSide || h > MaxSide || payload <= 0 || payload != length - HeaderSize) return null;
        if (expectWidth > 0 && (w != expectWidth || h != expectHeight)) return null;
        return new Header(w, h, payload, BinaryPrimitives.ReadUInt64LittleEndian(header[16..]));
    }

    private static PixelBuffer? Unpack(ReadOnlySpan<byte> payload, Header h)
    {
        if (XxHash3.HashToUInt64(payload) != h.Hash) return null;
        var px = PixelBuffer.Allocate(h.Width, h.Height);
        if (LZ4Codec.Decode(payload, px.Span) == px.Length) return px;
        px.Dispose();
        return null;
    }

    /// <summary>The whole entry, header and packed pixels, in native memory (a picture's worth: not for the managed heap).</summary>
    private static NativeBytes Pack(PixelBuffer pixels)
    {
        var entry = new NativeBytes(HeaderSize + LZ4Codec.MaximumOutputSize(pixels.Length));
        var span = entry.Span;
        int payload = LZ4Codec.Encode(pixels.Span, span[HeaderSize..], LZ4Level.L00_FAST);
        if (payload <= 0) { entry.Dispose(); throw new InvalidOperationException("the pixels could not be packed"); }
        Magic.CopyTo(span);
        BinaryPrimitives.WriteInt32LittleEndian(span[4..], pixels.Width);
        BinaryPrimitives.WriteInt32LittleEndian(span[8..], pixels.Height);
        BinaryPrimitives.WriteInt32LittleEndian(span[12..], payload);
        BinaryPrimitives.WriteUInt64LittleEndian(span[16..], XxHash3.HashToUInt64(span.Slice(HeaderSize, payload)));
        entry.Length = HeaderSize + payload;
        return entry;
    }

    /// <summary>A block of native memory, freed when disposed.</summary>
    private sealed class NativeBytes : IDisposable
    {
        private byte* _data;

        public NativeBytes(int length)
        {
            _data = (byte*)NativeMemory.Alloc((nuint)length);
            Length = length;
        }

        public int Length { get; set; }
        public Span<byte> Span => new(_data, Length);

        public void Dispose()
        {
            if (_data is null) return;
            NativeMemory.Free(_data);
            _data = null;
        }
    }
}
