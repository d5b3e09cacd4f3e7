using Escape.Platform;
using Escape.Solutions;
using Xunit;

namespace Escape.Tests;

/// <summary>Level 13: the two box locks, the joined cylinders, the game box's board and what the views hand back
/// when they are left half done.</summary>
public class Level13Tests : LevelTest<L13, sceneManager13>
{
    /// <summary>The level's own solution, played up to the line <paramref name="marker"/> (inclusive).</summary>
    private static string[] SolutionUpTo(string marker)
    {
        var lines = File.ReadAllLines(Path.Combine(Resources.FindContentRoot(), "solutions", "level13.sol"));
        // Only the first matching line counts, so a marker that occurs more than once stops the
        // script at its earliest place.
        int i = Array.FindIndex(lines, l => l.Trim() == marker);
        // Without this check an index of -1 would make the range lines[..0], an empty script, and
        // the test would carry on from the level's start.
        if (i < 0) throw new InvalidOperationException("no line " + marker);
        return lines[..(i + 1)];
    }

    private void Tap(string name, int times)
    {
        for (int i = 0; i < times; i++) Play("tap " + name);
    }

    /// <summary>
    /// Only odd or even matters, so three taps equal one and two equal none. The box opens with
    /// cells 3, 4 and 14 off and the other twelve on; the third row differs from that in the last
    /// cell alone.
    /// </summary>
    [Theory]
    // Taps on the fifteen cells; two states each.
    [InlineData(new[] { 1, 1, 1, 0, 0, 1, 1, 1, 1, 1, 1, 1, 1, 1, 0 }, true)]
    [InlineData(new[] { 3, 1, 1, 2, 0, 1, 1, 3, 1, 1, 1, 1, 1, 1, 2 }, true)]
    [InlineData(new[] { 1, 1, 1, 0, 0, 1, 1, 1, 1, 1, 1, 1, 1, 1, 1 }, false)]
    [InlineData(new[] { 0, 0, 1, 1, 1, 1, 1, 1, 1, 1, 1, 1, 1, 1, 1 }, false)]
    public void Box_1_opens_only_on_the_pattern_of_the_hole(int[] taps, bool opens)
    {
        Play("tap view2", "tap OpenBox1", "expect mode Lock1");
        for (int c = 0; c < 15; c++)
        {
            Tap("lock" + c, taps[c]);
            // The remainder is worked out before the text is joined, so three taps expect Z00331
            // and two expect Z00330.
            Assert.Equal("Z0033" + taps[c] % 2, Pictures.NameOf(Host.Game.Find("lock" + c)!.GetChild(0)));
        }
        Play("tap Unlock1", "expect sound Buttons");
        if (opens) Play("expect mode view2", "expect view Z0007", "expect hidden Lock1", "expect shown zstone", "tap zhammer", "expect bar zhammer");
        else Play("expect mode Lock1", "expect view Z0033", "press-op OnClickReturnButton", "expect mode view2", "expect view Z0006");
        Assert.Equal(opens, Holder.Locks[0]);
    }

    /// <summary>
    /// The opening counts are 3, 1, 2, which by the order below means star, triangle, square; 7, 5,
    /// 6 wraps round to the same.
    /// </summary>
    [Theory]
    // Taps on the three symbol cells; four symbols each: circle, triangle, square, star.
    [InlineData(new[] { 3, 1, 2 }, true)]
    [InlineData(new[] { 7, 5, 6 }, true)]
    [InlineData(new[] { 3, 2, 1 }, false)]
    [InlineData(new[] { 1, 1, 2 }, false)]
    public void Box_2_opens_on_the_shields_symbols_and_uses_up_the_shield(int[] taps, bool opens)
    {
        Play(SolutionUpTo("expect view Z0008"));
        Play("tap OpenBox2", "expect mode Lock2");
        for (int c = 0; c < 3; c++) Tap("lock" + c, taps[c]);
        Assert.Equal(taps.Select(t => t % 4), Holder.currentLock2Index);
        Play("tap Unlock2");
        // Only the right setting takes zshield out of the bar; after a wrong one it is still there
        // for another try.
        if (opens) Play("expect view Z0011", "expect bar zstick zgame zhammer", "expect shown zmetal", "expect shown zpawnboth");
        else Play("expect mode Lock2", "expect bar zshield zstick zgame zhammer");
        Assert.Equal(opens, Holder.Locks[1]);
    }

