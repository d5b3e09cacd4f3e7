/*
 * Replays the start of a level's stored solution in a headless game and then checks which named
 * sprite renderers are switched on. Each row of Cases gives a level, a count of solution actions,
 * extra steps separated by semicolons, and two lists of picture names. The theory resets the
 * static game data, builds a host and a runner, starts the scene, plays the steps from
 * SolutionSteps followed by the extra ones, and puts each listed name through Drawn. The host is
 * kept in a field so that Drawn can search its objects and Dispose can remove its data directory.
 */
using Escape.Platform;
using Escape.Solutions;
using Xunit;

namespace Escape.Tests;

/// <summary>
/// What a player did stays drawn in every view that shows the place, when the view's own picture is the one of its
/// first state: a lid lifted off an unlocked chest, a drawer pulled out. Each case plays a level's main solution up to
/// a step, then the steps given, and asks which of the pictures drawn over the views are showing.
/// </summary>
public class KeptStateTests : IDisposable
{
    /// <summary>
    /// Null until the theory has built it, so Dispose has to allow for a case that failed earlier.
    /// xUnit makes a new instance of the class for each case, so no case sees another's host.
    /// </summary>
    private HeadlessHost? _host;
    private SolutionRunner? _runner;

    public void Dispose()
    {
        // An IOException, for instance from a file still held open, is swallowed so that cleaning
        // up cannot fail a case whose checks passed. Other exceptions still come through.
        if (_host is not null) try { Directory.Delete(_host.DataPath, true); } catch (IOException) { }
    }

    /// <summary>The first <paramref name="actions"/> taps, presses and slot picks of a level's main solution, with
    /// its expectations.</summary>
    internal static string[] SolutionSteps(int level, int actions)
    {
        // The level number is padded to two digits, so level 14 reads level14.sol.
        var lines = File.ReadAllLines(Path.Combine(Resources.FindContentRoot(), "solutions", $"level{level:00}.sol"));
        var kept = new List<string>();
        int seen = 0;
        foreach (var line in lines)
        {
            var t = line.Trim();
            // Blank lines and # comments are dropped before the count, so editing them in a
            // solution does not shift the numbers in Cases.
            if (t.Length == 0 || t.StartsWith('#')) continue;
            // Only lines that do not start with "expect" raise the count, and the loop stops at
            // the first action past the limit, not at the last one allowed. The expectations that
            // follow the last action are therefore kept: with a limit of 2, "tap a, expect x, tap
            // b, expect y, tap c" yields the first four lines. A limit beyond the end of the file
            // yields the whole solution.
            if (!t.StartsWith("expect") && ++seen > actions) break;
            kept.Add(t);
        }
        return kept.ToArray();
    }

    /// <summary>
    /// Single throws when no object or more than one has the name, so a misspelt picture fails the
    /// case instead of passing as not drawn. Only the renderer's own switch is read, whichever view
    /// is current: one row expects drawer_out_Q0005 on while the view is Q0009.
    /// </summary>
    private bool Drawn(string name) =>
        _host!.Game.AllObjects().Single(o => o.Name == name).GetComponent<SpriteRenderer>()!.enabled;

