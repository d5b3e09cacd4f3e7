namespace Escape;

/// <summary>Level 11: the stable yard with the ladder, the donkey, the straw crate and the cart (views "M....", items "m...").</summary>
public sealed class L11 : LevelDef<L11>
{
    public override int Number => 11;
}

/// <summary>The tap operation of level 11's scripts.</summary>
public interface IInteractable11 : ITappable
{
    void Interact11(sceneManager11 CurrentScene);
    void ITappable.Tap(SceneManagerBase CurrentScene) => Interact11((sceneManager11)CurrentScene);
}

/// <summary>Level 11's tap dispatcher.</summary>
public sealed class Interact11 : InteractBase<L11, sceneManager11> { }
