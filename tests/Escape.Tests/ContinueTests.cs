/*
 * Plays part of a level, ends the run, and opens a second TestGame on the same data folder to see
 * what Resume brings back. Rooms are compared through LevelState.Of, taken before the first run
 * ends and again after Resume. The saved log in the data folder is the link between the runs, so a
 * test calls ContinueLog.WaitForWrites before it looks at that file. Later tests damage or alter
 * the log and expect a notice, with either no Resume or a fresh level.
 */
using Escape.Platform;
using Xunit;

namespace Escape.Tests;

/// <summary>Leaving a level unfinished and continuing it after a restart, through Resume on the fresh menu.</summary>
public class ContinueTests
{
    /// <summary>The steps of a level's main solution, comments and blank lines left out.</summary>
    private static string[] Steps(string file) =>
        File.ReadAllLines(Path.Combine(Resources.FindContentRoot(), "solutions", file))
            .Select(l => (l.IndexOf('#') is var i && i >= 0 ? l[..i] : l).Trim())
            .Where(l => l.Length > 0).ToArray();

    /// <summary>Level <paramref name="level"/> played from its grid button up to <paramref name="percent"/> of its solution.</summary>
    private static string PlayPart(TestGame g, int level, string file, int percent)
    {
        g.Start("Scene" + level);
        var fresh = LevelState.Of(g.Game);
        var steps = Steps(file);
        // Integer division rounds down: 30 percent of 25 steps plays 7.
        g.Play(steps.Take(steps.Length * percent / 100).ToArray());
        // The state is read 30 frames after the last step, so Resume has to reproduce this waiting
        // time too.
        g.Play("frames 30");
        var state = LevelState.Of(g.Game);
        Assert.NotNull(state);
        // Without a change from the fresh room, a Resume that merely reopened the level would
        // pass.
        Assert.NotEqual(fresh, state);
        return state!;
    }

    /// <summary>A new run on the same data folder: the menu, then Resume, until the level is back.</summary>
    private static TestGame Restart(TempDir data)
    {
        // This stops at the menu. The callers press RESUME themselves, because some of them check
        // first whether it is offered, and they dispose the game.
        var g = new TestGame(dataPath: data.Path);
        g.Start();
        return g;
    }

    [Theory]
    [InlineData(1, "level01-tutorial.sol", 50)]
    [InlineData(2, "level02.sol", 30)]
    [InlineData(2, "level02.sol", 70)]
    [InlineData(5, "level05.sol", 60)]
    [InlineData(7, "level07.sol", 50)]
    [InlineData(10, "level10.sol", 80)]
    [InlineData(12, "level12.sol", 40)]
    [InlineData(13, "level13.sol", 90)]
    [InlineData(18, "level18.sol", 60)]
    [InlineData(19, "level19.sol", 75)]
    public void A_level_left_unfinished_continues_after_a_restart_exactly_as_it_was(int level, string file, int percent)
    {
        using var data = new TempDir();
        string before;
        // The first game is disposed at the end of this statement, before the second one opens the
        // same folder.
        using (var g = new TestGame(dataPath: data.Path)) before = PlayPart(g, level, file, percent);
        ContinueLog.WaitForWrites();
        Assert.True(File.Exists(Path.Combine(data.Path, ContinueLog.FileName)));

        using var again = Restart(data);
        Assert.True(Game.IsPressable(again.Obj("RESUME")), "Resume is not offered");
        again.Play("press-op RESUME", "frames 3", $"expect scene Scene{level}");
        Assert.Equal(before, LevelState.Of(again.Game));
        // Neither the damaged nor the dropped notice may show, so the log was accepted as it
        // stood.
        Assert.Null(again.Game.Notice.Shown);
        Assert.Empty(again.Errors);
    }

    [Fact]
    public void What_the_player_did_outside_the_level_is_not_done_again_when_it_is_continued()
    {
        using var data = new TempDir();
        var videos = new Settings { WalkthroughLinks = Enumerable.Range(1, BuildList.LevelCount).Select(n => $"https://videos.test/wt/{n}").ToArray() };
        string before;
        using (var g = new TestGame(dataPath: data.Path, settings: videos))
        {
            g.Start("Scene2");
            var steps = Steps("level02.sol");
            // A break between two steps, not between a step and what it is expected to do.
            int cut = Array.FindIndex(steps, 6, l => !l.StartsWith("expect ", StringComparison.Ordinal));
            // The search for the cut begins at index 6. If steps 6 and 7 were both expectations,
            // the cut would be 8: steps 0 to 7 are played here and step 8 opens the part after the
            // video.
            g.Play(steps.Take(cut).ToArray());
            g.Play("press-op HELP", "press watchNow", "expect shown WebViewPanel", "press WalkthroughVideo", "frames 2", "press WebViewClose");
            // The video must really have been opened in the first run, or the empty list checked
            // after Resume would prove nothing.
            Assert.Single(g.Host.Browser.Launched);
            g.Play(steps.Skip(cut).Take(6).ToArray());
            before = LevelState.Of(g.Game)!;
        }
        using var again = new TestGame(dataPath: data.Path, settings: videos);
        again.Start();
        again.Play("press-op RESUME", "frames 3", "expect scene Scene2", "expect hidden WebViewPanel");
        Assert.Equal(before, LevelState.Of(again.Game));
        // The second game has its own host, so a launch listed here could only come from replaying
        // the press on the video.
        Assert.Empty(again.Host.Browser.Launched);
        Assert.Null(again.Game.Notice.Shown);
    }

