/*
 * Turns a tap on one of level 6's hot spots into a new view, a sound and a change of progress.
 * Taps arrive through IInteractable6 at Interact6, which picks a case by the tapped object's name
 * and hands the boards and the exit to Boards and Door. Progress lives in sceneManager6 (the
 * locks, mainState and the gem, head, niche and door states), so a view entered again is drawn
 * from what was done before. The lock pieces in Puzzle6 work out Lock1State and Lock2State, and
 * the unlock cases here read the result.
 */
using Escape.Platform;

namespace Escape;

/// <summary>
/// Level 6's hot spots: the two sliding stones, the stone head and the box behind it with its wheel lock, the chest
/// and its button lock, the boards and the niche behind them, the statues, the door and the exit.
/// </summary>
public sealed class ChangeScenes6 : ChangeScenesBase<L6>, IInteractable6
{
    private static readonly string[] None = Array.Empty<string>();

    /// <summary>
    /// Where a name has both a guarded and a plain case, the plain one handles what the guard lets
    /// through. A tap that matches no case, such as "putGem" without the gem selected, does
    /// nothing.
    /// </summary>
    public void Interact6(sceneManager6 s)
    {
        switch (Owner.Name)
        {
            case "view2":
                RememberWayBack();
                LayerName = "view2";
                ShowView("F0002", new[] { "move1", "move2" }, new[] { "fgem", "fsword", "moveBack1" });
                break;
            case "move1":
                Pictures.SetHit(Owner, false);
                Sound.Play("upormove");
                // ShowWithItem is given only the two pictures and the item, so the other hot spots
                // to switch are put into the inherited lists before the call.
                trueObjects.AddRange(new[] { "move2", "moveBack1" });
                falseObjects.Add("fgem");
                ShowWithItem("F0003", "F0004", "fsword", s);
                break;
            case "moveBack1":
                Pictures.SetHit(Owner, false);
                Sound.Play("down1");
                ShowView("F0002", new[] { "move1" }, new[] { "fsword" });
                break;
            // While gemState holds, the stone only plays its clip unless the drawn sword is
            // selected. The first move with the sword spends it and clears gemState, so later taps
            // pass this guard with nothing selected.
            case "move2" when sceneManager6.gemState && !Selected("fsword2"):
                PlayOwnClip();
                break;
            case "move2":
                Pictures.SetHit(Owner, false);
                Sound.Play("upormove");
                if (sceneManager6.gemState)
                {
                    InventoryFun.RemoveItem(Slots, "fsword2");
                    sceneManager6.gemState = false;
                }
                trueObjects.Add("move1");
                falseObjects.Add("moveBack1");
                ShowWithItem("F0006", "F0007", "fgem", s);
                break;
            case "toHead":
                RememberWayBack();
                LayerName = "main1";
                if (s.CurrentHeadState == sceneManager6.headState.wgem) ShowView("F0014", new[] { "moveHead" }, new[] { "putGem" });
                else ShowView("F0013", new[] { "putGem" }, None);
                break;
            case "putGem" when Selected("fgem"):
                SpriteName = "F0014";
                InventoryFun.RemoveItem(Slots, "fgem");
                itemState["fgem"] = false;
                Sound.Play("down1");
                falseObjects.Add("putGem");
                ShowView(SpriteName);
                // Remembered so that "toHead" shows F0014 on the next visit and "moveHead" gets
                // past its guard.
                s.CurrentHeadState = sceneManager6.headState.wgem;
                break;
            case "moveHead" when s.CurrentHeadState != sceneManager6.headState.wgem:
                PlayOwnClip();
                break;
            case "moveHead":
                LayerName = "Box2";
                ShowView("F0015", new[] { "OpenBox2" }, new[] { "CloseBox2", "fmask" });
                Sound.Play("upormove");
                break;
            case "moveHeadBack":
                LayerName = "main1";
                ShowView("F0014");
                Sound.Play("down1");
                break;
            case "OpenBox2" when s.Locks[1]:
                ReopenContainer("F0016", "F0017", "fmask", "CloseBox2", s);
                break;
            case "OpenBox2":
                LayerName = "Lock2";
                sceneManager6.Lock2?.SetActive(true);
                ShowView("F00180", new[] { "Unlock2" }, None);
                Sound.Play("try");
                break;
            case "Unlock2":
                Sound.Play("Buttons");
                // Puzzle6 refreshes Lock2State at each wheel tap. An unsolved lock stops here
                // after the button sound, with the wheels left as they stand for another try.
                if (!s.Lock2State) break;
                s.Locks[1] = true;
                OpenSolvedLock(sceneManager6.Lock2, "F0016", "Box2", new[] { "fmask", "CloseBox2" }, new[] { "OpenBox2" });
                InventoryFun.RemoveItem(Slots, "fpaper");
                break;
            case "CloseBox2":
                CloseContainer("F0015", new[] { "OpenBox2" }, new[] { "fmask" });
                break;
            case "CBox":
                RememberWayBack();
                LayerName = "Box1";
                ShowView("F0008", new[] { "OpenBox1" }, new[] { "fcrowbar", "CloseBox1" });
                break;
            case "OpenBox1" when s.Locks[0]:
                ReopenContainer("F0009", "F0010", "fcrowbar", "CloseBox1", s);
                break;
            case "OpenBox1":
                LayerName = "Lock1";
                sceneManager6.Lock1?.SetActive(true);
                ShowView("F0011", new[] { "Unlock1" }, None);
                Sound.Play("try");
                // The digits sit in a static array that outlives the lock view, so a code begun on
                // an earlier visit would otherwise carry on. After 1, 2, 3 and a return, pressing
                // 1 gives -1, -1, -1, 1 and not the opening 1, 2, 3, 1. Lock1State is cleared too,
                // as it is otherwise recomputed only by a button press.
                Array.Fill(Puzzle6.input, -1);
                s.Lock1State = false;
                break;
            case "Unlock1":
                Sound.Play("Buttons");
                // A wrong code is wiped, so the next try needs four fresh presses: 1, 2, 3, 2 goes
                // back to four times -1.
                if (s.Lock1State)
                {
                    s.Locks[0] = true;
                    OpenSolvedLock(sceneManager6.Lock1, "F0009", "Box1", new[] { "fcrowbar", "CloseBox1" }, new[] { "OpenBox1" });
                }
                else Array.Fill(Puzzle6.input, -1);
                break;
            case "CloseBox1":
                CloseContainer("F0008", new[] { "OpenBox1" }, new[] { "fcrowbar" });
                break;
            case "tomain1":
                RememberWayBack();
                LayerName = "view4";
                // The wedged crowbar is checked first (F0020), then the opened boards (F0021);
                // with neither flag set the boards are untouched (F0019).
                ShowView(s.mainState[0] ? "F0020" : s.mainState[1] ? "F0021" : "F0019");
                break;
            case "Wood":
                Boards(s);
                break;
            case "putMask" when Selected("fmask"):
                Sound.Play("down1");
                Pictures.SetHit(Owner, false);
                InventoryFun.RemoveItem(Slots, "fmask");
                ShowView("F0023", new[] { "fkey" }, None);
                // Makes Boards show F0023 on later visits, until Inventory6 records the taken key
                // as wokey.
                s.CurrentWoodState = sceneManager6.woodState.wmask;
                break;
            case "statues":
                RememberWayBack();
                LayerName = "view1";
                ShowView("F0027");
                break;
            case "Door":
            case "DoorDup":
            case "DoorDup2":
                LayerName = "key";
                ShowView("F0025");
                break;
            case "End":
                Door(s);
                break;
        }
    }

