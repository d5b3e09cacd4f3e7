using Escape.Platform;

namespace Escape;

/// <summary>Reading and setting pictures by resource path, the way level code keeps much of its state.</summary>
public static class Pictures
{
    public const string EmptyItem = "empty_item";
    public const string SlotFrame = "item blank";
    public const string SlotFrameHighlighted = "item blank2";

    /// <summary>The picture name shown by the object's UI image or picture renderer ("" when none).</summary>
    public static string NameOf(GameObject? obj)
    {
        if (obj is null) return "";
        if (obj.GetComponent<UIImage>() is { } img) return img.PictureName;
        if (obj.GetComponent<SpriteRenderer>() is { } r) return r.PictureName;
        return "";
    }

    /// <summary>Shows the picture at a path on the object's UI image or picture renderer.</summary>
    public static void Set(GameObject? obj, string path) => Set(obj, Sprites.Load(path));

    /// <summary>Shows the view <paramref name="code"/> ("G0001", a picture of Sprites/) on <paramref name="obj"/>.</summary>
    public static void SetView(GameObject? obj, string code) => Set(obj, ViewFolder + code);

    /// <summary>The folder of the views' pictures.</summary>
    public const string ViewFolder = "Sprites/";

    public static void Set(GameObject? obj, Picture? picture)
    {
        if (obj is null) return;
        if (obj.GetComponent<UIImage>() is { } img) img.sprite = picture;
        else if (obj.GetComponent<SpriteRenderer>() is { } r) r.sprite = picture;
    }

    public static Picture? Current(GameObject? obj) =>
        obj?.GetComponent<UIImage>()?.sprite ?? obj?.GetComponent<SpriteRenderer>()?.sprite;

    public static void SetHit(GameObject? obj, bool on)
    {
        if (obj?.GetComponent<HitArea>() is { } h) h.enabled = on;
    }

    public static void SetMask(GameObject? obj, bool on)
    {
        if (obj?.GetComponent<SpriteMask>() is { } m) m.enabled = on;
    }

    /// <summary>Sets the drawing order of the named object's picture renderer (a higher order draws on top).</summary>
    public static void SetOrder(string name, int order)
    {
        if (GameObject.Find(name)?.GetComponent<SpriteRenderer>() is { } r) r.sortingOrder = order;
    }

    public static void SetHit(string name, bool on) => SetHit(GameObject.Find(name), on);
    public static void SetMask(string name, bool on) => SetMask(GameObject.Find(name), on);

    /// <summary>Shows or hides a button: both its image and its button part.</summary>
    public static void ShowButton(GameObject? obj, bool shown)
    {
        if (obj is null) return;
        if (obj.GetComponent<UIImage>() is { } img) img.enabled = shown;
        if (obj.GetComponent<Button>() is { } b) b.enabled = shown;
    }

    public static void SetPressable(GameObject? obj, bool pressable)
    {
        if (obj?.GetComponent<Button>() is { } b) b.interactable = pressable;
    }
}
