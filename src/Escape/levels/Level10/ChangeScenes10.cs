/*
 * Turns a tap on a hot spot into the next view of level 10 and the change of state that goes with
 * it. Interact10 picks a case by the owner's name and by guards on the state holder, sets
 * LayerName for the new place, queues names in trueObjects and falseObjects, then shows a picture.
 * The queues must be filled before TwoForms is called, because it hands them to ShowScene2.
 * LayerName is static, and the level's buttons and items write it too, so it has to agree with the
 * view on screen.
 */
using Escape.Platform;

namespace Escape;

/// <summary>
/// Level 10's hot spots: the bucket's corner, the sand cart, the workbench by the door, the stone pile, the box and its
/// colour pads, the water tap and its knobs, the door and the exit.
/// </summary>
public sealed class ChangeScenes10 : ChangeScenesBase<L10>, IInteractable10
{
    /// <summary>
    /// The new modifier makes this a separate static field: base class code that reads its own
    /// member of this name does not see what is written here.
    /// </summary>
    public new static string AltSpriteName = "";

    /// <summary>
    /// Cases are tested from top to bottom, so a guarded case has to stand above the plain case of
    /// the same name. A tap whose guards fail, such as moveSand with the sand in place and no
    /// shovel selected, runs only MasksOff.
    /// </summary>
    public void Interact10(sceneManager10 s)
    {
        sceneManager10.MasksOff();
        switch (Owner.Name)
        {
            case Names10.view1:
                RememberWayBack();
                LayerName = Names10.view1;
                TwoForms(Names10.O0007, Names10.O0008, Names10.ogardel, s);
                break;
            case Names10.view2 when s.CurrentCartState == sceneManager10.cartState.wosand:
                RememberWayBack();
                LayerName = Names10.main2;
                ShowView(Names10.O0014);
                break;
            case Names10.view2:
                RememberWayBack();
                // The mode view2 holds only while the shovel lies here; Inventory10 switches to
                // main2 itself when the shovel is taken, so both routes end in the same mode.
                LayerName = s.Exists(Names10.oshevel) ? Names10.view2 : Names10.main2;
                TwoForms(Names10.O0012, Names10.O0013, Names10.oshevel, s);
                break;
            case Names10.moveSand when s.CurrentCartState == sceneManager10.cartState.wosand:
                LayerName = Names10.main1;
                ShowView(Names10.O0023);
                break;
            // The shovel is used up here and its selection cleared. With the cart now wosand, the
            // next tap on moveSand takes the case above and the cart opens on O0014.
            case Names10.moveSand when Selected(Names10.oshevel):
                Sound.Play(Names10.movingsand);
                InventoryFun.RemoveItem(Slots, Names10.oshevel);
                itemState[Names10.oshevel] = false;
                s.CurrentCartState = sceneManager10.cartState.wosand;
                ShowView(Names10.O0014);
                break;
            case Names10.view3:
                RememberWayBack();
                LayerName = Names10.view3;
                ShowBench(s);
                break;
            case Names10.view4:
                RememberWayBack();
                LayerName = Names10.view4;
                TwoForms(Names10.O0015, Names10.O0016, Names10.ostone, s);
                break;
            case Names10.CBox:
                RememberWayBack();
                LayerName = Names10.Box1;
                // The box is shown shut on each visit, even once unlocked, so the bow and the
                // closing spot, which belong to the open box, are queued as false.
                trueObjects.Add(Names10.OpenBox1);
                falseObjects.AddRange(new[] { Names10.obow, Names10.CloseBox1 });
                TwoForms(Names10.O0002, Names10.O0003, Names10.ohammer, s);
                break;
            case Names10.OpenBox1 when s.Locks[0]:
                Sound.Play(Names10.upormove);
                trueObjects.Add(Names10.CloseBox1);
                falseObjects.Add(Names10.ohammer);
                // The quiver is not part of the view's picture, so it is switched on separately,
                // and only if it has not been taken.
                if (s.Exists(Names10.opocket)) sceneManager10.opocket?.SetActive(true);
                TwoForms(Names10.O0005, Names10.O0006, Names10.obow, s);
                Pictures.SetHit(Owner, false);
                break;
            case Names10.OpenBox1:
                LayerName = Names10.Lock1;
                sceneManager10.Lock1?.SetActive(true);
                ShowView(Names10.O0024, new[] { Names10.Unlock1 }, Array.Empty<string>());
                break;
            case Names10.CloseBox1:
                Pictures.SetHit(Owner, false);
                Sound.Play(Names10.down1);
                trueObjects.Add(Names10.OpenBox1);
                falseObjects.Add(Names10.obow);
                TwoForms(Names10.O0002, Names10.O0003, Names10.ohammer, s);
                // Changing the picture would leave the quiver drawn over the shut box, as it has
                // its own object.
                sceneManager10.opocket?.SetActive(false);
                break;
            case Names10.Unlock1:
                Sound.Play(Names10.Buttons);
                // A wrong combination gives only the button's sound and leaves the lock's close-up
                // open.
                if (!s.Lock1State) break;
                Sound.Play(Names10.upormove);
                // From now on a tap on OpenBox1 matches the guarded case and opens the box without
                // the lock.
                s.Locks[0] = true;
                SpriteName = Names10.O0005;
                sceneManager10.Lock1?.SetActive(false);
                LayerName = Names10.Box1;
                trueObjects.AddRange(new[] { Names10.obow, Names10.CloseBox1 });
                falseObjects.Add(Names10.OpenBox1);
                if (s.Exists(Names10.ohammer)) falseObjects.Add(Names10.ohammer);
                sceneManager10.opocket?.SetActive(true);
                ShowView(SpriteName);
                break;
            case Names10.Lock2scene:
                RememberWayBack();
                LayerName = Names10.Lock2;
                sceneManager10.Lock2?.SetActive(true);
                ShowView(s.CurrentTapState switch
                {
                    sceneManager10.tapState.wgardel => Names10.O0010,
                    sceneManager10.tapState.wgardel2 => Names10.O0011,
                    _ => Names10.O0009,
                }, new[] { Names10.OpenBox2 }, new[] { Names10.CloseBox2 });
                break;
            case Names10.OpenBox2:
                // Until the knobs are set right the tap does nothing, not even a sound.
                if (!s.Lock2State) break;
                trueObjects.Add(Names10.CloseBox2);
                s.Locks[1] = true;
                Sound.Play(Names10.watersplash);
                // The pattern skips this step if the panel was not found or has no areas.
                if (sceneManager10.Lock2 is { } panel && sceneManager10.AreasOf(panel).FirstOrDefault() is { } first) first.enabled = false;
                ShowView(Names10.O0010);
                Pictures.SetHit(Owner, false);
                foreach (var area in s.colls) area.enabled = false;
                break;
            case Names10.CloseBox2:
                Pictures.SetHit(Owner, false);
                Sound.Play(Names10.locksound);
                trueObjects.Add(Names10.OpenBox2);
                // Both Gardel cases require this flag, so a bucket can be neither filled nor taken
                // while the tap is shut. Lock2State is not touched, and OpenBox2 tests it again.
                s.Locks[1] = false;
                ShowView(Names10.O0009);
                break;
            case Names10.Gardel when s.Locks[1] && Selected(Names10.ogardel):
                s.CurrentTapState = sceneManager10.tapState.wgardel2;
                // The tap cannot be shut while the bucket stands under it; taking the bucket makes
                // CloseBox2 respond again.
                falseObjects.Add(Names10.CloseBox2);
                ShowView(Names10.O0011);
                InventoryFun.RemoveItem(Slots, Names10.ogardel);
                itemState[Names10.ogardel] = false;
                Sound.Play(Names10.water);
                break;
            case Names10.Gardel when s.Locks[1] && s.CurrentTapState == sceneManager10.tapState.wgardel2:
                // A full bar leaves the bucket under the tap.
                if (!InventoryFun.PickUpItem(levelName, Slots, Names10.ogardel2, Names10.O0010, s.itemExist)) break;
                // Reached only when the pick-up succeeded; otherwise the state stays wgardel2 and
                // another tap tries again.
                s.CurrentTapState = sceneManager10.tapState.empty;
                Pictures.SetHit(Names10.CloseBox2, true);
                Pictures.SetHit(Owner, false);
                break;
            case Names10.Door:
                // The door is reached from the workbench and leads back there, so the way back is not remembered.
                LayerName = Names10.key;
                // The cloth belongs to the workbench view and would stay drawn over the door;
                // ShowBench brings it back if it is still there.
                sceneManager10.ocloth?.SetActive(false);
                ShowView(s.DoorState ? Names10.O0022 : Names10.O0020);
                break;
            case Names10.End:
                Door(s);
                break;
        }
    }

