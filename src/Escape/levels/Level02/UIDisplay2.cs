namespace Escape;

/// <summary>Level 2's slots and close-up: embers put on the plate, the paper unfolded.</summary>
public sealed class UIDisplay2 : UIDisplayBase<L2>, IInteractable2
{
    public void Interact2(sceneManager2 CurrentScene) => OnTap(CurrentScene);

    /// <summary>Both rules are tried in the same tap, in this order.</summary>
    protected override void CloseUpTap(SceneManagerBase CurrentScene)
    {
        if (CloseUp == "bplate1")
            DisplayFun.itemwithitem("bpalmash", "bplate21", "show", "bpalmash", "bplate", "bplate2", InventorySlots, itemState);
        if (CloseUp == "bpaper1")
            DisplayFun.justShow("bpaper2", "paperunfold");
    }
}
