using Escape.Platform;

namespace Escape;

/// <summary>Level 9's buttons: back from the lock to the shut box, from the far views straight to the garden, from the rest the way they came.</summary>
public sealed class ButtonScript9 : ButtonScriptBase<L9, sceneManager9>
{
    protected override void GoBack()
    {
        var view = GameObject.Find(ChangeScenes9.levelName);
        switch (ChangeScenes9.LayerName)
        {
            case "Lock1":
                ChangeScenes9.LayerName = "Box1";
                sceneManager9.Lock1?.SetActive(false);
                Pictures.Set(view, "Sprites/I0018");
                return;
            case "key":
            case "main2":
            case "Box1":
            case "view4":
                ChangeScenes9.LayerName = "Normal1";
                Pictures.Set(view, "Sprites/I0001B");
                MainViewMasks();
                sceneManager9.Masks?.SetActive(true);
                HideViewObjects();
                break;
            default:
                DefaultBack();
                HideViewObjects();
                MainViewMasks();
                sceneManager9.Masks?.SetActive(true);
                break;
        }
    }

    /// <summary>The bucket, the stone and the stone's cover belong to the close views only.</summary>
    private static void HideViewObjects()
    {
        sceneManager9.igardel?.SetActive(false);
        sceneManager9.istone?.SetActive(false);
        sceneManager9.stoneMask2?.SetActive(false);
    }

    /// <summary>The main view shows what still lies there, the bird or the bare branch, and the cup empty or filled.</summary>
    private void MainViewMasks()
    {
        if (CurrentScene is not { } s) return;
        Pictures.SetMask(sceneManager9.stoneMask, s.Exists("istone"));
        Pictures.SetMask(sceneManager9.stonefloorMask, s.Exists("istonefloor"));
        Pictures.SetMask(sceneManager9.gardelMask, s.Exists("igardel"));
        Pictures.SetMask(sceneManager9.mankraMask, s.Exists("imankra"));
        bool bird = s.CurrentTreeState == sceneManager9.treeState.wbird;
        Pictures.SetMask(sceneManager9.birdMask, bird);
        if (!bird) Pictures.SetMask(sceneManager9.leafMask, !s.Exists("ileaf"));
        Pictures.SetMask(sceneManager9.endMask, s.CurrentDoorState == sceneManager9.doorState.empty);
    }
}
