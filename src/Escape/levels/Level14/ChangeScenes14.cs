/*
 * Turns a tap on one of level 14's hot spots into a change of view, lock or door state, chosen by
 * the name of the tapped object. Interact14 hides the overlays and then runs one case, where
 * guards on the scene manager's Locks, mainState and CurrentDoorState decide between open, unlock
 * and refuse. Puzzle14 works out the lock states as cells are tapped, and the Unlock cases here
 * turn them into lasting Locks entries. Names put into trueObjects and falseObjects are queued
 * before the view call they belong to. Update only redraws the pressed lock buttons.
 */
using Escape.Platform;

namespace Escape;

/// <summary>
/// Level 14's hot spots: the window wall with its chain and drawing, the work table with box 2, the chest, box 1 with
/// its padlock, box 3 with its symbol lock, and the door with its compass plate, its magnets and the exit.
/// </summary>
public sealed class ChangeScenes14 : ChangeScenesBase<L14>, IInteractable14
{
    public void Interact14(sceneManager14 s)
    {
        // This runs before the switch, so even a tap that is refused or matches no case hides the
        // overlays.
        sceneManager14.Masks?.SetActive(false);
        switch (Owner.Name)
        {
            case "view1":
                LayerName = "view1";
                ShowWithItem("N0008", "N0009", "nchain", s);
                break;
            case "main1":
                // The way back has to be recorded before LayerName is overwritten, or the mode to
                // return to would be lost.
                RememberWayBack();
                LayerName = "main1";
                ShowView("N0009b", Array.Empty<string>(), Array.Empty<string>());
                break;
            case "view2":
                LayerName = "view2";
                falseObjects.Add("nmetal");
                trueObjects.Add("OpenBox2");
                ShowWithItem("N0014", "N0013C", "nmetal", s);
                ShowLying(s, "nchemic", sceneManager14.nchemic);
                ShowLying(s, "nplate", sceneManager14.nplate);
                break;
            case "view3":
                LayerName = "view3";
                ShowLying(s, "nmold", sceneManager14.nmold);
                ShowView("N0018", new[] { "OpenKoffin" }, new[] { "CloseKoffin", "ncompass2" });
                break;
            case "CBox":
                LayerName = "Box1";
                falseObjects.Add("CloseBox1");
                falseObjects.Add("nmagnet");
                trueObjects.Add("OpenBox1");
                ShowLying(s, "nclock", sceneManager14.nclock);
                ShowLying(s, "nhammer", sceneManager14.nhammer);
                // The padlock's presence is kept as the item "lock": N0004 while it hangs there,
                // N0005 once the nkey case below has cleared it.
                ShowView(s.Exists("lock") ? "N0004" : "N0005");
                break;
            case "CBox3":
                LayerName = "Box3";
                ShowView("N0010", new[] { "OpenBox3" }, new[] { "CloseBox3", "ncompass1" });
                break;
            case "Door":
                LayerName = "key";
                sceneManager14.Lock4?.SetActive(true);
                ShowView("N0020", Array.Empty<string>(), Array.Empty<string>());
                break;
            case "view4":
                RememberWayBack();
                ShowWithItem("O0015", "O0016", "ostone", s);
                break;
            // Cases with the same name are tried from top to bottom: already unlocked, then the
            // key selected, then the bare case that only plays the refusal clip. Locks[0] belongs
            // to box 1, Locks[1] to box 2 and Locks[2] to box 3.
            case "OpenBox1" when s.Locks[0]:
                Sound.Play("BO");
                trueObjects.Add("CloseBox1");
                ShowWithItem("N0006", "N0007", "nmagnet", s);
                Pictures.SetHit(Owner, false);
                break;
            case "OpenBox1" when Selected("nkey"):
                Sound.Play("lock");
                s.itemExist["lock"] = false;
                // Using the key only removes the padlock and shows the closed box N0005. The next
                // tap on OpenBox1 finds Locks[0] true and opens it.
                s.Locks[0] = true;
                UseUp("nkey");
                sceneManager14.lockMask?.SetActive(true);
                ShowView("N0005", Array.Empty<string>(), Array.Empty<string>());
                break;
            case "OpenBox1":
                PlayOwnClip();
                break;
            case "CloseBox1":
                CloseContainer("N0005", new[] { "OpenBox1" }, new[] { "nmagnet" });
                break;
            case "OpenBox2" when s.Locks[1]:
                Sound.Play("down1");
                ShowWithItem("N0015", "N0016", "nmetal", s);
                Pictures.SetHit(Owner, false);
                break;
            case "OpenBox2":
                RememberWayBack();
                // These two items are objects of their own, not part of the view's picture, so
                // they would stay visible over the lock panel. Unlock2 brings back whichever still
                // exists.
                sceneManager14.nchemic?.SetActive(false);
                sceneManager14.nplate?.SetActive(false);
                LayerName = "Lock2";
                sceneManager14.Lock2?.SetActive(true);
                ShowView("N00220", new[] { "Unlock2" }, Array.Empty<string>());
                Sound.Play("try");
                break;
            case "Unlock2":
                Sound.Play("Buttons");
                // Puzzle14 refreshes Lock2State on each cell tap, so the button only reads it.
                // With a wrong combination the panel stays up and the cells keep their values.
                if (!s.Lock2State) break;
                Sound.Play("down1");
                // From here on OpenBox2 takes its first case and the combination is not asked for
                // again.
                s.Locks[1] = true;
                sceneManager14.Lock2?.SetActive(false);
                LayerName = "view2";
                ShowLying(s, "nchemic", sceneManager14.nchemic);
                ShowLying(s, "nplate", sceneManager14.nplate);
                InventoryFun.RemoveItem(Slots, "nclock2");
                // No check for nmetal is needed here: the box has just been opened for the first
                // time, so the item is still inside. Later openings go through ShowWithItem.
                ShowView("N0015", new[] { "nmetal" }, new[] { "OpenBox2" });
                break;
            case "OpenBox3" when s.Locks[2]:
                Sound.Play("down1");
                trueObjects.Add("CloseBox3");
                ShowWithItem("N0011", "N0012", "ncompass1", s);
                Pictures.SetHit(Owner, false);
                break;
            case "OpenBox3":
                RememberWayBack();
                LayerName = "Lock3";
                sceneManager14.Lock3?.SetActive(true);
                ShowView("N0023", new[] { "Unlock3" }, Array.Empty<string>());
                Sound.Play("try");
                break;
            case "Unlock3":
                Sound.Play("Buttons");
                if (!s.Lock3State) break;
                Sound.Play("down1");
                s.Locks[2] = true;
                sceneManager14.Lock3?.SetActive(false);
                LayerName = "Box3";
                ShowView("N0011", new[] { "ncompass1", "CloseBox3" }, new[] { "OpenBox3" });
                break;
            case "CloseBox3":
                CloseContainer("N0010", new[] { "OpenBox3" }, new[] { "ncompass1" });
                break;
            // nmetal is needed only once. The first opening sets mainState[0], and after that the
            // chest opens with nothing selected.
            case "OpenKoffin" when s.mainState[0] || Selected("nmetal"):
                Pictures.SetHit(Owner, false);
                Sound.Play("upormove");
                UseUp("nmetal");
                trueObjects.Add("CloseKoffin");
                s.mainState[0] = true;
                ShowWithItem("N0019", "N0019B", "ncompass2", s);
                break;
            case "OpenKoffin":
                PlayOwnClip();
                break;
            case "CloseKoffin":
                Sound.Play("down1");
                Pictures.SetHit(Owner, false);
                ShowView("N0018", new[] { "OpenKoffin" }, new[] { "ncompass2" });
                break;
            // The door is filled in a fixed order: empty takes ncompassboth and becomes
            // wcompasses, which takes nmagnet and becomes wmagnets. Any other selection matches no
            // case, so nothing happens. The joined compasses come from Inventory14 when the second
            // one is picked up.
            case "PutCompasses" when s.CurrentDoorState == sceneManager14.doorState.empty && Selected("ncompassboth"):
                Sound.Play("down1");
                sceneManager14.compasses?.SetActive(true);
                UseUp("ncompassboth");
                sceneManager14.compassMask?.SetActive(true);
                s.CurrentDoorState = sceneManager14.doorState.wcompasses;
                break;
            case "PutCompasses" when s.CurrentDoorState == sceneManager14.doorState.wcompasses && Selected("nmagnet"):
                Sound.Play("down1");
                sceneManager14.magnets?.SetActive(true);
                UseUp("nmagnet");
                sceneManager14.magnetMask?.SetActive(true);
                s.CurrentDoorState = sceneManager14.doorState.wmagnets;
                Pictures.SetHit(Owner, false);
                break;
            // Lock4State becomes true when Puzzle14 finds both magnets at their solution. Each
            // magnet has 8 positions of 45 degrees, so eight taps bring it back to where it began.
            case "End" when s.Lock4State:
                Sound.Play("DoorSound");
                ShowView("N0021", Array.Empty<string>(), new[] { "magnet1", "magnet2" });
                sceneManager14.Lock4?.SetActive(false);
                // Clearing the state lets the next tap on End pass this case and reach the one
                // below, which sees N0021 and leaves the level. Left true, it would open the door
                // again on each tap.
                s.Lock4State = false;
                break;
            case "End" when Pictures.NameOf(GameObject.Find(levelName)) == "N0021":
                LeaveLevel();
                break;
            case "End":
                PlayOwnClip();
                break;
        }
    }

    /// <summary>An item drawn by its own object appears in its view while it still lies there.</summary>
    private static void ShowLying(sceneManager14 s, string item, GameObject? obj)
    {
        // A taken item is merely not shown; this method does not hide an object that is already
        // visible.
        if (s.Exists(item)) obj?.SetActive(true);
    }

    /// <summary>The open buttons of the two locks look pressed while the pointer is held on them.</summary>
    public override void Update()
    {
        var view = GameObject.Find(levelName);
        // UnlockHeld gives no value when its lock does not apply, and then the view's picture is
        // left alone. A false result redraws the released button, which is the same picture
        // OpenBox2 shows on entry.
        if (UnlockHeld("Lock2", "Unlock2") is bool held2)
            Pictures.Set(view, held2 ? "Sprites/N00221" : "Sprites/N00220");
        else if (UnlockHeld("Lock3", "Unlock3") is bool held3)
            Pictures.Set(view, held3 ? "Sprites/N0023b" : "Sprites/N0023");
    }
}
