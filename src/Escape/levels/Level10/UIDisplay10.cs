namespace Escape;

/// <summary>
/// Level 10's slots and close-up: the cloth wetted from the full bucket, the arrow taken from the quiver and wrapped
/// in the wet cloth, the stone split with the chisel and the hammer into flints, the flints struck to light the
/// arrow, and the bow loaded with the burning arrow.
/// </summary>
public sealed class UIDisplay10 : UIDisplayBase<L10>, IInteractable10
{
    public void Interact10(sceneManager10 CurrentScene) => OnTap(CurrentScene);

    protected override void CloseUpTap(SceneManagerBase CurrentScene)
    {
        switch (CloseUp)
        {
            case "ocloth1":
                DisplayFun.itemwithitem("ogardel2", "ocloth2", "water", "ogardel2", "ocloth", "ocloth2", InventorySlots, itemState);
                break;
            case "opocket1":
                DisplayFun.onlyChange("opocket2", "Bing", "opocket", "oarrow", InventorySlots);
                Pictures.Set(UIPic, "Inventory items/" + Pictures.EmptyItem);
                break;
            case "oarrow1":
                DisplayFun.itemwithitem("ocloth2", "oarrow21", "show", "ocloth2", "oarrow", "oarrow2", InventorySlots, itemState);
                break;
            case "ostone1":
                DisplayFun.justShowWithItem("o3atla", "ostone2", "pin", itemState);
                break;
            case "ostone2":
                if (!Selected("ohammer")) break;
                DisplayFun.itemwithitem("ohammer", "ostone31", "hammer", "ohammer", "ostone", "ostone3", InventorySlots, itemState);
                InventoryFun.RemoveItem(InventorySlots, "o3atla");
                break;
            case "ostone31":
                DisplayFun.onlyChange("ostone4", "Bing", "ostone3", "ostones", InventorySlots);
                Pictures.Set(UIPic, "Inventory items/" + Pictures.EmptyItem);
                break;
            case "ostones1":
                DisplayFun.onlyChange("ostones21", "fireusingstone", "ostones", "ostones2", InventorySlots);
                break;
            case "oarrow21":
                DisplayFun.itemwithitem("ostones2", "oarrow3", "fire", "ostones2", "oarrow2", "oarrow3", InventorySlots, itemState);
                break;
            case "obow1":
                DisplayFun.itemwithitem("oarrow3", "obow21", "arrow1", "oarrow3", "obow", "obow2", InventorySlots, itemState);
                break;
        }
    }
}
