/*
 * Works out a path from the environment on each call and creates nothing, so a caller must not
 * assume the folder exists.
 */
namespace Escape.Platform;

/// <summary>The per-user data folder: $XDG_DATA_HOME/Escape, else ~/.local/share/Escape (overridable with $ESCAPE_DATA_DIR).</summary>
public static class DataFolder
{
    public static string Default()
    {
        var overrideDir = Environment.GetEnvironmentVariable("ESCAPE_DATA_DIR");
        // Used as given on any system, with no Escape subfolder added.
        if (!string.IsNullOrEmpty(overrideDir)) return overrideDir;
        if (OperatingSystem.IsWindows() || OperatingSystem.IsMacOS())
            return Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData), "Escape");
        var xdg = Environment.GetEnvironmentVariable("XDG_DATA_HOME");
        // An empty variable counts as unset: home /home/u then gives /home/u/.local/share/Escape.
        var root = !string.IsNullOrEmpty(xdg) ? xdg
            : Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.UserProfile), ".local", "share");
        return Path.Combine(root, "Escape");
    }
}
