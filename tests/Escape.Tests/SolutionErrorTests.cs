/*
 * Checks when playing a script counts as failed and which line gets the blame. Loaded opens an
 * inline scene whose buttons each trigger one kind of fault, and TryPlay runs script lines on it
 * and returns a result with a message instead of throwing. Lines are counted from 1.
 */
using Escape.Tests.Fixtures;
using Xunit;

namespace Escape.Tests;

/// <summary>A solution fails on an error logged while it plays, a step that threw among them; warnings pass.</summary>
public class SolutionErrorTests
{
    private const string Faulty = """
        {"objects": [
          {"name": "Level", "rect": [0, 0, 1280, 720], "scripts": ["FxFaulty"]},
          {"name": "Throw", "rect": [0, 0, 100, 100], "button": {"onClick": [{"target": "Level", "script": "FxFaulty", "op": "Throw"}]}},
          {"name": "ArmFrame", "rect": [100, 0, 100, 100], "button": {"onClick": [{"target": "Level", "script": "FxFaulty", "op": "ArmFrame"}]}},
          {"name": "ThrowLater", "rect": [200, 0, 100, 100], "button": {"onClick": [{"target": "Level", "script": "FxFaulty", "op": "ThrowLater"}]}},
          {"name": "LogError", "rect": [300, 0, 100, 100], "button": {"onClick": [{"target": "Level", "script": "FxFaulty", "op": "LogError"}]}},
          {"name": "Warn", "rect": [400, 0, 100, 100], "button": {"onClick": [{"target": "Level", "script": "FxFaulty", "op": "Warn"}]}}
        ]}
        """;

    /// <summary>
    /// One frame runs after the load so the scene is live before a script presses anything; the
    /// caller disposes the game.
    /// </summary>
    private static TestGame Loaded()
    {
        var g = new TestGame(scenes: FixtureScenes.Of(("Faulty", Faulty)));
        g.Game.Scenes.LoadScene("Faulty");
        g.Host.Frames(1);
        return g;
    }

    [Theory]
    [InlineData("press Throw", "the drawer has no key")]
    [InlineData("press ArmFrame", "slot 9 of 8")]
    [InlineData("press LogError", "the lock lost its solution")]
    public void A_step_that_throws_or_logs_an_error_fails_the_solution_on_its_line(string step, string fault)
    {
        using var g = Loaded();
        var result = g.TryPlay("frames 2", step, "frames 2");
        Assert.False(result.Ok);
        Assert.StartsWith($"line 2: '{step}': an error was logged", result.Message);
        Assert.Contains(fault, result.Message);
    }

    [Fact]
    public void A_step_that_throws_frames_later_fails_the_line_that_ran_those_frames()
    {
        using var g = Loaded();
        var result = g.TryPlay("press ThrowLater", "frames 1", "seconds 1", "frames 1");
        Assert.False(result.Ok);
        Assert.StartsWith("line 3: 'seconds 1'", result.Message);
        Assert.Contains("the close-up lost its picture", result.Message);
        Assert.Equal(1, Platform.Log.ExceptionCount);
    }

    [Fact]
    public void Warnings_do_not_fail_a_solution()
    {
        using var g = Loaded();
        var result = g.TryPlay("press Warn", "frames 2");
        Assert.True(result.Ok, result.Message);
        // Proves that the warning was really logged, so the pass does not come from a press that
        // did nothing.
        Assert.Single(g.Warnings);
    }

    [Fact]
    public void Errors_from_before_the_file_began_are_not_its_fault()
    {
        using var g = Loaded();
        // The failed play leaves its error in the log of this game, so the next play can pass only
        // if it judges errors logged after its own start.
        Assert.False(g.TryPlay("press LogError").Ok);
        // A second file on the same game starts clean.
        Assert.True(g.TryPlay("frames 2").Ok);
    }
}
