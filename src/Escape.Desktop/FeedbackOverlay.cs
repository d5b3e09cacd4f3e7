using System.Numerics;
using Escape.Platform;
using Raylib_cs;

namespace Escape.Desktop;

/// <summary>
/// Draws the game's answers over the view, in world coordinates: the line at the bottom of the view, the banner of
/// a room just reached, the light of a pressed lock button, the glint on a slot that took an item, the eye drawn to
/// the close button, the "tap" mark on a close-up that takes a tap, and the room's number in the bar (or over the
/// menu). It only reads the game. The fading item pictures are the renderer's, which has their textures.
/// </summary>
public static class FeedbackOverlay
{
    private static readonly Color Plate = new(34, 24, 16, 228);
    private static readonly Color PlateEdge = new(214, 170, 84, 255);
    private static readonly Color Cream = new(255, 240, 204, 255);
    private static readonly Color Gold = new(255, 204, 64, 255);

    /// <summary>The band above the bar where the line sits.</summary>
    public static readonly Rect LineBand = new(160, 548, 960, 56);
    /// <summary>The bar's stretch between the back button and the first slot: no hot spot is ever there.</summary>
    public static readonly Rect RoomCorner = new(116, 640, 220, 56);
    /// <summary>The widest a banner's text may be (the banner's plate grows around it).</summary>
    public const float BannerWidth = 1180;
    public const float LineSize = 28, BannerTitleSize = 46, BannerSubtitleSize = 26, RoomSize = 22, MenuRoomSize = 24, TapSize = 22;

    /// <summary>Whether something here moves now, so the frame must be drawn again.</summary>
    public static bool Moving(Game game) => game.Feedback.Running;

    public static void Draw(Game game, FontSizes fonts, float scale)
    {
        var fb = game.Feedback;
        foreach (var (mark, progress) in fb.Marks())
        {
            if (mark.Kind == MarkKind.Press) Press(mark.Area, progress);
            else if (mark.Kind == MarkKind.Glint) Glint(mark.Area, progress);
        }
        if (Escape.TapAnswer.TapMarkArea() is { } closeUp) TapMark(closeUp, fonts, scale);
        if (fb.AttentionNow is { } close) Attention(close.WorldRect, fb.AttentionPulse);
        Room(game, fonts, scale);
        if (fb.Line is { } line) Line(line, fonts, scale);
        if (fb.Banner is { } banner && fb.BannerOpacity > 0) Banner(banner.Title, banner.Subtitle, fb.BannerOpacity, fonts, scale);
    }

    private static Color Alpha(Color c, float a) => new(c.R, c.G, c.B, (byte)Math.Clamp(c.A * a, 0, 255));

    /// <summary>A pressed lock button: it lights, and a dark rim sinks in, then both die away.</summary>
    private static void Press(Rect r, float progress)
    {
        float k = 1 - progress;
        var rect = new Rectangle(r.X + 3, r.Y + 3, r.Width - 6, r.Height - 6);
        Raylib.DrawRectangleRounded(rect, 0.2f, 6, new Color(255, 246, 200, (int)(120 * k)));
        Raylib.DrawRectangleRoundedLinesEx(rect, 0.2f, 6, 5, new Color(40, 26, 10, (int)(200 * k)));
    }

    /// <summary>A slot that took an item: a gold ring that swells and a light that crosses it.</summary>
    private static void Glint(Rect r, float progress)
    {
        float k = 1 - progress, grow = 4 + 8 * progress;
        var ring = new Rectangle(r.X - grow, r.Y - grow, r.Width + 2 * grow, r.Height + 2 * grow);
        Raylib.DrawRectangleRoundedLinesEx(ring, 0.18f, 6, 5, Alpha(Gold, k));
        float x = r.X + r.Width * progress;
        Raylib.DrawLineEx(new Vector2(x - 14, r.Y + r.Height), new Vector2(x + 14, r.Y), 10, new Color(255, 255, 236, (int)(170 * k)));
    }

    /// <summary>The close button of a finished step: a gold ring that breathes, so the eye goes there.</summary>
    private static void Attention(Rect r, float pulse)
    {
        var c = r.Center;
        float radius = MathF.Max(r.Width, r.Height) / 2 + 6 + 6 * pulse;
        Raylib.DrawRing(c, radius - 5, radius, 0, 360, 48, Alpha(Gold, 0.55f + 0.45f * pulse));
    }

