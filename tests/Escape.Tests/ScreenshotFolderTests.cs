/*
 * Checks how ScreenshotFolder picks the folder for pictures, names a new file in it and shortens
 * its path for display. The environment and the time are passed in, so the results do not depend
 * on the machine; only the naming test touches the disk, in a temporary folder.
 */
using Escape.Desktop;
using Xunit;

namespace Escape.Tests;

public class ScreenshotFolderTests
{
    [Theory]
    [InlineData("/home/ann/Bilder", "/home/ann", "/home/ann/Bilder/Escape")]
    [InlineData(null, "/home/ann", "/home/ann/Pictures/Escape")]
    [InlineData("", "/home/ann", "/home/ann/Pictures/Escape")]
    // A relative pictures folder is not one (the XDG rules): the home's is used.
    [InlineData("Bilder", "/home/ann", "/home/ann/Pictures/Escape")]
    [InlineData(null, null, null)]
    [InlineData(null, "relative", null)]
    public void The_pictures_folder_comes_from_the_environment(string? xdgPictures, string? home, string? expected)
    {
        // A null entry stands for a variable that is not set.
        var env = new Dictionary<string, string?> { ["XDG_PICTURES_DIR"] = xdgPictures, ["HOME"] = home };
        Assert.Equal(expected, ScreenshotFolder.Of(name => env.GetValueOrDefault(name)));
    }

    [Fact]
    public void A_second_picture_in_the_same_second_gets_a_name_of_its_own()
    {
        using var dir = new TempDir();
        var at = new DateTime(2027, 1, 3, 19, 1, 2);
        var first = ScreenshotFolder.NewFile(dir.Path, at);
        Assert.Equal("Escape 2027-01-03 19.01.02.png", Path.GetFileName(first));
        // The file has to exist for its name to count as taken, so each one is written before the
        // next name is asked for.
        File.WriteAllText(first, "x");
        var second = ScreenshotFolder.NewFile(dir.Path, at);
        Assert.Equal("Escape 2027-01-03 19.01.02 (2).png", Path.GetFileName(second));
        File.WriteAllText(second, "x");
        Assert.Equal("Escape 2027-01-03 19.01.02 (3).png", Path.GetFileName(ScreenshotFolder.NewFile(dir.Path, at)));
    }

    /// <summary>
    /// The home folder must match as a whole folder, with or without a slash at its end:
    /// "/home/annie" only begins with the same letters as "/home/ann" and stays as it is.
    /// </summary>
    [Theory]
    [InlineData("/home/ann/Pictures/Escape/a.png", "/home/ann", "~/Pictures/Escape/a.png")]
    [InlineData("/home/ann/Pictures/Escape/a.png", "/home/ann/", "~/Pictures/Escape/a.png")]
    [InlineData("/home/annie/a.png", "/home/ann", "/home/annie/a.png")]
    [InlineData("/srv/a.png", null, "/srv/a.png")]
    public void The_notice_writes_the_home_folder_as_a_tilde(string path, string? home, string shown) =>
        Assert.Equal(shown, ScreenshotFolder.Shown(path, home));
}
