using Escape.Platform;
using Escape.Solutions;
using SkiaSharp;

namespace Escape.Desktop;

/// <summary>
/// `shot OUT.png --sheet LEVEL`: the level's main solution played in the real window, and the screen after the start
/// and after every step that does something (expectations change nothing and are left out) drawn small on one page,
/// each labelled with its step, its line, the view and the close-up, so a level can be checked in one look.
/// </summary>
public static class ContactSheet
{
    public const int ThumbWidth = 320, ThumbHeight = 180, LabelHeight = 34, Gap = 6, Columns = 6, HeaderHeight = 40;

    /// <summary>One small picture and the lines under it.</summary>
    public sealed record Thumb(SKImage Image, string Title, string Detail);

    public static int Run(string file, string level, int settleFrames)
    {
        var content = Resources.FindContentRoot();
        if (!int.TryParse(level.StartsWith("Scene", StringComparison.Ordinal) ? level[5..] : level, out var n) || n < 1)
        {
            Console.Error.WriteLine($"shot: --sheet wants a level number (like 7), not '{level}'");
            return 2;
        }
        var solution = Path.Combine(content, "solutions", $"level{n:00}.sol");
        if (!File.Exists(solution)) { Console.Error.WriteLine($"shot: level {n} has no main solution ({solution})"); return 1; }
        string[] lines;
        try { lines = SolutionSyntax.ReadLines(solution); }
        catch (Exception ex) when (ex is FormatException or IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine($"shot: {solution}: cannot be read: {ex.Message}");
            return 1;
        }

        using var host = new DesktopHost(content);
        host.DrawSize = (DesktopHost.CanvasWidth, DesktopHost.CanvasHeight);
        // The sheet shows the state after each step; a tap's passing answer (a line, a lit button) is no part of it.
        host.Game.Feedback.Quiet = true;
        var driver = new WindowDriver(host);
        var runner = new SolutionRunner(driver);
        var thumbs = new List<Thumb>();
        var probe = SolutionRunner.Probe;
        string Detail() =>
            $"view {probe?.View(host.Game) ?? "-"}  close-up {probe?.Closeup(host.Game) ?? "-"}";
        void Take(string title)
        {
            // Asked for: frames a player would see settle (a slide, a fade) before the picture is taken.
            driver.Frames(settleFrames);
            thumbs.Add(new Thumb(Shrink(host.LastFramePixels()), title, Detail()));
        }

        var err = runner.Start($"Scene{n}");
        if (err is not null) { Console.Error.WriteLine($"shot: {err}"); return 1; }
        Take("start");
        int step = 0;
        runner.AfterStep = (lineNo, line) =>
        {
            step++;
            if (line.StartsWith("expect", StringComparison.Ordinal)) return;
            Take($"{step}. {line}  (line {lineNo})");
        };
        var result = runner.Play(lines);
        if (!result.Ok) thumbs.Add(new Thumb(Shrink(host.LastFramePixels()), "FAILED: " + result.Message, Detail()));
        using (var page = Compose($"Level {n}: {Path.GetFileName(solution)}, {thumbs.Count} pictures", thumbs, FontFile(content)))
        using (var data = page.Encode(SKEncodedImageFormat.Png, 100))
        using (var output = File.Create(file))
            data.SaveTo(output);
        foreach (var t in thumbs) t.Image.Dispose();
        Console.WriteLine(result.Ok ? $"saved {file}" : $"saved {file} (the solution failed: {result.Message})");
        return result.Ok ? 0 : 1;
    }

    private static string FontFile(string content) => Path.Combine(content, "fonts", "DejaVuSans.ttf");

    /// <summary>A frame's pixels drawn at thumbnail size.</summary>
    public static unsafe SKImage Shrink((int Width, int Height, byte[] Rgba) frame)
    {
        var info = new SKImageInfo(frame.Width, frame.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        fixed (byte* p = frame.Rgba)
        {
            using var full = SKImage.FromPixelCopy(info, (IntPtr)p, frame.Width * 4)
                             ?? throw new InvalidOperationException("the frame could not be read");
            using var small = SKSurface.Create(new SKImageInfo(ThumbWidth, ThumbHeight, SKColorType.Rgba8888, SKAlphaType.Premul));
            small.Canvas.DrawImage(full, new SKRect(0, 0, ThumbWidth, ThumbHeight), new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
            return small.Snapshot();
        }
    }

    /// <summary>The size of a page of <paramref name="count"/> thumbnails.</summary>
    public static (int Width, int Height) PageSize(int count)
    {
        int rows = Math.Max(1, (count + Columns - 1) / Columns);
        return (Gap + Columns * (ThumbWidth + Gap), HeaderHeight + rows * (ThumbHeight + LabelHeight + Gap) + Gap);
    }

    /// <summary>Where thumbnail <paramref name="index"/> lies on the page (its picture; the label is under it).</summary>
    public static SKRect Cell(int index)
    {
        int col = index % Columns, row = index / Columns;
        float x = Gap + col * (ThumbWidth + Gap), y = HeaderHeight + row * (ThumbHeight + LabelHeight + Gap);
        return new SKRect(x, y, x + ThumbWidth, y + ThumbHeight);
    }

    public static SKImage Compose(string header, IReadOnlyList<Thumb> thumbs, string fontFile)
    {
        var (w, h) = PageSize(thumbs.Count);
        using var surface = SKSurface.Create(new SKImageInfo(w, h, SKColorType.Rgba8888, SKAlphaType.Premul));
        var canvas = surface.Canvas;
        canvas.Clear(new SKColor(34, 36, 42));
        using var typeface = File.Exists(fontFile) ? SKTypeface.FromFile(fontFile) : SKTypeface.Default;
        using var big = new SKFont(typeface, 22);
        using var small = new SKFont(typeface, 12);
        using var light = new SKPaint { Color = new SKColor(236, 236, 236), IsAntialias = true };
        using var dim = new SKPaint { Color = new SKColor(170, 176, 186), IsAntialias = true };
        using var fail = new SKPaint { Color = new SKColor(255, 120, 110), IsAntialias = true };
        canvas.DrawText(header, Gap, 28, SKTextAlign.Left, big, light);
        for (int i = 0; i < thumbs.Count; i++)
        {
            var cell = Cell(i);
            canvas.DrawImage(thumbs[i].Image, cell, new SKSamplingOptions(SKFilterMode.Linear));
            var title = thumbs[i].Title;
            var paint = title.StartsWith("FAILED", StringComparison.Ordinal) ? fail : light;
            canvas.DrawText(Fit(title, small, ThumbWidth), cell.Left, cell.Bottom + 14, SKTextAlign.Left, small, paint);
            canvas.DrawText(Fit(thumbs[i].Detail, small, ThumbWidth), cell.Left, cell.Bottom + 29, SKTextAlign.Left, small, dim);
        }
        return surface.Snapshot();
    }

    /// <summary>The text cut (with an ellipsis) to fit <paramref name="width"/> pixels.</summary>
    public static string Fit(string text, SKFont font, float width)
    {
        if (font.MeasureText(text) <= width) return text;
        int n = text.Length;
        while (n > 0 && font.MeasureText(text[..n] + "…") > width) n--;
        return text[..n] + "…";
    }
}
