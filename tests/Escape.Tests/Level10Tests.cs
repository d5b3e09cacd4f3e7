using Escape.Platform;
using Escape.Solutions;
using Xunit;

namespace Escape.Tests;

/// <summary>Level 10: the box's colour pads, the tap's knobs and the bucket under it, the sand cart, the stone that
/// splits only in order, and the way back from the door.</summary>
public class Level10Tests : LevelTest<L10, sceneManager10>
{
    /// <summary>The tap's knobs set to down, left, right from a fresh start.</summary>
    private static readonly string[] KnobsSet =
    {
        "tap Lock2scene", "tap lock0", "tap lock0", "tap lock1", "tap lock1", "tap lock1", "tap lock2",
    };

    /// <summary>
    /// The pads open at 1, 4, 2 counted modulo 5, so 6, 9, 7 opens as well. The failing rows cover
    /// the right colours on the wrong pads, one pad off by one, and no taps.
    /// </summary>
    [Theory]
    // Taps on pads 0..2 (five colours each), then whether the button opens the box.
    [InlineData(new[] { 1, 4, 2 }, true)]
    [InlineData(new[] { 6, 9, 7 }, true)]   // five taps bring a pad back round
    [InlineData(new[] { 1, 2, 4 }, false)]
    [InlineData(new[] { 4, 1, 2 }, false)]
    [InlineData(new[] { 1, 4, 3 }, false)]
    [InlineData(new[] { 0, 0, 0 }, false)]
    public void The_box_opens_only_on_its_pad_colours(int[] taps, bool opens)
    {
        Play("tap CBox", "tap OpenBox1", "expect mode Lock1", "expect view O0024");
        for (int p = 0; p < 3; p++)
            for (int i = 0; i < taps[p]; i++) Play("tap lock" + p);
        Assert.Equal(taps.Select(t => t % 5), Holder.currentLock1Index);
        var pad = sceneManager10.Lock1!.GetChild(1)!;
        // The picture follows the same wrapped count: nine taps on the middle pad give
        // colorspad10_4.
        Assert.Equal($"colorspad10_{taps[1] % 5}", Pictures.NameOf(pad));
        Play("tap Unlock1", "expect sound Buttons");
        Assert.Equal(opens, Holder.Locks[0]);
        // Success moves on to the open box by itself. A wrong setting stays at the lock, and the
        // back press then lands on the shut box, O0002 instead of O0005.
        if (opens) Play("expect mode Box1", "expect view O0005", "expect hidden Lock1", "expect shown opocket");
        else Play("expect mode Lock1", "expect view O0024", "expect shown Lock1", "press-op OnClickReturnButton",
            "expect mode Box1", "expect view O0002", "expect hidden Lock1");
    }

    /// <summary>
    /// Each knob has four positions and the tap opens at 2, 3, 1, so 6, 7, 5 comes to the same.
    /// KnobsSet makes exactly these taps.
    /// </summary>
    [Theory]
    [InlineData(new[] { 2, 3, 1 }, true)]
    [InlineData(new[] { 6, 7, 5 }, true)]
    [InlineData(new[] { 2, 1, 3 }, false)]
    [InlineData(new[] { 3, 3, 1 }, false)]
    public void The_tap_opens_only_on_its_knob_positions_and_then_the_knobs_are_dead(int[] taps, bool opens)
    {
        Play("tap Lock2scene", "expect mode Lock2", "expect view O0009");
        for (int k = 0; k < 3; k++)
            for (int i = 0; i < taps[k]; i++) Play("tap lock" + k);
        var knob = sceneManager10.Lock2!.GetChild(0)!;
        Assert.Equal(taps[0] % 4 * 90f, knob.Rotation);
        Play("tap OpenBox2");
        Assert.Equal(opens, Holder.Locks[1]);
        Play(opens ? "expect view O0010" : "expect view O0009");
        if (!opens) return;
        // The knobs no longer answer: every one of their hit areas is off.
        Assert.Equal(3, Holder.colls.Count);
        // Assert.All passes on an empty collection, so the count of three has to be checked first
        // for this to prove anything.
        Assert.All(Holder.colls, c => Assert.False(c.enabled));
        Assert.True(Holder.Lock2State);
        // Closed and opened again at once, with the knobs still switched off.
        Play("tap CloseBox2", "expect sound locksound", "expect view O0009", "tap OpenBox2", "expect view O0010");
        Assert.All(Holder.colls, c => Assert.False(c.enabled));
    }

    [Fact]
    public void Leaving_the_tap_with_the_full_bucket_under_it_takes_the_bucket_to_the_main_view()
    {
        // The bucket is fetched before the knobs are set, so it is in slot 0 when the script later
        // selects that slot to put it under the running tap.
        Play("tap view1", "tap ogardel", "press-op OnClickReturnButton");
        Play(KnobsSet);
        Play("tap OpenBox2", "slot 0", "tap Gardel", "expect view O0011", "expect bar");
        Assert.Equal(sceneManager10.tapState.wgardel2, Holder.CurrentTapState);
        Play("press-op OnClickReturnButton", "expect sound Bing", "expect mode Normal1", "expect view O0001b",
            "expect bar ogardel2", "expect hidden Lock2", "expect shown Masks");
        // The same back press that returns the filled bucket as ogardel2 also resets the tap,
        // which is why coming back shows O0009 and not the bucket view.
        Assert.Equal(sceneManager10.tapState.empty, Holder.CurrentTapState);
        Play("tap Lock2scene", "expect view O0009");
    }

