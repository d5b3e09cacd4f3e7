using Escape.Platform;

namespace Escape;

/// <summary>Level 12's buttons: back from the two locks, and back to the smithy, handing back what lies unfinished.</summary>
public sealed class ButtonScript12 : ButtonScriptBase<L12, sceneManager12>
{
    /// <summary>
    /// Back to the smithy from any other place: the main view as the sword and the blocks left it, and what was put
    /// down in the place just left comes back into the bar.
    /// </summary>
    private static void BackToSmithy(string from, sceneManager12 s)
    {
        var view = GameObject.Find(ChangeScenes12.levelName);
        bool sword = s.Exists(Names12.lsword), blocks = s.Exists(Names12.lblocks);
        var main = sword && blocks ? Names12.L0001 : sword ? Names12.L0001c : blocks ? Names12.L0001b : Names12.L0001;
        if (!sword && !blocks) Pictures.SetMask(sceneManager12.bothMask, true);
        Pictures.SetView(view, main);
        ChangeScenes12.PrevSprite = Pictures.Current(view);
        var slots = UIDisplay12.InventorySlots;
        var holder = ChangeScenes12.levelName;
        switch (from)
        {
            case Names12.view2 when s.CurrentGardelState == sceneManager12.gardelState.wsword:
                if (InventoryFun.PickUpItem(holder, slots, Names12.lsword3, main, s.itemExist)) s.CurrentGardelState = sceneManager12.gardelState.empty;
                break;
            case Names12.view3 when s.CurrentTableState == sceneManager12.tableState.wsword:
                if (InventoryFun.PickUpItem(holder, slots, Names12.lsword, main, s.itemExist)) s.CurrentTableState = sceneManager12.tableState.empty;
                break;
            case Names12.view3 when s.CurrentTableState is sceneManager12.tableState.working or sceneManager12.tableState.stopping:
                if (InventoryFun.PickUpItem(holder, slots, Names12.lsword2, main, s.itemExist)) s.CurrentTableState = sceneManager12.tableState.empty;
                break;
            case Names12.Box2 when s.CurrentPistonState == sceneManager12.pistonState.working:
                s.CurrentPistonState = sceneManager12.pistonState.wblock;
                sceneManager12.ShowMetal(Names12.L0001e);
                break;
        }
        ChangeScenes12.LayerName = ChangeScenes12.PrevLayerName;
        foreach (var o in sceneManager12.ItemObjects) o?.SetActive(false);
        Pictures.SetMask(sceneManager12.endMask, s.DoorState);
        Pictures.SetMask(sceneManager12.ovenMask, s.CurrentStoveState is sceneManager12.stoveState.emptyH
            or sceneManager12.stoveState.wmetal or sceneManager12.stoveState.wometal);
        sceneManager12.Masks?.SetActive(true);
    }
}
