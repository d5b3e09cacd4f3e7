using System.Collections;
using System.Reflection;
using Escape.Desktop;
using Escape.Hints;
using Escape.Platform;
using Xunit;

namespace Escape.Tests;

/// <summary>
/// Hints: every level's goals fall in order on its main solutions; asking for hints anywhere leaves the room exactly as
/// it was; the ladder climbs and restarts; conditions and the check of hint files catch what is wrong.
/// </summary>
public class HintTests
{
    private static string Content => Resources.FindContentRoot();

    public static IEnumerable<object[]> LevelsWithHints() =>
        BuildList.LevelNumbersIn(Content).Where(n => File.Exists(HintFile.PathOf(Content, n))).Select(n => new object[] { n });

    [Theory]
    [MemberData(nameof(LevelsWithHints))]
    public void Goals_fall_in_order_and_all_end_done_on_the_main_solutions(int level)
    {
        var hints = HintFile.Load(Content, level)!;
        var runs = HintRun.PlayLevel(Content, hints).Where(r => r.Main).ToList();
        Assert.Equal(hints.MainSolutions.Order(), runs.Select(r => Path.GetFileName(r.File)).Order());
        foreach (var run in runs) Assert.True(run.Faults().Count == 0, $"{Path.GetFileName(run.File)}: {string.Join("; ", run.Faults())}");
    }

    [Fact]
    public void Every_level_has_a_hint_file()
    {
        var missing = BuildList.LevelNumbersIn(Content).Where(n => !File.Exists(HintFile.PathOf(Content, n))).ToList();
        Assert.True(missing.Count == 0, "no hint file for levels " + string.Join(", ", missing));
    }

    [Fact]
    public void Every_hint_file_passes_the_check()
    {
        var missing = new List<int>();
        var problems = HintFilesCheck.Run(Content, new SceneSource(Path.Combine(Content, "scenes")), new Resources(Content), missing);
        Assert.Empty(problems);
    }

    /// <summary>Main solutions of levels with hints, and how far into each the player stops to ask (a quarter, half, three quarters).</summary>
    public static IEnumerable<object[]> AskingPoints() =>
        LevelsWithHints().SelectMany(l => HintFile.Load(Content, (int)l[0])!.MainSolutions)
            .SelectMany(f => new[] { 25, 50, 75 }.Select(p => new object[] { f, p }));

    [Theory]
    [MemberData(nameof(AskingPoints))]
    public void Reading_hints_changes_nothing_in_the_room(string file, int percent)
    {
        var path = Path.Combine(Content, "solutions", file);
        var lines = File.ReadAllLines(path).ToList();
        // Stop before a step (not an expectation, which reads what the step before it did).
        int at = Enumerable.Range(lines.Count * percent / 100, lines.Count).Select(i => i % lines.Count)
            .First(i => Step(lines[i]) is { } s && !s.StartsWith("expect", StringComparison.Ordinal));
        // Two players reach the same point; one reads hints while the other only lets the same time pass. (One after
        // the other: a level's statics belong to one game at a time.)
        int frames;
        List<string> read;
        using (var reader = new TestGame(images: new SkiaImageDecoder()))
        {
            reader.Start(Desktop.Solutions.SceneOf(path));
            reader.Play(lines.Take(at).ToArray());
            if (!Game.IsPressable(reader.Obj("Help"))) return; // the guided tour keeps the help button off
            long start = reader.Game.FrameCount;
            reader.Play("hint", "expect shown wts", "hint", "hint", "hint", "expect hint 3", "press-op watchLater", "expect hidden wts");
            frames = (int)(reader.Game.FrameCount - start);
            read = Snapshot(reader.Game);
            // And the hints' reader still gets out the same way.
            reader.Play(lines.Skip(at).ToArray());
        }
        using var waiter = new TestGame(images: new SkiaImageDecoder());
        waiter.Start(Desktop.Solutions.SceneOf(path));
        waiter.Play(lines.Take(at).ToArray());
        waiter.Host.Frames(frames);
        Assert.Equal(Snapshot(waiter.Game), read);
    }

    private static string? Step(string raw)
    {
        var hash = raw.IndexOf('#');
        var line = (hash >= 0 ? raw[..hash] : raw).Trim();
        return line.Length == 0 ? null : line;
    }