    /// <summary>The workbench: with or without the chisel; the cloth is drawn by its own object while it lies.</summary>
    public static void ShowBench(sceneManager10 s)
    {
        // This only switches the cloth on; hiding it is left to the Door case and to Inventory10.
        if (s.Exists(Names10.ocloth)) sceneManager10.ocloth?.SetActive(true);
        SpriteName = Names10.O0018;
        AltSpriteName = Names10.O0019;
        ChangeScenesFun.ShowScene2(levelName, SpriteName, AltSpriteName, Names10.o3atla, s.Exists(Names10.o3atla), trueObjects, falseObjects);
    }

    /// <summary>A place shown with its item while the item lies there, else without it.</summary>
    private static void TwoForms(string with, string without, string item, sceneManager10 s)
    {
        SpriteName = with;
        AltSpriteName = without;
        ChangeScenesFun.ShowScene2(levelName, SpriteName, AltSpriteName, item, s.Exists(item), trueObjects, falseObjects);
    }

    /// <summary>The door: the burning arrow hits it, the next tap shows it open, the one after leaves.</summary>
    private void Door(sceneManager10 s)
    {
        // DoorState alone cannot tell the burning door from the open one, so the picture's name
        // decides. Tap one with obow2 selected shows O0021, tap two O0022, tap three leaves. If
        // the player goes away after tap one, the Door case shows O0022 on return and the next tap
        // leaves.
        var view = GameObject.Find(levelName);
        if (s.DoorState && Pictures.NameOf(view) == Names10.O0021) Pictures.Set(view, Names10.Sprites.O0022);
        else if (s.DoorState) LeaveLevel();
        else if (Selected(Names10.obow2))
        {
            Sound.Play(Names10.fire);
            Pictures.Set(view, Names10.Sprites.O0021);
            s.DoorState = true;
            InventoryFun.RemoveItem(Slots, Names10.obow2);
        }
        else PlayOwnClip();
    }

    /// <summary>The box lock's button looks pressed while it is held.</summary>
    public override void Update()
    {
        // A null from UnlockHeld fails the pattern and leaves the picture alone, so other views
        // are not overwritten with the lock's.
        if (UnlockHeld(Names10.Lock1, Names10.Unlock1) is bool held)
            Pictures.Set(GameObject.Find(levelName), held ? Names10.Sprites.O0025 : Names10.Sprites.O0024);
    }
}
