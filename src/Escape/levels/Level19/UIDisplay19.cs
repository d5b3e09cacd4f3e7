namespace Escape;

/// <summary>Level 19's slots and close-up: the bow strung with its arrows, the statuette lit, the axe made, the box cut open.</summary>
public sealed class UIDisplay19 : UIDisplayBase<L19>, IInteractable19
{
    public void Interact19(sceneManager19 CurrentScene) => OnTap(CurrentScene);

    /// <summary>Only the rule of the close-up shown when the tap begins applies.</summary>
    protected override void CloseUpTap(SceneManagerBase CurrentScene)
    {
        switch (CloseUp)
        {
            case "sbow1":
                DisplayFun.itemwithitem("sarrow", "sbow21", "blade", "sarrow", "sbow", "sbow2", InventorySlots, itemState);
                break;
            case "sstick1":
                DisplayFun.itemwithitem("sstone", "sstick21", "down1", "sstone", "sstick", "sstick2", InventorySlots, itemState);
                break;
            case "sstick21":
                DisplayFun.itemwithitem("srope", "sstick3", "rope", "srope", "sstick2", "saxe", InventorySlots, itemState);
                break;
            case "sbox1":
                DisplayFun.itemwithitem("saxe", "sbox21", "hammer", "saxe", "sbox", "sbox2", InventorySlots, itemState);
                break;
            case "sstatus1":
                DisplayFun.itemwithitem("scandle", "sstatus21", "show", "scandle", "sstatus", "sstatus2", InventorySlots, itemState);
                break;
            case "sbox21":
                DisplayFun.onlyChange(Pictures.EmptyItem, "Bing", "sbox2", "skelada", InventorySlots);
                break;
        }
    }
}
