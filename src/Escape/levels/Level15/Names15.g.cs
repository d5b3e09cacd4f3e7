// Made by tools/scenes/level15.py from level 15's scene, level file and pictures: do not edit, run the script.
namespace Escape;

/// <summary>The names level 15's code may use: objects, modes, items and views, pictures by path.</summary>
public static class Names15
{
    public const string askHint = "askHint";
    public const string axe = "axe";
    public const string axeMask = "axeMask";
    public const string back = "back";
    public const string badge_look = "badge_look";
    public const string BarBack = "BarBack";
    public const string BC = "BC";
    public const string Bing = "Bing";
    public const string birdMask = "birdMask";
    public const string BO = "BO";
    public const string Box1 = "Box1";
    public const string box1_locked_P0001b = "box1_locked_P0001b";
    public const string box1_locked_P0013 = "box1_locked_P0013";
    public const string box1_unlocked_P0001b = "box1_unlocked_P0001b";
    public const string box1_unlocked_P0013 = "box1_unlocked_P0013";
    public const string Box2 = "Box2";
    public const string box2_locked_P0014 = "box2_locked_P0014";
    public const string box2_locked_P0016 = "box2_locked_P0016";
    public const string box2_unlocked_P0014 = "box2_unlocked_P0014";
    public const string box2_unlocked_P0016 = "box2_unlocked_P0016";
    public const string Button = "Button";
    public const string button_wide = "button_wide";
    public const string Buttons = "Buttons";
    public const string Canvas3 = "Canvas3";
    public const string CBox = "CBox";
    public const string CBox2 = "CBox2";
    public const string CBoxDup = "CBoxDup";
    public const string CloseBox1 = "CloseBox1";
    public const string CloseBox2 = "CloseBox2";
    public const string Doll = "Doll";
    public const string Door = "Door";
    public const string DoorSound = "DoorSound";
    public const string down1 = "down1";
    public const string empty_item = "empty_item";
    public const string End = "End";
    public const string Fly = "Fly";
    public const string Frame = "Frame";
    public const string Help = "Help";
    public const string Hints = "Hints";
    public const string horn = "horn";
    public const string hornMask = "hornMask";
    public const string icon_back = "icon_back";
    public const string icon_close = "icon_close";
    public const string icon_eye = "icon_eye";
    public const string icon_help = "icon_help";
    public const string icon_settings = "icon_settings";
    public const string Interact = "Interact";
    public const string item_blank = "item blank";
    public const string key = "key";
    public const string ladderMask = "ladderMask";
    public const string LevelButtons = "LevelButtons";
    public const string lock0 = "lock0";
    public const string Lock1 = "Lock1";
    public const string lock1 = "lock1";
    public const string Lock2 = "Lock2";
    public const string lock2 = "lock2";
    public const string lock3 = "lock3";
    public const string lock4 = "lock4";
    public const string lock5 = "lock5";
    public const string lock6 = "lock6";
    public const string lock7 = "lock7";
    public const string lock8 = "lock8";
    public const string lock9 = "lock9";
    public const string main1 = "main1";
    public const string main2 = "main2";
    public const string Masks = "Masks";
    public const string nestMask = "nestMask";
    public const string Nope = "Nope";
    public const string Normal1 = "Normal1";
    public const string Number15 = "Number15";
    public const string OpenBox1 = "OpenBox1";
    public const string OpenBox2 = "OpenBox2";
    public const string P0001_axe = "P0001_axe";
    public const string P0001_bird = "P0001_bird";
    public const string P0001_horn = "P0001_horn";
    public const string P0001_ladder = "P0001_ladder";
    public const string P0001_nest = "P0001_nest";
    public const string P0001_rope = "P0001_rope";
    public const string P0001_wood = "P0001_wood";
    public const string P0001b = "P0001b";
    public const string P0002 = "P0002";
    public const string P0003 = "P0003";
    public const string P0005 = "P0005";
    public const string P0005_axe = "P0005_axe";
    public const string P0005_horn = "P0005_horn";
    public const string P0006 = "P0006";
    public const string P0007 = "P0007";
    public const string P0008 = "P0008";
    public const string P0009 = "P0009";
    public const string P0010 = "P0010";
    public const string P0011 = "P0011";
    public const string P0012 = "P0012";
    public const string P0013 = "P0013";
    public const string P0014 = "P0014";
    public const string P0015 = "P0015";
    public const string P0016 = "P0016";
    public const string P0017 = "P0017";
    public const string P0018 = "P0018";
    public const string P0019 = "P0019";
    public const string P0020 = "P0020";
    public const string P0021 = "P0021";
    public const string P0023 = "P0023";
    public const string P0023B = "P0023B";
    public const string P0023C = "P0023C";
    public const string P0024 = "P0024";
    public const string P0024_slider = "P0024_slider";
    public const string P0024b0 = "P0024b0";
    public const string P0024b1 = "P0024b1";
    public const string P_box1Lid = "P_box1Lid";
    public const string P_box1LidMain = "P_box1LidMain";
    public const string P_box2Lid = "P_box2Lid";
    public const string P_box2LidInside = "P_box2LidInside";
    public const string paxe = "paxe";
    public const string phorn = "phorn";
    public const string pkey = "pkey";
    public const string pladder = "pladder";
    public const string pladder1 = "pladder1";
    public const string Play = "Play";
    public const string pnest = "pnest";
    public const string pnest1 = "pnest1";
    public const string prompt = "prompt";
    public const string prope = "prope";
    public const string putLadder = "putLadder";
    public const string pwood = "pwood";
    public const string pwood1 = "pwood1";
    public const string pwood2 = "pwood2";
    public const string pwood21 = "pwood21";
    public const string pwood3 = "pwood3";
    public const string Return = "Return";
    public const string Reveal = "Reveal";
    public const string rope = "rope";
    public const string ropeMask = "ropeMask";
    public const string Scene15 = "Scene15";
    public const string sceneManager15 = "sceneManager15";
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
    public const string Unlock2 = "Unlock2";
    public const string Unlock2Face = "Unlock2Face";
    public const string view1 = "view1";
    public const string view2 = "view2";
    public const string view3 = "view3";
    public const string view4 = "view4";
    public const string view5 = "view5";
    public const string Walkthroughobject = "Walkthroughobject";
    public const string watchLater = "watchLater";
    public const string watchNow = "watchNow";
    public const string woodMask = "woodMask";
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

