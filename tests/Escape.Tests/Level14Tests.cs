using Escape.Platform;
using Escape.Solutions;
using Xunit;

namespace Escape.Tests;

/// <summary>Level 14: box 2's eight cells, box 3's symbols, the door's magnets, box 1's padlock, the joined compasses
/// and the mould's close-ups.</summary>
public class Level14Tests : LevelTest<L14, sceneManager14>
{
    /// <summary>The level's own solution, played up to the line that ends with <paramref name="marker"/> (inclusive).</summary>
    private static string[] SolutionUpTo(string marker, int occurrence = 1)
    {
        var lines = File.ReadAllLines(Path.Combine(Resources.FindContentRoot(), "solutions", "level14.sol"));
        int seen = 0;
        for (int i = 0; i < lines.Length; i++)
            if (lines[i].Trim() == marker && ++seen == occurrence) return lines[..(i + 1)];
        throw new InvalidOperationException("no line " + marker);
    }

    private void Tap(string name, int times)
    {
        for (int i = 0; i < times; i++) Play("tap " + name);
    }

    [Theory]
    // Taps on the cells 1..8; a cell has two states, so only odd or even counts.
    [InlineData(new[] { 0, 1, 1, 0, 1, 0, 0, 1 }, true)]
    [InlineData(new[] { 2, 3, 1, 4, 1, 0, 2, 3 }, true)]
    [InlineData(new[] { 1, 0, 0, 1, 0, 1, 1, 0 }, false)]
    [InlineData(new[] { 0, 1, 1, 0, 1, 0, 0, 0 }, false)]
    [InlineData(new[] { 0, 0, 0, 0, 0, 0, 0, 0 }, false)]
    public void Box_2_opens_only_on_its_pattern_and_then_takes_the_broken_clock(int[] taps, bool opens)
    {
        Play(SolutionUpTo("expect closeup empty_item"));
        Play("tap view2", "tap OpenBox2", "expect mode Lock2");
        for (int c = 0; c < 8; c++)
        {
            Tap("lock" + c, taps[c]);
            var cell = Host.Game.Find("lock" + c)!.GetChild(0);
            Assert.Equal("N0022c" + taps[c] % 2, Pictures.NameOf(cell));
        }
        Assert.Equal(taps.Select(t => t % 2), Holder.currentLock2Index);
        Play("tap Unlock2", "expect sound Buttons");
        if (opens) Play("expect mode view2", "expect view N0015", "expect hidden Lock2", "expect bar nchain", "tap nmetal", "expect bar nchain nmetal");
        else Play("expect mode Lock2", "expect view N00220", "expect bar nchain nclock2");
        Assert.Equal(opens, Holder.Locks[1]);
    }

    [Theory]
    // Taps on the four symbols; each wraps round after eight.
    [InlineData(new[] { 2, 7, 5, 4 }, true)]
    [InlineData(new[] { 10, 15, 13, 12 }, true)]
    [InlineData(new[] { 2, 7, 4, 5 }, false)]
    [InlineData(new[] { 7, 2, 5, 4 }, false)]
    [InlineData(new[] { 2, 8, 5, 4 }, false)]
    public void Box_3_opens_only_on_square_waves_diamond_cross(int[] taps, bool opens)
    {
        Play("tap CBox3", "tap OpenBox3", "expect mode Lock3", "expect view N0023");
        for (int c = 0; c < 4; c++) Tap("lock" + c, taps[c]);
        Assert.Equal(taps.Select(t => t % 8), Holder.currentLock3Index);
        for (int c = 0; c < 4; c++)
            Assert.Equal("Signes_" + taps[c] % 8, Pictures.NameOf(Host.Game.Find("lock" + c)));
        Play("tap Unlock3");
        if (opens) Play("expect mode Box3", "expect view N0011", "tap ncompass1", "expect view N0012", "expect bar ncompass1");
        else Play("expect mode Lock3", "expect view N0023");
        // Back from the lock leads to the shut box; back from the box to the main view.
        Play("press-op OnClickReturnButton", opens ? "expect mode Normal1" : "expect mode Box3");
    }

