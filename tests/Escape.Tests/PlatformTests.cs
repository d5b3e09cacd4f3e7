/*
 * Runs small scenes written as inline JSON through a headless game and checks object search, hit
 * tests, script steps, scene loads, broken scene files, picture sheets and clicks. A test builds a
 * TestGame from its scenes, asks the loader for one and then advances frames by hand, because a
 * load is carried out only when a frame runs. Many checks therefore depend on exact frame counts.
 * The fixture scripts leave their findings in static members, such as Trace.Lines and
 * FxButtons.Pressed, so the constructor calls Trace.Reset before each test.
 */
using System.Numerics;
using Escape.Platform;
using Escape.Tests.Fixtures;
using Xunit;

namespace Escape.Tests;

/// <summary>The scene graph, loading, steps, the single-instance rule, scene files, sheets and clicks, on fixture scenes.</summary>
public class PlatformTests
{
    /// <summary>
    /// xUnit makes a new instance for each test and each theory row, so this runs before all of
    /// them. Trace.Lines is compared as a whole, and lines left by an earlier test would break
    /// that.
    /// </summary>
    public PlatformTests() => Trace.Reset();

    private static TestGame Fixture(params (string Name, string Json)[] scenes) => new(scenes: FixtureScenes.Of(scenes));

    /// <summary>
    /// The one frame makes the scene and also runs its creation and first-frame steps, so a test
    /// that counts frames after this call starts with one already run.
    /// </summary>
    private static void Load(TestGame g, string scene)
    {
        g.Game.Scenes.LoadScene(scene);
        g.Host.Frames(1);
        Assert.Equal(scene, g.ActiveScene);
    }

    [Fact]
    public void Find_sees_only_shown_objects_and_hidden_ones_stay_reachable_by_reference()
    {
        // Key is active itself but sits under the hidden Drawer, and Twin is in both scenes with a
        // tag only in B. The empty tag found below thus shows that A's Twin was returned.
        using var g = Fixture(("A", """
            {"objects": [
              {"name": "Lamp", "tag": "T"},
              {"name": "Drawer", "tag": "T", "active": false},
              {"name": "Key", "parent": "Drawer", "tag": "T"},
              {"name": "Twin"}
            ]}
            """), ("B", """{"objects": [{"name": "Twin", "tag": "second"}]}"""));
        Load(g, "A");
        g.Game.Scenes.LoadScene("B", additive: true);
        g.Host.Frames(1);

        Assert.NotNull(GameObject.Find("Lamp"));
        Assert.Null(GameObject.Find("Drawer"));
        Assert.Null(GameObject.Find("Key")); // shown itself, but under a hidden parent
        Assert.Equal(new[] { "Lamp" }, GameObject.FindGameObjectsWithTag("T").Select(o => o.Name));
        Assert.Equal("", GameObject.Find("Twin")!.Tag); // the first in load order

        // Obj reaches the hidden Drawer where Find gives null. Showing Drawer is then enough to
        // bring back Key as well, because Key's own flag was never off.
        var drawer = g.Obj("Drawer");
        drawer.SetActive(true);
        Assert.Same(drawer, GameObject.Find("Drawer"));
        Assert.Equal(new[] { "Lamp", "Drawer", "Key" }, GameObject.FindGameObjectsWithTag("T").Select(o => o.Name));

        var lamp = GameObject.Find("Lamp")!;
        // No frame runs before the next check, so a destroyed object must be out of reach of Find
        // at once.
        Script.Destroy(lamp);
        Assert.Null(GameObject.Find("Lamp"));

        // A destroyed child leaves the scene altogether, as a destroyed root does: it is not kept on as a root.
        var count = g.Game.AllObjects().Count();
        // Key is a child of Drawer, so this is the case of the destroyed child. The count was
        // taken after Lamp went and must drop by exactly one.
        g.Game.Destroy(g.Obj("Key"));
        Assert.Equal(count - 1, g.Game.AllObjects().Count());
        Assert.DoesNotContain(g.Game.AllObjects(), o => o.IsDestroyed);
    }

