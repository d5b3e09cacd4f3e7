/*
 * Feeds real room and scene files to the lint passes with a piece of their text replaced in
 * memory, and compares the problem texts that come back. ProblemsWith spoils a room file and runs
 * the whole list of passes; SceneProblemsWith spoils a scene file and runs one given pass. Other
 * tests build their context by hand, for a level that does not exist yet or for code taken from
 * the two small classes at the end, whose literals the expected texts quote. The test that needs
 * changed files on disk writes them to a temporary folder.
 */
using Escape.Lint;
using Escape.Platform;
using Xunit;

namespace Escape.Tests;

/// <summary>
/// The content check: it passes on the game's content, and each lint pass finds the fault it is for when one level
/// file or one piece of level code is spoiled in one place.
/// </summary>
public class LevelLintTests
{
    /// <summary>
    /// The game's real content folder, read by the tests and not written to. Edits to a room or
    /// scene file can therefore break a case whose search text it no longer contains.
    /// </summary>
    private static readonly string Content = Resources.FindContentRoot();

    [Fact]
    public void The_content_check_finds_no_problem()
    {
        // The check writes its findings to this writer, and the assertion uses them as its
        // message, so a failing run lists the problems instead of a bare exit code.
        var output = new StringWriter();
        int exit = Desktop.Check.Run(Content, output);
        Assert.True(exit == 0, output.ToString());
    }

    /// <summary>The problems of level <paramref name="level"/> with its file's text changed from <paramref name="was"/> to <paramref name="now"/>.</summary>
    private static List<string> ProblemsWith(int level, string was, string now)
    {
        var text = File.ReadAllText(LevelFile.PathOf(Content, level));
        // Replace does nothing when the text is absent, and the test would then look at an
        // unspoiled file; this makes an outdated search text fail by itself.
        Assert.Contains(was, text);
        // Replace changes each occurrence, so the search text has to be long enough to hit just
        // the place meant. The name given here is the one that problem texts quote.
        var file = LevelFile.Parse("rooms/" + LevelFile.FileName(level), text.Replace(was, now));
        // The spoiled file also takes its place in the list of levels, so passes that compare
        // levels with each other see the same text as those that look at one level.
        var all = LevelFile.Numbers(Content).Select(n => n == level ? file : LevelLint.Read(Content, n)).ToArray();
        var context = LevelLint.ContextFor(Content, level, file, all)!;
        // Runs the whole list of passes, not just the one a case is about, so a fault reported by
        // several of them shows up several times.
        return LevelLint.Passes.SelectMany(p => p.Problems(context)).ToList();
    }

    /// <summary>
    /// The expected text may be just a part of the message, since it is looked up with Contains.
    /// Each replacement alters a single name, by a letter or two or by swapping in a name that
    /// exists but is of the wrong kind, such as Masks2, which has no hit area.
    /// </summary>
    [Theory]
    [InlineData(7, "\"hide\": [\"gmummy\"]", "\"hide\": [\"gmumy\"]", "rooms/level07.json: back row 2 ('view1', 'key'): hide 'gmumy': no object of that name in Scene7")]
    [InlineData(7, "\"from\": [\"view1\", \"key\"]", "\"from\": [\"veiw1\", \"key\"]", "from 'veiw1': no hot spot of Scene7 lies on that mode's layer")]
    [InlineData(7, "\"view\": \"G0012\"", "\"view\": \"G0021x\"", "back row 1 ('Lock1'): view 'G0021x': no picture Sprites/G0021x")]
    [InlineData(7, "\"to\": \"Box1\"", "\"to\": \"Bx1\"", "back row 1 ('Lock1'): to 'Bx1': no hot spot")]
    [InlineData(2, "\"hook\": \"RoomOverlays\"", "\"hook\": \"RoomOverlay\"", "hook 'RoomOverlay': ButtonScript2 has no method RoomOverlay")]
    [InlineData(10, "\"hook\": \"ChangeScenes10.ShowBench\"", "\"hook\": \"ChangeScenes10.ShowBenches\"", "hook 'ChangeScenes10.ShowBenches': ChangeScenes10 has no method ShowBenches")]
    [InlineData(19, "\"on\": [\"OpenBox2\"]", "\"on\": [\"Masks2\"]", "on 'Masks2': no object of Scene19 with that name has a hit area")]
    [InlineData(19, "\"showLying\": [\"sstick\"]", "\"showLying\": [\"Masks\"]", "showLying 'Masks' is not in the level's items")]
    [InlineData(7, "\"off\": [\"OpenBox2\", \"geye\"]", "\"off\": [\"OpenBox2\", \"geyes\"]", "closeUpClosed: off 'geyes'")]
    public void A_wrong_name_in_a_back_row_is_found_and_named(int level, string was, string now, string expected)
    {
        var problems = ProblemsWith(level, was, now);
        Assert.Contains(problems, p => p.Contains(expected));
        // Exactly one problem over the whole list of passes: a single wrong name must not set off
        // a second message elsewhere.
        Assert.Single(problems);
    }

