namespace Escape;

/// <summary>
/// Level 6's state holder: the items of the temple, the chest's button lock (Lock1), the wheel lock of the box behind
/// the head (Lock2), the second sliding stone, the niche behind the boards and the head.
/// </summary>
public sealed class sceneManager6 : SceneManagerBase<L6>
{
    /// <summary>The niche behind the boards.</summary>
    public enum woodState { wpaper = 0, wopaper = 1, wmask = 2, wokey = 3 }
    /// <summary>The stone head: without or with the gem in its forehead.</summary>
    public enum headState { wogem = 0, wgem = 1 }

    /// <summary>The position of each wheel of the box's lock, 0 to 3.</summary>
    public int[] currentLock2Index = new int[3];
    /// <summary>The second stone still needs the drawn sword to move.</summary>
    public static bool gemState = true;
    /// <summary>The sword has opened the second stone and sits in its slot (the pictures show it there from then on).</summary>
    public bool SwordInSlot => !gemState;

    public woodState CurrentWoodState { get; set; }
    public headState CurrentHeadState { get; set; }

    public sceneManager6()
    {
        // Locks: 0 the chest, 1 the head's box. mainState: 0 the crowbar sits in the boards, 1 the boards are open.
        Locks = new bool[2];
        mainState = new bool[2];
    }

    protected override void InitialStates()
    {
        gemState = true;
        CurrentWoodState = woodState.wpaper;
        CurrentHeadState = headState.wogem;
    }
}
