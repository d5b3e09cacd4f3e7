using Escape.Platform;

namespace Escape;

/// <summary>Level 14's buttons: back from a lock or the drawing the way they came, from every other view to the main view.</summary>
public sealed class ButtonScript14 : ButtonScriptBase<L14, sceneManager14>
{
    protected override void GoBack()
    {
        var s = CurrentScene;
        switch (ChangeScenes14.LayerName)
        {
            case "Lock2":
            case "main1":
            case "Lock3":
                if (ChangeScenes14.LayerName == "Lock2" && s is not null)
                {
                    if (s.Exists("nchemic")) sceneManager14.nchemic?.SetActive(true);
                    if (s.Exists("nplate")) sceneManager14.nplate?.SetActive(true);
                }
                DefaultBack();
                sceneManager14.Lock2?.SetActive(false);
                sceneManager14.Lock3?.SetActive(false);
                break;
            default:
                ChangeScenesFun.showScene1(ChangeScenes14.levelName, "N0001", ChangeScenes14.trueObjects, ChangeScenes14.falseObjects);
                ChangeScenes14.LayerName = "Normal1";
                sceneManager14.nplate?.SetActive(false);
                sceneManager14.nchemic?.SetActive(false);
                sceneManager14.nhammer?.SetActive(false);
                sceneManager14.nclock?.SetActive(false);
                sceneManager14.nmold?.SetActive(false);
                sceneManager14.Masks?.SetActive(true);
                sceneManager14.Lock4?.SetActive(false);
                break;
        }
    }
}
