using Escape.Platform;
using Escape.Solutions;
using Xunit;

namespace Escape.Tests;

/// <summary>Level 15: the ladder put up only with the ladder in hand, the horn only while the bird sits, box 1's
/// nine cells, box 2's sliders and where they stand, the way back from the doll and box 2, and the door that opens
/// again on a second visit before it lets the player out.</summary>
public class Level15Tests : LevelTest<L15, sceneManager15>
{
    /// <summary>The level's own solution, played up to the line <paramref name="marker"/> (inclusive).</summary>
    private static string[] SolutionUpTo(string marker)
    {
        var lines = File.ReadAllLines(Path.Combine(Resources.FindContentRoot(), "solutions", "level15.sol"));
        for (int i = 0; i < lines.Length; i++)
            if (lines[i].Trim() == marker) return lines[..(i + 1)];
        throw new InvalidOperationException("no line " + marker);
    }

    [Fact]
    public void The_ladder_goes_up_only_when_made_and_selected_and_then_leads_up_the_tree()
    {
        // Before the ladder is made the trunk does nothing.
        Play("tap view4", "tap putLadder", "expect mode view4", "expect view P0008");
        Assert.True(Holder.Exists("pladder"));
        Assert.True(MaskOn(sceneManager15.ladderMask));
        Play("press-op OnClickReturnButton");
        Play(SolutionUpTo("press-op OnClickCloseUIButton")[2..]);
        // Made but not selected: still nothing.
        Play("tap view4", "tap putLadder", "expect view P0008", "expect bar phorn pladder");
        Play("slot 2", "tap putLadder", "expect view P0009", "expect bar phorn");
        Assert.False(Holder.Exists("pladder"));
        Assert.False(MaskOn(sceneManager15.ladderMask));
        Play("tap putLadder", "expect mode main1", "expect view P0010");
        // Back down, away and back: the trunk now shows the ladder standing.
        Play("press-op OnClickReturnButton", "expect view P0009", "press-op OnClickReturnButton", "expect mode Normal1",
            "tap view4", "expect view P0009");
    }

    [Fact]
    public void The_horn_drives_the_bird_off_once_and_the_nest_then_clears_the_tree()
    {
        Play(SolutionUpTo("expect view P0010"));
        // Without the horn the bird stays.
        Play("tap Fly", "expect view P0010");
        Assert.Equal(sceneManager15.treeState.wbird, Holder.CurrentTreeState);
        Play("slot 1", "tap Fly", "expect sound horn", "expect view P0011");
        Assert.Equal(sceneManager15.treeState.wobird, Holder.CurrentTreeState);
        Assert.False(MaskOn(sceneManager15.birdMask));
        Assert.True(MaskOn(sceneManager15.nestMask));
        Play("tap pnest", "expect bar pnest", "expect view P0012");
        Assert.Equal(sceneManager15.treeState.wonest, Holder.CurrentTreeState);
        Assert.False(MaskOn(sceneManager15.nestMask));
        // Climbing again shows the bare branch.
        Play("press-op OnClickReturnButton", "tap putLadder", "expect view P0012");
    }

    [Theory]
    // Taps on cells 1..9; two states each, so only odd counts set a cell.
    [InlineData(new[] { 0, 1, 0, 0, 0, 1, 1, 0, 0 }, true)]
    [InlineData(new[] { 2, 3, 0, 2, 0, 1, 1, 0, 2 }, true)]
    [InlineData(new[] { 0, 1, 0, 0, 0, 1, 0, 0, 0 }, false)]
    [InlineData(new[] { 1, 0, 1, 1, 1, 0, 0, 1, 1 }, false)]
    public void Box_1_opens_only_on_the_eggs_pattern_and_uses_up_the_nest(int[] taps, bool opens)
    {
        Play(SolutionUpTo("tap pnest"));
        Play("press-op OnClickReturnButton", "press-op OnClickReturnButton", "tap CBoxDup", "expect mode Box1", "tap OpenBox1", "expect mode Lock1");
        for (int c = 0; c < 9; c++)
            for (int t = 0; t < taps[c]; t++) Play($"tap lock{c + 1}");
        Assert.Equal(taps.Select(t => t % 2).ToArray(), Holder.currentLock1Index);
        Assert.Equal("Number15_" + taps[1] % 2, Pictures.NameOf(GameObject.Find("lock2")));
        Play("tap Unlock1");
        Assert.Equal(opens, Holder.Locks[0]);
        if (opens) Play("expect mode Box1", "expect view P0014", "expect hidden Lock1", "expect bar");
        else Play("expect mode Lock1", "expect view P0023", "expect bar pnest",
            "press-op OnClickReturnButton", "expect mode Box1", "expect view P0013", "expect hidden Lock1");
    }

    [Fact]
    public void Sliders_step_out_and_back_and_only_the_four_middle_ones_open_box_2()
    {
        Play(SolutionUpTo("expect view P0016"));
        Play("tap OpenBox2", "expect mode Lock2");
        var x = Enumerable.Range(0, 8).Select(i => GameObject.Find($"lock{i}")!.LocalPosition.X).ToArray();
        Play("tap lock2", "tap lock3");
        Assert.Equal(x[2] - Puzzle15.SliderStep, GameObject.Find("lock2")!.LocalPosition.X);
        Assert.Equal(x[3] + Puzzle15.SliderStep, GameObject.Find("lock3")!.LocalPosition.X);
        Play("tap lock3");
        Assert.Equal(x[3], GameObject.Find("lock3")!.LocalPosition.X);
        // Two middle ones set: still shut.
        Play("tap lock3", "tap lock4", "tap Unlock2", "expect mode Lock2");
        Assert.False(Holder.Locks[1]);
        Play("tap lock5", "tap Unlock2", "expect mode Box2", "expect view P0017");
        Assert.True(Holder.Locks[1]);
        // Back from box 2 and from the doll both lead to box 1 open.
        Play("press-op OnClickReturnButton", "expect mode Box1", "expect view P0014",
            "tap Doll", "press-op OnClickReturnButton", "expect mode Box1", "expect view P0014");
    }

    [Fact]
    public void The_door_shows_shut_on_a_new_visit_and_opens_again_before_it_lets_the_player_out()
    {
        Play(SolutionUpTo("expect view P0021"));
        Assert.True(Holder.DoorState);
        Play("press-op OnClickReturnButton", "expect mode view5", "tap Door", "expect view P0020",
            "tap End", "expect sound DoorSound", "expect view P0021", "expect scene Scene15");
        Play("tap End", "expect scene Scene16");
        Assert.Equal(1, Data.LevelFlag("lvl16"));
    }
}
