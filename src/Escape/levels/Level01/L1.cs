namespace Escape;

/// <summary>Level 1: the tutorial room (views "A....", items "a...").</summary>
public sealed class L1 : LevelDef<L1>
{
    public override int Number => 1;
    /// <summary>The tutorial's classes and objects carry no number ("sceneManager", "Interactable").</summary>
    public override string Suffix => "";
}

/// <summary>The tap operation of level 1's scripts.</summary>
public interface IInteractable : ITappable
{
    void Interact(sceneManager CurrentScene);
    void ITappable.Tap(SceneManagerBase CurrentScene) => Interact((sceneManager)CurrentScene);
}

/// <summary>Level 1's dispatcher (its tutorial mode is in the level file).</summary>
public sealed class Interact : InteractBase<L1, sceneManager> { }
