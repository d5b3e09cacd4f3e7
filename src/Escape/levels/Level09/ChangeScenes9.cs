/*
 * Answers a tap on one of level 9's hot spots by the tapped object's name: it opens a close view,
 * uses the selected item there, or moves the box lock and the door on. Progress that must outlast
 * a view is kept in sceneManager9 (itemExist, Locks, the tree and door states), while LayerName
 * and SpriteName hold the place and picture shown. Interact9 hands the exit to Exit; Update works
 * apart from taps and swaps the picture of the lock's button. A case with a when clause stands
 * before the plain case of the same name, so the state is tested first.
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
        // This runs before the name is looked at, so the main view's masks go off even for a tap
        // that then changes nothing, such as "Fill" without the bucket selected.
        sceneManager9.Masks?.SetActive(false);
        switch (Owner.Name)
        {
            case "view1" when s.CurrentTreeState == sceneManager9.treeState.wbird:
                RememberWayBack();
                LayerName = "view1";
                SpriteName = "I0002";
                ShowView(SpriteName);
                break;
            // Reached once the bird is gone: the picture now depends on the leaf, I0003 while
            // "ileaf" exists and I0004 after it is taken.
            case "view1":
                RememberWayBack();
                LayerName = "view1";
                ShowWithItem("I0003", "I0004", "ileaf", s);
                break;
            case "view2":
                RememberWayBack();
                LayerName = "view2";
                // The two pictures differ only by "imankra". The stone is part of both, so a taken
                // stone must be covered, while the bucket is a separate object laid on top for as
                // long as it exists.
                if (!s.Exists("istone")) sceneManager9.stoneMask2?.SetActive(true);
                if (s.Exists("igardel")) sceneManager9.igardel?.SetActive(true);
                ShowWithItem("I0009", "I0010", "imankra", s);
                break;
            case "view3":
                RememberWayBack();
                LayerName = "view3";
                ShowView("I0005", new[] { "move1" }, new[] { "moveBack1", "ipaper" });
                break;
            case "view4":
            case "view4Dup":
                LayerName = "view4";
                // The bucket and the stone's cover belong to "view2" and may still be on when the
                // player comes from there; left on, they would be drawn over this view.
                sceneManager9.igardel?.SetActive(false);
                sceneManager9.stoneMask2?.SetActive(false);
                if (s.Exists("istone")) sceneManager9.istone?.SetActive(true);
                ShowWithItem("I0012", "I0013", "iwater", s);
                break;
            case "main1":
                RememberWayBack();
                LayerName = "main1";
                ShowWithItem("I0014", "I0015", "istonefloor", s);
                break;
            case "main2":
            case "main2Dup":
                LayerName = "main2";
                ShowWithItem("I0016", "I0017", "islangshot", s);
                break;
            case "move1":
                Pictures.SetHit(Owner, false);
                Sound.Play("upormove");
                // ShowWithItem has no parameter for tap areas, so "moveBack1" has to be queued in
                // trueObjects before the call.
                trueObjects.Add("moveBack1");
                ShowWithItem("I0006", "I0007", "ipaper", s);
                break;
            case "moveBack1":
                Pictures.SetHit(Owner, false);
                Sound.Play("down1");
                ShowView("I0005", new[] { "move1" }, new[] { "ipaper" });
                break;
            case "Fill":
                if (!Selected("igardel")) break;
                SpriteName = "I0013";
                // Marking "iwater" gone makes the change last: "view4" shows I0013 from now on,
                // and Inventory9 picks the same picture when the stone is taken.
                s.itemExist["iwater"] = false;
                Sound.Play("watersplash");
                ShowView(SpriteName);
                InventoryFun.ReplaceItem(Slots, "igardel", "igardel2");
                break;
            case "Scratch":
                if (!Selected("imankra")) break;
                SpriteName = "I0015";
                Sound.Play("Bing");
                s.itemExist["istonefloor"] = false;
                // The scraper leaves the slots below, so its selection must end too; otherwise
                // another tap would pass the check above and run the replacement again.
                itemState["imankra"] = false;
                ShowView(SpriteName);
                InventoryFun.ReplaceItem(Slots, "imankra", "istonefloor");
                break;
            case "bird":
                if (!Selected("islangshot3")) break;
                Sound.Play("arrow1");
                // Besides the picture shown now, this state steers later taps on "view1" to its
                // second case and tells ButtonScript9 to stop showing the bird's mask.
                s.CurrentTreeState = sceneManager9.treeState.wobird;
                InventoryFun.RemoveItem(Slots, "islangshot3");
                // The shot is spent: left selected, a second tap on the empty branch would lay the leaf out again.
                itemState["islangshot3"] = false;
                ShowView("I0003", new[] { "ileaf" }, Array.Empty<string>());
                break;
            case "CBox":
            case "CBoxDup":
                LayerName = "Box1";
                ShowView("I0018", new[] { "OpenBox1" }, new[] { "ikey", "CloseBox1" });
                break;
            case "OpenBox1" when s.Locks[0]:
                ReopenContainer("I0019", "I0020", "ikey", "CloseBox1", s);
                break;
            case "OpenBox1":
                LayerName = "Lock1";
                sceneManager9.Lock1?.SetActive(true);
                Sound.Play("try");
                ShowView("I0021", new[] { "Unlock1" }, Array.Empty<string>());
                break;
            case "CloseBox1":
                CloseContainer("I0018", new[] { "OpenBox1" }, new[] { "ikey" });
                break;
            case "Unlock1":
                Sound.Play("Buttons");
                // Puzzle9 recalculates Lock1State after each tap on a piece, so the button only
                // reads the result. Setting Locks[0] sends later taps on "OpenBox1" to the
                // reopening case, and the two items are removed from the slots just this once.
                if (!s.Lock1State) break;
                s.Locks[0] = true;
                InventoryFun.RemoveItem(Slots, "istonefloor2");
                InventoryFun.RemoveItem(Slots, "ileaf");
                OpenSolvedLock(sceneManager9.Lock1, "I0019", "Box1", new[] { "ikey", "CloseBox1" }, new[] { "OpenBox1" });
                break;
            case "Door":
            case "DoorDup":
                LayerName = "key";
                if (s.CurrentDoorState == sceneManager9.doorState.empty) ShowView("I0022");
                else
                {
                    // A door left open is set back to shut with the cup filled, to match I0023.
                    // Coming back from wolad therefore takes two taps on "End": one to reach wolad
                    // again, one to leave.
                    s.CurrentDoorState = sceneManager9.doorState.wcup;
                    ShowView("I0023", new[] { "End" }, Array.Empty<string>());
                }
                break;
            case "Cup":
                if (!Selected("ikey")) break;
                Pictures.SetHit(Owner, false);
                SpriteName = "I0023";
                s.CurrentDoorState = sceneManager9.doorState.wcup;
                Sound.Play("down1");
                InventoryFun.RemoveItem(Slots, "ikey");
                ShowView(SpriteName);
                break;
            case "End":
                Exit(s);
                break;
        }
    }

    /// <summary>The door: shut and empty it knocks; with the key in the cup it opens; open, it lets the player out.</summary>
    private void Exit(sceneManager9 s)
    {
        // Each tap makes one step, since the switch acts on the state the tap found: wcup becomes
        // wolad and shows I0024, and only the next tap leaves the level.
        switch (s.CurrentDoorState)
        {
            case sceneManager9.doorState.wolad:
                LeaveLevel();
                break;
            case sceneManager9.doorState.wcup:
                Sound.Play("upormove");
                s.CurrentDoorState = sceneManager9.doorState.wolad;
                Pictures.Set(GameObject.Find(levelName), "Sprites/I0024");
                break;
            default:
                PlayOwnClip();
                break;
        }
    }

    /// <summary>The lock's button looks pressed while the pointer is held on it.</summary>
    public override void Update()
    {
        // The pattern matches only a non-null answer. On null the picture is left alone, so this
        // does not paint the lock over another view.
        if (UnlockHeld("Lock1", "Unlock1") is bool held)
            Pictures.Set(GameObject.Find(levelName), held ? "Sprites/I0021B" : "Sprites/I0021");
    }
}
