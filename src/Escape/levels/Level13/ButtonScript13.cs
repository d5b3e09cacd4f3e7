using Escape.Platform;
using static Escape.sceneManager13;

namespace Escape;

/// <summary>Level 13's buttons: back from the locks, the close views and the door, and from every view to the main view.</summary>
public sealed class ButtonScript13 : ButtonScriptBase<L13, sceneManager13>
{
    private static void ShowStone(sceneManager13 s) => s.ShowLying("zstone", stone);

    /// <summary>Back from the plane's close view: the plane with the ball on it, hit, or bare.</summary>
    private static void PlaneView(sceneManager13 s) =>
        Pictures.Set(GameObject.Find(ChangeScenes13.levelName), "Sprites/" + s.CurrentPlaneState switch
        {
            planeState.wball => "Z0013",
            planeState.hit => "Z0014",
            _ => "Z0012",
        });

    /// <summary>Back from the game board to the table: the metal put down on it comes back into the bar.</summary>
    private static void BackToTable(sceneManager13 s)
    {
        ChangeScenes13.ShowTableItems(s);
        var slots = UIDisplay13.InventorySlots;
        // What a full bar cannot take stays on the board for later.
        bool taken = s.CurrentMain2State switch
        {
            main2State.wmetal3 => InventoryFun.PickUpItem(ChangeScenes13.levelName, slots, "zmetal3", "Z0026", s.itemExist),
            main2State.wmetal2 => InventoryFun.PickUpItem(ChangeScenes13.levelName, slots, "zmetal2", "Z0026", s.itemExist),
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
            case "view1" when s.CurrentBarrelState == barrelState.wmetal:
                if (InventoryFun.PickUpItem(here, slots, "zmetal3", "Z0001b", s.itemExist)) s.CurrentBarrelState = barrelState.empty;
                break;
            case "view3" when s.CurrentPlaneState == planeState.wball:
                if (InventoryFun.PickUpItem(here, slots, "zball", "Z0001b", s.itemExist)) s.CurrentPlaneState = planeState.empty;
                break;
            case "view4" when s.CurrentOvenState == ovenState.whmetal:
                if (InventoryFun.PickUpItem(here, slots, "zmetal2", "Z0001b", s.itemExist)) s.CurrentOvenState = ovenState.wstone;
                break;
            case "view4" when s.CurrentOvenState == ovenState.wmetal:
                var free = slots?.Children.FirstOrDefault(c => InventoryFun.ItemIn(c) == Pictures.EmptyItem);
                if (free is null) { Game.Current.Feedback.Say(TapAnswer.BagFull); break; }
                Pictures.Set(free.GetChild(0), "Inventory items/zmetal");
                Sound.Play("Bing");
                s.CurrentOvenState = ovenState.wstone;
                break;
        }
    }
}
