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
    public const string UnavailableText = "Could not be loaded.\nPlease try again later.";
    /// <summary>Slots 1 and 2 after the feed was read while their panel was already open: opening it fetches them.</summary>
    public const string ReopenText = "Open this page again\nto load this game.";

    public override void Awake()
    {
        URLString = Game.Current.Settings.FeedHost + FeedPath;
        img = Resolve<UIImage>(img1Object); img2 = Resolve<UIImage>(img2Object); img3 = Resolve<UIImage>(img3Object);
        butt = Resolve<Button>(butt1Object); butt2 = Resolve<Button>(butt2Object); butt3 = Resolve<Button>(butt3Object);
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
        var fetch = Game.Current.Http.GetAsync(URLString, FeedDocument.MaxBytes, Game.Current.Settings.FeedTimeout);
        yield return Wait.Until(() => fetch.IsCompleted);
        FeedDone = true;
        var bytes = fetch.IsCompletedSuccessfully ? fetch.Result : null;
        var doc = bytes is null ? null : FeedDocument.Parse(bytes);
        if (doc is null)
        {
            Log.Info("more-games feed not available");
            foreach (var slot in new[] { img, img2, img3 }) SayPlaceholder(slot, UnavailableText);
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
                SayReopenIfWaiting();
                yield break;
            }
        }
        Assign(values);
        SayReopenIfWaiting();
        showmarketAds3(game3_img);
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

    public void clickmarketAds(string? linkstring) => Browser.OpenURL(game1_link);
    public void clickmarketAds2(string? link2string) => Browser.OpenURL(game2_link);
    public void clickmarketAds3(string? link3string) => Browser.OpenURL(game3_link);

    // Bindings without an argument, for the slot buttons.
    public void clickmarketAds() => clickmarketAds(null);
    public void clickmarketAds2() => clickmarketAds2(null);
    public void clickmarketAds3() => clickmarketAds3(null);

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
        if (bytes is null) { SayPlaceholder(slot, UnavailableText); yield break; }
        var picture = game.Images.Decode(bytes, "download:" + address);
        if (picture is null) { Log.Info($"picture {address} is not an image"); SayPlaceholder(slot, UnavailableText); yield break; }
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
