using System.Numerics;
using Escape.Platform;
using Escape.Solutions;
using Xunit;

namespace Escape.Tests;

/// <summary>
/// Level 8: the crate's wheel lock, the buried box's knob lock inside its close-up (its one-frame pressed look, the
/// close button's own steps, the box's areas), digging with the shovel and the hatch's two taps.
/// </summary>
public class Level08Tests : LevelTest<L8, sceneManager8>
{
    /// <summary>Whether the hit area of the (uniquely named) object is switched on, shown or not.</summary>
    private bool AreaOn(string name) => Host.Game.AllObjects().Single(o => o.Name == name).GetComponent<HitArea>()?.enabled == true;

    private static readonly string[] TakeShovelAndPaper = { "tap view3", "tap hshovel", "tap hpaper2", "press-op OnClickReturnButton" };
    /// <summary>After <see cref="TakeShovelAndPaper"/>: the bar holds the buried box (slot 0) and the second paper (slot 1).</summary>
    private static readonly string[] DigUpTheBox = { "tap view4", "slot 0", "tap Dig", "tap hbox", "press-op OnClickReturnButton", "expect bar hbox hpaper2" };
    private static readonly string[] OpenTheKnobLock = { "slot 0", "expect closeup hbox1", "tap OpenBox2", "expect closeup hbox4", "expect shown Lock2" };

    private void ReachTheKnobLock() { Play(TakeShovelAndPaper); Play(DigUpTheBox); Play(OpenTheKnobLock); }

    private void TapPieces(int[] taps)
    {
        for (int piece = 0; piece < taps.Length; piece++)
            for (int t = 0; t < taps[piece]; t++) Play("tap lock" + piece);
    }

    [Theory]
    [InlineData(new[] { 3, 2, 1, 1 }, true)]
    [InlineData(new[] { 7, 6, 5, 9 }, true)]   // every wheel wraps round from 3 to 0
    [InlineData(new[] { 4, 4, 4, 4 }, false)]  // four taps bring a wheel back to 0
    [InlineData(new[] { 3, 2, 1, 0 }, false)]
    [InlineData(new[] { 1, 1, 2, 3 }, false)]  // the dots read from the wrong end
    public void The_crate_opens_only_when_its_wheels_read_3_2_1_1(int[] taps, bool opens)
    {
        Play("tap CBox", "tap OpenBox1", "expect mode Lock1", "expect view H0016");
        TapPieces(taps);
        for (int wheel = 0; wheel < 4; wheel++)
        {
            Assert.Equal(taps[wheel] % 4, Holder.currentLock1Index[wheel]);
            Assert.Equal("Number8_" + taps[wheel] % 4, Pictures.NameOf(sceneManager8.Lock1!.GetChild(wheel)));
        }
        Assert.Equal(taps.Sum(), Enumerable.Range(0, 4).Sum(i => Played("lock" + i, "play", "oneshot")));

        Play("tap Unlock1");

        Assert.Equal(opens, Holder.Locks[0]);
        Play(opens ? "expect mode Box1" : "expect mode Lock1", opens ? "expect view H0007" : "expect view H0016",
             opens ? "expect hidden Lock1" : "expect shown Lock1");
        Assert.Equal(opens, AreaOn("hrope"));
    }

    [Theory]
    [InlineData(new[] { 0, 3, 3, 1 }, true)]
    [InlineData(new[] { 4, 7, 3, 5 }, true)]   // a knob's fourth quarter turn brings it back up
    [InlineData(new[] { 0, 3, 3, 0 }, false)]
    [InlineData(new[] { 0, 1, 1, 3 }, false)]  // the arrows turned the other way round
    public void The_buried_box_opens_only_when_its_knobs_point_up_left_left_right(int[] taps, bool opens)
    {
        ReachTheKnobLock();
        TapPieces(taps);
        for (int knob = 0; knob < 4; knob++)
        {
            Assert.Equal(taps[knob] % 4, Holder.currentLock2Index[knob]);
            // Each tap is a quarter turn clockwise on screen, the way the paper's arrows count: 1 right, 3 left.
            var rotation = sceneManager8.Lock2!.GetChild(knob)!.Rotation;
            Assert.Equal(90 * (taps[knob] % 4), ((rotation % 360) + 360) % 360, 3);
        }

        Play("tap Unlock2");

        Assert.Equal(opens, Holder.Locks[1]);
        Play(opens ? "expect closeup hbox2" : "expect closeup hbox4", opens ? "expect hidden Lock2" : "expect shown Lock2",
             opens ? "expect bar hbox" : "expect bar hbox hpaper2");
        Assert.Equal(opens, AreaOn("hhook"));
        Assert.Equal(opens, !AreaOn("Unlock2"));
    }

