/*
 * Takes a tapped item into the slots and updates the places that showed it. Stars go to PickStar,
 * which merges them; other items go through PickUp, and then their main-view mask is switched on.
 */
using Escape.Platform;

namespace Escape;

/// <summary>Level 18's loose items; stars held together merge into the double and then the triple star.</summary>
public sealed class Inventory18 : InventoryBase<L18>, IInteractable18
{
    private static readonly string[] OwnObjects = { "rshekara", "rhammer", "rknife" };

    public void Interact18(sceneManager18 s)
    {
        if (SpriteItem is "rstar1" or "rstar2" or "rstar3") { PickStar(s); return; }
        bool own = OwnObjects.Contains(Owner.Name);
        // An item with its own object is not part of the view's picture, so the current picture is
        // kept and the object is hidden instead.
        if (own) SpriteName = Pictures.NameOf(GameObject.Find(ChangeScenes18.levelName));
        PickUp(s);
        if (own) Owner.SetActive(false);
        // The bottle on the table lies there under the object "rbottle2": once it is taken, the table shows it gone.
        if (SpriteItem == "rbottle" && !s.Exists("rbottle"))
        {
            s.itemExist["rbottle2"] = false;
            Pictures.SetHit(Owner, false);
        }
        var mask = Owner.Name switch
        {
            "rbox" => sceneManager18.boxMask,
            "rshekara" => sceneManager18.shekaraMask,
            "rbottle" or "rbottle2" => sceneManager18.bottleMask,
            "rhammer" => sceneManager18.hammerMask,
            _ => null,
        };
        Pictures.SetMask(mask, true);
    }

    private void PickStar(sceneManager18 s)
    {
        // The first star is picked up like any other item.
        if (s.Exists("rstar1") && s.Exists("rstar2") && s.Exists("rstar3")) { PickUp(s); return; }
        // The hit area of "rstard" serves as a flag: enabled means no double star has been made.
        // So the second star brings rstard and removes the singles, and the third turns rstard
        // into rstart.
        if (GameObject.Find("rstard")?.GetComponent<HitArea>() is { enabled: true })
        {
            InventoryFun.PickUpItem(ChangeScenes18.levelName, InventorySlots, "rstard", SpriteName, s.itemExist);
            foreach (var star in new[] { "rstar1", "rstar2", "rstar3" }) InventoryFun.RemoveItem(InventorySlots, star);
        }
        else
        {
            Pictures.Set(GameObject.Find(ChangeScenes18.levelName), "Sprites/" + SpriteName);
            InventoryFun.ReplaceItem(InventorySlots, "rstard", "rstart");
        }
        Pictures.SetHit(Owner, false);
        s.itemExist[SpriteItem] = false;
    }
}
