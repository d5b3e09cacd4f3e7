using Escape.Platform;
using Xunit;

namespace Escape.Tests;

/// <summary>
/// The interface's lay-out rules, screen by screen: shown panels, bubbles, buttons and texts keep a margin from each
/// other and from the window's edges unless one is part of the other (its child), and what lies on a framed panel
/// stays inside the panel's face. The tutorial's rings and hands may touch only what they point at.
/// </summary>
public class LayoutTests
{
    private const float Gap = 6, Edge = 6, Inside = 3;
    private const float W = 1280, H = 720;

    /// <summary>A screen: where it starts, the steps that lead to it, whether every level is reached, and what a
    /// player arriving from elsewhere brings along (set just before the scene loads).</summary>
    private sealed record Screen(string Scene, string[] Steps, bool Progress = false, Action? Arriving = null);

    private static readonly string[] Tour =
    {
        "tap tut1", "press Yes", "tap stick1", "tap stones1", "tap stick2", "tap stones2", "tap apply",
        "press-op OnClickCloseUIButton", "tap torope", "tap stick3", "tap cuttherope",
    };

    private static readonly string[] Level2Paper =
        { "tap plate", "tap bplate", "tap bpaper", "press-op OnClickReturnButton", "slot 1", "expect closeup bpaper1" };

    private static readonly Dictionary<string, Screen> Screens = new()
    {
        ["menu"] = new("Start", Array.Empty<string>(), true),
        ["level grid"] = new("Start", new[] { "press-op PLAY" }, true),
        ["options"] = new("Start", new[] { "press-op OPTIONS" }, true),
        ["walkthrough list"] = new("Start", new[] { "press-op OPTIONS", "press-op WaTh" }, true),
        ["how to play"] = new("Start", new[] { "press-op OPTIONS", "press-op HowTP" }, true),
        ["more games"] = new("Start", new[] { "press-op OPTIONS", "press-op moreGamesDoc" }, true),
        ["level 1 close-up"] = new("Scene1", new[] { "tap tut1", "press No", "tap awood", "slot 0", "expect closeup awood1" }),
        ["level 1 help prompt"] = new("Scene1", new[] { "tap tut1", "press No", "press-op HELP", "expect shown wts" }),
        ["level 2 close-up"] = new("Scene2", Level2Paper),
        ["level 2 close view"] = new("Scene2", new[] { "tap plate", "expect shown Return" }),
        ["level 2 help prompt"] = new("Scene2", new[] { "press-op HELP", "expect shown wts" }),
        ["level 4 rate-us prompt"] = new("Scene4", new[] { "expect shown rateUs" }, Arriving: () => Data.fromlevelthree = true),
        ["closing scene"] = new("Ending", Array.Empty<string>()),
    };

    static LayoutTests()
    {
        for (int i = 0; i <= Tour.Length; i++) Screens[$"tutorial after {i} steps"] = new("Scene1", Tour[..i]);
    }

    /// <summary>Each tutorial ring, and the interface part it points at (none: a place in the room).</summary>
    private static readonly Dictionary<string, string?> Marks = new()
    {
        ["stick1"] = null, ["stones1"] = null, ["stick2"] = "slot", ["stones2"] = "slot1", ["apply"] = "Play",
        ["close"] = "Button", ["torope"] = null, ["stick3"] = "slot", ["cuttherope"] = null, ["endDup"] = null,
    };

    /// <summary>Framed pictures: their size and the width of the frame round their face (left, top, right, bottom).</summary>
    private static readonly Dictionary<string, (float W, float H, float L, float T, float R, float B)> Faces = new()
    {
        ["panel"] = (820, 560, 36, 36, 36, 36),
        ["question"] = (560, 250, 20, 20, 26, 28),
        ["d_rateus"] = (600, 340, 20, 20, 26, 28),
        ["bubble"] = (560, 210, 6, 6, 10, 32),
        ["moregames_slot"] = (300, 200, 18, 18, 18, 18),
        ["moregames_feat"] = (620, 220, 18, 18, 18, 18),
        ["button_long"] = (300, 70, 10.5f, 10.5f, 10.5f, 10.5f),
    };

    public static TheoryData<string> ScreenNames()
    {
        var data = new TheoryData<string>();
        foreach (var name in Screens.Keys) data.Add(name);
        return data;
    }

    [Theory]
    [MemberData(nameof(ScreenNames))]
    public void Shown_interface_parts_keep_apart_from_each_other_and_the_edges(string screen)
    {
        using var g = Open(screen);
        var parts = Shown(g);
        Assert.NotEmpty(parts);
        var faults = new List<string>();
        for (int i = 0; i < parts.Count; i++)
        for (int j = i + 1; j < parts.Count; j++)
        {
            var (a, b) = (parts[i], parts[j]);
            if (Related(a, b) || MayTouch(a, b) || MayTouch(b, a)) continue;
            // A ring or hand of the tour may come close to other parts, as long as it covers none of them.
            float gap = MarkOf(a) is null && MarkOf(b) is null ? Gap : 0;
            if (Overlap(Grow(a.WorldRect, gap / 2), Grow(b.WorldRect, gap / 2)))
                faults.Add($"{Describe(a)} and {Describe(b)} overlap or are closer than {gap}");
        }
        foreach (var p in parts)
        {
            var r = p.WorldRect;
            bool bar = r.Width >= W;
            if (!bar && MarkOf(p) is null && (r.X < Edge || r.Y < Edge || r.X + r.Width > W - Edge || r.Y + r.Height > H - Edge))
                faults.Add($"{Describe(p)} is closer than {Edge} to the window's edge");
        }
        Assert.True(faults.Count == 0, $"{screen}:\n" + string.Join("\n", faults));
    }

