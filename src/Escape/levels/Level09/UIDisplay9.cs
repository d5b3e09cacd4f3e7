namespace Escape;

/// <summary>Level 9's slots and close-up: the slingshot drawn and loaded with the stone, the floor tile washed clean.</summary>
public sealed class UIDisplay9 : UIDisplayBase<L9>, IInteractable9
{
    public void Interact9(sceneManager9 CurrentScene) => OnTap(CurrentScene);

    /// <summary>The first rule whose close-up is shown decides.</summary>
    protected override void CloseUpTap(SceneManagerBase CurrentScene)
    {
        switch (CloseUp)
        {
            case "islangshot1":
                DisplayFun.justShow("islangshot2", "show");
                break;
            case "islangshot2":
                DisplayFun.itemwithitem("istone", "islangshot3", "show", "istone", "islangshot", "islangshot3", InventorySlots, itemState);
                break;
            case "istonefloor1" when Selected("igardel2"):
                DisplayFun.itemwithitem("igardel2", "istonefloor21", "water", "igardel2", "istonefloor", "istonefloor2", InventorySlots, itemState);
                InventoryFun.RemoveItem(InventorySlots, "ipaper");
                itemState["igardel2"] = false;
                break;
        }
    }
}
