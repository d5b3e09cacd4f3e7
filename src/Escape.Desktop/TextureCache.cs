using Escape.Platform;
using Raylib_cs;

namespace Escape.Desktop;

/// <summary>
/// Textures of pictures on the window's thread: each picture at each drawn pixel size, uploaded when its pixels
/// come from the <see cref="PictureStore"/>. Textures not drawn lately are released once their total passes a
/// budget, so a long game holds the views in use, not every view it ever showed; a released picture comes back
/// from the picture cache in a few milliseconds. A texture holds only the visible part of its picture.
/// </summary>
public sealed unsafe class TextureCache : IDisposable
{
    private sealed class Entry
    {
        public Texture2D? Texture;
        public CropRect Crop = CropRect.Whole;
        public long Bytes;
        public long LastUsed;
    }

    private readonly Resources _resources;
    private readonly Dictionary<PictureKey, Entry> _textures = new();
    private readonly Dictionary<Picture, Texture2D> _runtime = new(ReferenceEqualityComparer.Instance);
    private readonly Dictionary<string, string?> _files = new();
    private long _frame;
    private long _bytes;

    public TextureCache(Resources resources, PictureStore store)
    {
        _resources = resources;
        Store = store;
    }

    public PictureStore Store { get; }

    /// <summary>Bytes of textures kept once they are not in use (drawn pictures are never released).</summary>
    public long BudgetBytes { get; set; } = 4L << 20;

    public int Count => _textures.Count + _runtime.Count;
    public long Bytes => _bytes;

    /// <summary>The key of a picture drawn at a size in window pixels; a PNG has one size, its own.</summary>
    public PictureKey KeyOf(Picture picture, int width, int height, bool keepAspect)
    {
        return PictureKey.For(picture.Path, FileOf(picture.Path), width, height, keepAspect);
    }

    /// <summary>
    /// Before drawing a frame: uploads the pictures the workers finished, releases what is over budget of the
    /// textures drawn neither in this frame nor the last (those of the last frame are stand-ins while their
    /// successors are made).
    /// </summary>
    public void BeginFrame()
    {
        _frame++;
        UploadReady();
        // Pictures made ahead of need go up a few a frame, after the frames that wait for what they show.
        for (int i = 0; i < AheadPerFrame && _ahead.Count > 0; i++) InstallAhead(0);
        Release(_frame - 1);
    }

    /// <summary>Pictures made ahead of need (nothing drawn asked for them yet) uploaded in one frame, at most.</summary>
    private const int AheadPerFrame = 2;

    /// <summary>Releases, down to the budget, every texture not asked for in this frame so far.</summary>
    public void ReleaseUnused() => Release(_frame);

    private void Release(long usedSince)
    {
        if (_bytes <= BudgetBytes) return;
        foreach (var (key, e) in _textures.Where(kv => kv.Value.LastUsed < usedSince).OrderBy(kv => kv.Value.LastUsed).ToList())
        {
            if (_bytes <= BudgetBytes) break;
            if (e.Texture is { } t) Raylib.UnloadTexture(t);
            _bytes -= e.Bytes;
            _textures.Remove(key);
        }
    }

    /// <summary>
    /// Uploads every picture whose pixels are ready and that a frame asked for; those made ahead of need (the
    /// first scenes' pictures, made while the window opened) wait their turn, so the first frames upload only
    /// what they draw.
    /// </summary>
    public void UploadReady()
    {
        foreach (var ready in Store.TakeReady())
        {
            if (_asked.Remove(ready.Key)) Install(ready);
            else _ahead.Add(ready);
        }
    }

    private readonly HashSet<PictureKey> _asked = new();
    /// <summary>Pictures made ahead of need, oldest first (a handful: the first scenes' hidden panels and such).</summary>
    private readonly List<(PictureKey Key, PixelBuffer? Pixels, CropRect Crop)> _ahead = new();

    private void Install((PictureKey Key, PixelBuffer? Pixels, CropRect Crop) ready)
    {
        var (key, px, crop) = ready;
        if (_textures.TryGetValue(key, out var old) && old.Texture is { } ot) { Raylib.UnloadTexture(ot); _bytes -= old.Bytes; }
        var e = new Entry { LastUsed = _frame, Crop = crop };
        if (px is not null)
        {
            e.Texture = Upload(px.Data, px.Width, px.Height);
            e.Bytes = px.Length;
            _bytes += e.Bytes;
            px.Dispose();
        }
        _textures[key] = e;
    }

