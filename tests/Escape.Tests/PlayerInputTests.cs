/*
 * Checks how pointer reports become taps and which places a tap would reach at a given moment. The
 * first theory feeds recorded frames to a bare PointerEdges and needs no game. The other tests
 * play a level from Room through script lines, then question the running game in two ways:
 * ReactsAt answers for one point, TapTargets lists every reachable place, and the two must agree.
 * Each test owns the game that Room hands out and disposes it.
 */
using System.Numerics;
using Escape.Platform;
using Xunit;

namespace Escape.Tests;

/// <summary>The player's hands: clicks made between two frames, and what a tap would reach now.</summary>
public class PlayerInputTests
{
    // One frame a step: the button down now, the library's "went down" and "went up", raw releases of the event stream.
    public record Frame(bool Down, bool WentDown, bool WentUp, int Raw, bool Tap, bool Held);

    /// <summary>
    /// The first four values of a frame are the input, the last two the expected answer. The same
    /// input can need different answers, because history counts: a lone raw release (false, false,
    /// false, 1) after an idle frame is a whole click and taps, but right after the library's own
    /// release it belongs to a press that has already tapped, so it gives nothing.
    /// </summary>
    public static TheoryData<string, Frame[]> Sequences => new()
    {
        { "a click held over frames taps once, on the way down", [
            new(true, true, false, 0, true, true), new(true, false, false, 0, false, true),
            new(false, false, true, 1, false, false), new(false, false, false, 0, false, false)] },
        { "the raw release arriving a frame after the library's is no second tap", [
            new(true, true, false, 0, true, true), new(false, false, true, 0, false, false),
            new(false, false, false, 1, false, false), new(false, false, false, 0, false, false)] },
        { "the raw release arriving while the library still holds the button is no tap", [
            new(true, true, false, 0, true, true), new(true, false, false, 1, false, true),
            new(false, false, true, 0, false, false), new(false, false, false, 0, false, false)] },
        { "press and release between frames, the library seeing nothing: one tap", [
            new(false, false, false, 0, false, false), new(false, false, false, 1, true, false),
            new(false, false, false, 0, false, false)] },
        { "press and release between frames, the library seeing only the release: one tap", [
            new(false, false, false, 0, false, false), new(false, false, true, 1, true, false),
            new(false, false, false, 0, false, false)] },
        { "three clicks within one frame make one tap", [
            new(false, false, false, 3, true, false), new(false, false, false, 0, false, false)] },
        { "a quick click on each of two frames is two taps", [
            new(false, false, false, 1, true, false), new(false, false, false, 0, false, false),
            new(false, false, false, 1, true, false)] },
        { "a drag: down, held while moving, up; one tap", [
            new(true, true, false, 0, true, true), new(true, false, false, 0, false, true), new(true, false, false, 0, false, true),
            new(false, false, true, 1, false, false)] },
        { "a window without an event stream behaves as before", [
            new(true, true, false, 0, true, true), new(false, false, true, 0, false, false),
            new(false, false, false, 0, false, false)] },
    };

    [Theory]
    [MemberData(nameof(Sequences))]
    public void Button_reports_become_taps(string what, Frame[] frames)
    {
        // One instance serves the whole sequence, since its answer depends on the frames it has
        // seen before. A new one per frame would turn the late raw release into a second tap.
        var edges = new PointerEdges();
        for (int i = 0; i < frames.Length; i++)
        {
            var f = frames[i];
            var (tap, held) = edges.Next(f.Down, f.WentDown, f.WentUp, f.Raw);
            // Comparing the pair checks tap and held together, and the message gives the
            // zero-based frame where the sequence first goes wrong.
            Assert.True((f.Tap, f.Held) == (tap, held), $"{what}: frame {i}: tap {tap}, held {held}");
        }
    }

    /// <summary>Level 1 in free play: a small room with hot spots on two layers, a bar, a close-up and the in-level buttons.</summary>
    private static TestGame Room()
    {
        // The two opening steps lead out of the tutorial, and the expect step stops a test here if
        // the level did not arrive in mode Normal1.
        var g = new TestGame();
        g.Start("Scene1");
        g.Play("tap tut1", "press No", "expect mode Normal1");
        return g;
    }

    /// <summary>
    /// Prefers the hit area, which need not match the object's rectangle; an object without that
    /// component, such as a button, falls back to the rectangle's centre.
    /// </summary>
    private static Vector2 Centre(TestGame g, string name) =>
        g.Obj(name).GetComponent<HitArea>()?.WorldArea.Center ?? g.Obj(name).WorldRect.Center;

