/*
 * Takes a tapped item of level 13 into the bar, either alone through PickUp or joined with a
 * partner taken earlier. Afterwards it clears the item from its view and from the main view, but
 * only if the item no longer exists in the scene manager.
 */
using Escape.Platform;

namespace Escape;

/// <summary>Level 13's loose items; the two cylinders (and the two pawns) join into one item when both are taken.</summary>
public sealed class Inventory13 : InventoryBase<L13>, IInteractable13
{
    private static readonly string[] OwnObjects =
        { "zstone", "zcylinder1", "zcylinder2", "zpawn1", "zpawn2", "ztorch", "zmetal", "zstick", "zball", "zgame", "zshield", "zwood", "zpawnboth" };

    private static readonly (string A, string B, string Both)[] Pairs =
        { ("zcylinder1", "zcylinder2", "zcylinderboth"), ("zpawn1", "zpawn2", "zpawnboth") };

    public void Interact13(sceneManager13 s)
    {
        if (OwnObjects.Contains(SpriteItem)) SpriteName = Pictures.NameOf(GameObject.Find(ChangeScenes13.levelName));
        // An item outside the pairs yields a default tuple whose Both is null, which sends it to
        // PickUp.
        var pair = Pairs.FirstOrDefault(p => p.A == SpriteItem || p.B == SpriteItem);
        var partner = pair.A == SpriteItem ? pair.B : pair.A;
        // With zcylinder1 taken first, zcylinder2 still exists and PickUp runs; tapping zcylinder2
        // then adds zcylinderboth.
        if (pair.Both is not null && !s.Exists(partner))
        {
            InventoryFun.PickUpItem(ChangeScenes13.levelName, InventorySlots, pair.Both, SpriteName, s.itemExist);
            // The joined item's disabled hit area is the sign that it was taken; without it both
            // halves keep their state.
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
            "zshield" => sceneManager13.shieldMask,
            "zstone" => sceneManager13.stoneMask,
            "zwood" => sceneManager13.woodMask,
            _ => null,
        };
        Pictures.SetMask(mask, false);
    }
}
