using System.Xml;
using SkiaSharp;

namespace Escape.Desktop;

/// <summary>
/// Every picture file of the content is one the host can draw: a PNG that decodes, an SVG that is well-formed XML
/// with an svg root element (no document type, as no drawing of ours needs one, and entities are a way to blow one up).
/// A file that fails draws nothing, or at the renderer's mercy.
/// </summary>
public static class PictureCheck
{
    public static IEnumerable<string> Problems(string content)
    {
        var files = Directory.EnumerateFiles(content, "*.*", SearchOption.AllDirectories)
            .Where(f => f.EndsWith(".svg", StringComparison.Ordinal) || f.EndsWith(".png", StringComparison.Ordinal))
            .Order(StringComparer.Ordinal);
        foreach (var file in files)
        {
            var why = file.EndsWith(".png", StringComparison.Ordinal) ? PngProblem(file) : SvgProblem(file);
            if (why is not null) yield return $"{Path.GetRelativePath(content, file)}: not a valid picture: {why}";
        }
    }

    /// <summary>
    /// Every picture of the content drawn at 320 x 180 and at 64 x 64 (kept to its shape), one line each: its path and a
    /// hash of its pixels. Two programs (a release and the sources' build) that print the same lines draw the same.
    /// </summary>
    public static int Digest(string content, TextWriter output)
    {
        SvgRaster.UseFont(GameFont.File(content));
        var files = Directory.EnumerateFiles(content, "*.*", SearchOption.AllDirectories)
            .Where(f => f.EndsWith(".svg", StringComparison.Ordinal) || f.EndsWith(".png", StringComparison.Ordinal))
            .Order(StringComparer.Ordinal);
        foreach (var file in files)
        {
            var hash = new System.IO.Hashing.XxHash128();
            foreach (var (w, h, aspect) in new[] { (320, 180, false), (64, 64, true) })
            {
                using var px = SvgRaster.Render(file, w, h, aspect);
                if (px is not null) hash.Append(px.Span);
                hash.Append(BitConverter.GetBytes(px is null ? -1 : px.Width * 65536 + px.Height));
            }
            output.WriteLine($"{Path.GetRelativePath(content, file).Replace('\\', '/')} {Convert.ToHexStringLower(hash.GetCurrentHash())}");
        }
        return 0;
    }

    private static string? PngProblem(string file)
    {
        try
        {
            using var codec = SKCodec.Create(file);
            return codec is null ? "not a PNG" : codec.Info.Width <= 0 || codec.Info.Height <= 0 ? "no pixels" : null;
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException or ArgumentException)
        {
            return ex.Message;
        }
    }

    private static string? SvgProblem(string file)
    {
        var settings = new XmlReaderSettings { DtdProcessing = DtdProcessing.Prohibit, XmlResolver = null };
        try
        {
            using var reader = XmlReader.Create(new MemoryStream(PictureFile.ReadAllBytes(file)), settings);
            string? root = null;
            while (reader.Read())
            {
                if (reader.NodeType == XmlNodeType.Element && root is null) root = reader.LocalName;
            }
            return root == "svg" ? null : root is null ? "no root element" : $"the root element is <{root}>, not <svg>";
        }
        catch (Exception ex) when (ex is XmlException or IOException or InvalidDataException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            return ex.Message;
        }
    }
}
