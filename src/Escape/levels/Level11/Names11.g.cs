// Made by tools/scenes/level11.py from level 11's scene, level file and pictures: do not edit, run the script.
namespace Escape;

/// <summary>The names level 11's code may use: objects, modes, items and views, pictures by path.</summary>
public static class Names11
{
    public const string arrow1 = "arrow1";
    public const string askHint = "askHint";
    public const string back = "back";
    public const string badge_look = "badge_look";
    public const string BarBack = "BarBack";
    public const string BC = "BC";
    public const string Bing = "Bing";
    public const string BO = "BO";
    public const string Box1 = "Box1";
    public const string Box2 = "Box2";
    public const string Button = "Button";
    public const string button_wide = "button_wide";
    public const string Buttons = "Buttons";
    public const string Canvas3 = "Canvas3";
    public const string cartMask = "cartMask";
    public const string cartOperate = "cartOperate";
    public const string cartPicture = "cartPicture";
    public const string CBox = "CBox";
    public const string CBox2 = "CBox2";
    public const string chest_locked_M0001 = "chest_locked_M0001";
    public const string chest_locked_M0013 = "chest_locked_M0013";
    public const string chestUnlocked = "chestUnlocked";
    public const string chestUnlockedClose = "chestUnlockedClose";
    public const string CloseBox1 = "CloseBox1";
    public const string CloseBox2 = "CloseBox2";
    public const string crate_locked_M0020 = "crate_locked_M0020";
    public const string crateUnlockedClose = "crateUnlockedClose";
    public const string donkeyMask = "donkeyMask";
    public const string donkeyPicture = "donkeyPicture";
    public const string Door = "Door";
    public const string down1 = "down1";
    public const string down3 = "down3";
    public const string empty_item = "empty_item";
    public const string End = "End";
    public const string Frame = "Frame";
    public const string g = "g";
    public const string g0 = "g0";
    public const string g1 = "g1";
    public const string g2 = "g2";
    public const string gate_shut_M0001 = "gate_shut_M0001";
    public const string gateOpen = "gateOpen";
    public const string Help = "Help";
    public const string Hints = "Hints";
    public const string hoeLies = "hoeLies";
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
    public const string M0001 = "M0001";
    public const string M0001_chestopen = "M0001_chestopen";
    public const string M0001_gateopen = "M0001_gateopen";
    public const string M0001_hoe = "M0001_hoe";
    public const string M0001_nostone = "M0001_nostone";
    public const string M0001_nowheel = "M0001_nowheel";
    public const string M0001a = "M0001a";
    public const string M0001b = "M0001b";
    public const string M0001d = "M0001d";
    public const string M0001e = "M0001e";
    public const string M0001f = "M0001f";
    public const string M0001g = "M0001g";
    public const string M0001h = "M0001h";
    public const string M0002 = "M0002";
    public const string M0003 = "M0003";
    public const string M0004 = "M0004";
    public const string M0006 = "M0006";
    public const string M0006f = "M0006f";
    public const string M0007 = "M0007";
    public const string M0008 = "M0008";
    public const string M0009 = "M0009";
    public const string M0010 = "M0010";
    public const string M0011 = "M0011";
    public const string M0012 = "M0012";
    public const string M0013 = "M0013";
    public const string M0013_open = "M0013_open";
    public const string M0014 = "M0014";
    public const string M0015 = "M0015";
    public const string M0016 = "M0016";
    public const string M0017 = "M0017";
    public const string M0019 = "M0019";
    public const string M0020 = "M0020";
    public const string M0020_open = "M0020_open";
    public const string M0021 = "M0021";
    public const string M0022 = "M0022";
    public const string M0023 = "M0023";
    public const string M0024 = "M0024";
    public const string M0025 = "M0025";
    public const string M0026 = "M0026";
    public const string M0027 = "M0027";
    public const string M0028 = "M0028";
    public const string M0029 = "M0029";
    public const string M0030 = "M0030";
    public const string M0030B = "M0030B";
    public const string M0030k = "M0030k";
    public const string M0031 = "M0031";
    public const string M0031s = "M0031s";
    public const string main1 = "main1";
    public const string main2 = "main2";
    public const string Masks = "Masks";
    public const string mbucket = "mbucket";
    public const string mfas = "mfas";
    public const string mfas_taken_M0001 = "mfas_taken_M0001";
    public const string moveTebn = "moveTebn";
    public const string movingsand = "movingsand";
    public const string mrope = "mrope";
    public const string mstair = "mstair";
    public const string mstair1 = "mstair1";
    public const string mstair2 = "mstair2";
    public const string mstair21 = "mstair21";
    public const string mstone = "mstone";
    public const string mstone_lies_M0001 = "mstone_lies_M0001";
    public const string mwheel1 = "mwheel1";
    public const string mwheel1_lies_M0001 = "mwheel1_lies_M0001";
    public const string mwheel2 = "mwheel2";
    public const string mwheelb = "mwheelb";
    public const string Nope = "Nope";
    public const string Normal1 = "Normal1";
    public const string o = "o";
    public const string o0 = "o0";
    public const string o1 = "o1";
    public const string o2 = "o2";
    public const string OpenBox1 = "OpenBox1";
    public const string OpenBox2 = "OpenBox2";
    public const string p = "p";
    public const string p0 = "p0";
    public const string p1 = "p1";
    public const string p2 = "p2";
    public const string Play = "Play";
    public const string prompt = "prompt";
    public const string putBucket = "putBucket";
    public const string putStairs = "putStairs";
    public const string Return = "Return";
    public const string Reveal = "Reveal";
    public const string rope = "rope";
    public const string Scene11 = "Scene11";
    public const string sceneManager11 = "sceneManager11";
    public const string Settings = "Settings";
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
    public const string stairMask = "stairMask";
    public const string stairsMask = "stairsMask";
    public const string stoneGone = "stoneGone";
    public const string transition = "transition";
    public const string @try = "try";
    public const string UI = "UI";
    public const string UI2 = "UI2";
    public const string UI2Camera = "UI2Camera";
    public const string ui_bar = "ui_bar";
    public const string Unlock1 = "Unlock1";
    public const string Unlock2 = "Unlock2";
    public const string upormove = "upormove";
    public const string view1 = "view1";
    public const string view2 = "view2";
    public const string view3 = "view3";
    public const string view4 = "view4";
    public const string view5 = "view5";
    public const string Walkthroughobject = "Walkthroughobject";
    public const string watchLater = "watchLater";
    public const string watchNow = "watchNow";
    public const string wheelGone = "wheelGone";
    public const string WTHandler = "WTHandler";
    public const string wts = "wts";
    public const string wtsHintText = "wtsHintText";
    public const string wtsHintTitle = "wtsHintTitle";
    public const string wtsPanel = "wtsPanel";
    public const string wtsText = "wtsText";
    public const string YoutubeAdvanced = "YoutubeAdvanced";

