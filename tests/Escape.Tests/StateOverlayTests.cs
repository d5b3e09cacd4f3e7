/*
 * Tests StateOverlay at two levels: a condition string parsed into a predicate over a level's
 * state holder, and named pictures whose renderers go on and off as a level is played. The
 * condition tests run no game; they evaluate a holder filled by hand. The level tests must call
 * Start first, since it sets the host and runner that Play and Drawn use, and then alternate
 * scripted taps with looks at single pictures. xUnit builds a new instance for each case, so these
 * fields are not shared between cases.
 */
using Escape.Platform;
using Escape.Solutions;
using Xunit;

namespace Escape.Tests;

/// <summary>
/// The pictures drawn over a room view while something holds (an item still lies there, a tap is open): their
/// conditions, and the pictures in the levels as a player meets them.
/// </summary>
public class StateOverlayTests : IDisposable
{
    /// <summary>
    /// Stays null in the condition tests, which never call Start, so Dispose has to check it.
    /// </summary>
    private HeadlessHost? _host;
    private SolutionRunner? _runner;

    public void Dispose()
    {
        // A folder that cannot be deleted because of an IOException is left behind rather than
        // failing the test; other exception types still surface.
        if (_host is not null) try { Directory.Delete(_host.DataPath, true); } catch (IOException) { }
    }

    /// <summary>
    /// Gives the rows both outcomes: nchain is present and true, nhammer present but false, and any
    /// other key absent. Locks[0] and currentLock4Index are not set here, so their rows rely on the
    /// values a new holder has.
    /// </summary>
    private static sceneManager14 Holder()
    {
        var h = new sceneManager14();
        h.itemExist["nchain"] = true;
        h.itemExist["nhammer"] = false;
        h.Locks[1] = true;
        h.CurrentDoorState = sceneManager14.doorState.wcompasses;
        return h;
    }

    [Theory]
    [InlineData("lies nchain", true)]
    [InlineData("lies nhammer", false)]
    [InlineData("lies nowhere", false)]       // an item the level never had does not lie
    [InlineData("taken nhammer", true)]
    [InlineData("taken nchain", false)]
    [InlineData("DoorState", false)]
    [InlineData("!DoorState", true)]
    [InlineData("Locks[1]", true)]
    [InlineData("!Locks[0]", true)]
    [InlineData("Locks[9]", false)]           // past the end of the array: not set
    [InlineData("CurrentDoorState=wcompasses", true)]
    [InlineData("CurrentDoorState=wmagnets", false)]
    [InlineData("CurrentDoorState!=empty", true)]
    [InlineData("currentLock4Index[0]=0", true)]
    public void A_condition_reads_the_state_holder(string condition, bool holds) =>
        Assert.Equal(holds, StateOverlay.Parse(condition, typeof(sceneManager14))(Holder()));

    /// <summary>
    /// Each row breaks a different part: a misspelt member, an index that is no number, an unknown
    /// name before the equals sign. Locks[9] above differs: it parses and is merely false.
    /// </summary>
    [Theory]
    [InlineData("DoorStat")]
    [InlineData("Locks[x]")]
    [InlineData("NoSuchState=wcompasses")]
    public void A_condition_that_names_nothing_fails_at_once(string condition)
    {
        // The predicate is never invoked, so the exception has to come from parsing itself.
        var e = Assert.Throws<InvalidOperationException>(() => StateOverlay.Parse(condition, typeof(sceneManager14)));
        Assert.Contains(condition, e.Message);
    }

    private void Start(string scene)
    {
        Data.ResetStatics();
        _host = new HeadlessHost(images: new Desktop.SkiaImageDecoder());
        _runner = new SolutionRunner(new HeadlessDriver(_host));
        // Null is the result that counts as a successful start.
        Assert.Null(_runner.Start(scene));
    }

    private void Play(params string[] lines)
    {
        var r = _runner!.Play(lines);
        Assert.True(r.Ok, r.Message);
    }

    /// <summary>
    /// Single throws when no object or several have the name, so a misspelt name fails the test
    /// instead of passing as "not drawn".
    /// </summary>
    private bool Drawn(string name) =>
        _host!.Game.AllObjects().Single(o => o.Name == name).GetComponent<SpriteRenderer>()!.enabled;

