/*
 * Plays level 20 by script and checks lock counts, pictures, positions and door state against
 * values worked out from the taps. Play runs step lines, and the results are then read from
 * Holder, from Puzzle20 or from the scene objects. Two tests call a hot spot's Interact20
 * themselves, and one taps by screen position, where a tap by name would not reach the behaviour
 * in question. Tests that need a later state first replay the solution file up to a marker line.
 */
using Escape.Platform;
using Escape.Solutions;
using Xunit;

namespace Escape.Tests;

/// <summary>Level 20: box 2's switches entering digits, box 1's hidden press counts, box 3's climbing drums, box 3
/// only from the main view, the oven lit once, and the door that shuts again.</summary>
public class Level20Tests : LevelTest<L20, sceneManager20>
{
    /// <summary>
    /// Gives the solution's lines through the first one that equals the marker after trimming,
    /// marker included. A marker that is missing throws, since an empty list of steps would let the
    /// test go on from the wrong state.
    /// </summary>
    private static string[] SolutionUpTo(string marker)
    {
        var lines = File.ReadAllLines(Path.Combine(Resources.FindContentRoot(), "solutions", "level20.sol"));
        int i = Array.FindIndex(lines, l => l.Trim() == marker);
        if (i < 0) throw new InvalidOperationException("no line " + marker);
        return lines[..(i + 1)];
    }

    /// <summary>
    /// Switching off enters nothing: taps 1, 0, 0, 2 enter 2, 1, 3 and open the box. Taps 1, 0, 1,
    /// 1, 2 enter 2, 1, 2, 3, so the last three are 1, 2, 3 and it stays shut.
    /// </summary>
    [Theory]
    // The switches tapped in order (0 carries 1, 1 carries 2, 2 carries 3); only the last three switch-ons count.
    [InlineData(new[] { 1, 0, 2 }, true)]
    [InlineData(new[] { 2, 2, 1, 0, 2 }, true)]
    [InlineData(new[] { 0, 1, 2 }, false)]
    [InlineData(new[] { 1, 0, 1, 1, 2 }, false)]
    [InlineData(new[] { 1, 0, 0, 2 }, true)]
    [InlineData(new[] { 1, 0 }, false)]
    public void Box_2_opens_when_the_last_three_switch_ons_are_2_1_3(int[] taps, bool opens)
    {
        Play("tap view1", "tap CBox2", "tap OpenBox2", "expect mode Lock2");
        foreach (var t in taps) Play("tap panel" + t);
        for (int i = 0; i < 3; i++)
        {
            // An odd number of taps leaves a switch on: three taps on switch 1 give 1, two taps
            // give 0.
            int on = taps.Count(t => t == i) % 2;
            Assert.Equal(on, Holder.currentLock2Index[i]);
            Assert.Equal("colorspad20_" + on, Pictures.NameOf(Host.Game.Find("panel" + i)));
        }
        Play("tap Unlock2");
        Assert.Equal(opens, Holder.Locks[1]);
        if (opens) Play("expect mode Box2", "expect view J0011");
        else
        {
            Play("expect mode Lock2");
            // A wrong try empties the three digit slots to -1 and shows the switches off again, so
            // the next try starts afresh.
            Assert.Equal(new[] { -1, -1, -1 }, Puzzle20.input);
            Assert.All(Enumerable.Range(0, 3), i => Assert.Equal("colorspad20_0", Pictures.NameOf(Host.Game.Find("panel" + i))));
        }
    }

    /// <summary>
    /// Six presses count as 1, so 6, 2, 3, 4 opens like 1, 2, 3, 4; five presses count as 0, so 1,
    /// 2, 3, 5 does not.
    /// </summary>
    [Theory]
    // Presses of the four buttons; a fifth press is none again.
    [InlineData(new[] { 1, 2, 3, 4 }, true)]
    [InlineData(new[] { 6, 2, 3, 4 }, true)]
    [InlineData(new[] { 1, 2, 3, 5 }, false)]
    [InlineData(new[] { 4, 3, 2, 1 }, false)]
    public void Box_1_counts_presses_modulo_five(int[] presses, bool opens)
    {
        Play("tap CBox", "tap OpenBox1", "expect mode Lock1");
        for (int b = 0; b < 4; b++)
            for (int k = 0; k < presses[b]; k++) Play("tap lock" + b);
        // Read before Unlock1 is tapped, because a wrong try sets the counts back to 0.
        Assert.Equal(presses.Select(p => p % 5), Holder.currentLock1Index);
        Play("tap Unlock1");
        Assert.Equal(opens, Holder.Locks[0]);
        if (!opens) Assert.All(Holder.currentLock1Index, c => Assert.Equal(0, c));
    }

