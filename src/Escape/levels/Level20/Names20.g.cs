// Made by tools/scenes/level20.py from level 20's scene, level file and pictures: do not edit, run the script.
namespace Escape;

/// <summary>The names level 20's code may use: objects, modes, items and views, pictures by path.</summary>
public static class Names20
{
    public const string arrow1 = "arrow1";
    public const string askHint = "askHint";
    public const string axeMask = "axeMask";
    public const string back = "back";
    public const string badge_look = "badge_look";
    public const string BarBack = "BarBack";
    public const string BC = "BC";
    public const string Bing = "Bing";
    public const string BO = "BO";
    public const string Box1 = "Box1";
    public const string box1_locked_J0001 = "box1_locked_J0001";
    public const string box1_locked_J0003 = "box1_locked_J0003";
    public const string box1_unlocked_J0001 = "box1_unlocked_J0001";
    public const string box1_unlocked_J0003 = "box1_unlocked_J0003";
    public const string Box2 = "Box2";
    public const string box2_locked_J0001 = "box2_locked_J0001";
    public const string box2_locked_J0007 = "box2_locked_J0007";
    public const string box2_locked_J0010 = "box2_locked_J0010";
    public const string box2_unlocked_J0001 = "box2_unlocked_J0001";
    public const string box2_unlocked_J0007 = "box2_unlocked_J0007";
    public const string box2_unlocked_J0010 = "box2_unlocked_J0010";
    public const string Box3 = "Box3";
    public const string box3_locked_J0001 = "box3_locked_J0001";
    public const string box3_locked_J0024 = "box3_locked_J0024";
    public const string box3_unlocked_J0001 = "box3_unlocked_J0001";
    public const string box3_unlocked_J0024 = "box3_unlocked_J0024";
    public const string Button = "Button";
    public const string button_wide = "button_wide";
    public const string Buttons = "Buttons";
    public const string Canvas3 = "Canvas3";
    public const string CBox = "CBox";
    public const string CBox2 = "CBox2";
    public const string CBox3 = "CBox3";
    public const string CloseBox1 = "CloseBox1";
    public const string CloseBox2 = "CloseBox2";
    public const string CloseBox3 = "CloseBox3";
    public const string colorspad20 = "colorspad20";
    public const string digging = "digging";
    public const string diggingsound = "diggingsound";
    public const string digMask = "digMask";
    public const string digPicture = "digPicture";
    public const string Door = "Door";
    public const string DoorSound = "DoorSound";
    public const string down1 = "down1";
    public const string empty_item = "empty_item";
    public const string End = "End";
    public const string fire = "fire";
    public const string flute = "flute";
    public const string Frame = "Frame";
    public const string heatMask = "heatMask";
    public const string Help = "Help";
    public const string Hints = "Hints";
    public const string icon_back = "icon_back";
    public const string icon_close = "icon_close";
    public const string icon_eye = "icon_eye";
    public const string icon_help = "icon_help";
    public const string icon_settings = "icon_settings";
    public const string Interact = "Interact";
    public const string item_blank = "item blank";
    public const string J0001 = "J0001";
    public const string J0001_axe = "J0001_axe";
    public const string J0001_basket = "J0001_basket";
    public const string J0001_dig = "J0001_dig";
    public const string J0001_heat = "J0001_heat";
    public const string J0001_key = "J0001_key";
    public const string J0001_tiger = "J0001_tiger";
    public const string J0001_torch = "J0001_torch";
    public const string J0003 = "J0003";
    public const string J0003_torch = "J0003_torch";
    public const string J0004 = "J0004";
    public const string J0004_flute = "J0004_flute";
    public const string J0006 = "J0006";
    public const string J0007 = "J0007";
    public const string J0008 = "J0008";
    public const string J0009 = "J0009";
    public const string J0010 = "J0010";
    public const string J0011 = "J0011";
    public const string J0012 = "J0012";
    public const string J0013 = "J0013";
    public const string J0014 = "J0014";
    public const string J0015 = "J0015";
    public const string J0016 = "J0016";
    public const string J0017 = "J0017";
    public const string J0018 = "J0018";
    public const string J0019 = "J0019";
    public const string J0020 = "J0020";
    public const string J0021 = "J0021";
    public const string J0022 = "J0022";
    public const string J0023 = "J0023";
    public const string J0024 = "J0024";
    public const string J0025 = "J0025";
    public const string J0026 = "J0026";
    public const string J0027 = "J0027";
    public const string J0028 = "J0028";
    public const string J0029 = "J0029";
    public const string J0030 = "J0030";
    public const string J0030_ring = "J0030_ring";
    public const string J0030b = "J0030b";
    public const string J0031 = "J0031";
    public const string J0031_lit = "J0031_lit";
    public const string J0032 = "J0032";
    public const string J0032b = "J0032b";
    public const string J_box1Lid = "J_box1Lid";
    public const string J_box1LidMain = "J_box1LidMain";
    public const string J_box2Lid = "J_box2Lid";
    public const string J_box2LidGround = "J_box2LidGround";
    public const string J_box2LidMain = "J_box2LidMain";
    public const string J_box3Lid = "J_box3Lid";
    public const string J_box3LidMain = "J_box3LidMain";
    public const string jaxe = "jaxe";
    public const string jboxes = "jboxes";
    public const string jboxes1 = "jboxes1";
    public const string jboxes2 = "jboxes2";
    public const string jboxes3 = "jboxes3";
    public const string jboxes31 = "jboxes31";
    public const string jboxes_lies_J0001 = "jboxes_lies_J0001";
    public const string jboxes_taken_J0001 = "jboxes_taken_J0001";
    public const string jflot = "jflot";
    public const string jkey = "jkey";
    public const string jmeat = "jmeat";
    public const string jrom7 = "jrom7";
    public const string jstone = "jstone";
    public const string jstone1 = "jstone1";
    public const string jstone2 = "jstone2";
    public const string jtorch = "jtorch";
    public const string key = "key";
    public const string keyLies = "keyLies";
    public const string killScorp = "killScorp";
    public const string LevelButtons = "LevelButtons";
    public const string lock0 = "lock0";
    public const string Lock1 = "Lock1";
    public const string lock1 = "lock1";
    public const string Lock2 = "Lock2";
    public const string lock2 = "lock2";
    public const string Lock3 = "Lock3";
    public const string lock3 = "lock3";
    public const string lvl20 = "lvl20";
    public const string main1 = "main1";
    public const string main2 = "main2";
    public const string Masks = "Masks";
    public const string Nope = "Nope";
    public const string Normal1 = "Normal1";
    public const string OpenBox1 = "OpenBox1";
    public const string OpenBox2 = "OpenBox2";
    public const string OpenBox3 = "OpenBox3";
    public const string ovenChange = "ovenChange";
    public const string panel0 = "panel0";
    public const string panel1 = "panel1";
    public const string panel2 = "panel2";
    public const string Play = "Play";
    public const string prompt = "prompt";
    public const string putMeat = "putMeat";
    public const string Return = "Return";
    public const string Reveal = "Reveal";
    public const string Scene20 = "Scene20";
    public const string sceneManager20 = "sceneManager20";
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
    public const string tigerMask = "tigerMask";
    public const string torchMask = "torchMask";
    public const string transition = "transition";
    public const string @try = "try";
    public const string UI = "UI";
    public const string UI2 = "UI2";
    public const string UI2Camera = "UI2Camera";
    public const string ui_bar = "ui_bar";
    public const string Unlock1 = "Unlock1";
    public const string Unlock2 = "Unlock2";
    public const string Unlock3 = "Unlock3";
    public const string view1 = "view1";
    public const string view2 = "view2";
    public const string view3 = "view3";
    public const string view4 = "view4";
    public const string view5 = "view5";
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

