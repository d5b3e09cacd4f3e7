namespace Escape;

/// <summary>Level 20: the last room, with the tiger, the scorpion box, the oven and the three locked boxes (views "J....", items "j...").</summary>
public sealed class L20 : LevelDef<L20>
{
    public override int Number => 20;
}

/// <summary>The tap operation of level 20's scripts.</summary>
public interface IInteractable20 : ITappable
{
    void Interact20(sceneManager20 CurrentScene);
    void ITappable.Tap(SceneManagerBase CurrentScene) => Interact20((sceneManager20)CurrentScene);
}

/// <summary>Level 20's tap dispatcher.</summary>
public sealed class Interact20 : InteractBase<L20, sceneManager20> { }
