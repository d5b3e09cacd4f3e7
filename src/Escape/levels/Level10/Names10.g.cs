// Made by tools/scenes/level10.py from level 10's scene, level file and pictures: do not edit, run the script.
namespace Escape;

/// <summary>The names level 10's code may use: objects, modes, items and views, pictures by path.</summary>
public static class Names10
{
    public const string arrow1 = "arrow1";
    public const string askHint = "askHint";
    public const string back = "back";
    public const string badge_look = "badge_look";
    public const string BarBack = "BarBack";
    public const string Bing = "Bing";
    public const string Box1 = "Box1";
    public const string box_locked_O0001b = "box_locked_O0001b";
    public const string box_locked_O0002 = "box_locked_O0002";
    public const string boxUnlocked = "boxUnlocked";
    public const string boxUnlockedClose = "boxUnlockedClose";
    public const string Button = "Button";
    public const string button_wide = "button_wide";
    public const string Buttons = "Buttons";
    public const string Canvas3 = "Canvas3";
    public const string CBox = "CBox";
    public const string CloseBox1 = "CloseBox1";
    public const string CloseBox2 = "CloseBox2";
    public const string clothMask = "clothMask";
    public const string colorspad10 = "colorspad10";
    public const string Door = "Door";
    public const string doorOpenBench = "doorOpenBench";
    public const string down1 = "down1";
    public const string empty_item = "empty_item";
    public const string End = "End";
    public const string endMask = "endMask";
    public const string fire = "fire";
    public const string fireusingstone = "fireusingstone";
    public const string Frame = "Frame";
    public const string Gardel = "Gardel";
    public const string gardelMask = "gardelMask";
    public const string hammer = "hammer";
    public const string hammerMask = "hammerMask";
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
    public const string Lock2scene = "Lock2scene";
    public const string locksound = "locksound";
    public const string main1 = "main1";
    public const string main2 = "main2";
    public const string Masks = "Masks";
    public const string moveSand = "moveSand";
    public const string movingsand = "movingsand";
    public const string Nope = "Nope";
    public const string Normal1 = "Normal1";
    public const string O0001b = "O0001b";
    public const string O0001b_boxopen = "O0001b_boxopen";
    public const string O0001b_cloth = "O0001b_cloth";
    public const string O0001b_end = "O0001b_end";
    public const string O0001b_gardel = "O0001b_gardel";
    public const string O0001b_hammer = "O0001b_hammer";
    public const string O0001b_o3atla = "O0001b_o3atla";
    public const string O0001b_sand = "O0001b_sand";
    public const string O0001b_sandonly = "O0001b_sandonly";
    public const string O0001b_stone = "O0001b_stone";
    public const string O0001b_tap = "O0001b_tap";
    public const string O0001b_tapopen = "O0001b_tapopen";
    public const string O0002 = "O0002";
    public const string O0002_open = "O0002_open";
    public const string O0003 = "O0003";
    public const string O0005 = "O0005";
    public const string O0005_pocket = "O0005_pocket";
    public const string O0006 = "O0006";
    public const string O0007 = "O0007";
    public const string O0008 = "O0008";
    public const string O0009 = "O0009";
    public const string O0009_knob = "O0009_knob";
    public const string O0010 = "O0010";
    public const string O0011 = "O0011";
    public const string O0012 = "O0012";
    public const string O0013 = "O0013";
    public const string O0014 = "O0014";
    public const string O0015 = "O0015";
    public const string O0016 = "O0016";
    public const string O0018 = "O0018";
    public const string O0018_cloth = "O0018_cloth";
    public const string O0018_dooropen = "O0018_dooropen";
    public const string O0019 = "O0019";
    public const string O0020 = "O0020";
    public const string O0021 = "O0021";
    public const string O0022 = "O0022";
    public const string O0023 = "O0023";
    public const string O0024 = "O0024";
    public const string O0025 = "O0025";
    public const string o3atla = "o3atla";
    public const string o3atlaMask = "o3atlaMask";
    public const string oarrow = "oarrow";
    public const string oarrow1 = "oarrow1";
    public const string oarrow2 = "oarrow2";
    public const string oarrow21 = "oarrow21";
    public const string oarrow3 = "oarrow3";
    public const string obow = "obow";
    public const string obow1 = "obow1";
    public const string obow2 = "obow2";
    public const string obow21 = "obow21";
    public const string ocloth = "ocloth";
    public const string ocloth1 = "ocloth1";
    public const string ocloth2 = "ocloth2";
    public const string ogardel = "ogardel";
    public const string ogardel2 = "ogardel2";
    public const string ohammer = "ohammer";
    public const string OpenBox1 = "OpenBox1";
    public const string OpenBox2 = "OpenBox2";
    public const string opocket = "opocket";
    public const string opocket1 = "opocket1";
    public const string opocket2 = "opocket2";
    public const string oshevel = "oshevel";
    public const string ostone = "ostone";
    public const string ostone1 = "ostone1";
    public const string ostone2 = "ostone2";
    public const string ostone3 = "ostone3";
    public const string ostone31 = "ostone31";
    public const string ostone4 = "ostone4";
    public const string ostones = "ostones";
    public const string ostones1 = "ostones1";
    public const string ostones2 = "ostones2";
    public const string ostones21 = "ostones21";
    public const string pin = "pin";
    public const string Play = "Play";
    public const string prompt = "prompt";
    public const string Return = "Return";
    public const string Reveal = "Reveal";
    public const string sandMask = "sandMask";
    public const string Scene10 = "Scene10";
    public const string sceneManager10 = "sceneManager10";
    public const string Settings = "Settings";
    public const string shevelMask = "shevelMask";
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
    public const string stoneMask = "stoneMask";
    public const string tap_shut_O0001b = "tap_shut_O0001b";
    public const string tapMask = "tapMask";
    public const string tapOpen = "tapOpen";
    public const string transition = "transition";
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

