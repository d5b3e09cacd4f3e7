namespace Escape;

/// <summary>Level 17's buttons: back from a box lock the way it came, from every other view to the main view; closing the block box.</summary>
public sealed class ButtonScript17 : ButtonScriptBase<L17, sceneManager17>
{
    private static void DoorMask(sceneManager17 s) => Pictures.SetMask(sceneManager17.endMask, s.DoorState);
}