    [Fact]
    public void Level_8s_hammer_shows_on_the_bench_in_the_room_until_it_is_taken()
    {
        Start("Scene8");
        Assert.True(Drawn("hammerLies"));
        Play("tap view1", "expect view H0002");
        Assert.False(Drawn("hammerLies"));        // the close view draws the hammer itself
        Play("tap hhammer", "press-op OnClickReturnButton", "expect view H0001");
        // The view is H0001 again, where the picture was drawn at first, so only the taken hammer
        // accounts for its absence.
        Assert.False(Drawn("hammerLies"));
        Assert.True(Drawn("vaseLies"));           // the vase still stands in the alcove
    }

    [Fact]
    public void Level_9s_trough_shows_empty_in_the_garden_once_its_water_is_taken()
    {
        Start("Scene9");
        Assert.False(Drawn("troughDry"));
        Play("tap view2", "tap igardel", "tap view4Dup", "slot 0", "tap Fill", "expect view I0013");
        // Fill has been tapped, but the view is still I0013; the dry picture appears only back in
        // I0001B.
        Assert.False(Drawn("troughDry"));
        Play("press-op OnClickReturnButton", "expect view I0001B");
        Assert.True(Drawn("troughDry"));
    }
    // Taking one thing hides its picture in the view that showed it lying, and keeps the one still lying beside it.
    [Theory]
    [InlineData("Scene3", "expect view C0001", "tap statues;tap chammer;press-op OnClickReturnButton;expect view C0001", "hammerLies", "drillLies")]
    [InlineData("Scene3", "expect view C0001", "tap OBox;tap cdrilling;press-op OnClickReturnButton;expect view C0001", "drillLies", "hammerLies")]
    [InlineData("Scene16", "expect view Q0001", "tap CBox2;tap qplate;press-op OnClickReturnButton;expect view Q0001", "plateLies", "perfumeLies")]
    [InlineData("Scene17", "expect view T0001", "tap view3;tap tink;press-op OnClickReturnButton;expect view T0001", "inkLies", "mapLies")]
    [InlineData("Scene17", "expect view T0001", "tap view1;tap twood;press-op OnClickReturnButton;expect view T0001", "plankLies", "inkLies")]
    [InlineData("Scene18", "tap view1;expect view R0003", "tap main1;tap rstar1;press-op OnClickReturnButton;expect view R0003", "starLiesShelf", "")]
    [InlineData("Scene18", "expect view R0001", "tap view1;tap main1;tap rstar1;press-op OnClickReturnButton;press-op OnClickReturnButton;expect view R0001", "starLiesMain", "")]
    public void What_is_taken_leaves_the_view_and_what_still_lies_stays(string scene, string seen, string taking, string taken, string stays)
    {
        Start(scene);
        Play(seen.Split(';'));
        // Without this check, a picture that is never drawn would pass the check after the taking.
        Assert.True(Drawn(taken));
        // Each script ends in the view the first one reached, so before and after compare the same
        // view.
        Play(taking.Split(';'));
        Assert.False(Drawn(taken));
        if (stays != "") Assert.True(Drawn(stays));
    }

    [Fact]
    public void Level_2s_chest_shows_it_is_unlocked_in_every_view_once_its_lock_opens()
    {
        Start("Scene2");
        Assert.False(Drawn("chest_unlocked_B0001"));
        // Each view has its own picture, named by its suffix. The lock stays open from here on, so
        // the drawn one follows the view: B0006, B0005, then B0001.
        Play("tap CBox", "tap OpenBox1", "tap lock0", "tap lock6", "tap lock9", "tap Unlock1", "expect view B0006");
        Assert.True(Drawn("chest_unlocked_B0006"));
        Assert.False(Drawn("chest_unlocked_B0001"));              // not over a view that is not shown
        Play("tap CloseBox1", "expect view B0005");
        Assert.True(Drawn("chest_unlocked_B0005"));
        Play("press-op OnClickReturnButton", "expect view B0001");
        Assert.True(Drawn("chest_unlocked_B0001"));
        Assert.False(Drawn("chest_unlocked_B0005"));
    }
}
