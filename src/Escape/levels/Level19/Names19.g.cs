// Made by tools/scenes/level19.py from level 19's scene, level file and pictures: do not edit, run the script.
namespace Escape;

/// <summary>The names level 19's code may use: objects, modes, items and views, pictures by path.</summary>
public static class Names19
{
    public const string arrow1 = "arrow1";
    public const string askHint = "askHint";
    public const string back = "back";
    public const string badge_look = "badge_look";
    public const string BarBack = "BarBack";
    public const string BC = "BC";
    public const string Bing = "Bing";
    public const string blade = "blade";
    public const string BO = "BO";
    public const string Box1 = "Box1";
    public const string box1_locked_S0001 = "box1_locked_S0001";
    public const string box1_locked_S0002b = "box1_locked_S0002b";
    public const string box1_unlocked_S0001 = "box1_unlocked_S0001";
    public const string box1_unlocked_S0002b = "box1_unlocked_S0002b";
    public const string Box2 = "Box2";
    public const string box2_locked_S0001 = "box2_locked_S0001";
    public const string box2_locked_S0005 = "box2_locked_S0005";
    public const string box2_unlocked_S0001 = "box2_unlocked_S0001";
    public const string box2_unlocked_S0005 = "box2_unlocked_S0005";
    public const string Box4 = "Box4";
    public const string box4_locked_S0001 = "box4_locked_S0001";
    public const string box4_locked_S0005 = "box4_locked_S0005";
    public const string box4_locked_S0018b = "box4_locked_S0018b";
    public const string box4_unlocked_S0001 = "box4_unlocked_S0001";
    public const string box4_unlocked_S0005 = "box4_unlocked_S0005";
    public const string box4_unlocked_S0018b = "box4_unlocked_S0018b";
    public const string boxMask = "boxMask";
    public const string boxPanel = "boxPanel";
    public const string boxPanelPic = "boxPanelPic";
    public const string Button = "Button";
    public const string button_wide = "button_wide";
    public const string Buttons = "Buttons";
    public const string candleMask = "candleMask";
    public const string candleMask2 = "candleMask2";
    public const string candleMaskPic = "candleMaskPic";
    public const string Canvas3 = "Canvas3";
    public const string CBox = "CBox";
    public const string CBox2 = "CBox2";
    public const string CBox4 = "CBox4";
    public const string CloseBox1 = "CloseBox1";
    public const string CloseBox2 = "CloseBox2";
    public const string CloseBox3 = "CloseBox3";
    public const string CloseBox4 = "CloseBox4";
    public const string cover1 = "cover1";
    public const string cover2 = "cover2";
    public const string Door = "Door";
    public const string DoorSound = "DoorSound";
    public const string down1 = "down1";
    public const string empty_item = "empty_item";
    public const string End = "End";
    public const string endMask = "endMask";
    public const string Frame = "Frame";
    public const string gemMask = "gemMask";
    public const string gemMaskPic = "gemMaskPic";
    public const string hammer = "hammer";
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
    public const string LevelButtons = "LevelButtons";
    public const string lock0 = "lock0";
    public const string Lock1 = "Lock1";
    public const string lock1 = "lock1";
    public const string Lock2 = "Lock2";
    public const string lock2 = "lock2";
    public const string Lock3 = "Lock3";
    public const string lock3 = "lock3";
    public const string Lock4 = "Lock4";
    public const string LStatue = "LStatue";
    public const string LstatueMask = "LstatueMask";
    public const string LstatueMaskPic = "LstatueMaskPic";
    public const string lvl19 = "lvl19";
    public const string main1 = "main1";
    public const string main1Dup = "main1Dup";
    public const string Masks = "Masks";
    public const string Masks2 = "Masks2";
    public const string Nope = "Nope";
    public const string Normal1 = "Normal1";
    public const string OpenBox1 = "OpenBox1";
    public const string OpenBox2 = "OpenBox2";
    public const string OpenBox3 = "OpenBox3";
    public const string OpenBox4 = "OpenBox4";
    public const string panel0 = "panel0";
    public const string panel1 = "panel1";
    public const string panel15 = "panel15";
    public const string panel2 = "panel2";
    public const string panel3 = "panel3";
    public const string panel4 = "panel4";
    public const string panel5 = "panel5";
    public const string panel6 = "panel6";
    public const string panel7 = "panel7";
    public const string panel8 = "panel8";
    public const string Play = "Play";
    public const string prompt = "prompt";
    public const string putGem = "putGem";
    public const string Return = "Return";
    public const string Reveal = "Reveal";
    public const string rope = "rope";
    public const string RStatue = "RStatue";
    public const string RstatueMask = "RstatueMask";
    public const string RstatueMaskPic = "RstatueMaskPic";
    public const string S0001 = "S0001";
    public const string S0001_stick = "S0001_stick";
    public const string S0001m = "S0001m";
    public const string S0002b = "S0002b";
    public const string S0003 = "S0003";
    public const string S0004 = "S0004";
    public const string S0005 = "S0005";
    public const string S0006 = "S0006";
    public const string S0007 = "S0007";
    public const string S0008 = "S0008";
    public const string S0008c = "S0008c";
    public const string S0008l = "S0008l";
    public const string S0008r = "S0008r";
    public const string S0008x = "S0008x";
    public const string S0009 = "S0009";
    public const string S0009g = "S0009g";
    public const string S0009x = "S0009x";
    public const string S0010x = "S0010x";
    public const string S0011 = "S0011";
    public const string S0012 = "S0012";
    public const string S0013 = "S0013";
    public const string S0014 = "S0014";
    public const string S0015 = "S0015";
    public const string S0016 = "S0016";
    public const string S0017 = "S0017";
    public const string S0018b = "S0018b";
    public const string S0019 = "S0019";
    public const string S0020 = "S0020";
    public const string S0021 = "S0021";
    public const string S0022 = "S0022";
    public const string S0023 = "S0023";
    public const string S0024 = "S0024";
    public const string S0025 = "S0025";
    public const string S0025d = "S0025d";
    public const string S0025f = "S0025f";
    public const string S0026 = "S0026";
    public const string S0027 = "S0027";
    public const string S0027h = "S0027h";
    public const string S0027u = "S0027u";
    public const string S0028 = "S0028";
    public const string S0028l = "S0028l";
    public const string S_box1Lid = "S_box1Lid";
    public const string S_box1MainLid = "S_box1MainLid";
    public const string S_box2Lid = "S_box2Lid";
    public const string S_box2MainLid = "S_box2MainLid";
    public const string S_box4BesideLid = "S_box4BesideLid";
    public const string S_box4Lid = "S_box4Lid";
    public const string S_box4MainLid = "S_box4MainLid";
    public const string sarrow = "sarrow";
    public const string saxe = "saxe";
    public const string sbow = "sbow";
    public const string sbow1 = "sbow1";
    public const string sbow2 = "sbow2";
    public const string sbow21 = "sbow21";
    public const string sbox = "sbox";
    public const string sbox1 = "sbox1";
    public const string sbox2 = "sbox2";
    public const string sbox21 = "sbox21";
    public const string scandle = "scandle";
    public const string Scene19 = "Scene19";
    public const string sceneManager19 = "sceneManager19";
    public const string Settings = "Settings";
    public const string sgem = "sgem";
    public const string show = "show";
    public const string skelada = "skelada";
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
    public const string srope = "srope";
    public const string sstatus = "sstatus";
    public const string sstatus1 = "sstatus1";
    public const string sstatus2 = "sstatus2";
    public const string sstatus21 = "sstatus21";
    public const string sstick = "sstick";
    public const string sstick1 = "sstick1";
    public const string sstick2 = "sstick2";
    public const string sstick21 = "sstick21";
    public const string sstick3 = "sstick3";
    public const string sstone = "sstone";
    public const string statusMask = "statusMask";
    public const string stickLies = "stickLies";
    public const string tile10 = "tile10";
    public const string tile11 = "tile11";
    public const string tile12 = "tile12";
    public const string tile13 = "tile13";
    public const string tile14 = "tile14";
    public const string tile9 = "tile9";
    public const string transition = "transition";
    public const string @try = "try";
    public const string UI = "UI";
    public const string UI2 = "UI2";
    public const string UI2Camera = "UI2Camera";
    public const string ui_bar = "ui_bar";
    public const string Unlock1 = "Unlock1";
    public const string Unlock2 = "Unlock2";
    public const string Unlock3 = "Unlock3";
    public const string Unlock4 = "Unlock4";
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

