/*
 * Turns a tap on one of level 13's hot spots into a new picture, a step of puzzle state in
 * sceneManager13 or a change in the bar. Interact13 picks the case by the owner's name, then by
 * guards on the state or the selected item; a tap that fits none only hides Masks. The box cases
 * queue names in trueObjects and falseObjects before they show their picture, and the lock cases
 * read solved flags that this class never sets. ButtonScript13 works on the same states and hands
 * back metal or a ball left lying, so a new state may need a branch there too.
 */
using Escape.Platform;
using static Escape.sceneManager13;

namespace Escape;

/// <summary>
/// Level 13's hot spots: the barrel corner, the shelf with the two locked boxes, the rolling plane, the oven, the
/// table and its anvil, the game box's latch and chain, and the door.
/// </summary>
public sealed class ChangeScenes13 : ChangeScenesBase<L13>, IInteractable13
{
    private static readonly string[] None = Array.Empty<string>();

    public void Interact13(sceneManager13 s)
    {
        // Hidden before any case runs; Unlock3 and zchain switch it back on when the layer is
        // still Normal1.
        Masks?.SetActive(false);
        // Cases are tried from top to bottom, so where a name appears twice the guarded case comes
        // first and the bare one catches the rest.
        switch (Owner.Name)
        {
            case "view1":
                Enter("view1");
                s.ShowLying("zcylinder1", cyl1);
                s.ShowLying("zcylinder2", cyl2);
                ShowView("Z0002", new[] { "moveBarrel" }, new[] { "zweapon" });
                break;
            case "view2":
                Enter("view2");
                s.ShowLying("zstone", stone);
                // Both boxes are set up as closed on entry, whatever was open before. Solved locks
                // stay recorded in Locks, so reopening a box skips its puzzle.
                ShowView("Z0006", new[] { "OpenBox1", "OpenBox2" }, new[] { "zhammer", "CloseBox1", "CloseBox2" });
                break;
            case "view3":
                Enter("view3");
                // The state wball has no branch here: ButtonScript13.BackFromView turns it into
                // empty and puts zball back in the bar.
                if (s.CurrentPlaneState == planeState.empty) ShowView("Z0012");
                else if (s.CurrentPlaneState == planeState.hit) ShowView("Z0014");
                break;
            case "view4":
                Enter("view4");
                // Only the two resting states have a picture here. BackFromView returns wmetal and
                // whmetal to wstone, giving back zmetal or zmetal2.
                if (s.CurrentOvenState == ovenState.wfire) ShowView("Z0019");
                else if (s.CurrentOvenState == ovenState.wstone) ShowView(s.DoorState ? "Z0020b" : "Z0020");
                break;
            case "view5":
                Enter("view5");
                ShowTableItems(s);
                ShowView("Z0026");
                break;
            case "main2":
                LayerName = "main2";
                // These four objects belong to the table picture and would lie over the board;
                // ButtonScript13.BackToTable shows them again through ShowTableItems.
                ball?.SetActive(false);
                shield?.SetActive(false);
                stick?.SetActive(false);
                game?.SetActive(false);
                if (s.Exists("zgame")) game2?.SetActive(true);
                ShowView("Z0027");
                break;
            case "Hit":
                LayerName = "main1";
                ShowView("Z0015");
                break;
            case "Hint":
                LayerName = "main1";
                ShowView("Z0016");
                break;
            case "Door":
            case "DoorDup":
                LayerName = "key";
                ShowView(s.DoorState ? "Z0031" : "Z0030");
                break;
            // The boxes share one view and one picture, so only one is open at a time: box 2's
            // items are hidden and its buttons swapped back before box 1 opens.
            case "OpenBox1" when s.Locks[0]:
                AltSpriteName2 = "Z0033";
                HideBox2Items(s);
                falseObjects.Add("CloseBox2");
                trueObjects.Add("OpenBox2");
                Sound.Play("BO");
                trueObjects.Add("CloseBox1");
                ShowWithItem("Z0007", "Z0008", "zhammer", s);
                Pictures.SetHit(Owner, false);
                break;
            case "OpenBox1":
                HideBox2Items(s);
                falseObjects.Add("CloseBox2");
                trueObjects.Add("OpenBox2");
                LayerName = "Lock1";
                sceneManager13.Lock1?.SetActive(true);
                // The stone lies in view2 and is hidden while the lock fills the view; Unlock1
                // brings it back once the lock is solved.
                stone?.SetActive(false);
                trueObjects.Add("Unlock1");
                AltSpriteName2 = "Z0033";
                ShowView("Z0033");
                Sound.Play("try");
                break;
            case "Unlock1":
                Sound.Play("Buttons");
                // A wrong setting ends here with just the button sound. A right one is stored in
                // Locks[0], so the next tap on OpenBox1 takes the guarded case.
                if (!s.Lock1State) break;
                s.Locks[0] = true;
                OpenSolvedLock(sceneManager13.Lock1, "Z0007", "view2", new[] { "zhammer", "CloseBox1" }, new[] { "OpenBox1" });
                s.ShowLying("zstone", stone);
                break;
            case "CloseBox1":
                CloseContainer("Z0006", new[] { "OpenBox1" }, new[] { "zhammer", "CloseBox1" });
                break;
            case "OpenBox2" when s.Locks[1]:
                trueObjects.Add("OpenBox1");
                falseObjects.Add("zhammer");
                falseObjects.Add("CloseBox1");
                Sound.Play("BO");
                trueObjects.Add("CloseBox2");
                ShowView("Z0011");
                Pictures.SetHit(Owner, false);
                ShowBox2Items(s);
                break;
            case "OpenBox2":
                trueObjects.Add("OpenBox1");
                falseObjects.Add("zhammer");
                falseObjects.Add("CloseBox1");
                LayerName = "Lock2";
                sceneManager13.Lock2?.SetActive(true);
                stone?.SetActive(false);
                ShowView("Z0032", new[] { "Unlock2" }, None);
                Sound.Play("try");
                break;
            // Does step by step what Unlock1 leaves to OpenSolvedLock, because box 2 holds three
            // separate objects to show and the shield has to leave the bar.
            case "Unlock2":
                Sound.Play("Buttons");
                if (!s.Lock2State) break;
                s.Locks[1] = true;
                Sound.Play("BO");
                sceneManager13.Lock2?.SetActive(false);
                LayerName = "view2";
                trueObjects.Add("CloseBox2");
                falseObjects.Add("OpenBox2");
                ShowBox2Items(s);
                s.ShowLying("zstone", stone);
                InventoryFun.RemoveItem(Slots, "zshield");
                ShowView("Z0011");
                break;
            case "CloseBox2":
                Pictures.SetHit(Owner, false);
                Sound.Play("BC");
                trueObjects.Add("OpenBox2");
                HideBox2Items(s);
                ShowView("Z0009");
                break;
            // The weapon shows only while zmetal3 holds the barrel. Leaving in state wmetal
            // returns the metal and resets the barrel to empty, so the next visit needs zmetal3
            // again.
            case "moveBarrel" when Selected("zmetal3"):
                Pictures.SetHit(Owner, false);
                Sound.Play("upormove");
                s.CurrentBarrelState = barrelState.wmetal;
                UseUp("zmetal3");
                ShowWithItem("Z0003", "Z0004", "zweapon", s);
                break;
            // Takes two taps: the first, with zball selected, goes from empty to wball; the second
            // rolls the ball and goes to hit. No case leaves hit, so this spot is switched off and
            // Hit is switched on.
            case "putBall" when s.CurrentPlaneState == planeState.empty && Selected("zball"):
                Sound.Play("down1");
                UseUp("zball");
                s.CurrentPlaneState = planeState.wball;
                ShowView("Z0013");
                break;
            case "putBall" when s.CurrentPlaneState == planeState.wball:
                s.CurrentPlaneState = planeState.hit;
                Sound.Play("rollingball");
                ShowView("Z0014");
                Pictures.SetHit(Owner, false);
                Pictures.SetHit("Hit", true);
                break;
            case "putStone" when s.CurrentOvenState == ovenState.wfire && Selected("zstone"):
                Sound.Play("fire");
                UseUp("zstone");
                s.CurrentOvenState = ovenState.wstone;
                ShowView("Z0020");
                Pictures.Set(ovenMask?.GetChild(0), "Sprites/Z0001d");
                break;
            // The oven runs in a loop: wstone takes zmetal and becomes wmetal, a tap melts it to
            // whmetal, and another tap gives zmetal2 and returns to wstone. The stone stays in, so
            // putStone, which needs wfire, is not repeated.
            case "oven" when s.CurrentOvenState == ovenState.wstone && Selected("zmetal"):
                Sound.Play("show");
                UseUp("zmetal");
                s.CurrentOvenState = ovenState.wmetal;
                ShowView("Z0021");
                break;
            case "oven" when s.CurrentOvenState == ovenState.wmetal:
                Sound.Play("lava");
                s.CurrentOvenState = ovenState.whmetal;
                ShowView("Z0022");
                break;
            case "oven" when s.CurrentOvenState == ovenState.whmetal:
                s.CurrentOvenState = ovenState.wstone;
                InventoryFun.PickUpItem(levelName, Slots, "zmetal2", "Z0020", s.itemExist);
                break;
            // Three taps forge the metal: zmetal2 is laid down, zhammer is used up in turning it
            // into wmetal3, and the last tap picks up zmetal3. BackToTable gives back whichever
            // metal is still lying there.
            case "putMetal" when s.CurrentMain2State == main2State.empty && Selected("zmetal2"):
                Sound.Play("down1");
                UseUp("zmetal2");
                s.CurrentMain2State = main2State.wmetal2;
                ShowView("Z0028");
                break;
            case "putMetal" when s.CurrentMain2State == main2State.wmetal2 && Selected("zhammer"):
                Sound.Play("metalhit");
                UseUp("zhammer");
                s.CurrentMain2State = main2State.wmetal3;
                ShowView("Z0029");
                break;
            case "putMetal" when s.CurrentMain2State == main2State.wmetal3:
                s.CurrentMain2State = main2State.empty;
                InventoryFun.PickUpItem(levelName, Slots, "zmetal3", "Z0027", s.itemExist);
                break;
            case "Unlock3":
                // Restored ahead of the lock check, so a failed try also gets Masks back.
                if (LayerName == "Normal1") Masks?.SetActive(true);
                if (!s.Lock3State) break;
                Pictures.SetHit(Owner, false);
                DisplayFun.justShow("zgame2", "upormove");
                s.Locks[2] = true;
                // Turning off panel0 to panel3 keeps the solved pattern from being changed by
                // later taps; the chain becomes the next thing to tap.
                for (int i = 0; i < 4; i++) Pictures.SetHit("panel" + i, false);
                Pictures.SetHit("zchain", true);
                break;
            case "zchain":
                Pictures.SetHit(Owner, false);
                DisplayFun.justShow("zgame3", "Bing");
                // The chain takes over the game box's place in the bar, so zgame is gone once this
                // has run.
                InventoryFun.ReplaceItem(Slots, "zgame", "zchain");
                sceneManager13.Lock3?.SetActive(false);
                Pictures.Set(UIDisplay13.UIPic, "Inventory items/" + Pictures.EmptyItem);
                if (LayerName == "Normal1") Masks?.SetActive(true);
                break;
            // Breaking the door and leaving are separate taps: zweapon3 sets DoorState and is
            // removed, and only the next tap on End reaches LeaveLevel. DoorState also selects the
            // pictures Z0031 for the door and Z0020b for the oven.
            case "End" when s.DoorState:
                LeaveLevel();
                break;
            case "End" when Selected("zweapon3"):
                Sound.Play("hammer");
                Pictures.Set(GameObject.Find(levelName), "Sprites/Z0031");
                Pictures.Set(endMask?.GetChild(0), "Sprites/Z0001b");
                s.DoorState = true;
                InventoryFun.RemoveItem(Slots, "zweapon3");
                break;
            case "End":
                PlayOwnClip();
                break;
        }
    }