    /// <summary>
    /// The lock cases change the length of one solution in both directions: [2, 1] has two
    /// positions for a panel of three pieces, and [2, 1, 3, 0] has four for a currentLock1Index of
    /// three.
    /// </summary>
    [Theory]
    [InlineData(7, "\"with\": \"gkedra\"", "\"with\": \"gkedr\"", "close-up row 3 ('gplate1'): with 'gkedr' is in neither itemList nor showableItems")]
    [InlineData(7, "\"change\": {\"gbox\": \"gbox7\"}", "\"change\": {\"gbox\": \"gbox8\"}", "change 'gbox8' is in neither itemList nor showableItems")]
    [InlineData(7, "\"sound\": \"down3\", \"spend\"", "\"sound\": \"down4\", \"spend\"", "sound 'down4': no sound object of that name in Scene7")]
    [InlineData(4, "\"show\": \"dscroll3\"", "\"show\": \"dscrol3\"", "show 'dscrol3': no picture Inventory items/dscrol3")]
    [InlineData(4, "\"closeUp\": \"dscroll21\"", "\"closeUp\": \"dbow1\"", "close-up row 3 ('dbow1'): an earlier row has the same close-up")]
    [InlineData(18, "\"hook\": \"OpenBoxSpot\"", "\"hook\": \"OpenBoxSpots\"", "hook 'OpenBoxSpots': UIDisplay18 has no method OpenBoxSpots")]
    [InlineData(7, "\"solution\": [2, 1, 3]", "\"solution\": [2, 1]", "lock 'Lock1': the solution has 2 positions, the panel 'Lock1' 3 pieces")]
    [InlineData(7, "\"solution\": [2, 1, 3]", "\"solution\": [2, 1, 3, 0]", "lock 'Lock1': the solution has 4 positions, the state holder's currentLock1Index 3")]
    [InlineData(14, "\"panel\": \"magnets\"", "\"panel\": \"magnet\"", "lock 'Lock4': no panel 'magnet' in Scene14")]
    [InlineData(5, "\"digits\": [1, 2, 3, 4, 5, 6]", "\"digits\": [1, 2, 3, 4, 5, 9]", "lock 'Lock1': digit 9 is on none of the panel's pieces")]
    [InlineData(7, "\"firstView\": \"G0001\"", "\"firstView\": \"G9001\"", "firstView 'G9001': no picture Sprites/G9001")]
    [InlineData(7, "\"lockCount\": 2", "\"lockCount\": 3", "lockCount 3: Scene7 has no panel 'Lock3'")]
    [InlineData(3, "\"crope\", \"ccar2\"", "\"crop\", \"ccar2\"", "item 'crop': no picture Inventory items/crop")]
    [InlineData(7, "\"gmummy\", \"gsword\", \"gplateau\"", "\"gsword\", \"gplateau\"", "object 'gmummy' gives item 'gmummy', which is not in rooms/level07.json's items")]
    [InlineData(11, "\"progress\": \"none\"", "\"progress\": \"flag\"", "progress 'flag', but the next level's file names no flag")]
    [InlineData(14, "\"flag\": \"lvl14\"", "\"flag\": \"lvl13\"", "flag 'lvl13' is another level's flag too")]
    [InlineData(14, "\"deadNames\": [\"view4\"]", "\"deadNames\": [\"Door\"]", "deadNames 'Door' is a name of Scene14: take it out of deadNames")]
    [InlineData(4, "\"quietModes\": [\"bonus\"]", "\"quietModes\": []", "returnHidden 'bonus': no hot spot of Scene4 lies on that mode's layer")]
    public void A_wrong_close_up_row_lock_start_or_item_table_is_found_and_named(int level, string was, string now, string expected)
    {
        var problems = ProblemsWith(level, was, now);
        // Presence alone is checked, so other problems that follow from the same change do not
        // fail the case.
        Assert.Contains(problems, p => p.Contains(expected));
    }

