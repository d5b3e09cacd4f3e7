/*
 * Turns a tap on a named object into a change of view, mode, item bar or puzzle state. Interact16
 * chooses an arm by the owner's name, often narrowed by the selected item or by flags in
 * sceneManager16, and the arm sets LayerName, fills trueObjects and falseObjects where needed and
 * shows a picture. Progress is kept in the scene manager, not here: Locks for the chests,
 * mainState[0] for the drawer, [1] for the axe cabinet, [2] for the broken bar, and the wall and
 * end states for the key and the door. Update works apart from taps and redraws the lock buttons.
 */
using Escape.Platform;

namespace Escape;

/// <summary>
/// Level 16's hot spots: the three chests with their locks, the drawer under chest 2, the door with its stick crate,
/// the wall cabinet with the axe compartment, the high wall with the key, the painting of the codes, and the door
/// that the medallion unbolts and the axe breaks open.
/// </summary>
public sealed class ChangeScenes16 : ChangeScenesBase<L16>, IInteractable16
{
    private static readonly string[] None = Array.Empty<string>();

    public void Interact16(sceneManager16 s)
    {
        // Runs before any guard is tested, so a tap that matches no arm below still hides the
        // masks.
        sceneManager16.Masks?.SetActive(false);
        // The first matching arm wins, so each guarded arm stands before the plain one of the same
        // name: OpenBox1 reopens the chest once Locks[0] is set and brings up the lock panel until
        // then.
        switch (Owner.Name)
        {
            case Names16.CBox:
                Enter(Names16.Box1);
                ShowView(Names16.Q0002, new[] { Names16.OpenBox1 }, new[] { Names16.qcup, Names16.CloseBox1 });
                break;
            case Names16.OpenBox1 when s.Locks[0]:
                ReopenContainer(Names16.Q0003, Names16.Q0004, Names16.qcup, Names16.CloseBox1, s);
                break;
            case Names16.OpenBox1:
                OpenLock(sceneManager16.Lock1, Names16.Lock1, Names16.Unlock1, Names16.Q0029);
                break;
            case Names16.CloseBox1:
                CloseContainer(Names16.Q0002, new[] { Names16.OpenBox1 }, new[] { Names16.qcup });
                break;
            case Names16.Unlock1:
                Sound.Play(Names16.Buttons);
                // Lock1State is read only when the button is tapped; a wrong setting gives the
                // button's sound and nothing else.
                if (!s.Lock1State) break;
                s.Locks[0] = true;
                // The cup cannot have been taken before the lock opened, so one picture is enough
                // here, while ReopenContainer needs both the full and the empty one.
                OpenSolvedLock(sceneManager16.Lock1, Names16.Q0003, Names16.Box1, new[] { Names16.qcup, Names16.CloseBox1 }, new[] { Names16.OpenBox1 });
                break;
            case Names16.CBox2:
                Enter(Names16.Box2);
                // The two lists are filled before ShowView, which adds the drawer's handle and
                // paper to them.
                trueObjects.Add(Names16.OpenBox2);
                falseObjects.AddRange(new[] { Names16.qsword, Names16.CloseBox2, Names16.qpaper });
                s.ShowBox2Items();
                ShowView(Names16.Q0005, new[] { Names16.move1 }, new[] { Names16.qpaper });
                break;
            case Names16.OpenBox2 when s.Locks[1]:
                DrawerShut();
                ReopenContainer(Names16.Q0008, Names16.Q0009, Names16.qsword, Names16.CloseBox2, s);
                break;
            case Names16.OpenBox2:
                DrawerShut();
                // The perfume and the plate are drawn by their own objects and would stay on top
                // of the lock panel; ShowBox2Items is called again once the lock is solved.
                sceneManager16.perfume?.SetActive(false);
                sceneManager16.plate?.SetActive(false);
                OpenLock(sceneManager16.Lock2, Names16.Lock2, Names16.Unlock2, Names16.Q0028);
                break;
            case Names16.CloseBox2:
                CloseContainer(Names16.Q0005, new[] { Names16.OpenBox2 }, new[] { Names16.qsword });
                break;
            case Names16.Unlock2:
                Sound.Play(Names16.Buttons);
                if (!s.Lock2State) break;
                s.Locks[1] = true;
                DrawerShut();
                OpenSolvedLock(sceneManager16.Lock2, Names16.Q0008, Names16.Box2, new[] { Names16.qsword, Names16.CloseBox2 }, new[] { Names16.OpenBox2 });
                // The paper leaves the bar only when locks 2 and 3 are both open. If lock 2 is
                // solved first, Locks[2] is still false and the paper stays; Unlock3 then finds
                // Locks[1] true and removes it. The other order ends here.
                if (s.Locks[2]) InventoryFun.RemoveItem(Slots, Names16.qpaper);
                s.ShowBox2Items();
                break;
            // The carver is needed once. The first use sets mainState[0], and from then on the
            // drawer opens with nothing selected.
            case Names16.move1 when Selected(Names16.qcarver) || s.mainState[0]:
                Pictures.SetHit(Owner, false);
                Sound.Play(Names16.upormove);
                InventoryFun.RemoveItem(Slots, Names16.qcarver);
                itemState[Names16.qcarver] = false;
                s.mainState[0] = true;
                trueObjects.Add(Names16.OpenBox2);
                falseObjects.AddRange(new[] { Names16.qsword, Names16.CloseBox2 });
                ShowWithItem(Names16.Q0006, Names16.Q0007, Names16.qpaper, s);
                break;
            case Names16.CBox3:
                Enter(Names16.Box3);
                ShowView(Names16.Q0014, new[] { Names16.OpenBox3 }, new[] { Names16.qcliopatra, Names16.CloseBox3 });
                break;
            case Names16.OpenBox3 when s.Locks[2]:
                ReopenContainer(Names16.Q0015, Names16.Q0016, Names16.qcliopatra, Names16.CloseBox3, s);
                break;
            case Names16.OpenBox3:
                OpenLock(sceneManager16.Lock3, Names16.Lock3, Names16.Unlock3, Names16.Q0027);
                break;
            case Names16.CloseBox3:
                CloseContainer(Names16.Q0014, new[] { Names16.OpenBox3 }, new[] { Names16.qcliopatra });
                break;
            case Names16.Unlock3:
                Sound.Play(Names16.Buttons);
                if (!s.Lock3State) break;
                Sound.Play(Names16.BO);
                s.Locks[2] = true;
                // Chest 3 closes its panel and sets its mode and lists itself instead of calling
                // OpenSolvedLock; the lists must be complete before ShowView below, which is given
                // the picture alone.
                sceneManager16.Lock3?.SetActive(false);
                LayerName = Names16.Box3;
                trueObjects.AddRange(new[] { Names16.qcliopatra, Names16.CloseBox3 });
                falseObjects.Add(Names16.OpenBox3);
                foreach (var used in new[] { Names16.qcup, Names16.qperfume, Names16.qplate }) InventoryFun.RemoveItem(Slots, used);
                if (s.Locks[1]) InventoryFun.RemoveItem(Slots, Names16.qpaper);
                ShowView(Names16.Q0015);
                break;
            case Names16.Door:
                Enter(Names16.key);
                if (s.Exists(Names16.qcarver)) sceneManager16.carver?.SetActive(true);
                ShowView(s.DoorState ? Names16.Q0022 : Names16.Q0021);
                break;
            case Names16.main1:
                LayerName = Names16.main1;
                // The carver is a separate object and would remain drawn over this closer view;
                // DoorView in ButtonScript16 turns it on again on the way back. LayerName is set
                // without Enter, so no new way back is remembered.
                sceneManager16.carver?.SetActive(false);
                ShowWithItem(Names16.Q0025, Names16.Q0025b, Names16.qstick, s);
                break;
            case Names16.view1:
                Enter(Names16.view1);
                if (s.Exists(Names16.qrope)) sceneManager16.rope?.SetActive(true);
                ShowView(s.mainState[1] ? Names16.Q0011 : Names16.Q0011b, new[] { Names16.OpenForAxe }, new[] { Names16.CloseAxe, Names16.qaxe });
                break;
            case Names16.OpenForAxe when s.mainState[1]:
                ReopenContainer(Names16.Q0012, Names16.Q0013, Names16.qaxe, Names16.CloseAxe, s);
                break;
            // This tap only uses up the key and shows the unlocked cabinet; the next tap meets the
            // arm above and opens it.
            case Names16.OpenForAxe when Selected(Names16.qkey):
                s.mainState[1] = true;
                InventoryFun.RemoveItem(Slots, Names16.qkey);
                Pictures.SetMask(sceneManager16.lockMask, true);
                itemState[Names16.qkey] = false;
                ShowView(Names16.Q0011);
                break;
            case Names16.OpenForAxe:
                Sound.Play(Names16.@try);
                break;
            case Names16.CloseAxe:
                CloseContainer(Names16.Q0011, new[] { Names16.OpenForAxe }, new[] { Names16.qaxe });
                break;
            case Names16.view2:
                Enter(Names16.view2);
                if (s.CurrentWallState == sceneManager16.wallState.onGround) ShowWithItem(Names16.Q0019, Names16.Q0020, Names16.qkey, s);
                else if (s.CurrentWallState == sceneManager16.wallState.onWall) ShowView(Names16.Q0017);
                break;
            // The key comes down in two taps: with the stick selected, onWall becomes wstick, then
            // wstick becomes onGround with nothing selected. Leaving between the two lets
            // BackFromPlace return the stick to the bar and the state to onWall. Once onGround,
            // neither arm matches.
            case Names16.keyDown when s.CurrentWallState == sceneManager16.wallState.onWall && Selected(Names16.qstick3):
                InventoryFun.RemoveItem(Slots, Names16.qstick3);
                itemState[Names16.qstick3] = false;
                Sound.Play(Names16.show);
                s.CurrentWallState = sceneManager16.wallState.wstick;
                ShowView(Names16.Q0018);
                break;
            case Names16.keyDown when s.CurrentWallState == sceneManager16.wallState.wstick:
                Sound.Play(Names16.down1);
                s.CurrentWallState = sceneManager16.wallState.onGround;
                Pictures.SetHit(Names16.qkey, true);
                Pictures.SetMask(sceneManager16.keyMask, true);
                ShowView(Names16.Q0019);
                break;
            case Names16.view3:
                Enter(Names16.view3);
                ShowView(Names16.Q0026);
                break;
            case Names16.End:
                Door(s);
                break;
        }
    }

