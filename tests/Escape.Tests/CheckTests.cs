/*
 * Runs the content check on temporary content folders holding damaged files and asserts its exit
 * code of 1 and the places it reports. The first test writes five small broken files by hand. The
 * second takes a copy of the game's content from ContentWithBrokenLevel3, checks it, and then
 * starts a TestGame on that same copy with a separate data folder. The data folder is filled
 * before the game starts, so that the end of the test can compare every stored file with what was
 * put there.
 */
using Xunit;

namespace Escape.Tests;

/// <summary>`check` over content with hostile files: each named with its place, and a non-zero exit.</summary>
public class CheckTests
{
    [Fact]
    public void Check_names_each_broken_scene_solution_and_picture_file_with_its_place()
    {
        using var content = new TempDir();
        Directory.CreateDirectory(content.File("scenes"));
        Directory.CreateDirectory(content.File("solutions"));
        Directory.CreateDirectory(content.File("Sprites"));
        File.WriteAllText(content.File("scenes/Scene5.json"), "{\"objects\": [\n{\"name\": \"Door\", \"rect\": [0, 0, 10");
        // This is well-formed JSON, so the value is reported by object and field rather than by
        // line.
        File.WriteAllText(content.File("scenes/Scene6.json"), """{"objects": [{"name": "Door", "rotation": 1e300}]}""");
        File.WriteAllText(content.File("solutions/level05.sol"), "tap Door\nframes 10000000\n# fine\nexpect hiden Door\n");
        File.WriteAllText(content.File("solutions/level06.sol"), "# scene: Nowhere\ntap Dor\n");
        File.WriteAllText(content.File("Sprites/broken.svg"), "<svg xmlns=\"http://www.w3.org/2000/svg\"><rect");

        var output = new StringWriter();
        int code = Desktop.Check.Run(content.Path, output);
        var text = output.ToString();

        Assert.Equal(1, code);
        Assert.Contains("Scene5.json: object '-', field '-': not valid JSON at line 2", text);
        Assert.Contains("Scene6.json: object 'Door', field 'rotation': 1e300 is out of range", text);
        Assert.Contains("solutions/level05.sol: line 2: 'frames 10000000': 10000000 is out of range", text);
        Assert.Contains("solutions/level05.sol: line 4: 'expect hiden Door': unknown expectation 'hiden'", text);
        Assert.Contains("solutions/level06.sol: starts in 'Nowhere', which is no scene of the game", text);
        Assert.Contains("solutions/level06.sol: line 2: 'tap Dor': no scene has an object 'Dor'", text);
        Assert.Contains("Sprites/broken.svg: not a valid picture", text);
    }
    /// <summary>A copy of the game's content with level 3's file missing one comma.</summary>
    private static TempDir ContentWithBrokenLevel3()
    {
        var content = new TempDir();
        var root = Escape.Platform.Resources.FindContentRoot();
        // Folders come first because File.Copy does not create a missing target folder.
        foreach (var dir in Directory.GetDirectories(root, "*", SearchOption.AllDirectories))
            Directory.CreateDirectory(dir.Replace(root, content.Path));
        foreach (var file in Directory.GetFiles(root, "*", SearchOption.AllDirectories))
            File.Copy(file, file.Replace(root, content.Path));
        var level3 = content.File("rooms/level03.json");
        var text = File.ReadAllText(level3);
        // The search starts at the "items" key, so the comma removed is the first one after it. If
        // the key or the comma were missing, the index would be -1 and the setup would throw
        // instead of returning an unbroken copy.
        int comma = text.IndexOf(',', text.IndexOf("\"items\"", StringComparison.Ordinal));
        File.WriteAllText(level3, text.Remove(comma, 1));
        return content;
    }

    [Fact]
    public void A_broken_level_file_fails_check_by_file_line_and_field_and_the_game_writes_no_progress()
    {
        using var content = ContentWithBrokenLevel3();
        var output = new StringWriter();
        Assert.Equal(1, Desktop.Check.Run(content.Path, output));
        Assert.Matches(@"rooms/level03\.json: line \d+, field 'items\[\d+\]': ", output.ToString());
        // Stack trace lines in .NET begin with this text, so the output must be a message and not
        // a dumped exception.
        Assert.DoesNotContain("   at ", output.ToString());

        using var data = new TempDir();
        var stored = "{\"lvl13\": 1, \"openLevelsCount\": 12}";
        File.WriteAllText(data.File("preferences.json"), stored);
        foreach (var key in new[] { "BGM", "soundState" }) File.WriteAllBytes(data.File(key), Bytes.WithBom("true"));
        const string continueLog = "{\"level\": 3, \"steps\": [], \"state\": \"\"}"; // the room left last time
        File.WriteAllText(data.File("continue.json"), continueLog);
        using var g = new TestGame(data.Path, content: content.Path);
        // The start reports the broken file as an error of the run (a solution would fail on it) and goes on.
        Assert.Contains("level03.json", g.Runner.Start("Start"));
        // The stored count of 12 was really loaded, so the unchanged files at the end do not come
        // from a game that read nothing.
        Assert.Equal(12, Data.levelCount);

        g.Play("press-op OPTIONS", "press-op Music", "press-op OnClickReturnButton", "press-op PLAY");
        var tap = g.TryPlay("press Level3");
        Assert.Contains("level 3 cannot be opened", tap.Message);
        g.Play("frames 3", "expect scene Start");
        Assert.Equal("Room 3 cannot be opened", g.Obj("selectleveltext").GetComponent<Escape.Platform.TextLabel>()!.text);
        g.Play("press Level1", "frames 3", "expect scene Scene1");
        // An exit from level 1 and one from level 12, the stored count, would both be progress to
        // save.
        Data.RecordExit(1);
        Data.RecordExit(12);
        g.Host.Frames(3);

        Assert.Equal(stored, File.ReadAllText(data.File("preferences.json")));
        Assert.Equal(Bytes.WithBom("true"), File.ReadAllBytes(data.File("BGM")));
        // A write still under way could otherwise land after the comparison below and go
        // unnoticed.
        ContinueLog.WaitForWrites();
        Assert.Equal(continueLog, File.ReadAllText(data.File("continue.json")));
        // The full list of names also catches an extra file. It is sorted because GetFiles
        // promises no order, and ordinal order puts the capital B first.
        Assert.Equal(new[] { "BGM", "continue.json", "preferences.json", "soundState" }, Directory.GetFiles(data.Path).Select(Path.GetFileName).Order(StringComparer.Ordinal));
    }
}
