// Made by tools/scenes/level08.py from level 8's scene, level file and pictures: do not edit, run the script.
namespace Escape;

/// <summary>The names level 8's code may use: objects, modes, items and views, pictures by path.</summary>
public static class Names8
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
    public const string boxLies = "boxLies";
    public const string Button = "Button";
    public const string button_wide = "button_wide";
    public const string Buttons = "Buttons";
    public const string Canvas3 = "Canvas3";
    public const string CBox = "CBox";
    public const string CloseBox1 = "CloseBox1";
    public const string crate_locked_H0001 = "crate_locked_H0001";
    public const string crate_locked_H0006 = "crate_locked_H0006";
    public const string crateUnlocked = "crateUnlocked";
    public const string crateUnlockedClose = "crateUnlockedClose";
    public const string Dig = "Dig";
    public const string digging = "digging";
    public const string digMask = "digMask";
    public const string Door = "Door";
    public const string empty_item = "empty_item";
    public const string End = "End";
    public const string endMask = "endMask";
    public const string Frame = "Frame";
    public const string glass3 = "glass3";
    public const string H0001 = "H0001";
    public const string H0001_box = "H0001_box";
    public const string H0001_crateopen = "H0001_crateopen";
    public const string H0001_dug = "H0001_dug";
    public const string H0001_hammer = "H0001_hammer";
    public const string H0001_hook = "H0001_hook";
    public const string H0001_paper = "H0001_paper";
    public const string H0001_shovel = "H0001_shovel";
    public const string H0001_vase = "H0001_vase";
    public const string H0002 = "H0002";
    public const string H0003 = "H0003";
    public const string H0004 = "H0004";
    public const string H0005 = "H0005";
    public const string H0006 = "H0006";
    public const string H0006_open = "H0006_open";
    public const string H0007 = "H0007";
    public const string H0008 = "H0008";
    public const string H0010 = "H0010";
    public const string H0010_paper = "H0010_paper";
    public const string H0010_shovel = "H0010_shovel";
    public const string H0011 = "H0011";
    public const string H0012 = "H0012";
    public const string H0013 = "H0013";
    public const string H0014 = "H0014";
    public const string H0015 = "H0015";
    public const string H0016 = "H0016";
    public const string H0017 = "H0017";
    public const string hammerLies = "hammerLies";
    public const string hbox = "hbox";
    public const string hbox1 = "hbox1";
    public const string hbox2 = "hbox2";
    public const string hbox3 = "hbox3";
    public const string hbox4 = "hbox4";
    public const string hbox5 = "hbox5";
    public const string Help = "Help";
    public const string hhammer = "hhammer";
    public const string hhammer_taken_H0001 = "hhammer_taken_H0001";
    public const string hhook = "hhook";
    public const string hhook1 = "hhook1";
    public const string hhook2 = "hhook2";
    public const string hhook21 = "hhook21";
    public const string Hints = "Hints";
    public const string hknob = "hknob";
    public const string hpaper1 = "hpaper1";
    public const string hpaper11 = "hpaper11";
    public const string hpaper2 = "hpaper2";
    public const string hpaper21 = "hpaper21";
    public const string hpaper2_taken_H0001 = "hpaper2_taken_H0001";
    public const string hrope = "hrope";
    public const string hshovel = "hshovel";
    public const string hshovel_taken_H0001 = "hshovel_taken_H0001";
    public const string hvase = "hvase";
    public const string hvase1 = "hvase1";
    public const string hvase2 = "hvase2";
    public const string hvase21 = "hvase21";
    public const string hvase3 = "hvase3";
    public const string hvase_taken_H0001 = "hvase_taken_H0001";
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
    public const string Nope = "Nope";
    public const string Normal1 = "Normal1";
    public const string Number8 = "Number8";
    public const string OpenBox1 = "OpenBox1";
    public const string OpenBox2 = "OpenBox2";
    public const string paperLies = "paperLies";
    public const string Play = "Play";
    public const string prompt = "prompt";
    public const string Return = "Return";
    public const string Reveal = "Reveal";
    public const string Scene8 = "Scene8";
    public const string sceneManager8 = "sceneManager8";
    public const string Settings = "Settings";
    public const string shovelLies = "shovelLies";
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
    public const string Unlock1 = "Unlock1";
    public const string Unlock2 = "Unlock2";
    public const string vaseLies = "vaseLies";
    public const string view1 = "view1";
    public const string view2 = "view2";
    public const string view2Dup = "view2Dup";
    public const string view3 = "view3";
    public const string view3Dup = "view3Dup";
    public const string view4 = "view4";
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

    /// <summary>"Lock1" to "Lock2" by number; another number makes a name no object has.</summary>
    public static string LockN(int k) => k switch { 1 => Lock1, 2 => Lock2, _ => "Lock" + k };

    /// <summary>"OpenBox1" to "OpenBox2" by number; another number makes a name no object has.</summary>
    public static string OpenBoxN(int k) => k switch { 1 => OpenBox1, 2 => OpenBox2, _ => "OpenBox" + k };

    /// <summary>"Unlock1" to "Unlock2" by number; another number makes a name no object has.</summary>
    public static string UnlockN(int k) => k switch { 1 => Unlock1, 2 => Unlock2, _ => "Unlock" + k };

    /// <summary>"lock0" to "lock3" by number; another number makes a name no object has.</summary>
    public static string lockN(int k) => k switch { 0 => lock0, 1 => lock1, 2 => lock2, 3 => lock3, _ => "lock" + k };

    /// <summary>"slot1" to "slot5" by number; another number makes a name no object has.</summary>
    public static string slotN(int k) => k switch { 1 => slot1, 2 => slot2, 3 => slot3, 4 => slot4, 5 => slot5, _ => "slot" + k };

    /// <summary>"view1" to "view4" by number; another number makes a name no object has.</summary>
    public static string viewN(int k) => k switch { 1 => view1, 2 => view2, 3 => view3, 4 => view4, _ => "view" + k };

    /// <summary>Pictures and sheets under Sprites/, by path.</summary>
    public static class Sprites
    {
        public const string badge_look = "Sprites/badge_look";
        public const string button_wide = "Sprites/button_wide";
        public const string H0001 = "Sprites/H0001";
        public const string H0001_box = "Sprites/H0001_box";
        public const string H0001_crateopen = "Sprites/H0001_crateopen";
        public const string H0001_dug = "Sprites/H0001_dug";
        public const string H0001_hammer = "Sprites/H0001_hammer";
        public const string H0001_hook = "Sprites/H0001_hook";
        public const string H0001_paper = "Sprites/H0001_paper";
        public const string H0001_shovel = "Sprites/H0001_shovel";
        public const string H0001_vase = "Sprites/H0001_vase";
        public const string H0002 = "Sprites/H0002";
        public const string H0003 = "Sprites/H0003";
        public const string H0004 = "Sprites/H0004";
        public const string H0005 = "Sprites/H0005";
        public const string H0006 = "Sprites/H0006";
        public const string H0006_open = "Sprites/H0006_open";
        public const string H0007 = "Sprites/H0007";
        public const string H0008 = "Sprites/H0008";
        public const string H0010 = "Sprites/H0010";
        public const string H0010_paper = "Sprites/H0010_paper";
        public const string H0010_shovel = "Sprites/H0010_shovel";
        public const string H0011 = "Sprites/H0011";
        public const string H0012 = "Sprites/H0012";
        public const string H0013 = "Sprites/H0013";
        public const string H0014 = "Sprites/H0014";
        public const string H0015 = "Sprites/H0015";
        public const string H0016 = "Sprites/H0016";
        public const string H0017 = "Sprites/H0017";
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
        public const string hbox = "Inventory items/hbox";
        public const string hbox1 = "Inventory items/hbox1";
        public const string hbox2 = "Inventory items/hbox2";
        public const string hbox3 = "Inventory items/hbox3";
        public const string hbox4 = "Inventory items/hbox4";
        public const string hbox5 = "Inventory items/hbox5";
        public const string hhammer = "Inventory items/hhammer";
        public const string hhook = "Inventory items/hhook";
        public const string hhook1 = "Inventory items/hhook1";
        public const string hhook2 = "Inventory items/hhook2";
        public const string hhook21 = "Inventory items/hhook21";
        public const string hknob = "Inventory items/hknob";
        public const string hpaper1 = "Inventory items/hpaper1";
        public const string hpaper11 = "Inventory items/hpaper11";
        public const string hpaper2 = "Inventory items/hpaper2";
        public const string hpaper21 = "Inventory items/hpaper21";
        public const string hrope = "Inventory items/hrope";
        public const string hshovel = "Inventory items/hshovel";
        public const string hvase = "Inventory items/hvase";
        public const string hvase1 = "Inventory items/hvase1";
        public const string hvase2 = "Inventory items/hvase2";
        public const string hvase21 = "Inventory items/hvase21";
        public const string hvase3 = "Inventory items/hvase3";
        public const string item_blank = "Inventory items/item blank";
    }

    /// <summary>Pictures and sheets under Puzzles/, by path.</summary>
    public static class Puzzles
    {
        public const string Number8 = "Puzzles/Number8";
        public const string Number8_Number8_0 = "Puzzles/Number8/Number8_0";
    }
}
