using System.Diagnostics;
using SkiaSharp;
using Xunit;

namespace Escape.Tests;

/// <summary>The real program in a real window (under Xvfb when there is no display): menu, Play, the level grid, a screenshot.</summary>
public class WindowTests
{
    private static readonly TimeSpan RunLimit = TimeSpan.FromMinutes(3);

    /// <summary>src/Escape.Desktop/bin/CONFIG/net10.0/Escape.Desktop.dll, CONFIG being this test assembly's configuration.</summary>
    private static string DesktopDll()
    {
        // The test assembly lies in bin/CONFIG/FRAMEWORK, so the last two folder names say which
        // build of the program to run: bin/Release/net10.0 leads to the Release build.
        var bin = new DirectoryInfo(AppContext.BaseDirectory.TrimEnd(Path.DirectorySeparatorChar));
        var framework = bin.Name;
        var configuration = bin.Parent!.Name;
        // Climbs until the folder holding Escape.slnx is found; root becomes null once the top of
        // the file system is passed, which the assertion below reports.
        var root = bin;
        while (root is not null && !File.Exists(Path.Combine(root.FullName, "Escape.slnx"))) root = root.Parent;
        Assert.True(root is not null, "the repository root (Escape.slnx) was not found above " + AppContext.BaseDirectory);
        var dll = Path.Combine(root!.FullName, "src", "Escape.Desktop", "bin", configuration, framework, "Escape.Desktop.dll");
        Assert.True(File.Exists(dll), $"{dll} is not built");
        return dll;
    }

    /// <summary>
    /// Gives null when no folder on PATH has the program, so that a caller can fail with a hint on
    /// how to install it.
    /// </summary>
    private static string? FindOnPath(string program) =>
        (Environment.GetEnvironmentVariable("PATH") ?? "").Split(Path.PathSeparator)
            .Select(d => Path.Combine(d, program)).FirstOrDefault(File.Exists);

    /// <summary>A virtual display of our own on a free number; stopped when disposed.</summary>
    private sealed class VirtualDisplay : IDisposable
    {
        private readonly Process _xvfb;

        public VirtualDisplay()
        {
            var xvfb = FindOnPath("Xvfb");
            Assert.True(xvfb is not null, "Xvfb is not installed (apt-get install xvfb): the window test needs a display");
            // Xvfb picks a free display itself and writes its number to our pipe: a number that merely looks free
            // could be taken by another suite's Xvfb between our look and its start.
            _xvfb = Process.Start(new ProcessStartInfo(xvfb!)
            {
                ArgumentList = { "-displayfd", "1", "-screen", "0", "1280x720x24", "-nolisten", "tcp" },
                UseShellExecute = false,
                RedirectStandardError = true,
                RedirectStandardOutput = true,
            })!;
            _xvfb.ErrorDataReceived += (_, _) => { };
            _xvfb.BeginErrorReadLine();
            var line = _xvfb.StandardOutput.ReadLineAsync();
            int n = -1;
            Assert.True(line.Wait(TimeSpan.FromSeconds(15)) && int.TryParse(line.Result, out n),
                "Xvfb did not report a display");
            Name = ":" + n;
            var deadline = DateTime.UtcNow.AddSeconds(15);
            while (!File.Exists($"/tmp/.X11-unix/X{n}") && !_xvfb.HasExited && DateTime.UtcNow < deadline) Thread.Sleep(50);
            Assert.True(File.Exists($"/tmp/.X11-unix/X{n}"), $"Xvfb did not start on {Name}");
        }

        public string Name { get; }

        public void Dispose()
        {
            // A terminated Xvfb removes its lock and socket files; a killed one would leave them behind.
            if (!_xvfb.HasExited)
            {
                // Process.Kill sends SIGKILL on Unix, so the gentler signal has to go through the
                // kill program. Process.Kill remains the last resort if Xvfb has not ended 5
                // seconds later.
                using (var term = Process.Start(new ProcessStartInfo("kill") { ArgumentList = { "-TERM", _xvfb.Id.ToString() }, UseShellExecute = false }))
                    term?.WaitForExit(5000);
                if (!_xvfb.WaitForExit(5000)) _xvfb.Kill();
            }
            _xvfb.WaitForExit(5000);
            _xvfb.Dispose();
        }
    }

