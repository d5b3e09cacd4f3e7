namespace Escape;

/// <summary>Level 16's slots and close-up: the sword cuts a hook into the stick, the rope ties it on.</summary>
public sealed class UIDisplay16 : UIDisplayBase<L16>, IInteractable16
{
    public void Interact16(sceneManager16 CurrentScene) => OnTap(CurrentScene);
}
