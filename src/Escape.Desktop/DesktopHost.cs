using System.Diagnostics;
using System.Numerics;
using Escape.Platform;
using Raylib_cs;

namespace Escape.Desktop;

/// <summary>
/// The game in a native window: the 1280x720 world letterboxed into a resizable window, drawn at the window's own
/// resolution (pictures and text are made at the pixel size they appear at; only the drawing scales).
/// </summary>
public sealed class DesktopHost : IDisposable
{
    public const int CanvasWidth = 1280, CanvasHeight = 720;

    private readonly TextureCache _textures;
    private readonly SceneRenderer _renderer;
    private RaylibAudio? _audio;
    private readonly FontSizes _fonts;
    private readonly PictureStore _store;
    private RenderTexture2D _canvas;
    private bool _sceneLoading;
    /// <summary>The debug log overlay (F3).</summary>
    public bool ShowLog { get; set; }
    /// <summary>F12 was pressed: the next drawn frame is saved to the player's pictures folder.</summary>
    private bool _screenshotWanted;

    /// <param name="dataPath">Where progress is kept; the player's data folder unless a tool runs on one of its own.</param>
    /// <param name="browser">The system browser unless given (a tool records instead of opening pages).</param>
    /// <param name="http">Real HTTP unless given.</param>
    public DesktopHost(string contentRoot, bool visible = true, string? dataPath = null, IBrowserLauncher? browser = null, IHttp? http = null)
    {
        ContentRoot = contentRoot;
        (_dataPath, _browser, _http) = (dataPath, browser, http);
        var fontFile = GameFont.File(contentRoot);
        SvgRaster.UseFont(fontFile);
        _resources = new Resources(contentRoot);
        _store = new PictureStore(new PictureDiskCache(PictureDiskCache.DefaultFolder()), pack: PicturePack.Beside());
        _textures = new TextureCache(_resources, _store);
        // While the window opens: the sound device, the game itself, the font and the first scenes' pictures, none
        // of which needs the window's thread.
        var game = Task.Run(() =>
        {
            _audio = RaylibAudio.TryCreate(contentRoot);
            Audio = new RecordingAudio(clip => ClipFiles.Find(contentRoot, clip) != null, _audio);
            return NewGame();
        });
        _fonts = new FontSizes(fontFile);
        _startup = Task.Run(() => StartupPictures.Prefetch(contentRoot, _store, _fonts, 1f, BuildList.Boot, BuildList.Menu));
        var iconFile = Path.Combine(contentRoot, "Sprites", "icon_keyhole.svg");
        if (File.Exists(iconFile)) _store.Want(IconKey, iconFile);

        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        var flags = ConfigFlags.ResizableWindow | ConfigFlags.VSyncHint;
        if (!visible) flags |= ConfigFlags.HiddenWindow;
        Raylib.SetConfigFlags(flags);
        Raylib.InitWindow(CanvasWidth, CanvasHeight, "Escape");
        Raylib.SetWindowMinSize(320, 180);
        // Frames are paced here, not by the library: a frame left as it was skips the library's end of frame.
        Raylib.SetTargetFPS(0);
        Raylib.SetExitKey(KeyboardKey.Null);

        _renderer = new SceneRenderer(_textures, _fonts);
        _rest = new StillRest(_rawClicks);
        Game = game.GetAwaiter().GetResult();
        Game.MakeCurrent();
        SetIcon();
    }

    internal static readonly PictureKey IconKey = new("Sprites/icon_keyhole", 64, 64, false);

    /// <summary>The game's keyhole as the window's icon (asked of the picture workers before the window opened).</summary>
    private unsafe void SetIcon()
    {
        if (!_store.IsPending(IconKey) && !_store.HasReady(IconKey)) return;
        _store.WaitFor(new[] { IconKey }, TimeSpan.FromSeconds(2));
        using var icon = _store.Take(IconKey);
        if (icon is null) return;
        var image = new Image { Data = icon.Data, Width = icon.Width, Height = icon.Height, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 };
        Raylib.SetWindowIcon(image);
    }

    private readonly Task<Dictionary<string, List<PictureKey>>> _startup;
    private readonly Resources _resources;
    private ScenePreparer _preparer = null!;

    private readonly string? _dataPath;
    private readonly IBrowserLauncher? _browser;
    private readonly IHttp? _http;

