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
        Lock4 = GameObject.Find(Names19.Lock4);
        imgs = Lock4 is null ? new() : Lock4.SelfAndDescendants().SelectMany(o => o.GetComponents<UIImage>()).ToList();
        Lock4?.SetActive(false);
        Lock4State = false;
        stick = Hidden(Names19.sstick);
        candle = Hidden(Names19.scandle);
        boxPanel = Hidden(Names19.boxPanel);
        sbox = Hidden(Names19.boxMask);
        sstatus = Hidden(Names19.statusMask);
    }

    protected override void InitialStates()
    {
        gemMask = GameObject.Find(Names19.gemMask);
        LstatueMask = GameObject.Find(Names19.LstatueMask);
        RstatueMask = GameObject.Find(Names19.RstatueMask);
        endMask = GameObject.Find(Names19.endMask);
        candleMask = GameObject.Find(Names19.candleMask);
        Masks = GameObject.Find(Names19.Masks);
        CurrentMainScene = mainScene.empty;
        foreach (var o in new[] { gemMask, LstatueMask, RstatueMask, endMask, candleMask, Masks }) o?.SetActive(false);
        candleMask2 = Hidden(Names19.candleMask2);
        Masks2 = Hidden(Names19.Masks2);
        Pictures.SetHit(Names19.LStatue, false);
        Pictures.SetHit(Names19.RStatue, false);
    }
}
