/*
 * Feeds damaged input to the parsers for feeds, scene files, preferences, save files, solution
 * steps, hint files and pictures, and checks the form of each refusal. Feeds, save files and
 * pictures answer with null, while solution steps answer with a message. Scene files, preferences
 * and hint files throw one agreed exception type. Where a message is checked, it has to lead an
 * editor to the place, by file, line or entry number. Several inputs are well formed but too large
 * or too deep, so that the limits are tested apart from the syntax.
 */
using System.Text;
using Escape.Hints;
using Escape.Platform;
using Escape.Solutions;
using Escape.Tests.Fixtures;
using Xunit;

namespace Escape.Tests;

/// <summary>
/// Each parser of the game, handed what a crash, a bad download or a careless edit leaves: a clean answer every time
/// ("not a feed", a message naming the file and the place, defaults with a warning), never an exception of another kind.
/// </summary>
public class MalformedInputTests
{
    /// <summary>
    /// The sound feed from which many bad cases are made by one replacement. If a replacement
    /// stopped matching, the feed would stay good and be read, so the case would fail rather than
    /// pass for nothing.
    /// </summary>
    private static readonly string GoodFeed = Feeds.Good.Replace("HOST", "https://cdn.test");

    /// <summary>
    /// Each entry pairs a description with raw bytes; the description becomes the failure message,
    /// since the bytes alone would say little.
    /// </summary>
    public static IEnumerable<object[]> BadFeeds()
    {
        // Encodes as UTF-8 whatever the text declares, which is what makes the utf-32 case a false
        // declaration.
        object[] Text(string what, string s) => new object[] { what, Encoding.UTF8.GetBytes(s) };
        yield return Text("a version the declaration does not allow", GoodFeed.Replace("version=\"1.0\"", "version=\"1.0M\""));
        yield return Text("version 2.0", GoodFeed.Replace("version=\"1.0\"", "version=\"2.0\""));
        yield return Text("an empty version", GoodFeed.Replace("version=\"1.0\"", "version=\"\""));
        yield return Text("an unknown encoding", GoodFeed.Replace("utf-8", "no-such-charset"));
        yield return Text("a declared encoding the bytes are not in", GoodFeed.Replace("utf-8", "utf-32"));
        yield return Text("standalone neither yes nor no", GoodFeed.Replace("?>", " standalone=\"maybe\"?>"));
        yield return Text("truncated", GoodFeed[..(GoodFeed.Length / 2)]);
        yield return Text("a character reference to nothing", "<mainNode><mang1_img>&#0;</mang1_img></mainNode>");
        yield return Text("a lone surrogate reference", "<mainNode><mang1_img>&#xD800;</mainNode>");
        yield return Text("an undeclared prefix", "<a:mainNode><mang1_img>x</mang1_img></a:mainNode>");
        yield return Text("a document type", "<!DOCTYPE mainNode><mainNode/>");
        yield return Text("entity expansion", Feeds.BillionLaughs);
        yield return Text("two roots", "<mainNode/><mainNode/>");
        // A hundred thousand elements opened and none closed: a parser that called itself for each
        // level could run out of stack, which no test could catch as an exception.
        yield return Text("deep nesting", string.Concat(Enumerable.Repeat("<a>", 100_000)));
        yield return Text("plain text", "not a feed at all");
        yield return new object[] { "nothing", Array.Empty<byte>() };
        yield return new object[] { "binary", new byte[] { 0xFF, 0xFE, 0x00, 0xD8, 0x00, 0x3C, 0x80, 0x81 } };
        // The first two bytes announce UTF-16, but the feed behind them is UTF-8, so mark and
        // content contradict each other.
        yield return new object[] { "a UTF-16 mark before UTF-8 bytes", new byte[] { 0xFF, 0xFE }.Concat(Encoding.UTF8.GetBytes(GoodFeed)).ToArray() };
        // Well formed, so only its size can refuse it: the spaces alone fill MaxBytes, and the two
        // tags add 21 bytes.
        yield return new object[] { "larger than the cap", Encoding.UTF8.GetBytes("<mainNode>" + new string(' ', (int)FeedDocument.MaxBytes) + "</mainNode>") };
    }

    [Theory]
    [MemberData(nameof(BadFeeds))]
    public void Feed_bytes_that_are_no_safe_well_formed_feed_read_as_not_a_feed(string what, byte[] bytes)
    {
        var doc = FeedDocument.Parse(bytes);
        Assert.True(doc is null, what);
    }

