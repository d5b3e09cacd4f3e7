/*
 * Plays level 4 through a headless host and checks what the player would see and hear, together
 * with the static state kept in Holder, Data, UIDisplay4 and sceneManager4. Each test calls Arrive
 * first, which sets the arrival flags and loads the scene, then drives the level with Play scripts
 * whose "tap", "slot" and "press-op" steps act and whose "expect" steps check. The scripts depend
 * on their order, because each step needs the view, bar contents and selection left by the one
 * before.
 */
using Escape.Platform;
using Escape.Solutions;
using Xunit;

namespace Escape.Tests;

/// <summary>Level 4: the rate-us prompt on arrival from level 3, the chest's symbol lock, the masks and the snake.</summary>
public class Level04Tests : LevelTest<L4, sceneManager4>
{
    /// <summary>
    /// With start: false the tests enter the level themselves through Arrive, since the rate-us
    /// prompt depends on flags that must be set before the scene loads.
    /// </summary>
    public Level04Tests() : base(start: false) { }

    /// <summary>
    /// A missing object, or one without a HitArea, also gives false, so Assert.False on this does
    /// not prove that the object exists.
    /// </summary>
    private static bool HitOn(GameObject? o) => o?.GetComponent<HitArea>()?.enabled == true;

    /// <summary>The level entered the way a player enters it: through the menu, or straight after an exit.</summary>
    private void Arrive(bool fromLevelThree, bool fromAnotherLevel)
    {
        Assert.Null(Runner.Start(BuildList.Menu));
        // The flags are set after the menu has started and before Scene4 loads, because the
        // level's entry consumes them.
        Data.fromlevelthree = fromLevelThree;
        Data.fromanotherlevel = fromAnotherLevel;
        Host.Game.Scenes.LoadScene("Scene4");
        Assert.True(Host.RunUntil(() => Host.ActiveScene?.Name == "Scene4", 10));
        Host.Frames(3);
    }

    /// <summary>
    /// Lock taps of 0, 2 and 6 on the three pieces solve the chest, so lock0 is left alone. The bar
    /// then holds darrow in slot 0 and dbow in slot 1; choosing slot 1, then slot 0, then tapping
    /// Play joins them into dbow2.
    /// </summary>
    private void OpenChestAndMakeTheBow() => Play(
        "tap OBox2", "tap darrow", "press-op OnClickReturnButton",
        "tap CBox", "tap OpenBox1", "tap lock1", "tap lock1",
        "tap lock2", "tap lock2", "tap lock2", "tap lock2", "tap lock2", "tap lock2",
        "tap Unlock1", "tap dbow", "press-op OnClickReturnButton",
        "expect bar darrow dbow", "slot 1", "slot 0", "tap Play", "expect closeup dbow2",
        "press-op OnClickCloseUIButton", "expect bar dbow2");

    [Theory]
    [InlineData(true, true, "bonus", true)]
    [InlineData(false, true, "Normal1", false)]
    [InlineData(false, false, "Normal1", false)]
    public void The_rate_us_prompt_greets_only_a_player_coming_from_level_three(bool fromThree, bool fromAnother, string mode, bool prompt)
    {
        Arrive(fromThree, fromAnother);
        Assert.Equal(mode, ChangeScenes4.LayerName);
        // The prompt's two buttons and the usual Help and Settings exclude each other: one pair is
        // found and the other is not.
        Assert.Equal(prompt, Host.Game.Find("rateUs") is not null);
        Assert.Equal(prompt, Host.Game.Find("skip") is not null);
        Assert.Equal(!prompt, Host.Game.Find("Help") is not null);
        Assert.Equal(!prompt, Host.Game.Find("Settings") is not null);
        Assert.False(Game.IsPressable(Obj("Return")));
        Assert.Equal(fromAnother ? 1 : 0, Played("transition", "play"));
        // Both requests are used up by this entry.
        Assert.False(Data.fromlevelthree);
        Assert.False(Data.fromanotherlevel);
    }

    [Theory]
    [InlineData("Skip", false)]
    [InlineData("rate", true)]
    public void Skip_and_rate_hand_the_tomb_over_to_normal_play(string op, bool opensStore)
    {
        Arrive(fromLevelThree: true, fromAnotherLevel: true);
        // While the prompt shows, a tap on the statues reaches no hot spot.
        Play("tap statues", "expect mode bonus", "expect view D0003");
        // Counted just before the press, so the comparison below shows that neither Skip nor rate
        // adds a "Buttons" sound.
        var clicks = Played("Buttons", "play");

        Play("press-op " + op);

        Assert.Equal(clicks, Played("Buttons", "play"));
        Assert.Equal(opensStore ? new[] { Host.Game.Settings.StoreUrl } : Array.Empty<string>(), Host.Browser.Launched);
        // The same tap on the statues that did nothing under the prompt now opens their view,
        // which shows the hot spots are live again.
        Play("expect mode Normal1", "expect hidden rateUs", "expect hidden skip", "expect shown Help", "expect shown Settings",
             "tap statues", "expect mode view1", "expect view D0007");
        Assert.True(Game.IsPressable(Obj("Return")));
    }

