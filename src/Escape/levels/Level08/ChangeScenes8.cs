using Escape.Platform;

namespace Escape;

/// <summary>
/// Level 8's hot spots: the workbench, the vase's niche, the tool corner, the earth patch, the box and its wheel lock,
/// the buried box's knob lock inside its close-up, the hatch and the exit.
/// </summary>
public sealed class ChangeScenes8 : ChangeScenesBase<L8>, IInteractable8
{
    public void Interact8(sceneManager8 s)
    {
        Pictures.SetMask(sceneManager8.endMask, false);
        Pictures.SetMask(sceneManager8.digMask, false);
        switch (Owner.Name)
        {
            case "view1":
                RememberWayBack();
                LayerName = "view1";
                SpriteName = "H0002";
                AltSpriteName = "H0003";
                ChangeScenesFun.ShowScene2(levelName, SpriteName, AltSpriteName, "hhammer", s.Exists("hhammer"), trueObjects, falseObjects);
                break;
            case "view2":
            case "view2Dup":
                // Back from the niche always leads to the room, so the way back is not remembered here.
                LayerName = "view2";
                SpriteName = "H0004";
                AltSpriteName = "H0005";
                ChangeScenesFun.ShowScene2(levelName, SpriteName, AltSpriteName, "hvase", s.Exists("hvase"), trueObjects, falseObjects);
                break;
            case "view3":
            case "view3Dup":
                RememberWayBack();
                LayerName = "view3";
                SpriteName = "H0010";
                if (s.Exists("hshovel")) sceneManager8.hshovel?.SetActive(true);
                if (s.Exists("hpaper2")) sceneManager8.hpaper2?.SetActive(true);
                ShowView(SpriteName);
                break;
            case "view4" when s.Dug:
                RememberWayBack();
                LayerName = "view4";
                SpriteName = "H0012";
                AltSpriteName = "H0013";
                ChangeScenesFun.ShowScene2(levelName, SpriteName, AltSpriteName, "hbox", s.Exists("hbox"), trueObjects, falseObjects);
                break;
            case "view4":
                RememberWayBack();
                LayerName = "view4";
                ShowView("H0011", Array.Empty<string>(), new[] { "hbox" });
                break;
            case "Dig":
                if (!Selected("hshovel")) break;
                Sound.Play("digging");
                Pictures.SetHit(Owner, false);
                ShowView("H0012", new[] { "hbox" }, Array.Empty<string>());
                s.mainState[0] = true;
                InventoryFun.RemoveItem(Slots, "hshovel");
                itemState["hshovel"] = false;
                break;
            case "CBox":
                RememberWayBack();
                LayerName = "Box1";
                ShowView("H0006", new[] { "OpenBox1" }, new[] { "hrope", "CloseBox1" });
                break;
            case "OpenBox1" when s.Locks[0]:
                ReopenContainer("H0007", "H0008", "hrope", "CloseBox1", s);
                break;
            case "OpenBox1":
                LayerName = "Lock1";
                sceneManager8.Lock1?.SetActive(true);
                ShowView("H0016", new[] { "Unlock1" }, Array.Empty<string>());
                Sound.Play("try");
                break;
            case "CloseBox1":
                CloseContainer("H0006", new[] { "OpenBox1" }, new[] { "hrope" });
                break;
            case "Unlock1":
                Sound.Play("Buttons");
                if (!s.Lock1State) break;
                s.Locks[0] = true;
                InventoryFun.RemoveItem(Slots, "hpaper1");
                OpenSolvedLock(sceneManager8.Lock1, "H0007", "Box1", new[] { "hrope", "CloseBox1" }, new[] { "OpenBox1" });
                break;
            case "Door":
                // Back from the hatch always leads to the room: the way back is not remembered.
                LayerName = "key";
                ShowView(s.DoorState ? "H0015" : "H0014");
                break;
            case "OpenBox2" when s.Locks[1]:
                s.DigMaskStep();
                DisplayFun.justShow("hbox2", "BO");
                Pictures.SetHit("hhook", true);
                Pictures.SetHit(Owner, false);
                break;
            case "OpenBox2":
                s.DigMaskStep();
                Pictures.SetHit(Owner, false);
                sceneManager8.Lock2?.SetActive(true);
                Pictures.SetHit("Unlock2", true);
                DisplayFun.justShow("hbox4", "try");
                break;
            case "Unlock2":
                Sound.Play("Buttons");
                s.DigMaskStep();
                if (!s.Lock2State) break;
                Pictures.SetHit(Owner, false);
                Sound.Play("BO");
                DisplayFun.justShow("hbox2", "BO");
                s.Locks[1] = true;
                sceneManager8.Lock2?.SetActive(false);
                InventoryFun.RemoveItem(Slots, "hpaper2");
                Pictures.SetHit("hhook", true);
                break;
            case "hhook":
                Pictures.SetHit(Owner, false);
                DisplayFun.justShow("hbox3", "Bing");
                InventoryFun.ReplaceItem(Slots, "hbox", "hhook");
                s.DigMaskStep();
                Pictures.Set(UIDisplay8.UIPic, "Inventory items/" + Pictures.EmptyItem);
                break;
            case "End":
                Exit(s);
                break;
        }
    }

    /// <summary>The hatch: the hook thrown up first, then the way out.</summary>
    private void Exit(sceneManager8 s)
    {
        if (s.DoorState) LeaveLevel();
        else if (Selected("hhook2"))
        {
            Pictures.Set(GameObject.Find(levelName), "Sprites/H0015");
            Sound.Play("arrow1");
            s.DoorState = true;
            InventoryFun.RemoveItem(Slots, "hhook2");
        }
        else PlayOwnClip();
    }

    /// <summary>
    /// The pressed looks of the two lock buttons. The box's wheel lock shows its button pressed while the pointer is
    /// held on it. The buried box's knob lock, drawn over the close-up, shows its pressed picture only on the frame
    /// in which a press starts on its button, and its released picture on every frame without a new press.
    /// </summary>
    public override void Update()
    {
        if (UnlockHeld("Lock1", "Unlock1") is bool held)
            Pictures.Set(GameObject.Find(levelName), held ? "Sprites/H0017" : "Sprites/H0016");

        if (sceneManager8.Lock2 is not { ActiveInHierarchy: true }) return;
        if (!Input.GetMouseButtonDown(0))
            Pictures.Set(UIDisplay8.UIPic, "Inventory items/hbox4");
        else if (Physics2D.PointQuery(Input.ScreenToWorld(Input.mousePosition), "UI2")?.Name == "Unlock2")
            Pictures.Set(UIDisplay8.UIPic, "Inventory items/hbox5");
    }
}
