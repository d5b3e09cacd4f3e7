using Escape.Platform;

namespace Escape;

/// <summary>Level 4's buttons: the way back by mode, and the rate-us prompt's skip and rate.</summary>
public sealed class ButtonScript4 : ButtonScriptBase<L4, sceneManager4>
{
    /// <summary>Back from the lock: the shut chest, with or without the scroll.</summary>
    private static void ChestView(sceneManager4 s) =>
        Pictures.Set(GameObject.Find(ChangeScenes4.levelName), s.Exists(Names4.dscroll) ? Names4.Sprites.D0004 : Names4.Sprites.D0004b);

    /// <summary>The main view shows what is gone: the arrow, the scroll, the snake.</summary>
    private static void MaskSteps(sceneManager4 s)
    {
        if (!s.Exists(Names4.darrow)) Pictures.SetMask(sceneManager4.bowMask, true);
        if (!s.Exists(Names4.dscroll)) Pictures.SetMask(sceneManager4.scrollMask, true);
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
        ChangeScenes4.LayerName = Names4.Normal1;
    }

    /// <summary>Opens the game's store page in the system browser, then goes on as skip does.</summary>
    public void rate()
    {
        Browser.OpenURL(Game.Current.Settings.StoreUrl);
        Skip();
    }
}
