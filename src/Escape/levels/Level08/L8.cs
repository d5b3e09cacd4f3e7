namespace Escape;

/// <summary>Level 8: the potting shed with the buried box and the hatch high in the wall (views "H....", items "h...").</summary>
public sealed class L8 : LevelDef<L8>
{
    public override int Number => 8;
}

/// <summary>The tap operation of level 8's scripts.</summary>
public interface IInteractable8 : ITappable
{
    void Interact8(sceneManager8 CurrentScene);
    void ITappable.Tap(SceneManagerBase CurrentScene) => Interact8((sceneManager8)CurrentScene);
}

/// <summary>Level 8's tap dispatcher.</summary>
public sealed class Interact8 : InteractBase<L8, sceneManager8> { }