    [Fact]
    public void The_knob_locks_button_looks_pressed_on_the_press_frame_only_the_crates_for_as_long_as_it_is_held()
    {
        ReachTheKnobLock();
        Host.Hold(Centre("Unlock2"), 1);
        Assert.Equal("hbox5", CloseUp);
        Host.Frames(3);
        Assert.Equal("hbox4", CloseUp);
        Host.Release();
        Assert.Equal("hbox4", CloseUp);
        // A press that starts elsewhere on the plate leaves the released look.
        Host.Hold(Centre("lock0"), 1);
        Assert.Equal("hbox4", CloseUp);
        Host.Release();

        Play("press-op OnClickCloseUIButton", "tap CBox", "tap OpenBox1", "expect view H0016");
        Host.Hold(Centre("Unlock1"), 4);
        Play("expect view H0017");
        Host.Game.Pointer.Position = Centre("lock0");
        Host.Frames(2);
        Play("expect view H0017");
        Host.Release();
        Play("expect view H0016", "expect mode Lock1");
    }

    [Fact]
    public void Closing_the_close_up_puts_the_knob_lock_away_and_switches_the_box_and_the_hook_off()
    {
        ReachTheKnobLock();
        Assert.False(AreaOn("OpenBox2"));
        Assert.True(AreaOn("Unlock2"));
        TapPieces(new[] { 0, 3, 3, 0 });

        Play("press-op OnClickCloseUIButton", "expect closeup empty_item", "expect hidden Lock2");
        Assert.False(AreaOn("OpenBox2"));
        Assert.False(AreaOn("hhook"));

        // Opened again, the knobs have kept their turns: one more on the last opens the box.
        Play(OpenTheKnobLock);
        Play("tap lock3", "tap Unlock2", "expect closeup hbox2");
        Assert.True(AreaOn("hhook"));
        Play("press-op OnClickCloseUIButton", "expect closeup empty_item");
        Assert.False(AreaOn("hhook"));
        Assert.False(AreaOn("OpenBox2"));
        Assert.Equal("hbox", InventoryFun.ItemIn(UIDisplay8.InventorySlots!.GetChild(0)!));
    }

    [Fact]
    public void The_box_slot_tapped_on_its_own_close_up_closes_it_and_still_switches_the_box_area_on()
    {
        Play(TakeShovelAndPaper);
        Play(DigUpTheBox);
        Play("slot 0", "expect closeup hbox1");
        Assert.True(AreaOn("OpenBox2"));
        Assert.False(AreaOn("Play"));

        Play("slot 0", "expect closeup empty_item");
        Assert.True(AreaOn("OpenBox2"));
        Assert.False(AreaOn("Play"));

        // The paper's close-up over it: a tap where the box's area still lies reaches the picture, not the box.
        var tries = Played("try", "play", "oneshot");
        Play("slot 1", "expect closeup hpaper21");
        Assert.True(AreaOn("Play"));
        Host.Tap(Centre("OpenBox2"));
        Play("expect closeup hpaper21", "expect hidden Lock2");
        Assert.Equal(tries, Played("try", "play", "oneshot"));
    }

