using Escape.Hints;
using Escape.Platform;

namespace Escape.Desktop;

/// <summary>
/// The content check's pass over what the rooms say: every line of a level file's table, and the banner and room
/// labels made of the rooms' names, drawable in the game's font, one line in the width it is drawn in, and free of internal
/// names. The shared line of a full bar is checked with every level.
/// </summary>
public static class RoomTextsCheck
{
    public static List<string> Run(string content, SceneSource scenes, Resources resources)
    {
        var problems = new List<string>();
        var font = GameFont.File(content);
        foreach (var level in BuildList.LevelNumbersIn(content))
        {
            var file = LevelFile.Of(content, level);
            var label = "rooms/" + LevelFile.FileName(level);
            List<GameObject> objects = [];
            if (scenes.TryGet("Scene" + level, out var sceneFile, out var json))
            {
                try { objects = SceneFile.Instantiate(sceneFile, json, Scene.Scratch("Scene" + level), resources); }
                catch (SceneFileException) { } // the scene pass reports it
            }
            var texts = file.Lines.Select((r, i) => ($"line row {i + 1}", Shown(r), FeedbackOverlay.LineSize, FeedbackOverlay.LineBand.Width - 48))
                .Append(("the room's name over the menu", RoomNames.Full(level, file.Name), FeedbackOverlay.MenuRoomSize, FeedbackOverlay.BannerWidth));
            if (LevelFile.Find(content, level + 1) is { } next)
            {
                var (title, subtitle) = RoomNames.Arrival(level + 1, file.Name, next.Name);
                texts = texts.Append(("the banner's title", title, FeedbackOverlay.BannerTitleSize, FeedbackOverlay.BannerWidth))
                    .Append(("the banner on leaving it", subtitle, FeedbackOverlay.BannerSubtitleSize, FeedbackOverlay.BannerWidth));
            }
            foreach (var (where, text, size, width) in texts)
                problems.AddRange(Problems(font, text, size, width).Select(p => $"{label}: {where}: {p}"));
            foreach (var (i, r) in file.Lines.Select((r, i) => (i, r)))
                foreach (var word in HintCheck.InternalNames(level, objects, content, r.Line))
                    problems.Add($"{label}: line row {i + 1}: uses the internal name '{word}'");
        }
        problems.AddRange(Problems(font, TapAnswer.BagFull, FeedbackOverlay.LineSize, FeedbackOverlay.LineBand.Width - 48)
            .Select(p => $"the full bar's line: {p}"));
        return problems;
    }

    /// <summary>A counting line as it is shown at its longest.</summary>
    private static string Shown(LineRow r) => r.Line.Replace(LineRow.CountMark, r.Count.Length.ToString(System.Globalization.CultureInfo.InvariantCulture));

    /// <summary>What keeps a text from showing whole: letters the font lacks, or more than one line in the width.</summary>
    public static IEnumerable<string> Problems(string fontFile, string text, float size, float width)
    {
        if (GameFont.CannotDraw(text) is { } font) yield return font;
        // A little narrower than the band: the window's font and this measure differ by a hair.
        int lines = HintTextFit.Lines(fontFile, text, size, width * 0.97f);
        if (lines > 1) yield return $"'{text}' takes {lines} lines where one fits";
    }
}
