namespace Escape.Platform;

/// <summary>Display options of the in-app web view.</summary>
public sealed record WebViewOptions(string Title, uint BarColor = 0x2B3440FF, string BackText = "Close")
{
    /// <summary>The walkthrough shown: the opener's index (level index + 1 is the level).</summary>
    public int? Walkthrough { get; init; }
}

/// <summary>The in-app web view: the game shows it as a panel over everything.</summary>
public interface IWebView
{
    void Open(string url, WebViewOptions options);
    void ClearCache();
}

/// <summary>Opens an address in the system browser.</summary>
public interface IBrowserLauncher
{
    /// <summary>Starts the browser on the address; the answer says whether it could be started. Never throws.</summary>
    Task<bool> Launch(string url);
}

/// <summary>The system clipboard, for an address the player is to open elsewhere.</summary>
public interface IClipboard
{
    void SetText(string text);
}

/// <summary>Keeps what was copied, for hosts without a clipboard and for tests.</summary>
public sealed class RecordingClipboard : IClipboard
{
    public string? Text { get; private set; }
    public void SetText(string text) => Text = text;
}

/// <summary>An HTTP GET with a size cap and a timeout. A failure yields null, never throws.</summary>
public interface IHttp
{
    Task<byte[]?> GetAsync(string url, long maxBytes, TimeSpan timeout);
}

/// <summary>Turns downloaded bytes into a picture, or null when they are not a decodable image.</summary>
public interface IImageDecoder
{
    Picture? Decode(byte[] bytes, string pseudoPath);
}

/// <summary>The system browser, reached only for http and https addresses.</summary>
public static class Browser
{
    /// <summary>Whether an address may leave the game: absolute http or https only.</summary>
    public static bool IsWebAddress(string? url) =>
        Uri.TryCreate(url, UriKind.Absolute, out var uri) && (uri.Scheme == Uri.UriSchemeHttp || uri.Scheme == Uri.UriSchemeHttps);

    /// <summary>
    /// Open the address in the system browser; anything but http or https is refused with a warning. The answer
    /// says whether a browser could be started.
    /// </summary>
    public static Task<bool> OpenURL(string? url)
    {
        if (!IsWebAddress(url)) { Log.Warning($"refused to open address '{url}'"); return Task.FromResult(false); }
        if (Game.Current.Replaying) return Task.FromResult(true);
        return Game.Current.BrowserLauncher.Launch(url!);
    }
}

/// <summary>
/// Launches the platform's opener with the address as a single argument; never through a shell. An opener that
/// cannot be started, or that soon gives up with an error (xdg-open finding no browser), counts as no browser.
/// </summary>
public sealed class SystemBrowserLauncher : IBrowserLauncher
{
    private static readonly TimeSpan GiveUpWithin = TimeSpan.FromSeconds(4);

    public Task<bool> Launch(string url) => Task.Run(() =>
    {
        try
        {
            var psi = new System.Diagnostics.ProcessStartInfo { UseShellExecute = false, RedirectStandardError = true, RedirectStandardOutput = true };
            if (OperatingSystem.IsWindows()) { psi.FileName = "explorer.exe"; }
            else if (OperatingSystem.IsMacOS()) { psi.FileName = "open"; }
            else { psi.FileName = "xdg-open"; }
            psi.ArgumentList.Add(url);
            using var p = System.Diagnostics.Process.Start(psi);
            if (p is null) return false;
            p.StandardOutput.ReadToEndAsync();
            p.StandardError.ReadToEndAsync();
            // Still running: the browser itself, started. Explorer answers 1 even when it opened the page.
            if (!p.WaitForExit(GiveUpWithin)) return true;
            return p.ExitCode == 0 || OperatingSystem.IsWindows();
        }
        catch (Exception ex)
        {
            Log.Warning($"could not start the browser: {ex.Message}");
            return false;
        }
    });
}

/// <summary>Real HTTP through one shared <see cref="HttpClient"/>.</summary>
public sealed class NetHttp : IHttp
{
    private static readonly HttpClient Client = new(new SocketsHttpHandler { AllowAutoRedirect = true, MaxAutomaticRedirections = 3 })
    { Timeout = Timeout.InfiniteTimeSpan };

    public async Task<byte[]?> GetAsync(string url, long maxBytes, TimeSpan timeout)
    {
        if (!Browser.IsWebAddress(url)) return null;
        using var cts = new CancellationTokenSource(timeout);
        try
        {
            using var resp = await Client.GetAsync(url, HttpCompletionOption.ResponseHeadersRead, cts.Token).ConfigureAwait(false);
            if (!resp.IsSuccessStatusCode) return null;
            if (resp.Content.Headers.ContentLength is long len && len > maxBytes) return null;
            await using var stream = await resp.Content.ReadAsStreamAsync(cts.Token).ConfigureAwait(false);
            using var ms = new MemoryStream();
            var buffer = new byte[16384];
            int n;
            while ((n = await stream.ReadAsync(buffer, cts.Token).ConfigureAwait(false)) > 0)
            {
                if (ms.Length + n > maxBytes) return null;
                ms.Write(buffer, 0, n);
            }
            return ms.ToArray();
        }
        catch (Exception ex) when (ex is HttpRequestException or OperationCanceledException or IOException)
        {
            Log.Info($"GET {url} failed: {ex.GetType().Name}");
            return null;
        }
    }
}
