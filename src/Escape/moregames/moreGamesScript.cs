using System.Collections;
using Escape.Platform;

namespace Escape;

/// <summary>
/// The menu's more-games panel: 15 seconds after the menu starts it fetches the publisher's feed, then the featured
/// picture; opening the panel downloads the two regular pictures. The buttons open the store links of the feed.
/// </summary>
public sealed class moreGamesScript : Script
{
    public const string FeedPath = "/app_nox/KVQ7.xml";
    public const long MaxPictureBytes = 4 * 1024 * 1024;
    public const double FeedDelaySeconds = 15;

    public string URLString = "";
    public string this_build = "and";
    public FeedDocument document = FeedDocument.Empty;
    public UIImage? img, img2, img3;
    public Button? butt, butt2, butt3;
    /// <summary>Scene wiring: the objects of the three slot pictures and buttons.</summary>
    public string? img1Object, img2Object, img3Object, butt1Object, butt2Object, butt3Object;
    public string? game1_img, game2_img, game3_img, game1_link, game2_link, game3_link;
    public UIManager? CurrentScene;

    /// <summary>Whether the feed step has finished (read, or given up), for tests and the log.</summary>
    public bool FeedDone { get; private set; }

    /// <summary>A slot's placeholder while its picture is on its way (the scene's own text).</summary>
    public const string LoadingText = "Loading…";
    /// <summary>A slot's placeholder once its picture will not come in this menu start; the next one tries again.</summary>
    public const string UnavailableText = "Could not be loaded.\nTap Retry to try again.";
    /// <summary>Every slot's placeholder when the feed could not be fetched at all.</summary>
    public const string NoConnectionText = "No connection.\nTap Retry to try again.";
    /// <summary>Slots 1 and 2 after the feed was read while their panel was already open: opening it fetches them.</summary>
    public const string ReopenText = "Open this page again\nto load this game.";
    /// <summary>The retry button's text, and what it says while it fetches.</summary>
    public const string RetryText = "Retry", RetryingText = "Trying…";

    /// <summary>Scene wiring: the retry button and the title labels under the three slots (optional feed elements).</summary>
    public string? retryObject, title1Object, title2Object, title3Object;
    public GameObject? retry;
    public TextLabel? title1, title2, title3;
    /// <summary>Names read from the feed after the six it must have; a feed without them shows no titles.</summary>
    public string? game1_title, game2_title, game3_title;

    /// <summary>A fetch of the feed is on its way (the first, or one the retry button asked for).</summary>
    public bool Fetching { get; private set; }

    public override void Awake()
    {
        URLString = Game.Current.Settings.FeedHost + FeedPath;
        img = Resolve<UIImage>(img1Object); img2 = Resolve<UIImage>(img2Object); img3 = Resolve<UIImage>(img3Object);
        butt = Resolve<Button>(butt1Object); butt2 = Resolve<Button>(butt2Object); butt3 = Resolve<Button>(butt3Object);
        retry = retryObject is null ? null : Owner.Scene?.AllObjects().FirstOrDefault(o => o.Name == retryObject);
        title1 = Resolve<TextLabel>(title1Object); title2 = Resolve<TextLabel>(title2Object); title3 = Resolve<TextLabel>(title3Object);
        ShowRetry(false);
    }

    private T? Resolve<T>(string? name) where T : class =>
        name is null ? null : Owner.Scene?.AllObjects().FirstOrDefault(o => o.Name == name)?.GetComponent<T>();

    public override void Start()
    {
        CurrentScene = FindInOwnScene("startBG")?.GetComponent<UIManager>();
        StartCoroutine(FeedStep());
    }

    private IEnumerator FeedStep()
    {
        yield return Wait.Seconds(FeedDelaySeconds);
        StartCoroutine(Fetch(openSlots: false));
    }

