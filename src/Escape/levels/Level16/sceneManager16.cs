using Escape.Platform;

namespace Escape;

/// <summary>
/// Level 16's state holder: the items of the storeroom, the dials of chests 1 and 2, the symbol buttons of chest 3,
/// the stick and key on the high wall, the door, and the main view's overlays (gathered in the group "Masks").
/// </summary>
public sealed class sceneManager16 : SceneManagerBase<L16>
{
    /// <summary>The high wall: key hanging, the hooked stick put up to it, key knocked down.</summary>
    public enum wallState { onWall = 0, wstick = 1, onGround = 2 }
    /// <summary>The door: its socket empty, or the Cleopatra medallion set in.</summary>
    public enum endState { empty = 0, wq = 1 }

    /// <summary>Chest 1's dials, 0 to 3.</summary>
    public int[] currentLock1Index = new int[4];
    /// <summary>Chest 2's dials, 0 to 7.</summary>
    public int[] currentLock2Index = new int[3];
    /// <summary>Chest 3's symbol buttons, 0 to 3.</summary>
    public int[] currentLock3Index = new int[3];

    public static GameObject? endMask, keyMask, carverMask, ropeMask, lockMask;
    /// <summary>Items drawn by their own objects over a view.</summary>
    public static GameObject? plate, perfume, rope, carver;
    public static GameObject? Masks;

    public wallState CurrentWallState { get; set; }
    public endState CurrentEndState { get; set; }

    public sceneManager16()
    {
        Locks = new bool[3];
        mainState = new[] { false, false, false, true };
    }

    protected override void LoadSymbolSheets() => Lock3Sprites = Sprites.LoadAll(Names16.Puzzles.symb161);

    protected override void FindLevelObjects()
    {
        plate = Hidden(Names16.qplate);
        perfume = Hidden(Names16.qperfume);
        carver = Hidden(Names16.qcarver);
        rope = Hidden(Names16.qrope);
    }

    protected override void InitialStates()
    {
        CurrentWallState = wallState.onWall;
        CurrentEndState = endState.empty;
        keyMask = Off(Names16.keyMask);
        endMask = Off(Names16.endMask);
        carverMask = Off(Names16.carverMask);
        ropeMask = Off(Names16.ropeMask);
        lockMask = Off(Names16.lockMask);
        Masks = GameObject.Find(Names16.Masks);
    }

    /// <summary>The items lying in chest 2's view, shown while they still lie there.</summary>
    public void ShowBox2Items()
    {
        if (Exists(Names16.qplate)) plate?.SetActive(true);
        if (Exists(Names16.qperfume)) perfume?.SetActive(true);
    }
}
