namespace Escape;

/// <summary>Level 4's slots and close-up: the scroll cut open with the knife and unrolled, the arrow put on the bow.</summary>
public sealed class UIDisplay4 : UIDisplayBase<L4>, IInteractable4
{
    public void Interact4(sceneManager4 CurrentScene) => OnTap(CurrentScene);
}
