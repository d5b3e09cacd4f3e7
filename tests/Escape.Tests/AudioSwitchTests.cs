/*
 * Plays the menu and its switches in a headless game and reads back what the host recorded. The
 * music switch shows up as "play" and "stop" events of the object Music, the sound switch as the
 * host's Paused flag, and both as the statics Data.BGM and Data.soundState. Most checks note
 * FrameCount first and then ask AudioSince for the events from that mark on, so earlier events do
 * not count.
 */
using Escape.Platform;
using Xunit;

namespace Escape.Tests;

/// <summary>The background music, the music and sound switches, their indicators and what survives a restart.</summary>
public class AudioSwitchTests
{
    private const string Clip = "Sounds/music";

    /// <summary>Child 1 of a switch shows "on", child 2 "off"; exactly one of them is enabled.</summary>
    private static (bool On, bool Off) Indicator(TestGame g, string sw)
    {
        // The names differ by case and purpose: MUSIC and SOUND hold the indicator pictures read
        // here, while the tests press Music and soundControl.
        var obj = g.Obj(sw);
        return (obj.GetChild(1)!.GetComponent<UIImage>()!.enabled, obj.GetChild(2)!.GetComponent<UIImage>()!.enabled);
    }

    [Fact]
    public void Each_menu_start_with_music_on_plays_the_music_from_its_start()
    {
        using var g = new TestGame();
        g.Start();
        // The host records the sounds of other objects too, so the list is narrowed to Music.
        // Comparing the whole list also fails on a second "play" or a stray "stop".
        var music = g.Host.Audio.Events.Where(e => e.ObjectName == "Music").ToList();
        Assert.Equal(new[] { ("play", Clip) }, music.Select(e => (e.Kind, e.Clip)));
        Assert.False(g.Host.Audio.Paused);

        // Again when the closing scene returns to the menu.
        var since = g.Game.FrameCount;
        g.Game.Scenes.LoadScene("Ending");
        g.Play("frames 2", "press-op SETTINGS", "frames 2", "expect scene Start");
        Assert.Equal(new[] { "play" }, g.AudioSince(since, "Music"));
    }

    [Fact]
    public void The_menu_over_a_level_restarts_the_music_too()
    {
        using var g = new TestGame();
        g.Progress(1);
        // Starts inside level 1, and the mark is taken only after tut1 and No are dealt with, so
        // the single "play" expected below must come from the return to the menu.
        g.Start("Scene1");
        g.Play("tap tut1", "press No");
        var since = g.Game.FrameCount;
        g.Play("press-op SETTINGS", "frames 2", "expect scene Start");
        Assert.Equal(new[] { "play" }, g.AudioSince(since, "Music"));
    }

    [Fact]
    public void A_menu_start_with_music_off_stops_the_music_and_plays_nothing()
    {
        using var g = new TestGame();
        g.Progress(3);
        // The setting has to be on disk before Start, because the menu's start is what acts on it.
        SaveFiles.Write(g.DataPath, "BGM", false);
        g.Start();
        // Counting from frame 0 covers the whole run, so a "play" that was stopped at once would
        // fail here too.
        Assert.Equal(new[] { "stop" }, g.AudioSince(0, "Music"));
        Assert.False(g.Host.Audio.Paused); // music off, sound on: effects still play
        g.Play("press-op PLAY", "expect sound Buttons");
    }

