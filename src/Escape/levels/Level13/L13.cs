namespace Escape;

/// <summary>Level 13: the forge cellar where a weapon is built to break the door (views "Z....", items "z...").</summary>
public sealed class L13 : LevelDef<L13>
{
    public override int Number => 13;
}

/// <summary>The tap operation of level 13's scripts.</summary>
public interface IInteractable13 : ITappable
{
    void Interact13(sceneManager13 CurrentScene);
    void ITappable.Tap(SceneManagerBase CurrentScene) => Interact13((sceneManager13)CurrentScene);
}

/// <summary>Level 13's tap dispatcher.</summary>
public sealed class Interact13 : InteractBase<L13, sceneManager13> { }
