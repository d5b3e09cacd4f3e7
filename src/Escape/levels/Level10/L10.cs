namespace Escape;

/// <summary>Level 10: the sand yard with the cart, the water tap and the barred door that a burning arrow opens (views "O....", items "o...").</summary>
public sealed class L10 : LevelDef<L10>
{
    public override int Number => 10;
}

/// <summary>The tap operation of level 10's scripts.</summary>
public interface IInteractable10 : ITappable
{
    void Interact10(sceneManager10 CurrentScene);
    void ITappable.Tap(SceneManagerBase CurrentScene) => Interact10((sceneManager10)CurrentScene);
}

/// <summary>Level 10's tap dispatcher.</summary>
public sealed class Interact10 : InteractBase<L10, sceneManager10> { }
