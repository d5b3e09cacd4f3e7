namespace Escape;

/// <summary>
/// Level 7's slots and close-up: the mummy's case cut open with the sword, the plate washed with the jar's water to
/// free the necklace, the necklace laid into the casket's lid, which uncovers the casket's colour lock.
/// </summary>
public sealed class UIDisplay7 : UIDisplayBase<L7>, IInteractable7
{
    public void Interact7(sceneManager7 CurrentScene)
    {
        if (Owner.Name == Names7.Play) { OnTap(CurrentScene); return; }
        if (InventoryFun.Contains(showableItems, InventoryFun.ItemIn(Owner)))
        {
            sceneManager7.Lock2?.SetActive(false);
            // The casket's hot spots belong to its close-up: another close-up must not answer on them.
            Pictures.SetHit(Names7.OpenBox2, false);
            Pictures.SetHit(Names7.geye, false);
        }
        OnTap(CurrentScene);
        if (CloseUp == Names7.gbox71) CasketSpots();
    }

    /// <summary>The mummy's case: cut open with the sword the first time, shown open after that.</summary>
    protected override void CloseUpTap(SceneManagerBase CurrentScene)
    {
        var s = (sceneManager7)CurrentScene;
        if (CloseUp != Names7.gmummy1) return;
        if (s.mummyState) DisplayFun.justShow(Names7.gmummy2, Names7.show);
        else if (Selected(Names7.gsword))
        {
            DisplayFun.justShow(Names7.gmummy2, Names7.metalhit);
            InventoryFun.RemoveItem(InventorySlots, Names7.gsword);
            itemState[Names7.gsword] = false;
            s.mummyState = true;
        }
    }

    /// <summary>The jar's water is spent on the plate: it is no longer selected.</summary>
    private static void JarUsedUp() => itemState[Names7.gkedra] = false;

    /// <summary>The necklace in the lid: the casket's own hot spot answers now, not the picture.</summary>
    private static void CasketSpots()
    {
        Pictures.SetHit(UIPic, false);
        Pictures.SetHit(Names7.OpenBox2, true);
    }
}