    /// <summary>The boards: the crowbar wedged in, the boards pried off, then the niche behind them.</summary>
    private static void Boards(sceneManager6 s)
    {
        // Each tap moves one step: the selected crowbar sets mainState[0], the next tap trades
        // that for mainState[1], and the one after opens the niche. With no crowbar and no flag,
        // nothing happens. ButtonScript6.TakeCrowbarBack clears mainState[0] when it returns the
        // crowbar to a free slot, so the first step can come round again.
        if (Selected("fcrowbar"))
        {
            s.mainState[0] = true;
            Sound.Play("down3");
            ShowView("F0020");
            InventoryFun.RemoveItem(Slots, "fcrowbar");
            // Deselects the crowbar; if it still counted as selected, the next tap would wedge it
            // in again instead of prying the boards off.
            itemState["fcrowbar"] = false;
        }
        else if (s.mainState[0])
        {
            s.mainState[0] = false;
            s.mainState[1] = true;
            Sound.Play("upormove");
            ShowView("F0021");
        }
        else if (s.mainState[1])
        {
            LayerName = "main2";
            ShowView(s.CurrentWoodState switch
            {
                sceneManager6.woodState.wopaper => "F0022B",
                sceneManager6.woodState.wmask => "F0023",
                sceneManager6.woodState.wokey => "F0024",
                _ => "F0022",
            });
        }
    }

    /// <summary>
    /// Using the key shows F0026 and sets DoorState, and the next tap finds that picture and leaves
    /// the level. The "Door" case shows F0025 whatever the state, so after walking away and back
    /// the first tap only opens the door again and the second leaves.
    /// </summary>
    private void Door(sceneManager6 s)
    {
        var view = GameObject.Find(levelName);
        if (s.DoorState)
        {
            if (Pictures.NameOf(view) == "F0026") { LeaveLevel(); return; }
            Sound.Play("DoorSound");
            Pictures.Set(view, "Sprites/F0026");
        }
        else if (Selected("fkey"))
        {
            Sound.Play("DoorSound");
            Pictures.Set(view, "Sprites/F0026");
            s.DoorState = true;
            InventoryFun.RemoveItem(Slots, "fkey");
        }
        else PlayOwnClip();
    }

    /// <summary>The wheel lock's button looks pushed in while the pointer is held on it: the lock view with it pressed.</summary>
    public override void Update()
    {
        // A null answer skips the write, so the picture of another view is not replaced by the
        // lock's.
        if (UnlockHeld("Lock2", "Unlock2") is { } held)
            Pictures.Set(GameObject.Find(levelName), held ? "Sprites/F0018" : "Sprites/F00180");
    }
}
