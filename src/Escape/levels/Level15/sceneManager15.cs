using Escape.Platform;

namespace Escape;

/// <summary>
/// Level 15's state holder: the items of the garden, box 1's nine cells, box 2's eight sliders, the tree top, and the
/// main view's masks (gathered in the group "Masks").
/// </summary>
public sealed class sceneManager15 : SceneManagerBase<L15>
{
    public enum treeState { wbird = 0, wobird = 1, wonest = 2 }

    public int[] currentLock1Index = new int[9];
    public int[] currentLock2Index = new int[8];

    public static GameObject? axeMask, hornMask, woodMask, ropeMask, birdMask, nestMask, ladderMask;
    public static GameObject? Masks;
    /// <summary>The axe and the horn, drawn by their own objects in view2.</summary>
    public static GameObject? paxe, phorn;

    public treeState CurrentTreeState { get; set; }

    public sceneManager15()
    {
        Locks = new bool[2];
    }

    protected override void LoadSymbolSheets() => Lock1Sprites = Sprites.LoadAll("Puzzles/Number15");

    protected override void FindLevelObjects()
    {
        Locks = new bool[2];
        axeMask = GameObject.Find("axeMask");
        hornMask = GameObject.Find("hornMask");
        woodMask = GameObject.Find("woodMask");
        ropeMask = GameObject.Find("ropeMask");
        birdMask = GameObject.Find("birdMask");
        nestMask = GameObject.Find("nestMask");
        ladderMask = GameObject.Find("ladderMask");
        Masks = GameObject.Find("Masks");
        paxe = GameObject.Find("paxe");
        phorn = GameObject.Find("phorn");
        paxe?.SetActive(false);
        phorn?.SetActive(false);
    }

    protected override void InitialStates()
    {
        CurrentTreeState = treeState.wbird;
        Pictures.SetHit("pnest", false);
    }
}