    [Theory]
    [InlineData("zcylinder1", "zcylinder2")]
    [InlineData("zcylinder2", "zcylinder1")]
    public void The_second_cylinder_joins_the_first_in_the_first_free_slot(string first, string second)
    {
        // The shield fills slot 0, so the first cylinder lands in slot 1 and slot 2 is the first
        // one free when the second is taken.
        Play("tap view5", "tap zshield", "press-op OnClickReturnButton", "tap view1", $"tap {first}");
        Play("expect bar zshield " + first);
        Play($"tap {second}", "expect bar zshield zcylinderboth", "expect hidden " + second);
        // The bar check lists the items without showing a gap, so the slots are read one by one:
        // the pair sits in slot 2 and slot 1 has been emptied.
        var slots = Host.Game.Find("Slots")!;
        Assert.Equal(Pictures.EmptyItem, InventoryFun.ItemIn(slots.GetChild(1)!));
        Assert.Equal("zcylinderboth", InventoryFun.ItemIn(slots.GetChild(2)!));
        Assert.False(Holder.Exists("zcylinder1") || Holder.Exists("zcylinder2"));
    }

    [Fact]
    public void Board_pieces_go_on_one_at_a_time_and_come_back_joined_or_alone()
    {
        Play(SolutionUpTo("expect shown Lock3"));
        var state = UIDisplay13.itemState;
        // Slot 5 holds the joined pair. Putting down one piece leaves the single zcylinder in that
        // slot, so the same slot step can serve again for the second.
        Play("slot 5", "tap panel0", "expect bar zweapon zstick zgame zmetal3 zpawnboth zcylinder");
        Assert.False(state["zcylinder"]);
        Assert.Equal("2", Pictures.NameOf(Host.Game.Find("panel0")));
        // Taken back while the other cylinder is in the bar: the pair again.
        Play("tap panel0", "expect bar zweapon zstick zgame zmetal3 zpawnboth zcylinderboth");
        Assert.Equal(new[] { 0, 0, 0, 0 }, Holder.currentLock3Index);
        // Both put down, one taken back: into the first empty slot; the second back joins it.
        Play("slot 5", "tap panel0", "slot 5", "tap panel1", "expect bar zweapon zstick zgame zmetal3 zpawnboth");
        // Slots 0 to 4 are taken, so the returned cylinder goes into slot 5, and the next one
        // joins it there.
        Play("tap panel1", "expect bar zweapon zstick zgame zmetal3 zpawnboth zcylinder");
        Play("tap panel0", "expect bar zweapon zstick zgame zmetal3 zpawnboth zcylinderboth");
        // A panel with nothing fitting selected stays empty.
        Play("tap panel2");
        Assert.Equal(new[] { 0, 0, 0, 0 }, Holder.currentLock3Index);
    }

    [Fact]
    public void A_wrong_board_keeps_the_box_shut_and_another_close_up_hides_the_board()
    {
        Play(SolutionUpTo("expect shown Lock3"));
        Play("slot 4", "tap panel1", "slot 5", "tap panel0", "slot 5", "tap panel2", "slot 4", "tap panel3");
        // A cylinder counts as 2 on the board and a pawn as 1, with 0 for an empty panel.
        Assert.Equal(new[] { 2, 1, 2, 1 }, Holder.currentLock3Index);
        Play("tap Unlock3", "expect closeup zgame1", "expect shown Lock3", "expect shown Masks");
        Assert.False(Holder.Locks[2]);
        // Selecting another item hides the board but keeps its pieces, which is why the later
        // steps can take two of them off again.
        Play("slot 0", "expect closeup zweapon1", "expect hidden Lock3");
        Assert.False(UIDisplay13.gameState);
        Play("slot 2", "expect closeup zgame1", "expect shown Lock3");
        // The pieces put right: the latch opens the box, the chain is there once.
        Play("tap panel0", "tap panel1", "slot 5", "tap panel0", "slot 4", "tap panel1");
        // The board now reads 1, 2, 2, 1. With slots 4 and 5 both empty, the cylinder from panel0
        // went back into slot 4 and the pawn from panel1 into slot 5, so selecting 5 and then 4
        // swaps the two.
        Play("tap Unlock3", "expect closeup zgame2", "tap zchain", "expect bar zweapon zstick zchain zmetal3");
        Play("expect hidden Lock3", "expect closeup empty_item");
    }

