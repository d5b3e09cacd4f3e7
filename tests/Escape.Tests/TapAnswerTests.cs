using Escape.Platform;
using Xunit;

namespace Escape.Tests;

/// <summary>
/// How the room answers a try: a tap that does nothing shakes the view, plays the "no" sound and says the level's
/// line, and leaves the level exactly as it was; a tap that works says nothing unless its row says so after a use;
/// lock buttons light as they are pressed; a full bar says so; what leaves the bar fades, what joins glints.
/// </summary>
public class TapAnswerTests
{
    private static readonly string Content = Resources.FindContentRoot();

    /// <summary>The lines of a level's main solution before its <paramref name="occurrence"/>th line equal to <paramref name="line"/>.</summary>
    private static string[] Before(int level, string line, int occurrence = 1)
    {
        var lines = File.ReadAllLines(Path.Combine(Content, "solutions", $"level{level:00}.sol"));
        int seen = 0;
        for (int i = 0; i < lines.Length; i++)
            if (lines[i].Trim() == line && ++seen == occurrence) return lines[..i];
        throw new Xunit.Sdk.XunitException($"level {level}'s solution has no line '{line}' ({occurrence})");
    }

    private static TestGame At(int level, string[] steps)
    {
        var g = new TestGame();
        g.Start("Scene" + level);
        g.Play(steps);
        return g;
    }

    /// <summary>What a player can see or a later tap can read, besides sound.</summary>
    private static string Look(TestGame g, int level)
    {
        var s = LevelDef.All[level].Statics;
        return string.Join("|", s.LayerName, Pictures.NameOf(g.Obj(LevelDef.All[level].HolderName)), Pictures.NameOf(s.UIPic),
            string.Join(",", InventoryFun.Items(s.InventorySlots)), string.Join(",", s.itemState.Where(kv => kv.Value).Select(kv => kv.Key)));
    }

    public static TheoryData<string, int, string[], string, string?> Refused() => new()
    {
        // what, level, the steps before, the tap that does nothing, the line it says (null: none)
        { "the brushwood with nothing", 2, Before(2, "tap plate"), "tap Burn", "Dry brushwood. It needs fire." },
        { "the embers straight onto the brushwood", 2, Before(2, "# The embers go on the plate.").Append("slot 1").ToArray(), "tap Burn",
            "Put the coals on the plate first: open it from your bag." },
        { "a lock opened with no switch set", 2, Before(2, "tap lock0"), "tap Unlock1", "Not the right combination yet." },
        { "the locked compartment", 16, Before(16, "tap OpenForAxe"), "tap OpenForAxe", "It's locked." },
        { "the stone into the flames", 13, Before(13, "tap putStone"), "tap oven", "Not in the flames: it goes on the bricks below." },
        { "the padlock with nothing", 14, Before(14, "tap OpenBox1").SkipLast(1).ToArray(), "tap OpenBox1", "The padlock holds it shut." },
        { "a try the table has no line for", 6, Before(6, "tap moveHead"), "tap moveHead", "It won't move. Something is missing from it." },
    };

