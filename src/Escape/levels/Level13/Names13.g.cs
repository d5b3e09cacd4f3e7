// Made by tools/scenes/level13.py from level 13's scene, level file and pictures: do not edit, run the script.
namespace Escape;

/// <summary>The names level 13's code may use: objects, modes, items and views, pictures by path.</summary>
public static class Names13
{
    public const string askHint = "askHint";
    public const string back = "back";
    public const string badge_look = "badge_look";
    public const string ballLies = "ballLies";
    public const string BarBack = "BarBack";
    public const string BC = "BC";
    public const string Bing = "Bing";
    public const string blade = "blade";
    public const string BO = "BO";
    public const string box1_locked_Z0001b = "box1_locked_Z0001b";
    public const string box1_locked_Z0006 = "box1_locked_Z0006";
    public const string box1Lit = "box1Lit";
    public const string box1Unlocked = "box1Unlocked";
    public const string box2_locked_Z0001b = "box2_locked_Z0001b";
    public const string box2_locked_Z0006 = "box2_locked_Z0006";
    public const string box2Lit = "box2Lit";
    public const string box2Unlocked = "box2Unlocked";
    public const string Button = "Button";
    public const string button_wide = "button_wide";
    public const string Buttons = "Buttons";
    public const string Canvas3 = "Canvas3";
    public const string cell0 = "cell0";
    public const string cell1 = "cell1";
    public const string cell10 = "cell10";
    public const string cell11 = "cell11";
    public const string cell12 = "cell12";
    public const string cell13 = "cell13";
    public const string cell14 = "cell14";
    public const string cell2 = "cell2";
    public const string cell3 = "cell3";
    public const string cell4 = "cell4";
    public const string cell5 = "cell5";
    public const string cell6 = "cell6";
    public const string cell7 = "cell7";
    public const string cell8 = "cell8";
    public const string cell9 = "cell9";
    public const string click2 = "click2";
    public const string CloseBox1 = "CloseBox1";
    public const string CloseBox2 = "CloseBox2";
    public const string cyl1Lies = "cyl1Lies";
    public const string cyl2Lies = "cyl2Lies";
    public const string Door = "Door";
    public const string DoorDup = "DoorDup";
    public const string down1 = "down1";
    public const string empty_item = "empty_item";
    public const string End = "End";
    public const string endMask = "endMask";
    public const string endPicture = "endPicture";
    public const string fire = "fire";
    public const string Frame = "Frame";
    public const string gameLies = "gameLies";
    public const string hammer = "hammer";
    public const string hatch_shut_Z0001b = "hatch_shut_Z0001b";
    public const string hatchOpen = "hatchOpen";
    public const string Help = "Help";
    public const string Hint = "Hint";
    public const string Hints = "Hints";
    public const string Hit = "Hit";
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
    public const string lock0 = "lock0";
    public const string Lock1 = "Lock1";
    public const string lock1 = "lock1";
    public const string lock10 = "lock10";
    public const string lock11 = "lock11";
    public const string lock12 = "lock12";
    public const string lock13 = "lock13";
    public const string lock14 = "lock14";
    public const string Lock2 = "Lock2";
    public const string lock2 = "lock2";
    public const string Lock3 = "Lock3";
    public const string lock3 = "lock3";
    public const string lock4 = "lock4";
    public const string lock5 = "lock5";
    public const string lock6 = "lock6";
    public const string lock7 = "lock7";
    public const string lock8 = "lock8";
    public const string lock9 = "lock9";
    public const string lvl13 = "lvl13";
    public const string main1 = "main1";
    public const string main2 = "main2";
    public const string Masks = "Masks";
    public const string metalhit = "metalhit";
    public const string moveBarrel = "moveBarrel";
    public const string Nope = "Nope";
    public const string Normal1 = "Normal1";
    public const string OpenBox1 = "OpenBox1";
    public const string OpenBox2 = "OpenBox2";
    public const string oven = "oven";
    public const string ovenMask = "ovenMask";
    public const string ovenPicture = "ovenPicture";
    public const string panel0 = "panel0";
    public const string panel1 = "panel1";
    public const string panel2 = "panel2";
    public const string panel3 = "panel3";
    public const string Play = "Play";
    public const string prompt = "prompt";
    public const string putBall = "putBall";
    public const string putMetal = "putMetal";
    public const string putStone = "putStone";
    public const string Return = "Return";
    public const string Reveal = "Reveal";
    public const string rollingball = "rollingball";
    public const string rope = "rope";
    public const string Scene13 = "Scene13";
    public const string sceneManager13 = "sceneManager13";
    public const string Settings = "Settings";
    public const string shieldMask = "shieldMask";
    public const string show = "show";
    public const string sign0 = "sign0";
    public const string sign1 = "sign1";
    public const string sign2 = "sign2";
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
    public const string stickLies = "stickLies";
    public const string stoneMask = "stoneMask";
    public const string transition = "transition";
    public const string @try = "try";
    public const string UI = "UI";
    public const string UI2 = "UI2";
    public const string UI2Camera = "UI2Camera";
    public const string ui_bar = "ui_bar";
    public const string Unlock1 = "Unlock1";
    public const string Unlock1Look = "Unlock1Look";
    public const string Unlock2 = "Unlock2";
    public const string Unlock2Look = "Unlock2Look";
    public const string Unlock3 = "Unlock3";
    public const string upormove = "upormove";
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
    public const string Z0001_ball = "Z0001_ball";
    public const string Z0001_box1 = "Z0001_box1";
    public const string Z0001_box2 = "Z0001_box2";
    public const string Z0001_cyl1 = "Z0001_cyl1";
    public const string Z0001_cyl2 = "Z0001_cyl2";
    public const string Z0001_game = "Z0001_game";
    public const string Z0001_hatch = "Z0001_hatch";
    public const string Z0001_shield = "Z0001_shield";
    public const string Z0001_stick = "Z0001_stick";
    public const string Z0001_stone = "Z0001_stone";
    public const string Z0001b = "Z0001b";
    public const string Z0001d = "Z0001d";
    public const string Z0001e = "Z0001e";
    public const string Z0002 = "Z0002";
    public const string Z0003 = "Z0003";
    public const string Z0004 = "Z0004";
    public const string Z0006 = "Z0006";
    public const string Z0006_box1 = "Z0006_box1";
    public const string Z0006_box2 = "Z0006_box2";
    public const string Z0007 = "Z0007";
    public const string Z0008 = "Z0008";
    public const string Z0009 = "Z0009";
    public const string Z0011 = "Z0011";
    public const string Z0012 = "Z0012";
    public const string Z0013 = "Z0013";
    public const string Z0014 = "Z0014";
    public const string Z0015 = "Z0015";
    public const string Z0016 = "Z0016";
    public const string Z0019 = "Z0019";
    public const string Z0020 = "Z0020";
    public const string Z0020b = "Z0020b";
    public const string Z0021 = "Z0021";
    public const string Z0022 = "Z0022";
    public const string Z0026 = "Z0026";
    public const string Z0027 = "Z0027";
    public const string Z0028 = "Z0028";
    public const string Z0029 = "Z0029";
    public const string Z0030 = "Z0030";
    public const string Z0031 = "Z0031";
    public const string Z0032 = "Z0032";
    public const string Z00320 = "Z00320";
    public const string Z00321 = "Z00321";
    public const string Z00322 = "Z00322";
    public const string Z00323 = "Z00323";
    public const string Z0033 = "Z0033";
    public const string Z00330 = "Z00330";
    public const string Z00331 = "Z00331";
    public const string zball = "zball";
    public const string zball_taken_Z0001b = "zball_taken_Z0001b";
    public const string zchain = "zchain";
    public const string zcylinder = "zcylinder";
    public const string zcylinder1 = "zcylinder1";
    public const string zcylinder1_taken_Z0001b = "zcylinder1_taken_Z0001b";
    public const string zcylinder2 = "zcylinder2";
    public const string zcylinder2_taken_Z0001b = "zcylinder2_taken_Z0001b";
    public const string zcylinderboth = "zcylinderboth";
    public const string zgame = "zgame";
    public const string zgame1 = "zgame1";
    public const string zgame2 = "zgame2";
    public const string zgame3 = "zgame3";
    public const string zgame_taken_Z0001b = "zgame_taken_Z0001b";
    public const string zhammer = "zhammer";
    public const string zmetal = "zmetal";
    public const string zmetal2 = "zmetal2";
    public const string zmetal3 = "zmetal3";
    public const string zpawn = "zpawn";
    public const string zpawn1 = "zpawn1";
    public const string zpawn2 = "zpawn2";
    public const string zpawnboth = "zpawnboth";
    public const string zshield = "zshield";
    public const string zshield1 = "zshield1";
    public const string zshield2 = "zshield2";
    public const string zstick = "zstick";
    public const string zstick_taken_Z0001b = "zstick_taken_Z0001b";
    public const string zstone = "zstone";
    public const string ztorch = "ztorch";
    public const string zweapon = "zweapon";
    public const string zweapon1 = "zweapon1";
    public const string zweapon2 = "zweapon2";
    public const string zweapon21 = "zweapon21";
    public const string zweapon3 = "zweapon3";
    public const string zweapon31 = "zweapon31";
    public const string zwood = "zwood";

