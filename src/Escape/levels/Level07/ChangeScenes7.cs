/*
 * Turns a tap on one of level 7's hot spots into a change of view, mode or close-up. Interact7
 * matches the tapped object's name, and the items that still exist decide which picture variant is
 * shown. A solved puzzle arrives as Lock1State or Lock2State; the unlock cases record it in
 * Locks[0] (chest) or Locks[1] (casket), and later taps on the same container then skip the
 * puzzle. Taps on End go to Door, while Update separately repaints the two unlock buttons as they
 * are held and released.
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
        // Runs before the name is matched, so cases that need an overlay must bring it back
        // afterwards: view1 and view2 reactivate the mummy and the sword, and the casket cases
        // call MainViewMasks.
        sceneManager7.MasksOff();
        switch (Owner.Name)
        {
            case Names7.view1:
                RememberWayBack();
                if (s.Exists(Names7.gmummy)) sceneManager7.gmummy?.SetActive(true);
                LayerName = Names7.view1;
                bool plate = s.Exists(Names7.gplate), jar = s.Exists(Names7.gkedra);
                // Both items give G0003, neither G0005, the jar alone G0004, the plate alone
                // G0003b. Inventory7 picks from the same pictures when one is taken, so the two
                // must agree.
                ShowView(plate && jar ? Names7.G0003 : !plate && !jar ? Names7.G0005 : jar ? Names7.G0004 : Names7.G0003b);
                break;
            case Names7.view2:
                RememberWayBack();
                LayerName = Names7.view2;
                SpriteName = Names7.G0007;
                AltSpriteName = Names7.G0008;
                if (s.Exists(Names7.gsword)) sceneManager7.gsword?.SetActive(true);
                ChangeScenesFun.ShowScene2(levelName, SpriteName, AltSpriteName, Names7.gplateau, s.Exists(Names7.gplateau), trueObjects, falseObjects);
                break;
            case Names7.view3:
                RememberWayBack();
                LayerName = Names7.view3;
                ShowView(Names7.G0009, new[] { Names7.move1 }, new[] { Names7.moveBack1, Names7.gpaper });
                break;
            case Names7.move1:
                Pictures.SetHit(Owner, false);
                Sound.Play(Names7.upormove);
                trueObjects.Add(Names7.moveBack1);
                ChangeScenesFun.ShowScene2(levelName, Names7.G0010, Names7.G0011, Names7.gpaper, s.Exists(Names7.gpaper), trueObjects, falseObjects);
                break;
            case Names7.moveBack1:
                Pictures.SetHit(Owner, false);
                Sound.Play(Names7.down1);
                // The tapped moveBack1 has already lost its hit area above, so unlike in view3
                // only the paper is listed here.
                ShowView(Names7.G0009, new[] { Names7.move1 }, new[] { Names7.gpaper });
                break;
            case Names7.CBox:
                RememberWayBack();
                LayerName = Names7.Box1;
                ShowView(Names7.G0012, new[] { Names7.OpenBox1 }, new[] { Names7.gbox, Names7.CloseBox1 });
                break;
            // The guarded case has to stand before the plain one, which matches the same name and
            // would send a solved chest back to its lock.
            case Names7.OpenBox1 when s.Locks[0]:
                ReopenContainer(Names7.G0013, Names7.G0014, Names7.gbox, Names7.CloseBox1, s);
                break;
            case Names7.OpenBox1:
                LayerName = Names7.Lock1;
                sceneManager7.Lock1?.SetActive(true);
                ShowView(Names7.G0019, new[] { Names7.Unlock1 }, Array.Empty<string>());
                Sound.Play(Names7.@try);
                break;
            case Names7.CloseBox1:
                CloseContainer(Names7.G0012, new[] { Names7.OpenBox1 }, new[] { Names7.gbox });
                break;
            case Names7.Unlock1:
                Sound.Play(Names7.Buttons);
                // An unsolved lock only clicks: the panel, the mode and the slots stay as they
                // are.
                if (!s.Lock1State) break;
                s.Locks[0] = true;
                InventoryFun.RemoveItem(Slots, Names7.gpaper);
                InventoryFun.RemoveItem(Slots, Names7.gplateau);
                OpenSolvedLock(sceneManager7.Lock1, Names7.G0013, Names7.Box1, new[] { Names7.gbox, Names7.CloseBox1 }, new[] { Names7.OpenBox1 });
                break;
            case Names7.Door:
            case Names7.DoorDup:
                // The door always leads back to the room, so the way back is not remembered.
                LayerName = Names7.key;
                sceneManager7.gmummy?.SetActive(false);
                // G0017, the open door, is not chosen here, so a player who opened the door and
                // left the view finds G0016 and must tap once more to open it again.
                ShowView(s.DoorState ? Names7.G0016 : Names7.G0015);
                break;
            case Names7.OpenBox2 when s.Locks[1]:
                s.MainViewMasks();
                DisplayFun.justShow(Names7.gbox3, Names7.BO);
                Pictures.SetHit(Names7.geye, true);
                Pictures.SetHit(Owner, false);
                break;
            case Names7.OpenBox2:
                s.MainViewMasks();
                Pictures.SetHit(Owner, false);
                sceneManager7.Lock2?.SetActive(true);
                Pictures.SetHit(Names7.Unlock2, true);
                DisplayFun.justShow(Names7.gbox5, Names7.@try);
                break;
            case Names7.Unlock2:
                Sound.Play(Names7.Buttons);
                s.MainViewMasks();
                // Leaves only after MainViewMasks, so a wrong attempt also gets the room's masks
                // back.
                if (!s.Lock2State) break;
                Pictures.SetHit(Owner, false);
                DisplayFun.justShow(Names7.gbox3, Names7.BO);
                s.Locks[1] = true;
                // While Lock2 is active, Update sets the close-up to gbox5 whenever the button is
                // up, which would replace the opened casket.
                sceneManager7.Lock2?.SetActive(false);
                InventoryFun.RemoveItem(Slots, Names7.gmummy4);
                Pictures.SetHit(Names7.geye, true);
                break;
            case Names7.geye:
                Pictures.SetHit(Owner, false);
                DisplayFun.justShow(Names7.gbox4, Names7.Bing);
                InventoryFun.ReplaceItem(Slots, Names7.gbox7, Names7.geye);
                Pictures.Set(UIDisplay7.UIPic, "Inventory items/" + Pictures.EmptyItem);
                s.MainViewMasks();
                break;
            case Names7.End:
                Door(s);
                break;
        }
    }

    /// <summary>The door: the eye goes into its socket, the next tap opens the door, the one after leaves.</summary>
    private void Door(sceneManager7 s)
    {
        var view = GameObject.Find(levelName);
        // That the door stands open is known only from the view's picture. With the eye selected,
        // three taps go G0015 to G0016, G0016 to G0017, then out of the level.
        if (s.DoorState && Pictures.NameOf(view) == Names7.G0017) LeaveLevel();
        else if (s.DoorState)
        {
            Sound.Play(Names7.DoorSound);
            Pictures.Set(view, Names7.Sprites.G0017);
        }
        else if (Selected(Names7.geye))
        {
            Sound.Play(Names7.down1);
            Pictures.Set(view, Names7.Sprites.G0016);
            s.DoorState = true;
            // DoorState steers this class; CurrentDoorState is what ButtonScript7 reads to switch
            // on endMask in the room.
            s.CurrentDoorState = sceneManager7.doorState.weye;
            InventoryFun.RemoveItem(Slots, Names7.geye);
        }
        else PlayOwnClip();
    }

    /// <summary>
    /// The pressed looks: the chest lock's button in its lock view, and the casket lock's button in the close-up
    /// while that lock's panel is shown (whatever the mode).
    /// </summary>
    public override void Update()
    {
        // A null from UnlockHeld fails the pattern, so the view's picture is left alone; otherwise
        // true gives G0020 and false G0019.
        if (UnlockHeld(Names7.Lock1, Names7.Unlock1) is bool held)
            Pictures.Set(GameObject.Find(levelName), held ? Names7.Sprites.G0020 : Names7.Sprites.G0019);
        if (sceneManager7.Lock2 is { ActiveInHierarchy: true })
        {
            // Pressing elsewhere changes nothing, so sliding off Unlock2 with the button down
            // keeps gbox6 until release brings gbox5 back.
            if (!Input.GetMouseButton(0)) Pictures.Set(UIDisplay7.UIPic, Names7.Items.gbox5);
            else if (Physics2D.PointQuery(Input.ScreenToWorld(Input.mousePosition), Names7.UI2)?.Name == Names7.Unlock2)
                Pictures.Set(UIDisplay7.UIPic, Names7.Items.gbox6);
        }
    }
}
