namespace Escape;

/// <summary>Level 4's items lying in the tomb: the scroll, the knife, the arrow and the bow in the chest.</summary>
public sealed class Inventory4 : InventoryBase<L4>, IInteractable4
{
    public void Interact4(sceneManager4 CurrentScene)
    {
        // The open chest is seen with the statues behind it: the scroll may still be there or not.
        if (SpriteItem == Names4.dbow) SpriteName = CurrentScene.Exists(Names4.dscroll) ? Names4.D0006 : Names4.D0006b;
        PickUp(CurrentScene);
    }
}