    /// <summary>
    /// Rectangles are x, y, width and height. Back and Front overlap from 50 to 100 on both axes,
    /// so 75,75 lies in both. The point 305,5 is about 64 from Round's centre at 350,50, more than
    /// half its width of 50. Inset's area counts from the object's own corner and so spans 525 to
    /// 575 across and 25 to 75 down: 510,10 misses it and 550,50 hits.
    /// </summary>
    private const string HitScene = """
        {"objects": [
          {"name": "Back", "layer": "L1", "rect": [0, 0, 100, 100], "hit": true},
          {"name": "Front", "layer": "L1", "rect": [50, 50, 100, 100], "hit": true},
          {"name": "Off", "layer": "L1", "rect": [200, 0, 100, 100], "hit": false},
          {"name": "Other", "layer": "L2", "rect": [0, 0, 100, 100], "hit": true},
          {"name": "Round", "layer": "L1", "rect": [300, 0, 100, 100], "hit": {"circle": true}},
          {"name": "Hidden", "layer": "L1", "rect": [400, 0, 100, 100], "hit": true, "active": false},
          {"name": "Inset", "layer": "L1", "rect": [500, 0, 100, 100], "hit": {"rect": [25, 25, 50, 50]}}
        ]}
        """;

    [Theory]
    [InlineData("L1", 10, 10, "Back")]
    [InlineData("L1", 75, 75, "Front")]     // overlap: the later (topmost) one
    [InlineData("L2", 75, 75, "Other")]     // another layer sees only its own areas
    [InlineData("L2", 120, 120, null)]
    [InlineData("L3", 10, 10, null)]
    [InlineData("L1", 250, 50, null)]       // a disabled area is never hit
    [InlineData("L1", 350, 50, "Round")]
    [InlineData("L1", 305, 5, null)]        // the corner of a round area's rectangle is outside it
    [InlineData("L1", 450, 50, null)]       // a hidden object's area
    [InlineData("L1", 510, 10, null)]       // outside the area inside the object's rectangle
    [InlineData("L1", 550, 50, "Inset")]
    public void Hit_test_looks_at_one_layer_and_enabled_areas_only(string layer, float x, float y, string? expected)
    {
        using var g = Fixture(("Hits", HitScene));
        Load(g, "Hits");
        // A point that hits nothing gives null, which the null-conditional access carries on to
        // compare with a null in the row.
        Assert.Equal(expected, Physics2D.PointQuery(new Vector2(x, y), layer)?.Name);
    }

    [Fact]
    public void An_area_switched_off_at_run_time_lets_the_point_through_to_the_one_below()
    {
        using var g = Fixture(("Hits", HitScene));
        Load(g, "Hits");
        // Only the area is switched off; the object stays active. The query must see the change
        // without a frame in between.
        g.Obj("Front").GetComponent<HitArea>()!.enabled = false;
        Assert.Equal("Back", Physics2D.PointQuery(new Vector2(75, 75), "L1")?.Name);
        g.Obj("Back").GetComponent<HitArea>()!.enabled = false;
        Assert.Null(Physics2D.PointQuery(new Vector2(75, 75), "L1"));
    }

    [Fact]
    public void Every_creation_step_of_a_new_scene_runs_before_any_before_first_frame_step()
    {
        using var g = Fixture(("A", """
            {"objects": [
              {"name": "One", "scripts": [{"class": "FxProbe", "fields": {"Id": "one"}}]},
              {"name": "Two", "parent": "One", "scripts": [{"class": "FxProbe", "fields": {"Id": "two"}}, {"class": "FxProbe", "fields": {"Id": "two-b"}}]},
              {"name": "Three", "scripts": [{"class": "FxProbe", "fields": {"Id": "three"}}]}
            ]}
            """), ("B", """
            {"objects": [
              {"name": "Four", "scripts": [{"class": "FxProbe", "fields": {"Id": "four"}}]},
              {"name": "Five", "scripts": [{"class": "FxProbe", "fields": {"Id": "five"}}]}
            ]}
            """));
        Load(g, "A");
        // One frame holds both rounds: all creation steps in file order, then all first-frame
        // steps. Two scripts on one object run in the order they are listed.
        Assert.Equal(new[] { "awake one", "awake two", "awake two-b", "awake three", "start one", "start two", "start two-b", "start three" }, Trace.Lines);

        // Cleared so that the next comparison holds only what the second load adds. A's scripts
        // are still in the game, and the exact list shows that their first steps are not run
        // again.
        Trace.Lines.Clear();
        g.Game.Scenes.LoadScene("B", additive: true);
        g.Host.Frames(2);
        Assert.Equal(new[] { "awake four", "awake five", "start four", "start five" }, Trace.Lines);
    }

