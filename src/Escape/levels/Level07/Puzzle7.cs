using Escape.Platform;

namespace Escape;

/// <summary>
/// A piece of one of level 7's locks. A knob of the chest's lock ("Lock1") turns a quarter turn clockwise at each tap
/// (up, right, down, left); a colour box of the casket's lock ("Lock2") shows the next of its five colours.
/// </summary>
public sealed class Puzzle7 : PuzzleBase<L7>, IInteractable7
{
    public const int KnobPositions = 4;
    public const int Colours = 5;
    /// <summary>A quarter turn clockwise on screen.</summary>
    public const float KnobTurn = 90f;

    public int[] correctLock1Index => Solution(Names7.Lock1);
    public int[] correctLock2Index => Solution(Names7.Lock2);
    public string? soundinput;

    public void Interact7(sceneManager7 s)
    {
        Owner.GetComponent<AudioSource>()?.PlayOneShot(soundinput);
        if (LockName == Names7.Lock1 && Entry < s.currentLock1Index.Length)
        {
            ref int knob = ref s.currentLock1Index[Entry];
            knob = Next(knob, KnobPositions);
            Owner.Rotation = (Owner.Rotation + KnobTurn) % 360f;
            s.Lock1State = Solved(s.currentLock1Index, correctLock1Index);
        }
        else if (LockName == Names7.Lock2 && Entry < s.currentLock2Index.Length)
        {
            ref int colour = ref s.currentLock2Index[Entry];
            colour = Next(colour, Colours);
            if (Owner.Name is Names7.lock0 or Names7.lock1 or Names7.lock2 or Names7.lock3)
            {
                var sheet = s.ColourSheet(Owner.Name[^1] - '0');
                if (colour < sheet.Length) Pictures.Set(Owner, sheet[colour]);
            }
            s.Lock2State = Solved(s.currentLock2Index, correctLock2Index);
        }
    }
}