    /// <summary>"CloseBox1" to "CloseBox2" by number; another number makes a name no object has.</summary>
    public static string CloseBoxN(int k) => k switch { 1 => CloseBox1, 2 => CloseBox2, _ => "CloseBox" + k };

    /// <summary>"Lock1" to "Lock3" by number; another number makes a name no object has.</summary>
    public static string LockN(int k) => k switch { 1 => Lock1, 2 => Lock2, 3 => Lock3, _ => "Lock" + k };

    /// <summary>"OpenBox1" to "OpenBox2" by number; another number makes a name no object has.</summary>
    public static string OpenBoxN(int k) => k switch { 1 => OpenBox1, 2 => OpenBox2, _ => "OpenBox" + k };

    /// <summary>"Unlock1" to "Unlock3" by number; another number makes a name no object has.</summary>
    public static string UnlockN(int k) => k switch { 1 => Unlock1, 2 => Unlock2, 3 => Unlock3, _ => "Unlock" + k };

    /// <summary>"cell0" to "cell14" by number; another number makes a name no object has.</summary>
    public static string cellN(int k) => k switch { 0 => cell0, 1 => cell1, 2 => cell2, 3 => cell3, 4 => cell4, 5 => cell5, 6 => cell6, 7 => cell7, 8 => cell8, 9 => cell9, 10 => cell10, 11 => cell11, 12 => cell12, 13 => cell13, 14 => cell14, _ => "cell" + k };