    /// <summary>"main1" to "main2" by number; another number makes a name no object has.</summary>
    public static string mainN(int k) => k switch { 1 => main1, 2 => main2, _ => "main" + k };

    /// <summary>"panel0" to "panel2" by number; another number makes a name no object has.</summary>
    public static string panelN(int k) => k switch { 0 => panel0, 1 => panel1, 2 => panel2, _ => "panel" + k };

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
        public const string J0001 = "Sprites/J0001";
        public const string J0001_axe = "Sprites/J0001_axe";
        public const string J0001_basket = "Sprites/J0001_basket";
        public const string J0001_dig = "Sprites/J0001_dig";
        public const string J0001_heat = "Sprites/J0001_heat";
        public const string J0001_key = "Sprites/J0001_key";
        public const string J0001_tiger = "Sprites/J0001_tiger";
        public const string J0001_torch = "Sprites/J0001_torch";
        public const string J0003 = "Sprites/J0003";
        public const string J0003_torch = "Sprites/J0003_torch";
        public const string J0004 = "Sprites/J0004";
        public const string J0004_flute = "Sprites/J0004_flute";
        public const string J0006 = "Sprites/J0006";
        public const string J0007 = "Sprites/J0007";
        public const string J0008 = "Sprites/J0008";
        public const string J0009 = "Sprites/J0009";
        public const string J0010 = "Sprites/J0010";
        public const string J0011 = "Sprites/J0011";
        public const string J0012 = "Sprites/J0012";
        public const string J0013 = "Sprites/J0013";
        public const string J0014 = "Sprites/J0014";
        public const string J0015 = "Sprites/J0015";
        public const string J0016 = "Sprites/J0016";
        public const string J0017 = "Sprites/J0017";
        public const string J0018 = "Sprites/J0018";
        public const string J0019 = "Sprites/J0019";
        public const string J0020 = "Sprites/J0020";
        public const string J0021 = "Sprites/J0021";
        public const string J0022 = "Sprites/J0022";
        public const string J0023 = "Sprites/J0023";
        public const string J0024 = "Sprites/J0024";
        public const string J0025 = "Sprites/J0025";
        public const string J0026 = "Sprites/J0026";
        public const string J0027 = "Sprites/J0027";
        public const string J0028 = "Sprites/J0028";
        public const string J0029 = "Sprites/J0029";
        public const string J0030 = "Sprites/J0030";
        public const string J0030_ring = "Sprites/J0030_ring";
        public const string J0030b = "Sprites/J0030b";
        public const string J0031 = "Sprites/J0031";
        public const string J0031_lit = "Sprites/J0031_lit";
        public const string J0032 = "Sprites/J0032";
        public const string J0032b = "Sprites/J0032b";
        public const string J_box1Lid = "Sprites/J_box1Lid";
        public const string J_box1LidMain = "Sprites/J_box1LidMain";
        public const string J_box2Lid = "Sprites/J_box2Lid";
        public const string J_box2LidGround = "Sprites/J_box2LidGround";
        public const string J_box2LidMain = "Sprites/J_box2LidMain";
        public const string J_box3Lid = "Sprites/J_box3Lid";
        public const string J_box3LidMain = "Sprites/J_box3LidMain";
        public const string prompt = "Sprites/prompt";
        public const string ui_bar = "Sprites/ui_bar";
    }

    /// <summary>Pictures and sheets under Inventory items/, by path.</summary>
    public static class Items
    {
        public const string empty_item = "Inventory items/empty_item";
        public const string item_blank = "Inventory items/item blank";
        public const string jaxe = "Inventory items/jaxe";
        public const string jboxes = "Inventory items/jboxes";
        public const string jboxes1 = "Inventory items/jboxes1";
        public const string jboxes2 = "Inventory items/jboxes2";
        public const string jboxes3 = "Inventory items/jboxes3";
        public const string jboxes31 = "Inventory items/jboxes31";
        public const string jflot = "Inventory items/jflot";
        public const string jkey = "Inventory items/jkey";
        public const string jmeat = "Inventory items/jmeat";
        public const string jrom7 = "Inventory items/jrom7";
        public const string jstone = "Inventory items/jstone";
        public const string jstone1 = "Inventory items/jstone1";
        public const string jstone2 = "Inventory items/jstone2";
        public const string jtorch = "Inventory items/jtorch";
    }

    /// <summary>Pictures and sheets under Puzzles/, by path.</summary>
    public static class Puzzles
    {
        public const string colorspad20 = "Puzzles/colorspad20";
        public const string colorspad20_colorspad20_0 = "Puzzles/colorspad20/colorspad20_0";
    }
}
