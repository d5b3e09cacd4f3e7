/*
 * Runs level 4's hot spots: a tap reaches Interact4, which picks a case by the tapped object's
 * name. Most cases set the mode in LayerName, list objects to switch on and off, and show a view
 * that depends on what has been taken. Progress is kept in the sceneManager4 passed in: Locks[0]
 * for the opened chest, DoorState for the snake. The chest needs its lock solved before it opens,
 * and the snake must be dealt with before its case switches the door's hot spot on. Update only
 * handles the look of the lock's button.
 */
using Escape.Platform;

namespace Escape;

/// <summary>Level 4's hot spots: the statues, the two boxes, the chest and its lock, the snake, the door and the exit.</summary>
public sealed class ChangeScenes4 : ChangeScenesBase<L4>, IInteractable4
{
    public void Interact4(sceneManager4 s)
    {
        // Read once because several cases need it: the chest views come in pairs, the "b" one for
        // a scroll already taken. With the scroll gone and the bow taken, for example, the open
        // chest is D0006b.
        bool scroll = s.Exists(Names4.dscroll);
        switch (Owner.Name)
        {
            case Names4.statues:
            case Names4.statuesDup:
                MasksOff();
                LayerName = Names4.view1;
                ChangeScenesFun.ShowScene2(levelName, Names4.D0007, Names4.D0008, Names4.dscroll, scroll, trueObjects, falseObjects);
                break;
            case Names4.OBox:
            case Names4.OBoxDup:
                MasksOff();
                LayerName = Names4.view2;
                ChangeScenesFun.ShowScene2(levelName, Names4.D0011, Names4.D0012, Names4.dknife, s.Exists(Names4.dknife), trueObjects, falseObjects);
                break;
            case Names4.OBox2:
                RememberWayBack();
                MasksOff();
                LayerName = Names4.view3;
                ChangeScenesFun.ShowScene2(levelName, Names4.D0009, Names4.D0010, Names4.darrow, s.Exists(Names4.darrow), trueObjects, falseObjects);
                break;
            case Names4.CBox:
            case Names4.CBoxDup:
                MasksOff();
                SpriteName = scroll ? Names4.D0004 : Names4.D0004b;
                LayerName = Names4.Box1;
                trueObjects.AddRange(new[] { Names4.OpenBox1, Names4.statuesDup });
                falseObjects.AddRange(new[] { Names4.dbow, Names4.CloseBox1 });
                ShowView(SpriteName);
                break;
            case Names4.OpenBox1:
                // Locks[0] stays true once the lock is solved, so later taps open the chest
                // directly; until then the tap leads to the lock view and its mode.
                if (s.Locks[0])
                {
                    Sound.Play(Names4.BO);
                    trueObjects.Add(Names4.CloseBox1);
                    falseObjects.Add(Names4.statuesDup);
                    ChangeScenesFun.ShowScene2(levelName, scroll ? Names4.D0005 : Names4.D0005b, scroll ? Names4.D0006 : Names4.D0006b,
                        Names4.dbow, s.Exists(Names4.dbow), trueObjects, falseObjects);
                    // The open chest is closed through CloseBox1, so this hot spot stops taking
                    // taps; CloseBox1 lists it to be switched on again.
                    Pictures.SetHit(Owner, false);
                }
                else
                {
                    LayerName = Names4.Lock1;
                    sceneManager4.Lock1?.SetActive(true);
                    ShowView(Names4.D0016);
                    Sound.Play(Names4.@try);
                }
                break;
            case Names4.Unlock1:
                Sound.Play(Names4.Buttons);
                // The click sounds for a wrong combination too, but nothing else changes until
                // Lock1State is true.
                if (!s.Lock1State) break;
                s.Locks[0] = true;
                InventoryFun.RemoveItem(Slots, Names4.dscroll2);
                OpenSolvedLock(sceneManager4.Lock1, scroll ? Names4.D0005 : Names4.D0005b, Names4.Box1, new[] { Names4.dbow, Names4.CloseBox1 }, new[] { Names4.OpenBox1 });
                break;
            case Names4.CloseBox1:
                CloseContainer(scroll ? Names4.D0004 : Names4.D0004b, new[] { Names4.OpenBox1, Names4.statuesDup }, new[] { Names4.dbow });
                break;
            case Names4.toSnake:
                RememberWayBack();
                MasksOff();
                LayerName = Names4.view4;
                // After the snake is gone, coming back shows the same D0014 as the Snake case,
                // without the hiss.
                if (s.DoorState) SpriteName = Names4.D0014;
                else
                {
                    SpriteName = Names4.D0013;
                    Sound.Play(Names4.snakeHiss);
                }
                ShowView(SpriteName);
                break;
            case Names4.Snake:
                // Without dbow2 selected the tap does nothing. With it, DoorState records the
                // result and dbow2 is used up.
                if (!Selected(Names4.dbow2)) break;
                SpriteName = Names4.D0014;
                Sound.Play(Names4.show);
                s.DoorState = true;
                trueObjects.Add(Names4.Door);
                falseObjects.Add(Names4.Snake);
                ShowView(SpriteName);
                InventoryFun.RemoveItem(Slots, Names4.dbow2);
                itemState[Names4.dbow2] = false;
                break;
            case Names4.Door:
                LayerName = Names4.key;
                SpriteName = Names4.D0015;
                ShowView(SpriteName);
                break;
            case Names4.End:
                LeaveLevel();
                break;
        }
    }

    /// <summary>The chest lock's button looks pressed while the pointer is held on it.</summary>
    public override void Update()
    {
        // A null answer fails the pattern and leaves the current view alone; only true or false
        // redraws the lock.
        if (UnlockHeld(Names4.Lock1, Names4.Unlock1) is bool held)
            Pictures.Set(GameObject.Find(levelName), held ? Names4.Sprites.D0017 : Names4.Sprites.D0016);
    }

    /// <summary>A close view is entered: the main view's masks go off.</summary>
    private static void MasksOff()
    {
        // All three go off whatever their state; ButtonScript4.MaskSteps works out again from the
        // items and DoorState which to show.
        Pictures.SetMask(sceneManager4.scrollMask, false);
        Pictures.SetMask(sceneManager4.bowMask, false);
        Pictures.SetMask(sceneManager4.snakeMask, false);
    }
}
