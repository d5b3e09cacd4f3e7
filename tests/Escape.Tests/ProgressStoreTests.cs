/*
 * Drives whole games through TestGame over a data folder and checks the static Data holder against
 * the files BGM, soundState and preferences.json. A test seeds the folder if it needs to, starts
 * the game so that Data reads it, changes state with play steps or Data.RecordExit, and compares
 * memory, Prefs and bytes on disk. Data is static, so its values belong to the game started last,
 * and a restart is played by starting a second TestGame on the same folder. The reached level
 * count is saved during a frame, so a frame has to run between an exit and the check of the stored
 * count.
 */
using System.Text.Json;
using Escape.Platform;
using Xunit;

namespace Escape.Tests;

/// <summary>The progress holder: first launch, the save files on disk, restarts, broken files and the exit table.</summary>
public class ProgressStoreTests
{
    /// <summary>
    /// Kept in ordinal order, capitals first, because it is compared item by item with the sorted
    /// result of FilesIn.
    /// </summary>
    private static readonly string[] SaveFileNames = { "BGM", "preferences.json", "soundState" };

    /// <summary>
    /// A missing folder counts as empty, so a check for "nothing written" holds whether or not the
    /// folder exists yet. Sorting makes the result independent of the order the file system lists
    /// names in.
    /// </summary>
    private static string[] FilesIn(string folder) =>
        Directory.Exists(folder) ? Directory.GetFiles(folder).Select(f => Path.GetFileName(f)).Order(StringComparer.Ordinal).ToArray() : Array.Empty<string>();

    /// <summary>
    /// Reads with the general serializer and not with PreferenceStore.Parse, so the file is checked
    /// as ordinary JSON, independently of the store's own reader.
    /// </summary>
    private static Dictionary<string, int> StoredPreferences(string folder) =>
        JsonSerializer.Deserialize<Dictionary<string, int>>(File.ReadAllText(Path.Combine(folder, "preferences.json")))!;

    [Fact]
    public void A_first_launch_has_both_switches_on_one_reached_level_and_writes_the_store_in_the_menus_first_frame()
    {
        using var g = new TestGame();
        g.Host.Boot();
        g.Host.Frames(1);
        Assert.Equal("Boot", g.ActiveScene);
        Assert.Empty(FilesIn(g.DataPath)); // nothing is read or written before the menu makes "Data"

        Assert.True(g.Host.RunUntil(() => g.ActiveScene == "Start"));
        Assert.True(Data.BGM);
        Assert.True(Data.soundState);
        // The list holds at least one level while levelCount is the number read at the start, so
        // on a first launch they differ: one entry against 0.
        Assert.Equal(new[] { 0 }, Data.openLevels);
        Assert.Equal(0, Data.levelCount);
        Assert.All(new[] { Data.LevelFlag("lvl13"), Data.LevelFlag("lvl14"), Data.LevelFlag("lvl16"), Data.LevelFlag("lvl17"), Data.LevelFlag("lvl19"), Data.LevelFlag("lvl20") }, f => Assert.Equal(0, f));
        // The saved count is the length of the list, 1, and not levelCount, which is still 0.
        Assert.Equal(1, g.Prefs.GetInt("openLevelsCount"));
        Assert.Equal(SaveFileNames, FilesIn(g.DataPath));
        // Reading the level flags above gave 0 without storing them: the count is the only key in
        // the file.
        Assert.Equal(new Dictionary<string, int> { ["openLevelsCount"] = 1 }, StoredPreferences(g.DataPath));
        // The holder lives in the scene that survives scene loads, which is what lets it go on
        // saving outside the menu.
        Assert.Equal("DontDestroyOnLoad", g.Game.Find("Data")!.Scene!.Name);
    }

