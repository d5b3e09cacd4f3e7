/*
 * Drives the menu through a TestGame: a test stores a progress if it needs one, starts a scene,
 * plays text steps such as press-op PLAY or expect shown Start, and then checks pictures, sounds,
 * scenes and menu state. Progress and Data.gotomore have to be set before Start, because the menu
 * takes them up as it starts. Levels count from 1 in button and scene names but from 0 in picture
 * names, and a level's build index is its number plus one. The last tests cover the loading bar,
 * with a preparer that reports chosen load steps.
 */
using Escape.Platform;
using Xunit;

namespace Escape.Tests;

/// <summary>The menu: the level grid from the progress, its buttons, the back button, the closing scene, rating and boot.</summary>
public class MenuTests
{
    private static int[] Indices(string list) => list.Split(',', StringSplitOptions.RemoveEmptyEntries).Select(int.Parse).ToArray();

    private static readonly string AllOpen = string.Join(",", Enumerable.Range(0, BuildList.LevelCount));

    /// <summary>
    /// The stored count opens levels from 1 upwards but stops at 11. Levels 12, 15 and 18 are open
    /// in each row with a stored progress, and the remaining ones need a flag of their own. For
    /// count 13 with lvl13=2 and lvl14, the count gives indices 0 to 10, the fixed levels give 11,
    /// 14 and 17, and lvl14 adds 13; level 13 stays locked.
    /// </summary>
    [Theory]
    [InlineData(-1, "", "0")]                                           // first launch: every button keeps its picture
    [InlineData(1, "", "0,11,14,17")]
    [InlineData(11, "", "0,1,2,3,4,5,6,7,8,9,10,11,14,17")]
    [InlineData(5, "lvl13", "0,1,2,3,4,11,12,14,17")]                   // level 13 open while 6..11 stay locked
    [InlineData(13, "lvl13=2,lvl14", "0,1,2,3,4,5,6,7,8,9,10,11,13,14,17")] // a flag counts only when it is 1
    [InlineData(20, "", "0,1,2,3,4,5,6,7,8,9,10,11,14,17")]
    [InlineData(20, "lvl13,lvl14,lvl16,lvl17,lvl19,lvl20", "ALL")]
    public void The_grid_and_the_walkthrough_list_show_the_reached_levels(int count, string flags, string open)
    {
        using var g = new TestGame();
        // A count of -1 skips the call, so the menu starts with no stored progress, as on a first
        // launch.
        if (count >= 0) g.Progress(count, flags);
        g.Start();
        var opened = open == "ALL" ? Enumerable.Range(0, BuildList.LevelCount).ToArray() : Indices(open);
        for (int i = 0; i < BuildList.LevelCount; i++)
        {
            // Button Level1 carries picture lvlbg_0, so index i belongs to the button named i + 1.
            // A locked button shows the shared xlvl_bg.
            var expected = opened.Contains(i) ? $"lvlbg_{i}" : "xlvl_bg";
            Assert.True(expected == g.Picture($"Level{i + 1}"), $"grid button {i}: {g.Picture($"Level{i + 1}")}, expected {expected}");
            Assert.True(expected == g.Picture($"WT{i + 1}"), $"list button {i}: {g.Picture($"WT{i + 1}")}, expected {expected}");
        }
    }

    /// <summary>
    /// The rows are locked for different reasons: no stored progress, level 13 without its flag, a
    /// flag with value 2, and a level past the count, 7 after 5.
    /// </summary>
    [Theory]
    [InlineData(-1, "", 2)]
    [InlineData(11, "", 13)]
    [InlineData(20, "lvl13=2", 13)]
    [InlineData(5, "", 7)]
    public void A_locked_grid_button_does_nothing(int count, string flags, int level)
    {
        using var g = new TestGame();
        if (count >= 0) g.Progress(count, flags);
        g.Start();
        g.Play("press-op PLAY");
        // Taken after PLAY, so that the sound check below covers the press on the locked button
        // and not the one that opened the grid.
        var since = g.Game.FrameCount;
        g.Play($"press Level{level}", "frames 2", "expect scene Start", "expect shown SelectLevel");
        // Start is the scene the test itself asked for; a press that got through would have left a
        // level's scene name here.
        Assert.Equal("Start", g.Game.Scenes.LastRequested);
        Assert.Empty(g.AudioSince(since, "Buttons"));
        Assert.Equal("xlvl_bg", g.Picture($"Level{level}"));
        Assert.Equal(UIManager.State.play, g.Menu.CurrentState);
    }

