using Escape.Platform;
using Escape.Solutions;
using Xunit;

namespace Escape.Tests;

/// <summary>Level 2: the chest's switch lock, the plate and the paper under it, the fire, the door, the plate's overlays.</summary>
public class Level02Tests : LevelTest<L2, sceneManager2>
{
    private static string[] Taps(IEnumerable<int> switches) => switches.Select(i => "tap lock" + i).ToArray();
    private bool SwitchShownOn(int i) => Obj("lock" + i).GetComponent<SpriteMask>()!.enabled;

    private static readonly string[] ToTheLock = { "tap CBox", "tap OpenBox1", "expect mode Lock1" };
    private static readonly string[] OpenTheChest = { "tap CBox", "tap OpenBox1", "tap lock0", "tap lock6", "tap lock9", "tap Unlock1", "expect view B0006" };

    [Theory]
    [InlineData(new[] { 0, 6, 9 }, true)]
    [InlineData(new[] { 9, 0, 6 }, true)]              // the order of the taps does not matter
    [InlineData(new[] { 0, 6, 9, 3, 3 }, true)]        // a switch flipped twice is off again
    [InlineData(new[] { 0, 6 }, false)]
    [InlineData(new[] { 0, 6, 9, 11 }, false)]         // one switch too many
    [InlineData(new[] { 1, 7, 10 }, false)]            // the pattern one place to the right
    [InlineData(new[] { 0, 4, 8 }, false)]             // the pattern read by columns
    public void The_button_opens_the_chest_only_on_the_drawn_pattern(int[] switches, bool opens)
    {
        Play(ToTheLock);
        Play(Taps(switches));
        foreach (var i in Enumerable.Range(0, 12))
        {
            bool on = switches.Count(s => s == i) % 2 == 1;
            Assert.Equal(on ? 1 : 0, Holder.currentLock1Index[i]);
            Assert.Equal(on, SwitchShownOn(i));
        }
        Assert.Equal(opens, Holder.Lock1State);
        int opened = Played("BO"), clicks = Played("Buttons");
        Play("tap Unlock1");
        Assert.Equal(clicks + 1, Played("Buttons"));
        Assert.Equal(opens, Holder.Locks[0]);
        Assert.Equal(opens ? opened + 1 : opened, Played("BO"));
        Assert.Equal(opens ? "Box1" : "Lock1", ChangeScenes2.LayerName);
        Assert.Equal(opens ? "B0006" : "B0012", Pictures.NameOf(Obj("sceneManager2")));
    }

    [Theory]
    [InlineData(new[] { 0, 6, 9 })]
    [InlineData(new[] { 2, 5 })]
    [InlineData(new[] { 0, 1, 2, 3, 4, 5, 6, 7, 8, 9, 10, 11 })]
    public void Every_entry_into_the_lock_starts_with_all_switches_off(int[] switches)
    {
        Play(ToTheLock);
        Play(Taps(switches));
        Play("press-op OnClickReturnButton", "expect mode Box1", "expect view B0005", "expect hidden Lock1");
        Play("tap OpenBox1", "expect sound try", "expect view B0012");
        Assert.All(Enumerable.Range(0, 12), i => Assert.False(SwitchShownOn(i)));
        Assert.All(Holder.currentLock1Index, v => Assert.Equal(0, v));
        // A pattern set before leaving does not open the chest afterwards.
        Assert.False(Holder.Lock1State);
        Play("tap Unlock1", "expect mode Lock1");
        Assert.False(Holder.Locks[0]);
    }

    [Fact]
    public void The_open_chest_shows_the_embers_until_they_are_taken()
    {
        Play(OpenTheChest);
        Assert.DoesNotContain("bpaper", InventoryFun.Items(UIDisplay2.InventorySlots));
        Play("tap CloseBox1", "expect view B0005", "tap OpenBox1", "expect view B0006", "tap bpalmash", "expect view B0007");
        Assert.False(Holder.itemExist["bpalmash"]);
        Play("tap CloseBox1", "tap OpenBox1", "expect view B0007");
        // The embers are gone: nothing lies where they were.
        Assert.False(Obj("bpalmash").GetComponent<HitArea>()!.enabled);
        Assert.True(Obj("CloseBox1").GetComponent<HitArea>()!.enabled);
        Assert.False(Obj("OpenBox1").GetComponent<HitArea>()!.enabled);
    }

    [Fact]
    public void The_paper_under_the_plate_can_be_taken_only_after_the_plate()
    {
        Play("tap plate", "expect view B0002");
        // A corner of the paper shows beside the plate; a tap there takes nothing.
        var paper = Obj("bpaper").GetComponent<HitArea>()!;
        Assert.False(paper.enabled);
        var corner = new System.Numerics.Vector2(paper.WorldArea.X + 30, paper.WorldArea.Y + 90);
        Assert.Null(Host.Game.HitTest("view1", corner));
        Host.Tap(corner);
        Assert.Empty(InventoryFun.Items(UIDisplay2.InventorySlots));
        Play("tap bplate", "expect view B0003", "tap bpaper", "expect view B0004", "expect bar bplate bpaper");
        // Back on the table, only the empty view is left.
        Play("press-op OnClickReturnButton", "tap plate", "expect view B0004");
    }

