/*
 * Plays level 6 from the hall to the chest, the head and its box, the two stones and the boards,
 * and compares the view, bar, sounds and static state after each stretch. The shared scripts
 * chain: GemTaken is the beginning of AtTheBox, while CrowbarTaken starts and ends in the hall and
 * can follow once AtTheBox has been left. Puzzle state lives in static members of Holder, Puzzle6,
 * UIDisplay6 and sceneManager6, so checks read it directly between Play steps. For both locks the
 * solved flag (Lock1State, Lock2State) follows the input at once, whereas Holder.Locks changes
 * when the unlock button is tapped.
 */
using Escape.Platform;
using Escape.Solutions;
using Xunit;

namespace Escape.Tests;

/// <summary>Level 6: the chest's button lock, the box's wheels, the two stones, the drawn sword, the crowbar in the boards.</summary>
public class Level06Tests : LevelTest<L6, sceneManager6>
{
    /// <summary>The sword taken and drawn, the second stone opened with it and the gem taken: bar [fgem], in the stones' view.</summary>
    private static readonly string[] GemTaken =
    {
        "tap view2", "tap move1", "tap fsword", "slot 0", "tap Play", "slot 0", "tap move2", "tap fgem", "expect bar fgem",
    };

    /// <summary>Then the gem in the head and the head moved aside: the shut box, bar empty.</summary>
    private static readonly string[] AtTheBox = GemTaken.Concat(new[]
    {
        "press-op OnClickReturnButton", "tap toHead", "slot 0", "tap putGem", "tap moveHead", "expect view F0015",
    }).ToArray();

    /// <summary>The chest opened with circle, triangle, square, circle and the crowbar taken, back in the hall.</summary>
    private static readonly string[] CrowbarTaken =
    {
        "tap CBox", "tap OpenBox1", "tap lock1", "tap lock3", "tap lock0", "tap lock1", "tap Unlock1", "tap fcrowbar",
        "press-op OnClickReturnButton", "expect bar fcrowbar",
    };

    private static System.Numerics.Vector2 Centre(GameObject o) => o.GetComponent<HitArea>()!.WorldArea.Center;

    /// <summary>
    /// The chest's buttons are recognised by their Puzzle6 component, not by name.
    /// </summary>
    private static IEnumerable<GameObject> Buttons => sceneManager6.Lock1!.Children.Where(c => c.GetComponent<Puzzle6>() is not null);
    /// <summary>
    /// Single throws unless exactly one button carries the digit, so a duplicate or missing digit
    /// fails the test here instead of pressing the wrong button.
    /// </summary>
    private static GameObject ButtonOf(int digit) => Buttons.Single(b => b.GetComponent<Puzzle6>()!.digit == digit);
    private static bool Pushed(GameObject o) => o.GetComponent<SpriteMask>()!.enabled;
    /// <summary>
    /// Wheels are taken by child position in Lock2: children 0 to 2 are the wheels, and the face
    /// picture sits on each wheel's own first child.
    /// </summary>
    private static GameObject Wheel(int i) => sceneManager6.Lock2!.GetChild(i)!;

    /// <summary>Fills every empty slot, so that nothing more fits into the bar.</summary>
    private static void FillBar()
    {
        // A slot counts as empty by the picture it shows, so painting an item picture over it is
        // enough to fill it; no item has to be taken.
        foreach (var slot in UIDisplay6.InventorySlots!.Children.Where(s => InventoryFun.ItemIn(s) == Pictures.EmptyItem))
            Pictures.Set(slot.GetChild(0), "Inventory items/fgem");
    }