    private Game NewGame()
    {
        var dataPath = _dataPath ?? DataFolder.Default();
        var game = new Game(new GameServices
        {
            Resources = _resources,
            Scenes = new SceneSource(Path.Combine(ContentRoot, "scenes")),
            Audio = Audio,
            Preferences = new PreferenceStore(dataPath),
            DataPath = dataPath,
            Browser = _browser ?? new SystemBrowserLauncher(),
            Clipboard = new RaylibClipboard(),
            Http = _http ?? new NetHttp(),
            Images = new SkiaImageDecoder(),
        });
        game.Scenes.Preparer = _preparer = new ScenePreparer(game, _textures, _fonts, () => Letterbox(OutputSize()).Scale)
        {
            Known = scale => scale == 1f ? _startup.GetAwaiter().GetResult() : null,
        };
        game.ScreenToWorld = ScreenToWorld;
        game.WorldToScreen = WorldToScreen;
        return game;
    }

    /// <summary>A new game in the same window, as if the program had just started (the bench plays level after level).</summary>
    public void Restart()
    {
        Escape.Data.ResetStatics();
        Game = NewGame();
    }

    public string ContentRoot { get; }
    public RecordingAudio Audio { get; private set; } = null!;
    public Game Game { get; private set; }
    public bool ShouldClose => Raylib.WindowShouldClose();
    /// <summary>The workers that make pictures (the bench reads their counts).</summary>
    public PictureStore Pictures => _store;
    /// <summary>Pictures drawn from a stand-in while their own texture was being made, all frames so far.</summary>
    public long StandIns => _renderer.StandIns;
    /// <summary>Bytes of picture textures held now.</summary>
    public long TextureBytes => _textures.Bytes;
    /// <summary>Whether the last frame drew every picture at full quality (none still being made).</summary>
    public bool LastFrameComplete => _renderer.LastFrameComplete;

    /// <summary>Where the canvas lies in the window: scale and offset of the letterbox.</summary>
    public (float Scale, Vector2 Offset) Letterbox() => Letterbox((Raylib.GetScreenWidth(), Raylib.GetScreenHeight()));

    /// <summary>The letterbox in a picture of the given size: world units to pixels, and the offset in whole pixels.</summary>
    public static (float Scale, Vector2 Offset) Letterbox((int Width, int Height) size)
    {
        float w = Math.Max(1, size.Width), h = Math.Max(1, size.Height);
        float scale = MathF.Min(w / CanvasWidth, h / CanvasHeight);
        var offset = new Vector2(MathF.Round((w - CanvasWidth * scale) / 2), MathF.Round((h - CanvasHeight * scale) / 2));
        return (scale, offset);
    }

    /// <summary>Draw at this size in pixels instead of the window's (a screenshot larger than the screen).</summary>
    public (int Width, int Height)? DrawSize { get; set; }

