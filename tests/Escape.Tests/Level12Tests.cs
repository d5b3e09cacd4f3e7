using Escape.Platform;
using Escape.Solutions;
using Xunit;

namespace Escape.Tests;

/// <summary>Level 12: box 1's and the piston's knobs, the joined pairs, the grinding table's hand-back, the piston
/// left while pressing, the main view by what lies before the door, and the door itself.</summary>
public class Level12Tests : LevelTest<L12, sceneManager12>
{
    private static string[] Slots() => UIDisplay12.InventorySlots!.Children.Select(InventoryFun.ItemIn).ToArray();

    [Theory]
    // Taps per knob of box 1; it opens at positions 0, 3, 1, 0 (an eighth anticlockwise per tap, four positions).
    [InlineData(0, 3, 1, 0, true)]
    [InlineData(4, 7, 5, 8, true)]
    [InlineData(0, 1, 3, 0, false)]
    [InlineData(0, 3, 1, 1, false)]
    [InlineData(0, 0, 0, 0, false)]
    public void Box1_knobs_open_the_box_only_at_their_marked_positions(int a, int b, int c, int d, bool opens)
    {
        Play("tap CBox", "tap OpenBox1", "expect mode Lock1", "expect view L0021");
        var taps = new[] { a, b, c, d };
        for (var k = 0; k < 4; k++)
            for (var t = 0; t < taps[k]; t++) Play("tap lock" + k);
        Assert.Equal(taps.Select(t => t % 4), Holder.currentLock1Index);
        for (var k = 0; k < 4; k++) Assert.Equal(-45f * taps[k], sceneManager12.Lock1!.GetChild(k)!.Rotation);
        var opened = Played("BO");
        Play("tap Unlock1", "expect sound Buttons");
        Assert.Equal(opens, Holder.Locks[0]);
        Assert.Equal(opens ? opened + 1 : opened, Played("BO"));
        Play(opens ? "expect view L0015" : "expect mode Lock1");
    }

    [Fact]
    public void Knob_positions_survive_leaving_the_lock_and_the_box_then_opens_at_once()
    {
        Play("tap CBox", "tap OpenBox1", "tap lock1", "tap lock1", "press-op OnClickReturnButton",
            "expect mode Box1", "expect view L0014b", "expect shown lchair", "press-op OnClickReturnButton",
            "tap CBox", "tap OpenBox1", "tap lock1", "tap lock2", "tap Unlock1", "expect view L0015",
            "tap lsaw", "press-op OnClickReturnButton", "tap CBox", "tap OpenBox1", "expect mode Box1", "expect view L0016");
        Assert.Equal(new[] { 0, 3, 1, 0 }, Holder.currentLock1Index);
    }

    [Theory]
    // Either order of a joined pair leaves one joined item in the slot of the first one taken.
    [InlineData(new[] { "tap view3", "tap lbucket", "press-op OnClickReturnButton", "tap view2", "tap lhandler" }, "lbucket2")]
    [InlineData(new[] { "tap view2", "tap lhandler", "press-op OnClickReturnButton", "tap view3", "tap lbucket" }, "lbucket2")]
    [InlineData(new[] { "tap CBox", "tap lwoodsheet", "press-op OnClickReturnButton", "tap CBox", "tap OpenBox1",
        "press-op OnClickReturnButton", "tap lchair", "press-op OnClickReturnButton", "tap CBox", "tap lstationary" }, "lwoodsheet2")]
    public void Joined_pairs_end_in_the_first_slot(string[] steps, string joined)
    {
        Play("tap laxe");
        Play(steps);
        Assert.Equal("laxe", Slots()[0]);
        Assert.Equal(joined, Slots()[1]);
        Assert.DoesNotContain(Bar(), i => i is "lbucket" or "lhandler" or "lstationary" or "lwoodsheet");
    }

    [Theory]
    // Taps on the table after the sword is laid down, then back: what comes back into the bar.
    [InlineData(0, "lsword")]
    [InlineData(1, "lsword2")]
    [InlineData(2, "lsword2")]
    public void Leaving_the_table_hands_back_the_sword(int moreTaps, string back)
    {
        Play("tap view1", "tap lsword", "press-op OnClickReturnButton", "tap view3", "slot 0", "tap putSword", "expect bar");
        for (var i = 0; i < moreTaps; i++) Play("tap putSword");
        Play("press-op OnClickReturnButton", "expect mode Normal1", $"expect bar {back}");
        Assert.Equal(sceneManager12.tableState.empty, Holder.CurrentTableState);
        Play("tap view3", "expect view L0008");
    }

