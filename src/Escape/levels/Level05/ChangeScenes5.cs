/*
 * Turns a tap on one of level 5's hot spots into a change of view, lock, item or door state,
 * chosen by the name of the tapped object. Progress lives in sceneManager5 (Locks, Lock1State,
 * mainState, CurrentScrabState, DoorState), so a spot can answer differently on a later visit. The
 * pads themselves are handled by Puzzle5, which sets Lock1State; the Unlock1 case here only reads
 * it. ButtonScript5 undoes the sorting orders and overlays changed here when the player goes back.
 */
using Escape.Platform;

namespace Escape;

/// <summary>Level 5's hot spots: the box and its pad lock, the cage, the scarab's place, the painting, the door and the exit.</summary>
public sealed class ChangeScenes5 : ChangeScenesBase<L5>, IInteractable5
{
    private static readonly string[] Pads = { Names5.lock0, Names5.lock1, Names5.lock2, Names5.lock3, Names5.lock4, Names5.lock5 };

    public void Interact5(sceneManager5 s)
    {
        // Both overlays go off before the spot is even looked at. ButtonScript5 brings them back
        // on the return: the paper's if the spider box is gone but the paper is not, the insects'
        // once the state is woscrab.
        sceneManager5.paperMask?.SetActive(false);
        sceneManager5.insectsMask?.SetActive(false);
        switch (Owner.Name)
        {
            case Names5.CBox:
                RememberWayBack();
                Pictures.SetMask(sceneManager5.kedraMask, false);
                SpriteName = Names5.E0008;
                LayerName = Names5.Box1;
                trueObjects.Add(Names5.OpenBox1);
                falseObjects.AddRange(new[] { Names5.eapple, Names5.CloseBox1 });
                ShowView(SpriteName);
                break;
            // The guarded case has to stand above the plain one with the same name: an opened box
            // skips the lock, a locked one falls to the next case.
            case Names5.OpenBox1 when s.Locks[0]:
                ReopenContainer(Names5.E0009, Names5.E0010, Names5.eapple, Names5.CloseBox1, s);
                break;
            case Names5.OpenBox1:
                LayerName = Names5.Lock1;
                Pictures.SetOrder(Names5.E0018, 5);
                sceneManager5.Lock1?.SetActive(true);
                // The pads' lights and Puzzle5.input must start out agreeing, because a tap on a
                // pad toggles its light and then adds or removes its digit accordingly.
                ResetPads();
                trueObjects.Add(Names5.Unlock1);
                ShowView(Names5.E0017);
                break;
            case Names5.Unlock1:
                Sound.Play(Names5.Buttons);
                if (s.Lock1State)
                {
                    s.Locks[0] = true;
                    // The paper is dropped once the lock is solved and the scarab is caught. This
                    // line covers the scarab coming first; ScarabPlace and TakeScarabJar cover the
                    // lock coming first.
                    if (s.CurrentScrabState == sceneManager5.scrabState.woscrab) InventoryFun.RemoveItem(Slots, Names5.epaper);
                    OpenSolvedLock(sceneManager5.Lock1, Names5.E0009, Names5.Box1, new[] { Names5.eapple, Names5.CloseBox1 }, new[] { Names5.OpenBox1 });
                    Pictures.SetOrder(Names5.E0018, 0);
                }
                else ResetPads();
                break;
            case Names5.CloseBox1:
                CloseContainer(Names5.E0008, new[] { Names5.OpenBox1 }, new[] { Names5.eapple });
                break;
            case Names5.toCage:
                RememberWayBack();
                // Raised only for this view; LeaveTable sets the order back to 2.
                Pictures.SetOrder(Names5.E0003, 6);
                if (s.Exists(Names5.ekedra)) Pictures.SetMask(sceneManager5.kedraMask, true);
                LayerName = Names5.view3;
                SpriteName = Names5.E0005;
                AltSpriteName = Names5.E0007;
                AltSpriteName2 = Names5.E0006;
                // Inventory5 uses the same three views: E0005 while the spider box is there, E0006
                // with only the paper left, E0007 with neither.
                ChangeScenesFun.ShowScene3(levelName, SpriteName, AltSpriteName, AltSpriteName2,
                    Names5.eboxSpider, s.Exists(Names5.eboxSpider), Names5.epaper, s.Exists(Names5.epaper), trueObjects, falseObjects);
                break;
            case Names5.toScrab:
                RememberWayBack();
                Pictures.SetMask(sceneManager5.kedraMask, false);
                LayerName = Names5.view1;
                if (s.mainState[0])
                {
                    SpriteName = Names5.E0012;
                    AltSpriteName = Names5.E0013;
                    ChangeScenesFun.ShowScene2(levelName, SpriteName, AltSpriteName, Names5.ekedra3, s.Exists(Names5.ekedra3), trueObjects, falseObjects);
                }
                else
                {
                    SpriteName = Names5.E0011;
                    // Before the jar is set down, the object named ekedra3 serves as the place to
                    // put it; afterwards the same object is the jar to take.
                    trueObjects.Add(Names5.ekedra3);
                    ShowView(SpriteName);
                }
                break;
            case Names5.ekedra3:
                ScarabPlace(s);
                break;
            case Names5.view2:
                RememberWayBack();
                Pictures.SetMask(sceneManager5.kedraMask, false);
                LayerName = Names5.view2;
                SpriteName = Names5.E0002;
                ShowView(SpriteName);
                break;
            case Names5.Door:
                RememberWayBack();
                LayerName = Names5.key;
                SpriteName = Names5.E0014;
                ShowView(SpriteName);
                Pictures.SetOrder(Names5.F0001, 1);
                break;
            case Names5.End:
                Door(s);
                break;
        }
    }

