using Escape.Platform;

namespace Escape;

/// <summary>Level 19's loose items; the candle, the stick and the stone lie over a view and leave it when taken.</summary>
public sealed class Inventory19 : InventoryBase<L19>, IInteractable19
{
    public void Interact19(sceneManager19 s)
    {
        if (SpriteItem is "scandle" or "sstick" or "sstone") SpriteName = Pictures.NameOf(GameObject.Find(ChangeScenes19.levelName));
        if (SpriteItem == "sstone") Pictures.Set(sceneManager19.boxPanel?.GetChild(0), "Sprites/S0010x");
        PickUp(s);
        if (SpriteItem is "scandle" or "sstick") Owner.SetActive(false);
        if (SpriteItem == "scandle") sceneManager19.candleMask?.SetActive(true);
        if (SpriteItem == "sstatus")
        {
            sceneManager19.sstatus?.SetActive(true);
            Pictures.Set(sceneManager19.LstatueMask?.GetChild(0), "Sprites/S0013");
        }
        if (SpriteItem == "sbox")
        {
            sceneManager19.sbox?.SetActive(true);
            Pictures.Set(sceneManager19.RstatueMask?.GetChild(0), "Sprites/S0013");
        }
    }
}
