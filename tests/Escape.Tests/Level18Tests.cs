/*
 * Plays level 18 by script and checks the state each run leaves behind. A test hands step lines
 * (taps, slot choices, expectations) to Play, then reads the holder, the scene objects or the
 * puzzle's input directly for what the step language does not cover. A state deep in the level is
 * reached either by replaying the solution file up to a marker line or by a step string cut at
 * semicolons. State carries over from one Play call to the next within a test, so the order of
 * calls is the order of play.
 */
using Escape.Platform;
using Escape.Solutions;
using Xunit;

namespace Escape.Tests;

/// <summary>Level 18: box 1's twelve switches, box 2's last-three-digits lock, the stars merging in every order, the
/// bottle that serves twice, and the map's exit.</summary>
public class Level18Tests : LevelTest<L18, sceneManager18>
{
    /// <summary>
    /// Returns the solution's lines from the start through the first line that equals the marker
    /// once trimmed, so the marker's own expectation is played too.
    /// </summary>
    private static string[] SolutionUpTo(string marker)
    {
        var lines = File.ReadAllLines(Path.Combine(Resources.FindContentRoot(), "solutions", "level18.sol"));
        int i = Array.FindIndex(lines, l => l.Trim() == marker);
        // FindIndex gives -1 when nothing matches; without this check the range below would be
        // empty and the test would quietly run from the start of the level.
        if (i < 0) throw new InvalidOperationException("no line " + marker);
        return lines[..(i + 1)];
    }

    /// <summary>
    /// Trimming and dropping empty entries lets joined step strings end in a semicolon or have
    /// spaces around one: "tap a; tap b;" gives two steps.
    /// </summary>
    private static string[] Steps(string s) => s.Split(';', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries);

    /// <summary>
    /// Leaves the game in mode Lock1 with box 1 still shut, which the tap lists that follow rely
    /// on.
    /// </summary>
    private void OpenLock1() => Play("tap view3", "tap CBox", "tap OpenBox1", "expect mode Lock1");

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Back_from_box_1_shows_the_hammer_again_only_while_it_still_lies_there(bool taken)
    {
        Play("tap view3", "expect shown rhammer");
        if (taken) Play("tap rhammer", "expect bar rhammer");
        Play("tap CBox", "expect mode Box1", "press-op OnClickReturnButton", "expect mode view3",
             taken ? "expect hidden rhammer" : "expect shown rhammer");
    }

    /// <summary>
    /// Taps toggle a switch, and numbering starts at 0, so the 4th and 12th are 3 and 11. The third
    /// case turns on all twelve, then taps 3 and 11 a second time, which puts them off again and
    /// opens the box.
    /// </summary>
    [Theory]
    [InlineData(new[] { 0, 1, 2, 4, 5, 6, 7, 8, 9, 10 }, true)]
    [InlineData(new[] { 0, 1, 2, 3, 4, 5, 6, 7, 8, 9, 10, 11 }, false)]
    [InlineData(new[] { 0, 1, 2, 3, 4, 5, 6, 7, 8, 9, 10, 11, 3, 11 }, true)]
    [InlineData(new[] { 0, 1, 2, 4, 5, 6, 7, 8, 9, 10, 11 }, false)]
    [InlineData(new[] { 0, 1, 2, 3, 4, 5, 6, 7, 8, 9, 10 }, false)]
    [InlineData(new int[0], false)]
    public void Box_1_opens_only_with_every_switch_on_but_the_4th_and_12th(int[] taps, bool opens)
    {
        OpenLock1();
        foreach (var t in taps) Play("tap lock" + t);
        // The picture sits on the switch's first child and must agree with the index: a switch at
        // 1 has to show R0021, one at 0 R0020.
        for (int i = 0; i < 12; i++)
            Assert.Equal("R002" + Holder.currentLock1Index[i], Pictures.NameOf(Host.Game.Find("lock" + i)!.GetChild(0)));
        Play("tap Unlock1", "expect sound Buttons");
        if (opens) Play("expect mode Box1", "expect view R0016", "expect hidden Lock1", "tap rmap", "expect bar rmap");
        else Play("expect mode Lock1", "expect view R0020", "expect shown Lock1");
        Assert.Equal(opens, Holder.Locks[0]);
        // back from the lock shows the shut box; the switches keep their positions
        if (!opens)
        {
            // ToArray takes a copy, so the later comparison is against the values from before the
            // lock was left, not against the same array.
            var before = Holder.currentLock1Index.ToArray();
            Play("press-op OnClickReturnButton", "expect mode Box1", "expect view R0013", "tap OpenBox1", "expect mode Lock1");
            Assert.Equal(before, Holder.currentLock1Index);
        }
    }

