using Escape.Platform;

namespace Escape;

/// <summary>
/// Level 11's items lying in the yard: the ladder, the rope, the hoe, the bucket, the stone and the two wheels, which
/// join into the axle with both wheels ("mwheelb") when the second is taken.
/// </summary>
public sealed class Inventory11 : InventoryBase<L11>, IInteractable11
{
    public void Interact11(sceneManager11 CurrentScene)
    {
        if (Owner.Name == Names11.mfas) SpriteName = Pictures.NameOf(GameObject.Find(ChangeScenes11.levelName));
        var other = SpriteItem switch { Names11.mwheel1 => Names11.mwheel2, Names11.mwheel2 => Names11.mwheel1, _ => null };
        if (other is null || CurrentScene.Exists(other)) PickUp(CurrentScene);
        else
        {
            InventoryFun.PickUpItem(L11Name, InventorySlots, Names11.mwheelb, SpriteName, CurrentScene.itemExist);
            InventoryFun.RemoveItem(InventorySlots, other);
            CurrentScene.itemExist[SpriteItem] = false;
            CurrentScene.itemExist[other] = false;
            Pictures.SetHit(Owner, false);
        }
        switch (SpriteItem)
        {
            case Names11.mfas: Owner.SetActive(false); break;
            case Names11.mstair: sceneManager11.stairMask?.SetActive(true); break;
            case Names11.mbucket: sceneManager11.donkeyMask?.SetActive(true); break;
        }
    }

    private static string L11Name => Def<L11>.Level.HolderName;
}
