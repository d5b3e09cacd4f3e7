using Escape.Platform;

namespace Escape;

/// <summary>Level 5's buttons: back from the lock, the cage and the other close views; the close-up's close.</summary>
public sealed class ButtonScript5 : ButtonScriptBase<L5, sceneManager5>
{
    private static void ResetSpider() => UIDisplay5.y = 1;

    private static void LockOverlayDown() => Pictures.SetOrder(Names5.E0018, 0);

    /// <summary>Back from the table: the way back shows what has been taken from it since.</summary>
    private static void LeaveTable(sceneManager5 s)
    {
        Pictures.SetMask(sceneManager5.kedraMask, false);
        Pictures.SetOrder(Names5.E0003, 2);
        if (!s.Exists(Names5.ekedra)) ChangeScenes5.PrevSprite = Sprites.Load(Names5.Sprites.E0001b);
        if (!s.Exists(Names5.eboxSpider))
        {
            if (s.Exists(Names5.epaper)) sceneManager5.paperMask?.SetActive(true);
            ChangeScenes5.PrevSprite = Sprites.Load(s.Exists(Names5.ekedra) ? Names5.Sprites.E0001c : Names5.Sprites.E0016);
        }
        Pictures.Set(GameObject.Find(ChangeScenes5.levelName), ChangeScenes5.PrevSprite);
    }

    /// <summary>Back to the room: the jar set down by the scarab comes back holding it; the insects gone once it is caught.</summary>
    private static void BackToRoom(string from, sceneManager5 s)
    {
        if (from == Names5.view1 && s.CurrentScrabState == sceneManager5.scrabState.wkedra) TakeScarabJar(s);
        if (s.CurrentScrabState == sceneManager5.scrabState.woscrab) sceneManager5.insectsMask?.SetActive(true);
        Pictures.SetOrder(Names5.F0001, 0);
    }

    /// <summary>Leaving the scarab's place with the jar set down there brings the jar, now holding the scarab, into the bar.</summary>
    private static void TakeScarabJar(sceneManager5 s)
    {
        var slot = UIDisplay5.InventorySlots?.Children.FirstOrDefault(c => InventoryFun.ItemIn(c) == Pictures.EmptyItem);
        if (slot is null) return;
        Sound.Play(Names5.Bing);
        Pictures.Set(slot.GetChild(0), Names5.Items.ekedra3);
        if (s.Lock1State) InventoryFun.RemoveItem(UIDisplay5.InventorySlots, Names5.epaper);
        s.CurrentScrabState = sceneManager5.scrabState.woscrab;
        s.itemExist[Names5.ekedra3] = false;
    }
}
