namespace Escape;

/// <summary>Level 20's slots and close-up: the stone turned over, the basket opened and its snake charmed with the flute.</summary>
public sealed class UIDisplay20 : UIDisplayBase<L20>, IInteractable20
{
    public void Interact20(sceneManager20 CurrentScene) => OnTap(CurrentScene);
}