    [Theory]
    [InlineData("OnFrame")]
    [InlineData("OnCreation")]
    public void A_load_asked_for_in_a_step_takes_effect_on_the_next_frame(string when)
    {
        // The row's word replaces WHEN as the name of the field that gets "B", so one scene text
        // serves for a load asked for in a frame step and for one asked for in a creation step.
        using var g = Fixture(
            ("A", """{"objects": [{"name": "Loader", "scripts": [{"class": "FxLoader", "fields": {"WHEN": "B"}}]}]}""".Replace("WHEN", when)),
            ("B", """{"objects": [{"name": "Arrived", "scripts": ["FxFlagReader"]}]}"""));
        g.Game.Scenes.LoadScene("A");
        g.Host.Frames(1); // A is made, and asks for B in this frame

        // In the frame that asks, the old scene is still whole and nothing of the new one exists,
        // so the rest of that frame's steps run on unchanged objects.
        Assert.Equal("A", g.ActiveScene);
        Assert.NotNull(GameObject.Find("Loader"));
        Assert.Null(GameObject.Find("Arrived"));

        g.Host.Frames(1);
        Assert.Equal("B", g.ActiveScene);
        Assert.Null(GameObject.Find("Loader"));
        Assert.NotNull(GameObject.Find("Arrived"));
        // A handler that sets state after asking for the load is seen by the new scene's creation steps.
        if (when == "OnFrame") Assert.True(FxFlagReader.SeenInCreation);
    }

    [Fact]
    public void An_additive_load_and_its_unload_keep_the_first_scene_with_its_state_and_make_it_active_again()
    {
        using var g = Fixture(
            ("Room", """{"objects": [{"name": "Chest", "rect": [0, 0, 10, 10], "scripts": [{"class": "FxProbe", "fields": {"Id": "room"}}]}]}"""),
            ("Menu", """{"objects": [{"name": "Panel", "scripts": [{"class": "FxProbe", "fields": {"Id": "menu"}}]}]}"""));
        Load(g, "Room");
        var chest = g.Obj("Chest");
        var probe = chest.GetComponent<FxProbe>()!;
        // The counter and the position are changed from what the scene file gives, so a Room made
        // anew from its file would lose them and be found out below.
        probe.Counter = 42;
        chest.LocalPosition = new Vector2(300, 200);

        g.Game.Scenes.LoadScene("Menu", additive: true);
        g.Host.Frames(1);
        Assert.Equal("Room", g.ActiveScene); // an additive load does not change the active scene by itself
        Assert.True(SceneLoader.SetActiveScene("Menu"));
        Assert.Equal("Menu", g.ActiveScene);
        Assert.NotNull(GameObject.Find("Panel"));
        Assert.Same(chest, GameObject.Find("Chest"));

        // The count is read after Menu has become active, so the exact gain of three shows that
        // Room misses no frame while another scene is the active one.
        var updates = probe.Updates;
        g.Host.Frames(3);
        Assert.Equal(updates + 3, probe.Updates); // the scene underneath keeps running

        // The unload is followed by one frame in which it can take effect. Room is active
        // afterwards without a call to SetActiveScene.
        SceneLoader.UnloadScene("Menu");
        g.Host.Frames(1);
        Assert.Equal("Room", g.ActiveScene);
        Assert.Null(GameObject.Find("Panel"));
        Assert.Same(chest, GameObject.Find("Chest"));
        Assert.Equal(42, probe.Counter);
        Assert.Equal(new Vector2(300, 200), chest.WorldPosition);
        // A single creation line and a single start line show that Room was made once and kept,
        // not made again when Menu left.
        Assert.Equal(1, Trace.Lines.Count(l => l == "awake room"));
        Assert.Equal(1, Trace.Lines.Count(l => l == "start room"));
    }