    /// <summary>The program on a display, with its data and picture cache in the work folder, its output read by the caller.</summary>
    private static ProcessStartInfo ProgramStart(TempDir work, string display, params string[] args)
    {
        // Setting the environment and redirecting the output both need UseShellExecute to be
        // false.
        var psi = new ProcessStartInfo("dotnet") { UseShellExecute = false, RedirectStandardOutput = true, RedirectStandardError = true };
        psi.ArgumentList.Add(DesktopDll());
        foreach (var a in args) psi.ArgumentList.Add(a);
        psi.Environment["DISPLAY"] = display;
        // Fresh folders keep a run from reading or changing the progress and cache of a real
        // player.
        psi.Environment["ESCAPE_DATA_DIR"] = work.File("data");
        psi.Environment["ESCAPE_CACHE_DIR"] = work.File("cache");
        return psi;
    }

    /// <summary>Runs the program in a window (a virtual display of our own when there is none) with its data and picture cache in the work folder.</summary>
    private static (string Stdout, string Stderr) RunProgram(TempDir work, params string[] args)
    {
        var display = Environment.GetEnvironmentVariable("DISPLAY");
        // Declared before the process, so it is disposed after it: the display outlives the
        // program drawing on it. With a display already present this is null, and using accepts
        // that.
        using var own = string.IsNullOrEmpty(display) ? new VirtualDisplay() : null;

        var psi = ProgramStart(work, own?.Name ?? display!, args);
        var stdout = new System.Text.StringBuilder();
        var stderr = new System.Text.StringBuilder();
        using var program = new Process { StartInfo = psi };
        // The handlers run on pool threads while this thread waits. Reading both streams this way
        // keeps the program from blocking on a full pipe.
        program.OutputDataReceived += (_, e) => { lock (stdout) stdout.AppendLine(e.Data); };
        program.ErrorDataReceived += (_, e) => { lock (stderr) stderr.AppendLine(e.Data); };
        program.Start();
        program.BeginOutputReadLine();
        program.BeginErrorReadLine();
        // The wait with a limit can return before the last output has been handled, which is why a
        // second wait without a limit follows.
        if (!program.WaitForExit(RunLimit))
        {
            // The whole tree is killed, so that no child process keeps the window or the pipes
            // open.
            program.Kill(entireProcessTree: true);
            Assert.Fail("the program did not exit within " + RunLimit);
        }
        program.WaitForExit(); // the output is read to its end
        Assert.True(program.ExitCode == 0, $"exit code {program.ExitCode}\n{stdout}\n{stderr}");
        return (stdout.ToString(), stderr.ToString());
    }

    /// <summary>
    /// One size has the canvas's 16:9 shape at double scale, the other is square and so needs bars
    /// above and below.
    /// </summary>
    [Theory]
    [InlineData(2560, 1440)]
    [InlineData(900, 900)]
    public void A_shot_at_another_size_is_drawn_at_that_size(int width, int height)
    {
        using var work = new TempDir();
        var shot = work.File("shot.png");
        var (stdout, _) = RunProgram(work, "shot", shot, "--size", $"{width}x{height}", "--frames", "5");
        Assert.Contains("saved", stdout);

        using var bitmap = SKBitmap.Decode(shot);
        Assert.NotNull(bitmap);
        Assert.Equal((width, height), (bitmap.Width, bitmap.Height));
        // The menu fills the 16:9 part of the picture (letterboxed in a square one), drawn, not blank.
        float scale = Math.Min(width / 1280f, height / 720f);
        // The height of the upper bar. For 900x900 the scale is 900/1280 = 0.703, the picture is
        // 506.25 high and the bar (900 - 506.25) / 2 = 196 after truncation. For 2560x1440 the
        // scale is 2 and the bar is 0.
        int top = (int)((height - 720 * scale) / 2);
        var colours = new HashSet<uint>();
        // Samples every fourth pixel and keeps 4 pixels away from the bars, so that their edge
        // adds no colours.
        for (int y = top + 4; y < height - top - 4; y += 4)
            for (int x = 0; x < width; x += 4)
                colours.Add((uint)bitmap.GetPixel(x, y));
        Assert.True(colours.Count > 500, $"the screenshot has only {colours.Count} colours: blank?");
        // The middle of the upper bar, at (450, 98) in the square picture. The size without bars
        // skips this check.
        if (top > 8) Assert.Equal(SKColors.Black, bitmap.GetPixel(width / 2, top / 2));
    }

