// Made by tools/scenes/level16.py from level 16's scene, level file and pictures: do not edit, run the script.
namespace Escape;

/// <summary>The names level 16's code may use: objects, modes, items and views, pictures by path.</summary>
public static class Names16
{
    public const string askHint = "askHint";
    public const string axe = "axe";
    public const string back = "back";
    public const string badge_look = "badge_look";
    public const string BarBack = "BarBack";
    public const string BC = "BC";
    public const string Bing = "Bing";
    public const string BO = "BO";
    public const string Box1 = "Box1";
    public const string Box2 = "Box2";
    public const string Box3 = "Box3";
    public const string Button = "Button";
    public const string button_wide = "button_wide";
    public const string Buttons = "Buttons";
    public const string Canvas3 = "Canvas3";
    public const string carverMask = "carverMask";
    public const string CBox = "CBox";
    public const string CBox2 = "CBox2";
    public const string CBox3 = "CBox3";
    public const string chest1_locked_Q0001 = "chest1_locked_Q0001";
    public const string chest1_locked_Q0002 = "chest1_locked_Q0002";
    public const string chest1_unlocked_Q0001 = "chest1_unlocked_Q0001";
    public const string chest1_unlocked_Q0002 = "chest1_unlocked_Q0002";
    public const string chest2_locked_Q0001 = "chest2_locked_Q0001";
    public const string chest2_locked_Q0005 = "chest2_locked_Q0005";
    public const string chest2_unlocked_Q0001 = "chest2_unlocked_Q0001";
    public const string chest2_unlocked_Q0005 = "chest2_unlocked_Q0005";
    public const string chest3_locked_Q0001 = "chest3_locked_Q0001";
    public const string chest3_locked_Q0014 = "chest3_locked_Q0014";
    public const string chest3_unlocked_Q0001 = "chest3_unlocked_Q0001";
    public const string chest3_unlocked_Q0014 = "chest3_unlocked_Q0014";
    public const string CloseAxe = "CloseAxe";
    public const string CloseBox1 = "CloseBox1";
    public const string CloseBox2 = "CloseBox2";
    public const string CloseBox3 = "CloseBox3";
    public const string Door = "Door";
    public const string down1 = "down1";
    public const string drawer_out_Q0001 = "drawer_out_Q0001";
    public const string drawer_out_Q0005 = "drawer_out_Q0005";
    public const string drawer_paperIn_Q0001 = "drawer_paperIn_Q0001";
    public const string drawer_paperIn_Q0005 = "drawer_paperIn_Q0005";
    public const string drawer_shut_Q0001 = "drawer_shut_Q0001";
    public const string drawer_shut_Q0005 = "drawer_shut_Q0005";
    public const string empty_item = "empty_item";
    public const string End = "End";
    public const string endMask = "endMask";
    public const string Frame = "Frame";
    public const string Help = "Help";
    public const string Hints = "Hints";
    public const string icon_back = "icon_back";
    public const string icon_close = "icon_close";
    public const string icon_eye = "icon_eye";
    public const string icon_help = "icon_help";
    public const string icon_settings = "icon_settings";
    public const string Interact = "Interact";
    public const string item_blank = "item blank";
    public const string key = "key";
    public const string keyDown = "keyDown";
    public const string keyMask = "keyMask";
    public const string LevelButtons = "LevelButtons";
    public const string lock0 = "lock0";
    public const string Lock1 = "Lock1";
    public const string lock1 = "lock1";
    public const string Lock2 = "Lock2";
    public const string lock2 = "lock2";
    public const string Lock3 = "Lock3";
    public const string lock3 = "lock3";
    public const string lockMask = "lockMask";
    public const string lvl16 = "lvl16";
    public const string main1 = "main1";
    public const string Masks = "Masks";
    public const string move1 = "move1";
    public const string Nope = "Nope";
    public const string Normal1 = "Normal1";
    public const string OpenBox1 = "OpenBox1";
    public const string OpenBox2 = "OpenBox2";
    public const string OpenBox3 = "OpenBox3";
    public const string OpenForAxe = "OpenForAxe";
    public const string perfumeLies = "perfumeLies";
    public const string plateLies = "plateLies";
    public const string Play = "Play";
    public const string prompt = "prompt";
    public const string Q0001 = "Q0001";
    public const string Q0001_carver = "Q0001_carver";
    public const string Q0001_end = "Q0001_end";
    public const string Q0001_key = "Q0001_key";
    public const string Q0001_lock = "Q0001_lock";
    public const string Q0001_rope = "Q0001_rope";
    public const string Q0002 = "Q0002";
    public const string Q0003 = "Q0003";
    public const string Q0004 = "Q0004";
    public const string Q0005 = "Q0005";
    public const string Q0006 = "Q0006";
    public const string Q0007 = "Q0007";
    public const string Q0008 = "Q0008";
    public const string Q0009 = "Q0009";
    public const string Q0011 = "Q0011";
    public const string Q0011b = "Q0011b";
    public const string Q0012 = "Q0012";
    public const string Q0013 = "Q0013";
    public const string Q0014 = "Q0014";
    public const string Q0015 = "Q0015";
    public const string Q0016 = "Q0016";
    public const string Q0017 = "Q0017";
    public const string Q0018 = "Q0018";
    public const string Q0019 = "Q0019";
    public const string Q0020 = "Q0020";
    public const string Q0021 = "Q0021";
    public const string Q0021_carver = "Q0021_carver";
    public const string Q0022 = "Q0022";
    public const string Q0023 = "Q0023";
    public const string Q0023b = "Q0023b";
    public const string Q0025 = "Q0025";
    public const string Q0025b = "Q0025b";
    public const string Q0026 = "Q0026";
    public const string Q0027 = "Q0027";
    public const string Q0027b = "Q0027b";
    public const string Q0028 = "Q0028";
    public const string Q0028b = "Q0028b";
    public const string Q0028k = "Q0028k";
    public const string Q0029 = "Q0029";
    public const string Q0029b = "Q0029b";
    public const string Q0029k = "Q0029k";
    public const string Q_drawerOpen = "Q_drawerOpen";
    public const string Q_drawerOpenMain = "Q_drawerOpenMain";
    public const string Q_lid1 = "Q_lid1";
    public const string Q_lid1Main = "Q_lid1Main";
    public const string Q_lid2 = "Q_lid2";
    public const string Q_lid2Main = "Q_lid2Main";
    public const string Q_lid3 = "Q_lid3";
    public const string Q_lid3Main = "Q_lid3Main";
    public const string qaxe = "qaxe";
    public const string qcarver = "qcarver";
    public const string qcliopatra = "qcliopatra";
    public const string qcup = "qcup";
    public const string qcup1 = "qcup1";
    public const string qkey = "qkey";
    public const string qpaper = "qpaper";
    public const string qpaper1 = "qpaper1";
    public const string qperfume = "qperfume";
    public const string qperfume1 = "qperfume1";
    public const string qplate = "qplate";
    public const string qplate1 = "qplate1";
    public const string qrope = "qrope";
    public const string qstick = "qstick";
    public const string qstick1 = "qstick1";
    public const string qstick2 = "qstick2";
    public const string qstick21 = "qstick21";
    public const string qstick3 = "qstick3";
    public const string qsword = "qsword";
    public const string Return = "Return";
    public const string Reveal = "Reveal";
    public const string rope = "rope";
    public const string ropeMask = "ropeMask";
    public const string Scene16 = "Scene16";
    public const string sceneManager16 = "sceneManager16";
    public const string Settings = "Settings";
    public const string show = "show";
    public const string slot = "slot";
    public const string slot1 = "slot1";
    public const string slot1Item = "slot1Item";
    public const string slot1Look = "slot1Look";
    public const string slot2 = "slot2";
    public const string slot2Item = "slot2Item";
    public const string slot2Look = "slot2Look";
    public const string slot3 = "slot3";
    public const string slot3Item = "slot3Item";
    public const string slot3Look = "slot3Look";
    public const string slot4 = "slot4";
    public const string slot4Item = "slot4Item";
    public const string slot4Look = "slot4Look";
    public const string slot5 = "slot5";
    public const string slot5Item = "slot5Item";
    public const string slot5Look = "slot5Look";
    public const string slotItem = "slotItem";
    public const string slotLook = "slotLook";
    public const string Slots = "Slots";
    public const string symb161 = "symb161";
    public const string transition = "transition";
    public const string @try = "try";
    public const string UI = "UI";
    public const string UI2 = "UI2";
    public const string UI2Camera = "UI2Camera";
    public const string ui_bar = "ui_bar";
    public const string Unlock1 = "Unlock1";
    public const string Unlock2 = "Unlock2";
    public const string Unlock3 = "Unlock3";
    public const string upormove = "upormove";
    public const string view1 = "view1";
    public const string view2 = "view2";
    public const string view3 = "view3";
    public const string Walkthroughobject = "Walkthroughobject";
    public const string watchLater = "watchLater";
    public const string watchNow = "watchNow";
    public const string WTHandler = "WTHandler";
    public const string wts = "wts";
    public const string wtsHintText = "wtsHintText";
    public const string wtsHintTitle = "wtsHintTitle";
    public const string wtsPanel = "wtsPanel";
    public const string wtsText = "wtsText";
    public const string YoutubeAdvanced = "YoutubeAdvanced";

