using System.Xml;

namespace Escape;

/// <summary>
/// The more-games feed: an XML document whose root element is mainNode. Parsed with DTDs prohibited, no external
/// resolution and a size cap, so a hostile document cannot expand entities or reach other files.
/// </summary>
public sealed class FeedDocument
{
    public const long MaxBytes = 64 * 1024;

    private readonly XmlDocument? _doc;

    private FeedDocument(XmlDocument? doc) { _doc = doc; }

    public static FeedDocument Empty { get; } = new(null);

    /// <summary>The parsed document, or null when the bytes are not a safe, well-formed feed. Never throws, for any bytes.</summary>
    public static FeedDocument? Parse(byte[] bytes)
    {
        if (bytes.Length > MaxBytes) return null;
        var settings = new XmlReaderSettings
        {
            DtdProcessing = DtdProcessing.Prohibit,
            XmlResolver = null,
            MaxCharactersInDocument = MaxBytes,
            MaxCharactersFromEntities = 0,
            IgnoreComments = true,
            IgnoreProcessingInstructions = true,
        };
        try
        {
            using var stream = new MemoryStream(bytes);
            using var reader = XmlReader.Create(stream, settings);
            var doc = new XmlDocument { XmlResolver = null };
            doc.Load(reader);
            return new FeedDocument(doc);
        }
        // Not only XmlException: a bad version in the declaration surfaces as ArgumentException, an unknown or
        // unsupported encoding as NotSupportedException or a decoder's ArgumentException.
        catch (Exception ex) when (ex is XmlException or InvalidOperationException or ArgumentException
                                       or NotSupportedException or IOException or FormatException)
        {
            return null;
        }
    }

    /// <summary>Text content of the element at the absolute path "/mainNode/" + attr, or null when it is missing.</summary>
    public string? Element(string attr)
    {
        if (_doc is null) return null;
        try { return _doc.SelectSingleNode("/mainNode/" + attr)?.InnerText; }
        catch (System.Xml.XPath.XPathException) { return null; }
    }
}
