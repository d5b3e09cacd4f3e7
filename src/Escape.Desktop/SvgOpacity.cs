using System.Globalization;
using System.Xml.Linq;

namespace Escape.Desktop;

/// <summary>
/// Folds the group opacity of single shapes into their paint. The renderer draws every element that has its own
/// "opacity" into a layer of the whole picture and blends that in, which makes a view with a few hundred faint lines
/// take seconds; a shape painted once (fill or stroke, not both) looks the same with the opacity multiplied into
/// that paint's own opacity, and draws at once. Anything less plain (both paints, markers, style sheets, groups,
/// text) is left as it is.
/// </summary>
public static class SvgOpacity
{
    private static readonly HashSet<string> Shapes = new() { "rect", "circle", "ellipse", "line", "polyline", "polygon", "path" };

    /// <summary>The SVG text with what can be folded folded; the text itself when nothing can be.</summary>
    public static string Fold(string svg)
    {
        if (!svg.Contains(" opacity=", StringComparison.Ordinal)) return svg;
        XDocument doc;
        try { doc = XDocument.Parse(svg, LoadOptions.PreserveWhitespace); }
        catch (System.Xml.XmlException) { return svg; }
        if (doc.Root is null || doc.Descendants().Any(e => e.Name.LocalName == "style")) return svg;
        int folded = 0;
        foreach (var e in doc.Descendants().Where(e => Shapes.Contains(e.Name.LocalName) && e.Attribute("opacity") is not null).ToList())
            if (TryFold(e)) folded++;
        return folded == 0 ? svg : doc.Declaration + doc.ToString(SaveOptions.DisableFormatting);
    }

    private static bool TryFold(XElement e)
    {
        if (e.HasElements || !TryNumber(e.Attribute("opacity")!.Value, out var opacity)) return false;
        if (e.Attributes().Any(a => a.Name.LocalName.StartsWith("marker", StringComparison.Ordinal))) return false;
        // Presentation set through style attributes is not worked out here.
        for (var x = e; x is not null; x = x.Parent) if (x.Attribute("style") is not null) return false;
        bool filled = e.Name.LocalName != "line" && Inherited(e, "fill") is not "none";
        bool stroked = Inherited(e, "stroke") is { } s && s != "none";
        if (filled == stroked) return false; // both painted (they would overlap inside the layer), or neither
        var property = filled ? "fill-opacity" : "stroke-opacity";
        double own = Inherited(e, property) is { } v ? (TryNumber(v, out var n) ? n : double.NaN) : 1;
        if (double.IsNaN(own)) return false;
        e.SetAttributeValue(property, (own * opacity).ToString("0.####", CultureInfo.InvariantCulture));
        e.Attribute("opacity")!.Remove();
        return true;
    }

    /// <summary>The value of a presentation attribute on the element or the nearest ancestor that sets it.</summary>
    private static string? Inherited(XElement e, string name)
    {
        for (var x = e; x is not null; x = x.Parent)
            if (x.Attribute(name) is { } a && a.Value.Trim() != "inherit") return a.Value.Trim();
        return null;
    }

    private static bool TryNumber(string text, out double value) =>
        double.TryParse(text.Trim(), NumberStyles.Float, CultureInfo.InvariantCulture, out value) && value is >= 0 and <= 1;
}
