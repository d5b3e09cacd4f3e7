/*
 * Plays rooms from their solution scripts and checks what the game shows around them: the banner
 * and the attention mark in Feedback, the tap area from TapAnswer and the names from RoomNames. A
 * test starts a scene, plays steps to the moment in question and reads the state there; after an
 * exit a few frames must run before the next scene is in place. Scripts are played whole, or cut
 * at a given line to stop inside a close-up. Those cuts match whole lines, so editing a solution
 * file can move or break a test here.
 */
using Escape.Platform;
using Xunit;

namespace Escape.Tests;

/// <summary>
/// Escaping a room is seen: the banner over the next room, the room's number while playing and over the menu, the
/// closing scene naming the last room and its check mark in the level select. And close-ups show how to go on: the
/// "tap" mark while a tap changes them, the close button drawing the eye once a step is done.
/// </summary>
public class RoomMomentTests
{
    private static readonly string Content = Resources.FindContentRoot();

    /// <summary>
    /// The number is padded to two digits, so level 2 reads level02.sol. The result is one play
    /// step per line, comment lines included.
    /// </summary>
    private static string[] Solution(int level) =>
        File.ReadAllLines(Path.Combine(Content, "solutions", $"level{level:00}.sol"));

    /// <summary>
    /// These two rows spell out the whole text; the test over all exits below takes the names from
    /// the level files instead.
    /// </summary>
    [Theory]
    [InlineData(2, "Room 2 escaped", "The Hearth Room. Next: Room 3: The Statue Hall")]
    [InlineData(13, "Room 13 escaped", "The Foundry. Next: Room 14: The Study")]
    public void The_exit_brings_a_banner_over_the_next_room_that_fades(int level, string title, string subtitle)
    {
        using var g = new TestGame();
        g.Start("Scene" + level);
        g.Play(Solution(level));
        g.Play("frames 3", $"expect scene Scene{level + 1}");
        var fb = g.Game.Feedback;
        Assert.Equal((title, subtitle), fb.Banner);
        var opacities = new List<float>();
        // Takes a sample before each tenth of a second and goes on past BannerSeconds, so that the
        // list covers the fade in, the full banner and the time after it is gone.
        for (double t = 0; t < Feedback.BannerSeconds + 0.2; t += 0.1) { opacities.Add(fb.BannerOpacity); g.Host.Seconds(0.1); }
        Assert.Contains(1f, opacities);
        Assert.True(opacities[0] < 1, "it fades in");
        Assert.Equal(0f, opacities[^1]);
        // Both indexes agree only if the highest opacity is exactly 1, so the fade must not
        // overshoot.
        Assert.Equal(opacities.IndexOf(opacities.Max()), opacities.IndexOf(1f));
    }

    /// <summary>
    /// Stops at 19 because leaving room 20 leads to the closing scene and not to another room.
    /// </summary>
    public static TheoryData<int> Exits() => new(Enumerable.Range(1, 19));

    [Theory]
    [MemberData(nameof(Exits))]
    public void Every_exit_but_the_last_is_announced_in_the_next_room_with_both_rooms(int level)
    {
        using var g = new TestGame();
        g.Start("Scene" + level);
        // Level 1 is played from its tutorial script, the others from their main solution.
        g.Play(level == 1 ? File.ReadAllLines(Path.Combine(Content, "solutions", "level01-tutorial.sol")) : Solution(level));
        g.Play("frames 3", $"expect scene Scene{level + 1}");
        // NotNull also unwraps the optional pair, so a missing banner fails here and not on the
        // text.
        var (title, subtitle) = Assert.NotNull(g.Game.Feedback.Banner);
        Assert.Equal($"Room {level} escaped", title);
        // Names come from the level files, so renaming a room does not break this. Only the start
        // and the end are compared, which leaves the words between them to the test above.
        Assert.StartsWith(LevelFile.Of(Content, level).Name, subtitle);
        Assert.EndsWith($"Room {level + 1}: {LevelFile.Of(Content, level + 1).Name}", subtitle);
    }

