using Escape.Platform;

namespace Escape;

/// <summary>Level 14's loose items; the two compasses join into one when the second is taken.</summary>
public sealed class Inventory14 : InventoryBase<L14>, IInteractable14
{
    private static readonly string[] OwnObjects = { "nclock", "nhammer", "nchemic", "nplate", "nmold" };

    public void Interact14(sceneManager14 s)
    {
        bool own = OwnObjects.Contains(SpriteItem);
        if (own) SpriteName = Pictures.NameOf(GameObject.Find(ChangeScenes14.levelName));
        if (SpriteItem is "ncompass1" or "ncompass2" && !(s.Exists("ncompass1") && s.Exists("ncompass2")))
        {
            // A full bar takes neither: both compasses stay where they are rather than vanish.
            if (!InventoryFun.PickUpItem(L14Name, InventorySlots, "ncompassboth", SpriteName, s.itemExist)) return;
            s.itemExist["ncompass1"] = false;
            s.itemExist["ncompass2"] = false;
            Pictures.SetHit(SpriteItem, false);
            InventoryFun.RemoveItem(InventorySlots, "ncompass1");
            InventoryFun.RemoveItem(InventorySlots, "ncompass2");
        }
        else PickUp(s);
        // Taken or not (a full bar), the item's own picture leaves the view, and the main view's overlay shows its place empty.
        if (own) GameObject.Find(SpriteItem)?.SetActive(false);
        var overlay = SpriteItem switch
        {
            "nclock" => sceneManager14.clockMask,
            "nplate" => sceneManager14.plateMask,
            "nchemic" => sceneManager14.chemicMask,
            "nmetal" => sceneManager14.metalMask,
            _ => null,
        };
        overlay?.SetActive(true);
    }

    private static string L14Name => ChangeScenes14.levelName;
}
