/*
 * Moves the player through level 15 by the name of the tapped hot spot, changing the picture, the
 * layer and the lasting state together. Interact15 hides the masks and runs one case; Enter,
 * OpenLock and Door hold the steps for entering a place, showing a lock panel and using the exit.
 * Progress lives in the scene manager: Locks for the two boxes, CurrentTreeState for the bird and
 * nest, and DoorState for the door. Boxes are drawn closed on entry, even when unlocked, and their
 * Open cases then skip the lock.
 */
using Escape.Platform;

namespace Escape;

/// <summary>Level 15's hot spots: the five places of the garden, the ladder and the bird, the two boxes and their locks, the doll, the door and the exit.</summary>
public sealed class ChangeScenes15 : ChangeScenesBase<L15>, IInteractable15
{
    public void Interact15(sceneManager15 s)
    {
        sceneManager15.Masks?.SetActive(false);
        switch (Owner.Name)
        {
            case "view1":
                Enter("view1");
                ShowWithItem("P0002", "P0003", "pwood", s);
                break;
            case "view2":
                Enter("view2");
                // The axe and the horn are separate objects, so each is shown on its own flag and
                // taking one leaves the other in place.
                if (s.Exists("paxe")) sceneManager15.paxe?.SetActive(true);
                if (s.Exists("phorn")) sceneManager15.phorn?.SetActive(true);
                ShowView("P0005");
                break;
            case "view3":
                Enter("view3");
                ShowWithItem("P0006", "P0007", "prope", s);
                break;
            case "view4":
                Enter("view4");
                ShowWithItem("P0008", "P0009", "pladder", s);
                break;
            case "view5":
                Enter("view5");
                ShowView("P0019");
                break;
            // For the ladder, existing means not yet put up. Placing it clears the flag, so view4
            // then shows P0009 and the next tap on putLadder reaches the case below, which climbs.
            // Without the ladder selected, the tap does nothing.
            case "putLadder" when s.Exists("pladder"):
                if (!Selected("pladder")) break;
                Sound.Play("down1");
                s.itemExist["pladder"] = false;
                Pictures.SetMask(sceneManager15.ladderMask, false);
                ShowView("P0009");
                InventoryFun.RemoveItem(Slots, "pladder");
                break;
            case "putLadder":
                LayerName = "main1";
                // The Fly case moves the tree from wbird to wobird, and Inventory15 sets wonest
                // when the nest is taken, which falls to the last arm and gives P0012.
                ShowView(s.CurrentTreeState switch
                {
                    sceneManager15.treeState.wbird => "P0010",
                    sceneManager15.treeState.wobird => "P0011",
                    _ => "P0012",
                });
                break;
            // Both conditions must hold. Without the horn selected, or once the bird has gone, no
            // case matches and the tap has no effect.
            case "Fly" when s.CurrentTreeState == sceneManager15.treeState.wbird && Selected("phorn"):
                Sound.Play("horn");
                Pictures.SetHit(Owner, false);
                // The nest becomes available only now, and must be queued before the ShowView call
                // below, which passes no names of its own.
                trueObjects.Add("pnest");
                InventoryFun.RemoveItem(Slots, "phorn");
                s.CurrentTreeState = sceneManager15.treeState.wobird;
                Pictures.SetMask(sceneManager15.birdMask, false);
                ShowView("P0011");
                break;
            case "CBox":
            case "CBoxDup":
                Enter("Box1");
                // The contents are switched off along with the closed picture, or the doll and the
                // second box could be tapped through the lid.
                ShowView("P0013", new[] { "OpenBox1" }, new[] { "CBox2", "Doll", "CloseBox1" });
                break;
            case "OpenBox1" when s.Locks[0]:
                Sound.Play("DoorSound");
                ShowView("P0014", new[] { "CloseBox1", "CBox2", "Doll" }, Array.Empty<string>());
                Pictures.SetHit(Owner, false);
                break;
            case "OpenBox1":
                OpenLock(sceneManager15.Lock1, "Lock1", "Unlock1", "P0023");
                break;
            case "Unlock1":
                Sound.Play("Buttons");
                // A wrong combination ends here with only the button sound, and the lock panel
                // stays open.
                if (!s.Lock1State) break;
                Sound.Play("DoorSound");
                // This entry is what lets OpenBox1 skip the lock panel on later visits.
                s.Locks[0] = true;
                sceneManager15.Lock1?.SetActive(false);
                LayerName = "Box1";
                trueObjects.Add("CloseBox1");
                falseObjects.Add("OpenBox1");
                trueObjects.AddRange(new[] { "CBox2", "Doll" });
                InventoryFun.RemoveItem(Slots, "pnest");
                ShowView("P0014");
                break;
            case "CloseBox1":
                Pictures.SetHit(Owner, false);
                Sound.Play("down1");
                ShowView("P0013", new[] { "OpenBox1" }, new[] { "CBox2", "Doll" });
                break;
            case "Doll":
                LayerName = "main2";
                ShowView("P0015");
                break;
            case "CBox2":
                LayerName = "Box2";
                ShowView("P0016", new[] { "OpenBox2" }, new[] { "pkey", "CloseBox2" });
                break;
            case "OpenBox2" when s.Locks[1]:
                Sound.Play("BO");
                trueObjects.Add("CloseBox2");
                ShowWithItem("P0017", "P0018", "pkey", s);
                Pictures.SetHit(Owner, false);
                break;
            case "OpenBox2":
                AltSpriteName2 = "P0024";
                OpenLock(sceneManager15.Lock2, "Lock2", "Unlock2", AltSpriteName2);
                break;
            case "Unlock2":
                Sound.Play("Buttons");
                if (!s.Lock2State) break;
                Sound.Play("BO");
                s.Locks[1] = true;
                sceneManager15.Lock2?.SetActive(false);
                LayerName = "Box2";
                // The key is switched on without a check because this first opening comes before
                // it could be taken. Later openings use ShowWithItem, which is given the key's
                // name and a second picture.
                ShowView("P0017", new[] { "pkey", "CloseBox2" }, new[] { "OpenBox2" });
                break;
            case "CloseBox2":
                CloseContainer("P0016", new[] { "OpenBox2" }, new[] { "pkey" });
                break;
            case "Door":
                LayerName = "key";
                ShowView("P0020");
                break;
            case "End":
                Door(s);
                break;
        }
    }

