// Made by tools/scenes/level09.py from level 9's scene, level file and pictures: do not edit, run the script.
namespace Escape;

/// <summary>The names level 9's code may use: objects, modes, items and views, pictures by path.</summary>
public static class Names9
{
    public const string arrow1 = "arrow1";
    public const string askHint = "askHint";
    public const string back = "back";
    public const string badge_look = "badge_look";
    public const string BarBack = "BarBack";
    public const string BC = "BC";
    public const string Bing = "Bing";
    public const string bird = "bird";
    public const string birdMask = "birdMask";
    public const string BO = "BO";
    public const string Box1 = "Box1";
    public const string Button = "Button";
    public const string button_wide = "button_wide";
    public const string Buttons = "Buttons";
    public const string Canvas3 = "Canvas3";
    public const string CBox = "CBox";
    public const string CBoxDup = "CBoxDup";
    public const string chest_locked_I0001B = "chest_locked_I0001B";
    public const string chest_locked_I0018 = "chest_locked_I0018";
    public const string chestUnlocked = "chestUnlocked";
    public const string chestUnlockedClose = "chestUnlockedClose";
    public const string CloseBox1 = "CloseBox1";
    public const string Cup = "Cup";
    public const string disc9 = "disc9";
    public const string Door = "Door";
    public const string DoorDup = "DoorDup";
    public const string down1 = "down1";
    public const string empty_item = "empty_item";
    public const string End = "End";
    public const string endMask = "endMask";
    public const string Fill = "Fill";
    public const string Frame = "Frame";
    public const string gardelMask = "gardelMask";
    public const string Help = "Help";
    public const string Hints = "Hints";
    public const string I0001_bird = "I0001_bird";
    public const string I0001_bucket = "I0001_bucket";
    public const string I0001_chestopen = "I0001_chestopen";
    public const string I0001_dry = "I0001_dry";
    public const string I0001_emptycup = "I0001_emptycup";
    public const string I0001_noleaf = "I0001_noleaf";
    public const string I0001_scraper = "I0001_scraper";
    public const string I0001_sling = "I0001_sling";
    public const string I0001_stone = "I0001_stone";
    public const string I0001_tile = "I0001_tile";
    public const string I0001B = "I0001B";
    public const string I0002 = "I0002";
    public const string I0003 = "I0003";
    public const string I0004 = "I0004";
    public const string I0005 = "I0005";
    public const string I0006 = "I0006";
    public const string I0007 = "I0007";
    public const string I0009 = "I0009";
    public const string I0009_bucket = "I0009_bucket";
    public const string I0009_dry = "I0009_dry";
    public const string I0009_drynostone = "I0009_drynostone";
    public const string I0009_nostone = "I0009_nostone";
    public const string I0010 = "I0010";
    public const string I0012 = "I0012";
    public const string I0012_stone = "I0012_stone";
    public const string I0013 = "I0013";
    public const string I0014 = "I0014";
    public const string I0015 = "I0015";
    public const string I0016 = "I0016";
    public const string I0017 = "I0017";
    public const string I0018 = "I0018";
    public const string I0018_open = "I0018_open";
    public const string I0019 = "I0019";
    public const string I0020 = "I0020";
    public const string I0021 = "I0021";
    public const string I0021_lever = "I0021_lever";
    public const string I0021B = "I0021B";
    public const string I0022 = "I0022";
    public const string I0023 = "I0023";
    public const string I0024 = "I0024";
    public const string icon_back = "icon_back";
    public const string icon_close = "icon_close";
    public const string icon_eye = "icon_eye";
    public const string icon_help = "icon_help";
    public const string icon_settings = "icon_settings";
    public const string igardel = "igardel";
    public const string igardel2 = "igardel2";
    public const string ikey = "ikey";
    public const string ileaf = "ileaf";
    public const string ileaf1 = "ileaf1";
    public const string imankra = "imankra";
    public const string index1 = "index1";
    public const string index3 = "index3";
    public const string index5 = "index5";
    public const string Interact = "Interact";
    public const string interface2 = "interface2";
    public const string ipaper = "ipaper";
    public const string ipaper1 = "ipaper1";
    public const string islangshot = "islangshot";
    public const string islangshot1 = "islangshot1";
    public const string islangshot2 = "islangshot2";
    public const string islangshot3 = "islangshot3";
    public const string islangshot_taken_I0001B = "islangshot_taken_I0001B";
    public const string istone = "istone";
    public const string istonefloor = "istonefloor";
    public const string istonefloor1 = "istonefloor1";
    public const string istonefloor2 = "istonefloor2";
    public const string istonefloor21 = "istonefloor21";
    public const string item_blank = "item blank";
    public const string item_blank2 = "item blank2";
    public const string iwater = "iwater";
    public const string iwater_lies_I0001B = "iwater_lies_I0001B";
    public const string key = "key";
    public const string leafMask = "leafMask";
    public const string LevelButtons = "LevelButtons";
    public const string lock0 = "lock0";
    public const string Lock1 = "Lock1";
    public const string lock2 = "lock2";
    public const string lock4 = "lock4";
    public const string main1 = "main1";
    public const string main2 = "main2";
    public const string main2Dup = "main2Dup";
    public const string mankraMask = "mankraMask";
    public const string Masks = "Masks";
    public const string move1 = "move1";
    public const string moveBack1 = "moveBack1";
    public const string Nope = "Nope";
    public const string Normal1 = "Normal1";
    public const string OpenBox1 = "OpenBox1";
    public const string Play = "Play";
    public const string prompt = "prompt";
    public const string Return = "Return";
    public const string Reveal = "Reveal";
    public const string Scene9 = "Scene9";
    public const string sceneManager9 = "sceneManager9";
    public const string Scratch = "Scratch";
    public const string Settings = "Settings";
    public const string shedTroughDry = "shedTroughDry";
    public const string shedTroughDryBare = "shedTroughDryBare";
    public const string show = "show";
    public const string slingLies = "slingLies";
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
    public const string stonefloorMask = "stonefloorMask";
    public const string stoneMask = "stoneMask";
    public const string stoneMask2 = "stoneMask2";
    public const string transition = "transition";
    public const string troughDry = "troughDry";
    public const string @try = "try";
    public const string UI = "UI";
    public const string UI2 = "UI2";
    public const string UI2Camera = "UI2Camera";
    public const string ui_bar = "ui_bar";
    public const string Unlock1 = "Unlock1";
    public const string upormove = "upormove";
    public const string view1 = "view1";
    public const string view2 = "view2";
    public const string view3 = "view3";
    public const string view4 = "view4";
    public const string view4Dup = "view4Dup";
    public const string Walkthroughobject = "Walkthroughobject";
    public const string watchLater = "watchLater";
    public const string watchNow = "watchNow";
    public const string water = "water";
    public const string watersplash = "watersplash";
    public const string WTHandler = "WTHandler";
    public const string wts = "wts";
    public const string wtsHintText = "wtsHintText";
    public const string wtsHintTitle = "wtsHintTitle";
    public const string wtsPanel = "wtsPanel";
    public const string wtsText = "wtsText";
    public const string YoutubeAdvanced = "YoutubeAdvanced";

