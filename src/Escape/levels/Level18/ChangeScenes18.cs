/*
 * Turns a tap on one of level 18's hot spots into a change of view, lock or inventory, chosen by
 * the tapped object's name. Interact18 first puts the main view's masks away, then a case sets
 * LayerName, queues spots in trueObjects and falseObjects, and shows the new picture. Puzzle18
 * writes Lock1State and Lock2State as buttons are tapped; the Unlock cases read them and record
 * success in s.Locks, which decides what later taps on the boxes do. Update only handles the
 * pressed look of the two open buttons.
 */
using Escape.Platform;

namespace Escape;

/// <summary>
/// Level 18's hot spots: the shelf with the box, the table with the bottle, the corner with the crate and box 1 (its
/// switch lock and its drawer), box 2's button lock in the close-up, the door with its wheel, and the map's exit.
/// </summary>
public sealed class ChangeScenes18 : ChangeScenesBase<L18>, IInteractable18
{
    public void Interact18(sceneManager18 s)
    {
        // The masks go off for each tap, so a case that may leave the main view on screen has to
        // bring them back, through MasksBack or in the "End" case.
        sceneManager18.Masks?.SetActive(false);
        switch (Owner.Name)
        {
            case "view1":
                LayerName = "view1";
                ShowLying(s, "rshekara", sceneManager18.rshekara);
                ShowWithItem("R0003", "R0004", "rbox", s);
                break;
            case "view2":
                LayerName = "view2";
                ShowWithItem("R0007", "R0008", "rbottle2", s);
                break;
            case "view3":
            case "view3Dup":
                LayerName = "view3";
                ShowLying(s, "rhammer", sceneManager18.rhammer);
                ShowView("R0010", new[] { "move1" }, new[] { "moveBack1", "rstar2" });
                break;
            case "main1":
                // Called first, while LayerName still names the view being left.
                RememberWayBack();
                LayerName = "main1";
                // The shell is drawn by its own object, so changing the view's picture would not
                // remove it.
                sceneManager18.rshekara?.SetActive(false);
                ShowWithItem("R0005", "R0006", "rstar1", s);
                break;
            case "move1":
                Pictures.SetHit(Owner, false);
                Sound.Play("show");
                trueObjects.Add("moveBack1");
                ShowLying(s, "rknife", sceneManager18.rknife);
                ShowWithItem("R0011", "R0012", "rstar2", s);
                break;
            case "moveBack1":
                Sound.Play("down1");
                Pictures.SetHit(Owner, false);
                sceneManager18.rknife?.SetActive(false);
                ShowView("R0010", new[] { "move1" }, new[] { "rstar2" });
                break;
            case "CBox":
                RememberWayBack();
                LayerName = "Box1";
                // Box 1 starts shut on each visit: both opening spots go on and both closing spots
                // and contents go off, whatever was left open last time. The corner's move1 and
                // moveBack1 are set back to the unmoved state too.
                trueObjects.Add("move1");
                falseObjects.AddRange(new[] { "moveBack1", "rstar2" });
                trueObjects.Add("OpenBox1");
                falseObjects.AddRange(new[] { "rmap", "CloseBox1" });
                trueObjects.Add("OpenD1");
                falseObjects.AddRange(new[] { "rboxB", "CloseD1" });
                sceneManager18.rknife?.SetActive(false);
                sceneManager18.rhammer?.SetActive(false);
                ShowView("R0013");
                break;
            // The guarded case must stand before the plain "OpenBox1", which then handles only the
            // locked box.
            case "OpenBox1" when s.Locks[0]:
                AltSpriteName2 = "R0020";
                // Lid and drawer are not shown open together, so opening the lid resets the
                // drawer's spots to shut; "OpenD1" does the same the other way round.
                trueObjects.Add("OpenD1");
                falseObjects.AddRange(new[] { "rboxB", "CloseD1" });
                Sound.Play("OD");
                trueObjects.Add("CloseBox1");
                ShowWithItem("R0016", "R0017", "rmap", s);
                Pictures.SetHit(Owner, false);
                break;
            case "OpenBox1":
                AltSpriteName2 = "R0020";
                trueObjects.Add("OpenD1");
                falseObjects.AddRange(new[] { "rboxB", "CloseD1" });
                LayerName = "Lock1";
                sceneManager18.Lock1?.SetActive(true);
                ShowView("R0020", new[] { "Unlock1" }, Array.Empty<string>());
                Sound.Play("try");
                break;
            case "CloseBox1":
                Pictures.SetHit(Owner, false);
                Sound.Play("CD");
                ShowView("R0013", new[] { "OpenBox1" }, new[] { "rmap" });
                break;
            case "OpenD1":
                Pictures.SetHit(Owner, false);
                Sound.Play("OD");
                trueObjects.AddRange(new[] { "CloseD1", "OpenBox1" });
                falseObjects.AddRange(new[] { "rmap", "CloseBox1" });
                ShowWithItem("R0014", "R0015", "rboxB", s);
                break;
            case "CloseD1":
                Pictures.SetHit(Owner, false);
                Sound.Play("CD");
                ShowView("R0013", new[] { "OpenD1" }, new[] { "rboxB" });
                break;
            case "Unlock1":
                Sound.Play("Buttons");
                // A wrong setting ends here after the button sound and leaves the switches as they
                // are, unlike box 2, which is reset.
                if (!s.Lock1State) break;
                Sound.Play("OD");
                s.Locks[0] = true;
                sceneManager18.Lock1?.SetActive(false);
                LayerName = "Box1";
                InventoryFun.RemoveItem(Slots, "rkoka2");
                ShowView("R0016", new[] { "rmap", "CloseBox1" }, new[] { "OpenBox1" });
                break;
            // Box 2 opens inside the close-up, so neither LayerName nor the view changes and the
            // masks may have to return.
            case "OpenBox2" when s.Locks[1]:
                MasksBack();
                DisplayFun.justShow("rbox3", "BO");
                Pictures.SetHit("rsteeringWheel", true);
                Pictures.SetHit(Owner, false);
                break;
            case "OpenBox2":
                MasksBack();
                Pictures.SetHit(Owner, false);
                sceneManager18.Lock2?.SetActive(true);
                Pictures.SetHit("Unlock2", true);
                DisplayFun.justShow("rbox50", "try");
                Puzzle18.ResetLock2(s);
                // ResetLock2 clears the button pictures, digits and switch indices but not this
                // flag, so it is cleared here; a leftover true would let "Unlock2" open the box
                // without a new entry.
                s.Lock2State = false;
                break;
            case "Unlock2":
                Sound.Play("Buttons");
                MasksBack();
                // After a reset, switching on the digits 2, 1, 3 leaves Puzzle18's input at -1, 2,
                // 1, 3, and the last three are what gets compared. A failed try wipes the entry,
                // so the next one starts with the buttons off.
                if (s.Lock2State)
                {
                    Pictures.SetHit(Owner, false);
                    DisplayFun.justShow("rbox3", "BO");
                    s.Locks[1] = true;
                    sceneManager18.Lock2?.SetActive(false);
                    Pictures.SetHit("rsteeringWheel", true);
                }
                else Puzzle18.ResetLock2(s);
                break;
            case "rsteeringWheel":
                Pictures.SetHit(Owner, false);
                MasksBack();
                DisplayFun.justShow("rbox4", "Bing");
                // The wheel takes over the slot of the box it came from, so no empty slot is
                // needed.
                InventoryFun.ReplaceItem(Slots, "rbox2", "rsteeringWheel");
                Pictures.Set(UIDisplay18.UIPic, "Inventory items/" + Pictures.EmptyItem);
                break;
            case "Door":
                LayerName = "key";
                ShowView(s.DoorState ? "R0019" : "R0018");
                break;
            // Without the wheel selected no case matches and the door stays shut. DoorState is
            // what later makes "Door" show R0019, "End" leave the level and the steering mask
            // appear.
            case "putSteering" when Selected("rsteeringWheel"):
                s.DoorState = true;
                Sound.Play("down1");
                itemState["rsteeringWheel"] = false;
                InventoryFun.RemoveItem(Slots, "rsteeringWheel");
                ShowView("R0019");
                break;
            case "End" when LayerName == "key" && s.DoorState:
                LeaveLevel();
                break;
            // UIDisplay18 enables "End" when the map is in the close-up, so over the main view
            // this tap only brings the masks up to date. A mask is on once its item is gone: with
            // the bottle taken, Exists is false and bottleMask is set to true.
            case "End" when LayerName == "Normal1":
                Pictures.SetMask(sceneManager18.bottleMask, !s.Exists("rbottle"));
                Pictures.SetMask(sceneManager18.shekaraMask, !s.Exists("rshekara"));
                Pictures.SetMask(sceneManager18.boxMask, !s.Exists("rbox"));
                Pictures.SetMask(sceneManager18.hammerMask, !s.Exists("rhammer"));
                Pictures.SetMask(sceneManager18.steeringMask, s.DoorState);
                sceneManager18.Masks?.SetActive(true);
                break;
        }
    }

