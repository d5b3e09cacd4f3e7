using System.Numerics;
using Escape.Platform;
using Escape.Solutions;
using Xunit;
using Xunit.Sdk;

namespace Escape.Tests;

/// <summary>
/// The fixture of every level's tests: each test gets a fresh headless game (fresh statics, a data folder of its own,
/// deleted afterwards) with the level opened as a player opens it, and the reads the level tests share: the state
/// holder, the view, the mode, the bar, the close-up, hit areas, masks and sounds.
/// </summary>
public abstract class LevelTest<L, TManager> : IDisposable where L : LevelDef<L>, new() where TManager : SceneManagerBase
{
    /// <param name="start">false: the test opens the level itself (through the menu, or with a start of its own).</param>
    protected LevelTest(bool start = true)
    {
        Data.ResetStatics();
        Host = new HeadlessHost(images: new Desktop.SkiaImageDecoder());
        Runner = new SolutionRunner(new HeadlessDriver(Host));
        if (start) Assert.Null(Runner.Start(Level.SceneName));
    }

    public void Dispose()
    {
        try { Directory.Delete(Host.DataPath, true); } catch (IOException) { }
        GC.SuppressFinalize(this);
    }

    protected HeadlessHost Host { get; }
    protected SolutionRunner Runner { get; }
    protected static L Level => Def<L>.Level;

    /// <summary>Plays solution steps; fails the test at the first step that fails.</summary>
    protected void Play(params string[] lines)
    {
        var r = Runner.Play(lines);
        Assert.True(r.Ok, r.Message);
    }

    protected TManager Holder => Host.Game.Find(Level.HolderName)?.GetComponent<TManager>() ?? throw new XunitException("no " + Level.HolderName);
    /// <summary>The shown object of that name (hidden objects cannot be found by name in the game).</summary>
    protected GameObject Obj(string name) => Host.Game.Find(name) ?? throw new XunitException($"{name} not shown");
    protected string View => Pictures.NameOf(Host.Game.Find(Level.HolderName));
    protected static string? Mode => Level.Statics.LayerName;
    protected static string CloseUp => Pictures.NameOf(Level.Statics.UIPic);
    /// <summary>The items in the bar, in slot order.</summary>
    protected static string[] Bar() => InventoryFun.Items(Level.Statics.InventorySlots).ToArray();
    /// <summary>Whether the shown object of that name has its hit area on (false when it is not shown).</summary>
    protected bool HitOn(string name) => Host.Game.Find(name)?.GetComponent<HitArea>()?.enabled ?? false;
    protected static bool MaskOn(GameObject? o) => o?.GetComponent<SpriteMask>()?.enabled == true;
    protected Vector2 Centre(string name) => Obj(name).GetComponent<HitArea>()!.WorldArea.Center;

    /// <summary>Whether the picture of the (uniquely named) object is drawn now, shown or not.</summary>
    protected bool Drawn(string name) => Host.Game.AllObjects().Single(o => o.Name == name).GetComponent<SpriteRenderer>()!.enabled;

    /// <summary>Fails unless every object named in <paramref name="drawn"/> is drawn and none in <paramref name="hidden"/> (names apart by spaces).</summary>
    protected void AssertDrawn(string drawn, string hidden)
    {
        foreach (var name in drawn.Split(' ', StringSplitOptions.RemoveEmptyEntries)) Assert.True(Drawn(name), name + " should be drawn");
        foreach (var name in hidden.Split(' ', StringSplitOptions.RemoveEmptyEntries)) Assert.False(Drawn(name), name + " should not be drawn");
    }

    /// <summary>A stored solution file's lines up to the line <paramref name="marker"/> (inclusive).</summary>
    protected static string[] SolutionFileUpTo(string file, string marker)
    {
        var lines = File.ReadAllLines(Path.Combine(Resources.FindContentRoot(), "solutions", file));
        int i = Array.FindIndex(lines, l => l.Trim() == marker);
        if (i < 0) throw new InvalidOperationException($"{file} has no line {marker}");
        return lines[..(i + 1)];
    }

    /// <summary>How often the sound object was asked for, in any way or in the ways named ("play", "oneshot").</summary>
    protected int Played(string soundObject, params string[] kinds) =>
        Host.Audio.Events.Count(e => e.ObjectName == soundObject && (kinds.Length == 0 || kinds.Contains(e.Kind)));
}
