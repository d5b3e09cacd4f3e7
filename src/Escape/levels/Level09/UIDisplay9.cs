namespace Escape;

/// <summary>Level 9's slots and close-up: the slingshot drawn and loaded with the stone, the floor tile washed clean.</summary>
public sealed class UIDisplay9 : UIDisplayBase<L9>, IInteractable9
{
    private const string Slingshot = Names9.islangshot, Loose = Names9.islangshot1, Tied = Names9.islangshot2;

    /// <summary>
    /// A tap on a slot or on the close-up. Once its band is tied the slingshot stays tied: its close-up opens on the
    /// tied picture, and a tap on its slot while that shows closes it like any other close-up.
    /// </summary>
    public void Interact9(sceneManager9 CurrentScene)
    {
        bool onSlingshotSlot = Owner.Name != Names9.Play && InventoryFun.ItemIn(Owner) == Slingshot;
        if (onSlingshotSlot && CloseUp == Tied) Pictures.Set(UIPic, "Inventory items/" + Loose);
        OnTap(CurrentScene);
        if (onSlingshotSlot && CurrentScene.BandTied && CloseUp == Loose) Pictures.Set(UIPic, "Inventory items/" + Tied);
    }

    /// <summary>The band tied in the slingshot's close-up is kept.</summary>
    private static void BandTied(sceneManager9 s) => s.BandTied = true;

    /// <summary>The bucket's water is spent on the stone floor (the paper, soaked, goes too): it is no longer selected.</summary>
    private static void BucketEmptied() => itemState[Names9.igardel2] = false;
}
