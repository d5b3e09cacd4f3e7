/*
 * Takes a tapped item through PickUp and then updates the overlays that must show it gone.
 */
using Escape.Platform;

namespace Escape;

/// <summary>Level 19's loose items; the candle, the stick and the stone lie over a view and leave it when taken.</summary>
public sealed class Inventory19 : InventoryBase<L19>, IInteractable19
{
    public void Interact19(sceneManager19 s)
    {
        // The candle lies over box 1 both shut (S0002b) and open (S0003), so the picture is read
        // at the tap; no fixed name would fit.
        if (SpriteItem is Names19.scandle or Names19.sstick or Names19.sstone) SpriteName = Pictures.NameOf(GameObject.Find(ChangeScenes19.levelName));
        if (SpriteItem == Names19.sstone) Pictures.Set(sceneManager19.boxPanel?.GetChild(0), Names19.Sprites.S0010x);
        PickUp(s);
        if (SpriteItem is Names19.scandle or Names19.sstick) Owner.SetActive(false);
        if (SpriteItem == Names19.scandle) sceneManager19.candleMask?.SetActive(true);
        if (SpriteItem == Names19.sstatus)
        {
            sceneManager19.sstatus?.SetActive(true);
            // ShowMain1 never sets the mask pictures, so the emptied look must be given here.
            Pictures.Set(sceneManager19.LstatueMask?.GetChild(0), Names19.Sprites.S0013);
        }
        if (SpriteItem == Names19.sbox)
        {
            sceneManager19.sbox?.SetActive(true);
            Pictures.Set(sceneManager19.RstatueMask?.GetChild(0), Names19.Sprites.S0013);
        }
    }
}
