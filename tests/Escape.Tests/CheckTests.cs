/*
 * Writes five broken files into a temporary content folder, runs the check once in process and
 * reads its report from a StringWriter. All five must be named in that one report, so a broken
 * file may not end the run before the others are looked at.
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
        // Valid JSON and a finite double, so only the range check can refuse it.
        File.WriteAllText(content.File("scenes/Scene6.json"), """{"objects": [{"name": "Door", "rotation": 1e300}]}""");
        File.WriteAllText(content.File("solutions/level05.sol"), "tap Door\nframes 10000000\n# fine\nexpect hiden Door\n");
        // Both lines are well formed: the faults appear only when the start scene and the object
        // name are looked up in the game's scenes.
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
}
