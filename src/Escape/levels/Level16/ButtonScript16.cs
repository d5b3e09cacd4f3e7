using Escape.Platform;

namespace Escape;

/// <summary>Level 16's buttons: back from the two dial locks and the stick crate, from everywhere else the way it came.</summary>
public sealed class ButtonScript16 : ButtonScriptBase<L16, sceneManager16>
{
    /// <summary>Back from the door's lock: the door shut or open, the carver on the floor while it lies there.</summary>
    private static void DoorView(sceneManager16 s)
    {
        ChangeScenes16.SpriteName = s.DoorState ? Names16.Q0022 : Names16.Q0021;
        if (s.Exists(Names16.qcarver)) sceneManager16.carver?.SetActive(true);
        Pictures.SetView(GameObject.Find(ChangeScenes16.levelName), ChangeScenes16.SpriteName);
    }

    /// <summary>Back from the wall with the stick stuck in it: the stick comes back into the bar; the door's mask as the door is.</summary>
    private static void BackFromPlace(string from, sceneManager16 s)
    {
        if (from == Names16.view2 && s.CurrentWallState == sceneManager16.wallState.wstick)
        {
            // A full bar leaves the stick in the wall for later.
            if (InventoryFun.PickUpItem(ChangeScenes16.levelName, UIDisplay16.InventorySlots, Names16.qstick3, Names16.Q0001, s.itemExist))
                s.CurrentWallState = sceneManager16.wallState.onWall;
        }
        Pictures.SetMask(sceneManager16.endMask, s.DoorState);
    }
}