    /// <summary>"CloseBox1" to "CloseBox2" by number; another number makes a name no object has.</summary>
    public static string CloseBoxN(int k) => k switch { 1 => CloseBox1, 2 => CloseBox2, _ => "CloseBox" + k };

    /// <summary>"Lock1" to "Lock2" by number; another number makes a name no object has.</summary>
    public static string LockN(int k) => k switch { 1 => Lock1, 2 => Lock2, _ => "Lock" + k };

    /// <summary>"OpenBox1" to "OpenBox2" by number; another number makes a name no object has.</summary>
    public static string OpenBoxN(int k) => k switch { 1 => OpenBox1, 2 => OpenBox2, _ => "OpenBox" + k };

    /// <summary>"Unlock1" to "Unlock2" by number; another number makes a name no object has.</summary>
    public static string UnlockN(int k) => k switch { 1 => Unlock1, 2 => Unlock2, _ => "Unlock" + k };

    /// <summary>"down1" to "down3" by number; another number makes a name no object has.</summary>
    public static string downN(int k) => k switch { 1 => down1, 3 => down3, _ => "down" + k };

    /// <summary>"g0" to "g2" by number; another number makes a name no object has.</summary>
    public static string gN(int k) => k switch { 0 => g0, 1 => g1, 2 => g2, _ => "g" + k };

    /// <summary>"lock0" to "lock2" by number; another number makes a name no object has.</summary>
    public static string lockN(int k) => k switch { 0 => lock0, 1 => lock1, 2 => lock2, _ => "lock" + k };

    /// <summary>"mwheel1" to "mwheel2" by number; another number makes a name no object has.</summary>
    public static string mwheelN(int k) => k switch { 1 => mwheel1, 2 => mwheel2, _ => "mwheel" + k };