    [Fact]
    public void A_feed_in_any_encoding_it_declares_truly_is_read()
    {
        // The counterpart to the false declarations above: byte order mark, declared name and
        // actual bytes all say UTF-16, so the feed must be read and its element found.
        var utf16 = Encoding.Unicode.GetPreamble().Concat(Encoding.Unicode.GetBytes(GoodFeed.Replace("utf-8", "utf-16"))).ToArray();
        Assert.Equal("https://cdn.test/img/one.png", FeedDocument.Parse(utf16)?.Element("mang1_img"));
    }

    /// <summary>
    /// Lines and entries are counted from one. In the third row the surplus brace stands on the
    /// fifth line, after an empty one, so empty lines count; in the row with Floor and 7, the 7 is
    /// entry 2.
    /// </summary>
    [Theory]
    [InlineData("""{"objects": [{"name": "Lamp", "rect": [0, 0, 1""", "not valid JSON at line 1")]
    [InlineData("""{"objects": [{"name": "Lamp"},""", "not valid JSON at line 1")]
    [InlineData("{\n\"objects\": [\n{\"name\": \"Lamp\"}\n\n]}}", "not valid JSON at line 5")]
    [InlineData("", "not valid JSON")]
    [InlineData("[]", "field 'objects': missing array of objects")]
    [InlineData("\"objects\"", "field 'objects': missing array of objects")]
    [InlineData("""{"objects": {"name": "Lamp"}}""", "field 'objects': missing array of objects")]
    [InlineData("""{"objects": [{"name": "Floor"}, 7]}""", "entry 2 of the objects is not an object")]
    [InlineData("""{"objects": [{"name": "Floor"}, {"name": ""}]}""", "entry 2 has none")]
    [InlineData("""{"objects": [{"name": 12}]}""", "entry 1 has none")]
    public void A_scene_file_broken_as_a_whole_names_the_file_and_the_place(string json, string expected)
    {
        // An empty folder is enough as content, because these files are refused for their shape
        // before any picture matters.
        using var content = new TempDir();
        var ex = Assert.Throws<SceneFileException>(() => SceneFile.Validate("broken.json", json, new Resources(content.Path)));
        Assert.StartsWith("broken.json: ", ex.Message);
        Assert.Contains(expected, ex.Message);
    }

    [Fact]
    public void A_scene_file_nested_past_any_sense_names_the_file()
    {
        using var content = new TempDir();
        // The brackets are balanced, so the text obeys JSON's grammar and only its depth of 5000
        // can be the reason for refusal.
        var json = "{\"objects\": [{\"name\": \"Lamp\", \"comment\": " + new string('[', 5000) + new string(']', 5000) + "}]}";
        var ex = Assert.Throws<SceneFileException>(() => SceneFile.Validate("deep.json", json, new Resources(content.Path)));
        Assert.Contains("deep.json", ex.Message);
        Assert.Contains("not valid JSON", ex.Message);
    }

    [Fact]
    public void A_scene_file_larger_than_any_scene_is_refused_before_it_is_parsed()
    {
        using var content = new TempDir();
        // The padding alone is as long as the limit, so the whole text is certain to exceed it.
        // The JSON is otherwise valid, which leaves size as the only ground.
        var json = "{\"objects\": [], \"pad\": \"" + new string('x', SceneFile.MaxChars) + "\"}";
        var ex = Assert.Throws<SceneFileException>(() => SceneFile.Validate("big.json", json, new Resources(content.Path)));
        Assert.Contains("larger than", ex.Message);
    }

    /// <summary>
    /// Values must be whole numbers that fit an int: 1.5 is no integer, and 99999999999 lies beyond
    /// 2147483647. The last row has two byte order marks; a single one is accepted, as the next
    /// test shows.
    /// </summary>
    [Theory]
    [InlineData("{broken")]
    [InlineData("{\"openLevelsCount\": 3")]
    [InlineData("[1, 2, 3]")]
    [InlineData("{\"openLevelsCount\": \"five\"}")]
    [InlineData("{\"openLevelsCount\": 1.5}")]
    [InlineData("{\"openLevelsCount\": 99999999999}")]
    [InlineData("{\"openLevelsCount\": {\"nested\": 1}}")]
    [InlineData("{\"openLevelsCount\": null}")]
    [InlineData("null")]
    [InlineData("true")]
    [InlineData("")]
    [InlineData("\u0000\u0001\u0002")]
    [InlineData("\uFEFF\uFEFF{}")]
    public void Preferences_that_are_no_object_of_integers_are_a_format_fault(string content)
    {
        var ex = Record.Exception(() => PreferenceStore.Parse(Encoding.UTF8.GetBytes(content)));
        // IsType demands exactly FormatException. A derived type fails, and so does null, which
        // Record.Exception returns when nothing was thrown.
        Assert.IsType<FormatException>(ex);
    }

