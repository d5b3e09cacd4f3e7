using Escape.Lint;
using Escape.Platform;
using Xunit;

namespace Escape.Tests;

/// <summary>
/// The levels' tables of things whose state changes: the content check finds a view that forgets a state, a state
/// read two ways, a drawn box that no hot spot reaching the thing covers; the solution runner finds a thing in no
/// state or in two (what the rows draw as a level is played: StateOverlayTests).
/// </summary>
public class ThingTableTests
{
    private static readonly string Content = Resources.FindContentRoot();

    private static LevelLintContext Level(int n) =>
        LevelLint.ContextFor(Content, n, LevelLint.Read(Content, n), LevelFile.Numbers(Content).Select(k => LevelLint.Read(Content, k)).ToArray())!;

    private static Dictionary<string, Dictionary<string, Dictionary<string, float[]>>> Boxes(int n) =>
        ThingsPass.ReadBoxes(ThingsPass.BoxesPath(Content, n), out _)!;

    private static StateOverlay Row(LevelLintContext c, string name) =>
        c.Objects.Single(o => o.Name == name).GetComponent<StateOverlay>()!;

    private static List<string> Problems(LevelLintContext c, Dictionary<string, Dictionary<string, Dictionary<string, float[]>>>? boxes,
        IReadOnlySet<string>? allowed = null) =>
        ThingsPass.Problems(c, boxes, allowed ?? new HashSet<string>()).ToList();

    [Fact]
    public void Level_2s_table_as_it_stands_has_no_problem()
    {
        Assert.Empty(Problems(Level(2), Boxes(2)));
    }

    /// <summary>One spoil of level 2's table or boxes, and the one problem it must give.</summary>
    [Theory]
    [InlineData("view", "view 'B0005' shows it but has no picture for its state 'unlocked'")]
    [InlineData("when", "state 'unlocked' has different conditions in different views")]
    [InlineData("reach", "reach 'CBx' is no object of Scene2 with a hit area")]
    [InlineData("twice", "view 'B0005' has 2 pictures for its state 'locked'")]
    [InlineData("moved", "view 'B0001', state 'unlocked': drawn at [40, 40, 74, 62], outside the hot spot 'CBox'")]
    [InlineData("half", "view 'B0001', state 'locked': drawn at [300, 300, 400, 400], outside the hot spot 'CBox'")]
    [InlineData("nobox", "view 'B0005', state 'locked': boxes/level02.json gives no drawn box")]
    [InlineData("stale", "boxes/level02.json: view 'B0010', thing 'chest': no row of the table shows it there")]
    [InlineData("under", "row 'chest_unlocked_B0001' is drawn at order 0, under the view (order 0)")]
    [InlineData("typo", "view 'B0O05': no picture Sprites/B0O05")]
    [InlineData("noreach", "view 'B0005', state 'unlocked': drawn at [246, 186, 788, 412], and no hot spot is named to reach it")]
    public void A_spoiled_table_is_found_and_named(string spoil, string expected)
    {
        var c = Level(2);
        var boxes = Boxes(2);
        float[] chest = [350, 420, 262, 176];
        switch (spoil)
        {
            case "view": Row(c, "chest_unlocked_B0005").thing = ""; break;     // the row forgotten: B0005 draws the chest locked for ever
            case "when": Row(c, "chest_unlocked_B0008").when = ["Locks[0]", "DoorState"]; break;
            case "reach": Row(c, "chest_locked_B0001").reach = "CBx"; break;
            case "twice": Row(c, "chest_locked_B0006").views = ["B0006", "B0007", "B0005"]; break;
            case "moved": boxes["B0001"]["chest"] = new() { ["unlocked"] = [40, 40, 74, 62], ["locked"] = chest }; break;
            // Its centre inside the spot but most of it outside: not enough.
            case "half": boxes["B0001"]["chest"] = new() { ["locked"] = [300, 300, 400, 400], ["unlocked"] = chest }; break;
            case "nobox": boxes["B0005"]["chest"] = new() { ["unlocked"] = [246, 186, 788, 412] }; break;
            case "stale": boxes["B0010"] = new() { ["chest"] = new() { ["*"] = [500, 300, 10, 10] } }; break;
            case "noreach": Row(c, "chest_unlocked_B0005").reach = ""; break;
            case "under": c.Objects.Single(o => o.Name == "chest_unlocked_B0001").GetComponent<SpriteRenderer>()!.sortingOrder = 0; break;
            // Both rows of a view misspelt alike: the states agree, but no view of the level is ever that one.
            case "typo": Row(c, "chest_unlocked_B0005").views = ["B0O05"]; Row(c, "chest_locked_B0005").views = ["B0O05"]; boxes["B0O05"] = boxes["B0005"]; boxes.Remove("B0005"); break;
        }
        var problems = Problems(c, boxes);
        Assert.Contains(problems, p => p.Contains("Scene2") && p.Contains(expected) || p.StartsWith("boxes/") && p.Contains(expected));
        Assert.Single(problems);
    }

    [Fact]
    public void Level_14s_hammer_and_mould_drawn_where_no_spot_that_reaches_them_lies_are_found()
    {
        // Drawn off their places: the hammer under the table (the table's spot, not box 1's), the mould past the chest's edge.
        Assert.Empty(Problems(Level(14), Boxes(14)));
        var boxes = Boxes(14);
        boxes["N0001"]["nhammer"]["lies"] = [330, 556, 84, 34];
        boxes["N0001"]["nmold"]["lies"] = [1222, 550, 56, 38];
        var problems = Problems(Level(14), boxes);
        Assert.Equal(2, problems.Count);
        Assert.Contains(problems, p => p.Contains("thing 'nhammer'") && p.Contains("outside the hot spot 'CBox'"));
        Assert.Contains(problems, p => p.Contains("thing 'nmold'") && p.Contains("outside the hot spot 'view3'"));
        // The short allow-list silences exactly those, and an entry left over once a level is mended is a problem itself.
        var known = new HashSet<string> { "Scene14 N0001 nhammer", "Scene14 N0001 nmold" };
        Assert.Empty(Problems(Level(14), boxes, known));
        Assert.Empty(ThingsPass.Unreached);
        var stale = Problems(Level(14), Boxes(14), new HashSet<string> { "Scene14 N0001 nchain" });
        Assert.Equal(["Scene14: 'Scene14 N0001 nchain' is on the list of things no hot spot reaches, and none is left to excuse: take it off"], stale);
    }

    [Theory]
    [InlineData(new[] { "shut:false", "open:true" }, null)]
    [InlineData(new[] { "shut:false", "open:false" }, "thing 'lid' is in none of its states ('shut', 'open')")]
    [InlineData(new[] { "shut:true", "open:true" }, "thing 'lid' is in 2 states at once: 'shut' and 'open'")]
    [InlineData(new[] { "shut:true", "open:false", "shut:false" }, null)]   // a state's first row speaks for it (its views share the conditions)
    [InlineData(new[] { "shut:", "open:" }, null)]                          // not started yet: nothing to say
    public void A_thing_is_in_exactly_one_state(string[] rows, string? problem)
    {
        var parsed = rows.Select(r => r.Split(':')).Select(p => ("lid", p[0], p[1] == "" ? (bool?)null : p[1] == "true"));
        Assert.Equal(problem is null ? [] : [problem], StateOverlay.StateProblems(parsed).ToList());
    }
}
