namespace Escape;

/// <summary>Level 20's slots and close-up: the stone turned over, the basket opened and its snake charmed with the flute.</summary>
public sealed class UIDisplay20 : UIDisplayBase<L20>, IInteractable20
{
    public void Interact20(sceneManager20 CurrentScene) => OnTap(CurrentScene);

    /// <summary>Only the rule of the close-up shown when the tap begins applies.</summary>
    protected override void CloseUpTap(SceneManagerBase CurrentScene)
    {
        switch (CloseUp)
        {
            case "jboxes1":
                DisplayFun.justShow("jboxes2", "show");
                break;
            case "jboxes2":
                DisplayFun.itemwithitem("jflot", "jboxes31", "flute", "jflot", "jboxes", "jboxes3", InventorySlots, itemState);
                break;
            case "jstone1":
                DisplayFun.justShow("jstone2", "show");
                break;
        }
    }
}