    /// <summary>The problems one pass finds in level <paramref name="level"/> with its scene file's text changed from <paramref name="was"/> to <paramref name="now"/>.</summary>
    private static List<string> SceneProblemsWith(ILevelLintPass pass, int level, string was, string now)
    {
        var path = Path.Combine(Content, "scenes", $"Scene{level}.json");
        var json = File.ReadAllText(path);
        // As with room files, a search text that is no longer in the scene must fail here and not
        // pass as an unspoiled scene.
        Assert.Contains(was, json);
        // Builds the objects from the changed text in a scratch scene; the file on disk stays as
        // it is.
        var objects = SceneFile.Instantiate(path, json.Replace(was, now), Scene.Scratch("Scene" + level), new Resources(Content));
        var all = LevelFile.Numbers(Content).Select(n => LevelLint.Read(Content, n)).ToArray();
        // The context is put together by hand so that it carries the spoiled objects; the room
        // files beside them are the unchanged ones.
        var context = new LevelLintContext(level, all.Single(f => f.Level == level), LevelDef.All[level], objects, Content, all);
        return pass.Problems(context).ToList();
    }

    /// <summary>
    /// A rect is x, y, width, height. Moving y from 10 to 400 puts the lower edge at 400 + 250 =
    /// 650, past the line at 610, where before it was 260.
    /// </summary>
    [Theory]
    [InlineData(10, "\"SpriteName\": \"O0013\"", "\"SpriteName\": \"O0031\"", "Scene10: 'oshevel' (Inventory10) SpriteName 'O0031': no picture Sprites/O0031")]
    [InlineData(10, "\"rect\": [660, 10, 260, 250], \"layer\": \"view2\"", "\"rect\": [660, 400, 260, 250], \"layer\": \"view2\"",
        "Scene10: hot spot 'oshevel' (layer view2) reaches down to y 650, below the bar line at 610")]
    public void A_missing_view_of_a_scene_script_or_a_hot_spot_below_the_bar_line_is_found(int level, string was, string now, string expected)
    {
        var passes = new ILevelLintPass[] { new ScriptPicturesPass(), new HotSpotsAboveBarPass() };
        // Replacing the text by itself leaves the scene unchanged, so this shows that the level is
        // clean beforehand and the problem found next comes from the change.
        Assert.Empty(passes.SelectMany(p => SceneProblemsWith(p, level, was, was)));
        // Both passes run in both cases, and the whole result must be the one message, so the pass
        // that is not concerned has to stay silent.
        Assert.Equal([expected], passes.SelectMany(p => SceneProblemsWith(p, level, was, now)));
    }

    [Fact]
    public void A_hot_spot_on_a_layer_nothing_switches_to_is_found()
    {
        var pass = new HotSpotModesPass();
        // The same check on the unspoiled scene first, by replacing the text with itself.
        Assert.Empty(SceneProblemsWith(pass, 7, "\"layer\": \"key\"", "\"layer\": \"key\""));
        Assert.Equal(["Scene7: layer 'kye' of hot spot 'End' is no mode of the level: nothing switches to it"],
            SceneProblemsWith(pass, 7, "\"layer\": \"key\"", "\"layer\": \"kye\""));
    }

