namespace Escape;

/// <summary>Level 6's items lying in the views: the sword, the gem, the crowbar, the paper, the mask and the key.</summary>
public sealed class Inventory6 : InventoryBase<L6>, IInteractable6
{
    public void Interact6(sceneManager6 CurrentScene)
    {
        PickUp(CurrentScene);
        if (CurrentScene.Exists(SpriteItem)) return; // the bar was full: nothing was taken
        if (SpriteItem == Names6.fpaper) CurrentScene.CurrentWoodState = sceneManager6.woodState.wopaper;
        else if (SpriteItem == Names6.fkey) CurrentScene.CurrentWoodState = sceneManager6.woodState.wokey;
    }
}