    /// <summary>Enters a view, remembering the picture and mode to come back to.</summary>
    private static void Enter(string layer)
    {
        // This must come before the assignment below, or the new layer would be recorded as the
        // one to return to.
        RememberWayBack();
        LayerName = layer;
    }

    /// <summary>A locked box shows its lock panel with the lock's button live.</summary>
    private static void OpenLock(GameObject? panel, string layer, string unlock, string code)
    {
        LayerName = layer;
        panel?.SetActive(true);
        // The button is queued before ShowView, which receives only the picture code here.
        trueObjects.Add(unlock);
        ShowView(code);
        Sound.Play("try");
    }

    /// <summary>
    /// Handles a tap on the exit. With pkey selected, the first tap opens the door, sets DoorState
    /// and spends the key, and the second tap leaves the level. With neither the key nor an open
    /// door, only the refusal clip plays.
    /// </summary>
    private void Door(sceneManager15 s)
    {
        var view = GameObject.Find(levelName);
        if (s.DoorState)
        {
            // Coming back through the Door hot spot shows P0020 again. The door then opens once
            // more without the key, and only a further tap leaves.
            if (Pictures.NameOf(view) != "P0020") { LeaveLevel(); return; }
            Sound.Play("DoorSound");
            Pictures.Set(view, "Sprites/P0021");
        }
        else if (Selected("pkey"))
        {
            Sound.Play("DoorSound");
            Pictures.Set(view, "Sprites/P0021");
            s.DoorState = true;
            InventoryFun.RemoveItem(Slots, "pkey");
        }
        else PlayOwnClip();
    }

    /// <summary>The lock buttons look pressed while the pointer is held on them.</summary>
    public override void Update()
    {
        // Each lock redraws an object of its own and not the view, so the two checks are
        // independent. When UnlockHeld gives no value, nothing is redrawn.
        if (UnlockHeld("Lock1", "Unlock1") is { } held1)
            Pictures.Set(GameObject.Find("P0023B"), held1 ? "Sprites/P0023C" : "Sprites/P0023B");
        if (UnlockHeld("Lock2", "Unlock2") is { } held2)
            Pictures.Set(GameObject.Find("Unlock2")?.GetChild(0), held2 ? "Sprites/P0024b1" : "Sprites/P0024b0");
    }
}
