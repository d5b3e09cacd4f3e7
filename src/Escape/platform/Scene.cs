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

/// <summary>The fixed, ordered list of the game's scenes.</summary>
public static class BuildList
{
    public const string Boot = "Boot";
    public const string Menu = "Start";
    public const string Ending = "Ending";

    public static IReadOnlyList<string> Names { get; } =
        new[] { Boot, Menu }.Concat(Enumerable.Range(1, 20).Select(n => "Scene" + n)).Append(Ending).ToArray();

    public static int IndexOf(string name) => Names.ToList().IndexOf(name);
    public static string? NameOf(int index) => index >= 0 && index < Names.Count ? Names[index] : null;
}
