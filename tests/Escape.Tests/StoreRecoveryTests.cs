using System.Diagnostics;
using System.Text.Json;
using Escape.Platform;
using Xunit;

namespace Escape.Tests;

/// <summary>The store after a crash, beside a second copy of the game, and in a folder that cannot be written.</summary>
public class StoreRecoveryTests
{
    private const int DeadPid = 2_147_480_000; // above any system's process id limit: no such process runs

    private static string[] FilesIn(string folder) =>
        Directory.GetFiles(folder).Select(f => Path.GetFileName(f)).Order(StringComparer.Ordinal).ToArray();

    [Fact]
    public void One_start_removes_the_temporary_files_that_interrupted_writes_left_and_nothing_else()
    {
        using var data = new TempDir();
        int me = Environment.ProcessId;
        var leftovers = new Dictionary<string, bool>
        {
            // name -> kept after the start
            [$".preferences.json.{DeadPid}.tmp"] = false,        // an earlier build's name, dead writer
            [$".BGM.{DeadPid}-17.tmp"] = false,
            [$".soundState.{DeadPid}-3.tmp"] = false,
            [$".soundState.{me}-999999.tmp"] = true,            // a write of a live process, just begun
            [$".preferences.json.{me}-999998.tmp"] = false,     // a live id, but far too old to be a write in progress
            ["notes.tmp"] = true,                               // not a name the store makes
            [".hidden"] = true,
            ["BGM"] = true,
        };
        foreach (var name in leftovers.Keys) File.WriteAllText(data.File(name), "{\"openLevel");
        File.SetLastWriteTimeUtc(data.File($".preferences.json.{me}-999998.tmp"), DateTime.UtcNow - AtomicFile.StaleAge - TimeSpan.FromMinutes(1));
        for (int i = 0; i < 200; i++) File.WriteAllText(data.File($".preferences.json.{DeadPid}-{i}.tmp"), "");

        _ = new PreferenceStore(data.Path);

        Assert.Equal(leftovers.Where(kv => kv.Value).Select(kv => kv.Key).Order(StringComparer.Ordinal), FilesIn(data.Path));
    }

    [Fact]
    public void A_writer_killed_mid_write_leaves_the_old_file_or_the_new_and_the_next_start_clears_its_leftovers()
    {
        using var data = new TempDir();
        var store = new PreferenceStore(data.Path);
        store.SetInt("openLevelsCount", 3);
        // What a kill between the temporary file and the rename leaves: the old file whole, a temporary file beside it.
        var dead = Process.Start(new ProcessStartInfo("true") { UseShellExecute = false })!;
        dead.WaitForExit();
        File.WriteAllText(data.File($".preferences.json.{dead.Id}-1.tmp"), "{\"openLevelsCount\": 4");

        var next = new PreferenceStore(data.Path);
        Assert.Equal(3, next.GetInt("openLevelsCount"));
        Assert.Equal(new[] { "preferences.json" }, FilesIn(data.Path));
    }

    [Fact]
    public void Two_copies_writing_the_same_file_at_once_never_tear_it_and_the_last_write_wins()
    {
        using var data = new TempDir();
        var file = data.File("preferences.json");
        var contents = Enumerable.Range(0, 4).Select(w => JsonSerializer.SerializeToUtf8Bytes(
            Enumerable.Range(0, 300).ToDictionary(k => $"key{k}", k => w))).ToArray();
        AtomicFile.WriteAllBytes(file, contents[0]);

        var torn = 0;
        using var stop = new CancellationTokenSource();
        var reader = new Thread(() =>
        {
            while (!stop.IsCancellationRequested)
            {
                byte[] seen;
                try { seen = File.ReadAllBytes(file); } catch (IOException) { continue; }
                if (!contents.Any(c => c.AsSpan().SequenceEqual(seen))) Interlocked.Increment(ref torn);
            }
        });
        reader.Start();
        Parallel.For(0, contents.Length, w =>
        {
            for (int i = 0; i < 150; i++) AtomicFile.WriteAllBytes(file, contents[w]);
        });
        AtomicFile.WriteAllBytes(file, contents[2]);
        stop.Cancel();
        reader.Join();

        Assert.Equal(0, torn);
        Assert.Equal(contents[2], File.ReadAllBytes(file));
        Assert.Equal(new[] { "preferences.json" }, FilesIn(data.Path));
    }