    [Fact]
    public void The_save_files_hold_the_byte_order_mark_and_the_literal_and_nothing_else()
    {
        using var g = new TestGame();
        g.Start();
        string bgm = Path.Combine(g.DataPath, "BGM"), sound = Path.Combine(g.DataPath, "soundState");
        Assert.Equal(Bytes.WithBom("true"), File.ReadAllBytes(bgm));
        Assert.Equal(Bytes.WithBom("true"), File.ReadAllBytes(sound));

        // Turning one switch over must rewrite its own file only, so both files are compared after
        // each round of presses.
        g.Play("press-op OPTIONS", "press-op Music");
        Assert.Equal(Bytes.WithBom("false"), File.ReadAllBytes(bgm));
        Assert.Equal(Bytes.WithBom("true"), File.ReadAllBytes(sound));

        // Music is pressed a second time here and goes back on, while the sound switch goes off:
        // the two files have now swapped values.
        g.Play("press-op soundControl", "press-op Music");
        Assert.Equal(Bytes.WithBom("true"), File.ReadAllBytes(bgm));
        Assert.Equal(Bytes.WithBom("false"), File.ReadAllBytes(sound));
        Assert.Equal(Path.Combine(g.DataPath, "BGM"), SaveFiles.PathOf(g.DataPath, "BGM"));
        // Every file was replaced whole through a temporary file: none is left beside them.
        Assert.Equal(SaveFileNames, FilesIn(g.DataPath));
    }

    /// <summary>
    /// Columns: the file's text, the value read, and whether a warning is logged. A line end after
    /// the word is accepted, but case counts: "true\n" is on without a warning, "TRUE" is off with
    /// one.
    /// </summary>
    [Theory]
    [InlineData("\uFEFFtrue", true, false)]
    [InlineData("true", true, false)]
    [InlineData("\uFEFFfalse", false, false)]
    [InlineData("false", false, false)]
    [InlineData("true\n", true, false)]
    [InlineData("TRUE", false, true)]
    [InlineData("yes", false, true)]
    [InlineData("\uFEFF", false, true)]
    [InlineData("", false, true)]
    [InlineData(null, false, true)]  // no file: off, with a warning
    public void A_save_file_is_read_with_or_without_the_byte_order_mark_and_anything_else_reads_as_off(string? content, bool expected, bool warns)
    {
        using var g = new TestGame();
        // A stored count makes this a later launch. Without it the row with no files would be a
        // first launch, where both switches start on instead of off.
        g.Prefs.SetInt("openLevelsCount", 2);
        foreach (var key in new[] { "BGM", "soundState" })
            if (content is not null) File.WriteAllBytes(Path.Combine(g.DataPath, key), Bytes.Utf8(content));
        // The files must be in place before this call, since the switches are read on the way to
        // the menu.
        g.Start();

        Assert.Equal(expected, Data.BGM);
        Assert.Equal(expected, Data.soundState);
        Assert.Equal(warns, g.Warnings.Any(w => w.Contains("BGM")));
        Assert.Equal(warns, g.Warnings.Any(w => w.Contains("soundState")));
        // A broken or missing switch file is worth a warning but must not count as an error.
        Assert.Empty(g.Errors);
        // The first save puts a proper file in place of a broken or missing one, and leaves one that holds the value.
        Assert.Equal(warns ? Bytes.WithBom(expected ? "true" : "false") : Bytes.Utf8(content!), File.ReadAllBytes(Path.Combine(g.DataPath, "BGM")));
        // Both switches hold the same value in each row, so the audio is expected to be paused
        // exactly when they read as off.
        Assert.Equal(!expected, g.Host.Audio.Paused);
    }

