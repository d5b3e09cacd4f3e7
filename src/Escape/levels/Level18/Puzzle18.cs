using Escape.Platform;

namespace Escape;

/// <summary>
/// A button of one of level 18's locks: a switch of box 1 ("Lock1"), or a digit button of box 2 ("Lock2"), which
/// enters its digit each time it is switched on; box 2 opens on the last three digits 2, 1, 3.
/// </summary>
public sealed class Puzzle18 : PuzzleBase<L18>, IInteractable18
{
    /// <summary>The pictures of the first and second locks' pieces, by value.</summary>
    private static readonly string[] Lock1Faces = [Names18.Sprites.R0020, Names18.Sprites.R0021],
        Lock2Faces = [Names18.Items.rbox50, Names18.Items.rbox51];

    public int[] correctLock1Index => Solution(Names18.Lock1);
    public int[] correctLock2Index1 => Solution(Names18.Lock2);
    public int digit = 1;
    public static int[] input = { -1, -1, -1, -1 };
    public int[] input1 = { -1, -1, -1 };
    public string? soundinput;
    public sceneManager18? CurrentScene;

    public override void Start() => CurrentScene = GameObject.Find(Names18.sceneManager18)?.GetComponent<sceneManager18>();

    public void Interact18(sceneManager18 s)
    {
        Owner.GetComponent<AudioSource>()?.PlayOneShot(soundinput);
        switch (LockName)
        {
            case Names18.Lock1 when Entry < s.currentLock1Index.Length:
                s.currentLock1Index[Entry] = Next(s.currentLock1Index[Entry], 2);
                Pictures.Set(Owner.GetChild(0), Lock1Faces[s.currentLock1Index[Entry]]);
                s.Lock1State = Solved(s.currentLock1Index, correctLock1Index);
                break;
            case Names18.Lock2 when Entry < s.currentLock2Index.Length:
                var on = s.currentLock2Index[Entry] = Next(s.currentLock2Index[Entry], 2);
                Pictures.Set(Owner.GetChild(0), Lock2Faces[on]);
                if (on == 1)
                {
                    Array.Copy(input, 1, input, 0, input.Length - 1);
                    input[^1] = digit;
                    Array.Copy(input, 1, input1, 0, input1.Length);
                }
                s.Lock2State = Solved(input1, correctLock2Index1);
                break;
        }
    }

    /// <summary>Box 2's buttons all off, the entered digits forgotten.</summary>
    public static void ResetLock2(sceneManager18 s)
    {
        foreach (var name in new[] { Names18.locka, Names18.lockb, Names18.lockc, Names18.lockd })
            Pictures.Set(GameObject.Find(name)?.GetChild(0), Names18.Items.rbox50);
        Array.Fill(input, -1);
        Array.Fill(s.currentLock2Index, 0);
    }
}
