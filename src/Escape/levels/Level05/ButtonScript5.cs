using Escape.Platform;

namespace Escape;

/// <summary>Level 5's buttons: back from the lock, the cage and the other close views; the close-up's close.</summary>
public sealed class ButtonScript5 : ButtonScriptBase<L5, sceneManager5>
{
    protected override void CloseFirstSteps()
    {
        UIDisplay5.y = 1;
        Pictures.SetHit("ekey", false);
    }

    protected override void GoBack()
    {
        if (CurrentScene is not { } s) return;
        var view = GameObject.Find(ChangeScenes5.levelName);
        switch (ChangeScenes5.LayerName)
        {
            case "Lock1":
                ChangeScenes5.LayerName = "Box1";
                sceneManager5.Lock1?.SetActive(false);
                Pictures.Set(view, "Sprites/E0008");
                Pictures.SetOrder("E0018", 0);
                break;
            case "view3":
                Pictures.SetMask(sceneManager5.kedraMask, false);
                Pictures.SetOrder("E0003", 2);
                if (!s.Exists("ekedra")) ChangeScenes5.PrevSprite = Sprites.Load("Sprites/E0001b");
                if (!s.Exists("eboxSpider"))
                {
                    if (s.Exists("epaper")) sceneManager5.paperMask?.SetActive(true);
                    ChangeScenes5.PrevSprite = Sprites.Load(s.Exists("ekedra") ? "Sprites/E0001c" : "Sprites/E0016");
                }
                DefaultBack();
                break;
            default:
                Pictures.Set(view, ChangeScenes5.PrevSprite);
                if (ChangeScenes5.LayerName == "view1" && s.CurrentScrabState == sceneManager5.scrabState.wkedra) TakeScarabJar(s);
                if (s.CurrentScrabState == sceneManager5.scrabState.woscrab) sceneManager5.insectsMask?.SetActive(true);
                ChangeScenes5.LayerName = ChangeScenes5.PrevLayerName;
                Pictures.SetOrder("F0001", 0);
                break;
        }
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
