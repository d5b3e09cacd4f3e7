using System.Numerics;
using Escape.Platform;

namespace Escape;

/// <summary>
/// A button of one of level 20's locks: a press counter of box 1 ("Lock1"), a switch of box 2 that enters its digit
/// when switched on ("Lock2"), or a drum of box 3 that climbs one place per tap and drops back after the third ("Lock3").
/// </summary>
public sealed class Puzzle20 : PuzzleBase<L20>, IInteractable20
{
    /// <summary>One drum place, in world pixels (1.29 units of 100 pixels).</summary>
    public const float DrumStep = 129f;
    private static readonly string[] Lock1Buttons = { Names20.lock0, Names20.lock1, Names20.lock2, Names20.lock3, Names20.Unlock1 };

    /// <summary>The last three digits entered on lock 2, oldest first.</summary>
    public static int[] input = { -1, -1, -1 };

    public int[] correctLock1Index => Solution(Names20.Lock1);
    public int[] correctLock2Index => Solution(Names20.Lock2);
    public int[] correctLock3Index => Solution(Names20.Lock3);
    public int digit = 1;
    public string? soundinput;
    public sceneManager20? CurrentScene;

    public override void Start() => CurrentScene = GameObject.Find(Names20.sceneManager20)?.GetComponent<sceneManager20>();

    public void Interact20(sceneManager20 s)
    {
        Owner.GetComponent<AudioSource>()?.PlayOneShot(soundinput);
        switch (LockName)
        {
            case Names20.Lock1 when Entry < s.currentLock1Index.Length:
                s.currentLock1Index[Entry] = Next(s.currentLock1Index[Entry], 5);
                s.Lock1State = Solved(s.currentLock1Index, correctLock1Index);
                break;
            case Names20.Lock2 when Entry < s.currentLock2Index.Length:
                int on = Next(s.currentLock2Index[Entry], 2);
                s.currentLock2Index[Entry] = on;
                if (on < s.Lock2Sprites.Length) Pictures.Set(Owner, s.Lock2Sprites[on]);
                if (on == 1) input = new[] { input[1], input[2], digit };
                s.Lock2State = Solved(input, correctLock2Index);
                break;
            case Names20.Lock3 when Entry < s.currentLock3Index.Length:
                s.currentLock3Index[Entry]++;
                Owner.LocalPosition += new Vector2(0, -DrumStep);
                if (s.currentLock3Index[Entry] > 2)
                {
                    s.currentLock3Index[Entry] = 0;
                    Owner.LocalPosition += new Vector2(0, 3 * DrumStep);
                }
                KeepColumnTappable(s.currentLock3Index[Entry]);
                s.Lock3State = Solved(s.currentLock3Index, correctLock3Index);
                break;
        }
    }

    /// <summary>
    /// A drum's marker answers a tap anywhere on its column of three signs, not only on the sign it rings: its tap
    /// area reaches from the column's top to its bottom place wherever the marker stands (<paramref name="place"/>
    /// 0 is the bottom one). What a tap does stays the same: one place up.
    /// </summary>
    private void KeepColumnTappable(int place)
    {
        if (Owner.GetComponent<HitArea>() is not { } hit) return;
        var size = Owner.WorldRect;
        hit.Area = new Rect(0, -(2 - place) * DrumStep, size.Width, size.Height + 2 * DrumStep);
    }

    /// <summary>Box 1's buttons light up while they are held.</summary>
    public override void Update()
    {
        if (Entry != 0 || LockName != Names20.Lock1) return;
        if (ChangeScenes20.LayerName != Names20.Lock1) return;
        if (Input.GetMouseButton(0))
        {
            var hit = Physics2D.PointQuery(Input.ScreenToWorld(Input.mousePosition), Names20.Lock1);
            if (hit is not null && Lock1Buttons.Contains(hit.Name)) Pictures.SetMask(hit, true);
        }
        else foreach (var name in Lock1Buttons) Pictures.SetMask(name, false);
    }
}
