namespace Escape.Platform;

/// <summary>A 2D hit area on its object's layer. A disabled area is never hit.</summary>
public sealed class HitArea : Component
{
    public bool enabled { get; set; } = true;
    /// <summary>Area relative to the object's top-left corner; null means the object's whole rectangle.</summary>
    public Rect? Area { get; set; }
    public bool Circle { get; set; }

    public Rect WorldArea
    {
        get
        {
            var p = Owner.WorldPosition;
            return Area is { } a ? new Rect(p.X + a.X, p.Y + a.Y, a.Width, a.Height) : Owner.WorldRect;
        }
    }

    public bool Contains(System.Numerics.Vector2 point)
    {
        var r = WorldArea;
        if (!Circle) return r.Contains(point);
        var d = point - r.Center;
        var rx = r.Width / 2; var ry = r.Height / 2;
        return rx > 0 && ry > 0 && (d.X * d.X) / (rx * rx) + (d.Y * d.Y) / (ry * ry) <= 1;
    }
}
