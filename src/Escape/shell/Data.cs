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
    /// <summary>
    /// The level flags by preference key ("lvl13"): 1 once the level that a flag opens has been reached by finishing
    /// the level before it. Which levels have one is in their level files.
    /// </summary>
    public static Dictionary<string, int> levelFlags = new();
    public static bool fromlevelthree;
    public static bool fromanotherlevel;
    /// <summary>The room whose exit was taken last, until the next room has said so (0: none).</summary>
    public static int EscapedRoom;
    /// <summary>The preference that the last room has been escaped (it has no level after it to show that).</summary>
    public const string LastRoomEscapedKey = "lastRoomEscaped";
    public static string[] WTLinks = [];
    public static bool gotomore;
    public static bool BGM = true;
    public static bool soundState = true;

    private static bool? _savedBgm, _savedSound;
    private static bool _loadFailed, _noticeShown;

    /// <summary>What the menu tells the player once when the stored progress was damaged and recovered.</summary>
    public const string DamagedStoreNotice = "Your saved progress was damaged; what could be read was kept";

    /// <summary>Every static back to the value of a fresh run (a new process, or a test).</summary>
    public static void ResetStatics()
    {
        ResumeButtonState = false;
        openLevels = new List<int>();
        levelCount = 0;
        levelFlags = new Dictionary<string, int>();
        fromlevelthree = fromanotherlevel = gotomore = false;
        EscapedRoom = 0;
        WTLinks = [];
        BGM = soundState = true;
        _savedBgm = _savedSound = null;
        _loadFailed = _noticeShown = false;
        SaveFiles.ForgetSession();
    }

    /// <summary>The flag under <paramref name="key"/> ("lvl13"); 0 when it was never set.</summary>
    public static int LevelFlag(string key) => levelFlags.GetValueOrDefault(key);

    /// <summary>The preference keys of the level flags, from the level files.</summary>
    public static IEnumerable<string> LevelFlagKeys(string contentRoot) =>
        LevelFile.Readable(contentRoot).Select(f => f.Flag).OfType<string>();

    public override void Awake()
    {
        if (Owner.Name != "Data") return;
        Load();
        SingleInstance.Keep(this, "Data");
    }

    public override void Start() => ResumeButtonState = false;

    public override void Update() => Save();

    /// <summary>
    /// True once in a run whose store was found damaged and read back as far as it went: the menu that asks shows
    /// <see cref="DamagedStoreNotice"/>, later menus do not.
    /// </summary>
    public static bool TakeStoreNotice()
    {
        if (_noticeShown || Game.Current.Preferences.Recovery is null) return false;
        _noticeShown = true;
        return true;
    }

    /// <summary>Whether the progress could not be loaded in this run (then nothing of it is written).</summary>
    public static bool LoadFailed => _loadFailed;

    private static void Load()
    {
        var game = Game.Current;
        fromlevelthree = false;
        fromanotherlevel = false;
        // What the stored values mean comes from the level files: with one of them broken, the progress is read
        // as far as the others tell, shown, and never written in this run, which could only lose what the player has.
        var broken = LevelFile.Problems(game.Resources.ContentRoot);
        if (broken.Count > 0 && !_loadFailed)
        {
            _loadFailed = true;
            game.Preferences.StopWrites("a level file cannot be read");
            foreach (var problem in broken) Log.Error($"progress not saved in this run: {problem}");
        }
        LoadStored(game);
        if (openLevels.Count == 0) openLevels.Add(0);
    }

    private static void LoadStored(Game game)
    {
        var prefs = game.Preferences;
        WTLinks = game.Settings.WalkthroughLinks.Take(BuildList.LevelCount).ToArray();
        var root = game.Resources.ContentRoot;
        var flagKeys = LevelFlagKeys(root).ToArray();
        prefs.Clamp("openLevelsCount", 0, LevelFile.Numbers(root).Count);
        if (prefs.HasKey("openLevelsCount"))
        {
            BGM = ReadSwitch(game, "BGM", ref _savedBgm);
            soundState = ReadSwitch(game, "soundState", ref _savedSound);
            levelCount = prefs.GetInt("openLevelsCount");
            foreach (var key in flagKeys) levelFlags[key] = prefs.GetInt(key);
            openLevels.Clear();
            for (int i = 0; i < levelCount; i++) openLevels.Add(i);
        }
        else
        {
            BGM = true;
            soundState = true;
            levelFlags.Clear();
        }
    }

    /// <summary>A switch as its file holds it; what the file holds is remembered, so it is only written when it differs.</summary>
    private static bool ReadSwitch(Game game, string key, ref bool? saved)
    {
        saved = SaveFiles.Stored(game.DataPath, key);
        return SaveFiles.Read(game.DataPath, key);
    }

    private static void Save()
    {
        var game = Game.Current;
        if (_loadFailed || game.Preferences.WritesStopped) return;
        game.Preferences.SetInt("openLevelsCount", openLevels.Count);
        if (_savedBgm != BGM) { SaveFiles.Write(game.DataPath, "BGM", BGM); _savedBgm = BGM; }
        if (_savedSound != soundState) { SaveFiles.Write(game.DataPath, "soundState", soundState); _savedSound = soundState; }
    }

    /// <summary>
    /// Records the exit of a level as its level file says: "openLevels" appends the next scene's build index when the
    /// count is below it; "flag" sets the flag of the level after it (and its key); "none" changes nothing.
    /// </summary>
    public static void RecordExit(int levelLeft)
    {
        var root = Game.Current.Resources.ContentRoot;
        EscapedRoom = levelLeft;
        if (levelLeft == BuildList.LevelCount) Game.Current.Preferences.SetInt(LastRoomEscapedKey, 1);
        int next = levelLeft + 2;
        switch (LevelFile.Of(root, levelLeft).Progress)
        {
            case LevelFile.ProgressOpenLevels:
                if (openLevels.Count < next) openLevels.Add(next);
                break;
            case LevelFile.ProgressFlag when LevelFile.Find(root, levelLeft + 1)?.Flag is { } key:
                levelFlags[key] = 1;
                Game.Current.Preferences.SetInt(key, 1);
                break;
        }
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
