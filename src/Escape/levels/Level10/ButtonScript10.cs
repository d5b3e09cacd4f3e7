using Escape.Platform;

namespace Escape;

/// <summary>Level 10's buttons: back from the box lock to the shut box, out of the cart, from the door to the workbench, from the tap with or without the full bucket.</summary>
public sealed class ButtonScript10 : ButtonScriptBase<L10, sceneManager10>
{
    protected override void GoBack()
    {
        var view = GameObject.Find(ChangeScenes10.levelName);
        switch (ChangeScenes10.LayerName)
        {
            case "Lock1":
                ChangeScenes10.LayerName = "Box1";
                sceneManager10.Lock1?.SetActive(false);
                Pictures.Set(view, "Sprites/" + (CurrentScene?.Exists("ohammer") == true ? "O0002" : "O0003"));
                break;
            case "main1":
                ChangeScenes10.LayerName = "main2";
                Pictures.Set(view, "Sprites/O0014");
                break;
            case "key":
                ChangeScenes10.LayerName = "view3";
                if (CurrentScene is { } s) ChangeScenes10.ShowBench(s);
                break;
            case "Lock2":
                CurrentScene?.MasksOn();
                sceneManager10.Lock2?.SetActive(false);
                if (CurrentScene is { CurrentTapState: sceneManager10.tapState.wgardel2 } full)
                {
                    // The full bucket is not left behind under the tap.
                    InventoryFun.PickUpItem(ChangeScenes10.levelName, UIDisplay10.InventorySlots, "ogardel2", "O0001b", full.itemExist);
                    ChangeScenes10.LayerName = "Normal1";
                    full.CurrentTapState = sceneManager10.tapState.empty;
                }
                else DefaultBack();
                break;
            default:
                DefaultBack();
                sceneManager10.ocloth?.SetActive(false);
                sceneManager10.opocket?.SetActive(false);
                sceneManager10.Lock2?.SetActive(false);
                CurrentScene?.MasksOn();
                break;
        }
    }
}
