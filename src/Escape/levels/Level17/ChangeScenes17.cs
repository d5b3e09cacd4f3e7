/*
 * Routes taps on level 17's named objects to views, box locks, the block box in the close-up and
 * the exit door. Interact17 hides the main view's masks and chooses a case by Owner.Name, where
 * guards on s.Locks, s.DoorState and the selected item decide between steps for the same object.
 * Puzzle17 keeps the solved flags that the Unlock cases read. Boxes 1 and 2 change the view and
 * LayerName, but the block box leaves both as they are, so its cases call MasksBack to undo the
 * hiding. Update repaints the open buttons from the pointer's state.
 */
using Escape.Platform;
using static Escape.sceneManager17;

namespace Escape;

/// <summary>
/// Level 17's hot spots: the four close views, box 1 with its dials, box 2 with its switches, the block box's lid,
/// slots' button and eye in the close-up, and the door with the eye socket and the exit.
/// </summary>
public sealed class ChangeScenes17 : ChangeScenesBase<L17>, IInteractable17
{
    public void Interact17(sceneManager17 s)
    {
        Masks?.SetActive(false);
        switch (Owner.Name)
        {
            case "view1":
                LayerName = "view1";
                ShowWithItem("T0002", "T0003", "twood", s);
                break;
            case "view2":
                LayerName = "view2";
                ShowWithItem("T0007", "T0008", "tdragger", s);
                break;
            case "view3":
                LayerName = "view3";
                // The ink and the map are drawn by their own objects, apart from the view's
                // picture, so they are handled separately from ShowView.
                s.ShowLying("tink", ink);
                s.ShowLying("tmap", map);
                ShowView("T0010");
                break;
            case "view4":
                LayerName = "view4";
                s.ShowLying("tblocks", blocks);
                s.ShowLying("tcoffin", coffin);
                ShowView("T0012");
                break;
            case "CBox":
                LayerName = "Box1";
                ShowView("T0004", new[] { "OpenBox1" }, new[] { "tbox", "CloseBox1" });
                break;
            case "OpenBox1" when s.Locks[0]:
                ReopenContainer("T0005", "T0006", "tbox", "CloseBox1", s);
                break;
            case "OpenBox1":
                OpenLock(sceneManager17.Lock1, "Lock1", "Unlock1", "T0021");
                break;
            case "CloseBox1":
                CloseContainer("T0004", new[] { "OpenBox1" }, new[] { "tbox" });
                break;
            case "Unlock1":
                Sound.Play("Buttons");
                if (!s.Lock1State) break;
                s.Locks[0] = true;
                OpenSolvedLock(sceneManager17.Lock1, "T0005", "Box1", new[] { "tbox", "CloseBox1" }, new[] { "OpenBox1" });
                // The finished coffin item tcoffin3 is dropped from the slots once box 1 is open.
                InventoryFun.RemoveItem(Slots, "tcoffin3");
                break;
            case "CBox2":
                LayerName = "Box2";
                ShowView("T0013", new[] { "OpenBox2" }, new[] { "tkey", "CloseBox2" });
                break;
            case "OpenBox2" when s.Locks[1]:
                ReopenContainer("T0014", "T0015", "tkey", "CloseBox2", s);
                break;
            case "OpenBox2":
                OpenLock(sceneManager17.Lock2, "Lock2", "Unlock2", "T0020b");
                break;
            case "CloseBox2":
                CloseContainer("T0013", new[] { "OpenBox2" }, new[] { "tkey" });
                break;
            case "Unlock2":
                Sound.Play("Buttons");
                if (!s.Lock2State) break;
                s.Locks[1] = true;
                OpenSolvedLock(sceneManager17.Lock2, "T0014", "Box2", new[] { "tkey", "CloseBox2" }, new[] { "OpenBox2" });
                break;
            // With the block box already solved, this goes straight to the open picture and makes
            // the eye tappable. Before that, the next case raises the slot panel and its open
            // button.
            case "OpenBox3" when s.Locks[2]:
                MasksBack();
                DisplayFun.justShow("tbox3", "BO");
                Pictures.SetHit("teye", true);
                Pictures.SetHit(Owner, false);
                break;
            case "OpenBox3":
                MasksBack();
                Pictures.SetHit(Owner, false);
                sceneManager17.Lock3?.SetActive(true);
                Pictures.SetHit("Unlock3", true);
                DisplayFun.justShow("tbox60", "try");
                break;
            case "Unlock3":
                Sound.Play("Buttons");
                // This comes before the test because a failed try must also restore the masks
                // hidden at the start of the tap.
                MasksBack();
                if (!s.Lock3State) break;
                Pictures.SetHit(Owner, false);
                DisplayFun.justShow("tbox3", "BO");
                s.Locks[2] = true;
                // While Lock3 is active, Update keeps painting tbox60 or tbox5 over the close-up,
                // so the panel has to go for the open box tbox3 to stay visible.
                sceneManager17.Lock3?.SetActive(false);
                InventoryFun.RemoveItem(Slots, "tmap2");
                InventoryFun.RemoveItem(Slots, "tblocks");
                // The box moves through the slots in stages: tbox becomes tbox2 here, and taking
                // the eye turns tbox2 into teye, the item the door asks for.
                InventoryFun.ReplaceItem(Slots, "tbox", "tbox2");
                Pictures.SetHit("teye", true);
                break;
            case "teye":
                Pictures.SetHit(Owner, false);
                MasksBack();
                DisplayFun.justShow("tbox4", "Bing");
                InventoryFun.ReplaceItem(Slots, "tbox2", "teye");
                Pictures.Set(UIDisplay17.UIPic, "Inventory items/" + Pictures.EmptyItem);
                break;
            case "Door":
                LayerName = "key";
                ShowView(s.DoorState ? "T0017" : "T0016");
                break;
            // The exit takes three taps: with teye selected the door goes to T0017, the next tap
            // shows T0018, and the one after leaves the level. Coming back through Door shows
            // T0017 again, so the T0018 step is then repeated.
            case "End" when s.DoorState && Pictures.NameOf(GameObject.Find(levelName)) == "T0017":
                Pictures.Set(GameObject.Find(levelName), "Sprites/T0018");
                break;
            case "End" when s.DoorState:
                LeaveLevel();
                break;
            case "End" when Selected("teye"):
                Sound.Play("down1");
                Pictures.Set(GameObject.Find(levelName), "Sprites/T0017");
                s.DoorState = true;
                InventoryFun.RemoveItem(Slots, "teye");
                break;
            case "End":
                PlayOwnClip();
                break;
        }
    }

