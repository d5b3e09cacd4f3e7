namespace Escape;

/// <summary>Level 4's slots and close-up: the scroll cut open with the knife and unrolled, the arrow put on the bow.</summary>
public sealed class UIDisplay4 : UIDisplayBase<L4>, IInteractable4
{
    public void Interact4(sceneManager4 CurrentScene) => OnTap(CurrentScene);

    /// <summary>The first rule whose close-up is shown decides.</summary>
    protected override void CloseUpTap(SceneManagerBase CurrentScene)
    {
        switch (CloseUp)
        {
            case "dbow1":
                DisplayFun.itemwithitem("darrow", "dbow2", "blade", "darrow", "dbow", "dbow2", InventorySlots, itemState);
                break;
            case "dscroll1":
                DisplayFun.itemwithitem("dknife", "dscroll21", "rip", "dknife", "dscroll", "dscroll2", InventorySlots, itemState);
                break;
            case "dscroll21":
                DisplayFun.justShow("dscroll3", "paperunfold");
                break;
        }
    }
}
