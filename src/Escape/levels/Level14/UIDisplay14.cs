namespace Escape;

/// <summary>Level 14's slots and close-up: the clock broken open, the plate etched, the key cast in the mould.</summary>
public sealed class UIDisplay14 : UIDisplayBase<L14>, IInteractable14
{
    public void Interact14(sceneManager14 CurrentScene) => OnTap(CurrentScene);
}
