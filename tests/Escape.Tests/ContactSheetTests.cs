/*
 * Checks the contact sheet in three parts: the geometry of its cells, the composed page, and the
 * cutting of labels. The geometry test uses PageSize and Cell alone, without drawing. The page
 * test goes through Shrink and Compose and then reads pixels back at the places Cell gives, so
 * layout and drawing must agree. Label cutting is measured with the same font file that is given
 * to Compose.
 */
using Escape.Desktop;
using SkiaSharp;
using Xunit;

namespace Escape.Tests;

public class ContactSheetTests
{
    private static string Font => Path.Combine(Escape.Platform.Resources.FindContentRoot(), "fonts", "DejaVuSans.ttf");

    [Theory]
    [InlineData(1)]
    [InlineData(6)]
    [InlineData(7)]
    [InlineData(61)]
    public void Every_cell_and_its_label_lie_on_the_page_apart_from_the_others(int count)
    {
        var (w, h) = ContactSheet.PageSize(count);
        var boxes = Enumerable.Range(0, count).Select(i =>
        {
            // The label hangs below its cell, so the box is made taller by LabelHeight; a label
            // running into the next row then counts as an overlap.
            var c = ContactSheet.Cell(i);
            return new SKRect(c.Left, c.Top, c.Right, c.Bottom + ContactSheet.LabelHeight);
        }).ToList();
        foreach (var b in boxes)
        {
            Assert.True(b.Left >= 0 && b.Top >= ContactSheet.HeaderHeight && b.Right <= w && b.Bottom <= h, $"{b} off the {w}x{h} page");
        }
        // Starting j at i + 1 compares each pair once: 61 cells give 1830 pairs.
        for (int i = 0; i < count; i++)
            for (int j = i + 1; j < count; j++)
                Assert.False(boxes[i].IntersectsWith(boxes[j]), $"cells {i} and {j} overlap");
    }

    [Fact]
    public void Thumbnails_land_in_their_cells_in_step_order()
    {
        var colours = new[] { SKColors.Red, SKColors.Lime, SKColors.Blue, SKColors.Yellow, SKColors.Magenta, SKColors.Cyan, SKColors.White, SKColors.Orange };
        var thumbs = colours.Select((c, i) =>
        {
            // Four bytes a pixel, 9216 in all, filled with one opaque colour so that scaling
            // cannot change the middle.
            var rgba = new byte[64 * 36 * 4];
            for (int p = 0; p < rgba.Length; p += 4) { rgba[p] = c.Red; rgba[p + 1] = c.Green; rgba[p + 2] = c.Blue; rgba[p + 3] = 255; }
            return new ContactSheet.Thumb(ContactSheet.Shrink((64, 36, rgba)), $"{i}. tap Something", "view X");
        }).ToList();
        using var page = ContactSheet.Compose("Level 0", thumbs, Font);
        using var bitmap = SKBitmap.FromImage(page);
        Assert.Equal(ContactSheet.PageSize(thumbs.Count), (bitmap.Width, bitmap.Height));
        for (int i = 0; i < colours.Length; i++)
        {
            var cell = ContactSheet.Cell(i);
            var got = bitmap.GetPixel((int)cell.MidX, (int)cell.MidY);
            // A difference of up to 3 in each channel is accepted, which leaves room for rounding
            // when the picture is scaled and drawn.
            Assert.True(Math.Abs(got.Red - colours[i].Red) < 4 && Math.Abs(got.Green - colours[i].Green) < 4 && Math.Abs(got.Blue - colours[i].Blue) < 4,
                $"cell {i}: wanted {colours[i]}, found {got}");
        }
        foreach (var t in thumbs) t.Image.Dispose();
    }

    [Theory]
    [InlineData("tap Box", 320, false)]
    [InlineData("tap AVeryLongObjectNameThatGoesOnAndOnAndOnPastTheEdgeOfTheThumbnailAndFurther (line 120)", 320, true)]
    [InlineData("expect closeup something", 40, true)]
    public void Labels_are_cut_to_the_thumbnail_width(string text, float width, bool cut)
    {
        using var typeface = SKTypeface.FromFile(Font);
        using var font = new SKFont(typeface, 12);
        var fitted = ContactSheet.Fit(text, font, width);
        Assert.True(font.MeasureText(fitted) <= width, $"'{fitted}' is wider than {width}");
        // Fit must return the text unchanged when it fits, since a cut is recognised by any
        // difference from the input.
        Assert.Equal(cut, fitted != text);
        if (cut) Assert.EndsWith("…", fitted);
    }
}
