using Escape.Platform;

namespace Escape;

/// <summary>
/// A cell of one of level 13's box locks ("Lock1": fifteen two-state cells, "Lock2": three four-state cells) or a
/// panel of the game box's board ("Lock3": empty, a pawn or a cylinder).
/// </summary>
public sealed class Puzzle13 : PuzzleBase<L13>, IInteractable13
{
    /// <summary>The pictures of the first lock's pieces (two faces) and the second's (four), by value.</summary>
    private static readonly string[] Lock1Faces = [Names13.Sprites.Z00330, Names13.Sprites.Z00331],
        Lock2Faces = [Names13.Sprites.Z00320, Names13.Sprites.Z00321, Names13.Sprites.Z00322, Names13.Sprites.Z00323];

    public int[] correctLock1Index => Solution(Names13.Lock1);
    public int[] correctLock2Index => Solution(Names13.Lock2);
    public int[] correctLock3Index => Solution(Names13.Lock3);
    public string? soundinput;

    private static Dictionary<string, bool> itemState => UIDisplay13.itemState;
    private static GameObject? Slots => UIDisplay13.InventorySlots;

    public void Interact13(sceneManager13 s)
    {
        Owner.GetComponent<AudioSource>()?.PlayOneShot(soundinput);
        switch (LockName)
        {
            case Names13.Lock1 when Entry < s.currentLock1Index.Length:
                s.currentLock1Index[Entry] = Next(s.currentLock1Index[Entry], 2);
                Pictures.Set(Owner.GetChild(0), Lock1Faces[s.currentLock1Index[Entry]]);
                s.Lock1State = Solved(s.currentLock1Index, correctLock1Index);
                break;
            case Names13.Lock2 when Entry < s.currentLock2Index.Length:
                s.currentLock2Index[Entry] = Next(s.currentLock2Index[Entry], 4);
                Pictures.Set(Owner.GetChild(0), Lock2Faces[s.currentLock2Index[Entry]]);
                s.Lock2State = Solved(s.currentLock2Index, correctLock2Index);
                break;
            case Names13.Lock3 when Entry < s.currentLock3Index.Length:
                BoardTap(s);
                s.Lock3State = Solved(s.currentLock3Index, correctLock3Index);
                break;
        }
    }

    private void BoardTap(sceneManager13 s)
    {
        switch (Pictures.NameOf(Owner))
        {
            case "0" when Selected(Names13.zpawnboth) || Selected(Names13.zpawn):
                Place(s, 1, Names13.zpawn);
                break;
            case "0" when Selected(Names13.zcylinderboth) || Selected(Names13.zcylinder):
                Place(s, 2, Names13.zcylinder);
                break;
            case "1":
                TakeBack(s, 1, Names13.zpawn);
                break;
            case "2":
                TakeBack(s, 2, Names13.zcylinder);
                break;
        }
    }

    /// <summary>One piece of the selected kind goes onto the panel: a pair leaves its single piece, a single piece is spent.</summary>
    private void Place(sceneManager13 s, int value, string single)
    {
        Sound.Play(Names13.click2);
        SetValue(s, s.currentLock3Index[Entry] + value);
        var both = Pair(single);
        if (Selected(both))
        {
            InventoryFun.ReplaceItem(Slots, both, single);
            itemState[both] = false;
        }
        else
        {
            itemState[single] = false;
            InventoryFun.RemoveItem(Slots, single);
        }
    }

    /// <summary>The item of two pieces of the kind <paramref name="single"/> (a pawn or a cylinder), and the pictures.</summary>
    private static string Pair(string single) => single == Names13.zpawn ? Names13.zpawnboth : Names13.zcylinderboth;
    private static string PairPicture(string single) => single == Names13.zpawn ? Names13.Items.zpawnboth : Names13.Items.zcylinderboth;
    private static string SinglePicture(string single) => single == Names13.zpawn ? Names13.Items.zpawn : Names13.Items.zcylinder;

    /// <summary>The panel's piece goes back to the bar: joined with a single piece of its kind, else into the first empty slot.</summary>
    private void TakeBack(sceneManager13 s, int value, string single)
    {
        var slots = Slots?.Children ?? (IEnumerable<GameObject>)Array.Empty<GameObject>();
        var lone = slots.FirstOrDefault(c => InventoryFun.ItemIn(c) == single)
            ?? slots.FirstOrDefault(c => InventoryFun.ItemIn(c) == Pictures.EmptyItem);
        if (lone is not null)
            Pictures.Set(lone.GetChild(0), InventoryFun.ItemIn(lone) == single ? PairPicture(single) : SinglePicture(single));
        SetValue(s, s.currentLock3Index[Entry] - value);
    }

    private void SetValue(sceneManager13 s, int value)
    {
        s.currentLock3Index[Entry] = value;
        if (value >= 0 && value < s.Lock3Sprites.Length) Pictures.Set(Owner, s.Lock3Sprites[value]);
    }

    private static bool Selected(string item) => InventoryFun.IsSelected(itemState, item);
}
