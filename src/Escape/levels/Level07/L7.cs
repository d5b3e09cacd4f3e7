namespace Escape;

/// <summary>Level 7: the collector's study with the knob-locked chest, the casket's colour lock and the door that needs an eye (views "G....", items "g...").</summary>
public sealed class L7 : LevelDef<L7>
{
    public override int Number => 7;
}

/// <summary>The tap operation of level 7's scripts.</summary>
public interface IInteractable7 : ITappable
{
    void Interact7(sceneManager7 CurrentScene);
    void ITappable.Tap(SceneManagerBase CurrentScene) => Interact7((sceneManager7)CurrentScene);
}

/// <summary>Level 7's tap dispatcher.</summary>
public sealed class Interact7 : InteractBase<L7, sceneManager7> { }
