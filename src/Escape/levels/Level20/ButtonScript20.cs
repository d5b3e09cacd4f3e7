using Escape.Platform;

namespace Escape;

/// <summary>Level 20's back button: from a lock or the oven's fire the way they came, from box 2 and its compartment one step up, else to the main view.</summary>
public sealed class ButtonScript20 : ButtonScriptBase<L20, sceneManager20>
{
    protected override void GoBack()
    {
        var s = CurrentScene;
        var here = ChangeScenes20.levelName;
        var cs = ChangeScenes20.trueObjects;
        var cf = ChangeScenes20.falseObjects;
        switch (ChangeScenes20.LayerName)
        {
            case "Lock1":
            case "Lock2":
            case "Lock3":
            case "main2":
                if (ChangeScenes20.LayerName == "Lock1" && s is not null && s.Exists("jtorch")) sceneManager20.jtorch?.SetActive(true);
                DefaultBack();
                sceneManager20.Lock1?.SetActive(false);
                sceneManager20.Lock2?.SetActive(false);
                sceneManager20.Lock3?.SetActive(false);
                break;
            case "Box2":
                ChangeScenes20.LayerName = "view1";
                if (s is not null && !s.Exists("digging"))
                {
                    bool stone = s.Exists("jstone");
                    ChangeScenesFun.ShowScene2(here, "J0008", "J0009", "jstone", stone, cs, cf);
                }
                else ChangeScenesFun.showScene1(here, "J0007", cs, cf);
                break;
            case "main1":
                ChangeScenes20.LayerName = "Box2";
                ChangeScenesFun.showScene1(here, "J0011", cs, cf);
                break;
            default:
                ChangeScenes20.LayerName = "Normal1";
                Pictures.Set(GameObject.Find(here), "Sprites/J0001");
                sceneManager20.jflot?.SetActive(false);
                sceneManager20.jtorch?.SetActive(false);
                sceneManager20.Masks?.SetActive(true);
                break;
        }
    }
}
