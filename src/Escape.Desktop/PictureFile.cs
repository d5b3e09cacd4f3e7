using System.IO.Compression;

namespace Escape.Desktop;

/// <summary>
/// The bytes of a picture file as the game reads them. A release keeps its SVG files gzip-packed under their own
/// names (tools/publish.sh: a tenth of the size); they are unpacked here, so everything that reads a picture (the
/// renderer, the cache's names, the check) sees the very text of the sources. An SVG's text never begins with the
/// gzip magic, so a file is packed exactly when it does.
/// </summary>
public static class PictureFile
{
    /// <summary>A packed file unpacks to at most this much: far beyond any picture of the game.</summary>
    public const int MaxUnpackedBytes = 64 * 1024 * 1024;

    public static byte[] ReadAllBytes(string file)
    {
        var bytes = File.ReadAllBytes(file);
        return IsPacked(bytes) ? Unpack(bytes, file) : bytes;
    }

    public static string ReadAllText(string file)
    {
        using var reader = new StreamReader(new MemoryStream(ReadAllBytes(file)), System.Text.Encoding.UTF8);
        return reader.ReadToEnd();
    }

    public static bool IsPacked(ReadOnlySpan<byte> bytes) => bytes.Length >= 2 && bytes[0] == 0x1F && bytes[1] == 0x8B;

    private static byte[] Unpack(byte[] packed, string file)
    {
        using var gz = new GZipStream(new MemoryStream(packed), CompressionMode.Decompress);
        using var text = new MemoryStream(packed.Length * 8);
        var buffer = new byte[81920];
        int n;
        while ((n = gz.Read(buffer)) > 0)
        {
            if (text.Length + n > MaxUnpackedBytes) throw new InvalidDataException($"{file}: unpacks to more than {MaxUnpackedBytes} bytes");
            text.Write(buffer, 0, n);
        }
        return text.ToArray();
    }
}
