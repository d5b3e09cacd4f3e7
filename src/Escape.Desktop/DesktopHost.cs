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

    public DesktopHost(string contentRoot, bool visible = true)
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

        var fontFile = Path.Combine(contentRoot, "fonts", "DejaVuSans.ttf");
        SvgRaster.UseFont(fontFile);
        var codepoints = Enumerable.Range(32, 224).Append(0x2026).Append(0x2019).Append(0x2605).ToArray();
        _font = Raylib.LoadFontEx(fontFile, 64, codepoints, codepoints.Length);
        Raylib.SetTextureFilter(_font.Texture, TextureFilter.Bilinear);
        _canvas = Raylib.LoadRenderTexture(CanvasWidth, CanvasHeight);
        Raylib.SetTextureFilter(_canvas.Texture, TextureFilter.Bilinear);

        _resources = new Resources(contentRoot);
        _textures = new TextureCache(_resources);
        _renderer = new SceneRenderer(_textures, _font);
        _audio = RaylibAudio.TryCreate(contentRoot);
        Audio = new RecordingAudio(clip => File.Exists(Path.Combine(contentRoot, clip + ".wav")), _audio);
        Game = NewGame();
    }

    private readonly Resources _resources;

    private Game NewGame()
    {
        var dataPath = DataFolder.Default();
        var game = new Game(new GameServices
        {
            Resources = _resources,
            Scenes = new SceneSource(Path.Combine(ContentRoot, "scenes")),
            Audio = Audio,
            Preferences = new PreferenceStore(dataPath),
            DataPath = dataPath,
            Browser = new SystemBrowserLauncher(),
            Http = new NetHttp(),
            Images = new SkiaImageDecoder(),
        });
        game.Scenes.Preparer = new ScenePreparer(game, _textures);
        game.ScreenToWorld = ScreenToWorld;
        return game;
    }

    /// <summary>A new game in the same window, as if the program had just started (the bench plays level after level).</summary>
    public void Restart()
    {
        Escape.Data.ResetStatics();
        Game = NewGame();
    }

    public string ContentRoot { get; }
    public RecordingAudio Audio { get; }
    public Game Game { get; private set; }
    public bool ShouldClose => Raylib.WindowShouldClose();
    /// <summary>Whether the last frame drew every picture at full quality (none still being made).</summary>
    public bool LastFrameComplete => _renderer.LastFrameComplete;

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
            p.Pressed = Raylib.IsMouseButtonPressed(MouseButton.Left);
            p.Held = Raylib.IsMouseButtonDown(MouseButton.Left);
            p.Position = Raylib.GetMousePosition();
        }
        var dt = Math.Clamp(Raylib.GetFrameTime(), 0.0, 0.1);
        Game.Frame(dt <= 0 ? 1.0 / 60 : dt);
        Draw();
    }

    private void HandleKeys()
    {
        bool alt = Raylib.IsKeyDown(KeyboardKey.LeftAlt) || Raylib.IsKeyDown(KeyboardKey.RightAlt);
        if (Raylib.IsKeyPressed(KeyboardKey.F11) || (alt && Raylib.IsKeyPressed(KeyboardKey.Enter))) ToggleFullscreen();
        if (Raylib.IsKeyPressed(KeyboardKey.F12)) ShowLog = !ShowLog;
    }

    private static void ToggleFullscreen() => Raylib.ToggleBorderlessWindowed();

    public void Draw()
    {
        Raylib.BeginTextureMode(_canvas);
        Raylib.ClearBackground(new Color(12, 14, 18, 255));
        _renderer.Draw(Game);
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