    [Theory]
    [MemberData(nameof(Refused))]
    public void A_tap_that_does_nothing_shakes_the_view_says_no_and_its_line_and_changes_nothing(
        string what, int level, string[] before, string tap, string? line)
    {
        using var g = At(level, before);
        var look = Look(g, level);
        var since = g.Game.FrameCount;
        g.Play(tap);
        Assert.True(g.AudioSince(since, TapAnswer.NoSound).Count > 0, $"{what}: no 'no' sound");
        Assert.Equal(line, g.Game.Feedback.Line);
        Assert.Equal(look, Look(g, level));
        var view = g.Obj(LevelDef.All[level].HolderName);
        Assert.True(g.Game.Feedback.Shaking(view.Scene), what);
        // The whole view is drawn moved (not the bar), wide enough to see, for at least 0.4 s; where things are,
        // and so what a tap reaches, does not move.
        var bar = g.Obj("BarBack");
        var offsets = new List<float>();
        for (double t = 0; t < 0.4; t += 1 / 60.0)
        {
            offsets.Add(Wiggle.DrawRect(view).X - view.WorldRect.X);
            Assert.Equal(bar.WorldRect, Wiggle.DrawRect(bar));
            g.Host.Frames(1);
        }
        Assert.True(g.Game.Feedback.Shaking(view.Scene), $"{what}: the shake is over before 0.4 s");
        Assert.Contains(offsets, d => Math.Abs(d) >= 5);
        Assert.All(offsets, d => Assert.InRange(Math.Abs(d), 0, Feedback.ShakeAmplitude));
        g.Host.Seconds(Feedback.ShakeSeconds);
        Assert.Equal(view.WorldRect, Wiggle.DrawRect(view));
        Assert.Equal(look, Look(g, level));
    }

    [Theory]
    [InlineData(new[] { "lock3" }, false)]                                    // one press of the fourth: wrong
    [InlineData(new[] { "lock0", "lock1", "lock1", "lock2", "lock2", "lock2", "lock3", "lock3", "lock3", "lock3" }, true)]
    public void An_open_button_whose_lock_stays_shut_says_no_though_the_lock_starts_again(string[] presses, bool opens)
    {
        // Level 20's first box forgets its counts on a wrong try: the tap changes the lock, and is still a "no".
        using var g = At(20, ["tap CBox", "tap OpenBox1", "expect mode Lock1", .. presses.Select(p => "tap " + p)]);
        var since = g.Game.FrameCount;
        g.Play("tap Unlock1", opens ? "expect mode Box1" : "expect mode Lock1");
        Assert.Equal(!opens, g.AudioSince(since, TapAnswer.NoSound).Count > 0);
        Assert.Equal(opens ? null : "Not the right combination yet.", g.Game.Feedback.Line);
        Assert.Equal(!opens, g.Game.Feedback.Shaking(g.Obj("sceneManager20").Scene));
    }

    public static TheoryData<string, int, string[], string, string?> Worked() => new()
    {
        // what, level, the steps before, a tap that works, the line said after it (null: none)
        { "the plate's table", 2, Before(2, "tap plate"), "tap plate", null },
        { "a switch of the chest's lock", 2, Before(2, "tap lock0"), "tap lock0", null },
        { "the vase taken with the hammer selected", 8, Before(8, "tap hvase").Append("slot 0").ToArray(), "tap hvase",
            "Open it from your bag to use the hammer on it." },
        { "a view change with the hammer selected: no row for it", 8, Before(8, "tap view2Dup").Append("slot 0").ToArray(), "tap view2Dup", null },
        { "the first starfish", 18, Before(18, "tap rstar1"), "tap rstar1", "1 of 3 starfish" },
        { "the second starfish", 18, Before(18, "tap rstar2"), "tap rstar2", "2 of 3 starfish" },
    };

    [Theory]
    [MemberData(nameof(Worked))]
    public void A_tap_that_works_says_no_no_and_only_its_rows_line_after_a_use(string what, int level, string[] before, string tap, string? line)
    {
        using var g = At(level, before);
        var holder = g.Obj(LevelDef.All[level].HolderName).GetComponent<SceneManagerBase>()!;
        var items = LevelDef.All[level].Statics.itemState;
        var look = LevelFingerprint.State(holder, items);
        var since = g.Game.FrameCount;
        g.Play(tap);
        Assert.NotEqual(look, LevelFingerprint.State(holder, items));
        Assert.Empty(g.AudioSince(since, TapAnswer.NoSound));
        Assert.False(g.Game.Feedback.Shaking(g.Obj(LevelDef.All[level].HolderName).Scene), what);
        Assert.Equal(line, g.Game.Feedback.Line);
    }

