/*
 * Carries out taps on level 7's hot spots, in the room's views and inside the casket's close-up.
 * Interact7 first clears the main view's masks, then picks a case by the tapped object's name; the
 * exit goes on to Door. Puzzle7 keeps Lock1State and Lock2State up to date, the unlock cases turn
 * a solved state into a lasting entry in Locks, and later visits go by that entry. Update redraws
 * the pressed buttons, relying on the Lock2 panel being active only while the casket's lock is on
 * show.
 */
using Escape.Platform;

namespace Escape;

/// <summary>
/// Level 7's hot spots: the sideboard, the cabinet, the urn, the chest and its knob lock, the casket's colour lock
/// inside its close-up, the door and the exit.
/// </summary>
public sealed class ChangeScenes7 : ChangeScenesBase<L7>, IInteractable7
{
    public void Interact7(sceneManager7 s)
    {
        // The masks belong to the main view and must not lie over another one. The close-up cases
        // can run with the main view still behind them, so they call MainViewMasks to put the
        // masks back; it does nothing unless LayerName is "Normal1".
        sceneManager7.MasksOff();
        switch (Owner.Name)
        {
            case "view1":
                RememberWayBack();
                // The mummy is an object of its own over the view, switched off when the level's
                // objects are found, so it is shown here only while it has not been taken.
                if (s.Exists("gmummy")) sceneManager7.gmummy?.SetActive(true);
                LayerName = "view1";
                bool plate = s.Exists("gplate"), jar = s.Exists("gkedra");
                // Both things present give G0003, none G0005, the jar alone G0004 and the plate
                // alone G0003b. Inventory7 uses the same pictures when one is taken, so the two
                // must stay in step.
                ShowView(plate && jar ? "G0003" : !plate && !jar ? "G0005" : jar ? "G0004" : "G0003b");
                break;
            case "view2":
                RememberWayBack();
                LayerName = "view2";
                SpriteName = "G0007";
                AltSpriteName = "G0008";
                if (s.Exists("gsword")) sceneManager7.gsword?.SetActive(true);
                ChangeScenesFun.ShowScene2(levelName, SpriteName, AltSpriteName, "gplateau", s.Exists("gplateau"), trueObjects, falseObjects);
                break;
            case "view3":
                RememberWayBack();
                LayerName = "view3";
                ShowView("G0009", new[] { "move1" }, new[] { "moveBack1", "gpaper" });
                break;
            case "move1":
                Pictures.SetHit(Owner, false);
                Sound.Play("upormove");
                trueObjects.Add("moveBack1");
                ChangeScenesFun.ShowScene2(levelName, "G0010", "G0011", "gpaper", s.Exists("gpaper"), trueObjects, falseObjects);
                break;
            case "moveBack1":
                Pictures.SetHit(Owner, false);
                Sound.Play("down1");
                ShowView("G0009", new[] { "move1" }, new[] { "gpaper" });
                break;
            case "CBox":
                RememberWayBack();
                LayerName = "Box1";
                ShowView("G0012", new[] { "OpenBox1" }, new[] { "gbox", "CloseBox1" });
                break;
            case "OpenBox1" when s.Locks[0]:
                ReopenContainer("G0013", "G0014", "gbox", "CloseBox1", s);
                break;
            case "OpenBox1":
                LayerName = "Lock1";
                sceneManager7.Lock1?.SetActive(true);
                ShowView("G0019", new[] { "Unlock1" }, Array.Empty<string>());
                Sound.Play("try");
                break;
            case "CloseBox1":
                CloseContainer("G0012", new[] { "OpenBox1" }, new[] { "gbox" });
                break;
            case "Unlock1":
                Sound.Play("Buttons");
                // Puzzle7 recomputes Lock1State at each knob tap. An unsolved lock ends here,
                // before the paper and the plateau are taken from the slots.
                if (!s.Lock1State) break;
                s.Locks[0] = true;
                InventoryFun.RemoveItem(Slots, "gpaper");
                InventoryFun.RemoveItem(Slots, "gplateau");
                OpenSolvedLock(sceneManager7.Lock1, "G0013", "Box1", new[] { "gbox", "CloseBox1" }, new[] { "OpenBox1" });
                break;
            case "Door":
            case "DoorDup":
                // The door always leads back to the room, so the way back is not remembered.
                LayerName = "key";
                // The mummy would otherwise stay drawn in front of the door's picture if it was
                // still switched on.
                sceneManager7.gmummy?.SetActive(false);
                ShowView(s.DoorState ? "G0016" : "G0015");
                break;
            // Once solved, the casket opens straight to its inside, and only then does the eye's
            // hot spot answer.
            case "OpenBox2" when s.Locks[1]:
                s.MainViewMasks();
                DisplayFun.justShow("gbox3", "BO");
                Pictures.SetHit("geye", true);
                Pictures.SetHit(Owner, false);
                break;
            case "OpenBox2":
                s.MainViewMasks();
                Pictures.SetHit(Owner, false);
                sceneManager7.Lock2?.SetActive(true);
                Pictures.SetHit("Unlock2", true);
                DisplayFun.justShow("gbox5", "try");
                break;
            case "Unlock2":
                Sound.Play("Buttons");
                // Comes before the check so that a failed try also gets back the masks cleared at
                // the top.
                s.MainViewMasks();
                if (!s.Lock2State) break;
                Pictures.SetHit(Owner, false);
                DisplayFun.justShow("gbox3", "BO");
                s.Locks[1] = true;
                // While this panel is active, Update keeps writing gbox5 or gbox6 to the close-up,
                // which would cover the open casket's gbox3.
                sceneManager7.Lock2?.SetActive(false);
                InventoryFun.RemoveItem(Slots, "gmummy4");
                Pictures.SetHit("geye", true);
                break;
            case "geye":
                Pictures.SetHit(Owner, false);
                DisplayFun.justShow("gbox4", "Bing");
                InventoryFun.ReplaceItem(Slots, "gbox7", "geye");
                Pictures.Set(UIDisplay7.UIPic, "Inventory items/" + Pictures.EmptyItem);
                s.MainViewMasks();
                break;
            case "End":
                Door(s);
                break;
        }
    }

