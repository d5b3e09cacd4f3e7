namespace Escape;

/// <summary>Level 2's slots and close-up: embers put on the plate, the paper unfolded.</summary>
public sealed class UIDisplay2 : UIDisplayBase<L2>, IInteractable2
{
    public void Interact2(sceneManager2 CurrentScene) => OnTap(CurrentScene);
}
