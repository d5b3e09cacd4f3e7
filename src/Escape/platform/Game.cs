using System.Numerics;

namespace Escape.Platform;

/// <summary>Everything the game reaches outside itself. Hosts fill it; tests fill it with recorders.</summary>
public sealed class GameServices
{
    public required Resources Resources { get; init; }
    public required SceneSource Scenes { get; init; }
    public required IAudioBackend Audio { get; init; }
    public required PreferenceStore Preferences { get; init; }
    public required string DataPath { get; init; }
    /// <summary>Null: the game's own web view panel.</summary>
    public IWebView? WebView { get; init; }
    public required IBrowserLauncher Browser { get; init; }
    /// <summary>Null: a clipboard of the game's own, read by tests.</summary>
    public IClipboard? Clipboard { get; init; }
    public required IHttp Http { get; init; }
    public required IImageDecoder Images { get; init; }
    public Settings Settings { get; init; } = Settings.FromEnvironment();
}

/// <summary>The pointer as the host saw it this frame.</summary>
public sealed class Pointer
{
    /// <summary>The primary button went down in this frame.</summary>
    public bool Pressed { get; set; }
    public bool Held { get; set; }
    /// <summary>Screen position in window pixels.</summary>
    public Vector2 Position { get; set; }
    /// <summary>This frame's press landed on an interface button or a panel that blocks clicks: it reaches nothing under it.</summary>
    public bool TakenByInterface { get; internal set; }
}

/// <summary>
/// The running game: loaded scenes, clock, pointer and services. <see cref="Frame"/> advances it one frame:
/// the end-of-frame steps of the frame before (it has been drawn by then), pending loads, button presses,
/// before-first-frame and frame steps, resumed steps.
/// </summary>
public sealed partial class Game
{
    [ThreadStatic] private static Game? _current;

    public Game(GameServices services)
    {
        Resources = services.Resources;
        SceneSource = services.Scenes;
        Audio = services.Audio;
        Preferences = services.Preferences;
        DataPath = services.DataPath;
        BrowserLauncher = services.Browser;
        Clipboard = services.Clipboard ?? new RecordingClipboard();
        Http = services.Http;
        Images = services.Images;
        Settings = services.Settings;
        Scenes = new SceneManager(this);
        Steps = new StepRunner(this);
        _current = this;
        WebView = services.WebView ?? new WebViewPanel(this);
        Notice = new Notice(this);
        AddressPanel = new AddressPanel(this);
        Keyboard = new KeyboardNav(this);
        Feedback = new Feedback(this);
    }

    /// <summary>The game of this thread: scripts reach the scene graph through it.</summary>
    public static Game Current => _current ?? throw new InvalidOperationException("no game is running");
    public static Game? CurrentOrNull => _current;

    public Resources Resources { get; }
    public SceneSource SceneSource { get; }
    public IAudioBackend Audio { get; }
    public PreferenceStore Preferences { get; }
    public string DataPath { get; }
    public IWebView WebView { get; }
    public IBrowserLauncher BrowserLauncher { get; }
    public IClipboard Clipboard { get; }
    /// <summary>The one-line notice at the foot of the screen.</summary>
    public Notice Notice { get; }
    /// <summary>The panel with an address no browser could open.</summary>
    public AddressPanel AddressPanel { get; }
    public IHttp Http { get; }
    public IImageDecoder Images { get; }
    public Settings Settings { get; }
    public SceneManager Scenes { get; }
    public StepRunner Steps { get; }
    public Pointer Pointer { get; } = new();
    /// <summary>Keys the game answers: back, focus, tap the focused place, reveal.</summary>
    public KeyboardNav Keyboard { get; }
    /// <summary>The answers a player sees and no rule reads: lines, banner, marks, the view's shake.</summary>
    public Feedback Feedback { get; }

    /// <summary>Screen to world through the letterbox; the headless host's screen is the world.</summary>
    public Func<Vector2, Vector2> ScreenToWorld { get; set; } = p => p;
    /// <summary>World to screen, the other way through the letterbox.</summary>
    public Func<Vector2, Vector2> WorldToScreen { get; set; } = p => p;

    /// <summary>Game time in seconds: the sum of the frame steps the host gave.</summary>
    public double Time { get; private set; }
    public float DeltaTime { get; private set; }
    public long FrameCount { get; private set; }

    /// <summary>
    /// Frames run to bring a level back to where the player left it: what reaches outside the game (the browser)
    /// was done then and is not done again.
    /// </summary>
    public bool Replaying { get; set; }

