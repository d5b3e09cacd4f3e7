using Escape.Platform;

namespace Escape;

/// <summary>Level 20's loose items; the torch and the flute are drawn by their own objects in box 1's view.</summary>
public sealed class Inventory20 : InventoryBase<L20>, IInteractable20
{
    public void Interact20(sceneManager20 s)
    {
        bool own = SpriteItem is Names20.jtorch or Names20.jflot;
        if (own) SpriteName = Pictures.NameOf(GameObject.Find(ChangeScenes20.levelName));
        PickUp(s);
        // Only the object taken leaves the view: the torch and the flute share box 1's view, and the one still
        // there stays drawn (and can be taken) without the view being entered again.
        if (own) Owner.SetActive(false);
        if (SpriteItem == Names20.jtorch) Pictures.SetMask(sceneManager20.torchMask, true);
        if (SpriteItem == Names20.jaxe) Pictures.SetMask(sceneManager20.axeMask, true);
        if (SpriteItem == Names20.jstone) Pictures.Set(sceneManager20.digMask?.GetChild(0), Names20.Sprites.J0029);
    }
}
