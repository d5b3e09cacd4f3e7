using Escape.Platform;

namespace Escape;

/// <summary>A switch of the chest's lock: a tap flips it and tells whether the twelve show the pattern.</summary>
public sealed class Puzzle2 : PuzzleBase<L2>, IInteractable2
{
    /// <summary>Switches 0, 6 and 9 on, all others off (by position among the panel's children).</summary>
    public int[] correctLock1Index => Solution(Names2.Lock1);
    public string? soundinput;
    public sceneManager2? CurrentScene;

    public override void Start() => CurrentScene = GameObject.Find(Names2.sceneManager2)?.GetComponent<sceneManager2>();

    public void Interact2(sceneManager2 scene)
    {
        Owner.GetComponent<AudioSource>()?.PlayOneShot(soundinput);
        if (LockName != Names2.Lock1) return;
        var s = CurrentScene ?? scene;
        if (Owner.GetComponent<SpriteMask>() is { } mask) mask.enabled = !mask.enabled;
        s.currentLock1Index[Entry] = s.currentLock1Index[Entry] == 0 ? 1 : 0;
        s.Lock1State = Solved(s.currentLock1Index, correctLock1Index);
    }
}
