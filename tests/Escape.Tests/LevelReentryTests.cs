using System.Collections;
using System.Reflection;
using System.Text;
using Escape.Platform;
using Escape.Solutions;
using Xunit;

namespace Escape.Tests;

/// <summary>
/// Every level, entered again from the grid after being played part way, stands exactly as it did on its first
/// entry: the scene, the state holder's every field, the mode, the selection, the bar and the close-up.
/// </summary>
public class LevelReentryTests
{
    public static TheoryData<int> Levels() => new(LevelFile.Numbers(Resources.FindContentRoot()));

    [Theory]
    [MemberData(nameof(Levels))]
    public void A_level_entered_again_after_playing_part_of_it_starts_as_it_did_the_first_time(int level)
    {
        using var run = new AnyLevel(level);
        var fresh = Snapshot(run.Host, run.Def);

        // The main solution up to two thirds of the way: far enough to have moved, taken and opened things.
        var lines = File.ReadAllLines(AnyLevel.MainSolution(level));
        var played = run.Runner.Play(lines[..(lines.Length * 2 / 3)]);
        Assert.True(played.Ok, played.Message);
        Assert.NotEqual(fresh, Snapshot(run.Host, run.Def));

        run.Start();
        Assert.Equal(fresh, Snapshot(run.Host, run.Def));
    }

    /// <summary>What a player or a later tap could tell of the level: its scene, its holder's fields and its statics.</summary>
    private static string Snapshot(HeadlessHost host, LevelDef def)
    {
        var holder = host.Game.Find(def.HolderName)!.GetComponent<SceneManagerBase>()!;
        var sb = new StringBuilder(LevelFingerprint.State(holder, def.Statics.itemState)); // not the sounds: their count only grows
        sb.Append("|mode ").Append(def.Statics.LayerName);
        for (var t = holder.GetType(); t is not null && t != typeof(Script); t = t.BaseType)
            foreach (var f in t.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
                sb.Append('|').Append(f.Name).Append('=').Append(Show(f.GetValue(holder)));
        return sb.ToString();
    }

    private static string Show(object? v) => v switch
    {
        null => "null",
        string s => s,
        GameObject o => "obj " + o.Name + (o.ActiveSelf ? "+" : "-"),
        Component c => "comp " + c.Owner.Name,
        IDictionary d => string.Join(",", d.Keys.Cast<object>().Select(k => $"{k}:{Show(d[k])}").Order(StringComparer.Ordinal)),
        IEnumerable e => "[" + string.Join(",", e.Cast<object?>().Select(Show)) + "]",
        _ => v.ToString() ?? "",
    };
}
