using System.Numerics;
using Escape.Platform;
using Raylib_cs;

namespace Escape.Desktop;

/// <summary>
/// Turns the scene graph into draw calls. Positions stay in the 1280x720 world (the host's camera scales them to the
/// window); every picture is drawn from a texture made at the pixel size it covers in the window, and text from an
/// atlas at its pixel size, so both are sharp at any window size. A picture whose texture is still being made is
/// drawn from the same picture at another size, or the object's previous picture, and the frame counts as not complete.
/// A frame is worked out first (<see cref="Prepare"/>) and drawn after (<see cref="Emit"/>), so the host can tell a
/// frame that would look exactly like the one on screen, and leave that one up.
/// </summary>
public sealed class SceneRenderer
{
    private enum Kind { Picture, Fill, Rectangle, Text }

    private readonly record struct Item(Kind Kind, Component Source, Picture? Picture, PictureKey Key, Rect Rect,
        float Rotation, Color Tint, bool KeepAspect, float Value, TextLook Look);

    /// <summary>What decides a label's pixels besides its place and colour, taken when the frame is worked out.</summary>
    private readonly record struct TextLook(string Text, float Size, bool Wrap, TextAlign Align);

    /// <summary>An item with the texture it is drawn from this frame (exact, a stand-in, or none).</summary>
    private readonly record struct Resolved(Item Item, Texture2D? Texture, CropRect Crop, bool Exact);

    private List<Resolved> _frame = new(), _shown = new();

    private readonly TextureCache _textures;
    private readonly FontSizes _fonts;
    private Dictionary<Component, PictureKey> _drawn = new(ReferenceEqualityComparer.Instance);
    private Dictionary<Component, PictureKey> _drawing = new(ReferenceEqualityComparer.Instance);
    private readonly List<Item> _items = new();

    public SceneRenderer(TextureCache textures, FontSizes fonts) { _textures = textures; _fonts = fonts; }

    /// <summary>Window pixels per world unit.</summary>
    public float Scale { get; set; } = 1;

    /// <summary>Whether the last frame drew every picture at full quality.</summary>
    public bool LastFrameComplete { get; private set; } = true;

    /// <summary>The pictures of the last frame that were drawn from a stand-in, all frames so far.</summary>
    public long StandIns { get; private set; }

    /// <summary>
    /// Works out the frame of the game. Pictures not yet made are asked for together, so the workers make them side
    /// by side, and waited for up to <paramref name="wait"/>, each uploaded as it comes; after that the frame uses
    /// stand-ins. On a scene's first frame (<paramref name="newScene"/>) the textures the frame does not draw are
    /// let go before the new ones come in: the last scene's pictures are no stand-ins for the new scene's.
    /// True when the frame differs from the one last drawn by <see cref="Emit"/>.
    /// </summary>
    public bool Prepare(Game game, TimeSpan wait, bool newScene = false)
    {
        _textures.BeginFrame();
        Collect(game);
        List<PictureKey>? missing = null;
        foreach (var it in _items)
            if (it.Picture is { } p && !_textures.TryGet(p, it.Key, out _)) (missing ??= new()).Add(it.Key);
        if (newScene) _textures.ReleaseUnused();
        if (missing is not null && wait > TimeSpan.Zero)
        {
            var deadline = DateTime.UtcNow + wait;
            while (true)
            {
                bool done = _textures.Store.WaitForReadyOrDone(missing, deadline);
                _textures.UploadReady();
                if (done || DateTime.UtcNow >= deadline) break;
            }
        }
        bool complete = true;
        _frame.Clear();
        foreach (var it in _items)
        {
            var r = Resolve(it);
            complete &= r.Exact;
            _frame.Add(r);
        }
        LastFrameComplete = complete;
        (_drawn, _drawing) = (_drawing, _drawn);
        _drawing.Clear();
        return !_frame.SequenceEqual(_shown);
    }

    /// <summary>Draws the frame worked out last.</summary>
    public void Emit()
    {
        foreach (var r in _frame) DrawResolved(r);
        (_shown, _frame) = (_frame, _shown);
        _frame.Clear();
    }

