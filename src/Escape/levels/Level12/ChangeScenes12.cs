using Escape.Platform;

namespace Escape;

/// <summary>
/// Level 12's hot spots: the five places of the smithy (the door, the water trough, the grinding table, the board,
/// the stove), box 1 with its knob lock, the piston with its knob lock, and the door that the hammer breaks open.
/// </summary>
public sealed class ChangeScenes12 : ChangeScenesBase<L12>, IInteractable12
{
    private static readonly string[] None = Array.Empty<string>();

    public void Interact12(sceneManager12 s)
    {
        sceneManager12.Masks?.SetActive(false);
        Pictures.SetMask(sceneManager12.endMask, false);
        Pictures.SetMask(sceneManager12.ovenMask, false);
        switch (Owner.Name)
        {
            case "view1" when s.DoorState:
                Enter("view1");
                ShowView("L0027");
                break;
            case "view1":
                Enter("view1");
                if (s.Exists("lsword")) sceneManager12.lsword?.SetActive(true);
                ChangeScenesFun.ShowScene2(levelName, "L0003", "L0004", "lblocks", s.Exists("lblocks"), trueObjects, falseObjects);
                break;
            case "view2":
                Enter("view2");
                if (s.Exists("lwood1")) sceneManager12.lwood1?.SetActive(true);
                if (s.Exists("lhandler")) sceneManager12.lhandler?.SetActive(true);
                // The sword stays in the water when a full bar could not take it on the way out.
                ShowView(s.CurrentGardelState == sceneManager12.gardelState.wsword ? "L0007" : "L0006");
                break;
            case "view3":
                Enter("view3");
                if (s.Exists("lbucket")) sceneManager12.lbucketMask?.SetActive(true);
                // Likewise on the grinding table.
                ShowView(s.CurrentTableState switch
                {
                    sceneManager12.tableState.empty => "L0008",
                    sceneManager12.tableState.working => "L0010",
                    _ => "L0009",
                });
                break;
            case "view4":
                Enter("view4");
                ShowView("L0011");
                break;
            case "view5":
                Enter("view5");
                ShowView(s.CurrentStoveState switch
                {
                    sceneManager12.stoveState.wmetal => "L0019",
                    sceneManager12.stoveState.wometal => "L0020",
                    _ => "L0018",
                });
                break;
            case "CBox":
                Enter("Box1");
                trueObjects.Add("OpenBox1");
                falseObjects.Add("lsaw");
                s.ShowBox1Items();
                ShowView("L0014b");
                break;
            case "Lock2scene" when s.CurrentPistonState == sceneManager12.pistonState.wblock:
                Enter("Box2");
                ShowView("L0025", new[] { "lmetal" }, new[] { "ClosePiston" });
                break;
            case "Lock2scene":
                Enter("Box2");
                ShowView(s.CurrentPistonState == sceneManager12.pistonState.whotmetal ? "L0023" : "L0022");
                break;
            case "OpenBox1" when s.Locks[0]:
                Sound.Play("BO");
                ChangeScenesFun.ShowScene2(levelName, "L0015", "L0016", "lsaw", s.Exists("lsaw"), trueObjects, falseObjects);
                Pictures.SetHit(Owner, false);
                break;
            case "OpenBox1":
                AltSpriteName2 = "L0021";
                LayerName = "Lock1";
                sceneManager12.Lock1?.SetActive(true);
                ShowView("L0021", new[] { "Unlock1" }, None);
                foreach (var o in new[] { sceneManager12.lchair, sceneManager12.lwoodsheet, sceneManager12.ldrill, sceneManager12.lstationary })
                    o?.SetActive(false);
                Sound.Play("try");
                break;
            case "Unlock1":
                Sound.Play("Buttons");
                if (!s.Lock1State) break;
                s.Locks[0] = true;
                s.ShowBox1Items();
                OpenSolvedLock(sceneManager12.Lock1, "L0015", "Box1", new[] { "lsaw" }, new[] { "OpenBox1" });
                break;
            case "putSword":
                Table(s);
                break;
            case "putSword2":
                Water(s);
                break;
            case "stoveModifey":
                Stove(s);
                break;
            case "putMetal" when Selected("lbucket3"):
                Pictures.SetHit(Owner, false);
                Sound.Play("water");
                InventoryFun.RemoveItem(Slots, "lbucket3");
                s.CurrentPistonState = sceneManager12.pistonState.whotmetal;
                sceneManager12.ShowMetal("L0001d");
                ShowView("L0023", new[] { "turnPiston" }, None);
                break;
            case "turnPiston" when s.CurrentPistonState == sceneManager12.pistonState.whotmetal:
                LayerName = "Lock2";
                sceneManager12.Lock2?.SetActive(true);
                ShowView("L0028", new[] { "Unlock2" }, None);
                break;
            case "Unlock2":
                Sound.Play("Buttons");
                if (!s.Lock2State) break;
                Sound.Play("techon");
                s.Locks[1] = true;
                sceneManager12.Lock2?.SetActive(false);
                LayerName = "Box2";
                InventoryFun.RemoveItem(Slots, "lsword3");
                s.CurrentPistonState = sceneManager12.pistonState.working;
                ShowView("L0024", new[] { "ClosePiston" }, new[] { "turnPiston" });
                break;
            case "ClosePiston":
                Pictures.SetHit(Owner, false);
                Sound.Play("locksound");
                s.CurrentPistonState = sceneManager12.pistonState.wblock;
                sceneManager12.ShowMetal("L0001e");
                ShowView("L0025", new[] { "lmetal" }, None);
                break;
            case "End" when s.DoorState:
                LeaveLevel();
                break;
            case "End" when Selected("lhammer"):
                Sound.Play("hammer");
                Pictures.Set(GameObject.Find(levelName), "Sprites/L0027");
                s.DoorState = true;
                InventoryFun.RemoveItem(Slots, "lhammer");
                break;
        }
    }

