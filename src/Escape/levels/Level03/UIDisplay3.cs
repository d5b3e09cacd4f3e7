namespace Escape;

/// <summary>Level 3's slots and close-up: the rope tied to the toy car.</summary>
public sealed class UIDisplay3 : UIDisplayBase<L3>, IInteractable3
{
    public void Interact3(sceneManager3 CurrentScene) => OnTap(CurrentScene);
}