    /// <summary>The door: the medallion goes into its socket, then the bolts draw back, then the axe breaks the bar and the level is left.</summary>
    private void Door(sceneManager16 s)
    {
        var view = GameObject.Find(levelName);
        // After the medallion is in, each tap first redraws the door from mainState[2], and the
        // checks further down go by the name of that picture.
        if (s.CurrentEndState == sceneManager16.endState.wq)
            Pictures.Set(view, s.mainState[2] ? Names16.Sprites.Q0023 : Names16.Sprites.Q0023b);
        else if (Selected(Names16.qcliopatra))
        {
            // The picture becomes Q0022, which neither check below accepts, so placing the
            // medallion ends this tap; the bolts draw back on the next.
            Sound.Play(Names16.down1);
            Pictures.Set(view, Names16.Sprites.Q0022);
            s.CurrentEndState = sceneManager16.endState.wq;
            s.DoorState = true;
            InventoryFun.RemoveItem(Slots, Names16.qcliopatra);
            Pictures.SetMask(sceneManager16.endMask, true);
        }
        else PlayOwnClip();

        // With the axe selected and mainState[3] set, one tap does it all: Q0023b is drawn above,
        // the axe turns it into Q0023, and the last check leaves the level.
        if (Pictures.NameOf(view) == Names16.Q0023b && s.mainState[3] && Selected(Names16.qaxe))
        {
            Sound.Play(Names16.axe);
            Pictures.Set(view, Names16.Sprites.Q0023);
            InventoryFun.RemoveItem(Slots, Names16.qaxe);
            s.mainState[2] = true;
            s.mainState[3] = false;
        }
        if (Pictures.NameOf(view) == Names16.Q0023) LeaveLevel();
    }