    /// <summary>Everything of the level a hint could disturb: every object outside the prompt, the state holder's fields, mode and selection.</summary>
    private static List<string> Snapshot(Game game)
    {
        var level = LevelDef.Active()!;
        var scene = game.Scenes.ActiveScene!;
        var prompt = scene.AllObjects().First(o => o.Name == "wts").SelfAndDescendants().ToHashSet();
        var list = new List<string>
        {
            "mode " + level.Statics.LayerName,
            "selected " + string.Join(",", level.Statics.itemState.Where(p => p.Value).Select(p => p.Key)),
        };
        foreach (var o in scene.AllObjects().Where(o => !prompt.Contains(o)))
        {
            var parts = new List<string> { $"{o.Name}: {(o.ActiveSelf ? "on" : "off")} at {o.LocalPosition} turned {o.Rotation}", "shows " + HintWorld.PictureOf(o) };
            if (o.GetComponent<SpriteRenderer>() is { } r) parts.Add($"order {r.sortingOrder} drawn {r.enabled}");
            if (o.GetComponent<SpriteMask>() is { } m) parts.Add($"mask {m.enabled}");
            if (o.GetComponent<UIImage>() is { } i) parts.Add($"image {i.enabled}");
            if (o.GetComponent<HitArea>() is { } h) parts.Add($"hit {h.enabled}");
            if (o.GetComponent<Button>() is { } b) parts.Add($"button {b.enabled}/{b.interactable}");
            if (o.GetComponent<TextLabel>() is { } t) parts.Add($"text '{t.text}' {t.enabled}");
            list.Add(string.Join(", ", parts));
        }
        var holder = scene.AllObjects().First(o => o.Name == level.HolderName).GetComponent<SceneManagerBase>()!;
        foreach (var f in holder.GetType().GetFields(BindingFlags.Public | BindingFlags.Instance | BindingFlags.Static | BindingFlags.FlattenHierarchy))
            list.Add($"{f.Name} = {Describe(f.GetValue(f.IsStatic ? null : holder))}");
        return list;
    }

    private static string Describe(object? v) => v switch
    {
        null => "null",
        GameObject o => "object " + o.Name + (o.ActiveSelf ? " on" : " off"),
        Component c => "component of " + c.Owner.Name,
        string s => s,
        IDictionary d => string.Join(",", d.Keys.Cast<object>().Select(k => $"{k}:{Describe(d[k])}")),
        IEnumerable e => "[" + string.Join(",", e.Cast<object?>().Select(Describe)) + "]",
        _ => v.ToString() ?? "",
    };

    /// <summary>
    /// The ladder on three goals. Script words: "ask G.R" asks and expects goal G (1-based) at rung R ("ask -" when all
    /// are done); "hold G" makes goal G's condition hold from now on, "drop G" stops it holding; "current G".
    /// </summary>
    [Theory]
    [InlineData("ask 1.1 ask 1.2 ask 1.3 ask 1.3 ask 1.3")]                  // climbs, then repeats the step
    [InlineData("ask 1.1 ask 1.2 hold 1 ask 2.1 ask 2.2")]                  // a new goal starts at the nudge
    [InlineData("hold 1 current 2 drop 1 current 2 ask 2.1")]               // done stays done when the condition stops
    [InlineData("hold 2 current 1 ask 1.1 hold 1 current 3 ask 3.1")]       // a goal done early is skipped later
    [InlineData("ask 1.1 ask 1.2 hold 1 hold 2 hold 3 current - ask -")]    // all done: nothing to show
    [InlineData("ask 1.1 hold 1 ask 2.1 ask 2.2 ask 2.3 hold 2 ask 3.1")]
    public void The_ladder_climbs_repeats_and_restarts_for_each_goal(string script)
    {
        var ladder = new HintLadder(3);
        var holding = new bool[3];
        long frame = 0;
        var words = script.Split(' ');
        for (int i = 0; i < words.Length; i += 2)
        {
            var (what, arg) = (words[i], words[i + 1]);
            ladder.Update(g => holding[g], ++frame);
            switch (what)
            {
                case "hold": holding[int.Parse(arg) - 1] = true; ladder.Update(g => holding[g], ++frame); break;
                case "drop": holding[int.Parse(arg) - 1] = false; break;
                case "current": Assert.Equal(arg == "-" ? -1 : int.Parse(arg) - 1, ladder.Current); break;
                case "ask":
                    var (goal, rung) = ladder.Ask();
                    Assert.Equal(arg, goal < 0 ? "-" : $"{goal + 1}.{rung}");
                    break;
            }
        }
    }

    [Fact]
    public void A_goal_keeps_the_stamp_of_the_update_that_first_saw_it_done()
    {
        var ladder = new HintLadder(2);
        Assert.Equal(new[] { 0 }, ladder.Update(g => g == 0, 5));
        Assert.Empty(ladder.Update(g => g == 0, 6));
        Assert.Equal(new[] { 1 }, ladder.Update(_ => true, 9));
        Assert.Equal(5, ladder.DoneAt(0));
        Assert.Equal(9, ladder.DoneAt(1));
    }

