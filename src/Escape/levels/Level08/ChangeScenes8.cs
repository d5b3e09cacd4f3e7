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
            case Names8.view1:
                RememberWayBack();
                LayerName = Names8.view1;
                SpriteName = Names8.H0002;
                AltSpriteName = Names8.H0003;
                ChangeScenesFun.ShowScene2(levelName, SpriteName, AltSpriteName, Names8.hhammer, s.Exists(Names8.hhammer), trueObjects, falseObjects);
                break;
            case Names8.view2:
            case Names8.view2Dup:
                // Back from the niche always leads to the room, so the way back is not remembered here.
                LayerName = Names8.view2;
                SpriteName = Names8.H0004;
                AltSpriteName = Names8.H0005;
                ChangeScenesFun.ShowScene2(levelName, SpriteName, AltSpriteName, Names8.hvase, s.Exists(Names8.hvase), trueObjects, falseObjects);
                break;
            case Names8.view3:
            case Names8.view3Dup:
                RememberWayBack();
                LayerName = Names8.view3;
                SpriteName = Names8.H0010;
                if (s.Exists(Names8.hshovel)) sceneManager8.hshovel?.SetActive(true);
                if (s.Exists(Names8.hpaper2)) sceneManager8.hpaper2?.SetActive(true);
                ShowView(SpriteName);
                break;
            case Names8.view4 when s.Dug:
                RememberWayBack();
                LayerName = Names8.view4;
                SpriteName = Names8.H0012;
                AltSpriteName = Names8.H0013;
                ChangeScenesFun.ShowScene2(levelName, SpriteName, AltSpriteName, Names8.hbox, s.Exists(Names8.hbox), trueObjects, falseObjects);
                break;
            case Names8.view4:
                RememberWayBack();
                LayerName = Names8.view4;
                ShowView(Names8.H0011, Array.Empty<string>(), new[] { Names8.hbox });
                break;
            case Names8.Dig:
                if (!Selected(Names8.hshovel)) break;
                Sound.Play(Names8.digging);
                Pictures.SetHit(Owner, false);
                ShowView(Names8.H0012, new[] { Names8.hbox }, Array.Empty<string>());
                s.mainState[0] = true;
                InventoryFun.RemoveItem(Slots, Names8.hshovel);
                itemState[Names8.hshovel] = false;
                break;
            case Names8.CBox:
                RememberWayBack();
                LayerName = Names8.Box1;
                ShowView(Names8.H0006, new[] { Names8.OpenBox1 }, new[] { Names8.hrope, Names8.CloseBox1 });
                break;
            case Names8.OpenBox1 when s.Locks[0]:
                ReopenContainer(Names8.H0007, Names8.H0008, Names8.hrope, Names8.CloseBox1, s);
                break;
            case Names8.OpenBox1:
                LayerName = Names8.Lock1;
                sceneManager8.Lock1?.SetActive(true);
                ShowView(Names8.H0016, new[] { Names8.Unlock1 }, Array.Empty<string>());
                Sound.Play(Names8.@try);
                break;
            case Names8.CloseBox1:
                CloseContainer(Names8.H0006, new[] { Names8.OpenBox1 }, new[] { Names8.hrope });
                break;
            case Names8.Unlock1:
                Sound.Play(Names8.Buttons);
                if (!s.Lock1State) break;
                s.Locks[0] = true;
                InventoryFun.RemoveItem(Slots, Names8.hpaper1);
                OpenSolvedLock(sceneManager8.Lock1, Names8.H0007, Names8.Box1, new[] { Names8.hrope, Names8.CloseBox1 }, new[] { Names8.OpenBox1 });
                break;
            case Names8.Door:
                // Back from the hatch always leads to the room: the way back is not remembered.
                LayerName = Names8.key;
                ShowView(s.DoorState ? Names8.H0015 : Names8.H0014);
                break;
            case Names8.OpenBox2 when s.Locks[1]:
                s.DigMaskStep();
                DisplayFun.justShow(Names8.hbox2, Names8.BO);
                Pictures.SetHit(Names8.hhook, true);
                Pictures.SetHit(Owner, false);
                break;
            case Names8.OpenBox2:
                s.DigMaskStep();
                Pictures.SetHit(Owner, false);
                sceneManager8.Lock2?.SetActive(true);
                Pictures.SetHit(Names8.Unlock2, true);
                DisplayFun.justShow(Names8.hbox4, Names8.@try);
                break;
            case Names8.Unlock2:
                Sound.Play(Names8.Buttons);
                s.DigMaskStep();
                if (!s.Lock2State) break;
                Pictures.SetHit(Owner, false);
                Sound.Play(Names8.BO);
                DisplayFun.justShow(Names8.hbox2, Names8.BO);
                s.Locks[1] = true;
                sceneManager8.Lock2?.SetActive(false);
                InventoryFun.RemoveItem(Slots, Names8.hpaper2);
                Pictures.SetHit(Names8.hhook, true);
                break;
            case Names8.hhook:
                Pictures.SetHit(Owner, false);
                DisplayFun.justShow(Names8.hbox3, Names8.Bing);
                InventoryFun.ReplaceItem(Slots, Names8.hbox, Names8.hhook);
                s.DigMaskStep();
                Pictures.Set(UIDisplay8.UIPic, "Inventory items/" + Pictures.EmptyItem);
                break;
            case Names8.End:
                Exit(s);
                break;
        }
    }

    /// <summary>The hatch: the hook thrown up first, then the way out.</summary>
    private void Exit(sceneManager8 s)
    {
        if (s.DoorState) LeaveLevel();
        else if (Selected(Names8.hhook2))
        {
            Pictures.Set(GameObject.Find(levelName), Names8.Sprites.H0015);
            Sound.Play(Names8.arrow1);
            s.DoorState = true;
            InventoryFun.RemoveItem(Slots, Names8.hhook2);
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
        if (UnlockHeld(Names8.Lock1, Names8.Unlock1) is bool held)
            Pictures.Set(GameObject.Find(levelName), held ? Names8.Sprites.H0017 : Names8.Sprites.H0016);

        if (sceneManager8.Lock2 is not { ActiveInHierarchy: true }) return;
        if (!Input.GetMouseButtonDown(0))
            Pictures.Set(UIDisplay8.UIPic, Names8.Items.hbox4);
        else if (Physics2D.PointQuery(Input.ScreenToWorld(Input.mousePosition), Names8.UI2)?.Name == Names8.Unlock2)
            Pictures.Set(UIDisplay8.UIPic, Names8.Items.hbox5);
    }
}