    /// <summary>"lock0" to "lock14" by number; another number makes a name no object has.</summary>
    public static string lockN(int k) => k switch { 0 => lock0, 1 => lock1, 2 => lock2, 3 => lock3, 4 => lock4, 5 => lock5, 6 => lock6, 7 => lock7, 8 => lock8, 9 => lock9, 10 => lock10, 11 => lock11, 12 => lock12, 13 => lock13, 14 => lock14, _ => "lock" + k };

    /// <summary>"panel0" to "panel3" by number; another number makes a name no object has.</summary>
    public static string panelN(int k) => k switch { 0 => panel0, 1 => panel1, 2 => panel2, 3 => panel3, _ => "panel" + k };

    /// <summary>"sign0" to "sign2" by number; another number makes a name no object has.</summary>
    public static string signN(int k) => k switch { 0 => sign0, 1 => sign1, 2 => sign2, _ => "sign" + k };

    /// <summary>"slot1" to "slot5" by number; another number makes a name no object has.</summary>
    public static string slotN(int k) => k switch { 1 => slot1, 2 => slot2, 3 => slot3, 4 => slot4, 5 => slot5, _ => "slot" + k };

    /// <summary>"view1" to "view5" by number; another number makes a name no object has.</summary>
    public static string viewN(int k) => k switch { 1 => view1, 2 => view2, 3 => view3, 4 => view4, 5 => view5, _ => "view" + k };

