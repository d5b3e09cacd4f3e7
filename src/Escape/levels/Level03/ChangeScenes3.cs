/*
 * Turns a tap on one of level 3's hot spots into a change of view, puzzle state or inventory, with
 * Interact3 choosing the case by the name of the tapped object. Progress lives in sceneManager3,
 * so the cases depend on one another only through it. The wall goes through mainState in a fixed
 * order: drilled (0), broken (1), car sent through (2), each step clearing the one before. The
 * last step also sets DoorState, after which the exit works. Update runs apart from the taps and
 * only draws the lock's button.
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
            case "statues":
                EnterCloseView(s, "view1", "C0002", "C0003", "chammer");
                break;
            case "OBox":
                EnterCloseView(s, "view2", "C0004", "C0005", "cdrilling");
                break;
            case "CBox":
            case "CBoxDup":
                // The chest is reached from the room or from the door; back always leads to the room.
                SpriteName = "C0006";
                LayerName = "Box1";
                trueObjects.Add("OpenForRope");
                falseObjects.AddRange(new[] { "crope", "CloseRope" });
                s.mainMask?.SetActive(false);
                s.carMask?.SetActive(false);
                ShowView(SpriteName);
                break;
            // The guarded case must stand before the plain one, because the first match wins: with
            // Locks[0] set the chest opens directly, otherwise the strip lock comes up.
            case "OpenForRope" when s.Locks[0]:
                ReopenContainer("C0007", "C0008", "crope", "CloseRope", s);
                break;
            case "OpenForRope":
                LayerName = "Lock1";
                sceneManager3.Lock1?.SetActive(true);
                trueObjects.Add("Unlock1");
                ShowView("C0014");
                Sound.Play("try");
                break;
            case "Unlock1":
                Sound.Play("Buttons");
                // Puzzle3 works out Lock1State at each strip tap; this only reads it. A wrong
                // setting gives the click and leaves the strips as they are.
                if (!s.Lock1State) break;
                s.Locks[0] = true;
                OpenSolvedLock(sceneManager3.Lock1, "C0007", "Box1", new[] { "crope", "CloseRope" }, new[] { "OpenForRope" });
                break;
            case "CloseRope":
                CloseContainer("C0006", new[] { "OpenForRope" }, new[] { "crope" });
                break;
            case "Door":
                RememberWayBack();
                LayerName = "key";
                if (s.Exists("ccar")) s.carMask?.SetActive(true);
                s.mainMask?.SetActive(false);
                // The first true flag decides the picture: {false, true, false} gives C0012, and
                // no flag set gives the untouched wall, C0010.
                SpriteName = s.mainState[0] ? "C0011" : s.mainState[1] ? "C0012" : s.mainState[2] ? "C0013" : "C0010";
                ShowView(SpriteName);
                break;
            case "wallMask" when s.mainState[0] && Selected("chammer"):
                Sound.Play("hammer");
                SpriteName = "C0012";
                ShowView(SpriteName);
                s.mainState[0] = false;
                s.mainState[1] = true;
                UseUp("chammer");
                break;
            // Drilling sets mainState[0], which the hammer case above requires, so a hammer on an
            // undrilled wall does nothing.
            case "wallMask" when !s.mainState[0] && !s.mainState[2] && Selected("cdrilling"):
                Sound.Play("pin");
                SpriteName = "C0011";
                ShowView(SpriteName);
                s.mainState[0] = true;
                UseUp("cdrilling");
                break;
            case "End" when s.DoorState:
                LeaveLevel(fromLevelThree: true);
                break;
            case "End" when s.mainState[1] && Selected("ccar2"):
                Sound.Play("car1");
                s.mainState[1] = false;
                s.mainState[2] = true;
                // Only the picture changes here. On a later visit the Door case picks C0013 again
                // from mainState[2].
                Pictures.Set(GameObject.Find(levelName), "Sprites/C0013");
                s.DoorState = true;
                InventoryFun.RemoveItem(Slots, "ccar2");
                break;
        }
    }

    /// <summary>The unlock button looks pressed while the pointer is held on it: the lock view with the button pushed in.</summary>
    public override void Update()
    {
        // A null result means there is nothing to draw, so the picture is left alone; only true or
        // false swaps it.
        if (UnlockHeld("Lock1", "Unlock1") is { } held)
            Pictures.Set(GameObject.Find(levelName), held ? "Sprites/C0015" : "Sprites/C0014");
    }

    /// <summary>A close view of a place with one item: the way back remembered, the room's overlays hidden.</summary>
    private void EnterCloseView(sceneManager3 s, string mode, string withItem, string without, string item)
    {
        RememberWayBack();
        LayerName = mode;
        s.mainMask?.SetActive(false);
        SpriteName = withItem;
        AltSpriteName = without;
        ChangeScenesFun.ShowScene2(levelName, SpriteName, AltSpriteName, item, s.Exists(item), trueObjects, falseObjects);
    }


}
