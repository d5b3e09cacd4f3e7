namespace Escape;

/// <summary>Level 6's buttons: back from the two locks, the door and the close views.</summary>
public sealed class ButtonScript6 : ButtonScriptBase<L6, sceneManager6>
{
    /// <summary>Leaving the boards with the crowbar stuck in them: it comes back into the bar and the pry is undone.</summary>
    private static void TakeCrowbarBack(string from, sceneManager6 s)
    {
        if (from != Names6.view4 || !s.mainState[0]) return;
        var slot = UIDisplay6.InventorySlots?.Children.FirstOrDefault(c => InventoryFun.ItemIn(c) == Pictures.EmptyItem);
        if (slot is null) return;
        Pictures.Set(slot.GetChild(0), Names6.Items.fcrowbar);
        s.mainState[0] = false;
    }
}
