// Made by tools/scenes/level04.py from level 4's scene, level file and pictures: do not edit, run the script.
namespace Escape;

/// <summary>The names level 4's code may use: objects, modes, items and views, pictures by path.</summary>
public static class Names4
{
    public const string askHint = "askHint";
    public const string back = "back";
    public const string badge_look = "badge_look";
    public const string BarBack = "BarBack";
    public const string BC = "BC";
    public const string Bing = "Bing";
    public const string blade = "blade";
    public const string BO = "BO";
    public const string bonus = "bonus";
    public const string bowMask = "bowMask";
    public const string Box1 = "Box1";
    public const string Button = "Button";
    public const string button_wide = "button_wide";
    public const string Buttons = "Buttons";
    public const string Canvas3 = "Canvas3";
    public const string CBox = "CBox";
    public const string CBoxDup = "CBoxDup";
    public const string chest_locked_D0003 = "chest_locked_D0003";
    public const string chest_locked_D0004 = "chest_locked_D0004";
    public const string chest_unlocked_D0003 = "chest_unlocked_D0003";
    public const string chest_unlocked_D0004 = "chest_unlocked_D0004";
    public const string CloseBox1 = "CloseBox1";
    public const string D0003 = "D0003";
    public const string D0003_chestopen = "D0003_chestopen";
    public const string D0004 = "D0004";
    public const string D0004_open = "D0004_open";
    public const string D0004b = "D0004b";
    public const string D0005 = "D0005";
    public const string D0005b = "D0005b";
    public const string D0006 = "D0006";
    public const string D0006b = "D0006b";
    public const string D0007 = "D0007";
    public const string D0008 = "D0008";
    public const string D0009 = "D0009";
    public const string D0010 = "D0010";
    public const string D0011 = "D0011";
    public const string D0012 = "D0012";
    public const string D0013 = "D0013";
    public const string D0014 = "D0014";
    public const string D0015 = "D0015";
    public const string D0016 = "D0016";
    public const string D0017 = "D0017";
    public const string d_arrow_mask = "d_arrow_mask";
    public const string d_rateus = "d_rateus";
    public const string d_scroll_mask = "d_scroll_mask";
    public const string d_snake_mask = "d_snake_mask";
    public const string darrow = "darrow";
    public const string dbow = "dbow";
    public const string dbow1 = "dbow1";
    public const string dbow2 = "dbow2";
    public const string dknife = "dknife";
    public const string Door = "Door";
    public const string dscroll = "dscroll";
    public const string dscroll1 = "dscroll1";
    public const string dscroll2 = "dscroll2";
    public const string dscroll21 = "dscroll21";
    public const string dscroll3 = "dscroll3";
    public const string empty_item = "empty_item";
    public const string End = "End";
    public const string Frame = "Frame";
    public const string Help = "Help";
    public const string hierletters = "hierletters";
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
    public const string lock2 = "lock2";
    public const string Nope = "Nope";
    public const string Normal1 = "Normal1";
    public const string OBox = "OBox";
    public const string OBox2 = "OBox2";
    public const string OBoxDup = "OBoxDup";
    public const string OpenBox1 = "OpenBox1";
    public const string paperunfold = "paperunfold";
    public const string Play = "Play";
    public const string prompt = "prompt";
    public const string rate = "rate";
    public const string rateUs = "rateUs";
    public const string rateUsPanel = "rateUsPanel";
    public const string rateUsText = "rateUsText";
    public const string Return = "Return";
    public const string Reveal = "Reveal";
    public const string rip = "rip";
    public const string Scene4 = "Scene4";
    public const string sceneManager4 = "sceneManager4";
    public const string scrollMask = "scrollMask";
    public const string Settings = "Settings";
    public const string show = "show";
    public const string skip = "skip";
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
    public const string Snake = "Snake";
    public const string snakeHiss = "snakeHiss";
    public const string snakeMask = "snakeMask";
    public const string statues = "statues";
    public const string statuesDup = "statuesDup";
    public const string toSnake = "toSnake";
    public const string transition = "transition";
    public const string @try = "try";
    public const string UI = "UI";
    public const string UI2 = "UI2";
    public const string UI2Camera = "UI2Camera";
    public const string ui_bar = "ui_bar";
    public const string Unlock1 = "Unlock1";
    public const string view1 = "view1";
    public const string view2 = "view2";
    public const string view3 = "view3";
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

    /// <summary>"lock0" to "lock2" by number; another number makes a name no object has.</summary>
    public static string lockN(int k) => k switch { 0 => lock0, 1 => lock1, 2 => lock2, _ => "lock" + k };

    /// <summary>"slot1" to "slot5" by number; another number makes a name no object has.</summary>
    public static string slotN(int k) => k switch { 1 => slot1, 2 => slot2, 3 => slot3, 4 => slot4, 5 => slot5, _ => "slot" + k };

    /// <summary>Pictures and sheets under Sprites/, by path.</summary>
    public static class Sprites
    {
        public const string badge_look = "Sprites/badge_look";
        public const string button_wide = "Sprites/button_wide";
        public const string D0003 = "Sprites/D0003";
        public const string D0003_chestopen = "Sprites/D0003_chestopen";
        public const string D0004 = "Sprites/D0004";
        public const string D0004_open = "Sprites/D0004_open";
        public const string D0004b = "Sprites/D0004b";
        public const string D0005 = "Sprites/D0005";
        public const string D0005b = "Sprites/D0005b";
        public const string D0006 = "Sprites/D0006";
        public const string D0006b = "Sprites/D0006b";
        public const string D0007 = "Sprites/D0007";
        public const string D0008 = "Sprites/D0008";
        public const string D0009 = "Sprites/D0009";
        public const string D0010 = "Sprites/D0010";
        public const string D0011 = "Sprites/D0011";
        public const string D0012 = "Sprites/D0012";
        public const string D0013 = "Sprites/D0013";
        public const string D0014 = "Sprites/D0014";
        public const string D0015 = "Sprites/D0015";
        public const string D0016 = "Sprites/D0016";
        public const string D0017 = "Sprites/D0017";
        public const string d_arrow_mask = "Sprites/d_arrow_mask";
        public const string d_rateus = "Sprites/d_rateus";
        public const string d_scroll_mask = "Sprites/d_scroll_mask";
        public const string d_snake_mask = "Sprites/d_snake_mask";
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
        public const string darrow = "Inventory items/darrow";
        public const string dbow = "Inventory items/dbow";
        public const string dbow1 = "Inventory items/dbow1";
        public const string dbow2 = "Inventory items/dbow2";
        public const string dknife = "Inventory items/dknife";
        public const string dscroll = "Inventory items/dscroll";
        public const string dscroll1 = "Inventory items/dscroll1";
        public const string dscroll2 = "Inventory items/dscroll2";
        public const string dscroll21 = "Inventory items/dscroll21";
        public const string dscroll3 = "Inventory items/dscroll3";
        public const string empty_item = "Inventory items/empty_item";
        public const string item_blank = "Inventory items/item blank";
    }

    /// <summary>Pictures and sheets under Puzzles/, by path.</summary>
    public static class Puzzles
    {
        public const string hierletters = "Puzzles/hierletters";
        public const string hierletters_hierletters_0 = "Puzzles/hierletters/hierletters_0";
    }
}
