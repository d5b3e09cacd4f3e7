/*
 * Holds the addresses and options the rest of the game reads, as an immutable record. The property
 * initialisers give the defaults; FromEnvironment passes the process environment to FromVariables,
 * which copies the record with each usable override. A variable that is unset, empty or rejected
 * by its check leaves the default in place.
 */
namespace Escape.Platform;

/// <summary>
/// Addresses and options the publisher sets. Defaults live here; each can be overridden by an environment variable:
/// ESCAPE_WALKTHROUGH_1 .. ESCAPE_WALKTHROUGH_N (one for each level), ESCAPE_WALKTHROUGH_BASE (address prefix; level N gets prefix + N),
/// ESCAPE_STORE_URL, ESCAPE_FEED_HOST (scheme and host, e.g. https://feeds.example.com), ESCAPE_WEBVIEW_BAR_COLOR (#RRGGBB),
/// ESCAPE_WEBVIEW_BACK_TEXT, ESCAPE_FEED_TIMEOUT_SECONDS.
/// </summary>
public sealed record Settings
{
    public const string DefaultWalkthroughBase = "https://videos.example.com/escape/walkthrough/level-";
    public const string DefaultStoreUrl = "https://store.example.com/apps/escape";
    public const string DefaultFeedHost = "https://feeds.example.com";

    /// <summary>
    /// Index 0 holds the address of level 1, so level n is at n - 1.
    /// </summary>
    public IReadOnlyList<string> WalkthroughLinks { get; init; } =
        Enumerable.Range(1, BuildList.LevelCount).Select(n => DefaultWalkthroughBase + n).ToArray();
    public string StoreUrl { get; init; } = DefaultStoreUrl;
    public string FeedHost { get; init; } = DefaultFeedHost;
    public uint WebViewBarColor { get; init; } = 0x2B3440FF;
    public string WebViewBackText { get; init; } = "Close";
    public TimeSpan FeedTimeout { get; init; } = TimeSpan.FromSeconds(10);

    public static Settings FromEnvironment() => FromVariables(Environment.GetEnvironmentVariable);

    public static Settings FromVariables(Func<string, string?> get)
    {
        var s = new Settings();
        var baseUrl = get("ESCAPE_WALKTHROUGH_BASE");
        // A level's own variable wins over the shared prefix, and the prefix over the default.
        // With prefix "p-" and only ESCAPE_WALKTHROUGH_2 set, level 2 takes that value and level 3
        // gets "p-3".
        var links = Enumerable.Range(1, BuildList.LevelCount)
            .Select(n => get("ESCAPE_WALKTHROUGH_" + n) is { Length: > 0 } one ? one
                : !string.IsNullOrEmpty(baseUrl) ? baseUrl + n : DefaultWalkthroughBase + n)
            .ToArray();
        s = s with { WalkthroughLinks = links };
        if (get("ESCAPE_STORE_URL") is { Length: > 0 } store) s = s with { StoreUrl = store };
        if (get("ESCAPE_FEED_HOST") is { Length: > 0 } host) s = s with { FeedHost = host.TrimEnd('/') };
        if (get("ESCAPE_WEBVIEW_BACK_TEXT") is { Length: > 0 } back) s = s with { WebViewBackText = back };
        // Only '#' plus six hex digits passes; the shift makes room for a full alpha byte, so
        // "#2B3440" becomes 0x2B3440FF.
        if (get("ESCAPE_WEBVIEW_BAR_COLOR") is { Length: 7 } c && c[0] == '#'
            && uint.TryParse(c[1..], System.Globalization.NumberStyles.HexNumber, null, out var rgb))
            s = s with { WebViewBarColor = (rgb << 8) | 0xFF };
        // The invariant culture makes "2.5" mean two and a half seconds on every system; zero,
        // negative values and NaN fail the last test.
        if (get("ESCAPE_FEED_TIMEOUT_SECONDS") is { Length: > 0 } t && double.TryParse(t, System.Globalization.CultureInfo.InvariantCulture, out var secs) && secs > 0)
            s = s with { FeedTimeout = TimeSpan.FromSeconds(secs) };
        return s;
    }
}
