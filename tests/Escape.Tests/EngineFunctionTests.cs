/*
 * Calls the shared view, inventory and close-up functions directly on a small scene and reads the
 * result from pictures, hit areas and recorded sounds. The constructor resets the static game
 * data, registers the fixture, loads it and runs one frame, and each test starts from that because
 * xUnit makes a new instance for every test. Selection is not held in the scene: the tests pass in
 * a dictionary from item name to selected flag, which the functions read and change. Hit, Pic, Bar
 * and Put are the short ways in and out of the scene.
 */
using Escape.Platform;
using Xunit;

namespace Escape.Tests;

/// <summary>The shared view, bar and close-up functions on a small fixture scene.</summary>
public class EngineFunctionTests : IDisposable
{
    /// <summary>
    /// The starting values matter to the tests. spotA is switched off and spotB on, and the slots
    /// are listed as s0, s1, s2 while their x positions are 200, 0 and 100. Each slot has a child,
    /// such as s0i, that shows the item, while the slot's own picture shows the highlight.
    /// </summary>
    private const string Fixture = """
    {"objects": [
      {"name": "sceneManager9", "rect": [0,0,1280,720], "sprite": "Sprites/A0001"},
      {"name": "spotA", "rect": [0,0,100,100], "layer": "view1", "hit": {"enabled": false}},
      {"name": "spotB", "rect": [200,0,100,100], "layer": "view1", "hit": true},
      {"name": "Slots", "rect": [0,600,600,100]},
      {"name": "s0", "parent": "Slots", "rect": [200,0,90,90], "image": "Inventory items/item blank", "hit": true, "layer": "UI"},
      {"name": "s0i", "parent": "s0", "rect": [0,0,90,90], "image": "Inventory items/empty_item"},
      {"name": "s1", "parent": "Slots", "rect": [0,0,90,90], "image": "Inventory items/item blank", "hit": true, "layer": "UI"},
      {"name": "s1i", "parent": "s1", "rect": [0,0,90,90], "image": "Inventory items/empty_item"},
      {"name": "s2", "parent": "Slots", "rect": [100,0,90,90], "image": "Inventory items/item blank", "hit": true, "layer": "UI"},
      {"name": "s2i", "parent": "s2", "rect": [0,0,90,90], "image": "Inventory items/empty_item"},
      {"name": "Bing", "audio": "Sounds/bing"},
      {"name": "Play", "rect": [300,100,600,400], "image": "Inventory items/empty_item", "hit": {"enabled": false}, "layer": "UI2"},
      {"name": "awood", "rect": [400,400,50,50], "hit": true, "layer": "Normal1"}
    ]}
    """;

    private readonly HeadlessHost _host;
    private readonly GameObject _slots;

    public EngineFunctionTests()
    {
        // Static data outlives a test, so values left by an earlier one are cleared before the
        // host is built.
        Data.ResetStatics();
        var source = new SceneSource(null);
        source.AddInline("Fixture", Fixture);
        _host = new HeadlessHost(scenes: source);
        _host.Game.Scenes.LoadScene("Fixture");
        _host.Frames(1);
        _slots = _host.Game.Find("Slots")!;
    }

    /// <summary>
    /// A data folder that cannot be deleted, for example because a file is still open, does not
    /// fail the test.
    /// </summary>
    public void Dispose() { try { Directory.Delete(_host.DataPath, true); } catch (IOException) { } }

    private bool Hit(string name) => _host.Game.Find(name)!.GetComponent<HitArea>()!.enabled;
    /// <summary>
    /// Gives the name without its folder: a picture set as "Sprites/A0001" reads as "A0001".
    /// </summary>
    private string Pic(string name) => Pictures.NameOf(_host.Game.Find(name));
    private string[] Bar() => _slots.Children.Select(InventoryFun.ItemIn).ToArray();
    /// <summary>
    /// Takes the item child, such as s0i, and not the slot; setting the slot itself would change
    /// its highlight.
    /// </summary>
    private void Put(string slotItem, string item) => Pictures.Set(_host.Game.Find(slotItem), "Inventory items/" + item);

    [Fact]
    public void showScene1_switches_on_then_off_and_empties_both_lists_even_for_missing_names()
    {
        var on = new List<string> { "spotA", "nowhere", "spotB" };
        var off = new List<string> { "spotB", "alsoMissing" };
        ChangeScenesFun.showScene1("sceneManager9", "A0003", on, off);
        Assert.Equal("A0003", Pic("sceneManager9"));
        Assert.True(Hit("spotA"));
        Assert.False(Hit("spotB")); // named in both lists: the off list runs last
        // Both lists are emptied in place, so a caller that keeps them must fill them again before
        // the next call.
        Assert.Empty(on);
        Assert.Empty(off);
    }

