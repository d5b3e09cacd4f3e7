/*
 * Decides what a tap on a level 2 hot spot does, by the name of the owning object and by the state
 * in sceneManager2. For the chest, "CBox" shows it closed, "OpenBox1" brings up the switch panel,
 * Puzzle2 updates Lock1State on each switch tap, and "Unlock1" turns that into the lasting
 * Locks[0]. The plate with embers then burns the pile, tapping the ashes adds "Door" to
 * trueObjects, and "End" opens the door and leaves.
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
            case "CBox":
                RememberWayBack();
                SpriteName = "B0005";
                LayerName = "Box1";
                trueObjects.Add("OpenBox1");
                falseObjects.AddRange(new[] { "bpalmash", "CloseBox1" });
                sceneManager2.SetPlateMask(false);
                ShowView(SpriteName);
                break;
            // This guarded case must stand before the plain "OpenBox1": once Locks[0] is true the
            // chest reopens directly and the switch panel is not shown again.
            case "OpenBox1" when s.Locks[0]:
                ReopenContainer("B0006", "B0007", "bpalmash", "CloseBox1", s);
                break;
            case "OpenBox1":
                LayerName = "Lock1";
                sceneManager2.Lock1?.SetActive(true);
                Sound.Play("try");
                trueObjects.Add("Unlock1");
                ShowView("B0012");
                // The masks and the array are reset together because Puzzle2 flips each on its
                // own. If switch 6 kept its mask on while its entry went to 0, the next tap would
                // turn the mask off and set the entry to 1, the reverse of what is drawn.
                for (int i = 0; i < s.currentLock1Index.Length; i++) Pictures.SetMask("lock" + i, false);
                Array.Clear(s.currentLock1Index);
                // All switches are off again, so they no longer show the solution.
                s.Lock1State = false;
                break;
            case "Unlock1":
                Sound.Play("Buttons");
                // Puzzle2 recomputes this after every switch tap, so pressing with a wrong pattern
                // gives only the click sound and keeps the paper in the bar.
                if (!s.Lock1State) break;
                InventoryFun.RemoveItem(Slots, "bpaper");
                s.Locks[0] = true;
                OpenSolvedLock(sceneManager2.Lock1, "B0006", "Box1", new[] { "bpalmash", "CloseBox1" }, new[] { "OpenBox1" });
                break;
            case "CloseBox1":
                CloseContainer("B0005", new[] { "OpenBox1" }, new[] { "bpalmash" });
                break;
            case "plate":
                RememberWayBack();
                LayerName = "view1";
                sceneManager2.SetPlateMask(false);
                SpriteName = "B0002";
                AltSpriteName = "B0004";
                AltSpriteName2 = "B0003";
                ChangeScenesFun.ShowScene3(levelName, SpriteName, AltSpriteName, AltSpriteName2,
                    "bplate", s.Exists("bplate"), "bpaper", s.Exists("bpaper"), trueObjects, falseObjects);
                break;
            case "Burn":
                // Without the filled plate selected the tap does nothing, not even a sound.
                if (!Selected("bplate2")) break;
                Sound.Play("fire");
                SpriteName = "B0008";
                LayerName = "Box4";
                ShowView(SpriteName);
                InventoryFun.RemoveItem(Slots, "bplate2");
                itemState["bplate2"] = false;
                break;
            case "del":
                Sound.Play("ashes");
                SpriteName = "B0009";
                LayerName = "Normal1";
                trueObjects.Add("Door");
                ShowView(SpriteName);
                break;
            case "Door":
                RememberWayBack();
                LayerName = "key";
                SpriteName = "B0010";
                // The door is shut again on every approach, so each visit needs one tap on "End"
                // to open it and another to leave. Level 1 keeps its DoorState instead.
                s.DoorState = false;
                sceneManager2.SetPlateMask(false);
                ShowView(SpriteName);
                break;
            // Handles the first tap only; DoorState is true afterwards, so the next tap falls to
            // the unguarded "End" and leaves the level.
            case "End" when !s.DoorState:
                Sound.Play("DoorSound");
                Pictures.Set(GameObject.Find(levelName), "Sprites/B0011");
                s.DoorState = true;
                break;
            case "End":
                LeaveLevel();
                break;
        }
    }

    /// <summary>The lock button looks pressed while the pointer is held on it.</summary>
    public override void Update()
    {
        // A null from UnlockHeld leaves the mask untouched; otherwise the mask follows the held
        // state each frame.
        if (UnlockHeld("Lock1", "Unlock1") is { } held) Pictures.SetMask("Unlock1", held);
    }

}