    [Fact]
    public void The_modes_of_a_level_come_from_its_code_and_file_not_from_its_scene()
    {
        // Level 7 with code that switches to none of its views: only the start mode and the back rows' modes (Box1) are left.
        var file = LevelLint.Read(Content, 7);
        var all = LevelFile.Numbers(Content).Select(n => LevelLint.Read(Content, n)).ToArray();
        // The last argument replaces the level's own classes by one that assigns no mode at all.
        var context = LevelLint.ContextFor(Content, 7, file, all, [typeof(LevelCodeWithATypo)])!;
        // The first quoted word of each message is the layer's name, so splitting at the quote and
        // taking item 1 leaves just the layers.
        var layers = new HotSpotModesPass().Problems(context).Select(p => p.Split('\'')[1]).ToList();
        // A hot spot's layer can't vouch for itself: these five are reported although the scene
        // uses them, while Box1 is missing from the list because a back row leads to it.
        Assert.Equal(["Lock1", "key", "view1", "view2", "view3"], layers);
    }

    [Fact]
    public void The_modes_code_switches_to_are_read_through_ternaries_locals_and_helper_methods()
    {
        // Ordinal order puts capitals before small letters, hence Straight ahead of main2. The
        // values stored in Other (NotAMode, NotAMode2, view8, view9, x) must not appear.
        Assert.Equal(["Box1", "Deep", "Enter1", "Local", "Straight", "main2", "view2"],
            CodeModes.Of([typeof(LevelCodeSwitchingModes)]).Order(StringComparer.Ordinal));
    }

    /// <summary>
    /// An exit may be written as next or by the following scene's name. Replacing Scene8 by Scene7
    /// leaves a solution that ends in the level itself, which does not count. An empty expected
    /// text means no problem.
    /// </summary>
    [Theory]
    [InlineData("as it is", "", "")]
    [InlineData("expect scene Scene8", "expect scene next", "")]
    [InlineData("expect scene Scene8", "expect scene Scene7", "Scene7: no solution file reaches the exit (expect scene next, Scene8): nothing shows the level can be left")]
    [InlineData("no files", "", "Scene7: no solution file solutions/level07*.sol: nothing shows the level can be left")]
    public void A_level_no_solution_leaves_is_found(string was, string now, string expected)
    {
        // Level 7's solutions in a content folder of their own, the level list beside them.
        using var dir = new TempDir();
        File.Copy(LevelList.PathOf(Content), dir.File(LevelList.FileName));
        var solutions = Directory.CreateDirectory(dir.File("solutions")).FullName;
        // With "no files" the folder stays empty. Otherwise the solutions are copied, unchanged
        // when the new text is empty and with the replacement made when it is not.
        if (was != "no files")
            foreach (var f in Directory.GetFiles(Path.Combine(Content, "solutions"), "level07*.sol"))
                File.WriteAllText(Path.Combine(solutions, Path.GetFileName(f)), now.Length == 0 ? File.ReadAllText(f) : File.ReadAllText(f).Replace(was, now));
        var all = LevelFile.Numbers(Content).Select(n => LevelLint.Read(Content, n)).ToArray();
        // The content path is the temporary folder, so the solutions are looked up there, while
        // the room files come from the real content. The list of scene objects is left empty.
        var context = new LevelLintContext(7, all.Single(f => f.Level == 7), LevelDef.All[7], [], dir.Path, all);
        Assert.Equal(expected.Length == 0 ? [] : [expected], new LevelExitPass().Problems(context));
    }

    [Fact]
    public void Another_levels_item_or_view_named_in_level_code_is_found()
    {
        // Level 2 with code written for level 7: its paper and its first view are level 7's.
        var all = LevelFile.Numbers(Content).Select(n => LevelLint.Read(Content, n)).ToArray();
        // Level 2's own file and scene are used, but the code to be searched is the class written
        // for level 7.
        var context = LevelLint.ContextFor(Content, 2, all.Single(f => f.Level == 2), all, [typeof(LevelCodeWithATypo)])!;
        // Names that belong to no other level, such as gpapr, are absent here: this pass reports a
        // name by its owner, and a plain misspelling has none.
        Assert.Equal(
            [
                "Scene2: LevelCodeWithATypo.Tap names \"gpaper\", level 7's item",
                "Scene2: LevelCodeWithATypo.Tap names \"Sprites/G0001\", level 7's view",
                // Not the start of level 2's "lock0": names are matched whole, and this one is an item of level 14.
                "Scene2: LevelCodeWithATypo.Tap names \"lock\", level 14's item",
            ],
            new ForeignNamesPass().Problems(context));
    }

