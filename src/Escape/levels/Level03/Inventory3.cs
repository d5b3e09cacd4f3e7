using Escape.Platform;

namespace Escape;

/// <summary>Level 3's items lying in the rooms: the hammer, the drill, the rope, and the car by the hatch.</summary>
public sealed class Inventory3 : InventoryBase<L3>, IInteractable3
{
    public void Interact3(sceneManager3 CurrentScene)
    {
        if (SpriteItem != Names3.ccar)
        {
            PickUp(CurrentScene);
            return;
        }
        // The car is hidden before its first frame, so it takes the bar from the slots; the view stays as it is.
        SpriteName = Pictures.NameOf(GameObject.Find(ChangeScenes3.levelName));
        InventoryFun.PickUpItem(ChangeScenes3.levelName, UIDisplay3.InventorySlots, SpriteItem, SpriteName, CurrentScene.itemExist);
        GameObject.Find(Names3.ccar)?.SetActive(false);
    }
}
