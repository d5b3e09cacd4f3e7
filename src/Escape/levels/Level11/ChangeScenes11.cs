/*
 * Turns a tap on one of level 11's hot spots into a new picture, a new mode or a step in the
 * puzzles. Interact11 picks the case by the tapped object's name and, where a guard is given, by
 * the selected item or the progress kept in sceneManager11. Cart and ShowWall handle the two spots
 * with more to decide. The steps build on each other: the bucket put down gives access to the
 * crate, the hoe clears its straw, and wheels and stone ready the cart, whose push sets DoorState
 * and so opens the exit. Update only redraws the chest's lock button.
 */
using Escape.Platform;

namespace Escape;

/// <summary>
/// Level 11's hot spots: the five places of the yard, the chest with its knob lock, the ladder against the high wall,
/// the bucket for the donkey and the straw crate behind it with its gauge lock, the cart, the gate and the exit.
/// </summary>
public sealed class ChangeScenes11 : ChangeScenesBase<L11>, IInteractable11
{
    /// <summary>
    /// Handed to ShowView by the two lock views, which have no hot spots to switch off.
    /// </summary>
    private static readonly string[] None = Array.Empty<string>();

    /// <summary>
    /// A tap whose guard fails, with no plain case of the same name to catch it, changes nothing
    /// but the masks: "moveTebn" without the hoe selected is one.
    /// </summary>
    public void Interact11(sceneManager11 s)
    {
        sceneManager11.Masks?.SetActive(false);
        switch (Owner.Name)
        {
            case "view1":
                Enter("view1");
                ShowView("M0002");
                break;
            case "view2":
                Enter("view2");
                ShowWithItem("M0003", "M0004", "mstair", s);
                break;
            case "view3":
                Enter("view3");
                ShowWall(s);
                break;
            case "view4":
                Enter("view4");
                ShowWithItem("M0011", "M0012", "mstone", s);
                break;
            case "view5":
                Enter("view5");
                if (s.CurrentMonState == sceneManager11.monState.buckonfloor) ShowView("M0019");
                else ShowWithItem("M0016", "M0017", "mbucket", s);
                break;
            case "main2":
                Enter("main2");
                // A bare cart (empty) takes the default picture, M0024; the other pictures match
                // those that Cart shows when it reaches the same state.
                ShowView(s.CurrentCartState switch
                {
                    sceneManager11.cartState.wwheels => "M0025",
                    sceneManager11.cartState.wstone => "M0026",
                    sceneManager11.cartState.thrown => "M0027",
                    _ => "M0024",
                });
                break;
            case "Door":
                Enter("key");
                ShowView(s.DoorState ? "M0029" : "M0028");
                break;
            case "CBox":
                Enter("Box1");
                ShowView("M0013", new[] { "OpenBox1" }, new[] { "mrope", "CloseBox1" });
                break;
            // Once Locks[0] is set the knob panel is skipped for good and the chest opens
            // directly.
            case "OpenBox1" when s.Locks[0]:
                ReopenContainer("M0014", "M0015", "mrope", "CloseBox1", s);
                break;
            case "OpenBox1":
                AltSpriteName2 = "M0030";
                LayerName = "Lock1";
                sceneManager11.Lock1?.SetActive(true);
                ShowView("M0030", new[] { "Unlock1" }, None);
                Sound.Play("try");
                break;
            case "Unlock1":
                Sound.Play("Buttons");
                // Puzzle11 recomputes Lock1State at each knob tap, so this button only reads it:
                // with a wrong setting the player hears the click and the panel stays up.
                if (!s.Lock1State) break;
                s.Locks[0] = true;
                OpenSolvedLock(sceneManager11.Lock1, "M0014", "Box1", new[] { "mrope", "CloseBox1" }, new[] { "OpenBox1" });
                break;
            case "CloseBox1":
                CloseContainer("M0013", new[] { "OpenBox1" }, new[] { "mrope" });
                break;
            case "putStairs" when s.CurrentWallState == sceneManager11.wallState.wostairs:
                // The test sits inside the case, not in its guard: a tap on the bare wall without
                // the ladder must stop here and not fall to the climbing case below.
                if (!Selected("mstair2")) break;
                Sound.Play("down3");
                ShowView("M0007");
                InventoryFun.RemoveItem(Slots, "mstair2");
                sceneManager11.stairsMask?.SetActive(true);
                s.CurrentWallState = sceneManager11.wallState.wstairs;
                break;
            case "putStairs":
                // The mode is set without Enter, so climbing does not record a new way back; the
                // one remembered on entering the wall stays.
                LayerName = "main1";
                ShowWithItem("M0009", "M0010", "mwheel1", s);
                // ShowWall may have left the hoe's own object showing at the foot of the wall, and
                // it does not belong in the view from the top.
                sceneManager11.mfas?.SetActive(false);
                break;
            case "putBucket" when Selected("mbucket"):
                Sound.Play("down1");
                s.CurrentMonState = sceneManager11.monState.buckonfloor;
                InventoryFun.RemoveItem(Slots, "mbucket");
                itemState["mbucket"] = false;
                // "CBox2" has had its hit area off since InitialStates; the bucket is what makes
                // the crate reachable. "putBucket" goes off in exchange, as its work is done.
                trueObjects.Add("CBox2");
                falseObjects.Add("putBucket");
                // Inventory11 switched this overlay on when the bucket was taken; here its picture
                // changes so that the main view agrees with the bucket on the floor.
                Pictures.Set(sceneManager11.donkeyMask?.GetChild(0), "Sprites/M0001e");
                ShowView("M0019");
                break;
            case "CBox2":
                LayerName = "Box2";
                ShowView("M0020", new[] { "OpenBox2" }, new[] { "moveTebn", "mwheel2", "CloseBox2" });
                break;
            case "OpenBox2" when !s.Locks[1]:
                LayerName = "Lock2";
                sceneManager11.Lock2?.SetActive(true);
                ShowView("M0031", new[] { "Unlock2" }, None);
                Sound.Play("try");
                break;
            case "OpenBox2":
                Sound.Play("upormove");
                trueObjects.Add("CloseBox2");
                // The crate reopens as it was left: straw still inside needs "moveTebn", while a
                // cleared crate offers the wheel if it has not been taken.
                if (s.CurrentBoxState == sceneManager11.boxState.wTebn)
                {
                    trueObjects.Add("moveTebn");
                    ShowView("M0021");
                }
                else ShowWithItem("M0022", "M0023", "mwheel2", s);
                // The lid's own spot goes off while the crate is open; "CloseBox2" turns it on
                // again.
                Pictures.SetHit(Owner, false);
                break;
            case "Unlock2":
                Sound.Play("Buttons");
                // Lock2State comes from Puzzle11's gauges, for example true at 2, 3, 1 lit
                // segments; otherwise only the click is heard.
                if (!s.Lock2State) break;
                Sound.Play("upormove");
                s.Locks[1] = true;
                sceneManager11.Lock2?.SetActive(false);
                LayerName = "Box2";
                s.CurrentBoxState = sceneManager11.boxState.wTebn;
                ShowView("M0021", new[] { "moveTebn", "CloseBox2" }, new[] { "OpenBox2" });
                break;
            case "moveTebn" when Selected("mfas"):
                Pictures.SetHit(Owner, false);
                s.CurrentBoxState = sceneManager11.boxState.woTebn;
                InventoryFun.RemoveItem(Slots, "mfas");
                itemState["mfas"] = false;
                Sound.Play("movingsand");
                ShowView("M0022", new[] { "mwheel2" }, None);
                break;
            case "CloseBox2":
                Pictures.SetHit(Owner, false);
                Sound.Play("down1");
                ShowView("M0020", new[] { "OpenBox2" }, new[] { "moveTebn", "mwheel2" });
                break;
            case "cartOperate":
                Cart(s);
                break;
            // DoorState is set by the last step of Cart; until then the exit just plays its own
            // sound.
            case "End" when s.DoorState:
                LeaveLevel();
                break;
            case "End":
                PlayOwnClip();
                break;
        }
    }