    [Theory]
    [InlineData(true, "A0003", true)]
    [InlineData(false, "A0004", false)]
    public void ShowScene2_shows_the_form_for_the_object_and_only_then_touches_its_area(bool present, string view, bool areaOn)
    {
        ChangeScenesFun.ShowScene2("sceneManager9", "A0003", "A0004", "spotA", present, new(), new());
        Assert.Equal(view, Pic("sceneManager9"));
        // spotA is off in the fixture, so in the second row False is simply its starting value
        // left alone.
        Assert.Equal(areaOn, Hit("spotA"));
    }

    [Theory]
    [InlineData(true, true, "A0002", true, false)]
    [InlineData(false, true, "A0004", false, true)]
    [InlineData(false, false, "A0003", false, true)]
    public void ShowScene3_prefers_the_first_object(bool first, bool second, string view, bool firstOn, bool secondOn)
    {
        // spotB starts switched on, so it is switched off here; if it is on afterwards, ShowScene3
        // did it.
        Pictures.SetHit("spotB", false);
        // The views are passed in the order first object, neither, second object. The rows
        // therefore expect A0002 when both are present, A0004 for the second alone and A0003 for
        // none.
        ChangeScenesFun.ShowScene3("sceneManager9", "A0002", "A0003", "A0004", "spotA", first, "spotB", second, new(), new());
        Assert.Equal(view, Pic("sceneManager9"));
        Assert.Equal(firstOn, Hit("spotA"));
        // The flag counts only when the second object is present. The third row has secondOn true
        // but second false, so spotB is expected to stay off.
        Assert.Equal(secondOn && second, Hit("spotB"));
    }

    [Fact]
    public void Pick_up_fills_slots_in_slot_order_and_a_full_bar_changes_nothing()
    {
        var exist = new Dictionary<string, bool> { ["awood"] = true };
        InventoryFun.PickUpItem("sceneManager9", _slots, "awood", "A0002", exist);
        // "astone" has neither an entry in the dictionary nor an object in the scene, and it must
        // still reach the bar.
        InventoryFun.PickUpItem("sceneManager9", _slots, "astone", "A0002", exist);
        // Slot order is the children's order, not their screen position (s0 lies right of s1).
        Assert.Equal(new[] { "awood", "astone", "empty_item" }, Bar());
        Assert.False(exist["awood"]);
        Assert.False(Hit("awood"));
        Assert.Equal("A0002", Pic("sceneManager9"));

        // This takes the last free slot, s2, so the next pick-up meets a full bar.
        InventoryFun.PickUpItem("sceneManager9", _slots, "awood2", "A0002", exist);
        Pictures.Set(_host.Game.Find("sceneManager9"), "Sprites/A0001");
        // The count is taken after the third pick-up, so a sound made by the refused one would
        // show as a difference.
        var playsBefore = _host.Audio.Events.Count;
        exist["anew"] = true;
        InventoryFun.PickUpItem("sceneManager9", _slots, "anew", "A0004", exist);
        Assert.Equal(new[] { "awood", "astone", "awood2" }, Bar());
        // The flag stays true, so the refused item still counts as lying in the room.
        Assert.True(exist["anew"]);
        Assert.Equal("A0001", Pic("sceneManager9"));
        Assert.Equal(playsBefore, _host.Audio.Events.Count);
    }

    [Fact]
    public void Remove_and_replace_act_on_every_slot_that_shows_the_item()
    {
        Put("s0i", "awood"); Put("s1i", "astone"); Put("s2i", "awood");
        // The slot is highlighted first to show that replacing its item also clears the highlight.
        Pictures.Set(_host.Game.Find("s2"), "Inventory items/item blank2");
        InventoryFun.ReplaceItem(_slots, "awood", "awood2");
        Assert.Equal(new[] { "awood2", "astone", "awood2" }, Bar());
        Assert.Equal("item blank", Pic("s2"));
        // A removed item takes its slot's highlight with it; the other slots keep theirs.
        Pictures.Set(_host.Game.Find("s0"), "Inventory items/item blank2");
        Pictures.Set(_host.Game.Find("s1"), "Inventory items/item blank2");
        InventoryFun.RemoveItem(_slots, "awood2");
        Assert.Equal(new[] { "empty_item", "astone", "empty_item" }, Bar());
        Assert.Equal("item blank", Pic("s0"));
        Assert.Equal("item blank2", Pic("s1"));
    }