    [Theory]
    [InlineData(-1, "", 1)]
    [InlineData(11, "", 15)]
    [InlineData(11, "", 12)]
    [InlineData(5, "lvl13", 13)]
    [InlineData(20, "lvl20", 20)]
    public void An_open_grid_button_loads_its_level_scene_by_build_index(int count, string flags, int level)
    {
        using var g = new TestGame();
        if (count >= 0) g.Progress(count, flags);
        g.Start();
        g.Play("press-op PLAY");
        // Set to true so that the False check below proves the press cleared it; the field is
        // static and could be false already.
        Data.ResumeButtonState = true;
        var since = g.Game.FrameCount;
        // The press is held down here and let go only at Release, so the pressed picture can be
        // read before the scene changes.
        g.PressDown($"Level{level}");

        Assert.Equal($"Scene{level}", g.Game.Scenes.LastRequested);
        // For level 12 the build index is 13 and the picture index 11. UIButtons.levelnumber holds
        // the build index, not the level's number.
        Assert.Equal($"Scene{level}", BuildList.NameOf(level + 1));
        Assert.Equal(level + 1, UIButtons.levelnumber);
        Assert.False(Data.ResumeButtonState);
        Assert.Equal(new[] { "play" }, g.AudioSince(since, "Buttons"));
        Assert.Equal($"lvlbg1_{level - 1}", g.Picture($"Level{level}")); // the pressed picture

        g.Release();
        // A level without a scene in the source cannot become active; the request must then end in
        // a logged error that names the scene.
        if (g.Game.SceneSource.TryGet($"Scene{level}", out _, out _)) Assert.Equal($"Scene{level}", g.ActiveScene);
        else Assert.Contains(g.Errors, e => e.Contains($"Scene{level} does not exist"));
    }

    /// <summary>
    /// Going back from the walkthrough leads to the options, which can be left themselves, so the
    /// button stays on there. From the grid it leads to the main group, where the button goes off.
    /// Settings changes just the background and opens no panel.
    /// </summary>
    [Theory]
    [InlineData("", false)]
    [InlineData("PLAY", true)]
    [InlineData("OPTIONS", true)]
    [InlineData("OPTIONS WaTh", true)]
    [InlineData("OPTIONS HowTP", true)]
    [InlineData("OPTIONS moreGamesDoc", true)]
    [InlineData("PLAY OnClickReturnButton", false)]
    [InlineData("OPTIONS WaTh OnClickReturnButton", true)]
    [InlineData("Settings", false)]
    public void The_back_button_shows_only_where_going_back_makes_sense(string presses, bool shown)
    {
        using var g = new TestGame();
        g.Start();
        foreach (var op in presses.Split(' ', StringSplitOptions.RemoveEmptyEntries)) g.Play("press-op " + op);
        g.Host.Frames(1);
        var back = g.Obj("Return");
        // Hiding means switching off the picture and the Button while the object itself can still
        // be found. The press through TryPlay must fail exactly when they are off.
        Assert.Equal(shown, back.GetComponent<UIImage>()!.enabled);
        Assert.Equal(shown, back.GetComponent<Button>()!.enabled);
        Assert.Equal(shown, g.TryPlay("press-op OnClickReturnButton").Ok);
    }

    [Theory]
    [InlineData("OPTIONS WaTh", "OptionsMenu optionstext", "WT Start", "options")]
    [InlineData("OPTIONS HowTP", "OptionsMenu optionstext", "HTP Start", "options")]
    [InlineData("OPTIONS moreGamesDoc", "OptionsMenu optionstext", "moreGames Start", "options")]
    [InlineData("OPTIONS MOREGAMES", "OptionsMenu", "moreGames", "options")]
    [InlineData("PLAY", "Start badge", "SelectLevel selectleveltext OptionsMenu", "normal")]
    [InlineData("OPTIONS", "Start badge", "OptionsMenu optionstext SelectLevel", "normal")]
    [InlineData("Settings PLAY", "Start badge", "SelectLevel", "normal")]
    public void Back_leads_from_a_sub_panel_to_the_options_and_from_grid_or_options_to_the_main_group(
        string presses, string shown, string hidden, string state)
    {
        using var g = new TestGame();
        g.Start();
        // Contains compares case, so the moreGamesDoc row takes the normal path below and only the
        // MOREGAMES row comes in here.
        if (presses.Contains("MOREGAMES"))
        {
            // No button of the scene is bound to the menu handler; call it as a binding would.
            g.Play("press-op OPTIONS");
            g.Obj("RESUME").GetComponent<UIButtons>()!.MOREGAMES();
            g.Host.Frames(1);
        }
        else foreach (var op in presses.Split(' ')) g.Play("press-op " + op);

        g.Play("press-op OnClickReturnButton");
        g.Play(shown.Split(' ').Select(n => "expect shown " + n).Concat(hidden.Split(' ').Select(n => "expect hidden " + n)).ToArray());
        Assert.Equal(Enum.Parse<UIManager.State>(state), g.Menu.CurrentState);
        Assert.Equal("menu_bg", g.Picture("startBG"));
    }

