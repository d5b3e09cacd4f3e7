using Escape.Platform;

namespace Escape;

/// <summary>
/// The level state holder: its object shows the view and it is the CurrentScene of every level script. Before the
/// first frame it puts the level into its initial state; each level adds its own fields and steps.
/// </summary>
public abstract class SceneManagerBase : Script
{
    public Dictionary<string, bool> itemExist = new();
    public bool DoorState;
    public GameObject? wts;
    public bool Lock1State, Lock2State, Lock3State, Lock4State;
    public bool[] Locks = new bool[4];
    public bool[] mainState = new bool[8];

    public abstract LevelDef Level { get; }

    /// <summary>Whether the item still lies in the level (not picked up yet).</summary>
    public bool Exists(string item) => itemExist.TryGetValue(item, out var there) && there;

    /// <summary>Only the holder on the object named as the class runs the start steps.</summary>
    public bool IsHolder => Owner.Name == Level.HolderName;

    public GameObject? View => Owner;

    /// <summary>The object of that name, hidden (kept by reference: hidden objects are not found by name).</summary>
    protected static GameObject? Hidden(string name)
    {
        var o = GameObject.Find(name);
        o?.SetActive(false);
        return o;
    }

    /// <summary>The object of that name, its mask switched off.</summary>
    protected static GameObject? Off(string name)
    {
        var o = GameObject.Find(name);
        Pictures.SetMask(o, false);
        return o;
    }
}

/// <summary>The start sequence every level shares, with the level's own parts as overridable steps.</summary>
public abstract class SceneManagerBase<L> : SceneManagerBase where L : LevelDef<L>, new()
{
    public static GameObject? Lock1, Lock2, Lock3, Lock4;
    public Picture[] Lock1Sprites = Array.Empty<Picture>(), Lock2Sprites = Array.Empty<Picture>(),
        Lock3Sprites = Array.Empty<Picture>(), Lock4Sprites = Array.Empty<Picture>();

    public override LevelDef Level => Def<L>.Level;

    public override void Start()
    {
        LoadSymbolSheets();
        if (!IsHolder) return;
        var file = Def<L>.Level.File;
        RoomNames.AnnounceArrival(Def<L>.Level.Number);
        if (file.PlaysArrivalSound && Data.fromanotherlevel)
        {
            Sound.Play("transition");
            Data.fromanotherlevel = false;
        }
        ChangeScenesBase<L>.LayerName = file.StartMode;
        Pictures.SetView(Owner, file.FirstView);
        if (file.SetsListener && GameObject.Find("UI2Camera")?.GetComponent<AudioListener>() is { } listener)
            listener.enabled = Data.soundState;
        itemExist.Clear();
        ManFun.boolFillDic(itemExist, file.Items, true);
        DoorState = false;
        int LockCount = file.LockCount;
        if (LockCount >= 1) { Lock1 = GameObject.Find("Lock1"); Lock1?.SetActive(false); Lock1State = false; }
        if (LockCount >= 2) { Lock2 = GameObject.Find("Lock2"); Lock2?.SetActive(false); Lock2State = false; }
        if (LockCount >= 3) { Lock3 = GameObject.Find("Lock3"); Lock3?.SetActive(false); Lock3State = false; }
        if (LockCount >= 4) { Lock4 = GameObject.Find("Lock4"); Lock4?.SetActive(false); Lock4State = false; }
        FindLevelObjects();
        wts = GameObject.Find("wts");
        wts?.SetActive(false);
        InitialStates();
    }

    /// <summary>Loads the lock symbol sheets (every holder of the level does this).</summary>
    protected virtual void LoadSymbolSheets() { }
    /// <summary>Finds the level's masks and special objects and gives them their initial state.</summary>
    protected virtual void FindLevelObjects() { }
    /// <summary>Sets the state properties to their initial values.</summary>
    protected virtual void InitialStates() { }
}