    [Theory]
    [InlineData("has a", true)]
    [InlineData("has z", false)]
    [InlineData("not has z", true)]
    [InlineData("has a and has z", false)]
    [InlineData("has z or has a", true)]
    [InlineData("has z or has a and has y", false)]          // "and" binds tighter than "or"
    [InlineData("(has z or has a) and not has y", true)]
    [InlineData("not (has a and has b)", false)]
    [InlineData("picture door 'door open'", true)]
    [InlineData("state Lock1State and state count = 3 and state kind = open", true)]
    [InlineData("state kind = shut", false)]
    public void Conditions_combine_atoms_with_not_and_or(string condition, bool expected)
    {
        var facts = new HashSet<HintAtom>
        {
            new(HintAtomKind.Has, "a"), new(HintAtomKind.Has, "b"), new(HintAtomKind.Picture, "door", "door open"),
            new(HintAtomKind.State, "Lock1State"), new(HintAtomKind.State, "count", "3"), new(HintAtomKind.State, "kind", "open"),
        };
        Assert.Equal(expected, HintCondition.Parse(condition).Evaluate(facts.Contains));
    }

    [Theory]
    [InlineData("")]
    [InlineData("has")]
    [InlineData("has a and")]
    [InlineData("(has a")]
    [InlineData("has a has b")]
    [InlineData("owns a")]
    [InlineData("picture door")]
    [InlineData("state x =")]
    [InlineData("shown 'open")]
    [InlineData("has and")]
    public void Broken_conditions_are_rejected(string condition) =>
        Assert.Throws<HintFormatException>(() => HintCondition.Parse(condition));

    /// <summary>Level 3's hint file with one fault put in, and the words the check must say about it.</summary>
    [Theory]
    [InlineData("done", "has chamer", "no such item")]
    [InlineData("done", "shown statue", "no such object")]
    [InlineData("done", "view C0099", "no view picture")]
    [InlineData("done", "mode Lock7", "no hot spot")]
    [InlineData("done", "state Lock9State", "no public field")]
    [InlineData("done", "state DoorState = open", "true or = false")]
    [InlineData("done", "scene Scene33", "no such scene")]
    [InlineData("done", "has chammer or", "found the end")]
    [InlineData("nudge", "", "no nudge")]
    [InlineData("clue", "Set the strips to the order 2, 0, 1.", "has a number")]
    [InlineData("step", "Tap OpenForRope.", "internal name 'OpenForRope'")]
    [InlineData("nudge", "The chammer is near.", "internal name 'chammer'")]
    [InlineData("id", "drill", "used twice")]
    public void The_check_names_what_is_wrong_in_a_hint_file(string field, string value, string expected)
    {
        var file = HintFile.Load(Content, 3)!;
        var goal = file.goals[0];
        typeof(HintGoal).GetProperty(field)!.SetValue(goal, value);
        var problems = Level3Problems(file);
        Assert.Contains(problems, p => p.StartsWith("goal ", StringComparison.Ordinal) && p.Contains($"('{goal.id}')") && p.Contains(expected));
    }

    [Fact]
    public void Level_three_s_file_as_shipped_has_no_problems_and_a_tutorial_there_is_one() 
    {
        var file = HintFile.Load(Content, 3)!;
        Assert.Empty(Level3Problems(file));
        file.tutorial = "Follow the guide.";
        Assert.Contains(Level3Problems(file), p => p.Contains("no tutorial mode"));
    }

    private static List<string> Level3Problems(HintFile file)
    {
        var source = new SceneSource(Path.Combine(Content, "scenes"));
        Assert.True(source.TryGet("Scene3", out var sceneFile, out var json));
        var objects = SceneFile.Instantiate(sceneFile, json, Scene.Scratch("Scene3"), new Resources(Content));
        return HintCheck.Problems(file, 3, objects, Content);
    }

    [Fact]
    public void Loading_the_level_again_starts_its_goals_and_ladder_afresh()
    {
        using var game = new TestGame();
        game.Start("Scene3");
        game.Play("tap statues", "tap chammer", "expect goal 2", "hint", "hint", "expect hint 2", "press-op watchLater");
        game.Game.Scenes.LoadScene("Scene3");
        game.Host.Frames(3);
        game.Play("expect goal 1", "hint", "expect hint 1");
    }

    [Fact]
    public void In_the_guided_tour_the_hint_points_to_the_guide()
    {
        using var game = new TestGame();
        game.Start("Scene1");
        game.Play("expect mode Lock4");
        var keeper = HintKeeper.Of(game.Game)!;
        game.Obj("wts").SetActive(true); // the tour keeps the help button off; the prompt's button still answers
        keeper.Hint();
        Assert.Equal(keeper.File!.tutorial, keeper.ShownText);
        game.Obj("wts").SetActive(false);
        game.Play("tap tut1", "press No", "expect mode Normal1", "hint", "expect hint 1");
    }
}
