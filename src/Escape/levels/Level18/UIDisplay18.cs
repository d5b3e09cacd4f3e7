using Escape.Platform;

namespace Escape;

/// <summary>Level 18's slots and close-up: the bottle broken, the boxes opened, the shell split, box 2 and the map.</summary>
public sealed class UIDisplay18 : UIDisplayBase<L18>, IInteractable18
{
    private static readonly string[] HidesLock2 = { "rbox", "rbox2", "rboxB", "rkoka", "rkoka2", "rmap", "rshekara", "rshekara2" };

    public void Interact18(sceneManager18 CurrentScene)
    {
        if (Owner.Name != "Play" && HidesLock2.Contains(InventoryFun.ItemIn(Owner))) sceneManager18.Lock2?.SetActive(false);
        OnTap(CurrentScene);
        if (Owner.Name == "Play") return;
        if (CloseUp == "rbox21") OpenBoxSpot();
        if (CloseUp == "rmap1") { Pictures.SetHit(UIPic, false); Pictures.SetHit("End", true); }
    }

    protected override void CloseUpTap(SceneManagerBase CurrentScene)
    {
        if (CloseUp == "rshekara21") ThirdStar((sceneManager18)CurrentScene);
    }

    /// <summary>The started box in the close-up: its own hot spot answers now, not the picture.</summary>
    private static void OpenBoxSpot()
    {
        Pictures.SetHit(UIPic, false);
        Pictures.SetHit("OpenBox2", true);
    }

    /// <summary>The bottle serves twice: after its first use it comes back into the first empty slot.</summary>
    private static void BottleBack(sceneManager18 s)
    {
        if (!s.mainState[0])
        {
            var empty = InventorySlots?.Children.FirstOrDefault(slot => InventoryFun.ItemIn(slot) == Pictures.EmptyItem);
            Pictures.Set(empty?.GetChild(0), "Inventory items/rbottle2");
        }
        s.mainState[0] = true;
    }

    /// <summary>The star out of the split shell joins the stars already held.</summary>
    private static void ThirdStar(sceneManager18 s)
    {
        s.itemExist["rstar3"] = false;
        if (GameObject.Find("rstard")?.GetComponent<HitArea>() is not { enabled: true })
        {
            DisplayFun.onlyChange(Pictures.EmptyItem, "Bing", "rshekara2", "rstart", InventorySlots);
            InventoryFun.RemoveItem(InventorySlots, "rstard");
        }
        else if (s.Exists("rstar1") && s.Exists("rstar2"))
            DisplayFun.onlyChange(Pictures.EmptyItem, "Bing", "rshekara2", "rstar3", InventorySlots);
        else
        {
            DisplayFun.onlyChange(Pictures.EmptyItem, "Bing", "rshekara2", "rstard", InventorySlots);
            InventoryFun.RemoveItem(InventorySlots, "rstar1");
            InventoryFun.RemoveItem(InventorySlots, "rstar2");
            s.itemExist["rstard"] = false;
            Pictures.SetHit("rstard", false);
        }
    }
}
