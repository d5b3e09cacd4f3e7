using System.Numerics;

namespace Escape.Platform;

/// <summary>The pieces the game's own panels over everything are made of (they live in the overlay scene).</summary>
public static class OverlayParts
{
    public const uint Cream = 0xF3E6C4FF, Ink = 0x1E2630FF;

    public static GameObject Make(Scene scene, GameObject? parent, string name, Rect r)
    {
        var o = new GameObject(name) { LocalPosition = new Vector2(r.X, r.Y), Size = new Vector2(r.Width, r.Height), Layer = "Overlay" };
        scene.Add(o, parent);
        return o;
    }

    /// <summary>A text label of its own object.</summary>
    public static TextLabel Label(Scene scene, GameObject parent, string name, Rect r, float size, uint color = Cream, TextAlign align = TextAlign.Center) =>
        Make(scene, parent, name, r).AddComponent(new TextLabel { FontSize = size, Color = color, Align = align });

    /// <summary>A wide button with its text that runs <paramref name="action"/> when pressed.</summary>
    /// <remarks><paramref name="operation"/> names what the button does for the keys ("close": Esc presses it).</remarks>
    public static GameObject Button(Game game, GameObject parent, string name, Rect r, string text, Action action, float size = 26, string? operation = null)
    {
        var o = Make(game.Scenes.Overlay, parent, name, r);
        o.AddComponent(new UIImage { sprite = game.Resources.Load("Sprites/button_wide") });
        o.AddComponent(new TextLabel { text = text, FontSize = size });
        o.AddComponent(new Button()).onClick.Add(new ButtonBinding(parent.Name, "", operation ?? name, null) { Invoke = action });
        return o;
    }
}