    /// <summary>The size in pixels the frame is drawn at: the window's, unless <see cref="DrawSize"/> says otherwise.</summary>
    public (int Width, int Height) OutputSize() => DrawSize ?? (Raylib.GetScreenWidth(), Raylib.GetScreenHeight());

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
        _young.BetweenFrames();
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
        _inputThisFrame = _keysThisFrame > 0 || p.Pressed || p.Held || p.Position != _lastPointer;
        _lastPointer = p.Position;
        long now = Stopwatch.GetTimestamp();
        double sinceLast = _frameStart == 0 ? 0 : Stopwatch.GetElapsedTime(_frameStart, now).TotalSeconds;
        _frameStart = now;
        // A long frame counts as a tenth of a second (a hitch does not jump what moves), a rest as what it lasted:
        // the timed steps it slept towards fall due in this frame.
        var dt = FixedStep ?? (_rested ? sinceLast : Math.Clamp(sinceLast, 0.0, 0.1));
        FollowsRest = _rested ? LastWake : null;
        _rested = false;
        Game.Frame(dt <= 0 ? 1.0 / 60 : dt);
        UpdateCursor();
        Draw();
        FrameDoneAt = Stopwatch.GetTimestamp();
        Pace();
    }

    /// <summary>When the last frame was on screen (its timestamp), before the wait for the next one.</summary>
    public long FrameDoneAt { get; private set; }

    /// <summary>Frames per second the window aims at; 0: as fast as it can (the bench).</summary>
    public int TargetFps { get; set; } = 60;

    private long _frameStart;

    /// <summary>
    /// Waits out the rest of the frame's time at <see cref="TargetFps"/>; once the view has been still a while,
    /// rests instead until an input arrives or the next timed step falls due.
    /// </summary>
    private void Pace()
    {
        if (TargetFps <= 0) return;
        if (RestFor() is { } seconds)
        {
            LastWake = _rest.Until(seconds, _audio is { Streaming: true } music ? music.Update : null);
            _rested = true;
            Rests++;
            return;
        }
        double left = 1.0 / TargetFps - Stopwatch.GetElapsedTime(_frameStart).TotalSeconds;
        if (left > 0) Raylib.WaitTime(left);
    }

    /// <summary>
    /// Frames in a row a view must stay still before the window rests: longer than the gaps of anything that
    /// changes its pictures every few frames.
    /// </summary>
    private const int StillFramesBeforeRest = 30;

    /// <summary>The longest rest: what a frame step might still do unasked gets a frame at least this often.</summary>
    private const double RestAtMostSeconds = 1.0;

    /// <summary>How often a resting window runs a frame while a step waits for a condition (a download, say).</summary>
    private const double TestConditionsEverySeconds = 0.25;

    private readonly StillRest _rest;
    private int _stillFrames;
    private bool _rested, _inputThisFrame;
    private int _keysThisFrame;
    private Vector2 _lastPointer;

    /// <summary>Rests so far (the window slept on a still view between two frames).</summary>
    public long Rests { get; private set; }
    /// <summary>Why the last rest ended.</summary>
    public StillRest.Wake LastWake { get; private set; }
    /// <summary>Set in the frame right after a rest: why that rest ended. Null in any other frame.</summary>
    public StillRest.Wake? FollowsRest { get; private set; }

    /// <summary>
    /// How long the window may rest after this frame, or null when the next frame must come on time: something
    /// moves or changes, an input came in, a scene or picture is on its way, a step resumes next frame.
    /// </summary>
    private double? RestFor()
    {
        bool busy = Injected is not null || FixedStep is not null || !_lastSame || _inputThisFrame || ShowLog
                    || Game.Keyboard.Revealing || Game.Scenes.Changing || _store.Pending > 0 || !_renderer.LastFrameComplete;
        double? due = busy ? 0 : Game.Steps.NextDueIn(TestConditionsEverySeconds);
        if (due == 0) { _stillFrames = 0; return null; }
        if (++_stillFrames < StillFramesBeforeRest) return null;
        return Math.Min(due ?? RestAtMostSeconds, RestAtMostSeconds);
    }

    /// <summary>Frames left on screen as they were because they would have looked the same.</summary>
    public long FramesKept { get; private set; }

    /// <summary>
    /// Even a still view is drawn again this often, in case the window's contents were lost (a window uncovered
    /// on a desktop that keeps no copy of it).
    /// </summary>
    private const long RedrawAtLeastEveryMs = 250;

    /// <summary>The same for a window resting on a still view: a drawing costs more than all the rest of its rest.</summary>
    private const long RedrawResting = 5000;

    private (int Width, int Height) _shownSize;
    private TapTarget? _shownFocus;
    private bool _overlayMoved;
    private long _shownAt;
    private bool _lastKept;
    /// <summary>Whether the last frame looked as the one before it (drawn again or not).</summary>
    private bool _lastSame;

    private readonly YoungCollector _young = new(YoungCollector.DefaultBudget);
    private const long CleanUpAfterBytes = 16L << 20;
    private long _allocatedAtCleanUp;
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
        _keysThisFrame = 0;
        for (var key = _rest.NextKey(); key != KeyboardKey.Null; key = _rest.NextKey())
        {
            _keysThisFrame++;
            switch (key)
            {
                case KeyboardKey.F11: ToggleFullscreen(); break;
                case KeyboardKey.Enter or KeyboardKey.KpEnter when alt: ToggleFullscreen(); break;
                case KeyboardKey.F3: ShowLog = !ShowLog; break;
                case KeyboardKey.F12: _screenshotWanted = true; break;
                case KeyboardKey.Escape: keys.Press(GameKey.Escape); break;
                case KeyboardKey.Tab: keys.Press(shift ? GameKey.ShiftTab : GameKey.Tab); break;
                case KeyboardKey.Enter or KeyboardKey.KpEnter: keys.Press(GameKey.Return); break;
                case KeyboardKey.Left: keys.Press(GameKey.Left); break;
                case KeyboardKey.Right: keys.Press(GameKey.Right); break;
            }
        }
        // Scripted frames (solution files in the window) hold the reveal themselves.
        if (Injected is null) keys.RevealHeld = Raylib.IsKeyDown(KeyboardKey.Space);
    }

    private static void ToggleFullscreen() => Raylib.ToggleBorderlessWindowed();

    public void Draw()
    {
        var size = OutputSize();
        // Drawn straight into the window, or into a picture of its own size when asked for one (screenshots).
        bool offscreen = DrawSize is not null;
        if (offscreen && (_canvas.Texture.Width != size.Width || _canvas.Texture.Height != size.Height))
        {
            if (_canvas.Id != 0) Raylib.UnloadRenderTexture(_canvas);
            _canvas = Raylib.LoadRenderTexture(size.Width, size.Height);
            Raylib.SetTextureFilter(_canvas.Texture, TextureFilter.Bilinear);
        }
        var (scale, offset) = Letterbox(size);
        _renderer.Scale = scale;
        if (_preparer.Follow(scale))
        {
            // A scene came or went: the objects of the last one are garbage now. Collecting while the workers make
            // the new scene's pictures keeps the heap at what is in use, at no cost to play; the aggressive mode
            // also hands the emptied parts of the heap back to the system (a few milliseconds for a heap this small),
            // and so does the trim of the C heap. Not worth it while the game has made little yet (its first scenes).
            _sceneLoading = true;
            if (GC.GetTotalAllocatedBytes() - _allocatedAtCleanUp > CleanUpAfterBytes)
            {
                GC.Collect(2, GCCollectionMode.Aggressive, blocking: true, compacting: true);
                NativeMemoryTuning.Trim();
                _allocatedAtCleanUp = GC.GetTotalAllocatedBytes();
            }
        }
        // A scene's first frame waits for its pictures (the last frame stays on screen meanwhile); later frames
        // wait briefly and draw stand-ins for whatever is still being made.
        var wait = _sceneLoading ? TimeSpan.FromSeconds(2) : TimeSpan.FromMilliseconds(12);

        bool changed = _renderer.Prepare(Game, wait, newScene: _sceneLoading);
        if (_renderer.LastFrameComplete) _sceneLoading = false;
        // A still view (no change, nothing over it) stays on screen as it is: no drawing, only the window's events.
        var focus = Game.Keyboard.Focus;
        // The reveal's walking line and the game's answers (a line, a banner, a glint) move: their frames are never still,
        // nor is the first frame after them, which takes their last look away.
        bool moving = Game.Keyboard.Revealing || FeedbackOverlay.Moving(Game);
        _lastSame = !changed && !offscreen && !ShowLog && !_screenshotWanted && !moving && !_overlayMoved
                    && focus == _shownFocus && size == _shownSize;
        _overlayMoved = moving;
        bool still = _lastSame && Environment.TickCount64 - _shownAt < (FollowsRest is null ? RedrawAtLeastEveryMs : RedrawResting);
        _lastKept = still;
        if (still)
        {
            FramesKept++;
            Raylib.PollInputEvents();
            return;
        }
        _shownSize = size;
        _shownFocus = focus;
        _shownAt = Environment.TickCount64;

        if (offscreen) Raylib.BeginTextureMode(_canvas); else Raylib.BeginDrawing();
        // The bars of the letterbox black, the canvas its own colour (one clear when the size leaves no bars).
        int cw = (int)MathF.Round(CanvasWidth * scale), ch = (int)MathF.Round(CanvasHeight * scale);
        if (offset.X > 0 || offset.Y > 0 || cw < size.Width || ch < size.Height) Raylib.ClearBackground(Color.Black);
        Raylib.BeginScissorMode((int)offset.X, (int)offset.Y, cw, ch);
        Raylib.ClearBackground(new Color(12, 14, 18, 255));
        Raylib.BeginMode2D(new Camera2D { Offset = offset, Zoom = scale });
        _renderer.Emit();
        Overlays.Draw(Game, _fonts, _renderer.Scale, Raylib.GetTime());
        if (ShowLog) DrawLog();
        Raylib.EndMode2D();
        Raylib.EndScissorMode();
        if (!offscreen)
        {
            // The picture is read before the notice is drawn over it.
            if (_screenshotWanted) TakeScreenshot();
            EndFrame();
            return;
        }

        Raylib.EndTextureMode();
        Raylib.BeginDrawing();
        Raylib.ClearBackground(Color.Black);
        // The picture shown scaled to fit the window.
        float ww = Raylib.GetScreenWidth(), wh = Raylib.GetScreenHeight();
        float k = MathF.Min(ww / size.Width, wh / size.Height);
        var dst = new Rectangle((ww - size.Width * k) / 2, (wh - size.Height * k) / 2, size.Width * k, size.Height * k);
        Raylib.DrawTexturePro(_canvas.Texture, new Rectangle(0, 0, size.Width, -size.Height), dst, Vector2.Zero, 0, Color.White);
        EndFrame();
    }

    /// <summary>
    /// The end of a drawn frame: the batch drawn, the buffers swapped, the window's events read. Not the library's
    /// own end of frame, which also saves a screenshot into the working folder whenever F12 goes down.
    /// </summary>
    private static void EndFrame()
    {
        Rlgl.DrawRenderBatchActive();
        Raylib.SwapScreenBuffer();
        Raylib.PollInputEvents();
    }

    /// <summary>Saves the frame just drawn into the player's pictures folder and says where, in one line.</summary>
    private void TakeScreenshot()
    {
        _screenshotWanted = false;
        var folder = ScreenshotFolder.Of(Environment.GetEnvironmentVariable);
        if (folder is null) { Notify("Screenshot not saved: there is no home folder"); return; }
        try
        {
            Directory.CreateDirectory(folder);
            var path = ScreenshotFolder.NewFile(folder, DateTime.Now);
            // Written under a passing name and renamed, so a half-written picture is never left under the real one.
            var part = Path.Combine(folder, "." + Path.GetFileNameWithoutExtension(path) + ".part.png");
            Rlgl.DrawRenderBatchActive();
            var image = Raylib.LoadImageFromScreen();
            bool saved = Raylib.ExportImage(image, part);
            Raylib.UnloadImage(image);
            if (!saved) { File.Delete(part); Notify("Screenshot not saved: the pictures folder cannot be written"); return; }
            File.Move(part, path, overwrite: false);
            Notify("Screenshot saved: " + ScreenshotFolder.Shown(path, Environment.GetEnvironmentVariable("HOME")));
            Log.Info("screenshot saved to " + path);
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            Notify("Screenshot not saved: " + ex.Message);
        }
    }

    private void Notify(string text) => Game.Notice.Show(text);

    private void DrawLog()
    {
        Raylib.DrawRectangle(0, 0, CanvasWidth, CanvasHeight, new Color(0, 0, 0, 200));
        var lines = Log.Lines;
        const float size = 16;
        int max = (int)((CanvasHeight - 40) / (size + 4));
        var shown = lines.Skip(Math.Max(0, lines.Count - max)).ToList();
        var font = _fonts.For(18 * _renderer.Scale);
        Raylib.DrawTextEx(font, $"Log ({lines.Count} lines) - F3 to close", new Vector2(12, 8), 18, 0, Color.Yellow);
        float y = 34;
        foreach (var l in shown)
        {
            var color = l.StartsWith("[error]") ? new Color(255, 120, 120, 255) : l.StartsWith("[warning]") ? new Color(255, 210, 120, 255) : Color.RayWhite;
            Raylib.DrawTextEx(_fonts.For(size * _renderer.Scale), l.Length > 150 ? l[..150] + "…" : l, new Vector2(12, y), size, 0, color);
            y += size + 4;
        }
    }

    /// <summary>Saves the last frame as drawn (at <see cref="OutputSize"/>) as a PNG.</summary>
    public void SaveCanvas(string path)
    {
        var image = LastFrame();
        Raylib.ExportImage(image, path);
        Raylib.UnloadImage(image);
    }

    /// <summary>The last frame as drawn, as RGBA bytes a row after another (width times height times 4).</summary>
    public unsafe (int Width, int Height, byte[] Rgba) LastFramePixels()
    {
        var image = LastFrame();
        try
        {
            Raylib.ImageFormat(ref image, PixelFormat.UncompressedR8G8B8A8);
            var bytes = new byte[image.Width * image.Height * 4];
            new ReadOnlySpan<byte>(image.Data, bytes.Length).CopyTo(bytes);
            return (image.Width, image.Height, bytes);
        }
        finally { Raylib.UnloadImage(image); }
    }

    private Image LastFrame()
    {
        // The last frame was left on screen undrawn: draw it, so there is a frame to read.
        if (_lastKept) { _shownAt = 0; Draw(); }
        if (_canvas.Id != 0 && DrawSize is not null)
        {
            var image = Raylib.LoadImageFromTexture(_canvas.Texture);
            Raylib.ImageFlipVertical(ref image);
            return image;
        }
        return Raylib.LoadImageFromScreen();
    }

    public void Run()
    {
        Game.Scenes.LoadScene(0);
        while (!Raylib.WindowShouldClose()) Frame();
    }

    public void Dispose()
    {
        // The unfinished level's last tap reaches the disk before the program ends.
        Escape.ContinueLog.WaitForWrites();
        _textures.Dispose();
        _store.Dispose();
        if (_canvas.Id != 0) Raylib.UnloadRenderTexture(_canvas);
        _fonts.Dispose();
        _rawClicks?.Dispose();
        _audio?.Dispose();
        Raylib.CloseWindow();
    }

    public static long PeakMemoryBytes()
    {
        using var p = Process.GetCurrentProcess();
        return p.PeakWorkingSet64;
    }
}
