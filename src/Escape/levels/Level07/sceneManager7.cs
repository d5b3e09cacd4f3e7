using Escape.Platform;

namespace Escape;

/// <summary>
/// Level 7's state holder: the items of the study, the chest's knob lock, the casket's colour lock, the mummy, the
/// door's eye and the main view's masks.
/// </summary>
public sealed class sceneManager7 : SceneManagerBase<L7>
{
    /// <summary>The door without the eye (<c>woeye</c>) or with it (<c>weye</c>).</summary>
    public enum doorState { weye = 0, woeye = 1 }

    public int[] currentLock1Index = new int[3];
    public int[] currentLock2Index = new int[4];
    /// <summary>The sword has been used on the mummy.</summary>
    public bool mummyState;
    /// <summary>The colour pictures of colour box 0 to 3, indexed by the box's value.</summary>
    public Picture[] Lock2Sprites0 = Array.Empty<Picture>(), Lock2Sprites1 = Array.Empty<Picture>(),
        Lock2Sprites2 = Array.Empty<Picture>(), Lock2Sprites3 = Array.Empty<Picture>();

    public static GameObject? gmummy, gsword, mummyMask, plateauMask, bothMask, endMask;

    public doorState CurrentDoorState { get; set; }

    public sceneManager7() { Locks = new bool[2]; }

    protected override void LoadSymbolSheets()
    {
        Lock2Sprites0 = Sprites.LoadAll(Names7.Puzzles.colorsboxs0);
        Lock2Sprites1 = Sprites.LoadAll(Names7.Puzzles.colorsboxs1);
        Lock2Sprites2 = Sprites.LoadAll(Names7.Puzzles.colorsboxs2);
        Lock2Sprites3 = Sprites.LoadAll(Names7.Puzzles.colorsboxs3);
    }

    /// <summary>The colour pictures of colour box <paramref name="box"/> (0 to 3).</summary>
    public Picture[] ColourSheet(int box) => box switch
    {
        0 => Lock2Sprites0,
        1 => Lock2Sprites1,
        2 => Lock2Sprites2,
        3 => Lock2Sprites3,
        _ => Array.Empty<Picture>(),
    };

    protected override void FindLevelObjects()
    {
        gmummy = GameObject.Find(Names7.gmummy);
        gmummy?.SetActive(false);
        gsword = GameObject.Find(Names7.gsword);
        gsword?.SetActive(false);
        endMask = GameObject.Find(Names7.endMask);
        endMask?.SetActive(false);
        mummyMask = GameObject.Find(Names7.mummyMask);
        plateauMask = GameObject.Find(Names7.plateauMask);
        bothMask = GameObject.Find(Names7.bothMask);
    }

    protected override void InitialStates()
    {
        mummyState = false;
        CurrentDoorState = doorState.woeye;
    }

    /// <summary>
    /// The masks of the main view, each on where its thing was taken: the mummy, the plateau, and both the plate and
    /// the jar. Only while the main view is shown.
    /// </summary>
    public void MainViewMasks()
    {
        if (ChangeScenes7.LayerName != Names7.Normal1) return;
        MummyAndPlateauMasks();
        if (!Exists(Names7.gkedra) && !Exists(Names7.gplate)) Pictures.SetMask(bothMask, true);
    }

    public void MummyAndPlateauMasks()
    {
        if (!Exists(Names7.gmummy)) Pictures.SetMask(mummyMask, true);
        if (!Exists(Names7.gplateau)) Pictures.SetMask(plateauMask, true);
    }

    /// <summary>Switches every main-view mask off and hides the eye in the door.</summary>
    public static void MasksOff()
    {
        Pictures.SetMask(mummyMask, false);
        Pictures.SetMask(plateauMask, false);
        Pictures.SetMask(bothMask, false);
        endMask?.SetActive(false);
    }
}
