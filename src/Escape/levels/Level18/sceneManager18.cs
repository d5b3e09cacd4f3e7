using Escape.Platform;

namespace Escape;

/// <summary>
/// Level 18's state holder: the items of the cabin, box 1's twelve switches, box 2's four buttons, the wheel on the
/// door, and the main view's masks (gathered under "Masks") that show the places already emptied.
/// </summary>
public sealed class sceneManager18 : SceneManagerBase<L18>
{
    public int[] currentLock1Index = new int[12];
    public int[] currentLock2Index = new int[4];

    public static GameObject? steeringMask, bottleMask, shekaraMask, boxMask, hammerMask;
    /// <summary>The items drawn by their own objects over a close view.</summary>
    public static GameObject? rshekara, rhammer, rknife;
    public static GameObject? Masks;

    public sceneManager18()
    {
        Locks = new bool[2];
        mainState = new bool[2];
    }

    protected override void FindLevelObjects()
    {
        rshekara = Hidden(Names18.rshekara);
        rhammer = Hidden(Names18.rhammer);
        rknife = Hidden(Names18.rknife);
    }

    protected override void InitialStates()
    {
        steeringMask = GameObject.Find(Names18.steeringMask);
        bottleMask = GameObject.Find(Names18.bottleMask);
        shekaraMask = GameObject.Find(Names18.shekaraMask);
        boxMask = GameObject.Find(Names18.boxMask);
        hammerMask = GameObject.Find(Names18.hammerMask);
        Masks = GameObject.Find(Names18.Masks);
        foreach (var m in new[] { steeringMask, bottleMask, shekaraMask, boxMask }) Pictures.SetMask(m, false);
        Masks?.SetActive(false);
        Pictures.SetHit(Names18.End, false);
    }
}
