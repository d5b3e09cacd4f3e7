namespace Escape.Platform;

/// <summary>Draws a picture filling its object's rectangle (the view of a level, items lying in a room).</summary>
public sealed class SpriteRenderer : Component
{
    public Picture? sprite { get; set; }
    public int sortingOrder { get; set; }
    public bool enabled { get; set; } = true;
    public string PictureName => sprite?.Name ?? "";
}

/// <summary>An overlay picture drawn over the view while enabled (an item lying in the view, a highlight).</summary>
public sealed class SpriteMask : Component
{
    public Picture? sprite { get; set; }
    public int sortingOrder { get; set; }
    public bool enabled { get; set; } = true;
}

/// <summary>An interface picture. <see cref="BlocksClicks"/> stops clicks reaching buttons under it.</summary>
public sealed class UIImage : Component
{
    public Picture? sprite { get; set; }
    public bool enabled { get; set; } = true;
    public bool BlocksClicks { get; set; }
    public bool PreserveAspect { get; set; }
    /// <summary>Tint as 0xRRGGBBAA; white draws the picture as it is.</summary>
    public uint Color { get; set; } = 0xFFFFFFFF;
    public string PictureName => sprite?.Name ?? "";
}

public enum TextAlign { Left, Center, Right }

/// <summary>A line or block of text in the game's font.</summary>
public sealed class TextLabel : Component
{
    public string text { get; set; } = "";
    public float FontSize { get; set; } = 28;
    public uint Color { get; set; } = 0xFFFFFFFF;
    public TextAlign Align { get; set; } = TextAlign.Center;
    public bool enabled { get; set; } = true;
    /// <summary>Wrap long lines to the label's width.</summary>
    public bool Wrap { get; set; } = true;
}

/// <summary>A bar whose fill follows <see cref="value"/> from 0 to 1.</summary>
public sealed class Slider : Component
{
    private float _value;
    public float value { get => _value; set => _value = Math.Clamp(value, 0f, 1f); }
    public Picture? Background { get; set; }
    public Picture? Fill { get; set; }
}

/// <summary>A camera object; canvases are bound to it every frame.</summary>
public sealed class Camera : Component { }

/// <summary>An interface canvas; <see cref="worldCamera"/> is the camera it draws with.</summary>
public sealed class Canvas : Component
{
    public Camera? worldCamera { get; set; }
}

/// <summary>The sound listener of a camera. With none enabled the game is silent.</summary>
public sealed class AudioListener : Component
{
    public bool enabled { get; set; } = true;

    /// <summary>The global pause of all audio.</summary>
    public static bool pause { get => Game.Current.Audio.Paused; set => Game.Current.Audio.Paused = value; }
}