    [Theory]
    [InlineData(7, 1, true)]
    [InlineData(15, 9, true)]   // eight taps bring a magnet back to its start
    [InlineData(1, 7, false)]
    [InlineData(7, 0, false)]
    [InlineData(8, 8, false)]
    public void The_door_opens_only_with_the_magnets_as_drawn_and_lets_out_on_the_next_tap(int first, int second, bool opens)
    {
        Play(SolutionUpTo("expect shown magnets"));
        Tap("magnet1", first);
        Tap("magnet2", second);
        Assert.Equal(new[] { first % 8, second % 8 }, Holder.currentLock4Index);
        Assert.Equal(-45f * first, Host.Game.Find("magnet1")!.Rotation);
        if (!opens)
        {
            Play("tap End", "expect sound End", "expect view N0020", "expect scene Scene14", "expect shown Lock4");
            return;
        }
        Play("tap End", "expect sound DoorSound", "expect view N0021", "expect hidden Lock4", "expect scene Scene14");
        Assert.False(Holder.Lock4State);
        Play("tap End", "frames 2", "expect scene Scene15");
    }

    [Fact]
    public void The_door_takes_the_compasses_before_the_magnet()
    {
        Play(SolutionUpTo("expect shown Lock4"));
        Play("slot 0", "tap PutCompasses", "expect hidden magnets", "expect bar nmagnet ncompassboth");
        Assert.Equal(sceneManager14.doorState.empty, Holder.CurrentDoorState);
        Play("slot 0", "slot 2", "tap PutCompasses", "expect shown compasses", "expect bar nmagnet");
        Assert.Equal(sceneManager14.doorState.wcompasses, Holder.CurrentDoorState);
        // Leaving the door view and coming back: what is on the door stays, and shows in the main view too.
        Play("press-op OnClickReturnButton", "expect shown compassMask", "tap Door", "expect shown compasses");
    }

    [Fact]
    public void Box_1_loses_its_padlock_to_the_key_and_opens_only_on_the_next_tap()
    {
        Play("tap CBox", "tap OpenBox1", "expect sound OpenBox1", "expect view N0004");
        Assert.False(Holder.Locks[0]);
        Play("press-op OnClickReturnButton");
        Play(SolutionUpTo("expect bar nkey ncompass2"));
        Play("tap CBox", "expect view N0004", "tap OpenBox1", "expect sound OpenBox1", "expect view N0004");
        Play("slot 0", "tap OpenBox1", "expect sound lock", "expect view N0005", "expect bar ncompass2");
        Assert.False(Holder.Exists("lock"));
        Play("tap OpenBox1", "expect sound BO", "expect view N0006", "tap CloseBox1", "expect view N0005",
             "press-op OnClickReturnButton", "tap CBox", "expect view N0005");
    }

    [Fact]
    public void The_second_compass_joins_the_first_in_the_first_free_slot()
    {
        Play("tap view1", "tap nchain", "press-op OnClickReturnButton");
        Play("tap CBox3", "tap OpenBox3", "tap lock0", "tap lock0");
        Tap("lock1", 7);
        Tap("lock2", 5);
        Tap("lock3", 4);
        Play("tap Unlock3", "tap ncompass1", "expect bar nchain ncompass1", "press-op OnClickReturnButton");
        // The chain leaves the first slot (taken into the plate's print): the joined compass fills it.
        var slots = UIDisplayBase<L14>.InventorySlots!;
        InventoryFun.RemoveItem(slots, "nchain");
        Holder.mainState[0] = true;  // the chest opened before, so it opens freely
        Play("tap view3", "tap OpenKoffin", "tap ncompass2", "expect view N0019B", "expect bar ncompassboth");
        Assert.Equal("ncompassboth", InventoryFun.ItemIn(slots.GetChild(0)!));
        Assert.False(Holder.Exists("ncompass1") || Holder.Exists("ncompass2") || Holder.Exists("ncompassboth"));
    }

    [Fact]
    public void The_mould_reopened_later_still_hands_out_the_key()
    {
        Play(SolutionUpTo("expect bar nmold2 ncompass2"));
        Play("press-op OnClickCloseUIButton", "slot 0", "expect closeup nmold21", "tap Play", "expect closeup nmold3",
             "tap Play", "expect sound Bing", "expect closeup empty_item", "expect bar nkey ncompass2");
        // With nothing to show the close-up is shut: another tap on the slot selects the key instead.
        Play("slot 0");
        Assert.True(UIDisplayBase<L14>.itemState["nkey"]);
    }
}
