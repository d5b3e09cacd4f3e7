using Escape.Platform;

namespace Escape;

/// <summary>
/// Level 12's slots and close-up: the axe chops the wood, the saw cuts a leg off the chair for the handle, the
/// board with its nails holds the metal block while the drill bores the hole, and the handle goes into the head.
/// </summary>
public sealed class UIDisplay12 : UIDisplayBase<L12>, IInteractable12
{
    public void Interact12(sceneManager12 CurrentScene) => OnTap(CurrentScene);

    protected override void CloseUpTap(SceneManagerBase CurrentScene)
    {
        switch (CloseUp)
        {
            case "lwood11":
                DisplayFun.itemwithitem("laxe", "lwood21", "axe", "laxe", "lwood1", "lwood2", InventorySlots, itemState);
                break;
            case "lchair1" when Selected("lsaw"):
                DisplayFun.itemwithitem("lsaw", "lchair2", "Bing", "lsaw", "lchair", "lhand", InventorySlots, itemState);
                Pictures.Set(UIPic, "Inventory items/" + Pictures.EmptyItem);
                break;
            case "lwoodsheet21":
                DisplayFun.justShowWithItem("lmetal", "lwoodsheet3", "pin", itemState);
                break;
            case "lwoodsheet3":
                DisplayFun.justShowWithItem("ldrill", "lwoodsheet4", "drill", itemState);
                break;
            case "lwoodsheet4":
                DisplayFun.justShow(Pictures.EmptyItem, "Bing");
                InventoryFun.ReplaceItem(InventorySlots, "lmetal", "lmetal2");
                InventoryFun.RemoveItem(InventorySlots, "lwoodsheet2");
                InventoryFun.RemoveItem(InventorySlots, "ldrill");
                break;
            case "lmetal21":
                DisplayFun.itemwithitem("lhand", "lhammer1", "rope", "lhand", "lmetal2", "lhammer", InventorySlots, itemState);
                break;
        }
    }
}