    [Fact]
    public void Level_14s_borrowed_view_is_found_unless_listed_and_a_stale_listing_is_found_too()
    {
        var all = LevelFile.Numbers(Content).Select(n => LevelLint.Read(Content, n)).ToArray();
        var context = LevelLint.ContextFor(Content, 14, all.Single(f => f.Level == 14), all)!;
        // An empty set of permitted names brings out the three borrowed ones. They are sorted so
        // that the comparison does not depend on the order in which the pass meets them.
        Assert.Equal(
            [
                "Scene14: ChangeScenes14.Interact14 names \"O0015\", level 10's view",
                "Scene14: ChangeScenes14.Interact14 names \"O0016\", level 10's view",
                "Scene14: ChangeScenes14.Interact14 names \"ostone\", level 10's item",
            ],
            ForeignNamesPass.Problems(context, new HashSet<string>()).Order(StringComparer.Ordinal));
        // The set is a copy of Borrowed with one entry added, so the shared list stays unchanged.
        // The genuine entries give no message; the added one does, because the code does not name
        // it. An entry is the scene's name, a space and the borrowed name.
        Assert.Equal(["Scene14: 'Scene14 O0099' is listed as borrowed, but the level's code no longer names it: take it out of the list"],
            ForeignNamesPass.Problems(context, new HashSet<string>(ForeignNamesPass.Borrowed) { "Scene14 O0099" }));
    }

    [Fact]
    public void A_new_levels_class_name_taken_by_the_closing_scene_is_found_before_its_classes_are_written()
    {
        // The closing scene's button class is ButtonScript21, whatever the count: a level 21 written as the others
        // are would take its name.
        const int n = 21;
        // Doubled braces stand for single ones in an interpolated string, so this is a small JSON
        // object holding a level number and a first view.
        var file = LevelFile.Parse($"rooms/level{n}.json", $"{{\"level\": {n}, \"firstView\": \"U0001\"}}");
        // The level has no definition and no scene objects yet, hence the null and the empty list:
        // the clash has to be found from the number and the existing classes.
        var taken = new ClassNamesPass().Problems(new LevelLintContext(n, file, null, [], Content, [file])).ToList();
        Assert.Contains($"rooms/level{n}.json: the level's class name ButtonScript{n} is taken by Escape.ButtonScript{n}, which is not level {n}'s: give the level a Suffix of its own", taken);
        // Just one of the class names a level 21 would use is taken, so a second message would
        // mean that a free name was reported.
        Assert.Single(taken);
        // Every level of the game has names of its own.
        var all = LevelFile.Numbers(Content).Select(k => LevelLint.Read(Content, k)).ToArray();
        Assert.Empty(all.SelectMany(f => new ClassNamesPass().Problems(LevelLint.ContextFor(Content, f.Level, f, all)!)));
    }

    [Fact]
    public void A_level_the_menu_has_no_button_entry_or_picture_for_is_found()
    {
        // One past the highest level, so the test still holds when levels are added. If the
        // highest were 20, n would be 21 and each picture folder would be expected to hold 20.
        int n = LevelFile.Numbers(Content).Max() + 1, pictures = n - 1;
        var file = LevelFile.Parse($"rooms/level{n}.json", $"{{\"level\": {n}, \"firstView\": \"U0001\"}}");
        var context = new LevelLintContext(n, file, null, [], Content, [file]);
        // One message for each of the four places a new level has to be entered: two groups of
        // objects in the Start scene and two picture folders.
        Assert.Equal(
            [
                $"Start: 'SelectLevel' has no 'Level{n}' for rooms/{LevelFile.FileName(n)}",
                $"Start: 'WT' has no 'WT{n}' for rooms/{LevelFile.FileName(n)}",
                $"levels/lvlbg: {pictures} pictures, none for level {n}",
                $"levels/lvlbg1: {pictures} pictures, none for level {n}",
            ],
            new MenuEntryPass().Problems(context));
    }

