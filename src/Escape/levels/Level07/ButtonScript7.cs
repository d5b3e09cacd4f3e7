using Escape.Platform;

namespace Escape;

/// <summary>Level 7's buttons: back from the knob lock to the shut chest, back to the room from the other views; the close-up's close.</summary>
public sealed class ButtonScript7 : ButtonScriptBase<L7, sceneManager7>
{
    /// <summary>The room again: the eye in the door if it is there, the sideboard as the plate and the jar left it, the masks of what is taken.</summary>
    private static void RestoreMainView(sceneManager7 s)
    {
        if (s.CurrentDoorState == sceneManager7.doorState.weye) sceneManager7.endMask?.SetActive(true);
        bool plate = s.Exists("gplate"), jar = s.Exists("gkedra");
        Pictures.Set(GameObject.Find(ChangeScenes7.levelName), "Sprites/" + (jar && !plate ? "G0001b" : plate && !jar ? "G0001c" : "G0001"));
        if (!plate && !jar) Pictures.SetMask(sceneManager7.bothMask, true);
        s.MummyAndPlateauMasks();
    }
}
