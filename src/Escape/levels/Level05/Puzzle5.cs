using Escape.Platform;

namespace Escape;

/// <summary>
/// A pad of level 5's lock: a tap lights it or darkens it. The lock remembers the digits of the last six pads lit,
/// oldest first, and is solved when they read 1, 2, 3, 4, 5, 6.
/// </summary>
public sealed class Puzzle5 : PuzzleBase<L5>, IInteractable5
{
    public int digit = 1;
    public int[] correctLock1Index => Solution(Names5.Lock1);
    public string? soundinput;
    public static int[] input = { -1, -1, -1, -1, -1, -1 };

    public void Interact5(sceneManager5 CurrentScene)
    {
        Owner.GetComponent<AudioSource>()?.PlayOneShot(soundinput);
        if (LockName == Names5.Lock1 && Owner.GetComponent<SpriteMask>() is { } light)
        {
            light.enabled = !light.enabled;
            if (light.enabled)
            {
                Array.Copy(input, 1, input, 0, input.Length - 1);
                input[^1] = digit;
            }
            else
            {
                int i = Array.IndexOf(input, digit);
                if (i >= 0) input[i] = -1;
            }
        }
        CurrentScene.Lock1State = Solved(input, correctLock1Index);
    }
}
