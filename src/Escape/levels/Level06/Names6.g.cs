// Made by tools/scenes/level06.py from level 6's scene, level file and pictures: do not edit, run the script.
namespace Escape;

/// <summary>The names level 6's code may use: objects, modes, items and views, pictures by path.</summary>
public static class Names6
{
    public const string askHint = "askHint";
    public const string back = "back";
    public const string badge_look = "badge_look";
    public const string BarBack = "BarBack";
    public const string BC = "BC";
    public const string Bing = "Bing";
    public const string BO = "BO";
    public const string boards_nailed_F0001 = "boards_nailed_F0001";
    public const string boardsOpen = "boardsOpen";
    public const string Box1 = "Box1";
    public const string Box2 = "Box2";
    public const string Button = "Button";
    public const string button_wide = "button_wide";
    public const string Buttons = "Buttons";
    public const string Canvas3 = "Canvas3";
    public const string CBox = "CBox";
    public const string chest_locked_F0001 = "chest_locked_F0001";
    public const string chest_locked_F0008 = "chest_locked_F0008";
    public const string chest_unlocked_F0001 = "chest_unlocked_F0001";
    public const string chest_unlocked_F0008 = "chest_unlocked_F0008";
    public const string CloseBox1 = "CloseBox1";
    public const string CloseBox2 = "CloseBox2";
    public const string Door = "Door";
    public const string DoorDup = "DoorDup";
    public const string DoorDup2 = "DoorDup2";
    public const string DoorSound = "DoorSound";
    public const string down1 = "down1";
    public const string down3 = "down3";
    public const string empty_item = "empty_item";
    public const string End = "End";
    public const string F0001 = "F0001";
    public const string F0001_boards = "F0001_boards";
    public const string F0001_chestopen = "F0001_chestopen";
    public const string F0001_gem = "F0001_gem";
    public const string F0001_slotsword = "F0001_slotsword";
    public const string F0002 = "F0002";
    public const string F0002_slotsword = "F0002_slotsword";
    public const string F0003 = "F0003";
    public const string F0004 = "F0004";
    public const string F0006 = "F0006";
    public const string F0007 = "F0007";
    public const string F0008 = "F0008";
    public const string F0008_open = "F0008_open";
    public const string F0009 = "F0009";
    public const string F0010 = "F0010";
    public const string F0011 = "F0011";
    public const string F0011_press1 = "F0011_press1";
    public const string F0011_press2 = "F0011_press2";
    public const string F0011_press3 = "F0011_press3";
    public const string F0011_press4 = "F0011_press4";
    public const string F0011_pressU = "F0011_pressU";
    public const string F0013 = "F0013";
    public const string F0014 = "F0014";
    public const string F0015 = "F0015";
    public const string F0015_open = "F0015_open";
    public const string F0016 = "F0016";
    public const string F0017 = "F0017";
    public const string F0018 = "F0018";
    public const string F00180 = "F00180";
    public const string F0018w0 = "F0018w0";
    public const string F0018w1 = "F0018w1";
    public const string F0018w2 = "F0018w2";
    public const string F0018w3 = "F0018w3";
    public const string F0019 = "F0019";
    public const string F0020 = "F0020";
    public const string F0021 = "F0021";
    public const string F0022 = "F0022";
    public const string F0022B = "F0022B";
    public const string F0023 = "F0023";
    public const string F0024 = "F0024";
    public const string F0025 = "F0025";
    public const string F0026 = "F0026";
    public const string F0027 = "F0027";
    public const string fcrowbar = "fcrowbar";
    public const string fgem = "fgem";
    public const string fkey = "fkey";
    public const string fmask = "fmask";
    public const string fpaper = "fpaper";
    public const string fpaper1 = "fpaper1";
    public const string Frame = "Frame";
    public const string fsword = "fsword";
    public const string fsword1 = "fsword1";
    public const string fsword2 = "fsword2";
    public const string fsword21 = "fsword21";
    public const string gemSet = "gemSet";
    public const string headBox_locked_F0015 = "headBox_locked_F0015";
    public const string headBox_unlocked_F0015 = "headBox_unlocked_F0015";
    public const string headGem_empty_F0001 = "headGem_empty_F0001";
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
    public const string lock3 = "lock3";
    public const string main1 = "main1";
    public const string main2 = "main2";
    public const string move1 = "move1";
    public const string move2 = "move2";
    public const string moveBack1 = "moveBack1";
    public const string moveHead = "moveHead";
    public const string moveHeadBack = "moveHeadBack";
    public const string Nope = "Nope";
    public const string Normal1 = "Normal1";
    public const string OpenBox1 = "OpenBox1";
    public const string OpenBox2 = "OpenBox2";
    public const string Play = "Play";
    public const string prompt = "prompt";
    public const string putGem = "putGem";
    public const string putMask = "putMask";
    public const string Return = "Return";
    public const string Reveal = "Reveal";
    public const string Scene6 = "Scene6";
    public const string sceneManager6 = "sceneManager6";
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
    public const string slotSword_empty_F0001 = "slotSword_empty_F0001";
    public const string slotSword_empty_F0002 = "slotSword_empty_F0002";
    public const string slotSword_empty_F0006 = "slotSword_empty_F0006";
    public const string slotSword_set_F0001 = "slotSword_set_F0001";
    public const string slotSword_set_F0002 = "slotSword_set_F0002";
    public const string slotSword_set_F0006 = "slotSword_set_F0006";
    public const string statues = "statues";
    public const string toHead = "toHead";
    public const string tomain1 = "tomain1";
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
    public const string view4 = "view4";
    public const string Walkthroughobject = "Walkthroughobject";
    public const string watchLater = "watchLater";
    public const string watchNow = "watchNow";
    public const string wheel0 = "wheel0";
    public const string wheel1 = "wheel1";
    public const string wheel2 = "wheel2";
    public const string Wood = "Wood";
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

