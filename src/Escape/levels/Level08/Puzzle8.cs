using Escape.Platform;

namespace Escape;

/// <summary>
/// A piece of one of level 8's two locks. Lock 1 ("Lock1", on the box): four number wheels, each tap shows the next
/// of the four numbers. Lock 2 ("Lock2", on the buried box): four knobs, each tap turns the knob a quarter turn.
/// </summary>
public sealed class Puzzle8 : PuzzleBase<L8>, IInteractable8
{
    public const int Positions = 4;
    /// <summary>A knob's quarter turn about the axis facing the viewer (negative: clockwise as the player sees it).</summary>
    public const float KnobTurn = -90;

    public int[] correctLock1Index => Solution(Names8.Lock1);
    public int[] correctLock2Index => Solution(Names8.Lock2);
    public string? soundinput;

    public void Interact8(sceneManager8 s)
    {
        Owner.GetComponent<AudioSource>()?.PlayOneShot(soundinput);
        switch (LockName)
        {
            case Names8.Lock1 when Entry < s.currentLock1Index.Length:
                var value = Next(s.currentLock1Index[Entry], Positions);
                s.currentLock1Index[Entry] = value;
                if (value < s.Lock1Sprites.Length) Pictures.Set(Owner, s.Lock1Sprites[value]);
                s.Lock1State = Solved(s.currentLock1Index, correctLock1Index);
                break;
            case Names8.Lock2 when Entry < s.currentLock2Index.Length:
                s.currentLock2Index[Entry] = Next(s.currentLock2Index[Entry], Positions);
                // The platform counts rotation clockwise on screen.
                Owner.Rotation -= KnobTurn;
                s.Lock2State = Solved(s.currentLock2Index, correctLock2Index);
                break;
        }
    }
}
