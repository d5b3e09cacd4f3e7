using Escape.Platform;

namespace Escape;

/// <summary>
/// Level 10's hot spots: the bucket's corner, the sand cart, the workbench by the door, the stone pile, the box and its
/// colour pads, the water tap and its knobs, the door and the exit.
/// </summary>
public sealed class ChangeScenes10 : ChangeScenesBase<L10>, IInteractable10
{
    public new static string AltSpriteName = "";

    public void Interact10(sceneManager10 s)
    {
        sceneManager10.MasksOff();
        switch (Owner.Name)
        {
            case "view1":
                RememberWayBack();
                LayerName = "view1";
                TwoForms("O0007", "O0008", "ogardel", s);
                break;
            case "view2" when s.CurrentCartState == sceneManager10.cartState.wosand:
                RememberWayBack();
                LayerName = "main2";
                ShowView("O0014");
                break;
            case "view2":
                RememberWayBack();
                LayerName = s.Exists("oshevel") ? "view2" : "main2";
                TwoForms("O0012", "O0013", "oshevel", s);
                break;
            case "moveSand" when s.CurrentCartState == sceneManager10.cartState.wosand:
                LayerName = "main1";
                ShowView("O0023");
                break;
            case "moveSand" when Selected("oshevel"):
                Sound.Play("movingsand");
                InventoryFun.RemoveItem(Slots, "oshevel");
                itemState["oshevel"] = false;
                s.CurrentCartState = sceneManager10.cartState.wosand;
                ShowView("O0014");
                break;
            case "view3":
                RememberWayBack();
                LayerName = "view3";
                ShowBench(s);
                break;
            case "view4":
                RememberWayBack();
                LayerName = "view4";
                TwoForms("O0015", "O0016", "ostone", s);
                break;
            case "CBox":
                RememberWayBack();
                LayerName = "Box1";
                trueObjects.Add("OpenBox1");
                falseObjects.AddRange(new[] { "obow", "CloseBox1" });
                TwoForms("O0002", "O0003", "ohammer", s);
                break;
            case "OpenBox1" when s.Locks[0]:
                Sound.Play("upormove");
                trueObjects.Add("CloseBox1");
                falseObjects.Add("ohammer");
                if (s.Exists("opocket")) sceneManager10.opocket?.SetActive(true);
                TwoForms("O0005", "O0006", "obow", s);
                Pictures.SetHit(Owner, false);
                break;
            case "OpenBox1":
                LayerName = "Lock1";
                sceneManager10.Lock1?.SetActive(true);
                ShowView("O0024", new[] { "Unlock1" }, Array.Empty<string>());
                break;
            case "CloseBox1":
                Pictures.SetHit(Owner, false);
                Sound.Play("down1");
                trueObjects.Add("OpenBox1");
                falseObjects.Add("obow");
                TwoForms("O0002", "O0003", "ohammer", s);
                sceneManager10.opocket?.SetActive(false);
                break;
            case "Unlock1":
                Sound.Play("Buttons");
                if (!s.Lock1State) break;
                Sound.Play("upormove");
                s.Locks[0] = true;
                SpriteName = "O0005";
                sceneManager10.Lock1?.SetActive(false);
                LayerName = "Box1";
                trueObjects.AddRange(new[] { "obow", "CloseBox1" });
                falseObjects.Add("OpenBox1");
                if (s.Exists("ohammer")) falseObjects.Add("ohammer");
                sceneManager10.opocket?.SetActive(true);
                ShowView(SpriteName);
                break;
            case "Lock2scene":
                RememberWayBack();
                LayerName = "Lock2";
                sceneManager10.Lock2?.SetActive(true);
                ShowView(s.CurrentTapState switch
                {
                    sceneManager10.tapState.wgardel => "O0010",
                    sceneManager10.tapState.wgardel2 => "O0011",
                    _ => "O0009",
                }, new[] { "OpenBox2" }, new[] { "CloseBox2" });
                break;
            case "OpenBox2":
                if (!s.Lock2State) break;
                trueObjects.Add("CloseBox2");
                s.Locks[1] = true;
                Sound.Play("watersplash");
                if (sceneManager10.Lock2 is { } panel && sceneManager10.AreasOf(panel).FirstOrDefault() is { } first) first.enabled = false;
                ShowView("O0010");
                Pictures.SetHit(Owner, false);
                foreach (var area in s.colls) area.enabled = false;
                break;
            case "CloseBox2":
                Pictures.SetHit(Owner, false);
                Sound.Play("locksound");
                trueObjects.Add("OpenBox2");
                s.Locks[1] = false;
                ShowView("O0009");
                break;
            case "Gardel" when s.Locks[1] && Selected("ogardel"):
                s.CurrentTapState = sceneManager10.tapState.wgardel2;
                falseObjects.Add("CloseBox2");
                ShowView("O0011");
                InventoryFun.RemoveItem(Slots, "ogardel");
                itemState["ogardel"] = false;
                Sound.Play("water");
                break;
            case "Gardel" when s.Locks[1] && s.CurrentTapState == sceneManager10.tapState.wgardel2:
                // A full bar leaves the bucket under the tap.
                if (!InventoryFun.PickUpItem(levelName, Slots, "ogardel2", "O0010", s.itemExist)) break;
                s.CurrentTapState = sceneManager10.tapState.empty;
                Pictures.SetHit("CloseBox2", true);
                Pictures.SetHit(Owner, false);
                break;
            case "Door":
                // The door is reached from the workbench and leads back there, so the way back is not remembered.
                LayerName = "key";
                sceneManager10.ocloth?.SetActive(false);
                ShowView(s.DoorState ? "O0022" : "O0020");
                break;
            case "End":
                Door(s);
                break;
        }
    }

    /// <summary>The workbench: with or without the chisel; the cloth is drawn by its own object while it lies.</summary>
    public static void ShowBench(sceneManager10 s)
    {
        if (s.Exists("ocloth")) sceneManager10.ocloth?.SetActive(true);
        SpriteName = "O0018";
        AltSpriteName = "O0019";
        ChangeScenesFun.ShowScene2(levelName, SpriteName, AltSpriteName, "o3atla", s.Exists("o3atla"), trueObjects, falseObjects);
    }

    /// <summary>A place shown with its item while the item lies there, else without it.</summary>
    private static void TwoForms(string with, string without, string item, sceneManager10 s)
    {
        SpriteName = with;
        AltSpriteName = without;
        ChangeScenesFun.ShowScene2(levelName, SpriteName, AltSpriteName, item, s.Exists(item), trueObjects, falseObjects);
    }

    /// <summary>The door: the burning arrow hits it, the next tap shows it open, the one after leaves.</summary>
    private void Door(sceneManager10 s)
    {
        var view = GameObject.Find(levelName);
        if (s.DoorState && Pictures.NameOf(view) == "O0021") Pictures.Set(view, "Sprites/O0022");
        else if (s.DoorState) LeaveLevel();
        else if (Selected("obow2"))
        {
            Sound.Play("fire");
            Pictures.Set(view, "Sprites/O0021");
            s.DoorState = true;
            InventoryFun.RemoveItem(Slots, "obow2");
        }
        else PlayOwnClip();
    }

    /// <summary>The box lock's button looks pressed while it is held.</summary>
    public override void Update()
    {
        if (UnlockHeld("Lock1", "Unlock1") is bool held)
            Pictures.Set(GameObject.Find(levelName), held ? "Sprites/O0025" : "Sprites/O0024");
    }
}
