/*
 * Derives hit tests and centres from a corner and size.
 */
using System.Numerics;

namespace Escape.Platform;

/// <summary>An axis-aligned rectangle in world pixels.</summary>
public readonly record struct Rect(float X, float Y, float Width, float Height)
{
    /// <summary>
    /// Far edges are outside: with X 0 and Width 10, 10 misses; zero size contains nothing.
    /// </summary>
    public bool Contains(Vector2 p) => p.X >= X && p.X < X + Width && p.Y >= Y && p.Y < Y + Height;
    public Vector2 Center => new(X + Width / 2, Y + Height / 2);
}
