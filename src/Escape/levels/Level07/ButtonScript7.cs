using Escape.Platform;

namespace Escape;

/// <summary>Level 7's buttons: back from the knob lock to the shut chest, back to the room from the other views; the close-up's close.</summary>
public sealed class ButtonScript7 : ButtonScriptBase<L7, sceneManager7>
{
    /// <summary>The room again: the eye in the door if it is there, the sideboard as the plate and the jar left it, the masks of what is taken.</summary>
    private static void RestoreMainView(sceneManager7 s)
    {
        if (s.CurrentDoorState == sceneManager7.doorState.weye) sceneManager7.endMask?.SetActive(true);
        bool plate = s.Exists(Names7.gplate), jar = s.Exists(Names7.gkedra);
        Pictures.SetView(GameObject.Find(ChangeScenes7.levelName), (jar && !plate ? Names7.G0001b : plate && !jar ? Names7.G0001c : Names7.G0001));
        if (!plate && !jar) Pictures.SetMask(sceneManager7.bothMask, true);
        s.MummyAndPlateauMasks();
    }
}
