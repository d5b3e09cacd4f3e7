/*
 * Turns a tap on one of level 13's hot spots into a change of view, state or inventory. Interact13
 * picks a case by the tapped object's name and, where one object does several things, by guards on
 * the selected item and on the state kept in sceneManager13 (the lock flags, DoorState and the
 * plane, oven and anvil states). Guarded cases stand above the plain case of the same name, so
 * their order matters. The small helpers show or hide groups of lying items that several cases
 * share. Update runs apart from taps and handles the look of the two unlock buttons.
 */
using Escape.Platform;
using static Escape.sceneManager13;

namespace Escape;

/// <summary>
/// Level 13's hot spots: the barrel corner, the shelf with the two locked boxes, the rolling plane, the oven, the
/// table and its anvil, the game box's latch and chain, and the door.
/// </summary>
public sealed class ChangeScenes13 : ChangeScenesBase<L13>, IInteractable13
{
    private static readonly string[] None = Array.Empty<string>();

    /// <summary>
    /// There is no default case, so a tap whose guards all fail, such as putStone without the stone
    /// selected, changes nothing beyond the masks.
    /// </summary>
    public void Interact13(sceneManager13 s)
    {
        // The masks go off before the case is known, so a case that can leave the player in the
        // main view has to turn them on again, as Unlock3 and zchain do.
        Masks?.SetActive(false);
        switch (Owner.Name)
        {
            case Names13.view1:
                Enter(Names13.view1);
                s.ShowLying(Names13.zcylinder1, cyl1);
                s.ShowLying(Names13.zcylinder2, cyl2);
                ShowView(Names13.Z0002, new[] { Names13.moveBarrel }, new[] { Names13.zweapon });
                break;
            case Names13.view2:
                Enter(Names13.view2);
                s.ShowLying(Names13.zstone, stone);
                ShowView(Names13.Z0006, new[] { Names13.OpenBox1, Names13.OpenBox2 }, new[] { Names13.zhammer, Names13.CloseBox1, Names13.CloseBox2 });
                break;
            case Names13.view3:
                Enter(Names13.view3);
                if (s.CurrentPlaneState == planeState.empty) ShowView(Names13.Z0012);
                else if (s.CurrentPlaneState == planeState.hit) ShowView(Names13.Z0014);
                break;
            case Names13.view4:
                Enter(Names13.view4);
                // The burning oven and the oven with the stone have their own pictures; the second
                // also depends on DoorState, so breaking the door changes this view too.
                if (s.CurrentOvenState == ovenState.wfire) ShowView(Names13.Z0019);
                else if (s.CurrentOvenState == ovenState.wstone) ShowView(s.DoorState ? Names13.Z0020b : Names13.Z0020);
                break;
            case Names13.view5:
                Enter(Names13.view5);
                ShowTableItems(s);
                ShowView(Names13.Z0026);
                break;
            case Names13.main2:
                // The mode is set directly and not through Enter, so this step from the table does
                // not call RememberWayBack again.
                LayerName = Names13.main2;
                // The table's items are separate objects that would stay over the new picture;
                // ShowTableItems brings back those not yet taken when the player returns to the
                // table.
                ball?.SetActive(false);
                shield?.SetActive(false);
                stick?.SetActive(false);
                game?.SetActive(false);
                if (s.Exists(Names13.zgame)) game2?.SetActive(true);
                ShowView(Names13.Z0027);
                break;
            case Names13.Hit:
                LayerName = Names13.main1;
                ShowView(Names13.Z0015);
                break;
            case Names13.Hint:
                LayerName = Names13.main1;
                ShowView(Names13.Z0016);
                break;
            case Names13.Door:
            case Names13.DoorDup:
                LayerName = Names13.key;
                ShowView(s.DoorState ? Names13.Z0031 : Names13.Z0030);
                break;
            // Once Locks[0] is set the box opens without its puzzle. This case has to stay above
            // the plain OpenBox1 case, which would otherwise show the lock again.
            case Names13.OpenBox1 when s.Locks[0]:
                AltSpriteName2 = Names13.Z0033;
                // Opening box 1 shuts box 2: its items are hidden and its close spot gives way to
                // its open spot. The OpenBox2 cases do the same to box 1, so one box is open at a
                // time.
                HideBox2Items(s);
                falseObjects.Add(Names13.CloseBox2);
                trueObjects.Add(Names13.OpenBox2);
                Sound.Play(Names13.BO);
                trueObjects.Add(Names13.CloseBox1);
                ShowWithItem(Names13.Z0007, Names13.Z0008, Names13.zhammer, s);
                Pictures.SetHit(Owner, false);
                break;
            case Names13.OpenBox1:
                HideBox2Items(s);
                falseObjects.Add(Names13.CloseBox2);
                trueObjects.Add(Names13.OpenBox2);
                LayerName = Names13.Lock1;
                sceneManager13.Lock1?.SetActive(true);
                // The stone lies on the shelf and would show through the lock's close view;
                // ShowLying puts it back after the lock is solved.
                stone?.SetActive(false);
                trueObjects.Add(Names13.Unlock1);
                AltSpriteName2 = Names13.Z0033;
                ShowView(Names13.Z0033);
                Sound.Play(Names13.@try);
                break;
            case Names13.Unlock1:
                Sound.Play(Names13.Buttons);
                // The button sounds on each press, but the lock opens only when Lock1State is
                // already true; until then the player stays at the lock.
                if (!s.Lock1State) break;
                s.Locks[0] = true;
                OpenSolvedLock(sceneManager13.Lock1, Names13.Z0007, Names13.view2, new[] { Names13.zhammer, Names13.CloseBox1 }, new[] { Names13.OpenBox1 });
                s.ShowLying(Names13.zstone, stone);
                break;
            case Names13.CloseBox1:
                CloseContainer(Names13.Z0006, new[] { Names13.OpenBox1 }, new[] { Names13.zhammer, Names13.CloseBox1 });
                break;
            case Names13.OpenBox2 when s.Locks[1]:
                trueObjects.Add(Names13.OpenBox1);
                falseObjects.Add(Names13.zhammer);
                falseObjects.Add(Names13.CloseBox1);
                Sound.Play(Names13.BO);
                trueObjects.Add(Names13.CloseBox2);
                ShowView(Names13.Z0011);
                Pictures.SetHit(Owner, false);
                ShowBox2Items(s);
                break;
            case Names13.OpenBox2:
                trueObjects.Add(Names13.OpenBox1);
                falseObjects.Add(Names13.zhammer);
                falseObjects.Add(Names13.CloseBox1);
                LayerName = Names13.Lock2;
                sceneManager13.Lock2?.SetActive(true);
                stone?.SetActive(false);
                ShowView(Names13.Z0032, new[] { Names13.Unlock2 }, None);
                Sound.Play(Names13.@try);
                break;
            case Names13.Unlock2:
                Sound.Play(Names13.Buttons);
                if (!s.Lock2State) break;
                // The flag sends later taps on OpenBox2 to the case that skips the puzzle.
                s.Locks[1] = true;
                Sound.Play(Names13.BO);
                sceneManager13.Lock2?.SetActive(false);
                LayerName = Names13.view2;
                trueObjects.Add(Names13.CloseBox2);
                falseObjects.Add(Names13.OpenBox2);
                ShowBox2Items(s);
                s.ShowLying(Names13.zstone, stone);
                // Solving this lock also takes the shield out of the inventory.
                InventoryFun.RemoveItem(Slots, Names13.zshield);
                ShowView(Names13.Z0011);
                break;
            case Names13.CloseBox2:
                Pictures.SetHit(Owner, false);
                Sound.Play(Names13.BC);
                trueObjects.Add(Names13.OpenBox2);
                HideBox2Items(s);
                ShowView(Names13.Z0009);
                break;
            // The metal is used up here but only lent: wmetal tells ButtonScript13 to give zmetal3
            // back when the view is left.
            case Names13.moveBarrel when Selected(Names13.zmetal3):
                Pictures.SetHit(Owner, false);
                Sound.Play(Names13.upormove);
                s.CurrentBarrelState = barrelState.wmetal;
                UseUp(Names13.zmetal3);
                ShowWithItem(Names13.Z0003, Names13.Z0004, Names13.zweapon, s);
                break;
            // The plane takes two taps: the first puts the ball down (empty to wball), the second
            // rolls it (wball to hit). Leaving in between returns the ball if the bar has room.
            case Names13.putBall when s.CurrentPlaneState == planeState.empty && Selected(Names13.zball):
                Sound.Play(Names13.down1);
                UseUp(Names13.zball);
                s.CurrentPlaneState = planeState.wball;
                ShowView(Names13.Z0013);
                break;
            case Names13.putBall when s.CurrentPlaneState == planeState.wball:
                s.CurrentPlaneState = planeState.hit;
                Sound.Play(Names13.rollingball);
                ShowView(Names13.Z0014);
                Pictures.SetHit(Owner, false);
                // The Hit spot becomes tappable once the ball has rolled, while the plane's own
                // spot goes dead.
                Pictures.SetHit(Names13.Hit, true);
                break;
            // The oven moves from wfire to wstone with the stone, to wmetal with the metal, to
            // whmetal on the next tap, and back to wstone when zmetal2 is taken. The stone stays
            // in, so wfire does not return here.
            case Names13.putStone when s.CurrentOvenState == ovenState.wfire && Selected(Names13.zstone):
                Sound.Play(Names13.fire);
                UseUp(Names13.zstone);
                s.CurrentOvenState = ovenState.wstone;
                ShowView(Names13.Z0020);
                // The oven's picture on its mask is changed as well, so it matches the new state
                // outside this close view.
                Pictures.Set(ovenMask?.GetChild(0), Names13.Sprites.Z0001d);
                break;
            case Names13.oven when s.CurrentOvenState == ovenState.wstone && Selected(Names13.zmetal):
                Sound.Play(Names13.show);
                UseUp(Names13.zmetal);
                s.CurrentOvenState = ovenState.wmetal;
                ShowView(Names13.Z0021);
                break;
            case Names13.oven when s.CurrentOvenState == ovenState.wmetal:
                Sound.Play(Names13.lava);
                s.CurrentOvenState = ovenState.whmetal;
                ShowView(Names13.Z0022);
                break;
            case Names13.oven when s.CurrentOvenState == ovenState.whmetal:
                s.CurrentOvenState = ovenState.wstone;
                InventoryFun.PickUpItem(levelName, Slots, Names13.zmetal2, Names13.Z0020, s.itemExist);
                break;
            // The anvil runs empty, wmetal2, wmetal3 and back to empty: zmetal2 is laid down, the
            // hammer shapes it and is used up, and a third tap, with any selection, takes zmetal3.
            case Names13.putMetal when s.CurrentMain2State == main2State.empty && Selected(Names13.zmetal2):
                Sound.Play(Names13.down1);
                UseUp(Names13.zmetal2);
                s.CurrentMain2State = main2State.wmetal2;
                ShowView(Names13.Z0028);
                break;
            case Names13.putMetal when s.CurrentMain2State == main2State.wmetal2 && Selected(Names13.zhammer):
                Sound.Play(Names13.metalhit);
                UseUp(Names13.zhammer);
                s.CurrentMain2State = main2State.wmetal3;
                ShowView(Names13.Z0029);
                break;
            case Names13.putMetal when s.CurrentMain2State == main2State.wmetal3:
                s.CurrentMain2State = main2State.empty;
                InventoryFun.PickUpItem(levelName, Slots, Names13.zmetal3, Names13.Z0027, s.itemExist);
                break;
            case Names13.Unlock3:
                // This comes before the lock check because a wrong try also ends here with the
                // masks switched off above.
                if (LayerName == Names13.Normal1) Masks?.SetActive(true);
                if (!s.Lock3State) break;
                Pictures.SetHit(Owner, false);
                DisplayFun.justShow(Names13.zgame2, Names13.upormove);
                s.Locks[2] = true;
                // The four panels, 0 to 3, stop reacting so that the solved puzzle cannot be
                // changed; the chain becomes the next thing to tap.
                for (int i = 0; i < 4; i++) Pictures.SetHit(Names13.panelN(i), false);
                Pictures.SetHit(Names13.zchain, true);
                break;
            case Names13.zchain:
                Pictures.SetHit(Owner, false);
                DisplayFun.justShow(Names13.zgame3, Names13.Bing);
                // The chain takes the game box's place in the inventory, so no free slot is
                // needed.
                InventoryFun.ReplaceItem(Slots, Names13.zgame, Names13.zchain);
                sceneManager13.Lock3?.SetActive(false);
                Pictures.Set(UIDisplay13.UIPic, "Inventory items/" + Pictures.EmptyItem);
                if (LayerName == Names13.Normal1) Masks?.SetActive(true);
                break;
            // Ending the level takes two taps: the first, with zweapon3 selected, breaks the door
            // and sets DoorState, and the next one leaves. Without the weapon the last End case
            // just plays a clip.
            case Names13.End when s.DoorState:
                LeaveLevel();
                break;
            case Names13.End when Selected(Names13.zweapon3):
                Sound.Play(Names13.hammer);
                Pictures.Set(GameObject.Find(levelName), Names13.Sprites.Z0031);
                Pictures.Set(endMask?.GetChild(0), Names13.Sprites.Z0001b);
                s.DoorState = true;
                InventoryFun.RemoveItem(Slots, Names13.zweapon3);
                break;
            case Names13.End:
                PlayOwnClip();
                break;
        }
    }

