namespace Escape;

/// <summary>Level 13's slots and close-up: the shield's two sides, the game box's board, the weapon put together.</summary>
public sealed class UIDisplay13 : UIDisplayBase<L13>, IInteractable13
{
    /// <summary>Whether the game box's board is shown in the close-up.</summary>
    public static bool gameState;

    public void Interact13(sceneManager13 CurrentScene)
    {
        if (Owner.Name == Names13.Play) { OnTap(CurrentScene); return; }
        var item = Owner.GetChild(0) is { } pic ? Pictures.NameOf(pic) : "";
        if (item is Names13.zshield or Names13.zweapon or Names13.zweapon2) HideBoard();
        OnTap(CurrentScene);
        if (item != Names13.zgame) return;
        if (CloseUp == Names13.zgame1 && !gameState)
        {
            Pictures.SetHit(UIPic, false);
            sceneManager13.Lock3?.SetActive(true);
            gameState = true;
            Pictures.SetHit(Names13.Unlock3, true);
            Pictures.SetHit(Names13.zchain, true);
        }
        else if (CloseUp != Names13.zgame1 && gameState) HideBoard();
    }

    public static void HideBoard()
    {
        sceneManager13.Lock3?.SetActive(false);
        gameState = false;
    }
}
