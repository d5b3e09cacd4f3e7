/*
 * Handles taps on level 4's hot spots: Interact4 switches on the tapped object's name, shows the
 * matching view and updates the state in sceneManager4. There are two threads. The chest opens
 * once Puzzle4 has set Lock1State, and gives the bow; the finished bow, dbow2, then clears the
 * snake and makes the door tappable. Whether the scroll still lies by the statues is checked on
 * each tap, since it changes the chest's pictures too.
 */
using Escape.Platform;

namespace Escape;

/// <summary>Level 4's hot spots: the statues, the two boxes, the chest and its lock, the snake, the door and the exit.</summary>
public sealed class ChangeScenes4 : ChangeScenesBase<L4>, IInteractable4
{
    public void Interact4(sceneManager4 s)
    {
        // The statues show behind the chest, so each chest view has two pictures: the plain name
        // while the scroll is there, the one ending in b once it is taken.
        bool scroll = s.Exists("dscroll");
        switch (Owner.Name)
        {
            case "statues":
            case "statuesDup":
                MasksOff();
                LayerName = "view1";
                ChangeScenesFun.ShowScene2(levelName, "D0007", "D0008", "dscroll", scroll, trueObjects, falseObjects);
                break;
            case "OBox":
            case "OBoxDup":
                MasksOff();
                LayerName = "view2";
                ChangeScenesFun.ShowScene2(levelName, "D0011", "D0012", "dknife", s.Exists("dknife"), trueObjects, falseObjects);
                break;
            case "OBox2":
                RememberWayBack();
                MasksOff();
                LayerName = "view3";
                ChangeScenesFun.ShowScene2(levelName, "D0009", "D0010", "darrow", s.Exists("darrow"), trueObjects, falseObjects);
                break;
            case "CBox":
            case "CBoxDup":
                MasksOff();
                SpriteName = scroll ? "D0004" : "D0004b";
                LayerName = "Box1";
                trueObjects.AddRange(new[] { "OpenBox1", "statuesDup" });
                falseObjects.AddRange(new[] { "dbow", "CloseBox1" });
                ShowView(SpriteName);
                break;
            case "OpenBox1":
                if (s.Locks[0])
                {
                    Sound.Play("BO");
                    trueObjects.Add("CloseBox1");
                    falseObjects.Add("statuesDup");
                    ChangeScenesFun.ShowScene2(levelName, scroll ? "D0005" : "D0005b", scroll ? "D0006" : "D0006b",
                        "dbow", s.Exists("dbow"), trueObjects, falseObjects);
                    // OpenBox1 is not among the falseObjects above, so its hit area is switched
                    // off directly; CloseBox1 lists it again when the lid shuts.
                    Pictures.SetHit(Owner, false);
                }
                else
                {
                    LayerName = "Lock1";
                    sceneManager4.Lock1?.SetActive(true);
                    ShowView("D0016");
                    Sound.Play("try");
                }
                break;
            case "Unlock1":
                Sound.Play("Buttons");
                if (!s.Lock1State) break;
                s.Locks[0] = true;
                // The scroll is used up only when the lock opens; a wrong try breaks off above and
                // keeps it in the slots.
                InventoryFun.RemoveItem(Slots, "dscroll2");
                OpenSolvedLock(sceneManager4.Lock1, scroll ? "D0005" : "D0005b", "Box1", new[] { "dbow", "CloseBox1" }, new[] { "OpenBox1" });
                break;
            case "CloseBox1":
                CloseContainer(scroll ? "D0004" : "D0004b", new[] { "OpenBox1", "statuesDup" }, new[] { "dbow" });
                break;
            case "toSnake":
                RememberWayBack();
                MasksOff();
                LayerName = "view4";
                // DoorState stands for the snake being gone. It is kept in the scene manager, so a
                // return visit shows D0014 without the hiss.
                if (s.DoorState) SpriteName = "D0014";
                else
                {
                    SpriteName = "D0013";
                    Sound.Play("snakeHiss");
                }
                ShowView(SpriteName);
                break;
            case "Snake":
                // Any other selection, or none, leaves the snake and the state untouched.
                if (!Selected("dbow2")) break;
                SpriteName = "D0014";
                Sound.Play("show");
                s.DoorState = true;
                // Door takes the place of Snake as the hot spot, which is what lets the player go
                // on to D0015 and the exit.
                trueObjects.Add("Door");
                falseObjects.Add("Snake");
                ShowView(SpriteName);
                InventoryFun.RemoveItem(Slots, "dbow2");
                // The selection flag is cleared along with the item, so the spent bow does not
                // stay selected.
                itemState["dbow2"] = false;
                break;
            case "Door":
                LayerName = "key";
                SpriteName = "D0015";
                ShowView(SpriteName);
                break;
            case "End":
                LeaveLevel();
                break;
        }
    }

    /// <summary>The chest lock's button looks pressed while the pointer is held on it.</summary>
    public override void Update()
    {
        if (UnlockHeld("Lock1", "Unlock1") is bool held)
            Pictures.Set(GameObject.Find(levelName), held ? "Sprites/D0017" : "Sprites/D0016");
    }

    /// <summary>A close view is entered: the main view's masks go off.</summary>
    private static void MasksOff()
    {
        // The masks belong to the main view and would otherwise lie over the close one.
        // ButtonScript4.MaskSteps switches them on again for whatever is gone by then.
        Pictures.SetMask(sceneManager4.scrollMask, false);
        Pictures.SetMask(sceneManager4.bowMask, false);
        Pictures.SetMask(sceneManager4.snakeMask, false);
    }
}
