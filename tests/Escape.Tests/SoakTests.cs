/*
 * Checks the random player that taps through the game for a given seed, and the limits on what a
 * long run records. Run builds a game, drives a SoakPlayer over it until the player stops, and
 * returns both, so the tests can compare counters and the text of the first fault. The same seed
 * must lead to the same run, which is what makes replaying up to a reported tap possible.
 */
using Escape.Platform;
using Escape.Solutions;
using Escape.Tests.Fixtures;
using Xunit;

namespace Escape.Tests;

/// <summary>The soak player: it replays exactly for a seed, and it names the first fault with the tap to replay it to.</summary>
public class SoakTests
{
    private static readonly Dictionary<int, IReadOnlyList<string[]>> NoSolutions = new();

    /// <summary>
    /// The warning button is large and the throwing one only 10 by 10 in a far corner, so random
    /// taps warn often and throw seldom; the first run therefore gets many taps.
    /// </summary>
    private const string FaultyBoot = """
        {"objects": [
          {"name": "Level", "rect": [0, 0, 1280, 720], "scripts": ["FxFaulty"]},
          {"name": "Warn", "rect": [0, 0, 600, 600], "button": {"onClick": [{"target": "Level", "script": "FxFaulty", "op": "Warn"}]}},
          {"name": "Throw", "rect": [1200, 680, 10, 10], "button": {"onClick": [{"target": "Level", "script": "FxFaulty", "op": "Throw"}]}}
        ]}
        """;

    /// <summary>
    /// The caller must dispose the returned game. The step limit ends the loop even if the player
    /// never reports that it has stopped.
    /// </summary>
    private static (SoakPlayer Player, TestGame Game) Run(int seed, int taps, SceneSource? scenes = null,
        IReadOnlyDictionary<int, IReadOnlyList<string[]>>? solutions = null)
    {
        var g = new TestGame(scenes: scenes);
        var player = new SoakPlayer(new HeadlessDriver(g.Host), seed, solutions ?? NoSolutions, taps);
        player.Boot();
        for (int i = 0; i < 100_000 && !player.Stopped; i++) player.Step();
        return (player, g);
    }

    [Fact]
    public void A_fault_is_named_with_its_seed_and_tap_and_replaying_to_that_tap_meets_it_again()
    {
        var (first, g1) = Run(7, 2000, FixtureScenes.Of(("Boot", FaultyBoot)));
        using (g1)
        {
            Assert.True(first.Exceptions > 0);
            Assert.NotNull(first.FirstFault);
            Assert.Contains("the drawer has no key", first.FirstFault);
            Assert.Contains("seed 7, tap ", first.FirstFault);
        }
        // The warnings of the big button are no fault: only the throw counts.
        Assert.Equal(0, first.Errors);

        // Takes the number out of the message: from "seed 7, tap 123 ..." the piece after "tap "
        // is cut at the next space, leaving 123.
        var tap = int.Parse(first.FirstFault!.Split("tap ")[1].Split(' ')[0]);
        var (replay, g2) = Run(7, tap, FixtureScenes.Of(("Boot", FaultyBoot)));
        using (g2)
        {
            Assert.Equal(tap, replay.Taps);
            // The same fault at the same tap (the stack trace below its first line may differ as the code warms up).
            Assert.Equal(first.FirstFault.Split('\n')[0], replay.FirstFault?.Split('\n')[0]);
            // The replay's tap limit is the tap of the fault itself, so it ends there and cannot
            // meet a second exception.
            Assert.Equal(1, replay.Exceptions);
        }
    }

    [Fact]
    public void The_same_seed_plays_the_same_game_and_another_seed_another()
    {
        // Uses the real levels 1 to 3, each mapped to the lines of its solution files.
        var content = Resources.FindContentRoot();
        var solutions = Enumerable.Range(1, 3).ToDictionary(l => l, l => (IReadOnlyList<string[]>)Desktop.Solutions.ForLevel(content, l)
            .Select(j => File.ReadAllLines(j.File)).ToList());
        // Joins the outcome of a run into one string, so a difference in frames, scene, levels,
        // finished solutions or fault breaks the comparison.
        string Trace(int seed)
        {
            var (p, g) = Run(seed, 600, solutions: solutions);
            using (g) return $"{g.Game.FrameCount} {g.ActiveScene} {p.LevelsEntered} {string.Join(',', p.LevelsReached)} {p.SolutionsFinished} {p.FirstFault}";
        }
        var a = Trace(1);
        Assert.Equal(a, Trace(1));
        Assert.NotEqual(a, Trace(2));
        // A fault text carries the seed, while a missing fault adds nothing to the string.
        Assert.DoesNotContain("seed", a); // and the game itself stayed clean
    }

    [Fact]
    public void A_long_run_keeps_the_recent_past_of_its_records_not_every_click()
    {
        using var g = new TestGame(scenes: FixtureScenes.Of(("Room", """{"objects": [{"name": "Bell", "audio": "Sounds/bell"}]}""")));
        g.Game.Scenes.LoadScene("Room");
        g.Host.Frames(1);
        var bell = g.Obj("Bell").GetComponent<AudioSource>()!;
        var audio = g.Host.Audio;
        // Recorded counts each event ever made, while Events holds just the recent ones, so the
        // two drift apart on a long run.
        long before = audio.Recorded;
        // Cycling through seven clip names makes a lost or swapped record visible: the last ten
        // end in 3, 4, 5, 6, 0, 1, 2, 3, 4, 5.
        for (int i = 0; i < 50_000; i++) bell.PlayOneShot("Sounds/bell" + (i % 7));

        Assert.Equal(before + 50_000, audio.Recorded);
        Assert.InRange(audio.Events.Count, 1, 20_000);
        // The newest are all there, in order.
        Assert.Equal(Enumerable.Range(49_990, 10).Select(i => "Sounds/bell" + (i % 7)), audio.RecordedSince(audio.Recorded - 10).Select(e => e.Clip));
        Assert.Equal("Sounds/bell" + (49_999 % 7), audio.Events[^1].Clip);

        for (int i = 0; i < 50_000; i++) g.Host.WebView.Open("https://videos.test/" + i, new WebViewOptions("t"));
        Assert.InRange(g.Host.WebView.Opened.Count, 1, 20_000);
        Assert.Equal("https://videos.test/49999", g.Host.WebView.Opened[^1].Url);
    }
}
