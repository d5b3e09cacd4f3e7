namespace Escape;

/// <summary>Level 15's slots and close-up: the wood split with the axe and tied into a ladder with the rope.</summary>
public sealed class UIDisplay15 : UIDisplayBase<L15>, IInteractable15
{
    public void Interact15(sceneManager15 CurrentScene) => OnTap(CurrentScene);

    /// <summary>Only the rule of the close-up shown when the tap begins applies.</summary>
    protected override void CloseUpTap(SceneManagerBase CurrentScene)
    {
        switch (CloseUp)
        {
            case "pwood1":
                DisplayFun.itemwithitem("paxe", "pwood21", "axe", "paxe", "pwood", "pwood2", InventorySlots, itemState);
                break;
            case "pwood21":
                DisplayFun.justShow("pwood3", "show");
                break;
            case "pwood3":
                DisplayFun.itemwithitem("prope", "pladder1", "rope", "prope", "pwood2", "pladder", InventorySlots, itemState);
                break;
        }
    }
}
