/*
 * Carries out taps on level 5's hot spots, with Interact5 choosing by the tapped object's name and
 * keeping progress in sceneManager5. The box opens when the pad sequence held in Puzzle5.input is
 * right. The scarab's place steps CurrentScrabState from wscrab through wkedra to woscrab, and the
 * door needs the key and then a second tap. Several cases raise overlays or drawing orders that
 * ButtonScript5 lowers on the way back, so the two classes have to be changed together.
 */
using Escape.Platform;

namespace Escape;

/// <summary>Level 5's hot spots: the box and its pad lock, the cage, the scarab's place, the painting, the door and the exit.</summary>
public sealed class ChangeScenes5 : ChangeScenesBase<L5>, IInteractable5
{
    private static readonly string[] Pads = { "lock0", "lock1", "lock2", "lock3", "lock4", "lock5" };

    public void Interact5(sceneManager5 s)
    {
        // Both overlays belong to the room and go off on every tap, whatever the case.
        // ButtonScript5 shows them again on the way back if the paper or the scarab's state calls
        // for it.
        sceneManager5.paperMask?.SetActive(false);
        sceneManager5.insectsMask?.SetActive(false);
        switch (Owner.Name)
        {
            case "CBox":
                RememberWayBack();
                Pictures.SetMask(sceneManager5.kedraMask, false);
                SpriteName = "E0008";
                LayerName = "Box1";
                trueObjects.Add("OpenBox1");
                falseObjects.AddRange(new[] { "eapple", "CloseBox1" });
                ShowView(SpriteName);
                break;
            case "OpenBox1" when s.Locks[0]:
                ReopenContainer("E0009", "E0010", "eapple", "CloseBox1", s);
                break;
            case "OpenBox1":
                LayerName = "Lock1";
                // Raised only while the lock is shown; solving it sets the order back to 0 below,
                // and ButtonScript5.LockOverlayDown does the same.
                Pictures.SetOrder("E0018", 5);
                sceneManager5.Lock1?.SetActive(true);
                // Each visit to the lock starts with dark pads and no digits, so a half-entered
                // sequence is not carried over.
                ResetPads();
                trueObjects.Add("Unlock1");
                ShowView("E0017");
                break;
            case "Unlock1":
                Sound.Play("Buttons");
                // A wrong sequence is wiped by ResetPads, so the player starts again from the
                // first pad.
                if (s.Lock1State)
                {
                    s.Locks[0] = true;
                    // The paper is dropped once the lock is solved and the scarab is taken, in
                    // either order. This covers the scarab taken first; ScarabPlace and
                    // ButtonScript5.TakeScarabJar cover the lock solved first.
                    if (s.CurrentScrabState == sceneManager5.scrabState.woscrab) InventoryFun.RemoveItem(Slots, "epaper");
                    OpenSolvedLock(sceneManager5.Lock1, "E0009", "Box1", new[] { "eapple", "CloseBox1" }, new[] { "OpenBox1" });
                    Pictures.SetOrder("E0018", 0);
                }
                else ResetPads();
                break;
            case "CloseBox1":
                CloseContainer("E0008", new[] { "OpenBox1" }, new[] { "eapple" });
                break;
            case "toCage":
                RememberWayBack();
                Pictures.SetOrder("E0003", 6);
                if (s.Exists("ekedra")) Pictures.SetMask(sceneManager5.kedraMask, true);
                LayerName = "view3";
                SpriteName = "E0005";
                AltSpriteName = "E0007";
                AltSpriteName2 = "E0006";
                // Box present gives E0005, box gone but paper left E0006, both gone E0007. The
                // empty table is the first alternative and the paper the second, so the order of
                // the names matters.
                ChangeScenesFun.ShowScene3(levelName, SpriteName, AltSpriteName, AltSpriteName2,
                    "eboxSpider", s.Exists("eboxSpider"), "epaper", s.Exists("epaper"), trueObjects, falseObjects);
                break;
            case "toScrab":
                RememberWayBack();
                Pictures.SetMask(sceneManager5.kedraMask, false);
                LayerName = "view1";
                if (s.mainState[0])
                {
                    SpriteName = "E0012";
                    AltSpriteName = "E0013";
                    ChangeScenesFun.ShowScene2(levelName, SpriteName, AltSpriteName, "ekedra3", s.Exists("ekedra3"), trueObjects, falseObjects);
                }
                else
                {
                    SpriteName = "E0011";
                    // No jar stands here yet, but its hot spot is enabled because tapping it is
                    // how the apple jar gets set down.
                    trueObjects.Add("ekedra3");
                    ShowView(SpriteName);
                }
                break;
            case "ekedra3":
                ScarabPlace(s);
                break;
            case "view2":
                RememberWayBack();
                Pictures.SetMask(sceneManager5.kedraMask, false);
                LayerName = "view2";
                SpriteName = "E0002";
                ShowView(SpriteName);
                break;
            case "Door":
                RememberWayBack();
                LayerName = "key";
                SpriteName = "E0014";
                ShowView(SpriteName);
                Pictures.SetOrder("F0001", 1);
                break;
            case "End":
                Door(s);
                break;
        }
    }

