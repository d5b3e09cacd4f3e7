using System.Numerics;
using Escape.Platform;
using Raylib_cs;

namespace Escape.Desktop;

/// <summary>
/// What the host draws over the game on the player's request, in world coordinates: the reveal of every place that
/// reacts now (Space or the eye button held) and the keyboard focus ring. Both only read the game.
/// </summary>
public static class Overlays
{
    private static readonly Color Shade = new(16, 12, 8, 170);
    private static readonly Color Glow = new(255, 244, 200, 46);
    private static readonly Color Light = new(255, 246, 214, 235);
    private static readonly Color FocusGold = new(255, 204, 64, 255);

    public static void Draw(Game game, FontSizes fonts, float scale, double time)
    {
        FeedbackOverlay.Draw(game, fonts, scale);
        if (game.Keyboard.Revealing)
            foreach (var t in game.TapTargets()) Reveal(t, time);
        if (game.Keyboard.Focus is { } f) Focus(f);
    }

    /// <summary>A soft glow inside, a dark band and a light dashed line that slowly walks round: readable on any view.</summary>
    private static void Reveal(TapTarget t, double time)
    {
        var outline = Outline(t.Area, t.Round, 3);
        if (t.Round) Raylib.DrawEllipse((int)t.Center.X, (int)t.Center.Y, t.Area.Width / 2, t.Area.Height / 2, Glow);
        else Raylib.DrawRectangleRounded(ToRl(t.Area), 0.12f, 6, Glow);
        Polyline(outline, 6, Shade);
        Dashed(outline, 3, Light, 14, 9, (float)(time * 24));
    }

    private static void Focus(TapTarget t)
    {
        var ring = Outline(t.Area, t.Round, 7);
        Polyline(ring, 8, Shade);
        Polyline(ring, 4, FocusGold);
    }

    /// <summary>The closed outline of the area, grown by <paramref name="grow"/> pixels: a rectangle or an ellipse.</summary>
    private static List<Vector2> Outline(Rect r, bool round, float grow)
    {
        var pts = new List<Vector2>();
        float x0 = r.X - grow, y0 = r.Y - grow, x1 = r.X + r.Width + grow, y1 = r.Y + r.Height + grow;
        if (round)
        {
            var c = r.Center; float rx = (x1 - x0) / 2, ry = (y1 - y0) / 2;
            for (int i = 0; i <= 72; i++)
            {
                double a = i * Math.PI * 2 / 72;
                pts.Add(new Vector2(c.X + rx * (float)Math.Cos(a), c.Y + ry * (float)Math.Sin(a)));
            }
        }
        else pts.AddRange([new(x0, y0), new(x1, y0), new(x1, y1), new(x0, y1), new(x0, y0)]);
        return pts;
    }

    private static void Polyline(List<Vector2> pts, float thick, Color color)
    {
        for (int i = 1; i < pts.Count; i++) Raylib.DrawLineEx(pts[i - 1], pts[i], thick, color);
        foreach (var p in pts) Raylib.DrawCircleV(p, thick / 2, color);
    }

    /// <summary>Dashes of <paramref name="on"/> pixels with gaps of <paramref name="off"/>, shifted by <paramref name="phase"/>.</summary>
    private static void Dashed(List<Vector2> pts, float thick, Color color, float on, float off, float phase)
    {
        float period = on + off, pos = -(phase % period);
        for (int i = 1; i < pts.Count; i++)
        {
            var a = pts[i - 1]; var b = pts[i];
            float len = Vector2.Distance(a, b);
            if (len <= 0) continue;
            var dir = (b - a) / len;
            float s = 0;
            while (s < len)
            {
                float inPeriod = ((pos + s) % period + period) % period;
                // Rounding can put inPeriod a hair under the period's end: never step by nothing.
                float step = MathF.Max(0.5f, inPeriod < on ? on - inPeriod : period - inPeriod);
                float e = MathF.Min(len, s + step);
                if (inPeriod < on) Raylib.DrawLineEx(a + dir * s, a + dir * e, thick, color);
                s = e;
            }
            pos += len;
        }
    }

    private static Rectangle ToRl(Rect r) => new(r.X, r.Y, r.Width, r.Height);
}