    /// <summary>Enters a place: the way back is remembered, then the mode changes.</summary>
    private static void Enter(string mode)
    {
        // This must come before the mode changes, or the new mode would be remembered as the place
        // to return to.
        RememberWayBack();
        LayerName = mode;
    }

    /// <summary>The high wall, bare or with the ladder; the hoe lies there until taken; the wheel up top is out of reach.</summary>
    internal static void ShowWall(sceneManager11 s)
    {
        // No branch hides the hoe, because Inventory11 switches its object off when it is taken.
        if (s.Exists("mfas")) sceneManager11.mfas?.SetActive(true);
        if (s.CurrentWallState == sceneManager11.wallState.wostairs) { ShowView("M0006"); return; }
        // With the ladder up the wheel can be seen but not taken from the ground; it is offered in
        // the view that "putStairs" opens.
        falseObjects.Add("mwheel1");
        ChangeScenesFun.ShowScene2(levelName, "M0007", "M0008", "mwheel1", s.Exists("mwheel1"), trueObjects, falseObjects);
    }

    /// <summary>The cart: the wheels go on, then the stone is loaded, then a push sends it against the gate.</summary>
    private static void Cart(sceneManager11 s)
    {
        // The cart's overlay for the main view; each stage changes it together with the close view
        // so that the two agree.
        var picture = sceneManager11.cartMask?.GetChild(0);
        // The stages run one way, empty, wwheels, wstone, thrown, one per tap. A tap without the
        // needed item, or on a thrown cart, matches nothing.
        switch (s.CurrentCartState)
        {
            case sceneManager11.cartState.empty when Selected("mwheelb"):
                itemState["mwheelb"] = false;
                Sound.Play("rope");
                ShowView("M0025");
                Pictures.Set(picture, "Sprites/M0001f");
                s.CurrentCartState = sceneManager11.cartState.wwheels;
                InventoryFun.RemoveItem(Slots, "mwheelb");
                // The overlay has been hidden since level start, so only this first stage has to
                // show it; later ones just swap its picture.
                sceneManager11.cartMask?.SetActive(true);
                break;
            case sceneManager11.cartState.wwheels when Selected("mstone"):
                itemState["mstone"] = false;
                Sound.Play("down3");
                ShowView("M0026");
                Pictures.Set(picture, "Sprites/M0001g");
                s.CurrentCartState = sceneManager11.cartState.wstone;
                InventoryFun.RemoveItem(Slots, "mstone");
                break;
            // No item is needed for the push, so the next tap after loading the stone sends the
            // cart off, whatever is selected.
            case sceneManager11.cartState.wstone:
                Sound.Play("arrow1");
                ShowView("M0027");
                Pictures.Set(picture, "Sprites/M0001h");
                s.CurrentCartState = sceneManager11.cartState.thrown;
                s.DoorState = true;
                break;
        }
    }

    /// <summary>The chest's open button looks pushed in while the pointer is held on it: the lock view with it pressed.</summary>
    public override void Update()
    {
        // A null result leaves the picture alone, so other views are not overwritten; true draws
        // the pressed button, false the released one.
        if (UnlockHeld("Lock1", "Unlock1") is { } held)
            Pictures.Set(GameObject.Find(levelName), held ? "Sprites/M0030B" : "Sprites/M0030");
    }
}
