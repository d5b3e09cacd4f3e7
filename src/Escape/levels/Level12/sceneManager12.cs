using Escape.Platform;

namespace Escape;

/// <summary>
/// Level 12's state holder: the items of the smithy, box 1's knob lock (Lock1), the piston's knob lock (Lock2), the
/// water trough, the stove, the piston and the grinding table.
/// </summary>
public sealed class sceneManager12 : SceneManagerBase<L12>
{
    /// <summary>The water trough: empty or with the ground sword cooling in it.</summary>
    public enum gardelState { empty = 0, wsword = 1 }
    /// <summary>The stove: unlit, burning, melting the blocks, emptied into the bucket.</summary>
    public enum stoveState { emptyL = 0, emptyH = 1, wmetal = 2, wometal = 3 }
    /// <summary>The piston: empty, with the hot metal poured in, pressing, with the finished block.</summary>
    public enum pistonState { empty = 0, whotmetal = 1, working = 2, wblock = 3 }
    /// <summary>The grinding table: empty, sword laid down, grinding, stopped.</summary>
    public enum tableState { empty = 0, wsword = 1, working = 2, stopping = 3 }

    /// <summary>The position of each knob of box 1's lock, 0 to 3.</summary>
    public int[] currentLock1Index = new int[4];
    /// <summary>The position of each knob of the piston's lock, 0 to 3.</summary>
    public int[] currentLock2Index = new int[3];

    public static GameObject? chairMask, woodsheetMask, axeMask, bucketMask, wood1Mask, handlerMask, ovenMask, endMask,
        bothMask, metalMask;
    public static GameObject? lsword, lwood1, lhandler, lchair, lwoodsheet, ldrill, lstationary, lbucketMask, Masks;

    public gardelState CurrentGardelState { get; set; }
    public stoveState CurrentStoveState { get; set; }
    public pistonState CurrentPistonState { get; set; }
    public tableState CurrentTableState { get; set; }

    public sceneManager12()
    {
        // Locks: 0 box 1, 1 the piston.
        Locks = new bool[2];
    }

    /// <summary>The loose items that are objects of their own, shown only while their place is open.</summary>
    public static IEnumerable<GameObject?> ItemObjects =>
        new[] { lsword, lwood1, lhandler, lchair, lwoodsheet, ldrill, lstationary, lbucketMask };

    protected override void InitialStates()
    {
        CurrentGardelState = gardelState.empty;
        CurrentStoveState = stoveState.emptyH;
        CurrentPistonState = pistonState.empty;
        CurrentTableState = tableState.empty;
        chairMask = Off(Names12.chairMask);
        woodsheetMask = Off(Names12.woodsheetMask);
        axeMask = Off(Names12.axeMask);
        bucketMask = Off(Names12.bucketMask);
        wood1Mask = Off(Names12.wood1Mask);
        handlerMask = Off(Names12.handlerMask);
        ovenMask = GameObject.Find(Names12.ovenMask);
        Pictures.SetMask(ovenMask, true);
        endMask = Off(Names12.endMask);
        bothMask = Off(Names12.bothMask);
        metalMask = GameObject.Find(Names12.metalMask);
        lsword = GameObject.Find(Names12.lsword);
        lwood1 = GameObject.Find(Names12.lwood1);
        lhandler = GameObject.Find(Names12.lhandler);
        lchair = GameObject.Find(Names12.lchair);
        lwoodsheet = GameObject.Find(Names12.lwoodsheet);
        ldrill = GameObject.Find(Names12.ldrill);
        lstationary = GameObject.Find(Names12.lstationary);
        lbucketMask = GameObject.Find(Names12.lbucket);
        Masks = GameObject.Find(Names12.Masks);
        foreach (var o in ItemObjects) o?.SetActive(false);
        Pictures.SetHit(Names12.turnPiston, false);
        Pictures.SetHit(Names12.ClosePiston, false);
        Pictures.SetHit(Names12.lmetal, false);
    }

    /// <summary>Shows the picture of the piston's window in the main view (L0001 empty, L0001d hot metal, L0001e the block).</summary>
    public static void ShowMetal(string code) => Pictures.SetView(metalMask?.GetChild(0), code);

    /// <summary>Box 1's loose things: the chair, or once it is taken the drill and the nail box behind it; the board.</summary>
    public void ShowBox1Items()
    {
        if (Exists(Names12.lchair)) lchair?.SetActive(true);
        else
        {
            if (Exists(Names12.ldrill)) ldrill?.SetActive(true);
            if (Exists(Names12.lstationary)) lstationary?.SetActive(true);
        }
        if (Exists(Names12.lwoodsheet)) lwoodsheet?.SetActive(true);
    }
}
