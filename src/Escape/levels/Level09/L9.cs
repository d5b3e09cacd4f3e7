namespace Escape;

/// <summary>Level 9: the walled garden with the bird in the tree, the water trough and the cup by the door (views "I....", items "i...").</summary>
public sealed class L9 : LevelDef<L9>
{
    public override int Number => 9;
}

/// <summary>The tap operation of level 9's scripts.</summary>
public interface IInteractable9 : ITappable
{
    void Interact9(sceneManager9 CurrentScene);
    void ITappable.Tap(SceneManagerBase CurrentScene) => Interact9((sceneManager9)CurrentScene);
}

/// <summary>Level 9's tap dispatcher.</summary>
public sealed class Interact9 : InteractBase<L9, sceneManager9> { }