    private void InstallAhead(int index)
    {
        var ready = _ahead[index];
        _ahead.RemoveAt(index);
        Install(ready);
    }

    /// <summary>Uploads a picture made ahead of need now, if it is waiting its turn.</summary>
    private bool InstallAhead(PictureKey key)
    {
        int index = _ahead.FindIndex(a => a.Key == key);
        if (index < 0) return false;
        InstallAhead(index);
        return true;
    }

    /// <summary>
    /// The texture of a picture at a key if it is here (null texture: the picture shows nothing or cannot be drawn),
    /// with the part of the picture it holds; when it is not here, asks the workers for it and gives false.
    /// </summary>
    public bool TryGet(Picture picture, PictureKey key, out Texture2D? texture) => TryGet(picture, key, out texture, out _);

    public bool TryGet(Picture picture, PictureKey key, out Texture2D? texture, out CropRect crop)
    {
        crop = CropRect.Whole;
        if (picture.Pixels is not null)
        {
            if (!_runtime.TryGetValue(picture, out var rt))
            {
                fixed (byte* data = picture.Pixels) rt = Upload(data, picture.Width, picture.Height);
                _runtime[picture] = rt;
            }
            texture = rt;
            return true;
        }
        if (_textures.TryGetValue(key, out var e) || (InstallAhead(key) && _textures.TryGetValue(key, out e)))
        {
            e.LastUsed = _frame;
            texture = e.Texture;
            crop = e.Crop;
            return true;
        }
        texture = null;
        var file = FileOf(picture.Path);
        if (file is null) { _textures[key] = new Entry { LastUsed = _frame }; return true; }
        _asked.Add(key);
        Store.Want(key, file);
        return false;
    }

    /// <summary>A texture of the same picture at another size, to draw scaled while the right one is made.</summary>
    public (Texture2D Texture, CropRect Crop)? AnySize(string path)
    {
        Entry? best = null;
        foreach (var (k, e) in _textures)
            if (k.Path == path && e.Texture is not null && (best is null || e.Bytes > best.Bytes)) best = e;
        if (best is null) return null;
        best.LastUsed = _frame;
        return (best.Texture!.Value, best.Crop);
    }

    /// <summary>The texture at a key if it is here, without asking for it.</summary>
    public (Texture2D Texture, CropRect Crop)? Resident(PictureKey key)
    {
        if (!_textures.TryGetValue(key, out var e) || e.Texture is not { } t) return null;
        e.LastUsed = _frame;
        return (t, e.Crop);
    }

    /// <summary>Asks for a picture to be stored ahead of need (not uploaded).</summary>
    public void Warm(Picture picture, PictureKey key)
    {
        if (picture.Pixels is not null || _textures.ContainsKey(key)) return;
        if (FileOf(picture.Path) is { } file) Store.Warm(key, file);
    }

    /// <summary>The file behind a picture path, looked up once: this runs for every picture of every frame.</summary>
    private string? FileOf(string path)
    {
        if (!_files.TryGetValue(path, out var file)) _files[path] = file = _resources.FileOf(path);
        return file;
    }

    private static Texture2D Upload(byte* data, int width, int height)
    {
        var image = new Image { Data = data, Width = width, Height = height, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 };
        var tex = Raylib.LoadTextureFromImage(image);
        Raylib.SetTextureFilter(tex, TextureFilter.Bilinear);
        Raylib.SetTextureWrap(tex, TextureWrap.Clamp);
        return tex;
    }

    public void Dispose()
    {
        foreach (var e in _textures.Values) if (e.Texture is { } tex) Raylib.UnloadTexture(tex);
        foreach (var a in _ahead) a.Pixels?.Dispose();
        _ahead.Clear();
        _asked.Clear();
        foreach (var t in _runtime.Values) Raylib.UnloadTexture(t);
        _textures.Clear(); _runtime.Clear();
        _bytes = 0;
    }
}
