using Escape.Platform;

namespace Escape;

/// <summary>Level 6's buttons: back from the two locks, the door and the close views.</summary>
public sealed class ButtonScript6 : ButtonScriptBase<L6, sceneManager6>
{
    protected override void GoBack()
    {
        var view = GameObject.Find(ChangeScenes6.levelName);
        switch (ChangeScenes6.LayerName)
        {
            case "Lock1":
                ChangeScenes6.LayerName = "Box1";
                sceneManager6.Lock1?.SetActive(false);
                Pictures.Set(view, "Sprites/F0008");
                break;
            case "Lock2":
                ChangeScenes6.LayerName = "Box2";
                sceneManager6.Lock2?.SetActive(false);
                Pictures.Set(view, "Sprites/F0015");
                break;
            case "key":
                ChangeScenes6.LayerName = "Normal1";
                Pictures.Set(view, "Sprites/F0001");
                break;
            default:
                Pictures.Set(view, ChangeScenes6.PrevSprite);
                if (ChangeScenes6.LayerName == "view4" && CurrentScene is { } s && s.mainState[0]) TakeCrowbarBack(s);
                ChangeScenes6.LayerName = ChangeScenes6.PrevLayerName;
                break;
        }
    }

    /// <summary>Leaving the boards with the crowbar stuck in them: it comes back into the bar and the pry is undone.</summary>
    private static void TakeCrowbarBack(sceneManager6 s)
    {
        var slot = UIDisplay6.InventorySlots?.Children.FirstOrDefault(c => InventoryFun.ItemIn(c) == Pictures.EmptyItem);
        if (slot is null) return;
        Pictures.Set(slot.GetChild(0), "Inventory items/fcrowbar");
        s.mainState[0] = false;
    }
}
