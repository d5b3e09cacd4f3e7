// Made by tools/scenes/level14.py from level 14's scene, level file and pictures: do not edit, run the script.
namespace Escape;

/// <summary>The names level 14's code may use: objects, modes, items and views, pictures by path.</summary>
public static class Names14
{
    public const string askHint = "askHint";
    public const string back = "back";
    public const string badge_look = "badge_look";
    public const string BarBack = "BarBack";
    public const string BC = "BC";
    public const string Bing = "Bing";
    public const string BO = "BO";
    public const string Box1 = "Box1";
    public const string box1_locked_N0001 = "box1_locked_N0001";
    public const string box1_locked_N0005 = "box1_locked_N0005";
    public const string box1_unlocked_N0001 = "box1_unlocked_N0001";
    public const string box1_unlocked_N0005 = "box1_unlocked_N0005";
    public const string Box3 = "Box3";
    public const string box3_locked_N0001 = "box3_locked_N0001";
    public const string box3_locked_N0010 = "box3_locked_N0010";
    public const string box3_unlocked_N0001 = "box3_unlocked_N0001";
    public const string box3_unlocked_N0010 = "box3_unlocked_N0010";
    public const string Button = "Button";
    public const string button_wide = "button_wide";
    public const string Buttons = "Buttons";
    public const string Canvas3 = "Canvas3";
    public const string CBox = "CBox";
    public const string CBox3 = "CBox3";
    public const string cell0 = "cell0";
    public const string cell1 = "cell1";
    public const string cell2 = "cell2";
    public const string cell3 = "cell3";
    public const string cell4 = "cell4";
    public const string cell5 = "cell5";
    public const string cell6 = "cell6";
    public const string cell7 = "cell7";
    public const string chainLies = "chainLies";
    public const string chemicMask = "chemicMask";
    public const string chest_locked_N0001 = "chest_locked_N0001";
    public const string chest_locked_N0018 = "chest_locked_N0018";
    public const string chest_unlocked_N0001 = "chest_unlocked_N0001";
    public const string chest_unlocked_N0018 = "chest_unlocked_N0018";
    public const string clockMask = "clockMask";
    public const string CloseBox1 = "CloseBox1";
    public const string CloseBox3 = "CloseBox3";
    public const string CloseKoffin = "CloseKoffin";
    public const string compasses = "compasses";
    public const string compassMask = "compassMask";
    public const string Door = "Door";
    public const string DoorSound = "DoorSound";
    public const string down1 = "down1";
    public const string empty_item = "empty_item";
    public const string End = "End";
    public const string Frame = "Frame";
    public const string glass3 = "glass3";
    public const string hammerLies = "hammerLies";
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
    public const string lava = "lava";
    public const string LevelButtons = "LevelButtons";
    public const string @lock = "lock";
    public const string lock0 = "lock0";
    public const string Lock1 = "Lock1";
    public const string lock1 = "lock1";
    public const string Lock2 = "Lock2";
    public const string lock2 = "lock2";
    public const string Lock3 = "Lock3";
    public const string lock3 = "lock3";
    public const string Lock4 = "Lock4";
    public const string lock4 = "lock4";
    public const string lock5 = "lock5";
    public const string lock6 = "lock6";
    public const string lock7 = "lock7";
    public const string lockMask = "lockMask";
    public const string lvl14 = "lvl14";
    public const string magnet1 = "magnet1";
    public const string magnet2 = "magnet2";
    public const string magnetMask = "magnetMask";
    public const string magnets = "magnets";
    public const string main1 = "main1";
    public const string Masks = "Masks";
    public const string metalMask = "metalMask";
    public const string moldLies = "moldLies";
    public const string N0001 = "N0001";
    public const string N0001_chain = "N0001_chain";
    public const string N0001_chemic = "N0001_chemic";
    public const string N0001_clock = "N0001_clock";
    public const string N0001_compass = "N0001_compass";
    public const string N0001_hammer = "N0001_hammer";
    public const string N0001_lock = "N0001_lock";
    public const string N0001_magnet = "N0001_magnet";
    public const string N0001_metal = "N0001_metal";
    public const string N0001_mold = "N0001_mold";
    public const string N0001_plate = "N0001_plate";
    public const string N0004 = "N0004";
    public const string N0005 = "N0005";
    public const string N0006 = "N0006";
    public const string N0007 = "N0007";
    public const string N0008 = "N0008";
    public const string N0009 = "N0009";
    public const string N0009b = "N0009b";
    public const string N0010 = "N0010";
    public const string N0011 = "N0011";
    public const string N0012 = "N0012";
    public const string N0013C = "N0013C";
    public const string N0014 = "N0014";
    public const string N0015 = "N0015";
    public const string N0016 = "N0016";
    public const string N0018 = "N0018";
    public const string N0019 = "N0019";
    public const string N0019B = "N0019B";
    public const string N0020 = "N0020";
    public const string N0020_compasses = "N0020_compasses";
    public const string N0020_magnet = "N0020_magnet";
    public const string N0021 = "N0021";
    public const string N00220 = "N00220";
    public const string N00221 = "N00221";
    public const string N0022c0 = "N0022c0";
    public const string N0022c1 = "N0022c1";
    public const string N0023 = "N0023";
    public const string N0023b = "N0023b";
    public const string N_box1Lid = "N_box1Lid";
    public const string N_box1LidMain = "N_box1LidMain";
    public const string N_box3Lid = "N_box3Lid";
    public const string N_box3LidMain = "N_box3LidMain";
    public const string N_chemic = "N_chemic";
    public const string N_chestLid = "N_chestLid";
    public const string N_chestLidMain = "N_chestLidMain";
    public const string N_clock = "N_clock";
    public const string N_hammer = "N_hammer";
    public const string N_mold = "N_mold";
    public const string N_plate = "N_plate";
    public const string nchain = "nchain";
    public const string nchain_taken_N0001 = "nchain_taken_N0001";
    public const string nchemic = "nchemic";
    public const string nclock = "nclock";
    public const string nclock1 = "nclock1";
    public const string nclock2 = "nclock2";
    public const string nclock21 = "nclock21";
    public const string nclock3 = "nclock3";
    public const string ncompass1 = "ncompass1";
    public const string ncompass2 = "ncompass2";
    public const string ncompassboth = "ncompassboth";
    public const string nhammer = "nhammer";
    public const string nhammer_taken_N0001 = "nhammer_taken_N0001";
    public const string nkey = "nkey";
    public const string nlock = "nlock";
    public const string nmagnet = "nmagnet";
    public const string nmetal = "nmetal";
    public const string nmold = "nmold";
    public const string nmold1 = "nmold1";
    public const string nmold2 = "nmold2";
    public const string nmold21 = "nmold21";
    public const string nmold3 = "nmold3";
    public const string nmold4 = "nmold4";
    public const string nmold_taken_N0001 = "nmold_taken_N0001";
    public const string Nope = "Nope";
    public const string Normal1 = "Normal1";
    public const string nplate = "nplate";
    public const string nplate1 = "nplate1";
    public const string nplate2 = "nplate2";
    public const string nplate21 = "nplate21";
    public const string nplate3 = "nplate3";
    public const string nplate31 = "nplate31";
    public const string OpenBox1 = "OpenBox1";
    public const string OpenBox2 = "OpenBox2";
    public const string OpenBox3 = "OpenBox3";
    public const string OpenKoffin = "OpenKoffin";
    public const string plateMask = "plateMask";
    public const string Play = "Play";
    public const string prompt = "prompt";
    public const string PutCompasses = "PutCompasses";
    public const string Return = "Return";
    public const string Reveal = "Reveal";
    public const string Scene14 = "Scene14";
    public const string sceneManager14 = "sceneManager14";
    public const string Settings = "Settings";
    public const string show = "show";
    public const string Signes = "Signes";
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
    public const string transition = "transition";
    public const string @try = "try";
    public const string UI = "UI";
    public const string UI2 = "UI2";
    public const string UI2Camera = "UI2Camera";
    public const string ui_bar = "ui_bar";
    public const string Unlock2 = "Unlock2";
    public const string Unlock3 = "Unlock3";
    public const string upormove = "upormove";
    public const string view1 = "view1";
    public const string view2 = "view2";
    public const string view3 = "view3";
    public const string view4 = "view4";
    public const string Walkthroughobject = "Walkthroughobject";
    public const string watchLater = "watchLater";
    public const string watchNow = "watchNow";
    public const string watersplash = "watersplash";
    public const string WTHandler = "WTHandler";
    public const string wts = "wts";
    public const string wtsHintText = "wtsHintText";
    public const string wtsHintTitle = "wtsHintTitle";
    public const string wtsPanel = "wtsPanel";
    public const string wtsText = "wtsText";
    public const string YoutubeAdvanced = "YoutubeAdvanced";

