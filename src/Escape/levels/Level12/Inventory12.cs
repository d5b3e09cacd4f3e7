using Escape.Platform;

namespace Escape;

/// <summary>
/// Level 12's loose items. The bucket and its handle join into "lbucket2" when the second is taken, the board and
/// the nail box into "lwoodsheet2"; each taken item's place in the main view is painted over. Only the object taken
/// leaves its view: what else lies there stays drawn and can be taken at once.
/// </summary>
public sealed class Inventory12 : InventoryBase<L12>, IInteractable12
{
    private static readonly string[] ObjectItems =
        { Names12.lsword, Names12.lwood1, Names12.lbucket, Names12.lhandler, Names12.lchair, Names12.lwoodsheet, Names12.ldrill, Names12.lstationary, Names12.laxe };

    public void Interact12(sceneManager12 s)
    {
        if (ObjectItems.Contains(Owner.Name)) SpriteName = Pictures.NameOf(GameObject.Find(ChangeScenes12.levelName));
        var (partner, joined) = Owner.Name switch
        {
            Names12.lbucket => (Names12.lhandler, Names12.lbucket2),
            Names12.lhandler => (Names12.lbucket, Names12.lbucket2),
            Names12.lstationary => (Names12.lwoodsheet, Names12.lwoodsheet2),
            Names12.lwoodsheet => (Names12.lstationary, Names12.lwoodsheet2),
            _ => ((string?)null, ""),
        };
        if (partner is not null && !s.Exists(partner))
        {
            InventoryFun.ReplaceItem(InventorySlots, partner, joined);
            s.itemExist[Owner.Name] = false;
            Pictures.SetHit(SpriteItem, false);
            InventoryFun.turnOffInventory(InventorySlots, Owner.Name);
            Sound.Play(Names12.Bing);
        }
        else PickUp(s);

        if (s.Exists(SpriteItem)) return;
        if (sceneManager12.ItemObjects.Contains(Owner)) Owner.SetActive(false);
        switch (SpriteItem)
        {
            case Names12.lchair:
                sceneManager12.ldrill?.SetActive(true);
                sceneManager12.lstationary?.SetActive(true);
                Pictures.SetMask(sceneManager12.chairMask, true);
                break;
            case Names12.laxe: Pictures.SetMask(sceneManager12.axeMask, true); break;
            case Names12.lwood1: Pictures.SetMask(sceneManager12.wood1Mask, true); break;
            case Names12.lbucket: Pictures.SetMask(sceneManager12.bucketMask, true); break;
            case Names12.lwoodsheet: Pictures.SetMask(sceneManager12.woodsheetMask, true); break;
            case Names12.lhandler: Pictures.SetMask(sceneManager12.handlerMask, true); break;
            case Names12.lmetal:
                s.CurrentPistonState = sceneManager12.pistonState.empty;
                // The piston's window in the main view, empty again.
                sceneManager12.ShowMetal(Names12.L0001m);
                break;
        }
    }
}
