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
            case "igardel":
                SpriteName = CurrentScene.Exists("imankra") ? "I0009" : "I0010";
                ownPicture = sceneManager9.igardel;
                break;
            case "istone":
                SpriteName = CurrentScene.Exists("iwater") ? "I0012" : "I0013";
                ownPicture = sceneManager9.istone;
                break;
        }
        PickUp(CurrentScene);
        // The bucket and the stone are drawn by their own objects; taken, they leave the view (a full bar keeps them there).
        if (!CurrentScene.Exists(SpriteItem)) ownPicture?.SetActive(false);
    }
}
