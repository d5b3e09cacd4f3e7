using Escape.Platform;

namespace Escape;

/// <summary>A level script the tap dispatcher can call: each level's IInteractableN forwards to its own operation.</summary>
public interface ITappable
{
    void Tap(SceneManagerBase CurrentScene);

    /// <summary>Whether a tap would do something now (an empty slot, say, does nothing).</summary>
    bool ReactsToTap => true;
}

/// <summary>Hot spots: view changes, item uses, locks and the exit. Each level keeps its own statics.</summary>
public abstract class ChangeScenesBase<L> : Script where L : LevelDef<L>, new()
{
    public static string SpriteName = "";
    public static string? LayerName;
    public static string? PrevLayerName;
    public static Picture? PrevSprite;
    public static List<string> trueObjects = new();
    public static List<string> falseObjects = new();
    public static string levelName = Def<L>.Level.HolderName;

    public int nextLevel;
    public string AltSpriteName = "", AltSpriteName2 = "";
    public string? soundinput;
    public AdManager? playAd;

    protected static L Level => Def<L>.Level;

    public override void Start()
    {
        nextLevel = SceneLoader.ActiveBuildIndex + 1;
        if (Level.File.CallsWalkthroughOpener) playAd = GameObject.Find("AdsManager")?.GetComponent<AdManager>();
    }

    /// <summary>
    /// The pressed look of a lock's unlock button, for the level's per-frame step: true while the pointer is held on
    /// <paramref name="unlockName"/> in lock mode <paramref name="mode"/>, false when the button is not held (the
    /// released look), null when nothing should change (another mode, or held elsewhere).
    /// </summary>
    protected static bool? UnlockHeld(string mode, string unlockName, string? layer = null)
    {
        if (LayerName != mode) return null;
        if (!Input.GetMouseButton(0)) return false;
        var hit = Physics2D.PointQuery(Input.ScreenToWorld(Input.mousePosition), layer ?? mode);
        return hit?.Name == unlockName ? true : null;
    }

    /// <summary>Remembers the way back: the picture the view shows now and the current mode.</summary>
    protected static void RememberWayBack()
    {
        PrevSprite = Pictures.Current(GameObject.Find(levelName));
        PrevLayerName = LayerName;
    }

    protected static void ShowView(string code) => ChangeScenesFun.showScene1(levelName, code, trueObjects, falseObjects);

    /// <summary>Shows view <paramref name="code"/>, switching the named hit areas on and then off (the lists of a view change).</summary>
    protected static void ShowView(string code, IEnumerable<string> on, IEnumerable<string> off)
    {
        SpriteName = code;
        trueObjects.AddRange(on);
        falseObjects.AddRange(off);
        ShowView(code);
    }

    /// <summary>
    /// A place shown in one of two forms: <paramref name="with"/> (and the item's hit area on) while the item still
    /// lies there, else <paramref name="without"/>.
    /// </summary>
    protected void ShowWithItem(string with, string without, string item, SceneManagerBase s)
    {
        SpriteName = with;
        AltSpriteName = without;
        ChangeScenesFun.ShowScene2(levelName, SpriteName, AltSpriteName, item, s.Exists(item), trueObjects, falseObjects);
    }

    /// <summary>
    /// An unlocked container opens again: the sound "BO", its closing spot <paramref name="closeSpot"/> live, the open
    /// view with or without what lies inside, and the opening spot (this one) dead.
    /// </summary>
    protected void ReopenContainer(string with, string without, string item, string closeSpot, SceneManagerBase s)
    {
        Sound.Play("BO");
        trueObjects.Add(closeSpot);
        ShowWithItem(with, without, item, s);
        Pictures.SetHit(Owner, false);
    }

    /// <summary>
    /// A container's closing hot spot: its own area goes off, the lid sound "BC" plays and the shut view comes back,
    /// with <paramref name="on"/> live again and <paramref name="off"/> (what lay inside) dead.
    /// </summary>
    protected void CloseContainer(string code, IEnumerable<string> on, IEnumerable<string> off)
    {
        Pictures.SetHit(Owner, false);
        Sound.Play("BC");
        ShowView(code, on, off);
    }

    /// <summary>A solved lock opens: the sound "BO", its panel hidden, the open container in <paramref name="mode"/>.</summary>
    protected static void OpenSolvedLock(GameObject? panel, string code, string mode, IEnumerable<string> on, IEnumerable<string> off)
    {
        Sound.Play("BO");
        panel?.SetActive(false);
        LayerName = mode;
        ShowView(code, on, off);
    }

