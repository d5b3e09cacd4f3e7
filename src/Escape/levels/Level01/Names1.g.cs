// Made by tools/scenes/level01.py from level 1's scene, level file and pictures: do not edit, run the script.
namespace Escape;

/// <summary>The names level 1's code may use: objects, modes, items and views, pictures by path.</summary>
public static class Names1
{
    public const string A0001 = "A0001";
    public const string A0002 = "A0002";
    public const string A0003 = "A0003";
    public const string A0004 = "A0004";
    public const string apply = "apply";
    public const string applyHand = "applyHand";
    public const string askHint = "askHint";
    public const string astone = "astone";
    public const string astone_mask = "astone_mask";
    public const string awood = "awood";
    public const string awood1 = "awood1";
    public const string awood2 = "awood2";
    public const string awood_mask = "awood_mask";
    public const string back = "back";
    public const string badge_look = "badge_look";
    public const string BarBack = "BarBack";
    public const string Bing = "Bing";
    public const string blade = "blade";
    public const string bubble = "bubble";
    public const string Button = "Button";
    public const string button_wide = "button_wide";
    public const string Buttons = "Buttons";
    public const string Canvas3 = "Canvas3";
    public const string chara = "chara";
    public const string close = "close";
    public const string closeHand = "closeHand";
    public const string cuttherope = "cuttherope";
    public const string cuttheropeHand = "cuttheropeHand";
    public const string Door = "Door";
    public const string empty_item = "empty_item";
    public const string End = "End";
    public const string endDup = "endDup";
    public const string endDupHand = "endDupHand";
    public const string finalrope = "finalrope";
    public const string finalrope_mask = "finalrope_mask";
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
    public const string Lock4 = "Lock4";
    public const string No = "No";
    public const string Nope = "Nope";
    public const string Normal1 = "Normal1";
    public const string Play = "Play";
    public const string prompt = "prompt";
    public const string question = "question";
    public const string Return = "Return";
    public const string Reveal = "Reveal";
    public const string rip = "rip";
    public const string Scene1 = "Scene1";
    public const string sceneManager = "sceneManager";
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
    public const string stick1 = "stick1";
    public const string stick1Hand = "stick1Hand";
    public const string stick2 = "stick2";
    public const string stick2Hand = "stick2Hand";
    public const string stick3 = "stick3";
    public const string stick3Hand = "stick3Hand";
    public const string stones1 = "stones1";
    public const string stones1Hand = "stones1Hand";
    public const string stones2 = "stones2";
    public const string stones2Hand = "stones2Hand";
    public const string torope = "torope";
    public const string toropeHand = "toropeHand";
    public const string tut1 = "tut1";
    public const string tut1Hint = "tut1Hint";
    public const string tut2 = "tut2";
    public const string tut2Text = "tut2Text";
    public const string tut3 = "tut3";
    public const string tut3Text = "tut3Text";
    public const string tut4 = "tut4";
    public const string tut4Text = "tut4Text";
    public const string tut_focus = "tut_focus";
    public const string tut_pointer = "tut_pointer";
    public const string tut_strip = "tut_strip";
    public const string UI = "UI";
    public const string UI2 = "UI2";
    public const string UI2Camera = "UI2Camera";
    public const string UI3 = "UI3";
    public const string ui_bar = "ui_bar";
    public const string Walkthroughobject = "Walkthroughobject";
    public const string watchLater = "watchLater";
    public const string watchNow = "watchNow";
    public const string WTHandler = "WTHandler";
    public const string wts = "wts";
    public const string wtsHintText = "wtsHintText";
    public const string wtsHintTitle = "wtsHintTitle";
    public const string wtsPanel = "wtsPanel";
    public const string wtsText = "wtsText";
    public const string Yes = "Yes";
    public const string YoutubeAdvanced = "YoutubeAdvanced";

    /// <summary>"slot1" to "slot5" by number; another number makes a name no object has.</summary>
    public static string slotN(int k) => k switch { 1 => slot1, 2 => slot2, 3 => slot3, 4 => slot4, 5 => slot5, _ => "slot" + k };

    /// <summary>"stick1" to "stick3" by number; another number makes a name no object has.</summary>
    public static string stickN(int k) => k switch { 1 => stick1, 2 => stick2, 3 => stick3, _ => "stick" + k };

    /// <summary>"stones1" to "stones2" by number; another number makes a name no object has.</summary>
    public static string stonesN(int k) => k switch { 1 => stones1, 2 => stones2, _ => "stones" + k };

    /// <summary>"tut1" to "tut4" by number; another number makes a name no object has.</summary>
    public static string tutN(int k) => k switch { 1 => tut1, 2 => tut2, 3 => tut3, 4 => tut4, _ => "tut" + k };

    /// <summary>Pictures and sheets under Sprites/, by path.</summary>
    public static class Sprites
    {
        public const string A0001 = "Sprites/A0001";
        public const string A0002 = "Sprites/A0002";
        public const string A0003 = "Sprites/A0003";
        public const string A0004 = "Sprites/A0004";
        public const string astone_mask = "Sprites/astone_mask";
        public const string awood_mask = "Sprites/awood_mask";
        public const string badge_look = "Sprites/badge_look";
        public const string bubble = "Sprites/bubble";
        public const string button_wide = "Sprites/button_wide";
        public const string chara = "Sprites/chara";
        public const string finalrope_mask = "Sprites/finalrope_mask";
        public const string icon_back = "Sprites/icon_back";
        public const string icon_close = "Sprites/icon_close";
        public const string icon_eye = "Sprites/icon_eye";
        public const string icon_help = "Sprites/icon_help";
        public const string icon_settings = "Sprites/icon_settings";
        public const string prompt = "Sprites/prompt";
        public const string question = "Sprites/question";
        public const string tut_focus = "Sprites/tut_focus";
        public const string tut_pointer = "Sprites/tut_pointer";
        public const string tut_strip = "Sprites/tut_strip";
        public const string ui_bar = "Sprites/ui_bar";
    }

    /// <summary>Pictures and sheets under Inventory items/, by path.</summary>
    public static class Items
    {
        public const string astone = "Inventory items/astone";
        public const string awood = "Inventory items/awood";
        public const string awood1 = "Inventory items/awood1";
        public const string awood2 = "Inventory items/awood2";
        public const string empty_item = "Inventory items/empty_item";
        public const string item_blank = "Inventory items/item blank";
    }
}
