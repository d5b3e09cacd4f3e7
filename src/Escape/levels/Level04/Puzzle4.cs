/*
 * Advances one symbol of the chest's lock per tap, shows its picture, then compares the whole row
 * with the solution and leaves the verdict in the scene manager's Lock1State.
 */
using Escape.Platform;

namespace Escape;

/// <summary>A symbol piece of the chest's lock: each tap shows the next of the seven symbols.</summary>
public sealed class Puzzle4 : PuzzleBase<L4>, IInteractable4
{
    public const int SymbolCount = 7;

    public int[] correctLock1Index => Solution(Names4.Lock1);
    public string? soundinput;
    public sceneManager4? CurrentScene;

    public void Interact4(sceneManager4 s)
    {
        CurrentScene = s;
        Owner.GetComponent<AudioSource>()?.PlayOneShot(soundinput);
        // currentLock1Index has three entries, so a piece whose Entry is 3 or more only plays its
        // sound.
        if (LockName != Names4.Lock1 || Entry >= s.currentLock1Index.Length) return;
        var index = Next(s.currentLock1Index[Entry], SymbolCount);
        s.currentLock1Index[Entry] = index;
        if (index < s.Lock1Sprites.Length) Pictures.Set(Owner, s.Lock1Sprites[index]);
        s.Lock1State = Solved(s.currentLock1Index, correctLock1Index);
    }
}