    /// <summary>
    /// Steps in the second value are separated by a bar, so "tap awood|slot 0" plays two script
    /// lines, and an empty string plays none. The place is named by its object.
    /// </summary>
    [Theory]
    [InlineData("hot spot of the current mode", "", "awood", true)]
    [InlineData("hot spot whose area the level switched off", "off awood", "awood", false)]
    [InlineData("hot spot on another mode's layer", "", "End", false)]
    [InlineData("empty slot", "", "slot", false)]
    [InlineData("slot holding an item", "tap awood", "slot", true)]
    [InlineData("shown, pressable button", "", "Settings", true)]
    [InlineData("button that is not pressable", "unpressable Settings", "Settings", false)]
    [InlineData("hot spot under the help prompt", "press Help", "awood", false)]
    [InlineData("the prompt's own button", "press Help", "watchLater", true)]
    [InlineData("hot spot outside the open close-up", "tap awood|slot 0", "astone", false)]
    [InlineData("the open close-up", "tap awood|slot 0", "Play", true)]
    [InlineData("a slot while the close-up is open", "tap awood|slot 0", "slot", true)]
    [InlineData("hot spot while the menu is open over the level", "press-op SETTINGS|frames 5", "awood", false)]
    public void A_place_reacts_now_exactly_when_a_tap_would_reach_it(string what, string before, string place, bool reacts)
    {
        using var g = Room();
        // The point is taken before the steps run, so it is where the place lay in the untouched
        // room, whatever the steps then switch off or cover.
        var at = Centre(g, place);
        foreach (var step in before.Split('|', StringSplitOptions.RemoveEmptyEntries))
        {
            // Splitting into two parts at most keeps the rest of the step whole. "off" and
            // "unpressable" are words of this test only and set the component directly; other
            // steps go unchanged to the script player.
            var parts = step.Split(' ', 2);
            if (parts[0] == "off") g.Obj(parts[1]).GetComponent<HitArea>()!.enabled = false;
            else if (parts[0] == "unpressable") g.Obj(parts[1]).GetComponent<Button>()!.interactable = false;
            else g.Play(step);
        }
        // The assertion fails only when the answer differs from the expected one, so the negated
        // expectation in the message is the actual answer.
        Assert.True(reacts == g.Game.ReactsAt(at), $"{what}: ReactsAt is {!reacts}");
        Assert.True(reacts == g.Game.TapTargets().Any(t => t.Obj.Name == place), $"{what}: the reveal disagrees");
    }

    [Fact]
    public void Asking_what_reacts_changes_nothing_and_the_answer_follows_the_state()
    {
        using var g = Room();
        var wood = Centre(g, "awood");
        // The list is built here, before the questions are asked, so it stays fixed for the
        // comparison after them.
        var before = g.Game.TapTargets().Select(t => t.Obj.Name).ToList();
        // Frames run while the reveal is held, so a change made by drawing or updating it would
        // show up too, not just one made by the call itself.
        for (int i = 0; i < 3; i++) { g.Game.ReactsAt(wood); g.Game.Keyboard.RevealHeld = true; g.Host.Frames(2); }
        g.Game.Keyboard.RevealHeld = false;
        Assert.Equal(before, g.Game.TapTargets().Select(t => t.Obj.Name).ToList());
        g.Play("expect bar", "expect mode Normal1");
        // Taking the stick switches its area off: the place no longer reacts.
        g.Play("tap awood", "expect bar awood");
        Assert.False(g.Game.ReactsAt(wood));
    }

    [Fact]
    public void Focus_follows_reading_order_and_wraps()
    {
        using var g = Room();
        var names = g.Game.TapTargets().Select(t => t.Obj.Name).ToList();
        var tops = g.Game.TapTargets().Select(t => t.Area.Y).ToList();
        // A target may start up to 24 units higher than the one before it, which lets neighbours
        // in one uneven row keep their order: a top of 280 after 300 passes (limit 276), 270 does
        // not.
        Assert.True(tops.Zip(tops.Skip(1)).All(p => p.Second >= p.First - 24), "reading order runs top to bottom");
        // Two steps forward reach the second name; of the two steps back, the first returns to the
        // first name and the second wraps to the last. The room must offer at least two targets.
        g.Play("key Tab", $"expect focus {names[0]}", "key Tab", $"expect focus {names[1]}",
               "key Shift+Tab", "key Shift+Tab", $"expect focus {names[^1]}");
    }
}
