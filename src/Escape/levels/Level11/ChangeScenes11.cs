/*
 * Handles each tap on a level 11 hot spot by switching on the tapped object's name and on the
 * puzzle state held in sceneManager11. Enter remembers the way back for a new place, then a
 * picture is shown together with the names of objects to switch on or off, some queued beforehand
 * in trueObjects and falseObjects. Progress lives in Locks and in the wall, donkey, crate and cart
 * states, so returning to a place shows what was done there. The cart's last step sets DoorState,
 * which the gate view and the exit read. Update runs apart from taps and only redraws the chest's
 * lock button.
 */
using Escape.Platform;

namespace Escape;

/// <summary>
/// Level 11's hot spots: the five places of the yard, the chest with its knob lock, the ladder against the high wall,
/// the bucket for the donkey and the straw crate behind it with its gauge lock, the cart, the gate and the exit.
/// </summary>
public sealed class ChangeScenes11 : ChangeScenesBase<L11>, IInteractable11
{
    /// <summary>
    /// Passed to ShowView when one of its two name lists has nothing to switch.
    /// </summary>
    private static readonly string[] None = Array.Empty<string>();

    public void Interact11(sceneManager11 s)
    {
        // Runs before the switch, so the overlays go even when the tap then matches no case or
        // fails its guard.
        sceneManager11.Masks?.SetActive(false);
        // Where a name appears twice, the guarded case must stand first, since the plain one
        // catches what the guard rejects. putBucket and moveTebn have no plain case, so a tap
        // without the right item selected changes no puzzle state.
        switch (Owner.Name)
        {
            case Names11.view1:
                Enter(Names11.view1);
                ShowView(Names11.M0002);
                break;
            case Names11.view2:
                Enter(Names11.view2);
                ShowWithItem(Names11.M0003, Names11.M0004, Names11.mstair, s);
                break;
            case Names11.view3:
                Enter(Names11.view3);
                ShowWall(s);
                break;
            case Names11.view4:
                Enter(Names11.view4);
                ShowWithItem(Names11.M0011, Names11.M0012, Names11.mstone, s);
                break;
            case Names11.view5:
                Enter(Names11.view5);
                // Once the bucket is down there is no item left to show here, so the fixed picture
                // M0019 replaces the pair chosen by mbucket.
                if (s.CurrentMonState == sceneManager11.monState.buckonfloor) ShowView(Names11.M0019);
                else ShowWithItem(Names11.M0016, Names11.M0017, Names11.mbucket, s);
                break;
            case Names11.main2:
                Enter(Names11.main2);
                // The default arm covers the cart still without wheels.
                ShowView(s.CurrentCartState switch
                {
                    sceneManager11.cartState.wwheels => Names11.M0025,
                    sceneManager11.cartState.wstone => Names11.M0026,
                    sceneManager11.cartState.thrown => Names11.M0027,
                    _ => Names11.M0024,
                });
                break;
            case Names11.Door:
                Enter(Names11.key);
                ShowView(s.DoorState ? Names11.M0029 : Names11.M0028);
                break;
            case Names11.CBox:
                Enter(Names11.Box1);
                // Shown closed whatever Locks[0] says; an unlocked chest still needs a tap on
                // OpenBox1, which then skips the lock.
                ShowView(Names11.M0013, new[] { Names11.OpenBox1 }, new[] { Names11.mrope, Names11.CloseBox1 });
                break;
            case Names11.OpenBox1 when s.Locks[0]:
                ReopenContainer(Names11.M0014, Names11.M0015, Names11.mrope, Names11.CloseBox1, s);
                break;
            case Names11.OpenBox1:
                AltSpriteName2 = Names11.M0030;
                LayerName = Names11.Lock1;
                sceneManager11.Lock1?.SetActive(true);
                ShowView(Names11.M0030, new[] { Names11.Unlock1 }, None);
                Sound.Play(Names11.@try);
                break;
            case Names11.Unlock1:
                Sound.Play(Names11.Buttons);
                // Lock1State says whether the knobs are right at this moment, while Locks[0]
                // records that the chest was once opened. A wrong setting leaves the lock view as
                // it is, after the button sound.
                if (!s.Lock1State) break;
                s.Locks[0] = true;
                OpenSolvedLock(sceneManager11.Lock1, Names11.M0014, Names11.Box1, new[] { Names11.mrope, Names11.CloseBox1 }, new[] { Names11.OpenBox1 });
                break;
            case Names11.CloseBox1:
                CloseContainer(Names11.M0013, new[] { Names11.OpenBox1 }, new[] { Names11.mrope });
                break;
            case Names11.putStairs when s.CurrentWallState == sceneManager11.wallState.wostairs:
                // The wall takes mstair2, not the mstair lying in view2; with anything else
                // selected the wall stays bare.
                if (!Selected(Names11.mstair2)) break;
                Sound.Play(Names11.down3);
                ShowView(Names11.M0007);
                InventoryFun.RemoveItem(Slots, Names11.mstair2);
                sceneManager11.stairsMask?.SetActive(true);
                s.CurrentWallState = sceneManager11.wallState.wstairs;
                break;
            // With the ladder standing, the same hot spot climbs it. LayerName is set directly, so
            // no new way back is remembered.
            case Names11.putStairs:
                LayerName = Names11.main1;
                ShowWithItem(Names11.M0009, Names11.M0010, Names11.mwheel1, s);
                // ShowWall may have switched the hoe on at the foot of the wall, so it is hidden
                // for the view from the top.
                sceneManager11.mfas?.SetActive(false);
                break;
            case Names11.putBucket when Selected(Names11.mbucket):
                Sound.Play(Names11.down1);
                s.CurrentMonState = sceneManager11.monState.buckonfloor;
                InventoryFun.RemoveItem(Slots, Names11.mbucket);
                itemState[Names11.mbucket] = false;
                // Both names are queued before ShowView below, exchanging the bucket's spot for
                // the crate's.
                trueObjects.Add(Names11.CBox2);
                falseObjects.Add(Names11.putBucket);
                Pictures.Set(sceneManager11.donkeyMask?.GetChild(0), Names11.Sprites.M0001e);
                ShowView(Names11.M0019);
                break;
            case Names11.CBox2:
                LayerName = Names11.Box2;
                ShowView(Names11.M0020, new[] { Names11.OpenBox2 }, new[] { Names11.moveTebn, Names11.mwheel2, Names11.CloseBox2 });
                break;
            // The guard is the reverse of the chest's: here the first case is the locked crate and
            // the plain one below opens it.
            case Names11.OpenBox2 when !s.Locks[1]:
                LayerName = Names11.Lock2;
                sceneManager11.Lock2?.SetActive(true);
                ShowView(Names11.M0031, new[] { Names11.Unlock2 }, None);
                Sound.Play(Names11.@try);
                break;
            case Names11.OpenBox2:
                Sound.Play(Names11.upormove);
                // Queued ahead of the branch because both open views, with straw or without, need
                // the close button.
                trueObjects.Add(Names11.CloseBox2);
                if (s.CurrentBoxState == sceneManager11.boxState.wTebn)
                {
                    trueObjects.Add(Names11.moveTebn);
                    ShowView(Names11.M0021);
                }
                else ShowWithItem(Names11.M0022, Names11.M0023, Names11.mwheel2, s);
                // OpenBox2 is in none of the lists used here, so it switches its own hit area off.
                Pictures.SetHit(Owner, false);
                break;
            case Names11.Unlock2:
                Sound.Play(Names11.Buttons);
                if (!s.Lock2State) break;
                Sound.Play(Names11.upormove);
                s.Locks[1] = true;
                sceneManager11.Lock2?.SetActive(false);
                LayerName = Names11.Box2;
                // The first opening finds the straw in place; only moveTebn clears it, and later
                // openings then show the wheel's views.
                s.CurrentBoxState = sceneManager11.boxState.wTebn;
                ShowView(Names11.M0021, new[] { Names11.moveTebn, Names11.CloseBox2 }, new[] { Names11.OpenBox2 });
                break;
            case Names11.moveTebn when Selected(Names11.mfas):
                Pictures.SetHit(Owner, false);
                s.CurrentBoxState = sceneManager11.boxState.woTebn;
                // The hoe is used up by clearing the straw.
                InventoryFun.RemoveItem(Slots, Names11.mfas);
                itemState[Names11.mfas] = false;
                Sound.Play(Names11.movingsand);
                ShowView(Names11.M0022, new[] { Names11.mwheel2 }, None);
                break;
            case Names11.CloseBox2:
                // The lists below leave out CloseBox2 itself, so its hit area is switched off by
                // hand.
                Pictures.SetHit(Owner, false);
                Sound.Play(Names11.down1);
                ShowView(Names11.M0020, new[] { Names11.OpenBox2 }, new[] { Names11.moveTebn, Names11.mwheel2 });
                break;
            case Names11.cartOperate:
                Cart(s);
                break;
            // DoorState becomes true only in Cart's last step as far as taps here go; until then
            // the exit just plays its clip.
            case Names11.End when s.DoorState:
                LeaveLevel();
                break;
            case Names11.End:
                PlayOwnClip();
                break;
        }
    }

