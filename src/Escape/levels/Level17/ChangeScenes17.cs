/*
 * Turns taps on level 17's hot spots into view changes, lock openings and item swaps. Interact17
 * picks the case by the tapped object's name and usually sets LayerName, the mode shared with the
 * other scripts, before showing a view. Progress is kept in the scene manager: Locks records which
 * boxes have been opened, DoorState whether the eye is set in. OpenLock and MasksBack serve
 * several cases, while Update separately redraws the locks' open buttons from the pointer. Items
 * chain the puzzles: the third lock turns tbox into tbox2, the eye hot spot turns that into teye,
 * and the door needs teye selected.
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
        // Hidden before every case, since most taps leave the main view. Cases that only change
        // the close-up must call MasksBack, or the main view would stay without its masks.
        Masks?.SetActive(false);
        switch (Owner.Name)
        {
            case Names17.view1:
                LayerName = Names17.view1;
                ShowWithItem(Names17.T0002, Names17.T0003, Names17.twood, s);
                break;
            case Names17.view2:
                LayerName = Names17.view2;
                ShowWithItem(Names17.T0007, Names17.T0008, Names17.tdragger, s);
                break;
            case Names17.view3:
                // The ink and the map have objects of their own, so each is handled by itself and
                // the view needs one picture; view1 and view2 pass two pictures with their item
                // instead.
                LayerName = Names17.view3;
                s.ShowLying(Names17.tink, ink);
                s.ShowLying(Names17.tmap, map);
                ShowView(Names17.T0010);
                break;
            case Names17.view4:
                LayerName = Names17.view4;
                s.ShowLying(Names17.tblocks, blocks);
                s.ShowLying(Names17.tcoffin, coffin);
                ShowView(Names17.T0012);
                break;
            // Entering shows the shut box even after its lock was solved; Locks[0] only matters at
            // the OpenBox1 tap.
            case Names17.CBox:
                LayerName = Names17.Box1;
                ShowView(Names17.T0004, new[] { Names17.OpenBox1 }, new[] { Names17.tbox, Names17.CloseBox1 });
                break;
            // The guarded case must stand before the plain one, which takes the same name while
            // the box is still locked.
            case Names17.OpenBox1 when s.Locks[0]:
                ReopenContainer(Names17.T0005, Names17.T0006, Names17.tbox, Names17.CloseBox1, s);
                break;
            case Names17.OpenBox1:
                OpenLock(sceneManager17.Lock1, Names17.Lock1, Names17.Unlock1, Names17.T0021);
                break;
            case Names17.CloseBox1:
                CloseContainer(Names17.T0004, new[] { Names17.OpenBox1 }, new[] { Names17.tbox });
                break;
            case Names17.Unlock1:
                Sound.Play(Names17.Buttons);
                // An unsolved lock gives only the button sound and stays open for another try.
                if (!s.Lock1State) break;
                s.Locks[0] = true;
                OpenSolvedLock(sceneManager17.Lock1, Names17.T0005, Names17.Box1, new[] { Names17.tbox, Names17.CloseBox1 }, new[] { Names17.OpenBox1 });
                InventoryFun.RemoveItem(Slots, Names17.tcoffin3);
                break;
            case Names17.CBox2:
                LayerName = Names17.Box2;
                ShowView(Names17.T0013, new[] { Names17.OpenBox2 }, new[] { Names17.tkey, Names17.CloseBox2 });
                break;
            case Names17.OpenBox2 when s.Locks[1]:
                ReopenContainer(Names17.T0014, Names17.T0015, Names17.tkey, Names17.CloseBox2, s);
                break;
            case Names17.OpenBox2:
                OpenLock(sceneManager17.Lock2, Names17.Lock2, Names17.Unlock2, Names17.T0020b);
                break;
            case Names17.CloseBox2:
                CloseContainer(Names17.T0013, new[] { Names17.OpenBox2 }, new[] { Names17.tkey });
                break;
            case Names17.Unlock2:
                Sound.Play(Names17.Buttons);
                if (!s.Lock2State) break;
                s.Locks[1] = true;
                OpenSolvedLock(sceneManager17.Lock2, Names17.T0014, Names17.Box2, new[] { Names17.tkey, Names17.CloseBox2 }, new[] { Names17.OpenBox2 });
                break;
            case Names17.OpenBox3 when s.Locks[2]:
                MasksBack();
                DisplayFun.justShow(Names17.tbox3, Names17.BO);
                Pictures.SetHit(Names17.teye, true);
                // The lid and the eye share the close-up, so the lid stops taking taps once the
                // eye can be tapped.
                Pictures.SetHit(Owner, false);
                break;
            case Names17.OpenBox3:
                MasksBack();
                Pictures.SetHit(Owner, false);
                sceneManager17.Lock3?.SetActive(true);
                Pictures.SetHit(Names17.Unlock3, true);
                DisplayFun.justShow(Names17.tbox60, Names17.@try);
                break;
            case Names17.Unlock3:
                Sound.Play(Names17.Buttons);
                // Runs before the solved check because the masks must return after a failed try
                // too.
                MasksBack();
                if (!s.Lock3State) break;
                Pictures.SetHit(Owner, false);
                DisplayFun.justShow(Names17.tbox3, Names17.BO);
                s.Locks[2] = true;
                sceneManager17.Lock3?.SetActive(false);
                InventoryFun.RemoveItem(Slots, Names17.tmap2);
                InventoryFun.RemoveItem(Slots, Names17.tblocks);
                InventoryFun.ReplaceItem(Slots, Names17.tbox, Names17.tbox2);
                Pictures.SetHit(Names17.teye, true);
                break;
            case Names17.teye:
                Pictures.SetHit(Owner, false);
                MasksBack();
                DisplayFun.justShow(Names17.tbox4, Names17.Bing);
                // Relies on Unlock3 having already put tbox2 in the slots in place of tbox.
                InventoryFun.ReplaceItem(Slots, Names17.tbox2, Names17.teye);
                Pictures.Set(UIDisplay17.UIPic, "Inventory items/" + Pictures.EmptyItem);
                break;
            case Names17.Door:
                LayerName = Names17.key;
                ShowView(s.DoorState ? Names17.T0017 : Names17.T0016);
                break;
            // The exit takes three taps, told apart by DoorState and the picture shown. With teye
            // selected, the first shows T0017 and sets DoorState; the second finds T0017 and shows
            // T0018; the third finds another picture and leaves the level. Entering by Door again
            // shows T0017, so the second step repeats.
            case Names17.End when s.DoorState && Pictures.NameOf(GameObject.Find(levelName)) == Names17.T0017:
                Pictures.Set(GameObject.Find(levelName), Names17.Sprites.T0018);
                break;
            case Names17.End when s.DoorState:
                LeaveLevel();
                break;
            case Names17.End when Selected(Names17.teye):
                Sound.Play(Names17.down1);
                Pictures.Set(GameObject.Find(levelName), Names17.Sprites.T0017);
                s.DoorState = true;
                InventoryFun.RemoveItem(Slots, Names17.teye);
                break;
            case Names17.End:
                PlayOwnClip();
                break;
        }
    }

    /// <summary>A shut box's lock opens over it, remembering the way back.</summary>
    private static void OpenLock(GameObject? panel, string mode, string unlock, string code)
    {
        // Called before LayerName and the view are overwritten below.
        RememberWayBack();
        LayerName = mode;
        panel?.SetActive(true);
        trueObjects.Add(unlock);
        ShowView(code);
        Sound.Play(Names17.@try);
    }

    /// <summary>The main view's masks come back when the close-up was opened over the main view.</summary>
    private static void MasksBack()
    {
        if (LayerName == Names17.Normal1) Masks?.SetActive(true);
    }

    /// <summary>The open buttons of the three locks look pressed while the pointer is held on them.</summary>
    public override void Update()
    {
        // A null from UnlockHeld matches neither branch, so the picture is left alone. Lock 2's
        // button is drawn on this object's first child, hence the checks that the child exists and
        // has a picture.
        if (UnlockHeld(Names17.Lock1, Names17.Unlock1) is bool held1)
            Pictures.Set(GameObject.Find(levelName), held1 ? Names17.Sprites.T0021b : Names17.Sprites.T0021);
        else if (Owner.GetChild(0) is { } child && Pictures.Current(child) is not null && UnlockHeld(Names17.Lock2, Names17.Unlock2) is bool held2)
            Pictures.Set(child, held2 ? Names17.Sprites.T0020 : Names17.Sprites.T0020b);
        // Unlock3 deactivates the panel when solved, which also stops this block from drawing over
        // the close-up's later pictures.
        if (sceneManager17.Lock3 is { ActiveSelf: true })
        {
            // Three outcomes: button up gives false and tbox60, pressed on Unlock3 gives true and
            // tbox5, pressed elsewhere gives null and keeps the current picture.
            bool? held3 = !Input.GetMouseButton(0) ? false
                : Physics2D.PointQuery(Input.ScreenToWorld(Input.mousePosition), Names17.UI2)?.Name == Names17.Unlock3 ? true : null;
            if (held3 is bool h) Pictures.Set(UIDisplay17.UIPic, h ? Names17.Items.tbox5 : Names17.Items.tbox60);
        }
    }
}
