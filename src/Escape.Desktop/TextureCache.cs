using Escape.Platform;
using Raylib_cs;

namespace Escape.Desktop;

/// <summary>Textures of pictures: an SVG rendered once per drawn size, a PNG or run-time picture loaded once.</summary>
public sealed unsafe class TextureCache : IDisposable
{
    private readonly Resources _resources;
    private readonly Dictionary<(string, int, int, bool), Texture2D?> _textures = new();
    private readonly Dictionary<Picture, Texture2D> _runtime = new(ReferenceEqualityComparer.Instance);

    public TextureCache(Resources resources) { _resources = resources; }

    public int Count => _textures.Count + _runtime.Count;

    public Texture2D? Get(Picture picture, int width, int height, bool keepAspect = false)
    {
        if (picture.Pixels is not null)
        {
            if (!_runtime.TryGetValue(picture, out var rt))
            {
                rt = Upload(picture.Pixels, picture.Width, picture.Height);
                _runtime[picture] = rt;
            }
            return rt;
        }
        var file = _resources.FileOf(picture.Path);
        if (file is null) return null;
        bool svg = file.EndsWith(".svg", StringComparison.Ordinal);
        var key = svg ? (picture.Path, Math.Max(1, width), Math.Max(1, height), keepAspect) : (picture.Path, 0, 0, false);
        if (_textures.TryGetValue(key, out var known)) return known;
        var px = SvgRaster.Render(file, key.Item2, key.Item3, keepAspect);
        Texture2D? tex = px is { } p ? Upload(p.Pixels, p.Width, p.Height) : null;
        _textures[key] = tex;
        return tex;
    }

    /// <summary>Renders a picture ahead of time at a size, so the first frame that shows it does not stall.</summary>
    public void Warm(string path, int width, int height)
    {
        var pic = _resources.Load(path);
        if (pic is not null) Get(pic, width, height);
    }

    private static Texture2D Upload(byte[] pixels, int width, int height)
    {
        fixed (byte* data = pixels)
        {
            var image = new Image { Data = data, Width = width, Height = height, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 };
            var tex = Raylib.LoadTextureFromImage(image);
            Raylib.SetTextureFilter(tex, TextureFilter.Bilinear);
            return tex;
        }
    }

    public void Dispose()
    {
        foreach (var t in _textures.Values) if (t is { } tex) Raylib.UnloadTexture(tex);
        foreach (var t in _runtime.Values) Raylib.UnloadTexture(t);
        _textures.Clear(); _runtime.Clear();
    }
}