    [Theory]
    [InlineData("WriteAllBytes")]
    [InlineData("TryWriteAllBytes")]
    public void A_write_that_fails_after_its_temporary_file_is_written_leaves_no_temporary_file(string how)
    {
        // The rename fails: a folder stands where the file goes. The temporary file was written in full by then.
        using var data = new TempDir();
        File.WriteAllText(data.File("other.json"), "{}");
        var file = data.File("preferences.json");
        Directory.CreateDirectory(Path.Combine(file, "in-the-way"));
        var bytes = Bytes.Utf8("{\"level\": 3}");
        if (how == "WriteAllBytes")
            Assert.ThrowsAny<IOException>(() => AtomicFile.WriteAllBytes(file, bytes));
        else
            Assert.False(AtomicFile.TryWriteAllBytes(file, bytes));
        Assert.Equal(new[] { "other.json" }, FilesIn(data.Path));
        Assert.Equal(["in-the-way"], Directory.GetFileSystemEntries(file).Select(Path.GetFileName));
    }

    [Fact]
    public void A_data_folder_that_cannot_be_written_warns_once_and_the_game_keeps_its_progress_for_the_run()
    {
        using var parent = new TempDir();
        File.WriteAllText(parent.File("blocker"), "a file where the data folder should be");
        var folder = Path.Combine(parent.File("blocker"), "Escape"); // cannot be made, not even by root

        using var g = new TestGame(folder);
        g.Progress(2);
        g.Start("Scene2");
        Data.RecordExit(2);
        Data.RecordExit(12);
        g.Play("press-op SETTINGS", "frames 2", "expect scene Start", "press-op OPTIONS", "press-op soundControl", "press-op OnClickReturnButton",
            "press-op RESUME", "frames 2", "expect scene Scene2");
        Assert.False(Data.soundState);

        // The menu opened again reads the store again: what this run set is still there.
        g.Play("press-op SETTINGS", "frames 2", "expect scene Start");
        Assert.True(Data.BGM);
        Assert.False(Data.soundState);
        Assert.Equal(3, Data.openLevels.Count);
        Assert.Equal(1, Data.LevelFlag("lvl13"));
        Assert.Equal(3, g.Prefs.GetInt("openLevelsCount"));

        Assert.Empty(g.Errors);
        Assert.Single(g.Warnings, w => w.Contains("cannot be written"));
        Assert.DoesNotContain(g.Warnings, w => w.Contains("does not exist"));
        Assert.False(Directory.Exists(folder));
    }
    /// <summary>
    /// Damaged stores as a crash, a full disk or a careless hand leave them: what can be read of each (count, flags),
    /// and whether its bytes must be kept aside (a file read whole needs no copy).
    /// </summary>
    public static TheoryData<string, byte[], int?, string, bool> DamagedStores() => new()
    {
        { "cut short after its first keys", Bytes.Utf8("{\"openLevelsCount\": 12, \"lvl13\": 1, \"lvl14\": 1, \"lv"), 12, "lvl13,lvl14", true },
        { "cut inside the last number", Bytes.Utf8("{\"lvl13\": 1,\n  \"openLevelsCount\": 1"), null, "lvl13", true },
        { "empty", Array.Empty<byte>(), null, "", true },
        { "random bytes", new Random(7).GetItems<byte>(Enumerable.Range(0, 256).Select(b => (byte)b).ToArray(), 300), null, "", true },
        { "a JSON array", Bytes.Utf8("[12, 1, 1]"), null, "", true },
        { "string values", Bytes.Utf8("{\"openLevelsCount\": \"12\", \"lvl13\": 1}"), null, "lvl13", true },
        { "an exponent", Bytes.Utf8("{\"openLevelsCount\": 1e9, \"lvl16\": 1}"), 20, "lvl16", true },
        { "beyond the integers", Bytes.Utf8("{\"openLevelsCount\": 99999999999}"), 20, "", true },
        { "null", Bytes.Utf8("null"), null, "", true },
        { "UTF-16 with its mark", new byte[] { 0xFF, 0xFE }.Concat(System.Text.Encoding.Unicode.GetBytes("{\"openLevelsCount\": 7, \"lvl13\": 1}")).ToArray(), 7, "lvl13", false },
        { "over the size limit", Bytes.Utf8("{\"lvl13\": 1, \"openLevelsCount\": 9," + new string(' ', 70_000) + "\"lvl14\": 1}"), 9, "lvl13", true },
    };

