using Escape.Platform;
using Escape.Solutions;
using Xunit;

namespace Escape.Tests;

/// <summary>Level 11: the chest's knobs, the crate's gauges, the joined wheels, the ladder and the wheel out of reach,
/// the ways back from the crate and the wall's top, the cart and the gate.</summary>
public class Level11Tests : LevelTest<L11, sceneManager11>
{
    /// <summary>The chest opened (down, left, up) and the rope taken; back in the yard, bar [mrope].</summary>
    private static readonly string[] RopeTaken =
    {
        "tap CBox", "tap OpenBox1", "tap lock0", "tap lock0", "tap lock1", "tap Unlock1", "tap mrope",
        "press-op OnClickReturnButton", "expect bar mrope",
    };

    /// <summary>Then the ladder mended and set against the high wall, the hoe taken: in view3, bar [mfas].</summary>
    private static readonly string[] LadderUp = RopeTaken.Concat(new[]
    {
        "tap view2", "tap mstair", "slot 1", "slot 0", "tap Play", "press-op OnClickCloseUIButton",
        "press-op OnClickReturnButton", "tap view3", "tap mfas", "slot 1", "tap putStairs", "expect view M0007", "expect bar mfas",
    }).ToArray();

    /// <summary>From the yard: the bucket taken (into slot <paramref name="bucketSlot"/>) and put down for the donkey, at the shut crate's lock.</summary>
    private static string[] AtTheGauges(int bucketSlot) => new[]
    {
        "tap view5", "tap mbucket", $"slot {bucketSlot}", "tap putBucket", "tap CBox2", "tap OpenBox2", "expect mode Lock2",
    };

    /// <summary>Then the gauges set to 2, 3, 1 and the crate open.</summary>
    private static string[] CrateOpen(int bucketSlot) => AtTheGauges(bucketSlot).Concat(new[]
    {
        "tap p", "tap p", "tap g", "tap g", "tap g", "tap o", "tap Unlock2", "expect view M0021",
    }).ToArray();

    private static string[] Slots() => UIDisplay11.InventorySlots!.Children.Select(InventoryFun.ItemIn).ToArray();
    private static bool Lit(string segment) => GameObject.Find(segment)!.GetComponent<SpriteRenderer>()!.enabled;

    [Theory]
    // Taps on the three knobs; the chest opens with the pointers down, left, up (2, 1, 0 quarter turns).
    [InlineData(2, 1, 0, true)]
    [InlineData(6, 5, 4, true)]
    [InlineData(1, 2, 0, false)]
    [InlineData(2, 1, 1, false)]
    [InlineData(0, 0, 0, false)]
    [InlineData(2, 3, 0, false)]
    public void Each_knob_turns_a_quarter_anticlockwise_and_down_left_up_opens_the_chest(int a, int b, int c, bool opens)
    {
        Play("tap CBox", "tap OpenBox1", "expect mode Lock1");
        var taps = new[] { a, b, c };
        for (var k = 0; k < 3; k++)
            for (var t = 0; t < taps[k]; t++) Play("tap lock" + k);
        Assert.Equal(taps.Select(t => t % 4), Holder.currentLock1Index);
        for (var k = 0; k < 3; k++) Assert.Equal(-90f * taps[k], sceneManager11.Lock1!.GetChild(k)!.Rotation);

        Play("tap Unlock1", "expect sound Buttons");
        Assert.Equal(opens, Holder.Locks[0]);
        if (opens) Play("expect mode Box1", "expect view M0014", "expect hidden Lock1");
        else Play("expect mode Lock1", "expect view M0030", "expect shown Lock1");
        Assert.Equal(opens, HitOn("mrope"));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(7)]
    public void A_gauge_fills_one_segment_per_tap_and_the_fourth_tap_clears_it(int taps)
    {
        Play(AtTheGauges(0));
        for (var t = 0; t < taps; t++) Play("tap g");
        var value = taps % 4;
        Assert.Equal(value, Holder.currentLock2Index[1]);
        for (var k = 0; k < 3; k++) Assert.Equal(k < value, Lit("g" + k));
        // The other gauges are untouched.
        Assert.All(new[] { "p0", "p1", "p2", "o0", "o1", "o2" }, s => Assert.False(Lit(s)));
    }

