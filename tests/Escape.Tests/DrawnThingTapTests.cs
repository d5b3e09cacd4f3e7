using Xunit;

namespace Escape.Tests;

/// <summary>
/// A tap where a room or close view draws a thing reaches that thing: the place that shows it closer, or the thing
/// itself where the view hands it out. Each case taps points of the drawing (its ends and middle, as the picture
/// has them), not the hot spot's own centre, so a hot spot that lies beside its drawing fails here.
/// </summary>
public class DrawnThingTapTests
{
    public static TheoryData<string, string, string[], float[], string> Cases() => new()
    {
        // what, scene, the steps before the taps, points (x, y pairs) on the drawing, what each tap must show
        { "level 14: the chain beside the window, in the room", "Scene14", new string[0], new float[] { 258, 70, 265, 160, 265, 270 }, "expect mode view1" },
        { "level 14: the chain on the window wall, taken", "Scene14", new[] { "tap view1" }, new float[] { 480, 80, 482, 250, 480, 420 }, "expect bar nchain" },
        { "level 14: the hammer lying before box 1", "Scene14", new string[0], new float[] { 208, 578, 245, 578, 282, 570 }, "expect mode Box1" },
        { "level 14: the mould on the floor before the chest", "Scene14", new string[0], new float[] { 1176, 572, 1200, 572, 1224, 572 }, "expect mode view3" },
        { "level 18: the crate and box 1 standing on the floor", "Scene18", new string[0], new float[] { 1000, 570, 1055, 470, 1200, 575, 1200, 520 }, "expect mode view3" },
        { "level 18: the bottle on the table", "Scene18", new string[0], new float[] { 495, 312, 495, 360 }, "expect mode view2" },
        { "level 20: the flute played on the basket, its lid to its foot", "Scene20", new[] { "@20:58" }, new float[] { 640, 250, 640, 330, 640, 400, 640, 470 }, "expect closeup jboxes31" },
        { "level 15: the woodpile, its top log under the box to the loose log", "Scene15", new string[0], new float[] { 470, 420, 460, 470, 470, 560 }, "expect mode view1" },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void A_tap_on_a_drawn_thing_reaches_it(string what, string scene, string[] before, float[] points, string expect)
    {
        for (int i = 0; i < points.Length; i += 2)
        {
            using var g = new TestGame();
            g.Start(scene);
            // "@L:N" plays the first N actions of level L's main solution
            g.Play(before.SelectMany(b => b.StartsWith('@')
                ? KeptStateTests.SolutionSteps(int.Parse(b[1..].Split(':')[0]), int.Parse(b.Split(':')[1]))
                : new[] { b }).ToArray());
            g.Tap(points[i], points[i + 1]);
            var r = g.TryPlay(expect);
            Assert.True(r.Ok, $"{what}, tap at ({points[i]}, {points[i + 1]}): {r.Message}");
        }
    }
}