    /// <summary>Enters a place: the way back is remembered, then the mode changes.</summary>
    private static void Enter(string mode)
    {
        RememberWayBack();
        LayerName = mode;
    }

    /// <summary>The grinding table: the sword laid down, three turns of the wheel, the ground sword taken back.</summary>
    private static void Table(sceneManager12 s)
    {
        switch (s.CurrentTableState)
        {
            case sceneManager12.tableState.empty when Selected("lsword"):
                Sound.Play("metalhit");
                InventoryFun.RemoveItem(Slots, "lsword");
                itemState["lsword"] = false;
                ShowView("L0009");
                s.CurrentTableState = sceneManager12.tableState.wsword;
                break;
            case sceneManager12.tableState.wsword:
                Sound.Play("blade2");
                ShowView("L0010");
                s.CurrentTableState = sceneManager12.tableState.working;
                break;
            case sceneManager12.tableState.working:
                Sound.Play("locksound");
                ShowView("L0009");
                s.CurrentTableState = sceneManager12.tableState.stopping;
                break;
            case sceneManager12.tableState.stopping:
                if (InventoryFun.PickUpItem(levelName, Slots, "lsword2", "L0008", s.itemExist))
                    s.CurrentTableState = sceneManager12.tableState.empty;
                break;
        }
    }

    /// <summary>The water trough: the ground sword is quenched in it and taken out hardened.</summary>
    private static void Water(sceneManager12 s)
    {
        if (Selected("lsword2"))
        {
            Sound.Play("watersplash");
            InventoryFun.RemoveItem(Slots, "lsword2");
            itemState["lsword2"] = false;
            ShowView("L0007");
            s.CurrentGardelState = sceneManager12.gardelState.wsword;
        }
        else if (s.CurrentGardelState == sceneManager12.gardelState.wsword)
        {
            if (InventoryFun.PickUpItem(levelName, Slots, "lsword3", "L0006", s.itemExist))
                s.CurrentGardelState = sceneManager12.gardelState.empty;
        }
    }

    /// <summary>
    /// The stove: the blocks melt in its pot, then the bucket on its handle scoops the molten metal. The main view's
    /// fire ("ovenMask") is not lit here, where it would draw over the stove's close view; the way back lights it.
    /// </summary>
    private static void Stove(sceneManager12 s)
    {
        switch (s.CurrentStoveState)
        {
            case sceneManager12.stoveState.emptyL when Selected("lwood2"):
                InventoryFun.RemoveItem(Slots, "lwood2");
                ShowView("L0018");
                s.CurrentStoveState = sceneManager12.stoveState.emptyH;
                break;
            case sceneManager12.stoveState.emptyH when Selected("lblocks"):
                Sound.Play("lava");
                InventoryFun.RemoveItem(Slots, "lblocks");
                ShowView("L0019");
                s.CurrentStoveState = sceneManager12.stoveState.wmetal;
                break;
            case sceneManager12.stoveState.wmetal when Selected("lbucket2"):
                InventoryFun.ReplaceItem(Slots, "lbucket2", "lbucket3");
                Sound.Play("Bing");
                ShowView("L0020");
                s.CurrentStoveState = sceneManager12.stoveState.wometal;
                break;
        }
    }

    /// <summary>The open buttons of the two locks look pushed in while the pointer is held on them.</summary>
    public override void Update()
    {
        var view = GameObject.Find(levelName);
        if (UnlockHeld("Lock1", "Unlock1") is not null) Pictures.Set(view, "Sprites/L0021");
        if (UnlockHeld("Lock2", "Unlock2") is { } held) Pictures.Set(view, held ? "Sprites/L00281" : "Sprites/L0028");
    }
}
