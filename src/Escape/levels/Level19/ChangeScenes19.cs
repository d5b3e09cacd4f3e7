/*
 * Answers taps on level 19's hot spots by switching the view, the overlay objects and the state
 * kept in sceneManager19. Interact19 branches on the tapped object's name, and guarded cases stand
 * before the plain case of the same name, so their order decides the outcome. Locks[0] to Locks[3]
 * record boxes 1 to 4 as opened, CurrentMainScene moves from empty through wgem to wgemon, and
 * DoorState records the opened door. ShowMain1 redraws the hall from that state, EnterClose
 * prepares its close views, and Update handles only the pictures of locks 1 and 2.
 */
using Escape.Platform;
using static Escape.sceneManager19;

namespace Escape;

/// <summary>
/// Level 19's hot spots: the two boxes on the shelf and the box behind them, the hall "main1" with its gem socket,
/// box 3 and the two statues, the alcove of the rope, and the door.
/// </summary>
public sealed class ChangeScenes19 : ChangeScenesBase<L19>, IInteractable19
{
    public void Interact19(sceneManager19 s)
    {
        // Runs before the switch, so the main view's masks go away even when the tap matches no
        // case.
        Masks?.SetActive(false);
        var view = GameObject.Find(levelName);
        switch (Owner.Name)
        {
            case Names19.CBox:
                LayerName = Names19.Box1;
                // The candle is a separate object over box 1's view, so each path that shows this
                // view must test that it has not been taken yet.
                if (s.Exists(Names19.scandle)) candle?.SetActive(true);
                ShowView(Names19.S0002b, new[] { Names19.OpenBox1 }, new[] { Names19.sbow, Names19.CloseBox1 });
                break;
            // Must stay above the plain OpenBox1 case: once Locks[0] is set, a tap reopens the box
            // and no longer brings up the lock.
            case Names19.OpenBox1 when s.Locks[0]:
                ReopenContainer(Names19.S0003, Names19.S0004, Names19.sbow, Names19.CloseBox1, s);
                break;
            case Names19.OpenBox1:
                // Called while LayerName still names the view being left; the mode changes only
                // afterwards.
                RememberWayBack();
                LayerName = Names19.Lock1;
                candle?.SetActive(false);
                sceneManager19.Lock1?.SetActive(true);
                AltSpriteName2 = Names19.S0025;
                ShowView(Names19.S0025, new[] { Names19.Unlock1 }, Array.Empty<string>());
                Sound.Play(Names19.@try);
                break;
            case Names19.CloseBox1:
                CloseContainer(Names19.S0002b, new[] { Names19.OpenBox1 }, new[] { Names19.sbow });
                break;
            case Names19.Unlock1:
                Sound.Play(Names19.Buttons);
                // An unsolved lock only clicks: the case ends here with the lock still up and
                // Locks[0] unchanged.
                if (!s.Lock1State) break;
                Sound.Play(Names19.BO);
                s.Locks[0] = true;
                sceneManager19.Lock1?.SetActive(false);
                LayerName = Names19.Box1;
                if (s.Exists(Names19.scandle)) candle?.SetActive(true);
                ShowView(Names19.S0003, new[] { Names19.sbow, Names19.CloseBox1 }, new[] { Names19.OpenBox1 });
                break;
            case Names19.CBox2:
                LayerName = Names19.Box2;
                ShowView(Names19.S0005, new[] { Names19.OpenBox2 }, new[] { Names19.sarrow, Names19.CloseBox2 });
                break;
            case Names19.OpenBox2 when s.Locks[1]:
                ReopenContainer(Names19.S0006, Names19.S0007, Names19.sarrow, Names19.CloseBox2, s);
                break;
            case Names19.OpenBox2:
                RememberWayBack();
                LayerName = Names19.Lock2;
                sceneManager19.Lock2?.SetActive(true);
                AltSpriteName2 = Names19.S0025;
                ShowView(Names19.S0025, new[] { Names19.Unlock2 }, Array.Empty<string>());
                Sound.Play(Names19.@try);
                break;
            case Names19.CloseBox2:
                CloseContainer(Names19.S0005, new[] { Names19.OpenBox2 }, new[] { Names19.sarrow });
                break;
            case Names19.Unlock2:
                Sound.Play(Names19.Buttons);
                if (!s.Lock2State) break;
                s.Locks[1] = true;
                // Box 2 has no loose object over its view, so one call can do what boxes 1 and 4
                // spell out step by step around the candle and the stick.
                OpenSolvedLock(sceneManager19.Lock2, Names19.S0006, Names19.Box2, new[] { Names19.sarrow, Names19.CloseBox2 }, new[] { Names19.OpenBox2 });
                break;
            case Names19.CBox4:
                LayerName = Names19.Box4;
                if (s.Exists(Names19.sstick)) stick?.SetActive(true);
                ShowView(Names19.S0018b, new[] { Names19.OpenBox4 }, new[] { Names19.sgem });
                break;
            case Names19.OpenBox4 when s.Locks[3]:
                ReopenContainer(Names19.S0019, Names19.S0020, Names19.sgem, Names19.CloseBox4, s);
                break;
            case Names19.OpenBox4:
                RememberWayBack();
                LayerName = Names19.Lock4;
                stick?.SetActive(false);
                sceneManager19.Lock4?.SetActive(true);
                AltSpriteName2 = Names19.S0028;
                ShowView(Names19.S0028, new[] { Names19.Unlock4 }, Array.Empty<string>());
                Sound.Play(Names19.@try);
                // Lock 4 starts afresh each time it is brought up: the indexes go back to zero and
                // the images in imgs are switched off with them, so the two stay in step.
                Array.Clear(s.currentLock4Index);
                foreach (var img in s.imgs) img.enabled = false;
                break;
            case Names19.CloseBox4:
                CloseContainer(Names19.S0018b, new[] { Names19.OpenBox4 }, new[] { Names19.sgem });
                break;
            case Names19.Unlock4:
                Sound.Play(Names19.Buttons);
                if (!s.Lock4State) break;
                Sound.Play(Names19.BO);
                s.Locks[3] = true;
                sceneManager19.Lock4?.SetActive(false);
                LayerName = Names19.Box4;
                if (s.Exists(Names19.sstick)) stick?.SetActive(true);
                ShowView(Names19.S0019, new[] { Names19.sgem, Names19.CloseBox4 }, new[] { Names19.OpenBox4 });
                break;
            case Names19.main1:
            case Names19.main1Dup:
                LayerName = Names19.main1;
                // The hall is always entered with box 3 shut, even after Locks[2] is set; the next
                // tap on OpenBox3 then opens it without the lock. These names are added before
                // ShowMain1, which passes only a picture to ShowView.
                trueObjects.Add(Names19.OpenBox3);
                falseObjects.Add(Names19.sstone);
                falseObjects.Add(Names19.CloseBox3);
                Masks2?.SetActive(true);
                boxPanel?.SetActive(true);
                Pictures.Set(boxPanel?.GetChild(0), Names19.Sprites.S0008x);
                ShowMain1(s);
                break;
            // The guard is the reverse of the other boxes': this case brings up the lock, and the
            // plain case below opens an unlocked box. Clearing Lock3State along with the indexes
            // keeps an earlier result from counting in a new try.
            case Names19.OpenBox3 when !s.Locks[2]:
                RememberWayBack();
                Masks2?.SetActive(false);
                LayerName = Names19.Lock3;
                sceneManager19.Lock3?.SetActive(true);
                AltSpriteName2 = Names19.S0027;
                ShowView(Names19.S0027, new[] { Names19.Unlock3 }, Array.Empty<string>());
                Sound.Play(Names19.@try);
                Array.Clear(s.currentLock3Index);
                s.Lock3State = false;
                break;
            case Names19.OpenBox3:
                Sound.Play(Names19.BO);
                Pictures.SetHit(Names19.CloseBox3, true);
                // Box 3 is drawn in boxPanel, not as a view of its own: S0009x while the stone is
                // still there, S0010x once it is taken, S0008x when shut.
                if (s.Exists(Names19.sstone))
                {
                    Pictures.Set(boxPanel?.GetChild(0), Names19.Sprites.S0009x);
                    Pictures.SetHit(Names19.sstone, true);
                }
                else Pictures.Set(boxPanel?.GetChild(0), Names19.Sprites.S0010x);
                Pictures.SetHit(Owner, false);
                break;
            case Names19.CloseBox3:
                Pictures.SetHit(Owner, false);
                Sound.Play(Names19.BC);
                Pictures.SetHit(Names19.OpenBox3, true);
                Pictures.SetHit(Names19.sstone, false);
                Pictures.Set(boxPanel?.GetChild(0), Names19.Sprites.S0008x);
                break;
            case Names19.Unlock3:
                Sound.Play(Names19.Buttons);
                if (!s.Lock3State)
                {
                    // A wrong try at lock 3 wipes the entry, so the player begins again from
                    // zeros; sstatus2 is kept, since it is removed only further down, after
                    // success.
                    Array.Clear(s.currentLock3Index);
                    break;
                }
                Sound.Play(Names19.BO);
                s.Locks[2] = true;
                sceneManager19.Lock3?.SetActive(false);
                LayerName = Names19.main1;
                // No Exists test is needed: the stone answers taps only in an open box, and this
                // is the first opening.
                Pictures.SetHit(Names19.sstone, true);
                Pictures.SetHit(Names19.CloseBox3, true);
                Pictures.SetHit(Names19.OpenBox3, false);
                boxPanel?.SetActive(true);
                Masks2?.SetActive(true);
                Pictures.Set(boxPanel?.GetChild(0), Names19.Sprites.S0009x);
                InventoryFun.RemoveItem(Slots, Names19.sstatus2);
                // Puts back the picture from PrevSprite, so the hall returns without a choice by
                // CurrentMainScene.
                Pictures.Set(view, PrevSprite);
                break;
            // The socket takes two items in a fixed order: sgem turns empty into wgem, then sbow2
            // turns wgem into wgemon. With another item selected, or once wgemon is reached, no
            // case matches and the socket does nothing.
            case Names19.putGem when s.CurrentMainScene == mainScene.empty && Selected(Names19.sgem):
                Sound.Play(Names19.down1);
                UseUp(Names19.sgem);
                s.CurrentMainScene = mainScene.wgem;
                ShowView(Names19.S0009);
                gemMask?.SetActive(true);
                break;
            case Names19.putGem when s.CurrentMainScene == mainScene.wgem && Selected(Names19.sbow2):
                Sound.Play(Names19.arrow1);
                UseUp(Names19.sbow2);
                s.CurrentMainScene = mainScene.wgemon;
                Pictures.Set(gemMask?.GetChild(0), Names19.Sprites.S0024);
                // Both statue hot spots must be listed before ShowView below. Here sstatus and
                // sbox come on untested, while ShowMain1 checks on later visits whether they were
                // taken.
                trueObjects.Add(Names19.LStatue);
                sstatus?.SetActive(true);
                trueObjects.Add(Names19.RStatue);
                sbox?.SetActive(true);
                LstatueMask?.SetActive(true);
                RstatueMask?.SetActive(true);
                ShowView(Names19.S0008c);
                break;
            case Names19.LStatue:
                EnterClose(Names19.view1);
                ShowWithItem(Names19.S0014, Names19.S0015, Names19.sstatus, s);
                break;
            case Names19.RStatue:
                EnterClose(Names19.view2);
                ShowWithItem(Names19.S0016, Names19.S0017, Names19.sbox, s);
                break;
            case Names19.view3:
                EnterClose(Names19.view3);
                ShowWithItem(Names19.S0011, Names19.S0012, Names19.srope, s);
                break;
            case Names19.Door:
                EnterClose(Names19.key);
                ShowView(s.DoorState ? Names19.S0022 : Names19.S0021);
                break;
            // Three taps lead out: with skelada selected, the first shows S0022 and sets
            // DoorState; the second finds S0022 and changes it to S0023; the third finds S0023,
            // falls to the next case and leaves the level. Swapping these two cases would skip the
            // S0023 step. Set takes the path under Sprites, while NameOf is compared with the bare
            // name.
            case Names19.End when s.DoorState && Pictures.NameOf(view) == Names19.S0022:
                Pictures.Set(view, Names19.Sprites.S0023);
                Sound.Play(Names19.DoorSound);
                break;
            case Names19.End when s.DoorState:
                LeaveLevel();
                break;
            case Names19.End when Selected(Names19.skelada):
                Sound.Play(Names19.down1);
                Pictures.Set(view, Names19.Sprites.S0022);
                s.DoorState = true;
                UseUp(Names19.skelada);
                break;
            case Names19.End:
                PlayOwnClip();
                break;
        }
    }

