using System.Collections.Concurrent;
using System.Runtime.Loader;
using Escape.Platform;

namespace Escape;

/// <summary>
/// Walkthrough pages made live, from a replay of the level's main solution, in a copy of the game loaded on its own:
/// a level keeps its state in static fields, and the walkthrough is most often asked for from inside the very level
/// it shows, so replaying it beside the player's game would overwrite the player's level. The copy shares nothing
/// with the running game but the files it reads; only the pages (as text) come back. Each level is made once a run.
/// A program compiled natively ahead of time has no assembly to load a second time: there the copy is a second
/// process of the same program (<see cref="Command"/>), and its standard output carries the pages.
/// </summary>
public static class IsolatedWalkthrough
{
    private static readonly ConcurrentDictionary<(string, int), Task<WalkthroughBook?>> Made = new();

    /// <summary>The pages of a level, made on a worker the first time they are asked for.</summary>
    public static Task<WalkthroughBook?> Pages(string contentRoot, int level) =>
        Made.GetOrAdd((contentRoot, level), key => Task.Run(() => MakeIsolated(key.Item1, key.Item2)));

    /// <summary>The program's command that prints a level's pages as JSON: "walkthrough-pages LEVEL CONTENT".</summary>
    public const string Command = "walkthrough-pages";

    private static WalkthroughBook? MakeIsolated(string contentRoot, int level)
    {
        var location = typeof(Game).Assembly.Location;
        if (string.IsNullOrEmpty(location)) return MakeInChildProcess(contentRoot, level);
        var context = new AssemblyLoadContext("walkthrough " + level, isCollectible: true);
        try
        {
            var copy = context.LoadFromAssemblyPath(location);
            var make = copy.GetType(typeof(WalkthroughPages).FullName!)!.GetMethod(nameof(WalkthroughPages.MakeJson))!;
            var json = (string)make.Invoke(null, [contentRoot, level])!;
            return WalkthroughPages.FromJson(json);
        }
        catch (Exception ex)
        {
            Log.Warning($"walkthrough of level {level} could not be made: {ex.GetBaseException().Message}");
            return null;
        }
        finally
        {
            context.Unload();
        }
    }

    private static WalkthroughBook? MakeInChildProcess(string contentRoot, int level)
    {
        if (Environment.ProcessPath is not { } exe) return null;
        try
        {
            var psi = new System.Diagnostics.ProcessStartInfo(exe)
            {
                RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false,
            };
            psi.ArgumentList.Add(Command);
            psi.ArgumentList.Add(level.ToString(System.Globalization.CultureInfo.InvariantCulture));
            psi.ArgumentList.Add(contentRoot);
            using var p = System.Diagnostics.Process.Start(psi)!;
            var errors = p.StandardError.ReadToEndAsync();
            var json = p.StandardOutput.ReadToEnd();
            p.WaitForExit();
            if (p.ExitCode == 0 && WalkthroughPages.FromJson(json) is { } book) return book;
            Log.Warning($"walkthrough of level {level} could not be made: exit {p.ExitCode} {errors.Result.Trim()}");
        }
        catch (Exception ex) when (ex is System.ComponentModel.Win32Exception or IOException or InvalidOperationException)
        {
            Log.Warning($"walkthrough of level {level} could not be made: {ex.Message}");
        }
        return null;
    }
}