    /// <summary>Remembers the way back, then switches to the mode of the view entered.</summary>
    private static void Enter(string mode)
    {
        // Called while LayerName still holds the mode being left; swapping the two lines would
        // lose that.
        RememberWayBack();
        LayerName = mode;
    }

    /// <summary>The items lying on the table of view5.</summary>
    public static void ShowTableItems(sceneManager13 s)
    {
        s.ShowLying(Names13.zshield, shield);
        s.ShowLying(Names13.zstick, stick);
        s.ShowLying(Names13.zgame, game);
        s.ShowLying(Names13.zball, ball);
    }

    /// <summary>
    /// Used both when the lock is solved and when the box is reopened, so the two paths show the
    /// same contents.
    /// </summary>
    private static void ShowBox2Items(sceneManager13 s)
    {
        s.ShowLying(Names13.ztorch, torch);
        s.ShowLying(Names13.zmetal, metal);
        s.ShowLying(Names13.zpawnboth, pawns);
    }

    private static void HideBox2Items(sceneManager13 s)
    {
        // Items already taken are skipped, as Inventory13 has hidden their objects.
        if (s.Exists(Names13.ztorch)) torch?.SetActive(false);
        if (s.Exists(Names13.zmetal)) metal?.SetActive(false);
        if (s.Exists(Names13.zpawnboth)) pawns?.SetActive(false);
    }

    /// <summary>The open buttons of the two box locks look pressed while the pointer is held on them.</summary>
    public override void Update()
    {
        // UnlockHeld gives null when its lock does not apply, and the check then moves on to lock
        // 2. Otherwise true picks the pressed picture and false the released one.
        if (UnlockHeld(Names13.Lock1, Names13.Unlock1) is bool held1)
            Pictures.Set(GameObject.Find(Names13.Unlock1)?.GetChild(0), held1 ? Names13.Sprites.Z00331 : Names13.Sprites.Z00330);
        else if (UnlockHeld(Names13.Lock2, Names13.Unlock2) is bool held2)
            Pictures.Set(GameObject.Find(Names13.Unlock2)?.GetChild(0), held2 ? Names13.Sprites.Z00321 : Names13.Sprites.Z00320);
    }
}
