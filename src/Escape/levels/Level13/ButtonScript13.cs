using Escape.Platform;
using static Escape.sceneManager13;

namespace Escape;

/// <summary>Level 13's buttons: back from the locks, the close views and the door, and from every view to the main view.</summary>
public sealed class ButtonScript13 : ButtonScriptBase<L13, sceneManager13>
{
    private static void ShowStone(sceneManager13 s) => s.ShowLying(Names13.zstone, stone);

    /// <summary>Back from the plane's close view: the plane with the ball on it, hit, or bare.</summary>
    private static void PlaneView(sceneManager13 s) =>
        Pictures.SetView(GameObject.Find(ChangeScenes13.levelName), s.CurrentPlaneState switch
        {
            planeState.wball => Names13.Z0013,
            planeState.hit => Names13.Z0014,
            _ => Names13.Z0012,
        });

    /// <summary>Back from the game board to the table: the metal put down on it comes back into the bar.</summary>
    private static void BackToTable(sceneManager13 s)
    {
        ChangeScenes13.ShowTableItems(s);
        var slots = UIDisplay13.InventorySlots;
        // What a full bar cannot take stays on the board for later.
        bool taken = s.CurrentMain2State switch
        {
            main2State.wmetal3 => InventoryFun.PickUpItem(ChangeScenes13.levelName, slots, Names13.zmetal3, Names13.Z0026, s.itemExist),
            main2State.wmetal2 => InventoryFun.PickUpItem(ChangeScenes13.levelName, slots, Names13.zmetal2, Names13.Z0026, s.itemExist),
            _ => true,
        };
        if (taken) s.CurrentMain2State = main2State.empty;
    }

    /// <summary>What a view held only while it was shown comes back on leaving it.</summary>
    private static void BackFromView(string from, sceneManager13 s)
    {
        var here = ChangeScenes13.levelName;
        var slots = UIDisplay13.InventorySlots;
        switch (from)
        {
            case Names13.view1 when s.CurrentBarrelState == barrelState.wmetal:
                if (InventoryFun.PickUpItem(here, slots, Names13.zmetal3, Names13.Z0001b, s.itemExist)) s.CurrentBarrelState = barrelState.empty;
                break;
            case Names13.view3 when s.CurrentPlaneState == planeState.wball:
                if (InventoryFun.PickUpItem(here, slots, Names13.zball, Names13.Z0001b, s.itemExist)) s.CurrentPlaneState = planeState.empty;
                break;
            case Names13.view4 when s.CurrentOvenState == ovenState.whmetal:
                if (InventoryFun.PickUpItem(here, slots, Names13.zmetal2, Names13.Z0001b, s.itemExist)) s.CurrentOvenState = ovenState.wstone;
                break;
            case Names13.view4 when s.CurrentOvenState == ovenState.wmetal:
                var free = slots?.Children.FirstOrDefault(c => InventoryFun.ItemIn(c) == Pictures.EmptyItem);
                if (free is null) { Game.Current.Feedback.Say(TapAnswer.BagFull); break; }
                Pictures.Set(free.GetChild(0), Names13.Items.zmetal);
                Sound.Play(Names13.Bing);
                s.CurrentOvenState = ovenState.wstone;
                break;
        }
    }
}
