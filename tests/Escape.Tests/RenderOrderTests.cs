/*
 * Checks the drawing order of a small inline scene and the test for objects under masks. The scene
 * is loaded into a headless host, run for one frame, and its render list is compared by name; then
 * one mask is switched on to see the answer for its child change.
 */
using Escape.Platform;
using Xunit;

namespace Escape.Tests;

/// <summary>What the host draws, in which order.</summary>
public class RenderOrderTests
{
    /// <summary>
    /// The objects are listed out of drawing order on purpose, so plain file order cannot pass.
    /// </summary>
    private const string Fixture = """
    {"objects": [
      {"name": "view", "rect": [0,0,1280,720], "sprite": {"picture": "Sprites/A0001", "order": 0}},
      {"name": "raised", "rect": [0,0,10,10], "sprite": {"picture": "Sprites/A0002", "order": 5}},
      {"name": "plate", "rect": [0,0,10,10], "mask": {"enabled": false}},
      {"name": "alt", "parent": "plate", "rect": [0,0,10,10], "sprite": {"picture": "Sprites/A0003", "order": -1}},
      {"name": "Canvas3", "rect": [0,0,1280,720], "canvas": true},
      {"name": "bar", "parent": "Canvas3", "rect": [0,616,1280,104], "image": "Sprites/ui_bar"},
      {"name": "lowered", "rect": [0,0,10,10], "sprite": {"picture": "Sprites/A0004", "order": -3}}
    ]}
    """;

    [Fact]
    public void The_world_draws_by_sorting_order_before_the_interface_and_masks_hide_what_lies_under_them()
    {
        // Data is static and keeps values from tests run earlier, so it is cleared before the host
        // starts.
        Data.ResetStatics();
        var source = new SceneSource(null);
        source.AddInline("Fixture", Fixture);
        var host = new HeadlessHost(scenes: source);
        try
        {
            host.Game.Scenes.LoadScene("Fixture");
            host.Frames(1);
            var order = host.Game.RenderOrder().Select(x => x.Obj.Name).ToList();
            // Sprites come by order: -3, -1, 0, then 5. The plate has no sprite and follows view,
            // and the canvas and its bar come last.
            Assert.Equal(new[] { "lowered", "alt", "view", "plate", "raised", "Canvas3", "bar" }, order);
            var alt = host.Game.Find("alt")!;
            Assert.False(Game.InsideShownMasks(alt));
            Pictures.SetMask("plate", true);
            Assert.True(Game.InsideShownMasks(alt));
        }
        finally { try { Directory.Delete(host.DataPath, true); } catch (IOException) { } }
    }
}
