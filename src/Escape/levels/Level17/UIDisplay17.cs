namespace Escape;

/// <summary>Level 17's slots and close-up: the coffin unlocked, the wood carved and inked, the map drawn, the block box.</summary>
public sealed class UIDisplay17 : UIDisplayBase<L17>, IInteractable17
{
    private static readonly string[] HidesBlockBox = { Names17.tbox, Names17.tcoffin, Names17.tcoffin2, Names17.tcoffin3, Names17.tink, Names17.tmap, Names17.tmap2, Names17.twood };

    public void Interact17(sceneManager17 CurrentScene)
    {
        if (Owner.Name != Names17.Play && Owner.GetChild(0) is { } pic && HidesBlockBox.Contains(Pictures.NameOf(pic)))
            sceneManager17.Lock3?.SetActive(false);
        OnTap(CurrentScene);
    }

    /// <summary>The blocks box in the close-up: its lock panel and opening spot answer, not the picture.</summary>
    private static void OpenBlockBox()
    {
        Pictures.SetHit(UIPic, false);
        sceneManager17.Lock3?.SetActive(true);
        Pictures.SetHit(Names17.OpenBox3, true);
    }

    /// <summary>The opened box: the eye inside answers the tap, not the picture.</summary>
    private static void EyeSpot()
    {
        Pictures.SetHit(UIPic, false);
        Pictures.SetHit(Names17.teye, true);
    }
}
