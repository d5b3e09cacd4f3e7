using Escape.Platform;

namespace Escape;

/// <summary>
/// The inventory bar. Its state lives in the pictures: a slot (a child of "Slots") is empty when its first child
/// shows "empty_item", and highlighted when its own frame shows "item blank2".
/// </summary>
public static class InventoryFun
{
    private static IEnumerable<GameObject> Slots(GameObject? bar) => bar?.Children ?? (IEnumerable<GameObject>)Array.Empty<GameObject>();
    private static GameObject? ItemOf(GameObject slot) => slot.GetChild(0);
    public static string ItemIn(GameObject slot) => Pictures.NameOf(ItemOf(slot));
    private static GameObject? SlotNamed(string slotName, GameObject? bar = null) =>
        bar is not null ? Slots(bar).FirstOrDefault(s => s.Name == slotName) : GameObject.Find(slotName);

    /// <summary>
    /// Puts the item into the first empty slot and takes it out of the view; with a full bar nothing happens but the
    /// line that says so. Whether the item went into the bar: a caller that hands an item back only empties its place
    /// when it did, so nothing is lost to a full bar.
    /// </summary>
    public static bool PickUpItem(string levelName, GameObject? InventorySlots, string SpriteItem, string SpriteName, Dictionary<string, bool> itemExist)
    {
        var slot = Slots(InventorySlots).FirstOrDefault(s => ItemIn(s) == Pictures.EmptyItem);
        if (slot is null)
        {
            // Whoever asked (a hot spot, a lying item, the back button), the player is told.
            FullPickUps++;
            Game.Current.Feedback.Say(TapAnswer.BagFull);
            return false;
        }
        Sound.Play("Bing");
        Pictures.Set(ItemOf(slot), "Inventory items/" + SpriteItem);
        Pictures.SetView(GameObject.Find(levelName), SpriteName);
        Pictures.SetHit(SpriteItem, false);
        itemExist[SpriteItem] = false;
        return true;
    }

    /// <summary>How many pick-ups so far found no empty slot (a tap that counts one up tried to take into a full bar).</summary>
    public static int FullPickUps { get; private set; }

    /// <summary>Empties every slot that shows the item; the item fades out over the slot for a moment (drawn only).</summary>
    public static void RemoveItem(GameObject? InventorySlots, string Item)
    {
        foreach (var s in Slots(InventorySlots).Where(s => ItemIn(s) == Item).ToArray())
        {
            Leaving.Start(ItemOf(s), ItemOf(s)?.GetComponent<UIImage>()?.sprite);
            Pictures.Set(ItemOf(s), "Inventory items/" + Pictures.EmptyItem);
            Pictures.Set(s, "Inventory items/" + Pictures.SlotFrame);
        }
    }

    /// <summary>Shows <paramref name="Item2"/> in every slot that shows <paramref name="Item1"/>; the selection table is untouched.</summary>
    public static void ReplaceItem(GameObject? InventorySlots, string Item1, string Item2)
    {
        foreach (var s in Slots(InventorySlots).Where(s => ItemIn(s) == Item1).ToArray())
        {
            Pictures.Set(ItemOf(s), "Inventory items/" + Item2);
            Pictures.Set(s, "Inventory items/" + Pictures.SlotFrame);
        }
    }

    public static void InitializeInventory(GameObject? InventorySlots)
    {
        foreach (var s in Slots(InventorySlots)) Pictures.Set(ItemOf(s), "Inventory items/" + Pictures.EmptyItem);
    }

    /// <summary>Removes the highlight from every slot that shows another item than the tapped one (unless that one is empty).</summary>
    public static void turnOffInventory(GameObject? InventorySlots, string slotName)
    {
        var tapped = SlotNamed(slotName, InventorySlots);
        if (tapped is null) return;
        var item = ItemIn(tapped);
        if (item == Pictures.EmptyItem) return;
        foreach (var s in Slots(InventorySlots))
            if (Pictures.NameOf(s) == Pictures.SlotFrameHighlighted && ItemIn(s) != item)
                Pictures.Set(s, "Inventory items/" + Pictures.SlotFrame);
    }

