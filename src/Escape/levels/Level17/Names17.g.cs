// Made by tools/scenes/level17.py from level 17's scene, level file and pictures: do not edit, run the script.
namespace Escape;

/// <summary>The names level 17's code may use: objects, modes, items and views, pictures by path.</summary>
public static class Names17
{
    public const string askHint = "askHint";
    public const string back = "back";
    public const string badge_look = "badge_look";
    public const string BarBack = "BarBack";
    public const string BC = "BC";
    public const string Bing = "Bing";
    public const string blade = "blade";
    public const string block0 = "block0";
    public const string block1 = "block1";
    public const string block2 = "block2";
    public const string blocksMask = "blocksMask";
    public const string BO = "BO";
    public const string Box1 = "Box1";
    public const string box1_locked_T0001 = "box1_locked_T0001";
    public const string box1_locked_T0004 = "box1_locked_T0004";
    public const string box1_unlocked_T0001 = "box1_unlocked_T0001";
    public const string box1_unlocked_T0004 = "box1_unlocked_T0004";
    public const string Box2 = "Box2";
    public const string box2_locked_T0001 = "box2_locked_T0001";
    public const string box2_locked_T0013 = "box2_locked_T0013";
    public const string box2_unlocked_T0001 = "box2_unlocked_T0001";
    public const string box2_unlocked_T0013 = "box2_unlocked_T0013";
    public const string Button = "Button";
    public const string button_wide = "button_wide";
    public const string Buttons = "Buttons";
    public const string Canvas3 = "Canvas3";
    public const string CBox = "CBox";
    public const string CBox2 = "CBox2";
    public const string CloseBox1 = "CloseBox1";
    public const string CloseBox2 = "CloseBox2";
    public const string coffinMask = "coffinMask";
    public const string Door = "Door";
    public const string down1 = "down1";
    public const string draggerMask = "draggerMask";
    public const string empty_item = "empty_item";
    public const string End = "End";
    public const string endMask = "endMask";
    public const string Frame = "Frame";
    public const string Help = "Help";
    public const string Hints = "Hints";
    public const string icon_back = "icon_back";
    public const string icon_close = "icon_close";
    public const string icon_eye = "icon_eye";
    public const string icon_help = "icon_help";
    public const string icon_settings = "icon_settings";
    public const string inkLies = "inkLies";
    public const string Interact = "Interact";
    public const string item_blank = "item blank";
    public const string key = "key";
    public const string LevelButtons = "LevelButtons";
    public const string lock0 = "lock0";
    public const string Lock1 = "Lock1";
    public const string lock1 = "lock1";
    public const string Lock2 = "Lock2";
    public const string lock2 = "lock2";
    public const string Lock3 = "Lock3";
    public const string lock3 = "lock3";
    public const string lvl17 = "lvl17";
    public const string mapLies = "mapLies";
    public const string Masks = "Masks";
    public const string Nope = "Nope";
    public const string Normal1 = "Normal1";
    public const string OpenBox1 = "OpenBox1";
    public const string OpenBox2 = "OpenBox2";
    public const string OpenBox3 = "OpenBox3";
    public const string pencil = "pencil";
    public const string plankLies = "plankLies";
    public const string Play = "Play";
    public const string prompt = "prompt";
    public const string Return = "Return";
    public const string Reveal = "Reveal";
    public const string Scene17 = "Scene17";
    public const string sceneManager17 = "sceneManager17";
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
    public const string T0001 = "T0001";
    public const string T0001_blocks = "T0001_blocks";
    public const string T0001_coffin = "T0001_coffin";
    public const string T0001_dagger = "T0001_dagger";
    public const string T0001_door = "T0001_door";
    public const string T0001_plank = "T0001_plank";
    public const string T0002 = "T0002";
    public const string T0003 = "T0003";
    public const string T0004 = "T0004";
    public const string T0005 = "T0005";
    public const string T0006 = "T0006";
    public const string T0007 = "T0007";
    public const string T0008 = "T0008";
    public const string T0010 = "T0010";
    public const string T0012 = "T0012";
    public const string T0013 = "T0013";
    public const string T0014 = "T0014";
    public const string T0015 = "T0015";
    public const string T0016 = "T0016";
    public const string T0017 = "T0017";
    public const string T0018 = "T0018";
    public const string T0020 = "T0020";
    public const string T0020_switch = "T0020_switch";
    public const string T0020b = "T0020b";
    public const string T0021 = "T0021";
    public const string T0021_dial = "T0021_dial";
    public const string T0021b = "T0021b";
    public const string T_blocks = "T_blocks";
    public const string T_box1Lid = "T_box1Lid";
    public const string T_box2Lid = "T_box2Lid";
    public const string T_coffin = "T_coffin";
    public const string T_ink = "T_ink";
    public const string T_map = "T_map";
    public const string tblocks = "tblocks";
    public const string tbox = "tbox";
    public const string tbox1 = "tbox1";
    public const string tbox2 = "tbox2";
    public const string tbox21 = "tbox21";
    public const string tbox22 = "tbox22";
    public const string tbox3 = "tbox3";
    public const string tbox4 = "tbox4";
    public const string tbox5 = "tbox5";
    public const string tbox60 = "tbox60";
    public const string tbox61 = "tbox61";
    public const string tbox62 = "tbox62";
    public const string tcoffin = "tcoffin";
    public const string tcoffin1 = "tcoffin1";
    public const string tcoffin2 = "tcoffin2";
    public const string tcoffin21 = "tcoffin21";
    public const string tcoffin3 = "tcoffin3";
    public const string tcoffin31 = "tcoffin31";
    public const string tdragger = "tdragger";
    public const string teye = "teye";
    public const string tink = "tink";
    public const string tink1 = "tink1";
    public const string tink2 = "tink2";
    public const string tink3 = "tink3";
    public const string tkey = "tkey";
    public const string tmap = "tmap";
    public const string tmap1 = "tmap1";
    public const string tmap2 = "tmap2";
    public const string tmap21 = "tmap21";
    public const string transition = "transition";
    public const string @try = "try";
    public const string twood = "twood";
    public const string twood1 = "twood1";
    public const string twood2 = "twood2";
    public const string twood21 = "twood21";
    public const string twood3 = "twood3";
    public const string UI = "UI";
    public const string UI2 = "UI2";
    public const string UI2Camera = "UI2Camera";
    public const string ui_bar = "ui_bar";
    public const string Unlock1 = "Unlock1";
    public const string Unlock2 = "Unlock2";
    public const string Unlock2Look = "Unlock2Look";
    public const string Unlock3 = "Unlock3";
    public const string view1 = "view1";
    public const string view2 = "view2";
    public const string view3 = "view3";
    public const string view4 = "view4";
    public const string Walkthroughobject = "Walkthroughobject";
    public const string watchLater = "watchLater";
    public const string watchNow = "watchNow";
    public const string water = "water";
    public const string WTHandler = "WTHandler";
    public const string wts = "wts";
    public const string wtsHintText = "wtsHintText";
    public const string wtsHintTitle = "wtsHintTitle";
    public const string wtsPanel = "wtsPanel";
    public const string wtsText = "wtsText";
    public const string YoutubeAdvanced = "YoutubeAdvanced";

