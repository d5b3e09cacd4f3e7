/*
 * Answers taps on level 6's hot spots by the tapped object's name: a case checks what is selected
 * or already done, records progress in sceneManager6 and shows the matching view with its live and
 * dead spots. Boards and Door hold the two sequences that take several taps on one object. Other
 * scripts share the same state: Inventory6 moves CurrentWoodState on when the paper or key is
 * taken, and ButtonScript6 can undo the wedged crowbar. Lock1State and Lock2State are only read
 * when an unlock button is tapped, apart from the reset on opening the first lock.
 */
using Escape.Platform;

namespace Escape;

/// <summary>
/// Level 6's hot spots: the two sliding stones, the stone head and the box behind it with its wheel lock, the chest
/// and its button lock, the boards and the niche behind them, the statues, the door and the exit.
/// </summary>
public sealed class ChangeScenes6 : ChangeScenesBase<L6>, IInteractable6
{
    private static readonly string[] None = Array.Empty<string>();

    public void Interact6(sceneManager6 s)
    {
        switch (Owner.Name)
        {
            case Names6.view2:
                RememberWayBack();
                LayerName = Names6.view2;
                ShowView(Names6.F0002, new[] { Names6.move1, Names6.move2 }, new[] { Names6.fgem, Names6.fsword, Names6.moveBack1 });
                break;
            case Names6.move1:
                Pictures.SetHit(Owner, false);
                Sound.Play(Names6.upormove);
                // The lists are filled before the view is shown. move2 stays live here and move1
                // is live in the second stone's view, so the player can go straight from one stone
                // to the other.
                trueObjects.AddRange(new[] { Names6.move2, Names6.moveBack1 });
                falseObjects.Add(Names6.fgem);
                ShowWithItem(Names6.F0003, Names6.F0004, Names6.fsword, s);
                break;
            case Names6.moveBack1:
                Pictures.SetHit(Owner, false);
                Sound.Play(Names6.down1);
                // move2 isn't listed because the move1 case already left it live.
                ShowView(Names6.F0002, new[] { Names6.move1 }, new[] { Names6.fsword });
                break;
            // gemState true means the second stone is still held. Without fsword2 selected, the
            // tap only plays the object's clip. With it, the next case uses the sword up and
            // clears gemState, so later taps match neither condition and the stone slides freely.
            case Names6.move2 when sceneManager6.gemState && !Selected(Names6.fsword2):
                PlayOwnClip();
                break;
            case Names6.move2:
                Pictures.SetHit(Owner, false);
                Sound.Play(Names6.upormove);
                if (sceneManager6.gemState)
                {
                    InventoryFun.RemoveItem(Slots, Names6.fsword2);
                    sceneManager6.gemState = false;
                }
                trueObjects.Add(Names6.move1);
                falseObjects.Add(Names6.moveBack1);
                ShowWithItem(Names6.F0006, Names6.F0007, Names6.fgem, s);
                break;
            case Names6.toHead:
                RememberWayBack();
                LayerName = Names6.main1;
                // moveHead is not switched off in the view without the gem, which is why it has a
                // guarded case of its own below that only plays a clip.
                if (s.CurrentHeadState == sceneManager6.headState.wgem) ShowView(Names6.F0014, new[] { Names6.moveHead }, new[] { Names6.putGem });
                else ShowView(Names6.F0013, new[] { Names6.putGem }, None);
                break;
            // With no gem selected no case matches, so the tap passes without a sound or a change.
            case Names6.putGem when Selected(Names6.fgem):
                SpriteName = Names6.F0014;
                InventoryFun.RemoveItem(Slots, Names6.fgem);
                itemState[Names6.fgem] = false;
                Sound.Play(Names6.down1);
                // Switched off so that the gem can't be placed a second time.
                falseObjects.Add(Names6.putGem);
                ShowView(SpriteName);
                s.CurrentHeadState = sceneManager6.headState.wgem;
                break;
            case Names6.moveHead when s.CurrentHeadState != sceneManager6.headState.wgem:
                PlayOwnClip();
                break;
            case Names6.moveHead:
                LayerName = Names6.Box2;
                ShowView(Names6.F0015, new[] { Names6.OpenBox2 }, new[] { Names6.CloseBox2, Names6.fmask });
                Sound.Play(Names6.upormove);
                break;
            case Names6.moveHeadBack:
                LayerName = Names6.main1;
                ShowView(Names6.F0014);
                Sound.Play(Names6.down1);
                break;
            // Locks counts from zero: Locks[1] belongs to box 2 and Locks[0] to box 1. The guarded
            // case must come before the plain one.
            case Names6.OpenBox2 when s.Locks[1]:
                ReopenContainer(Names6.F0016, Names6.F0017, Names6.fmask, Names6.CloseBox2, s);
                break;
            case Names6.OpenBox2:
                LayerName = Names6.Lock2;
                sceneManager6.Lock2?.SetActive(true);
                ShowView(Names6.F00180, new[] { Names6.Unlock2 }, None);
                Sound.Play(Names6.@try);
                break;
            case Names6.Unlock2:
                Sound.Play(Names6.Buttons);
                // A wrong try leaves the wheels as they stand, unlike the button lock, whose input
                // is cleared after a failure.
                if (!s.Lock2State) break;
                s.Locks[1] = true;
                OpenSolvedLock(sceneManager6.Lock2, Names6.F0016, Names6.Box2, new[] { Names6.fmask, Names6.CloseBox2 }, new[] { Names6.OpenBox2 });
                InventoryFun.RemoveItem(Slots, Names6.fpaper);
                break;
            case Names6.CloseBox2:
                CloseContainer(Names6.F0015, new[] { Names6.OpenBox2 }, new[] { Names6.fmask });
                break;
            case Names6.CBox:
                RememberWayBack();
                LayerName = Names6.Box1;
                ShowView(Names6.F0008, new[] { Names6.OpenBox1 }, new[] { Names6.fcrowbar, Names6.CloseBox1 });
                break;
            case Names6.OpenBox1 when s.Locks[0]:
                ReopenContainer(Names6.F0009, Names6.F0010, Names6.fcrowbar, Names6.CloseBox1, s);
                break;
            case Names6.OpenBox1:
                LayerName = Names6.Lock1;
                sceneManager6.Lock1?.SetActive(true);
                ShowView(Names6.F0011, new[] { Names6.Unlock1 }, None);
                Sound.Play(Names6.@try);
                // Input and verdict are reset together. Unlock1 looks only at Lock1State, so a
                // true left from an earlier visit would open the chest with nothing entered.
                Array.Fill(Puzzle6.input, -1);
                s.Lock1State = false;
                break;
            case Names6.Unlock1:
                Sound.Play(Names6.Buttons);
                if (s.Lock1State)
                {
                    s.Locks[0] = true;
                    OpenSolvedLock(sceneManager6.Lock1, Names6.F0009, Names6.Box1, new[] { Names6.fcrowbar, Names6.CloseBox1 }, new[] { Names6.OpenBox1 });
                }
                else Array.Fill(Puzzle6.input, -1);
                break;
            case Names6.CloseBox1:
                CloseContainer(Names6.F0008, new[] { Names6.OpenBox1 }, new[] { Names6.fcrowbar });
                break;
            case Names6.tomain1:
                RememberWayBack();
                LayerName = Names6.view4;
                // mainState[0] means the crowbar is wedged in, mainState[1] that the boards are
                // off; with neither set the untouched boards are shown.
                ShowView(s.mainState[0] ? Names6.F0020 : s.mainState[1] ? Names6.F0021 : Names6.F0019);
                break;
            case Names6.Wood:
                Boards(s);
                break;
            // Placing the mask is what makes fkey live. Without the mask selected the tap does
            // nothing.
            case Names6.putMask when Selected(Names6.fmask):
                Sound.Play(Names6.down1);
                Pictures.SetHit(Owner, false);
                InventoryFun.RemoveItem(Slots, Names6.fmask);
                ShowView(Names6.F0023, new[] { Names6.fkey }, None);
                s.CurrentWoodState = sceneManager6.woodState.wmask;
                break;
            case Names6.statues:
                RememberWayBack();
                LayerName = Names6.view1;
                ShowView(Names6.F0027);
                break;
            case Names6.Door:
            case Names6.DoorDup:
            case Names6.DoorDup2:
                LayerName = Names6.key;
                ShowView(Names6.F0025);
                break;
            case Names6.End:
                Door(s);
                break;
        }
    }