    [Fact]
    public void Box_1_forgets_its_counts_when_brought_up_again()
    {
        // Leaves the counts at 1 and 2 on the first two buttons, so the zeros checked after
        // reopening can't just be the starting values.
        Play("tap CBox", "tap OpenBox1", "tap lock0", "tap lock1", "tap lock1");
        Play("press-op OnClickReturnButton", "expect mode Box1", "tap OpenBox1");
        Assert.All(Holder.currentLock1Index, c => Assert.Equal(0, c));
        Assert.False(Holder.Lock1State);
    }

    [Theory]
    // Taps on the three drums; a drum climbs one place per tap and drops back after the third place.
    [InlineData(new[] { 2, 0, 1 }, true)]
    [InlineData(new[] { 5, 3, 4 }, true)]
    [InlineData(new[] { 1, 0, 2 }, false)]
    [InlineData(new[] { 2, 1, 1 }, false)]
    public void Box_3_drums_climb_and_wrap(int[] taps, bool opens)
    {
        Play("tap CBox3", "tap OpenBox3", "expect mode Lock3");
        // Start heights are kept because each drum's expected place is measured from its own
        // start.
        var start = Enumerable.Range(0, 3).Select(i => Host.Game.Find("Lock3")!.GetChild(i)!.LocalPosition.Y).ToArray();
        for (int d = 0; d < 3; d++)
            for (int k = 0; k < taps[d]; k++) Play("tap lock" + d);
        for (int d = 0; d < 3; d++)
        {
            Assert.Equal(taps[d] % 3, Holder.currentLock3Index[d]);
            // Y grows downwards, so climbing subtracts: five taps are 5 % 3 = 2 places, two steps
            // above the start. Comparing to three decimals allows for float rounding.
            Assert.Equal(start[d] - taps[d] % 3 * Puzzle20.DrumStep, Host.Game.Find("Lock3")!.GetChild(d)!.LocalPosition.Y, 3);
        }
        Play("tap Unlock3");
        Assert.Equal(opens, Holder.Locks[2]);
        Play(opens ? "expect mode Box3" : "expect mode Lock3");
    }

    /// <summary>
    /// With places 1, 0 the first tap lands above the marker and the second below it, yet both
    /// climb it, giving 2. With -1, 2 the first tap hits no column, so the index is 1.
    /// </summary>
    [Theory]
    // Taps on the first drum's column at its places (0 bottom, 1 middle, 2 top), wherever its marker stands: each
    // tap climbs the marker one place, as a tap on the marker does; -1 taps the panel between the columns.
    [InlineData(new[] { 2 }, 1)]
    [InlineData(new[] { 2, 2 }, 2)]
    [InlineData(new[] { 2, 2, 2 }, 0)]
    [InlineData(new[] { 1, 0 }, 2)]
    [InlineData(new[] { 0, 0, 1, 2 }, 1)]
    [InlineData(new[] { -1, 2 }, 1)]
    public void Box_3_drum_climbs_one_place_for_a_tap_anywhere_on_its_column(int[] places, int index)
    {
        Play("tap CBox3", "tap OpenBox3", "expect mode Lock3");
        var drum = Host.Game.Find("Lock3")!.GetChild(0)!;
        // Taken before the first tap, so the points below are measured from the bottom place and
        // not from wherever the marker has climbed to.
        var bottom = drum.WorldRect;
        foreach (var p in places)
        {
            // The point 55 beyond the marker's right edge lies on the panel between columns; the
            // other points lie p steps above the bottom place.
            var point = p < 0 ? new System.Numerics.Vector2(bottom.X + bottom.Width + 55, bottom.Y + bottom.Height / 2)
                : new System.Numerics.Vector2(bottom.X + bottom.Width / 2, bottom.Y + bottom.Height / 2 - p * Puzzle20.DrumStep);
            Host.Tap(point);
        }
        Assert.Equal(index, Holder.currentLock3Index[0]);
        // The neighbouring drums must not move, which shows that a column takes no taps meant for
        // another.
        Assert.Equal(new[] { 0, 0 }, Holder.currentLock3Index[1..]);
        Assert.Equal(bottom.Y - index * Puzzle20.DrumStep, drum.WorldRect.Y, 3);
    }

