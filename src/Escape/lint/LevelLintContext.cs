using Escape.Platform;

namespace Escape.Lint;

/// <summary>One level as the lint passes see it: its level file, its classes, its scene's objects and the content.</summary>
public sealed class LevelLintContext
{
    /// <summary>The names of the level's classes without the level's suffix ("ChangeScenes" for ChangeScenes7).</summary>
    public static readonly string[] ClassNames =
        ["sceneManager", "ChangeScenes", "Inventory", "UIDisplay", "ButtonScript", "Puzzle", "Interact", "IInteractable"];

    public LevelLintContext(int level, LevelFile file, LevelDef? def, IReadOnlyList<GameObject> objects, string contentRoot,
        IReadOnlyList<LevelFile> allFiles, IReadOnlyList<Type>? types = null)
    {
        Level = level;
        File = file;
        Def = def;
        Objects = objects;
        ContentRoot = contentRoot;
        AllFiles = allFiles;
        ByName = objects.Where(o => o.Name.Length > 0).GroupBy(o => o.Name).ToDictionary(g => g.Key, g => g.Count());
        Layers = objects.Select(o => o.Layer).Where(l => l.Length > 0).ToHashSet();
        Sounds = objects.Where(o => o.GetComponent<AudioSource>() is not null).Select(o => o.Name).ToHashSet();
        var suffix = def?.Suffix ?? level.ToString();
        var asm = typeof(LevelDef).Assembly;
        Types = types ?? ClassNames.Select(n => asm.GetType("Escape." + n + suffix)).OfType<Type>()
            .Concat(def is null ? [] : [def.GetType()]).ToArray();
    }

    public int Level { get; }
    public LevelFile File { get; }
    public LevelDef? Def { get; }
    public IReadOnlyList<GameObject> Objects { get; }
    public string ContentRoot { get; }
    public IReadOnlyList<LevelFile> AllFiles { get; }
    /// <summary>How many objects of the scene carry each name.</summary>
    public IReadOnlyDictionary<string, int> ByName { get; }
    /// <summary>The layers of the scene's objects: the modes in which hot spots answer.</summary>
    public IReadOnlySet<string> Layers { get; }
    /// <summary>The scene's sound objects (played by name).</summary>
    public IReadOnlySet<string> Sounds { get; }
    /// <summary>The level's classes (sceneManager7, ChangeScenes7, ..., L7).</summary>
    public IReadOnlyList<Type> Types { get; }

    /// <summary>
    /// The modes the level can be in: its start and tutorial modes, the modes its back rows return to, its quiet modes
    /// and every mode its code switches to. Read from the file and the code, never from the scene's layers.
    /// </summary>
    public IReadOnlySet<string> Modes => modes ??= [
        File.StartMode,
        .. File.TutorialMode is { } t ? [t] : Array.Empty<string>(),
        .. File.Back.Select(r => r.To).OfType<string>().Where(m => m != BackRow.Remembered),
        .. File.QuietModes,
        .. CodeModes.Of(Types),
    ];
    private HashSet<string>? modes;

    public string FileLabel => "rooms/" + LevelFile.FileName(Level);
    public string SceneName => "Scene" + Level;

    public Type? TypeNamed(string name) =>
        typeof(LevelDef).Assembly.GetType("Escape." + name + (Def?.Suffix ?? Level.ToString()));

    /// <summary>Whether a picture path ("Sprites/G0001") has a file, or a sheet path a folder of pictures.</summary>
    public bool Picture(string path)
    {
        var baseName = Path.Combine(ContentRoot, path);
        return System.IO.File.Exists(baseName + ".svg") || System.IO.File.Exists(baseName + ".png")
            || (Directory.Exists(baseName) && Directory.EnumerateFiles(baseName).Any(f => f.EndsWith(".svg", StringComparison.Ordinal) || f.EndsWith(".png", StringComparison.Ordinal)));
    }

    /// <summary>The items of the level file's lists.</summary>
    public bool IsItem(string name) => File.Items.Contains(name) || File.ItemList.Contains(name) || File.ShowableItems.Contains(name);
    public bool IsObject(string name) => ByName.ContainsKey(name);
    /// <summary>A mode of the level: a layer hot spots lie on, or a mode the level file says has none.</summary>
    public bool IsMode(string name) => Layers.Contains(name) || File.QuietModes.Contains(name);
}