    /// <summary>"CBox2" to "CBox4" by number; another number makes a name no object has.</summary>
    public static string CBoxN(int k) => k switch { 2 => CBox2, 4 => CBox4, _ => "CBox" + k };

    /// <summary>"CloseBox1" to "CloseBox4" by number; another number makes a name no object has.</summary>
    public static string CloseBoxN(int k) => k switch { 1 => CloseBox1, 2 => CloseBox2, 3 => CloseBox3, 4 => CloseBox4, _ => "CloseBox" + k };

    /// <summary>"Lock1" to "Lock4" by number; another number makes a name no object has.</summary>
    public static string LockN(int k) => k switch { 1 => Lock1, 2 => Lock2, 3 => Lock3, 4 => Lock4, _ => "Lock" + k };

    /// <summary>"OpenBox1" to "OpenBox4" by number; another number makes a name no object has.</summary>
    public static string OpenBoxN(int k) => k switch { 1 => OpenBox1, 2 => OpenBox2, 3 => OpenBox3, 4 => OpenBox4, _ => "OpenBox" + k };

    /// <summary>"Unlock1" to "Unlock4" by number; another number makes a name no object has.</summary>
    public static string UnlockN(int k) => k switch { 1 => Unlock1, 2 => Unlock2, 3 => Unlock3, 4 => Unlock4, _ => "Unlock" + k };

