/*
 * Taps on level 18's hot spots arrive in Interact18, which hides the main view's masks and then
 * chooses a case by the tapped object's name and, for locks, door and exit, by the state held in
 * sceneManager18. LayerName carries the current place from one tap to the next, so cases that move
 * the player set it. The Unlock cases read Lock1State and Lock2State, which Puzzle18 works out as
 * its pieces are tapped, and store success in Locks so that later openings pass the puzzle by.
 * Update works apart from the taps and only changes the pictures of the two Unlock buttons.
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
        // The masks belong to the main view, so they are hidden before any case runs. Cases that
        // can end in that view show them again, through MasksBack or the End case for Normal1; a
        // tap that meets no case, such as putSteering without the wheel selected, leaves them
        // hidden.
        sceneManager18.Masks?.SetActive(false);
        switch (Owner.Name)
        {
            case Names18.view1:
                LayerName = Names18.view1;
                ShowLying(s, Names18.rshekara, sceneManager18.rshekara);
                ShowWithItem(Names18.R0003, Names18.R0004, Names18.rbox, s);
                break;
            case Names18.view2:
                LayerName = Names18.view2;
                ShowWithItem(Names18.R0007, Names18.R0008, Names18.rbottle2, s);
                break;
            case Names18.view3:
            case Names18.view3Dup:
                LayerName = Names18.view3;
                ShowLying(s, Names18.rhammer, sceneManager18.rhammer);
                ShowView(Names18.R0010, new[] { Names18.move1 }, new[] { Names18.moveBack1, Names18.rstar2 });
                break;
            case Names18.main1:
                // Called before LayerName changes, while it still names the place being left.
                RememberWayBack();
                LayerName = Names18.main1;
                // The object was switched on by view1 and is separate from the view's picture, so
                // changing the picture alone would leave it showing.
                sceneManager18.rshekara?.SetActive(false);
                ShowWithItem(Names18.R0005, Names18.R0006, Names18.rstar1, s);
                break;
            case Names18.move1:
                Pictures.SetHit(Owner, false);
                Sound.Play(Names18.show);
                trueObjects.Add(Names18.moveBack1);
                ShowLying(s, Names18.rknife, sceneManager18.rknife);
                ShowWithItem(Names18.R0011, Names18.R0012, Names18.rstar2, s);
                break;
            case Names18.moveBack1:
                Sound.Play(Names18.down1);
                Pictures.SetHit(Owner, false);
                sceneManager18.rknife?.SetActive(false);
                ShowView(Names18.R0010, new[] { Names18.move1 }, new[] { Names18.rstar2 });
                break;
            case Names18.CBox:
                RememberWayBack();
                LayerName = Names18.Box1;
                // Box 1 is entered with everything shut: the crate is back in place (move1 on,
                // moveBack1 off), and lid and drawer offer their Open spots while their Close
                // spots and contents are off. This matches R0013, whatever was left open before.
                trueObjects.Add(Names18.move1);
                falseObjects.AddRange(new[] { Names18.moveBack1, Names18.rstar2 });
                trueObjects.Add(Names18.OpenBox1);
                falseObjects.AddRange(new[] { Names18.rmap, Names18.CloseBox1 });
                trueObjects.Add(Names18.OpenD1);
                falseObjects.AddRange(new[] { Names18.rboxB, Names18.CloseD1 });
                sceneManager18.rknife?.SetActive(false);
                sceneManager18.rhammer?.SetActive(false);
                ShowView(Names18.R0013);
                break;
            // The guarded case must stand before the plain OpenBox1 below, which would otherwise
            // bring up the lock again on a box already solved.
            case Names18.OpenBox1 when s.Locks[0]:
                AltSpriteName2 = Names18.R0020;
                trueObjects.Add(Names18.OpenD1);
                falseObjects.AddRange(new[] { Names18.rboxB, Names18.CloseD1 });
                Sound.Play(Names18.OD);
                trueObjects.Add(Names18.CloseBox1);
                ShowWithItem(Names18.R0016, Names18.R0017, Names18.rmap, s);
                Pictures.SetHit(Owner, false);
                break;
            case Names18.OpenBox1:
                AltSpriteName2 = Names18.R0020;
                trueObjects.Add(Names18.OpenD1);
                falseObjects.AddRange(new[] { Names18.rboxB, Names18.CloseD1 });
                LayerName = Names18.Lock1;
                sceneManager18.Lock1?.SetActive(true);
                ShowView(Names18.R0020, new[] { Names18.Unlock1 }, Array.Empty<string>());
                Sound.Play(Names18.@try);
                break;
            case Names18.CloseBox1:
                Pictures.SetHit(Owner, false);
                Sound.Play(Names18.CD);
                ShowView(Names18.R0013, new[] { Names18.OpenBox1 }, new[] { Names18.rmap });
                break;
            case Names18.OpenD1:
                Pictures.SetHit(Owner, false);
                Sound.Play(Names18.OD);
                // Opening the drawer marks the lid as shut, and the OpenBox1 cases do the same for
                // the drawer, so the spots agree with a picture that has just one of them open.
                trueObjects.AddRange(new[] { Names18.CloseD1, Names18.OpenBox1 });
                falseObjects.AddRange(new[] { Names18.rmap, Names18.CloseBox1 });
                ShowWithItem(Names18.R0014, Names18.R0015, Names18.rboxB, s);
                break;
            case Names18.CloseD1:
                Pictures.SetHit(Owner, false);
                Sound.Play(Names18.CD);
                ShowView(Names18.R0013, new[] { Names18.OpenD1 }, new[] { Names18.rboxB });
                break;
            case Names18.Unlock1:
                Sound.Play(Names18.Buttons);
                // A wrong setting only makes the button sound; the switches keep their positions,
                // unlike box 2, whose entry is cleared.
                if (!s.Lock1State) break;
                Sound.Play(Names18.OD);
                s.Locks[0] = true;
                sceneManager18.Lock1?.SetActive(false);
                LayerName = Names18.Box1;
                InventoryFun.RemoveItem(Slots, Names18.rkoka2);
                ShowView(Names18.R0016, new[] { Names18.rmap, Names18.CloseBox1 }, new[] { Names18.OpenBox1 });
                break;
            case Names18.OpenBox2 when s.Locks[1]:
                MasksBack();
                DisplayFun.justShow(Names18.rbox3, Names18.BO);
                Pictures.SetHit(Names18.rsteeringWheel, true);
                Pictures.SetHit(Owner, false);
                break;
            case Names18.OpenBox2:
                MasksBack();
                Pictures.SetHit(Owner, false);
                // The lock panel and its Unlock2 button take over from the OpenBox2 spot, which
                // was switched off just above.
                sceneManager18.Lock2?.SetActive(true);
                Pictures.SetHit(Names18.Unlock2, true);
                DisplayFun.justShow(Names18.rbox50, Names18.@try);
                Puzzle18.ResetLock2(s);
                // ResetLock2 clears the buttons and the digits but not this flag. Left true from a
                // correct entry that was never confirmed, it would let Unlock2 open the box with
                // no digits entered.
                s.Lock2State = false;
                break;
            case Names18.Unlock2:
                Sound.Play(Names18.Buttons);
                MasksBack();
                if (s.Lock2State)
                {
                    Pictures.SetHit(Owner, false);
                    DisplayFun.justShow(Names18.rbox3, Names18.BO);
                    s.Locks[1] = true;
                    sceneManager18.Lock2?.SetActive(false);
                    Pictures.SetHit(Names18.rsteeringWheel, true);
                }
                else Puzzle18.ResetLock2(s);
                break;
            case Names18.rsteeringWheel:
                Pictures.SetHit(Owner, false);
                MasksBack();
                DisplayFun.justShow(Names18.rbox4, Names18.Bing);
                InventoryFun.ReplaceItem(Slots, Names18.rbox2, Names18.rsteeringWheel);
                // Comes after justShow, so the close-up ends empty now that the box has given way
                // to the wheel in the slots.
                Pictures.Set(UIDisplay18.UIPic, "Inventory items/" + Pictures.EmptyItem);
                break;
            case Names18.Door:
                // This value is what later lets End leave the level, together with DoorState; in
                // the Normal1 layer the same spot refreshes the masks instead.
                LayerName = Names18.key;
                ShowView(s.DoorState ? Names18.R0019 : Names18.R0018);
                break;
            case Names18.putSteering when Selected(Names18.rsteeringWheel):
                s.DoorState = true;
                Sound.Play(Names18.down1);
                itemState[Names18.rsteeringWheel] = false;
                InventoryFun.RemoveItem(Slots, Names18.rsteeringWheel);
                ShowView(Names18.R0019);
                break;
            case Names18.End when LayerName == Names18.key && s.DoorState:
                LeaveLevel();
                break;
            case Names18.End when LayerName == Names18.Normal1:
                // Each item's mask is worked out afresh from whether the item still exists: with
                // the hammer taken, Exists gives false and its mask is set to true. The wheel's
                // mask follows the door instead.
                Pictures.SetMask(sceneManager18.bottleMask, !s.Exists(Names18.rbottle));
                Pictures.SetMask(sceneManager18.shekaraMask, !s.Exists(Names18.rshekara));
                Pictures.SetMask(sceneManager18.boxMask, !s.Exists(Names18.rbox));
                Pictures.SetMask(sceneManager18.hammerMask, !s.Exists(Names18.rhammer));
                Pictures.SetMask(sceneManager18.steeringMask, s.DoorState);
                sceneManager18.Masks?.SetActive(true);
                break;
        }
    }

    /// <summary>Back in the main view the masks show again.</summary>
    private static void MasksBack()
    {
        // The close-up of box 2 can be used over other views too, where the main view's masks must
        // stay hidden.
        if (LayerName == Names18.Normal1) sceneManager18.Masks?.SetActive(true);
    }

    /// <summary>An item drawn by its own object appears in its view while it still lies there.</summary>
    private static void ShowLying(sceneManager18 s, string item, GameObject? obj)
    {
        if (s.Exists(item)) obj?.SetActive(true);
    }

    /// <summary>The open buttons of the two locks look pressed while the pointer is held on them.</summary>
    public override void Update()
    {
        if (UnlockHeld(Names18.Lock1, Names18.Unlock1) is bool held1)
            Pictures.Set(GameObject.Find(Names18.Unlock1)?.GetChild(0), held1 ? Names18.Sprites.R0021 : Names18.Sprites.R0020);
        if (sceneManager18.Lock2 is { ActiveInHierarchy: true })
        {
            // Three outcomes: false with the button up, true while it is held on Unlock2, null
            // while it is held elsewhere. Null leaves the picture alone, so pressing shows rbox51,
            // sliding off keeps it, and letting go brings back rbox50.
            bool? held2 = !Input.GetMouseButton(0) ? false
                : Physics2D.PointQuery(Input.ScreenToWorld(Input.mousePosition), Names18.UI2)?.Name == Names18.Unlock2 ? true : null;
            if (held2 is bool h)
                Pictures.Set(GameObject.Find(Names18.Unlock2)?.GetChild(0), h ? Names18.Items.rbox51 : Names18.Items.rbox50);
        }
    }
}
