/*
 * Takes a tapped item into the slots and updates what the level shows in its place. Interact18
 * sends the three stars to PickStar, which merges them, and handles other items through PickUp.
 * Both record what is gone in itemExist, which ChangeScenes18 consults when it draws views and
 * masks.
 */
using Escape.Platform;

namespace Escape;

/// <summary>Level 18's loose items; stars held together merge into the double and then the triple star.</summary>
public sealed class Inventory18 : InventoryBase<L18>, IInteractable18
{
    private static readonly string[] OwnObjects = { Names18.rshekara, Names18.rhammer, Names18.rknife };

    public void Interact18(sceneManager18 s)
    {
        if (SpriteItem is Names18.rstar1 or Names18.rstar2 or Names18.rstar3) { PickStar(s); return; }
        bool own = OwnObjects.Contains(Owner.Name);
        // Must precede PickUp: these items are not part of the view's picture, so the current
        // picture is kept as the one to show afterwards.
        if (own) SpriteName = Pictures.NameOf(GameObject.Find(ChangeScenes18.levelName));
        PickUp(s);
        if (own) Owner.SetActive(false);
        // The bottle on the table lies there under the object "rbottle2": once it is taken, the table shows it gone.
        if (SpriteItem == Names18.rbottle && !s.Exists(Names18.rbottle))
        {
            s.itemExist[Names18.rbottle2] = false;
            Pictures.SetHit(Owner, false);
        }
        var mask = Owner.Name switch
        {
            Names18.rbox => sceneManager18.boxMask,
            Names18.rshekara => sceneManager18.shekaraMask,
            Names18.rbottle or Names18.rbottle2 => sceneManager18.bottleMask,
            Names18.rhammer => sceneManager18.hammerMask,
            _ => null,
        };
        Pictures.SetMask(mask, true);
    }

    private void PickStar(sceneManager18 s)
    {
        if (s.Exists(Names18.rstar1) && s.Exists(Names18.rstar2) && s.Exists(Names18.rstar3)) { PickUp(s); return; }
        // The first star took the plain way above. An enabled rstard means the double is still to
        // be made, from the second star; otherwise the third turns it into rstart.
        if (GameObject.Find(Names18.rstard)?.GetComponent<HitArea>() is { enabled: true })
        {
            InventoryFun.PickUpItem(ChangeScenes18.levelName, InventorySlots, Names18.rstard, SpriteName, s.itemExist);
            foreach (var star in new[] { Names18.rstar1, Names18.rstar2, Names18.rstar3 }) InventoryFun.RemoveItem(InventorySlots, star);
        }
        else
        {
            Pictures.SetView(GameObject.Find(ChangeScenes18.levelName), SpriteName);
            InventoryFun.ReplaceItem(InventorySlots, Names18.rstard, Names18.rstart);
        }
        Pictures.SetHit(Owner, false);
        // The calls above handled rstard, so the tapped star's own flag is cleared here.
        s.itemExist[SpriteItem] = false;
    }
}
