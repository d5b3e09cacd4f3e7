using System.Numerics;
using Escape.Platform;
using Escape.Solutions;
using Xunit;

namespace Escape.Tests;

/// <summary>
/// The pressed look of every lock's unlock button, in every level, found where the level's own solution presses it:
/// played up to the moment the button can first be pressed, held there, slid off, let go. What the player sees (the
/// level's fingerprint) changes while the button is held, stays changed when the pointer slides off still held, and
/// is back as it was on the frame after the release, with nothing opened.
/// </summary>
public class LockButtonLookTests
{
    /// <summary>How a lock's button answers being held, where the rules make it differ from the pressed look.</summary>
    public enum Look { Held, PressFrameOnly, None }

    /// <summary>
    /// Level 8's close-up lock shows its pressed picture on the frame a press starts only; level 11's second lock,
    /// level 12's first, level 13's third and level 19's fourth have no pressed look.
    /// </summary>
    private static readonly Dictionary<(int, string), Look> Unlike = new()
    {
        [(8, "Unlock2")] = Look.PressFrameOnly,
        [(11, "Unlock2")] = Look.None,
        [(12, "Unlock1")] = Look.None,
        [(13, "Unlock3")] = Look.None,
        [(19, "Unlock4")] = Look.None,
    };

    private static string Content => Resources.FindContentRoot();

    private static string[] MainSolution(int level) => File.ReadAllLines(AnyLevel.MainSolution(level));

    /// <summary>Every unlock button a level's main solution presses, with the look the rules give it.</summary>
    public static TheoryData<int, string, Look> Buttons()
    {
        var rows = new TheoryData<int, string, Look>();
        foreach (int level in LevelFile.Numbers(Content))
            foreach (var button in MainSolution(level).Select(l => l.Trim()).Where(l => l.StartsWith("tap Unlock", StringComparison.Ordinal))
                         .Select(l => l["tap ".Length..]).Distinct())
                rows.Add(level, button, Unlike.GetValueOrDefault((level, button), Look.Held));
        return rows;
    }

    [Fact]
    public void Every_level_with_a_lock_is_in_the_table_and_every_exception_is_a_button_it_presses()
    {
        var rows = Buttons().Select(r => ((int)r[0], (string)r[1])).ToHashSet();
        Assert.Equal(LevelFile.Numbers(Content).Where(n => n >= 2), rows.Select(r => r.Item1).Distinct().Order());
        Assert.Subset(rows, Unlike.Keys.ToHashSet());
    }

    [Theory]
    [MemberData(nameof(Buttons))]
    public void A_held_unlock_button_looks_pressed_until_let_go_anywhere(int level, string button, Look look)
    {
        using var run = new AnyLevel(level);
        var host = run.Host;
        var lines = MainSolution(level);
        int press = Array.FindIndex(lines, l => l.Trim() == "tap " + button);
        // Step by step (checks left out: they look back to the step before) until a tap could reach the button.
        GameObject? target = null;
        for (int i = 0; i < press && target is null; i++)
        {
            if (lines[i].TrimStart().StartsWith("expect", StringComparison.Ordinal)) continue;
            var played = run.Runner.Play([lines[i]]);
            Assert.True(played.Ok, played.Message);
            target = Reachable(host, run.Def, button);
        }
        Assert.NotNull(target);

        var holder = run.Holder;
        string Seen() => LevelFingerprint.State(holder, run.Def.Statics.itemState);
        var released = Seen();

        host.Hold(target.GetComponent<HitArea>()!.WorldArea.Center, 1);
        var pressFrame = Seen();
        host.Frames(3);
        var held = Seen();
        host.Game.Pointer.Position = new Vector2(4, 4);   // slid off onto nothing, still held
        host.Frames(3);
        var slidOff = Seen();
        host.Release();
        host.Frames(1);

        Assert.Equal(look != Look.None, pressFrame != released);
        if (look == Look.Held) Assert.NotEqual(released, held);
        else Assert.Equal(released, held);
        Assert.Equal(look == Look.Held ? held : released, slidOff);
        Assert.Equal(released, Seen());
    }

    /// <summary>The button, when a tap at its centre would reach it now: the level is in its mode (or the panel it
    /// lies on is shown, for a lock inside a close-up) and nothing of that layer covers it.</summary>
    private static GameObject? Reachable(HeadlessHost host, LevelDef def, string button)
    {
        var o = host.Game.Find(button);
        if (o?.GetComponent<HitArea>() is not { enabled: true } area) return null;
        if (o.Layer != def.Statics.LayerName && o.Layer != "UI2") return null;
        return host.Game.HitTest(o.Layer, area.WorldArea.Center) == o ? o : null;
    }
}
