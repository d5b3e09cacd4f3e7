/*
 * Guards the project's structure by reflection, without running the game. One test reads the
 * assembly references of the game library and the desktop host; the other matches each entry of
 * the level table with the script classes and tag its number calls for.
 */
using Xunit;

namespace Escape.Tests;

/// <summary>The game library stays free of the window and the GPU: only the desktop host knows Raylib and Skia.</summary>
public class ArchitectureTests
{
    [Fact]
    public void The_game_library_references_no_host_library()
    {
        // Lists direct references only, as names without versions; a library reached through
        // another assembly would not appear here.
        var refs = typeof(Escape.Platform.Game).Assembly.GetReferencedAssemblies().Select(a => a.Name ?? "").ToList();
        Assert.DoesNotContain(refs, r => r.StartsWith("Raylib", StringComparison.OrdinalIgnoreCase)
                                         || r.StartsWith("SkiaSharp", StringComparison.OrdinalIgnoreCase)
                                         || r.StartsWith("Svg", StringComparison.OrdinalIgnoreCase));
        Assert.Contains(typeof(Escape.Desktop.DesktopHost).Assembly.GetReferencedAssemblies(), a => a.Name == "Raylib-cs");
    }

    [Fact]
    public void Every_level_definition_has_its_scene_classes()
    {
        foreach (var (n, def) in Escape.LevelDef.All)
        {
            // Level 1 carries no number: it needs sceneManager and the tag Interactable, while
            // level 5 needs sceneManager5 and Interactable5.
            var suffix = n == 1 ? "" : n.ToString();
            foreach (var cls in new[] { "sceneManager", "ChangeScenes", "Inventory", "UIDisplay", "ButtonScript", "Interact" })
                Assert.True(Escape.Platform.ScriptTypes.Find(cls + suffix) is not null, $"level {n} has no {cls + suffix}");
            Assert.Equal(n == 1 ? "Interactable" : "Interactable" + n, def.Tag);
        }
    }
}
