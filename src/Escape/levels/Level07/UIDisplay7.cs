using Escape.Platform;

namespace Escape;

/// <summary>
/// Level 7's slots and close-up: the mummy's case cut open with the sword, the plate washed with the jar's water to
/// free the necklace, the necklace laid into the casket's lid, which uncovers the casket's colour lock.
/// </summary>
public sealed class UIDisplay7 : UIDisplayBase<L7>, IInteractable7
{
    public void Interact7(sceneManager7 CurrentScene)
    {
        if (Owner.Name == "Play") { OnTap(CurrentScene); return; }
        if (InventoryFun.Contains(showableItems, InventoryFun.ItemIn(Owner)))
        {
            sceneManager7.Lock2?.SetActive(false);
            // The casket's hot spots belong to its close-up: another close-up must not answer on them.
            Pictures.SetHit("OpenBox2", false);
            Pictures.SetHit("geye", false);
        }
        OnTap(CurrentScene);
        if (CloseUp == "gbox71")
        {
            Pictures.SetHit(UIPic, false);
            Pictures.SetHit("OpenBox2", true);
        }
    }

    /// <summary>The first rule whose close-up is shown decides.</summary>
    protected override void CloseUpTap(SceneManagerBase CurrentScene)
    {
        var s = (sceneManager7)CurrentScene;
        switch (CloseUp)
        {
            case "gmummy1" when s.mummyState:
                DisplayFun.justShow("gmummy2", "show");
                break;
            case "gmummy1":
                if (!Selected("gsword")) break;
                DisplayFun.justShow("gmummy2", "metalhit");
                InventoryFun.RemoveItem(InventorySlots, "gsword");
                itemState["gsword"] = false;
                s.mummyState = true;
                break;
            case "gmummy2":
                DisplayFun.onlyChange("gmummy41", "show", "gmummy", "gmummy4", InventorySlots);
                break;
            case "gmummy41":
                DisplayFun.justShow("gmummy5", "show");
                break;
            case "gplate1":
                DisplayFun.justShowWithItem("gkedra", "gplate2", "down3", itemState);
                break;
            case "gplate2":
                DisplayFun.justShow("gplate4", "Bing");
                InventoryFun.RemoveItem(InventorySlots, "gkedra");
                itemState["gkedra"] = false;
                InventoryFun.ReplaceItem(InventorySlots, "gplate", "gkelada");
                Pictures.Set(UIPic, "Inventory items/" + Pictures.EmptyItem);
                break;
            case "gbox1":
                if (!Selected("gkelada")) break;
                Pictures.SetHit(UIPic, false);
                Pictures.SetHit("OpenBox2", true);
                DisplayFun.itemwithitem("gkelada", "gbox2", "down3", "gkelada", "gbox", "gbox7", InventorySlots, itemState);
                break;
        }
    }
}