    [Theory]
    [MemberData(nameof(DamagedStores))]
    public void A_damaged_store_is_kept_aside_and_read_as_far_as_it_goes_and_the_first_frames_never_shrink_it(
        string shape, byte[] bytes, int? count, string flags, bool keptAside)
    {
        using var data = new TempDir();
        File.WriteAllBytes(data.File("preferences.json"), bytes);
        var set = flags.Split(',', StringSplitOptions.RemoveEmptyEntries);

        using var g = new TestGame(data.Path);
        g.Start();
        g.Host.Frames(5);

        var aside = Directory.GetFiles(data.Path, "preferences.json.broken-*");
        Assert.True(keptAside ? aside.Length == 1 : aside.Length == 0, $"{shape}: {aside.Length} copies aside");
        if (keptAside)
        {
            Assert.Equal(bytes, File.ReadAllBytes(aside[0]));
            Assert.Matches(@"^preferences\.json\.broken-\d{8}T\d{6}$", Path.GetFileName(aside[0]));
        }
        Assert.Equal(count ?? 0, Data.levelCount);
        Assert.Equal(Math.Max(1, count ?? 0), Data.openLevels.Count);
        if (count is not null)
            foreach (var key in new[] { "lvl13", "lvl14", "lvl16" }) Assert.Equal(set.Contains(key) ? 1 : 0, Data.LevelFlag(key));
        // Whatever could be read is in the file now, and none of it lower.
        var stored = PreferenceStore.Parse(File.ReadAllBytes(data.File("preferences.json")));
        Assert.Equal(Math.Max(1, count ?? 0), stored["openLevelsCount"]);
        foreach (var key in set) Assert.Equal(1, stored.GetValueOrDefault(key));
        Assert.Equal(keptAside, g.Shown("StoreNotice"));
        if (keptAside) Assert.Equal(Data.DamagedStoreNotice, g.Obj("StoreNoticeText").GetComponent<TextLabel>()!.text);
        Assert.Empty(g.Errors);
    }

    [Fact]
    public void A_huge_store_is_sized_before_it_is_read_and_kept_aside_whole()
    {
        using var data = new TempDir();
        const long size = 1_500_000_000;
        using (var fs = new FileStream(data.File("preferences.json"), FileMode.CreateNew))
        {
            fs.Write("{\"openLevelsCount\": 6, \"lvl13\": 1,"u8);
            fs.SetLength(size); // sparse: the rest reads as zeros, and costs the disk nothing
        }
        long before = GC.GetAllocatedBytesForCurrentThread();
        var store = new PreferenceStore(data.Path);
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.True(allocated < 4 * PreferenceStore.MaxFileBytes + 1_000_000, $"{allocated} bytes allocated to open the store");
        Assert.Equal(6, store.GetInt("openLevelsCount"));
        Assert.Equal(1, store.GetInt("lvl13"));
        var aside = Assert.Single(Directory.GetFiles(data.Path, "preferences.json.broken-*"));
        Assert.Equal(size, new FileInfo(aside).Length);
        Assert.NotNull(store.Recovery);
        Assert.Equal(2, store.Recovery!.ValuesRead);
    }

    [Fact]
    public void The_player_is_told_of_a_damaged_store_once_and_only_the_newest_copies_are_kept()
    {
        using var data = new TempDir();
        for (int i = 0; i < PreferenceStore.KeptBrokenCopies + 2; i++)
            File.WriteAllText(data.File($"preferences.json.broken-2020010{i % 10}T000000"), "old");
        File.WriteAllText(data.File("preferences.json"), "{\"openLevelsCount\": 4, \"lv");

        using var g = new TestGame(data.Path);
        g.Start();
        Assert.True(g.Shown("StoreNotice"));
        g.Play("press-op PLAY", "press Level2", "frames 3", "expect scene Scene2", "press-op SETTINGS", "frames 2", "expect scene Start");
        Assert.False(g.Shown("StoreNotice"));

        var kept = Directory.GetFiles(data.Path, "preferences.json.broken-*").Select(f => Path.GetFileName(f)!).Order(StringComparer.Ordinal).ToArray();
        Assert.Equal(PreferenceStore.KeptBrokenCopies, kept.Length);
        Assert.Equal("{\"openLevelsCount\": 4, \"lv", File.ReadAllText(data.File(kept[^1])));   // the new copy is among them
        Assert.DoesNotContain("preferences.json.broken-20200100T000000", kept);               // the oldest went
    }

