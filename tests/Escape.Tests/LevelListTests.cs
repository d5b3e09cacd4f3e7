/*
 * Checks the level list read from the real content folder against the level files and the build's
 * scene order, then checks the `expect scene next` script command that relies on it. The rows are
 * read once into static fields that the tests share, so the spoiling test edits a copy. The last
 * two tests each run a game of their own.
 */
using Escape.Platform;
using Xunit;

namespace Escape.Tests;

/// <summary>
/// The level list chains the levels in play order: a row out of place, a wrong next scene or a level file without a
/// row is found; `expect scene next` follows the list from the level being played.
/// </summary>
public class LevelListTests
{
    private static readonly string Content = Resources.FindContentRoot();
    private static readonly IReadOnlyList<LevelEntry> Rows = LevelList.Read(Content);

    [Fact]
    public void The_games_list_names_every_level_file_once_in_order_ending_in_the_closing_scene()
    {
        Assert.Empty(LevelList.Problems(Rows, BuildList.LevelFilesIn(Content)));
        Assert.Equal(BuildList.LevelFilesIn(Content), BuildList.LevelNumbersIn(Content));
        Assert.Equal(BuildList.Ending, Rows[^1].Next);
        // The level scenes start at the third build name, hence the two skipped.
        Assert.Equal(Rows.Select(r => r.Scene), BuildList.Names.Skip(2).Take(BuildList.LevelCount));
    }

    /// <summary>
    /// Each row pairs a spoiling command with a fragment of the expected problem; the "last" rows
    /// leave out the row number, so they don't depend on how many levels there are.
    /// </summary>
    public static TheoryData<string, string> Spoiled => new()
    {
        { "swap 3 4", "levels.json: row 3 (Scene4): number 4, the row is level 3" },
        { "next 5 Scene7", "levels.json: row 5 (Scene5): next 'Scene7', the scene after it is Scene6" },
        { "next last Start", "the scene after it is Ending" },
        { "scene 2 Scene12", "levels.json: row 2 (Scene12): a level's scene is Scene2" },
        { "drop last", "levels.json: no row for level" },
    };

    [Theory]
    [MemberData(nameof(Spoiled))]
    public void A_spoiled_list_is_found_and_named(string spoil, string expected)
    {
        var rows = Rows.ToList();
        var words = spoil.Split(' ');
        // Row numbers in the commands count from 1: "3" gives index 2.
        int At(string w) => w == "last" ? rows.Count - 1 : int.Parse(w) - 1;
        switch (words[0])
        {
            // After "swap 3 4", index 2 holds level 4's entry, so row 3 is reported as Scene4.
            case "swap": (rows[At(words[1])], rows[At(words[2])]) = (rows[At(words[2])], rows[At(words[1])]); break;
            case "next": rows[At(words[1])] = rows[At(words[1])] with { Next = words[2] }; break;
            case "scene": rows[At(words[1])] = rows[At(words[1])] with { Scene = words[2] }; break;
            case "drop": rows.RemoveAt(At(words[1])); break;
        }
        Assert.Contains(LevelList.Problems(rows, BuildList.LevelFilesIn(Content)), p => p.Contains(expected));
    }

    [Fact]
    public void Expect_scene_next_holds_only_once_the_levels_exit_led_to_the_next_scene()
    {
        using var g = new TestGame();
        g.Start("Scene1");
        var early = g.TryPlay("frames 2", "expect scene next");
        Assert.False(early.Ok);
        Assert.Contains("active scene is Scene1", early.Message);
        var lines = File.ReadAllLines(Path.Combine(Content, "solutions", "level01-freeplay.sol"));
        // Makes sure the line dropped below is the fixed scene check that `expect scene next`
        // replaces.
        Assert.Equal("expect scene Scene2", lines[^1]);
        // Plays on in the same game, after the failed early check.
        g.Play([.. lines[..^1], "expect scene next"]);
    }

    [Fact]
    public void Expect_scene_next_outside_a_level_names_the_fault()
    {
        using var g = new TestGame();
        g.Start();
        var result = g.TryPlay("expect scene next");
        Assert.False(result.Ok);
        Assert.Contains("expect scene next: no level is being played", result.Message);
    }
}