    /// <summary>Plays the hot spot's own clip once on its own sound source.</summary>
    protected void PlayOwnClip() => Owner.GetComponent<AudioSource>()?.PlayOneShot(soundinput);

    /// <summary>Leaves the level: records the progress, calls the walkthrough opener with 555 (where the level file says so), loads the next level.</summary>
    protected void LeaveLevel(bool setArrivalFlag = true, bool fromLevelThree = false)
    {
        Data.RecordExit(Level.Number);
        if (Level.File.CallsWalkthroughOpener) playAd?.PlayInterstitialAd(AdManager.NoWalkthrough);
        if (setArrivalFlag) Data.fromanotherlevel = true;
        if (fromLevelThree) Data.fromlevelthree = true;
        SceneLoader.LoadScene(nextLevel);
    }

    protected static Dictionary<string, bool> itemState => UIDisplayBase<L>.itemState;

    /// <summary>The item is spent: no longer selected, and out of the bar.</summary>
    protected static void UseUp(string item)
    {
        itemState[item] = false;
        InventoryFun.RemoveItem(Slots, item);
    }
    protected static GameObject? Slots => UIDisplayBase<L>.InventorySlots;
    protected static bool Selected(string item) => InventoryFun.IsSelected(UIDisplayBase<L>.itemState, item);
}

/// <summary>An item lying in a view: a tap picks it up into the first empty slot.</summary>
public abstract class InventoryBase<L> : Script where L : LevelDef<L>, new()
{
    public string SpriteItem = "";
    public string SpriteName = "";
    public GameObject? InventorySlots;

    public override void Start()
    {
        InventorySlots = GameObject.Find("Slots");
        // The bar starts empty; an item object shown only later in the game must not empty it then.
        if (Def<L>.Level.ClearsBarAtStart && Owner.Scene?.LoadedAtFrame == Game.Current.FrameCount)
            InventoryFun.InitializeInventory(InventorySlots);
    }

    /// <summary>The shared pick-up: the item goes into the bar and the view shows <see cref="SpriteName"/>.</summary>
    protected void PickUp(SceneManagerBase CurrentScene) =>
        InventoryFun.PickUpItem(Def<L>.Level.HolderName, InventorySlots, SpriteItem, SpriteName, CurrentScene.itemExist);
}

/// <summary>Inventory slots and the close-up picture "Play".</summary>
public abstract class UIDisplayBase<L> : Script where L : LevelDef<L>, new()
{
    public static GameObject? InventorySlots;
    public static GameObject? UIPic;
    public static Dictionary<string, bool> itemState = new();

    /// <summary>The level's selectable items, from its level file.</summary>
    public static string[] itemList => Def<L>.Level.File.ItemList;
    /// <summary>Items that open a close-up when their slot is tapped, from the level file.</summary>
    public static string[] showableItems => Def<L>.Level.File.ShowableItems;

    public override void Start()
    {
        if (Owner.Name != "Play") return;
        InventorySlots = GameObject.Find("Slots");
        UIPic = GameObject.Find("Play");
        Pictures.SetHit(UIPic, false);
        itemState.Clear();
        ManFun.boolFillDic(itemState, itemList, false);
    }

    /// <summary>The magnifier on a slot's item picture, shown while the item opens a close-up.</summary>
    public const string LookBadgeSuffix = "Look";
    /// <summary>The quiet sound of a close-up tap that the selected item does nothing with.</summary>
    public const string NoSound = TapAnswer.NoSound;

    /// <summary>A tap on a slot, or on the close-up.</summary>
    protected void OnTap(SceneManagerBase CurrentScene)
    {
        if (Owner.Name == "Play") { CloseUpTapOrNo(CurrentScene); return; }
        var slot = Owner.Name;
        InventoryFun.turnOffInventory(InventorySlots, slot);
        InventoryFun.showTheseItems(slot, showableItems, UIPic, itemState);
        InventoryFun.selectThisItem(slot, itemState, InventorySlots);
    }

    /// <summary>
    /// A tap on the close-up: the level file's row for the close-up shown, else the level's own rules. A row with a
    /// needed item does nothing while that item is not selected.
    /// </summary>
    private void CloseUpByRows(SceneManagerBase CurrentScene)
    {
        var shown = CloseUp;
        var row = Def<L>.Level.File.CloseUps.FirstOrDefault(r => r.CloseUp == shown);
        if (row is null) { CloseUpTap(CurrentScene); return; }
        if (row.With is { } needed && !Selected(needed)) return;
        DisplayFun.justShow(row.Show, row.Sound);
        foreach (var item in row.Spend) InventoryFun.RemoveItem(InventorySlots, item);
        foreach (var (item, now) in row.Change) InventoryFun.ReplaceItem(InventorySlots, item, now);
        if (row.Hook is { } hook) LevelHooks.Call(this, hook, null, CurrentScene);
    }