    [Theory]
    [MemberData(nameof(ScreenNames))]
    public void What_lies_on_a_framed_panel_stays_inside_its_face(string screen)
    {
        using var g = Open(screen);
        var parts = Shown(g);
        var faults = new List<string>();
        foreach (var p in parts)
            for (var a = p.Parent; a is not null; a = a.Parent)
            {
                if (!parts.Contains(a) || !Faces.TryGetValue(a.GetComponent<UIImage>()?.PictureName ?? "", out var f)) continue;
                var r = a.WorldRect;
                float sx = r.Width / f.W, sy = r.Height / f.H;
                var face = new Rect(r.X + f.L * sx + Inside, r.Y + f.T * sy + Inside,
                    r.Width - (f.L + f.R) * sx - 2 * Inside, r.Height - (f.T + f.B) * sy - 2 * Inside);
                var pr = p.WorldRect;
                if (pr.X < face.X || pr.Y < face.Y || pr.X + pr.Width > face.X + face.Width || pr.Y + pr.Height > face.Y + face.Height)
                    faults.Add($"{Describe(p)} leaves the face of {Describe(a)} ({Show(face)})");
            }
        Assert.True(faults.Count == 0, $"{screen}:\n" + string.Join("\n", faults));
    }

    private static TestGame Open(string screen)
    {
        var s = Screens[screen];
        var g = new TestGame();
        if (s.Progress) g.Progress(BuildList.LevelCount, "lvl13,lvl14,lvl16,lvl17,lvl19,lvl20");
        if (s.Arriving is { } arrive)
        {
            g.Start();
            arrive();
            g.Game.Scenes.LoadScene(s.Scene);
            Assert.True(g.Host.RunUntil(() => g.ActiveScene == s.Scene, 10), $"{s.Scene} did not load");
        }
        else g.Start(s.Scene);
        g.Play(s.Steps.Append("frames 2").ToArray());
        return g;
    }

    /// <summary>What the player sees of the interface: the shown interface pictures, texts and buttons of the active
    /// scene. A picture over the whole window (a background, the dimming behind a prompt) is ground, not a part.</summary>
    private static List<GameObject> Shown(TestGame g)
    {
        var scene = g.Game.Scenes.ActiveScene!;
        return scene.AllObjects().Where(o => o.ActiveInHierarchy && Drawn(o) && !WholeWindow(o.WorldRect)).ToList();
    }

    private static bool Drawn(GameObject o)
    {
        var img = o.GetComponent<UIImage>();
        bool picture = img is { enabled: true } && (img.sprite is not null ? img.PictureName != Pictures.EmptyItem : img.Color != 0xFFFFFFFF)
            && (img.Color & 0xFF) != 0;
        bool text = o.GetComponent<TextLabel>() is { enabled: true } t && t.text.Length > 0;
        bool button = o.GetComponent<Button>() is { enabled: true } && (img is null || img.enabled);
        return picture || text || button;
    }

    private static bool WholeWindow(Rect r) => r.X <= 0 && r.Y <= 0 && r.Width >= W && r.Height >= H;

    private static bool Related(GameObject a, GameObject b) => IsAncestor(a, b) || IsAncestor(b, a);

    private static bool IsAncestor(GameObject a, GameObject b)
    {
        for (var p = b.Parent; p is not null; p = p.Parent) if (p == a) return true;
        return false;
    }

    /// <summary>The tutorial ring <paramref name="o"/> belongs to (the ring itself or its hand), if any.</summary>
    private static GameObject? MarkOf(GameObject o)
    {
        for (var p = o; p is not null; p = p.Parent) if (Marks.ContainsKey(p.Name)) return p;
        return null;
    }

    /// <summary>A ring and its hand may lie on what the ring points at, and on that thing's own parts and holders.</summary>
    private static bool MayTouch(GameObject mark, GameObject other)
    {
        if (MarkOf(mark) is not { } ring || Marks[ring.Name] is not { } targetName) return false;
        var target = mark.Scene?.AllObjects().FirstOrDefault(o => o.Name == targetName);
        return target is not null && (other == target || Related(target, other));
    }

    private static Rect Grow(Rect r, float d) => new(r.X - d, r.Y - d, r.Width + 2 * d, r.Height + 2 * d);

    private static bool Overlap(Rect a, Rect b) =>
        a.X < b.X + b.Width && b.X < a.X + a.Width && a.Y < b.Y + b.Height && b.Y < a.Y + a.Height;

    private static string Show(Rect r) => $"[{r.X:0},{r.Y:0} {r.Width:0}x{r.Height:0}]";

    private static string Describe(GameObject o) => $"'{o.Name}' {Show(o.WorldRect)}";
}
