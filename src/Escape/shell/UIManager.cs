using System.Collections;
using Escape.Platform;

namespace Escape;

/// <summary>
/// The menu controller on "startBG": keeps the menu state, hides the panels when the menu starts, fills the level
/// grid from the progress and makes "Start" the active scene after its first frame. On the switches "MUSIC" and
/// "SOUND" it only shows their on/off indicators.
/// </summary>
public sealed class UIManager : Script
{
    public enum State { normal, play, options, gameon, WT }

    public State CurrentState = State.normal;
    public int frame;
    public GameObject? Startcamera;
    public GameObject? canvas2;

    public static Picture[] LevelsImages = Array.Empty<Picture>();
    public static Picture[] LevelsImages1 = Array.Empty<Picture>();
    public static GameObject? options, start, SelectLevel, selectleveltext, optionstext, Badge, WT, HTP, moreGames, returnButton;

    public const string BluePicture = "Sprites/menu_bg", BrownPicture = "Sprites/brown_retro", BrownName = "brown_retro";
    /// <summary>The background switch's label and preview ("THEME": "THEMEText", "THEMEPreview"), naming the background shown.</summary>
    public const string BlueLabel = "Background: blue", BrownLabel = "Background: brown";

    public const string LockedPicture = "levels/xlvl_bg";
    public const string LockedName = "xlvl_bg";

    public override void Start()
    {
        switch (Owner.Name)
        {
            case "startBG": MenuStart(); break;
            case "MUSIC": ShowIndicator(Owner, Data.BGM); break;
            case "SOUND": ShowIndicator(Owner, Data.soundState); break;
        }
    }

    private void MenuStart()
    {
        CurrentState = State.normal;
        SetBackground(Owner, BluePicture);
        Startcamera = FindInOwnScene("Start Camera");
        canvas2 = FindInOwnScene("Canvas2");
        // Resume goes back to the level under the menu, or on a fresh start continues the level left unfinished.
        if (FindInOwnScene("RESUME")?.GetComponent<Button>() is { } resume)
            resume.interactable = Data.ResumeButtonState || ContinueLog.Of(Game.Current).CanContinue;

        var music = Sounds.Source();
        if (music is not null) { if (Data.BGM) music.Play(); else music.Stop(); }

        options = FindInOwnScene("OptionsMenu");
        start = FindInOwnScene("Start");
        SelectLevel = FindInOwnScene("SelectLevel");
        selectleveltext = FindInOwnScene("selectleveltext");
        optionstext = FindInOwnScene("optionstext");
        Badge = FindInOwnScene("badge");
        WT = FindInOwnScene("WT");
        HTP = FindInOwnScene("HTP");
        moreGames = FindInOwnScene("moreGames");
        LevelsImages = Sprites.LoadAll("levels/lvlbg");
        LevelsImages1 = Sprites.LoadAll("levels/lvlbg1");

        if (!Data.soundState) AudioListener.pause = true;
        StartCoroutine(Activate());

        foreach (var panel in new[] { selectleveltext, optionstext, WT, HTP, moreGames, options, SelectLevel }) panel?.SetActive(false);
        if (Data.gotomore)
        {
            start?.SetActive(false);
            Badge?.SetActive(false);
            moreGames?.SetActive(true);
            CurrentState = State.WT;
            Data.gotomore = false;
        }
        returnButton = FindInOwnScene("Return");
        if (Data.TakeStoreNotice())
            Owner.Scene?.AllObjects().FirstOrDefault(o => o.Name == StoreNotice)?.SetActive(true);
    }

    /// <summary>The board beside the main buttons that tells the player their damaged store was read back.</summary>
    public const string StoreNotice = "StoreNotice";

    /// <summary>The grid's heading, which also says when a room cannot be opened.</summary>
    public const string GridHeading = "Choose a room";

    /// <summary>Puts a short message in place of the level grid's heading (<see cref="GridHeading"/> puts it back).</summary>
    public static void SetGridHeading(string text)
    {
        if (selectleveltext?.GetComponent<TextLabel>() is { } label) label.text = text;
    }

    private IEnumerator Activate()
    {
        yield return Wait.Until(() => frame > 0);
        SceneLoader.SetActiveScene(BuildList.Menu);
        levelsInitializing();
        MarkFinishedLevels();
    }

    /// <summary>The check mark on a grid button, a child named after it ("Level3Done").</summary>
    public const string FinishedMarkSuffix = "Done";

    /// <summary>Shows the check mark of every grid button whose level has been finished, hides the others.</summary>
    public static void MarkFinishedLevels()
    {
        if (SelectLevel is null) return;
        for (int i = 0; i < SelectLevel.Children.Count; i++)
        {
            var button = SelectLevel.Children[i];
            var mark = button.Children.FirstOrDefault(c => c.Name == button.Name + FinishedMarkSuffix);
            mark?.SetActive(Finished(i + 1));
        }
    }

