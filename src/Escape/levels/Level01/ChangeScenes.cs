/*
 * Runs whatever a tap on one of the room's objects does, choosing the case by the name of the
 * object that carries the script. The tutorial cases form a chain: each does its piece of the
 * puzzle, then most call NextStep to hand over from the tapped object to the next one with a new
 * line of text. Free play uses only Door and End, which share the holder's DoorState. Both routes
 * end by recording the exit and loading the next level.
 */
using Escape.Platform;

namespace Escape;

/// <summary>Level 1's hot spots: the tutorial's steps, the door and the exit.</summary>
public sealed class ChangeScenes : ChangeScenesBase<L1>, IInteractable
{
    /// <summary>
    /// Reached through ITappable.Tap in IInteractable, which casts the holder to sceneManager. A
    /// name without a case does nothing.
    /// </summary>
    public void Interact(sceneManager s)
    {
        switch (Owner.Name)
        {
            case Names1.tut1:
                Pictures.SetHit(Owner, false);
                GameObject.Find(Names1.tut1Hint)?.SetActive(false); // the question stands alone
                s.tut2?.SetActive(false);
                s.tut3?.SetActive(true);
                break;
            case Names1.stick1:
                TutorialPickUp(s, Names1.awood);
                s.NextStep(s.stick1, s.stones1, "Now lets take these stones");
                break;
            case Names1.stones1:
                TutorialPickUp(s, Names1.astone);
                s.NextStep(s.stones1, s.stick2, "Click on the stick in the inventory");
                break;
            case Names1.stick2:
                InventoryFun.showTheseItems(Names1.slot, UIDisplay.showableItems, UIDisplay.UIPic, itemState);
                s.NextStep(s.stick2, s.stones2, "Select the stones to use them too");
                break;
            case Names1.stones2:
                // The stick was picked up before the stones, so the tour addresses the stick as
                // slot and the stones as slot1.
                InventoryFun.turnOffInventory(Slots, Names1.slot1);
                InventoryFun.selectThisItem(Names1.slot1, itemState, Slots);
                s.NextStep(s.stones2, s.apply, "Now Lets sharpen the wooden \n stick with those stones");
                break;
            case Names1.apply:
                InventoryFun.RemoveItem(Slots, Names1.astone);
                InventoryFun.ReplaceItem(Slots, Names1.awood, Names1.awood2);
                Pictures.Set(UIDisplay.UIPic, Names1.Items.awood2);
                // The next step is the close button, so it must be pressable by now. The chain
                // then continues in ButtonScript.AfterClose, which leads on to torope.
                Pictures.SetPressable(s.closeButton, true);
                s.NextStep(s.apply, s.close, "Notice that you have a new item \n in the inventory. Now close this \n window");
                break;
            case Names1.torope:
                ShowView(Names1.A0003);
                Pictures.SetMask(Names1.finalrope, false);
                s.NextStep(s.torope, s.stick3, "Now select the sharpened stick \n from the inventory");
                break;
            case Names1.stick3:
                InventoryFun.turnOffInventory(Slots, Names1.slot);
                InventoryFun.selectThisItem(Names1.slot, itemState, Slots);
                s.NextStep(s.stick3, s.cuttherope, "Now Lets cut the rope with our \n stick");
                break;
            case Names1.cuttherope:
                Sound.Play(Names1.rip);
                ShowView(Names1.A0004);
                InventoryFun.RemoveItem(Slots, Names1.awood2);
                s.NextStep(s.cuttherope, s.End, "Now click to go to the next level");
                break;
            case Names1.endDup:
                Data.fromanotherlevel = true;
                Data.RecordExit(1);
                SceneLoader.LoadScene(nextLevel);
                break;
            case Names1.Door:
                RememberWayBack();
                LayerName = Names1.key;
                // The close view follows the rope: A0003 while DoorState is false, A0004 once it
                // is true.
                SpriteName = s.DoorState ? Names1.A0004 : Names1.A0003;
                foreach (var mask in new[] { Names1.awood, Names1.astone, Names1.finalrope }) Pictures.SetMask(mask, false);
                ShowView(SpriteName);
                break;
            case Names1.End:
                // DoorState is tested first because cutting uses up the stick. With awood2
                // selected, the first tap cuts the rope and sets DoorState; the second tap finds
                // it true and leaves the level. Without awood2 selected, a tap on the uncut rope
                // only plays the object's clip.
                if (s.DoorState)
                {
                    // The free-play exit does not ask for the arrival sound.
                    Data.RecordExit(1);
                    SceneLoader.LoadScene(nextLevel);
                }
                else if (Selected(Names1.awood2))
                {
                    Sound.Play(Names1.rip);
                    Pictures.Set(GameObject.Find(levelName), Names1.Sprites.A0004);
                    s.DoorState = true;
                    InventoryFun.RemoveItem(Slots, Names1.awood2);
                }
                else PlayOwnClip();
                break;
        }
    }

    /// <summary>The guided tour's pick-up: into the bar, the main view without items, the item's mask off.</summary>
    private static void TutorialPickUp(sceneManager s, string item)
    {
        InventoryFun.PickUpItem(levelName, Slots, item, Names1.A0002, s.itemExist);
        Pictures.SetMask(item, false);
    }
}
