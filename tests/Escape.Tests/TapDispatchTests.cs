using System.Numerics;
using Escape.Platform;
using Xunit;

namespace Escape.Tests;

/// <summary>
/// The order in which a tap reaches the layers: the level's mode before the bar's "UI", so a room hot spot under a bar
/// object answers first, with the bar as it was.
/// </summary>
public class TapDispatchTests
{
    /// <summary>A hot spot that writes down each tap it gets, with its layer.</summary>
    private sealed class Recorder(List<string> taps) : Script, ITappable
    {
        public void Tap(SceneManagerBase CurrentScene) => taps.Add(Owner.Layer);
    }

    private static void AddSpot(TestGame g, string layer, Vector2 at, List<string> taps)
    {
        var parent = g.Obj("sceneManager7");
        var spot = new GameObject("Probe" + layer) { Tag = "Interactable7", Layer = layer, Size = new Vector2(40, 40) };
        spot.SetParent(parent);
        spot.LocalPosition = at - new Vector2(20, 20) - parent.WorldPosition;
        spot.AddComponent(new HitArea());
        spot.AddComponent(new Recorder(taps));
    }

    [Theory]
    [InlineData("Normal1")]
    [InlineData("view3")]
    public void A_tap_reaches_the_modes_layer_before_the_bars(string first)
    {
        using var g = new TestGame();
        g.Start("Scene7");
        g.Play("expect mode Normal1");
        var taps = new List<string>();
        var at = new Vector2(420, 40); // where no hot spot of level 7 lies, in either mode
        AddSpot(g, "UI", at, taps);
        AddSpot(g, first, at, taps);
        ChangeScenesBase<L7>.LayerName = first;
        g.Tap(at.X, at.Y);
        Assert.Equal([first, "UI"], taps);
    }
}
