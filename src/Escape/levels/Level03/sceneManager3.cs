using Escape.Platform;

namespace Escape;

/// <summary>Level 3's state holder: the items, the chest's strip lock, the hatch in the wall, the car and the door.</summary>
public sealed class sceneManager3 : SceneManagerBase<L3>
{
    /// <summary>The symbol each strip of the chest's lock shows, 0 to 2.</summary>
    public int[] currentLock1Index = new int[3];
    /// <summary>The car lying in front of the hatch in the door view ("ccar").</summary>
    public GameObject? carMask;
    /// <summary>The group of the main view's overlays ("C0001b", "C0001c", "C0001d").</summary>
    public GameObject? mainMask;

    public sceneManager3()
    {
        Locks = new bool[1];
        // 0: the wall has been drilled; 1: the wall has been broken; 2: the car has been sent through.
        mainState = new bool[3];
    }

    protected override void FindLevelObjects()
    {
        carMask = GameObject.Find(Names3.ccar);
        carMask?.SetActive(false);
        mainMask = GameObject.Find(Names3.mainMask);
    }
}
