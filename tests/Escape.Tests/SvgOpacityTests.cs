/*
 * Checks SvgOpacity.Fold, which moves a shape's opacity attribute into its fill or stroke opacity,
 * both by pixels and by text. The pixel test renders a picture of the game twice through
 * SvgRaster, with folding off and on, and compares the two buffers value by value. The text tests
 * pass small SVG strings to Fold and look at which attributes come out.
 */
using Escape.Desktop;
using Escape.Platform;
using Xunit;

namespace Escape.Tests;

/// <summary>Folding a shape's opacity into its paint (to draw fast) leaves the picture as it was.</summary>
public class SvgOpacityTests
{
    public static TheoryData<string, int, int> Pictures => new()
    {
        { "Sprites/F0002", 1280, 720 },   // hundreds of faint lines and shapes
        { "Sprites/F0001", 640, 360 },
        { "Sprites/C0001", 1280, 720 },
        { "Sprites/G0001", 1280, 720 },
        { "Inventory items/gplate", 320, 210 },
        { "Sprites/icon_keyhole", 64, 64 },
    };

    [Theory]
    [MemberData(nameof(Pictures))]
    public void A_folded_picture_has_the_pixels_of_the_picture_as_written(string path, int w, int h)
    {
        var content = Resources.FindContentRoot();
        // Set before either render, so that text in a picture is drawn with the same font in both.
        SvgRaster.UseFont(Path.Combine(content, "fonts", "DejaVuSans.ttf"));
        var file = new Resources(content).FileOf(path)!;
        using var asWritten = SvgRaster.Render(file, w, h, false, foldOpacity: false);
        using var folded = SvgRaster.Render(file, w, h, false, foldOpacity: true);
        Assert.NotNull(asWritten);
        Assert.NotNull(folded);
        var a = asWritten!.Span; var b = folded!.Span;
        int worst = 0, off = 0;
        for (int i = 0; i < a.Length; i++)
        {
            int d = Math.Abs(a[i] - b[i]);
            worst = Math.Max(worst, d);
            // A difference of 1 or 2 is taken as rounding. The limit below is one value in 10000,
            // by integer division: a buffer of 16384 values may have one that is off.
            if (d > 2) off++;
        }
        // Rounding of the blend differs by a step or two; nothing may be drawn differently.
        Assert.True(off <= a.Length / 10000, $"{path}: {off} channel values differ by more than 2 (worst {worst})");
    }

    /// <summary>
    /// An opacity already inherited is multiplied in, not replaced: 0.5 from the group times 0.5 on
    /// the circle gives 0.25.
    /// </summary>
    [Theory]
    [InlineData("<rect width=\"10\" height=\"10\" fill=\"red\" opacity=\"0.5\"/>", "fill-opacity=\"0.5\"")]
    [InlineData("<line x2=\"10\" stroke=\"#000\" opacity=\"0.25\"/>", "stroke-opacity=\"0.25\"")]
    [InlineData("<g fill-opacity=\"0.5\"><circle r=\"3\" opacity=\"0.5\"/></g>", "fill-opacity=\"0.25\"")]
    public void A_shape_painted_once_takes_its_opacity_into_that_paint(string shape, string expected)
    {
        var folded = SvgOpacity.Fold($"<svg xmlns=\"http://www.w3.org/2000/svg\">{shape}</svg>");
        Assert.Contains(expected, folded);
        // The leading space matters: without it the search would also match inside
        // "fill-opacity=".
        Assert.DoesNotContain(" opacity=", folded);
    }

    /// <summary>
    /// Folding would change these pictures where paints overlap. Two rectangles at 0.5 each cover
    /// 0.75 together, while a group at 0.5 covers 0.5 throughout; likewise a fill would show
    /// through the stroke above it. A paint given in a style attribute is left alone too.
    /// </summary>
    [Theory]
    [InlineData("<rect width=\"10\" height=\"10\" fill=\"red\" stroke=\"blue\" opacity=\"0.5\"/>")]  // both paints overlap
    [InlineData("<g opacity=\"0.5\"><rect width=\"10\" height=\"10\"/><rect width=\"5\" height=\"5\"/></g>")]  // a group
    [InlineData("<rect width=\"10\" height=\"10\" style=\"fill:red\" opacity=\"0.5\"/>")]
    public void Anything_less_plain_keeps_its_opacity(string shape)
    {
        var svg = $"<svg xmlns=\"http://www.w3.org/2000/svg\">{shape}</svg>";
        Assert.Contains(" opacity=\"0.5\"", SvgOpacity.Fold(svg));
    }
}
