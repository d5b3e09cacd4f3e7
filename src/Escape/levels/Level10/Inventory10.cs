namespace Escape;

/// <summary>Level 10's loose items: the bucket, the shovel, the chisel and the cloth, the stone, the hammer, the bow and the quiver.</summary>
public sealed class Inventory10 : InventoryBase<L10>, IInteractable10
{
    public void Interact10(sceneManager10 CurrentScene)
    {
        switch (SpriteItem)
        {
            case "opocket":
                SpriteName = CurrentScene.Exists("obow") ? "O0005" : "O0006";
                break;
            case "ocloth":
                SpriteName = CurrentScene.Exists("o3atla") ? "O0018" : "O0019";
                break;
        }
        PickUp(CurrentScene);
        if (CurrentScene.Exists(SpriteItem)) return; // a full bar: nothing was taken
        switch (SpriteItem)
        {
            // The quiver and the cloth are drawn by their own objects: taken, they leave the view.
            case "opocket": sceneManager10.opocket?.SetActive(false); break;
            case "oshevel": ChangeScenes10.LayerName = "main2"; break;
            case "ohammer": Pictures.SetMask(sceneManager10.hammerMask, false); break;
            case "ogardel": Pictures.SetMask(sceneManager10.gardelMask, false); break;
            case "o3atla": Pictures.SetMask(sceneManager10.o3atlaMask, false); break;
            case "ostone": Pictures.SetMask(sceneManager10.stoneMask, false); break;
            case "ocloth":
                sceneManager10.ocloth?.SetActive(false);
                Pictures.SetMask(sceneManager10.clothMask, false);
                break;
        }
    }
}
