namespace Escape;

/// <summary>One thing drawn on a walkthrough page: a picture (or a plain colour) or a text, in world coordinates.</summary>
public sealed record PageItem(string? Picture, float X, float Y, float W, float H, float Rotation, uint Color,
    string? Text = null, float FontSize = 0, int Align = 1, bool Aspect = false);

/// <summary>
/// A page: the level as the game drew it just before a tap of its main solution, the place tapped (to ring) and
/// what to do, in the words of the hint the player would be given there.
/// </summary>
public sealed record WalkthroughPage(List<PageItem> Items, float RingX, float RingY, float RingW, float RingH, bool RingRound, string Say);

/// <summary>Every page of a level's walkthrough, in the order of its solution.</summary>
public sealed record WalkthroughBook(int Level, List<WalkthroughPage> Pages, string? Problem = null);