    [Fact]
    public void A_mistyped_truncated_or_joined_name_in_level_code_is_found_with_the_method_that_writes_it()
    {
        var file = LevelLint.Read(Content, 7);
        var all = LevelFile.Numbers(Content).Select(n => LevelLint.Read(Content, n)).ToArray();
        var context = LevelLint.ContextFor(Content, 7, file, all, [typeof(LevelCodeWithATypo)])!;
        // Good names (gpaper, Sprites/G0001, Normal1) and the line of prose give no message, and
        // neither does "BO". What remains is the list below, in the order the pass finds it, so
        // reordering the literals in Tap changes the expected result.
        var problems = new CodeNamesPass().Problems(context).ToList();
        Assert.Equal(
            [
                "Scene7: LevelCodeWithATypo.<>c.<Later>b__1_0 names \"Sprites/G0O01\": no object, picture, mode or item of that name",
                "Scene7: LevelCodeWithATypo.Tap names \"gpapr\": no object, picture, mode or item of that name",
                // The start of a name joined at run time, and the start or end of one, name nothing exactly.
                "Scene7: LevelCodeWithATypo.Tap names \"lock\": no object, picture, mode or item of that name",
                "Scene7: LevelCodeWithATypo.Tap names \"gmumm\": no object, picture, mode or item of that name",
                "Scene7: LevelCodeWithATypo.Tap names \"ummy\": no object, picture, mode or item of that name",
                "Scene7: LevelCodeWithATypo.Tap names \"Sprites/G00\": no object, picture, mode or item of that name",
            ],
            problems);
    }

    [Fact]
    public void The_literals_of_a_class_are_read_from_its_compiled_code_nested_lambdas_included()
    {
        var texts = CodeStrings.Of(typeof(LevelCodeWithATypo)).Select(t => t.Text).ToHashSet();
        // Superset takes the required set first and the found one second, so further literals in
        // the class do not matter. The text with a line break must come through in one piece, and
        // Sprites/G0O01 shows that the lambda's body is read too.
        Assert.Superset(new HashSet<string> { "gpapr", "gpaper", "Sprites/G0001", "lock", "Normal1", "Sprites/G0O01", "Take the paper\nfrom the cabinet" }, texts);
    }

    /// <summary>
    /// The cases cover unknown names, a row that gives both a spot and a close-up, conditions with
    /// a wrong value or a wrong field, and a count that does not fit its line: a count needs {n} in
    /// the text, and {n} needs a count.
    /// </summary>
    [Theory]
    [InlineData(16, "{\"spot\": \"OpenForAxe\", \"line\"", "{\"spot\": \"OpenForAx\", \"line\"", "line row 4 ('OpenForAx'): spot 'OpenForAx': no object of that name with a hit area in Scene16")]
    [InlineData(16, "{\"closeUp\": \"qstick1\", \"with\": \"qrope\"", "{\"closeUp\": \"qstik1\", \"with\": \"qrope\"", "line row 6 ('qstik1'): no close-up picture Inventory items/qstik1")]
    [InlineData(16, "\"with\": \"qrope\", \"line\"", "\"with\": \"qropes\", \"line\"", "line row 6 ('qstick1'): with 'qropes' is in none of the item lists")]
    [InlineData(16, "{\"spot\": \"keyDown\", \"line\"", "{\"spot\": \"keyDown\", \"closeUp\": \"qstick1\", \"line\"", "line row 5 ('keyDown'): name a \"spot\" or a \"closeUp\", one of them")]
    [InlineData(16, "{\"spot\": \"keyDown\", \"line\"", "{\"spot\": \"keyDown\", \"when\": [\"CurrentWallState=onWal\"], \"mode\": \"view2\", \"line\"", "condition 'CurrentWallState=onWal'")]
    [InlineData(16, "{\"spot\": \"keyDown\", \"line\"", "{\"spot\": \"keyDown\", \"when\": [\"WallState=onWall\"], \"line\"", "sceneManager16 has no field 'WallState'")]
    [InlineData(16, "{\"spot\": \"keyDown\", \"line\"", "{\"spot\": \"keyDown\", \"mode\": \"veiw2\", \"line\"", "line row 5 ('keyDown'): mode 'veiw2' is no mode of the level")]
    [InlineData(18, "\"line\": \"{n} of 3 starfish\"}", "\"line\": \"3 starfish\"}", "\"count\" is given but the line has no {n}")]
    [InlineData(18, "\"count\": [\"taken rstar1\", \"taken rstar2\", \"taken rstar3\"], ", "", "the line counts ({n}) but the row has no \"count\"")]
    [InlineData(16, "\"name\": \"The Armoury\",", "", "rooms/level16.json: the room has no \"name\"")]
    public void A_wrong_line_row_or_a_room_without_a_name_is_found_and_named(int level, string was, string now, string expected)
    {
        var problems = ProblemsWith(level, was, now);
        // Other problems caused by the same change are allowed; the expected one has to be among
        // them.
        Assert.Contains(problems, p => p.Contains(expected));
    }