    [Fact]
    public void The_continued_level_keeps_being_saved_and_can_be_finished()
    {
        using var data = new TempDir();
        var steps = Steps("level02.sol");
        // The three runs share one solution by index. With 40 steps the first plays 0 to 19, the
        // second 20 to 22, and the third skips 23 and plays the rest, so each run depends on the
        // log having grown in the one before.
        int half = steps.Length / 2;
        using (var g = new TestGame(dataPath: data.Path))
        {
            g.Start("Scene2");
            g.Play(steps.Take(half).ToArray());
        }
        using (var g = Restart(data))
        {
            g.Play("press-op RESUME", "frames 3", "expect scene Scene2");
            g.Play(steps.Skip(half).Take(3).ToArray());
        }
        using (var g = Restart(data))
        {
            g.Play("press-op RESUME", "frames 3", "expect scene Scene2");
            // The rest of the solution from where the second run stopped: it finishes the level.
            g.Play(steps.Skip(half + 3).ToArray());
        }
    }

    [Fact]
    public void A_level_chosen_from_the_grid_starts_afresh_and_the_finished_game_offers_nothing()
    {
        using var data = new TempDir();
        string fresh;
        using (var g = new TestGame(dataPath: data.Path))
        {
            g.Start("Scene2");
            fresh = LevelState.Of(g.Game)!;
            g.Play(Steps("level02.sol").Take(8).ToArray());
            Assert.NotEqual(fresh, LevelState.Of(g.Game));
        }
        using (var g = Restart(data))
        {
            g.Play("press-op PLAY", "press Level2", "frames 3", "expect scene Scene2", "frames 30");
            // The fresh state was read right after Start and this one 30 frames after the scene
            // opened, so the comparison also needs a room that does not change while nobody
            // touches it.
            Assert.Equal(fresh, LevelState.Of(g.Game));
        }
        // The grid's start replaced the saved taps: Resume now brings the level back at its start.
        using (var g = Restart(data))
        {
            g.Play("press-op RESUME", "frames 3", "expect scene Scene2", "frames 30");
            Assert.Equal(fresh, LevelState.Of(g.Game));
        }
    }

    public static IEnumerable<object[]> Damaged()
    {
        // The first two cases are not JSON at all; the other three parse but break a rule of the
        // log. A step has four numbers: the first is a frame count that may not be zero, and the
        // last two are the point of the tap.
        yield return new object[] { "not JSON", "{ this is not" };
        yield return new object[] { "empty", "" };
        yield return new object[] { "no such level", """{"level": 99, "steps": [], "state": ""}""" };
        yield return new object[] { "a step of the wrong shape", """{"level": 2, "steps": [[1, 0.1]], "state": ""}""" };
        yield return new object[] { "a step with no frames", """{"level": 2, "steps": [[0, 0.1, 10, 10]], "state": ""}""" };
    }

    [Theory]
    [MemberData(nameof(Damaged))]
    public void A_damaged_log_is_dropped_with_a_notice_and_resume_is_not_offered(string what, string content)
    {
        using var data = new TempDir();
        File.WriteAllText(Path.Combine(data.Path, ContinueLog.FileName), content);
        using var g = Restart(data);
        Assert.False(Game.IsPressable(g.Obj("RESUME")), what);
        // The notice is already up on the menu, before RESUME is pressed, so damage is found at
        // the start of the run.
        Assert.Equal(ContinueLog.DamagedNotice, g.Game.Notice.Shown);
        // The removal of the file may still be pending, so it is waited for before looking.
        ContinueLog.WaitForWrites();
        Assert.False(File.Exists(Path.Combine(data.Path, ContinueLog.FileName)), what);
        Assert.Empty(g.Errors);
    }

    [Theory]
    [InlineData("outcome")]   // the room now comes out differently from the same taps
    [InlineData("tap")]       // a tap that now lands where nothing reacts
    public void A_log_that_no_longer_replays_is_dropped_with_a_notice_and_the_level_starts_afresh(string change)
    {
        using var data = new TempDir();
        string fresh;
        using (var g = new TestGame(dataPath: data.Path))
        {
            g.Start("Scene2");
            fresh = LevelState.Of(g.Game)!;
            g.Play(Steps("level02.sol").Take(12).ToArray());
        }
        var path = Path.Combine(data.Path, ContinueLog.FileName);
        ContinueLog.WaitForWrites();
        // The log is changed through its own type so that it stays well formed. It then passes the
        // check for damage and can fail only when it is replayed.
        var saved = System.Text.Json.JsonSerializer.Deserialize<ContinueLog.Saved>(File.ReadAllText(path))!;
        if (change == "outcome") saved.state = "0000000000000000";
        else saved.steps[0] = [saved.steps[0][0], saved.steps[0][1], 2, 2];
        File.WriteAllText(path, System.Text.Json.JsonSerializer.Serialize(saved));

        using var again = Restart(data);
        again.Play("press-op RESUME", "frames 3", "expect scene Scene2", "frames 30");
        Assert.Equal(ContinueLog.DroppedNotice, again.Game.Notice.Shown);
        // The steps replayed before the mismatch was noticed must leave no trace in the room.
        Assert.Equal(fresh, LevelState.Of(again.Game));
        Assert.Empty(again.Errors);
    }
}
