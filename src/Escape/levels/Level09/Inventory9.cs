using Escape.Platform;

namespace Escape;

/// <summary>Level 9's loose items: the paper, the scraper, the bucket, the stone, the slingshot, the leaf and the key.</summary>
public sealed class Inventory9 : InventoryBase<L9>, IInteractable9
{
    public void Interact9(sceneManager9 CurrentScene)
    {
        GameObject? ownPicture = null;
        switch (SpriteItem)
        {
            case Names9.igardel:
                SpriteName = CurrentScene.Exists(Names9.imankra) ? Names9.I0009 : Names9.I0010;
                ownPicture = sceneManager9.igardel;
                break;
            case Names9.istone:
                SpriteName = CurrentScene.Exists(Names9.iwater) ? Names9.I0012 : Names9.I0013;
                ownPicture = sceneManager9.istone;
                break;
        }
        PickUp(CurrentScene);
        // The bucket and the stone are drawn by their own objects; taken, they leave the view (a full bar keeps them there).
        if (!CurrentScene.Exists(SpriteItem)) ownPicture?.SetActive(false);
    }
}