    [Theory]
    [InlineData(2, 3, 1, true)]
    [InlineData(6, 3, 5, true)]
    [InlineData(3, 2, 1, false)]
    [InlineData(2, 3, 0, false)]
    public void The_crate_opens_at_2_3_1_lit_segments(int p, int g, int o, bool opens)
    {
        Play(AtTheGauges(0));
        foreach (var (gauge, n) in new[] { ("p", p), ("g", g), ("o", o) })
            for (var t = 0; t < n; t++) Play("tap " + gauge);
        Play("tap Unlock2");
        Assert.Equal(opens, Holder.Locks[1]);
        if (opens)
        {
            Play("expect mode Box2", "expect view M0021", "expect hidden Lock2");
            Assert.True(HitOn("moveTebn"));
            Assert.Equal(sceneManager11.boxState.wTebn, Holder.CurrentBoxState);
        }
        else Play("expect mode Lock2", "expect view M0031");
    }

    [Theory]
    // Which wheel is taken first: the second one, whichever it is, joins both into the axle in the first slot free at
    // that moment, and the first wheel's slot is emptied. Wall wheel first: slots [-, mwheel1, mstone, -] when the crate's
    // wheel is taken, so the axle goes to slot 0. Crate wheel first: [mwheel2, mstone, -], so it goes to slot 2.
    [InlineData(true, 0, "mwheelb mstone")]
    [InlineData(false, 2, "mstone mwheelb")]
    public void Taking_the_second_wheel_joins_both_into_the_first_free_slot(bool wallWheelFirst, int axleSlot, string bar)
    {
        var wallWheel = new[] { "tap putStairs", "tap mwheel1", "press-op OnClickReturnButton", "press-op OnClickReturnButton" };
        var crateWheel = CrateOpen(wallWheelFirst ? 3 : 2).Concat(new[] { "slot 0", "tap moveTebn", "tap mwheel2", "press-op OnClickReturnButton", "press-op OnClickReturnButton" }).ToArray();
        Play(LadderUp);
        Play(wallWheelFirst ? wallWheel : new[] { "press-op OnClickReturnButton" });
        Play("tap view4", "tap mstone", "press-op OnClickReturnButton");
        if (wallWheelFirst)
        {
            Assert.Equal(new[] { "mfas", "mwheel1", "mstone" }, Bar());
            Play(crateWheel);
        }
        else
        {
            Play(crateWheel);
            Assert.Equal(new[] { "mwheel2", "mstone" }, Bar());
            Play("tap view3", "tap putStairs", "tap mwheel1");
        }
        Assert.Equal("mwheelb", Slots()[axleSlot]);
        Assert.Equal(bar.Split(' '), Bar());
        Assert.False(Holder.Exists("mwheel1"));
        Assert.False(Holder.Exists("mwheel2"));
        Assert.False(HitOn("mwheel1"));
        Assert.False(HitOn("mwheel2"));
    }

    [Fact]
    public void The_wheel_on_the_wall_is_out_of_reach_from_below_and_taken_from_the_top()
    {
        Play(LadderUp);
        Assert.False(HitOn("mwheel1"));
        // The hoe, once taken, does not come back with the view.
        Play("press-op OnClickReturnButton", "tap view3", "expect view M0007", "expect hidden mfas");
        Assert.False(HitOn("mwheel1"));
        Play("tap putStairs", "expect mode main1", "expect view M0009", "expect hidden mfas");
        Assert.True(HitOn("mwheel1"));
        // Back down from the top without taking it: the wall view again, the wheel out of reach once more.
        Play("press-op OnClickReturnButton", "expect mode view3", "expect view M0007");
        Assert.False(HitOn("mwheel1"));
        Play("tap putStairs", "tap mwheel1", "expect view M0010", "press-op OnClickReturnButton", "expect view M0008");
    }

    [Fact]
    public void Back_from_the_crate_leads_to_the_stall_with_the_bucket_down_not_to_the_yard()
    {
        Play(AtTheGauges(0));
        Play("press-op OnClickReturnButton", "expect mode Box2", "expect view M0020", "expect hidden Lock2");
        Play("press-op OnClickReturnButton", "expect mode view5", "expect view M0019");
        Assert.True(HitOn("CBox2"));
        Assert.False(HitOn("putBucket"));
        Play("press-op OnClickReturnButton", "expect mode Normal1", "expect view M0001", "expect shown donkeyMask");
        Play("tap view5", "expect view M0019");
    }

