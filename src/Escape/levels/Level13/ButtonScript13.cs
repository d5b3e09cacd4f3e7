using Escape.Platform;
using static Escape.sceneManager13;

namespace Escape;

/// <summary>Level 13's buttons: back from the locks, the close views and the door, and from every view to the main view.</summary>
public sealed class ButtonScript13 : ButtonScriptBase<L13, sceneManager13>
{
    protected override void CloseFirstSteps()
    {
        UIDisplay13.HideBoard();
        Pictures.SetHit("zchain", false);
    }

    protected override void GoBack()
    {
        var s = CurrentScene;
        if (s is null) return;
        var view = GameObject.Find(ChangeScenes13.levelName);
        var slots = UIDisplay13.InventorySlots;
        switch (ChangeScenes13.LayerName)
        {
            case "Lock1":
            case "Lock2":
                ChangeScenes13.LayerName = "view2";
                sceneManager13.Lock1?.SetActive(false);
                sceneManager13.Lock2?.SetActive(false);
                Pictures.Set(view, "Sprites/Z0006");
                s.ShowLying("zstone", stone);
                break;
            case "main1":
                ChangeScenes13.LayerName = "view3";
                Pictures.Set(view, "Sprites/" + s.CurrentPlaneState switch
                {
                    planeState.wball => "Z0013",
                    planeState.hit => "Z0014",
                    _ => "Z0012",
                });
                break;
            case "main2":
                ChangeScenes13.LayerName = "view5";
                Pictures.Set(view, "Sprites/Z0026");
                game2?.SetActive(false);
                ChangeScenes13.ShowTableItems(s);
                if (s.CurrentMain2State == main2State.wmetal3)
                    InventoryFun.PickUpItem(ChangeScenes13.levelName, slots, "zmetal3", "Z0026", s.itemExist);
                else if (s.CurrentMain2State == main2State.wmetal2)
                    InventoryFun.PickUpItem(ChangeScenes13.levelName, slots, "zmetal2", "Z0026", s.itemExist);
                s.CurrentMain2State = main2State.empty;
                break;
            case "key":
                ChangeScenes13.LayerName = "Normal1";
                Pictures.Set(view, "Sprites/Z0001b");
                Masks?.SetActive(true);
                break;
            default:
                Pictures.Set(view, ChangeScenes13.PrevSprite);
                foreach (var o in new[] { torch, metal, pawns, stone, cyl1, cyl2, wood, ball, shield, stick, game, game2 })
                    o?.SetActive(false);
                Masks?.SetActive(true);
                BackFromView(s, slots);
                ChangeScenes13.LayerName = ChangeScenes13.PrevLayerName;
                break;
        }
    }

    /// <summary>What a view held only while it was shown comes back on leaving it.</summary>
    private static void BackFromView(sceneManager13 s, GameObject? slots)
    {
        var here = ChangeScenes13.levelName;
        switch (ChangeScenes13.LayerName)
        {
            case "view1" when s.CurrentBarrelState == barrelState.wmetal:
                InventoryFun.PickUpItem(here, slots, "zmetal3", "Z0001b", s.itemExist);
                s.CurrentBarrelState = barrelState.empty;
                break;
            case "view3" when s.CurrentPlaneState == planeState.wball:
                InventoryFun.PickUpItem(here, slots, "zball", "Z0001b", s.itemExist);
                s.CurrentPlaneState = planeState.empty;
                break;
            case "view4" when s.CurrentOvenState == ovenState.whmetal:
                InventoryFun.PickUpItem(here, slots, "zmetal2", "Z0001b", s.itemExist);
                s.CurrentOvenState = ovenState.wstone;
                break;
            case "view4" when s.CurrentOvenState == ovenState.wmetal:
                var free = slots?.Children.FirstOrDefault(c => InventoryFun.ItemIn(c) == Pictures.EmptyItem);
                if (free is not null) Pictures.Set(free.GetChild(0), "Inventory items/zmetal");
                Sound.Play("Bing");
                s.CurrentOvenState = ovenState.wstone;
                break;
        }
    }
}
