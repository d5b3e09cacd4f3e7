using Escape.Platform;

namespace Escape;

/// <summary>
/// Level 11's state holder: the items of the yard, the chest's knob lock (Lock1), the straw crate's gauge lock
/// (Lock2), the wall of the ladder, the donkey's floor spot, the crate's straw and the cart.
/// </summary>
public sealed class sceneManager11 : SceneManagerBase<L11>
{
    /// <summary>The high wall: without or with the ladder against it.</summary>
    public enum wallState { wostairs = 0, wstairs = 1 }
    /// <summary>The donkey's floor spot: empty or with the bucket put down.</summary>
    public enum monState { empty = 0, buckonfloor = 1 }
    /// <summary>The crate: with its straw, or the straw moved aside.</summary>
    public enum boxState { wTebn = 0, woTebn = 1 }
    /// <summary>The cart: bare, on its wheels, loaded with the stone, thrown against the gate.</summary>
    public enum cartState { empty = 0, wwheels = 1, wstone = 2, thrown = 3 }

    /// <summary>The position of each knob of the chest's lock, 0 to 3.</summary>
    public int[] currentLock1Index = new int[3];
    /// <summary>The value of each gauge of the crate's lock, 0 to 3.</summary>
    public int[] currentLock2Index = new int[3];

    public static GameObject? stairMask, stairsMask, cartMask, donkeyMask, mfas, Masks;

    public wallState CurrentWallState { get; set; }
    public monState CurrentMonState { get; set; }
    public boxState CurrentBoxState { get; set; }
    public cartState CurrentCartState { get; set; }

    public sceneManager11()
    {
        // Locks: 0 the chest, 1 the straw crate.
        Locks = new bool[2];
    }

    protected override void InitialStates()
    {
        CurrentWallState = wallState.wostairs;
        CurrentMonState = monState.empty;
        CurrentBoxState = boxState.wTebn;
        CurrentCartState = cartState.empty;
        stairMask = GameObject.Find(Names11.stairMask);
        stairMask?.SetActive(false);
        stairsMask = GameObject.Find(Names11.stairsMask);
        stairsMask?.SetActive(false);
        cartMask = GameObject.Find(Names11.cartMask);
        mfas = GameObject.Find(Names11.mfas);
        donkeyMask = GameObject.Find(Names11.donkeyMask);
        Masks = GameObject.Find(Names11.Masks);
        cartMask?.SetActive(false);
        donkeyMask?.SetActive(false);
        mfas?.SetActive(false);
        Pictures.SetHit(Names11.mwheel1, false);
        Pictures.SetHit(Names11.CBox2, false);
    }
}