    /// <summary>
    /// Fetches and reads the feed, then the featured picture; after a retry also the pictures of slots 1 and 2, which
    /// the player is looking at. A feed that does not come, or does not read, offers the retry.
    /// </summary>
    private IEnumerator Fetch(bool openSlots)
    {
        Fetching = true;
        var fetch = Game.Current.Http.GetAsync(URLString, FeedDocument.MaxBytes, Game.Current.Settings.FeedTimeout);
        yield return Wait.Until(() => fetch.IsCompleted);
        Fetching = false;
        FeedDone = true;
        var bytes = fetch.IsCompletedSuccessfully ? fetch.Result : null;
        var doc = bytes is null ? null : FeedDocument.Parse(bytes);
        if (doc is null)
        {
            Log.Info(bytes is null ? "more-games feed not reached" : "more-games feed not readable");
            foreach (var slot in new[] { img, img2, img3 }) SayPlaceholder(slot, bytes is null ? NoConnectionText : UnavailableText);
            ShowRetry(true);
            yield break;
        }
        document = doc;

        // Read in table order; the step ends at the first missing element.
        var names = new[] { "mang1_img", "mang2_img", "mangFeat_img", "mang1_link_" + this_build, "mang2_link_" + this_build, "mangFeat_link_" + this_build };
        var values = new string?[6];
        for (int i = 0; i < names.Length; i++)
        {
            values[i] = readXML(document, names[i]);
            if (values[i] is null)
            {
                Log.Info($"more-games feed has no {names[i]}");
                Assign(values);
                // The featured picture is not fetched now; the others only if the feed named them.
                SayPlaceholder(img3, UnavailableText);
                if (game1_img is null) SayPlaceholder(img, UnavailableText);
                if (game2_img is null) SayPlaceholder(img2, UnavailableText);
                if (openSlots) DownloadOpenSlots(); else SayReopenIfWaiting();
                yield break;
            }
        }
        Assign(values);
        ReadTitles();
        ShowRetry(false);
        if (openSlots) DownloadOpenSlots(); else SayReopenIfWaiting();
        showmarketAds3(game3_img);
    }

    private void ReadTitles()
    {
        game1_title = readXML(document, "mang1_title");
        game2_title = readXML(document, "mang2_title");
        game3_title = readXML(document, "mangFeat_title");
        if (title1 is not null) title1.text = game1_title?.Trim() ?? "";
        if (title2 is not null) title2.text = game2_title?.Trim() ?? "";
        if (title3 is not null) title3.text = game3_title?.Trim() ?? "";
    }

    /// <summary>The panel's retry button: the feed fetched again at once, the placeholders saying so meanwhile.</summary>
    public void Retry()
    {
        Sound.Play("Buttons");
        if (Fetching) return;
        foreach (var slot in new[] { img, img2, img3 }) SayPlaceholder(slot, LoadingText);
        if (retry is not null)
        {
            if (retry.GetComponent<TextLabel>() is { } label) label.text = RetryingText;
            if (retry.GetComponent<Button>() is { } b) b.interactable = false;
        }
        StartCoroutine(Fetch(openSlots: UIManager.moreGames is { ActiveInHierarchy: true }));
    }

    private void DownloadOpenSlots()
    {
        if (UIManager.moreGames is not { ActiveInHierarchy: true }) return;
        showmarketAds(game1_img);
        showmarketAds2(game2_img);
    }

    private void ShowRetry(bool shown)
    {
        if (retry is null) return;
        retry.SetActive(shown);
        if (retry.GetComponent<TextLabel>() is { } label) label.text = RetryText;
        if (retry.GetComponent<Button>() is { } b) b.interactable = true;
    }

    /// <summary>Slots 1 and 2 of a panel that is already shown wait for it to be opened again.</summary>
    private void SayReopenIfWaiting()
    {
        if (UIManager.moreGames is not { ActiveInHierarchy: true }) return;
        if (game1_img is not null) SayPlaceholder(img, ReopenText);
        if (game2_img is not null) SayPlaceholder(img2, ReopenText);
    }