    [Fact]
    public void A_contact_sheet_holds_the_start_and_every_step_that_acts_each_one_drawn()
    {
        using var work = new TempDir();
        var sheet = work.File("sheet.png");
        var (stdout, _) = RunProgram(work, "shot", sheet, "--sheet", "2");
        Assert.Contains("saved", stdout);
        var solution = Path.Combine(Escape.Platform.Resources.FindContentRoot(), "solutions", "level02.sol");
        int acting = File.ReadAllLines(solution).Select(l => (l.IndexOf('#') is var h && h >= 0 ? l[..h] : l).Trim())
            .Count(l => l.Length > 0 && !l.StartsWith("expect", StringComparison.Ordinal));
        using var bitmap = SKBitmap.Decode(sheet);
        Assert.NotNull(bitmap);
        Assert.Equal(Desktop.ContactSheet.PageSize(1 + acting), (bitmap.Width, bitmap.Height));
        // Every picture is a frame of the game, not an empty cell: the room, the close views and the bar have many colours.
        for (int i = 0; i <= acting; i++)
        {
            var cell = Desktop.ContactSheet.Cell(i);
            var colours = new HashSet<uint>();
            for (int y = (int)cell.Top; y < (int)cell.Bottom; y += 3)
                for (int x = (int)cell.Left; x < (int)cell.Right; x += 3)
                    colours.Add((uint)bitmap.GetPixel(x, y));
            Assert.True(colours.Count > 100, $"picture {i} of the sheet has only {colours.Count} colours: blank?");
        }
        // ... and nothing after the last step (expectations take no picture).
        var after = Desktop.ContactSheet.Cell(acting + 1);
        if (after.Bottom <= bitmap.Height)
            Assert.Equal(bitmap.GetPixel(2, bitmap.Height - 2), bitmap.GetPixel((int)after.MidX, (int)after.MidY));
    }

    [Fact]
    public void The_program_starts_in_a_window_reaches_the_menu_and_play_shows_the_level_grid()
    {
        using var work = new TempDir();
        var script = work.File("play.sol");
        // The script presses Play in the running window before the picture is taken.
        File.WriteAllLines(script, new[] { "press-op PLAY", "expect shown SelectLevel" });
        var shot = work.File("shot.png");

        var (stdout, stderr) = RunProgram(work, "shot", shot, "--scene", "Start", "--script", script, "--frames", "5");
        Assert.Contains("saved", stdout);

        using var bitmap = SKBitmap.Decode(shot);
        Assert.NotNull(bitmap);
        Assert.Equal(1280, bitmap.Width);
        Assert.Equal(720, bitmap.Height);
        var colours = new HashSet<uint>();
        for (int y = 0; y < bitmap.Height; y += 4)
            for (int x = 0; x < bitmap.Width; x += 4)
                colours.Add((uint)bitmap.GetPixel(x, y));
        Assert.True(colours.Count > 500, $"the screenshot has only {colours.Count} colours: blank?");
        // The progress was written where the program was told to keep it.
        Assert.True(File.Exists(Path.Combine(work.File("data"), "preferences.json")));
    }
    /// <summary>The centre of the menu's Play button in the window, which the program opens at the canvas size.</summary>
    private static (int X, int Y) PlayButtonCentre(string dll)
    {
        // The climb from the program's folder ends, because DesktopDll has already found
        // Escape.slnx above it.
        var root = new DirectoryInfo(Path.GetDirectoryName(dll)!);
        while (!File.Exists(Path.Combine(root.FullName, "Escape.slnx"))) root = root.Parent!;
        using var doc = System.Text.Json.JsonDocument.Parse(File.ReadAllText(Path.Combine(root.FullName, "content", "scenes", "Start.json")));
        // Objects are looked up by name, so a name used twice in the scene would throw here.
        var objects = doc.RootElement.GetProperty("objects").EnumerateArray().ToDictionary(o => o.GetProperty("name").GetString()!);
        float x = 0, y = 0;
        var rect = objects["PLAY"].GetProperty("rect");
        float w = rect[2].GetSingle(), h = rect[3].GetSingle();
        // A rect is x, y, width and height, with the position relative to the parent, so the
        // positions are summed from the button up through its ancestors. A 200x80 button at (100,
        // 50) in a parent at (20, 10) has its centre at (220, 100). An object without a rect adds
        // nothing, and the climb stops at a missing or unknown parent.
        for (string? name = "PLAY"; name is not null && objects.TryGetValue(name, out var o);
             name = o.TryGetProperty("parent", out var p) ? p.GetString() : null)
            if (o.TryGetProperty("rect", out var r)) { x += r[0].GetSingle(); y += r[1].GetSingle(); }
        return ((int)(x + w / 2), (int)(y + h / 2));
    }