    /// <summary>
    /// The counts are tied to the solution files: an action added or removed before the stopping
    /// point moves every later row of that level. The expect step in each row catches a stop at the
    /// wrong view. An empty array checks nothing on its side.
    /// </summary>
    public static TheoryData<int, int, string, string[], string[]> Cases() => new()
    {
        // level, main-solution steps played, then these steps; the pictures drawn, and those not drawn
        { 14, 32, "press-op OnClickReturnButton;expect view N0001", new string[0], new[] { "box1_unlocked_N0001", "box3_unlocked_N0001", "chest_unlocked_N0001" } },
        { 14, 38, "expect view N0001", new[] { "chest_unlocked_N0001" }, new[] { "box1_unlocked_N0001", "box3_unlocked_N0001" } },
        { 14, 38, "tap view3;expect view N0018", new[] { "chest_unlocked_N0018" }, new string[0] },
        { 14, 50, "tap CBox;expect view N0005", new[] { "box1_unlocked_N0005" }, new string[0] },
        { 14, 73, "expect view N0001", new[] { "box1_unlocked_N0001", "box3_unlocked_N0001", "chest_unlocked_N0001" }, new string[0] },
        { 14, 73, "tap CBox3;expect view N0010", new[] { "box3_unlocked_N0010" }, new string[0] },
        { 15, 35, "expect view P0014", new string[0], new[] { "box2_unlocked_P0014", "box1_unlocked_P0013" } },
        { 15, 44, "expect view P0014", new[] { "box2_unlocked_P0014" }, new string[0] },
        { 15, 45, "expect view P0001b", new[] { "box1_unlocked_P0001b" }, new string[0] },
        { 15, 45, "tap CBox;expect view P0013", new[] { "box1_unlocked_P0013" }, new string[0] },
        { 16, 9, "press-op OnClickReturnButton;press-op OnClickReturnButton;expect view Q0001", new string[0], new[] { "chest1_unlocked_Q0001", "chest2_unlocked_Q0001", "chest3_unlocked_Q0001", "drawer_out_Q0001" } },
        { 16, 12, "expect view Q0001", new[] { "chest1_unlocked_Q0001" }, new[] { "chest2_unlocked_Q0001", "chest3_unlocked_Q0001", "drawer_out_Q0001" } },
        { 16, 12, "tap CBox;expect view Q0002", new[] { "chest1_unlocked_Q0002" }, new[] { "chest2_unlocked_Q0005", "chest3_unlocked_Q0014" } },
        // the lifted lid is drawn over the shut chest only: opened again, the view shows the chest open by itself
        { 16, 12, "tap CBox;tap OpenBox1;expect view Q0004", new string[0], new[] { "chest1_unlocked_Q0002" } },
        { 16, 23, "expect view Q0006", new string[0], new[] { "drawer_out_Q0005", "chest2_unlocked_Q0005" } },
        { 16, 24, "press-op OnClickReturnButton;expect view Q0001", new[] { "drawer_out_Q0001", "chest1_unlocked_Q0001" }, new[] { "chest2_unlocked_Q0001" } },
        // chest 2 opened: the rules shut the drawer's view, the drawer stays out
        { 16, 35, "expect view Q0009", new[] { "drawer_out_Q0005" }, new[] { "chest2_unlocked_Q0005" } },
        { 16, 36, "tap CBox2;expect view Q0005", new[] { "drawer_out_Q0005", "chest2_unlocked_Q0005" }, new string[0] },
        { 16, 47, "expect view Q0001", new[] { "chest1_unlocked_Q0001", "chest2_unlocked_Q0001", "chest3_unlocked_Q0001", "drawer_out_Q0001" }, new string[0] },
        { 16, 47, "tap CBox3;expect view Q0014", new[] { "chest3_unlocked_Q0014" }, new[] { "chest1_unlocked_Q0002", "chest2_unlocked_Q0005", "drawer_out_Q0005" } },
        { 19, 8, "expect mode Lock1", new string[0], new[] { "box1_unlocked_S0001", "box1_unlocked_S0002b" } },
        { 19, 12, "expect view S0001", new[] { "box1_unlocked_S0001" }, new[] { "box2_unlocked_S0001", "box4_unlocked_S0001" } },
        { 19, 12, "tap CBox;expect view S0002b", new[] { "box1_unlocked_S0002b" }, new[] { "box2_unlocked_S0005", "box4_unlocked_S0018b" } },
        { 19, 12, "tap CBox;tap OpenBox1;expect view S0004", new string[0], new[] { "box1_unlocked_S0002b" } },
        { 19, 41, "expect view S0005", new[] { "box2_unlocked_S0005", "box4_unlocked_S0005" }, new[] { "box1_unlocked_S0002b" } },
        { 19, 42, "expect view S0001", new[] { "box1_unlocked_S0001", "box2_unlocked_S0001", "box4_unlocked_S0001" }, new string[0] },
        { 20, 34, "expect view J0001", new[] { "box1_unlocked_J0001" }, new[] { "box2_unlocked_J0001", "box3_unlocked_J0001" } },
        { 20, 45, "expect view J0009", new[] { "box2_unlocked_J0007" }, new string[0] },
        { 20, 47, "expect view J0003", new[] { "box1_unlocked_J0003" }, new string[0] },
        { 20, 68, "expect view J0001", new[] { "box1_unlocked_J0001", "box2_unlocked_J0001", "box3_unlocked_J0001" }, new string[0] },
        { 20, 53, "expect view J0019", new string[0], new[] { "jboxes_taken_J0001" } },
        { 20, 54, "press-op OnClickReturnButton;expect view J0001", new[] { "jboxes_taken_J0001" }, new string[0] },
        { 17, 28, "press-op OnClickReturnButton;press-op OnClickReturnButton;expect view T0001", new string[0], new[] { "box2_unlocked_T0001", "box1_unlocked_T0001" } },
        { 17, 33, "expect view T0001", new[] { "box2_unlocked_T0001" }, new[] { "box1_unlocked_T0001" } },
        { 17, 33, "tap CBox2;expect view T0013", new[] { "box2_unlocked_T0013" }, new string[0] },
        { 17, 64, "tap CBox;expect view T0004", new[] { "box1_unlocked_T0004" }, new string[0] },
        { 17, 64, "expect view T0001", new[] { "box1_unlocked_T0001", "box2_unlocked_T0001" }, new string[0] },
        { 18, 20, "expect view R0013", new string[0], new[] { "box1Lid_unlocked_R0013", "box1Drawer_emptied_R0013" } },
        { 18, 22, "expect view R0015", new string[0], new[] { "box1Lid_unlocked_R0013", "box1Drawer_emptied_R0013" } },
        { 18, 22, "press-op OnClickReturnButton;expect view R0010", new[] { "box1Drawer_emptied_R0010" }, new[] { "box1Lid_unlocked_R0010" } },
        { 18, 46, "expect view R0016", new[] { "box1Drawer_emptied_R0013" }, new[] { "box1Lid_unlocked_R0013" } },
        { 18, 47, "press-op OnClickReturnButton;expect view R0010", new[] { "box1Drawer_emptied_R0010", "box1Lid_unlocked_R0010" }, new string[0] },
        { 18, 47, "press-op OnClickReturnButton;tap CBox;expect view R0013", new[] { "box1Drawer_emptied_R0013", "box1Lid_unlocked_R0013" }, new string[0] },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void A_view_draws_what_was_done_to_its_place(int level, int actions, string then, string[] drawn, string[] notDrawn)
    {
        // Static data outlives a test instance, so it is cleared before the host and scene are
        // built; otherwise progress from an earlier case could leak into this one.
        Data.ResetStatics();
        _host = new HeadlessHost(images: new Desktop.SkiaImageDecoder());
        _runner = new SolutionRunner(new HeadlessDriver(_host));
        Assert.Null(_runner.Start($"Scene{level}"));
        // Both parts go to the runner as one list. Split does not trim, so the rows put no spaces
        // around their semicolons.
        var r = _runner.Play(SolutionSteps(level, actions).Concat(then.Split(';')).ToArray());
        // Checked before the pictures, so a step that failed is reported with the runner's message
        // and not as a missing picture.
        Assert.True(r.Ok, r.Message);
        foreach (var name in drawn) Assert.True(Drawn(name), name + " is not drawn");
        foreach (var name in notDrawn) Assert.False(Drawn(name), name + " is drawn");
    }
}