    /// <summary>Toggles the highlight of the named slot.</summary>
    public static void switchingInventoryLight(string slotName)
    {
        var slot = GameObject.Find(slotName);
        var frame = Pictures.NameOf(slot);
        if (frame == Pictures.SlotFrame) Pictures.Set(slot, "Inventory items/" + Pictures.SlotFrameHighlighted);
        else if (frame == Pictures.SlotFrameHighlighted) Pictures.Set(slot, "Inventory items/" + Pictures.SlotFrame);
    }

    /// <summary>Toggles the selection of the item in the named slot: it alone becomes selected, or nothing is.</summary>
    public static void selectThisItem(string slotName, Dictionary<string, bool> itemState, GameObject? InventorySlots)
    {
        var slot = SlotNamed(slotName, InventorySlots);
        if (slot is null) return;
        var item = ItemIn(slot);
        if (!itemState.ContainsKey(item)) return;
        foreach (var key in itemState.Keys.ToArray()) itemState[key] = key == item ? !itemState[key] : false;
        switchingInventoryLight(slotName);
    }

    public static bool Contains(IEnumerable<string>? array, string element) => array?.Contains(element) ?? false;

    /// <summary>Opens the close-up of the item in the named slot, switches it to that item, or closes it; clears every selection.</summary>
    public static void showTheseItems(string slotName, IEnumerable<string> showableItems, GameObject? UIPic, Dictionary<string, bool> itemState)
    {
        var slot = GameObject.Find(slotName);
        if (slot is null) return;
        var item = ItemIn(slot);
        if (!Contains(showableItems, item)) return;
        if (Pictures.NameOf(UIPic) == item + "1")
        {
            Pictures.SetHit(UIPic, false);
            Pictures.Set(UIPic, "Inventory items/" + Pictures.EmptyItem);
            if (Pictures.NameOf(slot) == Pictures.SlotFrameHighlighted) Pictures.Set(slot, "Inventory items/" + Pictures.SlotFrame);
        }
        else
        {
            Pictures.SetHit(UIPic, true);
            Pictures.Set(UIPic, "Inventory items/" + item + "1");
            switchingInventoryLight(slotName);
        }
        foreach (var key in itemState.Keys.ToArray()) itemState[key] = false;
    }

    /// <summary>The items in the bar, in slot order, empty slots left out.</summary>
    public static List<string> Items(GameObject? InventorySlots) =>
        Slots(InventorySlots).Select(ItemIn).Where(n => n != Pictures.EmptyItem && n.Length > 0).ToList();

    /// <summary>Whether the item is the selected one.</summary>
    public static bool IsSelected(Dictionary<string, bool> itemState, string item) => itemState.TryGetValue(item, out var v) && v;
}

/// <summary>Results shown in the close-up ("Play").</summary>
public static class DisplayFun
{
    public static void justShow(string newItem, string soundeffect)
    {
        Pictures.Set(GameObject.Find("Play"), "Inventory items/" + newItem);
        Sound.Play(soundeffect);
    }

    public static void justShowWithItem(string selectedItem, string newItem, string soundeffect, Dictionary<string, bool> itemState)
    {
        if (InventoryFun.IsSelected(itemState, selectedItem)) justShow(newItem, soundeffect);
    }

    public static void onlyChange(string newItem, string soundeffect, string ItemtoReplace, string ItemtoReplace2, GameObject? InventorySlots)
    {
        justShow(newItem, soundeffect);
        InventoryFun.ReplaceItem(InventorySlots, ItemtoReplace, ItemtoReplace2);
    }

    public static void itemwithitem(string selectedItem, string newItem, string soundeffect, string ItemToRemove,
        string ItemtoReplace, string ItemtoReplace2, GameObject? InventorySlots, Dictionary<string, bool> itemState)
    {
        if (!InventoryFun.IsSelected(itemState, selectedItem)) return;
        justShow(newItem, soundeffect);
        InventoryFun.RemoveItem(InventorySlots, ItemToRemove);
        InventoryFun.ReplaceItem(InventorySlots, ItemtoReplace, ItemtoReplace2);
    }
}
