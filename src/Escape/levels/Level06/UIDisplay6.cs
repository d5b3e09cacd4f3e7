namespace Escape;

/// <summary>Level 6's slots and close-up: the sword drawn from its sheath; the paper only looked at.</summary>
public sealed class UIDisplay6 : UIDisplayBase<L6>, IInteractable6
{
    public void Interact6(sceneManager6 CurrentScene) => OnTap(CurrentScene);

    protected override void CloseUpTap(SceneManagerBase CurrentScene)
    {
        if (CloseUp != "fsword1") return;
        DisplayFun.onlyChange("fsword21", "Bing", "fsword", "fsword2", InventorySlots);
        // The drawn sword is an item to use, not to look at: the close-up shuts at once.
        Pictures.Set(UIPic, "Inventory items/" + Pictures.EmptyItem);
    }
}
