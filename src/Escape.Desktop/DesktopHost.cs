using System.Diagnostics;
using System.Numerics;
using Escape.Platform;
using Raylib_cs;

namespace Escape.Desktop;

/// <summary>The game in a native window: a 1280x720 canvas letterboxed into a resizable window.</summary>
public sealed class DesktopHost : IDisposable
{
    public const int CanvasWidth = 1280, CanvasHeight = 720;

    private readonly TextureCache _textures;
    private readonly SceneRenderer _renderer;
    private readonly RaylibAudio? _audio;
    private readonly Font _font;
    private readonly RenderTexture2D _canvas;
    /// <summary>The debug log overlay (F12).</summary>
    public bool ShowLog { get; set; }

    /// <param name="dataPath">Where progress is kept; the player's data folder unless a tool runs on one of its own.</param>
    /// <param name="browser">The system browser unless given (a tool records instead of opening pages).</param>
    /// <param name="http">Real HTTP unless given.</param>
    public DesktopHost(string contentRoot, bool visible = true, string? dataPath = null, IBrowserLauncher? browser = null, IHttp? http = null)
    {
        ContentRoot = contentRoot;
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        var flags = ConfigFlags.ResizableWindow | ConfigFlags.VSyncHint;
        if (!visible) flags |= ConfigFlags.HiddenWindow;
        Raylib.SetConfigFlags(flags);
        Raylib.InitWindow(CanvasWidth, CanvasHeight, "Escape");
        Raylib.SetWindowMinSize(320, 180);
        Raylib.SetTargetFPS(60);
        Raylib.SetExitKey(KeyboardKey.Null);

        var fontFile = GameFont.File(contentRoot);
        SvgRaster.UseFont(fontFile);
        var codepoints = GameFont.Codepoints;
        _font = Raylib.LoadFontEx(fontFile, 64, codepoints, codepoints.Length);
        Raylib.SetTextureFilter(_font.Texture, TextureFilter.Bilinear);
        _canvas = Raylib.LoadRenderTexture(CanvasWidth, CanvasHeight);
        Raylib.SetTextureFilter(_canvas.Texture, TextureFilter.Bilinear);

        var resources = new Resources(contentRoot);
        _textures = new TextureCache(resources);
        _renderer = new SceneRenderer(_textures, _font);
        _audio = RaylibAudio.TryCreate(contentRoot);
        dataPath ??= DataFolder.Default();
        Game = new Game(new GameServices
        {
            Resources = resources,
            Scenes = new SceneSource(Path.Combine(contentRoot, "scenes")),
            Audio = Audio = new RecordingAudio(clip => File.Exists(Path.Combine(contentRoot, clip + ".wav")), _audio),
            Preferences = new PreferenceStore(dataPath),
            DataPath = dataPath,
            Browser = browser ?? new SystemBrowserLauncher(),
            Http = http ?? new NetHttp(),
            Images = new SkiaImageDecoder(),
        });
        Game.Scenes.Preparer = new ScenePreparer(Game, _textures);
        Game.ScreenToWorld = ScreenToWorld;
        Game.WorldToScreen = WorldToScreen;
        SetIcon(contentRoot);
    }

    /// <summary>The game's keyhole as the window's icon.</summary>
    private static unsafe void SetIcon(string contentRoot)
    {
        var file = Path.Combine(contentRoot, "Sprites", "icon_keyhole.svg");
        if (!File.Exists(file) || SvgRaster.Render(file, 64, 64) is not { } icon) return;
        fixed (byte* data = icon.Pixels)
        {
            var image = new Image { Data = data, Width = icon.Width, Height = icon.Height, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 };
            Raylib.SetWindowIcon(image);
        }
    }

    public string ContentRoot { get; }
    public RecordingAudio Audio { get; }
    public Game Game { get; }
    public bool ShouldClose => Raylib.WindowShouldClose();

    /// <summary>Where the canvas lies in the window: scale and offset of the letterbox.</summary>
    public (float Scale, Vector2 Offset) Letterbox()
    {
        float w = Raylib.GetScreenWidth(), h = Raylib.GetScreenHeight();
        float scale = MathF.Min(w / CanvasWidth, h / CanvasHeight);
        var offset = new Vector2((w - CanvasWidth * scale) / 2, (h - CanvasHeight * scale) / 2);
        return (scale, offset);
    }

    public Vector2 ScreenToWorld(Vector2 screen)
    {
        var (scale, offset) = Letterbox();
        return (screen - offset) / scale;
    }

    public Vector2 WorldToScreen(Vector2 world)
    {
        var (scale, offset) = Letterbox();
        return world * scale + offset;
    }

    /// <summary>A fixed game-time step per frame instead of the wall clock's (a soak that must replay exactly).</summary>
    public double? FixedStep { get; set; }

    /// <summary>Scripted input for one frame instead of the mouse (solution files played in the window).</summary>
    public (bool Pressed, bool Held, Vector2 Screen)? Injected { get; set; }

