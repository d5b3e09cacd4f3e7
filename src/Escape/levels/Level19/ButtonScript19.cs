using Escape.Platform;
using static Escape.sceneManager19;

namespace Escape;

/// <summary>Level 19's buttons: back from a lock or a close view the way they came, from box 4 to box 2, from the rest to the main view.</summary>
public sealed class ButtonScript19 : ButtonScriptBase<L19, sceneManager19>
{
    protected override void GoBack()
    {
        var s = CurrentScene;
        var mode = ChangeScenes19.LayerName;
        switch (mode)
        {
            case "Lock1":
            case "Lock2":
            case "Lock3":
            case "Lock4":
                if (mode == "Lock1" && s?.Exists("scandle") == true) candle?.SetActive(true);
                if (mode == "Lock4" && s?.Exists("sstick") == true) stick?.SetActive(true);
                if (mode == "Lock3") Masks2?.SetActive(true);
                DefaultBack();
                foreach (var p in new[] { sceneManager19.Lock1, sceneManager19.Lock2, sceneManager19.Lock3, sceneManager19.Lock4 }) p?.SetActive(false);
                break;
            case "view1":
            case "view2":
            case "view3":
            case "key":
                DefaultBack();
                Masks2?.SetActive(true);
                break;
            case "Box4":
                ChangeScenes19.LayerName = "Box2";
                stick?.SetActive(false);
                ChangeScenes19.trueObjects.Add("OpenBox2");
                ChangeScenes19.falseObjects.Add("sarrow");
                ChangeScenes19.falseObjects.Add("CloseBox2");
                ChangeScenesFun.showScene1(ChangeScenes19.levelName, "S0005", ChangeScenes19.trueObjects, ChangeScenes19.falseObjects);
                break;
            default:
                ChangeScenes19.LayerName = "Normal1";
                Pictures.Set(GameObject.Find(ChangeScenes19.levelName), "Sprites/S0001");
                stick?.SetActive(false);
                candle?.SetActive(false);
                Masks2?.SetActive(false);
                Masks?.SetActive(true);
                break;
        }
    }
}