    /// <summary>"CloseBox1" to "CloseBox3" by number; another number makes a name no object has.</summary>
    public static string CloseBoxN(int k) => k switch { 1 => CloseBox1, 3 => CloseBox3, _ => "CloseBox" + k };

    /// <summary>"Lock1" to "Lock4" by number; another number makes a name no object has.</summary>
    public static string LockN(int k) => k switch { 1 => Lock1, 2 => Lock2, 3 => Lock3, 4 => Lock4, _ => "Lock" + k };

    /// <summary>"OpenBox1" to "OpenBox3" by number; another number makes a name no object has.</summary>
    public static string OpenBoxN(int k) => k switch { 1 => OpenBox1, 2 => OpenBox2, 3 => OpenBox3, _ => "OpenBox" + k };

    /// <summary>"Unlock2" to "Unlock3" by number; another number makes a name no object has.</summary>
    public static string UnlockN(int k) => k switch { 2 => Unlock2, 3 => Unlock3, _ => "Unlock" + k };

    /// <summary>"cell0" to "cell7" by number; another number makes a name no object has.</summary>
    public static string cellN(int k) => k switch { 0 => cell0, 1 => cell1, 2 => cell2, 3 => cell3, 4 => cell4, 5 => cell5, 6 => cell6, 7 => cell7, _ => "cell" + k };