    [Fact]
    public void A_spot_in_the_close_up_that_does_nothing_shakes_the_close_up_and_its_panel_not_the_room()
    {
        // Level 17's block box: its slots lie over the close-up and take the blocks only while they are selected.
        using var g = At(17, [.. Before(17, "tap OpenBox3"), "tap OpenBox3"]);
        var since = g.Game.FrameCount;
        g.Play("tap lock0");
        Assert.True(g.AudioSince(since, TapAnswer.NoSound).Count > 0);
        Assert.Equal("Something goes into these slots.", g.Game.Feedback.Line);
        Assert.True(Wiggle.IsRunning(g.Obj("Frame")));
        Assert.True(Wiggle.IsRunning(g.Obj("Lock3")));
        Assert.False(g.Game.Feedback.Shaking(g.Obj("sceneManager17").Scene));
        Assert.False(Wiggle.IsRunning(g.Obj("BarBack")));
    }

    [Fact]
    public void A_quiet_game_shows_no_passing_answer_and_plays_the_same()
    {
        // A contact sheet: a picture of the state after each step, with no answer left up from the step before.
        using var g = At(2, Before(2, "tap lock0"));
        g.Game.Feedback.Quiet = true;
        var since = g.Game.FrameCount;
        g.Play("tap lock0", "tap Unlock1");
        Assert.True(g.AudioSince(since, TapAnswer.NoSound).Count > 0);
        Assert.Null(g.Game.Feedback.Line);
        Assert.Empty(g.Game.Feedback.Marks());
        var view = g.Obj("sceneManager2");
        Assert.False(g.Game.Feedback.Shaking(view.Scene));
        Assert.Equal(view.WorldRect, Wiggle.DrawRect(view));
        Assert.False(g.Game.Feedback.Running);
    }

    [Fact]
    public void A_line_goes_after_two_seconds_or_at_the_next_tap()
    {
        using var g = At(2, Before(2, "tap plate"));
        g.Play("tap Burn");
        Assert.NotNull(g.Game.Feedback.Line);
        g.Host.Seconds(Feedback.LineSeconds - 0.2);
        Assert.NotNull(g.Game.Feedback.Line);
        g.Host.Seconds(0.3);
        Assert.Null(g.Game.Feedback.Line);

        g.Play("tap Burn");
        Assert.NotNull(g.Game.Feedback.Line);
        g.Play("tap plate", "expect mode view1");
        Assert.Null(g.Game.Feedback.Line);
    }

    [Fact]
    public void A_lock_button_lights_where_it_was_pressed_and_a_room_spot_does_not()
    {
        using var g = At(2, Before(2, "tap lock0"));
        g.Play("tap lock6");
        var marks = g.Game.Feedback.Marks().ToList();
        var press = Assert.Single(marks);
        Assert.Equal(MarkKind.Press, press.Mark.Kind);
        Assert.Equal(g.Obj("lock6").GetComponent<HitArea>()!.WorldArea, press.Mark.Area);
        g.Play("tap Unlock1");
        Assert.Equal(2, g.Game.Feedback.Marks().Count(m => m.Mark.Kind == MarkKind.Press));
        g.Host.Seconds(Feedback.PressSeconds);
        Assert.Empty(g.Game.Feedback.Marks());

        using var room = At(2, Before(2, "tap plate"));
        room.Play("tap Burn", "tap plate");
        Assert.Empty(room.Game.Feedback.Marks());
    }

    [Fact]
    public void A_pick_up_into_a_full_bar_says_so_and_leaves_the_item_where_it_lies()
    {
        using var g = At(2, Before(2, "tap bplate"));
        var slots = LevelDef.All[2].Statics.InventorySlots!;
        foreach (var slot in slots.Children) Pictures.Set(slot.GetChild(0), "Inventory items/bpalmash");
        var look = Look(g, 2);
        var since = g.Game.FrameCount;
        g.Play("tap bplate");
        Assert.Equal(TapAnswer.BagFull, g.Game.Feedback.Line);
        Assert.True(g.AudioSince(since, TapAnswer.NoSound).Count > 0);
        Assert.Equal(look, Look(g, 2));
        Assert.True(g.Shown("bplate"));

        // One slot free: the same tap takes it, silently.
        Pictures.Set(slots.Children[3].GetChild(0), "Inventory items/" + Pictures.EmptyItem);
        g.Play("frames 1", "tap bplate", "expect sound Bing");
        Assert.Null(g.Game.Feedback.Line);
    }

