/*
 * Runs level 2's hot spots as one switch on the name of the tapped object. A typical case sets the
 * mode in LayerName and the picture in SpriteName, lists the objects to turn on and off, and then
 * shows the view. Progress lives in the shared sceneManager2: Puzzle2 flips the lock's switches
 * there and sets Lock1State, and the Unlock1 case turns that into Locks[0], which decides what
 * later taps on the chest do. Update only handles the look of the unlock button.
 */
using Escape.Platform;

namespace Escape;

/// <summary>Level 2's hot spots: the chest and its switch lock, the plate's table, the brushwood pile, the door.</summary>
public sealed class ChangeScenes2 : ChangeScenesBase<L2>, IInteractable2
{
    public void Interact2(sceneManager2 s)
    {
        switch (Owner.Name)
        {
            case Names2.CBox:
                RememberWayBack();
                SpriteName = Names2.B0005;
                LayerName = Names2.Box1;
                trueObjects.Add(Names2.OpenBox1);
                falseObjects.AddRange(new[] { Names2.bpalmash, Names2.CloseBox1 });
                sceneManager2.SetPlateMask(false);
                ShowView(SpriteName);
                break;
            // Must stand before the unguarded OpenBox1 case: once Locks[0] is set, a tap opens the
            // chest directly instead of showing the lock again.
            case Names2.OpenBox1 when s.Locks[0]:
                ReopenContainer(Names2.B0006, Names2.B0007, Names2.bpalmash, Names2.CloseBox1, s);
                break;
            case Names2.OpenBox1:
                LayerName = Names2.Lock1;
                sceneManager2.Lock1?.SetActive(true);
                Sound.Play(Names2.@try);
                trueObjects.Add(Names2.Unlock1);
                ShowView(Names2.B0012);
                // Masks and numbers have to be cleared together, because Puzzle2 flips each on its
                // own. If a switch kept a 1 with its mask off, the next tap would store 0 while
                // showing the mask.
                for (int i = 0; i < s.currentLock1Index.Length; i++) Pictures.SetMask(Names2.lockN(i), false);
                Array.Clear(s.currentLock1Index);
                // All switches are off again, so they no longer show the solution.
                s.Lock1State = false;
                break;
            case Names2.Unlock1:
                Sound.Play(Names2.Buttons);
                // Puzzle2 recomputes Lock1State on each switch tap, so with a wrong pattern this
                // tap makes its sound and changes nothing else.
                if (!s.Lock1State) break;
                InventoryFun.RemoveItem(Slots, Names2.bpaper);
                s.Locks[0] = true;
                OpenSolvedLock(sceneManager2.Lock1, Names2.B0006, Names2.Box1, new[] { Names2.bpalmash, Names2.CloseBox1 }, new[] { Names2.OpenBox1 });
                break;
            case Names2.CloseBox1:
                CloseContainer(Names2.B0005, new[] { Names2.OpenBox1 }, new[] { Names2.bpalmash });
                break;
            case Names2.plate:
                RememberWayBack();
                LayerName = Names2.view1;
                sceneManager2.SetPlateMask(false);
                SpriteName = Names2.B0002;
                AltSpriteName = Names2.B0004;
                AltSpriteName2 = Names2.B0003;
                // Both existence flags are passed because the table has three pictures, depending
                // on whether the plate and the paper are still there.
                ChangeScenesFun.ShowScene3(levelName, SpriteName, AltSpriteName, AltSpriteName2,
                    Names2.bplate, s.Exists(Names2.bplate), Names2.bpaper, s.Exists(Names2.bpaper), trueObjects, falseObjects);
                break;
            case Names2.Burn:
                // Without bplate2 selected the tap does nothing, not even a sound.
                if (!Selected(Names2.bplate2)) break;
                Sound.Play(Names2.fire);
                SpriteName = Names2.B0008;
                LayerName = Names2.Box4;
                ShowView(SpriteName);
                InventoryFun.RemoveItem(Slots, Names2.bplate2);
                itemState[Names2.bplate2] = false;
                break;
            case Names2.del:
                Sound.Play(Names2.ashes);
                SpriteName = Names2.B0009;
                LayerName = Names2.Normal1;
                trueObjects.Add(Names2.Door);
                ShowView(SpriteName);
                break;
            case Names2.Door:
                RememberWayBack();
                LayerName = Names2.key;
                SpriteName = Names2.B0010;
                // Reset on each visit, so End always takes two taps: the first finds false, shows
                // B0011 and sets true; the second falls through to the unguarded End case and
                // leaves the level.
                s.DoorState = false;
                sceneManager2.SetPlateMask(false);
                ShowView(SpriteName);
                break;
            case Names2.End when !s.DoorState:
                Sound.Play(Names2.DoorSound);
                Pictures.Set(GameObject.Find(levelName), Names2.Sprites.B0011);
                s.DoorState = true;
                break;
            case Names2.End:
                LeaveLevel();
                break;
        }
    }

    /// <summary>The lock button looks pressed while the pointer is held on it.</summary>
    public override void Update()
    {
        // A null result from UnlockHeld leaves the mask as it is; only true or false changes it.
        if (UnlockHeld(Names2.Lock1, Names2.Unlock1) is { } held) Pictures.SetMask(Names2.Unlock1, held);
    }

}
