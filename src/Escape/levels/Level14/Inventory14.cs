using Escape.Platform;

namespace Escape;

/// <summary>Level 14's loose items; the two compasses join into one when the second is taken.</summary>
public sealed class Inventory14 : InventoryBase<L14>, IInteractable14
{
    private static readonly string[] OwnObjects = { Names14.nclock, Names14.nhammer, Names14.nchemic, Names14.nplate, Names14.nmold };

    public void Interact14(sceneManager14 s)
    {
        bool own = OwnObjects.Contains(SpriteItem);
        if (own) SpriteName = Pictures.NameOf(GameObject.Find(ChangeScenes14.levelName));
        if (SpriteItem is Names14.ncompass1 or Names14.ncompass2 && !(s.Exists(Names14.ncompass1) && s.Exists(Names14.ncompass2)))
        {
            // A full bar takes neither: both compasses stay where they are rather than vanish.
            if (!InventoryFun.PickUpItem(L14Name, InventorySlots, Names14.ncompassboth, SpriteName, s.itemExist)) return;
            s.itemExist[Names14.ncompass1] = false;
            s.itemExist[Names14.ncompass2] = false;
            Pictures.SetHit(SpriteItem, false);
            InventoryFun.RemoveItem(InventorySlots, Names14.ncompass1);
            InventoryFun.RemoveItem(InventorySlots, Names14.ncompass2);
        }
        else PickUp(s);
        // Taken or not (a full bar), the item's own picture leaves the view, and the main view's overlay shows its place empty.
        if (own) GameObject.Find(SpriteItem)?.SetActive(false);
        var overlay = SpriteItem switch
        {
            Names14.nclock => sceneManager14.clockMask,
            Names14.nplate => sceneManager14.plateMask,
            Names14.nchemic => sceneManager14.chemicMask,
            Names14.nmetal => sceneManager14.metalMask,
            _ => null,
        };
        overlay?.SetActive(true);
    }

    private static string L14Name => ChangeScenes14.levelName;
}
