using Escape.Platform;

namespace Escape;

/// <summary>
/// Level 17's state holder: box 1's three dials, box 2's four switches, the block box's three slots, the items drawn
/// over the close views, and the main view's masks (gathered in "Masks").
/// </summary>
public sealed class sceneManager17 : SceneManagerBase<L17>
{
    public int[] currentLock1Index = new int[3];
    public int[] currentLock2Index = new int[4];
    public int[] currentLock3Index = new int[3];

    public static GameObject? endMask, coffinMask, blocksMask, draggerMask, Masks;
    public static GameObject? ink, map, blocks, coffin;

    public sceneManager17()
    {
        Locks = new bool[3];
    }

    protected override void FindLevelObjects()
    {
        ink = Hidden(Names17.tink);
        map = Hidden(Names17.tmap);
        blocks = Hidden(Names17.tblocks);
        coffin = Hidden(Names17.tcoffin);
    }

    protected override void InitialStates()
    {
        coffinMask = GameObject.Find(Names17.coffinMask);
        endMask = GameObject.Find(Names17.endMask);
        blocksMask = GameObject.Find(Names17.blocksMask);
        draggerMask = GameObject.Find(Names17.draggerMask);
        Masks = Hidden(Names17.Masks);
        Pictures.SetMask(coffinMask, false);
        Pictures.SetMask(blocksMask, false);
        Pictures.SetMask(draggerMask, false);
    }

    /// <summary>Shows the item's own object while the item still lies in the level.</summary>
    public void ShowLying(string item, GameObject? obj)
    {
        if (Exists(item)) obj?.SetActive(true);
    }
}