    [Theory]
    // Presses by digit ("U" is a press of the unlock button in between), the digits then remembered, and whether they open.
    [InlineData("1 2 3 1", new[] { 1, 2, 3, 1 }, true)]
    [InlineData("4 4 2 1 2 3 1", new[] { 1, 2, 3, 1 }, true)]
    [InlineData("1 2 3 1 1", new[] { 2, 3, 1, 1 }, false)]
    [InlineData("1 3 2 1", new[] { 1, 3, 2, 1 }, false)]
    [InlineData("2 3 1", new[] { -1, 2, 3, 1 }, false)]
    [InlineData("1 2 3 U 1", new[] { -1, -1, -1, 1 }, false)]
    [InlineData("4 U 1 2 3 1", new[] { 1, 2, 3, 1 }, true)]
    public void The_chest_opens_when_the_last_four_buttons_read_1_2_3_1(string presses, int[] remembered, bool opens)
    {
        Play("tap CBox", "tap OpenBox1", "expect mode Lock1");
        foreach (var p in presses.Split(' '))
            Play(p == "U" ? "tap Unlock1" : "tap " + ButtonOf(int.Parse(p)).Name);
        // The memory holds four digits and drops the oldest: 1 2 3 1 1 ends as 2, 3, 1, 1. Places
        // not yet filled hold -1, as in -1, 2, 3, 1 after three presses, and a wrong unlock press
        // in between sets all four back to -1.
        Assert.Equal(remembered, Puzzle6.input);
        // Checked before the unlock button is tapped: the right digits alone set Lock1State, and
        // the tap below then opens the chest and sets Locks[0].
        Assert.Equal(opens, Holder.Lock1State);

        Play("tap Unlock1");
        if (opens)
        {
            Play("expect mode Box1", "expect view F0009", "expect hidden Lock1");
            Assert.True(Holder.Locks[0]);
            Assert.True(HitOn("fcrowbar"));
        }
        else
        {
            // A wrong press forgets the sequence; the chest stays locked.
            Play("expect mode Lock1", "expect view F0011", "expect shown Lock1");
            Assert.False(Holder.Locks[0]);
            Assert.All(Puzzle6.input, d => Assert.Equal(-1, d));
        }
    }

    [Fact]
    public void The_lock_forgets_earlier_presses_each_time_it_is_shown()
    {
        Play("tap CBox", "tap OpenBox1", $"tap {ButtonOf(1).Name}", $"tap {ButtonOf(2).Name}", $"tap {ButtonOf(3).Name}");
        Play("press-op OnClickReturnButton", "expect mode Box1", "expect view F0008", "expect hidden Lock1");
        // Three right digits were pressed before leaving. Had they survived, this fourth press
        // would complete 1 2 3 1 and open the lock, so the -1 entries prove that showing the lock
        // clears them.
        Play("tap OpenBox1", $"tap {ButtonOf(1).Name}");
        Assert.Equal(new[] { -1, -1, -1, 1 }, Puzzle6.input);
        Assert.False(Holder.Lock1State);
    }

    [Fact]
    public void The_chest_buttons_and_its_unlock_button_look_pushed_while_held()
    {
        Play("tap CBox", "tap OpenBox1");
        // Digit 4 is the one button that plays no part in the solution.
        var cross = ButtonOf(4);
        var unlock = Host.Game.Find("Unlock1")!;
        Host.Hold(Centre(cross), 3);
        Assert.True(Pushed(cross));
        Assert.All(Buttons.Where(b => b != cross), b => Assert.False(Pushed(b)));
        // Sliding onto the unlock button pushes it too; the button left keeps its look until the release.
        Host.Game.Pointer.Position = Centre(unlock);
        Host.Frames(2);
        Assert.True(Pushed(unlock));
        Assert.True(Pushed(cross));
        Host.Release();
        Assert.False(Pushed(unlock));
        Assert.All(Buttons, b => Assert.False(Pushed(b)));
    }

