/*
 * Plays level 16 through text steps and checks both what the player sees and what the level's
 * state in Holder records. A test either starts on the untouched level or first plays a stretch of
 * the recorded solution, cut by SolutionUpTo at a marker line, and then leaves that path to try
 * something else. Later Play calls carry on from where the earlier ones stopped, so their order
 * matters. The lock theories write a code as taps counted from position 0, so they rely on
 * untouched dials and buttons.
 */
using Escape.Platform;
using Escape.Solutions;
using Xunit;

namespace Escape.Tests;

/// <summary>Level 16: the three chests' locks, the drawer, the paper that leaves with the second chest, the hooked
/// stick handed back from the high wall, and the door that the axe opens within one tap.</summary>
public class Level16Tests : LevelTest<L16, sceneManager16>
{
    /// <summary>The level's own solution, played up to the line that ends with <paramref name="marker"/> (inclusive).</summary>
    private static string[] SolutionUpTo(string marker, int occurrence = 1)
    {
        var lines = File.ReadAllLines(Path.Combine(Resources.FindContentRoot(), "solutions", "level16.sol"));
        int seen = 0;
        // The whole trimmed line has to equal the marker, and seen rises only on such a match, so
        // occurrence 2 would stop at the second one. The slice keeps the marker line itself, so
        // its expectation is played as well.
        for (int i = 0; i < lines.Length; i++)
            if (lines[i].Trim() == marker && ++seen == occurrence) return lines[..(i + 1)];
        throw new InvalidOperationException("no line " + marker);
    }

    private void Tap(string name, int times)
    {
        for (int i = 0; i < times; i++) Play("tap " + name);
    }

    /// <summary>
    /// Position decides, not the number of taps: 4, 8, 6, 3 leaves remainders 0, 0, 2, 3 and opens
    /// like the first row, while 0, 0, 3, 2 has the right values on the wrong dials and must fail.
    /// </summary>
    [Theory]
    // Taps on the four dials of chest 1; each has four positions.
    [InlineData(new[] { 0, 0, 2, 3 }, true)]
    [InlineData(new[] { 4, 8, 6, 3 }, true)]
    [InlineData(new[] { 0, 0, 3, 2 }, false)]
    [InlineData(new[] { 1, 0, 2, 3 }, false)]
    [InlineData(new[] { 0, 0, 0, 0 }, false)]
    public void Chest_1_opens_only_on_up_up_down_right(int[] taps, bool opens)
    {
        Play("tap CBox", "tap OpenBox1", "expect mode Lock1");
        for (int d = 0; d < 4; d++)
        {
            Tap("lock" + d, taps[d]);
            // A quarter turn back per tap; the turns accumulate.
            Assert.Equal(-90f * taps[d], Host.Game.Find("lock" + d)!.Rotation);
        }
        // The stored index wraps at four although the rotation does not: 6 taps give index 2 and a
        // rotation of -540.
        Assert.Equal(taps.Select(t => t % 4), Holder.currentLock1Index);
        Play("tap Unlock1", "expect sound Buttons");
        if (opens) Play("expect mode Box1", "expect view Q0003", "expect hidden Lock1", "tap qcup", "expect bar qcup");
        else Play("expect mode Lock1", "expect view Q0029", "press-op OnClickReturnButton", "expect mode Box1", "expect view Q0002");
        Assert.Equal(opens, Holder.Locks[0]);
    }

    /// <summary>
    /// With eight positions, 9, 8, 15 comes down to 1, 0, 7 and opens; 7, 0, 1 is the same code
    /// read backwards and must not.
    /// </summary>
    [Theory]
    [InlineData(new[] { 1, 0, 7 }, true)]
    [InlineData(new[] { 9, 8, 15 }, true)]
    [InlineData(new[] { 7, 0, 1 }, false)]
    [InlineData(new[] { 1, 8, 6 }, false)]
    public void Chest_2_opens_on_its_eight_way_dials_and_a_full_circle_is_back_at_zero(int[] taps, bool opens)
    {
        // The plate and the perfume are hidden while the lock is up and must be back afterwards,
        // whether the chest opens or the player returns from the lock.
        Play("tap CBox2", "tap OpenBox2", "expect mode Lock2", "expect hidden qplate", "expect hidden qperfume");
        for (int d = 0; d < 3; d++)
        {
            Tap("lock" + d, taps[d]);
            Assert.Equal(-45f * taps[d], Host.Game.Find("lock" + d)!.Rotation);
            Assert.Equal(taps[d] % 8, Holder.currentLock2Index[d]);
        }
        Play("tap Unlock2");
        if (opens) Play("expect mode Box2", "expect view Q0008", "expect shown qplate", "expect shown qperfume", "tap qsword", "expect view Q0009");
        else Play("expect mode Lock2", "press-op OnClickReturnButton", "expect mode Box2", "expect view Q0005", "expect shown qplate");
        Assert.Equal(opens, Holder.Locks[1]);
    }

