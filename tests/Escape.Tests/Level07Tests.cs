using Escape.Platform;
using Escape.Solutions;
using Xunit;

namespace Escape.Tests;

/// <summary>
/// Level 7: the chest's knob lock, the casket's colour lock inside its close-up, the pressed looks of both buttons, the
/// main view's masks, the mummy's case and the door.
/// </summary>
public class Level07Tests : LevelTest<L7, sceneManager7>
{
    /// <summary>Everything lying in the room taken: bar [gpaper, gplateau, gsword, gplate, gkedra, gmummy].</summary>
    private static readonly string[] TakeAll =
    {
        "tap view3", "tap move1", "tap gpaper", "tap moveBack1", "press-op OnClickReturnButton",
        "tap view2", "tap gplateau", "tap gsword", "press-op OnClickReturnButton",
        "tap view1", "tap gplate", "tap gkedra", "tap gmummy", "press-op OnClickReturnButton",
        "expect bar gpaper gplateau gsword gplate gkedra gmummy",
    };

    /// <summary>Then the chest opened and the casket taken, back in the room: slots [gbox, _, gsword, gplate, gkedra, gmummy].</summary>
    private static readonly string[] ChestOpened = TakeAll.Concat(new[]
    {
        "tap CBox", "tap OpenBox1", "tap lock0", "tap lock0", "tap lock1", "tap lock2", "tap lock2", "tap lock2",
        "tap Unlock1", "tap gbox", "press-op OnClickReturnButton", "expect bar gbox gsword gplate gkedra gmummy",
    }).ToArray();

    /// <summary>Then the necklace washed out of the plate and laid into the casket: its lock panel uncovered in the close-up.</summary>
    private static readonly string[] CasketUncovered = ChestOpened.Concat(new[]
    {
        "slot 3", "slot 4", "tap Play", "tap Play", "slot 0", "slot 3", "tap Play",
        "expect closeup gbox2", "expect bar gbox7 gsword gmummy",
    }).ToArray();

    private void Taps(string piece, int count)
    {
        for (int i = 0; i < count; i++) Play("tap " + piece);
    }

    [Theory]
    [InlineData(new[] { 2, 1, 3 }, true)]
    [InlineData(new[] { 6, 5, 7 }, true)]   // a knob turned four more times points the same way again
    [InlineData(new[] { 2, 1, 2 }, false)]
    [InlineData(new[] { 2, 5, 2 }, false)]  // five turns leave the second knob right, the third is still wrong
    [InlineData(new[] { 3, 1, 2 }, false)]
    public void The_chest_opens_only_with_moon_down_sun_right_star_left(int[] taps, bool opens)
    {
        Play(TakeAll);
        Play("tap CBox", "tap OpenBox1", "expect mode Lock1", "expect view G0019");
        for (int k = 0; k < 3; k++) Taps("lock" + k, taps[k]);
        for (int k = 0; k < 3; k++)
        {
            Assert.Equal(taps[k] % 4, Holder.currentLock1Index[k]);
            Assert.Equal(taps[k] % 4 * 90f, sceneManager7.Lock1!.GetChild(k)!.Rotation);
        }

        Play("tap Unlock1", "expect sound Buttons");

        Assert.Equal(opens, Holder.Locks[0]);
        if (opens)
            Play("expect mode Box1", "expect view G0013", "expect hidden Lock1",
                 "expect bar gsword gplate gkedra gmummy", "tap gbox", "expect view G0014");
        else
            Play("expect mode Lock1", "expect view G0019", "expect shown Lock1",
                 "expect bar gpaper gplateau gsword gplate gkedra gmummy",
                 // back from the lock: the chest is still shut, and it leads to the lock again
                 "press-op OnClickReturnButton", "expect mode Box1", "expect view G0012", "expect hidden Lock1",
                 "tap OpenBox1", "expect mode Lock1");
    }

    [Theory]
    [InlineData(new[] { 2, 0, 3, 1 }, true)]
    [InlineData(new[] { 7, 5, 8, 6 }, true)]  // five taps bring a box round to the same colour
    [InlineData(new[] { 2, 0, 3, 2 }, false)]
    [InlineData(new[] { 0, 2, 3, 1 }, false)]
    [InlineData(new[] { 5, 0, 3, 1 }, false)]
    public void The_casket_opens_only_on_green_red_yellow_blue(int[] taps, bool opens)
    {
        Play(CasketUncovered);
        Play("tap OpenBox2", "expect closeup gbox5", "expect shown Lock2");
        for (int k = 0; k < 4; k++) Taps("lock" + k, taps[k]);
        for (int k = 0; k < 4; k++)
        {
            Assert.Equal(taps[k] % 5, Holder.currentLock2Index[k]);
            Assert.Equal($"colorsboxs{k}_{taps[k] % 5}", Pictures.NameOf(sceneManager7.Lock2!.GetChild(k)));
        }

        Play("tap Unlock2", "expect sound Buttons");

        Assert.Equal(opens, Holder.Locks[1]);
        Assert.Equal(opens, HitOn("geye"));
        Play(opens ? "expect closeup gbox3" : "expect closeup gbox5", opens ? "expect hidden Lock2" : "expect shown Lock2");
        if (opens) Play("tap geye", "expect closeup empty_item", "expect bar geye gsword gmummy");
    }

