namespace Escape;

/// <summary>Level 16's slots and close-up: the sword cuts a hook into the stick, the rope ties it on.</summary>
public sealed class UIDisplay16 : UIDisplayBase<L16>, IInteractable16
{
    public void Interact16(sceneManager16 CurrentScene) => OnTap(CurrentScene);

    protected override void CloseUpTap(SceneManagerBase CurrentScene)
    {
        switch (CloseUp)
        {
            case "qstick1":
                DisplayFun.itemwithitem("qsword", "qstick21", "show", "qsword", "qstick", "qstick2", InventorySlots, itemState);
                break;
            case "qstick21":
                DisplayFun.itemwithitem("qrope", "qstick3", "rope", "qrope", "qstick2", "qstick3", InventorySlots, itemState);
                break;
        }
    }
}