    [Theory]
    // Taps on each wheel; the wheels open at moon (1), eye (3), star (2).
    [InlineData(1, 3, 2, true)]
    [InlineData(5, 7, 6, true)]
    [InlineData(1, 3, 6, true)]
    [InlineData(1, 2, 3, false)]
    [InlineData(0, 0, 0, false)]
    [InlineData(4, 4, 4, false)]
    [InlineData(3, 1, 2, false)]
    public void Each_wheel_turns_through_four_faces_and_moon_eye_star_opens_the_box(int a, int b, int c, bool opens)
    {
        // AtTheBox ends at the shut box with an empty bar, so after one return the crowbar will
        // land in slot 0, where the next script selects it.
        Play(AtTheBox);
        // The paper from behind the boards, so that the opened lock has it to take away.
        Play("press-op OnClickReturnButton");
        Play(CrowbarTaken);
        // The three taps on Wood wedge the crowbar in, pry the boards and go through to the space
        // behind them, where the paper lies.
        Play("tap tomain1", "slot 0", "tap Wood", "tap Wood", "tap Wood", "tap fpaper", "press-op OnClickReturnButton",
             "tap toHead", "tap moveHead", "tap OpenBox2", "expect mode Lock2", "expect bar fpaper");
        var taps = new[] { a, b, c };
        // The names lock0 to lock2 are tapped in the chest's lock as well, so the wheels are
        // tapped here by position through Lock2's children.
        for (int w = 0; w < 3; w++)
            for (int t = 0; t < taps[w]; t++) Host.Tap(Centre(Wheel(w)));
        for (int w = 0; w < 3; w++)
        {
            // Four faces per wheel, starting at 0: taps of 5, 7, 6 leave 1, 3, 2 and open the box,
            // while 4, 4, 4 comes back to 0, 0, 0 and does not.
            Assert.Equal(taps[w] % 4, Holder.currentLock2Index[w]);
            Assert.Equal("F0018w" + taps[w] % 4, Pictures.NameOf(Wheel(w).GetChild(0)));
        }
        Assert.Equal(opens, Holder.Lock2State);

        Play("tap Unlock2");
        if (opens)
        {
            // The paper has told what it could: it leaves the bar.
            Play("expect mode Box2", "expect view F0016", "expect hidden Lock2", "expect bar");
            Assert.True(Holder.Locks[1]);
            Assert.True(HitOn("fmask"));
        }
        else
        {
            Play("expect mode Lock2", "expect shown Lock2", "expect bar fpaper");
            Assert.False(Holder.Locks[1]);
        }
    }

    [Fact]
    public void The_wheels_keep_their_faces_between_visits_and_the_button_shows_pressed_while_held()
    {
        Play(AtTheBox);
        // One tap on the first wheel, none on the second and two on the third give 1, 0, 2. Two
        // returns are needed to reach the hall, one from the lock to the box and one from the box.
        Play("tap OpenBox2", "tap lock0", "tap lock2", "tap lock2", "press-op OnClickReturnButton", "expect mode Box2",
             "press-op OnClickReturnButton", "expect mode Normal1", "tap toHead", "tap moveHead", "tap OpenBox2");
        Assert.Equal(new[] { 1, 0, 2 }, Holder.currentLock2Index);
        Assert.Equal(new[] { "F0018w1", "F0018w0", "F0018w2" }, Enumerable.Range(0, 3).Select(i => Pictures.NameOf(Wheel(i).GetChild(0))));

        var unlock = Host.Game.Find("Unlock2")!;
        Host.Hold(Centre(unlock), 3);
        Assert.Equal("F0018", View);
        // Sliding onto a wheel with the pointer still down must keep the pressed picture F0018;
        // the release brings back F00180. The faces 1, 0, 2 are no solution, so the lock stays
        // unsolved.
        Host.Game.Pointer.Position = Centre(Wheel(1));
        Host.Frames(2);
        Assert.Equal("F0018", View);
        Host.Release();
        Assert.Equal("F00180", View);
        Assert.False(Holder.Lock2State);
    }