    [Fact]
    public void Progress_flags_and_switches_come_back_after_a_restart()
    {
        // Declared outside both games so that the folder outlives the first one and is deleted
        // only after the second is disposed.
        using var data = new TempDir();
        using (var first = new TestGame(data.Path))
        {
            first.Start();
            // Exits 1 to 4 each add one level to the single one open at first, giving 5. Exit 12
            // adds none and sets the flag "lvl13" instead.
            foreach (var level in new[] { 1, 2, 3, 4, 12 }) Data.RecordExit(level);
            // The last step runs a frame, in which the new count reaches the preferences before
            // the game is disposed.
            first.Play("press-op OPTIONS", "press-op Music", "frames 1");
            Assert.Equal(5, first.Prefs.GetInt("openLevelsCount"));
        }

        using var second = new TestGame(data.Path); // a new process: fresh statics, same data folder
        second.Start();
        // Only the count is stored, not the entries. During play an exit appends level + 2, so
        // exit 1 added a 3; after a restart the list is rebuilt as 0 to count - 1.
        Assert.Equal(new[] { 0, 1, 2, 3, 4 }, Data.openLevels);
        Assert.Equal(5, Data.levelCount);
        Assert.Equal(1, Data.LevelFlag("lvl13"));
        Assert.False(Data.BGM);
        Assert.True(Data.soundState);
        // Pictures are numbered from 0, so the fifth and last reached level shows 4 and the sixth
        // shows the locked picture. Level 13 is open through its flag although the count is only
        // 5.
        Assert.Equal("lvlbg_4", second.Picture("Level5"));
        Assert.Equal("xlvl_bg", second.Picture("Level6"));
        Assert.Equal("lvlbg_12", second.Picture("Level13"));
    }

    /// <summary>
    /// Columns: the number in the file and the number read, which is held within 0 to 20. The ends
    /// 0 and 20 are in range and pass unchanged.
    /// </summary>
    [Theory]
    [InlineData(-5, 0)]
    [InlineData(0, 0)]
    [InlineData(20, 20)]
    [InlineData(25, 20)]
    [InlineData(1_000_000_000, 20)]
    [InlineData(int.MaxValue, 20)]
    public void The_reached_level_count_is_read_within_the_levels_there_are_and_a_value_outside_is_logged_once(int stored, int read)
    {
        using var g = new TestGame();
        g.Progress(1);
        // Written as raw text, past the store, so that a number the game would not save itself can
        // be put in the file.
        File.WriteAllText(Path.Combine(g.DataPath, "preferences.json"), $"{{\"openLevelsCount\": {stored}}}");
        using var game = new TestGame(g.DataPath);
        game.Start();
        // The extra frames give a warning that was repeated per frame the chance to show up in the
        // count below.
        game.Host.Frames(3);

        Assert.Equal(read, Data.levelCount);
        // A count of 0 or less still leaves the first level open, so the list has one entry where
        // levelCount is 0.
        Assert.Equal(Math.Max(1, read), Data.openLevels.Count);
        Assert.Equal(stored == read ? 0 : 1, game.Warnings.Count(w => w.Contains("openLevelsCount")));
        Assert.Equal(read == 20 ? "lvlbg_10" : "xlvl_bg", game.Picture("Level11"));
        game.Play("press-op PLAY");
        // Every room is counted as reached, but rooms 13, 14, 16, 17, 19 and 20 stay locked by their own flags: a
        // locked room is never marked finished (14 and 17 were, though locked), and a room before a locked one neither.
        var finished = Enumerable.Range(1, 20).Where(l => game.Shown($"Level{l}Done")).ToArray();
        // With 20 read, 1 to 11 are finished. Rooms 12, 15 and 18 are not, as each stands before a
        // locked one.
        Assert.Equal(read == 20 ? Enumerable.Range(1, 11).ToArray() : Array.Empty<int>(), finished);
        // The file is mended to what was read, and the first frames save at least one reached level.
        Assert.Equal(Math.Max(1, read), PreferenceStore.Parse(File.ReadAllBytes(Path.Combine(g.DataPath, "preferences.json")))["openLevelsCount"]);
    }

