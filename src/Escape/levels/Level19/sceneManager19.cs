using Escape.Platform;

namespace Escape;

/// <summary>
/// Level 19's state holder: the four box locks (two drum locks, the three counted buttons, the path of sixteen
/// panels), the gem socket of the view "main1" and the masks of the main view and of "main1".
/// </summary>
public sealed class sceneManager19 : SceneManagerBase<L19>
{
    public enum mainScene { empty = 0, wgem = 1, wgemon = 2 }

    public int[] currentLock1Index = new int[4];
    public int[] currentLock2Index = new int[4];
    public int[] currentLock3Index = new int[3];
    public int[] currentLock4Index = new int[16];
    public List<UIImage> imgs = new();

    public static GameObject? gemMask, LstatueMask, RstatueMask, endMask, candleMask, candleMask2;
    public static GameObject? stick, candle, sbox, sstatus, Masks, Masks2, boxPanel;

    public mainScene CurrentMainScene { get; set; }

    public sceneManager19()
    {
        Locks = new bool[4];
    }

    protected override void FindLevelObjects()
    {
        Locks = new bool[4];
        // Lock 4 is found here, not by the shared start: its images are gathered while the panel is still shown.
        Lock4 = GameObject.Find("Lock4");
        imgs = Lock4 is null ? new() : Lock4.SelfAndDescendants().SelectMany(o => o.GetComponents<UIImage>()).ToList();
        Lock4?.SetActive(false);
        Lock4State = false;
        stick = Hidden("sstick");
        candle = Hidden("scandle");
        boxPanel = Hidden("boxPanel");
        sbox = Hidden("boxMask");
        sstatus = Hidden("statusMask");
    }

    protected override void InitialStates()
    {
        gemMask = GameObject.Find("gemMask");
        LstatueMask = GameObject.Find("LstatueMask");
        RstatueMask = GameObject.Find("RstatueMask");
        endMask = GameObject.Find("endMask");
        candleMask = GameObject.Find("candleMask");
        Masks = GameObject.Find("Masks");
        CurrentMainScene = mainScene.empty;
        foreach (var o in new[] { gemMask, LstatueMask, RstatueMask, endMask, candleMask, Masks }) o?.SetActive(false);
        candleMask2 = Hidden("candleMask2");
        Masks2 = Hidden("Masks2");
        Pictures.SetHit("LStatue", false);
        Pictures.SetHit("RStatue", false);
    }

    private static GameObject? Hidden(string name)
    {
        var o = GameObject.Find(name);
        o?.SetActive(false);
        return o;
    }
}
