using Escape.Platform;

namespace Escape;

/// <summary>
/// Level 8's slots and close-up: the vase broken with the hammer (the first paper inside), the rope tied to the hook,
/// and the buried box, whose close-up leads to its knob lock.
/// </summary>
public sealed class UIDisplay8 : UIDisplayBase<L8>, IInteractable8
{
    public void Interact8(sceneManager8 CurrentScene)
    {
        if (Owner.Name == "Play") { OnTap(CurrentScene); return; }
        var item = InventoryFun.ItemIn(Owner);
        // Any other close-up replaces the knob lock drawn over the buried box's close-up.
        if (showableItems.Contains(item)) sceneManager8.Lock2?.SetActive(false);
        OnTap(CurrentScene);
        if (item == "hbox")
        {
            // The box itself answers the tap in its close-up, not the picture.
            Pictures.SetHit("OpenBox2", true);
            Pictures.SetHit(UIPic, false);
        }
    }

    /// <summary>The first rule whose close-up is shown decides.</summary>
    protected override void CloseUpTap(SceneManagerBase CurrentScene)
    {
        switch (CloseUp)
        {
            case "hvase1":
                DisplayFun.itemwithitem("hhammer", "hvase21", "glass3", "hhammer", "hvase", "hvase2", InventorySlots, itemState);
                break;
            case "hvase21":
                DisplayFun.justShow("hvase3", "Bing");
                Pictures.Set(UIPic, "Inventory items/" + Pictures.EmptyItem);
                InventoryFun.ReplaceItem(InventorySlots, "hvase2", "hpaper1");
                break;
            case "hhook1":
                DisplayFun.itemwithitem("hrope", "hhook21", "blade", "hrope", "hhook", "hhook2", InventorySlots, itemState);
                break;
        }
    }
}
