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
}
