using System.Numerics;
using Escape.Platform;
using Escape.Solutions;
using Xunit;

namespace Escape.Tests;

/// <summary>Level 9: the six-piece lock of levers and growing rounds, the bird and its leaf, the washed tile, the masks
/// of the garden and the door that has to be opened again.</summary>
public class Level09Tests : LevelTest<L9, sceneManager9>
{
    /// <summary>The stone from the trough and the slingshot from the bush, the slingshot tied and loaded: bar [_, islangshot3].</summary>
    private static readonly string[] SlingshotLoaded =
    {
        "tap view4", "tap istone", "press-op OnClickReturnButton", "tap main2", "tap islangshot", "press-op OnClickReturnButton",
        "slot 1", "tap Play", "slot 0", "tap Play", "expect closeup islangshot3", "press-op OnClickCloseUIButton",
        "expect bar islangshot3",
    };

    /// <summary>The tile lifted and washed, the paper gone with it: bar [istonefloor2].</summary>
    private static readonly string[] TileWashed =
    {
        "tap view3", "tap move1", "tap ipaper", "press-op OnClickReturnButton",
        "tap view2", "tap imankra", "tap igardel", "tap view4Dup", "slot 2", "tap Fill", "press-op OnClickReturnButton",
        "tap main1", "slot 1", "tap Scratch", "press-op OnClickReturnButton", "expect bar ipaper istonefloor igardel2",
        "slot 1", "slot 2", "tap Play", "press-op OnClickCloseUIButton",
    };

    /// <summary>The box's lock set to its solution from a fresh start, then opened and the key taken.</summary>
    private static readonly string[] KeyTaken =
    {
        "tap CBox", "tap OpenBox1", "tap lock0", "tap lock2", "tap index3", "tap index3", "tap index3", "tap index3",
        "tap lock4", "tap index5", "tap index5", "tap Unlock1", "tap ikey", "press-op OnClickReturnButton", "expect bar ikey",
    };

    /// <summary>
    /// A piece's place among the children of Lock1 is also its index in currentLock1Index, so
    /// reordering the children would break the tests that pair the two.
    /// </summary>
    private static GameObject Piece(int position) => sceneManager9.Lock1!.GetChild(position)!;
    /// <summary>
    /// Half the current size is added, so the result stays put only if a growing piece also moves
    /// its corner. It is also used directly as a pointer position, which relies on the pieces'
    /// local coordinates matching the pointer's.
    /// </summary>
    private static Vector2 Centre(GameObject o) => o.LocalPosition + o.Size / 2;

    /// <summary>
    /// Looks the name up by position because the pieces are not named alike: the steps above use
    /// lock0 and lock4 but index3 and index5. With zero times nothing is played and the piece keeps
    /// its start value.
    /// </summary>
    private void TapPiece(int position, int times)
    {
        for (int i = 0; i < times; i++) Play("tap " + Piece(position).Name);
    }