    [Fact]
    public void Preferences_past_any_sense_are_a_format_fault_whatever_their_shape()
    {
        var deep = Encoding.UTF8.GetBytes(new string('[', 10_000));
        // A valid object of 20,001 integers, so it is refused for its extent and not for its
        // content.
        var huge = Encoding.UTF8.GetBytes("{\"a\": 1" + string.Concat(Enumerable.Range(0, 20_000).Select(i => $", \"k{i}\": {i}")) + "}");
        Assert.IsType<FormatException>(Record.Exception(() => PreferenceStore.Parse(deep)));
        Assert.IsType<FormatException>(Record.Exception(() => PreferenceStore.Parse(huge)));
        // Shows that the limits do not catch an ordinary file, here one with a single byte order
        // mark in front.
        Assert.Equal(new Dictionary<string, int> { ["lvl13"] = 1 }, PreferenceStore.Parse(Bytes.WithBom("{\"lvl13\": 1}")));
    }

    /// <summary>
    /// The match is exact: case counts, quotes are not allowed, and nothing may follow the literal.
    /// UTF-8 cannot hold the lone surrogate, so GetBytes writes the replacement character in its
    /// place and that row tests a stray character.
    /// </summary>
    [Theory]
    [InlineData("tru")]
    [InlineData("true false")]
    [InlineData("\"true\"")]
    [InlineData("1")]
    [InlineData("True")]
    [InlineData("\uFEFF\uFEFFtrue")]
    [InlineData("\uD800")]
    [InlineData("nul\u0000l")]
    public void A_save_file_holding_anything_but_the_literal_holds_no_boolean(string content)
    {
        Assert.Null(SaveFiles.Decode(Encoding.UTF8.GetBytes(content)));
    }

    [Fact]
    public void A_save_file_far_larger_than_a_literal_reads_as_off_with_a_warning()
    {
        using var g = new TestGame();
        g.Prefs.SetInt("openLevelsCount", 2);
        // The file begins with a proper "true", so a reader that looked only at the start would
        // switch the music on. It must read as off.
        File.WriteAllText(Path.Combine(g.DataPath, "BGM"), "true" + new string(' ', 100_000));
        // A good file beside the bad one: its value must survive, so one damaged save does not
        // take the others with it.
        SaveFiles.Write(g.DataPath, "soundState", true);
        g.Start();
        Assert.False(Data.BGM);
        Assert.True(Data.soundState);
        Assert.Contains(g.Warnings, w => w.Contains("BGM"));
        Assert.Empty(g.Errors);
    }

    /// <summary>
    /// Two kinds of refusal are kept apart. 99999999 is a whole number beyond the limit and so "out
    /// of range", while twenty nines do not fit an integer at all and count as no whole number.
    /// Likewise 1e308 is a finite number out of range, but NaN and Infinity are not accepted as
    /// numbers of seconds.
    /// </summary>
    [Theory]
    [InlineData("frames", "needs a whole number")]
    [InlineData("frames ten", "needs a whole number")]
    [InlineData("frames -1", "out of range")]
    [InlineData("frames 99999999", "out of range")]
    [InlineData("frames 99999999999999999999", "needs a whole number")]
    [InlineData("seconds 1e308", "out of range")]
    [InlineData("seconds NaN", "needs a number of seconds")]
    [InlineData("seconds Infinity", "needs a number of seconds")]
    [InlineData("seconds -2", "out of range")]
    [InlineData("slot -1", "out of range")]
    [InlineData("slot 1000", "out of range")]
    [InlineData("slot 1.5", "needs a whole number")]
    [InlineData("tap", "needs a name")]
    [InlineData("press-op", "needs a name")]
    [InlineData("key F13", "unknown key")]
    [InlineData("tapp Door", "unknown step 'tapp'")]
    [InlineData("expect", "expect needs what to expect")]
    [InlineData("expect views A0001", "unknown expectation 'views'")]
    [InlineData("expect view", "needs a name")]
    [InlineData("expect cursor finger", "hand or arrow")]
    [InlineData("hint please", "takes nothing")]
    [InlineData("expect hint 4", "a rung: 1, 2 or 3")]
    [InlineData("expect goal 0", "out of range")]
    [InlineData("tab-to", "needs a name")]
    public void A_malformed_solution_step_is_named_with_what_is_wrong(string step, string expected)
    {
        // Problem returns its finding instead of throwing; null means that the step is well
        // formed.
        var problem = SolutionSyntax.Problem(step);
        Assert.NotNull(problem);
        Assert.Contains(expected, problem);
    }

