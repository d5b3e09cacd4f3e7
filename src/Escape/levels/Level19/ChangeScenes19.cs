/*
 * Turns a tap on one of level 19's hot spots into a change of view, lock, hall state or inventory,
 * chosen by the tapped object's name. Boxes 1, 2 and 4 work as close views with their own
 * pictures, while box 3 is drawn on boxPanel over the hall "main1". The lock states are read by
 * the Unlock cases, which record success in s.Locks so that later taps open the box directly.
 * CurrentMainScene moves from empty to wgem to wgemon as items are put in the socket, and
 * ShowMain1 redraws the hall from it. DoorState does the same for the door.
 */
using Escape.Platform;
using static Escape.sceneManager19;

namespace Escape;

/// <summary>
/// Level 19's hot spots: the two boxes on the shelf and the box behind them, the hall "main1" with its gem socket,
/// box 3 and the two statues, the alcove of the rope, and the door.
/// </summary>
public sealed class ChangeScenes19 : ChangeScenesBase<L19>, IInteractable19
{
    public void Interact19(sceneManager19 s)
    {
        // Only the main view's masks are put away here. The hall's Masks2 is switched case by
        // case, because taps on box 3 and the socket leave the hall on screen.
        Masks?.SetActive(false);
        var view = GameObject.Find(levelName);
        switch (Owner.Name)
        {
            case "CBox":
                LayerName = "Box1";
                // The candle is drawn by its own object over the box, so it must be shown while it
                // lies there, hidden behind the lock view and shown again after unlocking.
                if (s.Exists("scandle")) candle?.SetActive(true);
                // The box is shown shut on each visit even when its lock is solved; s.Locks[0]
                // matters only once "OpenBox1" is tapped.
                ShowView("S0002b", new[] { "OpenBox1" }, new[] { "sbow", "CloseBox1" });
                break;
            case "OpenBox1" when s.Locks[0]:
                ReopenContainer("S0003", "S0004", "sbow", "CloseBox1", s);
                break;
            case "OpenBox1":
                RememberWayBack();
                LayerName = "Lock1";
                candle?.SetActive(false);
                sceneManager19.Lock1?.SetActive(true);
                AltSpriteName2 = "S0025";
                ShowView("S0025", new[] { "Unlock1" }, Array.Empty<string>());
                Sound.Play("try");
                break;
            case "CloseBox1":
                CloseContainer("S0002b", new[] { "OpenBox1" }, new[] { "sbow" });
                break;
            case "Unlock1":
                Sound.Play("Buttons");
                // A wrong setting leaves the player at the lock, with the dials as they stand.
                if (!s.Lock1State) break;
                Sound.Play("BO");
                s.Locks[0] = true;
                sceneManager19.Lock1?.SetActive(false);
                LayerName = "Box1";
                if (s.Exists("scandle")) candle?.SetActive(true);
                ShowView("S0003", new[] { "sbow", "CloseBox1" }, new[] { "OpenBox1" });
                break;
            case "CBox2":
                LayerName = "Box2";
                ShowView("S0005", new[] { "OpenBox2" }, new[] { "sarrow", "CloseBox2" });
                break;
            case "OpenBox2" when s.Locks[1]:
                ReopenContainer("S0006", "S0007", "sarrow", "CloseBox2", s);
                break;
            case "OpenBox2":
                RememberWayBack();
                LayerName = "Lock2";
                sceneManager19.Lock2?.SetActive(true);
                AltSpriteName2 = "S0025";
                ShowView("S0025", new[] { "Unlock2" }, Array.Empty<string>());
                Sound.Play("try");
                break;
            case "CloseBox2":
                CloseContainer("S0005", new[] { "OpenBox2" }, new[] { "sarrow" });
                break;
            case "Unlock2":
                Sound.Play("Buttons");
                if (!s.Lock2State) break;
                s.Locks[1] = true;
                // Box 2 has no loose object to bring back, so the shared helper is enough; boxes 1
                // and 4 spell the steps out because the candle or stick must reappear.
                OpenSolvedLock(sceneManager19.Lock2, "S0006", "Box2", new[] { "sarrow", "CloseBox2" }, new[] { "OpenBox2" });
                break;
            case "CBox4":
                LayerName = "Box4";
                if (s.Exists("sstick")) stick?.SetActive(true);
                ShowView("S0018b", new[] { "OpenBox4" }, new[] { "sgem" });
                break;
            case "OpenBox4" when s.Locks[3]:
                ReopenContainer("S0019", "S0020", "sgem", "CloseBox4", s);
                break;
            case "OpenBox4":
                RememberWayBack();
                LayerName = "Lock4";
                stick?.SetActive(false);
                sceneManager19.Lock4?.SetActive(true);
                AltSpriteName2 = "S0028";
                ShowView("S0028", new[] { "Unlock4" }, Array.Empty<string>());
                Sound.Play("try");
                // Each visit to lock 4 starts with a blank entry: the indices go to 0 and the
                // pictures in imgs are switched off.
                Array.Clear(s.currentLock4Index);
                foreach (var img in s.imgs) img.enabled = false;
                break;
            case "CloseBox4":
                CloseContainer("S0018b", new[] { "OpenBox4" }, new[] { "sgem" });
                break;
            case "Unlock4":
                Sound.Play("Buttons");
                if (!s.Lock4State) break;
                Sound.Play("BO");
                s.Locks[3] = true;
                sceneManager19.Lock4?.SetActive(false);
                LayerName = "Box4";
                if (s.Exists("sstick")) stick?.SetActive(true);
                ShowView("S0019", new[] { "sgem", "CloseBox4" }, new[] { "OpenBox4" });
                break;
            case "main1":
            case "main1Dup":
                LayerName = "main1";
                // Box 3 is shut again on each entry to the hall, so its spots and the panel
                // picture are reset together.
                trueObjects.Add("OpenBox3");
                falseObjects.Add("sstone");
                falseObjects.Add("CloseBox3");
                Masks2?.SetActive(true);
                boxPanel?.SetActive(true);
                Pictures.Set(boxPanel?.GetChild(0), "Sprites/S0008x");
                ShowMain1(s);
                break;
            // The test is inverted here: this case takes the locked box, and the plain "OpenBox3"
            // below the solved one.
            case "OpenBox3" when !s.Locks[2]:
                RememberWayBack();
                Masks2?.SetActive(false);
                LayerName = "Lock3";
                sceneManager19.Lock3?.SetActive(true);
                AltSpriteName2 = "S0027";
                ShowView("S0027", new[] { "Unlock3" }, Array.Empty<string>());
                Sound.Play("try");
                Array.Clear(s.currentLock3Index);
                // The flag is stored apart from the indices, so both are cleared; otherwise an old
                // true could pass "Unlock3" with nothing entered.
                s.Lock3State = false;
                break;
            case "OpenBox3":
                Sound.Play("BO");
                Pictures.SetHit("CloseBox3", true);
                // The hall's view stays and only the panel's picture changes: S0009x while the
                // stone lies inside, S0010x once it is taken. The stone's spot is enabled only in
                // the first case.
                if (s.Exists("sstone"))
                {
                    Pictures.Set(boxPanel?.GetChild(0), "Sprites/S0009x");
                    Pictures.SetHit("sstone", true);
                }
                else Pictures.Set(boxPanel?.GetChild(0), "Sprites/S0010x");
                Pictures.SetHit(Owner, false);
                break;
            case "CloseBox3":
                Pictures.SetHit(Owner, false);
                Sound.Play("BC");
                Pictures.SetHit("OpenBox3", true);
                Pictures.SetHit("sstone", false);
                Pictures.Set(boxPanel?.GetChild(0), "Sprites/S0008x");
                break;
            case "Unlock3":
                Sound.Play("Buttons");
                if (!s.Lock3State)
                {
                    // A failed try clears the entry, so the next one starts from zeros.
                    Array.Clear(s.currentLock3Index);
                    break;
                }
                Sound.Play("BO");
                s.Locks[2] = true;
                sceneManager19.Lock3?.SetActive(false);
                LayerName = "main1";
                // No Exists test is needed at the first opening, since the stone's spot has been
                // kept off until now.
                Pictures.SetHit("sstone", true);
                Pictures.SetHit("CloseBox3", true);
                Pictures.SetHit("OpenBox3", false);
                boxPanel?.SetActive(true);
                Masks2?.SetActive(true);
                Pictures.Set(boxPanel?.GetChild(0), "Sprites/S0009x");
                InventoryFun.RemoveItem(Slots, "sstatus2");
                // The hall may stand at S0008, S0009 or S0008c depending on the socket, so the
                // earlier picture is restored instead of a fixed one.
                Pictures.Set(view, PrevSprite);
                break;
            // The socket takes the gem first and the bow second. A tap with the wrong item, or
            // with the bow before the gem, matches no case, and after wgemon the spot does nothing
            // more.
            case "putGem" when s.CurrentMainScene == mainScene.empty && Selected("sgem"):
                Sound.Play("down1");
                UseUp("sgem");
                s.CurrentMainScene = mainScene.wgem;
                ShowView("S0009");
                gemMask?.SetActive(true);
                break;
            case "putGem" when s.CurrentMainScene == mainScene.wgem && Selected("sbow2"):
                Sound.Play("arrow1");
                UseUp("sbow2");
                s.CurrentMainScene = mainScene.wgemon;
                Pictures.Set(gemMask?.GetChild(0), "Sprites/S0024");
                trueObjects.Add("LStatue");
                // The statues' spots are enabled only from this step on, so their items are still
                // there and can be shown untested; ShowMain1 tests them on later visits.
                sstatus?.SetActive(true);
                trueObjects.Add("RStatue");
                sbox?.SetActive(true);
                LstatueMask?.SetActive(true);
                RstatueMask?.SetActive(true);
                ShowView("S0008c");
                break;
            case "LStatue":
                EnterClose("view1");
                ShowWithItem("S0014", "S0015", "sstatus", s);
                break;
            case "RStatue":
                EnterClose("view2");
                ShowWithItem("S0016", "S0017", "sbox", s);
                break;
            case "view3":
                EnterClose("view3");
                ShowWithItem("S0011", "S0012", "srope", s);
                break;
            case "Door":
                EnterClose("key");
                ShowView(s.DoorState ? "S0022" : "S0021");
                break;
            // The door takes several taps. With skelada selected, the first sets DoorState and
            // shows S0022, the next shows S0023 with the door sound, and the one after leaves the
            // level. Coming back through "Door" shows S0022 again, so the S0023 step is then
            // repeated. The DoorState cases stand first, so the selected item no longer matters
            // once the door is unlocked.
            case "End" when s.DoorState && Pictures.NameOf(view) == "S0022":
                Pictures.Set(view, "Sprites/S0023");
                Sound.Play("DoorSound");
                break;
            case "End" when s.DoorState:
                LeaveLevel();
                break;
            case "End" when Selected("skelada"):
                Sound.Play("down1");
                Pictures.Set(view, "Sprites/S0022");
                s.DoorState = true;
                UseUp("skelada");
                break;
            // Reached only while the door is locked and skelada is not selected.
            case "End":
                PlayOwnClip();
                break;
        }
    }