    /// <summary>
    /// The placeholders are in capitals because Replace minds case and so leaves the field names
    /// Mode and Seconds alone. The number is written in the invariant culture, since a decimal
    /// comma, as in 0,5, would break the JSON.
    /// </summary>
    private static string StepScene(string mode, double seconds = 0) => """
        {"objects": [
          {"name": "Stepper", "scripts": [{"class": "FxSteps", "fields": {"Mode": "MODE", "Seconds": SECONDS}}]},
          {"name": "Reader", "scripts": ["FxMarkerReader"]}
        ]}
        """.Replace("MODE", mode).Replace("SECONDS", seconds.ToString(System.Globalization.CultureInfo.InvariantCulture));

    /// <summary>
    /// At 60 frames a second a wait of 0.5 seconds takes 30 frames and one of 2 seconds takes 120;
    /// a plain frame wait takes one.
    /// </summary>
    [Theory]
    [InlineData("frame", 0, 1)]
    [InlineData("seconds", 0.5, 30)]
    [InlineData("seconds", 2, 120)]
    public void A_step_resumes_on_the_next_frame_or_after_seconds_of_game_time(string mode, double seconds, int frames)
    {
        using var g = Fixture(("S", StepScene(mode, seconds)));
        Load(g, "S");
        var s = g.Obj("Stepper").GetComponent<FxSteps>()!;

        // Stops one frame short, where ResumeFrame must still hold -1, its value until the step
        // resumes. The next single frame must then bring the resume, neither sooner nor later.
        g.Host.Frames(frames - 1);
        Assert.Equal(-1, s.ResumeFrame);
        g.Host.Frames(1);
        Assert.Equal(s.StartFrame + frames, s.ResumeFrame);
        // Game time moves in whole frames, so a wait may run over by up to one frame but must not
        // end early; 1e-6 allows for rounding.
        Assert.InRange(s.ResumeTime - s.StartTime, seconds - 1e-6, seconds + HeadlessHost.FrameStep + 1e-6);
    }

    /// <summary>
    /// The number given to NextDueIn is the answer for a wait on a condition, whose end cannot be
    /// told ahead: 0.25 however many frames have passed. A timed wait gives what is left of it: 2
    /// seconds after 60 frames leave 1.0, and 0.5 seconds after 29 frames leave 1/60. A frame wait
    /// is due at once, and an end-of-frame wait asks for nothing.
    /// </summary>
    [Theory]
    // What a host that leaves a still view alone must know: when the next frame is needed for the steps' sake.
    [InlineData("frame", 0, 0, 0.0)]
    [InlineData("seconds", 2, 0, 2.0)]
    [InlineData("seconds", 2, 60, 1.0)]
    [InlineData("seconds", 0.5, 29, 1.0 / 60)]
    [InlineData("until", 0, 0, 0.25)]
    [InlineData("until", 0, 10, 0.25)]
    [InlineData("end", 0, 0, null)]
    public void The_steps_tell_how_long_a_still_view_may_go_without_a_frame(string mode, double seconds, int moreFrames, double? due)
    {
        using var g = Fixture(("S", StepScene(mode, seconds)));
        g.Game.Scenes.LoadScene("S");
        // The first frame makes the scene and starts the wait; only the frames after it use the
        // wait up.
        g.Host.Frames(1 + moreFrames);
        var left = g.Game.Steps.NextDueIn(0.25);
        if (due is null) Assert.Null(left);
        else { Assert.NotNull(left); Assert.Equal(due.Value, left!.Value, 6); }
    }

    [Fact]
    public void A_step_that_has_resumed_or_whose_object_is_hidden_asks_for_no_frame()
    {
        using var g = Fixture(("S", StepScene("seconds", 0.5)));
        g.Game.Scenes.LoadScene("S");
        g.Host.Frames(1);
        Assert.NotNull(g.Game.Steps.NextDueIn(0.25));
        // Hiding the object takes its wait out of the answer at once, without a frame.
        g.Obj("Stepper").SetActive(false);
        Assert.Null(g.Game.Steps.NextDueIn(0.25));
        // No frame ran while the object was hidden, so its wait goes on from here. Frames run in
        // the hidden state end the step for good, as A_hidden_objects_steps_stop shows.
        g.Obj("Stepper").SetActive(true);
        // Half a second is 30 frames; the 31st is one to spare.
        g.Host.Frames(31);
        Assert.NotEqual(-1, g.Obj("Stepper").GetComponent<FxSteps>()!.ResumeFrame);
        Assert.Null(g.Game.Steps.NextDueIn(0.25));
    }

