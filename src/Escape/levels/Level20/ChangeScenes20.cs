using Escape.Platform;
using static Escape.sceneManager20;

namespace Escape;

/// <summary>
/// Level 20's hot spots: the digging ground with box 2, the axe wall, the oven, the basket shelf, the tiger's cage,
/// box 1 with the scorpion, box 3 on the floor, and the door out.
/// </summary>
public sealed class ChangeScenes20 : ChangeScenesBase<L20>, IInteractable20
{
    private static readonly string[] None = Array.Empty<string>();

    public void Interact20(sceneManager20 s)
    {
        Masks?.SetActive(false);
        switch (Owner.Name)
        {
            case "view1":
                LayerName = "view1";
                if (s.Exists("digging")) ShowView("J0007");
                else ShowWithItem("J0008", "J0009", "jstone", s);
                break;
            case "digging" when Selected("jaxe"):
                Pictures.SetHit(Owner, false);
                Sound.Play("diggingsound");
                UseUp("jaxe");
                s.itemExist["digging"] = false;
                trueObjects.Add("jstone");
                digMask?.SetActive(true);
                ShowView("J0008");
                break;
            case "view2":
                LayerName = "view2";
                ShowWithItem("J0014", "J0015", "jaxe", s);
                break;
            case "view3" when s.Exists("ovenChange"):
                LayerName = "view3";
                ShowView("J0016", new[] { "ovenChange" }, None);
                break;
            case "view3":
                LayerName = "view3";
                ShowView("J0017", new[] { "main2" }, None);
                break;
            case "ovenChange" when s.Exists("ovenChange") && Selected("jtorch"):
                Pictures.SetHit(Owner, false);
                Sound.Play("fire");
                UseUp("jtorch");
                s.itemExist["ovenChange"] = false;
                trueObjects.Add("main2");
                Pictures.SetMask(heatMask, true);
                ShowView("J0017");
                break;
            case "main2":
                RememberWayBack();
                LayerName = "main2";
                ShowView("J0018");
                break;
            case "view4":
                LayerName = "view4";
                ShowWithItem("J0019", "J0020", "jboxes", s);
                break;
            case "view5" when s.Exists("putMeat"):
                LayerName = "view5";
                ShowView("J0021");
                break;
            case "view5":
                LayerName = "view5";
                ShowWithItem("J0022", "J0023", "jkey", s);
                break;
            case "putMeat" when Selected("jmeat"):
                Pictures.SetHit(Owner, false);
                Sound.Play("down1");
                UseUp("jmeat");
                s.itemExist["putMeat"] = false;
                Pictures.SetMask(tigerMask, true);
                trueObjects.Add("jkey");
                ShowView("J0022");
                break;
            case "CBox":
                LayerName = "Box1";
                if (s.Exists("jtorch")) jtorch?.SetActive(true);
                ShowView("J0003", new[] { "OpenBox1" }, new[] { "killScorp", "CloseBox1" });
                break;
            case "OpenBox1" when s.Locks[0]:
                Sound.Play("BO");
                if (s.Exists("jflot")) jflot?.SetActive(true);
                trueObjects.Add("CloseBox1");
                ShowWithItem("J0004", "J0006", "killScorp", s);
                Pictures.SetHit(Owner, false);
                break;
            case "OpenBox1":
                RememberWayBack();
                LayerName = "Lock1";
                sceneManager20.Lock1?.SetActive(true);
                AltSpriteName2 = "J0031";
                ShowView("J0031", new[] { "Unlock1" }, None);
                jtorch?.SetActive(false);
                Sound.Play("try");
                Array.Clear(s.currentLock1Index);
                s.Lock1State = false;
                break;
            case "CloseBox1":
                Pictures.SetHit(Owner, false);
                Sound.Play("BC");
                jflot?.SetActive(false);
                ShowView("J0003", new[] { "OpenBox1" }, new[] { "killScorp" });
                break;
            case "Unlock1" when !s.Lock1State:
                Sound.Play("Buttons");
                Array.Clear(s.currentLock1Index);
                break;
            case "Unlock1":
                Sound.Play("Buttons");
                s.Locks[0] = true;
                OpenSolvedLock(sceneManager20.Lock1, "J0004", "Box1", new[] { "killScorp", "CloseBox1" }, new[] { "OpenBox1" });
                if (s.Exists("jtorch")) jtorch?.SetActive(true);
                if (s.Exists("jflot")) jflot?.SetActive(true);
                break;
            case "killScorp" when Selected("jrom7"):
                Pictures.SetHit(Owner, false);
                Sound.Play("arrow1");
                UseUp("jrom7");
                s.itemExist["killScorp"] = false;
                Pictures.SetHit(jflot, true);
                ShowView("J0006");
                break;
            case "CBox2":
                LayerName = "Box2";
                ShowView("J0010", new[] { "OpenBox2" }, new[] { "main1", "CloseBox2" });
                break;
            case "OpenBox2" when s.Locks[1]:
                Sound.Play("BO");
                ShowView("J0011", new[] { "CloseBox2", "main1" }, None);
                Pictures.SetHit(Owner, false);
                break;
            case "OpenBox2":
                RememberWayBack();
                LayerName = "Lock2";
                sceneManager20.Lock2?.SetActive(true);
                AltSpriteName2 = "J0032";
                ShowView("J0032", new[] { "Unlock2" }, None);
                Sound.Play("try");
                ResetLock2(s);
                break;
            case "CloseBox2":
                CloseContainer("J0010", new[] { "OpenBox2" }, new[] { "main1" });
                break;
            case "Unlock2" when !s.Lock2State:
                Sound.Play("Buttons");
                ResetLock2(s);
                break;
            case "Unlock2":
                Sound.Play("Buttons");
                s.Locks[1] = true;
                OpenSolvedLock(sceneManager20.Lock2, "J0011", "Box2", new[] { "main1", "CloseBox2" }, new[] { "OpenBox2" });
                InventoryFun.RemoveItem(Slots, "jstone");
                break;
            case "main1":
                LayerName = "main1";
                ShowWithItem("J0012", "J0013", "jrom7", s);
                break;
            case "CBox3" when ReturnButton?.GetComponent<Button>() is { enabled: false }:
                LayerName = "Box3";
                ShowView("J0024", new[] { "OpenBox3" }, new[] { "jmeat", "CloseBox3" });
                break;
            case "OpenBox3" when s.Locks[2]:
                Sound.Play("BO");
                trueObjects.Add("CloseBox3");
                ShowWithItem("J0025", "J0026", "jmeat", s);
                Pictures.SetHit(Owner, false);
                break;
            case "OpenBox3":
                RememberWayBack();
                LayerName = "Lock3";
                sceneManager20.Lock3?.SetActive(true);
                AltSpriteName2 = "J0030";
                ShowView("J0030", new[] { "Unlock3" }, None);
                Sound.Play("try");
                break;
            case "CloseBox3":
                CloseContainer("J0024", new[] { "OpenBox3" }, new[] { "jmeat" });
                break;
            case "Unlock3":
                Sound.Play("Buttons");
                if (!s.Lock3State) break;
                s.Locks[2] = true;
                OpenSolvedLock(sceneManager20.Lock3, "J0025", "Box3", new[] { "jmeat", "CloseBox3" }, new[] { "OpenBox3" });
                InventoryFun.RemoveItem(Slots, "jboxes3");
                break;
            case "Door":
                LayerName = "key";
                ShowView("J0027");
                break;
            case "End" when s.DoorState && Pictures.NameOf(GameObject.Find(levelName)) == "J0027":
                Pictures.Set(GameObject.Find(levelName), "Sprites/J0028");
                Sound.Play("DoorSound");
                break;
            case "End" when s.DoorState:
                Data.RecordExit(Level.Number);
                Data.fromanotherlevel = true;
                SceneLoader.LoadScene(nextLevel);
                break;
            case "End" when Selected("jkey"):
                Sound.Play("DoorSound");
                Pictures.Set(GameObject.Find(levelName), "Sprites/J0028");
                s.DoorState = true;
                InventoryFun.RemoveItem(Slots, "jkey");
                break;
            case "End":
                PlayOwnClip();
                break;
        }
    }

    /// <summary>Lock 2 starts over: no digits entered, every switch off.</summary>
    public static void ResetLock2(sceneManager20 s)
    {
        Puzzle20.input = new[] { -1, -1, -1 };
        Array.Clear(s.currentLock2Index);
        var off = s.Lock2Sprites.Length > 0 ? s.Lock2Sprites[0] : null;
        for (int i = 0; i < 3; i++) Pictures.Set(GameObject.Find("panel" + i), off);
    }

    /// <summary>The open buttons of locks 2 and 3 look pressed while the pointer is held on them.</summary>
    public override void Update()
    {
        var view = GameObject.Find(levelName);
        if (UnlockHeld("Lock2", "Unlock2") is bool held2)
            Pictures.Set(view, held2 ? "Sprites/J0032b" : "Sprites/J0032");
        else if (UnlockHeld("Lock3", "Unlock3") is bool held3)
            Pictures.Set(view, held3 ? "Sprites/J0030b" : "Sprites/J0030");
    }
}