    /// <summary>"CBox2" to "CBox3" by number; another number makes a name no object has.</summary>
    public static string CBoxN(int k) => k switch { 2 => CBox2, 3 => CBox3, _ => "CBox" + k };

    /// <summary>"CloseBox1" to "CloseBox3" by number; another number makes a name no object has.</summary>
    public static string CloseBoxN(int k) => k switch { 1 => CloseBox1, 2 => CloseBox2, 3 => CloseBox3, _ => "CloseBox" + k };

    /// <summary>"Lock1" to "Lock3" by number; another number makes a name no object has.</summary>
    public static string LockN(int k) => k switch { 1 => Lock1, 2 => Lock2, 3 => Lock3, _ => "Lock" + k };

    /// <summary>"OpenBox1" to "OpenBox3" by number; another number makes a name no object has.</summary>
    public static string OpenBoxN(int k) => k switch { 1 => OpenBox1, 2 => OpenBox2, 3 => OpenBox3, _ => "OpenBox" + k };

    /// <summary>"Unlock1" to "Unlock3" by number; another number makes a name no object has.</summary>
    public static string UnlockN(int k) => k switch { 1 => Unlock1, 2 => Unlock2, 3 => Unlock3, _ => "Unlock" + k };

    /// <summary>"lock0" to "lock3" by number; another number makes a name no object has.</summary>
    public static string lockN(int k) => k switch { 0 => lock0, 1 => lock1, 2 => lock2, 3 => lock3, _ => "lock" + k };