    [Theory]
    // Left half done, a view hands back what it held; the oven keeps its stone.
    [InlineData("expect view Z0013", "expect bar zshield zstick zgame zball", "view3", "Z0012")]
    [InlineData("expect view Z0021", "expect bar zmetal zstick zgame zhammer zpawnboth", "view4", "Z0020")]
    [InlineData("expect view Z0022", "expect bar zmetal2 zstick zgame zhammer zpawnboth", "view4", "Z0020")]
    public void Leaving_a_view_midway_hands_its_item_back(string marker, string bar, string view, string again)
    {
        Play(SolutionUpTo(marker));
        // The item comes back in the state it had reached, zmetal at Z0021 but zmetal2 at Z0022,
        // while the view itself starts over when entered again.
        Play("press-op OnClickReturnButton", "expect mode Normal1", "expect view Z0001b", bar, "tap " + view, "expect view " + again);
    }

    /// <summary>
    /// At Z0028 the metal returns as zmetal2 with the hammer still in the bar; at Z0029 it returns
    /// as zmetal3 and the hammer is gone.
    /// </summary>
    [Theory]
    [InlineData("expect view Z0028", "expect bar zmetal2 zstick zgame zhammer zpawnboth")]
    [InlineData("expect view Z0029", "expect bar zmetal3 zstick zgame zpawnboth")]
    public void Leaving_the_anvil_returns_the_metal_as_far_as_it_got(string marker, string bar)
    {
        Play(SolutionUpTo(marker));
        Play("press-op OnClickReturnButton", "expect mode view5", "expect view Z0026", bar);
        Assert.Equal(sceneManager13.main2State.empty, Holder.CurrentMain2State);
    }

    [Fact]
    public void The_door_only_sounds_until_the_flail_breaks_it_and_the_main_view_then_shows_it_open()
    {
        Play("tap DoorDup", "expect mode key", "tap End", "expect sound End", "expect view Z0030");
        Assert.False(Holder.DoorState);
        Play("press-op OnClickReturnButton");
        // The solution is played from its first line without a restart, which works because the
        // visit to the shut door left the level's progress as it was.
        Play(SolutionUpTo("expect sound hammer"));
        Assert.Equal("Z0001b", Pictures.NameOf(sceneManager13.endMask!.GetChild(0)));
        // The way in is now Door, where the visit before the break used DoorDup.
        Play("press-op OnClickReturnButton", "expect mode Normal1", "expect shown Masks", "tap Door", "expect view Z0031");
    }


    // A box the rules shut again (opening the other one shuts it; leaving the shelf shuts both) keeps its lock
    // drawn undone, in the shelf's view and in the room, while a box never unlocked keeps its dark lock.
    [Theory]
    [InlineData("expect view Z0007", "", "", "box1Lit box2Lit")]                              // box 1 drawn open itself
    [InlineData("expect view Z0008", "press-op OnClickReturnButton;tap view2;expect view Z0006", "box1Lit", "box2Lit")]
    [InlineData("expect view Z0011", "", "box1Lit", "")]                                      // box 2 open shuts box 1
    [InlineData("expect view Z0011", "tap CloseBox2;expect view Z0009", "box1Lit", "")]
    [InlineData("expect view Z0011", "press-op OnClickReturnButton;tap view2;expect view Z0006", "box1Lit box2Lit", "")]
    [InlineData("expect view Z0008", "press-op OnClickReturnButton;expect view Z0001b", "box1Unlocked", "box2Unlocked")]
    [InlineData("expect view Z0011", "press-op OnClickReturnButton;expect view Z0001b", "box1Unlocked box2Unlocked", "")]
    public void An_unlocked_box_shut_again_still_shows_its_lock_undone(string marker, string then, string lit, string dark)
    {
        Play(SolutionUpTo(marker));
        if (then != "") Play(then.Split(';'));
        AssertDrawn(lit, dark);
    }

    // Each thing answers a tap where the pictures draw it: the board's picture above the plank, the step before the
    // door, the anvil under the table, the hammer lying in the open box, the oven's fire mouth and its grate.
    [Theory]
    [InlineData("", "Normal1", 390, 380, "view3")]
    [InlineData("", "Normal1", 650, 570, "DoorDup")]
    [InlineData("", "Normal1", 1150, 520, "view5")]
    [InlineData("expect view Z0007", "view2", 250, 295, "zhammer")]     // its head
    [InlineData("expect view Z0007", "view2", 420, 295, "zhammer")]     // its handle
    [InlineData("", "view4", 640, 350, "oven")]
    [InlineData("", "view4", 640, 475, "putStone")]
    public void A_thing_answers_where_it_is_drawn(string marker, string layer, float x, float y, string reached)
    {
        if (marker != "") Play(SolutionUpTo(marker));
        else if (layer == "view4") Play("tap view4", "expect view Z0019");
        Assert.Equal(reached, Host.Game.HitTest(layer, new System.Numerics.Vector2(x, y))?.Name);
    }
}
