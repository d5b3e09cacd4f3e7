using Escape.Platform;

namespace Escape;

/// <summary>Level 7's items lying in the views: the plate and the jar, the mummy, the plateau and the sword, the paper, the casket.</summary>
public sealed class Inventory7 : InventoryBase<L7>, IInteractable7
{
    public void Interact7(sceneManager7 CurrentScene)
    {
        switch (SpriteItem)
        {
            case Names7.gplate:
                SpriteName = CurrentScene.Exists(Names7.gkedra) ? Names7.G0004 : Names7.G0005;
                break;
            case Names7.gkedra:
                SpriteName = CurrentScene.Exists(Names7.gplate) ? Names7.G0003b : Names7.G0005;
                break;
            case Names7.gmummy:
            case Names7.gsword:
                // Drawn by its own object over the view: the view stays, the object goes.
                SpriteName = Pictures.NameOf(GameObject.Find(ChangeScenes7.levelName));
                PickUp(CurrentScene);
                if (!CurrentScene.Exists(SpriteItem)) Owner.SetActive(false);
                return;
        }
        PickUp(CurrentScene);
    }
}