    /// <summary>Enters a place: the way back is remembered, then the mode changes.</summary>
    private static void Enter(string mode)
    {
        // Cases that go deeper within a place, such as the locks, the crate and the ladder's top,
        // set LayerName themselves and skip this call.
        RememberWayBack();
        LayerName = mode;
    }

    /// <summary>The high wall, bare or with the ladder; the hoe lies there until taken; the wheel up top is out of reach.</summary>
    internal static void ShowWall(sceneManager11 s)
    {
        // Only ever switches the hoe on; hiding it is left to the pickup and to the climb in
        // putStairs.
        if (s.Exists(Names11.mfas)) sceneManager11.mfas?.SetActive(true);
        if (s.CurrentWallState == sceneManager11.wallState.wostairs) { ShowView(Names11.M0006); return; }
        // Queued before the call so that mwheel1 cannot be taken from the ground, even while it
        // still exists; it is collected from the ladder's top.
        falseObjects.Add(Names11.mwheel1);
        ChangeScenesFun.ShowScene2(levelName, Names11.M0007, Names11.M0008, Names11.mwheel1, s.Exists(Names11.mwheel1), trueObjects, falseObjects);
    }

    /// <summary>The cart: the wheels go on, then the stone is loaded, then a push sends it against the gate.</summary>
    private static void Cart(sceneManager11 s)
    {
        // The cart's picture in the main view, changed in step with the close-up at each stage.
        var picture = sceneManager11.cartMask?.GetChild(0);
        // One tap advances at most one stage: empty, wwheels, wstone, thrown. Tapping with mstone
        // while the cart is empty does nothing, as that stage accepts only mwheelb, and thrown has
        // no case, so further taps change nothing.
        switch (s.CurrentCartState)
        {
            case sceneManager11.cartState.empty when Selected(Names11.mwheelb):
                itemState[Names11.mwheelb] = false;
                Sound.Play(Names11.rope);
                ShowView(Names11.M0025);
                Pictures.Set(picture, Names11.Sprites.M0001f);
                s.CurrentCartState = sceneManager11.cartState.wwheels;
                InventoryFun.RemoveItem(Slots, Names11.mwheelb);
                sceneManager11.cartMask?.SetActive(true);
                break;
            case sceneManager11.cartState.wwheels when Selected(Names11.mstone):
                itemState[Names11.mstone] = false;
                Sound.Play(Names11.down3);
                ShowView(Names11.M0026);
                Pictures.Set(picture, Names11.Sprites.M0001g);
                s.CurrentCartState = sceneManager11.cartState.wstone;
                InventoryFun.RemoveItem(Slots, Names11.mstone);
                break;
            // The push needs no selected item, so any tap on the loaded cart triggers it.
            case sceneManager11.cartState.wstone:
                Sound.Play(Names11.arrow1);
                ShowView(Names11.M0027);
                Pictures.Set(picture, Names11.Sprites.M0001h);
                s.CurrentCartState = sceneManager11.cartState.thrown;
                // Opens the way out: the Door view turns from M0028 to M0029 and End leaves the
                // level.
                s.DoorState = true;
                break;
        }
    }

    /// <summary>The chest's open button looks pushed in while the pointer is held on it: the lock view with it pressed.</summary>
    public override void Update()
    {
        // The pattern fails on null, which leaves the current picture alone; true draws M0030B and
        // false puts M0030 back.
        if (UnlockHeld(Names11.Lock1, Names11.Unlock1) is { } held)
            Pictures.Set(GameObject.Find(levelName), held ? Names11.Sprites.M0030B : Names11.Sprites.M0030);
    }
}