    [Fact]
    public void Switch_files_that_already_hold_their_values_are_not_written_again()
    {
        using var data = new TempDir();
        File.WriteAllText(data.File("preferences.json"), "{\"openLevelsCount\": 3}");
        SaveFiles.Write(data.Path, "BGM", false);
        SaveFiles.Write(data.Path, "soundState", true);
        // A rewrite with the same bytes would not show in the content, so the files get an old
        // write time that any write would replace.
        var long_ago = new DateTime(2001, 1, 1, 0, 0, 0, DateTimeKind.Utc);
        foreach (var f in new[] { "BGM", "soundState", "preferences.json" }) File.SetLastWriteTimeUtc(data.File(f), long_ago);

        using var g = new TestGame(data.Path);
        g.Start();
        // Several frames pass so that saving has run repeatedly before the times are compared.
        g.Host.Frames(10);
        Assert.All(new[] { "BGM", "soundState", "preferences.json" }, f => Assert.Equal(long_ago, File.GetLastWriteTimeUtc(data.File(f))));

        // The music switch was stored as off, so this press turns it on: its file must change
        // while the other keeps its old time.
        g.Play("press-op OPTIONS", "press-op Music");
        Assert.Equal(Bytes.WithBom("true"), File.ReadAllBytes(data.File("BGM")));
        Assert.Equal(long_ago, File.GetLastWriteTimeUtc(data.File("soundState")));
    }

    /// <summary>The store formats its file itself; what it writes must read back, and match the serializer's text.</summary>
    [Fact]
    public void The_preferences_file_is_the_serializers_indented_object_and_reads_back_whatever_the_keys()
    {
        // The keys mix cases to pin the ordinal order: "Lvl2" comes first, then "a_b", "lvl13" and
        // "openLevelsCount".
        var plain = new Dictionary<string, int> { ["openLevelsCount"] = 20, ["lvl13"] = 1, ["Lvl2"] = -5, ["a_b"] = int.MaxValue };
        // The expected text has its order and its line end fixed, so the file must come out the
        // same on every platform.
        var serialized = JsonSerializer.Serialize(new SortedDictionary<string, int>(plain, StringComparer.Ordinal),
            new JsonSerializerOptions { WriteIndented = true, NewLine = "\n" });
        Assert.Equal(serialized, System.Text.Encoding.UTF8.GetString(PreferenceStore.Format(plain)));
        Assert.Equal("{}", System.Text.Encoding.UTF8.GetString(PreferenceStore.Format(new Dictionary<string, int>())));

        // Keys with quotes, backslashes, line breaks, other letters and no characters at all.
        // These are compared only after reading back, not by their escaped text.
        var odd = new Dictionary<string, int> { ["quote\"d"] = 1, ["back\\slash"] = 2, ["line\nbreak"] = 3, ["é ü"] = 4, ["<&>'+`"] = 5, [""] = 6 };
        // Both sides are sorted because a dictionary promises no order of its own.
        Assert.Equal(odd.OrderBy(kv => kv.Key, StringComparer.Ordinal), PreferenceStore.Parse(PreferenceStore.Format(odd)).OrderBy(kv => kv.Key, StringComparer.Ordinal));
    }