    /// <summary>The boards: the crowbar wedged in, the boards pried off, then the niche behind them.</summary>
    private static void Boards(sceneManager6 s)
    {
        // Three taps lead through: with the crowbar selected it is wedged in (F0020), the next tap
        // pries the boards off (F0021), and the one after shows the niche. With no crowbar and
        // neither flag set, nothing happens.
        if (Selected(Names6.fcrowbar))
        {
            s.mainState[0] = true;
            Sound.Play(Names6.down3);
            ShowView(Names6.F0020);
            InventoryFun.RemoveItem(Slots, Names6.fcrowbar);
            // The selection has to be cleared, or the next tap would enter this branch again
            // instead of prying.
            itemState[Names6.fcrowbar] = false;
        }
        else if (s.mainState[0])
        {
            // Clearing this flag lets later taps reach the niche branch, and keeps TakeCrowbarBack
            // from returning a crowbar that has done its work.
            s.mainState[0] = false;
            s.mainState[1] = true;
            Sound.Play(Names6.upormove);
            ShowView(Names6.F0021);
        }
        else if (s.mainState[1])
        {
            LayerName = Names6.main2;
            // Inventory6 sets wopaper and wokey as the items are taken, and the putMask case sets
            // wmask. The default arm covers the state before any of these, with the paper still in
            // place.
            ShowView(s.CurrentWoodState switch
            {
                sceneManager6.woodState.wopaper => Names6.F0022B,
                sceneManager6.woodState.wmask => Names6.F0023,
                sceneManager6.woodState.wokey => Names6.F0024,
                _ => Names6.F0022,
            });
        }
    }

    private void Door(sceneManager6 s)
    {
        var view = GameObject.Find(levelName);
        if (s.DoorState)
        {
            // NameOf is compared with the bare picture name, while Set is given the path under
            // Sprites. An open door already on show means this tap leaves the level; if the closed
            // picture was shown again on a new visit, the tap reopens it first and needs no key.
            if (Pictures.NameOf(view) == Names6.F0026) { LeaveLevel(); return; }
            Sound.Play(Names6.DoorSound);
            Pictures.Set(view, Names6.Sprites.F0026);
        }
        else if (Selected(Names6.fkey))
        {
            Sound.Play(Names6.DoorSound);
            Pictures.Set(view, Names6.Sprites.F0026);
            s.DoorState = true;
            InventoryFun.RemoveItem(Slots, Names6.fkey);
        }
        else PlayOwnClip();
    }

    /// <summary>The wheel lock's button looks pushed in while the pointer is held on it: the lock view with it pressed.</summary>
    public override void Update()
    {
        // Null leaves the picture alone; otherwise the lock's picture would be drawn over whatever
        // view is open, frame after frame.
        if (UnlockHeld(Names6.Lock2, Names6.Unlock2) is { } held)
            Pictures.Set(GameObject.Find(levelName), held ? Names6.Sprites.F0018 : Names6.Sprites.F00180);
    }
}
