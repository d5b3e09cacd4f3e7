/*
 * Turns a tap on a level 12 hot spot into a change of view, of inventory and of the progress
 * states kept in sceneManager12, chosen by the tapped object's name. Opening a place goes through
 * Enter and then picks the picture from those states, so work left midway is shown as it stood.
 * Table, Water and Stove advance one step per tap, and their products chain: lsword becomes
 * lsword2 and then lsword3, while melted blocks turn lbucket2 into lbucket3, which the piston
 * takes. Puzzle12 sets the lock results read here, and ButtonScript12 uses the same states on the
 * way back.
 */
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
        // These overlays belong to the main view and go off on every tap, even one that matches no
        // case. BackToSmithy turns Masks on again and recomputes endMask from DoorState and
        // ovenMask from the stove state.
        sceneManager12.Masks?.SetActive(false);
        Pictures.SetMask(sceneManager12.endMask, false);
        Pictures.SetMask(sceneManager12.ovenMask, false);
        switch (Owner.Name)
        {
            // Once the door is broken, this place shows only L0027, the picture the hammer blow
            // sets, and no longer brings up the sword or the blocks.
            case Names12.view1 when s.DoorState:
                Enter(Names12.view1);
                ShowView(Names12.L0027);
                break;
            case Names12.view1:
                Enter(Names12.view1);
                if (s.Exists(Names12.lsword)) sceneManager12.lsword?.SetActive(true);
                ChangeScenesFun.ShowScene2(levelName, Names12.L0003, Names12.L0004, Names12.lblocks, s.Exists(Names12.lblocks), trueObjects, falseObjects);
                break;
            case Names12.view2:
                Enter(Names12.view2);
                if (s.Exists(Names12.lwood1)) sceneManager12.lwood1?.SetActive(true);
                if (s.Exists(Names12.lhandler)) sceneManager12.lhandler?.SetActive(true);
                // The sword stays in the water when a full bar could not take it on the way out.
                ShowView(s.CurrentGardelState == sceneManager12.gardelState.wsword ? Names12.L0007 : Names12.L0006);
                break;
            case Names12.view3:
                Enter(Names12.view3);
                if (s.Exists(Names12.lbucket)) sceneManager12.lbucketMask?.SetActive(true);
                // Likewise on the grinding table.
                ShowView(s.CurrentTableState switch
                {
                    sceneManager12.tableState.empty => Names12.L0008,
                    sceneManager12.tableState.working => Names12.L0010,
                    _ => Names12.L0009,
                });
                break;
            case Names12.view4:
                Enter(Names12.view4);
                ShowView(Names12.L0011);
                break;
            case Names12.view5:
                Enter(Names12.view5);
                // Both emptyL and emptyH fall to the default picture L0018, since the pot holds
                // nothing in either state.
                ShowView(s.CurrentStoveState switch
                {
                    sceneManager12.stoveState.wmetal => Names12.L0019,
                    sceneManager12.stoveState.wometal => Names12.L0020,
                    _ => Names12.L0018,
                });
                break;
            // The box is shown closed on each entry, even after its lock is solved. Its lid hot
            // spot OpenBox1 is therefore enabled again and the saw kept out of reach until the lid
            // is tapped.
            case Names12.CBox:
                Enter(Names12.Box1);
                trueObjects.Add(Names12.OpenBox1);
                falseObjects.Add(Names12.lsaw);
                s.ShowBox1Items();
                ShowView(Names12.L0014b);
                break;
            // BackToSmithy turns a piston left in the working state into wblock, so the
            // ClosePiston tap may have been skipped. This entry therefore enables the block itself
            // and disables ClosePiston.
            case Names12.Lock2scene when s.CurrentPistonState == sceneManager12.pistonState.wblock:
                Enter(Names12.Box2);
                ShowView(Names12.L0025, new[] { Names12.lmetal }, new[] { Names12.ClosePiston });
                break;
            case Names12.Lock2scene:
                Enter(Names12.Box2);
                ShowView(s.CurrentPistonState == sceneManager12.pistonState.whotmetal ? Names12.L0023 : Names12.L0022);
                break;
            // Locks[0] stays true after the first solution, so later visits open the lid without
            // the knobs. The lid's hit area then goes off until CBox is entered again.
            case Names12.OpenBox1 when s.Locks[0]:
                Sound.Play(Names12.BO);
                ChangeScenesFun.ShowScene2(levelName, Names12.L0015, Names12.L0016, Names12.lsaw, s.Exists(Names12.lsaw), trueObjects, falseObjects);
                Pictures.SetHit(Owner, false);
                break;
            case Names12.OpenBox1:
                AltSpriteName2 = Names12.L0021;
                LayerName = Names12.Lock1;
                sceneManager12.Lock1?.SetActive(true);
                ShowView(Names12.L0021, new[] { Names12.Unlock1 }, None);
                // The loose items are objects of their own and would stay visible over the lock's
                // close view. Unlock1 brings back those still present through ShowBox1Items.
                foreach (var o in new[] { sceneManager12.lchair, sceneManager12.lwoodsheet, sceneManager12.ldrill, sceneManager12.lstationary })
                    o?.SetActive(false);
                Sound.Play(Names12.@try);
                break;
            case Names12.Unlock1:
                Sound.Play(Names12.Buttons);
                // Puzzle12 recomputes Lock1State after each knob turn. With a wrong setting the
                // button only makes its sound and the lock stays open for another try.
                if (!s.Lock1State) break;
                s.Locks[0] = true;
                s.ShowBox1Items();
                OpenSolvedLock(sceneManager12.Lock1, Names12.L0015, Names12.Box1, new[] { Names12.lsaw }, new[] { Names12.OpenBox1 });
                break;
            case Names12.putSword:
                Table(s);
                break;
            case Names12.putSword2:
                Water(s);
                break;
            case Names12.stoveModifey:
                Stove(s);
                break;
            // Needs the full bucket that the stove step produces. The hit area of turnPiston is
            // switched off at level start, so this step is what makes the piston's lock reachable.
            case Names12.putMetal when Selected(Names12.lbucket3):
                Pictures.SetHit(Owner, false);
                Sound.Play(Names12.water);
                InventoryFun.RemoveItem(Slots, Names12.lbucket3);
                s.CurrentPistonState = sceneManager12.pistonState.whotmetal;
                sceneManager12.ShowMetal(Names12.L0001d);
                ShowView(Names12.L0023, new[] { Names12.turnPiston }, None);
                break;
            case Names12.turnPiston when s.CurrentPistonState == sceneManager12.pistonState.whotmetal:
                LayerName = Names12.Lock2;
                sceneManager12.Lock2?.SetActive(true);
                ShowView(Names12.L0028, new[] { Names12.Unlock2 }, None);
                break;
            case Names12.Unlock2:
                Sound.Play(Names12.Buttons);
                if (!s.Lock2State) break;
                Sound.Play(Names12.techon);
                s.Locks[1] = true;
                sceneManager12.Lock2?.SetActive(false);
                // The mode returns to Box2 by hand because the piston stays in view, now working,
                // with ClosePiston as its next hot spot.
                LayerName = Names12.Box2;
                InventoryFun.RemoveItem(Slots, Names12.lsword3);
                s.CurrentPistonState = sceneManager12.pistonState.working;
                ShowView(Names12.L0024, new[] { Names12.ClosePiston }, new[] { Names12.turnPiston });
                break;
            // Ends the pressing: working becomes wblock and the metal block can be taken.
            // Inventory12 sets the piston back to empty when it is.
            case Names12.ClosePiston:
                Pictures.SetHit(Owner, false);
                Sound.Play(Names12.locksound);
                s.CurrentPistonState = sceneManager12.pistonState.wblock;
                sceneManager12.ShowMetal(Names12.L0001e);
                ShowView(Names12.L0025, new[] { Names12.lmetal }, None);
                break;
            // Leaving takes two taps: the first, with the hammer selected, sets DoorState and uses
            // the hammer up; the next lands here and needs no item.
            case Names12.End when s.DoorState:
                LeaveLevel();
                break;
            case Names12.End when Selected(Names12.lhammer):
                Sound.Play(Names12.hammer);
                Pictures.Set(GameObject.Find(levelName), Names12.Sprites.L0027);
                s.DoorState = true;
                InventoryFun.RemoveItem(Slots, Names12.lhammer);
                break;
        }
    }

    /// <summary>Enters a place: the way back is remembered, then the mode changes.</summary>
    private static void Enter(string mode)
    {
        // Must run before the assignment below, while LayerName still holds the mode being left.
        RememberWayBack();
        LayerName = mode;
    }

    /// <summary>The grinding table: the sword laid down, three turns of the wheel, the ground sword taken back.</summary>
    private static void Table(sceneManager12 s)
    {
        // Four taps make a full round: empty to wsword, working, stopping and back to empty. Only
        // the first needs a selected item. BackToSmithy depends on the stage: from wsword it hands
        // back the unground lsword, from working or stopping already lsword2.
        switch (s.CurrentTableState)
        {
            case sceneManager12.tableState.empty when Selected(Names12.lsword):
                Sound.Play(Names12.metalhit);
                InventoryFun.RemoveItem(Slots, Names12.lsword);
                itemState[Names12.lsword] = false;
                ShowView(Names12.L0009);
                s.CurrentTableState = sceneManager12.tableState.wsword;
                break;
            case sceneManager12.tableState.wsword:
                Sound.Play(Names12.blade2);
                ShowView(Names12.L0010);
                s.CurrentTableState = sceneManager12.tableState.working;
                break;
            case sceneManager12.tableState.working:
                Sound.Play(Names12.locksound);
                ShowView(Names12.L0009);
                s.CurrentTableState = sceneManager12.tableState.stopping;
                break;
            case sceneManager12.tableState.stopping:
                // The state changes only if the pick-up succeeds. With a full bar it remains
                // stopping, the sword stays on the table, and another tap tries again.
                if (InventoryFun.PickUpItem(levelName, Slots, Names12.lsword2, Names12.L0008, s.itemExist))
                    s.CurrentTableState = sceneManager12.tableState.empty;
                break;
        }
    }

    /// <summary>The water trough: the ground sword is quenched in it and taken out hardened.</summary>
    private static void Water(sceneManager12 s)
    {
        // Putting in is tested before taking out, so a tap with lsword2 selected always lays it in
        // the water; any other tap takes out lsword3 if a sword is there.
        if (Selected(Names12.lsword2))
        {
            Sound.Play(Names12.watersplash);
            InventoryFun.RemoveItem(Slots, Names12.lsword2);
            itemState[Names12.lsword2] = false;
            ShowView(Names12.L0007);
            s.CurrentGardelState = sceneManager12.gardelState.wsword;
        }
        else if (s.CurrentGardelState == sceneManager12.gardelState.wsword)
        {
            // A failed pick-up leaves wsword in place, which is why entering view2 can show the
            // sword still in the water.
            if (InventoryFun.PickUpItem(levelName, Slots, Names12.lsword3, Names12.L0006, s.itemExist))
                s.CurrentGardelState = sceneManager12.gardelState.empty;
        }
    }

    /// <summary>
    /// The stove: the blocks melt in its pot, then the bucket on its handle scoops the molten metal. The main view's
    /// fire ("ovenMask") is not lit here, where it would draw over the stove's close view; the way back lights it.
    /// </summary>
    private static void Stove(sceneManager12 s)
    {
        // Each step needs its own item selected, and a tap with anything else does nothing. The
        // level starts at emptyH, so the usual path is lblocks to wmetal, then lbucket2 to
        // wometal, after which no case matches.
        switch (s.CurrentStoveState)
        {
            case sceneManager12.stoveState.emptyL when Selected(Names12.lwood2):
                InventoryFun.RemoveItem(Slots, Names12.lwood2);
                ShowView(Names12.L0018);
                s.CurrentStoveState = sceneManager12.stoveState.emptyH;
                break;
            case sceneManager12.stoveState.emptyH when Selected(Names12.lblocks):
                Sound.Play(Names12.lava);
                InventoryFun.RemoveItem(Slots, Names12.lblocks);
                ShowView(Names12.L0019);
                s.CurrentStoveState = sceneManager12.stoveState.wmetal;
                break;
            case sceneManager12.stoveState.wmetal when Selected(Names12.lbucket2):
                // The bucket is swapped for the full one rather than removed, because lbucket3 is
                // the item putMetal asks for at the piston.
                InventoryFun.ReplaceItem(Slots, Names12.lbucket2, Names12.lbucket3);
                Sound.Play(Names12.Bing);
                ShowView(Names12.L0020);
                s.CurrentStoveState = sceneManager12.stoveState.wometal;
                break;
        }
    }

    /// <summary>The open buttons of the two locks look pushed in while the pointer is held on them.</summary>
    public override void Update()
    {
        var view = GameObject.Find(levelName);
        // A null result leaves the view alone. For lock 1, held and released both set L0021; for
        // lock 2, held sets L00281 and released puts L0028 back.
        if (UnlockHeld(Names12.Lock1, Names12.Unlock1) is not null) Pictures.Set(view, Names12.Sprites.L0021);
        if (UnlockHeld(Names12.Lock2, Names12.Unlock2) is { } held) Pictures.Set(view, held ? Names12.Sprites.L00281 : Names12.Sprites.L0028);
    }
}
