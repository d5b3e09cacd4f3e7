namespace Escape;

/// <summary>Level 3's buttons: back from the lock to the closed chest, from the chest to the room, from the rest the way they came.</summary>
public sealed class ButtonScript3 : ButtonScriptBase<L3, sceneManager3>
{
    /// <summary>The main view's overlays: the car gone, the hatch worked on, the door open.</summary>
    private static void MainViewSteps(sceneManager3 s)
    {
        s.carMask?.SetActive(false);
        s.mainMask?.SetActive(true);
        bool carTaken = !s.Exists(Names3.ccar);
        if (carTaken) Pictures.SetOrder(Names3.C0001b, 3);
        if ((s.mainState[0] || s.mainState[1]) && carTaken) Pictures.SetOrder(Names3.C0001c, 4);
        if (s.DoorState) Pictures.SetOrder(Names3.C0001d, 5);
    }
}