    /// <summary>"lock0" to "lock3" by number; another number makes a name no object has.</summary>
    public static string lockN(int k) => k switch { 0 => lock0, 1 => lock1, 2 => lock2, 3 => lock3, _ => "lock" + k };

    /// <summary>"move1" to "move2" by number; another number makes a name no object has.</summary>
    public static string moveN(int k) => k switch { 1 => move1, 2 => move2, _ => "move" + k };

    /// <summary>"slot1" to "slot5" by number; another number makes a name no object has.</summary>
    public static string slotN(int k) => k switch { 1 => slot1, 2 => slot2, 3 => slot3, 4 => slot4, 5 => slot5, _ => "slot" + k };

    /// <summary>"wheel0" to "wheel2" by number; another number makes a name no object has.</summary>
    public static string wheelN(int k) => k switch { 0 => wheel0, 1 => wheel1, 2 => wheel2, _ => "wheel" + k };

    /// <summary>Pictures and sheets under Sprites/, by path.</summary>
    public static class Sprites
    {
        public const string badge_look = "Sprites/badge_look";
        public const string button_wide = "Sprites/button_wide";
        public const string F0001 = "Sprites/F0001";
        public const string F0001_boards = "Sprites/F0001_boards";
        public const string F0001_chestopen = "Sprites/F0001_chestopen";
        public const string F0001_gem = "Sprites/F0001_gem";
        public const string F0001_slotsword = "Sprites/F0001_slotsword";
        public const string F0002 = "Sprites/F0002";
        public const string F0002_slotsword = "Sprites/F0002_slotsword";
        public const string F0003 = "Sprites/F0003";
        public const string F0004 = "Sprites/F0004";
        public const string F0006 = "Sprites/F0006";
        public const string F0007 = "Sprites/F0007";
        public const string F0008 = "Sprites/F0008";
        public const string F0008_open = "Sprites/F0008_open";
        public const string F0009 = "Sprites/F0009";
        public const string F0010 = "Sprites/F0010";
        public const string F0011 = "Sprites/F0011";
        public const string F0011_press1 = "Sprites/F0011_press1";
        public const string F0011_press2 = "Sprites/F0011_press2";
        public const string F0011_press3 = "Sprites/F0011_press3";
        public const string F0011_press4 = "Sprites/F0011_press4";
        public const string F0011_pressU = "Sprites/F0011_pressU";
        public const string F0013 = "Sprites/F0013";
        public const string F0014 = "Sprites/F0014";
        public const string F0015 = "Sprites/F0015";
        public const string F0015_open = "Sprites/F0015_open";
        public const string F0016 = "Sprites/F0016";
        public const string F0017 = "Sprites/F0017";
        public const string F0018 = "Sprites/F0018";
        public const string F00180 = "Sprites/F00180";
        public const string F0018w0 = "Sprites/F0018w0";
        public const string F0018w1 = "Sprites/F0018w1";
        public const string F0018w2 = "Sprites/F0018w2";
        public const string F0018w3 = "Sprites/F0018w3";
        public const string F0019 = "Sprites/F0019";
        public const string F0020 = "Sprites/F0020";
        public const string F0021 = "Sprites/F0021";
        public const string F0022 = "Sprites/F0022";
        public const string F0022B = "Sprites/F0022B";
        public const string F0023 = "Sprites/F0023";
        public const string F0024 = "Sprites/F0024";
        public const string F0025 = "Sprites/F0025";
        public const string F0026 = "Sprites/F0026";
        public const string F0027 = "Sprites/F0027";
        public const string icon_back = "Sprites/icon_back";
        public const string icon_close = "Sprites/icon_close";
        public const string icon_eye = "Sprites/icon_eye";
        public const string icon_help = "Sprites/icon_help";
        public const string icon_settings = "Sprites/icon_settings";
        public const string prompt = "Sprites/prompt";
        public const string ui_bar = "Sprites/ui_bar";
    }

    /// <summary>Pictures and sheets under Inventory items/, by path.</summary>
    public static class Items
    {
        public const string empty_item = "Inventory items/empty_item";
        public const string fcrowbar = "Inventory items/fcrowbar";
        public const string fgem = "Inventory items/fgem";
        public const string fkey = "Inventory items/fkey";
        public const string fmask = "Inventory items/fmask";
        public const string fpaper = "Inventory items/fpaper";
        public const string fpaper1 = "Inventory items/fpaper1";
        public const string fsword = "Inventory items/fsword";
        public const string fsword1 = "Inventory items/fsword1";
        public const string fsword2 = "Inventory items/fsword2";
        public const string fsword21 = "Inventory items/fsword21";
        public const string item_blank = "Inventory items/item blank";
    }
}