    /// <summary>"lock0" to "lock9" by number; another number makes a name no object has.</summary>
    public static string lockN(int k) => k switch { 0 => lock0, 1 => lock1, 2 => lock2, 3 => lock3, 4 => lock4, 5 => lock5, 6 => lock6, 7 => lock7, 8 => lock8, 9 => lock9, _ => "lock" + k };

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
        public const string P0001_axe = "Sprites/P0001_axe";
        public const string P0001_bird = "Sprites/P0001_bird";
        public const string P0001_horn = "Sprites/P0001_horn";
        public const string P0001_ladder = "Sprites/P0001_ladder";
        public const string P0001_nest = "Sprites/P0001_nest";
        public const string P0001_rope = "Sprites/P0001_rope";
        public const string P0001_wood = "Sprites/P0001_wood";
        public const string P0001b = "Sprites/P0001b";
        public const string P0002 = "Sprites/P0002";
        public const string P0003 = "Sprites/P0003";
        public const string P0005 = "Sprites/P0005";
        public const string P0005_axe = "Sprites/P0005_axe";
        public const string P0005_horn = "Sprites/P0005_horn";
        public const string P0006 = "Sprites/P0006";
        public const string P0007 = "Sprites/P0007";
        public const string P0008 = "Sprites/P0008";
        public const string P0009 = "Sprites/P0009";
        public const string P0010 = "Sprites/P0010";
        public const string P0011 = "Sprites/P0011";
        public const string P0012 = "Sprites/P0012";
        public const string P0013 = "Sprites/P0013";
        public const string P0014 = "Sprites/P0014";
        public const string P0015 = "Sprites/P0015";
        public const string P0016 = "Sprites/P0016";
        public const string P0017 = "Sprites/P0017";
        public const string P0018 = "Sprites/P0018";
        public const string P0019 = "Sprites/P0019";
        public const string P0020 = "Sprites/P0020";
        public const string P0021 = "Sprites/P0021";
        public const string P0023 = "Sprites/P0023";
        public const string P0023B = "Sprites/P0023B";
        public const string P0023C = "Sprites/P0023C";
        public const string P0024 = "Sprites/P0024";
        public const string P0024_slider = "Sprites/P0024_slider";
        public const string P0024b0 = "Sprites/P0024b0";
        public const string P0024b1 = "Sprites/P0024b1";
        public const string P_box1Lid = "Sprites/P_box1Lid";
        public const string P_box1LidMain = "Sprites/P_box1LidMain";
        public const string P_box2Lid = "Sprites/P_box2Lid";
        public const string P_box2LidInside = "Sprites/P_box2LidInside";
        public const string prompt = "Sprites/prompt";
        public const string ui_bar = "Sprites/ui_bar";
    }

    /// <summary>Pictures and sheets under Inventory items/, by path.</summary>
    public static class Items
    {
        public const string empty_item = "Inventory items/empty_item";
        public const string item_blank = "Inventory items/item blank";
        public const string paxe = "Inventory items/paxe";
        public const string phorn = "Inventory items/phorn";
        public const string pkey = "Inventory items/pkey";
        public const string pladder = "Inventory items/pladder";
        public const string pladder1 = "Inventory items/pladder1";
        public const string pnest = "Inventory items/pnest";
        public const string pnest1 = "Inventory items/pnest1";
        public const string prope = "Inventory items/prope";
        public const string pwood = "Inventory items/pwood";
        public const string pwood1 = "Inventory items/pwood1";
        public const string pwood2 = "Inventory items/pwood2";
        public const string pwood21 = "Inventory items/pwood21";
        public const string pwood3 = "Inventory items/pwood3";
    }

    /// <summary>Pictures and sheets under Puzzles/, by path.</summary>
    public static class Puzzles
    {
        public const string Number15 = "Puzzles/Number15";
        public const string Number15_Number15_0 = "Puzzles/Number15/Number15_0";
    }
}
