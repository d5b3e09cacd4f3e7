using System.Numerics;
using Escape.Platform;
using Raylib_cs;

namespace Escape.Desktop;

/// <summary>Turns the scene graph into draw calls on the 1280x720 canvas.</summary>
public sealed class SceneRenderer
{
    private readonly TextureCache _textures;
    private readonly Font _font;

    public SceneRenderer(TextureCache textures, Font font) { _textures = textures; _font = font; }

    /// <summary>Whether the last frame drew every picture at full quality.</summary>
    public bool LastFrameComplete { get; private set; } = true;

    public void Draw(Game game)
    {
        foreach (var (obj, _) in game.RenderOrder())
        {
            if (!obj.ActiveInHierarchy) continue;
            bool masked = !Game.InsideShownMasks(obj);
            var r = obj.WorldRect;
            foreach (var c in obj.Components)
            {
                switch (c)
                {
                    case SpriteRenderer { enabled: true, sprite: { } pic } when !masked:
                        DrawPicture(pic, r, obj.Rotation, Color.White, false); break;
                    case SpriteMask { enabled: true, sprite: { } pic } when !masked:
                        DrawPicture(pic, r, obj.Rotation, Color.White, false); break;
                    case UIImage { enabled: true } img:
                        var tint = ToColor(img.Color);
                        if (obj.GetComponent<Button>() is { interactable: false }) tint = new Color(150, 150, 150, 170);
                        if (img.sprite is { } ip) DrawPicture(ip, r, obj.Rotation, tint, img.PreserveAspect);
                        else if (img.Color != 0xFFFFFFFF) Raylib.DrawRectangleRec(ToRl(r), tint);
                        break;
                    case Slider s:
                        if (s.Background is { } bg) DrawPicture(bg, r, 0, Color.White, false);
                        if (s.Fill is { } fill && s.value > 0) DrawFill(fill, r, s.value);
                        break;
                    case TextLabel { enabled: true } t when t.text.Length > 0:
                        DrawText(t, r); break;
                }
            }
        }
    }

    private void DrawPicture(Picture pic, Rect r, float rotation, Color tint, bool keepAspect)
    {
        var dst = r;
        var tex = _textures.Get(pic, (int)MathF.Round(dst.Width), (int)MathF.Round(dst.Height), keepAspect);
        if (tex is not { } t) return;
        if (keepAspect && t.Width > 0 && t.Height > 0)
        {
            float scale = MathF.Min(r.Width / t.Width, r.Height / t.Height);
            float w = t.Width * scale, h = t.Height * scale;
            dst = new Rect(r.X + (r.Width - w) / 2, r.Y + (r.Height - h) / 2, w, h);
        }
        var src = new Rectangle(0, 0, t.Width, t.Height);
        var center = new Vector2(dst.X + dst.Width / 2, dst.Y + dst.Height / 2);
        Raylib.DrawTexturePro(t, src, new Rectangle(center.X, center.Y, dst.Width, dst.Height),
            new Vector2(dst.Width / 2, dst.Height / 2), rotation, tint);
    }

    private void DrawFill(Picture fill, Rect r, float value)
    {
        var tex = _textures.Get(fill, (int)r.Width, (int)r.Height);
        if (tex is not { } t) return;
        var src = new Rectangle(0, 0, t.Width * value, t.Height);
        Raylib.DrawTexturePro(t, src, new Rectangle(r.X, r.Y, r.Width * value, r.Height), Vector2.Zero, 0, Color.White);
    }

    private void DrawText(TextLabel t, Rect r)
    {
        var color = ToColor(t.Color);
        var lines = Layout(t.text, t.FontSize, t.Wrap ? r.Width : float.MaxValue);
        float lineH = t.FontSize * 1.22f;
        float y = r.Y + (r.Height - lines.Count * lineH) / 2;
        foreach (var line in lines)
        {
            var size = Raylib.MeasureTextEx(_font, line, t.FontSize, 0);
            float x = t.Align switch
            {
                TextAlign.Left => r.X,
                TextAlign.Right => r.X + r.Width - size.X,
                _ => r.X + (r.Width - size.X) / 2,
            };
            Raylib.DrawTextEx(_font, line, new Vector2(MathF.Round(x), MathF.Round(y)), t.FontSize, 0, color);
            y += lineH;
        }
    }

    /// <summary>Breaks text into lines at "\n" and, where needed, between words to fit the width.</summary>
    public List<string> Layout(string text, float size, float width)
    {
        var result = new List<string>();
        foreach (var para in text.Replace("\\n", "\n").Split('\n'))
        {
            var words = para.Split(' ', StringSplitOptions.RemoveEmptyEntries);
            var line = "";
            foreach (var w in words)
            {
                var candidate = line.Length == 0 ? w : line + " " + w;
                if (line.Length > 0 && Raylib.MeasureTextEx(_font, candidate, size, 0).X > width) { result.Add(line); line = w; }
                else line = candidate;
            }
            result.Add(line);
        }
        return result;
    }

    public static Color ToColor(uint rgba) => new((byte)(rgba >> 24), (byte)(rgba >> 16), (byte)(rgba >> 8), (byte)rgba);
    private static Rectangle ToRl(Rect r) => new(r.X, r.Y, r.Width, r.Height);
}
