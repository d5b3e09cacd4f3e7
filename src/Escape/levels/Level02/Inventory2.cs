namespace Escape;

/// <summary>Level 2's items lying in the room: the plate, the paper under it, the embers in the chest.</summary>
public sealed class Inventory2 : InventoryBase<L2>, IInteractable2
{
    public void Interact2(sceneManager2 CurrentScene)
    {
        PickUp(CurrentScene);
        // The paper lies under the plate: it can be taken once the plate is gone.
        if (SpriteItem == Names2.bplate && CurrentScene.itemExist.TryGetValue(Names2.bplate, out var there) && !there)
            Pictures.SetHit(Names2.bpaper, true);
    }
}
