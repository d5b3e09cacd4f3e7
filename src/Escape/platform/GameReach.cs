using System.Numerics;

namespace Escape.Platform;

/// <summary>A place that reacts to a tap now: the object and the area a tap must land in.</summary>
public readonly record struct TapTarget(GameObject Obj, Rect Area, bool Round)
{
    public Vector2 Center => Area.Center;
}

public sealed partial class Game
{
    /// <summary>
    /// Would a tap at the world point do something now? The same path a tap takes: an interface button or a panel
    /// that blocks clicks takes it first (a shown button reacts when it is pressable); otherwise the tap routers
    /// (the level's dispatcher) say whether it reaches a live object.
    /// </summary>
    public bool ReactsAt(Vector2 world)
    {
        var ui = ClickTargetAt(world);
        if (ui is not null) return IsPressable(ui);
        foreach (var router in Routers()) if (router.Reaches(world)) return true;
        return false;
    }

    /// <summary>Whether the pointer as it stands now rests over something that reacts (the hand cursor).</summary>
    public bool PointerReacts => ReactsAt(ScreenToWorld(Pointer.Position));

    /// <summary>Every place that reacts now, in reading order (top to bottom, then left to right).</summary>
    public List<TapTarget> TapTargets()
    {
        var order = RenderOrder();
        var list = ReachableButtons(order).Select(b => new TapTarget(b, b.WorldRect, false)).ToList();
        foreach (var router in Routers())
            foreach (var (obj, area) in router.Reachable())
            {
                var r = area.WorldArea;
                if (ClickTargetAt(r.Center, order) is null && router.Reaches(r.Center) && list.All(t => t.Obj != obj))
                    list.Add(new TapTarget(obj, r, area.Circle));
            }
        return ReadingOrder(list);
    }

    /// <summary>The shown, pressable buttons that a click on their centre reaches (nothing covers them), in drawing order.</summary>
    public List<GameObject> ReachableButtons() => ReachableButtons(RenderOrder());

    private static List<GameObject> ReachableButtons(List<(GameObject Obj, int Order)> order) =>
        order.Select(o => o.Obj)
            .Where(obj => obj.ActiveInHierarchy && IsPressable(obj) && ClickTargetAt(obj.WorldRect.Center, order) == obj)
            .ToList();

    /// <summary>Tops closer than this read as one row: hand-placed hot spots are rarely level to the pixel.</summary>
    private const float RowSlack = 24;

    /// <summary>Top to bottom; places whose tops lie near a row's first read as that row, left to right.</summary>
    internal static List<TapTarget> ReadingOrder(List<TapTarget> places)
    {
        var byTop = places.OrderBy(t => t.Area.Y).ThenBy(t => t.Area.X).ToList();
        var result = new List<TapTarget>(byTop.Count);
        for (int i = 0; i < byTop.Count;)
        {
            float rowTop = byTop[i].Area.Y;
            int j = i;
            while (j < byTop.Count && byTop[j].Area.Y - rowTop <= RowSlack) j++;
            result.AddRange(byTop.Skip(i).Take(j - i).OrderBy(t => t.Area.X));
            i = j;
        }
        return result;
    }

    private IEnumerable<ITapRouter> Routers() =>
        AllObjects().Where(o => o.ActiveInHierarchy)
            .SelectMany(o => o.Components.OfType<Script>())
            .Where(s => s.enabled && s.Started)
            .OfType<ITapRouter>();
}
