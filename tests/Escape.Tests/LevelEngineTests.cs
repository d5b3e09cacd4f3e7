/*
 * Checks how taps, buttons, sounds and scene changes are handled around a level, using level 1 as
 * the example. Most tests first send "tap tut1" and "press No", which end the tutorial; until then
 * the mode is "Lock4". Taps made through Host go to a point on the screen whether or not something
 * there may answer, which is what the tests of ignored taps need. Effects are then read from the
 * bar, the mode in ChangeScenes.LayerName, or the list of sounds played.
 */
using Escape.Platform;
using Escape.Solutions;
using Xunit;

namespace Escape.Tests;

/// <summary>The dispatcher, the in-level buttons and the state holder, on level 1 in free play.</summary>
public class LevelEngineTests : LevelTest<L1, sceneManager>
{
    /// <summary>
    /// A button counts as shown only when its picture and its Button are both enabled, so a
    /// half-hidden one reads as hidden. The object must carry both components, or this throws.
    /// </summary>
    private static bool Shown(GameObject o) => o.GetComponent<UIImage>()!.enabled && o.GetComponent<Button>()!.enabled;

    [Fact]
    public void With_the_close_up_open_a_tap_reaches_slots_but_not_hot_spots()
    {
        Play("tap tut1", "press No", "tap awood", "slot 0", "expect closeup awood1");
        // The door's centre lies outside the close-up: the tap tests "UI2" instead of the mode's layer.
        Host.Tap(Obj("Door").GetComponent<HitArea>()!.WorldArea.Center);
        // Still in Normal1, so the tap on the door was lost. The next line closes the close-up
        // with a second press of the slot, and the same door then answers, which shows that the
        // close-up was the cause.
        Assert.Equal("Normal1", ChangeScenes.LayerName);
        Play("slot 0", "expect closeup empty_item", "tap Door", "expect mode key");
    }

    [Fact]
    public void The_help_prompt_blocks_every_tap_until_it_is_closed()
    {
        Play("tap tut1", "press No", "press Help", "expect shown wts");
        var wood = Obj("awood").GetComponent<HitArea>()!.WorldArea.Center;
        Host.Tap(wood);
        Assert.Empty(Bar());
        Play("press watchLater", "expect hidden wts", "tap awood", "expect bar awood");
    }

    [Fact]
    public void Holding_the_button_on_a_hot_spot_dispatches_once()
    {
        Play("tap tut1", "press No");
        // Counted beforehand, so that sounds made while leaving the tutorial do not enter the
        // comparison.
        var before = Host.Audio.Events.Count(e => e.ObjectName == "Bing");
        Host.Hold(Obj("awood").GetComponent<HitArea>()!.WorldArea.Center, 20);
        // Sliding on to the stones while still held is no new press.
        Host.Game.Pointer.Position = Obj("astone").GetComponent<HitArea>()!.WorldArea.Center;
        // The pointer has to move before Release, and frames have to pass in between, or the slide
        // onto astone would never be seen as part of the held press.
        Host.Frames(5);
        Host.Release();
        Assert.Equal(new[] { "awood" }, Bar());
        Assert.Equal(before + 1, Host.Audio.Events.Count(e => e.ObjectName == "Bing"));
    }

    /// <summary>
    /// Only the tag differs between the rows: place, layer and hit area stay the same, so the
    /// outcome depends on the tag alone.
    /// </summary>
    [Theory]
    [InlineData("Interactable2", false)]
    [InlineData("Untagged", false)]
    [InlineData("Interactable", true)]
    public void Only_hot_spots_tagged_for_the_level_are_called(string tag, bool taken)
    {
        Play("tap tut1", "press No");
        Obj("awood").Tag = tag;
        Host.Tap(Obj("awood").GetComponent<HitArea>()!.WorldArea.Center);
        Assert.Equal(taken, Bar().Contains("awood"));
    }

    [Fact]
    public void A_hot_spot_whose_area_is_off_is_never_called_even_when_shown()
    {
        Play("tap tut1", "press No");
        Pictures.SetHit("awood", false);
        // Aims at the object's own rectangle, since the picture is still there and only its hit
        // area was turned off.
        Host.Tap(Obj("awood").WorldRect.Center);
        Assert.Empty(Bar());
    }

    /// <summary>
    /// The buttons are brought up to date by a frame, not by the step that changes the mode, hence
    /// "frames 1" before each check. Return needs a mode other than Normal1, while the close button
    /// needs an open close-up.
    /// </summary>
    [Fact]
    public void Return_and_close_buttons_follow_mode_and_close_up_from_the_next_frame()
    {
        Play("tap tut1", "press No", "frames 1");
        var ret = Obj("Return"); var close = Obj("Button");
        Assert.False(Shown(ret));
        Assert.False(Shown(close));
        Play("tap Door", "frames 1");
        Assert.True(Shown(ret));
        Play("press-op OnClickReturnButton", "frames 1", "tap awood", "slot 0", "frames 1");
        Assert.False(Shown(ret));
        Assert.True(Shown(close));
        Assert.Equal("interface2", Pictures.NameOf(Obj("Frame")));
        Play("slot 0", "frames 1");
        Assert.False(Shown(close));
        Assert.Equal("empty_item", Pictures.NameOf(Obj("Frame")));
    }