    /// <summary>Remembers the way back, then switches to the mode of the view entered.</summary>
    private static void Enter(string mode)
    {
        // Called while LayerName still holds the mode being left, since the next assignment
        // overwrites it.
        RememberWayBack();
        LayerName = mode;
    }

    /// <summary>The items lying on the table of view5.</summary>
    public static void ShowTableItems(sceneManager13 s)
    {
        s.ShowLying("zshield", shield);
        s.ShowLying("zstick", stick);
        s.ShowLying("zgame", game);
        s.ShowLying("zball", ball);
    }

    /// <summary>
    /// Shared by both ways into box 2, the freshly solved lock and a later reopening, so a new item
    /// in the box belongs here and in HideBox2Items.
    /// </summary>
    private static void ShowBox2Items(sceneManager13 s)
    {
        s.ShowLying("ztorch", torch);
        s.ShowLying("zmetal", metal);
        s.ShowLying("zpawnboth", pawns);
    }

    private static void HideBox2Items(sceneManager13 s)
    {
        // Items already taken are skipped, as Inventory13 has switched their objects off.
        if (s.Exists("ztorch")) torch?.SetActive(false);
        if (s.Exists("zmetal")) metal?.SetActive(false);
        if (s.Exists("zpawnboth")) pawns?.SetActive(false);
    }

    /// <summary>The open buttons of the two box locks look pressed while the pointer is held on them.</summary>
    public override void Update()
    {
        // UnlockHeld gives no bool when its lock does not apply, and only then is the second lock
        // asked. The last digit of the picture is the look: held gives Z00331, let go gives
        // Z00330.
        if (UnlockHeld("Lock1", "Unlock1") is bool held1)
            Pictures.Set(GameObject.Find("Unlock1")?.GetChild(0), held1 ? "Sprites/Z00331" : "Sprites/Z00330");
        else if (UnlockHeld("Lock2", "Unlock2") is bool held2)
            Pictures.Set(GameObject.Find("Unlock2")?.GetChild(0), held2 ? "Sprites/Z00321" : "Sprites/Z00320");
    }
}
