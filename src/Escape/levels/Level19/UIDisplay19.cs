namespace Escape;

/// <summary>Level 19's slots and close-up: the bow strung with its arrows, the statuette lit, the axe made, the box cut open.</summary>
public sealed class UIDisplay19 : UIDisplayBase<L19>, IInteractable19
{
    public void Interact19(sceneManager19 CurrentScene) => OnTap(CurrentScene);
}
