namespace Escape;

/// <summary>Level 11's slots and close-up: the rope tied to the ladder's broken rung makes it whole.</summary>
public sealed class UIDisplay11 : UIDisplayBase<L11>, IInteractable11
{
    public void Interact11(sceneManager11 CurrentScene) => OnTap(CurrentScene);
}
