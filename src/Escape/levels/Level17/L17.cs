namespace Escape;

/// <summary>Level 17: the crypt with the two boxes, the coffin, the inked map, the block box and the eye door (views "T....", items "t...").</summary>
public sealed class L17 : LevelDef<L17>
{
    public override int Number => 17;
}

/// <summary>The tap operation of level 17's scripts.</summary>
public interface IInteractable17 : ITappable
{
    void Interact17(sceneManager17 CurrentScene);
    void ITappable.Tap(SceneManagerBase CurrentScene) => Interact17((sceneManager17)CurrentScene);
}

/// <summary>Level 17's tap dispatcher.</summary>
public sealed class Interact17 : InteractBase<L17, sceneManager17> { }
