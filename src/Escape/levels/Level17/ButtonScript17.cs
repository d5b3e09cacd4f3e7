using Escape.Platform;

namespace Escape;

/// <summary>Level 17's buttons: back from a box lock the way it came, from every other view to the main view; closing the block box.</summary>
public sealed class ButtonScript17 : ButtonScriptBase<L17, sceneManager17>
{
    protected override void CloseFirstSteps()
    {
        sceneManager17.Lock3?.SetActive(false);
        Pictures.SetHit("OpenBox3", false);
        Pictures.SetHit("teye", false);
    }

    protected override void GoBack()
    {
        switch (ChangeScenes17.LayerName)
        {
            case "Lock1":
            case "Lock2":
                DefaultBack();
                sceneManager17.Lock1?.SetActive(false);
                sceneManager17.Lock2?.SetActive(false);
                break;
            default:
                ChangeScenes17.LayerName = "Normal1";
                Pictures.Set(GameObject.Find(ChangeScenes17.levelName), "Sprites/T0001");
                foreach (var o in new[] { sceneManager17.ink, sceneManager17.map, sceneManager17.blocks, sceneManager17.coffin })
                    o?.SetActive(false);
                sceneManager17.Masks?.SetActive(true);
                Pictures.SetMask(sceneManager17.endMask, CurrentScene?.DoorState == true);
                break;
        }
    }
}
