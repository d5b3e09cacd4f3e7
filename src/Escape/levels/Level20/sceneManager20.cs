/*
 * Holds level 20's lock positions and finds and resets the scene objects of its main view. On a
 * tap, a Puzzle20 button changes an entry of the index arrays and sets the matching lock state
 * from the result, so these arrays are working state shared with the buttons. The object
 * references are static and stay null until FindLevelObjects has filled them.
 */
using Escape.Platform;

namespace Escape;

/// <summary>
/// Level 20's state holder: the twelve entries of what still lies or is still to be done, the three locks of the
/// boxes, and the main view's overlays (gathered in "Masks").
/// </summary>
public sealed class sceneManager20 : SceneManagerBase<L20>
{
    public int[] currentLock1Index = new int[4];
    public int[] currentLock2Index = new int[3];
    /// <summary>
    /// The place of each drum, kept from 0 to 2 by Puzzle20, which returns it to 0 on the third
    /// tap.
    /// </summary>
    public int[] currentLock3Index = new int[3];

    public static GameObject? tigerMask, heatMask, axeMask, torchMask, digMask, jtorch, jflot, Masks, ReturnButton;

    public sceneManager20()
    {
        Locks = new bool[3];
    }

    protected override void LoadSymbolSheets() => Lock2Sprites = Sprites.LoadAll(Names20.Puzzles.colorspad20);

    protected override void FindLevelObjects()
    {
        Locks = new bool[3];
        jtorch = GameObject.Find(Names20.jtorch);
        jtorch?.SetActive(false);
        jflot = GameObject.Find(Names20.jflot);
        Pictures.SetHit(jflot, false);
        jflot?.SetActive(false);
        ReturnButton = GameObject.Find(Names20.Return);
        tigerMask = GameObject.Find(Names20.tigerMask);
        heatMask = GameObject.Find(Names20.heatMask);
        torchMask = GameObject.Find(Names20.torchMask);
        axeMask = GameObject.Find(Names20.axeMask);
        digMask = GameObject.Find(Names20.digMask);
        digMask?.SetActive(false);
        Masks = GameObject.Find(Names20.Masks);
        Masks?.SetActive(false);
        foreach (var m in new[] { tigerMask, heatMask, torchMask, axeMask }) Pictures.SetMask(m, false);
        Pictures.SetHit(Names20.jstone, false);
        Pictures.SetHit(Names20.main2, false);
        Pictures.SetHit(Names20.jkey, false);
    }

    protected override void InitialStates()
    {
        Array.Clear(currentLock1Index);
        Array.Clear(currentLock2Index);
        Array.Clear(currentLock3Index);
        // The entered digits are static in Puzzle20, so a new scene manager alone would not clear
        // them. From this start, entering 2 gives -1, -1, 2.
        Puzzle20.input = new[] { -1, -1, -1 };
    }
}
