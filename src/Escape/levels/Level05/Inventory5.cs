using Escape.Platform;

namespace Escape;

/// <summary>Level 5's items lying in the views: the jar in the cage, the spider box, the paper, the apple (and the key).</summary>
public sealed class Inventory5 : InventoryBase<L5>, IInteractable5
{
    public void Interact5(sceneManager5 CurrentScene)
    {
        switch (SpriteItem)
        {
            case Names5.ekey:
                Pictures.Set(UIDisplay5.UIPic, "Inventory items/" + Pictures.EmptyItem);
                break;
            case Names5.ekedra:
                Pictures.SetMask(sceneManager5.kedraMask, false);
                // The cage view stays as it is, only without the jar.
                SpriteName = CurrentScene.Exists(Names5.eboxSpider) ? Names5.E0005 : CurrentScene.Exists(Names5.epaper) ? Names5.E0006 : Names5.E0007;
                break;
            case Names5.eboxSpider:
                Pictures.SetHit(Names5.epaper, true); // the paper lay under the box
                break;
        }
        PickUp(CurrentScene);
    }
}
