using Escape.Platform;

namespace Escape;

/// <summary>A symbol strip of the chest's lock: each tap rolls it on by one symbol (sun, moon, star, then sun again).</summary>
public sealed class Puzzle3 : PuzzleBase<L3>, IInteractable3
{
    /// <summary>Height of one symbol on the strip.</summary>
    public const float SymbolHeight = 127;
    public const int SymbolCount = 3;

    /// <summary>Star, sun, moon: the order of the symbols on the statues' pedestals.</summary>
    public static int[] correctLock1Index => Solution(Names3.Lock1);
    public string? soundinput;
    public sceneManager3? CurrentScene;

    public override void Start() => CurrentScene = GameObject.Find(Names3.sceneManager3)?.GetComponent<sceneManager3>();

    public void Interact3(sceneManager3 scene)
    {
        Owner.GetComponent<AudioSource>()?.PlayOneShot(soundinput);
        if (LockName != Names3.Lock1) return;
        var s = CurrentScene ?? scene;
        var index = s.currentLock1Index;
        index[Entry]++;
        Move(-SymbolHeight);
        if (index[Entry] > SymbolCount - 1)
        {
            index[Entry] = 0;
            Move(SymbolHeight * SymbolCount);
        }
        s.Lock1State = Solved(index, correctLock1Index);
    }

    /// <summary>Moves the strip down by <paramref name="dy"/> (up when negative).</summary>
    private void Move(float dy) => Owner.LocalPosition += new System.Numerics.Vector2(0, dy);
}
