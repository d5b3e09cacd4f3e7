using Escape.Platform;

namespace Escape;

/// <summary>Level 10's buttons: back from the box lock to the shut box, out of the cart, from the door to the workbench, from the tap with or without the full bucket.</summary>
public sealed class ButtonScript10 : ButtonScriptBase<L10, sceneManager10>
{
    /// <summary>Back from the box lock: the shut box, with or without the hammer.</summary>
    private static void BoxView(sceneManager10 s) =>
        Pictures.SetView(GameObject.Find(ChangeScenes10.levelName), (s.Exists(Names10.ohammer) ? Names10.O0002 : Names10.O0003));

    /// <summary>Away from the tap: the full bucket is not left behind under it.</summary>
    private static void LeaveTap(sceneManager10 s)
    {
        s.MasksOn();
        if (s.CurrentTapState == sceneManager10.tapState.wgardel2)
        {
            InventoryFun.PickUpItem(ChangeScenes10.levelName, UIDisplay10.InventorySlots, Names10.ogardel2, Names10.O0001b, s.itemExist);
            ChangeScenes10.LayerName = Names10.Normal1;
            s.CurrentTapState = sceneManager10.tapState.empty;
        }
        else DefaultBack();
    }
}