    private void Collect(Game game)
    {
        _items.Clear();
        foreach (var (obj, _) in game.RenderOrder())
        {
            if (!obj.ActiveInHierarchy) continue;
            bool masked = !Game.InsideShownMasks(obj);
            var r = Wiggle.DrawRect(obj);
            foreach (var c in obj.Components)
            {
                switch (c)
                {
                    case SpriteRenderer { enabled: true, sprite: { } pic } when !masked:
                        AddPicture(c, pic, r, obj.Rotation, Color.White, false); break;
                    case SpriteMask { enabled: true, sprite: { } pic } when !masked:
                        AddPicture(c, pic, r, obj.Rotation, Color.White, false); break;
                    case UIImage { enabled: true } img:
                        var tint = ToColor(img.Color);
                        if (obj.GetComponent<Button>() is { interactable: false }) tint = new Color(150, 150, 150, 170);
                        if (img.sprite is { } ip) AddPicture(c, ip, r, obj.Rotation, tint, img.PreserveAspect);
                        else if (img.Color != 0xFFFFFFFF) _items.Add(new Item(Kind.Rectangle, c, null, default, r, 0, tint, false, 0, default));
                        if (Leaving.Now(obj) is var (gone, shows) && obj.GetComponent<Leaving>() is { } leaving)
                            AddPicture(leaving, gone, r, obj.Rotation, new Color(255, 255, 255, (int)(255 * shows)), img.PreserveAspect);
                        break;
                    case Slider s:
                        if (s.Background is { } bg) AddPicture(c, bg, r, 0, Color.White, false);
                        if (s.Fill is { } fill && s.value > 0)
                            _items.Add(new Item(Kind.Fill, c, fill, KeyOf(fill, r, false), r, 0, Color.White, false, s.value, default));
                        break;
                    case TextLabel { enabled: true } t when t.text.Length > 0:
                        _items.Add(new Item(Kind.Text, c, null, default, r, 0, ToColor(t.Color), false, 0,
                            new TextLook(t.text, t.FontSize, t.Wrap, t.Align))); break;
                }
            }
        }
    }

    private void AddPicture(Component source, Picture pic, Rect r, float rotation, Color tint, bool keepAspect) =>
        _items.Add(new Item(Kind.Picture, source, pic, KeyOf(pic, r, keepAspect), r, rotation, tint, keepAspect, 0, default));

    private PictureKey KeyOf(Picture pic, Rect r, bool keepAspect) =>
        _textures.KeyOf(pic, (int)MathF.Round(r.Width * Scale), (int)MathF.Round(r.Height * Scale), keepAspect);

    /// <summary>The texture an item is drawn from this frame; not exact when a stand-in (or nothing) takes its place.</summary>
    private Resolved Resolve(Item it)
    {
        if (it.Kind is Kind.Rectangle or Kind.Text) return new Resolved(it, null, CropRect.Whole, true);
        bool exact = _textures.TryGet(it.Picture!, it.Key, out var tex, out var crop);
        if (exact) _drawing[it.Source] = it.Key;
        else
        {
            StandIns++;
            var standIn = _textures.AnySize(it.Key.Path);
            if (standIn is null && _drawn.TryGetValue(it.Source, out var before) && (standIn = _textures.Resident(before)) is not null)
                _drawing[it.Source] = before;
            if (standIn is { } si) (tex, crop) = (si.Texture, si.Crop);
        }
        return new Resolved(it, tex, crop, exact);
    }

    private void DrawResolved(Resolved r)
    {
        var it = r.Item;
        switch (it.Kind)
        {
            case Kind.Rectangle:
                Raylib.DrawRectangleRec(new Rectangle(it.Rect.X, it.Rect.Y, it.Rect.Width, it.Rect.Height), it.Tint);
                return;
            case Kind.Text:
                DrawText(it.Look, it.Rect, it.Tint);
                return;
        }
        if (r.Texture is not { } t || r.Crop.IsEmpty) return;
        if (it.Kind == Kind.Fill) DrawFill(t, r.Crop, it.Rect, it.Value);
        else DrawPicture(t, r.Crop, it.Key, it.Rect, it.Rotation, it.Tint, it.KeepAspect, r.Exact);
    }

