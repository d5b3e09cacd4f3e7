using Escape.Platform;

namespace Escape;

/// <summary>
/// A piece of one of level 11's locks. On the chest ("Lock1") it is a knob with a pointer, turned a quarter
/// anticlockwise per tap; the chest opens with the pointers down, left, up. On the crate ("Lock2") it is a gauge of
/// three segments that fills by one per tap and empties on the fourth; the crate opens at 2, 3, 1 lit segments.
/// </summary>
public sealed class Puzzle11 : PuzzleBase<L11>, IInteractable11
{
    public const int Positions = 4;
    public const float KnobTurn = 90f;
    private static readonly string[] Gauges = { Names11.p, Names11.g, Names11.o };

    public int[] correctLock1Index => Solution(Names11.Lock1);
    public int[] correctLock2Index => Solution(Names11.Lock2);
    public string? soundinput;

    public void Interact11(sceneManager11 s)
    {
        Owner.GetComponent<AudioSource>()?.PlayOneShot(soundinput);
        switch (LockName)
        {
            case Names11.Lock1 when Entry < s.currentLock1Index.Length:
                s.currentLock1Index[Entry] = Next(s.currentLock1Index[Entry], Positions);
                // The platform counts rotation clockwise on screen.
                Owner.Rotation -= KnobTurn;
                s.Lock1State = Solved(s.currentLock1Index, correctLock1Index);
                break;
            case Names11.Lock2 when Entry < s.currentLock2Index.Length:
                var value = Next(s.currentLock2Index[Entry], Positions);
                s.currentLock2Index[Entry] = value;
                var gauge = Gauges[Entry];
                if (value == 0)
                    for (var k = 0; k < 3; k++) SetSegment(gauge + k, false);
                else SetSegment(gauge + (value - 1), true);
                s.Lock2State = Solved(s.currentLock2Index, correctLock2Index);
                break;
        }
    }

    private static void SetSegment(string name, bool on)
    {
        if (GameObject.Find(name)?.GetComponent<SpriteRenderer>() is { } r) r.enabled = on;
    }
}
