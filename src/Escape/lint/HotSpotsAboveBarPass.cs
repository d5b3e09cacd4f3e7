using Escape.Platform;

namespace Escape.Lint;

/// <summary>
/// Every hot spot of a room lies above the bar line: the inventory bar and the in-level buttons take the bottom of the
/// screen, so a room's hot spot reaching below y 610 would sit under them or crowd them.
/// </summary>
public sealed class HotSpotsAboveBarPass : ILevelLintPass
{
    public const float BarLine = 610f;

    /// <summary>The layers of the bar and the close-up: theirs are not room hot spots.</summary>
    internal static readonly string[] InterfaceLayers = ["UI", "UI2", "UI3"];

    public IEnumerable<string> Problems(LevelLintContext c)
    {
        var tag = c.Def?.Tag;
        foreach (var o in c.Objects)
        {
            if (tag is null || o.Tag != tag || Array.IndexOf(InterfaceLayers, o.Layer) >= 0) continue;
            if (o.GetComponent<HitArea>() is not { enabled: true } area) continue;
            var bottom = area.WorldArea.Y + area.WorldArea.Height;
            if (bottom > BarLine + 0.5f)
                yield return $"{c.SceneName}: hot spot '{o.Name}' (layer {o.Layer}) reaches down to y {bottom:0}, below the bar line at {BarLine:0}";
        }
    }
}