    /// <summary>"index1" to "index5" by number; another number makes a name no object has.</summary>
    public static string indexN(int k) => k switch { 1 => index1, 3 => index3, 5 => index5, _ => "index" + k };

    /// <summary>"lock0" to "lock4" by number; another number makes a name no object has.</summary>
    public static string lockN(int k) => k switch { 0 => lock0, 2 => lock2, 4 => lock4, _ => "lock" + k };

    /// <summary>"main1" to "main2" by number; another number makes a name no object has.</summary>
    public static string mainN(int k) => k switch { 1 => main1, 2 => main2, _ => "main" + k };

    /// <summary>"slot1" to "slot5" by number; another number makes a name no object has.</summary>
    public static string slotN(int k) => k switch { 1 => slot1, 2 => slot2, 3 => slot3, 4 => slot4, 5 => slot5, _ => "slot" + k };

    /// <summary>"view1" to "view4" by number; another number makes a name no object has.</summary>
    public static string viewN(int k) => k switch { 1 => view1, 2 => view2, 3 => view3, 4 => view4, _ => "view" + k };

    /// <summary>Pictures and sheets under Sprites/, by path.</summary>
    public static class Sprites
    {
        public const string badge_look = "Sprites/badge_look";
        public const string button_wide = "Sprites/button_wide";
        public const string I0001_bird = "Sprites/I0001_bird";
        public const string I0001_bucket = "Sprites/I0001_bucket";
        public const string I0001_chestopen = "Sprites/I0001_chestopen";
        public const string I0001_dry = "Sprites/I0001_dry";
        public const string I0001_emptycup = "Sprites/I0001_emptycup";
        public const string I0001_noleaf = "Sprites/I0001_noleaf";
        public const string I0001_scraper = "Sprites/I0001_scraper";
        public const string I0001_sling = "Sprites/I0001_sling";
        public const string I0001_stone = "Sprites/I0001_stone";
        public const string I0001_tile = "Sprites/I0001_tile";
        public const string I0001B = "Sprites/I0001B";
        public const string I0002 = "Sprites/I0002";
        public const string I0003 = "Sprites/I0003";
        public const string I0004 = "Sprites/I0004";
        public const string I0005 = "Sprites/I0005";
        public const string I0006 = "Sprites/I0006";
        public const string I0007 = "Sprites/I0007";
        public const string I0009 = "Sprites/I0009";
        public const string I0009_bucket = "Sprites/I0009_bucket";
        public const string I0009_dry = "Sprites/I0009_dry";
        public const string I0009_drynostone = "Sprites/I0009_drynostone";
        public const string I0009_nostone = "Sprites/I0009_nostone";
        public const string I0010 = "Sprites/I0010";
        public const string I0012 = "Sprites/I0012";
        public const string I0012_stone = "Sprites/I0012_stone";
        public const string I0013 = "Sprites/I0013";
        public const string I0014 = "Sprites/I0014";
        public const string I0015 = "Sprites/I0015";
        public const string I0016 = "Sprites/I0016";
        public const string I0017 = "Sprites/I0017";
        public const string I0018 = "Sprites/I0018";
        public const string I0018_open = "Sprites/I0018_open";
        public const string I0019 = "Sprites/I0019";
        public const string I0020 = "Sprites/I0020";
        public const string I0021 = "Sprites/I0021";
        public const string I0021_lever = "Sprites/I0021_lever";
        public const string I0021B = "Sprites/I0021B";
        public const string I0022 = "Sprites/I0022";
        public const string I0023 = "Sprites/I0023";
        public const string I0024 = "Sprites/I0024";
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
        public const string igardel = "Inventory items/igardel";
        public const string igardel2 = "Inventory items/igardel2";
        public const string ikey = "Inventory items/ikey";
        public const string ileaf = "Inventory items/ileaf";
        public const string ileaf1 = "Inventory items/ileaf1";
        public const string imankra = "Inventory items/imankra";
        public const string interface2 = "Inventory items/interface2";
        public const string ipaper = "Inventory items/ipaper";
        public const string ipaper1 = "Inventory items/ipaper1";
        public const string islangshot = "Inventory items/islangshot";
        public const string islangshot1 = "Inventory items/islangshot1";
        public const string islangshot2 = "Inventory items/islangshot2";
        public const string islangshot3 = "Inventory items/islangshot3";
        public const string istone = "Inventory items/istone";
        public const string istonefloor = "Inventory items/istonefloor";
        public const string istonefloor1 = "Inventory items/istonefloor1";
        public const string istonefloor2 = "Inventory items/istonefloor2";
        public const string istonefloor21 = "Inventory items/istonefloor21";
        public const string item_blank = "Inventory items/item blank";
        public const string item_blank2 = "Inventory items/item blank2";
    }

    /// <summary>Pictures and sheets under Puzzles/, by path.</summary>
    public static class Puzzles
    {
        public const string disc9 = "Puzzles/disc9";
        public const string disc9_disc9_0 = "Puzzles/disc9/disc9_0";
    }
}
