using Escape.Platform;

namespace Escape;

/// <summary>Level 5's buttons: back from the lock, the cage and the other close views; the close-up's close.</summary>
public sealed class ButtonScript5 : ButtonScriptBase<L5, sceneManager5>
{
    private static void ResetSpider() => UIDisplay5.y = 1;

    private static void LockOverlayDown() => Pictures.SetOrder("E0018", 0);

    /// <summary>Back from the table: the way back shows what has been taken from it since.</summary>
    private static void LeaveTable(sceneManager5 s)
    {
        Pictures.SetMask(sceneManager5.kedraMask, false);
        Pictures.SetOrder("E0003", 2);
        if (!s.Exists("ekedra")) ChangeScenes5.PrevSprite = Sprites.Load("Sprites/E0001b");
        if (!s.Exists("eboxSpider"))
        {
            if (s.Exists("epaper")) sceneManager5.paperMask?.SetActive(true);
            ChangeScenes5.PrevSprite = Sprites.Load(s.Exists("ekedra") ? "Sprites/E0001c" : "Sprites/E0016");
        }
        Pictures.Set(GameObject.Find(ChangeScenes5.levelName), ChangeScenes5.PrevSprite);
    }

    /// <summary>Back to the room: the jar set down by the scarab comes back holding it; the insects gone once it is caught.</summary>
    private static void BackToRoom(string from, sceneManager5 s)
    {
        if (from == "view1" && s.CurrentScrabState == sceneManager5.scrabState.wkedra) TakeScarabJar(s);
        if (s.CurrentScrabState == sceneManager5.scrabState.woscrab) sceneManager5.insectsMask?.SetActive(true);
        Pictures.SetOrder("F0001", 0);
    }

    /// <summary>Leaving the scarab's place with the jar set down there brings the jar, now holding the scarab, into the bar.</summary>
    private static void TakeScarabJar(sceneManager5 s)
    {
        var slot = UIDisplay5.InventorySlots?.Children.FirstOrDefault(c => InventoryFun.ItemIn(c) == Pictures.EmptyItem);
        if (slot is null) return;
        Sound.Play("Bing");
        Pictures.Set(slot.GetChild(0), "Inventory items/ekedra3");
        if (s.Lock1State) InventoryFun.RemoveItem(UIDisplay5.InventorySlots, "epaper");
        s.CurrentScrabState = sceneManager5.scrabState.woscrab;
        s.itemExist["ekedra3"] = false;
    }
}
