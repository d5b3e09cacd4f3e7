/*
 * Runs level 3's hot spots as one switch on the tapped object's name, with progress kept in the
 * shared sceneManager3. The chest opens through Lock1State and then Locks[0]. The hatch moves
 * through mainState: all false shows C0010, the drill sets [0] for C0011, the hammer moves it to
 * [1] for C0012, and ccar2 moves it to [2] for C0013 and sets DoorState, after which End leaves
 * the level. ButtonScript3 reads the same flags to raise the main view's overlays, so both must
 * agree on their meaning.
 */
using Escape.Platform;

namespace Escape;

/// <summary>Level 3's hot spots: the statues, the drill box, the chest and its strip lock, the hatch by the door, the exit.</summary>
public sealed class ChangeScenes3 : ChangeScenesBase<L3>, IInteractable3
{
    public void Interact3(sceneManager3 s)
    {
        switch (Owner.Name)
        {
            case Names3.statues:
                EnterCloseView(s, Names3.view1, Names3.C0002, Names3.C0003, Names3.chammer);
                break;
            case Names3.OBox:
                EnterCloseView(s, Names3.view2, Names3.C0004, Names3.C0005, Names3.cdrilling);
                break;
            case Names3.CBox:
            case Names3.CBoxDup:
                // The chest is reached from the room or from the door; back always leads to the room.
                SpriteName = Names3.C0006;
                LayerName = Names3.Box1;
                trueObjects.Add(Names3.OpenForRope);
                falseObjects.AddRange(new[] { Names3.crope, Names3.CloseRope });
                s.mainMask?.SetActive(false);
                s.carMask?.SetActive(false);
                ShowView(SpriteName);
                break;
            // Guarded case first: after the lock is solved, the same hot spot reopens the chest
            // and no longer leads to the strip lock.
            case Names3.OpenForRope when s.Locks[0]:
                ReopenContainer(Names3.C0007, Names3.C0008, Names3.crope, Names3.CloseRope, s);
                break;
            case Names3.OpenForRope:
                LayerName = Names3.Lock1;
                sceneManager3.Lock1?.SetActive(true);
                trueObjects.Add(Names3.Unlock1);
                ShowView(Names3.C0014);
                Sound.Play(Names3.@try);
                break;
            case Names3.Unlock1:
                Sound.Play(Names3.Buttons);
                // Lock1State is only read here; while it is false the button just makes its sound.
                if (!s.Lock1State) break;
                s.Locks[0] = true;
                OpenSolvedLock(sceneManager3.Lock1, Names3.C0007, Names3.Box1, new[] { Names3.crope, Names3.CloseRope }, new[] { Names3.OpenForRope });
                break;
            case Names3.CloseRope:
                CloseContainer(Names3.C0006, new[] { Names3.OpenForRope }, new[] { Names3.crope });
                break;
            case Names3.Door:
                RememberWayBack();
                LayerName = Names3.key;
                // The car's mask is turned on only while ccar has not been taken; the other views
                // here that touch this mask turn it off.
                if (s.Exists(Names3.ccar)) s.carMask?.SetActive(true);
                s.mainMask?.SetActive(false);
                // Picks the picture from saved progress, so coming back shows the hatch as it was
                // left. With only mainState[1] set, for example, the first test fails and the
                // second gives C0012.
                SpriteName = s.mainState[0] ? Names3.C0011 : s.mainState[1] ? Names3.C0012 : s.mainState[2] ? Names3.C0013 : Names3.C0010;
                ShowView(SpriteName);
                break;
            // The hammer works only after the drill has set mainState[0]; tapped earlier, or with
            // another item selected, this case is passed over.
            case Names3.wallMask when s.mainState[0] && Selected(Names3.chammer):
                Sound.Play(Names3.hammer);
                SpriteName = Names3.C0012;
                ShowView(SpriteName);
                // The flag moves from [0] to [1] instead of adding up, because the Door case tests
                // [0] first and would otherwise keep showing C0011.
                s.mainState[0] = false;
                s.mainState[1] = true;
                UseUp(Names3.chammer);
                break;
            case Names3.wallMask when !s.mainState[0] && !s.mainState[2] && Selected(Names3.cdrilling):
                Sound.Play(Names3.pin);
                SpriteName = Names3.C0011;
                ShowView(SpriteName);
                s.mainState[0] = true;
                UseUp(Names3.cdrilling);
                break;
            // Tested before the car case, so the tap that uses the car only opens the door and the
            // next one leaves. Unlike level 2, entering the door view does not reset DoorState, so
            // a later visit can leave at once.
            case Names3.End when s.DoorState:
                LeaveLevel(fromLevelThree: true);
                break;
            case Names3.End when s.mainState[1] && Selected(Names3.ccar2):
                Sound.Play(Names3.car1);
                s.mainState[1] = false;
                s.mainState[2] = true;
                // Only the picture is swapped; the mode and the object lists stay, so End remains
                // the spot to tap.
                Pictures.Set(GameObject.Find(levelName), Names3.Sprites.C0013);
                s.DoorState = true;
                InventoryFun.RemoveItem(Slots, Names3.ccar2);
                break;
        }
    }

    /// <summary>The unlock button looks pressed while the pointer is held on it: the lock view with the button pushed in.</summary>
    public override void Update()
    {
        // True gives C0015, false C0014, and null leaves the current picture alone, which keeps
        // this from overwriting other views.
        if (UnlockHeld(Names3.Lock1, Names3.Unlock1) is { } held)
            Pictures.Set(GameObject.Find(levelName), held ? Names3.Sprites.C0015 : Names3.Sprites.C0014);
    }

    /// <summary>A close view of a place with one item: the way back remembered, the room's overlays hidden.</summary>
    private void EnterCloseView(sceneManager3 s, string mode, string withItem, string without, string item)
    {
        RememberWayBack();
        LayerName = mode;
        s.mainMask?.SetActive(false);
        SpriteName = withItem;
        AltSpriteName = without;
        // The item's existence is read at each entry, so the call knows whether the view with or
        // without the item applies.
        ChangeScenesFun.ShowScene2(levelName, SpriteName, AltSpriteName, item, s.Exists(item), trueObjects, falseObjects);
    }


}
