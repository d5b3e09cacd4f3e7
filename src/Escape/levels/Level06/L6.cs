namespace Escape;

/// <summary>Level 6: the jungle temple with the sliding stones, the stone head and the boarded niche (views "F....", items "f...").</summary>
public sealed class L6 : LevelDef<L6>
{
    public override int Number => 6;
}

/// <summary>The tap operation of level 6's scripts.</summary>
public interface IInteractable6 : ITappable
{
    void Interact6(sceneManager6 CurrentScene);
    void ITappable.Tap(SceneManagerBase CurrentScene) => Interact6((sceneManager6)CurrentScene);
}

/// <summary>Level 6's tap dispatcher.</summary>
public sealed class Interact6 : InteractBase<L6, sceneManager6> { }
