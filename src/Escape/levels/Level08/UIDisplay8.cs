namespace Escape;

/// <summary>
/// Level 8's slots and close-up: the vase broken with the hammer (the first paper inside), the rope tied to the hook,
/// and the buried box, whose close-up leads to its knob lock.
/// </summary>
public sealed class UIDisplay8 : UIDisplayBase<L8>, IInteractable8
{
    public void Interact8(sceneManager8 CurrentScene)
    {
        if (Owner.Name == Names8.Play) { OnTap(CurrentScene); return; }
        var item = InventoryFun.ItemIn(Owner);
        // Any other close-up replaces the knob lock drawn over the buried box's close-up.
        if (showableItems.Contains(item)) sceneManager8.Lock2?.SetActive(false);
        OnTap(CurrentScene);
        if (item == Names8.hbox)
        {
            // The box itself answers the tap in its close-up, not the picture.
            Pictures.SetHit(Names8.OpenBox2, true);
            Pictures.SetHit(UIPic, false);
        }
    }
}
