using Escape.Platform;

namespace Escape;

/// <summary>Level 5's state holder: the items, the pad lock, the scarab's place and the main view's overlays.</summary>
public sealed class sceneManager5 : SceneManagerBase<L5>
{
    public enum scrabState { wscrab = 0, wkedra = 1, woscrab = 2 }

    /// <summary>Not used by the pad lock, whose state is <see cref="Puzzle5.input"/>.</summary>
    public int[] currentLock1Index = new int[6];
    public static GameObject? paperMask, kedraMask, insectsMask;

    public scrabState CurrentScrabState { get; set; }

    public sceneManager5()
    {
        Locks = new bool[1];
        mainState = new bool[2];
    }

    protected override void FindLevelObjects()
    {
        paperMask = GameObject.Find(Names5.paperMask);
        paperMask?.SetActive(false);
        kedraMask = GameObject.Find(Names5.ekedra);
        insectsMask = GameObject.Find(Names5.insectsMask);
        insectsMask?.SetActive(false);
        Pictures.SetOrder(Names5.F0001, 0);
    }

    protected override void InitialStates() => CurrentScrabState = scrabState.wscrab;
}
