using Escape.Platform;
using Raylib_cs;

namespace Escape.Desktop;

/// <summary>
/// Textures of pictures: an SVG rendered once per drawn size, a PNG or run-time picture loaded once. Once their total
/// passes a budget, the textures not drawn for a while are released (and made again if they are shown again), so a
/// long game holds the pictures in use, not every view it ever showed.
/// </summary>
public sealed unsafe class TextureCache : IDisposable
{
    /// <summary>Bytes of file textures kept before the ones not drawn lately are released.</summary>
    public const long BudgetBytes = 32L << 20;
    /// <summary>A texture drawn within this many seconds is in use and never released.</summary>
    public const double InUseSeconds = 2;

    private sealed class Entry
    {
        public Texture2D? Texture;
        public long Bytes;
        public double LastUsed;
    }

    private readonly Resources _resources;
    private readonly Dictionary<(string, int, int, bool), Entry> _textures = new();
    private readonly Dictionary<Picture, Texture2D> _runtime = new(ReferenceEqualityComparer.Instance);
    private long _bytes;

    public TextureCache(Resources resources) { _resources = resources; }

    public int Count => _textures.Count + _runtime.Count;

    /// <summary>Bytes of the file textures held now.</summary>
    public long Bytes => _bytes;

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
        var now = Raylib.GetTime();
        if (_textures.TryGetValue(key, out var known)) { known.LastUsed = now; return known.Texture; }
        var px = SvgRaster.Render(file, key.Item2, key.Item3, keepAspect);
        var entry = new Entry { LastUsed = now };
        if (px is { } p)
        {
            entry.Texture = Upload(p.Pixels, p.Width, p.Height);
            entry.Bytes = (long)p.Width * p.Height * 4;
            _bytes += entry.Bytes;
        }
        _textures[key] = entry;
        if (_bytes > BudgetBytes) ReleaseUnused(now);
        return entry.Texture;
    }

    /// <summary>Releases the textures not drawn lately, the longest unused first, until the total is within the budget.</summary>
    private void ReleaseUnused(double now)
    {
        foreach (var (key, e) in _textures.Where(kv => now - kv.Value.LastUsed > InUseSeconds).OrderBy(kv => kv.Value.LastUsed).ToList())
        {
            if (_bytes <= BudgetBytes) break;
            if (e.Texture is { } t) Raylib.UnloadTexture(t);
            _bytes -= e.Bytes;
            _textures.Remove(key);
        }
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
        foreach (var e in _textures.Values) if (e.Texture is { } tex) Raylib.UnloadTexture(tex);
        foreach (var t in _runtime.Values) Raylib.UnloadTexture(t);
        _textures.Clear(); _runtime.Clear();
        _bytes = 0;
    }
}