    /// <summary>"lock0" to "lock7" by number; another number makes a name no object has.</summary>
    public static string lockN(int k) => k switch { 0 => lock0, 1 => lock1, 2 => lock2, 3 => lock3, 4 => lock4, 5 => lock5, 6 => lock6, 7 => lock7, _ => "lock" + k };

    /// <summary>"magnet1" to "magnet2" by number; another number makes a name no object has.</summary>
    public static string magnetN(int k) => k switch { 1 => magnet1, 2 => magnet2, _ => "magnet" + k };

    /// <summary>"ncompass1" to "ncompass2" by number; another number makes a name no object has.</summary>
    public static string ncompassN(int k) => k switch { 1 => ncompass1, 2 => ncompass2, _ => "ncompass" + k };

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
        public const string N0001 = "Sprites/N0001";
        public const string N0001_chain = "Sprites/N0001_chain";
        public const string N0001_chemic = "Sprites/N0001_chemic";
        public const string N0001_clock = "Sprites/N0001_clock";
        public const string N0001_compass = "Sprites/N0001_compass";
        public const string N0001_hammer = "Sprites/N0001_hammer";
        public const string N0001_lock = "Sprites/N0001_lock";
        public const string N0001_magnet = "Sprites/N0001_magnet";
        public const string N0001_metal = "Sprites/N0001_metal";
        public const string N0001_mold = "Sprites/N0001_mold";
        public const string N0001_plate = "Sprites/N0001_plate";
        public const string N0004 = "Sprites/N0004";
        public const string N0005 = "Sprites/N0005";
        public const string N0006 = "Sprites/N0006";
        public const string N0007 = "Sprites/N0007";
        public const string N0008 = "Sprites/N0008";
        public const string N0009 = "Sprites/N0009";
        public const string N0009b = "Sprites/N0009b";
        public const string N0010 = "Sprites/N0010";
        public const string N0011 = "Sprites/N0011";
        public const string N0012 = "Sprites/N0012";
        public const string N0013C = "Sprites/N0013C";
        public const string N0014 = "Sprites/N0014";
        public const string N0015 = "Sprites/N0015";
        public const string N0016 = "Sprites/N0016";
        public const string N0018 = "Sprites/N0018";
        public const string N0019 = "Sprites/N0019";
        public const string N0019B = "Sprites/N0019B";
        public const string N0020 = "Sprites/N0020";
        public const string N0020_compasses = "Sprites/N0020_compasses";
        public const string N0020_magnet = "Sprites/N0020_magnet";
        public const string N0021 = "Sprites/N0021";
        public const string N00220 = "Sprites/N00220";
        public const string N00221 = "Sprites/N00221";
        public const string N0022c0 = "Sprites/N0022c0";
        public const string N0022c1 = "Sprites/N0022c1";
        public const string N0023 = "Sprites/N0023";
        public const string N0023b = "Sprites/N0023b";
        public const string N_box1Lid = "Sprites/N_box1Lid";
        public const string N_box1LidMain = "Sprites/N_box1LidMain";
        public const string N_box3Lid = "Sprites/N_box3Lid";
        public const string N_box3LidMain = "Sprites/N_box3LidMain";
        public const string N_chemic = "Sprites/N_chemic";
        public const string N_chestLid = "Sprites/N_chestLid";
        public const string N_chestLidMain = "Sprites/N_chestLidMain";
        public const string N_clock = "Sprites/N_clock";
        public const string N_hammer = "Sprites/N_hammer";
        public const string N_mold = "Sprites/N_mold";
        public const string N_plate = "Sprites/N_plate";
        public const string prompt = "Sprites/prompt";
        public const string ui_bar = "Sprites/ui_bar";
    }

    /// <summary>Pictures and sheets under Inventory items/, by path.</summary>
    public static class Items
    {
        public const string empty_item = "Inventory items/empty_item";
        public const string item_blank = "Inventory items/item blank";
        public const string nchain = "Inventory items/nchain";
        public const string nchemic = "Inventory items/nchemic";
        public const string nclock = "Inventory items/nclock";
        public const string nclock1 = "Inventory items/nclock1";
        public const string nclock2 = "Inventory items/nclock2";
        public const string nclock21 = "Inventory items/nclock21";
        public const string nclock3 = "Inventory items/nclock3";
        public const string ncompass1 = "Inventory items/ncompass1";
        public const string ncompass2 = "Inventory items/ncompass2";
        public const string ncompassboth = "Inventory items/ncompassboth";
        public const string nhammer = "Inventory items/nhammer";
        public const string nkey = "Inventory items/nkey";
        public const string nmagnet = "Inventory items/nmagnet";
        public const string nmetal = "Inventory items/nmetal";
        public const string nmold = "Inventory items/nmold";
        public const string nmold1 = "Inventory items/nmold1";
        public const string nmold2 = "Inventory items/nmold2";
        public const string nmold21 = "Inventory items/nmold21";
        public const string nmold3 = "Inventory items/nmold3";
        public const string nmold4 = "Inventory items/nmold4";
        public const string nplate = "Inventory items/nplate";
        public const string nplate1 = "Inventory items/nplate1";
        public const string nplate2 = "Inventory items/nplate2";
        public const string nplate21 = "Inventory items/nplate21";
        public const string nplate3 = "Inventory items/nplate3";
        public const string nplate31 = "Inventory items/nplate31";
    }

    /// <summary>Pictures and sheets under Puzzles/, by path.</summary>
    public static class Puzzles
    {
        public const string Signes = "Puzzles/Signes";
        public const string Signes_Signes_0 = "Puzzles/Signes/Signes_0";
    }
}
