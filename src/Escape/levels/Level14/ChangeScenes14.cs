/*
 * Handles taps on level 14's hot spots by the tapped object's name, with guards that pick the
 * branch for the current state. A branch usually sets LayerName, says which objects to switch on
 * or off, and then shows a picture. Progress lives in the scene manager: Locks for the boxes,
 * mainState[0] for the chest, CurrentDoorState for the door and the item flags for what still lies
 * in the level. Locks 2 and 3 open in a close-up, where the puzzle's result is tested only when
 * the unlock button is tapped. Update redraws those buttons while they are held.
 */
using Escape.Platform;

namespace Escape;

/// <summary>
/// Level 14's hot spots: the window wall with its chain and drawing, the work table with box 2, the chest, box 1 with
/// its padlock, box 3 with its symbol lock, and the door with its compass plate, its magnets and the exit.
/// </summary>
public sealed class ChangeScenes14 : ChangeScenesBase<L14>, IInteractable14
{
    public void Interact14(sceneManager14 s)
    {
        // Runs before the switch, so the main view's masks go dark on a tap that matches no case
        // too.
        sceneManager14.Masks?.SetActive(false);
        switch (Owner.Name)
        {
            case Names14.view1:
                LayerName = Names14.view1;
                ShowWithItem(Names14.N0008, Names14.N0009, Names14.nchain, s);
                break;
            case Names14.main1:
                RememberWayBack();
                LayerName = Names14.main1;
                ShowView(Names14.N0009b, Array.Empty<string>(), Array.Empty<string>());
                break;
            case Names14.view2:
                LayerName = Names14.view2;
                // The view shows box 2 closed, so its metal must not be tappable and the spot that
                // opens it must be. Both entries have to be in the lists before the view is shown.
                falseObjects.Add(Names14.nmetal);
                trueObjects.Add(Names14.OpenBox2);
                ShowWithItem(Names14.N0014, Names14.N0013C, Names14.nmetal, s);
                ShowLying(s, Names14.nchemic, sceneManager14.nchemic);
                ShowLying(s, Names14.nplate, sceneManager14.nplate);
                break;
            case Names14.view3:
                LayerName = Names14.view3;
                ShowLying(s, Names14.nmold, sceneManager14.nmold);
                // The chest is drawn closed on each visit, even if it was left open, so its
                // closing spot and the compass inside are switched off.
                ShowView(Names14.N0018, new[] { Names14.OpenKoffin }, new[] { Names14.CloseKoffin, Names14.ncompass2 });
                break;
            case Names14.CBox:
                LayerName = Names14.Box1;
                falseObjects.Add(Names14.CloseBox1);
                falseObjects.Add(Names14.nmagnet);
                trueObjects.Add(Names14.OpenBox1);
                ShowLying(s, Names14.nclock, sceneManager14.nclock);
                ShowLying(s, Names14.nhammer, sceneManager14.nhammer);
                // The padlock's item flag picks the picture: N0004 while it hangs there, N0005
                // once the key has cleared the flag.
                ShowView(s.Exists(Names14.@lock) ? Names14.N0004 : Names14.N0005);
                break;
            case Names14.CBox3:
                LayerName = Names14.Box3;
                ShowView(Names14.N0010, new[] { Names14.OpenBox3 }, new[] { Names14.CloseBox3, Names14.ncompass1 });
                break;
            case Names14.Door:
                LayerName = Names14.key;
                sceneManager14.Lock4?.SetActive(true);
                ShowView(Names14.N0020, Array.Empty<string>(), Array.Empty<string>());
                break;
            case Names14.view4:
                RememberWayBack();
                ShowWithItem("O0015", "O0016", "ostone", s);
                break;
            // The three OpenBox1 cases are tried from top to bottom. With the key selected, the
            // first tap only takes off the padlock and shows N0005; the next tap finds Locks[0]
            // true and opens the lid. After that the key is no longer needed.
            case Names14.OpenBox1 when s.Locks[0]:
                Sound.Play(Names14.BO);
                trueObjects.Add(Names14.CloseBox1);
                ShowWithItem(Names14.N0006, Names14.N0007, Names14.nmagnet, s);
                // The opening spot stays off while the lid is up; CloseBox1 switches it on again.
                Pictures.SetHit(Owner, false);
                break;
            case Names14.OpenBox1 when Selected(Names14.nkey):
                Sound.Play(Names14.@lock);
                s.itemExist[Names14.@lock] = false;
                s.Locks[0] = true;
                UseUp(Names14.nkey);
                sceneManager14.lockMask?.SetActive(true);
                ShowView(Names14.N0005, Array.Empty<string>(), Array.Empty<string>());
                break;
            case Names14.OpenBox1:
                PlayOwnClip();
                break;
            case Names14.CloseBox1:
                CloseContainer(Names14.N0005, new[] { Names14.OpenBox1 }, new[] { Names14.nmagnet });
                break;
            case Names14.OpenBox2 when s.Locks[1]:
                Sound.Play(Names14.down1);
                ShowWithItem(Names14.N0015, Names14.N0016, Names14.nmetal, s);
                Pictures.SetHit(Owner, false);
                break;
            case Names14.OpenBox2:
                // The way back is stored before the layer and picture change, while the box's own
                // view is still the current one.
                RememberWayBack();
                // These two are drawn by their own objects, not by the view's picture, so they
                // would stay visible over the lock's close-up. Unlock2 brings back those not yet
                // taken.
                sceneManager14.nchemic?.SetActive(false);
                sceneManager14.nplate?.SetActive(false);
                LayerName = Names14.Lock2;
                sceneManager14.Lock2?.SetActive(true);
                ShowView(Names14.N00220, new[] { Names14.Unlock2 }, Array.Empty<string>());
                Sound.Play(Names14.@try);
                break;
            case Names14.Unlock2:
                Sound.Play(Names14.Buttons);
                // Lock2State is the puzzle's result. While it is false the tap only makes the
                // button's sound and the close-up stays open.
                if (!s.Lock2State) break;
                Sound.Play(Names14.down1);
                // From here on a tap on OpenBox2 takes the first of its two cases and skips the
                // close-up.
                s.Locks[1] = true;
                sceneManager14.Lock2?.SetActive(false);
                LayerName = Names14.view2;
                ShowLying(s, Names14.nchemic, sceneManager14.nchemic);
                ShowLying(s, Names14.nplate, sceneManager14.nplate);
                InventoryFun.RemoveItem(Slots, Names14.nclock2);
                // The box is shown already open, with N0015 and its metal tappable, so the player
                // need not tap the lid again.
                ShowView(Names14.N0015, new[] { Names14.nmetal }, new[] { Names14.OpenBox2 });
                break;
            case Names14.OpenBox3 when s.Locks[2]:
                Sound.Play(Names14.down1);
                trueObjects.Add(Names14.CloseBox3);
                ShowWithItem(Names14.N0011, Names14.N0012, Names14.ncompass1, s);
                Pictures.SetHit(Owner, false);
                break;
            case Names14.OpenBox3:
                RememberWayBack();
                LayerName = Names14.Lock3;
                sceneManager14.Lock3?.SetActive(true);
                ShowView(Names14.N0023, new[] { Names14.Unlock3 }, Array.Empty<string>());
                Sound.Play(Names14.@try);
                break;
            case Names14.Unlock3:
                Sound.Play(Names14.Buttons);
                if (!s.Lock3State) break;
                Sound.Play(Names14.down1);
                // Same course as lock 2, but box 3 can be shut again, so its closing spot is
                // switched on together with the compass.
                s.Locks[2] = true;
                sceneManager14.Lock3?.SetActive(false);
                LayerName = Names14.Box3;
                ShowView(Names14.N0011, new[] { Names14.ncompass1, Names14.CloseBox3 }, new[] { Names14.OpenBox3 });
                break;
            case Names14.CloseBox3:
                CloseContainer(Names14.N0010, new[] { Names14.OpenBox3 }, new[] { Names14.ncompass1 });
                break;
            // The metal has to be selected only for the first opening. It sets mainState[0], which
            // lets later taps in without it.
            case Names14.OpenKoffin when s.mainState[0] || Selected(Names14.nmetal):
                Pictures.SetHit(Owner, false);
                Sound.Play(Names14.upormove);
                UseUp(Names14.nmetal);
                trueObjects.Add(Names14.CloseKoffin);
                s.mainState[0] = true;
                ShowWithItem(Names14.N0019, Names14.N0019B, Names14.ncompass2, s);
                break;
            case Names14.OpenKoffin:
                PlayOwnClip();
                break;
            case Names14.CloseKoffin:
                Sound.Play(Names14.down1);
                Pictures.SetHit(Owner, false);
                ShowView(Names14.N0018, new[] { Names14.OpenKoffin }, new[] { Names14.ncompass2 });
                break;
            // The door takes its parts in a fixed order: empty, then wcompasses, then wmagnets. A
            // magnet tried while the state is empty matches neither case, so nothing is spent and
            // no sound plays.
            case Names14.PutCompasses when s.CurrentDoorState == sceneManager14.doorState.empty && Selected(Names14.ncompassboth):
                Sound.Play(Names14.down1);
                sceneManager14.compasses?.SetActive(true);
                UseUp(Names14.ncompassboth);
                sceneManager14.compassMask?.SetActive(true);
                s.CurrentDoorState = sceneManager14.doorState.wcompasses;
                break;
            case Names14.PutCompasses when s.CurrentDoorState == sceneManager14.doorState.wcompasses && Selected(Names14.nmagnet):
                Sound.Play(Names14.down1);
                sceneManager14.magnets?.SetActive(true);
                UseUp(Names14.nmagnet);
                sceneManager14.magnetMask?.SetActive(true);
                s.CurrentDoorState = sceneManager14.doorState.wmagnets;
                // Nothing more can be placed after the magnets, so the spot stops taking taps.
                Pictures.SetHit(Owner, false);
                break;
            // Leaving takes two taps. The first, with Lock4State true, shows the open door N0021
            // and clears the flag; the second then falls through to the next case, which knows the
            // open door by its picture and leaves the level. If the flag stayed true, this case
            // would match again and the exit would not be reached.
            case Names14.End when s.Lock4State:
                Sound.Play(Names14.DoorSound);
                ShowView(Names14.N0021, Array.Empty<string>(), new[] { Names14.magnet1, Names14.magnet2 });
                sceneManager14.Lock4?.SetActive(false);
                s.Lock4State = false;
                break;
            case Names14.End when Pictures.NameOf(GameObject.Find(levelName)) == Names14.N0021:
                LeaveLevel();
                break;
            case Names14.End:
                PlayOwnClip();
                break;
        }
    }

    /// <summary>An item drawn by its own object appears in its view while it still lies there.</summary>
    private static void ShowLying(sceneManager14 s, string item, GameObject? obj)
    {
        if (s.Exists(item)) obj?.SetActive(true);
    }

    /// <summary>The open buttons of the two locks look pressed while the pointer is held on them.</summary>
    public override void Update()
    {
        var view = GameObject.Find(levelName);
        // UnlockHeld gives true, false or null. False matches "is bool" as well, which puts the
        // unpressed picture back on release; only null passes on to the check for lock 3, and null
        // from both leaves the view's picture alone.
        if (UnlockHeld(Names14.Lock2, Names14.Unlock2) is bool held2)
            Pictures.Set(view, held2 ? Names14.Sprites.N00221 : Names14.Sprites.N00220);
        else if (UnlockHeld(Names14.Lock3, Names14.Unlock3) is bool held3)
            Pictures.Set(view, held3 ? Names14.Sprites.N0023b : Names14.Sprites.N0023);
    }
}
