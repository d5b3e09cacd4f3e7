using System.Numerics;
using Escape.Platform;
using Escape.Solutions;
using Xunit;

namespace Escape.Tests;

/// <summary>Level 3: the strip lock, its pressed button, the way back to the room with its overlays, the exit.</summary>
public class Level03Tests : LevelTest<L3, sceneManager3>
{
    private static int Order(GameObject o) => o.GetComponent<SpriteRenderer>()!.sortingOrder;

    private static readonly string[] ToTheLock = { "tap CBox", "tap OpenForRope", "expect mode Lock1" };

    private static readonly string[] TakeEverythingButTheCar =
    {
        "tap statues", "tap chammer", "press-op OnClickReturnButton",
        "tap OBox", "tap cdrilling", "press-op OnClickReturnButton",
        "tap CBox", "tap OpenForRope", "tap lock0", "tap lock0", "tap lock2", "tap Unlock1", "tap crope",
        "press-op OnClickReturnButton", "expect bar chammer cdrilling crope",
    };

    [Theory]
    [InlineData(2, 0, 1, true)]
    [InlineData(5, 3, 4, true)]    // a full turn of each strip brings it back where it was
    [InlineData(0, 0, 0, false)]
    [InlineData(2, 0, 0, false)]
    [InlineData(0, 2, 1, false)]
    [InlineData(1, 0, 2, false)]
    [InlineData(3, 3, 3, false)]
    public void Each_tap_rolls_a_strip_one_symbol_and_only_star_sun_moon_opens(int taps0, int taps1, int taps2, bool opens)
    {
        Play(ToTheLock);
        var taps = new[] { taps0, taps1, taps2 };
        var start = Enumerable.Range(0, 3).Select(i => Obj("lock" + i).LocalPosition.Y).ToArray();
        for (int i = 0; i < 3; i++)
            for (int n = 0; n < taps[i]; n++) Play("tap lock" + i);

        for (int i = 0; i < 3; i++)
        {
            Assert.Equal(taps[i] % 3, Holder.currentLock1Index[i]);
            // The strip shows its symbol through the window: it has moved up one symbol height per position.
            Assert.Equal(start[i] - Puzzle3.SymbolHeight * (taps[i] % 3), Obj("lock" + i).LocalPosition.Y);
        }
        Assert.Equal(opens, Holder.Lock1State);
        Play("tap Unlock1", "expect sound Buttons");
        Assert.Equal(opens ? "Box1" : "Lock1", ChangeScenes3.LayerName);
        Assert.Equal(opens ? "C0007" : "C0014", Pictures.NameOf(Obj("sceneManager3")));
        Assert.Equal(opens, Holder.Locks[0]);
    }

    [Fact]
    public void The_button_looks_pressed_while_held_on_it_and_let_go_anywhere_restores_it()
    {
        Play(ToTheLock);
        Host.Hold(Centre("Unlock1"), 5);
        Assert.Equal("C0015", Pictures.NameOf(Obj("sceneManager3")));
        // Sliding off on to a strip while still held keeps the pressed look.
        Host.Game.Pointer.Position = Centre("lock1");
        Host.Frames(3);
        Assert.Equal("C0015", Pictures.NameOf(Obj("sceneManager3")));
        Host.Release();
        Assert.Equal("C0014", Pictures.NameOf(Obj("sceneManager3")));
        // The press with a wrong pattern opened nothing.
        Assert.Equal("Lock1", ChangeScenes3.LayerName);
    }

    [Theory]
    [InlineData("main")]
    [InlineData("door")]
    public void Back_from_the_chest_leads_to_the_main_view_with_its_overlays_whatever_view_it_was_entered_from(string from)
    {
        // The car is taken at the door, so the main view must show its place empty when back there.
        Play("tap Door", "tap ccar", "expect bar ccar");
        if (from == "main") Play("press-op OnClickReturnButton", "tap CBox");
        else Play("tap CBoxDup");
        Play("expect mode Box1", "expect view C0006", "expect hidden ccar", "expect hidden mainMask");
        Play("press-op OnClickReturnButton", "expect mode Normal1", "expect view C0001", "expect shown mainMask");
        Assert.Equal(3, Order(Obj("C0001b")));
        Assert.True(Order(Obj("C0001c")) < 0);
        Assert.True(Order(Obj("C0001d")) < 0);
    }