    /// <summary>
    /// Size and width are the same in the three cases, so the text alone decides: the first fits,
    /// the second has an arrow the font cannot draw, and the third would take two lines. A null
    /// expectation means that no problem may be found.
    /// </summary>
    [Theory]
    [InlineData("It's stuck.", 28f, 912f, null)]
    [InlineData("It\u2192s stuck.", 28f, 912f, "cannot draw '\u2192'")]
    [InlineData("This line is far too long to be shown in the band at the bottom of the view, it would wrap", 28f, 912f, "takes 2 lines where one fits")]
    public void A_room_text_that_the_font_cannot_draw_or_that_runs_over_its_band_is_found(string text, float size, float width, string? expected)
    {
        var problems = Desktop.RoomTextsCheck.Problems(Desktop.GameFont.File(Content), System.Text.RegularExpressions.Regex.Unescape(text), size, width).ToList();
        if (expected is null) Assert.Empty(problems);
        else Assert.Contains(problems, p => p.Contains(System.Text.RegularExpressions.Regex.Unescape(expected)));
    }

}

/// <summary>Level code with one mistyped object name and one mistyped picture path among good names.</summary>
internal sealed class LevelCodeWithATypo
{
    /// <summary>
    /// Four tests depend on these literals, some on their order as well, so a change here has to be
    /// followed there. In "lock" + k the code holds just the start of the name; the number is added
    /// at run time, so the lint sees "lock".
    /// </summary>
    public static string Tap(int k) =>
        string.Join(",", "gpaper", "gpapr", "Sprites/G0001", "lock" + k, "Normal1", "BO", "Take the paper\nfrom the cabinet",
            "gmumm", "ummy", "Sprites/G00");

    /// <summary>
    /// The literal sits in a lambda, outside the body of Later itself, to show that such code is
    /// searched too. The name quoted for it in the expected message carries Later's position in the
    /// class, so a member added ahead of Later would change it.
    /// </summary>
    public static Func<string> Later() => () => "Sprites/G0O01";
}

/// <summary>Level code switching modes in each way level code does, among literals that are no modes.</summary>
internal sealed class LevelCodeSwitchingModes
{
    /// <summary>
    /// A string that ends up in LayerName is to be found as a mode; one that goes to Other is not.
    /// </summary>
    public static string? LayerName;
    public static string? Other;

    public static void Tap(string name, bool flag)
    {
        LayerName = "Straight";
        // Both branches have to be found, since either may be the mode at run time.
        LayerName = flag ? "view2" : "main2";
        // The value passes through a local, with an assignment to Other in between, so taking the
        // nearest literal before the LayerName assignment would give NotAMode instead of Local.
        var mode = "Local";
        Other = "NotAMode";
        LayerName = mode;
        Enter("Enter1");
        // Show stores its first argument in Other and its second in LayerName, so arguments have
        // to be matched to parameters: Box1 counts, NotAMode2 does not.
        Show("NotAMode2", "Box1");
        // The mode goes through two helpers, Twice and then Enter, before it reaches LayerName.
        Twice("Deep");
        // The same form as the ternary above but stored in Other, so neither view may be found,
        // nor the name it compares with.
        Other = name == "gpaper" ? "view9" : "view8";
    }

    private static void Enter(string mode) { Other = "x"; LayerName = mode; }
    private static void Show(string code, string mode) { Other = code; LayerName = mode; }
    private static void Twice(string m) => Enter(m);
}
