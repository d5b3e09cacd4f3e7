namespace Escape;

/// <summary>Level 4: the tomb with the snake at the door (views "D....", items "d...").</summary>
public sealed class L4 : LevelDef<L4>
{
    public override int Number => 4;
}

/// <summary>The tap operation of level 4's scripts.</summary>
public interface IInteractable4 : ITappable
{
    void Interact4(sceneManager4 CurrentScene);
    void ITappable.Tap(SceneManagerBase CurrentScene) => Interact4((sceneManager4)CurrentScene);
}

/// <summary>Level 4's tap dispatcher.</summary>
public sealed class Interact4 : InteractBase<L4, sceneManager4> { }