    [Fact]
    public void The_second_stone_refuses_to_move_until_the_drawn_sword_is_used_on_it_then_moves_freely()
    {
        Play("tap view2", "tap move2", "expect sound move2", "expect view F0002");
        // gemState is true for as long as the second stone still refuses to move, and turns false
        // when the drawn sword is used on it.
        Assert.True(sceneManager6.gemState);
        Play("tap move1", "tap fsword", "slot 0", "tap Play", "expect bar fsword2");
        // In the bar but not selected: still no.
        Play("tap move2", "expect sound move2", "expect view F0004");
        Assert.True(sceneManager6.gemState);
        // Selecting the sword is the only difference from the refused attempt above. The
        // successful move uses it up, uncovers the gem and switches off the hot spots move2 and
        // moveBack1.
        Play("slot 0", "tap move2", "expect sound upormove", "expect view F0006", "expect bar");
        Assert.False(sceneManager6.gemState);
        Assert.True(HitOn("fgem"));
        Assert.False(HitOn("move2"));
        Assert.False(HitOn("moveBack1"));
        // From now on it slides with nothing selected, and nothing more leaves the bar.
        Play("tap move1", "expect view F0004");
        // Taken after the refusals above, so an equal count afterwards means that the later move
        // plays no further refusal sound.
        var refusals = Played("move2");
        Play("tap move2", "expect sound upormove", "expect view F0006");
        Assert.Equal(refusals, Played("move2"));
    }

    [Fact]
    public void Tapping_the_sheathed_swords_close_up_draws_it_and_shuts_the_close_up_at_once()
    {
        Play("tap view2", "tap move1", "tap fsword", "slot 0", "expect closeup fsword1");
        Host.Tap(Centre(UIDisplay6.UIPic!));
        // An empty list means that no picture or sound requested so far was missing from the
        // resources.
        Assert.Empty(Host.Game.Resources.Missing);
        Play("expect closeup empty_item", "expect bar fsword2", "frames 1");
        Assert.False(UIDisplay6.UIPic!.GetComponent<HitArea>()!.enabled);
        Assert.Equal(Pictures.SlotFrame, Pictures.NameOf(Host.Game.Find("slot")));
        // Drawing the sword leaves nothing selected, so the drawn sword has to be chosen from its
        // slot before it can be used.
        Assert.All(UIDisplay6.itemState.Values, Assert.False);
        // The drawn sword is an item to use: its slot selects it and opens no close-up.
        Play("slot 0", "expect closeup empty_item");
        Assert.True(UIDisplay6.itemState["fsword2"]);
    }

    [Fact]
    public void Leaving_the_boards_with_the_crowbar_wedged_in_them_gives_it_back_and_undoes_the_pry()
    {
        Play(CrowbarTaken);
        Play("tap tomain1", "slot 0", "tap Wood", "expect view F0020", "expect bar");
        // mainState[0] is set while the crowbar is wedged in, and mainState[1] once the boards
        // have been pried with it.
        Assert.True(Holder.mainState[0]);
        Play("press-op OnClickReturnButton", "expect mode Normal1", "expect view F0001", "expect bar fcrowbar");
        // Giving the crowbar back also resets the first step, so the boards show F0019 again and
        // the player has to start over with the crowbar selected.
        Assert.False(Holder.mainState[0]);
        Assert.False(Holder.mainState[1]);
        Play("tap tomain1", "expect view F0019");
    }

    [Fact]
    public void With_a_full_bar_the_crowbar_stays_wedged_in_the_boards()
    {
        Play(CrowbarTaken);
        Play("tap tomain1", "slot 0", "tap Wood");
        // The bar is filled only after the crowbar has left it; otherwise its own slot would be
        // free and it would be given back on return.
        FillBar();
        Play("press-op OnClickReturnButton", "expect mode Normal1");
        Assert.DoesNotContain("fcrowbar", Bar());
        Assert.True(Holder.mainState[0]);
        // The wedged crowbar is still in place, so a single tap with nothing selected goes on to
        // the pried boards.
        Play("tap tomain1", "expect view F0020", "tap Wood", "expect view F0021");
        Assert.True(Holder.mainState[1]);
    }

