namespace Escape;

/// <summary>Level 15's slots and close-up: the wood split with the axe and tied into a ladder with the rope.</summary>
public sealed class UIDisplay15 : UIDisplayBase<L15>, IInteractable15
{
    public void Interact15(sceneManager15 CurrentScene) => OnTap(CurrentScene);
}
