// Made by tools/scenes/level07.py from level 7's scene, level file and pictures: do not edit, run the script.
namespace Escape;

/// <summary>The names level 7's code may use: objects, modes, items and views, pictures by path.</summary>
public static class Names7
{
    public const string askHint = "askHint";
    public const string back = "back";
    public const string badge_look = "badge_look";
    public const string BarBack = "BarBack";
    public const string BC = "BC";
    public const string Bing = "Bing";
    public const string BO = "BO";
    public const string bothMask = "bothMask";
    public const string Box1 = "Box1";
    public const string Button = "Button";
    public const string button_wide = "button_wide";
    public const string Buttons = "Buttons";
    public const string Canvas3 = "Canvas3";
    public const string CBox = "CBox";
    public const string chest_locked_G0001 = "chest_locked_G0001";
    public const string chest_locked_G0012 = "chest_locked_G0012";
    public const string chest_unlocked_G0001 = "chest_unlocked_G0001";
    public const string chest_unlocked_G0012 = "chest_unlocked_G0012";
    public const string CloseBox1 = "CloseBox1";
    public const string colorsboxs0 = "colorsboxs0";
    public const string colorsboxs1 = "colorsboxs1";
    public const string colorsboxs2 = "colorsboxs2";
    public const string colorsboxs3 = "colorsboxs3";
    public const string Door = "Door";
    public const string DoorDup = "DoorDup";
    public const string DoorSound = "DoorSound";
    public const string down1 = "down1";
    public const string down3 = "down3";
    public const string empty_item = "empty_item";
    public const string End = "End";
    public const string endMask = "endMask";
    public const string Frame = "Frame";
    public const string G0001 = "G0001";
    public const string G0001_both = "G0001_both";
    public const string G0001_chestopen = "G0001_chestopen";
    public const string G0001_eye = "G0001_eye";
    public const string G0001_mummy = "G0001_mummy";
    public const string G0001_plateau = "G0001_plateau";
    public const string G0001_sword = "G0001_sword";
    public const string G0001b = "G0001b";
    public const string G0001c = "G0001c";
    public const string G0003 = "G0003";
    public const string G0003_mummy = "G0003_mummy";
    public const string G0003b = "G0003b";
    public const string G0004 = "G0004";
    public const string G0005 = "G0005";
    public const string G0007 = "G0007";
    public const string G0007_sword = "G0007_sword";
    public const string G0008 = "G0008";
    public const string G0009 = "G0009";
    public const string G0010 = "G0010";
    public const string G0011 = "G0011";
    public const string G0012 = "G0012";
    public const string G0012_open = "G0012_open";
    public const string G0013 = "G0013";
    public const string G0014 = "G0014";
    public const string G0015 = "G0015";
    public const string G0016 = "G0016";
    public const string G0017 = "G0017";
    public const string G0019 = "G0019";
    public const string G0019_knob = "G0019_knob";
    public const string G0020 = "G0020";
    public const string gbox = "gbox";
    public const string gbox1 = "gbox1";
    public const string gbox2 = "gbox2";
    public const string gbox3 = "gbox3";
    public const string gbox4 = "gbox4";
    public const string gbox5 = "gbox5";
    public const string gbox6 = "gbox6";
    public const string gbox7 = "gbox7";
    public const string gbox71 = "gbox71";
    public const string geye = "geye";
    public const string gkedra = "gkedra";
    public const string gkelada = "gkelada";
    public const string gmummy = "gmummy";
    public const string gmummy1 = "gmummy1";
    public const string gmummy2 = "gmummy2";
    public const string gmummy4 = "gmummy4";
    public const string gmummy41 = "gmummy41";
    public const string gmummy5 = "gmummy5";
    public const string gpaper = "gpaper";
    public const string gpaper1 = "gpaper1";
    public const string gplate = "gplate";
    public const string gplate1 = "gplate1";
    public const string gplate2 = "gplate2";
    public const string gplate4 = "gplate4";
    public const string gplateau = "gplateau";
    public const string gplateau1 = "gplateau1";
    public const string gsword = "gsword";
    public const string gsword_lies_G0001 = "gsword_lies_G0001";
    public const string gsword_taken_G0001 = "gsword_taken_G0001";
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
    public const string lock3 = "lock3";
    public const string metalhit = "metalhit";
    public const string move1 = "move1";
    public const string moveBack1 = "moveBack1";
    public const string mummyMask = "mummyMask";
    public const string Nope = "Nope";
    public const string Normal1 = "Normal1";
    public const string OpenBox1 = "OpenBox1";
    public const string OpenBox2 = "OpenBox2";
    public const string plateauMask = "plateauMask";
    public const string Play = "Play";
    public const string prompt = "prompt";
    public const string Return = "Return";
    public const string Reveal = "Reveal";
    public const string Scene7 = "Scene7";
    public const string sceneManager7 = "sceneManager7";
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
    public const string upormove = "upormove";
    public const string view1 = "view1";
    public const string view2 = "view2";
    public const string view3 = "view3";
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

    /// <summary>"down1" to "down3" by number; another number makes a name no object has.</summary>
    public static string downN(int k) => k switch { 1 => down1, 3 => down3, _ => "down" + k };

