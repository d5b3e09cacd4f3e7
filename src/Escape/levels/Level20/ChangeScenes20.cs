/*
 * Handles a tap on a hot spot of level 20: the tapped object's name, the selected item and the
 * saved state choose one case, which shows a view, spends an item or opens a box. One-time actions
 * are remembered in the scene manager: itemExist entries go false when a spot is used up, Locks
 * marks opened boxes and DoorState the opened door, so entering a view again picks the matching
 * picture. The puzzle state behind Lock1State to Lock3State is only read or reset here, when an
 * Unlock button is tapped or a lock is put up. Update separately swaps the lock pictures while a
 * button is held.
 */
using Escape.Platform;
using static Escape.sceneManager20;

namespace Escape;

/// <summary>
/// Level 20's hot spots: the digging ground with box 2, the axe wall, the oven, the basket shelf, the tiger's cage,
/// box 1 with the scorpion, box 3 on the floor, and the door out.
/// </summary>
public sealed class ChangeScenes20 : ChangeScenesBase<L20>, IInteractable20
{
    /// <summary>
    /// Shared empty list for ShowView calls that switch nothing off.
    /// </summary>
    private static readonly string[] None = Array.Empty<string>();

    /// <summary>
    /// Cases are tried from top to bottom, so a guarded case stands above the plain one of the same
    /// name as its exception. A name whose guards all fail and that has no plain case, such as
    /// digging without the axe selected, changes nothing but the masks.
    /// </summary>
    public void Interact20(sceneManager20 s)
    {
        // The main view's masks go off before any case is tried, so even a tap that matches no
        // case hides them.
        Masks?.SetActive(false);
        switch (Owner.Name)
        {
            case Names20.view1:
                LayerName = Names20.view1;
                // The digging entry stays true until the ground is dug, so true means untouched
                // ground (J0007). Afterwards the stone decides: J0008 while it lies there, J0009
                // once it is taken.
                if (s.Exists(Names20.digging)) ShowView(Names20.J0007);
                else ShowWithItem(Names20.J0008, Names20.J0009, Names20.jstone, s);
                break;
            case Names20.digging when Selected(Names20.jaxe):
                Pictures.SetHit(Owner, false);
                Sound.Play(Names20.diggingsound);
                UseUp(Names20.jaxe);
                s.itemExist[Names20.digging] = false;
                // The stone is queued in trueObjects before ShowView, so that it is switched on
                // together with the new view.
                trueObjects.Add(Names20.jstone);
                digMask?.SetActive(true);
                ShowView(Names20.J0008);
                break;
            case Names20.view2:
                LayerName = Names20.view2;
                ShowWithItem(Names20.J0014, Names20.J0015, Names20.jaxe, s);
                break;
            // While ovenChange still exists the oven is unlit, and the view offers the lighting
            // spot; once it is lit, the plain case below offers main2, the close view, instead.
            case Names20.view3 when s.Exists(Names20.ovenChange):
                LayerName = Names20.view3;
                ShowView(Names20.J0016, new[] { Names20.ovenChange }, None);
                break;
            case Names20.view3:
                LayerName = Names20.view3;
                ShowView(Names20.J0017, new[] { Names20.main2 }, None);
                break;
            case Names20.ovenChange when s.Exists(Names20.ovenChange) && Selected(Names20.jtorch):
                Pictures.SetHit(Owner, false);
                Sound.Play(Names20.fire);
                UseUp(Names20.jtorch);
                s.itemExist[Names20.ovenChange] = false;
                trueObjects.Add(Names20.main2);
                Pictures.SetMask(heatMask, true);
                ShowView(Names20.J0017);
                break;
            case Names20.main2:
                // The way back is stored before LayerName changes, so the back button can return
                // to where the player came from.
                RememberWayBack();
                LayerName = Names20.main2;
                ShowView(Names20.J0018);
                break;
            case Names20.view4:
                LayerName = Names20.view4;
                ShowWithItem(Names20.J0019, Names20.J0020, Names20.jboxes, s);
                break;
            // As long as putMeat exists the tiger is unfed and no key is offered; feeding it
            // clears the entry, and from then on the view depends on whether the key is still
            // there.
            case Names20.view5 when s.Exists(Names20.putMeat):
                LayerName = Names20.view5;
                ShowView(Names20.J0021);
                break;
            case Names20.view5:
                LayerName = Names20.view5;
                ShowWithItem(Names20.J0022, Names20.J0023, Names20.jkey, s);
                break;
            case Names20.putMeat when Selected(Names20.jmeat):
                Pictures.SetHit(Owner, false);
                Sound.Play(Names20.down1);
                UseUp(Names20.jmeat);
                s.itemExist[Names20.putMeat] = false;
                Pictures.SetMask(tigerMask, true);
                trueObjects.Add(Names20.jkey);
                ShowView(Names20.J0022);
                break;
            case Names20.CBox:
                LayerName = Names20.Box1;
                // The torch is drawn by its own object, not by the view's picture, so it must be
                // switched on here as long as it hasn't been taken.
                if (s.Exists(Names20.jtorch)) jtorch?.SetActive(true);
                ShowView(Names20.J0003, new[] { Names20.OpenBox1 }, new[] { Names20.killScorp, Names20.CloseBox1 });
                break;
            case Names20.OpenBox1 when s.Locks[0]:
                Sound.Play(Names20.BO);
                if (s.Exists(Names20.jflot)) jflot?.SetActive(true);
                trueObjects.Add(Names20.CloseBox1);
                ShowWithItem(Names20.J0004, Names20.J0006, Names20.killScorp, s);
                // The lid's opening spot stops taking taps while the box is open, leaving
                // CloseBox1 to act.
                Pictures.SetHit(Owner, false);
                break;
            case Names20.OpenBox1:
                RememberWayBack();
                LayerName = Names20.Lock1;
                sceneManager20.Lock1?.SetActive(true);
                AltSpriteName2 = Names20.J0031;
                ShowView(Names20.J0031, new[] { Names20.Unlock1 }, None);
                // The torch object would otherwise stay drawn over the lock; Unlock1 brings it
                // back when the box opens.
                jtorch?.SetActive(false);
                Sound.Play(Names20.@try);
                // Each visit starts from zero presses, and Lock1State is cleared too, so a
                // solution left over from an earlier visit can't open the box.
                Array.Clear(s.currentLock1Index);
                s.Lock1State = false;
                break;
            case Names20.CloseBox1:
                Pictures.SetHit(Owner, false);
                Sound.Play(Names20.BC);
                jflot?.SetActive(false);
                ShowView(Names20.J0003, new[] { Names20.OpenBox1 }, new[] { Names20.killScorp });
                break;
            // A wrong try clears the entry and keeps the lock up, so the player starts again from
            // zeros.
            case Names20.Unlock1 when !s.Lock1State:
                Sound.Play(Names20.Buttons);
                Array.Clear(s.currentLock1Index);
                break;
            case Names20.Unlock1:
                Sound.Play(Names20.Buttons);
                s.Locks[0] = true;
                OpenSolvedLock(sceneManager20.Lock1, Names20.J0004, Names20.Box1, new[] { Names20.killScorp, Names20.CloseBox1 }, new[] { Names20.OpenBox1 });
                if (s.Exists(Names20.jtorch)) jtorch?.SetActive(true);
                if (s.Exists(Names20.jflot)) jflot?.SetActive(true);
                break;
            case Names20.killScorp when Selected(Names20.jrom7):
                Pictures.SetHit(Owner, false);
                Sound.Play(Names20.arrow1);
                UseUp(Names20.jrom7);
                s.itemExist[Names20.killScorp] = false;
                // The flute is already drawn when the box opens, but it is made to take taps here,
                // once the scorpion is dead.
                Pictures.SetHit(jflot, true);
                ShowView(Names20.J0006);
                break;
            case Names20.CBox2:
                LayerName = Names20.Box2;
                ShowView(Names20.J0010, new[] { Names20.OpenBox2 }, new[] { Names20.main1, Names20.CloseBox2 });
                break;
            case Names20.OpenBox2 when s.Locks[1]:
                Sound.Play(Names20.BO);
                ShowView(Names20.J0011, new[] { Names20.CloseBox2, Names20.main1 }, None);
                Pictures.SetHit(Owner, false);
                break;
            case Names20.OpenBox2:
                RememberWayBack();
                LayerName = Names20.Lock2;
                sceneManager20.Lock2?.SetActive(true);
                AltSpriteName2 = Names20.J0032;
                ShowView(Names20.J0032, new[] { Names20.Unlock2 }, None);
                Sound.Play(Names20.@try);
                ResetLock2(s);
                break;
            case Names20.CloseBox2:
                CloseContainer(Names20.J0010, new[] { Names20.OpenBox2 }, new[] { Names20.main1 });
                break;
            case Names20.Unlock2 when !s.Lock2State:
                Sound.Play(Names20.Buttons);
                ResetLock2(s);
                break;
            case Names20.Unlock2:
                Sound.Play(Names20.Buttons);
                s.Locks[1] = true;
                OpenSolvedLock(sceneManager20.Lock2, Names20.J0011, Names20.Box2, new[] { Names20.main1, Names20.CloseBox2 }, new[] { Names20.OpenBox2 });
                // The stone leaves the slots only when box 2 opens, so wrong tries don't cost it.
                InventoryFun.RemoveItem(Slots, Names20.jstone);
                break;
            case Names20.main1:
                LayerName = Names20.main1;
                ShowWithItem(Names20.J0012, Names20.J0013, Names20.jrom7, s);
                break;
            // Box 3 answers only while the return button's Button is disabled. If that object or
            // component is missing, the pattern fails and the tap is ignored.
            case Names20.CBox3 when ReturnButton?.GetComponent<Button>() is { enabled: false }:
                LayerName = Names20.Box3;
                ShowView(Names20.J0024, new[] { Names20.OpenBox3 }, new[] { Names20.jmeat, Names20.CloseBox3 });
                break;
            case Names20.OpenBox3 when s.Locks[2]:
                Sound.Play(Names20.BO);
                trueObjects.Add(Names20.CloseBox3);
                ShowWithItem(Names20.J0025, Names20.J0026, Names20.jmeat, s);
                Pictures.SetHit(Owner, false);
                break;
            case Names20.OpenBox3:
                RememberWayBack();
                LayerName = Names20.Lock3;
                sceneManager20.Lock3?.SetActive(true);
                AltSpriteName2 = Names20.J0030;
                ShowView(Names20.J0030, new[] { Names20.Unlock3 }, None);
                Sound.Play(Names20.@try);
                break;
            case Names20.CloseBox3:
                CloseContainer(Names20.J0024, new[] { Names20.OpenBox3 }, new[] { Names20.jmeat });
                break;
            case Names20.Unlock3:
                Sound.Play(Names20.Buttons);
                // The press sounds either way, but an unsolved lock ends here with its entry kept,
                // unlike locks 1 and 2, which start over.
                if (!s.Lock3State) break;
                s.Locks[2] = true;
                OpenSolvedLock(sceneManager20.Lock3, Names20.J0025, Names20.Box3, new[] { Names20.jmeat, Names20.CloseBox3 }, new[] { Names20.OpenBox3 });
                InventoryFun.RemoveItem(Slots, Names20.jboxes3);
                break;
            case Names20.Door:
                LayerName = Names20.key;
                ShowView(Names20.J0027);
                break;
            // Door shows the shut picture J0027 even after the door was opened. Coming back
            // therefore takes two taps: the first sets J0028 again, the second falls to the next
            // case and leaves. Swapping the two cases would leave straight from the shut door.
            case Names20.End when s.DoorState && Pictures.NameOf(GameObject.Find(levelName)) == Names20.J0027:
                Pictures.Set(GameObject.Find(levelName), Names20.Sprites.J0028);
                Sound.Play(Names20.DoorSound);
                break;
            case Names20.End when s.DoorState:
                // The exit is recorded before the next scene is loaded.
                Data.RecordExit(Level.Number);
                Data.fromanotherlevel = true;
                SceneLoader.LoadScene(nextLevel);
                break;
            // The key opens the door and is used up, but the player stays; DoorState makes the
            // next tap on End the one that leaves.
            case Names20.End when Selected(Names20.jkey):
                Sound.Play(Names20.DoorSound);
                Pictures.Set(GameObject.Find(levelName), Names20.Sprites.J0028);
                s.DoorState = true;
                InventoryFun.RemoveItem(Slots, Names20.jkey);
                break;
            case Names20.End:
                PlayOwnClip();
                break;
        }
    }

