namespace Escape;

/// <summary>Level 5: the room with the cage, the pad-locked box, the scarab and the spider box (views "E....", items "e...").</summary>
public sealed class L5 : LevelDef<L5>
{
    public override int Number => 5;
}

/// <summary>The tap operation of level 5's scripts.</summary>
public interface IInteractable5 : ITappable
{
    void Interact5(sceneManager5 CurrentScene);
    void ITappable.Tap(SceneManagerBase CurrentScene) => Interact5((sceneManager5)CurrentScene);
}

/// <summary>Level 5's tap dispatcher.</summary>
public sealed class Interact5 : InteractBase<L5, sceneManager5> { }
