namespace Escape;

/// <summary>Level 10's loose items: the bucket, the shovel, the chisel and the cloth, the stone, the hammer, the bow and the quiver.</summary>
public sealed class Inventory10 : InventoryBase<L10>, IInteractable10
{
    public void Interact10(sceneManager10 CurrentScene)
    {
        switch (SpriteItem)
        {
            case Names10.opocket:
                SpriteName = CurrentScene.Exists(Names10.obow) ? Names10.O0005 : Names10.O0006;
                break;
            case Names10.ocloth:
                SpriteName = CurrentScene.Exists(Names10.o3atla) ? Names10.O0018 : Names10.O0019;
                break;
        }
        PickUp(CurrentScene);
        if (CurrentScene.Exists(SpriteItem)) return; // a full bar: nothing was taken
        switch (SpriteItem)
        {
            // The quiver and the cloth are drawn by their own objects: taken, they leave the view.
            case Names10.opocket: sceneManager10.opocket?.SetActive(false); break;
            case Names10.oshevel: ChangeScenes10.LayerName = Names10.main2; break;
            case Names10.ohammer: Pictures.SetMask(sceneManager10.hammerMask, false); break;
            case Names10.ogardel: Pictures.SetMask(sceneManager10.gardelMask, false); break;
            case Names10.o3atla: Pictures.SetMask(sceneManager10.o3atlaMask, false); break;
            case Names10.ostone: Pictures.SetMask(sceneManager10.stoneMask, false); break;
            case Names10.ocloth:
                sceneManager10.ocloth?.SetActive(false);
                Pictures.SetMask(sceneManager10.clothMask, false);
                break;
        }
    }
}
