using Escape.Platform;

namespace Escape;

/// <summary>
/// A piece of one of level 15's locks: a two-state cell of box 1 ("Lock1", children 1 to 9 after the button's
/// picture), or one of box 2's eight sliders ("Lock2"), which moves one step sideways and back.
/// </summary>
public sealed class Puzzle15 : PuzzleBase<L15>, IInteractable15
{
    /// <summary>One unit of the slider panel's space, in world pixels: a slider's step.</summary>
    public const float SliderStep = 60f;

    public int[] correctLock1Index => Solution(Names15.Lock1);
    public int[] correctLock2Index => Solution(Names15.Lock2);
    public string? soundinput;

    public void Interact15(sceneManager15 s)
    {
        Owner.GetComponent<AudioSource>()?.PlayOneShot(soundinput);
        switch (LockName)
        {
            case Names15.Lock1 when Entry is >= 1 and <= 9:
            {
                int i = Entry - 1;
                s.currentLock1Index[i] = Next(s.currentLock1Index[i], 2);
                if (s.currentLock1Index[i] < s.Lock1Sprites.Length) Pictures.Set(Owner, s.Lock1Sprites[s.currentLock1Index[i]]);
                s.Lock1State = Solved(s.currentLock1Index, correctLock1Index);
                break;
            }
            case Names15.Lock2 when Entry < s.currentLock2Index.Length:
            {
                s.currentLock2Index[Entry] = Next(s.currentLock2Index[Entry], 2);
                // Odd sliders go right when set, even ones left; the second tap brings each back.
                float way = Entry % 2 == 1 ? 1 : -1;
                float step = s.currentLock2Index[Entry] == 1 ? way : -way;
                Owner.LocalPosition += new System.Numerics.Vector2(step * SliderStep, 0);
                s.Lock2State = Solved(s.currentLock2Index, correctLock2Index);
                break;
            }
        }
    }
}
