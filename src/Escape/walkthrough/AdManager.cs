using Escape.Platform;

namespace Escape;

/// <summary>
/// The walkthrough opener. Persistent on "AdsManager" (tag "Ads"); the copies on "Canvas2" and "Canvas3" stay with
/// their scenes. The value 555 opens nothing.
/// </summary>
public sealed class AdManager : Script
{
    public const int NoWalkthrough = 555;

    public WebViewOptions options = new("");

    public override void Awake()
    {
        var s = Game.Current.Settings;
        options = new WebViewOptions("", s.WebViewBarColor, s.WebViewBackText);
        if (Owner.Name is "Canvas2" or "Canvas3") return;
        SingleInstance.Keep(this, "Ads");
    }

    /// <summary>Opens the walkthrough page of level x + 1 in the in-app web view.</summary>
    public void PlayInterstitialAd(int x)
    {
        if (x == NoWalkthrough) return;
        if (x < 0 || x >= Data.WTLinks.Length) { Log.Warning($"no walkthrough for index {x}"); return; }
        options = options with { Title = "Walkthrough Video Level " + (x + 1), Walkthrough = x };
        var url = Data.WTLinks[x];
        if (string.IsNullOrEmpty(url)) return;
        Game.Current.WebView.Open(url, options);
    }
}

/// <summary>A button of the menu's walkthrough list (sibling index i = level i + 1).</summary>
public sealed class WTads : Script
{
    public AdManager? playAd;

    public override void Start() => playAd = GameObject.Find("AdsManager")?.GetComponent<AdManager>();

    public void Playwtads()
    {
        var img = Owner.GetComponent<UIImage>();
        if (img is null || img.PictureName == UIManager.LockedName) return;
        int i = Owner.SiblingIndex;
        Sound.Play("Buttons");
        if (i < UIManager.LevelsImages1.Length) img.sprite = UIManager.LevelsImages1[i];
        playAd?.PlayInterstitialAd(i);
        StartCoroutine(RestoreAtEndOfFrame(img, i));
    }

    private static System.Collections.IEnumerator RestoreAtEndOfFrame(UIImage img, int i)
    {
        yield return Wait.EndOfFrame;
        if (i < UIManager.LevelsImages.Length) img.sprite = UIManager.LevelsImages[i];
    }
}

/// <summary>Holder of an in-app video panel: the game keeps the panel hidden; the level ignores taps while it shows.</summary>
public abstract class VideoPanelHolder : Script
{
    public GameObject? YTAd;
    public GameObject? Walkthrough;
    public WebViewOptions options = new("");

    protected abstract string PanelName { get; }
    protected abstract string WalkthroughName { get; }

    public override void Start()
    {
        var s = Game.Current.Settings;
        options = new WebViewOptions("", s.WebViewBarColor, s.WebViewBackText);
        YTAd = GameObject.Find(PanelName);
        Walkthrough = GameObject.Find(WalkthroughName);
        YTAd?.SetActive(false);
        Walkthrough?.SetActive(false);
    }

    public void CloseMe()
    {
        YTAd?.SetActive(false);
        Walkthrough?.SetActive(false);
    }
}

/// <summary>The menu's video panel holder.</summary>
public sealed class StartWTHandler : VideoPanelHolder
{
    protected override string PanelName => "YoutubeAdvanced2";
    protected override string WalkthroughName => "Walkthroughobject2";

    /// <summary>Opens walkthrough x with the title "Walkthrough Video Level" followed directly by x.</summary>
    public void Playme(int x)
    {
        if (x < 0 || x >= Data.WTLinks.Length || string.IsNullOrEmpty(Data.WTLinks[x])) return;
        options = options with { Title = "Walkthrough Video Level" + x, Walkthrough = x };
        Game.Current.WebView.Open(Data.WTLinks[x], options);
    }
}

/// <summary>A level's video panel holder.</summary>
public sealed class WTHandler : VideoPanelHolder
{
    protected override string PanelName => "YoutubeAdvanced";
    protected override string WalkthroughName => "Walkthroughobject";
}

/// <summary>Persistent holder of the video panels (tag "WTs"); hides its own object either way.</summary>
public sealed class DontDestroyWTS : Script
{
    public override void Awake()
    {
        bool kept = SingleInstance.Keep(this, "WTs");
        if (kept) Owner.SetActive(false);
    }
}