    /// <summary>"slot1" to "slot5" by number; another number makes a name no object has.</summary>
    public static string slotN(int k) => k switch { 1 => slot1, 2 => slot2, 3 => slot3, 4 => slot4, 5 => slot5, _ => "slot" + k };

    /// <summary>"view1" to "view3" by number; another number makes a name no object has.</summary>
    public static string viewN(int k) => k switch { 1 => view1, 2 => view2, 3 => view3, _ => "view" + k };

    /// <summary>Pictures and sheets under Sprites/, by path.</summary>
    public static class Sprites
    {
        public const string badge_look = "Sprites/badge_look";
        public const string button_wide = "Sprites/button_wide";
        public const string icon_back = "Sprites/icon_back";
        public const string icon_close = "Sprites/icon_close";
        public const string icon_eye = "Sprites/icon_eye";
        public const string icon_help = "Sprites/icon_help";
        public const string icon_settings = "Sprites/icon_settings";
        public const string prompt = "Sprites/prompt";
        public const string Q0001 = "Sprites/Q0001";
        public const string Q0001_carver = "Sprites/Q0001_carver";
        public const string Q0001_end = "Sprites/Q0001_end";
        public const string Q0001_key = "Sprites/Q0001_key";
        public const string Q0001_lock = "Sprites/Q0001_lock";
        public const string Q0001_rope = "Sprites/Q0001_rope";
        public const string Q0002 = "Sprites/Q0002";
        public const string Q0003 = "Sprites/Q0003";
        public const string Q0004 = "Sprites/Q0004";
        public const string Q0005 = "Sprites/Q0005";
        public const string Q0006 = "Sprites/Q0006";
        public const string Q0007 = "Sprites/Q0007";
        public const string Q0008 = "Sprites/Q0008";
        public const string Q0009 = "Sprites/Q0009";
        public const string Q0011 = "Sprites/Q0011";
        public const string Q0011b = "Sprites/Q0011b";
        public const string Q0012 = "Sprites/Q0012";
        public const string Q0013 = "Sprites/Q0013";
        public const string Q0014 = "Sprites/Q0014";
        public const string Q0015 = "Sprites/Q0015";
        public const string Q0016 = "Sprites/Q0016";
        public const string Q0017 = "Sprites/Q0017";
        public const string Q0018 = "Sprites/Q0018";
        public const string Q0019 = "Sprites/Q0019";
        public const string Q0020 = "Sprites/Q0020";
        public const string Q0021 = "Sprites/Q0021";
        public const string Q0021_carver = "Sprites/Q0021_carver";
        public const string Q0022 = "Sprites/Q0022";
        public const string Q0023 = "Sprites/Q0023";
        public const string Q0023b = "Sprites/Q0023b";
        public const string Q0025 = "Sprites/Q0025";
        public const string Q0025b = "Sprites/Q0025b";
        public const string Q0026 = "Sprites/Q0026";
        public const string Q0027 = "Sprites/Q0027";
        public const string Q0027b = "Sprites/Q0027b";
        public const string Q0028 = "Sprites/Q0028";
        public const string Q0028b = "Sprites/Q0028b";
        public const string Q0028k = "Sprites/Q0028k";
        public const string Q0029 = "Sprites/Q0029";
        public const string Q0029b = "Sprites/Q0029b";
        public const string Q0029k = "Sprites/Q0029k";
        public const string Q_drawerOpen = "Sprites/Q_drawerOpen";
        public const string Q_drawerOpenMain = "Sprites/Q_drawerOpenMain";
        public const string Q_lid1 = "Sprites/Q_lid1";
        public const string Q_lid1Main = "Sprites/Q_lid1Main";
        public const string Q_lid2 = "Sprites/Q_lid2";
        public const string Q_lid2Main = "Sprites/Q_lid2Main";
        public const string Q_lid3 = "Sprites/Q_lid3";
        public const string Q_lid3Main = "Sprites/Q_lid3Main";
        public const string ui_bar = "Sprites/ui_bar";
    }

