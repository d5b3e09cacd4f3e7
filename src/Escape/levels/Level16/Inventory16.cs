using Escape.Platform;

namespace Escape;

/// <summary>Level 16's loose items; the four drawn by their own objects leave the view, and their places in the main view show empty.</summary>
public sealed class Inventory16 : InventoryBase<L16>, IInteractable16
{
    private static readonly string[] OwnObjects = { Names16.qplate, Names16.qperfume, Names16.qcarver, Names16.qrope };

    public void Interact16(sceneManager16 s)
    {
        bool own = OwnObjects.Contains(Owner.Name);
        if (own) SpriteName = Pictures.NameOf(GameObject.Find(ChangeScenes16.levelName));
        PickUp(s);
        if (!own) return;
        // Only the object taken leaves the view: the plate and the perfume lie side by side, and the one still
        // there stays drawn (and can be taken) without the view being entered again.
        Owner.SetActive(false);
        if (Owner.Name == Names16.qcarver) Pictures.SetMask(sceneManager16.carverMask, true);
        if (Owner.Name == Names16.qrope) Pictures.SetMask(sceneManager16.ropeMask, true);
    }
}
