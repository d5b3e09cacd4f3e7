namespace Escape;

/// <summary>Level 2: the hut with the ember chest (views "B....", items "b...").</summary>
public sealed class L2 : LevelDef<L2>
{
    public override int Number => 2;
}

/// <summary>The tap operation of level 2's scripts.</summary>
public interface IInteractable2 : ITappable
{
    void Interact2(sceneManager2 CurrentScene);
    void ITappable.Tap(SceneManagerBase CurrentScene) => Interact2((sceneManager2)CurrentScene);
}

/// <summary>Level 2's tap dispatcher.</summary>
public sealed class Interact2 : InteractBase<L2, sceneManager2> { }
