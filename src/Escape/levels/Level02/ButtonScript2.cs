namespace Escape;

/// <summary>Level 2's buttons: back from the lock to the closed chest, back from every other close view to the room.</summary>
public sealed class ButtonScript2 : ButtonScriptBase<L2, sceneManager2>
{
    /// <summary>Back in the hut: the plate's mask, and the overlays of the plate and the paper once they are taken.</summary>
    private static void RoomOverlays(sceneManager2 s)
    {
        sceneManager2.SetPlateMask(true);
        if (!s.Exists(Names2.bplate)) Pictures.SetOrder(Names2.B0001b, 3);
        if (!s.Exists(Names2.bpaper)) Pictures.SetOrder(Names2.B0001c, 4);
    }
}
