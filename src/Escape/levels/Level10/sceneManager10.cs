using Escape.Platform;

namespace Escape;

/// <summary>
/// Level 10's state holder: the yard's items, the box's colour pads, the tap's knobs, the sand cart, the bucket under
/// the tap and the main view's masks.
/// </summary>
public sealed class sceneManager10 : SceneManagerBase<L10>
{
    /// <summary>The cart full of sand (<c>wsand</c>) or with the sand moved out (<c>wosand</c>).</summary>
    public enum cartState { wsand = 0, wosand = 1 }
    /// <summary>Nothing under the tap, the empty bucket (never entered), or the full bucket standing there.</summary>
    public enum tapState { empty = 0, wgardel = 1, wgardel2 = 2 }

    public int[] currentLock1Index = new int[3];
    public int[] currentLock2Index = new int[3];
    /// <summary>The hit areas of the knob panel, taken at level start; the open tap switches them off.</summary>
    public List<HitArea> colls = new();

    public static GameObject? ocloth, opocket, hammerMask, gardelMask, clothMask, o3atlaMask, endMask, tapMask, sandMask,
        stoneMask, shevelMask, Masks;

    public cartState CurrentCartState { get; set; }
    public tapState CurrentTapState { get; set; }

    public sceneManager10() { Locks = new bool[2]; }

    protected override void LoadSymbolSheets() => Lock1Sprites = Sprites.LoadAll(Names10.Puzzles.colorspad10);

    protected override void FindLevelObjects()
    {
        // The knob panel's hit areas are taken while it is still shown, then it is hidden like the box's lock.
        Lock2 = GameObject.Find(Names10.Lock2);
        Lock2State = false;
        colls = new List<HitArea>();
        if (Lock2 is not null) colls.AddRange(AreasOf(Lock2));
        Lock2?.SetActive(false);
        ocloth = GameObject.Find(Names10.ocloth);
        ocloth?.SetActive(false);
        opocket = GameObject.Find(Names10.opocket);
        opocket?.SetActive(false);
        shevelMask = GameObject.Find(Names10.shevelMask);
        shevelMask?.SetActive(false);
        hammerMask = GameObject.Find(Names10.hammerMask);
        gardelMask = GameObject.Find(Names10.gardelMask);
        clothMask = GameObject.Find(Names10.clothMask);
        o3atlaMask = GameObject.Find(Names10.o3atlaMask);
        endMask = GameObject.Find(Names10.endMask);
        tapMask = GameObject.Find(Names10.tapMask);
        sandMask = GameObject.Find(Names10.sandMask);
        stoneMask = GameObject.Find(Names10.stoneMask);
        Masks = GameObject.Find(Names10.Masks);
    }

    /// <summary>The hit areas of an object and of all its descendants, the object's own first.</summary>
    public static IEnumerable<HitArea> AreasOf(GameObject o) =>
        o.GetComponents<HitArea>().Concat(o.Children.SelectMany(AreasOf));

    protected override void InitialStates()
    {
        CurrentCartState = cartState.wsand;
        CurrentTapState = tapState.empty;
    }

    /// <summary>Before every hot spot: the main view's overlays go.</summary>
    public static void MasksOff()
    {
        Masks?.SetActive(false);
        Pictures.SetMask(endMask, false);
        Pictures.SetMask(tapMask, false);
        Pictures.SetMask(sandMask, false);
        shevelMask?.SetActive(false);
    }

    /// <summary>Back in the main view: its overlays as the door, the cart and the shovel left them.</summary>
    public void MasksOn()
    {
        Masks?.SetActive(true);
        Pictures.SetMask(tapMask, true);
        Pictures.SetMask(endMask, !DoorState);
        if (CurrentCartState != cartState.wsand) return;
        bool shovel = Exists(Names10.oshevel);
        Pictures.SetMask(sandMask, shovel);
        shevelMask?.SetActive(!shovel);
    }
}