    [Fact]
    public void A_step_waiting_for_a_condition_resumes_in_the_first_frame_it_holds()
    {
        using var g = Fixture(("S", StepScene("until")));
        Load(g, "S");
        var s = g.Obj("Stepper").GetComponent<FxSteps>()!;
        g.Host.Frames(10);
        Assert.Equal(-1, s.ResumeFrame);

        // The gate is opened between two frames, so the very next frame is the first in which the
        // condition holds. The resume must carry that frame's number and not the one after.
        FxSteps.Gate = true;
        g.Host.Frames(1);
        Assert.Equal(g.Game.FrameCount, s.ResumeFrame);
    }

    [Fact]
    public void A_step_waiting_for_the_end_of_the_frame_resumes_after_that_frame_is_drawn()
    {
        using var g = Fixture(("S", StepScene("end")));
        g.Game.Scenes.LoadScene("S");
        g.Host.Frames(1);
        // What the host draws for this frame: the state before the step resumed.
        Assert.Equal("pressed", FxSteps.Marker);
        // Reader notes the marker once a frame. Its second note is already "restored", so the step
        // resumed after the first frame was over and before Reader's turn in the second.
        g.Host.Frames(1);
        Assert.Equal("restored", FxSteps.Marker);
        // The next frame's steps already see the state after it.
        Assert.Equal(new[] { "pressed", "restored" }, FxMarkerReader.Seen);
    }

    [Fact]
    public void A_hidden_objects_steps_stop()
    {
        using var g = Fixture(("S", StepScene("until")));
        Load(g, "S");
        var stepper = g.Obj("Stepper");
        stepper.SetActive(false);
        // The condition comes true while the object is hidden and stays true after it is shown
        // again. ResumeFrame is still -1 after all six frames, so showing the object does not
        // revive a stopped step.
        FxSteps.Gate = true;
        g.Host.Frames(3);
        stepper.SetActive(true);
        g.Host.Frames(3);
        Assert.Equal(-1, stepper.GetComponent<FxSteps>()!.ResumeFrame);
    }

    [Fact]
    public void A_second_copy_of_a_persistent_object_removes_itself_and_the_kept_one_survives_a_replacing_load()
    {
        // Each load of this scene brings another Keeper, while Q has none, so the loop below can
        // tell a Keeper that was kept from one made by the latest load.
        const string scene = """
            {"objects": [
              {"name": "Keeper", "tag": "Keeper", "scripts": ["FxKeeper"]},
              {"name": "Local", "scripts": [{"class": "FxProbe", "fields": {"Id": "local"}}]}
            ]}
            """;
        using var g = Fixture(("P", scene), ("Q", """{"objects": [{"name": "Other"}]}"""));
        Load(g, "P");
        var keeper = g.Obj("Keeper");
        Assert.True(keeper.GetComponent<FxKeeper>()!.Kept);
        var local = g.Obj("Local");

        // The loads are, in turn: the same scene again, a scene without a Keeper, an additive load
        // that brings a second copy, and a replacing load that brings one more.
        foreach (var (next, additive) in new[] { ("P", false), ("Q", false), ("P", true), ("P", false) })
        {
            g.Game.Scenes.LoadScene(next, additive);
            // Read after the load is asked for but before any frame runs. The gain of exactly two
            // then includes the frame that carries out the load, so the kept object misses no
            // update.
            var updates = keeper.GetComponent<FxKeeper>()!.Updates;
            g.Host.Frames(2);
            // A copy that has removed itself is marked as destroyed and left out, so exactly one
            // live Keeper must remain, and it must be the very first one.
            var keepers = g.Game.AllObjects().Where(o => o.Tag == "Keeper" && !o.IsDestroyed).ToList();
            Assert.Single(keepers);
            Assert.Same(keeper, keepers[0]);
            Assert.Equal(updates + 2, keeper.GetComponent<FxKeeper>()!.Updates);
        }
        Assert.True(local.IsDestroyed); // an ordinary object goes with its scene
        // The last load of P made a Local of its own, so the name may be found again, but never as
        // the old object.
        Assert.NotSame(local, GameObject.Find("Local"));
    }

