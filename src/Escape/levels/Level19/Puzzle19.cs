using Escape.Platform;
using System.Numerics;

namespace Escape;

/// <summary>
/// A piece of one of level 19's box locks: a drum of box 1 or box 2 ("Lock1", "Lock2": four positions each), a
/// counted button of box 3 ("Lock3"), or a panel of box 4's path ("Lock4": sixteen panels lit from the tip).
/// </summary>
public sealed class Puzzle19 : PuzzleBase<L19>, IInteractable19
{
    /// <summary>How far a drum moves for one position (one digit of its strip).</summary>
    public const float DrumStep = 80f;

    public int[] correctLock1Index => Solution(Names19.Lock1);
    public int[] correctLock2Index => Solution(Names19.Lock2);
    public int[] correctLock3Index => Solution(Names19.Lock3);
    public int[] correctLock4Index => Solution(Names19.Lock4);
    public string? soundinput;

    private static readonly string[] Lock3Buttons = { Names19.lock0, Names19.lock1, Names19.lock2, Names19.Unlock3 };

    public void Interact19(sceneManager19 s)
    {
        if (LockName != Names19.Lock4) Owner.GetComponent<AudioSource>()?.PlayOneShot(soundinput);
        switch (LockName)
        {
            case Names19.Lock1 when Entry < 4:
                Turn(s.currentLock1Index);
                s.Lock1State = Solved(s.currentLock1Index, correctLock1Index);
                break;
            case Names19.Lock2 when Entry < 4:
                Turn(s.currentLock2Index);
                s.Lock2State = Solved(s.currentLock2Index, correctLock2Index);
                break;
            case Names19.Lock3 when Entry < 3:
                s.currentLock3Index[Entry] += 1;
                s.Lock3State = Solved(s.currentLock3Index, correctLock3Index);
                break;
            case Names19.Lock4 when Entry < 16:
                PathTap(s.currentLock4Index, Entry);
                s.Lock4State = Solved(s.currentLock4Index, correctLock4Index);
                break;
        }
    }

    /// <summary>The drum turns one position on: up one step, and back down to the first digit after the last.</summary>
    private void Turn(int[] positions)
    {
        positions[Entry] += 1;
        Owner.LocalPosition -= new Vector2(0, DrumStep);
        if (positions[Entry] > 3)
        {
            positions[Entry] = 0;
            Owner.LocalPosition += new Vector2(0, 4 * DrumStep);
        }
    }

    /// <summary>A panel lights when its gate holds and goes dark when, besides, nothing beyond it is lit.</summary>
    private void PathTap(int[] lit, int k)
    {
        if (!Gate(lit, k)) return;
        if (lit[k] == 0) lit[k] = 1;
        else if (Release(lit, k)) lit[k] = 0;
        else return;
        if (Owner.GetComponent<UIImage>() is { } img) img.enabled = !img.enabled;
        Owner.GetComponent<AudioSource>()?.PlayOneShot(soundinput);
    }

    /// <summary>Whether panel <paramref name="k"/> may change at all.</summary>
    public static bool Gate(int[] lit, int k) => k switch
    {
        0 => lit[1] == 0,
        1 => lit[0] == 0,
        2 => lit[1] == 1,
        3 => lit[0] == 1 && lit[8] == 0,
        4 => lit[3] == 1,
        5 => lit[4] == 1 && lit[6] == 0,
        6 => lit[4] == 1 && lit[5] == 0,
        7 => lit[5] == 1,
        8 => lit[0] == 1 && lit[3] == 0,
        _ => lit[k - 1] == 1,
    };

    /// <summary>Whether a lit panel <paramref name="k"/> may go dark (it is the tip of the path).</summary>
    public static bool Release(int[] lit, int k) => k switch
    {
        0 => lit[3] == 0 && lit[8] == 0,
        1 => lit[2] == 0,
        3 => lit[4] == 0,
        4 => lit[5] == 0 && lit[6] == 0,
        5 => lit[7] == 0,
        8 => lit[9] == 0,
        2 or 6 or 7 or 15 => true,
        _ => lit[k + 1] == 0,
    };

    /// <summary>While box 3's lock is up, the button held down shows pressed.</summary>
    public override void Update()
    {
        if (ChangeScenes19.LayerName != Names19.Lock3) return;
        if (Input.GetMouseButton(0))
        {
            var hit = Physics2D.PointQuery(Input.ScreenToWorld(Input.mousePosition), Names19.Lock3);
            if (hit is not null && Lock3Buttons.Contains(hit.Name)) Pictures.SetMask(hit, true);
        }
        else
            foreach (var name in Lock3Buttons) Pictures.SetMask(name, false);
    }
}
