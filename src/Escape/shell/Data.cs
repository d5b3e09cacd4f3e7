using Escape.Platform;

namespace Escape;

/// <summary>
/// The progress holder: reached levels, the two switches, the walkthrough addresses and the one-shot flags that
/// pass a request from one scene to the next. Static, so it outlives every scene; loaded when the menu creates its
/// "Data" object, saved every frame (files are rewritten only when a value changed).
/// </summary>
public sealed class Data : Script
{
    public static bool ResumeButtonState;
    public static List<int> openLevels = new();
    public static int levelCount;
    public static int lvl13, lvl14, lvl16, lvl17, lvl19, lvl20;
    public static bool fromlevelthree;
    public static bool fromanotherlevel;
    public static string[] WTLinks = new string[20];
    public static bool gotomore;
    public static bool BGM = true;
    public static bool soundState = true;

    private static bool? _savedBgm, _savedSound;

    /// <summary>Every static back to the value of a fresh run (a new process, or a test).</summary>
    public static void ResetStatics()
    {
        ResumeButtonState = false;
        openLevels = new List<int>();
        levelCount = 0;
        lvl13 = lvl14 = lvl16 = lvl17 = lvl19 = lvl20 = 0;
        fromlevelthree = fromanotherlevel = gotomore = false;
        WTLinks = new string[20];
        BGM = soundState = true;
        _savedBgm = _savedSound = null;
        SaveFiles.ForgetSession();
    }

    public static readonly string[] LevelFlagKeys = { "lvl13", "lvl14", "lvl16", "lvl17", "lvl19", "lvl20" };

    public override void Awake()
    {
        if (Owner.Name != "Data") return;
        Load();
        SingleInstance.Keep(this, "Data");
    }

    public override void Start() => ResumeButtonState = false;

    public override void Update() => Save();

    private static void Load()
    {
        var game = Game.Current;
        var prefs = game.Preferences;
        WTLinks = game.Settings.WalkthroughLinks.Take(20).ToArray();
        fromlevelthree = false;
        fromanotherlevel = false;
        if (prefs.HasKey("openLevelsCount"))
        {
            BGM = SaveFiles.Read(game.DataPath, "BGM");
            soundState = SaveFiles.Read(game.DataPath, "soundState");
            levelCount = prefs.GetInt("openLevelsCount");
            lvl13 = prefs.GetInt("lvl13"); lvl14 = prefs.GetInt("lvl14"); lvl16 = prefs.GetInt("lvl16");
            lvl17 = prefs.GetInt("lvl17"); lvl19 = prefs.GetInt("lvl19"); lvl20 = prefs.GetInt("lvl20");
            openLevels.Clear();
            for (int i = 0; i < levelCount; i++) openLevels.Add(i);
        }
        else
        {
            BGM = true;
            soundState = true;
            lvl13 = lvl14 = lvl16 = lvl17 = lvl19 = lvl20 = 0;
        }
        if (openLevels.Count == 0) openLevels.Add(0);
    }

    private static void Save()
    {
        var game = Game.Current;
        game.Preferences.SetInt("openLevelsCount", openLevels.Count);
        if (_savedBgm != BGM) { SaveFiles.Write(game.DataPath, "BGM", BGM); _savedBgm = BGM; }
        if (_savedSound != soundState) { SaveFiles.Write(game.DataPath, "soundState", soundState); _savedSound = soundState; }
    }

    /// <summary>
    /// Records the exit of a level: levels 1 to 10, 14 and 17 append the next build index when the count is below
    /// it; 12, 13, 15, 16, 18 and 19 set the flag of the level after them (and its key); 11 and 20 change nothing.
    /// </summary>
    public static void RecordExit(int levelLeft)
    {
        int next = levelLeft + 2;
        switch (levelLeft)
        {
            case >= 1 and <= 10 or 14 or 17:
                if (openLevels.Count < next) openLevels.Add(next);
                break;
            case 12: SetFlag(ref lvl13, "lvl13"); break;
            case 13: SetFlag(ref lvl14, "lvl14"); break;
            case 15: SetFlag(ref lvl16, "lvl16"); break;
            case 16: SetFlag(ref lvl17, "lvl17"); break;
            case 18: SetFlag(ref lvl19, "lvl19"); break;
            case 19: SetFlag(ref lvl20, "lvl20"); break;
        }
    }

    private static void SetFlag(ref int flag, string key)
    {
        flag = 1;
        Game.Current.Preferences.SetInt(key, 1);
    }
}

/// <summary>Persistent UI holder (tag "UIBut").</summary>
public sealed class DontDestroy : Script
{
    public override void Awake() => SingleInstance.Keep(this, "UIBut");
}

/// <summary>Persistent holder (tag "AL").</summary>
public sealed class AL : Script
{
    public override void Awake() => SingleInstance.Keep(this, "AL");
}