    /// <summary>The hall "main1" as its gem socket stands.</summary>
    private static void ShowMain1(sceneManager19 s)
    {
        switch (s.CurrentMainScene)
        {
            case mainScene.empty:
                ShowView("S0008");
                break;
            case mainScene.wgem:
                ShowView("S0009");
                break;
            // Covers wgemon, where both statues can be visited; their items are shown only until
            // they are taken.
            default:
                trueObjects.Add("LStatue");
                if (s.Exists("sstatus")) sstatus?.SetActive(true);
                trueObjects.Add("RStatue");
                if (s.Exists("sbox")) sbox?.SetActive(true);
                ShowView("S0008c");
                break;
        }
    }

    /// <summary>A close view of the hall: the way back remembered, the hall's masks put away.</summary>
    private static void EnterClose(string mode)
    {
        // Must come before the two lines below, while LayerName still names the hall or view being
        // left.
        RememberWayBack();
        LayerName = mode;
        Masks2?.SetActive(false);
    }

    /// <summary>The open buttons of the two drum locks look pressed while the pointer is held on them.</summary>
    public override void Update()
    {
        // A null from UnlockHeld leaves the picture alone, and lock 2 is asked only when lock 1
        // gives no answer. Both locks share S0025 and S0026, and the pressed look is set on the
        // view itself, not on a button's child.
        if (UnlockHeld("Lock1", "Unlock1") is bool held1)
            Pictures.Set(GameObject.Find(levelName), held1 ? "Sprites/S0026" : "Sprites/S0025");
        else if (UnlockHeld("Lock2", "Unlock2") is bool held2)
            Pictures.Set(GameObject.Find(levelName), held2 ? "Sprites/S0026" : "Sprites/S0025");
    }
}
