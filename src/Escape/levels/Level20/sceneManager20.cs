/*
 * Finds the level's objects, puts them in their starting state and holds the lock entries that
 * Puzzle20 changes and ChangeScenes20 checks. The object references are static, so ChangeScenes20
 * and Inventory20 reach them without an instance.
 */
using Escape.Platform;

namespace Escape;

/// <summary>
/// Level 20's state holder: the twelve entries of what still lies or is still to be done, the three locks of the
/// boxes, and the main view's overlays (gathered in "Masks").
/// </summary>
public sealed class sceneManager20 : SceneManagerBase<L20>
{
    /// <summary>
    /// The array lengths also limit Puzzle20, which ignores a button whose Entry lies beyond them.
    /// </summary>
    public int[] currentLock1Index = new int[4];
    public int[] currentLock2Index = new int[3];
    public int[] currentLock3Index = new int[3];

    public static GameObject? tigerMask, heatMask, axeMask, torchMask, digMask, jtorch, jflot, Masks, ReturnButton;

    public sceneManager20()
    {
        Locks = new bool[3];
    }

    protected override void LoadSymbolSheets() => Lock2Sprites = Sprites.LoadAll("Puzzles/colorspad20");

    protected override void FindLevelObjects()
    {
        Locks = new bool[3];
        jtorch = GameObject.Find("jtorch");
        jtorch?.SetActive(false);
        jflot = GameObject.Find("jflot");
        // Turned on again when the scorpion is dealt with.
        Pictures.SetHit(jflot, false);
        jflot?.SetActive(false);
        ReturnButton = GameObject.Find("Return");
        tigerMask = GameObject.Find("tigerMask");
        heatMask = GameObject.Find("heatMask");
        torchMask = GameObject.Find("torchMask");
        axeMask = GameObject.Find("axeMask");
        digMask = GameObject.Find("digMask");
        digMask?.SetActive(false);
        Masks = GameObject.Find("Masks");
        Masks?.SetActive(false);
        foreach (var m in new[] { tigerMask, heatMask, torchMask, axeMask }) Pictures.SetMask(m, false);
        // These three wait for their step: digging frees the stone, lighting the oven "main2", and
        // feeding the tiger the key.
        Pictures.SetHit("jstone", false);
        Pictures.SetHit("main2", false);
        Pictures.SetHit("jkey", false);
    }

    protected override void InitialStates()
    {
        Array.Clear(currentLock1Index);
        Array.Clear(currentLock2Index);
        Array.Clear(currentLock3Index);
        // Being static, the digits outlive this object, so they must be reset along with its own
        // arrays.
        Puzzle20.input = new[] { -1, -1, -1 };
    }
}
