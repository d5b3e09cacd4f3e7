/*
 * Puts a tapped item into the inventory and clears it from the scene. Interact13 first checks
 * whether the item is half of a pair whose other half is already gone; if so it picks up the
 * joined item instead of the half. Hiding the object and its mask comes last, and only if the item
 * no longer exists in the scene.
 */
using Escape.Platform;

namespace Escape;

/// <summary>Level 13's loose items; the two cylinders (and the two pawns) join into one item when both are taken.</summary>
public sealed class Inventory13 : InventoryBase<L13>, IInteractable13
{
    private static readonly string[] OwnObjects =
        { Names13.zstone, Names13.zcylinder1, Names13.zcylinder2, Names13.zpawn1, Names13.zpawn2, Names13.ztorch, Names13.zmetal, Names13.zstick, Names13.zball, Names13.zgame, Names13.zshield, Names13.zwood, Names13.zpawnboth };

    private static readonly (string A, string B, string Both)[] Pairs =
        { (Names13.zcylinder1, Names13.zcylinder2, Names13.zcylinderboth), (Names13.zpawn1, Names13.zpawn2, Names13.zpawnboth) };

    public void Interact13(sceneManager13 s)
    {
        if (OwnObjects.Contains(SpriteItem)) SpriteName = Pictures.NameOf(GameObject.Find(ChangeScenes13.levelName));
        // For an item in no pair this gives a tuple of nulls, so the null test on Both below sends
        // it to PickUp.
        var pair = Pairs.FirstOrDefault(p => p.A == SpriteItem || p.B == SpriteItem);
        var partner = pair.A == SpriteItem ? pair.B : pair.A;
        if (pair.Both is not null && !s.Exists(partner))
        {
            InventoryFun.PickUpItem(ChangeScenes13.levelName, InventorySlots, pair.Both, SpriteName, s.itemExist);
            // A disabled hit area on the joined item's object is the sign that the pickup worked;
            // otherwise both halves stay as they were.
            if (GameObject.Find(pair.Both)?.GetComponent<HitArea>() is { enabled: false })
            {
                s.itemExist[pair.A] = false;
                s.itemExist[pair.B] = false;
                Pictures.SetHit(SpriteItem, false);
                InventoryFun.RemoveItem(InventorySlots, pair.A);
                InventoryFun.RemoveItem(InventorySlots, pair.B);
            }
        }
        else PickUp(s);
        if (s.Exists(SpriteItem)) return;
        // The taken item leaves its view; the main view's picture of it goes too.
        if (OwnObjects.Contains(SpriteItem)) Owner.SetActive(false);
        var mask = SpriteItem switch
        {
            Names13.zshield => sceneManager13.shieldMask,
            Names13.zstone => sceneManager13.stoneMask,
            Names13.zwood => sceneManager13.woodMask,
            _ => null,
        };
        Pictures.SetMask(mask, false);
    }
}
