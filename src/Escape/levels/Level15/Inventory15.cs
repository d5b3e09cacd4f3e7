using Escape.Platform;

namespace Escape;

/// <summary>Level 15's loose items; each taken one leaves the main view with its mask.</summary>
public sealed class Inventory15 : InventoryBase<L15>, IInteractable15
{
    public void Interact15(sceneManager15 s)
    {
        if (SpriteItem is Names15.paxe or Names15.phorn) SpriteName = Pictures.NameOf(GameObject.Find(ChangeScenes15.levelName));
        PickUp(s);
        // Whether or not a slot was free, a drawn item leaves the view and the main view's mask goes off. Only the
        // object taken goes: the other may still lie on the bench.
        if (SpriteItem == Names15.paxe) sceneManager15.paxe?.SetActive(false);
        if (SpriteItem == Names15.phorn) sceneManager15.phorn?.SetActive(false);
        if (SpriteItem == Names15.pnest) s.CurrentTreeState = sceneManager15.treeState.wonest;
        var mask = SpriteItem switch
        {
            Names15.prope => sceneManager15.ropeMask,
            Names15.paxe => sceneManager15.axeMask,
            Names15.phorn => sceneManager15.hornMask,
            Names15.pnest => sceneManager15.nestMask,
            Names15.pwood => sceneManager15.woodMask,
            _ => null,
        };
        Pictures.SetMask(mask, false);
    }
}
