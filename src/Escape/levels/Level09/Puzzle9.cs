using System.Numerics;
using Escape.Platform;

namespace Escape;

/// <summary>
/// A piece of the box's lock. A size piece ("index...") grows by a twentieth of its first size at each tap, up to four
/// steps, then shrinks back; a lever piece ("lock...") turns by an eighth of a turn each tap and counts only whether it
/// is turned an odd or an even number of times. A size piece also shows the face of its value from the sheet
/// <see cref="faces"/>: a growth of a twentieth is too small to read, the lock's clues count its steps in dots.
/// </summary>
public sealed class Puzzle9 : PuzzleBase<L9>, IInteractable9
{
    public const int SizeSteps = 5;
    public const float SizeStep = 0.05f;
    public const float LeverTurn = -45f;

    public int[] correctLock1Index => Solution(Names9.Lock1);
    public string? soundinput;
    /// <summary>The sheet of a size piece's faces, one a value (scene value; empty: the piece keeps its picture).</summary>
    public string faces = "";

    /// <summary>The piece's size at value 0, and the centre it keeps while it grows.</summary>
    private Vector2? _baseSize;
    private Vector2 _centre;

    /// <summary>The size pieces; the lock's other pieces are levers.</summary>
    private static bool IsIndex(string name) => name is Names9.index1 or Names9.index3 or Names9.index5;
    private static bool IsLever(string name) => name is Names9.lock0 or Names9.lock2 or Names9.lock4;

    public void Interact9(sceneManager9 s)
    {
        Owner.GetComponent<AudioSource>()?.PlayOneShot(soundinput);
        if (LockName != Names9.Lock1 || Entry >= s.currentLock1Index.Length) return;
        ref int value = ref s.currentLock1Index[Entry];
        if (IsIndex(Owner.Name))
        {
            value = Next(value, SizeSteps);
            Resize(1 + SizeStep * value);
            ShowFace(value);
        }
        else if (IsLever(Owner.Name))
        {
            value = Next(value, 2);
            Owner.Rotation += LeverTurn;
        }
        s.Lock1State = Solved(s.currentLock1Index, correctLock1Index);
    }

    private void ShowFace(int value)
    {
        if (faces.Length == 0) return;
        var sheet = Sprites.LoadAll(faces);
        if (value < sheet.Length) Pictures.Set(Owner, sheet[value]);
    }

    /// <summary>Scales the piece about its centre to <paramref name="scale"/> times its size at value 0.</summary>
    private void Resize(float scale)
    {
        if (_baseSize is null)
        {
            _baseSize = Owner.Size;
            _centre = Owner.LocalPosition + Owner.Size / 2;
        }
        var size = _baseSize.Value * scale;
        Owner.Size = size;
        Owner.LocalPosition = _centre - size / 2;
    }
}
