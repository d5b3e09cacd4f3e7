using Escape.Platform;

namespace Escape;

/// <summary>Level 18's buttons: back from the locks, the star picture and box 1 the way they came, else to the main view.</summary>
public sealed class ButtonScript18 : ButtonScriptBase<L18, sceneManager18>
{
    protected override void CloseFirstSteps()
    {
        sceneManager18.Lock2?.SetActive(false);
        foreach (var spot in new[] { "OpenBox2", "rsteeringWheel", "End" }) Pictures.SetHit(spot, false);
    }

    protected override void GoBack()
    {
        var s = CurrentScene;
        var view = GameObject.Find(ChangeScenes18.levelName);
        switch (ChangeScenes18.LayerName)
        {
            case "Lock1":
                Pictures.Set(view, "Sprites/R0013");
                ChangeScenes18.LayerName = "Box1";
                sceneManager18.Lock1?.SetActive(false);
                break;
            case "main1":
                DefaultBack();
                if (s?.Exists("rshekara") == true) sceneManager18.rshekara?.SetActive(true);
                break;
            case "Box1":
                Pictures.Set(view, "Sprites/R0010");
                ChangeScenes18.LayerName = "view3";
                if (s?.Exists("rhammer") == true) sceneManager18.rhammer?.SetActive(true);
                break;
            default:
                ChangeScenes18.LayerName = "Normal1";
                Pictures.Set(view, "Sprites/R0001");
                sceneManager18.rshekara?.SetActive(false);
                sceneManager18.rhammer?.SetActive(false);
                sceneManager18.rknife?.SetActive(false);
                Pictures.SetMask(sceneManager18.steeringMask, s?.DoorState == true);
                sceneManager18.Masks?.SetActive(true);
                if (s?.Exists("rhammer") == true) Pictures.SetMask(sceneManager18.hammerMask, false);
                break;
        }
    }
}