    /// <summary>The game as a player gets it, up to its "ready" line: ends once <paramref name="exitWhenShown"/> shows.</summary>
    private sealed class RunningGame : IDisposable
    {
        private readonly Process _program;
        private readonly System.Collections.Concurrent.BlockingCollection<string> _lines = new();

        public RunningGame(ProcessStartInfo psi, string display)
        {
            Display = display;
            _program = new Process { StartInfo = psi };
            _program.OutputDataReceived += (_, e) => { if (e.Data is not null) _lines.Add(e.Data); };
            _program.ErrorDataReceived += (_, _) => { };
            _program.Start();
            _program.BeginOutputReadLine();
            _program.BeginErrorReadLine();
            var seen = new List<string>();
            var deadline = DateTime.UtcNow.AddSeconds(90);
            while (!seen.Contains("ready") && _lines.TryTake(out var line, deadline - DateTime.UtcNow < TimeSpan.Zero ? TimeSpan.Zero : deadline - DateTime.UtcNow))
                seen.Add(line);
            Assert.True(seen.Contains("ready"), "the menu did not come up:\n" + string.Join("\n", seen));
        }

        public string Display { get; }

        /// <summary>Waits for the program to print that line; the lines before it are kept in <see cref="Seen"/>.</summary>
        public bool WaitFor(string wanted, int seconds)
        {
            var deadline = DateTime.UtcNow.AddSeconds(seconds);
            while (_lines.TryTake(out var line, Math.Max(0, (int)(deadline - DateTime.UtcNow).TotalMilliseconds)))
            {
                Seen.Add(line);
                if (line == wanted) return true;
            }
            return false;
        }

        /// <summary>What the program printed after "ready", as far as it has been read (all of it once it has ended).</summary>
        public List<string> Seen { get; } = new();

        /// <summary>Reads every line printed so far into <see cref="Seen"/>.</summary>
        public List<string> AllSeen()
        {
            while (_lines.TryTake(out var line)) Seen.Add(line);
            return Seen;
        }

        /// <summary>xdotool on the game's window: the arguments follow the window's "%1".</summary>
        public void Xdotool(params string[] args)
        {
            var xdotool = FindOnPath("xdotool");
            Assert.True(xdotool is not null, "xdotool is not installed (apt-get install xdotool): the test needs it");
            var psi = new ProcessStartInfo(xdotool!) { UseShellExecute = false, Environment = { ["DISPLAY"] = Display } };
            foreach (var a in new[] { "search", "--sync", "--name", "^Escape$" }.Concat(args)) psi.ArgumentList.Add(a);
            using var run = Process.Start(psi)!;
            run.WaitForExit(30000);
        }

        public void ClickPlay()
        {
            var (x, y) = PlayButtonCentre(DesktopDll());
            // xdotool's "click" sends the press and the release back to back: both land between two frames.
            Xdotool("mousemove", "--window", "%1", x.ToString(), y.ToString(), "click", "1");
        }

        public void AssertExitsCleanly(string what)
        {
            Assert.True(_program.WaitForExit(TimeSpan.FromSeconds(30)), what);
            _program.WaitForExit();
            Assert.Equal(0, _program.ExitCode);
        }

