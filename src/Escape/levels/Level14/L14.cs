namespace Escape;

/// <summary>Level 14: the foundry with the two boxes, the cast key, the chest and the magnet door (views "N....", items "n...").</summary>
public sealed class L14 : LevelDef<L14>
{
    public override int Number => 14;
}

/// <summary>The tap operation of level 14's scripts.</summary>
public interface IInteractable14 : ITappable
{
    void Interact14(sceneManager14 CurrentScene);
    void ITappable.Tap(SceneManagerBase CurrentScene) => Interact14((sceneManager14)CurrentScene);
}

/// <summary>Level 14's tap dispatcher.</summary>
public sealed class Interact14 : InteractBase<L14, sceneManager14> { }
