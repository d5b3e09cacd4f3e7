using Escape.Platform;
using Xunit;

namespace Escape.Tests;

/// <summary>
/// What the interface tells the player about items and levels: the magnifier on a slot whose item opens a close-up,
/// the soft "no" of a close-up tap that does nothing, the rattle of a locked level, the check on a finished one.
/// All of it is drawn only: the state that taps and solution files read stays as it was.
/// </summary>
public class ItemFeedbackTests
{
    private static readonly string[] FreePlay = { "tap tut1", "press No" };
    private static readonly string[] StickOpen = FreePlay.Concat(new[] { "tap awood", "tap astone", "slot 0", "expect closeup awood1" }).ToArray();
    private static readonly string[] Sharpened = StickOpen.Concat(new[] { "slot 1", "tap Play", "expect closeup awood2" }).ToArray();

    public static TheoryData<string, string[], string?> CloseUpTaps() => new()
    {
        // what was done before the tap on the close-up, and the slot that shakes (none: the tap did something, or
        // nothing was selected)
        { "the stones on the stick: they sharpen it", StickOpen.Append("slot 1").ToArray(), null },
        { "nothing selected", StickOpen, null },
        { "the sharpened stick on its own close-up", Sharpened.Append("slot 0").ToArray(), "slot" },
    };

    [Theory]
    [MemberData(nameof(CloseUpTaps))]
    public void A_close_up_tap_with_a_selected_item_that_does_nothing_shakes_its_slot_and_changes_nothing(
        string what, string[] before, string? shakes)
    {
        using var g = new TestGame();
        g.Start("Scene1");
        g.Play(before);
        var statics = LevelDef.All[1].Statics;
        var closeUp = Pictures.NameOf(statics.UIPic);
        var bar = InventoryFun.Items(statics.InventorySlots);
        var frames = statics.InventorySlots!.Children.Select(Pictures.NameOf).ToArray();
        var selected = statics.itemState.Where(kv => kv.Value).Select(kv => kv.Key).ToArray();
        var since = g.Game.FrameCount;

        g.Play("tap Play");

        var slots = statics.InventorySlots.Children;
        Assert.True((shakes is not null) == (g.AudioSince(since, UIDisplay.NoSound).Count > 0), what);
        Assert.Equal(shakes is null ? Array.Empty<string>() : new[] { shakes }, slots.Where(Wiggle.IsRunning).Select(s => s.Name).ToArray());
        if (shakes is null) return;
        Assert.Equal(closeUp, Pictures.NameOf(statics.UIPic));
        Assert.Equal(bar, InventoryFun.Items(statics.InventorySlots));
        Assert.Equal(frames, slots.Select(Pictures.NameOf).ToArray());
        Assert.Equal(selected, statics.itemState.Where(kv => kv.Value).Select(kv => kv.Key).ToArray());

        // The slot and its item picture are drawn moved to the side for a moment; where they are, and so where a tap
        // reaches them, does not move.
        var slot = g.Obj(shakes);
        var rest = slot.WorldRect;
        var offsets = Enumerable.Range(0, 20).Select(_ => { g.Host.Frames(1); return Wiggle.DrawRect(slot.GetChild(0)!).X - slot.GetChild(0)!.WorldRect.X; }).ToList();
        Assert.Contains(offsets, d => Math.Abs(d) > 1);
        Assert.All(offsets, d => Assert.InRange(Math.Abs(d), 0, Wiggle.Amplitude));
        Assert.Equal(rest, slot.WorldRect);
        g.Host.Seconds(Wiggle.Duration);
        Assert.Equal(slot.WorldRect, Wiggle.DrawRect(slot));
        g.Play("slot 0", "expect closeup awood2"); // the same tap as ever: the stick is put back
    }

    public static TheoryData<string[], bool, bool> Badges() => new()
    {
        // after these steps: does slot 0, does slot 1 carry the magnifier
        { FreePlay, false, false },
        { FreePlay.Append("tap awood").ToArray(), true, false },              // the stick opens a close-up
        { FreePlay.Concat(new[] { "tap astone", "tap awood" }).ToArray(), false, true }, // the stones are only selected
        { Sharpened, false, false },                                          // the sharpened stick is only selected
    };

    [Theory]
    [MemberData(nameof(Badges))]
    public void A_slot_carries_the_magnifier_exactly_while_its_item_opens_a_close_up(string[] steps, bool first, bool second)
    {
        using var g = new TestGame();
        g.Start("Scene1");
        g.Play(steps.Append("frames 1").ToArray());
        Assert.Equal(first, g.Image("slotLook").enabled);
        Assert.Equal(second, g.Image("slot1Look").enabled);
    }

    [Fact]
    public void A_locked_level_tile_rattles_without_a_sound()
    {
        using var g = new TestGame();
        g.Start();
        g.Play("press-op PLAY");
        var since = g.Game.FrameCount;
        g.Play("press Level2", "frames 2", "expect scene Start");
        Assert.True(Wiggle.IsRunning(g.Obj("Level2")));
        Assert.False(Wiggle.IsRunning(g.Obj("Level1")));
        Assert.Empty(g.Host.Audio.PlayedObjects(since));
        Assert.Equal("xlvl_bg", g.Picture("Level2"));
    }

    [Theory]
    [InlineData(-1, "", "")]
    [InlineData(5, "", "1,2,3,4")]
    [InlineData(11, "lvl13,lvl14", "1,2,3,4,5,6,7,8,9,10,12,13")]        // level 11's exit records nothing
    [InlineData(11, "lvl13=2,lvl16", "1,2,3,4,5,6,7,8,9,10,15")]           // a flag counts only when it is 1
    [InlineData(20, "lvl13,lvl14,lvl16,lvl17,lvl19,lvl20", "1,2,3,4,5,6,7,8,9,10,11,12,13,14,15,16,17,18,19")]
    public void A_level_tile_carries_a_check_once_the_level_after_it_has_been_reached(int count, string flags, string finished)
    {
        using var g = new TestGame();
        if (count >= 0) g.Progress(count, flags);
        g.Start();
        g.Play("press-op PLAY");
        var done = finished.Split(',', StringSplitOptions.RemoveEmptyEntries).Select(int.Parse).ToHashSet();
        for (int level = 1; level <= BuildList.LevelCount; level++)
            Assert.True(done.Contains(level) == g.Shown($"Level{level}Done"), $"level {level}");
    }
}
