using Escape.Platform;

namespace Escape;

/// <summary>Level 2's buttons: back from the lock to the closed chest, back from every other close view to the room.</summary>
public sealed class ButtonScript2 : ButtonScriptBase<L2, sceneManager2>
{
    protected override void GoBack()
    {
        if (ChangeScenes2.LayerName == "Lock1")
        {
            ChangeScenes2.LayerName = "Box1";
            sceneManager2.Lock1?.SetActive(false);
            Pictures.Set(GameObject.Find(ChangeScenes2.levelName), "Sprites/B0005");
            return;
        }
        DefaultBack();
        sceneManager2.SetPlateMask(true);
        if (!Exists("bplate")) Pictures.SetOrder("B0001b", 3);
        if (!Exists("bpaper")) Pictures.SetOrder("B0001c", 4);
    }

    private bool Exists(string item) => CurrentScene?.Exists(item) ?? true;
}
