using Escape.Platform;

namespace Escape.Desktop;

/// <summary>
/// Has every picture a scene can show made ahead of need, at the size it is drawn in the window: before an
/// asynchronous load (the loading bar follows the work), when any scene is loaded, and again for the loaded scenes
/// when the window changes size.
/// </summary>
public sealed class ScenePreparer(Game game, TextureCache textures, FontSizes fonts, Func<float> scale) : IScenePreparer
{
    private readonly HashSet<Scene> _seen = new(ReferenceEqualityComparer.Instance);
    private float _scale = float.NaN;
    private float _pendingScale = float.NaN;
    private long _steadySince;

    /// <summary>Scenes whose picture keys at a scale are known already (worked out while the window opened).</summary>
    public Func<float, IReadOnlyDictionary<string, List<PictureKey>>?>? Known { get; init; }

    /// <summary>Before the asynchronous load of a scene: its pictures made in the background, the fraction done after each frame.</summary>
    public IEnumerator<float> Prepare(string sceneName)
    {
        var drawScale = scale();
        var keys = Known?.Invoke(drawScale)?.GetValueOrDefault(sceneName) ?? new List<PictureKey>();
        if (keys.Count == 0 && game.SceneSource.TryGet(sceneName, out var file, out var json))
        {
            try
            {
                var scratch = SceneFile.Instantiate(file, json, Scene.Scratch("prepare"), game.Resources);
                keys = Warm(scratch, drawScale);
            }
            catch (SceneFileException) { /* the load itself reports it */ }
        }
        if (keys.Count == 0) yield break;
        while (true)
        {
            int left = keys.Count(textures.Store.IsPending);
            if (left == 0) yield break;
            yield return (keys.Count - left) / (float)keys.Count;
        }
    }

    /// <summary>
    /// Called before each frame is drawn: warms the pictures of scenes loaded since the last frame, and of every
    /// loaded scene when the drawn scale changed. True when a scene was loaded since the last frame.
    /// </summary>
    public bool Follow(float drawScale)
    {
        // While a window is being dragged to a new size, only what is on screen is made at each size; the rest
        // of the level is warmed once the size has held for a quarter of a second.
        if (float.IsNaN(_scale)) _scale = _pendingScale = drawScale;
        if (drawScale != _pendingScale) { _pendingScale = drawScale; _steadySince = Environment.TickCount64; }
        bool rescaled = drawScale != _scale && Environment.TickCount64 - _steadySince >= 250;
        if (rescaled)
        {
            textures.Store.CancelWarming();
            _scale = drawScale;
        }
        int gone = _seen.RemoveWhere(s => !game.Scenes.Scenes.Contains(s));
        var added = game.Scenes.Scenes.Where(s => !_seen.Contains(s)).ToList();
        bool loaded = added.Count > 0;
        // A scene came or went: what was still queued for the scenes before is dropped, and every loaded scene's
        // pictures are asked for again (those already made cost a look at the disk).
        if ((loaded || gone > 0) && !rescaled) textures.Store.CancelWarming();
        if (!loaded && gone == 0 && !rescaled) return false;
        foreach (var s in added) _seen.Add(s);
        foreach (var scene in game.Scenes.Scenes)
        {
            Warm(scene.AllObjects(), drawScale);
            foreach (var t in scene.AllObjects().SelectMany(o => o.GetComponents<TextLabel>())) fonts.Prepare(t.FontSize * drawScale);
        }
        return loaded;
    }

    private List<PictureKey> Warm(IEnumerable<GameObject> objects, float drawScale)
    {
        var keys = new List<PictureKey>();
        foreach (var (pic, w, h, aspect) in ScenePictures.Of(objects, game.Resources))
        {
            var key = textures.KeyOf(pic, (int)MathF.Round(w * drawScale), (int)MathF.Round(h * drawScale), aspect);
            textures.Warm(pic, key);
            keys.Add(key);
        }
        return keys;
    }
}
