namespace Escape;

/// <summary>Level 18: the ship's cabin with the three stars, the two boxes and the wheel for the door (views "R....", items "r...").</summary>
public sealed class L18 : LevelDef<L18>
{
    public override int Number => 18;
}

/// <summary>The tap operation of level 18's scripts.</summary>
public interface IInteractable18 : ITappable
{
    void Interact18(sceneManager18 CurrentScene);
    void ITappable.Tap(SceneManagerBase CurrentScene) => Interact18((sceneManager18)CurrentScene);
}

/// <summary>Level 18's tap dispatcher.</summary>
public sealed class Interact18 : InteractBase<L18, sceneManager18> { }