    /// <summary>
    /// The box needs the values 1, 0, 1, 4, 1, 2. The second row reaches them by wrapping: 3 % 2 =
    /// 1, 5 % 5 = 0, 1, 9 % 5 = 4, 5 % 2 = 1 and 7 % 5 = 2. The failing rows have, in turn, the
    /// last round one short, the first lever even, the first round one too far, the last two rounds
    /// swapped, and nothing touched.
    /// </summary>
    [Theory]
    // Taps on the pieces 0..5 (levers at 0, 2 and 4, growing rounds at 1, 3 and 5), then whether the box opens.
    [InlineData(new[] { 1, 0, 1, 4, 1, 2 }, true)]
    [InlineData(new[] { 3, 5, 1, 9, 5, 7 }, true)]   // a lever counts only odd or even; a round is back at its start after five
    [InlineData(new[] { 1, 0, 1, 4, 1, 1 }, false)]
    [InlineData(new[] { 2, 0, 1, 4, 1, 2 }, false)]
    [InlineData(new[] { 1, 1, 1, 4, 1, 2 }, false)]
    [InlineData(new[] { 1, 0, 1, 2, 1, 4 }, false)]
    [InlineData(new[] { 0, 0, 0, 0, 0, 0 }, false)]
    public void The_box_opens_only_on_x_plain_x_above_and_four_x_two_below(int[] taps, bool opens)
    {
        Play("tap CBox", "tap OpenBox1", "expect mode Lock1", "expect shown Lock1");
        for (int p = 0; p < 6; p++) TapPiece(p, taps[p]);
        Assert.Equal(taps.Select((t, p) => t % (p % 2 == 0 ? 2 : 5)), Holder.currentLock1Index);
        // Lock1State already follows the pieces before the button is tapped, whereas Locks[0] is
        // checked after the tap that acts on it.
        Assert.Equal(opens, Holder.Lock1State);

        Play("tap Unlock1", "expect sound Buttons");

        Assert.Equal(opens, Holder.Locks[0]);
        Play(opens ? "expect mode Box1" : "expect mode Lock1", opens ? "expect view I0019" : "expect view I0021",
             opens ? "expect hidden Lock1" : "expect shown Lock1");
        // The hit areas change over with the box: once open, the key and CloseBox1 answer and
        // OpenBox1 does not. After a failed try it is the other way round.
        Assert.Equal(opens, HitOn("ikey"));
        Assert.Equal(opens, HitOn("CloseBox1"));
        Assert.Equal(!opens, HitOn("OpenBox1"));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(3)]
    [InlineData(5)]
    public void A_round_piece_grows_a_twentieth_a_tap_about_its_centre_and_is_back_at_its_size_after_five(int position)
    {
        Play("tap CBox", "tap OpenBox1");
        var piece = Piece(position);
        // Size and centre are taken before the first tap because growth is measured from the start
        // size and does not compound: value 4 means 1.2 times the size, not 1.05 to the fourth
        // power.
        var size = piece.Size;
        var centre = Centre(piece);
        Assert.Equal("disc9_0", Pictures.NameOf(piece));
        // Ten taps run through the five values twice, so the step from 4 back to 0 is seen two
        // times and any leftover growth would show in the second round.
        for (int tap = 1; tap <= 10; tap++)
        {
            TapPiece(position, 1);
            int value = tap % 5;
            Assert.Equal(value, Holder.currentLock1Index[position]);
            // the growth alone is too small to read: the face shows the step as the clues count it
            Assert.Equal("disc9_" + value, Pictures.NameOf(piece));
            Assert.Equal(size.X * (1 + 0.05f * value), piece.Size.X, 3);
            Assert.Equal(size.Y * (1 + 0.05f * value), piece.Size.Y, 3);
            // For the centre to hold, the corner must move back by half the growth: a piece 100
            // wide is 110 wide at value 2, so its position shifts by 5.
            Assert.Equal(centre.X, Centre(piece).X, 3);
            Assert.Equal(centre.Y, Centre(piece).Y, 3);
            Assert.Equal(0f, piece.Rotation);
        }
    }

    [Theory]
    [InlineData(0)]
    [InlineData(2)]
    [InlineData(4)]
    public void A_lever_turns_an_eighth_a_tap_the_turns_add_up_and_its_value_only_flips(int position)
    {
        Play("tap CBox", "tap OpenBox1");
        var piece = Piece(position);
        var size = piece.Size;
        for (int tap = 1; tap <= 4; tap++)
        {
            TapPiece(position, 1);
            Assert.Equal(tap % 2, Holder.currentLock1Index[position]);
            // The angle is not wrapped along with the value: after four taps the value is 0 again
            // while the lever stands at -180 degrees.
            Assert.Equal(-45f * tap, piece.Rotation);
            Assert.Equal(size, piece.Size);
        }
    }

    [Fact]
    public void The_lock_keeps_its_pieces_when_left_and_its_button_looks_pressed_only_while_held_on_it()
    {
        Play("tap CBox", "tap OpenBox1");
        TapPiece(3, 2);
        TapPiece(0, 1);
        Play("press-op OnClickReturnButton", "expect mode Box1", "expect view I0018", "expect hidden Lock1");
        Play("tap OpenBox1", "expect sound try", "expect mode Lock1", "expect view I0021");
        // Two taps on piece 3 and one on piece 0 must survive leaving the lock and coming back, in
        // the stored values as well as in the lever's angle.
        Assert.Equal(new[] { 1, 0, 0, 2, 0, 0 }, Holder.currentLock1Index);
        Assert.Equal(-45f, Piece(0).Rotation);

        Host.Hold(Host.Game.Find("Unlock1")!.GetComponent<HitArea>()!.WorldArea.Center, 3);
        Play("expect view I0021B");
        // The pressed look belongs to the press that began on the button: sliding to another piece
        // keeps I0021B, and only the release brings I0021 back.
        Host.Game.Pointer.Position = Centre(Piece(1));
        Host.Frames(2);
        Play("expect view I0021B");
        Host.Release();
        Play("expect view I0021", "expect mode Lock1");
        // The opposite case: a press that begins on a lever must leave the button's look alone.
        Host.Hold(Centre(Piece(4)), 3);
        Play("expect view I0021");
        Host.Release();
    }