    [Theory]
    // What is taken from before the door, and the main view shown on the way back.
    [InlineData("lblocks", null, "L0001c", false)]
    [InlineData("lsword", null, "L0001b", false)]
    [InlineData("lblocks", "lsword", "L0001", true)]
    [InlineData("lsword", "lblocks", "L0001", true)]
    public void The_main_view_follows_the_sword_and_the_blocks(string first, string? second, string main, bool bothGone)
    {
        Play("tap view1", "tap " + first);
        if (second is not null) Play("press-op OnClickReturnButton", "tap view1", "tap " + second);
        Play("press-op OnClickReturnButton", "expect view " + main);
        Assert.Equal(bothGone, sceneManager12.bothMask!.GetComponent<SpriteMask>()!.enabled);
    }

    [Fact]
    public void Piston_left_while_pressing_holds_the_block_and_the_door_opens_only_with_the_hammer()
    {
        var lines = File.ReadAllLines(Path.Combine(Host.ContentRoot, "solutions", "level12.sol"))
            .Where(l => l.Length > 0 && !l.StartsWith('#')).ToList();
        var pressing = lines.IndexOf("expect view L0024");
        Play(lines.Take(pressing + 1).ToArray());
        Play("press-op OnClickReturnButton", "expect mode Normal1");
        Assert.Equal(sceneManager12.pistonState.wblock, Holder.CurrentPistonState);
        Assert.Equal("L0001e", Pictures.NameOf(sceneManager12.metalMask!.GetChild(0)));
        Play("tap Lock2scene", "expect view L0025", "tap lmetal", "expect view L0022", "press-op OnClickReturnButton");
        Assert.Equal(sceneManager12.pistonState.empty, Holder.CurrentPistonState);

        // The rest of the way; the door before the hammer is selected stays shut.
        var rest = lines.Skip(lines.IndexOf("tap view4")).ToList();
        var hammer = rest.LastIndexOf("slot 0");
        Play(rest.Take(hammer).ToArray());
        Assert.False(Holder.DoorState);
        Play("slot 0", "tap End", "expect view L0027", "press-op OnClickReturnButton");
        Assert.True(Holder.DoorState);
        Assert.True(sceneManager12.endMask!.GetComponent<SpriteMask>()!.enabled);
        Play("tap view1", "expect view L0027");
        Assert.False(sceneManager12.endMask!.GetComponent<SpriteMask>()!.enabled);
        Play("tap End", "expect scene Scene13");
        Assert.Equal(1, Data.LevelFlag("lvl13"));
    }

    // The chair and the board stand on the box in the room, and a tap on them looks at the box; once the chair is
    // taken the nail box stands on the floor beside the drill and is taken there.
    [Theory]
    [InlineData("", "Normal1", 1030, 360, "CBox")]
    [InlineData("", "Normal1", 1110, 360, "CBox")]
    [InlineData("", "Normal1", 1050, 500, "CBox")]
    [InlineData("tap CBox;tap lchair", "Box1", 350, 525, "lstationary")]
    [InlineData("tap CBox;tap lchair", "Box1", 160, 500, "ldrill")]
    public void A_thing_answers_where_it_is_drawn(string steps, string layer, float x, float y, string reached)
    {
        if (steps != "") Play(steps.Split(';'));
        Assert.Equal(reached, Host.Game.HitTest(layer, new System.Numerics.Vector2(x, y))?.Name);
    }

    private static string[] SolutionUpTo(string marker) => SolutionFileUpTo("level12.sol", marker);


    // Box 1, shut again once its knobs have opened it, keeps its plate drawn undone in the room and its own view.
    [Theory]
    [InlineData("", "", "", "boxUnlocked boxUnlockedClose")]
    [InlineData("expect view L0016", "press-op OnClickReturnButton;expect view L0001", "boxUnlocked", "boxUnlockedClose")]
    [InlineData("expect view L0016", "press-op OnClickReturnButton;tap CBox;expect view L0014b", "boxUnlockedClose", "boxUnlocked")]
    [InlineData("expect view L0021", "press-op OnClickReturnButton;expect view L0014b", "", "boxUnlockedClose")]
    public void Box_1_shut_again_shows_its_plate_undone(string marker, string then, string drawn, string hidden)
    {
        if (marker != "") Play(SolutionUpTo(marker));
        if (then != "") Play(then.Split(';'));
        AssertDrawn(drawn, hidden);
    }
}
