using Escape.Platform;

namespace Escape;

/// <summary>
/// Level 9's state holder: the items of the garden, the box's six-piece lock, the door and its cup, the bird in the
/// tree, and the main view's masks (gathered in the group "Masks").
/// </summary>
public sealed class sceneManager9 : SceneManagerBase<L9>
{
    public enum doorState { empty = 0, wcup = 1, wolad = 2 }
    public enum treeState { wbird = 0, wobird = 1 }

    /// <summary>The value each piece of the box's lock shows.</summary>
    public int[] currentLock1Index = new int[6];

    /// <summary>The bucket in the shed view and the stone on the trough: drawn by their own objects.</summary>
    public static GameObject? igardel, istone;
    /// <summary>Covers the stone in the shed view once it is taken.</summary>
    public static GameObject? stoneMask2;
    public static GameObject? endMask, stoneMask, stonefloorMask, gardelMask, mankraMask, birdMask, leafMask;
    /// <summary>The group of the main view's masks, hidden while a close view is shown.</summary>
    public static GameObject? Masks;

    public doorState CurrentDoorState { get; set; }
    public treeState CurrentTreeState { get; set; }
    /// <summary>The slingshot's band has been tied in its close-up; it stays tied.</summary>
    public bool BandTied { get; set; }

    public sceneManager9() { Locks = new bool[1]; }

    protected override void FindLevelObjects()
    {
        igardel = GameObject.Find(Names9.igardel);
        istone = GameObject.Find(Names9.istone);
        stoneMask2 = GameObject.Find(Names9.stoneMask2);
        igardel?.SetActive(false);
        istone?.SetActive(false);
        stoneMask2?.SetActive(false);
        endMask = GameObject.Find(Names9.endMask);
        stoneMask = GameObject.Find(Names9.stoneMask);
        stonefloorMask = GameObject.Find(Names9.stonefloorMask);
        gardelMask = GameObject.Find(Names9.gardelMask);
        mankraMask = GameObject.Find(Names9.mankraMask);
        birdMask = GameObject.Find(Names9.birdMask);
        leafMask = GameObject.Find(Names9.leafMask);
        Masks = GameObject.Find(Names9.Masks);
        Masks?.SetActive(true);
    }

    protected override void InitialStates()
    {
        CurrentDoorState = doorState.empty;
        CurrentTreeState = treeState.wbird;
        BandTied = false;
    }
}
