using Escape.Platform;

namespace Escape;

/// <summary>
/// A piece of one of level 10's locks: a colour pad of the box ("Lock1") shows the next of its five colours at each
/// tap; a knob of the tap ("Lock2") turns a quarter turn clockwise (up, right, down, left).
/// </summary>
public sealed class Puzzle10 : PuzzleBase<L10>, IInteractable10
{
    public const int PadColours = 5;
    public const int KnobPositions = 4;
    /// <summary>A quarter turn clockwise on screen.</summary>
    public const float KnobTurn = 90f;

    public int[] correctLock1Index => Solution(Names10.Lock1);
    public int[] correctLock2Index => Solution(Names10.Lock2);
    public string? soundinput;

    public void Interact10(sceneManager10 s)
    {
        Owner.GetComponent<AudioSource>()?.PlayOneShot(soundinput);
        if (LockName == Names10.Lock1 && Entry < s.currentLock1Index.Length)
        {
            ref int pad = ref s.currentLock1Index[Entry];
            pad = Next(pad, PadColours);
            if (pad < s.Lock1Sprites.Length) Pictures.Set(Owner, s.Lock1Sprites[pad]);
            s.Lock1State = Solved(s.currentLock1Index, correctLock1Index);
        }
        else if (LockName == Names10.Lock2 && Entry < s.currentLock2Index.Length)
        {
            ref int knob = ref s.currentLock2Index[Entry];
            knob = Next(knob, KnobPositions);
            Owner.Rotation = (Owner.Rotation + KnobTurn) % 360f;
            s.Lock2State = Solved(s.currentLock2Index, correctLock2Index);
        }
    }
}
