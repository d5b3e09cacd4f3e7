using Escape.Platform;

namespace Escape;

/// <summary>
/// A piece of one of level 6's locks. On the chest's panel ("Lock1") it is a button with a digit: the lock remembers
/// the digits of the last four buttons pressed, oldest first, and opens on 1, 2, 3, 1. On the box's panel ("Lock2") it
/// is a wheel of four faces, turned on by one face per tap; the wheels open the box at 1, 3, 2.
/// </summary>
public sealed class Puzzle6 : PuzzleBase<L6>, IInteractable6
{
    public const int WheelFaces = 4;
    /// <summary>
    /// The wheel's faces, followed by the position. (The lock view itself is "F00180", so the faces carry a letter
    /// of their own: "F0018" followed by the position alone would make face 0 the whole lock view.)
    /// </summary>
    public static readonly string[] WheelFace =
        [Names6.Sprites.F0018w0, Names6.Sprites.F0018w1, Names6.Sprites.F0018w2, Names6.Sprites.F0018w3];
    private static readonly string[] Buttons = { Names6.lock0, Names6.lock1, Names6.lock2, Names6.lock3 };

    public int digit = 1;
    public int[] correctLock1Index => Solution(Names6.Lock1);
    public int[] correctLock2Index => Solution(Names6.Lock2);
    public string? soundinput;
    public static int[] input = { -1, -1, -1, -1 };

    public void Interact6(sceneManager6 CurrentScene)
    {
        Owner.GetComponent<AudioSource>()?.PlayOneShot(soundinput);
        if (LockName == Names6.Lock1)
        {
            Array.Copy(input, 1, input, 0, input.Length - 1);
            input[^1] = digit;
            CurrentScene.Lock1State = Solved(input, correctLock1Index);
        }
        else if (LockName == Names6.Lock2 && Entry < CurrentScene.currentLock2Index.Length)
        {
            var position = Next(CurrentScene.currentLock2Index[Entry], WheelFaces);
            CurrentScene.currentLock2Index[Entry] = position;
            Pictures.Set(Owner.GetChild(0), WheelFace[position]);
            CurrentScene.Lock2State = Solved(CurrentScene.currentLock2Index, correctLock2Index);
        }
    }

    /// <summary>The chest's buttons and its unlock button look pushed in while the pointer is held on them.</summary>
    public override void Update()
    {
        if (ChangeScenes6.LayerName != Names6.Lock1) return;
        if (Input.GetMouseButton(0))
        {
            var hit = Physics2D.PointQuery(Input.ScreenToWorld(Input.mousePosition), Names6.Lock1);
            if (hit is not null && (Buttons.Contains(hit.Name) || hit.Name == Names6.Unlock1)) Pictures.SetMask(hit, true);
            return;
        }
        foreach (var piece in sceneManager6.Lock1?.Children ?? (IEnumerable<GameObject>)Array.Empty<GameObject>())
            if (Buttons.Contains(piece.Name) || piece.Name == Names6.Unlock1) Pictures.SetMask(piece, false);
    }
}