        public void Dispose()
        {
            if (!_program.HasExited) _program.Kill(entireProcessTree: true);
            _program.Dispose();
        }
    }

    [Fact]
    public void A_click_whose_press_and_release_arrive_within_one_frame_still_opens_the_level_grid()
    {
        using var work = new TempDir();
        var display = Environment.GetEnvironmentVariable("DISPLAY");
        using var own = string.IsNullOrEmpty(display) ? new VirtualDisplay() : null;
        using var game = new RunningGame(ProgramStart(work, own?.Name ?? display!, "--exit-when-shown", "SelectLevel"), own?.Name ?? display!);
        game.ClickPlay();
        game.AssertExitsCleanly("the level grid did not open after the click");
    }

    [Fact]
    public void The_screenshot_and_log_keys_write_nothing_where_the_game_was_started()
    {
        using var work = new TempDir();
        var started = Directory.CreateDirectory(work.File("started-here")).FullName;
        var home = Directory.CreateDirectory(work.File("home")).FullName;
        var pictures = work.File("pictures");
        var display = Environment.GetEnvironmentVariable("DISPLAY");
        using var own = string.IsNullOrEmpty(display) ? new VirtualDisplay() : null;
        var psi = ProgramStart(work, own?.Name ?? display!, "--exit-when-shown", "SelectLevel");
        psi.WorkingDirectory = started;
        psi.Environment["HOME"] = home;
        psi.Environment["XDG_PICTURES_DIR"] = pictures;
        using var game = new RunningGame(psi, own?.Name ?? display!);

        // The log first: while it shows every frame is drawn, so F12 reaches the window library's end of frame too.
        game.Xdotool("windowfocus", "--sync", "%1", "keydown", "F3", "sleep", "0.15", "keyup", "F3");
        Thread.Sleep(300);
        game.Xdotool("windowfocus", "--sync", "%1", "keydown", "F12", "sleep", "0.15", "keyup", "F12");
        var deadline = DateTime.UtcNow.AddSeconds(20);
        string[] Shots() => Directory.Exists(Path.Combine(pictures, "Escape")) ? Directory.GetFiles(Path.Combine(pictures, "Escape")) : [];
        while (Shots().Length == 0 && DateTime.UtcNow < deadline) Thread.Sleep(100);
        game.Xdotool("windowfocus", "--sync", "%1", "keydown", "F3", "sleep", "0.15", "keyup", "F3");
        Thread.Sleep(500);
        game.ClickPlay();
        game.AssertExitsCleanly("the level grid did not open after the keys");

        Assert.Empty(Directory.GetFileSystemEntries(started));
        // The one picture went to the player's pictures folder, as a whole PNG of the window.
        var shot = Assert.Single(Shots());
        Assert.EndsWith(".png", shot);
        using var bitmap = SKBitmap.Decode(shot);
        Assert.NotNull(bitmap);
        Assert.Equal((1280, 720), (bitmap.Width, bitmap.Height));
    }

    [Fact]
    public void A_tap_on_a_still_view_wakes_the_resting_window_and_is_answered_in_the_next_frame()
    {
        using var work = new TempDir();
        var display = Environment.GetEnvironmentVariable("DISPLAY");
        using var own = string.IsNullOrEmpty(display) ? new VirtualDisplay() : null;
        using var game = new RunningGame(ProgramStart(work, own?.Name ?? display!, "--exit-when-shown", "SelectLevel"), own?.Name ?? display!);
        var (x, y) = PlayButtonCentre(DesktopDll());
        // The pointer goes there first: moving it is an input too, and the view must come to rest after it.
        game.Xdotool("mousemove", "--window", "%1", x.ToString(), y.ToString());
        game.Seen.Clear();
        Assert.True(game.WaitFor("resting", 30), "the still menu never rested:\n" + string.Join("\n", game.Seen));
        game.Xdotool("click", "1");
        game.AssertExitsCleanly("the level grid did not open after the tap");
        // The tap ended the rest itself and was answered in the frame that followed: not a frame later, not when
        // the rest ran out on its own.
        Assert.Equal(new[] { "tap Input" }, game.AllSeen().Where(l => l.StartsWith("tap ", StringComparison.Ordinal)).ToArray());
    }
}
