using Escape.Platform;

namespace Escape;

/// <summary>Level 15's back button: from a lock to its box, from the tree top to the ladder, from the doll or box 2 to box 1 open, from the door to the house.</summary>
public sealed class ButtonScript15 : ButtonScriptBase<L15, sceneManager15>
{
    protected override void GoBack()
    {
        var view = GameObject.Find(ChangeScenes15.levelName);
        switch (ChangeScenes15.LayerName)
        {
            case "Lock1":
                ChangeScenes15.LayerName = "Box1";
                sceneManager15.Lock1?.SetActive(false);
                Pictures.Set(view, "Sprites/P0013");
                break;
            case "Lock2":
                ChangeScenes15.LayerName = "Box2";
                sceneManager15.Lock2?.SetActive(false);
                Pictures.Set(view, "Sprites/P0016");
                break;
            case "main1":
                ChangeScenes15.LayerName = "view4";
                Pictures.Set(view, "Sprites/P0009");
                break;
            case "main2":
            case "Box2":
                ChangeScenes15.LayerName = "Box1";
                Pictures.Set(view, "Sprites/P0014");
                break;
            case "key":
                ChangeScenes15.LayerName = "view5";
                Pictures.Set(view, "Sprites/P0019");
                break;
            default:
                Pictures.Set(view, ChangeScenes15.PrevSprite);
                ChangeScenes15.LayerName = ChangeScenes15.PrevLayerName;
                sceneManager15.paxe?.SetActive(false);
                sceneManager15.phorn?.SetActive(false);
                sceneManager15.Masks?.SetActive(true);
                break;
        }
    }
}
