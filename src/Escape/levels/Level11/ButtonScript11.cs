using Escape.Platform;

namespace Escape;

/// <summary>Level 11's buttons: back from the two locks, the straw crate, the top of the ladder and the other places.</summary>
public sealed class ButtonScript11 : ButtonScriptBase<L11, sceneManager11>
{
    protected override void GoBack()
    {
        sceneManager11.mfas?.SetActive(false);
        var view = GameObject.Find(ChangeScenes11.levelName);
        switch (ChangeScenes11.LayerName)
        {
            case "Lock1":
                ChangeScenes11.LayerName = "Box1";
                sceneManager11.Lock1?.SetActive(false);
                Pictures.Set(view, "Sprites/M0013");
                break;
            case "Lock2":
                ChangeScenes11.LayerName = "Box2";
                sceneManager11.Lock2?.SetActive(false);
                Pictures.Set(view, "Sprites/M0020");
                break;
            case "Box2":
                ChangeScenes11.LayerName = "view5";
                Pictures.Set(view, "Sprites/M0019");
                break;
            case "main1":
                ChangeScenes11.LayerName = "view3";
                if (CurrentScene is { } s) ChangeScenes11.ShowWall(s);
                break;
            default:
                Pictures.Set(view, ChangeScenes11.PrevSprite);
                ChangeScenes11.LayerName = ChangeScenes11.PrevLayerName;
                sceneManager11.Lock2?.SetActive(false);
                sceneManager11.Masks?.SetActive(true);
                break;
        }
    }
}
