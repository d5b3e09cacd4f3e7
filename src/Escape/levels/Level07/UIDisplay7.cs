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
        if (CloseUp == "gbox71") CasketSpots();
    }

    /// <summary>The mummy's case: cut open with the sword the first time, shown open after that.</summary>
    protected override void CloseUpTap(SceneManagerBase CurrentScene)
    {
        var s = (sceneManager7)CurrentScene;
        if (CloseUp != "gmummy1") return;
        if (s.mummyState) DisplayFun.justShow("gmummy2", "show");
        else if (Selected("gsword"))
        {
            DisplayFun.justShow("gmummy2", "metalhit");
            InventoryFun.RemoveItem(InventorySlots, "gsword");
            itemState["gsword"] = false;
            s.mummyState = true;
        }
    }

    /// <summary>The jar's water is spent on the plate: it is no longer selected.</summary>
    private static void JarUsedUp() => itemState["gkedra"] = false;

    /// <summary>The necklace in the lid: the casket's own hot spot answers now, not the picture.</summary>
    private static void CasketSpots()
    {
        Pictures.SetHit(UIPic, false);
        Pictures.SetHit("OpenBox2", true);
    }
}
