/*
 * Supplies the XML feed texts and solid-colour PNG bytes that tests hand to their server. The
 * texts share one base document: one variant adds titles before its closing tag, another drops a
 * chosen element, and two separate documents declare entities in a DOCTYPE. HOST is left in the
 * texts as it is, so a caller must replace it before serving them. Nothing here keeps state, so
 * calls may come in any order.
 */
using SkiaSharp;

namespace Escape.Tests.Fixtures;

/// <summary>More-games feed documents and pictures for the test server. HOST stands for the server's address.</summary>
public static class Feeds
{
    /// <summary>
    /// Inside this class the plain name Path means this constant, so file path helpers need
    /// System.IO.Path written in full.
    /// </summary>
    public const string Path = "/app_nox/KVQ7.xml";

    /// <summary>
    /// The closing quotes set the indentation that is stripped, so the XML declaration starts at
    /// the first character, as XML requires. Keep each element on a line of its own, because
    /// Without removes whole lines.
    /// </summary>
    public const string Good = """
        <?xml version="1.0" encoding="utf-8"?>
        <mainNode>
          <mang1_img>HOST/img/one.png</mang1_img>
          <mang2_img>HOST/img/two.png</mang2_img>
          <mangFeat_img>HOST/img/featured.png</mangFeat_img>
          <mang1_link_and>https://store.test/apps/one</mang1_link_and>
          <mang2_link_and>https://store.test/apps/two</mang2_link_and>
          <mangFeat_link_and>https://store.test/apps/featured</mangFeat_link_and>
          <mang1_link_ios>https://store.test/ios/one</mang1_link_ios>
          <unrelated note="ignored">whatever</unrelated>
        </mainNode>
        """;

    /// <summary>The good feed with one element left out.</summary>
    /// <summary>The good feed with the names of the three games.</summary>
    public static readonly string WithTitles = Good.Replace("</mainNode>",
        "  <mang1_title>Lighthouse Escape</mang1_title>\n  <mang2_title> Attic Escape </mang2_title>\n  <mangFeat_title>Castle Escape</mangFeat_title>\n</mainNode>");

    /// <summary>
    /// Matches the full opening tag at the start of a trimmed line: "mang1_img" drops only that
    /// line. A name that is absent, or whose tag carries attributes, such as "unrelated", leaves
    /// the text unchanged.
    /// </summary>
    public static string Without(string element) =>
        string.Join("\n", Good.Split('\n').Where(l => !l.TrimStart().StartsWith("<" + element + ">", StringComparison.Ordinal)));

    /// <summary>
    /// Each level repeats the one below ten times, so lol9 would expand to 10^9 copies of "lol",
    /// about three billion characters, from a document of a few lines.
    /// </summary>
    public const string BillionLaughs = """
        <?xml version="1.0"?>
        <!DOCTYPE mainNode [
          <!ENTITY lol "lol">
          <!ENTITY lol1 "&lol;&lol;&lol;&lol;&lol;&lol;&lol;&lol;&lol;&lol;">
          <!ENTITY lol2 "&lol1;&lol1;&lol1;&lol1;&lol1;&lol1;&lol1;&lol1;&lol1;&lol1;">
          <!ENTITY lol3 "&lol2;&lol2;&lol2;&lol2;&lol2;&lol2;&lol2;&lol2;&lol2;&lol2;">
          <!ENTITY lol4 "&lol3;&lol3;&lol3;&lol3;&lol3;&lol3;&lol3;&lol3;&lol3;&lol3;">
          <!ENTITY lol5 "&lol4;&lol4;&lol4;&lol4;&lol4;&lol4;&lol4;&lol4;&lol4;&lol4;">
          <!ENTITY lol6 "&lol5;&lol5;&lol5;&lol5;&lol5;&lol5;&lol5;&lol5;&lol5;&lol5;">
          <!ENTITY lol7 "&lol6;&lol6;&lol6;&lol6;&lol6;&lol6;&lol6;&lol6;&lol6;&lol6;">
          <!ENTITY lol8 "&lol7;&lol7;&lol7;&lol7;&lol7;&lol7;&lol7;&lol7;&lol7;&lol7;">
          <!ENTITY lol9 "&lol8;&lol8;&lol8;&lol8;&lol8;&lol8;&lol8;&lol8;&lol8;&lol8;">
        ]>
        <mainNode>
          <mang1_img>&lol9;</mang1_img>
          <mang2_img>HOST/img/two.png</mang2_img>
          <mangFeat_img>HOST/img/featured.png</mangFeat_img>
          <mang1_link_and>https://store.test/apps/one</mang1_link_and>
          <mang2_link_and>https://store.test/apps/two</mang2_link_and>
          <mangFeat_link_and>https://store.test/apps/featured</mangFeat_link_and>
        </mainNode>
        """;

    /// <summary>Entities that would read a local file and ask the server for a secret.</summary>
    public const string ExternalEntities = """
        <?xml version="1.0"?>
        <!DOCTYPE mainNode [
          <!ENTITY local SYSTEM "file:///etc/hostname">
          <!ENTITY remote SYSTEM "HOST/secret.xml">
        ]>
        <mainNode>
          <mang1_img>&local;</mang1_img>
          <mang2_img>&remote;</mang2_img>
          <mangFeat_img>HOST/img/featured.png</mangFeat_img>
          <mang1_link_and>https://store.test/apps/one</mang1_link_and>
          <mang2_link_and>https://store.test/apps/two</mang2_link_and>
          <mangFeat_link_and>https://store.test/apps/featured</mangFeat_link_and>
        </mainNode>
        """;

    /// <summary>A PNG of one colour.</summary>
    public static byte[] Png(int width, int height, SKColor color)
    {
        using var bitmap = new SKBitmap(width, height);
        bitmap.Erase(color);
        using var image = SKImage.FromBitmap(bitmap);
        using var data = image.Encode(SKEncodedImageFormat.Png, 100);
        // Copies the encoded bytes into a managed array, which stays valid after the using
        // declarations release the Skia objects.
        return data.ToArray();
    }
}
