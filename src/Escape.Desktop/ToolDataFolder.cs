using Escape.Platform;

namespace Escape.Desktop;

/// <summary>
/// The data folder of a tool run (shot, soak, bench): $ESCAPE_DATA_DIR when it is set, else a temporary folder of
/// its own that goes away with the run. Only the game itself opens the player's folder by default.
/// </summary>
public sealed class ToolDataFolder : IDisposable
{
    public ToolDataFolder(string tool)
    {
        var given = Environment.GetEnvironmentVariable("ESCAPE_DATA_DIR");
        Temporary = string.IsNullOrEmpty(given);
        Path = Temporary ? System.IO.Path.Combine(System.IO.Path.GetTempPath(), $"escape-{tool}-{Guid.NewGuid():N}") : given!;
    }

    public string Path { get; }

    /// <summary>Whether the folder is the run's own (removed when done) rather than one the caller named.</summary>
    public bool Temporary { get; }

    public void Dispose()
    {
        if (!Temporary) return;
        try { Directory.Delete(Path, recursive: true); }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException) { }
    }
}
