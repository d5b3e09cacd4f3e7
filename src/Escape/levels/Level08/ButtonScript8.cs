using Escape.Platform;

namespace Escape;

/// <summary>Level 8's buttons: back from the wheel lock to the shut box, back to the room from the other views; the close-up's close.</summary>
public sealed class ButtonScript8 : ButtonScriptBase<L8, sceneManager8>
{
    protected override void CloseFirstSteps()
    {
        sceneManager8.Lock2?.SetActive(false);
        Pictures.SetHit("OpenBox2", false);
        Pictures.SetHit("hhook", false);
    }

    protected override void GoBack()
    {
        var view = GameObject.Find(ChangeScenes8.levelName);
        switch (ChangeScenes8.LayerName)
        {
            case "Lock1":
                ChangeScenes8.LayerName = "Box1";
                sceneManager8.Lock1?.SetActive(false);
                Pictures.Set(view, "Sprites/H0006");
                return;
            case "key":
            case "view2":
            case "view3":
                ChangeScenes8.LayerName = "Normal1";
                Pictures.Set(view, "Sprites/H0001");
                sceneManager8.hshovel?.SetActive(false);
                sceneManager8.hpaper2?.SetActive(false);
                break;
            default:
                DefaultBack();
                break;
        }
        if (CurrentScene is not { } s) return;
        if (s.DoorState) Pictures.SetMask(sceneManager8.endMask, true);
        if (s.Dug) Pictures.SetMask(sceneManager8.digMask, true);
    }
}