    [Fact]
    public void The_music_switch_starts_and_stops_the_music_moves_its_indicator_and_never_pauses()
    {
        using var g = new TestGame();
        g.Start();
        g.Play("press-op OPTIONS", "frames 1");
        Assert.Equal((true, false), Indicator(g, "MUSIC"));

        var since = g.Game.FrameCount;
        g.Play("press-op Music");
        Assert.False(Data.BGM);
        Assert.Equal(new[] { "stop" }, g.AudioSince(since, "Music"));
        Assert.Equal((false, true), Indicator(g, "MUSIC"));
        Assert.Equal((true, false), Indicator(g, "SOUND"));
        Assert.False(g.Host.Audio.Paused);
        Assert.Empty(g.AudioSince(since, "Buttons")); // the switches make no click sound

        // The mark moves forward so that the "stop" of the first press is left out and the second
        // press must give exactly one "play".
        since = g.Game.FrameCount;
        g.Play("press-op Music");
        Assert.True(Data.BGM);
        Assert.Equal(new[] { "play" }, g.AudioSince(since, "Music"));
        Assert.Equal((true, false), Indicator(g, "MUSIC"));
        Assert.False(g.Host.Audio.Paused);
    }

    [Fact]
    public void The_sound_switch_pauses_everything_and_never_stops_or_restarts_the_music()
    {
        using var g = new TestGame();
        g.Start();
        g.Play("press-op OPTIONS", "frames 1");
        Assert.Equal((true, false), Indicator(g, "SOUND"));

        // This mark stays put over both presses below, so the empty list at the end covers
        // switching the sound off as well as on.
        var since = g.Game.FrameCount;
        g.Play("press-op soundControl");
        Assert.False(Data.soundState);
        Assert.True(g.Host.Audio.Paused);
        Assert.Equal((false, true), Indicator(g, "SOUND"));
        Assert.Equal((true, false), Indicator(g, "MUSIC"));

        g.Play("press-op soundControl");
        Assert.True(Data.soundState);
        Assert.False(g.Host.Audio.Paused);
        Assert.Equal((true, false), Indicator(g, "SOUND"));
        Assert.Empty(g.AudioSince(since, "Music")); // the music was neither stopped nor started again
        Assert.True(Data.BGM);
    }

    [Fact]
    public void Clearing_lifts_the_pause_and_the_web_view_cache_until_the_next_menu_start()
    {
        using var g = new TestGame();
        g.Start();
        g.Play("press-op OPTIONS", "press-op soundControl");
        Assert.True(g.Host.Audio.Paused);

        // Called on the component directly, with no button press. It lifts the host's pause but
        // leaves Data.soundState false, so the two disagree until a menu start applies the setting
        // again.
        g.Obj("Clearing").GetComponent<clearing>()!.clearin();
        Assert.False(g.Host.Audio.Paused);
        Assert.Equal(1, g.Host.WebView.CacheClears);
        Assert.False(Data.soundState); // the switch itself stays off

        // Leaving for the closing scene and coming back is what makes the menu start a second time
        // within one game.
        g.Game.Scenes.LoadScene("Ending");
        g.Play("frames 2", "press-op SETTINGS", "frames 2", "expect scene Start");
        Assert.True(g.Host.Audio.Paused);
    }

    [Fact]
    public void Both_switches_survive_a_restart()
    {
        // The test owns the data folder so that it outlives the first game and hands its save
        // files to the second. Declared first, it is disposed last, after the second game.
        using var data = new TempDir();
        using (var first = new TestGame(data.Path))
        {
            // This game must be finished before the next is built, since both use the same
            // statics.
            first.Start();
            first.Play("press-op OPTIONS", "press-op Music", "press-op soundControl", "frames 1");
        }

        using var g = new TestGame(data.Path);
        g.Start();
        Assert.False(Data.BGM);
        Assert.False(Data.soundState);
        Assert.True(g.Host.Audio.Paused);
        Assert.Equal(new[] { "stop" }, g.AudioSince(0, "Music"));
        g.Play("press-op OPTIONS", "frames 1");
        Assert.Equal((false, true), Indicator(g, "MUSIC"));
        Assert.Equal((false, true), Indicator(g, "SOUND"));

        // Sound on again: the music stays off until its own switch is pressed.
        var since = g.Game.FrameCount;
        g.Play("press-op soundControl");
        Assert.False(g.Host.Audio.Paused);
        Assert.Empty(g.AudioSince(since, "Music"));
    }
}