    /// <summary>A shut box's lock opens over it, remembering the way back.</summary>
    private static void OpenLock(GameObject? panel, string mode, string unlock, string code)
    {
        // The way back is stored before LayerName is overwritten with the lock's mode. In this
        // class only the lock panels store one; the view and box cases just set LayerName.
        RememberWayBack();
        LayerName = mode;
        panel?.SetActive(true);
        trueObjects.Add(unlock);
        ShowView(code);
        Sound.Play("try");
    }

    /// <summary>The main view's masks come back when the close-up was opened over the main view.</summary>
    private static void MasksBack()
    {
        // LayerName still names the view under the close-up. In any mode but Normal1 the masks
        // stay hidden, as they belong to the main view.
        if (LayerName == "Normal1") Masks?.SetActive(true);
    }

    /// <summary>The open buttons of the three locks look pressed while the pointer is held on them.</summary>
    public override void Update()
    {
        // A null from UnlockHeld fails the "is bool" test and leaves the picture alone. Box 2's
        // button is painted on this object's first child, if that has a picture, and its names run
        // the other way: T0020 is pressed, T0020b at rest.
        if (UnlockHeld("Lock1", "Unlock1") is bool held1)
            Pictures.Set(GameObject.Find(levelName), held1 ? "Sprites/T0021b" : "Sprites/T0021");
        else if (Owner.GetChild(0) is { } child && Pictures.Current(child) is not null && UnlockHeld("Lock2", "Unlock2") is bool held2)
            Pictures.Set(child, held2 ? "Sprites/T0020" : "Sprites/T0020b");
        if (sceneManager17.Lock3 is { ActiveSelf: true })
        {
            // Three outcomes: button up gives false and paints tbox60; button down over Unlock3
            // gives true and paints tbox5; button down anywhere else gives null and keeps the
            // current picture.
            bool? held3 = !Input.GetMouseButton(0) ? false
                : Physics2D.PointQuery(Input.ScreenToWorld(Input.mousePosition), "UI2")?.Name == "Unlock3" ? true : null;
            if (held3 is bool h) Pictures.Set(UIDisplay17.UIPic, h ? "Inventory items/tbox5" : "Inventory items/tbox60");
        }
    }
}