    [Fact]
    public void The_bird_leaves_only_when_shot_at_with_the_loaded_slingshot_and_the_leaf_is_taken_once()
    {
        // Choosing the bare stone is not enough: the bird stays, the stone is not used up, and the
        // leaf cannot be reached while the bird sits there.
        Play("tap view4", "tap istone", "press-op OnClickReturnButton", "tap view1", "slot 0", "tap bird",
             "expect view I0002", "expect bar istone");
        Assert.Equal(sceneManager9.treeState.wbird, Holder.CurrentTreeState);
        Assert.False(HitOn("ileaf"));
        Play("press-op OnClickReturnButton");
        // The first three steps are skipped because the stone has already been taken and the
        // player is back in the garden.
        Play(SlingshotLoaded.Skip(3).ToArray());

        Play("tap view1", "slot 1", "tap bird", "expect sound arrow1", "expect view I0003", "expect bar");
        Assert.Equal(sceneManager9.treeState.wobird, Holder.CurrentTreeState);
        Assert.False(UIDisplay9.itemState["islangshot3"]);
        // The second tap on the bird's spot checks that nothing more happens there once the leaf
        // is gone.
        Play("tap ileaf", "expect view I0004", "expect bar ileaf", "tap bird", "expect view I0004");
        Assert.False(HitOn("ileaf"));
        Play("press-op OnClickReturnButton", "tap view1", "expect view I0004", "expect bar ileaf");
    }

    /// <summary>
    /// The two masks are not opposites: the bird's shows until it is shot, the leaf's only after
    /// the leaf is taken, so both are off in between. Taking the leaf without shooting is not a
    /// row, since the leaf does not answer while the bird is there.
    /// </summary>
    [Theory]
    // What was done before going back from the tree -> the bird's and the leaf's masks in the garden.
    [InlineData(false, false, true, false)]
    [InlineData(true, false, false, false)]
    [InlineData(true, true, false, true)]
    public void Back_from_the_tree_the_garden_shows_the_bird_the_leaf_or_the_bare_branch(bool shoot, bool takeLeaf, bool bird, bool noLeaf)
    {
        if (shoot) Play(SlingshotLoaded);
        Play("tap view1", "expect mode view1", "expect hidden Masks");
        if (shoot) Play("slot 1", "tap bird");
        if (takeLeaf) Play("tap ileaf");

        Play("press-op OnClickReturnButton", "expect mode Normal1", "expect view I0001B", "expect shown Masks");

        Assert.Equal(bird, MaskOn(sceneManager9.birdMask));
        Assert.Equal(noLeaf, MaskOn(sceneManager9.leafMask));
    }

    [Fact]
    public void The_garden_masks_follow_what_is_taken_and_the_close_views_objects_stay_behind()
    {
        // A local function rather than a stored array, so the masks are read from sceneManager9 at
        // the moment of the call.
        GameObject?[] Lying() => new[] { sceneManager9.stoneMask, sceneManager9.gardelMask, sceneManager9.mankraMask, sceneManager9.stonefloorMask, sceneManager9.endMask };
        Assert.All(Lying(), m => Assert.True(MaskOn(m)));

        Play("tap view2", "expect shown igardel", "expect hidden stoneMask2", "tap igardel", "expect hidden igardel",
             "tap view4Dup", "expect mode view4", "expect shown istone", "tap istone", "expect hidden istone",
             "press-op OnClickReturnButton", "expect mode Normal1");
        Assert.False(MaskOn(sceneManager9.stoneMask));
        Assert.False(MaskOn(sceneManager9.gardelMask));
        Assert.True(MaskOn(sceneManager9.mankraMask));

        // The shed now covers the stone it shows; back from it the cover and the bucket are gone again.
        Play("tap view2", "expect shown stoneMask2", "expect hidden igardel", "tap imankra", "press-op OnClickReturnButton",
             "expect hidden stoneMask2", "expect view I0001B");
        Assert.False(MaskOn(sceneManager9.mankraMask));

        // Slot 2 holds imankra because the bucket and the stone were taken before it. Scratching
        // with it lifts the tile, which clears only that mask: the door is still shut and the bird
        // untouched, so their masks stay on.
        Play("tap main1", "slot 2", "tap Scratch", "press-op OnClickReturnButton");
        Assert.False(MaskOn(sceneManager9.stonefloorMask));
        Assert.True(MaskOn(sceneManager9.endMask));
        Assert.True(MaskOn(sceneManager9.birdMask));
    }