    /// <summary>
    /// Each row breaks one rule and names the object and the dotted way to the key at fault. A
    /// parent must be listed before its child, so Book fails when Shelf comes later just as Shelf
    /// fails when Wall does not exist. Numbers must fit their field: 2147483648 is one more than an
    /// int holds. Picture and clip paths that lead out of the content are refused. The object is
    /// null when the fault lies before any name is known.
    /// </summary>
    [Theory]
    [InlineData("""{"objects": [{"name": "Lamp", "colour": "red"}]}""", "Lamp", "colour")]
    [InlineData("""{"objects": [{"name": "Lamp", "scripts": ["NoSuchScript"]}]}""", "Lamp", "scripts.class")]
    [InlineData("""{"objects": [{"name": "Lamp", "scripts": [{"class": "FxProbe", "fields": {"Colour": 1}}]}]}""", "Lamp", "FxProbe.Colour")]
    [InlineData("""{"objects": [{"name": "Lamp", "scripts": [{"class": "FxProbe", "fields": {"Id": 5}}]}]}""", "Lamp", "FxProbe.Id")]
    [InlineData("""{"objects": [{"name": "Knob", "button": {"onClick": [{"target": "Ghost", "script": "FxButtons", "op": "Hit", "arg": 1}]}}]}""", "Knob", "button.onClick.target")]
    [InlineData("""{"objects": [{"name": "Knob", "scripts": ["FxProbe"], "button": {"onClick": [{"target": "Knob", "script": "FxButtons", "op": "Hit", "arg": 1}]}}]}""", "Knob", "button.onClick.script")]
    [InlineData("""{"objects": [{"name": "Knob", "scripts": ["FxButtons"], "button": {"onClick": [{"target": "Knob", "script": "FxButtons", "op": "Smash", "arg": 1}]}}]}""", "Knob", "button.onClick.op")]
    [InlineData("""{"objects": [{"name": "Knob", "scripts": ["FxButtons"], "button": {"onClick": [{"target": "Knob", "script": "FxButtons", "op": "Hit"}]}}]}""", "Knob", "button.onClick.op")]
    [InlineData("""{"objects": [{"name": "Shelf", "parent": "Wall"}]}""", "Shelf", "parent")]
    [InlineData("""{"objects": [{"name": "Book", "parent": "Shelf"}, {"name": "Shelf"}]}""", "Book", "parent")]
    [InlineData("""{"objects": [{"name": "Lamp", "rect": [0, 0, 10]}]}""", "Lamp", "rect")]
    [InlineData("""{"objects": [{"name": "Lamp", "image": {"pictur": "Sprites/x"}}]}""", "Lamp", "image.pictur")]
    [InlineData("""{"objects": [{"name": "Lamp", "rect": [0, 0, 1e400, 10]}]}""", "Lamp", "rect")]
    [InlineData("""{"objects": [{"name": "Lamp", "rect": [0, -1e9, 10, 10]}]}""", "Lamp", "rect")]
    [InlineData("""{"objects": [{"name": "Lamp", "rotation": 1e30}]}""", "Lamp", "rotation")]
    [InlineData("""{"objects": [{"name": "Lamp", "sprite": {"order": 2147483648}}]}""", "Lamp", "sprite.order")]
    [InlineData("""{"objects": [{"name": "Lamp", "text": {"size": "big"}}]}""", "Lamp", "text.size")]
    [InlineData("""{"objects": [{"name": "Lamp", "slider": 5}]}""", "Lamp", "slider")]
    [InlineData("""{"objects": [{"name": "Lamp", "image": "../../../etc/passwd"}]}""", "Lamp", "image")]
    [InlineData("""{"objects": [{"name": "Lamp", "audio": {"clip": "/dev/zero"}}]}""", "Lamp", "audio.clip")]
    [InlineData("""{"objects": [{"name": "Lamp", "scripts": [{"class": "FxProbe", "fields": {"Counter": 1e10}}]}]}""", "Lamp", "FxProbe.Counter")]
    [InlineData("""{"objects": [{"name": "Lamp", "scripts": [{"class": "FxFaulty", "fields": {"Guarded": 1}}]}]}""", "Lamp", "FxFaulty.Guarded")]
    [InlineData("""{"objects": [{"name": "Lamp", "scripts": 3}]}""", "Lamp", "scripts")]
    [InlineData("""{"objects": [{"rect": [0, 0, 1, 1]}]}""", null, "name")]
    [InlineData("""{"things": []}""", null, "objects")]
    public void A_broken_scene_file_names_the_file_the_object_and_the_field(string json, string? obj, string field)
    {
        // No game is built here, so the fixture scripts are registered by hand. Otherwise a row
        // that names FxProbe would fail on the unknown class and not on the field it is meant to
        // test.
        ScriptTypes.Register(typeof(FxProbe).Assembly);
        using var content = new TempDir();
        // The JSON is passed as text and the name only labels the message; no such file exists.
        // The content folder is empty, as the rows concern the scene text alone.
        var ex = Assert.Throws<SceneFileException>(() => SceneFile.Validate("broken.json", json, new Resources(content.Path)));
        Assert.Equal("broken.json", ex.File);
        Assert.Equal(obj, ex.Object);
        Assert.Equal(field, ex.Field);
        Assert.Contains("broken.json", ex.Message);
        Assert.Contains($"'{field}'", ex.Message);
        if (obj is not null) Assert.Contains($"'{obj}'", ex.Message);
    }

