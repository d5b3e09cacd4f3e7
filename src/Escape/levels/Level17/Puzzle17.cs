using Escape.Platform;

namespace Escape;

/// <summary>
/// A piece of one of level 17's locks: a dial of box 1 ("Lock1", eight positions, an eighth of a turn back per tap), a
/// switch of box 2 ("Lock2", flipped half a turn per tap), or a slot of the block box ("Lock3", filled while the blocks are selected).
/// </summary>
public sealed class Puzzle17 : PuzzleBase<L17>, IInteractable17
{
    /// <summary>The pictures of the third lock's boxes, by value: empty, then the two pieces.</summary>
    private static readonly string[] Lock3Faces = [Names17.Items.empty_item, Names17.Items.tbox61, Names17.Items.tbox62];

    public const float DialTurn = -45f, SwitchTurn = -180f;

    public int[] correctLock1Index => Solution(Names17.Lock1);
    public int[] correctLock2Index => Solution(Names17.Lock2);
    public int[] correctLock3Index => Solution(Names17.Lock3);
    public string? soundinput;

    public void Interact17(sceneManager17 s)
    {
        Owner.GetComponent<AudioSource>()?.PlayOneShot(soundinput);
        switch (LockName)
        {
            case Names17.Lock1 when Entry < s.currentLock1Index.Length:
                s.currentLock1Index[Entry] = Next(s.currentLock1Index[Entry], 8);
                Owner.Rotation += DialTurn;
                s.Lock1State = Solved(s.currentLock1Index, correctLock1Index);
                break;
            case Names17.Lock2 when Entry < s.currentLock2Index.Length:
                s.currentLock2Index[Entry] = Next(s.currentLock2Index[Entry], 2);
                Owner.Rotation += SwitchTurn;
                s.Lock2State = Solved(s.currentLock2Index, correctLock2Index);
                break;
            case Names17.Lock3 when Entry < s.currentLock3Index.Length && InventoryFun.IsSelected(UIDisplay17.itemState, Names17.tblocks):
                s.currentLock3Index[Entry] = Next(s.currentLock3Index[Entry], 3);
                // An empty slot shows nothing ("tbox60" is the whole box's picture, not a slot's).
                Pictures.Set(Owner.GetChild(0), Lock3Faces[s.currentLock3Index[Entry]]);
                s.Lock3State = Solved(s.currentLock3Index, correctLock3Index);
                break;
        }
    }
}
