using Escape.Platform;
using Xunit;

namespace Escape.Tests;

/// <summary>
/// An item taken out of the bar by the rules fades out over its slot for a moment; the slot itself is empty at once,
/// and an item that only changes into another (or stays) does not fade.
/// </summary>
public class BarLeavingTests
{
    public static TheoryData<string, int, int, string, bool> Cases() => new()
    {
        // what, level, the main-solution step watched, the item in the bar before it, whether it fades
        { "level 14: box 2 opened takes the broken clock", 14, 23, "nclock2", true },
        { "level 14: the hammer breaking the clock goes with it", 14, 12, "nhammer", true },
        { "level 14: the clock broken changes in its slot, it does not leave", 14, 12, "nclock", false },
        { "level 14: the chain stays when the drawing is looked at", 14, 3, "nchain", false },
        { "level 16: box 3 opened takes the cup", 16, 45, "qcup", true },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void A_removed_item_fades_over_its_empty_slot_and_is_gone_after_the_fade(string what, int level, int step, string held, bool fades)
    {
        using var g = new TestGame();
        g.Start($"Scene{level}");
        var upTo = KeptStateTests.SolutionSteps(level, step - 1);
        g.Play(upTo);
        var item = LevelDef.All[level].Statics.InventorySlots!.Children.Select(s => s.GetChild(0)!).Single(i => Pictures.NameOf(i) == held);
        g.Play(KeptStateTests.SolutionSteps(level, step).Skip(upTo.Length).ToArray());
        var now = Leaving.Now(item);
        if (!fades)
        {
            Assert.Null(now);
            return;
        }
        Assert.Equal(Pictures.EmptyItem, Pictures.NameOf(item));   // empty at once for taps and checks
        Assert.True(now is not null, what);
        Assert.Equal(held, now!.Value.Picture.Name);
        Assert.InRange(now.Value.Opacity, 0.5f, 1f);
        g.Host.Seconds(Leaving.Duration / 2);
        Assert.InRange(Leaving.Now(item)!.Value.Opacity, 0.01f, 0.6f);
        g.Host.Seconds(Leaving.Duration / 2 + 0.05);
        Assert.Null(Leaving.Now(item));
    }
}