    [Fact]
    public void Behind_the_boards_the_view_follows_what_was_taken_and_put_there()
    {
        Play(AtTheBox);
        Play("press-op OnClickReturnButton");
        Play(CrowbarTaken);
        Play("tap tomain1", "slot 0", "tap Wood", "tap Wood", "tap Wood", "expect mode main2", "expect view F0022");
        // The place behind the boards moves through four states here: wpaper, wopaper once the
        // paper is taken, wmask with the mask put in, and wokey when the key is gone. Each has its
        // own view: F0022, F0022B, F0023 and F0024.
        Assert.Equal(sceneManager6.woodState.wpaper, Holder.CurrentWoodState);
        // Pried boards stay pried: coming back shows F0021 at once, and one tap on Wood leads
        // behind them.
        Play("tap fpaper", "press-op OnClickReturnButton", "expect mode Normal1", "tap tomain1", "expect view F0021", "tap Wood", "expect view F0022B");
        Assert.Equal(sceneManager6.woodState.wopaper, Holder.CurrentWoodState);
        // The key's place stays shut until the mask is in; the mask goes in only while it is selected.
        Assert.False(HitOn("fkey"));
        // The gem stays in the head, so moveHead works without putting it in again. The wheel taps
        // 1, 3, 2 open the box that holds the mask.
        Play("press-op OnClickReturnButton", "tap toHead", "tap moveHead",
             "tap OpenBox2", "tap lock0", "tap lock1", "tap lock1", "tap lock1", "tap lock2", "tap lock2", "tap Unlock2",
             "tap fmask", "press-op OnClickReturnButton", "tap tomain1", "tap Wood", "expect bar fmask");
        // The mask is in the bar but not selected, so the tap leaves both the view and the bar as
        // they were.
        Play("tap putMask", "expect view F0022B", "expect bar fmask");
        Play("slot 0", "tap putMask", "expect sound down1", "expect view F0023", "expect bar");
        Assert.Equal(sceneManager6.woodState.wmask, Holder.CurrentWoodState);
        Assert.False(HitOn("putMask"));
        Play("tap fkey", "press-op OnClickReturnButton", "tap tomain1", "tap Wood", "expect view F0024", "expect bar fkey");
        Assert.Equal(sceneManager6.woodState.wokey, Holder.CurrentWoodState);
    }

    [Fact]
    public void Entering_the_level_again_starts_it_afresh()
    {
        Play(AtTheBox);
        Play("tap OpenBox2", "tap lock0");
        // The two returns lead from the wheels through the box to the hall, where CrowbarTaken has
        // to begin.
        Play(new[] { "press-op OnClickReturnButton", "press-op OnClickReturnButton" }.Concat(CrowbarTaken).ToArray());
        // These checks show that the state really differs from a new game; without them the checks
        // after the restart could pass with nothing reset.
        Assert.False(sceneManager6.gemState);
        Assert.Equal(sceneManager6.headState.wgem, Holder.CurrentHeadState);

        // Restarts Scene6 on the same runner, so the static state of the first run is still there
        // and the level's own start has to clear it. A null result means that the start succeeded.
        Assert.Null(Runner.Start("Scene6"));
        Play("expect mode Normal1", "expect view F0001", "expect bar", "expect hidden Lock1", "expect hidden Lock2");
        Assert.True(sceneManager6.gemState);
        Assert.Equal(sceneManager6.headState.wogem, Holder.CurrentHeadState);
        Assert.Equal(sceneManager6.woodState.wpaper, Holder.CurrentWoodState);
        Assert.Equal(new[] { false, false }, Holder.Locks);
        Assert.Equal(new[] { 0, 0, 0 }, Holder.currentLock2Index);
        Assert.False(Holder.Lock1State);
        Assert.All(new[] { "fgem", "fsword", "fpaper", "fkey", "fmask", "fcrowbar" }, i => Assert.True(Holder.itemExist[i]));
        // Playing the refusal again shows that the reset reaches the stone's behaviour as well as
        // the flags.
        Play("tap view2", "tap move2", "expect sound move2", "expect view F0002");
    }
}