    /// <summary>
    /// Whether a level has been finished, that is, the level after it has been reached: by the reached-level count, or
    /// for a level with a flag of its own (its level file names it) by that flag, as the grid opens them. The last
    /// level has no level after it: its own preference, set when its exit is taken, says it.
    /// </summary>
    public static bool Finished(int level)
    {
        int next = level + 1;
        if (level < 1 || level > BuildList.LevelCount || !Reached(level)) return false;
        if (level == BuildList.LevelCount) return Game.Current.Preferences.GetInt(Data.LastRoomEscapedKey) == 1;
        return LevelFile.TryFind(Game.Current.Resources.ContentRoot, next)?.Flag is { } key
            ? Data.LevelFlag(key) == 1
            : next <= Data.levelCount;
    }

    /// <summary>
    /// Whether a level's grid button is open: by its own flag, by being always open (once any level is reached), else
    /// by the reached-level count.
    /// A store edited by hand can hold a count that passes a level still locked by its flag; that level is not
    /// finished, whatever the count says.
    /// </summary>
    private static bool Reached(int level)
    {
        var file = LevelFile.TryFind(Game.Current.Resources.ContentRoot, level);
        if (file?.Flag is { } key) return Data.LevelFlag(key) == 1;
        if (file?.AlwaysOpen == true) return Data.levelCount > 0;
        return level <= Data.levelCount;
    }

    public override void Update()
    {
        if (Owner.Name != "startBG") return;
        if (frame <= 1) frame++;
        if (SceneLoader.ActiveSceneName == BuildList.Menu && canvas2?.GetComponent<Canvas>() is { } c)
            c.worldCamera = Startcamera?.GetComponent<Camera>();
    }

    /// <summary>Pictures of the level grid and the walkthrough list from the reached levels and the level flags.</summary>
    public static void levelsInitializing()
    {
        int n = Data.levelCount;
        if (n == 0) return;
        var lists = new[] { SelectLevel, WT }.Where(l => l is not null).Cast<GameObject>().ToArray();
        for (int i = 0; i < n; i++)
            foreach (var list in lists) SetPicture(list.GetChild(i), Picture(i));
        foreach (var list in lists) ApplyFixedRules(list);
    }

    /// <summary>
    /// The buttons the reached-level count does not decide, in level order: a level opened by a flag of its own shows
    /// its picture while the flag is 1 and the locked picture otherwise; a level marked always open shows its picture.
    /// </summary>
    private static void ApplyFixedRules(GameObject list)
    {
        foreach (var level in LevelFile.Readable(Game.Current.Resources.ContentRoot))
        {
            int index = level.Level - 1;
            if (level.Flag is { } key)
                SetPicture(list.GetChild(index), Data.LevelFlag(key) == 1 ? Picture(index) : Sprites.Load(LockedPicture));
            else if (level.AlwaysOpen)
                SetPicture(list.GetChild(index), Picture(index));
        }
    }

    private static Picture? Picture(int i) => i < LevelsImages.Length ? LevelsImages[i] : null;

    internal static void SetPicture(GameObject? button, Picture? picture)
    {
        if (button?.GetComponent<UIImage>() is { } img) img.sprite = picture;
    }

    /// <summary>The menu's background, and the background switch saying which one it shows.</summary>
    internal static void SetBackground(GameObject bg, string path)
    {
        if (bg.GetComponent<UIImage>() is { } img) img.sprite = Sprites.Load(path);
        bool brown = path == BrownPicture;
        var scene = bg.Scene;
        if (scene?.AllObjects().FirstOrDefault(o => o.Name == "THEMEText")?.GetComponent<TextLabel>() is { } label)
            label.text = brown ? BrownLabel : BlueLabel;
        if (scene?.AllObjects().FirstOrDefault(o => o.Name == "THEMEPreview")?.GetComponent<UIImage>() is { } preview)
            preview.sprite = Sprites.Load(path);
    }

    /// <summary>Child 1 shows when the switch is on, child 2 when it is off.</summary>
    internal static void ShowIndicator(GameObject sw, bool on)
    {
        SetRenderer(sw.GetChild(1), on);
        SetRenderer(sw.GetChild(2), !on);
    }

    private static void SetRenderer(GameObject? child, bool on)
    {
        if (child is null) return;
        if (child.GetComponent<UIImage>() is { } img) img.enabled = on;
        if (child.GetComponent<SpriteRenderer>() is { } r) r.enabled = on;
    }
}
