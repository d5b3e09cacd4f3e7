using System.Collections.Concurrent;
using System.Runtime.Loader;
using Escape.Platform;

namespace Escape;

/// <summary>
/// Walkthrough pages made live, from a replay of the level's main solution, in a copy of the game loaded on its own:
/// a level keeps its state in static fields, and the walkthrough is most often asked for from inside the very level
/// it shows, so replaying it beside the player's game would overwrite the player's level. The copy shares nothing
/// with the running game but the files it reads; only the pages (as text) come back. Each level is made once a run.
/// </summary>
public static class IsolatedWalkthrough
{
    private static readonly ConcurrentDictionary<(string, int), Task<WalkthroughBook?>> Made = new();

    /// <summary>The pages of a level, made on a worker the first time they are asked for.</summary>
    public static Task<WalkthroughBook?> Pages(string contentRoot, int level) =>
        Made.GetOrAdd((contentRoot, level), key => Task.Run(() => MakeIsolated(key.Item1, key.Item2)));

    private static WalkthroughBook? MakeIsolated(string contentRoot, int level)
    {
        var location = typeof(Game).Assembly.Location;
        if (string.IsNullOrEmpty(location)) return null;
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
}
