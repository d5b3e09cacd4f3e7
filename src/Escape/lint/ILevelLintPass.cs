namespace Escape.Lint;

/// <summary>
/// One kind of problem the content check looks for in every level. Passes are found by reflection: a new one is a
/// class implementing this, nothing else. Each message names the level file or scene and the row, object or name.
/// </summary>
public interface ILevelLintPass
{
    IEnumerable<string> Problems(LevelLintContext level);
}