    [Fact]
    public void In_the_tutorial_the_return_press_is_ignored_without_a_click()
    {
        var clicks = Host.Audio.Events.Count(e => e.ObjectName == "Buttons");
        // Called without any opening steps, because a level just started is in the tutorial. An
        // unchanged count of "Buttons" sounds shows that the press was dropped before its click.
        Host.Game.Find("Return")!.GetComponent<ButtonScript>()!.OnClickReturnButton();
        Assert.Equal(clicks, Host.Audio.Events.Count(e => e.ObjectName == "Buttons"));
        Assert.Equal("Lock4", ChangeScenes.LayerName);
    }

    [Fact]
    public void Settings_opens_the_menu_over_the_level_and_resume_returns_to_it_unchanged()
    {
        // Sets up a taken item, a changed mode and an open close-up, so that the check after
        // RESUME has something to lose in each.
        Play("tap tut1", "press No", "tap awood", "tap Door", "slot 0", "expect closeup awood1");
        Play("press Settings", "frames 3", "expect scene Start", "expect shown RESUME");
        Assert.True(Obj("RESUME").GetComponent<Button>()!.interactable);
        // Both scenes have a "Return": the menu's is hidden in its main state, the level's still follows the level.
        GameObject ReturnOf(string scene) => Host.Game.Scenes.Scenes.Single(x => x.Name == scene).AllObjects().Single(o => o.Name == "Return");
        Assert.False(Shown(ReturnOf("Start")));
        Assert.True(Shown(ReturnOf("Scene1")));
        // The level underneath ignores taps while the menu is the active scene.
        // (Over the door, clear of the menu's buttons: in the level this tap would rattle the locked door.)
        var rattles = Host.Audio.Events.Count(e => e.ObjectName == "End");
        // The count is taken just before this tap, so any rattle of the door from here on would
        // show.
        Host.Tap(new System.Numerics.Vector2(420, 300));
        Assert.Equal(rattles, Host.Audio.Events.Count(e => e.ObjectName == "End"));
        Play("press RESUME", "frames 2", "expect scene Scene1", "expect mode key", "expect view A0003",
             "expect closeup awood1", "expect bar awood");
        // The menu was laid over the level as a second scene; resuming must remove it and leave
        // the level's scene alone.
        Assert.Single(Host.Game.Scenes.Scenes);
    }

    [Fact]
    public void Entering_the_level_again_starts_from_its_initial_state()
    {
        Play("tap tut1", "press No", "tap awood", "tap astone", "slot 0", "expect bar awood astone");
        Host.Game.Scenes.LoadScene("Scene1");
        Host.Frames(2);
        // Looked up again after the load, so that the checks read the newly loaded scene's state
        // holder and not the one played before.
        var holder = Obj("sceneManager").GetComponent<sceneManager>()!;
        Assert.Empty(Bar());
        Assert.Equal("Lock4", ChangeScenes.LayerName);
        Assert.True(holder.itemExist["awood"] && holder.itemExist["astone"]);
        Assert.False(holder.DoorState);
        Assert.Equal("empty_item", Pictures.NameOf(UIDisplay.UIPic));
        // This state is held by the class and not by a scene object, so loading a scene does not
        // clear it by itself; entering the level must.
        Assert.All(UIDisplay.itemState.Values, v => Assert.False(v));
        Assert.Null(Host.Game.Find("wts"));
    }

    [Fact]
    public void Watch_now_opens_the_levels_walkthrough_and_the_level_ignores_taps_while_it_shows()
    {
        Play("tap tut1", "press No", "press Help", "press watchNow", "expect hidden wts");
        var (url, options) = Assert.Single(Host.WebView.Opened);
        // Level 1 uses entry 0: the list of links counts from zero, the title from one.
        Assert.Equal(Data.WTLinks[0], url);
        Assert.Equal("Walkthrough Video Level 1", options.Title);
        Assert.True(Host.WebView.IsShown);
        Host.Tap(Obj("awood").GetComponent<HitArea>()!.WorldArea.Center);
        Assert.Empty(Bar());
        Play("press WebViewClose", "tap awood", "expect bar awood");
    }

    [Fact]
    public void An_item_object_shown_only_later_does_not_empty_the_bar_of_a_level_that_starts_empty()
    {
        // Level 2 empties the bar when its items start; an item whose first frame comes mid-game must leave it.
        Data.ResetStatics();
        // This test needs level 2, so it starts a host and runner of its own and clears the static
        // state first, since both levels share it.
        var host = new HeadlessHost(images: new Desktop.SkiaImageDecoder());
        try
        {
            var runner = new SolutionRunner(new HeadlessDriver(host));
            Assert.Null(runner.Start("Scene2"));
            var r = runner.Play(new[] { "tap plate", "tap bplate", "expect bar bplate" });
            Assert.True(r.Ok, r.Message);
            var item = host.Game.AllComponents<Inventory2>().First();
            // Makes the item go through its first frame again. If that emptied the bar, the bplate
            // just taken would be gone two frames later.
            item.Started = false; // as for an object shown for the first time now
            host.Frames(2);
            Assert.Equal(new[] { "bplate" }, InventoryFun.Items(UIDisplay2.InventorySlots));
        }
        finally { try { Directory.Delete(host.DataPath, true); } catch (IOException) { } }
    }
}
