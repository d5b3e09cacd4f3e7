// Made by tools/scenes/level03.py from level 3's scene, level file and pictures: do not edit, run the script.
namespace Escape;

/// <summary>The names level 3's code may use: objects, modes, items and views, pictures by path.</summary>
public static class Names3
{
    public const string askHint = "askHint";
    public const string back = "back";
    public const string badge_look = "badge_look";
    public const string BarBack = "BarBack";
    public const string BC = "BC";
    public const string Bing = "Bing";
    public const string blade = "blade";
    public const string BO = "BO";
    public const string Box1 = "Box1";
    public const string Button = "Button";
    public const string button_wide = "button_wide";
    public const string Buttons = "Buttons";
    public const string C0001 = "C0001";
    public const string C0001_chestopen = "C0001_chestopen";
    public const string C0001_drill = "C0001_drill";
    public const string C0001_hammer = "C0001_hammer";
    public const string C0001b = "C0001b";
    public const string C0001c = "C0001c";
    public const string C0001d = "C0001d";
    public const string C0002 = "C0002";
    public const string C0003 = "C0003";
    public const string C0004 = "C0004";
    public const string C0005 = "C0005";
    public const string C0006 = "C0006";
    public const string C0006_open = "C0006_open";
    public const string C0007 = "C0007";
    public const string C0008 = "C0008";
    public const string C0010 = "C0010";
    public const string C0010_chestopen = "C0010_chestopen";
    public const string C0011 = "C0011";
    public const string C0012 = "C0012";
    public const string C0013 = "C0013";
    public const string C0014 = "C0014";
    public const string C0015 = "C0015";
    public const string c_car = "c_car";
    public const string c_strip = "c_strip";
    public const string Canvas3 = "Canvas3";
    public const string car1 = "car1";
    public const string CBox = "CBox";
    public const string CBoxDup = "CBoxDup";
    public const string ccar = "ccar";
    public const string ccar1 = "ccar1";
    public const string ccar2 = "ccar2";
    public const string ccar21 = "ccar21";
    public const string cdrilling = "cdrilling";
    public const string cdrilling_taken_C0001 = "cdrilling_taken_C0001";
    public const string chammer = "chammer";
    public const string chammer_taken_C0001 = "chammer_taken_C0001";
    public const string chest_locked_C0001 = "chest_locked_C0001";
    public const string chest_locked_C0006 = "chest_locked_C0006";
    public const string chest_locked_C0010 = "chest_locked_C0010";
    public const string chest_unlocked_C0001 = "chest_unlocked_C0001";
    public const string chest_unlocked_C0006 = "chest_unlocked_C0006";
    public const string chest_unlocked_C0010 = "chest_unlocked_C0010";
    public const string CloseRope = "CloseRope";
    public const string crope = "crope";
    public const string Door = "Door";
    public const string drillLies = "drillLies";
    public const string empty_item = "empty_item";
    public const string End = "End";
    public const string Frame = "Frame";
    public const string hammer = "hammer";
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
    public const string LevelButtons = "LevelButtons";
    public const string lock0 = "lock0";
    public const string Lock1 = "Lock1";
    public const string lock1 = "lock1";
    public const string lock2 = "lock2";
    public const string mainMask = "mainMask";
    public const string Nope = "Nope";
    public const string Normal1 = "Normal1";
    public const string OBox = "OBox";
    public const string OpenForRope = "OpenForRope";
    public const string pin = "pin";
    public const string Play = "Play";
    public const string prompt = "prompt";
    public const string Return = "Return";
    public const string Reveal = "Reveal";
    public const string Scene3 = "Scene3";
    public const string sceneManager3 = "sceneManager3";
    public const string Settings = "Settings";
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
    public const string statues = "statues";
    public const string transition = "transition";
    public const string @try = "try";
    public const string UI = "UI";
    public const string UI2 = "UI2";
    public const string UI2Camera = "UI2Camera";
    public const string ui_bar = "ui_bar";
    public const string Unlock1 = "Unlock1";
    public const string view1 = "view1";
    public const string view2 = "view2";
    public const string Walkthroughobject = "Walkthroughobject";
    public const string wallMask = "wallMask";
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
        public const string C0001 = "Sprites/C0001";
        public const string C0001_chestopen = "Sprites/C0001_chestopen";
        public const string C0001_drill = "Sprites/C0001_drill";
        public const string C0001_hammer = "Sprites/C0001_hammer";
        public const string C0001b = "Sprites/C0001b";
        public const string C0001c = "Sprites/C0001c";
        public const string C0001d = "Sprites/C0001d";
        public const string C0002 = "Sprites/C0002";
        public const string C0003 = "Sprites/C0003";
        public const string C0004 = "Sprites/C0004";
        public const string C0005 = "Sprites/C0005";
        public const string C0006 = "Sprites/C0006";
        public const string C0006_open = "Sprites/C0006_open";
        public const string C0007 = "Sprites/C0007";
        public const string C0008 = "Sprites/C0008";
        public const string C0010 = "Sprites/C0010";
        public const string C0010_chestopen = "Sprites/C0010_chestopen";
        public const string C0011 = "Sprites/C0011";
        public const string C0012 = "Sprites/C0012";
        public const string C0013 = "Sprites/C0013";
        public const string C0014 = "Sprites/C0014";
        public const string C0015 = "Sprites/C0015";
        public const string c_car = "Sprites/c_car";
        public const string c_strip = "Sprites/c_strip";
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
        public const string ccar = "Inventory items/ccar";
        public const string ccar1 = "Inventory items/ccar1";
        public const string ccar2 = "Inventory items/ccar2";
        public const string ccar21 = "Inventory items/ccar21";
        public const string cdrilling = "Inventory items/cdrilling";
        public const string chammer = "Inventory items/chammer";
        public const string crope = "Inventory items/crope";
        public const string empty_item = "Inventory items/empty_item";
        public const string item_blank = "Inventory items/item blank";
    }
}