    /// <summary>"CloseBox1" to "CloseBox2" by number; another number makes a name no object has.</summary>
    public static string CloseBoxN(int k) => k switch { 1 => CloseBox1, 2 => CloseBox2, _ => "CloseBox" + k };

    /// <summary>"Lock1" to "Lock3" by number; another number makes a name no object has.</summary>
    public static string LockN(int k) => k switch { 1 => Lock1, 2 => Lock2, 3 => Lock3, _ => "Lock" + k };

    /// <summary>"OpenBox1" to "OpenBox3" by number; another number makes a name no object has.</summary>
    public static string OpenBoxN(int k) => k switch { 1 => OpenBox1, 2 => OpenBox2, 3 => OpenBox3, _ => "OpenBox" + k };

    /// <summary>"Unlock1" to "Unlock3" by number; another number makes a name no object has.</summary>
    public static string UnlockN(int k) => k switch { 1 => Unlock1, 2 => Unlock2, 3 => Unlock3, _ => "Unlock" + k };

    /// <summary>"block0" to "block2" by number; another number makes a name no object has.</summary>
    public static string blockN(int k) => k switch { 0 => block0, 1 => block1, 2 => block2, _ => "block" + k };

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
        public const string icon_back = "Sprites/icon_back";
        public const string icon_close = "Sprites/icon_close";
        public const string icon_eye = "Sprites/icon_eye";
        public const string icon_help = "Sprites/icon_help";
        public const string icon_settings = "Sprites/icon_settings";
        public const string prompt = "Sprites/prompt";
        public const string T0001 = "Sprites/T0001";
        public const string T0001_blocks = "Sprites/T0001_blocks";
        public const string T0001_coffin = "Sprites/T0001_coffin";
        public const string T0001_dagger = "Sprites/T0001_dagger";
        public const string T0001_door = "Sprites/T0001_door";
        public const string T0001_plank = "Sprites/T0001_plank";
        public const string T0002 = "Sprites/T0002";
        public const string T0003 = "Sprites/T0003";
        public const string T0004 = "Sprites/T0004";
        public const string T0005 = "Sprites/T0005";
        public const string T0006 = "Sprites/T0006";
        public const string T0007 = "Sprites/T0007";
        public const string T0008 = "Sprites/T0008";
        public const string T0010 = "Sprites/T0010";
        public const string T0012 = "Sprites/T0012";
        public const string T0013 = "Sprites/T0013";
        public const string T0014 = "Sprites/T0014";
        public const string T0015 = "Sprites/T0015";
        public const string T0016 = "Sprites/T0016";
        public const string T0017 = "Sprites/T0017";
        public const string T0018 = "Sprites/T0018";
        public const string T0020 = "Sprites/T0020";
        public const string T0020_switch = "Sprites/T0020_switch";
        public const string T0020b = "Sprites/T0020b";
        public const string T0021 = "Sprites/T0021";
        public const string T0021_dial = "Sprites/T0021_dial";
        public const string T0021b = "Sprites/T0021b";
        public const string T_blocks = "Sprites/T_blocks";
        public const string T_box1Lid = "Sprites/T_box1Lid";
        public const string T_box2Lid = "Sprites/T_box2Lid";
        public const string T_coffin = "Sprites/T_coffin";
        public const string T_ink = "Sprites/T_ink";
        public const string T_map = "Sprites/T_map";
        public const string ui_bar = "Sprites/ui_bar";
    }

    /// <summary>Pictures and sheets under Inventory items/, by path.</summary>
    public static class Items
    {
        public const string empty_item = "Inventory items/empty_item";
        public const string item_blank = "Inventory items/item blank";
        public const string tblocks = "Inventory items/tblocks";
        public const string tbox = "Inventory items/tbox";
        public const string tbox1 = "Inventory items/tbox1";
        public const string tbox2 = "Inventory items/tbox2";
        public const string tbox21 = "Inventory items/tbox21";
        public const string tbox3 = "Inventory items/tbox3";
        public const string tbox4 = "Inventory items/tbox4";
        public const string tbox5 = "Inventory items/tbox5";
        public const string tbox60 = "Inventory items/tbox60";
        public const string tbox61 = "Inventory items/tbox61";
        public const string tbox62 = "Inventory items/tbox62";
        public const string tcoffin = "Inventory items/tcoffin";
        public const string tcoffin1 = "Inventory items/tcoffin1";
        public const string tcoffin2 = "Inventory items/tcoffin2";
        public const string tcoffin21 = "Inventory items/tcoffin21";
        public const string tcoffin3 = "Inventory items/tcoffin3";
        public const string tcoffin31 = "Inventory items/tcoffin31";
        public const string tdragger = "Inventory items/tdragger";
        public const string teye = "Inventory items/teye";
        public const string tink = "Inventory items/tink";
        public const string tink1 = "Inventory items/tink1";
        public const string tink2 = "Inventory items/tink2";
        public const string tink3 = "Inventory items/tink3";
        public const string tkey = "Inventory items/tkey";
        public const string tmap = "Inventory items/tmap";
        public const string tmap1 = "Inventory items/tmap1";
        public const string tmap2 = "Inventory items/tmap2";
        public const string tmap21 = "Inventory items/tmap21";
        public const string twood = "Inventory items/twood";
        public const string twood1 = "Inventory items/twood1";
        public const string twood2 = "Inventory items/twood2";
        public const string twood21 = "Inventory items/twood21";
        public const string twood3 = "Inventory items/twood3";
    }
}
