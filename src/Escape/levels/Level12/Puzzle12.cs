using Escape.Platform;

namespace Escape;

/// <summary>
/// A knob of one of level 12's locks, turned anticlockwise per tap: an eighth on box 1 ("Lock1", four knobs), a
/// quarter on the piston ("Lock2", three knobs). Each has four positions; the board in the smithy shows the right ones.
/// </summary>
public sealed class Puzzle12 : PuzzleBase<L12>, IInteractable12
{
    public const int Positions = 4;
    public const float Lock1Turn = 45f, Lock2Turn = 90f;

    public int[] correctLock1Index => Solution(Names12.Lock1);
    public int[] correctLock2Index => Solution(Names12.Lock2);
    public string? soundinput;

    public void Interact12(sceneManager12 s)
    {
        Owner.GetComponent<AudioSource>()?.PlayOneShot(soundinput);
        switch (LockName)
        {
            case Names12.Lock1 when Entry < s.currentLock1Index.Length:
                s.currentLock1Index[Entry] = Next(s.currentLock1Index[Entry], Positions);
                // The platform counts rotation clockwise on screen.
                Owner.Rotation -= Lock1Turn;
                s.Lock1State = Solved(s.currentLock1Index, correctLock1Index);
                break;
            case Names12.Lock2 when Entry < s.currentLock2Index.Length:
                s.currentLock2Index[Entry] = Next(s.currentLock2Index[Entry], Positions);
                Owner.Rotation -= Lock2Turn;
                s.Lock2State = Solved(s.currentLock2Index, correctLock2Index);
                break;
        }
    }
}