    /// <summary>Where this frame's press landed in the world (a click, or a key that means one); null: none.</summary>
    public Vector2? PressedAt { get; private set; }

    /// <summary>Runs after every frame, once all of its steps are done.</summary>
    public event Action? FrameEnded;

    /// <summary>The button pressed in the last frame, if any (for tests and the solution runner).</summary>
    public Button? LastPressed { get; private set; }

    public void MakeCurrent() => _current = this;

    /// <summary>Runs one frame of <paramref name="dt"/> seconds with the pointer as set in <see cref="Pointer"/>.</summary>
    public void Frame(double dt)
    {
        _current = this;
        // The steps waiting for the end of the last frame resume now: after the host has drawn that frame.
        Steps.RunEndOfFrameSteps();
        FrameCount++;
        DeltaTime = (float)dt;
        Time += dt;

        Scenes.ApplyPending();
        LastPressed = null;
        Keyboard.RevealByButton = false;
        // A key that means a tap (Esc on a back button, Enter on the focused place) is a tap on this frame's pointer.
        var (wasPressed, wasAt) = (Pointer.Pressed, Pointer.Position);
        var keyPoint = Keyboard.Run();
        bool keyTap = keyPoint is not null;
        if (keyPoint is { } kp) { Pointer.Pressed = true; Pointer.Position = WorldToScreen(kp); }
        // The next tap takes the last line down; what this tap says (a button's too) comes after.
        if (Pointer.Pressed) Feedback.ClearLine();
        PressedAt = Pointer.Pressed ? ScreenToWorld(Pointer.Position) : null;
        Pointer.TakenByInterface = Pointer.Pressed && PressButtonAt(ScreenToWorld(Pointer.Position));

        var scripts = AllScripts().ToList();
        foreach (var s in scripts) if (!s.Awoken && Live(s)) AwakenScript(s);
        foreach (var s in scripts)
        {
            if (s.Started || !Live(s) || !s.enabled) continue;
            s.Started = true;
            Guard(s, "start", s.Start);
        }
        foreach (var s in scripts)
            if (s.Started && Live(s) && s.enabled) Guard(s, "frame step", s.Update);

        Steps.RunFrameSteps();
        Notice.Update();
        Scenes.AdvanceAsync();
        Audio.ListenerEnabled = AllComponents<AudioListener>().Any(l => l.enabled && l.Owner.ActiveInHierarchy);
        Audio.Update();
        if (keyTap) { Pointer.Pressed = wasPressed; Pointer.Position = wasAt; }
        FrameEnded?.Invoke();
    }

    private static bool Live(Script s) => !s.Owner.IsDestroyed && s.Owner.ActiveInHierarchy;

    /// <summary>Creation steps of a freshly made scene: all of them before any before-first-frame step.</summary>
    internal void Awaken(List<GameObject> made)
    {
        foreach (var o in made)
        {
            if (o.IsDestroyed || !o.ActiveInHierarchy) continue;
            foreach (var s in o.Components.OfType<Script>().ToArray())
                if (!s.Awoken && !o.IsDestroyed) AwakenScript(s);
            foreach (var a in o.Components.OfType<AudioSource>())
                if (a.playOnAwake && !o.IsDestroyed) a.Play();
        }
    }

    private void AwakenScript(Script s)
    {
        s.Awoken = true;
        Guard(s, "creation", s.Awake);
    }

    private static void Guard(Script s, string what, Action step)
    {
        try { step(); }
        catch (Exception ex) { Log.Exception($"{what} step of {s.GetType().Name} on {s.Owner.Name}", ex); }
    }

    public IEnumerable<GameObject> AllObjects() => Scenes.Loaded.ToArray().SelectMany(s => s.AllObjects());

    private IEnumerable<Script> AllScripts() => AllObjects().SelectMany(o => o.Components.OfType<Script>());

    public IEnumerable<T> AllComponents<T>() where T : class => AllObjects().SelectMany(o => o.GetComponents<T>());

    /// <summary>The first shown object of that name, in load order and depth first.</summary>
    public GameObject? Find(string name)
    {
        foreach (var scene in Scenes.Loaded.ToArray())
            foreach (var o in scene.AllObjects())
                if (o.Name == name && o.ActiveInHierarchy) return o;
        return null;
    }

    public IEnumerable<GameObject> FindAllWithTag(string tag) =>
        AllObjects().Where(o => o.Tag == tag && o.ActiveInHierarchy);

