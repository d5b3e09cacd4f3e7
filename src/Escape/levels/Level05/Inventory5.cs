using Escape.Platform;

namespace Escape;

/// <summary>Level 5's items lying in the views: the jar in the cage, the spider box, the paper, the apple (and the key).</summary>
public sealed class Inventory5 : InventoryBase<L5>, IInteractable5
{
    public void Interact5(sceneManager5 CurrentScene)
    {
        switch (SpriteItem)
        {
            case "ekey":
                Pictures.Set(UIDisplay5.UIPic, "Inventory items/" + Pictures.EmptyItem);
                break;
            case "ekedra":
                Pictures.SetMask(sceneManager5.kedraMask, false);
                // The cage view stays as it is, only without the jar.
                SpriteName = CurrentScene.Exists("eboxSpider") ? "E0005" : CurrentScene.Exists("epaper") ? "E0006" : "E0007";
                break;
            case "eboxSpider":
                Pictures.SetHit("epaper", true); // the paper lay under the box
                break;
        }
        PickUp(CurrentScene);
    }
}
