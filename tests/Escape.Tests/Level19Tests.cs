using Escape.Platform;
using Escape.Solutions;
using Xunit;

namespace Escape.Tests;

/// <summary>Level 19: the drum locks, box 3's counted buttons, box 4's path of panels, the gem socket and the door.</summary>
public class Level19Tests : LevelTest<L19, sceneManager19>
{
    /// <summary>The level's own solution, played up to the line that ends with <paramref name="marker"/> (inclusive).</summary>
    private static string[] SolutionUpTo(string marker)
    {
        var lines = File.ReadAllLines(Path.Combine(Resources.FindContentRoot(), "solutions", "level19.sol"));
        int i = Array.FindIndex(lines, l => l.Trim() == marker);
        if (i < 0) throw new InvalidOperationException("no line " + marker);
        return lines[..(i + 1)];
    }

    private static string Panel(int k) => k <= 8 || k == 15 ? "panel" + k : "tile" + k;

    [Theory]
    [InlineData(1, 1)]
    [InlineData(3, 3)]
    [InlineData(4, 0)]
    [InlineData(6, 2)]
    public void A_drum_turns_through_four_positions_and_comes_back_to_its_place(int taps, int position)
    {
        Play("tap CBox", "tap OpenBox1", "expect mode Lock1");
        var drum = Host.Game.Find("lock2")!;
        var start = drum.LocalPosition.Y;
        for (int i = 0; i < taps; i++) Play("tap lock2");
        Assert.Equal(position, Holder.currentLock1Index[2]);
        Assert.Equal(start - position * Puzzle19.DrumStep, drum.LocalPosition.Y);
        // The drums keep their positions when the lock is left and brought up again.
        Play("press-op OnClickReturnButton", "expect mode Box1", "tap OpenBox1");
        Assert.Equal(position, Holder.currentLock1Index[2]);
    }

    [Theory]
    // Panel taps in order; the lit panels afterwards; whether the last tap changed anything (and so made its sound).
    [InlineData(new[] { 0, 1 }, new[] { 0 }, false)]          // panel 1 cannot light while panel 0 is lit
    [InlineData(new[] { 1, 0 }, new[] { 1 }, false)]
    [InlineData(new[] { 0, 3, 8 }, new[] { 0, 3 }, false)]    // one branch at a time from panel 0
    [InlineData(new[] { 0, 8, 3 }, new[] { 0, 8 }, false)]
    [InlineData(new[] { 0, 3, 0 }, new[] { 0, 3 }, false)]    // panel 0 holds while a branch is lit
    [InlineData(new[] { 0, 8, 9, 10, 9 }, new[] { 0, 8, 9, 10 }, false)]
    [InlineData(new[] { 0, 8, 9, 10, 10, 9 }, new[] { 0, 8 }, true)] // the path shrinks from its tip
    [InlineData(new[] { 9 }, new int[0], false)]              // a panel off the path's tip does nothing
    [InlineData(new[] { 0, 3, 4, 5, 6 }, new[] { 0, 3, 4, 5 }, false)]
    [InlineData(new[] { 0, 3, 4, 6 }, new[] { 0, 3, 4, 6 }, true)]
    public void Box_4s_path_grows_and_shrinks_only_at_its_tip(int[] taps, int[] lit, bool lastChanged)
    {
        Play(SolutionUpTo("expect view S0007"));
        Play("tap CBox4", "tap OpenBox4", "expect mode Lock4");
        foreach (var k in taps[..^1]) Play("tap " + Panel(k));
        var last = Panel(taps[^1]);
        // A panel's own sound plays exactly when its tap changes it.
        Assert.Equal(lastChanged, Runner.Play(new[] { "tap " + last, "expect sound " + last }).Ok);
        var expected = Enumerable.Range(0, 16).Select(k => lit.Contains(k) ? 1 : 0).ToArray();
        Assert.Equal(expected, Holder.currentLock4Index);
        for (int k = 0; k < 16; k++)
            Assert.Equal(lit.Contains(k), Host.Game.Find(Panel(k))!.GetComponent<UIImage>()!.enabled);
        Assert.False(Holder.Lock4State);
    }

    [Fact]
    public void Box_4_solved_and_left_comes_back_dark_but_still_opens()
    {
        Play(SolutionUpTo("tap panel15"));
        Assert.True(Holder.Lock4State);
        Play("press-op OnClickReturnButton", "expect mode Box4", "expect view S0018b", "tap OpenBox4", "expect mode Lock4");
        Assert.All(Holder.currentLock4Index, v => Assert.Equal(0, v));
        Assert.All(Holder.imgs, img => Assert.False(img.enabled));
        Play("tap Unlock4", "expect mode Box4", "expect view S0019", "expect hidden Lock4");
    }

    [Fact]
    public void Box_3_counts_are_cleared_only_by_a_wrong_open_or_by_bringing_the_lock_up_again()
    {
        Play(SolutionUpTo("expect view S0027"));
        Play("tap lock0", "tap lock0", "tap lock0", "tap lock0", "tap lock1", "tap lock2", "tap lock2");
        Assert.Equal(new[] { 4, 1, 2 }, Holder.currentLock3Index);
        Play("tap Unlock3", "expect mode Lock3");
        Assert.Equal(new[] { 0, 0, 0 }, Holder.currentLock3Index);
        Play("tap lock0", "tap lock0", "tap lock0", "tap lock1", "tap lock2", "tap lock2");
        Assert.True(Holder.Lock3State);
        Play("press-op OnClickReturnButton", "expect mode main1", "expect shown Masks2", "tap OpenBox3");
        Assert.False(Holder.Lock3State);
        Assert.Equal(new[] { 0, 0, 0 }, Holder.currentLock3Index);
        Play("tap Unlock3", "expect mode Lock3", "expect bar sstatus2 sbox sstick srope");
    }

    [Fact]
    public void The_socket_takes_the_gem_first_and_the_bow_second()
    {
        Play(SolutionUpTo("expect shown boxPanel"));
        // The strung bow before the gem does nothing.
        Play("slot 0", "tap putGem", "expect view S0008");
        Assert.Equal(sceneManager19.mainScene.empty, Holder.CurrentMainScene);
        Play("slot 0", "slot 4", "tap putGem", "expect view S0009", "expect shown gemMask");
        Assert.Equal(sceneManager19.mainScene.wgem, Holder.CurrentMainScene);
        Assert.False(Host.Game.Find("LStatue")!.GetComponent<HitArea>()!.enabled);
        Play("slot 0", "tap putGem", "expect view S0008c");
        Assert.Equal(sceneManager19.mainScene.wgemon, Holder.CurrentMainScene);
        Assert.True(Host.Game.Find("LStatue")!.GetComponent<HitArea>()!.enabled);
        Assert.True(Host.Game.Find("RStatue")!.GetComponent<HitArea>()!.enabled);
    }

    [Fact]
    public void The_door_unlocks_with_the_key_then_must_be_opened_again_after_leaving_its_view()
    {
        Play(SolutionUpTo("expect view S0021"));
        Play("tap End", "expect view S0021");
        Assert.False(Holder.DoorState);
        Play("slot 2", "tap End", "expect view S0022", "expect bar");
        Assert.True(Holder.DoorState);
        Play("press-op OnClickReturnButton", "expect mode main1", "tap Door", "expect view S0022",
             "tap End", "expect view S0023", "tap End", "frames 2", "expect scene Scene20");
        Assert.Equal(1, Data.LevelFlag("lvl20"));
    }
}