    /// <summary>
    /// Columns: the level left, the count before and after, and the flag set. An ordinary exit adds
    /// one level while the count is below level + 2: leaving 10 with 11 gives 12, with 12 it stays.
    /// Levels 11 and 20 change nothing, even with a low count, and a row with a flag leaves the
    /// count alone.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 2, null)]
    [InlineData(3, 5, 5, null)]     // 5 is not below the next build index 5
    [InlineData(4, 5, 6, null)]     // 5 is below 6
    [InlineData(10, 11, 12, null)]
    [InlineData(10, 12, 12, null)]
    [InlineData(11, 11, 11, null)]
    [InlineData(11, 5, 5, null)]
    [InlineData(14, 15, 16, null)]
    [InlineData(14, 16, 16, null)]
    [InlineData(17, 18, 19, null)]
    [InlineData(17, 19, 19, null)]
    [InlineData(20, 20, 20, null)]
    [InlineData(12, 12, 12, "lvl13")]
    [InlineData(13, 12, 12, "lvl14")]
    [InlineData(15, 15, 15, "lvl16")]
    [InlineData(16, 16, 16, "lvl17")]
    [InlineData(18, 18, 18, "lvl19")]
    [InlineData(19, 19, 19, "lvl20")]
    public void Leaving_a_level_records_the_progress_of_the_exit_table(int level, int countBefore, int countAfter, string? flag)
    {
        using var g = new TestGame();
        g.Start();
        // Replaces the list that starting the game filled, so this must come after Start. The rows
        // depend on how many entries it has.
        Data.openLevels = Enumerable.Range(0, countBefore).ToList();

        Data.RecordExit(level);

        Assert.Equal(countAfter, Data.openLevels.Count);
        // The new entry is the next build index: leaving level 4 with five entries appends 6.
        if (countAfter > countBefore) Assert.Equal(level + 2, Data.openLevels[^1]);
        var flags = new Dictionary<string, int>
        {
            ["lvl13"] = Data.LevelFlag("lvl13"), ["lvl14"] = Data.LevelFlag("lvl14"), ["lvl16"] = Data.LevelFlag("lvl16"),
            ["lvl17"] = Data.LevelFlag("lvl17"), ["lvl19"] = Data.LevelFlag("lvl19"), ["lvl20"] = Data.LevelFlag("lvl20"),
        };
        foreach (var (key, value) in flags)
        {
            Assert.Equal(key == flag ? 1 : 0, value);
            // A missing key also reads as 0, so HasKey is needed to show that no other flag was
            // written.
            Assert.Equal(key == flag, g.Prefs.HasKey(key)); // the key is written at the moment of the exit
        }
        // Unlike the flag, the count is stored by the next frame and not by the exit itself.
        g.Host.Frames(1);
        Assert.Equal(countAfter, g.Prefs.GetInt("openLevelsCount"));
    }

    [Fact]
    public void A_menu_load_brings_a_second_progress_holder_that_removes_itself_while_the_first_keeps_saving()
    {
        using var g = new TestGame();
        g.Start("Ending");
        var tags = new[] { "Data", "Soundparent", "Ads", "UIBut", "AL" };
        // Single throws unless exactly one living object has the tag, so this also checks that
        // there is no duplicate to begin with.
        var kept = tags.ToDictionary(t => t, t => g.Game.AllObjects().Single(o => o.Tag == t && !o.IsDestroyed));

        // Coming back to the menu makes the second set of objects; the two frames leave time for
        // them to be removed.
        g.Play("press-op SETTINGS", "expect scene Start", "frames 2");
        // Compares identity and not just number: if the newcomer stayed and the first one went,
        // there would still be one of each.
        foreach (var tag in tags)
            Assert.Same(kept[tag], g.Game.AllObjects().Single(o => o.Tag == tag && !o.IsDestroyed));

        // The remaining holder must still be at work: this exit takes the count from 1 to 2, and
        // the frame after it saves.
        Data.RecordExit(1);
        g.Host.Frames(1);
        Assert.Equal(2, g.Prefs.GetInt("openLevelsCount"));
    }

    [Fact]
    public void A_file_write_replaces_the_whole_file_and_leaves_no_temporary_file()
    {
        using var data = new TempDir();
        // The folder "nested" does not exist yet, so the first write has to create it.
        var file = Path.Combine(data.Path, "nested", "state");
        // The second content is far shorter than the first: 2 bytes over 4096. Writing over the
        // old file without cutting it would leave a tail of x.
        AtomicFile.WriteAllBytes(file, Enumerable.Repeat((byte)'x', 4096).ToArray());
        AtomicFile.WriteAllBytes(file, Bytes.Utf8("ok"));
        Assert.Equal(Bytes.Utf8("ok"), File.ReadAllBytes(file));
        Assert.Equal(new[] { "state" }, FilesIn(Path.GetDirectoryName(file)!));
    }
}
