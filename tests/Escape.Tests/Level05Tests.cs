using Escape.Platform;
using Escape.Solutions;
using Xunit;

namespace Escape.Tests;

/// <summary>Level 5: the pad lock, the way back from the cage, the jar and the scarab, and the spider's walk.</summary>
public class Level05Tests : LevelTest<L5, sceneManager5>
{
    /// <summary>The lock solved and the apple taken, back in the room.</summary>
    private static readonly string[] AppleTaken =
    {
        "tap CBox", "tap OpenBox1", "tap lock1", "tap lock3", "tap lock5", "tap lock0", "tap lock2", "tap lock4",
        "tap Unlock1", "tap eapple", "press-op OnClickReturnButton",
    };

    /// <summary>Then the jar and the spider box from the cage, the apple in the jar: bar [_, ekedra2, eboxSpider].</summary>
    private static readonly string[] JarFilled = AppleTaken.Concat(new[]
    {
        "tap toCage", "tap ekedra", "tap eboxSpider", "press-op OnClickReturnButton", "slot 1", "slot 0", "tap Play",
        "press-op OnClickCloseUIButton",
    }).ToArray();

    /// <summary>Then the scarab caught: bar [ekedra3, _, eboxSpider], the box's close-up open, the scarab selected.</summary>
    private static readonly string[] ReadyForSpider = JarFilled.Concat(new[]
    {
        "tap toScrab", "slot 1", "tap ekedra3", "tap ekedra3", "press-op OnClickReturnButton", "slot 2", "slot 0",
        "expect closeup eboxSpider1",
    }).ToArray();

    private int Order(string name) => Host.Game.Find(name)!.GetComponent<SpriteRenderer>()!.sortingOrder;

    private static IEnumerable<GameObject> Pads => sceneManager5.Lock1!.Children.Where(c => c.GetComponent<Puzzle5>() is not null);
    private static string PadOf(int digit) => Pads.Single(p => p.GetComponent<Puzzle5>()!.digit == digit).Name;
    private static bool Lit(GameObject pad) => pad.GetComponent<SpriteMask>()!.enabled;

    [Theory]
    // Pads by digit, in tap order; a digit tapped while its pad is lit darkens it. Then the digits remembered.
    [InlineData("1 2 3 4 5 6", new[] { 1, 2, 3, 4, 5, 6 }, true)]
    [InlineData("2 1 3 4 5 6", new[] { 2, 1, 3, 4, 5, 6 }, false)]
    [InlineData("1 2 3 4 5 6 6", new[] { 1, 2, 3, 4, 5, -1 }, false)]
    [InlineData("1 2 3 4 5 6 3", new[] { 1, 2, -1, 4, 5, 6 }, false)]
    [InlineData("6 1 2 3 4 5 6 6", new[] { 1, 2, 3, 4, 5, 6 }, true)]
    [InlineData("6 1 2 3 4 5 1 1", new[] { -1, 2, 3, 4, 5, 1 }, false)]
    [InlineData("2 2 1 2 3 4 5 6", new[] { 1, 2, 3, 4, 5, 6 }, true)]
    [InlineData("4 4", new[] { -1, -1, -1, -1, -1, -1 }, false)]
    public void The_pads_remember_the_last_six_digits_lit_and_only_1_to_6_opens_the_box(string taps, int[] remembered, bool opens)
    {
        Play("tap CBox", "tap OpenBox1", "expect mode Lock1");
        Play(taps.Split(' ').Select(d => "tap " + PadOf(int.Parse(d))).ToArray());
        Assert.Equal(remembered, Puzzle5.input);
        Assert.Equal(opens, Holder.Lock1State);

        Play("tap Unlock1");
        if (opens)
        {
            Play("expect mode Box1", "expect view E0009", "expect hidden Lock1");
            Assert.True(Holder.Locks[0]);
            Assert.Equal(0, Order("E0018"));
        }
        else
        {
            // A wrong press darkens every pad and forgets the sequence; the lock stays.
            Play("expect mode Lock1", "expect view E0017", "expect shown Lock1");
            Assert.False(Holder.Locks[0]);
            Assert.All(Pads, p => Assert.False(Lit(p)));
            Assert.All(Puzzle5.input, d => Assert.Equal(-1, d));
            Assert.Equal(5, Order("E0018"));
        }
    }

