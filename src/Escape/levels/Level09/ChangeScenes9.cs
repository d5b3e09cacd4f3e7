/*
 * Turns a tap on a level 9 hot spot into a view change, an item use, or a step of the lock or
 * door. Taps arrive through ITappable.Tap, and one switch on the owner's name picks the branch.
 * Progress is kept in sceneManager9 (itemExist, Locks, the tree and door states): branches read it
 * to choose a picture, and update it before showing the new one. Exit moves the door on, while
 * Update only redraws the lock's button.
 */
using Escape.Platform;

namespace Escape;

/// <summary>
/// Level 9's hot spots: the tree and its bird, the shed, the planter, the trough, the paving, the bush, the box with
/// its lock, the door with its cup, and the exit.
/// </summary>
public sealed class ChangeScenes9 : ChangeScenesBase<L9>, IInteractable9
{
    public void Interact9(sceneManager9 s)
    {
        sceneManager9.Masks?.SetActive(false);
        switch (Owner.Name)
        {
            // The guard holds only while the bird is there. Once the bird case has set wobird, the
            // next case takes over and picks the picture by whether ileaf still exists.
            case Names9.view1 when s.CurrentTreeState == sceneManager9.treeState.wbird:
                RememberWayBack();
                LayerName = Names9.view1;
                SpriteName = Names9.I0002;
                ShowView(SpriteName);
                break;
            case Names9.view1:
                RememberWayBack();
                LayerName = Names9.view1;
                ShowWithItem(Names9.I0003, Names9.I0004, Names9.ileaf, s);
                break;
            case Names9.view2:
                RememberWayBack();
                LayerName = Names9.view2;
                // The picture here depends on imankra alone, so stone and bucket are separate
                // objects: the mask comes on once istone is gone, the bucket only while igardel
                // still exists.
                if (!s.Exists(Names9.istone)) sceneManager9.stoneMask2?.SetActive(true);
                if (s.Exists(Names9.igardel)) sceneManager9.igardel?.SetActive(true);
                ShowWithItem(Names9.I0009, Names9.I0010, Names9.imankra, s);
                break;
            case Names9.view3:
                RememberWayBack();
                LayerName = Names9.view3;
                ShowView(Names9.I0005, new[] { Names9.move1 }, new[] { Names9.moveBack1, Names9.ipaper });
                break;
            case Names9.view4:
            case Names9.view4Dup:
                LayerName = Names9.view4;
                // view2 may have switched these two on; left active, they would stay over this
                // view.
                sceneManager9.igardel?.SetActive(false);
                sceneManager9.stoneMask2?.SetActive(false);
                if (s.Exists(Names9.istone)) sceneManager9.istone?.SetActive(true);
                ShowWithItem(Names9.I0012, Names9.I0013, Names9.iwater, s);
                break;
            case Names9.main1:
                RememberWayBack();
                LayerName = Names9.main1;
                ShowWithItem(Names9.I0014, Names9.I0015, Names9.istonefloor, s);
                break;
            case Names9.main2:
            case Names9.main2Dup:
                LayerName = Names9.main2;
                ShowWithItem(Names9.I0016, Names9.I0017, Names9.islangshot, s);
                break;
            case Names9.move1:
                Pictures.SetHit(Owner, false);
                Sound.Play(Names9.upormove);
                // This ShowWithItem call takes no lists of names, so moveBack1 is added
                // beforehand.
                trueObjects.Add(Names9.moveBack1);
                ShowWithItem(Names9.I0006, Names9.I0007, Names9.ipaper, s);
                break;
            case Names9.moveBack1:
                Pictures.SetHit(Owner, false);
                Sound.Play(Names9.down1);
                ShowView(Names9.I0005, new[] { Names9.move1 }, new[] { Names9.ipaper });
                break;
            case Names9.Fill:
                if (!Selected(Names9.igardel)) break;
                SpriteName = Names9.I0013;
                // view4 and Inventory9 choose between I0012 and I0013 by this item, so the change
                // must be recorded here to last beyond this one ShowView.
                s.itemExist[Names9.iwater] = false;
                Sound.Play(Names9.watersplash);
                ShowView(SpriteName);
                InventoryFun.ReplaceItem(Slots, Names9.igardel, Names9.igardel2);
                break;
            case Names9.Scratch:
                if (!Selected(Names9.imankra)) break;
                SpriteName = Names9.I0015;
                Sound.Play(Names9.Bing);
                // The floor stone goes straight into the slots in place of imankra, and clearing
                // its flag makes main1 show I0015 on later visits.
                s.itemExist[Names9.istonefloor] = false;
                itemState[Names9.imankra] = false;
                ShowView(SpriteName);
                InventoryFun.ReplaceItem(Slots, Names9.imankra, Names9.istonefloor);
                break;
            case Names9.bird:
                if (!Selected(Names9.islangshot3)) break;
                Sound.Play(Names9.arrow1);
                // view1 and the main view's masks both read this state; left at wbird, the bird
                // would be back on the next visit.
                s.CurrentTreeState = sceneManager9.treeState.wobird;
                InventoryFun.RemoveItem(Slots, Names9.islangshot3);
                // The shot is spent: left selected, a second tap on the empty branch would lay the leaf out again.
                itemState[Names9.islangshot3] = false;
                ShowView(Names9.I0003, new[] { Names9.ileaf }, Array.Empty<string>());
                break;
            case Names9.CBox:
            case Names9.CBoxDup:
                LayerName = Names9.Box1;
                ShowView(Names9.I0018, new[] { Names9.OpenBox1 }, new[] { Names9.ikey, Names9.CloseBox1 });
                break;
            // Locks[0] remembers that the lock was opened, so later taps skip the lock's close-up
            // that the next case leads to.
            case Names9.OpenBox1 when s.Locks[0]:
                ReopenContainer(Names9.I0019, Names9.I0020, Names9.ikey, Names9.CloseBox1, s);
                break;
            case Names9.OpenBox1:
                LayerName = Names9.Lock1;
                sceneManager9.Lock1?.SetActive(true);
                Sound.Play(Names9.@try);
                ShowView(Names9.I0021, new[] { Names9.Unlock1 }, Array.Empty<string>());
                break;
            case Names9.CloseBox1:
                CloseContainer(Names9.I0018, new[] { Names9.OpenBox1 }, new[] { Names9.ikey });
                break;
            case Names9.Unlock1:
                Sound.Play(Names9.Buttons);
                // The puzzle's state is read only when this button is tapped, so the right setting
                // alone opens nothing. The click sounds either way.
                if (!s.Lock1State) break;
                s.Locks[0] = true;
                InventoryFun.RemoveItem(Slots, Names9.istonefloor2);
                InventoryFun.RemoveItem(Slots, Names9.ileaf);
                OpenSolvedLock(sceneManager9.Lock1, Names9.I0019, Names9.Box1, new[] { Names9.ikey, Names9.CloseBox1 }, new[] { Names9.OpenBox1 });
                break;
            case Names9.Door:
            case Names9.DoorDup:
                LayerName = Names9.key;
                if (s.CurrentDoorState == sceneManager9.doorState.empty) ShowView(Names9.I0022);
                else
                {
                    // Matches the state to I0023. A door already opened to wolad and then visited
                    // anew goes back to wcup, so it needs two End taps again: one to open, one to
                    // leave.
                    s.CurrentDoorState = sceneManager9.doorState.wcup;
                    ShowView(Names9.I0023, new[] { Names9.End }, Array.Empty<string>());
                }
                break;
            case Names9.Cup:
                if (!Selected(Names9.ikey)) break;
                Pictures.SetHit(Owner, false);
                SpriteName = Names9.I0023;
                // Within this class, this is the only step that takes the door out of empty.
                s.CurrentDoorState = sceneManager9.doorState.wcup;
                Sound.Play(Names9.down1);
                InventoryFun.RemoveItem(Slots, Names9.ikey);
                ShowView(SpriteName);
                break;
            case Names9.End:
                Exit(s);
                break;
        }
    }

    /// <summary>The door: shut and empty it knocks; with the key in the cup it opens; open, it lets the player out.</summary>
    private void Exit(sceneManager9 s)
    {
        // Opening and leaving take separate taps: the first finds wcup, sets wolad and shows
        // I0024; the second finds wolad and calls LeaveLevel.
        switch (s.CurrentDoorState)
        {
            case sceneManager9.doorState.wolad:
                LeaveLevel();
                break;
            case sceneManager9.doorState.wcup:
                Sound.Play(Names9.upormove);
                s.CurrentDoorState = sceneManager9.doorState.wolad;
                Pictures.Set(GameObject.Find(levelName), Names9.Sprites.I0024);
                break;
            default:
                PlayOwnClip();
                break;
        }
    }

    /// <summary>The lock's button looks pressed while the pointer is held on it.</summary>
    public override void Update()
    {
        // A null result fails the pattern and leaves the picture alone; true shows I0021B, false
        // puts I0021 back.
        if (UnlockHeld(Names9.Lock1, Names9.Unlock1) is bool held)
            Pictures.Set(GameObject.Find(levelName), held ? Names9.Sprites.I0021B : Names9.Sprites.I0021);
    }
}