    [Fact]
    public void The_banner_lets_taps_through_and_a_room_entered_from_the_menu_has_none()
    {
        using var g = new TestGame();
        g.Start("Scene2");
        g.Play(Solution(2));
        g.Play("frames 3", "expect scene Scene3");
        Assert.True(g.Game.Feedback.BannerOpacity > 0);
        // The first steps of the next room play while the banner shows.
        g.Play(Solution(3).TakeWhile(l => !l.StartsWith("expect bar", StringComparison.Ordinal)).Skip(1).Take(6).ToArray());
        // The banner must still be visible after the steps, otherwise they would not show that
        // taps pass through it.
        Assert.True(g.Game.Feedback.BannerOpacity > 0);

        // A separate game that has left no room: the same scene without an exit before it must
        // show no banner.
        using var fresh = new TestGame();
        fresh.Start("Scene3");
        fresh.Play("frames 3");
        Assert.Null(fresh.Game.Feedback.Banner);
    }

    [Fact]
    public void The_room_number_shows_while_playing_and_over_the_menu_and_not_in_the_shell()
    {
        using var g = new TestGame();
        g.Start("Start");
        // 0 stands for no room being played.
        Assert.Equal(0, RoomNames.Playing(g.Game));
        using var level = new TestGame();
        level.Start("Scene7");
        Assert.Equal(7, RoomNames.Playing(level.Game));
        Assert.False(RoomNames.MenuOverLevel(level.Game));
        // Opens the menu over the room. The room must still count as being played, so only
        // MenuOverLevel tells the two states apart.
        level.Play("press-op SETTINGS", "frames 3");
        Assert.Equal(7, RoomNames.Playing(level.Game));
        Assert.True(RoomNames.MenuOverLevel(level.Game));
        Assert.Equal("Room 7: The Mummy's Chamber", RoomNames.Full(7));
    }

    [Fact]
    public void The_last_room_escaped_is_named_at_the_close_and_checked_in_the_level_select_also_after_a_restart()
    {
        // Shared by the first two games, so the second can only know of the escape from what the
        // first one saved.
        using var data = new TempDir();
        using (var g = new TestGame(data.Path))
        {
            g.Start("Scene20");
            g.Play(Solution(20));
            g.Play("frames 3", "expect scene Ending");
            Assert.Equal("Room 20 escaped: The Menagerie", g.Obj("EscapedLine").GetComponent<TextLabel>()!.text);
            // The level select is reached through the menu from the closing scene, so the mark is
            // first checked within the same run.
            g.Play("press-op SETTINGS", "frames 5", "expect scene Start", "press-op PLAY");
            Assert.True(g.Shown("Level20Done"));
        }
        using (var again = new TestGame(data.Path))
        {
            again.Start();
            again.Play("press-op PLAY");
            Assert.True(again.Shown("Level20Done"));
        }
        // Here every room is reached and every flag is set, but room 20 was never left. The check
        // mark must therefore come from the escape itself and not from the room being open.
        using var never = new TestGame();
        never.Progress(20, "lvl13,lvl14,lvl16,lvl17,lvl19,lvl20");
        never.Start();
        never.Play("press-op PLAY");
        Assert.False(never.Shown("Level20Done"));
    }

    /// <summary>
    /// Rows come in pairs that differ by little, such as one more tap or another slot, so that each
    /// shows what turns the mark on or off. The star box, for instance, has it only after "slot 1".
    /// </summary>
    public static TheoryData<string, int, string[], bool> TapMarks() => new()
    {
        // what, level, the steps, whether the close-up shows the "tap" mark
        { "the folded paper (it unfolds)", 2, ["tap plate", "tap bplate", "tap bpaper", "press-op OnClickReturnButton", "slot 1"], true },
        { "the unfolded paper (nothing more to do)", 2, ["tap plate", "tap bplate", "tap bpaper", "press-op OnClickReturnButton", "slot 1", "tap Play"], false },
        { "the plate with nothing selected (it wants the embers)", 2, ["tap plate", "tap bplate", "press-op OnClickReturnButton", "slot 0"], false },
        { "no close-up", 2, ["tap plate"], false },
        { "the star box opened in its close-up (its own hot spot answers now)", 18, UpTo(18, "expect closeup rbox21"), false },
        { "the star box, nothing selected", 18, UpTo(18, "expect closeup rbox1"), false },
        { "the star box with the stars selected", 18, [.. UpTo(18, "expect closeup rbox1"), "slot 1"], true },
    };

