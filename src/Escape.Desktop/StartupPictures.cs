using Escape.Platform;

namespace Escape.Desktop;

/// <summary>
/// While the window opens, the pictures of the first scenes (the boot scene and the menu) are read and unpacked
/// on the workers, and their text sizes rasterised, so the first frames only upload them. Runs on a thread of its
/// own, with its own resources.
/// </summary>
public static class StartupPictures
{
    /// <summary>The keys of every picture each scene can show, by scene name, at the scale given.</summary>
    public static Dictionary<string, List<PictureKey>> Prefetch(string contentRoot, PictureStore store, FontSizes? fonts, float scale, params string[] scenes)
    {
        var known = new Dictionary<string, List<PictureKey>>();
        var resources = new Resources(contentRoot);
        var source = new SceneSource(Path.Combine(contentRoot, "scenes"));
        foreach (var name in scenes)
        {
            if (!source.TryGet(name, out var file, out var json)) continue;
            List<GameObject> objects;
            try { objects = SceneFile.Instantiate(file, json, Scene.Scratch("startup"), resources); }
            catch (SceneFileException) { continue; }
            // What shows at once is unpacked; the rest of what the scene can show is only made sure of.
            foreach (var (pic, w, h, aspect) in ScenePictures.Of(objects.Where(o => o.ActiveInHierarchy), resources, withFamilies: false))
                if (resources.FileOf(pic.Path) is { } f) store.Want(Key(pic, f, w, h, aspect), f);
            var keys = new List<PictureKey>();
            foreach (var (pic, w, h, aspect) in ScenePictures.Of(objects, resources))
            {
                if (resources.FileOf(pic.Path) is not { } f) continue;
                var key = Key(pic, f, w, h, aspect);
                store.Warm(key, f);
                keys.Add(key);
            }
            known[name] = keys;
            if (fonts is not null)
                foreach (var t in objects.SelectMany(o => o.GetComponents<TextLabel>())) fonts.Prepare(t.FontSize * scale);
        }
        return known;

        PictureKey Key(Picture pic, string f, float w, float h, bool aspect) =>
            PictureKey.For(pic.Path, f, (int)MathF.Round(w * scale), (int)MathF.Round(h * scale), aspect);
    }
}
