namespace Escape.Desktop;

/// <summary>
/// Where the screenshot key puts its pictures: the player's pictures folder ($XDG_PICTURES_DIR/Escape, else
/// ~/Pictures/Escape), never the folder the game was started from.
/// </summary>
public static class ScreenshotFolder
{
    /// <summary>The folder for the given environment, or null when there is no home to put it in.</summary>
    public static string? Of(Func<string, string?> env)
    {
        // The XDG rules say a relative path there is to be ignored.
        if (env("XDG_PICTURES_DIR") is { Length: > 0 } pictures && Path.IsPathRooted(pictures))
            return Path.Combine(pictures, "Escape");
        if (env("HOME") is { Length: > 0 } home && Path.IsPathRooted(home))
            return Path.Combine(home, "Pictures", "Escape");
        return null;
    }

    /// <summary>A new file name in the folder for a picture taken at <paramref name="now"/>: one already there is never overwritten.</summary>
    public static string NewFile(string folder, DateTime now)
    {
        var stem = "Escape " + now.ToString("yyyy-MM-dd HH.mm.ss", System.Globalization.CultureInfo.InvariantCulture);
        var path = Path.Combine(folder, stem + ".png");
        for (int n = 2; File.Exists(path); n++) path = Path.Combine(folder, $"{stem} ({n}).png");
        return path;
    }

    /// <summary>The path as the player reads it: the home folder written as ~.</summary>
    public static string Shown(string path, string? home)
    {
        if (string.IsNullOrEmpty(home)) return path;
        var h = home.TrimEnd('/');
        return path.StartsWith(h + "/", StringComparison.Ordinal) ? "~" + path[h.Length..] : path;
    }
}
