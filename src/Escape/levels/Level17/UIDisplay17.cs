using Escape.Platform;

namespace Escape;

/// <summary>Level 17's slots and close-up: the coffin unlocked, the wood carved and inked, the map drawn, the block box.</summary>
public sealed class UIDisplay17 : UIDisplayBase<L17>, IInteractable17
{
    private static readonly string[] HidesBlockBox = { "tbox", "tcoffin", "tcoffin2", "tcoffin3", "tink", "tmap", "tmap2", "twood" };

    public void Interact17(sceneManager17 CurrentScene)
    {
        if (Owner.Name != "Play" && Owner.GetChild(0) is { } pic && HidesBlockBox.Contains(Pictures.NameOf(pic)))
            sceneManager17.Lock3?.SetActive(false);
        OnTap(CurrentScene);
    }

    /// <summary>Only the rule of the close-up shown when the tap begins applies.</summary>
    protected override void CloseUpTap(SceneManagerBase CurrentScene)
    {
        switch (CloseUp)
        {
            case "tcoffin1":
                DisplayFun.itemwithitem("tkey", "tcoffin21", "down1", "tkey", "tcoffin", "tcoffin2", InventorySlots, itemState);
                break;
            case "tcoffin21":
                DisplayFun.onlyChange("tcoffin31", "BO", "tcoffin2", "tcoffin3", InventorySlots);
                break;
            case "twood1":
                DisplayFun.itemwithitem("tdragger", "twood21", "blade", "tdragger", "twood", "twood2", InventorySlots, itemState);
                break;
            case "tink1":
                DisplayFun.justShow("tink2", "show");
                break;
            case "tink2":
                DisplayFun.justShowWithItem("twood2", "tink3", "water", itemState);
                break;
            case "tink3":
                DisplayFun.onlyChange("tink2", "Bing", "twood2", "twood3", InventorySlots);
                InventoryFun.RemoveItem(InventorySlots, "tink");
                Pictures.Set(UIPic, "Inventory items/" + Pictures.EmptyItem);
                break;
            case "tmap1":
                DisplayFun.itemwithitem("twood3", "tmap21", "pencil", "twood3", "tmap", "tmap2", InventorySlots, itemState);
                break;
            case "tbox1":
                DisplayFun.justShow("tbox60", "try");
                Pictures.SetHit(UIPic, false);
                sceneManager17.Lock3?.SetActive(true);
                Pictures.SetHit("OpenBox3", true);
                break;
            case "tbox21":
                DisplayFun.justShow("tbox3", "show");
                Pictures.SetHit(UIPic, false);
                Pictures.SetHit("teye", true);
                break;
        }
    }
}
