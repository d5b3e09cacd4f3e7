using Escape.Platform;

namespace Escape;

/// <summary>Level 3's buttons: back from the lock to the closed chest, from the chest to the room, from the rest the way they came.</summary>
public sealed class ButtonScript3 : ButtonScriptBase<L3, sceneManager3>
{
    protected override void GoBack()
    {
        switch (ChangeScenes3.LayerName)
        {
            case "Lock1":
                ChangeScenes3.LayerName = "Box1";
                sceneManager3.Lock1?.SetActive(false);
                Pictures.Set(GameObject.Find(ChangeScenes3.levelName), "Sprites/C0006");
                return;
            case "Box1":
                Pictures.Set(GameObject.Find(ChangeScenes3.levelName), "Sprites/C0001");
                ChangeScenes3.LayerName = "Normal1";
                break;
            default:
                DefaultBack();
                break;
        }
        MainViewSteps();
    }

    /// <summary>The main view's overlays: the car gone, the hatch worked on, the door open.</summary>
    private void MainViewSteps()
    {
        var s = CurrentScene;
        if (s is null) return;
        s.carMask?.SetActive(false);
        s.mainMask?.SetActive(true);
        bool carTaken = !s.Exists("ccar");
        if (carTaken) Pictures.SetOrder("C0001b", 3);
        if ((s.mainState[0] || s.mainState[1]) && carTaken) Pictures.SetOrder("C0001c", 4);
        if (s.DoorState) Pictures.SetOrder("C0001d", 5);
    }
}
