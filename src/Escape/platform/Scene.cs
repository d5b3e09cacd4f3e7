namespace Escape.Platform;

/// <summary>A loaded scene: its root objects in order.</summary>
public sealed class Scene
{
    internal Scene(string name, int buildIndex) { Name = name; BuildIndex = buildIndex; }

    /// <summary>A scene outside the game, to make a file's objects for inspection.</summary>
    public static Scene Scratch(string name) => new(name, -1);

    public string name => Name;
    public string Name { get; }
    /// <summary>Position in the build list, or -1 for the persistent scene and fixture scenes outside it.</summary>
    public int BuildIndex { get; }
    public int buildIndex => BuildIndex;
    internal List<GameObject> Roots { get; } = new();
    /// <summary>The frame in which the scene was made (its objects' first frame).</summary>
    public long LoadedAtFrame { get; internal set; }
    public IReadOnlyList<GameObject> RootObjects => Roots;

    /// <summary>Every object of the scene, depth first, hidden ones included.</summary>
    public IEnumerable<GameObject> AllObjects() => Roots.ToArray().SelectMany(r => r.SelfAndDescendants());

    internal void Add(GameObject obj, GameObject? parent)
    {
        obj.Scene = this;
        if (parent is null) { Roots.Add(obj); obj.SetParentInternal(null); }
        else obj.SetParentInternal(parent);
    }

    public override string ToString() => Name;
}

/// <summary>
/// The ordered list of the game's scenes: the boot scene, the menu, a scene for each level ("Scene1".. "SceneN", one
/// for each row of the level list content/levels.json), the closing scene.
/// </summary>
public static class BuildList
{
    public const string Boot = "Boot";
    public const string Menu = "Start";
    public const string Ending = "Ending";

    private static readonly Lazy<IReadOnlyList<LevelEntry>> _levels = new(() => LevelList.Read(Resources.FindContentRoot()));

    private static readonly Lazy<IReadOnlyList<string>> _names = new(() =>
        new[] { Boot, Menu }.Concat(_levels.Value.Select(r => r.Scene)).Append(Ending).ToArray());

    public static IReadOnlyList<string> Names => _names.Value;

    /// <summary>How many levels the game has.</summary>
    public static int LevelCount => Names.Count - 3;

    /// <summary>The level numbers of a content folder, in the order of its level list (content/levels.json).</summary>
    public static IReadOnlyList<int> LevelNumbersIn(string contentRoot) => LevelList.Read(contentRoot).Select(r => r.Number).ToArray();

    /// <summary>The level numbers of the level files in a content folder (content/rooms/levelNN.json), in order.</summary>
    public static IReadOnlyList<int> LevelFilesIn(string contentRoot)
    {
        var folder = Path.Combine(contentRoot, "rooms");
        if (!Directory.Exists(folder)) return [];
        return Directory.GetFiles(folder, "level*.json")
            .Select(f => int.TryParse(Path.GetFileNameWithoutExtension(f).AsSpan(5), out var n) ? n : 0)
            .Where(n => n > 0).Order().ToArray();
    }

    /// <summary>The scene after a level's scene in the level list (the closing scene after the last); null for a scene that is no level.</summary>
    public static string? NextAfter(string scene) => _levels.Value.FirstOrDefault(r => r.Scene == scene)?.Next;


    public static int IndexOf(string name) => Names.ToList().IndexOf(name);
    public static string? NameOf(int index) => index >= 0 && index < Names.Count ? Names[index] : null;
}