    [Fact]
    public void The_earth_is_dug_only_with_the_shovel_and_the_room_then_shows_the_hole()
    {
        Play("tap view3", "tap hshovel", "press-op OnClickReturnButton", "tap view4", "expect view H0011");
        Play("tap Dig", "expect view H0011");
        Assert.Equal(0, Played("digging", "play", "oneshot"));
        Assert.False(Holder.mainState[0]);
        Assert.True(AreaOn("Dig"));
        Assert.False(AreaOn("hbox"));

        Play("slot 0", "tap Dig", "expect sound digging", "expect view H0012", "expect bar");
        Assert.True(Holder.mainState[0]);
        Assert.False(AreaOn("Dig"));
        Assert.True(AreaOn("hbox"));
        Assert.False(UIDisplay8.itemState["hshovel"]);

        Play("press-op OnClickReturnButton", "expect mode Normal1", "expect view H0001");
        Assert.True(MaskOn(sceneManager8.digMask));
        Assert.False(MaskOn(sceneManager8.endMask));
        // Any hot spot tapped switches the room's masks off; coming back shows the hole again.
        Play("tap CBox", "expect view H0006");
        Assert.False(MaskOn(sceneManager8.digMask));
        Play("press-op OnClickReturnButton", "expect view H0001");
        Assert.True(MaskOn(sceneManager8.digMask));
        Play("tap view4", "expect view H0012", "tap hbox", "expect view H0013", "press-op OnClickReturnButton",
             "tap view4", "expect view H0013");
    }

    [Fact]
    public void The_hatch_takes_the_hook_on_its_rope_and_the_next_tap_leaves()
    {
        var file = File.ReadAllLines(Path.Combine(Host.ContentRoot, "solutions", "level08.sol"));
        Play(file.TakeWhile(l => !l.StartsWith("# The hatch", StringComparison.Ordinal)).ToArray());
        Play("expect bar hhook2", "tap Door", "expect mode key", "expect view H0014");

        Play("tap End", "expect sound End", "expect view H0014");
        Assert.False(Holder.DoorState);

        var open = Data.openLevels.Count;
        Play("slot 1", "tap End", "expect sound arrow1", "expect view H0015", "expect bar", "frames 3", "expect scene Scene8");
        Assert.True(Holder.DoorState);
        Assert.Equal(open, Data.openLevels.Count);

        Play("press-op OnClickReturnButton", "expect mode Normal1", "expect view H0001");
        Assert.True(MaskOn(sceneManager8.endMask));
        Play("tap Door", "expect view H0015", "tap End", "frames 2", "expect scene Scene9");
        // The next level is told the player arrives from here (once it is built, its start uses the flag up).
        Assert.True(Data.fromanotherlevel || Played("transition", "play", "oneshot") == 1);
        Assert.Equal(open + 1, Data.openLevels.Count);
        Assert.Equal(10, Data.openLevels[^1]);
    }


    private static readonly string[] CrateOpened =
    {
        "tap CBox", "tap OpenBox1", "tap lock0", "tap lock0", "tap lock0", "tap lock1", "tap lock1", "tap lock2",
        "tap lock3", "tap Unlock1", "expect view H0007",
    };

    // The crate shut again (by leaving it or by its lid) keeps its plate drawn undone, in the room and close up; a
    // wrong setting leaves it drawn locked.
    [Theory]
    [InlineData("start", "", "crateUnlocked crateUnlockedClose")]
    [InlineData("wrong", "", "crateUnlocked crateUnlockedClose")]
    [InlineData("opened", "crateUnlockedClose", "crateUnlocked")]
    [InlineData("opened;tap CloseBox1;expect view H0006", "crateUnlockedClose", "crateUnlocked")]
    [InlineData("opened;press-op OnClickReturnButton;expect view H0001", "crateUnlocked", "crateUnlockedClose")]
    [InlineData("opened;press-op OnClickReturnButton;tap CBox;expect view H0006", "crateUnlockedClose", "crateUnlocked")]
    public void The_crate_shut_again_shows_its_plate_undone(string steps, string drawn, string hidden)
    {
        foreach (var step in steps.Split(';'))
        {
            switch (step)
            {
                case "start": break;
                case "wrong": Play("tap CBox", "tap OpenBox1", "tap lock0", "tap Unlock1", "expect mode Lock1"); break;
                case "opened": Play(CrateOpened); break;
                default: Play(step); break;
            }
        }
        AssertDrawn(drawn, hidden);
    }
}
