using Escape.Platform;

namespace Escape;

/// <summary>
/// Level 5's slots, close-up and key: the jar filled with the apple, the paper unfolded, the spider lured out of its box
/// by the scarab (a short animation), and the key it uncovers.
/// </summary>
public sealed class UIDisplay5 : UIDisplayBase<L5>, IInteractable5
{
    /// <summary>The spider's walk across the close-up after the first frame, one picture each ninth frame.</summary>
    private static readonly string[] SpiderFrames =
    [
        Names5.Items.SPIDER_Sp0002, Names5.Items.SPIDER_Sp0003, Names5.Items.SPIDER_Sp0004, Names5.Items.SPIDER_Sp0005,
        Names5.Items.SPIDER_Sp0006, Names5.Items.SPIDER_Sp0007, Names5.Items.SPIDER_Sp0008, Names5.Items.SPIDER_Sp0009,
        Names5.Items.SPIDER_Sp0010, Names5.Items.SPIDER_Sp0011, Names5.Items.SPIDER_Sp0012, Names5.Items.SPIDER_Sp0013,
        Names5.Items.SPIDER_Sp0014, Names5.Items.SPIDER_Sp0015,
    ];

    /// <summary>The spider is on its way out of the box.</summary>
    public static bool startmoving;
    /// <summary>The animation step (1 to 16).</summary>
    public static int y = 1;
    /// <summary>This instance's frame counter while the spider moves.</summary>
    public int x;

    public override void Start()
    {
        base.Start();
        if (Owner.Name != Names5.Play) return;
        x = 0;
        y = 1;
        startmoving = false;
    }

    public void Interact5(sceneManager5 CurrentScene)
    {
        if (Owner.Name == Names5.ekey) { TakeKey(); return; }
        OnTap(CurrentScene);
        if (Owner.Name != Names5.Play && InventoryFun.ItemIn(Owner) == Names5.eboxSpider2)
        {
            Pictures.SetHit(UIPic, false);
            Pictures.SetHit(Names5.ekey, true);
        }
    }

    private void TakeKey()
    {
        Pictures.SetHit(Owner, false);
        Pictures.Set(UIPic, "Inventory items/" + Pictures.EmptyItem);
        InventoryFun.ReplaceItem(InventorySlots, Names5.eboxSpider2, Names5.ekey);
        Sound.Play(Names5.Bing);
        Pictures.SetHit(UIPic, true);
    }

    /// <summary>The jar held to the box: the spider starts its walk out; the jar, spent, is no longer selected.</summary>
    private static void StartSpider()
    {
        startmoving = true;
        itemState[Names5.ekedra3] = false;
    }

    /// <summary>
    /// The spider's walk: the close-up counts its frames and moves the step on at each ninth, so each of the fifteen
    /// pictures shows for 9 frames; step 16 uncovers the key. (Were every slot to count as well, the walk would jump
    /// by the number of scripts at once and skip most of its pictures.)
    /// </summary>
    public override void Update()
    {
        base.Update();
        if (!startmoving || Owner.Name != Names5.Play) return;
        x++;
        if (x % 9 != 0) return;
        y++;
        if (y is >= 2 and <= 15) Pictures.Set(UIPic, SpiderFrames[y - 2]);
        else if (y == 16)
        {
            Pictures.SetHit(Names5.ekey, true);
            Pictures.SetHit(UIPic, false);
            startmoving = false;
        }
    }
}
