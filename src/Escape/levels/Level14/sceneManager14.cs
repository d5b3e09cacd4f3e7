using Escape.Platform;

namespace Escape;

/// <summary>
/// Level 14's state holder: the items of the foundry, box 2's eight cells, box 3's four symbols, the two magnets of
/// the door and what has been placed on it, and the main view's overlays (gathered in the group "Masks").
/// </summary>
public sealed class sceneManager14 : SceneManagerBase<L14>
{
    public enum doorState { empty = 0, wcompasses = 1, wmagnets = 2 }

    public int[] currentLock2Index = new int[8];
    public int[] currentLock3Index = new int[4];
    public int[] currentLock4Index = new int[2];

    public static GameObject? magnetMask, compassMask, plateMask, chemicMask, metalMask, clockMask, lockMask;
    /// <summary>The items drawn by their own objects in the close views.</summary>
    public static GameObject? nchemic, nplate, nhammer, nclock, nmold;
    /// <summary>What the door carries: the joined compasses, and the parent of the two magnets.</summary>
    public static GameObject? compasses, magnets;
    public static GameObject? Masks;

    public doorState CurrentDoorState { get; set; }

    public sceneManager14()
    {
        Locks = new bool[4];
        mainState = new bool[2];
    }

    protected override void LoadSymbolSheets() => Lock3Sprites = Sprites.LoadAll(Names14.Puzzles.Signes);

    protected override void FindLevelObjects()
    {
        compasses = Hidden(Names14.compasses);
        magnets = Hidden(Names14.magnets);
        nmold = Hidden(Names14.nmold);
        Lock4 = Hidden(Names14.Lock4);
        Lock4State = false;
        Locks = new bool[4];
        magnetMask = Hidden(Names14.magnetMask);
        compassMask = Hidden(Names14.compassMask);
        plateMask = Hidden(Names14.plateMask);
        chemicMask = Hidden(Names14.chemicMask);
        metalMask = Hidden(Names14.metalMask);
        clockMask = Hidden(Names14.clockMask);
        Masks = GameObject.Find(Names14.Masks);
        nchemic = Hidden(Names14.nchemic);
        nplate = Hidden(Names14.nplate);
        nhammer = Hidden(Names14.nhammer);
        nclock = Hidden(Names14.nclock);
        lockMask = Hidden(Names14.lockMask);
    }

    protected override void InitialStates()
    {
        CurrentDoorState = doorState.empty;
        mainState = new bool[2];
    }
}