    [Fact]
    public void A_broken_scene_is_not_loaded_the_game_stays_where_it_is_and_says_why()
    {
        using var g = Fixture(("Good", """{"objects": [{"name": "Floor"}]}"""),
            ("Broken", """{"objects": [{"name": "Lamp", "colour": "red"}]}"""));
        Load(g, "Good");
        g.Game.Scenes.LoadScene("Broken");
        // One frame would carry out a good load; the second leaves room to see that nothing
        // changes later either.
        g.Host.Frames(2);
        Assert.Equal("Good", g.ActiveScene);
        Assert.NotNull(GameObject.Find("Floor"));
        // One and the same error line must name the scene, the object and the field.
        Assert.Contains(g.Errors, l => l.Contains("Broken (inline)") && l.Contains("'Lamp'") && l.Contains("'colour'"));
    }

    [Fact]
    public void A_sheet_is_ordered_by_the_number_that_ends_each_file_name_and_a_png_wins_over_an_svg()
    {
        using var content = new TempDir();
        var sheet = Path.Combine(content.Path, "Puzzles", "x");
        Directory.CreateDirectory(sheet);
        // Written in mixed order so that the order in which the files were made cannot pass for
        // sorting. With both 2 and 10 there, sorting by text would put x_10 before x_2.
        foreach (var i in new[] { 10, 2, 0, 7, 1, 9, 3, 8, 5, 4, 6 }) File.WriteAllText(Path.Combine(sheet, $"x_{i}.svg"), "<svg/>");
        // The number 3 now exists as both .png and .svg, yet the sheet must list it once, so
        // eleven names are expected. The text file must not be listed at all.
        File.WriteAllText(Path.Combine(sheet, "x_3.png"), "png");
        File.WriteAllText(Path.Combine(sheet, "notes.txt"), "not a picture");

        var resources = new Resources(content.Path);
        var names = resources.LoadAll("Puzzles/x").Select(p => p.Name).ToArray();
        Assert.Equal(Enumerable.Range(0, 11).Select(i => $"x_{i}"), names);
        Assert.EndsWith("x_3.png", resources.FileOf("Puzzles/x/x_3"));
        Assert.EndsWith("x_4.svg", resources.FileOf("Puzzles/x/x_4"));

        Assert.Empty(resources.LoadAll("Puzzles/none"));
        // A picture that does not exist comes back as an object marked missing, not as null or an
        // exception. Both failed names, the sheet's and the picture's, are then found in Missing.
        Assert.True(resources.Load("Puzzles/x/x_11").IsMissing);
        Assert.False(resources.Load("Puzzles/x/x_10").IsMissing);
        Assert.Equal(new[] { "Puzzles/none", "Puzzles/x/x_11" }, resources.Missing);
    }