    [Fact]
    public void The_retro_look_changes_only_the_background_and_back_from_the_grid_restores_it()
    {
        using var g = new TestGame();
        g.Start();
        g.Play("press-op Settings", "expect shown Start", "expect hidden SelectLevel");
        Assert.Equal("brown_retro", g.Picture("startBG"));
        Assert.Equal(UIManager.State.normal, g.Menu.CurrentState);
        g.Play("press-op PLAY", "press-op OnClickReturnButton");
        Assert.Equal("menu_bg", g.Picture("startBG"));
    }

    /// <summary>
    /// The switch has to go by the background on screen, not by a count of its presses. In the last
    /// row Settings gives brown, going back gives blue, and the second Settings must give brown
    /// again; counting presses would give blue.
    /// </summary>
    [Theory]
    [InlineData("", "menu_bg", "Background: blue")]
    [InlineData("Settings", "brown_retro", "Background: brown")]
    [InlineData("Settings Settings", "menu_bg", "Background: blue")]
    [InlineData("Settings Settings Settings", "brown_retro", "Background: brown")]
    // Back to the main group brings the blue background, and the switch says so.
    [InlineData("Settings PLAY OnClickReturnButton", "menu_bg", "Background: blue")]
    [InlineData("Settings OPTIONS OnClickReturnButton Settings", "brown_retro", "Background: brown")]
    public void The_background_switch_turns_both_ways_and_names_the_background_shown(string presses, string background, string label)
    {
        using var g = new TestGame();
        g.Start();
        foreach (var op in presses.Split(' ', StringSplitOptions.RemoveEmptyEntries)) g.Play("press-op " + op);
        Assert.Equal(background, g.Picture("startBG"));
        Assert.Equal(background, g.Picture("THEMEPreview"));
        Assert.Equal(label, g.Obj("THEMEText").GetComponent<TextLabel>()!.text);
    }

    [Fact]
    public void A_menu_start_asked_for_more_games_opens_on_that_panel_and_clears_the_request()
    {
        using var g = new TestGame();
        // The menu reads the request while it starts, so it has to be set before Start. Once
        // cleared, it no longer sends a later start to this panel.
        Data.gotomore = true;
        g.Start();
        g.Play("expect shown moreGames", "expect hidden Start", "expect hidden badge", "expect hidden OptionsMenu");
        Assert.Equal(UIManager.State.WT, g.Menu.CurrentState);
        Assert.False(Data.gotomore);
        g.Play("press-op OnClickReturnButton", "expect shown OptionsMenu", "expect hidden moreGames",
            "press-op OnClickReturnButton", "expect shown Start");
    }

    [Theory]
    [InlineData("SETTINGS", "Start", "moreGames", "normal")]
    [InlineData("moreGames", "moreGames", "Start", "WT")]
    public void The_closing_scenes_buttons_return_to_the_menu_without_resume(string op, string shown, string hidden, string state)
    {
        using var g = new TestGame();
        g.Start("Ending");
        Data.ResumeButtonState = true;
        g.Play("press-op " + op, "expect sound Buttons", "frames 2", "expect scene Start", "expect shown " + shown, "expect hidden " + hidden);
        Assert.Equal(Enum.Parse<UIManager.State>(state), g.Menu.CurrentState);
        Assert.False(Data.ResumeButtonState);
        Assert.False(Data.gotomore);
        Assert.False(g.Obj("RESUME").GetComponent<Button>()!.interactable);
        Assert.False(Game.IsPressable(g.Obj("RESUME")));
    }

    [Fact]
    public void Rate_opens_the_store_page_in_the_system_browser_without_a_click_sound()
    {
        using var g = new TestGame(settings: new Settings { StoreUrl = "https://store.test/apps/escape" });
        g.Start();
        var since = g.Game.FrameCount;
        g.Play("press-op rateUS");
        Assert.Equal(new[] { "https://store.test/apps/escape" }, g.Host.Browser.Launched);
        Assert.Empty(g.AudioSince(since, "Buttons"));
        Assert.Empty(g.Host.WebView.Opened);
    }

    [Fact]
    public void Rate_without_a_browser_shows_the_store_address_copies_it_and_closes_again()
    {
        using var g = new TestGame(settings: new Settings { StoreUrl = "https://store.test/apps/escape" });
        g.Host.Browser.Works = false;
        g.Start();
        g.Play("press-op rateUS", "frames 1", "expect shown AddressPanel");
        Assert.Equal("https://store.test/apps/escape", g.Game.AddressPanel.Address);
        Assert.Equal("https://store.test/apps/escape", ((RecordingClipboard)g.Game.Clipboard).Text);
        // The panel takes the taps meant for the menu under it until it is closed.
        g.TryPlay("press PLAY");
        g.Play("expect hidden SelectLevel");
        g.Play("press AddressClose", "expect hidden AddressPanel", "press-op PLAY", "expect shown SelectLevel");
    }

