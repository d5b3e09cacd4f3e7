namespace Escape;

/// <summary>Level 3: the statue gallery with the bricked-up hatch (views "C....", items "c...").</summary>
public sealed class L3 : LevelDef<L3>
{
    public override int Number => 3;
}

/// <summary>The tap operation of level 3's scripts.</summary>
public interface IInteractable3 : ITappable
{
    void Interact3(sceneManager3 CurrentScene);
    void ITappable.Tap(SceneManagerBase CurrentScene) => Interact3((sceneManager3)CurrentScene);
}

/// <summary>Level 3's tap dispatcher.</summary>
public sealed class Interact3 : InteractBase<L3, sceneManager3> { }
