using Escape.Platform;

namespace Escape;

/// <summary>
/// The tap dispatcher: on the frame the pointer goes down, hit-tests the level mode's layer (or "UI2" while the
/// close-up is open), then "UI", and calls the level script on each object hit that carries the level's tag.
/// A level in its tutorial mode (its level file names it) tests "UI3" and then that mode's layer instead. It also
/// answers what a tap would reach, by the same layers and rules, for the cursor, the reveal and keyboard focus.
/// </summary>
public abstract class InteractBase<L, TManager> : Script, ITapRouter where L : LevelDef<L>, new() where TManager : SceneManagerBase
{
    public TManager? CurrentScene;
    public WTHandler? TuT;

    private static L Level => Def<L>.Level;

    public override void Start()
    {
        CurrentScene = GameObject.Find(Level.HolderName)?.GetComponent<TManager>();
        TuT = GameObject.Find("WTHandler")?.GetComponent<WTHandler>();
    }

    public override void Update()
    {
        if (!Input.GetMouseButtonDown(0)) return;
        // The layers are read before the first handler runs: a handler that changes the mode or opens the close-up
        // does not change what the rest of the same tap tests.
        foreach (var layer in LiveLayers()) Dispatch(layer);
    }

    /// <summary>The layers a tap tests now, in order; none while the level is not the active scene or a prompt shows.</summary>
    private string[] LiveLayers()
    {
        if (SceneLoader.ActiveSceneName != Level.SceneName) return [];
        if (Level.TutorialMode is { } tutorial && ChangeScenesBase<L>.LayerName == tutorial) return ["UI3", tutorial];
        if (CurrentScene?.wts is { ActiveInHierarchy: true }) return [];
        if (TuT?.YTAd is { ActiveInHierarchy: true }) return [];
        // The desktop's web view is a panel over the level: while it shows, the level ignores taps too.
        if (Game.Current.WebView is WebViewPanel { IsShown: true }) return [];
        var first = UIDisplayBase<L>.CloseUpOpen ? "UI2" : ChangeScenesBase<L>.LayerName;
        return first is null ? ["UI"] : [first, "UI"];
    }

    /// <summary>The level script a hit object hands the tap to, if it is one of this level's.</summary>
    private ITappable? ScriptOf(GameObject? hit) =>
        hit is null || hit.Tag != Level.Tag || CurrentScene is null ? null : hit.Components.OfType<ITappable>().FirstOrDefault();

    private void Dispatch(string layer)
    {
        var world = Input.ScreenToWorld(Input.mousePosition);
        var hit = Physics2D.PointQuery(world, layer);
        if (ScriptOf(hit) is not { } script) return;
        // The close-up answers its own taps (its item, its rows); a slot's tap only selects.
        if (hit!.Name == "Play" || !script.ReactsToTap || hit.Layer == "UI") { script.Tap(CurrentScene!); return; }
        var holder = CurrentScene!;
        var items = UIDisplayBase<L>.itemState;
        string? mode = ChangeScenesBase<L>.LayerName, selected = TapAnswer.SelectedItem(items);
        var selectedSlot = UIDisplayBase<L>.SelectedSlot();
        var before = TapAnswer.StateOf(holder, items, mode);
        var opened = (bool[])holder.Locks.Clone();
        int full = InventoryFun.FullPickUps;
        script.Tap(holder);
        bool did = TapAnswer.StateOf(holder, items, ChangeScenesBase<L>.LayerName) != before;
        if (TapAnswer.IsLockPiece(hit) && hit.GetComponent<HitArea>() is { } area) Game.Current.Feedback.Press(area.WorldArea);
        // A pick-up that found the bar full is a "no" even where the level's rules went on regardless; so is an open
        // button whose lock stays shut (a lock that starts its entry again on a wrong try did something, and still
        // said no).
        bool bagFull = InventoryFun.FullPickUps != full;
        bool stayedShut = did && TapAnswer.PanelOfOpenButton(hit) is { ActiveInHierarchy: true } && hit.ActiveInHierarchy
                          && holder.Locks.SequenceEqual(opened);
        bool refused = !did || bagFull || stayedShut;
        var line = bagFull ? TapAnswer.BagFull : TapAnswer.LineFor(Level.File, holder, hit.Name, null, mode, selected, !refused);
        if (!refused) { if (line is not null) Game.Current.Feedback.Say(line); return; }
        // A spot in the close-up: the close-up's frame shakes (and a lock panel over it), not the room behind.
        if (hit.Layer == "UI2") TapAnswer.No(null, [selectedSlot, UIDisplayBase<L>.UIPic?.Parent, TapAnswer.PanelOver(hit)], line);
        else TapAnswer.No(hit.Scene, [selectedSlot], line);
    }

