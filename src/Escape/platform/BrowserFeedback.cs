using System.Collections;

namespace Escape.Platform;

/// <summary>
/// Opening a page from a button, with something to see either way: a notice once the browser has started, or the
/// address panel when no browser could be.
/// </summary>
public static class BrowserFeedback
{
    public const string Opening = "Opening your browser…";
    public const string Opened = "The page is open in your browser.";

    /// <summary>A step: open the address and show how it went.</summary>
    public static IEnumerator Open(string? url)
    {
        var game = Game.Current;
        // A level brought back to where the player left it: the page was opened then.
        if (game.Replaying) yield break;
        if (!Browser.IsWebAddress(url)) { Browser.OpenURL(url); game.Notice.Show("This page has no address to open."); yield break; }
        var launch = Browser.OpenURL(url);
        if (!launch.IsCompleted) game.Notice.Show(Opening);
        yield return Wait.Until(() => launch.IsCompleted);
        if (launch.IsCompletedSuccessfully && launch.Result) game.Notice.Show(Opened);
        else { game.Notice.Hide(); game.AddressPanel.Show(url!); }
    }
}