    /// <summary>Lock 2 starts over: no digits entered, every switch off.</summary>
    public static void ResetLock2(sceneManager20 s)
    {
        // -1 marks a place with nothing entered, as 0 could be mistaken for an entry. The array is
        // replaced, not cleared, so a reference to the old one doesn't see the reset.
        Puzzle20.input = new[] { -1, -1, -1 };
        Array.Clear(s.currentLock2Index);
        // With no sprites loaded, the switches get a null picture instead of an index error.
        var off = s.Lock2Sprites.Length > 0 ? s.Lock2Sprites[0] : null;
        for (int i = 0; i < 3; i++) Pictures.Set(GameObject.Find(Names20.panelN(i)), off);
    }

    /// <summary>The open buttons of locks 2 and 3 look pressed while the pointer is held on them.</summary>
    public override void Update()
    {
        // UnlockHeld gives true or false for the lock it applies to and otherwise null, which
        // fails the "is bool" test. Lock 3 is asked only when lock 2 gave null, and if both do,
        // the view's picture is left alone.
        var view = GameObject.Find(levelName);
        if (UnlockHeld(Names20.Lock2, Names20.Unlock2) is bool held2)
            Pictures.Set(view, held2 ? Names20.Sprites.J0032b : Names20.Sprites.J0032);
        else if (UnlockHeld(Names20.Lock3, Names20.Unlock3) is bool held3)
            Pictures.Set(view, held3 ? Names20.Sprites.J0030b : Names20.Sprites.J0030);
    }
}