    [Theory]
    [InlineData(new[] { 2, 3, 1 }, true)]
    [InlineData(new[] { 6, 7, 5 }, true)]
    [InlineData(new[] { 1, 3, 2 }, false)]
    [InlineData(new[] { 2, 3, 0 }, false)]
    public void Chest_3_opens_on_ankh_pyramid_eye_and_shows_each_buttons_sign(int[] taps, bool opens)
    {
        Play("tap CBox3", "tap OpenBox3", "expect mode Lock3");
        for (int b = 0; b < 3; b++)
        {
            Tap("lock" + b, taps[b]);
            // The picture number follows the wrapped count, so 6 taps show symb161_2, the same
            // sign as 2 taps.
            Assert.Equal("symb161_" + taps[b] % 4, Pictures.NameOf(Host.Game.Find("lock" + b)));
        }
        Play("tap Unlock3");
        Play(opens ? new[] { "expect mode Box3", "expect view Q0015" } : new[] { "expect mode Lock3", "expect view Q0027" });
        Assert.Equal(opens, Holder.Locks[2]);
    }

    [Fact]
    public void The_drawer_needs_the_carver_once_and_then_opens_without_it()
    {
        // A tap too early must leave the drawer shut and its flag false. Stepping back then puts
        // the game where the solution can be played from its first line.
        Play("tap CBox2", "tap move1", "expect view Q0005", "press-op OnClickReturnButton");
        Assert.False(Holder.mainState[0]);
        Play(SolutionUpTo("expect view Q0007"));
        // The chest is drawn with the drawer shut again on re-entry, yet a single tap now opens
        // it.
        Play("press-op OnClickReturnButton", "tap CBox2", "expect view Q0005", "expect bar qcup qpaper qstick qplate qperfume");
        Play("tap move1", "expect sound upormove", "expect view Q0007");
    }

    [Fact]
    public void The_paper_leaves_only_when_the_second_of_chests_2_and_3_opens()
    {
        // Chest 3 first (the main way opens chest 2 first): the paper stays until chest 2 opens too.
        var upToPaper = SolutionUpTo("expect view Q0007");
        Play(upToPaper);
        Play("press-op OnClickReturnButton", "tap CBox3", "tap OpenBox3");
        Tap("lock0", 2); Tap("lock1", 3); Tap("lock2", 1);
        // Opening chest 3 takes qcup, qplate and qperfume out of the bar, but not the paper, which
        // chest 2 still needs.
        Play("tap Unlock3", "expect view Q0015", "expect bar qpaper qstick", "press-op OnClickReturnButton");
        Play("tap CBox2", "tap OpenBox2", "expect mode Lock2");
        // The middle dial is left alone because the code wants it at 0: the positions become 1, 0,
        // 7.
        Tap("lock0", 1); Tap("lock2", 7);
        Play("tap Unlock2", "expect view Q0008", "expect bar qstick");
    }

    [Fact]
    public void Leaving_the_high_wall_halfway_hands_the_hooked_stick_back()
    {
        Play(SolutionUpTo("expect view Q0018"));
        Assert.Equal(sceneManager16.wallState.wstick, Holder.CurrentWallState);
        // Without this hand-back the stick would be lost on the wall and the key out of reach, so
        // both the bar and the wall state are checked.
        Play("press-op OnClickReturnButton", "expect sound Bing", "expect mode Normal1", "expect view Q0001", "expect bar qcliopatra qstick3");
        Assert.Equal(sceneManager16.wallState.onWall, Holder.CurrentWallState);
        // Slot numbers start at 0, so slot 1 is the returned stick. The first tap hooks it up
        // again, the second brings the key within reach, and the stick is used up.
        Play("tap view2", "expect view Q0017", "slot 1", "tap keyDown", "expect view Q0018", "tap keyDown", "expect view Q0019", "tap qkey", "expect bar qcliopatra qkey");
    }

    [Fact]
    public void The_door_shows_its_unbolted_state_until_the_axe_and_then_leaves_within_one_tap()
    {
        Play(SolutionUpTo("expect view Q0023b"));
        // Without the axe in hand a tap changes neither picture nor scene, even though
        // mainState[3] is already set.
        Play("tap End", "expect view Q0023b", "expect scene Scene16");
        Assert.True(Holder.mainState[3]);
        Play("slot 1", "tap End", "expect sound axe", "expect scene Scene17");
        Assert.Equal(1, Data.LevelFlag("lvl17"));
    }

    [Fact]
    public void The_axe_selected_at_the_medallion_tap_opens_the_door_at_the_next_tap()
    {
        // The medallion goes in; the next tap with the axe already held passes through Q0023b to the open door.
        Play(SolutionUpTo("expect view Q0022"));
        Play("slot 1", "tap End", "expect sound axe", "expect scene Scene17");
    }
}
