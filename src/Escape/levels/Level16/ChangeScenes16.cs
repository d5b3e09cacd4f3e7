/*
 * Turns a tap on a named object of level 16 into a change of view, sound, slots and puzzle state.
 * Interact16 hides the main view's masks, then picks a case by Owner.Name, with guards that test
 * progress kept in sceneManager16. Puzzle16 updates a lock's solved flag as its pieces are tapped;
 * the Unlock case reads that flag and sets the entry in s.Locks, after which the chest opens
 * without its panel. Names queued in trueObjects and falseObjects must be added before the view
 * call that follows. Door handles the exit, and Update repaints the open buttons while they are
 * held.
 */
using Escape.Platform;

namespace Escape;

/// <summary>
/// Level 16's hot spots: the three chests with their locks, the drawer under chest 2, the door with its stick crate,
/// the wall cabinet with the axe compartment, the high wall with the key, the painting of the codes, and the door
/// that the medallion unbolts and the axe breaks open.
/// </summary>
public sealed class ChangeScenes16 : ChangeScenesBase<L16>, IInteractable16
{
    /// <summary>
    /// Stands for "nothing to put out of reach" where OpenLock hands ShowView its two lists of
    /// names.
    /// </summary>
    private static readonly string[] None = Array.Empty<string>();