    /// <summary>
    /// Guards against a syntax check grown too strict. Among the rows are the edges: zero frames, a
    /// name containing spaces, and "expect bar" or "expect focus" with nothing after them.
    /// </summary>
    [Theory]
    [InlineData("tap Door")]
    [InlineData("tap item blank 2")]
    [InlineData("press Yes")]
    [InlineData("press-op OnClickReturnButton")]
    [InlineData("point Door")]
    [InlineData("slot 0")]
    [InlineData("frames 0")]
    [InlineData("seconds 0.5")]
    [InlineData("key Shift+Tab")]
    [InlineData("expect view A0001")]
    [InlineData("expect bar")]
    [InlineData("expect bar awood key")]
    [InlineData("expect focus")]
    [InlineData("expect cursor hand")]
    [InlineData("expect scene Scene2")]
    [InlineData("expect unrevealed Door")]
    [InlineData("tab-to Help")]
    [InlineData("hint")]
    [InlineData("expect hint 2")]
    [InlineData("expect goal 12")]
    public void Every_kind_of_step_the_runner_plays_is_well_formed(string step) => Assert.Null(SolutionSyntax.Problem(step));

    [Fact]
    public void A_malformed_solution_file_fails_at_its_line_before_any_step_plays()
    {
        using var g = new TestGame();
        g.Start();
        // Noted before the attempt, because "frames 30" is valid and would move the counter on if
        // steps were played as they are read.
        var frame = g.Game.FrameCount;
        var result = g.TryPlay("# a comment", "frames 30", "", "press-op OPTIONS   # open the options", "frames 9999999");
        Assert.False(result.Ok);
        Assert.Equal("line 5: 'frames 9999999': 9999999 is out of range (0 to 36000)", result.Message);
        Assert.Equal(frame, g.Game.FrameCount);
        Assert.Equal(0, result.Steps);
    }

    /// <summary>
    /// A sound goal that replaces the word GOAL in the rows below, so that the fault under test is
    /// the only one in the file.
    /// </summary>
    private const string Goal = """{"id": "stick", "done": "has awood", "nudge": "n", "clue": "c", "step": "s"}""";

    [Theory]
    [InlineData("""{"level": 3, "goals": [""", "not a hint file at line 1")]
    [InlineData("{\n\"level\": 3,\n\"goals\": [\n{\"id\": 5}]}", "not a hint file at line 4")]
    [InlineData("""{"level": "three", "goals": []}""", "($.level)")]
    [InlineData("""{"level": 3, "goals": [], "hints": []}""", "hints")]
    [InlineData("""{"level": 1e400, "goals": []}""", "($.level)")]
    [InlineData("""{"level": 99, "goals": []}""", "level 99 is not a level of the game")]
    [InlineData("""{"level": 3, "goals": null}""", "goals: missing")]
    [InlineData("""{"level": 3, "goals": [null]}""", "goal 1: null")]
    [InlineData("""{"level": 3, "goals": [{"id": "a", "done": null, "nudge": "", "clue": "", "step": ""}]}""", "goal 1 ('a'): done: missing")]
    [InlineData("""{"level": 3, "goals": [GOAL], "main": ["../../etc/passwd"]}""", "main 1")]
    [InlineData("""{"level": 3, "goals": [GOAL, {"id": "b", "done": "has", "nudge": "", "clue": "", "step": ""}]}""", "goal 2 ('b'): done: condition \"has\"")]
    [InlineData("""{"level": 3, "goals": [{"id": "c", "done": "has 'awood", "nudge": "", "clue": "", "step": ""}]}""", "goal 1 ('c'): done: condition \"has 'awood\": a quote is not closed")]
    [InlineData("[]", "not a hint file")]
    [InlineData("null", "empty")]
    public void A_broken_hint_file_names_the_file_and_the_place(string json, string expected)
    {
        // Both calls are needed: Parse refuses a bad structure, but a bad condition such as "has"
        // comes to light only when Conditions reads it. The message must name the file in either
        // case.
        var ex = Record.Exception(() => HintFile.Parse("hints/level03.json", json.Replace("GOAL", Goal)).Conditions());
        var hint = Assert.IsType<HintFormatException>(ex);
        Assert.StartsWith("hints/level03.json: ", hint.Message);
        Assert.Contains(expected, hint.Message);
    }

