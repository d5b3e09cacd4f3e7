namespace Escape;

/// <summary>Level 15: the garden with the tall tree, the bird's nest, the two boxes and the house door (views "P....", items "p...").</summary>
public sealed class L15 : LevelDef<L15>
{
    public override int Number => 15;
}

/// <summary>The tap operation of level 15's scripts.</summary>
public interface IInteractable15 : ITappable
{
    void Interact15(sceneManager15 CurrentScene);
    void ITappable.Tap(SceneManagerBase CurrentScene) => Interact15((sceneManager15)CurrentScene);
}

/// <summary>Level 15's tap dispatcher.</summary>
public sealed class Interact15 : InteractBase<L15, sceneManager15> { }
