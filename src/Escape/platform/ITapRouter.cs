using System.Numerics;

namespace Escape.Platform;

/// <summary>
/// A script that hands taps on the game world to objects (a level's tap dispatcher). It answers, without tapping,
/// what a tap would reach now, by the same rules it dispatches with: the pointer cursor, the reveal of what can be
/// tapped and keyboard focus all ask it instead of knowing the rules themselves.
/// </summary>
public interface ITapRouter
{
    /// <summary>Whether a tap at the world point would reach an object that reacts to it now.</summary>
    bool Reaches(Vector2 world);

    /// <summary>Every object a tap could reach now, with the area a tap must land in.</summary>
    IEnumerable<(GameObject Obj, HitArea Area)> Reachable();
}