    /// <summary>The level's own rules, for close-ups its level file has no row for.</summary>
    protected virtual void CloseUpTap(SceneManagerBase CurrentScene) { }

    /// <summary>
    /// The close-up tap, and when an item was selected and the tap changed nothing, the "no": the selected item's
    /// slot and the close-up shake, the "no" sound plays and the level's line for it shows. A tap that changed the
    /// close-up into a picture that takes no tap draws the eye to the close button: that step is done.
    /// </summary>
    private void CloseUpTapOrNo(SceneManagerBase CurrentScene)
    {
        var selectedSlot = SelectedSlot();
        var selected = TapAnswer.SelectedItem(itemState);
        var shown = CloseUp;
        var mode = ChangeScenesBase<L>.LayerName;
        var before = TapAnswer.StateOf(CurrentScene, itemState, mode);
        CloseUpByRows(CurrentScene);
        bool did = TapAnswer.StateOf(CurrentScene, itemState, ChangeScenesBase<L>.LayerName) != before;
        var file = Def<L>.Level.File;
        var line = TapAnswer.LineFor(file, CurrentScene, null, shown, mode, selected, did);
        var feedback = Game.Current.Feedback;
        if (did)
        {
            if (line is not null) feedback.Say(line);
            var now = CloseUp;
            if (CloseUpOpen && now != shown && !TapAnswer.TakesTap(file, now, null) && !SpotsInCloseUp() && CloseButton() is { } close)
                feedback.DrawEyeTo(close, () => CloseUp == now);
            return;
        }
        // A plain look at a close-up that takes no tap is no try.
        if (selectedSlot is null) { if (line is not null) feedback.Say(line); return; }
        TapAnswer.No(null, [selectedSlot, UIPic], line);
    }

    /// <summary>Whether hot spots of their own answer in the close-up now (a box opened in it, a lock over it): more to do there.</summary>
    private bool SpotsInCloseUp() =>
        Owner.Scene?.AllObjects().Any(o => o != UIPic && o.Layer == "UI2" && o.ActiveInHierarchy && o.GetComponent<HitArea>() is { enabled: true }) == true;

    /// <summary>The close-up's close button: the button beside the picture in its frame.</summary>
    private static GameObject? CloseButton() =>
        UIPic?.Parent?.Children.FirstOrDefault(c => c != UIPic && c.GetComponent<Button>() is not null);

    /// <summary>The slot that holds the selected item, if an item is selected.</summary>
    public static GameObject? SelectedSlot() =>
        InventorySlots?.Children.FirstOrDefault(s => InventoryFun.IsSelected(itemState, InventoryFun.ItemIn(s)));

    private string? _barItem;

    /// <summary>
    /// Every frame, on a slot: its magnifier shows exactly while its item opens a close-up, and a slot whose item
    /// becomes another (one joined it, or a close-up changed it) glints.
    /// </summary>
    public override void Update()
    {
        if (Owner.Name == "Play" || Owner.GetChild(0) is not { } item) return;
        var now = InventoryFun.ItemIn(Owner);
        if (_barItem is { } was && was != now && was != Pictures.EmptyItem && now != Pictures.EmptyItem)
            Game.Current.Feedback.Glint(Owner.WorldRect);
        _barItem = now;
        var badge = item.Children.FirstOrDefault(c => c.Name.EndsWith(LookBadgeSuffix, StringComparison.Ordinal));
        if (badge?.GetComponent<UIImage>() is { } img)
            img.enabled = InventoryFun.Contains(showableItems, InventoryFun.ItemIn(Owner));
    }

    /// <summary>A slot reacts while it holds an item; the close-up while it is open.</summary>
    public bool ReactsToTap => Owner.Name == "Play" ? CloseUpOpen : InventoryFun.ItemIn(Owner) != Pictures.EmptyItem;

    protected static string CloseUp => Pictures.NameOf(UIPic);
    protected static bool Selected(string item) => InventoryFun.IsSelected(itemState, item);
    public static bool CloseUpOpen => UIPic is not null && Pictures.NameOf(UIPic) != Pictures.EmptyItem;
}
