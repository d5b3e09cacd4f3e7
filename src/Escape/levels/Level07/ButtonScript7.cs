using Escape.Platform;

namespace Escape;

/// <summary>Level 7's buttons: back from the knob lock to the shut chest, back to the room from the other views; the close-up's close.</summary>
public sealed class ButtonScript7 : ButtonScriptBase<L7, sceneManager7>
{
    protected override void CloseFirstSteps()
    {
        sceneManager7.Lock2?.SetActive(false);
        Pictures.SetHit("OpenBox2", false);
        Pictures.SetHit("geye", false);
    }

    protected override void GoBack()
    {
        var view = GameObject.Find(ChangeScenes7.levelName);
        switch (ChangeScenes7.LayerName)
        {
            case "Lock1":
                ChangeScenes7.LayerName = "Box1";
                sceneManager7.Lock1?.SetActive(false);
                Pictures.Set(view, "Sprites/G0012");
                return;
            case "view1":
            case "key":
                ChangeScenes7.LayerName = "Normal1";
                RestoreMainView();
                sceneManager7.gmummy?.SetActive(false);
                break;
            default:
                DefaultBack();
                RestoreMainView();
                sceneManager7.gsword?.SetActive(false);
                break;
        }
        CurrentScene?.MummyAndPlateauMasks();
    }

    /// <summary>The room again: the eye in the door if it is there, and the sideboard as the plate and the jar left it.</summary>
    private void RestoreMainView()
    {
        if (CurrentScene is not { } s) return;
        if (s.CurrentDoorState == sceneManager7.doorState.weye) sceneManager7.endMask?.SetActive(true);
        bool plate = s.Exists("gplate"), jar = s.Exists("gkedra");
        Pictures.Set(GameObject.Find(ChangeScenes7.levelName), "Sprites/" + (jar && !plate ? "G0001b" : plate && !jar ? "G0001c" : "G0001"));
        if (!plate && !jar) Pictures.SetMask(sceneManager7.bothMask, true);
    }
}
