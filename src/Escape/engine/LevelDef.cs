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

    /// <summary>Tag of the level's hot spots: "Interactable" in level 1, "Interactable7" in level 7.</summary>
    public string Tag => Number == 1 ? "Interactable" : "Interactable" + Number;
    public string SceneName => "Scene" + Number;
    /// <summary>The state holder's object, which shows the view: "sceneManager7" ("sceneManager" in level 1).</summary>
    public string HolderName => Number == 1 ? "sceneManager" : "sceneManager" + Number;

    /// <summary>Modes in which the return button is hidden.</summary>
    public virtual string[] ReturnHiddenModes => new[] { "Normal1" };

    /// <summary>The mode of a guided tutorial, in which hints only point to the guide (level 1's "Lock4").</summary>
    public virtual string? TutorialMode => null;

    /// <summary>Levels 2, 4, 6, 8, 10 and 16 empty the bar when an item object starts.</summary>
    public bool ClearsBarAtStart => Number is 2 or 4 or 6 or 8 or 10 or 16;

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