    /// <summary>The hall "main1" as its gem socket stands.</summary>
    private static void ShowMain1(sceneManager19 s)
    {
        switch (s.CurrentMainScene)
        {
            case mainScene.empty:
                ShowView(Names19.S0008);
                break;
            case mainScene.wgem:
                ShowView(Names19.S0009);
                break;
            default:
                // Reached in the wgemon state. The statue hot spots stay on even after their items
                // are taken, so the close views can still be opened; only the item objects depend
                // on Exists.
                trueObjects.Add(Names19.LStatue);
                if (s.Exists(Names19.sstatus)) sstatus?.SetActive(true);
                trueObjects.Add(Names19.RStatue);
                if (s.Exists(Names19.sbox)) sbox?.SetActive(true);
                ShowView(Names19.S0008c);
                break;
        }
    }

    /// <summary>A close view of the hall: the way back remembered, the hall's masks put away.</summary>
    private static void EnterClose(string mode)
    {
        // The way back is noted before LayerName changes. Masks2 stays off until the main1 case
        // switches it on again.
        RememberWayBack();
        LayerName = mode;
        Masks2?.SetActive(false);
    }

    /// <summary>The open buttons of the two drum locks look pressed while the pointer is held on them.</summary>
    public override void Update()
    {
        // UnlockHeld gives null when its lock does not apply, so lock 2 is asked only then, and
        // with null from both the view is left alone. Otherwise the picture is set on every
        // update: null for lock 1 and true for lock 2 gives S0026, false gives S0025.
        if (UnlockHeld(Names19.Lock1, Names19.Unlock1) is bool held1)
            Pictures.Set(GameObject.Find(levelName), held1 ? Names19.Sprites.S0026 : Names19.Sprites.S0025);
        else if (UnlockHeld(Names19.Lock2, Names19.Unlock2) is bool held2)
            Pictures.Set(GameObject.Find(levelName), held2 ? Names19.Sprites.S0026 : Names19.Sprites.S0025);
    }
}
