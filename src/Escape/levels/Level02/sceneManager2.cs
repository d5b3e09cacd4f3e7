using Escape.Platform;

namespace Escape;

/// <summary>Level 2's state holder: the items, the chest's switch lock, the door and the plate's place in the main view.</summary>
public sealed class sceneManager2 : SceneManagerBase<L2>
{
    /// <summary>The main view's mask under which "B0001b" (plate gone) and "B0001c" (plate and paper gone) show.</summary>
    public static GameObject? plateMask;
    /// <summary>Each switch of the chest's lock: 0 off, 1 on.</summary>
    public int[] currentLock1Index = new int[12];

    public sceneManager2() { Locks = new bool[1]; }

    public override void Start()
    {
        if (IsHolder && Data.fromanotherlevel) Log.Info("Data.fal is: " + Data.fromanotherlevel);
        base.Start();
    }

    protected override void InitialStates()
    {
        plateMask = GameObject.Find(Names2.plateMask);
        SetPlateMask(false);
    }

    /// <summary>
    /// Switches the mask of the plate's place. The overlays under it are drawn only while it is on: behind the view
    /// until the way back raises their drawing order, then over it, showing the table without what was taken.
    /// </summary>
    public static void SetPlateMask(bool on) => Pictures.SetMask(plateMask, on);
}
