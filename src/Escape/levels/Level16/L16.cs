namespace Escape;

/// <summary>Level 16: the Egyptian storeroom with three locked chests, the key high on the wall and the barred door (views "Q....", items "q...").</summary>
public sealed class L16 : LevelDef<L16>
{
    public override int Number => 16;
}

/// <summary>The tap operation of level 16's scripts.</summary>
public interface IInteractable16 : ITappable
{
    void Interact16(sceneManager16 CurrentScene);
    void ITappable.Tap(SceneManagerBase CurrentScene) => Interact16((sceneManager16)CurrentScene);
}

/// <summary>Level 16's tap dispatcher.</summary>
public sealed class Interact16 : InteractBase<L16, sceneManager16> { }
