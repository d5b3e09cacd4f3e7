using Escape.Platform;

namespace Escape;

/// <summary>
/// What makes a level itself for the shared machinery: its number and the few rules that differ between levels.
/// Every level class of level N is generic over the same definition (<c>ChangeScenes7 : ChangeScenesBase&lt;L7&gt;</c>),
/// so each level gets its own copy of the statics while the code exists once.
/// </summary>
public abstract class LevelDef
{
    public abstract int Number { get; }

    /// <summary>What the level's names end in: its number ("sceneManager7"); level 1's class names carry none.</summary>
    public virtual string Suffix => Number.ToString();

    /// <summary>Tag of the level's hot spots: "Interactable7" in level 7.</summary>
    public string Tag => "Interactable" + Suffix;
    public string SceneName => "Scene" + Number;
    /// <summary>The state holder's object, which shows the view: "sceneManager7".</summary>
    public string HolderName => "sceneManager" + Suffix;

    /// <summary>The level's file in the running game's content folder.</summary>
    public LevelFile File => FileIn(Game.Current.Resources.ContentRoot);

    /// <summary>The level's file in a content folder (the content check reads it without a running game).</summary>
    public LevelFile FileIn(string contentRoot) => LevelFile.Of(contentRoot, Number);

    /// <summary>Modes in which the return button is hidden.</summary>
    public string[] ReturnHiddenModes => File.ReturnHidden;

    /// <summary>The mode of a guided tutorial, in which hints only point to the guide.</summary>
    public string? TutorialMode => File.TutorialMode;

    /// <summary>The bar is emptied when one of the level's item objects starts.</summary>
    public bool ClearsBarAtStart => File.ClearsBarAtStart;

    /// <summary>The definition of every level in the game, by number.</summary>
    public static IReadOnlyDictionary<int, LevelDef> All { get; } = typeof(LevelDef).Assembly.GetTypes()
        .Where(t => !t.IsAbstract && typeof(LevelDef).IsAssignableFrom(t))
        .Select(t => (LevelDef)Activator.CreateInstance(t)!)
        .ToDictionary(d => d.Number);

    /// <summary>The level whose scene is active, if any.</summary>
    public static LevelDef? Active()
    {
        var name = SceneLoader.ActiveSceneName;
        return name.StartsWith("Scene", StringComparison.Ordinal) && int.TryParse(name.AsSpan(5), out var n)
            ? All.GetValueOrDefault(n) : null;
    }

    /// <summary>The level's statics, reached without knowing its classes.</summary>
    public abstract LevelStatics Statics { get; }
}

/// <summary>A level definition that knows its own type, so its statics can be reached from outside.</summary>
public abstract class LevelDef<TSelf> : LevelDef where TSelf : LevelDef<TSelf>, new()
{
    public override LevelStatics Statics => LevelStatics<TSelf>.Instance;
}

/// <summary>Read access to one level's static state (solutions, tests, the debug overlay).</summary>
public abstract class LevelStatics
{
    public abstract string? LayerName { get; }
    public abstract GameObject? UIPic { get; }
    public abstract GameObject? InventorySlots { get; }
    public abstract IReadOnlyDictionary<string, bool> itemState { get; }
}

internal sealed class LevelStatics<L> : LevelStatics where L : LevelDef<L>, new()
{
    public static readonly LevelStatics<L> Instance = new();
    public override string? LayerName => ChangeScenesBase<L>.LayerName;
    public override GameObject? UIPic => UIDisplayBase<L>.UIPic;
    public override GameObject? InventorySlots => UIDisplayBase<L>.InventorySlots;
    public override IReadOnlyDictionary<string, bool> itemState => UIDisplayBase<L>.itemState;
}

/// <summary>One static instance of each level definition.</summary>
public static class Def<L> where L : LevelDef, new()
{
    public static readonly L Level = new();
}