    /// <summary>"cover1" to "cover2" by number; another number makes a name no object has.</summary>
    public static string coverN(int k) => k switch { 1 => cover1, 2 => cover2, _ => "cover" + k };

    /// <summary>"lock0" to "lock3" by number; another number makes a name no object has.</summary>
    public static string lockN(int k) => k switch { 0 => lock0, 1 => lock1, 2 => lock2, 3 => lock3, _ => "lock" + k };

    /// <summary>"panel0" to "panel15" by number; another number makes a name no object has.</summary>
    public static string panelN(int k) => k switch { 0 => panel0, 1 => panel1, 2 => panel2, 3 => panel3, 4 => panel4, 5 => panel5, 6 => panel6, 7 => panel7, 8 => panel8, 15 => panel15, _ => "panel" + k };

    /// <summary>"slot1" to "slot5" by number; another number makes a name no object has.</summary>
    public static string slotN(int k) => k switch { 1 => slot1, 2 => slot2, 3 => slot3, 4 => slot4, 5 => slot5, _ => "slot" + k };

    /// <summary>"tile9" to "tile14" by number; another number makes a name no object has.</summary>
    public static string tileN(int k) => k switch { 9 => tile9, 10 => tile10, 11 => tile11, 12 => tile12, 13 => tile13, 14 => tile14, _ => "tile" + k };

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
        public const string S0001 = "Sprites/S0001";
        public const string S0001_stick = "Sprites/S0001_stick";
        public const string S0001m = "Sprites/S0001m";
        public const string S0002b = "Sprites/S0002b";
        public const string S0003 = "Sprites/S0003";
        public const string S0004 = "Sprites/S0004";
        public const string S0005 = "Sprites/S0005";
        public const string S0006 = "Sprites/S0006";
        public const string S0007 = "Sprites/S0007";
        public const string S0008 = "Sprites/S0008";
        public const string S0008c = "Sprites/S0008c";
        public const string S0008l = "Sprites/S0008l";
        public const string S0008r = "Sprites/S0008r";
        public const string S0008x = "Sprites/S0008x";
        public const string S0009 = "Sprites/S0009";
        public const string S0009g = "Sprites/S0009g";
        public const string S0009x = "Sprites/S0009x";
        public const string S0010x = "Sprites/S0010x";
        public const string S0011 = "Sprites/S0011";
        public const string S0012 = "Sprites/S0012";
        public const string S0013 = "Sprites/S0013";
        public const string S0014 = "Sprites/S0014";
        public const string S0015 = "Sprites/S0015";
        public const string S0016 = "Sprites/S0016";
        public const string S0017 = "Sprites/S0017";
        public const string S0018b = "Sprites/S0018b";
        public const string S0019 = "Sprites/S0019";
        public const string S0020 = "Sprites/S0020";
        public const string S0021 = "Sprites/S0021";
        public const string S0022 = "Sprites/S0022";
        public const string S0023 = "Sprites/S0023";
        public const string S0024 = "Sprites/S0024";
        public const string S0025 = "Sprites/S0025";
        public const string S0025d = "Sprites/S0025d";
        public const string S0025f = "Sprites/S0025f";
        public const string S0026 = "Sprites/S0026";
        public const string S0027 = "Sprites/S0027";
        public const string S0027h = "Sprites/S0027h";
        public const string S0027u = "Sprites/S0027u";
        public const string S0028 = "Sprites/S0028";
        public const string S0028l = "Sprites/S0028l";
        public const string S_box1Lid = "Sprites/S_box1Lid";
        public const string S_box1MainLid = "Sprites/S_box1MainLid";
        public const string S_box2Lid = "Sprites/S_box2Lid";
        public const string S_box2MainLid = "Sprites/S_box2MainLid";
        public const string S_box4BesideLid = "Sprites/S_box4BesideLid";
        public const string S_box4Lid = "Sprites/S_box4Lid";
        public const string S_box4MainLid = "Sprites/S_box4MainLid";
        public const string ui_bar = "Sprites/ui_bar";
    }

    /// <summary>Pictures and sheets under Inventory items/, by path.</summary>
    public static class Items
    {
        public const string empty_item = "Inventory items/empty_item";
        public const string item_blank = "Inventory items/item blank";
        public const string sarrow = "Inventory items/sarrow";
        public const string saxe = "Inventory items/saxe";
        public const string sbow = "Inventory items/sbow";
        public const string sbow1 = "Inventory items/sbow1";
        public const string sbow2 = "Inventory items/sbow2";
        public const string sbow21 = "Inventory items/sbow21";
        public const string sbox = "Inventory items/sbox";
        public const string sbox1 = "Inventory items/sbox1";
        public const string sbox2 = "Inventory items/sbox2";
        public const string sbox21 = "Inventory items/sbox21";
        public const string scandle = "Inventory items/scandle";
        public const string sgem = "Inventory items/sgem";
        public const string skelada = "Inventory items/skelada";
        public const string srope = "Inventory items/srope";
        public const string sstatus = "Inventory items/sstatus";
        public const string sstatus1 = "Inventory items/sstatus1";
        public const string sstatus2 = "Inventory items/sstatus2";
        public const string sstatus21 = "Inventory items/sstatus21";
        public const string sstick = "Inventory items/sstick";
        public const string sstick1 = "Inventory items/sstick1";
        public const string sstick2 = "Inventory items/sstick2";
        public const string sstick21 = "Inventory items/sstick21";
        public const string sstick3 = "Inventory items/sstick3";
        public const string sstone = "Inventory items/sstone";
    }
}
