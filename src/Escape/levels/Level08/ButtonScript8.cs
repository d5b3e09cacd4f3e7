namespace Escape;

/// <summary>Level 8's buttons: back from the wheel lock to the shut box, back to the room from the other views; the close-up's close.</summary>
public sealed class ButtonScript8 : ButtonScriptBase<L8, sceneManager8>
{
    /// <summary>The main view shows the door open and the ground dug, once they are.</summary>
    private static void MainMasks(sceneManager8 s)
    {
        if (s.DoorState) Pictures.SetMask(sceneManager8.endMask, true);
        if (s.Dug) Pictures.SetMask(sceneManager8.digMask, true);
    }
}
