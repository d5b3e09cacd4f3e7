/*
 * Decides what a tap on a level 1 hot spot does, going by the name of the object that owns the
 * script. The tutorial cases form a chain: each does its step and calls NextStep, which hides the
 * tapped object and activates the one for the next case, so the order is kept by which objects are
 * active. The "close" link is advanced by ButtonScript.AfterClose instead of a case here. "Door"
 * and "End" serve free play and share s.DoorState, which says whether the rope is cut.
 */
using Escape.Platform;

namespace Escape;

/// <summary>Level 1's hot spots: the tutorial's steps, the door and the exit.</summary>
public sealed class ChangeScenes : ChangeScenesBase<L1>, IInteractable
{
    public void Interact(sceneManager s)
    {
        switch (Owner.Name)
        {
            case "tut1":
                // tut1 stays active behind the question, so its hit area is turned off to keep a
                // second tap from running this case again; OnClickYes or OnClickNo hides it later.
                Pictures.SetHit(Owner, false);
                s.tut2?.SetActive(false);
                s.tut3?.SetActive(true);
                break;
            case "stick1":
                TutorialPickUp(s, "awood");
                s.NextStep(s.stick1, s.stones1, "Now lets take these stones");
                break;
            case "stones1":
                TutorialPickUp(s, "astone");
                s.NextStep(s.stones1, s.stick2, "Click on the stick in the inventory");
                break;
            case "stick2":
                InventoryFun.showTheseItems("slot", UIDisplay.showableItems, UIDisplay.UIPic, itemState);
                s.NextStep(s.stick2, s.stones2, "Select the stones to use them too");
                break;
            case "stones2":
                InventoryFun.turnOffInventory(Slots, "slot1");
                InventoryFun.selectThisItem("slot1", itemState, Slots);
                s.NextStep(s.stones2, s.apply, "Now Lets sharpen the wooden \n stick with those stones");
                break;
            case "apply":
                InventoryFun.RemoveItem(Slots, "astone");
                InventoryFun.ReplaceItem(Slots, "awood", "awood2");
                Pictures.Set(UIDisplay.UIPic, "Inventory items/awood2");
                // FindLevelObjects made this button unpressable, and the tour releases it only
                // here, after the stick is sharpened. Without this the player could not do the
                // "close" step that follows.
                Pictures.SetPressable(s.closeButton, true);
                s.NextStep(s.apply, s.close, "Notice that you have a new item \n in the inventory. Now close this \n window");
                break;
            case "torope":
                ShowView("A0003");
                Pictures.SetMask("finalrope", false);
                s.NextStep(s.torope, s.stick3, "Now select the sharpened stick \n from the inventory");
                break;
            case "stick3":
                InventoryFun.turnOffInventory(Slots, "slot");
                InventoryFun.selectThisItem("slot", itemState, Slots);
                s.NextStep(s.stick3, s.cuttherope, "Now Lets cut the rope with our \n stick");
                break;
            case "cuttherope":
                Sound.Play("rip");
                ShowView("A0004");
                InventoryFun.RemoveItem(Slots, "awood2");
                s.NextStep(s.cuttherope, s.End, "Now click to go to the next level");
                break;
            // Reached through the field s.End, which holds the object "endDup"; the object named
            // "End" is the free-play case below. This exit does not look at DoorState, which the
            // tour's rope cutting leaves unchanged.
            case "endDup":
                // Has to be set before the load, because a level's Start reads it, as
                // sceneManager2 does.
                Data.fromanotherlevel = true;
                Data.RecordExit(1);
                SceneLoader.LoadScene(nextLevel);
                break;
            case "Door":
                RememberWayBack();
                LayerName = "key";
                // The close view follows the rope: A0004 once DoorState is true, A0003 before
                // that.
                SpriteName = s.DoorState ? "A0004" : "A0003";
                foreach (var mask in new[] { "awood", "astone", "finalrope" }) Pictures.SetMask(mask, false);
                ShowView(SpriteName);
                break;
            case "End":
                // Leaving takes two taps: the first, with awood2 selected, cuts the rope and sets
                // DoorState, and the next one comes in here and loads the level. With the rope
                // uncut and another selection, only the clip plays.
                if (s.DoorState)
                {
                    // The free-play exit does not ask for the arrival sound.
                    Data.RecordExit(1);
                    SceneLoader.LoadScene(nextLevel);
                }
                else if (Selected("awood2"))
                {
                    Sound.Play("rip");
                    Pictures.Set(GameObject.Find(levelName), "Sprites/A0004");
                    s.DoorState = true;
                    InventoryFun.RemoveItem(Slots, "awood2");
                }
                else PlayOwnClip();
                break;
        }
    }

    /// <summary>The guided tour's pick-up: into the bar, the main view without items, the item's mask off.</summary>
    private static void TutorialPickUp(sceneManager s, string item)
    {
        InventoryFun.PickUpItem(levelName, Slots, item, "A0002", s.itemExist);
        Pictures.SetMask(item, false);
    }
}