    /// <summary>One frame: input, the game's steps, drawing.</summary>
    public void Frame()
    {
        HandleKeys();
        var p = Game.Pointer;
        if (Injected is { } inj) { p.Pressed = inj.Pressed; p.Held = inj.Held; p.Position = inj.Screen; }
        else
        {
            // Clicks made elsewhere on the screen are not ours.
            int raw = _rawClicks?.TakeReleases() ?? 0;
            if (!Raylib.IsCursorOnScreen()) raw = 0;
            (p.Pressed, p.Held) = _edges.Next(Raylib.IsMouseButtonDown(MouseButton.Left),
                Raylib.IsMouseButtonPressed(MouseButton.Left), Raylib.IsMouseButtonReleased(MouseButton.Left), raw);
            p.Position = Raylib.GetMousePosition();
        }
        var dt = FixedStep ?? Math.Clamp(Raylib.GetFrameTime(), 0.0, 0.1);
        Game.Frame(dt <= 0 ? 1.0 / 60 : dt);
        UpdateCursor();
        Draw();
    }

    private readonly PointerEdges _edges = new();
    private readonly X11RawClicks? _rawClicks = X11RawClicks.TryOpen();
    private bool _handCursor;

    /// <summary>The hand over whatever a tap would reach now, the arrow elsewhere.</summary>
    private void UpdateCursor()
    {
        bool hand = Game.PointerReacts;
        if (hand == _handCursor) return;
        _handCursor = hand;
        Raylib.SetMouseCursor(hand ? MouseCursor.PointingHand : MouseCursor.Default);
    }

    private void HandleKeys()
    {
        bool alt = Raylib.IsKeyDown(KeyboardKey.LeftAlt) || Raylib.IsKeyDown(KeyboardKey.RightAlt);
        bool shift = Raylib.IsKeyDown(KeyboardKey.LeftShift) || Raylib.IsKeyDown(KeyboardKey.RightShift);
        var keys = Game.Keyboard;
        // The queue of keys that went down, not the key states: a key pressed and let go between two frames is
        // still in the queue.
        for (var key = (KeyboardKey)Raylib.GetKeyPressed(); key != KeyboardKey.Null; key = (KeyboardKey)Raylib.GetKeyPressed())
        {
            switch (key)
            {
                case KeyboardKey.F11: ToggleFullscreen(); break;
                case KeyboardKey.Enter or KeyboardKey.KpEnter when alt: ToggleFullscreen(); break;
                case KeyboardKey.F12: ShowLog = !ShowLog; break;
                case KeyboardKey.Escape: keys.Press(GameKey.Escape); break;
                case KeyboardKey.Tab: keys.Press(shift ? GameKey.ShiftTab : GameKey.Tab); break;
                case KeyboardKey.Enter or KeyboardKey.KpEnter: keys.Press(GameKey.Return); break;
            }
        }
        // Scripted frames (solution files in the window) hold the reveal themselves.
        if (Injected is null) keys.RevealHeld = Raylib.IsKeyDown(KeyboardKey.Space);
    }

    private static void ToggleFullscreen() => Raylib.ToggleBorderlessWindowed();

    public void Draw()
    {
        Raylib.BeginTextureMode(_canvas);
        Raylib.ClearBackground(new Color(12, 14, 18, 255));
        _renderer.Draw(Game);
        Overlays.Draw(Game, Raylib.GetTime());
        if (ShowLog) DrawLog();
        Raylib.EndTextureMode();

        Raylib.BeginDrawing();
        Raylib.ClearBackground(Color.Black);
        var (scale, offset) = Letterbox();
        var src = new Rectangle(0, 0, CanvasWidth, -CanvasHeight);
        var dst = new Rectangle(offset.X, offset.Y, CanvasWidth * scale, CanvasHeight * scale);
        Raylib.DrawTexturePro(_canvas.Texture, src, dst, Vector2.Zero, 0, Color.White);
        Raylib.EndDrawing();
    }

    private void DrawLog()
    {
        Raylib.DrawRectangle(0, 0, CanvasWidth, CanvasHeight, new Color(0, 0, 0, 200));
        var lines = Log.Lines;
        const float size = 16;
        int max = (int)((CanvasHeight - 40) / (size + 4));
        var shown = lines.Skip(Math.Max(0, lines.Count - max)).ToList();
        Raylib.DrawTextEx(_font, $"Log ({lines.Count} lines) - F12 to close", new Vector2(12, 8), 18, 0, Color.Yellow);
        float y = 34;
        foreach (var l in shown)
        {
            var color = l.StartsWith("[error]") ? new Color(255, 120, 120, 255) : l.StartsWith("[warning]") ? new Color(255, 210, 120, 255) : Color.RayWhite;
            Raylib.DrawTextEx(_font, l.Length > 150 ? l[..150] + "…" : l, new Vector2(12, y), size, 0, color);
            y += size + 4;
        }
    }

    /// <summary>Saves the canvas (what the player sees, without the letterbox) as a PNG.</summary>
    public void SaveCanvas(string path)
    {
        var image = Raylib.LoadImageFromTexture(_canvas.Texture);
        Raylib.ImageFlipVertical(ref image);
        Raylib.ExportImage(image, path);
        Raylib.UnloadImage(image);
    }

    public void Run()
    {
        Game.Scenes.LoadScene(0);
        while (!Raylib.WindowShouldClose()) Frame();
    }

    public void Dispose()
    {
        _textures.Dispose();
        _rawClicks?.Dispose();
        Raylib.UnloadRenderTexture(_canvas);
        Raylib.UnloadFont(_font);
        _audio?.Dispose();
        Raylib.CloseWindow();
    }

    public static long PeakMemoryBytes()
    {
        using var p = Process.GetCurrentProcess();
        return p.PeakWorkingSet64;
    }
}
