namespace Escape;

/// <summary>Level 1: the tutorial room (views "A....", items "a...").</summary>
public sealed class L1 : LevelDef<L1>
{
    public override int Number => 1;
    public override string[] ReturnHiddenModes => new[] { "Normal1", "Lock4" };
    public override string? TutorialMode => "Lock4";
}

/// <summary>The tap operation of level 1's scripts.</summary>
public interface IInteractable : ITappable
{
    void Interact(sceneManager CurrentScene);
    void ITappable.Tap(SceneManagerBase CurrentScene) => Interact((sceneManager)CurrentScene);
}

/// <summary>Level 1's dispatcher, with its tutorial mode.</summary>
public sealed class Interact : InteractBase<L1, sceneManager>
{
    protected override bool HasTutorialMode => true;
}
