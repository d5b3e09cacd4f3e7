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

    protected override void LoadSymbolSheets() => Lock1Sprites = Sprites.LoadAll(Names15.Puzzles.Number15);

    protected override void FindLevelObjects()
    {
        Locks = new bool[2];
        axeMask = GameObject.Find(Names15.axeMask);
        hornMask = GameObject.Find(Names15.hornMask);
        woodMask = GameObject.Find(Names15.woodMask);
        ropeMask = GameObject.Find(Names15.ropeMask);
        birdMask = GameObject.Find(Names15.birdMask);
        nestMask = GameObject.Find(Names15.nestMask);
        ladderMask = GameObject.Find(Names15.ladderMask);
        Masks = GameObject.Find(Names15.Masks);
        paxe = GameObject.Find(Names15.paxe);
        phorn = GameObject.Find(Names15.phorn);
        paxe?.SetActive(false);
        phorn?.SetActive(false);
    }

    protected override void InitialStates()
    {
        CurrentTreeState = treeState.wbird;
        Pictures.SetHit(Names15.pnest, false);
    }
}
