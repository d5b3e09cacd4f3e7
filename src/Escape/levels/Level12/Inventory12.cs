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
        { "lsword", "lwood1", "lbucket", "lhandler", "lchair", "lwoodsheet", "ldrill", "lstationary", "laxe" };

    public void Interact12(sceneManager12 s)
    {
        if (ObjectItems.Contains(Owner.Name)) SpriteName = Pictures.NameOf(GameObject.Find(ChangeScenes12.levelName));
        var (partner, joined) = Owner.Name switch
        {
            "lbucket" => ("lhandler", "lbucket2"),
            "lhandler" => ("lbucket", "lbucket2"),
            "lstationary" => ("lwoodsheet", "lwoodsheet2"),
            "lwoodsheet" => ("lstationary", "lwoodsheet2"),
            _ => ((string?)null, ""),
        };
        if (partner is not null && !s.Exists(partner))
        {
            InventoryFun.ReplaceItem(InventorySlots, partner, joined);
            s.itemExist[Owner.Name] = false;
            Pictures.SetHit(SpriteItem, false);
            InventoryFun.turnOffInventory(InventorySlots, Owner.Name);
            Sound.Play("Bing");
        }
        else PickUp(s);

        if (s.Exists(SpriteItem)) return;
        if (sceneManager12.ItemObjects.Contains(Owner)) Owner.SetActive(false);
        switch (SpriteItem)
        {
            case "lchair":
                sceneManager12.ldrill?.SetActive(true);
                sceneManager12.lstationary?.SetActive(true);
                Pictures.SetMask(sceneManager12.chairMask, true);
                break;
            case "laxe": Pictures.SetMask(sceneManager12.axeMask, true); break;
            case "lwood1": Pictures.SetMask(sceneManager12.wood1Mask, true); break;
            case "lbucket": Pictures.SetMask(sceneManager12.bucketMask, true); break;
            case "lwoodsheet": Pictures.SetMask(sceneManager12.woodsheetMask, true); break;
            case "lhandler": Pictures.SetMask(sceneManager12.handlerMask, true); break;
            case "lmetal":
                s.CurrentPistonState = sceneManager12.pistonState.empty;
                // The piston's window in the main view, empty again.
                sceneManager12.ShowMetal("L0001m");
                break;
        }
    }
}