    public static IEnumerable<object[]> RoomStates()
    {
        // What has been done, then which overlays show in the main view once back from the door.
        yield return new object[] { "", Array.Empty<string>() };
        yield return new object[] { "tap ccar", new[] { "C0001b" } };
        yield return new object[] { "slot 1|tap wallMask", Array.Empty<string>() };              // drilled, the car still there
        yield return new object[] { "slot 1|tap wallMask|tap ccar", new[] { "C0001b", "C0001c" } };
        yield return new object[] { "tap ccar|slot 1|tap wallMask|slot 0|tap wallMask", new[] { "C0001b", "C0001c" } };
        // Once the car has gone through, the wall counts as neither drilled nor broken: the open door's overlay, which
        // covers the hatch's place too, shows it broken.
        yield return new object[]
        {
            "tap ccar|slot 3|slot 2|tap Play|press-op OnClickCloseUIButton|slot 1|tap wallMask|slot 0|tap wallMask|slot 3|tap End",
            new[] { "C0001b", "C0001d" },
        };
    }

    [Theory]
    [MemberData(nameof(RoomStates))]
    public void The_main_view_shows_the_car_gone_the_hatch_worked_on_and_the_door_open_on_top_of_each_other(string steps, string[] shown)
    {
        Play(TakeEverythingButTheCar);
        Play("tap Door");
        if (steps.Length > 0) Play(steps.Split('|'));
        Play("press-op OnClickReturnButton", "expect view C0001");
        var expected = new Dictionary<string, int> { ["C0001b"] = 3, ["C0001c"] = 4, ["C0001d"] = 5 };
        foreach (var (name, order) in expected)
        {
            if (shown.Contains(name)) Assert.Equal(order, Order(Obj(name)));
            else Assert.True(Order(Obj(name)) < 0, $"{name} should stay behind the view");
        }
    }

    [Fact]
    public void The_raised_overlays_draw_under_the_help_prompt_while_it_shows_and_rise_again_after()
    {
        Play("tap Door", "tap ccar", "press-op OnClickReturnButton", "press Help", "expect shown wts", "frames 1");
        var order = Host.Game.RenderOrder().Select(x => x.Obj.Name).ToList();
        Assert.True(order.IndexOf("sceneManager3") < order.IndexOf("C0001b"), "the car's place is drawn over the view");
        Assert.True(order.IndexOf("C0001b") < order.IndexOf("wts"), "and under the prompt");
        Play("press watchLater", "frames 1");
        Assert.Equal(3, Order(Obj("C0001b")));
    }

    [Fact]
    public void Leaving_sets_the_flag_that_gives_level_4_its_rate_us_prompt_and_records_level_5()
    {
        Play(TakeEverythingButTheCar);
        Play("tap Door", "tap ccar", "slot 3", "slot 2", "tap Play", "press-op OnClickCloseUIButton",
             "slot 1", "tap wallMask", "slot 0", "tap wallMask", "slot 3", "tap End", "expect view C0013");
        Assert.False(Data.fromlevelthree);
        // Only the frame of the press: the next one would already start level 4, which takes the flags.
        var p = Host.Game.Pointer;
        p.Position = Centre("End"); p.Pressed = true; p.Held = true;
        Host.Frames(1);
        p.Pressed = false; p.Held = false;
        Assert.True(Data.fromlevelthree);
        Assert.True(Data.fromanotherlevel);
        Assert.Contains(5, Data.openLevels);
        Assert.Equal("Scene4", Host.Game.Scenes.LastRequested);
    }
}