    /// <summary>
    /// Draws a picture into <paramref name="r"/> from a texture holding the part <paramref name="crop"/> of it,
    /// turned by <paramref name="rotation"/> degrees about the rectangle's centre.
    /// </summary>
    private void DrawPicture(Texture2D t, CropRect crop, PictureKey key, Rect r, float rotation, Color tint, bool keepAspect, bool exact)
    {
        Rect whole;
        if (exact && key.Width > 0)
        {
            // Texel on pixel: the picture was made at this size; start it on a whole window pixel.
            float s = Scale;
            whole = new Rect(MathF.Round(r.X * s) / s, MathF.Round(r.Y * s) / s, key.Width / s, key.Height / s);
        }
        else if (keepAspect && key.Width == 0 && t.Width > 0 && t.Height > 0)
        {
            // A picture of its own size (PNG), fitted inside the rectangle.
            float fw = t.Width / crop.Width, fh = t.Height / crop.Height;
            float k = MathF.Min(r.Width / fw, r.Height / fh);
            float w = fw * k, h = fh * k;
            whole = new Rect(r.X + (r.Width - w) / 2, r.Y + (r.Height - h) / 2, w, h);
        }
        else whole = r;
        var part = new Rect(whole.X + crop.X * whole.Width, whole.Y + crop.Y * whole.Height, crop.Width * whole.Width, crop.Height * whole.Height);
        var src = new Rectangle(0, 0, t.Width, t.Height);
        // Turned about the centre of the whole picture, wherever the part lies in it.
        var pivot = new Vector2(whole.X + whole.Width / 2, whole.Y + whole.Height / 2);
        var dst = new Rectangle(pivot.X, pivot.Y, part.Width, part.Height);
        Raylib.DrawTexturePro(t, src, dst, new Vector2(pivot.X - part.X, pivot.Y - part.Y), rotation, tint);
    }

    /// <summary>A slider's fill: the left <paramref name="value"/> of the picture.</summary>
    private static void DrawFill(Texture2D t, CropRect crop, Rect r, float value)
    {
        float from = crop.X, to = MathF.Min(crop.X + crop.Width, value);
        if (to <= from) return;
        float shown = (to - from) / crop.Width;
        var src = new Rectangle(0, 0, t.Width * shown, t.Height);
        var dst = new Rectangle(r.X + from * r.Width, r.Y + crop.Y * r.Height, (to - from) * r.Width, crop.Height * r.Height);
        Raylib.DrawTexturePro(t, src, dst, Vector2.Zero, 0, Color.White);
    }

    private void DrawText(TextLook t, Rect r, Color color)
    {
        var lines = Layout(t.Text, t.Size, t.Wrap ? r.Width : float.MaxValue);
        var font = _fonts.For(t.Size * Scale);
        float lineH = t.Size * 1.22f;
        float y = r.Y + (r.Height - lines.Count * lineH) / 2;
        foreach (var line in lines)
        {
            var size = Raylib.MeasureTextEx(_fonts.Measure, line, t.Size, 0);
            float x = t.Align switch
            {
                TextAlign.Left => r.X,
                TextAlign.Right => r.X + r.Width - size.X,
                _ => r.X + (r.Width - size.X) / 2,
            };
            Raylib.DrawTextEx(font, line, new Vector2(Snap(x), Snap(y)), t.Size, 0, color);
            y += lineH;
        }
    }

    /// <summary>The world coordinate of the nearest whole window pixel.</summary>
    private float Snap(float v) => MathF.Round(v * Scale) / Scale;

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
                if (line.Length > 0 && Raylib.MeasureTextEx(_fonts.Measure, candidate, size, 0).X > width) { result.Add(line); line = w; }
                else line = candidate;
            }
            result.Add(line);
        }
        return result;
    }

    public static Color ToColor(uint rgba) => new((byte)(rgba >> 24), (byte)(rgba >> 16), (byte)(rgba >> 8), (byte)rgba);
}