    public bool Reaches(System.Numerics.Vector2 world) =>
        LiveLayers().Any(layer => ScriptOf(Physics2D.PointQuery(world, layer)) is { ReactsToTap: true });

    public IEnumerable<(GameObject Obj, HitArea Area)> Reachable()
    {
        var layers = LiveLayers();
        if (layers.Length == 0) yield break;
        foreach (var o in Game.Current.AllObjects())
        {
            if (!o.ActiveInHierarchy || Array.IndexOf(layers, o.Layer) < 0) continue;
            if (o.GetComponent<HitArea>() is not { enabled: true } area) continue;
            if (ScriptOf(o) is not { ReactsToTap: true }) continue;
            // Only what a tap at its centre would reach: an area under another on the same layer is not on offer.
            if (Game.Current.HitTest(o.Layer, area.WorldArea.Center) != o) continue;
            yield return (o, area);
        }
    }
}

/// <summary>
/// In-level buttons: return, close-up close, settings, help and its prompt. The instances on the return and close
/// buttons show and hide their button every frame. Where back leads and what closing the close-up also does are the
/// level file's rows; a level's ButtonScript holds the hooks those rows name.
/// </summary>
public abstract class ButtonScriptBase<L, TManager> : Script where L : LevelDef<L>, new() where TManager : SceneManagerBase
{
    public enum ButtonId { returnButton = 0, closeUIButton = 1 }

    public ButtonId ThisButtonId;
    public TManager? CurrentScene;
    public GameObject? Frame;

    protected static L Level => Def<L>.Level;

    public override void Start()
    {
        CurrentScene = GameObject.Find(Level.HolderName)?.GetComponent<TManager>();
        Frame = GameObject.Find("Frame");
    }

    public override void Update()
    {
        var mode = ChangeScenesBase<L>.LayerName;
        bool main = mode is not null && Level.ReturnHiddenModes.Contains(mode);
        bool open = UIDisplayBase<L>.CloseUpOpen;
        if (ThisButtonId == ButtonId.returnButton && main) Pictures.ShowButton(Owner, false);
        if (ThisButtonId == ButtonId.closeUIButton && !open)
        {
            Pictures.ShowButton(Owner, false);
            Pictures.Set(Frame, "Inventory items/" + Pictures.EmptyItem);
            Pictures.SetHit(UIDisplayBase<L>.UIPic, false);
        }
        if (ThisButtonId == ButtonId.returnButton && !main) Pictures.ShowButton(Owner, true);
        if (ThisButtonId == ButtonId.closeUIButton && open)
        {
            Pictures.ShowButton(Owner, true);
            Pictures.Set(Frame, "Inventory items/interface2");
        }
    }

    /// <summary>Opens the menu on top of the level; the level keeps running underneath.</summary>
    public void SETTINGS()
    {
        SceneLoader.LoadSceneAdditive(BuildList.Menu);
        Data.ResumeButtonState = true;
        Sound.Play("Buttons");
    }

    public void HELP()
    {
        Sound.Play("Buttons");
        CurrentScene?.wts?.SetActive(true);
    }

    public void watchNow() => HidePrompt();
    public void watchLater() => HidePrompt();

    private void HidePrompt()
    {
        Sound.Play("Buttons");
        CurrentScene?.wts?.SetActive(false);
    }

    public virtual void OnClickCloseUIButton()
    {
        if (Level.File.CloseUpClosed is { } closing)
        {
            foreach (var name in closing.Hide) LevelObject(name)?.SetActive(false);
            if (closing.Hook is { } hook) LevelHooks.Call(this, hook, ChangeScenesBase<L>.LayerName, CurrentScene);
            foreach (var name in closing.Off) Pictures.SetHit(name, false);
        }
        Sound.Play("Buttons");
        CloseCloseUp();
        AfterClose();
    }

