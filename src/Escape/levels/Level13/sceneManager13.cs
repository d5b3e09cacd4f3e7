/*
 * Keeps the state that level 13's taps read and change, and gives it its starting values.
 * FindLevelObjects clears the lock flags and looks up the items' own objects, while InitialStates
 * sets the starting modes and looks up the masks. Puzzle13 writes cell values into the three index
 * arrays and stores the outcome of each comparison in the matching lock state. The object
 * references are static, so they belong to no single instance.
 */
using Escape.Platform;

namespace Escape;

/// <summary>
/// Level 13's state holder: the two boxes' cell locks, the game box's board, the barrel, the rolling plane, the oven
/// and the anvil spot of the close view "main2", and the main view's masks and overlays.
/// </summary>
public sealed class sceneManager13 : SceneManagerBase<L13>
{
    public enum barrelState { empty = 0, wmetal = 1, woweapon = 2 }
    public enum planeState { empty = 0, wball = 1, hit = 2 }
    public enum ovenState { empty = 0, wwood = 1, wfire = 2, wstone = 3, wmetal = 4, whmetal = 5 }
    public enum main2State { empty = 0, wmetal2 = 1, wmetal3 = 2 }

    /// <summary>
    /// Puzzle13 ignores a cell whose Entry is at or past the array's length, so each size has to
    /// match the number of cells in its lock.
    /// </summary>
    public int[] currentLock1Index = new int[15];
    public int[] currentLock2Index = new int[3];
    public int[] currentLock3Index = new int[4];

    public static GameObject? shieldMask, woodMask, stoneMask, ovenMask, endMask, Masks;
    public static GameObject? torch, stone, pawns, cyl1, cyl2, wood, ball, stick, game, shield, metal, game2;

    public barrelState CurrentBarrelState { get; set; }
    public planeState CurrentPlaneState { get; set; }
    public ovenState CurrentOvenState { get; set; }
    public main2State CurrentMain2State { get; set; }

    public sceneManager13()
    {
        Locks = new bool[3];
    }

    /// <summary>
    /// A board value is the index into this sheet (0 empty, 1 pawn, 2 cylinder), so the order of
    /// its pictures matters.
    /// </summary>
    protected override void LoadSymbolSheets() => Lock3Sprites = Sprites.LoadAll("Inventory items/zgame4");

    protected override void FindLevelObjects()
    {
        itemExist[Names13.zwood] = false;
        itemExist[Names13.ztorch] = false;
        Locks = new bool[3];
        torch = Hidden(Names13.ztorch);
        stone = Hidden(Names13.zstone);
        pawns = Hidden(Names13.zpawnboth);
        cyl1 = Hidden(Names13.zcylinder1);
        cyl2 = Hidden(Names13.zcylinder2);
        wood = Hidden(Names13.zwood);
        ball = Hidden(Names13.zball);
        stick = Hidden(Names13.zstick);
        game = Hidden(Names13.zgame);
        shield = Hidden(Names13.zshield);
        metal = Hidden(Names13.zmetal);
        game2 = Hidden(Names13.zgame2);
    }

    protected override void InitialStates()
    {
        CurrentBarrelState = barrelState.empty;
        CurrentPlaneState = planeState.empty;
        CurrentOvenState = ovenState.wfire;
        CurrentMain2State = main2State.empty;
        shieldMask = GameObject.Find(Names13.shieldMask);
        woodMask = GameObject.Find(Names13.woodMask);
        stoneMask = GameObject.Find(Names13.stoneMask);
        endMask = GameObject.Find(Names13.endMask);
        ovenMask = GameObject.Find(Names13.ovenMask);
        Masks = GameObject.Find(Names13.Masks);
        Pictures.SetHit(Names13.Hit, false);
        // The flag is static and outlives this object; left true, it would keep UIDisplay13 from
        // showing the board on the next tap.
        UIDisplay13.gameState = false;
    }

    /// <summary>Shows the item's own object while the item still lies in the level.</summary>
    public void ShowLying(string item, GameObject? obj)
    {
        if (Exists(item)) obj?.SetActive(true);
    }
}