    /// <summary>
    /// A tap whose name or guards match no case does nothing beyond hiding the masks. Tapping move1
    /// without the carver selected, for example, has no further effect until mainState[0] is set.
    /// </summary>
    public void Interact16(sceneManager16 s)
    {
        sceneManager16.Masks?.SetActive(false);
        switch (Owner.Name)
        {
            case "CBox":
                Enter("Box1");
                ShowView("Q0002", new[] { "OpenBox1" }, new[] { "qcup", "CloseBox1" });
                break;
            // Locks[0] splits this tap: an unlocked chest opens at once, while a locked one falls
            // to the next case and gets the dial panel.
            case "OpenBox1" when s.Locks[0]:
                ReopenContainer("Q0003", "Q0004", "qcup", "CloseBox1", s);
                break;
            case "OpenBox1":
                OpenLock(sceneManager16.Lock1, "Lock1", "Unlock1", "Q0029");
                break;
            case "CloseBox1":
                CloseContainer("Q0002", new[] { "OpenBox1" }, new[] { "qcup" });
                break;
            case "Unlock1":
                Sound.Play("Buttons");
                // Puzzle16 recomputes Lock1State after each dial tap, so a wrong setting stops
                // here with only the button sound played and the panel still up.
                if (!s.Lock1State) break;
                s.Locks[0] = true;
                OpenSolvedLock(sceneManager16.Lock1, "Q0003", "Box1", new[] { "qcup", "CloseBox1" }, new[] { "OpenBox1" });
                break;
            case "CBox2":
                Enter("Box2");
                trueObjects.Add("OpenBox2");
                falseObjects.AddRange(new[] { "qsword", "CloseBox2", "qpaper" });
                s.ShowBox2Items();
                ShowView("Q0005", new[] { "move1" }, new[] { "qpaper" });
                break;
            case "OpenBox2" when s.Locks[1]:
                DrawerShut();
                ReopenContainer("Q0008", "Q0009", "qsword", "CloseBox2", s);
                break;
            case "OpenBox2":
                DrawerShut();
                // The plate and the perfume are drawn by their own objects, so a new view picture
                // does not remove them. They are hidden to keep them off the lock panel, and
                // Unlock2 calls ShowBox2Items to bring back what still lies there.
                sceneManager16.perfume?.SetActive(false);
                sceneManager16.plate?.SetActive(false);
                OpenLock(sceneManager16.Lock2, "Lock2", "Unlock2", "Q0028");
                break;
            case "CloseBox2":
                CloseContainer("Q0005", new[] { "OpenBox2" }, new[] { "qsword" });
                break;
            case "Unlock2":
                Sound.Play("Buttons");
                if (!s.Lock2State) break;
                s.Locks[1] = true;
                DrawerShut();
                OpenSolvedLock(sceneManager16.Lock2, "Q0008", "Box2", new[] { "qsword", "CloseBox2" }, new[] { "OpenBox2" });
                // The paper leaves the slots only when chests 2 and 3 are both open. Unlock3 makes
                // the mirrored test, so whichever chest opens second removes it: with chest 3
                // opened first, Locks[2] is already true here.
                if (s.Locks[2]) InventoryFun.RemoveItem(Slots, "qpaper");
                s.ShowBox2Items();
                break;
            // The carver is needed once. The first tap uses it up and sets mainState[0], which
            // alone lets the drawer open on later visits.
            case "move1" when Selected("qcarver") || s.mainState[0]:
                Pictures.SetHit(Owner, false);
                Sound.Play("upormove");
                InventoryFun.RemoveItem(Slots, "qcarver");
                itemState["qcarver"] = false;
                s.mainState[0] = true;
                trueObjects.Add("OpenBox2");
                falseObjects.AddRange(new[] { "qsword", "CloseBox2" });
                ShowWithItem("Q0006", "Q0007", "qpaper", s);
                break;
            case "CBox3":
                Enter("Box3");
                ShowView("Q0014", new[] { "OpenBox3" }, new[] { "qcliopatra", "CloseBox3" });
                break;
            case "OpenBox3" when s.Locks[2]:
                ReopenContainer("Q0015", "Q0016", "qcliopatra", "CloseBox3", s);
                break;
            case "OpenBox3":
                OpenLock(sceneManager16.Lock3, "Lock3", "Unlock3", "Q0027");
                break;
            case "CloseBox3":
                CloseContainer("Q0014", new[] { "OpenBox3" }, new[] { "qcliopatra" });
                break;
            case "Unlock3":
                Sound.Play("Buttons");
                if (!s.Lock3State) break;
                Sound.Play("BO");
                s.Locks[2] = true;
                sceneManager16.Lock3?.SetActive(false);
                LayerName = "Box3";
                trueObjects.AddRange(new[] { "qcliopatra", "CloseBox3" });
                falseObjects.Add("OpenBox3");
                // The cup, the perfume and the plate go as soon as chest 3 opens, whereas the
                // paper stays if chest 2 is still locked.
                foreach (var used in new[] { "qcup", "qperfume", "qplate" }) InventoryFun.RemoveItem(Slots, used);
                if (s.Locks[1]) InventoryFun.RemoveItem(Slots, "qpaper");
                ShowView("Q0015");
                break;
            case "Door":
                Enter("key");
                if (s.Exists("qcarver")) sceneManager16.carver?.SetActive(true);
                ShowView(s.DoorState ? "Q0022" : "Q0021");
                break;
            case "main1":
                LayerName = "main1";
                // The Door case may have switched the carver's own object on, and it would stay
                // drawn over this view. LayerName is set directly instead of through Enter, so no
                // new way back is remembered here.
                sceneManager16.carver?.SetActive(false);
                ShowWithItem("Q0025", "Q0025b", "qstick", s);
                break;
            case "view1":
                Enter("view1");
                if (s.Exists("qrope")) sceneManager16.rope?.SetActive(true);
                ShowView(s.mainState[1] ? "Q0011" : "Q0011b", new[] { "OpenForAxe" }, new[] { "CloseAxe", "qaxe" });
                break;
            case "OpenForAxe" when s.mainState[1]:
                ReopenContainer("Q0012", "Q0013", "qaxe", "CloseAxe", s);
                break;
            // Using the key only unlocks the compartment and shows Q0011. It takes a second tap,
            // now caught by the mainState[1] case above, to open it and reach the axe.
            case "OpenForAxe" when Selected("qkey"):
                s.mainState[1] = true;
                InventoryFun.RemoveItem(Slots, "qkey");
                Pictures.SetMask(sceneManager16.lockMask, true);
                itemState["qkey"] = false;
                ShowView("Q0011");
                break;
            case "OpenForAxe":
                Sound.Play("try");
                break;
            case "CloseAxe":
                CloseContainer("Q0011", new[] { "OpenForAxe" }, new[] { "qaxe" });
                break;
            case "view2":
                Enter("view2");
                // The key can be picked up from this view only after it has been knocked down,
                // hence ShowWithItem for onGround and a plain picture for onWall.
                if (s.CurrentWallState == sceneManager16.wallState.onGround) ShowWithItem("Q0019", "Q0020", "qkey", s);
                else if (s.CurrentWallState == sceneManager16.wallState.onWall) ShowView("Q0017");
                break;
            // Knocking the key down takes two taps: the first, with qstick3 selected, moves onWall
            // to wstick and uses the stick up; the second needs no selection and moves wstick to
            // onGround, where qkey becomes tappable.
            case "keyDown" when s.CurrentWallState == sceneManager16.wallState.onWall && Selected("qstick3"):
                InventoryFun.RemoveItem(Slots, "qstick3");
                itemState["qstick3"] = false;
                Sound.Play("show");
                s.CurrentWallState = sceneManager16.wallState.wstick;
                ShowView("Q0018");
                break;
            case "keyDown" when s.CurrentWallState == sceneManager16.wallState.wstick:
                Sound.Play("down1");
                s.CurrentWallState = sceneManager16.wallState.onGround;
                Pictures.SetHit("qkey", true);
                Pictures.SetMask(sceneManager16.keyMask, true);
                ShowView("Q0019");
                break;
            case "view3":
                Enter("view3");
                ShowView("Q0026");
                break;
            case "End":
                Door(s);
                break;
        }
    }

