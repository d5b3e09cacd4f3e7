using Escape.Platform;

namespace Escape;

/// <summary>
/// A piece of one of level 16's locks: a four-way dial of chest 1 ("Lock1", a quarter turn back per tap), an
/// eight-way dial of chest 2 ("Lock2", an eighth), or a symbol button of chest 3 ("Lock3", four symbols).
/// </summary>
public sealed class Puzzle16 : PuzzleBase<L16>, IInteractable16
{
    public const float Lock1Turn = 90f, Lock2Turn = 45f;

    public int[] correctLock1Index => Solution(Names16.Lock1);
    public int[] correctLock2Index => Solution(Names16.Lock2);
    public int[] correctLock3Index => Solution(Names16.Lock3);
    public string? soundinput;

    public void Interact16(sceneManager16 s)
    {
        Owner.GetComponent<AudioSource>()?.PlayOneShot(soundinput);
        switch (LockName)
        {
            case Names16.Lock1 when Entry < s.currentLock1Index.Length:
                s.currentLock1Index[Entry] = Next(s.currentLock1Index[Entry], 4);
                // The platform counts rotation clockwise on screen.
                Owner.Rotation -= Lock1Turn;
                s.Lock1State = Solved(s.currentLock1Index, correctLock1Index);
                break;
            case Names16.Lock2 when Entry < s.currentLock2Index.Length:
                s.currentLock2Index[Entry] = Next(s.currentLock2Index[Entry], 8);
                Owner.Rotation -= Lock2Turn;
                s.Lock2State = Solved(s.currentLock2Index, correctLock2Index);
                break;
            case Names16.Lock3 when Entry < s.currentLock3Index.Length:
                s.currentLock3Index[Entry] = Next(s.currentLock3Index[Entry], 4);
                if (s.currentLock3Index[Entry] < s.Lock3Sprites.Length) Pictures.Set(Owner, s.Lock3Sprites[s.currentLock3Index[Entry]]);
                s.Lock3State = Solved(s.currentLock3Index, correctLock3Index);
                break;
        }
    }
}
