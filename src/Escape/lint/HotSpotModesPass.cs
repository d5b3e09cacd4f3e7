using Escape.Platform;

namespace Escape.Lint;

/// <summary>
/// Every hot spot of a room lies on a layer the level can be in: a mode its code switches to, its start mode, or a mode
/// its level file names. A hot spot on any other layer never answers a tap.
/// </summary>
public sealed class HotSpotModesPass : ILevelLintPass
{
    public IEnumerable<string> Problems(LevelLintContext c)
    {
        var tag = c.Def?.Tag;
        if (tag is null) yield break;
        foreach (var layer in c.Objects.Where(o => o.Tag == tag && o.GetComponent<HitArea>() is not null)
                     .GroupBy(o => o.Layer).OrderBy(g => g.Key, StringComparer.Ordinal))
        {
            if (HotSpotsAboveBarPass.InterfaceLayers.Contains(layer.Key) || c.Modes.Contains(layer.Key)) continue;
            var names = string.Join(", ", layer.Select(o => $"'{o.Name}'"));
            yield return $"{c.SceneName}: layer '{layer.Key}' of hot spot {names} is no mode of the level: nothing switches to it";
        }
    }
}
