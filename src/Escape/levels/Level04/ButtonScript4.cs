using Escape.Platform;

namespace Escape;

/// <summary>Level 4's buttons: the way back by mode, and the rate-us prompt's skip and rate.</summary>
public sealed class ButtonScript4 : ButtonScriptBase<L4, sceneManager4>
{
    protected override void GoBack()
    {
        var view = GameObject.Find(ChangeScenes4.levelName);
        switch (ChangeScenes4.LayerName)
        {
            case "Lock1":
                ChangeScenes4.LayerName = "Box1";
                sceneManager4.Lock1?.SetActive(false);
                Pictures.Set(view, CurrentScene?.Exists("dscroll") == false ? "Sprites/D0004b" : "Sprites/D0004");
                break;
            case "key":
                ChangeScenes4.LayerName = "view4";
                Pictures.Set(view, "Sprites/D0014");
                break;
            case "view1":
            case "view2":
            case "Box1":
                Pictures.Set(view, "Sprites/D0003");
                ChangeScenes4.LayerName = "Normal1";
                MaskSteps();
                break;
            default:
                DefaultBack();
                MaskSteps();
                break;
        }
    }

    /// <summary>The main view shows what is gone: the arrow, the scroll, the snake.</summary>
    private void MaskSteps()
    {
        if (CurrentScene is not { } s) return;
        if (!s.Exists("darrow")) Pictures.SetMask(sceneManager4.bowMask, true);
        if (!s.Exists("dscroll")) Pictures.SetMask(sceneManager4.scrollMask, true);
        if (s.DoorState) Pictures.SetMask(sceneManager4.snakeMask, true);
    }

    /// <summary>Closes the rate-us prompt and starts normal play (no click).</summary>
    public void Skip()
    {
        if (CurrentScene is { } s)
        {
            s.rateUs?.SetActive(false);
            s.skip?.SetActive(false);
            s.helpButt?.SetActive(true);
            s.settingsButt?.SetActive(true);
        }
        ChangeScenes4.LayerName = "Normal1";
    }

    /// <summary>Opens the game's store page in the system browser, then goes on as skip does.</summary>
    public void rate()
    {
        Browser.OpenURL(Game.Current.Settings.StoreUrl);
        Skip();
    }
}