    [Theory]
    [InlineData("not ", "")]
    [InlineData("(", ")")]
    public void A_hint_condition_nested_past_any_sense_is_refused_not_a_stack_overflow(string open, string close)
    {
        // Nested(2) gives "not not has awood" for the first row and "((has awood))" for the
        // second, both correct conditions, so depth alone is at fault.
        string Nested(int depth) => string.Concat(Enumerable.Repeat(open, depth)) + "has awood" + string.Concat(Enumerable.Repeat(close, depth));
        // Deep enough to exhaust any stack, parsed directly; and in a file, within its text limit.
        Assert.Contains("nested more than", Assert.Throws<HintFormatException>(() => HintCondition.Parse(Nested(100_000))).Message);
        // At 300 levels the condition is short enough for Parse to accept the file, which leaves
        // the refusal to Conditions.
        var file = HintFile.Parse("hints/level01.json", $$"""{"level": 1, "goals": [{"id": "deep", "done": "{{Nested(300)}}", "nudge": "", "clue": "", "step": ""}]}""");
        var ex = Assert.Throws<HintFormatException>(() => file.Conditions());
        Assert.StartsWith("hints/level01.json: goal 1 ('deep'): done: condition", ex.Message);
        Assert.Contains("nested more than", ex.Message);
        // The "not" condition is 1209 characters long and the bracketed one 609, so a message
        // under 400 cannot be quoting either in full.
        Assert.True(ex.Message.Length < 400);
    }

    [Fact]
    public void A_hint_text_past_any_sense_is_refused()
    {
        // A goal that is otherwise valid, with a nudge of 5000 characters. The limit is enforced
        // by Parse itself, without Conditions being called.
        var json = $$"""{"level": 2, "goals": [{"id": "x", "done": "has a", "nudge": "{{new string('n', 5000)}}", "clue": "", "step": ""}]}""";
        var ex = Assert.Throws<HintFormatException>(() => HintFile.Parse("hints/level02.json", json));
        Assert.Contains("goal 1 ('x'): nudge: longer than", ex.Message);
    }

    /// <summary>
    /// The name decides how the content is read: text.png holds a proper SVG element and is refused
    /// all the same. The page.svg row is well-formed markup, but it has no drawing as its root.
    /// </summary>
    [Theory]
    [InlineData("truncated.svg", "<svg xmlns=\"http://www.w3.org/2000/svg\" width=\"10\" height=\"10\"><rect width=\"5\"")]
    [InlineData("binary.svg", "\u0001\u0002\u0003")]
    [InlineData("empty.svg", "")]
    [InlineData("page.svg", "<html><body>no drawing</body></html>")]
    [InlineData("text.png", "<svg xmlns=\"http://www.w3.org/2000/svg\"/>")]
    [InlineData("cut.png", "\u0089PNG\r\n\u001a\n\u0000\u0000")]
    public void A_picture_that_is_no_valid_svg_or_png_draws_nothing_is_named_once_in_the_log_and_by_check(string name, string content)
    {
        using var dir = new TempDir();
        var file = dir.File(name);
        File.WriteAllBytes(file, Encoding.Latin1.GetBytes(content));
        Log.EchoToStderr = false;
        // The log is shared by the whole process, so earlier lines must go before this test counts
        // its own.
        Log.Clear();

        Assert.Null(Desktop.SvgRaster.Render(file, 64, 64));
        Assert.Null(Desktop.SvgRaster.Render(file, 128, 32));
        Assert.Null(Desktop.SvgRaster.Render(file, 64, 64, keepAspect: true));
        // Three renderings at different sizes leave one line: a bad file is reported once, not
        // once for each size asked for.
        Assert.Single(Log.Lines, l => l.Contains(file));
        Assert.Equal(0, Log.ErrorCount);

        // The check looks through the folder itself and names the picture by its bare name, while
        // the log line above carries the full path.
        Assert.Single(Desktop.PictureCheck.Problems(dir.Path), p => p.StartsWith(name + ": not a valid picture"));
    }
}