    [Theory]
    [InlineData(new[] { 0, 2, 6 }, true)]
    [InlineData(new[] { 7, 9, 13 }, true)]  // every piece wraps round after its seventh symbol
    [InlineData(new[] { 0, 2, 5 }, false)]
    [InlineData(new[] { 1, 2, 6 }, false)]
    [InlineData(new[] { 0, 6, 2 }, false)]
    public void The_chest_opens_only_on_eye_ankh_cobra(int[] taps, bool opens)
    {
        Arrive(false, false);
        Play("tap CBox", "tap OpenBox1", "expect mode Lock1");
        for (int piece = 0; piece < 3; piece++)
            for (int t = 0; t < taps[piece]; t++) Play("tap lock" + piece);
        for (int piece = 0; piece < 3; piece++)
        {
            // Pieces start at symbol 0 and wrap at seven: 13 taps give 13 % 7 = 6, shown as
            // hierletters_6.
            Assert.Equal(taps[piece] % 7, Holder.currentLock1Index[piece]);
            Assert.Equal("hierletters_" + taps[piece] % 7, Pictures.NameOf(sceneManager4.Lock1!.GetChild(piece)));
        }

        Play("tap Unlock1");

        Assert.Equal(opens, Holder.Locks[0]);
        Play(opens ? "expect mode Box1" : "expect mode Lock1", opens ? "expect view D0005" : "expect view D0016",
             opens ? "expect hidden Lock1" : "expect shown Lock1");
    }

    [Fact]
    public void The_lock_button_looks_pressed_while_held_even_when_the_pointer_slides_off()
    {
        Arrive(false, false);
        Play("tap CBox", "tap OpenBox1", "expect view D0016");
        Host.Hold(Obj("Unlock1").GetComponent<HitArea>()!.WorldArea.Center, 3);
        Play("expect view D0017");
        // The pointer moves onto lock0 without a release, so the pressed picture D0017 has to last
        // until Release, not just while the button is under the pointer.
        Host.Game.Pointer.Position = Obj("lock0").GetComponent<HitArea>()!.WorldArea.Center;
        Host.Frames(3);
        Play("expect view D0017");
        Host.Release();
        Play("expect view D0016", "expect mode Lock1");
    }

    [Fact]
    public void The_main_view_masks_what_was_taken_and_close_views_switch_them_off()
    {
        Arrive(false, false);
        Play("tap statues", "tap dscroll", "press-op OnClickReturnButton", "expect view D0003");
        Assert.True(MaskOn(sceneManager4.scrollMask));
        Assert.False(MaskOn(sceneManager4.bowMask));
        Assert.False(MaskOn(sceneManager4.snakeMask));

        // The arrow box remembers the way back: back leads to the main view with both masks on.
        Play("tap OBox2", "expect mode view3");
        Assert.False(MaskOn(sceneManager4.scrollMask));
        Play("tap darrow", "press-op OnClickReturnButton", "expect mode Normal1", "expect view D0003");
        Assert.True(MaskOn(sceneManager4.scrollMask));
        Assert.True(MaskOn(sceneManager4.bowMask));
        Assert.False(MaskOn(sceneManager4.snakeMask));

        // Both masks were on a moment ago, so this checks that the snake's close view switches
        // them off.
        Play("tap toSnake");
        Assert.False(MaskOn(sceneManager4.scrollMask) || MaskOn(sceneManager4.bowMask) || MaskOn(sceneManager4.snakeMask));
    }

    [Fact]
    public void The_snake_guards_the_door_until_it_is_shot_with_the_bow()
    {
        Arrive(false, false);
        OpenChestAndMakeTheBow();
        var door = Obj("Door");
        for (int visit = 1; visit <= 2; visit++)
        {
            // The bow is in the bar but not selected, so tapping the snake changes nothing. Each
            // visit adds one hiss, which keeps the count equal to the visit number.
            Play("tap toSnake", "expect view D0013", "tap Snake", "expect view D0013", "press-op OnClickReturnButton");
            Assert.Equal(visit, Played("snakeHiss", "play"));
        }
        Assert.False(Holder.DoorState);
        Assert.False(HitOn(door));
        Play("expect bar dbow2");

        // The joined bow lies in slot 1, where dbow was, although the bar lists a single item.
        // Selecting it before the tap is what makes the shot count; the shot also uses up the bow.
        Play("tap toSnake", "slot 1", "tap Snake", "expect sound show", "expect view D0014", "expect bar");
        Assert.True(Holder.DoorState);
        Assert.False(UIDisplay4.itemState["dbow2"]);
        Assert.False(HitOn(Obj("Snake")));

        Play("press-op OnClickReturnButton", "expect view D0003");
        Assert.True(MaskOn(sceneManager4.snakeMask));
        Play("tap toSnake", "expect view D0014", "tap Door", "expect mode key", "expect view D0015",
             "press-op OnClickReturnButton", "expect mode view4", "expect view D0014");
        // Two unarmed visits and the one with the shot make three hisses; the fourth entry, after
        // the snake was shot, adds none.
        Assert.Equal(3, Played("snakeHiss", "play"));
    }
}