    /// <summary>The scarab's place: the apple jar set down, then the jar with the scarab taken.</summary>
    private static void ScarabPlace(sceneManager5 s)
    {
        // Each tap moves the state one step at most, wscrab to wkedra to woscrab, so the tap that
        // sets the jar down can't also take it. Without ekedra2 selected the first step does
        // nothing.
        if (s.CurrentScrabState == sceneManager5.scrabState.wscrab && Selected(Names5.ekedra2))
        {
            SpriteName = Names5.E0012;
            Sound.Play(Names5.down1);
            s.mainState[0] = true;
            ShowView(SpriteName);
            InventoryFun.RemoveItem(Slots, Names5.ekedra2);
            itemState[Names5.ekedra2] = false;
            s.CurrentScrabState = sceneManager5.scrabState.wkedra;
        }
        else if (s.CurrentScrabState == sceneManager5.scrabState.wkedra)
        {
            s.CurrentScrabState = sceneManager5.scrabState.woscrab;
            // Done before the pick-up, so the paper's slot is already given up when the jar looks
            // for one.
            if (s.Lock1State) InventoryFun.RemoveItem(Slots, Names5.epaper);
            InventoryFun.PickUpItem(levelName, Slots, Names5.ekedra3, Names5.E0013, s.itemExist);
        }
    }

    /// <summary>
    /// The first tap with the key opens the door and uses the key up; the next finds E0015 on show
    /// and leaves the level. If the player went away in between, the Door case shows E0014 again,
    /// so one tap reopens the door and a second leaves.
    /// </summary>
    private void Door(sceneManager5 s)
    {
        var view = GameObject.Find(levelName);
        if (s.DoorState)
        {
            if (Pictures.NameOf(view) == Names5.E0015) { LeaveLevel(); return; }
            Sound.Play(Names5.DoorSound);
            Pictures.Set(view, Names5.Sprites.E0015);
        }
        else if (Selected(Names5.ekey))
        {
            Sound.Play(Names5.DoorSound);
            Pictures.Set(view, Names5.Sprites.E0015);
            s.DoorState = true;
            InventoryFun.RemoveItem(Slots, Names5.ekey);
        }
        else PlayOwnClip();
    }

    /// <summary>Every pad dark and the sequence cleared.</summary>
    private static void ResetPads()
    {
        foreach (var pad in Pads) Pictures.SetMask(pad, false);
        // The array is static and shared by the pads; darkening them alone would leave digits
        // recorded for pads that look unlit.
        Array.Fill(Puzzle5.input, -1);
    }

    /// <summary>The lock button looks pressed while the pointer is held on it.</summary>
    public override void Update()
    {
        // A null answer from UnlockHeld fails the pattern and leaves the mask as it is.
        if (UnlockHeld(Names5.Lock1, Names5.Unlock1) is { } pressed) Pictures.SetMask(Names5.Unlock1, pressed);
    }
}