    [Fact]
    public void A_hot_spot_that_hands_over_an_item_into_a_full_bar_says_so_and_keeps_the_item_where_it_was()
    {
        // Level 12's trough gives the cooled sword back through its own hot spot, not a lying item.
        using var g = At(12, Before(12, "tap putSword2", 2));
        var slots = LevelDef.All[12].Statics.InventorySlots!;
        var filled = FillBar(slots);
        var bar = InventoryFun.Items(slots);
        var since = g.Game.FrameCount;
        g.Play("tap putSword2");
        Assert.Equal(TapAnswer.BagFull, g.Game.Feedback.Line);
        Assert.True(g.AudioSince(since, TapAnswer.NoSound).Count > 0);
        Assert.Equal(bar, InventoryFun.Items(slots));
        // The sword stays in the water: with a slot free the same tap takes it.
        Pictures.Set(filled[0], "Inventory items/" + Pictures.EmptyItem);
        g.Play("frames 1", "tap putSword2", "expect sound Bing", "expect view L0006");
        Assert.Contains("lsword3", InventoryFun.Items(slots));

        // Leaving the trough hands the sword over as well: the back button says it just the same, and the sword is
        // still in the trough when the player comes back with room for it.
        using var back = At(12, Before(12, "tap putSword2", 2));
        var backSlots = LevelDef.All[12].Statics.InventorySlots!;
        var backFilled = FillBar(backSlots);
        back.Play("press-op OnClickReturnButton", "expect mode Normal1");
        Assert.Equal(TapAnswer.BagFull, back.Game.Feedback.Line);
        Assert.DoesNotContain("lsword3", InventoryFun.Items(backSlots));
        Pictures.Set(backFilled[0], "Inventory items/" + Pictures.EmptyItem);
        back.Play("tap view2", "expect view L0007", "tap putSword2", "expect sound Bing");
        Assert.Contains("lsword3", InventoryFun.Items(backSlots));
    }

    /// <summary>Fills every empty slot with a spare item; the item pictures it filled, in slot order.</summary>
    private static List<GameObject> FillBar(GameObject slots)
    {
        var filled = slots.Children.Where(s => InventoryFun.ItemIn(s) == Pictures.EmptyItem).Select(s => s.GetChild(0)!).ToList();
        foreach (var item in filled) Pictures.Set(item, "Inventory items/lwood2");
        return filled;
    }

    [Fact]
    public void A_slot_whose_item_becomes_another_glints_and_one_that_empties_fades_its_item()
    {
        using var g = At(2, Before(2, "# The embers go on the plate."));
        var slots = LevelDef.All[2].Statics.InventorySlots!.Children;
        // The embers go onto the plate: the plate's slot now shows the plate with embers, the embers' slot empties.
        g.Play("seconds 1", "slot 0", "slot 1", "tap Play", "expect bar bplate2", "frames 1");
        var glint = Assert.Single(g.Game.Feedback.Marks()).Mark;
        Assert.Equal(MarkKind.Glint, glint.Kind);
        Assert.Equal(slots[0].WorldRect, glint.Area);
        Assert.Equal("bpalmash", Leaving.Now(slots[1].GetChild(0)!)?.Picture.Name);
        g.Host.Seconds(Feedback.GlintSeconds);
        Assert.Empty(g.Game.Feedback.Marks());
        // Selecting and putting away change no slot's item: no mark.
        g.Play("press-op OnClickCloseUIButton", "slot 0", "frames 2");
        Assert.Empty(g.Game.Feedback.Marks());
    }
}
