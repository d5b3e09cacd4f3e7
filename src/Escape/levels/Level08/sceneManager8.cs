using Escape.Platform;

namespace Escape;

/// <summary>
/// Level 8's state holder: the items of the shed, the box's number wheels (lock 1), the buried box's knobs (lock 2),
/// the dug ground and the hook on the hatch.
/// </summary>
public sealed class sceneManager8 : SceneManagerBase<L8>
{
    /// <summary>The value each wheel of the box's lock shows, 0 to 3.</summary>
    public int[] currentLock1Index = new int[4];
    /// <summary>The position of each knob of the buried box, 0 to 3 (quarter turns).</summary>
    public int[] currentLock2Index = new int[4];

    /// <summary>The shovel and the second paper, drawn by their own objects over the corner's view.</summary>
    public static GameObject? hshovel, hpaper2;
    /// <summary>The main view's masks: the hook and rope on the hatch, the dug ground.</summary>
    public static GameObject? endMask, digMask;

    public sceneManager8()
    {
        // 0: the box (lock 1) is unlocked; 1: the buried box (lock 2) is open.
        Locks = new bool[2];
        // 0: the ground in the earth patch has been dug.
        mainState = new bool[2];
    }

    protected override void LoadSymbolSheets() => Lock1Sprites = Sprites.LoadAll(Names8.Puzzles.Number8);

    protected override void FindLevelObjects()
    {
        hshovel = GameObject.Find(Names8.hshovel);
        hshovel?.SetActive(false);
        hpaper2 = GameObject.Find(Names8.hpaper2);
        hpaper2?.SetActive(false);
        endMask = GameObject.Find(Names8.endMask);
        Pictures.SetMask(endMask, false);
        digMask = GameObject.Find(Names8.digMask);
        Pictures.SetMask(digMask, false);
    }

    /// <summary>The ground of the earth patch has been dug.</summary>
    public bool Dug => mainState[0];

    /// <summary>The main view shows the dug ground again (only in the main view, once it has been dug).</summary>
    public void DigMaskStep()
    {
        if (ChangeScenes8.LayerName == Names8.Normal1 && Dug) Pictures.SetMask(digMask, true);
    }
}