    [Fact]
    public void The_casket_lock_belongs_to_the_casket_close_up()
    {
        Play(CasketUncovered);
        Assert.True(HitOn("OpenBox2"));
        Assert.False(HitOn("Play"));

        // Another close-up: the lock panel's spot must not answer over the mummy's case.
        Play("slot 5", "expect closeup gmummy1");
        Assert.False(HitOn("OpenBox2"));
        Assert.True(HitOn("Play"));

        // The casket's own slot brings the uncovered casket back, with its spot live and the picture dead.
        Play("slot 0", "expect closeup gbox71", "tap OpenBox2", "expect shown Lock2", "tap lock1", "expect closeup gbox5");
        Assert.True(HitOn("Unlock2"));

        Play("press-op OnClickCloseUIButton", "expect closeup empty_item", "expect hidden Lock2");
        Assert.False(HitOn("OpenBox2"));
        Assert.False(HitOn("geye"));
        // The lock keeps what was set while it was away.
        Play("slot 0", "tap OpenBox2", "expect shown Lock2");
        Assert.Equal(new[] { 0, 1, 0, 0 }, Holder.currentLock2Index);
    }

    [Theory]
    [InlineData("Lock1", "Unlock1", "lock0", "G0020", "G0019")]
    [InlineData("Lock2", "Unlock2", "lock0", "gbox6", "gbox5")]
    public void Each_lock_button_looks_pressed_while_held_even_when_the_pointer_slides_off(
        string panel, string button, string other, string pressed, string released)
    {
        Play(panel == "Lock1" ? TakeAll.Concat(new[] { "tap CBox", "tap OpenBox1" }).ToArray()
                              : CasketUncovered.Append("tap OpenBox2").ToArray());
        string Look() => panel == "Lock1" ? View : CloseUp;
        Assert.Equal(released, Look());

        Host.Hold(Obj(button).GetComponent<HitArea>()!.WorldArea.Center, 3);
        Assert.Equal(pressed, Look());
        Host.Game.Pointer.Position = Obj(other).GetComponent<HitArea>()!.WorldArea.Center;
        Host.Frames(3);
        Assert.Equal(pressed, Look());
        Host.Release();
        Assert.Equal(released, Look());
        Play("expect shown " + panel);
    }

    [Theory]
    [InlineData("tap gplate", "G0004", "G0001b", false)]
    [InlineData("tap gkedra", "G0003b", "G0001c", false)]
    [InlineData("tap gplate;tap gkedra", "G0005", "G0001", true)]
    [InlineData("tap gkedra;tap gplate", "G0005", "G0001", true)]
    [InlineData("tap gmummy", "G0003", "G0001", false)]
    public void The_sideboard_and_the_main_view_show_what_was_taken(string takes, string closeView, string mainView, bool both)
    {
        Play("tap view1", "expect view G0003", "expect shown gmummy");
        Play(takes.Split(';'));
        Play("expect view " + closeView, "press-op OnClickReturnButton", "expect mode Normal1", "expect view " + mainView,
             "expect hidden gmummy");
        Assert.Equal(both, MaskOn(sceneManager7.bothMask));
        Assert.Equal(takes.Contains("gmummy"), MaskOn(sceneManager7.mummyMask));
        Assert.False(MaskOn(sceneManager7.plateauMask));

        // The way back into the sideboard shows it as it was left, without the masks of the room.
        Play("tap view1", "expect view " + closeView);
        Assert.False(MaskOn(sceneManager7.bothMask) || MaskOn(sceneManager7.mummyMask));
        Play(takes.Contains("gmummy") ? "expect hidden gmummy" : "expect shown gmummy");
    }

    [Fact]
    public void Back_from_the_cabinet_shows_the_plateau_gone_and_puts_the_sword_away()
    {
        Play("tap view2", "expect shown gsword", "tap gplateau", "expect view G0008", "press-op OnClickReturnButton",
             "expect mode Normal1", "expect view G0001", "expect hidden gsword");
        Assert.True(MaskOn(sceneManager7.plateauMask));
        Assert.False(MaskOn(sceneManager7.mummyMask) || MaskOn(sceneManager7.bothMask));

        Play("tap view2", "expect view G0008", "expect shown gsword");
        Assert.False(MaskOn(sceneManager7.plateauMask));
    }