    /// <summary>The door: the eye goes into its socket, the next tap opens the door, the one after leaves.</summary>
    private void Door(sceneManager7 s)
    {
        // The picture on show decides between opening and leaving. The eye gives G0016 and sets
        // DoorState, the next tap shows G0017, and the third leaves. Coming back through "Door"
        // shows G0016 again, so the door has to be opened once more before leaving.
        var view = GameObject.Find(levelName);
        if (s.DoorState && Pictures.NameOf(view) == "G0017") LeaveLevel();
        else if (s.DoorState)
        {
            Sound.Play("DoorSound");
            Pictures.Set(view, "Sprites/G0017");
        }
        else if (Selected("geye"))
        {
            Sound.Play("down1");
            Pictures.Set(view, "Sprites/G0016");
            s.DoorState = true;
            // ButtonScript7.RestoreMainView reads this to show the eye in the door from the room.
            s.CurrentDoorState = sceneManager7.doorState.weye;
            InventoryFun.RemoveItem(Slots, "geye");
        }
        else PlayOwnClip();
    }

    /// <summary>
    /// The pressed looks: the chest lock's button in its lock view, and the casket lock's button in the close-up
    /// while that lock's panel is shown (whatever the mode).
    /// </summary>
    public override void Update()
    {
        // Null does not match "is bool", so the picture stays untouched unless UnlockHeld gives a
        // definite yes or no.
        if (UnlockHeld("Lock1", "Unlock1") is bool held)
            Pictures.Set(GameObject.Find(levelName), held ? "Sprites/G0020" : "Sprites/G0019");
        // The pattern fails for a missing panel as well as an inactive one. With the button up the
        // close-up shows gbox5, held on "Unlock2" it shows gbox6, and held anywhere else it keeps
        // its last picture.
        if (sceneManager7.Lock2 is { ActiveInHierarchy: true })
        {
            if (!Input.GetMouseButton(0)) Pictures.Set(UIDisplay7.UIPic, "Inventory items/gbox5");
            else if (Physics2D.PointQuery(Input.ScreenToWorld(Input.mousePosition), "UI2")?.Name == "Unlock2")
                Pictures.Set(UIDisplay7.UIPic, "Inventory items/gbox6");
        }
    }
}