    [Fact]
    public void Box_3_opens_only_from_the_main_view()
    {
        Play("tap view1", "expect mode view1");
        var cbox3 = Host.Game.Find("CBox3")!;
        // Interact20 is called directly, without a tap, so it is the level code's own check of the
        // mode that has to refuse.
        cbox3.GetComponent<ChangeScenes20>()!.Interact20(Holder);
        Play("expect mode view1", "expect view J0007");
        Play("press-op OnClickReturnButton", "expect mode Normal1", "frames 2", "tap CBox3", "expect mode Box3");
    }

    [Fact]
    public void The_oven_is_lit_only_once()
    {
        Play(SolutionUpTo("expect bar jstone jtorch"));
        Play("press-op OnClickReturnButton", "tap view3", "slot 1", "tap ovenChange", "expect view J0017");
        Assert.False(Holder.itemExist["ovenChange"]);
        var oven = Host.Game.Find("ovenChange")!;
        Assert.False(oven.GetComponent<HitArea>()!.enabled);
        // The hit area is already off, so a direct call is the way to show that the handler itself
        // does nothing the second time and spends nothing more.
        oven.GetComponent<ChangeScenes20>()!.Interact20(Holder);
        Play("expect view J0017", "expect bar jstone");
    }

    [Fact]
    public void Taking_the_flute_leaves_the_torch_standing_beside_box_1()
    {
        // Box 1 opened by its counts before the torch was taken: both lie in its view, and taking one keeps the other.
        Play("tap view2", "tap jaxe", "press-op OnClickReturnButton", "tap view1", "slot 0", "tap digging", "tap jstone",
            "tap CBox2", "tap OpenBox2", "tap panel1", "tap panel0", "tap panel2", "tap Unlock2", "tap main1", "tap jrom7",
            "press-op OnClickReturnButton", "press-op OnClickReturnButton", "press-op OnClickReturnButton", "expect bar jrom7");
        // One, two, three and four presses in button order are box 1's solution.
        Play("tap CBox", "tap OpenBox1", "tap lock0", "tap lock1", "tap lock1", "tap lock2", "tap lock2", "tap lock2",
            "tap lock3", "tap lock3", "tap lock3", "tap lock3", "tap Unlock1", "expect view J0004", "expect shown jtorch");
        // Slot 0 holds jrom7, which is used up on killScorp: the bar ends with just the flute and
        // the torch.
        Play("slot 0", "tap killScorp", "expect view J0006", "tap jflot", "expect hidden jflot", "expect shown jtorch",
            "expect view J0006", "tap jtorch", "expect hidden jtorch", "expect bar jflot jtorch");
    }

    [Fact]
    public void The_door_shuts_again_when_left_and_opens_without_the_key()
    {
        Play(SolutionUpTo("expect bar jkey"));
        Play("press-op OnClickReturnButton", "tap Door", "tap End", "expect view J0027");
        // The tap on End without the key selected must leave the door locked.
        Assert.False(Holder.DoorState);
        Play("slot 0", "tap End", "expect view J0028", "expect bar");
        Assert.True(Holder.DoorState);
        // DoorState stays true after leaving, though the view shows the door shut again. The first
        // tap on End therefore opens it without the key, already spent, and the second leaves the
        // level.
        Play("press-op OnClickReturnButton", "tap Door", "expect view J0027", "tap End", "expect sound DoorSound",
            "expect view J0028", "tap End", "expect scene next");
    }
}
