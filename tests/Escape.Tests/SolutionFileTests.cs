/*
 * Plays the .sol scripts in the content folder's solutions directory headlessly and checks the
 * result that each run reports. One test takes its cases from the scripts found on disk, another
 * looks for a script for each level number, and two write a script of their own to the temp folder
 * to see a failed expectation reported. The runs meet in PlayHeadless, which takes the content
 * root, a scene name and a script path and answers with Ok and a Message.
 */
using Escape.Desktop;
using Escape.Platform;
using Xunit;

namespace Escape.Tests;

/// <summary>Every solution file of every level, played from a fresh start through the real hit test.</summary>
public class SolutionFileTests
{
    /// <summary>
    /// A case carries the bare file name, so test names do not depend on where the content folder
    /// lies; the test joins the path again.
    /// </summary>
    public static IEnumerable<object[]> Files() =>
        Desktop.Solutions.All(Resources.FindContentRoot()).Select(j => new object[] { Path.GetFileName(j.File) });

    [Theory]
    [MemberData(nameof(Files))]
    public void Solution_plays_to_its_end(string file)
    {
        var content = Resources.FindContentRoot();
        var path = Path.Combine(content, "solutions", file);
        var result = Desktop.Solutions.PlayHeadless(content, Desktop.Solutions.SceneOf(path), path);
        Assert.True(result.Ok, result.Message);
    }

    [Fact]
    public void Every_level_that_has_a_scene_has_a_solution()
    {
        var content = Resources.FindContentRoot();
        var levels = BuildList.LevelNumbersIn(content);
        // The number is padded to two digits: level 3 is satisfied by level03.sol or by a variant
        // such as level03-b.sol, but not by level3.sol.
        foreach (var n in levels)
            Assert.Contains(Desktop.Solutions.ForLevel(content, n), j => Path.GetFileName(j.File) == $"level{n:00}.sol" || Path.GetFileName(j.File).StartsWith($"level{n:00}-", StringComparison.Ordinal));
    }

    [Fact]
    public void A_wrong_expectation_fails_naming_the_line()
    {
        var content = Resources.FindContentRoot();
        var file = Path.Combine(Path.GetTempPath(), "wrong-" + Guid.NewGuid().ToString("N") + ".sol");
        File.WriteAllLines(file, new[] { "tap tut1", "# comment", "expect view A0004" });
        try
        {
            var result = Desktop.Solutions.PlayHeadless(content, "Scene1", file);
            Assert.False(result.Ok);
            Assert.Contains("line 3", result.Message);
            Assert.Contains("A0001", result.Message);
        }
        finally { File.Delete(file); }
    }

    [Fact]
    public void The_door_does_not_react_in_tutorial_mode()
    {
        var content = Resources.FindContentRoot();
        var file = Path.Combine(Path.GetTempPath(), "tutorial-" + Guid.NewGuid().ToString("N") + ".sol");
        // The door lies on "Normal1", but the tutorial tests only "UI3" and "Lock4": the tap is played and nothing happens.
        File.WriteAllLines(file, new[] { "tap Door", "expect view A0003" });
        try
        {
            var result = Desktop.Solutions.PlayHeadless(content, "Scene1", file);
            Assert.False(result.Ok);
            Assert.Contains("view is 'A0001'", result.Message);
        }
        finally { File.Delete(file); }
    }
}