    [Fact]
    public void The_lock_starts_dark_each_time_it_is_opened_its_plate_sinks_on_the_way_back_and_its_button_shows_when_held()
    {
        Play("tap CBox", "tap OpenBox1", $"tap {PadOf(1)}", $"tap {PadOf(2)}");
        Assert.Equal(5, Order("E0018"));
        Play("press-op OnClickReturnButton", "expect mode Box1", "expect view E0008", "expect hidden Lock1");
        Assert.Equal(0, Order("E0018"));
        Play("tap OpenBox1", "expect mode Lock1");
        Assert.All(Pads, p => Assert.False(Lit(p)));
        Assert.All(Puzzle5.input, d => Assert.Equal(-1, d));

        // The button looks pressed while the pointer is held on it, also when it slides off, until it is released.
        var button = Host.Game.Find("Unlock1")!;
        var pressed = button.GetComponent<SpriteMask>()!;
        Host.Hold(button.GetComponent<HitArea>()!.WorldArea.Center, 3);
        Assert.True(pressed.enabled);
        Host.Game.Pointer.Position = new System.Numerics.Vector2(200, 300);
        Host.Frames(2);
        Assert.True(pressed.enabled);
        Host.Release();
        Assert.False(pressed.enabled);
    }

    [Theory]
    // Items taken in the cage -> the room's view on the way back, and whether the paper shows on the cage floor.
    [InlineData("", "E0001", false)]
    [InlineData("ekedra", "E0001b", false)]
    [InlineData("eboxSpider", "E0001c", true)]
    [InlineData("ekedra eboxSpider", "E0016", true)]
    [InlineData("eboxSpider epaper", "E0001c", false)]
    [InlineData("eboxSpider epaper ekedra", "E0016", false)]
    public void Back_from_the_cage_the_room_shows_what_is_left_in_it(string taken, string view, bool paperShown)
    {
        Play("tap toCage", "expect mode view3");
        Assert.Equal(6, Order("E0003"));
        Play(taken.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(i => "tap " + i).ToArray());
        Play("press-op OnClickReturnButton", "expect mode Normal1", "expect view " + view, paperShown ? "expect shown paperMask" : "expect hidden paperMask");
        Assert.Equal(2, Order("E0003"));
        Assert.False(sceneManager5.kedraMask!.GetComponent<SpriteMask>()!.enabled);
    }

    [Fact]
    public void The_jar_takes_the_apple_only_while_its_close_up_is_shown_and_the_apple_selected()
    {
        Play(AppleTaken);
        Play("tap toCage", "tap ekedra", "press-op OnClickReturnButton", "expect bar eapple ekedra");
        // The apple selected first: opening the jar's close-up deselects it, and the tap on the close-up does nothing.
        Play("slot 0", "slot 1", "expect closeup ekedra1", "tap Play", "expect closeup ekedra1", "expect bar eapple ekedra");
        // The apple selected with the close-up shut: a tap where the close-up would be reaches nothing.
        Play("slot 1", "expect closeup empty_item", "slot 0");
        Assert.True(UIDisplay5.itemState["eapple"]);
        Host.Tap(UIDisplay5.UIPic!.WorldRect.Center);
        Assert.Equal(new[] { "eapple", "ekedra" }, Bar());
        // The close-up shown, then the apple selected.
        Play("slot 1", "slot 0", "tap Play", "expect sound show", "expect closeup ekedra21", "expect bar ekedra2");
    }

    [Fact]
    public void Closing_the_close_up_drops_the_selection_made_while_it_showed_and_every_highlight()
    {
        Play(AppleTaken);
        Play("tap toCage", "tap ekedra", "press-op OnClickReturnButton", "slot 1", "slot 0", "expect closeup ekedra1");
        Assert.True(UIDisplay5.itemState["eapple"]);
        Play("press-op OnClickCloseUIButton", "expect closeup empty_item");
        Assert.All(UIDisplay5.itemState.Values, Assert.False);
        Assert.DoesNotContain(Host.Game.Find("BarBack")!.SelfAndDescendants(), o => Pictures.NameOf(o) == Pictures.SlotFrameHighlighted);
    }

    [Fact]
    public void Leaving_the_scarabs_place_with_the_jar_set_down_brings_the_scarab_jar_into_the_bar()
    {
        Play(JarFilled);
        Play("tap toScrab", "slot 1", "tap ekedra3", "expect view E0012", "expect bar eboxSpider");
        Assert.Equal(sceneManager5.scrabState.wkedra, Holder.CurrentScrabState);
        Assert.True(Holder.mainState[0]);
        Play("press-op OnClickReturnButton", "expect sound Bing", "expect bar ekedra3 eboxSpider", "expect shown insectsMask");
        Assert.Equal(sceneManager5.scrabState.woscrab, Holder.CurrentScrabState);
        Assert.False(Holder.itemExist["ekedra3"]);
        // The place is empty now, and the jar is not given twice.
        Play("tap toScrab", "expect view E0013", "press-op OnClickReturnButton", "expect bar ekedra3 eboxSpider");
    }

