namespace Escape;

/// <summary>Level 14's slots and close-up: the clock broken open, the plate etched, the key cast in the mould.</summary>
public sealed class UIDisplay14 : UIDisplayBase<L14>, IInteractable14
{
    public void Interact14(sceneManager14 CurrentScene) => OnTap(CurrentScene);

    /// <summary>Only the rule of the close-up shown when the tap begins applies.</summary>
    protected override void CloseUpTap(SceneManagerBase CurrentScene)
    {
        switch (CloseUp)
        {
            case "nclock1":
                DisplayFun.itemwithitem("nhammer", "nclock21", "glass3", "nhammer", "nclock", "nclock2", InventorySlots, itemState);
                break;
            case "nclock21":
                DisplayFun.justShow("nclock3", "show");
                break;
            case "nplate1":
                DisplayFun.itemwithitem("nchain", "nplate21", "show", "nchain", "nplate", "nplate2", InventorySlots, itemState);
                break;
            case "nplate21":
                DisplayFun.itemwithitem("nchemic", "nplate31", "watersplash", "nchemic", "nplate2", "nplate3", InventorySlots, itemState);
                break;
            case "nmold1":
                DisplayFun.itemwithitem("nplate3", "nmold4", "lava", "nplate3", "nmold", "nmold2", InventorySlots, itemState);
                break;
            case "nmold21":
            case "nmold4":
                DisplayFun.justShow("nmold3", "show");
                break;
            case "nmold3":
                DisplayFun.onlyChange(Pictures.EmptyItem, "Bing", "nmold2", "nkey", InventorySlots);
                break;
        }
    }
}
