using System.Numerics;

namespace Escape.Platform;

/// <summary>The pointer as scripts read it (a click is a tap).</summary>
public static class Input
{
    /// <summary>The primary button went down in this frame, on the game world (not on an interface button or panel).</summary>
    public static bool GetMouseButtonDown(int button) =>
        button == 0 && Game.Current.Pointer.Pressed && !Game.Current.Pointer.TakenByInterface;
    /// <summary>The primary button is held.</summary>
    public static bool GetMouseButton(int button) => button == 0 && Game.Current.Pointer.Held;
    /// <summary>Pointer position in screen pixels.</summary>
    public static Vector2 mousePosition => Game.Current.Pointer.Position;
    /// <summary>A screen position as a world point, through the letterbox.</summary>
    public static Vector2 ScreenToWorld(Vector2 screen) => Game.Current.ScreenToWorld(screen);
}

/// <summary>Point queries on the named layers.</summary>
public static class Physics2D
{
    /// <summary>The enabled hit area on <paramref name="layer"/> containing the world point, or null.</summary>
    public static GameObject? PointQuery(Vector2 world, string layer) => Game.Current.HitTest(layer, world);
}

/// <summary>Scene loading as scripts call it.</summary>
public static class SceneLoader
{
    public static void LoadScene(int buildIndex) => Game.Current.Scenes.LoadScene(buildIndex);
    public static void LoadScene(string name) => Game.Current.Scenes.LoadScene(name);
    public static void LoadSceneAdditive(string name) => Game.Current.Scenes.LoadScene(name, additive: true);
    public static LoadOperation LoadSceneAsync(int buildIndex) => Game.Current.Scenes.LoadSceneAsync(buildIndex);
    public static void UnloadScene(string name) => Game.Current.Scenes.UnloadScene(name);
    /// <summary>Why the scene would not load, or null when it would.</summary>
    public static string? SceneProblem(int buildIndex) => Game.Current.Scenes.WhyNotLoadable(buildIndex);
    public static Scene? GetActiveScene() => Game.Current.Scenes.ActiveScene;
    public static bool SetActiveScene(string name) => Game.Current.Scenes.SetActiveScene(name);
    public static string ActiveSceneName => Game.Current.Scenes.ActiveScene?.Name ?? "";
    public static int ActiveBuildIndex => Game.Current.Scenes.ActiveScene?.BuildIndex ?? -1;
}

/// <summary>Pictures by resource path.</summary>
public static class Sprites
{
    public static Picture Load(string path) => Game.Current.Resources.Load(path);
    public static Picture[] LoadAll(string sheet) => Game.Current.Resources.LoadAll(sheet);
}
