using Escape.Platform;

namespace Escape;

/// <summary>Level 17's loose items; the ones drawn by their own objects leave the view, the main view's masks show their places empty.</summary>
public sealed class Inventory17 : InventoryBase<L17>, IInteractable17
{
    private static readonly string[] OwnObjects = { Names17.tink, Names17.tmap, Names17.tblocks, Names17.tcoffin };

    public void Interact17(sceneManager17 s)
    {
        bool own = OwnObjects.Contains(SpriteItem);
        if (own) SpriteName = Pictures.NameOf(GameObject.Find(ChangeScenes17.levelName));
        PickUp(s);
        if (!own) { if (SpriteItem == Names17.tdragger) Pictures.SetMask(sceneManager17.draggerMask, true); return; }
        // Only the object taken leaves the view: the ink and the map share the desk, the blocks and the coffin the
        // shelf, and the one still there stays drawn (and can be taken) without the view being entered again.
        Owner.SetActive(false);
        if (SpriteItem == Names17.tblocks) Pictures.SetMask(sceneManager17.blocksMask, true);
        if (SpriteItem == Names17.tcoffin) Pictures.SetMask(sceneManager17.coffinMask, true);
    }
}
