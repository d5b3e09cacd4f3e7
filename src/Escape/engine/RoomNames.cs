using Escape.Platform;

namespace Escape;

/// <summary>
/// The rooms' numbers and names as the player reads them: the banner over a room just reached, the small room
/// number while playing and over the menu, and the closing scene.
/// </summary>
public static class RoomNames
{
    public static string Number(int level) => $"Room {level}";

    /// <summary>The room's short name from its level file ("" when it has none).</summary>
    public static string Name(int level) =>
        LevelDef.All.TryGetValue(level, out var def) ? def.File.Name : "";

    /// <summary>"Room 7: The Tomb", or "Room 7" for a room with no name.</summary>
    public static string Full(int level) => Full(level, Name(level));

    public static string Full(int level, string name) => name.Length > 0 ? $"{Number(level)}: {name}" : Number(level);

    public static string Escaped(int level) => $"{Number(level)} escaped";

    /// <summary>The banner's two lines on arrival in <paramref name="level"/> after the exit of the room before it.</summary>
    public static (string Title, string Subtitle) Arrival(int level) => Arrival(level, Name(level - 1), Name(level));

    /// <summary>The banner's lines from the two rooms' names (<paramref name="left"/> the room escaped).</summary>
    public static (string Title, string Subtitle) Arrival(int level, string left, string next)
    {
        var ahead = "Next: " + Full(level, next);
        return (Escaped(level - 1), left.Length > 0 ? $"{left}. {ahead}" : ahead);
    }

    /// <summary>
    /// On the first frame of a level: when the player came through the exit of the room before it, the banner
    /// says so. The exit is taken once: a later restart of the level shows none.
    /// </summary>
    public static void AnnounceArrival(int level)
    {
        if (Data.EscapedRoom != level - 1 || level < 2) return;
        Data.EscapedRoom = 0;
        var (title, subtitle) = Arrival(level);
        Game.Current.Feedback.ShowBanner(title, subtitle);
    }

    /// <summary>The level that is being played now, also while the menu lies over it; 0 in the shell.</summary>
    public static int Playing(Game game)
    {
        foreach (var scene in game.Scenes.Scenes)
            if (scene.Name.StartsWith("Scene", StringComparison.Ordinal) && int.TryParse(scene.Name.AsSpan(5), out var n))
                return n;
        return 0;
    }

    /// <summary>Whether the menu lies over a level.</summary>
    public static bool MenuOverLevel(Game game) =>
        Playing(game) > 0 && game.Scenes.Scenes.Any(s => s.Name == BuildList.Menu);
}