    /// <summary>A "tap" badge with a pointing hand in the close-up's lower right corner.</summary>
    private static void TapMark(Rect r, FontSizes fonts, float scale)
    {
        const string text = "tap";
        var font = fonts.For(TapSize * scale);
        var size = Raylib.MeasureTextEx(fonts.Measure, text, TapSize, 0);
        float w = size.X + 58, h = 40;
        var box = new Rectangle(r.X + r.Width - w - 10, r.Y + r.Height - h - 10, w, h);
        Raylib.DrawRectangleRounded(box, 0.5f, 8, Plate);
        Raylib.DrawRectangleRoundedLinesEx(box, 0.5f, 8, 2.5f, PlateEdge);
        Hand(new Vector2(box.X + 22, box.Y + h / 2), Cream);
        Raylib.DrawTextEx(font, text, new Vector2(box.X + 42, box.Y + (h - size.Y) / 2), TapSize, 0, Cream);
    }

    /// <summary>A small hand pointing up: a finger and a palm.</summary>
    private static void Hand(Vector2 at, Color c)
    {
        Raylib.DrawRectangleRounded(new Rectangle(at.X - 3, at.Y - 13, 7, 16), 1f, 6, c);
        Raylib.DrawRectangleRounded(new Rectangle(at.X - 8, at.Y - 2, 17, 14), 0.45f, 6, c);
    }

    private static void Room(Game game, FontSizes fonts, float scale)
    {
        int level = Escape.RoomNames.Playing(game);
        if (level == 0) return;
        if (Escape.RoomNames.MenuOverLevel(game))
        {
            // Over the menu: the room the menu lies over, full name, at the top of the screen.
            var text = Escape.RoomNames.Full(level);
            var size = Raylib.MeasureTextEx(fonts.Measure, text, MenuRoomSize, 0);
            var box = new Rectangle(640 - size.X / 2 - 20, 4, size.X + 40, 40);
            Raylib.DrawRectangleRounded(box, 0.45f, 8, Plate);
            Raylib.DrawRectangleRoundedLinesEx(box, 0.45f, 8, 2.5f, PlateEdge);
            Raylib.DrawTextEx(fonts.For(MenuRoomSize * scale), text, new Vector2(box.X + 20, box.Y + (40 - size.Y) / 2), MenuRoomSize, 0, Cream);
            return;
        }
        if (game.Scenes.ActiveScene?.Name != "Scene" + level) return;
        var label = Escape.RoomNames.Number(level);
        var s = Raylib.MeasureTextEx(fonts.Measure, label, RoomSize, 0);
        var p = new Vector2(RoomCorner.X + (RoomCorner.Width - s.X) / 2, RoomCorner.Y + (RoomCorner.Height - s.Y) / 2);
        Raylib.DrawTextEx(fonts.For(RoomSize * scale), label, p + new Vector2(1.5f, 1.5f), RoomSize, 0, new Color(0, 0, 0, 160));
        Raylib.DrawTextEx(fonts.For(RoomSize * scale), label, p, RoomSize, 0, Cream);
    }

    private static void Line(string text, FontSizes fonts, float scale)
    {
        var size = Raylib.MeasureTextEx(fonts.Measure, text, LineSize, 0);
        float w = MathF.Min(LineBand.Width, size.X + 48);
        var box = new Rectangle(LineBand.X + (LineBand.Width - w) / 2, LineBand.Y, w, LineBand.Height);
        Raylib.DrawRectangleRounded(box, 0.45f, 8, Plate);
        Raylib.DrawRectangleRoundedLinesEx(box, 0.45f, 8, 3, PlateEdge);
        Raylib.DrawTextEx(fonts.For(LineSize * scale), text,
            new Vector2(MathF.Round((box.X + (w - size.X) / 2) * scale) / scale, MathF.Round((box.Y + (LineBand.Height - size.Y) / 2) * scale) / scale),
            LineSize, 0, Cream);
    }

    private static void Banner(string title, string subtitle, float opacity, FontSizes fonts, float scale)
    {
        var t = Raylib.MeasureTextEx(fonts.Measure, title, BannerTitleSize, 0);
        var s = Raylib.MeasureTextEx(fonts.Measure, subtitle, BannerSubtitleSize, 0);
        float w = MathF.Max(t.X, s.X) + 80, h = 132;
        var box = new Rectangle(640 - w / 2, 150, w, h);
        Raylib.DrawRectangleRounded(box, 0.25f, 10, Alpha(Plate, opacity));
        Raylib.DrawRectangleRoundedLinesEx(box, 0.25f, 10, 4, Alpha(PlateEdge, opacity));
        Raylib.DrawTextEx(fonts.For(BannerTitleSize * scale), title, new Vector2(640 - t.X / 2, box.Y + 18), BannerTitleSize, 0, Alpha(Gold, opacity));
        Raylib.DrawTextEx(fonts.For(BannerSubtitleSize * scale), subtitle, new Vector2(640 - s.X / 2, box.Y + 18 + t.Y + 12), BannerSubtitleSize, 0, Alpha(Cream, opacity));
    }
}