    /// <summary>The scarab's place: the apple jar set down, then the jar with the scarab taken.</summary>
    private static void ScarabPlace(sceneManager5 s)
    {
        // Setting down needs ekedra2 selected; taking back needs no selection. In woscrab neither
        // branch matches and the tap does nothing.
        if (s.CurrentScrabState == sceneManager5.scrabState.wscrab && Selected("ekedra2"))
        {
            SpriteName = "E0012";
            Sound.Play("down1");
            s.mainState[0] = true;
            ShowView(SpriteName);
            InventoryFun.RemoveItem(Slots, "ekedra2");
            itemState["ekedra2"] = false;
            s.CurrentScrabState = sceneManager5.scrabState.wkedra;
        }
        else if (s.CurrentScrabState == sceneManager5.scrabState.wkedra)
        {
            s.CurrentScrabState = sceneManager5.scrabState.woscrab;
            if (s.Lock1State) InventoryFun.RemoveItem(Slots, "epaper");
            InventoryFun.PickUpItem(levelName, Slots, "ekedra3", "E0013", s.itemExist);
        }
    }

    /// <summary>
    /// Opening and leaving are separate taps. With the key, the first shows E0015 and the next
    /// leaves. After going away and back the view is E0014 again, so one tap reopens the door
    /// without the key and another leaves.
    /// </summary>
    private void Door(sceneManager5 s)
    {
        var view = GameObject.Find(levelName);
        if (s.DoorState)
        {
            if (Pictures.NameOf(view) == "E0015") { LeaveLevel(); return; }
            Sound.Play("DoorSound");
            Pictures.Set(view, "Sprites/E0015");
        }
        else if (Selected("ekey"))
        {
            Sound.Play("DoorSound");
            Pictures.Set(view, "Sprites/E0015");
            s.DoorState = true;
            InventoryFun.RemoveItem(Slots, "ekey");
        }
        else PlayOwnClip();
    }

    /// <summary>Every pad dark and the sequence cleared.</summary>
    private static void ResetPads()
    {
        // Lights and digits must be cleared together, since Puzzle5 records a digit when its pad
        // lights. After pads 1 and 2 the input is {-1, -1, -1, -1, 1, 2}; with only the lights
        // out, relighting pad 1 would enter it twice.
        foreach (var pad in Pads) Pictures.SetMask(pad, false);
        Array.Fill(Puzzle5.input, -1);
    }

    /// <summary>The lock button looks pressed while the pointer is held on it.</summary>
    public override void Update()
    {
        if (UnlockHeld("Lock1", "Unlock1") is { } pressed) Pictures.SetMask("Unlock1", pressed);
    }
}
