using Escape.Platform;

namespace Escape.Desktop;

/// <summary>Before an asynchronous load, renders the pictures of the coming scene one by one so it opens at once.</summary>
public sealed class ScenePreparer(Game game, TextureCache textures) : IScenePreparer
{
    public IEnumerator<float> Prepare(string sceneName)
    {
        var work = new List<(string Path, int W, int H)>();
        if (game.SceneSource.TryGet(sceneName, out var file, out var json))
        {
            try
            {
                var scratch = SceneFile.Instantiate(file, json, Scene.Scratch("prepare"), game.Resources);
                foreach (var o in scratch)
                {
                    var size = o.Size;
                    foreach (var c in o.Components)
                    {
                        var pic = c switch
                        {
                            SpriteRenderer s => s.sprite,
                            SpriteMask m => m.sprite,
                            UIImage i => i.sprite,
                            _ => null,
                        };
                        if (pic is not null) work.Add((pic.Path, (int)MathF.Round(size.X), (int)MathF.Round(size.Y)));
                    }
                }
            }
            catch (SceneFileException) { /* the load itself reports it */ }
        }
        work = work.Distinct().ToList();
        if (work.Count == 0) yield break;
        for (int i = 0; i < work.Count; i++)
        {
            textures.Warm(work[i].Path, work[i].W, work[i].H);
            yield return (i + 1f) / work.Count;
        }
    }
}