    /// <summary>Shuts the close-up: empty picture, hit area off, nothing selected, no highlight in the bar.</summary>
    public static void CloseCloseUp()
    {
        Pictures.Set(UIDisplayBase<L>.UIPic, "Inventory items/" + Pictures.EmptyItem);
        Pictures.SetHit(UIDisplayBase<L>.UIPic, false);
        var state = UIDisplayBase<L>.itemState;
        foreach (var k in state.Keys.ToArray()) state[k] = false;
        foreach (var slot in UIDisplayBase<L>.InventorySlots?.Children ?? (IEnumerable<GameObject>)Array.Empty<GameObject>())
            if (Pictures.NameOf(slot) == Pictures.SlotFrameHighlighted) Pictures.Set(slot, "Inventory items/" + Pictures.SlotFrame);
    }

    /// <summary>Steps after the shared close steps (level 1's tutorial).</summary>
    protected virtual void AfterClose() { }

    public virtual void OnClickReturnButton()
    {
        Sound.Play("Buttons");
        GoBack();
    }

    /// <summary>
    /// Where back leads: the level file's row for the current mode (else its "*" row) is applied; a level without a
    /// row for it shows the remembered view and mode again.
    /// </summary>
    private void GoBack()
    {
        var from = ChangeScenesBase<L>.LayerName;
        var rows = Level.File.Back;
        var row = rows.FirstOrDefault(r => from is not null && r.From.Contains(from)) ?? rows.FirstOrDefault(r => r.From.Contains(BackRow.AnyMode));
        if (row is null) { DefaultBack(); return; }
        Apply(row, from);
    }

    private void Apply(BackRow row, string? from)
    {
        if (row.To is { } to) ChangeScenesBase<L>.LayerName = to == BackRow.Remembered ? ChangeScenesBase<L>.PrevLayerName : to;
        foreach (var name in row.Show) LevelObject(name)?.SetActive(true);
        foreach (var name in row.ShowLying)
            if (CurrentScene?.Exists(name) == true) LevelObject(name)?.SetActive(true);
        foreach (var name in row.Hide) LevelObject(name)?.SetActive(false);
        ChangeScenesBase<L>.trueObjects.AddRange(row.On);
        ChangeScenesBase<L>.falseObjects.AddRange(row.Off);
        var view = GameObject.Find(ChangeScenesBase<L>.levelName);
        if (row.View == BackRow.Remembered) Pictures.Set(view, ChangeScenesBase<L>.PrevSprite);
        else if (row.View is { } code) Pictures.SetView(view, code);
        if (row.ShowScene is { } scene)
            ChangeScenesFun.showScene1(ChangeScenesBase<L>.levelName, scene, ChangeScenesBase<L>.trueObjects, ChangeScenesBase<L>.falseObjects);
        if (row.Hook is { } hook) LevelHooks.Call(this, hook, from, CurrentScene);
    }

    /// <summary>An object of the level's own scene by name, shown or hidden.</summary>
    protected GameObject? LevelObject(string name) =>
        Owner.Scene?.AllObjects().FirstOrDefault(o => o.Name == name && !o.IsDestroyed);

    protected static void DefaultBack()
    {
        Pictures.Set(GameObject.Find(ChangeScenesBase<L>.levelName), ChangeScenesBase<L>.PrevSprite);
        ChangeScenesBase<L>.LayerName = ChangeScenesBase<L>.PrevLayerName;
    }
}

/// <summary>Keeps the level's canvas "Canvas3" bound to the camera "UI2Camera".</summary>
public sealed class cancamUpdate : Script
{
    public Camera? UI2camera;
    public Canvas? canvas3;

    public override void Start()
    {
        UI2camera = GameObject.Find("UI2Camera")?.GetComponent<Camera>();
        canvas3 = GameObject.Find("Canvas3")?.GetComponent<Canvas>();
    }

    public override void Update()
    {
        if (UI2camera is not null && canvas3 is not null) canvas3.worldCamera = UI2camera;
    }
}