    [Fact]
    public void Rate_with_a_browser_says_the_page_is_open_and_the_notice_goes_by_itself()
    {
        using var g = new TestGame(settings: new Settings { StoreUrl = "https://store.test/apps/escape" });
        g.Start();
        g.Play("press-op rateUS", "frames 1", "expect hidden AddressPanel", "expect shown Notice");
        Assert.Equal(BrowserFeedback.Opened, g.Game.Notice.Shown);
        g.Play($"seconds {Notice.ShownSeconds + 0.1}", "expect hidden Notice");
    }

    [Fact]
    public void The_menu_opened_over_a_level_offers_resume_which_returns_to_the_level_as_it_was()
    {
        using var g = new TestGame();
        g.Progress(5);
        g.Start("Scene1");
        g.Play("tap tut1", "press No", "tap awood", "expect bar awood");
        // Kept to prove later that RESUME brings back this same scene object and not a newly
        // loaded copy of the level.
        var level = g.Game.Scenes.ActiveScene;

        g.Play("press-op SETTINGS", "frames 2", "expect scene Start", "expect shown RESUME");
        // The level stays loaded under the menu, so RESUME is looked up in the second scene, which
        // is the menu.
        Assert.Equal(2, g.Game.Scenes.Scenes.Count);
        Assert.True(Game.IsPressable(g.Game.Scenes.Scenes[1].AllObjects().First(o => o.Name == "RESUME")));
        Assert.Equal(5, Data.levelCount);

        g.Play("press-op RESUME", "frames 1", "expect scene Scene1", "expect hidden startBG", "expect bar awood");
        Assert.Same(level, g.Game.Scenes.ActiveScene);
        Assert.Equal(new[] { 0, 1, 2, 3, 4 }, Data.openLevels);
        Assert.True(Data.BGM);
        Assert.True(Data.soundState);
    }

    /// <summary>
    /// The bar shows progress / 0.9, held within 0 and 1: 0.45 / 0.9 = 0.5, 1 / 0.9 = 1.11 becomes
    /// 1, and -0.2 becomes 0.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f)]
    [InlineData(0.45f, 0.5f)]
    [InlineData(0.9f, 1f)]
    [InlineData(1f, 1f)]
    [InlineData(-0.2f, 0f)]
    public void The_loading_bar_shows_the_progress_over_0_9(float progress, float bar) =>
        Assert.Equal(bar, loadingBar.BarValue(progress), 5);

    private sealed class StepwisePreparer(params float[] steps) : IScenePreparer
    {
        public List<string> Asked { get; } = new();

        public IEnumerator<float> Prepare(string sceneName)
        {
            // As the method is an iterator, this runs at the first MoveNext and not when Prepare
            // is called, so Asked lists the preparations that were really begun.
            Asked.Add(sceneName);
            foreach (var s in steps) yield return s;
        }
    }

    [Fact]
    public void The_boot_scene_fills_its_bar_while_it_loads_the_menu_and_then_the_menu_replaces_it()
    {
        using var g = new TestGame();
        var preparer = new StepwisePreparer(0.25f, 0.5f, 0.5f, 0.5f, 0.75f, 1f);
        g.Game.Scenes.Preparer = preparer;
        g.Host.Boot();
        var bars = new List<float>();
        // Stops after 30 frames if the menu does not come, so that a stuck boot fails at the check
        // below and does not hang.
        for (int i = 0; i < 30 && g.ActiveScene != "Start"; i++)
        {
            g.Host.Frames(1);
            // After the switch there is no LoadingBar to read, so the last value in the list is
            // the last one the boot scene showed.
            if (g.Game.Find("LoadingBar") is { } bar) bars.Add(bar.GetComponent<Slider>()!.value);
        }
        Assert.Equal("Start", g.ActiveScene);
        Assert.Equal(new[] { "Start" }, preparer.Asked);
        Assert.Contains(bars, b => Math.Abs(b - 0.5f) < 1e-5f); // progress 0.45 shows a half-full bar
        // Compared with a sorted copy: equal neighbours, as from the repeated 0.5, pass, and a
        // single drop fails.
        Assert.Equal(bars.Order(), bars);                        // never goes back
        Assert.Equal(1f, bars[^1], 5);                           // full once the menu is ready to switch in
        Assert.Null(g.Game.Find("LoadingBar"));            // the boot scene is gone
        Assert.Equal("Start", g.Game.Scenes.Scenes.Single().Name);
        Assert.NotNull(g.Game.Find("startBG"));
    }
}