    /// <summary>"o0" to "o2" by number; another number makes a name no object has.</summary>
    public static string oN(int k) => k switch { 0 => o0, 1 => o1, 2 => o2, _ => "o" + k };

    /// <summary>"p0" to "p2" by number; another number makes a name no object has.</summary>
    public static string pN(int k) => k switch { 0 => p0, 1 => p1, 2 => p2, _ => "p" + k };

    /// <summary>"slot1" to "slot5" by number; another number makes a name no object has.</summary>
    public static string slotN(int k) => k switch { 1 => slot1, 2 => slot2, 3 => slot3, 4 => slot4, 5 => slot5, _ => "slot" + k };

    /// <summary>"view1" to "view5" by number; another number makes a name no object has.</summary>
    public static string viewN(int k) => k switch { 1 => view1, 2 => view2, 3 => view3, 4 => view4, 5 => view5, _ => "view" + k };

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
        public const string M0001 = "Sprites/M0001";
        public const string M0001_chestopen = "Sprites/M0001_chestopen";
        public const string M0001_gateopen = "Sprites/M0001_gateopen";
        public const string M0001_hoe = "Sprites/M0001_hoe";
        public const string M0001_nostone = "Sprites/M0001_nostone";
        public const string M0001_nowheel = "Sprites/M0001_nowheel";
        public const string M0001a = "Sprites/M0001a";
        public const string M0001b = "Sprites/M0001b";
        public const string M0001d = "Sprites/M0001d";
        public const string M0001e = "Sprites/M0001e";
        public const string M0001f = "Sprites/M0001f";
        public const string M0001g = "Sprites/M0001g";
        public const string M0001h = "Sprites/M0001h";
        public const string M0002 = "Sprites/M0002";
        public const string M0003 = "Sprites/M0003";
        public const string M0004 = "Sprites/M0004";
        public const string M0006 = "Sprites/M0006";
        public const string M0006f = "Sprites/M0006f";
        public const string M0007 = "Sprites/M0007";
        public const string M0008 = "Sprites/M0008";
        public const string M0009 = "Sprites/M0009";
        public const string M0010 = "Sprites/M0010";
        public const string M0011 = "Sprites/M0011";
        public const string M0012 = "Sprites/M0012";
        public const string M0013 = "Sprites/M0013";
        public const string M0013_open = "Sprites/M0013_open";
        public const string M0014 = "Sprites/M0014";
        public const string M0015 = "Sprites/M0015";
        public const string M0016 = "Sprites/M0016";
        public const string M0017 = "Sprites/M0017";
        public const string M0019 = "Sprites/M0019";
        public const string M0020 = "Sprites/M0020";
        public const string M0020_open = "Sprites/M0020_open";
        public const string M0021 = "Sprites/M0021";
        public const string M0022 = "Sprites/M0022";
        public const string M0023 = "Sprites/M0023";
        public const string M0024 = "Sprites/M0024";
        public const string M0025 = "Sprites/M0025";
        public const string M0026 = "Sprites/M0026";
        public const string M0027 = "Sprites/M0027";
        public const string M0028 = "Sprites/M0028";
        public const string M0029 = "Sprites/M0029";
        public const string M0030 = "Sprites/M0030";
        public const string M0030B = "Sprites/M0030B";
        public const string M0030k = "Sprites/M0030k";
        public const string M0031 = "Sprites/M0031";
        public const string M0031s = "Sprites/M0031s";
        public const string prompt = "Sprites/prompt";
        public const string ui_bar = "Sprites/ui_bar";
    }

    /// <summary>Pictures and sheets under Inventory items/, by path.</summary>
    public static class Items
    {
        public const string empty_item = "Inventory items/empty_item";
        public const string item_blank = "Inventory items/item blank";
        public const string mbucket = "Inventory items/mbucket";
        public const string mfas = "Inventory items/mfas";
        public const string mrope = "Inventory items/mrope";
        public const string mstair = "Inventory items/mstair";
        public const string mstair1 = "Inventory items/mstair1";
        public const string mstair2 = "Inventory items/mstair2";
        public const string mstair21 = "Inventory items/mstair21";
        public const string mstone = "Inventory items/mstone";
        public const string mwheel1 = "Inventory items/mwheel1";
        public const string mwheel2 = "Inventory items/mwheel2";
        public const string mwheelb = "Inventory items/mwheelb";
    }
}
