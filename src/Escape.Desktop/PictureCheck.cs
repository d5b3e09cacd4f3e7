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
            using var reader = XmlReader.Create(file, settings);
            string? root = null;
            while (reader.Read())
            {
                if (reader.NodeType == XmlNodeType.Element && root is null) root = reader.LocalName;
            }
            return root == "svg" ? null : root is null ? "no root element" : $"the root element is <{root}>, not <svg>";
        }
        catch (Exception ex) when (ex is XmlException or IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            return ex.Message;
        }
    }
}
