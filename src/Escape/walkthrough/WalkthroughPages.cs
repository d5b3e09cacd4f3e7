using System.Numerics;
using System.Text.Json;
using Escape.Hints;
using Escape.Platform;
using Escape.Solutions;

namespace Escape;

/// <summary>
/// Makes a level's walkthrough by playing its main solution headlessly: before every tap the level is read as the
/// game draws it (every picture and text of its scene in drawing order), the place about to be tapped is taken from
/// what reacts at that moment, and the sentence from the hint the player would be given there.
/// </summary>
public static class WalkthroughPages
{
    /// <summary>The solution a level's walkthrough follows: the free way through the first level, the main file elsewhere.</summary>
    public static string SolutionOf(int level) => level == 1 ? "level01-freeplay.sol" : $"level{level:00}.sol";

    /// <summary>
    /// The level's pages. Plays on the calling thread with the game's static state: run it where no other game plays
    /// (see <see cref="IsolatedWalkthrough"/>).
    /// </summary>
    public static WalkthroughBook Make(string contentRoot, int level)
    {
        var data = Path.Combine(Path.GetTempPath(), "escape-walkthrough-" + Guid.NewGuid().ToString("N"));
        try
        {
            Data.ResetStatics();
            Log.EchoToStderr = false;
            var host = new HeadlessHost(contentRoot, data);
            var game = host.Game;
            var runner = new SolutionRunner(new HeadlessDriver(host));
            var file = Path.Combine(contentRoot, "solutions", SolutionOf(level));
            if (!File.Exists(file)) return new WalkthroughBook(level, new(), $"no solution {SolutionOf(level)}");
            var err = runner.Start("Scene" + level);
            if (err is not null) return new WalkthroughBook(level, new(), err);
            var scene = game.Scenes.ActiveScene;
            var pages = new List<WalkthroughPage>();
            (List<PageItem> Items, List<TapTarget> Targets, string Say)? before = Read(game);
            game.FrameEnded += () =>
            {
                if (game.PressedAt is not { } at || before is not { } b || !ReferenceEquals(game.Scenes.ActiveScene, scene)) return;
                before = null;
                // The smallest place that reacted and holds the point: the one the tap was meant for.
                var target = b.Targets.Where(t => t.Area.Contains(at)).OrderBy(t => t.Area.Width * t.Area.Height).FirstOrDefault();
                if (target.Obj is null) return;
                pages.Add(new WalkthroughPage(b.Items, target.Area.X, target.Area.Y, target.Area.Width, target.Area.Height, target.Round, b.Say));
            };
            // After every step the level is read again: it is what the next tap starts from.
            runner.AfterStep = (_, _) => { if (ReferenceEquals(game.Scenes.ActiveScene, scene)) before = Read(game); };
            var result = runner.Play(File.ReadAllLines(file));
            return new WalkthroughBook(level, pages, result.Ok ? null : result.Message);
        }
        finally
        {
            // The replay's own saved level is written on a worker: done before its folder goes.
            ContinueLog.WaitForWrites();
            try { if (Directory.Exists(data)) Directory.Delete(data, recursive: true); } catch (IOException) { }
        }
    }

    /// <summary>The pages of a level as JSON (what crosses from the isolated copy of the game).</summary>
    public static string MakeJson(string contentRoot, int level) => JsonSerializer.Serialize(Make(contentRoot, level), WalkthroughJson.Default.WalkthroughBook);

    public static WalkthroughBook? FromJson(string json)
    {
        try { return JsonSerializer.Deserialize(json, WalkthroughJson.Default.WalkthroughBook); }
        catch (JsonException) { return null; }
    }

    private static (List<PageItem>, List<TapTarget>, string) Read(Game game) => (Drawn(game), game.TapTargets(), Say(game));

    /// <summary>The hint step of the goal the player is at, or nothing when the level has no hints left.</summary>
    private static string Say(Game game)
    {
        var keeper = HintKeeper.Of(game);
        if (keeper?.File is null || keeper.Ladder is null) return "";
        keeper.Evaluate();
        int goal = keeper.Ladder.Current;
        return goal >= 0 && goal < keeper.File.goals.Count ? keeper.File.goals[goal].step : "";
    }

    /// <summary>Everything the active scene draws now, in drawing order.</summary>
    private static List<PageItem> Drawn(Game game)
    {
        var scene = game.Scenes.ActiveScene;
        var items = new List<PageItem>();
        foreach (var (obj, _) in game.RenderOrder())
        {
            if (obj.Scene != scene || !Game.InsideShownMasks(obj)) continue;
            var r = obj.WorldRect;
            float rot = 0;
            for (var o = obj; o is not null; o = o.Parent) rot += o.Rotation;
            if (obj.GetComponent<SpriteRenderer>() is { enabled: true, sprite: { IsMissing: false, Pixels: null } s })
                items.Add(new PageItem(s.Path, r.X, r.Y, r.Width, r.Height, rot, 0xFFFFFFFF));
            if (obj.GetComponent<SpriteMask>() is { enabled: true, sprite: { IsMissing: false, Pixels: null } m })
                items.Add(new PageItem(m.Path, r.X, r.Y, r.Width, r.Height, rot, 0xFFFFFFFF));
            if (obj.GetComponent<UIImage>() is { enabled: true } img)
            {
                if (img.sprite is { IsMissing: false, Pixels: null } p)
                    items.Add(new PageItem(p.Path, r.X, r.Y, r.Width, r.Height, rot, img.Color, Aspect: img.PreserveAspect));
                else if (img.sprite is null && (img.Color & 0xFF) != 0)
                    items.Add(new PageItem(null, r.X, r.Y, r.Width, r.Height, rot, img.Color));
            }
            if (obj.GetComponent<TextLabel>() is { enabled: true } t && t.text.Length > 0)
                items.Add(new PageItem(null, r.X, r.Y, r.Width, r.Height, rot, t.Color, t.text, t.FontSize, (int)t.Align));
        }
        return items;
    }
}

[System.Text.Json.Serialization.JsonSerializable(typeof(WalkthroughBook))]
internal sealed partial class WalkthroughJson : System.Text.Json.Serialization.JsonSerializerContext;