    [Theory]
    [InlineData(new object[] { new string[0] })]   // nothing selected
    [InlineData(new object[] { new[] { "slot 0" } })]    // the plate before the embers are on it (opens its close-up)
    [InlineData(new object[] { new[] { "slot 1" } })]    // the embers alone
    public void The_brushwood_burns_only_with_the_ember_plate_selected(string[] select)
    {
        Play("tap plate", "tap bplate", "press-op OnClickReturnButton");
        Play(OpenTheChest);
        Play("tap bpalmash", "press-op OnClickReturnButton", "expect bar bplate bpalmash");
        Play(select);
        if (UIDisplay2.CloseUpOpen) Play("press-op OnClickCloseUIButton");
        Play("tap Burn");
        Assert.Equal("Normal1", ChangeScenes2.LayerName);
        Assert.Equal("B0001", Pictures.NameOf(Obj("sceneManager2")));
        Play("slot 0", "slot 1", "tap Play", "expect bar bplate2", "press-op OnClickCloseUIButton", "slot 0", "tap Burn",
             "expect view B0008", "expect bar", "frames 1");
        Assert.False(UIDisplay2.itemState["bplate2"]);
        // No way back from the fire: the return button is hidden until the ashes are swept.
        Assert.False(Obj("Return").GetComponent<Button>()!.enabled);
        Play("tap del", "expect mode Normal1", "expect view B0009", "tap Door", "frames 1");
        Assert.True(Obj("Return").GetComponent<Button>()!.enabled);
    }

    [Fact]
    public void The_door_shuts_again_at_every_entry()
    {
        // The door's hot spot lies dead in the main view until the fire.
        Assert.False(Obj("Door").GetComponent<HitArea>()!.enabled);
        Pictures.SetHit("Door", true);
        Play("tap Door", "expect view B0010", "tap End", "expect sound DoorSound", "expect view B0011");
        Assert.True(Holder.DoorState);
        Play("press-op OnClickReturnButton", "tap Door", "expect view B0010");
        Assert.False(Holder.DoorState);
        // Leaving asks the next level for its arrival sound, which it plays once.
        Play("tap End", "expect view B0011", "expect scene Scene2", "tap End", "frames 2", "expect scene Scene3", "expect sound transition");
        Assert.False(Data.fromanotherlevel);
        Assert.Contains(4, Data.openLevels);
    }

    [Fact]
    public void Back_in_the_room_the_table_shows_only_what_is_still_on_it()
    {
        var taken = Obj("B0001b").GetComponent<SpriteRenderer>()!;
        var bare = Obj("B0001c").GetComponent<SpriteRenderer>()!;
        // An overlay is drawn while its renderer is on and the plate's mask above it is on.
        static bool Drawn(SpriteRenderer r) => r.enabled && Game.InsideShownMasks(r.Owner);
        Play("tap plate", "tap bplate", "press-op OnClickReturnButton", "frames 1");
        Assert.Equal(3, taken.sortingOrder);
        Assert.True(bare.sortingOrder < 0);
        Assert.True(Drawn(taken));
        // Both overlays draw above the view (order 0) only once raised, and only through the plate mask.
        Play("tap plate", "tap bpaper", "frames 1");
        Assert.False(Drawn(taken));
        Assert.False(Drawn(bare));
        Play("press-op OnClickReturnButton", "frames 1");
        Assert.Equal(4, bare.sortingOrder);
        Assert.True(Drawn(bare));
        Play("tap CBox", "frames 1");
        Assert.False(Drawn(bare));
        Play("press-op OnClickReturnButton", "frames 1");
        Assert.True(Drawn(bare));
    }

    [Fact]
    public void The_lock_button_looks_pressed_while_held_on_it()
    {
        Play(ToTheLock);
        var look = Obj("Unlock1").GetComponent<SpriteMask>()!;
        Assert.False(look.enabled);
        Host.Hold(Centre("Unlock1"), 5);
        Assert.True(look.enabled);
        // Sliding off onto a switch while still held keeps the pressed look.
        Host.Game.Pointer.Position = Centre("lock3");
        Host.Frames(3);
        Assert.True(look.enabled);
        Host.Release();
        Host.Frames(1);
        Assert.False(look.enabled);
        Assert.Equal(0, Holder.currentLock1Index[3]);
    }

    [Fact]
    public void Arriving_from_level_one_plays_the_transition_once_and_clears_the_flag()
    {
        Assert.Equal(0, Played("transition"));
        Data.fromanotherlevel = true;
        Host.Game.Scenes.LoadScene("Scene2");
        Assert.True(Host.RunUntil(() => Host.Game.Find("sceneManager2") is not null && !Data.fromanotherlevel, 20));
        Host.Frames(2);
        Assert.Equal(1, Played("transition"));
        Assert.Contains(Log.Lines, l => l.EndsWith("Data.fal is: True"));
        Assert.Equal("Normal1", ChangeScenes2.LayerName);
        Assert.Equal(new[] { "bpaper", "bpalmash", "bplate" }, Holder.itemExist.Where(kv => kv.Value).Select(kv => kv.Key));
        Assert.Null(Host.Game.Find("Lock1"));
        Assert.Null(Host.Game.Find("wts"));
    }
}
