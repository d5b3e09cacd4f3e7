using Escape.Platform;

namespace Escape;

/// <summary>Level 16's buttons: back from the two dial locks and the stick crate, from everywhere else the way it came.</summary>
public sealed class ButtonScript16 : ButtonScriptBase<L16, sceneManager16>
{
    protected override void GoBack()
    {
        var view = GameObject.Find(ChangeScenes16.levelName);
        var s = CurrentScene;
        switch (ChangeScenes16.LayerName)
        {
            case "Lock1":
                ChangeScenes16.LayerName = "Box1";
                sceneManager16.Lock1?.SetActive(false);
                Pictures.Set(view, "Sprites/Q0002");
                break;
            case "Lock2":
                ChangeScenes16.LayerName = "Box2";
                sceneManager16.Lock2?.SetActive(false);
                ChangeScenes16.trueObjects.Add("move1");
                ChangeScenes16.falseObjects.Add("qpaper");
                s?.ShowBox2Items();
                Pictures.Set(view, "Sprites/Q0005");
                break;
            case "main1":
                ChangeScenes16.LayerName = "key";
                ChangeScenes16.SpriteName = s?.DoorState == true ? "Q0022" : "Q0021";
                if (s?.Exists("qcarver") == true) sceneManager16.carver?.SetActive(true);
                Pictures.Set(view, "Sprites/" + ChangeScenes16.SpriteName);
                break;
            default:
                Pictures.Set(view, ChangeScenes16.PrevSprite);
                foreach (var o in new[] { sceneManager16.perfume, sceneManager16.plate, sceneManager16.carver, sceneManager16.rope, sceneManager16.Lock3 })
                    o?.SetActive(false);
                if (s is not null && ChangeScenes16.LayerName == "view2" && s.CurrentWallState == sceneManager16.wallState.wstick)
                {
                    InventoryFun.PickUpItem(ChangeScenes16.levelName, UIDisplay16.InventorySlots, "qstick3", "Q0001", s.itemExist);
                    s.CurrentWallState = sceneManager16.wallState.onWall;
                }
                ChangeScenes16.LayerName = ChangeScenes16.PrevLayerName;
                Pictures.SetMask(sceneManager16.endMask, s?.DoorState == true);
                sceneManager16.Masks?.SetActive(true);
                break;
        }
    }
}
