using Escape.Platform;

namespace Escape;

/// <summary>Level 7's items lying in the views: the plate and the jar, the mummy, the plateau and the sword, the paper, the casket.</summary>
public sealed class Inventory7 : InventoryBase<L7>, IInteractable7
{
    public void Interact7(sceneManager7 CurrentScene)
    {
        switch (SpriteItem)
        {
            case "gplate":
                SpriteName = CurrentScene.Exists("gkedra") ? "G0004" : "G0005";
                break;
            case "gkedra":
                SpriteName = CurrentScene.Exists("gplate") ? "G0003b" : "G0005";
                break;
            case "gmummy":
            case "gsword":
                // Drawn by its own object over the view: the view stays, the object goes.
                SpriteName = Pictures.NameOf(GameObject.Find(ChangeScenes7.levelName));
                PickUp(CurrentScene);
                if (!CurrentScene.Exists(SpriteItem)) Owner.SetActive(false);
                return;
        }
        PickUp(CurrentScene);
    }
}