    /// <summary>Sets what the slot's placeholder says while it still shows (a slot showing its picture keeps it).</summary>
    private static void SayPlaceholder(UIImage? slot, string text)
    {
        if (slot is null) return;
        foreach (var child in slot.Owner.Children)
            if (child.ActiveSelf && child.GetComponent<TextLabel>() is { } label) label.text = text;
    }

    private void Assign(string?[] v)
    {
        game1_img = v[0] ?? game1_img; game2_img = v[1] ?? game2_img; game3_img = v[2] ?? game3_img;
        game1_link = v[3] ?? game1_link; game2_link = v[4] ?? game2_link; game3_link = v[5] ?? game3_link;
    }

    public static string? readXML(FeedDocument document, string attr) => document.Element(attr);

    public void moreGamesDoc()
    {
        Sound.Play("Buttons");
        if (CurrentScene is not null) CurrentScene.CurrentState = UIManager.State.WT;
        UIManager.options?.SetActive(false);
        UIManager.optionstext?.SetActive(false);
        UIManager.moreGames?.SetActive(true);
        showmarketAds(game1_img);
        showmarketAds2(game2_img);
    }

    public void showmarketAds(string? imagestring) => StartCoroutine(Download(imagestring, img, butt));
    public void showmarketAds2(string? images2tring) => StartCoroutine(Download(images2tring, img2, butt2));
    public void showmarketAds3(string? images3tring) => StartCoroutine(Download(images3tring, img3, butt3));

    public void clickmarketAds(string? linkstring) => StartCoroutine(BrowserFeedback.Open(game1_link));
    public void clickmarketAds2(string? link2string) => StartCoroutine(BrowserFeedback.Open(game2_link));
    public void clickmarketAds3(string? link3string) => StartCoroutine(BrowserFeedback.Open(game3_link));

    // Bindings without an argument, for the slot buttons.
    public void clickmarketAds() => clickmarketAds(null);
    public void clickmarketAds2() => clickmarketAds2(null);
    public void clickmarketAds3() => clickmarketAds3(null);

    /// <summary>A picture that did not come: the panel's retry fetches the feed and its pictures again.</summary>
    private static void OfferRetry() =>
        Game.Current.AllComponents<moreGamesScript>().FirstOrDefault()?.ShowRetry(true);

    /// <summary>
    /// Downloads a picture into a slot; the placeholder goes and the button is enabled once it arrives. Bytes that are
    /// not a decodable image leave the slot as it was.
    /// </summary>
    internal static IEnumerator Download(string? address, UIImage? slot, Button? button)
    {
        if (string.IsNullOrEmpty(address)) yield break;
        var game = Game.Current;
        SayPlaceholder(slot, LoadingText);
        var get = game.Http.GetAsync(address, MaxPictureBytes, game.Settings.FeedTimeout);
        yield return Wait.Until(() => get.IsCompleted);
        var bytes = get.IsCompletedSuccessfully ? get.Result : null;
        if (bytes is null) { SayPlaceholder(slot, UnavailableText); OfferRetry(); yield break; }
        var picture = game.Images.Decode(bytes, "download:" + address);
        if (picture is null) { Log.Info($"picture {address} is not an image"); SayPlaceholder(slot, UnavailableText); OfferRetry(); yield break; }
        if (slot is null) yield break;
        slot.sprite = picture;
        slot.PreserveAspect = true;
        foreach (var child in slot.Owner.Children)
            if (child.GetComponent<TextLabel>() is not null) child.SetActive(false);
        if (button is not null) { button.enabled = true; button.interactable = true; }
    }
}

/// <summary>Shows one remote picture whose address the scene sets.</summary>
public sealed class Iclickable : Script
{
    public string? url;
    public string? imgObject;
    public UIImage? img;

    public override void Start()
    {
        img = (imgObject is null ? Owner : Owner.Scene?.AllObjects().FirstOrDefault(o => o.Name == imgObject))?.GetComponent<UIImage>();
        StartCoroutine(moreGamesScript.Download(url, img, null));
    }
}
