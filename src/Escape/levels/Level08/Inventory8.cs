namespace Escape;

/// <summary>Level 8's items lying in the views: the hammer, the vase, the rope, the shovel, the second paper, the buried box.</summary>
public sealed class Inventory8 : InventoryBase<L8>, IInteractable8
{
    public void Interact8(sceneManager8 CurrentScene)
    {
        PickUp(CurrentScene);
        // These two are drawn by their own objects over the corner's view: taken, they go with them.
        if (SpriteItem == Names8.hshovel) sceneManager8.hshovel?.SetActive(false);
        if (SpriteItem == Names8.hpaper2) sceneManager8.hpaper2?.SetActive(false);
    }
}