    /// <summary>The door: the medallion goes into its socket, then the bolts draw back, then the axe breaks the bar and the level is left.</summary>
    private void Door(sceneManager16 s)
    {
        // The steps below run in order within one tap, and the view's picture carries the result
        // from one to the next. The medallion tap ends on Q0022, so neither later test passes. The
        // next tap shows Q0023b, and if the axe is selected the same tap goes on to Q0023 and
        // leaves the level.
        var view = GameObject.Find(levelName);
        if (s.CurrentEndState == sceneManager16.endState.wq)
            Pictures.Set(view, s.mainState[2] ? "Sprites/Q0023" : "Sprites/Q0023b");
        else if (Selected("qcliopatra"))
        {
            Sound.Play("down1");
            Pictures.Set(view, "Sprites/Q0022");
            s.CurrentEndState = sceneManager16.endState.wq;
            s.DoorState = true;
            InventoryFun.RemoveItem(Slots, "qcliopatra");
            Pictures.SetMask(sceneManager16.endMask, true);
        }
        else PlayOwnClip();

        // mainState[3] starts true and is cleared when the axe is used, so the bar breaks once.
        // Without the axe selected the door stays at Q0023b and can be tapped again.
        if (Pictures.NameOf(view) == "Q0023b" && s.mainState[3] && Selected("qaxe"))
        {
            Sound.Play("axe");
            Pictures.Set(view, "Sprites/Q0023");
            InventoryFun.RemoveItem(Slots, "qaxe");
            s.mainState[2] = true;
            s.mainState[3] = false;
        }
        if (Pictures.NameOf(view) == "Q0023") LeaveLevel();
    }

    /// <summary>Enters a place: the way back is remembered, then the mode changes.</summary>
    private static void Enter(string mode)
    {
        RememberWayBack();
        LayerName = mode;
    }

    /// <summary>Chest 2's drawer shut again: its handle live, the paper out of reach.</summary>
    private static void DrawerShut()
    {
        // These names are only queued here, so call this before the ShowView, ReopenContainer or
        // OpenSolvedLock that is to apply them.
        trueObjects.Add("move1");
        falseObjects.Add("qpaper");
    }

    /// <summary>A chest's lock panel opens with its open button live.</summary>
    private void OpenLock(GameObject? panel, string mode, string unlock, string code)
    {
        AltSpriteName2 = code;
        LayerName = mode;
        panel?.SetActive(true);
        ShowView(code, new[] { unlock }, None);
        Sound.Play("try");
    }

    /// <summary>The open buttons of the three locks look pushed in while the pointer is held on them.</summary>
    public override void Update()
    {
        var view = GameObject.Find(levelName);
        // UnlockHeld gives true, false or null, and null leaves the picture alone. For Lock2, true
        // paints Q0028b and false paints Q0028, so the pushed-in picture must be named after the
        // panel's code plus "b".
        foreach (var (mode, unlock, code) in new[] { ("Lock1", "Unlock1", "Q0029"), ("Lock2", "Unlock2", "Q0028"), ("Lock3", "Unlock3", "Q0027") })
            if (UnlockHeld(mode, unlock) is { } held) Pictures.Set(view, "Sprites/" + code + (held ? "b" : ""));
    }
}