    /// <summary>A level's main solution up to and including its first line <paramref name="line"/>.</summary>
    private static string[] UpTo(int level, string line)
    {
        // The line must match in full. If it is missing, IndexOf gives -1 and the result is an
        // empty script, so the test would play no steps at all.
        var all = Solution(level);
        return all[..(Array.IndexOf(all, line) + 1)];
    }

    [Theory]
    [MemberData(nameof(TapMarks))]
    public void A_close_up_carries_the_tap_mark_exactly_while_a_tap_changes_it(string what, int level, string[] steps, bool marked)
    {
        using var g = new TestGame();
        g.Start("Scene" + level);
        g.Play(steps);
        var area = TapAnswer.TapMarkArea();
        // The "is not null" test binds before "==", so this compares the expected mark with
        // whether there is an area. The description is only used in the failure message.
        Assert.True(marked == area is not null, what);
        // The mark covers the close-up's whole picture, not a single spot in it.
        if (marked) Assert.Equal(LevelDef.All[level].Statics.UIPic!.WorldRect, area);
    }

    [Fact]
    public void The_embers_on_the_plate_take_the_tap_mark_while_they_are_selected()
    {
        using var g = new TestGame();
        g.Start("Scene2");
        var steps = Solution(2);
        // Stops just before the comment line, so the embers are in hand but not yet placed.
        // Without that line in the script the range is invalid and the test throws.
        g.Play(steps[..Array.IndexOf(steps, "# The embers go on the plate.")]);
        // Nothing is tapped between the two checks: the selected slot alone decides whether the
        // mark shows.
        g.Play("slot 0");
        Assert.Null(TapAnswer.TapMarkArea());
        g.Play("slot 1");
        Assert.NotNull(TapAnswer.TapMarkArea());
    }

    [Fact]
    public void A_finished_step_in_a_close_up_draws_the_eye_to_the_close_button_until_the_close_up_changes()
    {
        using var g = new TestGame();
        g.Start("Scene2");
        g.Play("tap plate", "tap bplate", "tap bpaper", "press-op OnClickReturnButton", "slot 1");
        // Checked before the tap as well, so that the mark below is known to come from the
        // finished step.
        Assert.Null(g.Game.Feedback.AttentionNow);
        // The tap swaps the close-up for the unfolded paper, which offers nothing more to do.
        g.Play("tap Play", "expect closeup bpaper2");
        var close = g.Obj("Button");
        Assert.Same(close, g.Game.Feedback.AttentionNow);
        Assert.True(g.Game.Feedback.Running);
        // It beats for a few seconds, then stands still (the window may keep its frame) but stays.
        g.Host.Seconds(Feedback.AttentionBeatSeconds + 0.1);
        Assert.Same(close, g.Game.Feedback.AttentionNow);
        Assert.Equal(1f, g.Game.Feedback.AttentionPulse);
        Assert.False(g.Game.Feedback.Running);
        // Closing the close-up is the change that clears the target.
        g.Play("press-op OnClickCloseUIButton", "frames 1");
        Assert.Null(g.Game.Feedback.AttentionNow);
    }

    [Theory]
    [InlineData(17, "expect closeup tbox60")]   // the block box's slots lie over it now
    [InlineData(18, "expect closeup rbox21")]   // the opened star box answers with its own hot spot
    public void A_close_up_step_that_leaves_spots_to_use_in_it_does_not_point_at_the_close_button(int level, string shown)
    {
        using var g = new TestGame();
        g.Start("Scene" + level);
        // Stops at the line that confirms the new close-up, before any step that would use the
        // spots in it.
        g.Play(UpTo(level, shown));
        Assert.Null(g.Game.Feedback.AttentionNow);
    }
}