    /// <summary>"CloseBox1" to "CloseBox2" by number; another number makes a name no object has.</summary>
    public static string CloseBoxN(int k) => k switch { 1 => CloseBox1, 2 => CloseBox2, _ => "CloseBox" + k };

    /// <summary>"Lock1" to "Lock2" by number; another number makes a name no object has.</summary>
    public static string LockN(int k) => k switch { 1 => Lock1, 2 => Lock2, _ => "Lock" + k };

    /// <summary>"OpenBox1" to "OpenBox2" by number; another number makes a name no object has.</summary>
    public static string OpenBoxN(int k) => k switch { 1 => OpenBox1, 2 => OpenBox2, _ => "OpenBox" + k };

    /// <summary>"lock0" to "lock2" by number; another number makes a name no object has.</summary>
    public static string lockN(int k) => k switch { 0 => lock0, 1 => lock1, 2 => lock2, _ => "lock" + k };

    /// <summary>"slot1" to "slot5" by number; another number makes a name no object has.</summary>
    public static string slotN(int k) => k switch { 1 => slot1, 2 => slot2, 3 => slot3, 4 => slot4, 5 => slot5, _ => "slot" + k };

    /// <summary>"view1" to "view4" by number; another number makes a name no object has.</summary>
    public static string viewN(int k) => k switch { 1 => view1, 2 => view2, 3 => view3, 4 => view4, _ => "view" + k };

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
        public const string O0001b = "Sprites/O0001b";
        public const string O0001b_boxopen = "Sprites/O0001b_boxopen";
        public const string O0001b_cloth = "Sprites/O0001b_cloth";
        public const string O0001b_end = "Sprites/O0001b_end";
        public const string O0001b_gardel = "Sprites/O0001b_gardel";
        public const string O0001b_hammer = "Sprites/O0001b_hammer";
        public const string O0001b_o3atla = "Sprites/O0001b_o3atla";
        public const string O0001b_sand = "Sprites/O0001b_sand";
        public const string O0001b_sandonly = "Sprites/O0001b_sandonly";
        public const string O0001b_stone = "Sprites/O0001b_stone";
        public const string O0001b_tap = "Sprites/O0001b_tap";
        public const string O0001b_tapopen = "Sprites/O0001b_tapopen";
        public const string O0002 = "Sprites/O0002";
        public const string O0002_open = "Sprites/O0002_open";
        public const string O0003 = "Sprites/O0003";
        public const string O0005 = "Sprites/O0005";
        public const string O0005_pocket = "Sprites/O0005_pocket";
        public const string O0006 = "Sprites/O0006";
        public const string O0007 = "Sprites/O0007";
        public const string O0008 = "Sprites/O0008";
        public const string O0009 = "Sprites/O0009";
        public const string O0009_knob = "Sprites/O0009_knob";
        public const string O0010 = "Sprites/O0010";
        public const string O0011 = "Sprites/O0011";
        public const string O0012 = "Sprites/O0012";
        public const string O0013 = "Sprites/O0013";
        public const string O0014 = "Sprites/O0014";
        public const string O0015 = "Sprites/O0015";
        public const string O0016 = "Sprites/O0016";
        public const string O0018 = "Sprites/O0018";
        public const string O0018_cloth = "Sprites/O0018_cloth";
        public const string O0018_dooropen = "Sprites/O0018_dooropen";
        public const string O0019 = "Sprites/O0019";
        public const string O0020 = "Sprites/O0020";
        public const string O0021 = "Sprites/O0021";
        public const string O0022 = "Sprites/O0022";
        public const string O0023 = "Sprites/O0023";
        public const string O0024 = "Sprites/O0024";
        public const string O0025 = "Sprites/O0025";
        public const string prompt = "Sprites/prompt";
        public const string ui_bar = "Sprites/ui_bar";
    }

    /// <summary>Pictures and sheets under Inventory items/, by path.</summary>
    public static class Items
    {
        public const string empty_item = "Inventory items/empty_item";
        public const string item_blank = "Inventory items/item blank";
        public const string o3atla = "Inventory items/o3atla";
        public const string oarrow = "Inventory items/oarrow";
        public const string oarrow1 = "Inventory items/oarrow1";
        public const string oarrow2 = "Inventory items/oarrow2";
        public const string oarrow21 = "Inventory items/oarrow21";
        public const string oarrow3 = "Inventory items/oarrow3";
        public const string obow = "Inventory items/obow";
        public const string obow1 = "Inventory items/obow1";
        public const string obow2 = "Inventory items/obow2";
        public const string obow21 = "Inventory items/obow21";
        public const string ocloth = "Inventory items/ocloth";
        public const string ocloth1 = "Inventory items/ocloth1";
        public const string ocloth2 = "Inventory items/ocloth2";
        public const string ogardel = "Inventory items/ogardel";
        public const string ogardel2 = "Inventory items/ogardel2";
        public const string ohammer = "Inventory items/ohammer";
        public const string opocket = "Inventory items/opocket";
        public const string opocket1 = "Inventory items/opocket1";
        public const string opocket2 = "Inventory items/opocket2";
        public const string oshevel = "Inventory items/oshevel";
        public const string ostone = "Inventory items/ostone";
        public const string ostone1 = "Inventory items/ostone1";
        public const string ostone2 = "Inventory items/ostone2";
        public const string ostone3 = "Inventory items/ostone3";
        public const string ostone31 = "Inventory items/ostone31";
        public const string ostone4 = "Inventory items/ostone4";
        public const string ostones = "Inventory items/ostones";
        public const string ostones1 = "Inventory items/ostones1";
        public const string ostones2 = "Inventory items/ostones2";
        public const string ostones21 = "Inventory items/ostones21";
    }

    /// <summary>Pictures and sheets under Puzzles/, by path.</summary>
    public static class Puzzles
    {
        public const string colorspad10 = "Puzzles/colorspad10";
        public const string colorspad10_colorspad10_0 = "Puzzles/colorspad10/colorspad10_0";
    }
}
