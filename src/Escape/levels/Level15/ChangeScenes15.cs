/*
 * Turns each tap on a level 15 hot spot into a change of view, by switching on the tapped object's
 * name. Some cases guard on progress held in sceneManager15 (locks, tree state, remaining items)
 * or on the selected inventory item, so one object can act differently as the level advances.
 * Handlers set LayerName and fill trueObjects and falseObjects before calling ShowView. Update
 * runs apart from taps and only repaints the two lock buttons.
 */
using Escape.Platform;

namespace Escape;

/// <summary>Level 15's hot spots: the five places of the garden, the ladder and the bird, the two boxes and their locks, the doll, the door and the exit.</summary>
public sealed class ChangeScenes15 : ChangeScenesBase<L15>, IInteractable15
{
    /// <summary>
    /// Case order matters: a guarded case stands before the plain case of the same name, which then
    /// handles what the guard refused. A name without a matching case does nothing beyond hiding
    /// the masks.
    /// </summary>
    public void Interact15(sceneManager15 s)
    {
        sceneManager15.Masks?.SetActive(false);
        switch (Owner.Name)
        {
            case Names15.view1:
                Enter(Names15.view1);
                ShowWithItem(Names15.P0002, Names15.P0003, Names15.pwood, s);
                break;
            case Names15.view2:
                Enter(Names15.view2);
                // This view holds two items with their own objects, so each is checked separately;
                // taking the axe must not hide the horn.
                if (s.Exists(Names15.paxe)) sceneManager15.paxe?.SetActive(true);
                if (s.Exists(Names15.phorn)) sceneManager15.phorn?.SetActive(true);
                ShowView(Names15.P0005);
                break;
            case Names15.view3:
                Enter(Names15.view3);
                ShowWithItem(Names15.P0006, Names15.P0007, Names15.prope, s);
                break;
            case Names15.view4:
                Enter(Names15.view4);
                ShowWithItem(Names15.P0008, Names15.P0009, Names15.pladder, s);
                break;
            case Names15.view5:
                Enter(Names15.view5);
                ShowView(Names15.P0019);
                break;
            case Names15.putLadder when s.Exists(Names15.pladder):
                // Without the ladder selected the tap ends here, with no sound and no change of
                // view.
                if (!Selected(Names15.pladder)) break;
                Sound.Play(Names15.down1);
                s.itemExist[Names15.pladder] = false;
                // Inventory15 has no mask for the ladder among those it turns off, so the main
                // view's ladder overlay is cleared here, on placing it.
                Pictures.SetMask(sceneManager15.ladderMask, false);
                ShowView(Names15.P0009);
                InventoryFun.RemoveItem(Slots, Names15.pladder);
                break;
            // Reached only once Exists(pladder) is false, so this tap climbs instead of placing
            // the ladder.
            case Names15.putLadder:
                LayerName = Names15.main1;
                // The picture follows the tree state: wbird gives P0010, wobird P0011, and wonest,
                // set when Inventory15 handles the nest, gives P0012.
                ShowView(s.CurrentTreeState switch
                {
                    sceneManager15.treeState.wbird => Names15.P0010,
                    sceneManager15.treeState.wobird => Names15.P0011,
                    _ => Names15.P0012,
                });
                break;
            // Both conditions must hold; there is no unguarded Fly case, so a tap without the horn
            // selected leaves the bird and the nest as they are.
            case Names15.Fly when s.CurrentTreeState == sceneManager15.treeState.wbird && Selected(Names15.phorn):
                Sound.Play(Names15.horn);
                Pictures.SetHit(Owner, false);
                trueObjects.Add(Names15.pnest);
                InventoryFun.RemoveItem(Slots, Names15.phorn);
                s.CurrentTreeState = sceneManager15.treeState.wobird;
                Pictures.SetMask(sceneManager15.birdMask, false);
                ShowView(Names15.P0011);
                break;
            case Names15.CBox:
            case Names15.CBoxDup:
                Enter(Names15.Box1);
                ShowView(Names15.P0013, new[] { Names15.OpenBox1 }, new[] { Names15.CBox2, Names15.Doll, Names15.CloseBox1 });
                break;
            case Names15.OpenBox1 when s.Locks[0]:
                Sound.Play(Names15.DoorSound);
                ShowView(Names15.P0014, new[] { Names15.CloseBox1, Names15.CBox2, Names15.Doll }, Array.Empty<string>());
                // OpenBox1 is not in the hide list above, so its own hit area is turned off here;
                // closing the box lists it to be shown again.
                Pictures.SetHit(Owner, false);
                break;
            case Names15.OpenBox1:
                OpenLock(sceneManager15.Lock1, Names15.Lock1, Names15.Unlock1, Names15.P0023);
                break;
            case Names15.Unlock1:
                Sound.Play(Names15.Buttons);
                // The puzzle state is only read here: a wrong combination gives the button sound
                // and leaves the panel open.
                if (!s.Lock1State) break;
                Sound.Play(Names15.DoorSound);
                // Recorded for good, so later taps on OpenBox1 take the guarded case and skip the
                // lock panel.
                s.Locks[0] = true;
                sceneManager15.Lock1?.SetActive(false);
                LayerName = Names15.Box1;
                trueObjects.Add(Names15.CloseBox1);
                falseObjects.Add(Names15.OpenBox1);
                trueObjects.AddRange(new[] { Names15.CBox2, Names15.Doll });
                // The nest leaves the inventory when the first lock opens, not when its panel is
                // shown.
                InventoryFun.RemoveItem(Slots, Names15.pnest);
                ShowView(Names15.P0014);
                break;
            case Names15.CloseBox1:
                Pictures.SetHit(Owner, false);
                Sound.Play(Names15.down1);
                ShowView(Names15.P0013, new[] { Names15.OpenBox1 }, new[] { Names15.CBox2, Names15.Doll });
                break;
            case Names15.Doll:
                LayerName = Names15.main2;
                ShowView(Names15.P0015);
                break;
            case Names15.CBox2:
                LayerName = Names15.Box2;
                ShowView(Names15.P0016, new[] { Names15.OpenBox2 }, new[] { Names15.pkey, Names15.CloseBox2 });
                break;
            case Names15.OpenBox2 when s.Locks[1]:
                Sound.Play(Names15.BO);
                trueObjects.Add(Names15.CloseBox2);
                // Reopening must respect whether the key was already taken, hence the item check;
                // the first opening in Unlock2 lists pkey without one.
                ShowWithItem(Names15.P0017, Names15.P0018, Names15.pkey, s);
                Pictures.SetHit(Owner, false);
                break;
            case Names15.OpenBox2:
                AltSpriteName2 = Names15.P0024;
                OpenLock(sceneManager15.Lock2, Names15.Lock2, Names15.Unlock2, AltSpriteName2);
                break;
            case Names15.Unlock2:
                Sound.Play(Names15.Buttons);
                if (!s.Lock2State) break;
                Sound.Play(Names15.BO);
                s.Locks[1] = true;
                sceneManager15.Lock2?.SetActive(false);
                LayerName = Names15.Box2;
                ShowView(Names15.P0017, new[] { Names15.pkey, Names15.CloseBox2 }, new[] { Names15.OpenBox2 });
                break;
            case Names15.CloseBox2:
                CloseContainer(Names15.P0016, new[] { Names15.OpenBox2 }, new[] { Names15.pkey });
                break;
            case Names15.Door:
                LayerName = Names15.key;
                ShowView(Names15.P0020);
                break;
            case Names15.End:
                Door(s);
                break;
        }
    }