    /// <summary>Enters a place: the way back is remembered, then the mode changes.</summary>
    private static void Enter(string mode)
    {
        // Called while LayerName still holds the mode being left.
        RememberWayBack();
        LayerName = mode;
    }

    /// <summary>Chest 2's drawer shut again: its handle live, the paper out of reach.</summary>
    private static void DrawerShut()
    {
        // Only queues the changes, so callers must follow it with a call that shows a view.
        trueObjects.Add(Names16.move1);
        falseObjects.Add(Names16.qpaper);
    }

    /// <summary>A chest's lock panel opens with its open button live.</summary>
    private void OpenLock(GameObject? panel, string mode, string unlock, string code)
    {
        // Sets the mode directly, without remembering a new way back, so the way stored on
        // entering the chest is kept.
        AltSpriteName2 = code;
        LayerName = mode;
        panel?.SetActive(true);
        ShowView(code, new[] { unlock }, None);
        Sound.Play(Names16.@try);
    }

    /// <summary>The open buttons of the three locks look pushed in while the pointer is held on them.</summary>
    public override void Update()
    {
        var view = GameObject.Find(levelName);
        // UnlockHeld may give null, and then that row leaves the picture alone; otherwise true
        // draws the pressed picture and false the raised one, such as Q0029b and Q0029 for lock 1.
        foreach (var (mode, unlock, up, down) in new[]
                 {
                     (Names16.Lock1, Names16.Unlock1, Names16.Q0029, Names16.Q0029b),
                     (Names16.Lock2, Names16.Unlock2, Names16.Q0028, Names16.Q0028b),
                     (Names16.Lock3, Names16.Unlock3, Names16.Q0027, Names16.Q0027b),
                 })
            if (UnlockHeld(mode, unlock) is { } held) Pictures.SetView(view, held ? down : up);
    }
}
