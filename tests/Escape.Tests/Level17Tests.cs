/*
 * Plays level 17 step by step and compares the picture, the layer and the state in Holder after
 * right and wrong attempts at its locks. SolutionUpTo brings the game to the stage a test needs,
 * and the test's own steps continue from there. Slot steps matter as much as taps, because the
 * block box and the eye door react to which inventory item is selected.
 */
using Escape.Platform;
using Escape.Solutions;
using Xunit;

namespace Escape.Tests;

/// <summary>Level 17: box 1's dials, box 2's switches, the block box's slots (live only with the blocks selected), the
/// slot taps that put the block box away, and the eye door.</summary>
public class Level17Tests : LevelTest<L17, sceneManager17>
{
    /// <summary>The level's own solution, played up to the line <paramref name="marker"/> (inclusive).</summary>
    private static string[] SolutionUpTo(string marker)
    {
        var lines = File.ReadAllLines(Path.Combine(Resources.FindContentRoot(), "solutions", "level17.sol"));
        int i = Array.FindIndex(lines, l => l.Trim() == marker);
        // FindIndex gives -1 for a missing marker, and the slice below would then be empty: the
        // test would run on from the start of the level instead of stopping here.
        if (i < 0) throw new InvalidOperationException("no line " + marker);
        return lines[..(i + 1)];
    }

    private void Tap(string name, int times)
    {
        for (int i = 0; i < times; i++) Play("tap " + name);
    }

    /// <summary>
    /// Counts are taken modulo 8, so 15, 7, 11 equals 7, 7, 3, and 8, 0, 0 is the untouched lock.
    /// The row 3, 7, 7 has the right numbers in the wrong order.
    /// </summary>
    [Theory]
    [InlineData(new[] { 7, 7, 3 }, true)]
    [InlineData(new[] { 15, 7, 11 }, true)]
    [InlineData(new[] { 8, 0, 0 }, false)]
    [InlineData(new[] { 7, 7, 2 }, false)]
    [InlineData(new[] { 3, 7, 7 }, false)]
    public void Box_1_dials_count_eight_positions_and_open_only_on_7_7_3(int[] taps, bool opens)
    {
        Play(SolutionUpTo("expect shown Lock1"));
        // The dials are turned first and checked afterwards, so a tap on one that also moved
        // another would show up.
        for (int d = 0; d < 3; d++) Tap("lock" + d, taps[d]);
        for (int d = 0; d < 3; d++)
        {
            Assert.Equal(taps[d] % 8, Holder.currentLock1Index[d]);
            // The dial turns an eighth anticlockwise per tap: eight taps are a full circle.
            Assert.Equal(-45f * taps[d], Host.Game.Find("lock" + d)!.Rotation, 3);
        }
        Play("tap Unlock1");
        Assert.Equal(opens, Holder.Locks[0]);
        Assert.Equal(opens ? "T0005" : "T0021", View);
        Assert.Equal(opens ? "Box1" : "Lock1", ChangeScenes17.LayerName);
    }

    /// <summary>
    /// An even count puts a switch back: 3, 2, 0, 1 ends as 1, 0, 0, 1 and opens.
    /// </summary>
    [Theory]
    [InlineData(new[] { 1, 0, 0, 1 }, true)]
    [InlineData(new[] { 3, 2, 0, 1 }, true)]
    [InlineData(new[] { 2, 0, 0, 0 }, false)]
    [InlineData(new[] { 0, 1, 1, 0 }, false)]
    public void Box_2_switches_flip_and_open_only_on_up_down_down_up(int[] taps, bool opens)
    {
        Play(SolutionUpTo("expect shown Lock2"));
        for (int s = 0; s < 4; s++) Tap("lock" + s, taps[s]);
        for (int s = 0; s < 4; s++) Assert.Equal(taps[s] % 2, Holder.currentLock2Index[s]);
        Play("tap Unlock2");
        Assert.Equal(opens, Holder.Locks[1]);
        Assert.Equal(opens ? "T0014" : "T0020b", View);
        // Back from the lock leads to the shut box, whatever happened.
        if (!opens) Play("press-op OnClickReturnButton", "expect mode Box2", "expect view T0013", "expect hidden Lock2");
    }

    [Fact]
    public void Block_box_slots_ignore_taps_until_the_blocks_are_selected()
    {
        Play(SolutionUpTo("tap OpenBox3"));
        Tap("lock0", 3);
        // If these taps counted, the last slot would read 2 in the check below.
        Tap("lock2", 2);
        Assert.Equal(new[] { 0, 0, 0 }, Holder.currentLock3Index);
        Play("tap Unlock3", "expect closeup tbox60", "expect shown Lock3");
        Assert.False(Holder.Locks[2]);
        Play("slot 1");
        // Four taps leave this slot at 1, so it runs through three states: 1, 2, 0, 1.
        Tap("lock0", 4);
        Tap("lock2", 2);
        Assert.Equal(new[] { 1, 0, 2 }, Holder.currentLock3Index);
        // Lock3State is already true once the blocks stand right, but the box opens only with the
        // tap on Unlock3 that follows.
        Assert.True(Holder.Lock3State);
        Play("tap Unlock3", "expect closeup tbox3", "expect hidden Lock3", "expect bar tbox2");
    }

    [Theory]
    [InlineData(2, true)]   // the map
    [InlineData(0, true)]   // the block box itself
    [InlineData(1, false)]  // the blocks: selected for the slots
    public void A_slot_tap_puts_the_block_box_away_except_for_the_blocks(int slot, bool hides)
    {
        Play(SolutionUpTo("tap OpenBox3"));
        Play("slot " + slot);
        // Lock3 has to stay active for the blocks, since they are selected while the box is open
        // and then placed by tapping its slots.
        Assert.Equal(!hides, sceneManager17.Lock3!.ActiveSelf);
    }

    [Fact]
    public void The_door_opens_only_with_the_eye_and_must_be_opened_again_after_leaving_its_view()
    {
        Play(SolutionUpTo("expect bar teye"));
        Play("tap Door", "tap End", "expect view T0016");
        Assert.False(Holder.DoorState);
        // The eye is used up by this tap and the bar is left empty, so the second visit below has
        // to work without it.
        Play("slot 0", "tap End", "expect view T0017", "expect bar");
        Assert.True(Holder.DoorState);
        Play("press-op OnClickReturnButton", "expect view T0001");
        Assert.True(sceneManager17.endMask!.GetComponent<SpriteMask>()!.enabled);
        // The door comes back at T0017, not T0018, so leaving takes two taps: one to open it
        // within Scene17 and one to go through.
        Play("tap Door", "expect view T0017", "tap End", "expect view T0018", "expect scene Scene17", "tap End", "expect scene Scene18");
    }
}
