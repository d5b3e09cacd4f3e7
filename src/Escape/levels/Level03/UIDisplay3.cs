namespace Escape;

/// <summary>Level 3's slots and close-up: the rope tied to the toy car.</summary>
public sealed class UIDisplay3 : UIDisplayBase<L3>, IInteractable3
{
    public void Interact3(sceneManager3 CurrentScene) => OnTap(CurrentScene);

    protected override void CloseUpTap(SceneManagerBase CurrentScene)
    {
        if (CloseUp == "ccar1")
            DisplayFun.itemwithitem("crope", "ccar21", "blade", "crope", "ccar", "ccar2", InventorySlots, itemState);
    }
}
