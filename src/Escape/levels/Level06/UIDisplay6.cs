namespace Escape;

/// <summary>Level 6's slots and close-up: the sword drawn from its sheath; the paper only looked at.</summary>
public sealed class UIDisplay6 : UIDisplayBase<L6>, IInteractable6
{
    public void Interact6(sceneManager6 CurrentScene) => OnTap(CurrentScene);
}
