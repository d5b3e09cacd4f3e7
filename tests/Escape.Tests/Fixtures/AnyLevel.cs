using Escape.Platform;
using Escape.Solutions;
using Xunit;

namespace Escape.Tests;

/// <summary>
/// One level, chosen by number, opened in a fresh headless game (fresh statics, a data folder of its own, deleted on
/// dispose), for the tables that run over every level; <see cref="LevelTest{L, TManager}"/> is the typed one.
/// </summary>
public sealed class AnyLevel : IDisposable
{
    public AnyLevel(int level)
    {
        Data.ResetStatics();
        Host = new HeadlessHost(images: new Desktop.SkiaImageDecoder());
        Runner = new SolutionRunner(new HeadlessDriver(Host));
        Def = LevelDef.All[level];
        Start();
    }

    public HeadlessHost Host { get; }
    public SolutionRunner Runner { get; }
    public LevelDef Def { get; }
    public SceneManagerBase Holder => Host.Game.Find(Def.HolderName)!.GetComponent<SceneManagerBase>()!;

    /// <summary>Opens the level again, as its level-grid button does.</summary>
    public void Start() => Assert.Null(Runner.Start(Def.SceneName));

    /// <summary>The level's main solution file, or where it has none by that name its longest.</summary>
    public static string MainSolution(int level)
    {
        var folder = Path.Combine(Resources.FindContentRoot(), "solutions");
        var main = Path.Combine(folder, $"level{level:00}.sol");
        return File.Exists(main) ? main
            : Directory.GetFiles(folder, $"level{level:00}-*.sol").OrderByDescending(f => new FileInfo(f).Length).First();
    }

    public void Dispose()
    {
        try { Directory.Delete(Host.DataPath, true); } catch (IOException) { }
    }
}