    /// <summary>"lock0" to "lock3" by number; another number makes a name no object has.</summary>
    public static string lockN(int k) => k switch { 0 => lock0, 1 => lock1, 2 => lock2, 3 => lock3, _ => "lock" + k };

    /// <summary>"slot1" to "slot5" by number; another number makes a name no object has.</summary>
    public static string slotN(int k) => k switch { 1 => slot1, 2 => slot2, 3 => slot3, 4 => slot4, 5 => slot5, _ => "slot" + k };

    /// <summary>"view1" to "view3" by number; another number makes a name no object has.</summary>
    public static string viewN(int k) => k switch { 1 => view1, 2 => view2, 3 => view3, _ => "view" + k };

    /// <summary>Pictures and sheets under Sprites/, by path.</summary>
    public static class Sprites
    {
        public const string badge_look = "Sprites/badge_look";
        public const string button_wide = "Sprites/button_wide";
        public const string G0001 = "Sprites/G0001";
        public const string G0001_both = "Sprites/G0001_both";
        public const string G0001_chestopen = "Sprites/G0001_chestopen";
        public const string G0001_eye = "Sprites/G0001_eye";
        public const string G0001_mummy = "Sprites/G0001_mummy";
        public const string G0001_plateau = "Sprites/G0001_plateau";
        public const string G0001_sword = "Sprites/G0001_sword";
        public const string G0001b = "Sprites/G0001b";
        public const string G0001c = "Sprites/G0001c";
        public const string G0003 = "Sprites/G0003";
        public const string G0003_mummy = "Sprites/G0003_mummy";
        public const string G0003b = "Sprites/G0003b";
        public const string G0004 = "Sprites/G0004";
        public const string G0005 = "Sprites/G0005";
        public const string G0007 = "Sprites/G0007";
        public const string G0007_sword = "Sprites/G0007_sword";
        public const string G0008 = "Sprites/G0008";
        public const string G0009 = "Sprites/G0009";
        public const string G0010 = "Sprites/G0010";
        public const string G0011 = "Sprites/G0011";
        public const string G0012 = "Sprites/G0012";
        public const string G0012_open = "Sprites/G0012_open";
        public const string G0013 = "Sprites/G0013";
        public const string G0014 = "Sprites/G0014";
        public const string G0015 = "Sprites/G0015";
        public const string G0016 = "Sprites/G0016";
        public const string G0017 = "Sprites/G0017";
        public const string G0019 = "Sprites/G0019";
        public const string G0019_knob = "Sprites/G0019_knob";
        public const string G0020 = "Sprites/G0020";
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
        public const string gbox = "Inventory items/gbox";
        public const string gbox1 = "Inventory items/gbox1";
        public const string gbox2 = "Inventory items/gbox2";
        public const string gbox3 = "Inventory items/gbox3";
        public const string gbox4 = "Inventory items/gbox4";
        public const string gbox5 = "Inventory items/gbox5";
        public const string gbox6 = "Inventory items/gbox6";
        public const string gbox7 = "Inventory items/gbox7";
        public const string gbox71 = "Inventory items/gbox71";
        public const string geye = "Inventory items/geye";
        public const string gkedra = "Inventory items/gkedra";
        public const string gkelada = "Inventory items/gkelada";
        public const string gmummy = "Inventory items/gmummy";
        public const string gmummy1 = "Inventory items/gmummy1";
        public const string gmummy2 = "Inventory items/gmummy2";
        public const string gmummy4 = "Inventory items/gmummy4";
        public const string gmummy41 = "Inventory items/gmummy41";
        public const string gmummy5 = "Inventory items/gmummy5";
        public const string gpaper = "Inventory items/gpaper";
        public const string gpaper1 = "Inventory items/gpaper1";
        public const string gplate = "Inventory items/gplate";
        public const string gplate1 = "Inventory items/gplate1";
        public const string gplate2 = "Inventory items/gplate2";
        public const string gplate4 = "Inventory items/gplate4";
        public const string gplateau = "Inventory items/gplateau";
        public const string gplateau1 = "Inventory items/gplateau1";
        public const string gsword = "Inventory items/gsword";
        public const string item_blank = "Inventory items/item blank";
    }

    /// <summary>Pictures and sheets under Puzzles/, by path.</summary>
    public static class Puzzles
    {
        public const string colorsboxs0 = "Puzzles/colorsboxs0";
        public const string colorsboxs0_colorsboxs0_0 = "Puzzles/colorsboxs0/colorsboxs0_0";
        public const string colorsboxs1 = "Puzzles/colorsboxs1";
        public const string colorsboxs1_colorsboxs1_0 = "Puzzles/colorsboxs1/colorsboxs1_0";
        public const string colorsboxs2 = "Puzzles/colorsboxs2";
        public const string colorsboxs2_colorsboxs2_0 = "Puzzles/colorsboxs2/colorsboxs2_0";
        public const string colorsboxs3 = "Puzzles/colorsboxs3";
        public const string colorsboxs3_colorsboxs3_0 = "Puzzles/colorsboxs3/colorsboxs3_0";
    }
}