    [Fact]
    public void Selecting_toggles_and_moves_the_single_selection_with_its_highlight()
    {
        Put("s0i", "astone"); Put("s1i", "awood2");
        var state = new Dictionary<string, bool> { ["astone"] = false, ["awood2"] = false };
        // One tap is these three calls in this order. The only showable item here is "awood",
        // which no slot holds, so the taps select and never open a close-up.
        void TapSlot(string slot)
        {
            InventoryFun.turnOffInventory(_slots, slot);
            InventoryFun.showTheseItems(slot, new[] { "awood" }, _host.Game.Find("Play"), state);
            InventoryFun.selectThisItem(slot, state, _slots);
        }
        TapSlot("s0");
        Assert.True(state["astone"]);
        Assert.Equal("item blank2", Pic("s0"));
        TapSlot("s1");
        Assert.False(state["astone"]);
        Assert.True(state["awood2"]);
        Assert.Equal(("item blank", "item blank2"), (Pic("s0"), Pic("s1")));
        // A second tap on the selected slot clears both its flag and its highlight.
        TapSlot("s1");
        Assert.False(state["awood2"]);
        Assert.Equal("item blank", Pic("s1"));
        TapSlot("s2"); // an empty slot changes nothing
        Assert.All(state.Values, v => Assert.False(v));
    }

    [Fact]
    public void Close_up_opens_switches_and_closes_with_the_highlights_and_clears_selection()
    {
        Put("s0i", "awood"); Put("s1i", "bpaper"); Put("s2i", "astone");
        var play = _host.Game.Find("Play");
        // "astone" starts out selected, so the False checked after the first tap shows that
        // opening a close-up clears the selection.
        var state = new Dictionary<string, bool> { ["astone"] = true };
        var showable = new[] { "awood", "bpaper" };
        void TapSlot(string slot)
        {
            InventoryFun.turnOffInventory(_slots, slot);
            InventoryFun.showTheseItems(slot, showable, play, state);
            InventoryFun.selectThisItem(slot, state, _slots);
        }
        TapSlot("s0");
        // The close-up picture is the item's name with 1 added, so awood shows awood1.
        Assert.Equal("awood1", Pic("Play"));
        Assert.True(Hit("Play"));
        Assert.False(state["astone"]);
        Assert.Equal("item blank2", Pic("s0"));
        TapSlot("s2"); // a selection made after opening keeps the close-up open
        Assert.True(state["astone"]);
        Assert.Equal("awood1", Pic("Play"));
        TapSlot("s1"); // another showable item replaces the close-up and takes the highlight
        Assert.Equal("bpaper1", Pic("Play"));
        // s2 loses its highlight along with its selection, and s0 because its close-up was
        // replaced; one slot stays lit.
        Assert.Equal(("item blank", "item blank2", "item blank"), (Pic("s0"), Pic("s1"), Pic("s2")));
        Assert.False(state["astone"]);
        // Tapping the slot whose item is on show closes it, and the hit area of Play goes off
        // again with the picture.
        TapSlot("s1");
        Assert.Equal("empty_item", Pic("Play"));
        Assert.False(Hit("Play"));
        Assert.Equal("item blank", Pic("s1"));
    }

    [Fact]
    public void Display_results_need_the_selected_item()
    {
        Put("s0i", "awood"); Put("s1i", "astone");
        var state = new Dictionary<string, bool> { ["astone"] = false };
        // "astone" is in the bar but not selected, so the call must leave both the bar and the
        // close-up as they are.
        DisplayFun.itemwithitem("astone", "awood2", "Bing", "astone", "awood", "awood2", _slots, state);
        Assert.Equal(new[] { "awood", "astone", "empty_item" }, Bar());
        Assert.Equal("empty_item", Pic("Play"));
        state["astone"] = true;
        // The same call with the flag set turns awood into awood2 in its own slot and uses up
        // astone, whose slot becomes empty.
        DisplayFun.itemwithitem("astone", "awood2", "Bing", "astone", "awood", "awood2", _slots, state);
        Assert.Equal(new[] { "awood2", "empty_item", "empty_item" }, Bar());
        // The picture appears under the name that was passed in, without the 1 that a tap on a
        // slot adds.
        Assert.Equal("awood2", Pic("Play"));
        Assert.Contains(_host.Audio.Events, e => e.ObjectName == "Bing");
    }
}