    /// <summary>"zcylinder1" to "zcylinder2" by number; another number makes a name no object has.</summary>
    public static string zcylinderN(int k) => k switch { 1 => zcylinder1, 2 => zcylinder2, _ => "zcylinder" + k };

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
        public const string prompt = "Sprites/prompt";
        public const string ui_bar = "Sprites/ui_bar";
        public const string Z0001_ball = "Sprites/Z0001_ball";
        public const string Z0001_box1 = "Sprites/Z0001_box1";
        public const string Z0001_box2 = "Sprites/Z0001_box2";
        public const string Z0001_cyl1 = "Sprites/Z0001_cyl1";
        public const string Z0001_cyl2 = "Sprites/Z0001_cyl2";
        public const string Z0001_game = "Sprites/Z0001_game";
        public const string Z0001_hatch = "Sprites/Z0001_hatch";
        public const string Z0001_shield = "Sprites/Z0001_shield";
        public const string Z0001_stick = "Sprites/Z0001_stick";
        public const string Z0001_stone = "Sprites/Z0001_stone";
        public const string Z0001b = "Sprites/Z0001b";
        public const string Z0001d = "Sprites/Z0001d";
        public const string Z0001e = "Sprites/Z0001e";
        public const string Z0002 = "Sprites/Z0002";
        public const string Z0003 = "Sprites/Z0003";
        public const string Z0004 = "Sprites/Z0004";
        public const string Z0006 = "Sprites/Z0006";
        public const string Z0006_box1 = "Sprites/Z0006_box1";
        public const string Z0006_box2 = "Sprites/Z0006_box2";
        public const string Z0007 = "Sprites/Z0007";
        public const string Z0008 = "Sprites/Z0008";
        public const string Z0009 = "Sprites/Z0009";
        public const string Z0011 = "Sprites/Z0011";
        public const string Z0012 = "Sprites/Z0012";
        public const string Z0013 = "Sprites/Z0013";
        public const string Z0014 = "Sprites/Z0014";
        public const string Z0015 = "Sprites/Z0015";
        public const string Z0016 = "Sprites/Z0016";
        public const string Z0019 = "Sprites/Z0019";
        public const string Z0020 = "Sprites/Z0020";
        public const string Z0020b = "Sprites/Z0020b";
        public const string Z0021 = "Sprites/Z0021";
        public const string Z0022 = "Sprites/Z0022";
        public const string Z0026 = "Sprites/Z0026";
        public const string Z0027 = "Sprites/Z0027";
        public const string Z0028 = "Sprites/Z0028";
        public const string Z0029 = "Sprites/Z0029";
        public const string Z0030 = "Sprites/Z0030";
        public const string Z0031 = "Sprites/Z0031";
        public const string Z0032 = "Sprites/Z0032";
        public const string Z00320 = "Sprites/Z00320";
        public const string Z00321 = "Sprites/Z00321";
        public const string Z00322 = "Sprites/Z00322";
        public const string Z00323 = "Sprites/Z00323";
        public const string Z0033 = "Sprites/Z0033";
        public const string Z00330 = "Sprites/Z00330";
        public const string Z00331 = "Sprites/Z00331";
    }

    /// <summary>Pictures and sheets under Inventory items/, by path.</summary>
    public static class Items
    {
        public const string empty_item = "Inventory items/empty_item";
        public const string item_blank = "Inventory items/item blank";
        public const string zball = "Inventory items/zball";
        public const string zchain = "Inventory items/zchain";
        public const string zcylinder = "Inventory items/zcylinder";
        public const string zcylinder1 = "Inventory items/zcylinder1";
        public const string zcylinder2 = "Inventory items/zcylinder2";
        public const string zcylinderboth = "Inventory items/zcylinderboth";
        public const string zgame = "Inventory items/zgame";
        public const string zgame1 = "Inventory items/zgame1";
        public const string zgame2 = "Inventory items/zgame2";
        public const string zgame3 = "Inventory items/zgame3";
        public const string zgame4_0 = "Inventory items/zgame4/0";
        public const string zhammer = "Inventory items/zhammer";
        public const string zmetal = "Inventory items/zmetal";
        public const string zmetal2 = "Inventory items/zmetal2";
        public const string zmetal3 = "Inventory items/zmetal3";
        public const string zpawn = "Inventory items/zpawn";
        public const string zpawnboth = "Inventory items/zpawnboth";
        public const string zshield = "Inventory items/zshield";
        public const string zshield1 = "Inventory items/zshield1";
        public const string zshield2 = "Inventory items/zshield2";
        public const string zstick = "Inventory items/zstick";
        public const string zstone = "Inventory items/zstone";
        public const string zweapon = "Inventory items/zweapon";
        public const string zweapon1 = "Inventory items/zweapon1";
        public const string zweapon2 = "Inventory items/zweapon2";
        public const string zweapon21 = "Inventory items/zweapon21";
        public const string zweapon3 = "Inventory items/zweapon3";
        public const string zweapon31 = "Inventory items/zweapon31";
    }
}
