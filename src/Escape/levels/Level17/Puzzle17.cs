using Escape.Platform;

namespace Escape;

/// <summary>
/// A piece of one of level 17's locks: a dial of box 1 ("Lock1", eight positions, an eighth of a turn back per tap), a
/// switch of box 2 ("Lock2", flipped half a turn per tap), or a slot of the block box ("Lock3", filled while the blocks are selected).
/// </summary>
public sealed class Puzzle17 : PuzzleBase<L17>, IInteractable17
{
    public const float DialTurn = -45f, SwitchTurn = -180f;

    public int[] correctLock1Index => Solution("Lock1");
    public int[] correctLock2Index => Solution("Lock2");
    public int[] correctLock3Index => Solution("Lock3");
    public string? soundinput;

    public void Interact17(sceneManager17 s)
    {
        Owner.GetComponent<AudioSource>()?.PlayOneShot(soundinput);
        switch (LockName)
        {
            case "Lock1" when Entry < s.currentLock1Index.Length:
                s.currentLock1Index[Entry] = Next(s.currentLock1Index[Entry], 8);
                Owner.Rotation += DialTurn;
                s.Lock1State = Solved(s.currentLock1Index, correctLock1Index);
                break;
            case "Lock2" when Entry < s.currentLock2Index.Length:
                s.currentLock2Index[Entry] = Next(s.currentLock2Index[Entry], 2);
                Owner.Rotation += SwitchTurn;
                s.Lock2State = Solved(s.currentLock2Index, correctLock2Index);
                break;
            case "Lock3" when Entry < s.currentLock3Index.Length && InventoryFun.IsSelected(UIDisplay17.itemState, "tblocks"):
                s.currentLock3Index[Entry] = Next(s.currentLock3Index[Entry], 3);
                // An empty slot shows nothing ("tbox60" is the whole box's picture, not a slot's).
                Pictures.Set(Owner.GetChild(0), "Inventory items/" + (s.currentLock3Index[Entry] == 0 ? Pictures.EmptyItem : "tbox6" + s.currentLock3Index[Entry]));
                s.Lock3State = Solved(s.currentLock3Index, correctLock3Index);
                break;
        }
    }
}