    /// <summary>Back in the main view the masks show again.</summary>
    private static void MasksBack()
    {
        // Close-up spots can also be tapped over a close view, where the main view's masks must
        // stay hidden.
        if (LayerName == "Normal1") sceneManager18.Masks?.SetActive(true);
    }

    /// <summary>An item drawn by its own object appears in its view while it still lies there.</summary>
    private static void ShowLying(sceneManager18 s, string item, GameObject? obj)
    {
        // These objects are hidden when the level is set up, so an item still lying there becomes
        // visible only through this call.
        if (s.Exists(item)) obj?.SetActive(true);
    }

    /// <summary>The open buttons of the two locks look pressed while the pointer is held on them.</summary>
    public override void Update()
    {
        if (UnlockHeld("Lock1", "Unlock1") is bool held1)
            Pictures.Set(GameObject.Find("Unlock1")?.GetChild(0), held1 ? "Sprites/R0021" : "Sprites/R0020");
        if (sceneManager18.Lock2 is { ActiveInHierarchy: true })
        {
            // Three results: released gives false, held on Unlock2 gives true, held elsewhere
            // gives null, which leaves the picture alone. Pressing the button shows rbox51,
            // sliding off keeps it, and letting go brings back rbox50.
            bool? held2 = !Input.GetMouseButton(0) ? false
                : Physics2D.PointQuery(Input.ScreenToWorld(Input.mousePosition), "UI2")?.Name == "Unlock2" ? true : null;
            if (held2 is bool h)
                Pictures.Set(GameObject.Find("Unlock2")?.GetChild(0), h ? "Inventory items/rbox51" : "Inventory items/rbox50");
        }
    }
}