    /// <summary>Enters a view, remembering the picture and mode to come back to.</summary>
    private static void Enter(string layer)
    {
        // Must run before LayerName changes, or the mode being left would be lost. Moves deeper
        // inside a place set LayerName directly and so keep the earlier way back.
        RememberWayBack();
        LayerName = layer;
    }

    /// <summary>A locked box shows its lock panel with the lock's button live.</summary>
    private static void OpenLock(GameObject? panel, string layer, string unlock, string code)
    {
        // Update passes this same layer name to UnlockHeld, so the two must stay matched for the
        // pressed look to work.
        LayerName = layer;
        panel?.SetActive(true);
        trueObjects.Add(unlock);
        ShowView(code);
        Sound.Play(Names15.@try);
    }

    /// <summary>
    /// With the key selected, the first tap shows P0021, sets DoorState and uses up the key; the
    /// next finds a picture other than P0020 and leaves the level. If the player went away and came
    /// back through Door, P0020 is showing again, so one tap reopens it and another leaves.
    /// </summary>
    private void Door(sceneManager15 s)
    {
        var view = GameObject.Find(levelName);
        if (s.DoorState)
        {
            if (Pictures.NameOf(view) != Names15.P0020) { LeaveLevel(); return; }
            Sound.Play(Names15.DoorSound);
            Pictures.Set(view, Names15.Sprites.P0021);
        }
        else if (Selected(Names15.pkey))
        {
            Sound.Play(Names15.DoorSound);
            Pictures.Set(view, Names15.Sprites.P0021);
            s.DoorState = true;
            InventoryFun.RemoveItem(Slots, Names15.pkey);
        }
        else PlayOwnClip();
    }

    /// <summary>The lock buttons look pressed while the pointer is held on them.</summary>
    public override void Update()
    {
        // UnlockHeld gives a nullable bool: null skips the repaint, true picks the pressed picture
        // and false the released one.
        if (UnlockHeld(Names15.Lock1, Names15.Unlock1) is { } held1)
            Pictures.Set(GameObject.Find(Names15.P0023B), held1 ? Names15.Sprites.P0023C : Names15.Sprites.P0023B);
        if (UnlockHeld(Names15.Lock2, Names15.Unlock2) is { } held2)
            Pictures.Set(GameObject.Find(Names15.Unlock2)?.GetChild(0), held2 ? Names15.Sprites.P0024b1 : Names15.Sprites.P0024b0);
    }
}