    [Fact]
    public void A_damaged_store_that_cannot_be_kept_aside_is_never_written_over()
    {
        using var data = new TempDir();
        var file = data.File("preferences.json");
        const string damaged = "{\"openLevelsCount\": 8, \"lvl13\": 1, ";
        File.WriteAllText(file, damaged);
        // Folders where the copies would go, for every second this test may take: no copy can be made.
        var now = DateTime.UtcNow;
        for (int s = -2; s < 60; s++)
            Directory.CreateDirectory(file + PreferenceStore.BrokenSuffix + now.AddSeconds(s).ToString("yyyyMMdd'T'HHmmss", System.Globalization.CultureInfo.InvariantCulture));

        using var g = new TestGame(data.Path);
        g.Start();
        Assert.True(g.Shown("StoreNotice"));
        Data.RecordExit(8);
        Data.RecordExit(12);
        g.Play("press-op OPTIONS", "press-op Music");
        g.Host.Frames(3);

        Assert.Equal(8, Data.levelCount);      // what could be read is played with
        Assert.Equal(1, Data.LevelFlag("lvl13"));
        Assert.True(g.Prefs.WritesStopped);
        Assert.Equal(damaged, File.ReadAllText(file));
        Assert.Equal(new[] { "preferences.json" }, FilesIn(data.Path));
    }

    /// <summary>Two windows on one folder, each finishing a different level: A sets "lvl13", B raises the count.</summary>
    [Theory]
    [InlineData("A B")]
    [InlineData("B A")]
    [InlineData("A B A B")]   // both opened first, each writing again from its old view after the other wrote
    [InlineData("B A B A")]
    public void Two_stores_over_one_folder_keep_what_each_wrote_in_any_order(string order)
    {
        using var data = new TempDir();
        File.WriteAllText(data.File("preferences.json"), "{\"lvl14\": 1, \"openLevelsCount\": 14}");
        var a = new PreferenceStore(data.Path);
        var b = new PreferenceStore(data.Path);
        var writes = new Dictionary<string, Queue<Action>>
        {
            ["A"] = new(new Action[] { () => a.SetInt("lvl13", 1), () => { a.SetInt("openLevelsCount", 14); a.SetInt("lvl16", 1); } }),
            ["B"] = new(new Action[] { () => b.SetInt("openLevelsCount", 15), () => { b.SetInt("lvl13", 0); b.SetInt("lvl17", 1); } }),
        };
        foreach (var who in order.Split(' ')) writes[who].Dequeue()();

        var expected = new Dictionary<string, int> { ["lvl13"] = 1, ["lvl14"] = 1, ["openLevelsCount"] = 15 };
        if (order.Length > 3) { expected["lvl16"] = 1; expected["lvl17"] = 1; }
        Assert.Equal(expected.OrderBy(kv => kv.Key), PreferenceStore.Parse(File.ReadAllBytes(data.File("preferences.json"))).OrderBy(kv => kv.Key));
        var next = new PreferenceStore(data.Path);
        Assert.Equal(15, next.GetInt("openLevelsCount"));
        Assert.Equal(1, next.GetInt("lvl13"));
    }

    [Fact]
    public void Stores_writing_at_once_on_threads_take_turns_and_lose_no_key()
    {
        using var data = new TempDir();
        var stores = Enumerable.Range(0, 4).Select(_ => new PreferenceStore(data.Path)).ToArray();
        Parallel.For(0, stores.Length, w =>
        {
            for (int k = 0; k < 40; k++) stores[w].SetInt($"w{w}k{k}", 1);
        });
        var stored = PreferenceStore.Parse(File.ReadAllBytes(data.File("preferences.json")));
        Assert.Equal(160, stored.Count);
        Assert.Equal(new[] { "preferences.json" }, FilesIn(data.Path));
    }
}
