namespace Escape;

/// <summary>Level 12: the smithy, where a hammer is made to break the door open (views "L....", items "l...").</summary>
public sealed class L12 : LevelDef<L12>
{
    public override int Number => 12;
}

/// <summary>The tap operation of level 12's scripts.</summary>
public interface IInteractable12 : ITappable
{
    void Interact12(sceneManager12 CurrentScene);
    void ITappable.Tap(SceneManagerBase CurrentScene) => Interact12((sceneManager12)CurrentScene);
}

/// <summary>Level 12's tap dispatcher.</summary>
public sealed class Interact12 : InteractBase<L12, sceneManager12> { }