    [Fact]
    public void The_level_picture_sheets_of_the_game_run_from_level_1_to_level_20()
    {
        // The files count from 0, so level 1 has the picture ending in _0 and the last level the
        // one ending in LevelCount - 1. A gap or a picture too many in either sheet fails the
        // comparison.
        var resources = new Resources(Resources.FindContentRoot());
        Assert.Equal(Enumerable.Range(0, BuildList.LevelCount).Select(i => $"lvlbg_{i}"), resources.LoadAll("levels/lvlbg").Select(p => p.Name));
        Assert.Equal(Enumerable.Range(0, BuildList.LevelCount).Select(i => $"lvlbg1_{i}"), resources.LoadAll("levels/lvlbg1").Select(p => p.Name));
    }

    /// <summary>
    /// With three dollar signs only triple braces are filled in, so the single and double braces of
    /// the JSON stay as text. The button is its own target and reports its id, which shows who got
    /// the click. The extra text goes in before onClick and must therefore end with a comma.
    /// </summary>
    private static string ClickButton(string name, string rect, int id, string extra = "") =>
        $$$"""{"name": "{{{name}}}", "rect": {{{rect}}}, "scripts": ["FxButtons"], "button": {{{{extra}}}"onClick": [{"target": "{{{name}}}", "script": "FxButtons", "op": "Hit", "arg": {{{id}}}}]}}""";

    [Theory]
    [InlineData(50, 50, 1)]
    [InlineData(150, 150, 2)]      // two buttons overlap: the topmost gets the click, the other nothing
    [InlineData(450, 100, 0)]      // a click-blocking image over a button stops the click
    [InlineData(550, 100, 3)]      // an image that does not block lets it through
    [InlineData(800, 100, 4)]      // a button whose image part is off is no target
    [InlineData(1100, 100, 0)]     // a button that cannot be pressed still takes the click from the one under it
    [InlineData(1250, 700, 0)]     // nothing there
    public void A_click_goes_to_the_topmost_button_and_a_blocking_image_stops_it(float x, float y, int pressed)
    {
        // A later object lies above an earlier one. Point 150,150 is in both Low and High, and
        // High wins. Cover and Glass each lie over one half of Under, so 450 meets the blocking
        // image and 550 the open one. Ghost lies over InPanel with its image off, so 4 is pressed
        // and not 5. Stuck lies over Dead, takes the click and reports nothing.
        var objects = string.Join(",\n", new[]
        {
            ClickButton("Low", "[0, 0, 200, 200]", 1),
            ClickButton("High", "[100, 100, 200, 200]", 2),
            ClickButton("Under", "[400, 0, 200, 200]", 3),
            """{"name": "Cover", "rect": [400, 0, 100, 200], "image": {"picture": null, "block": true}}""",
            """{"name": "Glass", "rect": [500, 0, 100, 200], "image": {"picture": null}}""",
            """{"name": "Panel", "rect": [700, 0, 200, 200]}""",
            ClickButton("InPanel", "[700, 0, 200, 200]", 4),
            """{"name": "Ghost", "rect": [700, 0, 200, 200], "image": {"picture": null, "enabled": false}, "scripts": ["FxButtons"], "button": {"onClick": [{"target": "Ghost", "script": "FxButtons", "op": "Hit", "arg": 5}]}}""",
            ClickButton("Dead", "[1000, 0, 200, 200]", 6),
            ClickButton("Stuck", "[1000, 0, 200, 200]", 7, "\"interactable\": false, "),
        });
        using var g = Fixture(("C", "{\"objects\": [\n" + objects + "\n]}"));
        Load(g, "C");
        g.Tap(x, y);
        // The whole list is compared, so a click that also reached a lower button, or counted
        // twice, would fail. A row with 0 expects an empty list.
        Assert.Equal(pressed == 0 ? Array.Empty<int>() : new[] { pressed }, FxButtons.Pressed);
    }
}
