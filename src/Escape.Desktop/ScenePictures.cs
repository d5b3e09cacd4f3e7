using Escape.Platform;

namespace Escape.Desktop;

/// <summary>
/// Every picture a scene can show, with the size it is drawn at, so the whole level is rendered while it loads and
/// no picture is first rendered during play. A scene's objects show their own pictures; level code changes some of
/// them by path, following the content's naming: the object that shows a level's view ("Sprites/G0001") shows any
/// of its views (the level's letter, four digits and a suffix), an empty slot or close-up ("empty_item", keeping its
/// proportions) shows any item of the level (its letter in lower case), the close-up's frame its "interface"
/// pictures, a slot's frame its highlighted frame, and a lock piece shows any picture of its sheet.
/// </summary>
public static class ScenePictures
{
    /// <summary>The level letter of a view's path ("Sprites/G0001", "Sprites/G0012b": 'G'), or null for any other picture.</summary>
    public static char? ViewLetter(string path)
    {
        const string folder = "Sprites/";
        if (!path.StartsWith(folder, StringComparison.Ordinal)) return null;
        var name = path.AsSpan(folder.Length);
        if (name.Length < 5 || !char.IsAsciiLetterUpper(name[0])) return null;
        foreach (var c in name[1..5]) if (!char.IsAsciiDigit(c)) return null;
        foreach (var c in name[5..]) if (!char.IsAsciiLetter(c)) return null;
        return name[0];
    }

    /// <summary>The pictures of the objects, each with the world size it is drawn at and whether it keeps its aspect.</summary>
    public static List<(Picture Picture, float Width, float Height, bool KeepAspect)> Of(IEnumerable<GameObject> objects, Resources resources,
        bool withFamilies = true)
    {
        var result = new List<(Picture, float, float, bool)>();
        var seen = new HashSet<(string, float, float, bool)>();
        var objs = objects.ToList();
        // The level's letter, from the view its holder shows first.
        char? letter = null;
        foreach (var o in objs)
            foreach (var pic in PicturesOf(o))
                letter ??= ViewLetter(pic.Path);

        foreach (var o in objs)
        {
            var size = o.Size;
            bool aspect = o.GetComponent<UIImage>() is { PreserveAspect: true };
            foreach (var pic in PicturesOf(o))
            {
                Add(pic, aspect);
                if (withFamilies) foreach (var more in Family(o, pic, letter, resources)) Add(more, aspect);
            }

            void Add(Picture p, bool keep)
            {
                if (p.Pixels is null && !p.IsMissing && seen.Add((p.Path, size.X, size.Y, keep))) result.Add((p, size.X, size.Y, keep));
            }
        }
        return result;
    }

    private static IEnumerable<Picture> PicturesOf(GameObject o)
    {
        foreach (var c in o.Components)
        {
            switch (c)
            {
                case SpriteRenderer { sprite: { } s }: yield return s; break;
                case SpriteMask { sprite: { } m }: yield return m; break;
                case UIImage { sprite: { } i }: yield return i; break;
                case Slider sl:
                    if (sl.Background is { } bg) yield return bg;
                    if (sl.Fill is { } fill) yield return fill;
                    break;
            }
        }
    }

    /// <summary>The other pictures an object showing this one may be given.</summary>
    private static IEnumerable<Picture> Family(GameObject o, Picture pic, char? letter, Resources resources)
    {
        var path = pic.Path;
        int slash = path.LastIndexOf('/');
        if (slash <= 0) yield break;
        var folder = path[..slash];
        if (ViewLetter(path) is { } l && o.Name.StartsWith("sceneManager", StringComparison.Ordinal))
        {
            foreach (var name in Names(resources, "Sprites"))
                if (ViewLetter("Sprites/" + name) == l) yield return resources.Load("Sprites/" + name);
        }
        else if (folder == "Inventory items" && (pic.Name == Pictures.SlotFrame || pic.Name == Pictures.SlotFrameHighlighted))
        {
            // A slot's frame: plain or highlighted.
            yield return resources.Load(folder + "/" + Pictures.SlotFrame);
            yield return resources.Load(folder + "/" + Pictures.SlotFrameHighlighted);
        }
        else if (folder == "Inventory items" && pic.Name == Pictures.EmptyItem && o.GetComponent<UIImage>() is { PreserveAspect: true })
        {
            // A slot or the close-up (items keep their proportions): any item of the level, or none.
            if (letter is not { } c) yield break;
            var lower = char.ToLowerInvariant(c);
            foreach (var name in Names(resources, folder))
                if (name[0] == lower || name == Pictures.EmptyItem) yield return resources.Load(folder + "/" + name);
        }
        else if (folder == "Inventory items" && pic.Name == Pictures.EmptyItem)
        {
            // The close-up's frame: its interface pictures, or none.
            foreach (var name in Names(resources, folder))
                if (name.StartsWith("interface", StringComparison.Ordinal)) yield return resources.Load(folder + "/" + name);
        }
        else if (folder.Contains('/') || folder.StartsWith("Puzzles", StringComparison.Ordinal) || folder.StartsWith("levels", StringComparison.Ordinal))
        {
            // A sheet: the picture's folder is the sheet.
            foreach (var p in resources.LoadAll(folder)) yield return p;
        }
    }

    private static readonly Dictionary<string, string[]> NamesByFolder = new();

    /// <summary>Picture names of a content folder (without extension), read once.</summary>
    private static string[] Names(Resources resources, string folder)
    {
        var dir = Path.Combine(resources.ContentRoot, folder);
        lock (NamesByFolder)
        {
            if (NamesByFolder.TryGetValue(dir, out var known)) return known;
            var names = Directory.Exists(dir)
                ? Directory.EnumerateFiles(dir).Where(f => f.EndsWith(".svg", StringComparison.Ordinal) || f.EndsWith(".png", StringComparison.Ordinal))
                    .Select(f => Path.GetFileNameWithoutExtension(f)).Distinct().Order(StringComparer.Ordinal).ToArray()
                : Array.Empty<string>();
            return NamesByFolder[dir] = names;
        }
    }
}