    /// <summary>Pictures and sheets under Inventory items/, by path.</summary>
    public static class Items
    {
        public const string empty_item = "Inventory items/empty_item";
        public const string item_blank = "Inventory items/item blank";
        public const string qaxe = "Inventory items/qaxe";
        public const string qcarver = "Inventory items/qcarver";
        public const string qcliopatra = "Inventory items/qcliopatra";
        public const string qcup = "Inventory items/qcup";
        public const string qcup1 = "Inventory items/qcup1";
        public const string qkey = "Inventory items/qkey";
        public const string qpaper = "Inventory items/qpaper";
        public const string qpaper1 = "Inventory items/qpaper1";
        public const string qperfume = "Inventory items/qperfume";
        public const string qperfume1 = "Inventory items/qperfume1";
        public const string qplate = "Inventory items/qplate";
        public const string qplate1 = "Inventory items/qplate1";
        public const string qrope = "Inventory items/qrope";
        public const string qstick = "Inventory items/qstick";
        public const string qstick1 = "Inventory items/qstick1";
        public const string qstick2 = "Inventory items/qstick2";
        public const string qstick21 = "Inventory items/qstick21";
        public const string qstick3 = "Inventory items/qstick3";
        public const string qsword = "Inventory items/qsword";
    }

    /// <summary>Pictures and sheets under Puzzles/, by path.</summary>
    public static class Puzzles
    {
        public const string symb161 = "Puzzles/symb161";
        public const string symb161_symb161_0 = "Puzzles/symb161/symb161_0";
    }
}
