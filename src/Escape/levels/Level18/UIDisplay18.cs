using Escape.Platform;

namespace Escape;

/// <summary>Level 18's slots and close-up: the bottle broken, the boxes opened, the shell split, box 2 and the map.</summary>
public sealed class UIDisplay18 : UIDisplayBase<L18>, IInteractable18
{
    private static readonly string[] HidesLock2 = { Names18.rbox, Names18.rbox2, Names18.rboxB, Names18.rkoka, Names18.rkoka2, Names18.rmap, Names18.rshekara, Names18.rshekara2 };

    public void Interact18(sceneManager18 CurrentScene)
    {
        if (Owner.Name != Names18.Play && HidesLock2.Contains(InventoryFun.ItemIn(Owner))) sceneManager18.Lock2?.SetActive(false);
        OnTap(CurrentScene);
        if (Owner.Name == Names18.Play) return;
        if (CloseUp == Names18.rbox21) OpenBoxSpot();
        if (CloseUp == Names18.rmap1) { Pictures.SetHit(UIPic, false); Pictures.SetHit(Names18.End, true); }
    }

    protected override void CloseUpTap(SceneManagerBase CurrentScene)
    {
        if (CloseUp == Names18.rshekara21) ThirdStar((sceneManager18)CurrentScene);
    }

    /// <summary>The started box in the close-up: its own hot spot answers now, not the picture.</summary>
    private static void OpenBoxSpot()
    {
        Pictures.SetHit(UIPic, false);
        Pictures.SetHit(Names18.OpenBox2, true);
    }

    /// <summary>The bottle serves twice: after its first use it comes back into the first empty slot.</summary>
    private static void BottleBack(sceneManager18 s)
    {
        if (!s.mainState[0])
        {
            var empty = InventorySlots?.Children.FirstOrDefault(slot => InventoryFun.ItemIn(slot) == Pictures.EmptyItem);
            Pictures.Set(empty?.GetChild(0), Names18.Items.rbottle2);
        }
        s.mainState[0] = true;
    }

    /// <summary>The star out of the split shell joins the stars already held.</summary>
    private static void ThirdStar(sceneManager18 s)
    {
        s.itemExist[Names18.rstar3] = false;
        if (GameObject.Find(Names18.rstard)?.GetComponent<HitArea>() is not { enabled: true })
        {
            DisplayFun.onlyChange(Pictures.EmptyItem, Names18.Bing, Names18.rshekara2, Names18.rstart, InventorySlots);
            InventoryFun.RemoveItem(InventorySlots, Names18.rstard);
        }
        else if (s.Exists(Names18.rstar1) && s.Exists(Names18.rstar2))
            DisplayFun.onlyChange(Pictures.EmptyItem, Names18.Bing, Names18.rshekara2, Names18.rstar3, InventorySlots);
        else
        {
            DisplayFun.onlyChange(Pictures.EmptyItem, Names18.Bing, Names18.rshekara2, Names18.rstard, InventorySlots);
            InventoryFun.RemoveItem(InventorySlots, Names18.rstar1);
            InventoryFun.RemoveItem(InventorySlots, Names18.rstar2);
            s.itemExist[Names18.rstard] = false;
            Pictures.SetHit(Names18.rstard, false);
        }
    }
}
