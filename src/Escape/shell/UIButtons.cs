/*
 * Turns taps on the menu's buttons into state changes, panel switches and scene loads. Start looks
 * up the UIManager on "startBG", and the handlers write its CurrentState, then show or hide the
 * panels held in UIManager's static fields, which that manager's own start fills. The instance set
 * to returnButton polls the same state in Update, so a handler only sets the state and the back
 * button follows. Starting or resuming a level goes through SceneLoader or the continue log, and
 * the sound switches go through Data, which saves them.
 */
using Escape.Platform;

namespace Escape;

/// <summary>Handlers of the menu's buttons; the instance on the back button also shows and hides it.</summary>
public sealed class UIButtons : Script
{
    public enum ButtonId { returnButton, level, help }

    public ButtonId ThisButtonId = ButtonId.level;
    public UIManager? CurrentScene;
    public static GameObject? Resume;
    /// <summary>
    /// A build index, not the room number: the first grid button gives 2.
    /// </summary>
    public static int levelnumber;

    public override void Start()
    {
        CurrentScene = FindInOwnScene("startBG")?.GetComponent<UIManager>();
        Resume = FindInOwnScene("RESUME");
    }

    public override void Update()
    {
        if (ThisButtonId != ButtonId.returnButton || CurrentScene is null) return;
        var state = CurrentScene.CurrentState;
        bool atTop = state is UIManager.State.normal or UIManager.State.gameon;
        if (!atTop) ShowReturn(true);
        if (atTop) ShowReturn(false);
    }

    private static void ShowReturn(bool shown)
    {
        // Null until the menu controller has found "Return". Only the image and button components
        // are switched, so the object itself stays active.
        var ret = UIManager.returnButton;
        if (ret is null) return;
        if (ret.GetComponent<UIImage>() is { } img) img.enabled = shown;
        if (ret.GetComponent<Button>() is { } b) b.enabled = shown;
    }

    /// <summary>
    /// Without a menu controller the state change is dropped, while the callers still switch their
    /// panels.
    /// </summary>
    private void SetState(UIManager.State s) { if (CurrentScene is not null) CurrentScene.CurrentState = s; }

    private static void Show(GameObject? o) => o?.SetActive(true);
    private static void Hide(GameObject? o) => o?.SetActive(false);

    public void PLAY()
    {
        Sound.Play("Buttons");
        SetState(UIManager.State.play);
        Hide(UIManager.start); Hide(UIManager.Badge);
        Show(UIManager.SelectLevel); Show(UIManager.selectleveltext);
    }

    public void OPTIONS()
    {
        Sound.Play("Buttons");
        SetState(UIManager.State.options);
        Hide(UIManager.start); Hide(UIManager.Badge); Hide(UIManager.SelectLevel);
        Show(UIManager.options); Show(UIManager.optionstext);
    }

    public void WaTh() => OpenSubPanel(UIManager.WT);
    public void HowTP() => OpenSubPanel(UIManager.HTP);
    public void MOREGAMES() => OpenSubPanel(UIManager.moreGames);

    /// <summary>
    /// The three panels share the state WT, so the state alone does not tell which is open;
    /// OnClickReturnButton therefore hides all three.
    /// </summary>
    private void OpenSubPanel(GameObject? panel)
    {
        Sound.Play("Buttons");
        SetState(UIManager.State.WT);
        Hide(UIManager.options); Hide(UIManager.optionstext);
        Show(panel);
    }

    /// <summary>The background switch: the brown look, and a second tap brings the blue one back.</summary>
    public void Settings()
    {
        Sound.Play("Buttons");
        SetState(UIManager.State.normal);
        if (CurrentScene is null) return;
        bool brown = CurrentScene.Owner.GetComponent<UIImage>()?.PictureName == UIManager.BrownName;
        UIManager.SetBackground(CurrentScene.Owner, brown ? UIManager.BluePicture : UIManager.BrownPicture);
    }

    public void RESUME()
    {
        Sound.Play("Buttons");
        SetState(UIManager.State.gameon);
        if (!Data.ResumeButtonState && ContinueLog.Of(Game.Current) is { CanContinue: true } log)
        {
            // No level under the menu: the one left unfinished, replayed to where the player was.
            levelnumber = BuildList.IndexOf("Scene" + log.Level);
            log.Continue();
            return;
        }
        // Reached when a level lies under the menu or nothing can be continued; unloading the menu
        // uncovers that level.
        SceneLoader.UnloadScene(BuildList.Menu);
    }

    /// <summary>The store page in the browser; without one, the address panel (the address copied).</summary>
    public void rateUS() => StartCoroutine(BrowserFeedback.Open(Game.Current.Settings.StoreUrl));

    /// <summary>A level grid button: loads its level unless its picture is the locked one (then its padlock rattles).</summary>
    public void LEVEL()
    {
        var img = Owner.GetComponent<UIImage>();
        if (img is null) return;
        // The picture is the lock here, no progress is consulted, so the test has to come before
        // the sprite is replaced below.
        if (img.PictureName == UIManager.LockedName) { Wiggle.Start(Owner); return; }
        // The position among the siblings picks the level: the third button has index 2 and loads
        // build index 4.
        int i = Owner.SiblingIndex;
        Sound.Play("Buttons");
        if (i < UIManager.LevelsImages1.Length) img.sprite = UIManager.LevelsImages1[i];
        levelnumber = i + 2;
        SceneLoader.LoadScene(i + 2);
        Data.ResumeButtonState = false;
    }

    public void Music()
    {
        // Only the flag changes here; Data's per-frame save writes the file once the value differs
        // from the saved one.
        Data.BGM = !Data.BGM;
        var music = Sounds.OnTagged();
        if (Data.BGM) music?.PlayMusic(); else music?.StopMusic();
        UIManager.ShowIndicator(Owner, Data.BGM);
    }

    public void soundControl()
    {
        Data.soundState = !Data.soundState;
        // Pause is the inverse of the switch: sound on means pause false.
        AudioListener.pause = !Data.soundState;
        UIManager.ShowIndicator(Owner, Data.soundState);
    }

    public void OnClickReturnButton()
    {
        Sound.Play("Buttons");
        // Back goes one step at a time: a sub-panel returns to the options, and a second tap
        // reaches the main buttons.
        if (CurrentScene?.CurrentState == UIManager.State.WT)
        {
            Hide(UIManager.WT); Hide(UIManager.HTP); Hide(UIManager.moreGames);
            Show(UIManager.options); Show(UIManager.optionstext);
            SetState(UIManager.State.options);
            return;
        }
        SetState(UIManager.State.normal);
        if (CurrentScene is not null) UIManager.SetBackground(CurrentScene.Owner, UIManager.BluePicture);
        Show(UIManager.start); Show(UIManager.Badge);
        Hide(UIManager.SelectLevel); Hide(UIManager.options); Hide(UIManager.selectleveltext); Hide(UIManager.optionstext);
    }
}
