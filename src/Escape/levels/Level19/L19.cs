namespace Escape;

/// <summary>Level 19: the hall of the two statues, four locked boxes and the door cut open with an axe (views "S....", items "s...").</summary>
public sealed class L19 : LevelDef<L19>
{
    public override int Number => 19;
}

/// <summary>The tap operation of level 19's scripts.</summary>
public interface IInteractable19 : ITappable
{
    void Interact19(sceneManager19 CurrentScene);
    void ITappable.Tap(SceneManagerBase CurrentScene) => Interact19((sceneManager19)CurrentScene);
}

/// <summary>Level 19's tap dispatcher.</summary>
public sealed class Interact19 : InteractBase<L19, sceneManager19> { }
