using Escape.Platform;

namespace Escape;

/// <summary>
/// Level 4's state holder: the items of the tomb, the chest's symbol lock, the snake at the door, the masks of the
/// main view and the rate-us prompt that greets a player coming from level 3.
/// </summary>
public sealed class sceneManager4 : SceneManagerBase<L4>
{
    public GameObject? rateUs, skip, settingsButt, helpButt;
    public static GameObject? scrollMask, bowMask, snakeMask;
    public int[] currentLock1Index = new int[3];

    public sceneManager4() { Locks = new bool[1]; }

    protected override void LoadSymbolSheets() => Lock1Sprites = Sprites.LoadAll(Names4.Puzzles.hierletters);

    protected override void FindLevelObjects()
    {
        // The prompt and the two buttons are found while still shown: hidden, they could not be found again.
        rateUs = GameObject.Find(Names4.rateUs);
        settingsButt = GameObject.Find(Names4.Settings);
        helpButt = GameObject.Find(Names4.Help);
        skip = GameObject.Find(Names4.skip);
        if (Data.fromlevelthree)
        {
            ChangeScenes4.LayerName = Names4.bonus;
            settingsButt?.SetActive(false);
            helpButt?.SetActive(false);
            Data.fromlevelthree = false;
        }
        else
        {
            rateUs?.SetActive(false);
            skip?.SetActive(false);
        }
        scrollMask = GameObject.Find(Names4.scrollMask);
        bowMask = GameObject.Find(Names4.bowMask);
        snakeMask = GameObject.Find(Names4.snakeMask);
    }

    /// <summary>Whether the item still lies in the tomb.</summary>
}