    /// <summary>Removes an object at once: it is no longer found, drawn, hit or run.</summary>
    public void Destroy(GameObject obj)
    {
        foreach (var o in obj.SelfAndDescendants()) o.IsDestroyed = true;
        // Out of the tree altogether: a destroyed child made a root instead would stay in its scene for good.
        obj.Detach();
    }

    /// <summary>The enabled hit area on <paramref name="layer"/> at a world point; the topmost when several overlap.</summary>
    public GameObject? HitTest(string layer, Vector2 point)
    {
        GameObject? hit = null;
        foreach (var o in AllObjects())
        {
            if (o.Layer != layer || !o.ActiveInHierarchy) continue;
            var area = o.GetComponent<HitArea>();
            if (area is { enabled: true } && area.Contains(point)) hit = o;
        }
        return hit;
    }

    /// <summary>The topmost button or click-blocking image at a world point.</summary>
    public GameObject? ClickTargetAt(Vector2 point) => ClickTargetAt(point, RenderOrder());

    /// <summary>The same, over a drawing order already at hand (several points asked in one go).</summary>
    private static GameObject? ClickTargetAt(Vector2 point, List<(GameObject Obj, int Order)> order)
    {
        GameObject? top = null;
        foreach (var (obj, _) in order)
        {
            if (!obj.WorldRect.Contains(point)) continue;
            var b = obj.GetComponent<Button>();
            var img = obj.GetComponent<UIImage>();
            bool shownButton = b is not null && b.enabled && (img is null || img.enabled);
            if (shownButton || img is { enabled: true, BlocksClicks: true }) top = obj;
        }
        return top;
    }

    /// <summary>Whether a shown button accepts a press now.</summary>
    public static bool IsPressable(GameObject obj)
    {
        var b = obj.GetComponent<Button>();
        var img = obj.GetComponent<UIImage>();
        return b is { enabled: true, interactable: true } && (img is null || img.enabled) && obj.ActiveInHierarchy;
    }

    /// <summary>Presses the button at the point, if any; true when a button or a click-blocking panel took the click.</summary>
    private bool PressButtonAt(Vector2 world)
    {
        var target = ClickTargetAt(world);
        if (target is null) return false;
        if (!IsPressable(target)) return true;
        var button = target.GetComponent<Button>()!;
        LastPressed = button;
        button.Press();
        return true;
    }

    /// <summary>
    /// Shown objects in drawing order: scenes in load order (the persistent scene first); in a scene, the world
    /// (picture renderers and masks, by sorting order, then scene order) before the interface (everything under a
    /// canvas, in scene order).
    /// </summary>
    public List<(GameObject Obj, int Order)> RenderOrder()
    {
        var list = new List<(GameObject Obj, int Scene, int Ui, int Order, int Seq)>();
        int sceneIdx = 0, seq = 0;
        foreach (var scene in Scenes.Loaded.ToArray())
        {
            foreach (var root in scene.Roots.ToArray()) Walk(root, false);
            sceneIdx++;
        }
        list.Sort((a, b) =>
            a.Scene != b.Scene ? a.Scene.CompareTo(b.Scene)
            : a.Ui != b.Ui ? a.Ui.CompareTo(b.Ui)
            : a.Order != b.Order ? a.Order.CompareTo(b.Order)
            : a.Seq.CompareTo(b.Seq));
        return list.Select(x => (x.Obj, x.Order)).ToList();

        void Walk(GameObject o, bool underCanvas)
        {
            if (o.IsDestroyed || !o.ActiveSelf) return;
            underCanvas |= o.GetComponent<Canvas>() is not null;
            int order = underCanvas ? 0 : o.GetComponent<SpriteRenderer>()?.sortingOrder ?? o.GetComponent<SpriteMask>()?.sortingOrder ?? 0;
            list.Add((o, sceneIdx, underCanvas ? 1 : 0, order, seq++));
            foreach (var c in o.Children.ToArray()) Walk(c, underCanvas);
        }
    }

    /// <summary>
    /// Whether an object's pictures are drawn: a picture under a mask shows only while that mask is switched on
    /// (the alternative pictures of an overlay are its children).
    /// </summary>
    public static bool InsideShownMasks(GameObject o)
    {
        for (var p = o.Parent; p is not null; p = p.Parent)
            if (p.GetComponent<SpriteMask>() is { enabled: false }) return false;
        return true;
    }
}
