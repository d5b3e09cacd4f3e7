using SkiaSharp;

namespace Escape.Desktop;

/// <summary>
/// How many lines a text takes in a label of the prompt: the renderer's word wrap, measured with the shipped font,
/// so the content check can tell a hint that would run out of its frame.
/// </summary>
public static class HintTextFit
{
    /// <summary>Line height as the renderer spaces lines, in font sizes.</summary>
    public const float LineHeight = 1.22f;

    public static int Lines(string fontFile, string text, float size, float width)
    {
        using var typeface = File.Exists(fontFile) ? SKTypeface.FromFile(fontFile) : SKTypeface.Default;
        using var font = new SKFont(typeface, size);
        int lines = 0;
        foreach (var para in text.Replace("\\n", "\n").Split('\n'))
        {
            var line = "";
            foreach (var w in para.Split(' ', StringSplitOptions.RemoveEmptyEntries))
            {
                var candidate = line.Length == 0 ? w : line + " " + w;
                if (line.Length > 0 && font.MeasureText(candidate) > width) { lines++; line = w; }
                else line = candidate;
            }
            lines++;
        }
        return lines;
    }
}
