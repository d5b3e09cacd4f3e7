namespace Escape;

/// <summary>Level 1's items lying in the room: the stick and the stones.</summary>
public sealed class Inventory : InventoryBase<L1>, IInteractable
{
    public void Interact(sceneManager CurrentScene)
    {
        PickUp(CurrentScene);
        Pictures.SetMask(SpriteItem, false);
    }
}

/// <summary>Level 1's slots and close-up: the stick sharpened with the stones.</summary>
public sealed class UIDisplay : UIDisplayBase<L1>, IInteractable
{
    public void Interact(sceneManager CurrentScene) => OnTap(CurrentScene);
}