    [Fact]
    public void The_sword_opens_the_mummy_case_once_and_the_case_then_opens_without_it()
    {
        Play(TakeAll);
        Play("slot 5", "expect closeup gmummy1", "tap Play", "expect closeup gmummy1");
        Assert.False(Holder.mummyState);

        Play("slot 2", "tap Play", "expect sound metalhit", "expect closeup gmummy2", "expect bar gpaper gplateau gplate gkedra gmummy");
        Assert.True(Holder.mummyState);
        Assert.False(UIDisplay7.itemState["gsword"]);

        // Closed before it was opened further: the case comes back bound, and opens again without a sword.
        Play("press-op OnClickCloseUIButton", "slot 5", "expect closeup gmummy1");
        var metal = Played("metalhit", "play");
        Play("tap Play", "expect sound show", "expect closeup gmummy2", "tap Play", "expect closeup gmummy41",
             "expect bar gpaper gplateau gplate gkedra gmummy4", "tap Play", "expect closeup gmummy5");
        Assert.Equal(metal, Played("metalhit", "play"));
        // gmummy4 opens straight onto the open case.
        Play("press-op OnClickCloseUIButton", "slot 5", "expect closeup gmummy41");
    }

    [Fact]
    public void The_door_needs_the_eye_then_opens_then_leaves_for_level_eight()
    {
        Play(CasketUncovered);
        Play("tap OpenBox2", "tap lock0", "tap lock0", "tap lock2", "tap lock2", "tap lock2", "tap lock3", "tap Unlock2",
             "tap geye", "expect bar geye gsword gmummy");

        Play("tap Door", "expect mode key", "expect view G0015", "tap End", "expect view G0015");
        Assert.Single(Host.Audio.Events, e => e.ObjectName == "End" && e.Kind == "oneshot");
        Assert.False(Holder.DoorState);

        Play("slot 0", "tap End", "expect sound down1", "expect view G0016", "expect bar gsword gmummy");
        Assert.True(Holder.DoorState);
        Assert.Equal(sceneManager7.doorState.weye, Holder.CurrentDoorState);

        // Back in the room the eye shows in the door; the door view shows it too.
        Play("press-op OnClickReturnButton", "expect view G0001", "expect shown endMask", "tap Door", "expect hidden endMask",
             "expect view G0016", "tap End", "expect sound DoorSound", "expect view G0017", "expect scene Scene7");
        Assert.DoesNotContain(9, Data.openLevels);

        Play("tap End", "frames 2", "expect scene Scene8");
        Assert.Contains(9, Data.openLevels);
        // Level 8 is told it is entered from here: the flag is set, or level 8 has already used it for its arrival sound.
        Assert.True(Data.fromanotherlevel || Played("transition", "play") == 1);
    }

    [Fact]
    public void Entering_the_level_again_starts_it_afresh()
    {
        Play(ChestOpened);
        Play("tap view3", "tap DoorDup", "expect mode key");
        Assert.True(Holder.Locks[0]);

        Host.Game.Scenes.LoadScene("Scene7");
        Assert.True(Host.RunUntil(() => View == "G0001", 10));
        Host.Frames(2);

        var h = Holder;
        Play("expect mode Normal1", "expect view G0001", "expect bar", "expect hidden Lock1", "expect hidden Lock2",
             "expect hidden endMask", "expect hidden gmummy", "expect hidden gsword");
        Assert.All(h.itemExist.Values, Assert.True);
        Assert.Equal(9, h.itemExist.Count);
        Assert.Equal(new[] { false, false }, h.Locks);
        Assert.Equal(new[] { 0, 0, 0 }, h.currentLock1Index);
        Assert.False(h.Lock1State || h.Lock2State || h.DoorState || h.mummyState);
        Assert.Equal(sceneManager7.doorState.woeye, h.CurrentDoorState);
        Assert.All(new[] { h.Lock2Sprites0, h.Lock2Sprites1, h.Lock2Sprites2, h.Lock2Sprites3 }, sheet => Assert.Equal(5, sheet.Length));
        Assert.False(MaskOn(sceneManager7.bothMask) || MaskOn(sceneManager7.mummyMask) || MaskOn(sceneManager7.plateauMask));
        // The knobs are new too: the chest's lock starts pointing up again.
        Play("tap CBox", "tap OpenBox1", "expect view G0019");
        Assert.All(sceneManager7.Lock1!.Children, k => Assert.Equal(0f, k.Rotation));
    }
}