    [Fact]
    public void Washing_the_tile_uses_up_the_water_and_the_paper_too()
    {
        Play(TileWashed);
        Play("expect bar istonefloor2");
        Assert.All(UIDisplay9.itemState.Values, Assert.False);
        Assert.False(Holder.Exists("ipaper"));
        Assert.False(Holder.Exists("iwater"));
        // The washed tile is still in slot 1 although it is the only thing left: emptied slots are
        // not closed up, and the bar check above lists items without showing gaps.
        Play("slot 1", "expect closeup istonefloor21");
    }

    [Fact]
    public void The_door_opens_with_the_key_in_its_cup_and_shuts_again_when_the_door_view_is_left()
    {
        // Without the key the door only makes its sound. The door view is left again because the
        // steps of KeyTaken start from the garden.
        Play("tap Door", "tap End", "expect sound End", "expect view I0022", "press-op OnClickReturnButton");
        Assert.Equal(sceneManager9.doorState.empty, Holder.CurrentDoorState);
        Play(KeyTaken);

        Play("tap Door", "expect view I0022", "slot 0", "tap Cup", "expect sound down1", "expect view I0023", "expect bar");
        Assert.Equal(sceneManager9.doorState.wcup, Holder.CurrentDoorState);
        // The cup stops answering once the key is in it, so the key cannot be placed a second
        // time.
        Assert.False(HitOn("Cup"));
        Play("tap End", "expect sound upormove", "expect view I0024");
        Assert.Equal(sceneManager9.doorState.wolad, Holder.CurrentDoorState);

        Play("press-op OnClickReturnButton", "expect view I0001B");
        Assert.False(MaskOn(sceneManager9.endMask));
        // Leaving an open door sets its state back from wolad to wcup: the key remains in the cup,
        // but End has to be tapped once to open the door and once more to go through.
        Play("tap DoorDup", "expect view I0001B", "tap Door", "expect mode key", "expect view I0023");
        Assert.Equal(sceneManager9.doorState.wcup, Holder.CurrentDoorState);
        // Counted before the last two taps, so the check below also shows that opening and leaving
        // add exactly one entry between them.
        var before = Data.openLevels.Count;
        // Leaving asks level 10 for its arrival sound, which it plays once.
        Play("tap End", "expect view I0024", "expect scene Scene9", "tap End", "frames 2", "expect scene Scene10", "expect sound transition");
        Assert.False(Data.fromanotherlevel);
        // Level 10 (build index 11) is opened.
        Assert.Equal(before + 1, Data.openLevels.Count);
        Assert.Equal(11, Data.openLevels[^1]);
    }

    // The band tied in the slingshot's close-up stays tied: closed and opened again (by the close button or by its
    // slot), the close-up shows it tied, the stone then loads it; untied, it opens loose; its slot tapped while it
    // shows tied closes it.
    [Theory]
    [InlineData("tap Play;press-op OnClickCloseUIButton;slot 1", "islangshot2", "istone islangshot")]
    [InlineData("slot 0;tap Play;press-op OnClickCloseUIButton;slot 1", "islangshot2", "istone islangshot")]
    [InlineData("tap Play;slot 1;slot 1", "islangshot2", "istone islangshot")]
    [InlineData("tap Play;slot 1", "empty_item", "istone islangshot")]
    [InlineData("press-op OnClickCloseUIButton;slot 1", "islangshot1", "istone islangshot")]
    [InlineData("slot 1", "empty_item", "istone islangshot")]
    [InlineData("tap Play;press-op OnClickCloseUIButton;slot 1;slot 0;tap Play", "islangshot3", "islangshot3")]
    public void The_slingshots_band_once_tied_stays_tied(string steps, string closeUp, string bar)
    {
        Play("tap view4", "tap istone", "press-op OnClickReturnButton", "tap main2", "tap islangshot",
             "press-op OnClickReturnButton", "expect bar istone islangshot", "slot 1", "expect closeup islangshot1");
        Play(steps.Split(';'));
        Play("expect closeup " + closeUp, "expect bar " + bar);
    }


    // The box, shut again once its lock has opened it, keeps its plate drawn undone, in the garden and close up.
    [Theory]
    [InlineData(false, "", "", "chestUnlocked chestUnlockedClose")]
    [InlineData(true, "", "chestUnlocked", "chestUnlockedClose")]
    [InlineData(true, "tap CBox;expect view I0018", "chestUnlockedClose", "chestUnlocked")]
    [InlineData(true, "tap CBox;tap OpenBox1;expect view I0020", "", "chestUnlockedClose")]
    public void The_box_shut_again_shows_its_plate_undone(bool opened, string then, string drawn, string hidden)
    {
        if (opened) Play(KeyTaken);
        if (then != "") Play(then.Split(';'));
        AssertDrawn(drawn, hidden);
    }
}