    [Fact]
    public void The_yard_overlays_hide_in_close_views_and_show_the_changes_on_the_way_back()
    {
        Play("expect shown Masks", "expect hidden stairMask", "expect hidden donkeyMask", "expect hidden cartMask");
        Play("tap view2", "expect hidden Masks", "tap mstair", "press-op OnClickReturnButton");
        Play("expect shown Masks", "expect shown stairMask", "expect hidden stairsMask");
        Play("tap view5", "tap mbucket", "press-op OnClickReturnButton", "expect shown donkeyMask");
        Assert.Equal("M0001d", Pictures.NameOf(sceneManager11.donkeyMask!.GetChild(0)));
        Play("tap view5", "slot 1", "tap putBucket", "press-op OnClickReturnButton");
        Assert.Equal("M0001e", Pictures.NameOf(sceneManager11.donkeyMask!.GetChild(0)));
    }

    [Fact]
    public void The_gate_stays_shut_until_the_loaded_cart_is_pushed()
    {
        Play("tap Door", "expect view M0028", "tap End");
        Assert.Equal(1, Played("End"));
        Play("expect scene Scene11", "expect mode key", "press-op OnClickReturnButton");

        Play(LadderUp);
        Play("tap putStairs", "tap mwheel1", "press-op OnClickReturnButton", "press-op OnClickReturnButton");
        Play("tap view4", "tap mstone", "press-op OnClickReturnButton");
        Play(CrateOpen(3));
        Play("slot 0", "tap moveTebn", "tap mwheel2", "press-op OnClickReturnButton", "press-op OnClickReturnButton");
        // The stone before the wheels, or a bare push, does nothing.
        Play("expect bar mwheelb mstone", "tap main2", "slot 2", "tap cartOperate", "expect view M0024", "slot 2", "tap cartOperate", "expect view M0024");
        Assert.Equal(sceneManager11.cartState.empty, Holder.CurrentCartState);
        Play("slot 0", "tap cartOperate", "expect view M0025", "tap cartOperate", "expect view M0025");
        Assert.False(Holder.DoorState);
        Play("slot 2", "tap cartOperate", "expect view M0026", "tap cartOperate", "expect view M0027");
        Assert.True(Holder.DoorState);
        Assert.Equal("M0001h", Pictures.NameOf(sceneManager11.cartMask!.GetChild(0)));
        Play("press-op OnClickReturnButton", "expect shown cartMask", "tap Door", "expect view M0029", "tap End", "expect scene Scene12");
    }


    // The chest and the crate, shut again by leaving them, keep their locks drawn undone (a tap opens them at once),
    // in their own views and in the yard; a lock never undone stays drawn locked.
    [Theory]
    [InlineData("start", "", "chestUnlocked chestUnlockedClose crateUnlockedClose")]
    [InlineData("lock chest", "", "chestUnlocked chestUnlockedClose")]
    [InlineData("rope", "chestUnlocked", "chestUnlockedClose")]
    [InlineData("rope;tap CBox;expect view M0013", "chestUnlockedClose", "chestUnlocked")]
    [InlineData("rope;tap CBox;tap OpenBox1;expect view M0015", "", "chestUnlockedClose")]
    [InlineData("crate;tap CloseBox2;expect view M0020", "crateUnlockedClose", "")]
    [InlineData("gauges;press-op OnClickReturnButton;tap CBox2;expect view M0020", "", "crateUnlockedClose")]
    public void A_box_shut_again_shows_its_lock_undone(string steps, string drawn, string hidden)
    {
        foreach (var step in steps.Split(';'))
        {
            switch (step)
            {
                case "start": break;
                case "lock chest": Play("tap CBox", "tap OpenBox1", "tap lock0", "expect mode Lock1"); break;
                case "rope": Play(RopeTaken); break;
                case "crate": Play(CrateOpen(0)); break;
                case "gauges": Play(AtTheGauges(0)); break;
                default: Play(step); break;
            }
        }
        AssertDrawn(drawn, hidden);
    }
}