    [Fact]
    public void With_a_full_bar_the_scarab_jar_stays_at_its_place_until_it_is_taken_there()
    {
        Play(JarFilled);
        Play("tap toScrab", "slot 1", "tap ekedra3");
        foreach (var slot in UIDisplay5.InventorySlots!.Children.Where(s => InventoryFun.ItemIn(s) == Pictures.EmptyItem))
            Pictures.Set(slot.GetChild(0), "Inventory items/eapple");
        var bings = Host.Audio.Events.Count(e => e.ObjectName == "Bing");
        Play("press-op OnClickReturnButton", "expect mode Normal1", "expect hidden insectsMask");
        Assert.Equal(bings, Host.Audio.Events.Count(e => e.ObjectName == "Bing"));
        Assert.Equal(sceneManager5.scrabState.wkedra, Holder.CurrentScrabState);
        Assert.DoesNotContain("ekedra3", Bar());
        Play("tap toScrab", "expect view E0012");
    }

    /// <summary>
    /// Runs frame by frame after the close-up tap that starts the walk; notes each close-up picture with the game
    /// time since the tap went down, and the time at which the key became tappable.
    /// </summary>
    private (List<(double Seconds, string Picture)> Shown, double KeySeconds) Watch(double origin, int frames)
    {
        var shown = new List<(double, string)>();
        double keyAt = -1;
        string last = CloseUp;
        for (int i = 0; i < frames; i++)
        {
            Host.Frames(1);
            double at = Math.Round(Host.Game.Time - origin, 6);
            if (CloseUp != last) { last = CloseUp; shown.Add((at, last)); }
            if (keyAt < 0 && HitOn("ekey")) keyAt = at;
            if (keyAt < 0) Assert.False(HitOn("ekey"));
        }
        return (shown, keyAt);
    }

    private static double Frames(int n) => Math.Round(n * HeadlessHost.FrameStep, 6);

    [Fact]
    public void The_spider_walks_through_every_picture_one_step_each_nine_frames_and_then_frees_the_key()
    {
        Play(ReadyForSpider);
        double origin = Host.Game.Time;
        Play("tap Play", "expect sound spider1", "expect closeup Sp0001", "expect bar eboxSpider2");
        Assert.False(HitOn("ekey"));
        Assert.True(HitOn("Play"));

        var (shown, keyAt) = Watch(origin, 150);
        // Sp0002 after 9 frames, Sp0003 after 18, ... Sp0015 after 126; the key is free at 135.
        var expected = Enumerable.Range(2, 14).Select(step => (Frames(9 * (step - 1)), $"Sp{step:0000}")).ToList();
        Assert.Equal(expected, shown);
        Assert.Equal(Frames(9 * 15), keyAt);

        // Once free, the close-up no longer reacts and the key can be taken.
        Assert.False(HitOn("Play"));
        Assert.False(UIDisplay5.startmoving);
        Play("tap ekey", "expect sound Bing", "expect closeup empty_item", "expect bar ekey");
    }

    [Fact]
    public void During_the_walk_the_key_cannot_be_taken()
    {
        Play(ReadyForSpider);
        Play("tap Play", "expect closeup Sp0001");
        var key = Host.Game.Find("ekey")!.GetComponent<HitArea>()!.WorldArea.Center;
        Host.Tap(key);
        Assert.Equal(new[] { "eboxSpider2" }, Bar());
        Assert.StartsWith("Sp", CloseUp);
        Play("seconds 2.5", "expect closeup Sp0015", "tap ekey", "expect bar ekey");
    }

    [Fact]
    public void Closing_the_close_up_during_the_walk_starts_it_over_in_the_close_up()
    {
        Play(ReadyForSpider);
        double origin = Host.Game.Time;
        Play("tap Play", "frames 9");
        Assert.NotEqual("Sp0001", CloseUp);
        Play("press-op OnClickCloseUIButton", "expect closeup empty_item");
        Assert.Equal(1, UIDisplay5.y);
        Assert.False(HitOn("ekey"));

        var (shown, keyAt) = Watch(origin, 160);
        // The walk goes on from step 1 again: its next picture opens the close-up, and it still ends with the key free.
        Assert.Equal("Sp0002", shown[0].Picture);
        Assert.Equal(Frames(18), shown[0].Seconds);
        Assert.Equal("Sp0015", shown[^1].Picture);
        Assert.True(keyAt > shown[0].Seconds);
        Play("tap ekey", "expect bar ekey");
    }

    [Fact]
    public void The_door_opens_with_the_key_and_shows_shut_again_when_entered_anew()
    {
        Play("tap Door", "expect mode key");
        Assert.Equal(1, Order("F0001"));
        Play("tap End", "expect sound End", "expect view E0014");
        Assert.False(Holder.DoorState);
        Play("press-op OnClickReturnButton");
        Assert.Equal(0, Order("F0001"));
    }
}