    /// <summary>
    /// Switching a button off enters no digit: "b c d d" enters 2, 1, 3 and opens, where a second 3
    /// would have left 1, 3, 3. "b c a d" enters 2, 1, 4, 3, whose last three are 1, 4, 3, and
    /// stays shut.
    /// </summary>
    [Theory]
    // buttons a..d carry the digits 4, 2, 1, 3
    [InlineData("b c d", true)]
    [InlineData("a b c d", true)]
    [InlineData("b b c d", true)]
    [InlineData("b c d d", true)]
    [InlineData("b c a d", false)]
    [InlineData("d c b", false)]
    [InlineData("b c", false)]
    public void Box_2_opens_when_the_last_three_switched_on_are_2_1_3(string buttons, bool opens)
    {
        Play(SolutionUpTo("expect closeup rbox50"));
        foreach (var b in buttons.Split(' ')) Play("tap lock" + b);
        Play("tap Unlock2", "expect sound Buttons");
        if (opens) Play("expect closeup rbox3", "expect hidden Lock2", "tap rsteeringWheel", "expect bar rsteeringWheel rmap");
        else
        {
            Play("expect closeup rbox50", "expect shown Lock2");
            // A failed try puts the lock back to its start: the four buttons show the unlit
            // picture, the digit slots hold -1, which is no button's digit, and the switch states
            // are 0.
            foreach (var b in "abcd") Assert.Equal("rbox50", Pictures.NameOf(Host.Game.Find("lock" + b)!.GetChild(0)));
            Assert.All(Puzzle18.input, d => Assert.Equal(-1, d));
            Assert.All(Holder.currentLock2Index, d => Assert.Equal(0, d));
            // a failed try forgets the digits: 2 and 1 before it do not count towards a later 3
            Play("tap lockd", "tap Unlock2", "expect shown Lock2");
        }
        Assert.Equal(opens, Holder.Locks[1]);
    }

    /// <summary>
    /// Starts from the beginning of the level and ends in view3 with the bar rshekara, rbottle,
    /// rhammer. It has no closing semicolon, so whatever is appended must begin with one.
    /// </summary>
    private const string BottleReady =
        "tap view1; tap rshekara; press-op OnClickReturnButton; tap view2; tap rbottle2; press-op OnClickReturnButton; tap view3; tap rhammer";

    [Theory]
    // The sack first: its star comes out alone, the next star picked makes the double, the last the triple.
    [InlineData(BottleReady + "; expect bar rshekara rbottle rhammer; slot 1; slot 2; tap Play; expect bar rshekara rbottle2;" +
                "slot 0; slot 1; tap Play; expect closeup rshekara21; expect bar rshekara2 rbottle2; tap Play; expect bar rstar3 rbottle2;" +
                "tap move1; tap rstar2; expect bar rbottle2 rstard; press-op OnClickReturnButton; tap view1; tap main1; tap rstar1;" +
                "expect view R0006; expect bar rbottle2 rstart")]
    // One star held: the sack's star joins it into the double star, the other star then makes the triple.
    [InlineData("tap view3; tap move1; tap rstar2; tap rhammer; press-op OnClickReturnButton; tap view1; tap rshekara;" +
                "press-op OnClickReturnButton; tap view2; tap rbottle2; press-op OnClickReturnButton; expect bar rstar2 rhammer rshekara rbottle;" +
                "slot 3; slot 1; tap Play; slot 2; slot 3; tap Play; expect bar rstar2 rbottle2 rshekara2; tap Play; expect bar rbottle2 rstard;" +
                "expect closeup empty_item; tap view1; tap main1; tap rstar1; expect view R0006; expect bar rbottle2 rstart")]
    public void The_three_stars_merge_into_the_triple_star_whatever_the_order(string steps)
    {
        // Slot numbers count bar places from 0 and so depend on the order of picking up: the
        // hammer is slot 2 in the first case and slot 1 in the second.
        Play(Steps(steps));
        Assert.False(Holder.Exists("rstar1") || Holder.Exists("rstar2") || Holder.Exists("rstar3"));
        Assert.False(Host.Game.Find("rstard")!.GetComponent<HitArea>()!.enabled);
    }

    [Fact]
    public void The_bottle_survives_its_first_use_only()
    {
        // The hammer turns rbottle into rbottle2. Used with rboxB, it stays in the bar; used next
        // with rshekara, it is gone, and the bar ends as rshekara2 rboxB2.
        Play(Steps(BottleReady + "; slot 1; slot 2; tap Play; press-op OnClickCloseUIButton; tap CBox; tap OpenD1; tap rboxB;" +
                   "expect bar rshekara rbottle2 rboxB; slot 2; slot 1; tap Play; expect bar rshekara rbottle2 rboxB2;" +
                   "slot 0; slot 1; tap Play; expect closeup rshekara21; expect bar rshekara2 rboxB2"));
        Assert.True(Holder.mainState[0]);
    }

    [Fact]
    public void The_map_enables_the_exit_only_while_open_and_the_door_needs_the_wheel()
    {
        OpenLock1();
        // These ten taps are the solution of box 1, which holds the map.
        foreach (var t in new[] { 0, 1, 2, 4, 5, 6, 7, 8, 9, 10 }) Play("tap lock" + t);
        Play("tap Unlock1", "tap rmap", "press-op OnClickReturnButton", "press-op OnClickReturnButton", "expect mode Normal1",
             "tap view1", "tap rbox", "press-op OnClickReturnButton", "slot 0", "expect closeup rmap1", "tap End", "expect shown Masks");
        // In this run rbox was tapped but neither the hammer nor the wheel was picked up, so of
        // these three masks boxMask alone is on.
        Assert.True(Host.Game.Find("boxMask")!.GetComponent<SpriteMask>()!.enabled);
        Assert.False(Host.Game.Find("hammerMask")!.GetComponent<SpriteMask>()!.enabled);
        Assert.False(Host.Game.Find("steeringMask")!.GetComponent<SpriteMask>()!.enabled);
        Play("press-op OnClickCloseUIButton");
        Assert.False(Host.Game.Find("End")!.GetComponent<HitArea>()!.enabled);
        // Slot 0 holds the map here, not the wheel, so tapping End must change neither the view
        // nor the scene.
        Play("tap Door", "expect mode key", "slot 0", "tap End", "expect mode key", "expect view R0018", "expect scene Scene18");
    }
}