    [Fact]
    public void The_cart_needs_the_shovel_selected_and_then_shows_its_floor()
    {
        Play("tap view2", "tap oshevel", "expect mode main2", "expect view O0013", "expect bar oshevel");
        Play("tap moveSand", "expect view O0013", "expect bar oshevel");
        // The shovel is in the bar but not selected, so the tap on the sand must have changed
        // nothing.
        Assert.Equal(sceneManager10.cartState.wsand, Holder.CurrentCartState);
        Play("press-op OnClickReturnButton", "expect mode Normal1", "expect shown shevelMask");
        Assert.False(sceneManager10.sandMask!.GetComponent<SpriteMask>()!.enabled);
        // With slot 0 selected the first tap clears the sand and uses up the shovel; the second
        // enters main1. Two back presses then step out through main2, and coming in again shows
        // O0014, so the cleared state lasts.
        Play("tap view2", "expect mode main2", "expect view O0013", "expect hidden shevelMask", "slot 0", "tap moveSand",
            "expect sound movingsand", "expect view O0014", "expect bar", "tap moveSand", "expect mode main1", "expect view O0023",
            "press-op OnClickReturnButton", "expect mode main2", "expect view O0014", "press-op OnClickReturnButton",
            "expect mode Normal1", "expect hidden shevelMask", "tap view2", "expect mode main2", "expect view O0014");
    }

    [Theory]
    [InlineData("ohammer", false)]   // the hammer alone does nothing to the whole stone
    [InlineData("o3atla", true)]
    public void The_stone_breaks_only_chisel_first(string first, bool set)
    {
        // This order of pick-ups fixes the slots: o3atla in 0, ostone in 1, ohammer in 2.
        Play("tap view3", "tap o3atla", "press-op OnClickReturnButton", "tap view4", "tap ostone", "press-op OnClickReturnButton",
            "tap CBox", "tap ohammer", "press-op OnClickReturnButton", "expect bar o3atla ostone ohammer");
        // The stone's slot comes first to open its close-up; the tool selected after it is what
        // the tap on Play applies.
        Play("slot 1", "expect closeup ostone1", first == "o3atla" ? "slot 0" : "slot 2", "tap Play",
            set ? "expect closeup ostone2" : "expect closeup ostone1", "expect bar o3atla ostone ohammer");
        if (!set) return;
        // The hammer now works because the stone is at ostone2. The blow replaces all three items
        // with ostone3, and one more tap turns that into ostones.
        Play("slot 2", "tap Play", "expect sound hammer", "expect closeup ostone31", "expect bar ostone3",
            "tap Play", "expect closeup empty_item", "expect bar ostones");
    }

    [Fact]
    public void Back_from_the_door_leads_to_the_workbench_and_the_door_opens_only_after_the_hit()
    {
        Play("tap view3", "tap Door", "expect mode key", "expect view O0020", "expect hidden ocloth",
            "tap End", "expect sound End", "expect view O0020", "expect scene Scene10");
        Assert.False(Holder.DoorState);
        // The door was entered from view3, so the first back press returns there and only the
        // second reaches the main view.
        Play("press-op OnClickReturnButton", "expect mode view3", "expect view O0018", "expect shown ocloth",
            "press-op OnClickReturnButton", "expect mode Normal1", "expect view O0001b", "expect hidden ocloth");
    }

    private static string[] SolutionUpTo(string marker) => SolutionFileUpTo("level10.sol", marker);


    // The door seen from the workbench shows what the door's own view shows: roped shut until the arrow burns it
    // open, then open.
    [Theory]
    [InlineData("expect view O0019", false)]
    [InlineData("expect view O0021", true)]
    [InlineData("expect view O0022", true)]
    public void The_bench_view_shows_the_door_as_the_door_view_does(string marker, bool open)
    {
        Play(SolutionUpTo(marker));
        if (marker != "expect view O0019") Play("press-op OnClickReturnButton", "expect mode view3");
        Assert.Equal(open, Drawn("doorOpenBench"));
    }

    // The knobs' clue is drawn small on the wall above the stone pile in the yard, and a tap there looks at it.
    [Theory]
    [InlineData(1192, 350, "view4")]
    [InlineData(1130, 520, "view4")]
    public void The_yard_answers_where_its_things_are_drawn(float x, float y, string reached) =>
        Assert.Equal(reached, Host.Game.HitTest("Normal1", new System.Numerics.Vector2(x, y))?.Name);

    // The box, shut again once its pads have opened it, keeps its plate drawn undone, in the yard and close up.
    [Theory]
    [InlineData("", "", "", "boxUnlocked boxUnlockedClose")]
    [InlineData("expect shown opocket", "press-op OnClickReturnButton;expect view O0001b", "boxUnlocked", "boxUnlockedClose")]
    [InlineData("expect shown opocket", "press-op OnClickReturnButton;tap CBox;expect view O0003", "boxUnlockedClose", "boxUnlocked")]
    public void The_box_shut_again_shows_its_plate_undone(string marker, string then, string drawn, string hidden)
    {
        if (marker != "") Play(SolutionUpTo(marker));
        if (then != "") Play(then.Split(';'));
        AssertDrawn(drawn, hidden);
    }
}
