using Escape.Platform;

namespace Escape;

/// <summary>
/// A piece of one of level 14's locks: a two-state cell of box 2 ("Lock2"), a symbol cell of box 3 ("Lock3"), or one
/// of the door's magnets ("magnets"), which turns an eighth of a turn back at each tap.
/// </summary>
public sealed class Puzzle14 : PuzzleBase<L14>, IInteractable14
{
    /// <summary>The pictures of the second lock's switches, off and on.</summary>
    private static readonly string[] Lock2Faces = [Names14.Sprites.N0022c0, Names14.Sprites.N0022c1];

    public const float MagnetTurn = -45f;

    public int[] correctLock2Index => Solution(Names14.Lock2);
    public int[] correctLock3Index => Solution(Names14.Lock3);
    public int[] correctLock4Index => Solution(Names14.Lock4);
    public string? soundinput;

    public void Interact14(sceneManager14 s)
    {
        Owner.GetComponent<AudioSource>()?.PlayOneShot(soundinput);
        switch (LockName)
        {
            case Names14.Lock2 when Entry < s.currentLock2Index.Length:
                s.currentLock2Index[Entry] = Next(s.currentLock2Index[Entry], 2);
                Pictures.Set(Owner.GetChild(0), Lock2Faces[s.currentLock2Index[Entry]]);
                s.Lock2State = Solved(s.currentLock2Index, correctLock2Index);
                break;
            case Names14.Lock3 when Entry < s.currentLock3Index.Length:
                s.currentLock3Index[Entry] = Next(s.currentLock3Index[Entry], 8);
                if (s.currentLock3Index[Entry] < s.Lock3Sprites.Length) Pictures.Set(Owner, s.Lock3Sprites[s.currentLock3Index[Entry]]);
                s.Lock3State = Solved(s.currentLock3Index, correctLock3Index);
                break;
            case Names14.magnets when Entry < s.currentLock4Index.Length:
                s.currentLock4Index[Entry] = Next(s.currentLock4Index[Entry], 8);
                Owner.Rotation += MagnetTurn;
                s.Lock4State = Solved(s.currentLock4Index, correctLock4Index);
                break;
        }
    }
}
