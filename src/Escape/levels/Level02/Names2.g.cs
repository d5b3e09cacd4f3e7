// Made by tools/scenes/level02.py from level 2's scene, level file and pictures: do not edit, run the script.
namespace Escape;

/// <summary>The names level 2's code may use: objects, modes, items and views, pictures by path.</summary>
public static class Names2
{
    public const string ashes = "ashes";
    public const string askHint = "askHint";
    public const string B0001 = "B0001";
    public const string B0001_chestopen = "B0001_chestopen";
    public const string B0001b = "B0001b";
    public const string B0001c = "B0001c";
    public const string B0002 = "B0002";
    public const string B0003 = "B0003";
    public const string B0004 = "B0004";
    public const string B0005 = "B0005";
    public const string B0005_lockset = "B0005_lockset";
    public const string B0005_open = "B0005_open";
    public const string B0006 = "B0006";
    public const string B0007 = "B0007";
    public const string B0008 = "B0008";
    public const string B0008_chestopen = "B0008_chestopen";
    public const string B0009 = "B0009";
    public const string B0009_chestopen = "B0009_chestopen";
    public const string B0010 = "B0010";
    public const string B0011 = "B0011";
    public const string B0012 = "B0012";
    public const string B0012p = "B0012p";
    public const string B0012s = "B0012s";
    public const string back = "back";
    public const string badge_look = "badge_look";
    public const string BarBack = "BarBack";
    public const string BC = "BC";
    public const string Bing = "Bing";
    public const string BO = "BO";
    public const string Box1 = "Box1";
    public const string Box4 = "Box4";
    public const string bpalmash = "bpalmash";
    public const string bpaper = "bpaper";
    public const string bpaper1 = "bpaper1";
    public const string bpaper2 = "bpaper2";
    public const string bplate = "bplate";
    public const string bplate1 = "bplate1";
    public const string bplate2 = "bplate2";
    public const string bplate21 = "bplate21";
    public const string Burn = "Burn";
    public const string Button = "Button";
    public const string button_wide = "button_wide";
    public const string Buttons = "Buttons";
    public const string Canvas3 = "Canvas3";
    public const string CBox = "CBox";
    public const string chest_locked_B0001 = "chest_locked_B0001";
    public const string chest_locked_B0005 = "chest_locked_B0005";
    public const string chest_locked_B0006 = "chest_locked_B0006";
    public const string chest_locked_B0008 = "chest_locked_B0008";
    public const string chest_locked_B0009 = "chest_locked_B0009";
    public const string chest_unlocked_B0001 = "chest_unlocked_B0001";
    public const string chest_unlocked_B0005 = "chest_unlocked_B0005";
    public const string chest_unlocked_B0006 = "chest_unlocked_B0006";
    public const string chest_unlocked_B0008 = "chest_unlocked_B0008";
    public const string chest_unlocked_B0009 = "chest_unlocked_B0009";
    public const string CloseBox1 = "CloseBox1";
    public const string del = "del";
    public const string Door = "Door";
    public const string DoorSound = "DoorSound";
    public const string empty_item = "empty_item";
    public const string End = "End";
    public const string fire = "fire";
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
    public const string LevelButtons = "LevelButtons";
    public const string lock0 = "lock0";
    public const string Lock1 = "Lock1";
    public const string lock1 = "lock1";
    public const string lock10 = "lock10";
    public const string lock11 = "lock11";
    public const string lock2 = "lock2";
    public const string lock3 = "lock3";
    public const string lock4 = "lock4";
    public const string lock5 = "lock5";
    public const string lock6 = "lock6";
    public const string lock7 = "lock7";
    public const string lock8 = "lock8";
    public const string lock9 = "lock9";
    public const string Nope = "Nope";
    public const string Normal1 = "Normal1";
    public const string OpenBox1 = "OpenBox1";
    public const string paperunfold = "paperunfold";
    public const string plate = "plate";
    public const string plateMask = "plateMask";
    public const string Play = "Play";
    public const string prompt = "prompt";
    public const string Return = "Return";
    public const string Reveal = "Reveal";
    public const string Scene2 = "Scene2";
    public const string sceneManager2 = "sceneManager2";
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
    public const string transition = "transition";
    public const string @try = "try";
    public const string UI = "UI";
    public const string UI2 = "UI2";
    public const string UI2Camera = "UI2Camera";
    public const string ui_bar = "ui_bar";
    public const string Unlock1 = "Unlock1";
    public const string view1 = "view1";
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

    /// <summary>"lock0" to "lock11" by number; another number makes a name no object has.</summary>
    public static string lockN(int k) => k switch { 0 => lock0, 1 => lock1, 2 => lock2, 3 => lock3, 4 => lock4, 5 => lock5, 6 => lock6, 7 => lock7, 8 => lock8, 9 => lock9, 10 => lock10, 11 => lock11, _ => "lock" + k };

    /// <summary>"slot1" to "slot5" by number; another number makes a name no object has.</summary>
    public static string slotN(int k) => k switch { 1 => slot1, 2 => slot2, 3 => slot3, 4 => slot4, 5 => slot5, _ => "slot" + k };

    /// <summary>Pictures and sheets under Sprites/, by path.</summary>
    public static class Sprites
    {
        public const string B0001 = "Sprites/B0001";
        public const string B0001_chestopen = "Sprites/B0001_chestopen";
        public const string B0001b = "Sprites/B0001b";
        public const string B0001c = "Sprites/B0001c";
        public const string B0002 = "Sprites/B0002";
        public const string B0003 = "Sprites/B0003";
        public const string B0004 = "Sprites/B0004";
        public const string B0005 = "Sprites/B0005";
        public const string B0005_lockset = "Sprites/B0005_lockset";
        public const string B0005_open = "Sprites/B0005_open";
        public const string B0006 = "Sprites/B0006";
        public const string B0007 = "Sprites/B0007";
        public const string B0008 = "Sprites/B0008";
        public const string B0008_chestopen = "Sprites/B0008_chestopen";
        public const string B0009 = "Sprites/B0009";
        public const string B0009_chestopen = "Sprites/B0009_chestopen";
        public const string B0010 = "Sprites/B0010";
        public const string B0011 = "Sprites/B0011";
        public const string B0012 = "Sprites/B0012";
        public const string B0012p = "Sprites/B0012p";
        public const string B0012s = "Sprites/B0012s";
        public const string badge_look = "Sprites/badge_look";
        public const string button_wide = "Sprites/button_wide";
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
        public const string bpalmash = "Inventory items/bpalmash";
        public const string bpaper = "Inventory items/bpaper";
        public const string bpaper1 = "Inventory items/bpaper1";
        public const string bpaper2 = "Inventory items/bpaper2";
        public const string bplate = "Inventory items/bplate";
        public const string bplate1 = "Inventory items/bplate1";
        public const string bplate2 = "Inventory items/bplate2";
        public const string bplate21 = "Inventory items/bplate21";
        public const string empty_item = "Inventory items/empty_item";
        public const string item_blank = "Inventory items/item blank";
    }
}
